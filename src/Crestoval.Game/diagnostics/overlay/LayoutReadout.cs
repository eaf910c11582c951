namespace Crestoval.Game;

/// <summary>What the panels of the play screens were last laid for, one line a field, written by the layout.</summary>
public static class LayoutReadout
{
    public static string[] Lines { get; set; } = [];
}
