/*
 * Owns one texture id, fills it and binds it to a numbered unit. A texture starts with pixels, or
 * empty for a Target to draw into or WriteRows to fill. Loading and updating bind the texture on
 * the active unit, so Bind leaves Scratch active and the pictures on the other units stay in
 * place.
 */
using Raylib_cs;

namespace Crestoval.Desktop;

/// <summary>
/// The order matters: RefreshMipmaps takes NearestMipmap and what follows it to have mipmaps.
/// </summary>
internal enum Sampling { Nearest, Smooth, NearestMipmap, Mipmapped }

/// <summary>The texture units; a shader's sampler has its unit's name in camel case.</summary>
internal enum TextureUnit { Picture, Grain, Patches, Shade, Sky, Glow, Mirror, Scratch }

/// <summary>A picture on the graphics card. Its colours are premultiplied and its first row is v = 0.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const int ClampToEdge = 0x812F;
    private const int MipmapNearestBilinear = 0x2701;

    private readonly PixelFormat format;
    private readonly Sampling sampling;

    public GpuTexture(
        int width, int height, Sampling sampling, ReadOnlySpan<uint> pixels = default, bool isGrey = false)
    {
        (Width, Height, this.sampling) = (width, height, sampling);
        format = isGrey ? PixelFormat.UncompressedGrayscale : PixelFormat.UncompressedR8G8B8A8;
        fixed (uint* data = pixels)
            Id = Rlgl.LoadTexture(data, width, height, format, 1);
        // Nearest needs no call, as rlgl loads textures with that filter.
        if (sampling != Sampling.Nearest)
        {
            Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
            // Smooth must not get a mipmap filter: no smaller levels are made for it, and OpenGL
            // treats such a texture as incomplete.
            Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, sampling switch
            {
                Sampling.Mipmapped => Rlgl.TEXTURE_FILTER_MIP_LINEAR,
                Sampling.NearestMipmap => MipmapNearestBilinear,
                _ => Rlgl.TEXTURE_FILTER_LINEAR,
            });
        }
        if (!pixels.IsEmpty)
            RefreshMipmaps();
    }

    public uint Id { get; }

    public int Width { get; }

    public int Height { get; }

    public static GpuTexture From(Texture texture, Sampling sampling = Sampling.Mipmapped)
    {
        var pixels = new uint[texture.Pixels.Length];
        for (int y = 0; y < texture.Height; y++)
        {
            // Multiplying before the upload keeps the hidden colour of clear pixels out of
            // filtered edges: (1, 0.5, 0) at alpha 0.5 is stored as (0.5, 0.25, 0).
            for (int x = 0; x < texture.Width; x++)
                pixels[y * texture.Width + x] = Vertex.Premultiply(texture[x, y]).Pack();
        }
        return new GpuTexture(texture.Width, texture.Height, sampling, pixels);
    }

    /// <summary>Stops the picture from repeating: in v, and in u unless it goes all the way round.</summary>
    public GpuTexture Clamped(bool wrapsAround = false)
    {
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_T, ClampToEdge);
        if (!wrapsAround)
            Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_S, ClampToEdge);
        // This is the same texture, not a copy, so there is still only one to dispose.
        return this;
    }

    public void Bind(TextureUnit unit)
    {
        Rlgl.ActiveTextureSlot((int)unit);
        Rlgl.EnableTexture(Id);

        // Making or changing a texture disturbs the active unit.
        Rlgl.ActiveTextureSlot((int)TextureUnit.Scratch);
    }

    public void WriteRows(int firstRow, ReadOnlySpan<byte> rgba)
    {
        // The row count comes from the length at 4 bytes a pixel: 2048 bytes at width 256 are 2
        // rows. Only the full-size level changes, so mipmaps need RefreshMipmaps afterwards.
        fixed (byte* data = rgba)
            Rlgl.UpdateTexture(Id, 0, firstRow, Width, rgba.Length / (4 * Width), format, data);
    }

    public void RefreshMipmaps()
    {
        int levels;
        if (sampling >= Sampling.NearestMipmap)
            Rlgl.GenTextureMipmaps(Id, Width, Height, format, &levels);
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
