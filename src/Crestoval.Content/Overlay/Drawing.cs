using SkiaSharp;

namespace Crestoval.Content;

/// <summary>
/// A picture painted by code on a design of a fixed size (y down), centred in its box at its own proportions.
/// </summary>
public sealed class Drawing(float width, float height, Action<SKCanvas> paint) : VectorSprite
{
    /// <summary>For a picture that moves: a number that changes whenever it has to be painted again.</summary>
    public Func<int>? State { get; init; }

    public override int Version => State?.Invoke() ?? 0;

    public override void Draw(SKCanvas canvas, SKRect box, Color tint)
    {
        canvas.ClipRect(box);
        if (tint != Color.White)
        {
            using var tinted = Art.Tint(tint);
            canvas.SaveLayer(box, tinted);
        }
        Fit(canvas, box, width, height);
        paint(canvas);
    }
}
