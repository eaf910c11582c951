using System.Runtime.InteropServices;
using Raylib_cs;

namespace Crestoval.Desktop;

/// <summary>The way to the few OpenGL functions that raylib does not pass on. Needs an open window.</summary>
internal static unsafe class OpenGl
{
    private const uint RendererName = 0x1F01, MaxSamples = 0x8D57;

    private static readonly string[] Libraries =
        ["libGL.so.1", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL"];

    private static readonly nint FlushFunction = Find("glFlush");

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

    /// <summary>Has the driver start on what it has been given, without waiting for it.</summary>
    public static void Flush()
    {
        if (FlushFunction != 0)
            ((delegate* unmanaged<void>)FlushFunction)();
    }

    /// <summary>The address of a function, or 0.</summary>
    public static nint Find(string function)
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
}
