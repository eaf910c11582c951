using System.Runtime.InteropServices;

namespace Crestoval.Tests;

/// <summary>A pipe with a name in a folder: opened to be read, it waits until something writes to it.</summary>
public static class NamedPipe
{
    /// <summary>Makes one at the path, which must be free.</summary>
    public static void Make(string path) => Assert.Equal(0, mkfifo(path, Convert.ToUInt32("644", 8)));

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo(string path, uint mode);
}
