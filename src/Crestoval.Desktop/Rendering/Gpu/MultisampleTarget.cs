using System.Runtime.InteropServices;
using Raylib_cs;

namespace Crestoval.Desktop;

/// <summary>A frame buffer with several samples to a pixel. Raylib has none, so this calls OpenGL itself.</summary>
internal sealed unsafe class MultisampleTarget : IDisposable
{
    private const uint RenderBuffer = 0x8D41, ReadBuffer = 0x8CA8, DrawBuffer = 0x8CA9;
    private const uint Rgba8 = 0x8058, Depth24 = 0x81A6, ColorBit = 0x4000;
    private const uint RendererName = 0x1F01, MaxSamples = 0x8D57;

    private static readonly string[] Libraries =
        ["libGL.so.1", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL"];

    private readonly uint id = Rlgl.LoadFramebuffer();
    private readonly uint color;

    public MultisampleTarget(Resolution size, int samples)
    {
        (Size, Samples) = (size, samples);
        color = Attach(Rgba8, FramebufferAttachType.ColorChannel0);
        Attach(Depth24, FramebufferAttachType.Depth);
    }

    public Resolution Size { get; }

    public int Samples { get; }

    /// <summary>The most samples the driver offers, and whether it draws on the processor.</summary>
    public static (int MostSamples, bool IsSoftware) AskDriver()
    {
        if (Find("glBlitFramebuffer") == 0)
            return (0, false);
        int most;
        ((delegate* unmanaged<uint, int*, void>)Find("glGetIntegerv"))(MaxSamples, &most);
        var name = Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)Find("glGetString"))(RendererName));
        return (most, name?.Contains("llvmpipe", StringComparison.Ordinal) == true);
    }

    public void Begin() => Target.Begin(id, Size);

    /// <summary>Averages the samples into an ordinary target of the same size.</summary>
    public void ResolveInto(Target target)
    {
        Rlgl.BindFramebuffer(ReadBuffer, id);
        Rlgl.BindFramebuffer(DrawBuffer, target.Id);
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, uint, int, void>)Find("glBlitFramebuffer"))(
            0, 0, Size.Width, Size.Height, 0, 0, Size.Width, Size.Height, ColorBit, Rlgl.TEXTURE_FILTER_NEAREST);
    }

    public void Dispose()
    {
        // The depth buffer goes with the frame buffer.
        Rlgl.UnloadFramebuffer(id);
        uint buffer = color;
        ((delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers"))(1, &buffer);
    }

    private static nint Find(string function)
    {
        foreach (string name in Libraries)
        {
            if (!NativeLibrary.TryLoad(name, out nint library))
                continue;
            if (NativeLibrary.TryGetExport(library, function, out nint address))
                return address;
            if (NativeLibrary.TryGetExport(library, "wglGetProcAddress", out nint lookUp))
            {
                using var text = function.ToAnsiBuffer();
                return ((delegate* unmanaged<sbyte*, nint>)lookUp)(text.AsPointer());
            }
        }
        return 0;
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
