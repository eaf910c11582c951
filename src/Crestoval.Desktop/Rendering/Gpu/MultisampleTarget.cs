/*
 * Draws into multisampled colour and depth buffers that shaders here cannot read, so a frame runs
 * from Begin through the drawing to ResolveInto, which copies the colour into a Target's texture.
 * The functions from Find are called without a test for 0. Finish makes one of these only for a
 * sample count above 0, and AskDriver offers none when glBlitFramebuffer is not found.
 */
using Raylib_cs;
using static Crestoval.Desktop.OpenGl;

namespace Crestoval.Desktop;

/// <summary>A frame buffer with several samples to a pixel.</summary>
internal sealed unsafe class MultisampleTarget : IDisposable
{
    private const uint RenderBuffer = 0x8D41, ReadBuffer = 0x8CA8, DrawBuffer = 0x8CA9;
    private const uint Rgba8 = 0x8058, Depth24 = 0x81A6, ColorBit = 0x4000;

    private readonly uint id = Rlgl.LoadFramebuffer();
    private readonly uint color;

    public MultisampleTarget(Resolution size, int samples)
    {
        (Size, Samples) = (size, samples);
        // Attach reads Size and Samples, so they are set first.
        color = Attach(Rgba8, FramebufferAttachType.ColorChannel0);
        Attach(Depth24, FramebufferAttachType.Depth);
    }

    public Resolution Size { get; }

    public int Samples { get; }

    public void Begin() => Target.Begin(id, Size);

    /// <summary>Averages the samples into an ordinary target of the same size.</summary>
    public void ResolveInto(Target target)
    {
        // OpenGL resolves samples only between equal rectangles, so the sizes must match. Depth is
        // not copied, and the two bindings stay split until the next Target.Begin.
        Rlgl.BindFramebuffer(ReadBuffer, id);
        Rlgl.BindFramebuffer(DrawBuffer, target.Id);
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, uint, int, void>)Find("glBlitFramebuffer"))(
            0, 0, Size.Width, Size.Height, 0, 0, Size.Width, Size.Height, ColorBit, Rlgl.TEXTURE_FILTER_NEAREST);
    }

    public void Dispose()
    {
        // The depth buffer goes with the frame buffer.
        Rlgl.UnloadFramebuffer(id);
        // The colour buffer is deleted by its own id, which is why that one is kept in a field.
        uint buffer = color;
        ((delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers"))(1, &buffer);
    }

    private uint Attach(uint format, FramebufferAttachType place)
    {
        uint buffer;
        ((delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers"))(1, &buffer);
        ((delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer"))(RenderBuffer, buffer);
        ((delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample"))(
            RenderBuffer, Samples, format, Size.Width, Size.Height);
        Rlgl.FramebufferAttach(id, buffer, place, FramebufferAttachTextureType.Renderbuffer, 0);
        return buffer;
    }
}
