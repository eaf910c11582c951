using System.Runtime.InteropServices;

namespace Crestoval.Desktop;

/// <summary>Finds out whether a window can be opened, because raylib crashes when it tries in vain.</summary>
internal static unsafe class Display
{
    // The connection stays open: a server that loses its only client resets, and would refuse the window meanwhile.
    private static nint x11, display;

    /// <exception cref="NoDisplayException">There is no display, or nothing to draw on it with.</exception>
    public static void Require()
    {
        if (!OperatingSystem.IsLinux() || display != 0)
            return;
        if (!NativeLibrary.TryLoad("libX11.so.6", out x11) || !NativeLibrary.TryLoad("libGL.so.1", out _))
            throw new NoDisplayException("Crestoval needs the X11 and OpenGL libraries to open its window.");

        display = ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(0);
        if (display == 0)
        {
            throw new NoDisplayException("Crestoval needs a display to open its window, and none could be reached: set "
                + "DISPLAY to one, or play without a window through tools/drive.");
        }
    }

    /// <summary>The size of the screen on which a window opens; null where that cannot be learnt.</summary>
    /// <exception cref="NoDisplayException">There is no display, or nothing to draw on it with.</exception>
    public static Resolution? Screen()
    {
        Require();
        if (display == 0)
            return null;
        int screen = ((delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XDefaultScreen"))(display);
        var side = (delegate* unmanaged<nint, int, int>)NativeLibrary.GetExport(x11, "XDisplayWidth");
        int width = side(display, screen);
        side = (delegate* unmanaged<nint, int, int>)NativeLibrary.GetExport(x11, "XDisplayHeight");
        return new Resolution(width, side(display, screen));
    }
}
