using SkiaSharp;

namespace Crestoval.Content;

/// <summary>A sprite that is drawn anew at every size, and so is always sharp.</summary>
public abstract class VectorSprite : Sprite
{
    /// <summary>Draws it into a box (y down), its colours multiplied by <paramref name="tint"/>.</summary>
    public abstract void Draw(SKCanvas canvas, SKRect box, Color tint);

    /// <summary>Moves and scales the canvas so that a design of the given size lies centred in the box.</summary>
    protected static void Fit(SKCanvas canvas, SKRect box, float width, float height)
    {
        canvas.Translate(box.MidX, box.MidY);
        canvas.Scale(MathF.Min(box.Width / width, box.Height / height));
        canvas.Translate(-width / 2, -height / 2);
    }
}
