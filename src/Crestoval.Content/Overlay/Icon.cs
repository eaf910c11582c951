using SkiaSharp;

namespace Crestoval.Content;

/// <summary>
/// A one-colour symbol on a 24 × 24 grid, given as SVG path data for its lines and for its solid parts.
/// </summary>
public sealed class Icon(string lines, string solids = "", float lineWidth = 2) : VectorSprite
{
    private const float Grid = 24;

    public override void Draw(SKCanvas canvas, SKRect box, Color tint)
    {
        Fit(canvas, box, Grid, Grid);
        if (solids != "")
            canvas.FillPath(solids, tint);
        if (lines != "")
            canvas.StrokePath(lines, tint, lineWidth);
    }
}
