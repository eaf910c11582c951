using SkiaSharp;

namespace Crestoval.Content;

/// <summary>Proof-reads the overlay as it stands: what a player could not read or could hardly click.</summary>
public static class LayoutCheck
{
    // Lines may come this close without counting as overlapping.
    private const float Slack = 1.5f;

    /// <summary>
    /// One line for each missing glyph, squeezed or overlapping text, and small or unreachable button.
    /// </summary>
    public static List<string> Problems()
    {
        List<string> problems = [];
        List<(Label Label, Canvas Canvas, SKRect Ink)> texts = [];
        var window = SKRect.Create(-Slack, -Slack, Overlay.Size.X + 2 * Slack, Overlay.Size.Y + 2 * Slack);
        foreach (var canvas in Overlay.Canvases)
        {
            foreach (var label in canvas.Owner.All<Label>().Where(label => label.IsRunning && label.Color.A > 0))
            {
                var block = new TextBlock(TextStyle.Of(label), label.Owner.Size);
                float leastSize = MathF.Min(label.FontSize, Theme.LeastFontSize) - 0.3f;
                if (block.FontSize < leastSize || block.FontSize < 0.6f * label.FontSize)
                    problems.Add($"{Describe(label)} is squeezed from size {label.FontSize} to {block.FontSize:0.#}");
                if (MissingGlyphs(label.Text) is [_, ..] missing)
                    problems.Add($"{Describe(label)} has no glyph for {missing}");
                if (!block.Ink.IsEmpty)
                    texts.Add((label, canvas, InkOnCanvas(label, block)));
            }

            foreach (var button in canvas.Owner.All<Button>().Where(button => button.IsRunning))
            {
                var bounds = button.Owner.Bounds;
                if (MathF.Min(bounds.Width, bounds.Height) < Theme.TargetSize - Slack)
                    problems.Add($"The button {button.Owner.Path} is only {bounds.Width:0} × {bounds.Height:0}");
            }
        }

        foreach (var item in Gui.Items)
        {
            if (MissingGlyphs(item.Text) is [_, ..] missing)
                problems.Add($"The box \"{item.Text}\" has no glyph for {missing}");
        }

        foreach (var (index, text) in texts.Index())
        {
            // A panel that has slid out of sight is in order; one that is cut by the edge is not.
            if (window.IntersectsWith(text.Ink) && !window.Contains(text.Ink))
                problems.Add($"{Describe(text.Label)} is cut by the window's edge");

            var core = SKRect.Inflate(text.Ink, -Slack, -Slack);
            problems.AddRange(
                from other in texts.Skip(index + 1)
                where ShareSurface(text.Canvas, other.Canvas) && core.IntersectsWith(other.Ink)
                where window.IntersectsWith(core)
                select $"{Describe(text.Label)} overlaps {Describe(other.Label)}");
        }
        return problems;
    }

    private static string MissingGlyphs(string text) => string.Concat(text.Where(c => c != '\n' && !Fonts.Has(c)));

    // A dialog is meant to cover what lies behind it; the panels of all scenes lie side by side.
    private static bool ShareSurface(Canvas one, Canvas other) =>
        one == other || (one.Layer == (int)Layer.Panels && other.Layer == (int)Layer.Panels);

    private static SKRect InkOnCanvas(Label label, TextBlock block)
    {
        var placement = Matrix3x2.CreateScale(1, -1) * label.Owner.CanvasPlacement;
        var ink = Rect.Between(
            Vector2.Transform(new Vector2(block.Ink.Left, block.Ink.Top), placement),
            Vector2.Transform(new Vector2(block.Ink.Right, block.Ink.Bottom), placement));
        return SKRect.Create(ink.X, ink.Y, ink.Width, ink.Height);
    }

    private static string Describe(Label label) => $"\"{label.Text.ReplaceLineEndings("\\n")}\" ({label.Owner.Path})";
}
