using System.Runtime.InteropServices;

namespace Crestoval.Desktop;

/// <summary>
/// Counts the presses and releases of the left mouse button as the X server sends them, on a connection of its own.
/// The window learns the button's state once a frame, so a tap whose press and release both come between two frames
/// (a touchpad's tap, a quick click) never shows there; these counts still hold it.
/// </summary>
internal sealed unsafe class QuickClicks : IDisposable
{
    private const int GenericEvent = 35, RawButtonPress = 15, RawButtonRelease = 16, AllMasterDevices = 1;
    private const int LeftButton = 1;

    // Where the fields lie in the library's event records on a 64-bit system.
    private const int CookieExtension = 32, CookieType = 36, CookieData = 48, RawDetail = 56, EventSize = 192;

    private readonly nint display;
    private readonly int extension;

    private QuickClicks(nint display, int extension) => (this.display, this.extension) = (display, extension);

    /// <summary>Null where there is no X server, or one without raw input events.</summary>
    public static QuickClicks? Open()
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess)
            return null;
        try
        {
            nint display = X.XOpenDisplay(null);
            if (display == 0)
                return null;
            int major = 2, minor = 2;
            if (!X.XQueryExtension(display, "XInputExtension", out int extension, out _, out _)
                || X.XIQueryVersion(display, ref major, ref minor) != 0)
            {
                X.XCloseDisplay(display);
                return null;
            }
            byte* bits = stackalloc byte[4];
            bits[RawButtonPress / 8] |= 1 << (RawButtonPress % 8);
            bits[RawButtonRelease / 8] |= 1 << (RawButtonRelease % 8);
            var mask = new EventMask { Device = AllMasterDevices, Length = 4, Bits = bits };
            X.XISelectEvents(display, X.XDefaultRootWindow(display), &mask, 1);
            X.XFlush(display);
            return new QuickClicks(display, extension);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>The presses and releases of the left button since the last call.</summary>
    public (int Presses, int Releases) Take()
    {
        int presses = 0, releases = 0;
        byte* cookie = stackalloc byte[EventSize];
        while (X.XPending(display) > 0)
        {
            X.XNextEvent(display, cookie);
            if (*(int*)cookie != GenericEvent || *(int*)(cookie + CookieExtension) != extension
                || !X.XGetEventData(display, cookie))
            {
                continue;
            }
            int type = *(int*)(cookie + CookieType);
            if (*(int*)(*(byte**)(cookie + CookieData) + RawDetail) == LeftButton)
            {
                presses += type == RawButtonPress ? 1 : 0;
                releases += type == RawButtonRelease ? 1 : 0;
            }
            X.XFreeEventData(display, cookie);
        }
        return (presses, releases);
    }

    public void Dispose() => X.XCloseDisplay(display);

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int Device;
        public int Length;
        public byte* Bits;
    }

#pragma warning disable SYSLIB1054 // Plain imports keep the few calls of the X libraries readable.
    private static class X
    {
        private const string Library = "libX11.so.6", Input = "libXi.so.6";

        [DllImport(Library)]
        public static extern nint XOpenDisplay(string? name);

        [DllImport(Library)]
        public static extern int XCloseDisplay(nint display);

        [DllImport(Library)]
        public static extern bool XQueryExtension(
            nint display, string name, out int opcode, out int firstEvent, out int firstError);

        [DllImport(Library)]
        public static extern nint XDefaultRootWindow(nint display);

        [DllImport(Library)]
        public static extern int XFlush(nint display);

        [DllImport(Library)]
        public static extern int XPending(nint display);

        [DllImport(Library)]
        public static extern int XNextEvent(nint display, byte* xEvent);

        [DllImport(Library)]
        public static extern bool XGetEventData(nint display, byte* cookie);

        [DllImport(Library)]
        public static extern void XFreeEventData(nint display, byte* cookie);

        [DllImport(Input)]
        public static extern int XIQueryVersion(nint display, ref int major, ref int minor);

        [DllImport(Input)]
        public static extern int XISelectEvents(nint display, nint window, EventMask* masks, int count);
    }
#pragma warning restore SYSLIB1054
}
