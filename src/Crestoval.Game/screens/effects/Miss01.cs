namespace Crestoval.Game;

/// <summary>The banner of a rejected swing.</summary>
public sealed partial class Miss01() : BannerEffect(new("M I S S"));
