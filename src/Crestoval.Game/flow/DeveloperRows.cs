namespace Crestoval.Game;

/// <summary>The boxed lines that developer builds show at the top of the start-up and restore screens.</summary>
internal static class DeveloperRows
{
    private static readonly GuiStyle Style = new(14, Color.White) { Vertical = Alignment.Center };

    public static void Draw(params ReadOnlySpan<string> rows)
    {
        for (int row = 0; row < rows.Length; row++)
        {
            var box = new Rect(400, 10 + 30 * row, 400, 28);
            Gui.Box(box, " ");
            Gui.Box(box with { X = 410 }, rows[row], Style);
        }
    }
}
