/*
 * Wraps SkiaSharp for code that paints pictures: colour conversion, ready-made paints, drawing
 * calls on a canvas, and the way between textures and Skia images. A paint from Fill, Stroke,
 * Gradient or Tint is the caller's to dispose of, but Path disposes of the one it is given, so
 * FillPath and StrokePath leave nothing behind. Paint draws on a temporary surface, and ReadPixels
 * copies the result into the texture.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Crestoval.Content;

/// <summary>Short forms of the Skia calls that the game's pictures are made with.</summary>
public static class Art
{
    public static SKColor ToSkia(this Color color)
    {
        // Red sits in the lowest byte and alpha in the highest: 0x80FF0010 gives red 16, green 0,
        // blue 255 and alpha 128.
        uint rgba = color.Pack();
        return new SKColor((byte)rgba, (byte)(rgba >> 8), (byte)(rgba >> 16), (byte)(rgba >> 24));
    }

    public static Color Times(this Color color, Color tint) =>
        new(color.R * tint.R, color.G * tint.G, color.B * tint.B, color.A * tint.A);

    public static SKPaint Fill(Color color) => new() { IsAntialias = true, Color = color.ToSkia() };

    public static SKPaint Stroke(Color color, float width) => new()
    {
        IsAntialias = true,
        Color = color.ToSkia(),
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>A fill that runs evenly through the colours from one point to the other.</summary>
    public static SKPaint Gradient(SKPoint from, SKPoint to, params Color[] colors)
    {
        // The paint holds its own native reference to the shader, so the wrapper can be disposed
        // of here. Clamp carries the end colours on beyond the two points.
        using var shader = SKShader.CreateLinearGradient(from, to, [.. colors.Select(ToSkia)], SKShaderTileMode.Clamp);
        return new SKPaint { IsAntialias = true, Shader = shader };
    }

    /// <summary>A paint that multiplies the colours of a layer or a bitmap.</summary>
    public static SKPaint Tint(Color tint)
    {
        using var filter = SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
        // White would multiply by one, so it gets no filter.
        return new SKPaint { ColorFilter = tint == Color.White ? null : filter };
    }

    /// <summary>Draws SVG path data and disposes of the paint.</summary>
    public static void Path(this SKCanvas canvas, string svgPath, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(svgPath) ?? throw new FormatException($"Not a path: {svgPath}");
        using (paint)
            canvas.DrawPath(path, paint);
    }

    public static void FillPath(this SKCanvas canvas, string svgPath, Color color) => canvas.Path(svgPath, Fill(color));

    public static void StrokePath(this SKCanvas canvas, string svgPath, Color color, float width) =>
        canvas.Path(svgPath, Stroke(color, width));

    public static void Circle(this SKCanvas canvas, float x, float y, float radius, Color color)
    {
        using var paint = Fill(color);
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>Writes a text centred on a point.</summary>
    public static void Write(
        this SKCanvas canvas, string text, float x, float y, float size, Color color, bool bold = true)
    {
        // The box has no size, so centring both ways puts the text about the origin, which
        // Translate moves to (x, y).
        var style = new TextStyle(
            text, size, bold, Alignment.Center, Alignment.Center, false, false, _LANG_MODE.ENGLISH);
        canvas.Save();
        canvas.Translate(x, y);
        new TextBlock(style with { MayOverflow = true }, Vector2.Zero).Draw(canvas, color);
        canvas.Restore();
    }

    /// <summary>Paints a texture, y down, starting from a clear one.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint)
    {
        var texture = new Texture(width, height);
        // The surface works in premultiplied alpha while the texture holds unpremultiplied pixels;
        // ReadPixels converts them, and has to run before the surface is disposed of.
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        paint(surface.Canvas);
        ReadPixels(surface, texture);
        return texture;
    }

    /// <summary>A texture from a picture file of the Assets folder.</summary>
    public static Texture Load(string assetPath)
    {
        using var image = SKImage.FromEncodedData(EmbeddedFiles.Read(assetPath));
        // Paint calls the lambda before it returns, so the image is still alive when it is drawn.
        return Paint(image.Width, image.Height, canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
    }

    internal static SKImage ToImage(Texture texture) =>
        SKImage.FromPixelCopy(InfoOf(texture), MemoryMarshal.AsBytes(texture.Pixels.AsSpan()));

    private static SKImageInfo InfoOf(Texture texture) =>
        new(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static void ReadPixels(SKSurface surface, Texture texture)
    {
        // Skia writes through a raw address, so the array is pinned to keep the garbage collector
        // from moving it. Rows are packed without padding: 256 pixels take 1024 bytes.
        var pin = GCHandle.Alloc(texture.Pixels, GCHandleType.Pinned);
        surface.ReadPixels(InfoOf(texture), pin.AddrOfPinnedObject(), texture.Width * sizeof(uint), 0, 0);
        pin.Free();
    }
}
