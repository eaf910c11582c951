/*
 * Has the painter paint, copies its changed rows into a texture of the same size, and draws one
 * blended quad for each covered area. The texture is kept between calls, so rows that did not
 * change need no new upload.
 */
using Crestoval.Content;

namespace Crestoval.Desktop;

/// <summary>Lays the painted overlay over the world, uploading only the rows that changed.</summary>
internal sealed class OverlayLayer(Device device) : IDisposable
{
    private static readonly Technique Blend = Technique.OnScreen("filter.frag", blends: true);

    private readonly OverlayPainter painter = new();
    private GpuTexture? texture;

    public void Draw()
    {
        painter.Paint();
        var (width, height) = painter.Size;
        // With no texture yet the left side is null, which differs from any width, so the first
        // call creates one as well.
        if (texture?.Width != width || texture.Height != height)
        {
            texture?.Dispose();
            texture = new GpuTexture(width, height, Sampling.Nearest).Clamped();
        }
        foreach (var area in painter.Changed)
            texture.WriteRows(area.Top, painter.Pixels[(area.Top * width * 4)..(area.Bottom * width * 4)]);

        device.Use(Blend);
        texture.Bind(TextureUnit.Picture);
        var size = new Vector2(width, height);
        foreach (var area in painter.Covered)
        {
            var (low, high) = (new Vector2(area.Left, area.Top) / size, new Vector2(area.Right, area.Bottom) / size);
            // Rows count downwards but clip space upwards: an area from 0 to 0.5 of the height
            // gets its centre at y = 0.5.
            var centre = new Vector3(low.X + high.X - 1, 1 - low.Y - high.Y, 0);
            device.Quads.Add(
                centre, Vector3.UnitX * (high.X - low.X), Vector3.UnitY * (low.Y - high.Y), low, high, Color.White);
        }
        device.Quads.Flush();
    }

    public void Dispose()
    {
        texture?.Dispose();
        painter.Dispose();
    }
}
