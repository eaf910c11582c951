using System.Runtime.InteropServices;

namespace Crestoval.Desktop;

/// <summary>Finds out whether a window can be opened, because raylib crashes when it tries in vain.</summary>
internal static unsafe class Display
{
    /// <exception cref="NoDisplayException">There is no display, or nothing to draw on it with.</exception>
    public static void Require()
    {
        if (!OperatingSystem.IsLinux())
            return;
        if (!NativeLibrary.TryLoad("libX11.so.6", out nint x11) || !NativeLibrary.TryLoad("libGL.so.1", out _))
            throw new NoDisplayException("Crestoval needs the X11 and OpenGL libraries to open its window.");

        nint display = ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(0);
        if (display == 0)
            throw new NoDisplayException("Crestoval needs a display to open its window, and none could be reached.");

        // The connection stays open: a server that loses its only client resets, and would refuse the window meanwhile.
    }
}
