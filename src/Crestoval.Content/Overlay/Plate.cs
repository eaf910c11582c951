using SkiaSharp;

namespace Crestoval.Content;

/// <summary>A rounded rectangle of any size, with a line just inside its edge.</summary>
public sealed class Plate(Color fill, float radius = 0, Color line = default, float lineWidth = 1) : VectorSprite
{
    /// <summary>A radius that makes the ends fully round.</summary>
    public const float Round = 1000;

    public override void Draw(SKCanvas canvas, SKRect box, Color tint)
    {
        float corner = MathF.Min(radius, MathF.Min(box.Width, box.Height) / 2);
        using var paint = Art.Fill(fill.Times(tint));
        if (fill.A > 0)
            canvas.DrawRoundRect(box, corner, corner, paint);
        if (line.A > 0)
        {
            using var stroke = Art.Stroke(line.Times(tint), lineWidth);
            box.Inflate(-lineWidth / 2, -lineWidth / 2);
            corner = MathF.Max(corner - lineWidth / 2, 0);
            canvas.DrawRoundRect(box, corner, corner, stroke);
        }
    }
}
