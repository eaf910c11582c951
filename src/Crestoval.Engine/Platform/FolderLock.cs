using System.Runtime.InteropServices;

namespace Crestoval.Engine;

/// <summary>How a game fared when it asked for its data folder.</summary>
public enum FolderHold
{
    /// <summary>The folder is this game's until the lock is disposed.</summary>
    Held,

    /// <summary>Another game that is running holds it.</summary>
    Taken,

    /// <summary>
    /// No lock could be had: the folder cannot be created or written, or its file system keeps no locks. The game
    /// plays on, and its writes still never share a temporary file with another's.
    /// </summary>
    Unavailable,
}

/// <summary>
/// Keeps a data folder to one game at a time, by an advisory lock on a file in it. The system lets go of the lock when
/// the process ends, however it ends. The file stays: removing it would let a game that has just opened it lock a name
/// that no longer leads anywhere.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "Crestoval.lock";

    private readonly SafeHandle? handle;
    private readonly FileStream? stream;

    private FolderLock(FolderHold hold, SafeHandle? handle = null, FileStream? stream = null) =>
        (Hold, this.handle, this.stream) = (hold, handle, stream);

    public FolderHold Hold { get; }

    /// <summary>
    /// Asks for a folder, creating it when it is missing. A game that holds it sweeps the temporary files that a game
    /// stopped in the middle of a write left directly in it.
    /// </summary>
    public static FolderLock Take(string folder, Action<string> log)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return new FolderLock(FolderHold.Unavailable);
        }
        var taken = OperatingSystem.IsLinux() ? TakeOnLinux(path, log) : TakeElsewhere(path, log);
        if (taken.Hold == FolderHold.Held)
            SweepUnfinished(folder, log);
        return taken;
    }

    public void Dispose()
    {
        handle?.Dispose();
        stream?.Dispose();
    }

    // An open file description lock: unlike a process's record locks it is not lost when any other handle of the same
    // file is closed, and it stands apart from the whole-file locks that .NET's own sharing modes take, so that reading
    // or writing the lock file elsewhere neither fails nor frees it.
    private static FolderLock TakeOnLinux(string path, Action<string> log)
    {
        const int ReadWrite = 2, Create = 0x40, CloseOnExec = 0x80000, OpenFileDescriptionSetLock = 37, WriteLock = 1;
        const int TryAgain = 11, Denied = 13, Invalid = 22, Exclusive = 2, NoWait = 4;
        int descriptor = Native.open(path, ReadWrite | Create | CloseOnExec, Convert.ToInt32("644", 8));
        if (descriptor < 0)
            return new FolderLock(FolderHold.Unavailable);
        var handle = new Descriptor(descriptor);
        var wanted = new RecordLock { Type = WriteLock };
        int result = Native.fcntl(descriptor, OpenFileDescriptionSetLock, ref wanted);
        int error = result == 0 ? 0 : Marshal.GetLastPInvokeError();
        // A kernel without such locks still has whole-file ones.
        if (error == Invalid)
        {
            result = Native.flock(descriptor, Exclusive | NoWait);
            error = result == 0 ? 0 : Marshal.GetLastPInvokeError();
        }
        if (result == 0)
            return new FolderLock(FolderHold.Held, handle);
        handle.Dispose();
        if (error is TryAgain or Denied)
            return new FolderLock(FolderHold.Taken);
        log($"Could not lock {path}: error {error}");
        return new FolderLock(FolderHold.Unavailable);
    }

    private static FolderLock TakeElsewhere(string path, Action<string> log)
    {
        try
        {
            return new FolderLock(FolderHold.Held, stream: new FileStream(
                path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, 1, FileOptions.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return new FolderLock(FolderHold.Taken);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log($"Could not lock {path}: {error.Message}");
            return new FolderLock(FolderHold.Unavailable);
        }
    }

    private static void SweepUnfinished(string folder, Action<string> log)
    {
        try
        {
            foreach (string file in Directory.EnumerateFiles(folder, "*" + FileStore.UnfinishedSuffix))
                File.Delete(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log($"Could not sweep {folder}: {error.Message}");
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct RecordLock
    {
        public short Type;
        public short Whence;
        public long Start;
        public long Length;
        public int Process;
    }

    private sealed class Descriptor(int descriptor) : SafeHandle(descriptor, ownsHandle: true)
    {
        public override bool IsInvalid => handle < 0;

        protected override bool ReleaseHandle() => Native.close((int)handle) == 0;
    }

    private static class Native
    {
#pragma warning disable SYSLIB1054 // The plain imports keep string marshalling simple here.
        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

        [DllImport("libc", SetLastError = true)]
        public static extern int fcntl(int descriptor, int command, ref RecordLock wanted);

        [DllImport("libc", SetLastError = true)]
        public static extern int flock(int descriptor, int operation);

        [DllImport("libc", SetLastError = true)]
        public static extern int close(int descriptor);
#pragma warning restore SYSLIB1054
    }
}
