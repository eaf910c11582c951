/*
 * Pairs a frame buffer with the texture it draws into, so that one pass can draw a picture and a
 * later one read it. Begin redirects drawing until another Begin, and Clear acts on whatever is
 * bound then.
 */
using Raylib_cs;

namespace Crestoval.Desktop;

/// <summary>A texture to draw into.</summary>
internal sealed class Target : IDisposable
{
    public Target(GpuTexture texture, bool hasDepth = false)
    {
        // The target owns the texture from here on and disposes of it.
        Texture = texture;
        Id = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(
            Id, texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (hasDepth)
        {
            // The id is not kept, because unloading the frame buffer frees its depth buffer too.
            uint depth = Rlgl.LoadTextureDepth(texture.Width, texture.Height, true);
            Rlgl.FramebufferAttach(
                Id, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
        }
    }

    public uint Id { get; }

    public GpuTexture Texture { get; }

    public Resolution Size => new(Texture.Width, Texture.Height);

    /// <summary>
    /// A side is at least 1 pixel: a window 7 wide shrunk by 8 would otherwise give 0.
    /// </summary>
    public static Target Smooth(int width, int height, bool hasDepth = false) =>
        new(new GpuTexture(Math.Max(width, 1), Math.Max(height, 1), Sampling.Smooth).Clamped(), hasDepth);

    /// <summary>Sends what is drawn next to a frame buffer; number 0 is the window.</summary>
    public static void Begin(uint frameBuffer, Resolution size)
    {
        Rlgl.EnableFramebuffer(frameBuffer);
        Rlgl.Viewport(0, 0, size.Width, size.Height);
    }

    /// <summary>Empties the colour and depth of what is being drawn into.</summary>
    public static void Clear(Color color = default)
    {
        // OpenGL clears depth only while depth writing is on, and Device.Use turns it off for some
        // techniques.
        Rlgl.EnableDepthMask();
        uint rgba = color.Pack();
        Rlgl.ClearColor((byte)rgba, (byte)(rgba >> 8), (byte)(rgba >> 16), (byte)(rgba >> 24));
        Rlgl.ClearScreenBuffers();
    }

    public void Begin() => Begin(Id, Size);

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(Id);
        Texture.Dispose();
    }
}
