namespace Crestoval.Game;

/// <summary>The options page of the swing replay. There is no replay, so it has nothing to set.</summary>
public sealed class OptionMain_Video : Component;
