using SkiaSharp;

namespace Crestoval.Content;

/// <summary>A picture of the Assets folder that covers its box, cropped about its centre and never stretched.</summary>
public sealed class Photo(string assetPath, float radius = 0) : VectorSprite
{
    private readonly Lazy<SKImage> image = new(() =>
    {
        using var encoded = SKImage.FromEncodedData(EmbeddedFiles.Read(assetPath));
        return encoded.ToRasterImage(ensurePixelData: true);
    });

    public override void Draw(SKCanvas canvas, SKRect box, Color tint)
    {
        using var frame = new SKRoundRect(box, radius);
        canvas.ClipRoundRect(frame, antialias: radius > 0);

        var covering = box.AspectFill(new SKSize(image.Value.Width, image.Value.Height));
        using var paint = Art.Tint(tint);
        canvas.DrawImage(image.Value, covering, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }
}
