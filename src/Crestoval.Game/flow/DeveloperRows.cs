namespace Crestoval.Game;

/// <summary>The boxed lines that developer builds show at the top of the start-up and restore screens.</summary>
internal static class DeveloperRows
{
    public static void Draw(params IEnumerable<string> rows) =>
        new GuiRows(400, 10, 400) { Style = GuiRows.LeftText(14) }.Lines(rows);
}
