using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Crestoval.Content;

/// <summary>
/// Paints the overlay on the processor into a picture of the window's size. It compares what is to be shown with the
/// last time and repaints only where that differs, so a still overlay costs almost nothing.
/// </summary>
public sealed class OverlayPainter : IDisposable
{
    private const int CachedTextsLimit = 600;

    // Rims and smoothed edges reach this many units beyond an item's box.
    private const float Bleed = 5;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly Dictionary<(TextStyle, Vector2), TextBlock> texts = [];
    private readonly ConditionalWeakTable<Texture, Tuple<int, SKImage>> images = [];
    private readonly HashSet<DisplayItem> lookup = [];
    private DisplayList shown = [];
    private DisplayList wanted = [];
    private SKBitmap bitmap = new();

    public Resolution Size => new(bitmap.Width, bitmap.Height);

    /// <summary>Premultiplied RGBA bytes, the top row first, without padding.</summary>
    public ReadOnlySpan<byte> Pixels => bitmap.GetPixelSpan();

    /// <summary>The areas that the last <see cref="Paint"/> changed; they do not overlap.</summary>
    public IReadOnlyList<SKRectI> Changed { get; private set; } = [];

    /// <summary>The areas outside which every pixel is clear; they do not overlap.</summary>
    public IReadOnlyList<SKRectI> Covered { get; private set; } = [];

    /// <summary>The size of a label's text when nothing shrinks it.</summary>
    public static bool HasGlyph(char character) => Fonts.Has(character);

    public static Vector2 Measure(Label label) =>
        new TextBlock(TextStyle.Of(label) with { Wraps = false, MayOverflow = true }, Vector2.Zero).Size;

    /// <summary>Brings the picture up to date with the running game; false when no pixel changed.</summary>
    public bool Paint()
    {
        wanted.Rebuild();
        bool isResized = Size != Platform.ScreenSize;
        if (!isResized && wanted.SequenceEqual(shown))
        {
            Changed = [];
            return false;
        }

        if (isResized)
        {
            bitmap.Dispose();
            var (width, height) = Platform.ScreenSize;
            bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        }
        var whole = SKRectI.Create(bitmap.Width, bitmap.Height);
        Changed = isResized ? [whole] : AreasOf(Missing(wanted, shown).Concat(Missing(shown, wanted)));

        // The same items in another order.
        if (Changed.Count == 0 && !wanted.Except(shown).Any() && wanted.Count == shown.Count)
            Changed = [whole];

        (shown, wanted) = (wanted, shown);
        Covered = AreasOf(shown);
        using var canvas = new SKCanvas(bitmap);
        foreach (var area in Changed)
            Repaint(canvas, area);
        return true;
    }

    public void Dispose() => bitmap.Dispose();

    private List<DisplayItem> Missing(DisplayList items, DisplayList from)
    {
        lookup.Clear();
        lookup.UnionWith(from);
        return items.FindAll(item => !lookup.Remove(item));
    }

    private List<SKRectI> AreasOf(IEnumerable<DisplayItem> items)
    {
        List<SKRectI> areas = [];
        foreach (var item in items)
        {
            var area = AreaOf(item);
            if (area.Width <= 0 || area.Height <= 0)
                continue;
            for (int i = 0; i < areas.Count; i++)
            {
                if (!areas[i].IntersectsWith(area))
                    continue;
                area.Union(areas[i]);
                areas.RemoveAt(i);
                i = -1;
            }
            areas.Add(area);
        }
        return areas;
    }

    private SKRectI AreaOf(DisplayItem item)
    {
        var box = item.Text is { } text ? TextOf(text, item.Size).Ink : item.Box;
        var area = SKRect.Intersect(item.SkiaMatrix.MapRect(SKRect.Inflate(box, Bleed, Bleed)), item.Clip);
        return SKRectI.Intersect(SKRectI.Ceiling(area, outwards: true), SKRectI.Create(bitmap.Width, bitmap.Height));
    }

    private void Repaint(SKCanvas canvas, SKRectI area)
    {
        canvas.Save();
        canvas.ClipRect(area);
        canvas.Clear();
        foreach (var item in shown)
        {
            if (!AreaOf(item).IntersectsWith(area))
                continue;
            int depth = canvas.Save();
            canvas.ClipRect(item.Clip);
            canvas.SetMatrix(item.SkiaMatrix);
            Draw(canvas, item);
            canvas.RestoreToCount(depth);
        }
        canvas.Restore();
    }

    private void Draw(SKCanvas canvas, DisplayItem item)
    {
        var box = item.Box;
        if (item.Fill < 1)
            canvas.ClipRect(box with { Right = box.Left + box.Width * item.Fill }, antialias: true);

        if (item.Text is { } text)
        {
            TextOf(text, item.Size).Draw(canvas, item.Color);
        }
        else if (item.Sprite is VectorSprite sprite)
        {
            sprite.Draw(canvas, box, item.Color);
        }
        else if (item.Sprite is Texture texture)
        {
            using var tint = Art.Tint(item.Color);
            canvas.DrawImage(ImageOf(texture), box, Smooth, tint);
        }
    }

    private TextBlock TextOf(TextStyle style, Vector2 box)
    {
        if (texts.TryGetValue((style, box), out var block))
            return block;
        if (texts.Count >= CachedTextsLimit)
            texts.Clear();
        return texts[(style, box)] = new TextBlock(style, box);
    }

    private SKImage ImageOf(Texture texture)
    {
        if (images.TryGetValue(texture, out var cached) && cached.Item1 == texture.Version)
            return cached.Item2;
        cached?.Item2.Dispose();
        var image = Art.ToImage(texture);
        images.AddOrUpdate(texture, Tuple.Create(texture.Version, image));
        return image;
    }
}
