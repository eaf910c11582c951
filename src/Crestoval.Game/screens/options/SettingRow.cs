namespace Crestoval.Game;

/// <summary>The two texts of one setting.</summary>
public sealed record SettingRow(Label Caption, Label Value);
