using System.Runtime.InteropServices;

namespace Crestoval.Desktop;

/// <summary>
/// Left to itself, Linux's sound library fills the terminal with complaints when there is no sound card.
/// </summary>
internal static unsafe class AlsaMessages
{
    public static void Silence()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint export))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)export)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }
}
