using System.Runtime.InteropServices;

namespace Crestoval.Desktop;

internal static unsafe class ProcessMemory
{
    /// <summary>Hands what is no longer used back to the system. It stops the game for some milliseconds.</summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();

        // The GNU allocator keeps what the graphics driver and Skia have freed, unless it is asked.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
