using System.Runtime.InteropServices;
using System.Text;

namespace Crestoval.Engine;

/// <summary>How a small text file was found.</summary>
public enum TextFileState
{
    Missing,
    Read,

    /// <summary>
    /// It is there, but cannot be read as such a file: this process may not read it, it is no plain file (a folder, a
    /// pipe, a device, or a link to one), or it is larger than its lines could be.
    /// </summary>
    Unreadable,

    /// <summary>
    /// A line of it is far longer than any the game writes. Its lines are none, or, where the reader passes over such
    /// lines, every line with those read as empty ones.
    /// </summary>
    Damaged,
}

/// <summary>The first lines of a small text file; none unless it was read.</summary>
public sealed record TextFile(TextFileState State, string[] Lines)
{
    public bool Exists => State != TextFileState.Missing;
}

/// <summary>
/// The game's files. Device paths ("/storage/...", "C:/...") lead to folders below the data folder. Nothing here throws
/// for a failing disk: it logs one line and answers false or null. Every write replaces its file atomically; a file
/// that is a symbolic link is written where the link leads, and the link stays.
/// </summary>
public sealed class FileStore(string dataFolder, Action<string> log)
{
    /// <summary>Ends the name of the temporary file that a write fills before it takes the file's place.</summary>
    public const string UnfinishedSuffix = ".unfinished";

    /// <summary>The longest line, in characters, of a file that the game reads line by line.</summary>
    public const int LongestLine = 1024;

    private const int CopyBuffer = 81920;

    // A UTF-8 character of the first plane takes at most three bytes.
    private const int MostBytesPerCharacter = 3;

    /// <summary>
    /// Called by a write of bytes when half of them are in its file, with the path written; a test that stops a game in
    /// the middle of a write sets it. Nothing else does.
    /// </summary>
    public Action<string>? HalfWritten { get; set; }

    /// <summary>Why the latest write failed; null before any failed.</summary>
    public Exception? LastWriteError { get; private set; }

    /// <summary>The folder of the file that the latest write went to, or was to go to.</summary>
    public string? LastWriteFolder { get; private set; }

    /// <summary>The persistent data folder, with forward slashes and none at the end.</summary>
    public string DataFolder { get; } =
        Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataFolder)).Replace(Path.DirectorySeparatorChar, '/');

    /// <summary>Where a path of the game lies on this machine.</summary>
    public string Locate(string path) => path switch
    {
        _ when $"{path}/".StartsWith($"{DataFolder}/", StringComparison.Ordinal) => path,
        _ when path.StartsWith("/storage/", StringComparison.Ordinal) => DataFolder + path,
        [var drive, ':', '/', ..] => $"{DataFolder}/drives/{drive}{path[2..]}",
        _ => path,
    };

    public bool Exists(string path) => File.Exists(Locate(path));

    public bool FolderExists(string path) => Directory.Exists(Locate(path));

    /// <summary>The length in bytes of the plain file that the path leads to; 0 when there is none.</summary>
    public long Length(string path)
    {
        string real = Locate(path);
        return StatusOf(real) switch
        {
            { Kind: Kind.Plain, Size: var size } => size,
            { Kind: Kind.Unknown } when File.Exists(real) => Try("read", path, real => new FileInfo(real).Length),
            _ => 0,
        };
    }

    /// <summary>The names of the files directly in a folder, in order; none when there is no such folder.</summary>
    public string[] FileNames(string folder) => Names(folder, Directory.GetFiles);

    /// <summary>The names of the folders directly in a folder, in order; none when there is no such folder.</summary>
    public string[] FolderNames(string folder) => Names(folder, Directory.GetDirectories);

    public string[]? ReadLines(string path) => Try("read", path, File.ReadAllLines);

    /// <summary>
    /// Reads no more than the first lines of a settings or version file, as its format needs. A file that is not a
    /// plain one (a pipe or a device could hold the start for ever), or that is larger than so many lines of
    /// <see cref="LongestLine"/> characters could be, is unreadable; one whose line is longer than that is damaged.
    /// Either is passed over with a line of log. A link that leads nowhere is a missing file. A file of settings, each
    /// on a line of its own, may instead <paramref name="passOverLongLines"/>: such a line is logged and read as an
    /// empty one, and the others are read as usual.
    /// </summary>
    public TextFile ReadText(string path, int lines, bool passOverLongLines = false)
    {
        string real = Locate(path);
        var status = StatusOf(real);
        bool isMissing = status.Kind == Kind.Missing;
        if (status.Kind == Kind.Unknown)
            isMissing = !File.Exists(real) && !Directory.Exists(real);
        if (isMissing)
            return new TextFile(TextFileState.Missing, []);
        if (NotPlain(status) is { } what)
            return PassedOver(path, what, TextFileState.Unreadable);

        // A byte-order mark, and the lines at their longest with two characters to end each.
        long largest = 3 + (long)lines * (LongestLine + 2) * MostBytesPerCharacter;
        if (status.Size > largest)
        {
            string why = $"it holds {status.Size} bytes, more than {lines} lines can";
            return PassedOver(path, why, TextFileState.Unreadable);
        }
        try
        {
            var sharing = FileShare.ReadWrite | FileShare.Delete;
            using var stream = new FileStream(real, FileMode.Open, FileAccess.Read, sharing);
            using var reader = new StreamReader(stream, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
            var read = new List<string>(lines);
            var line = new StringBuilder();
            var state = TextFileState.Read;
            while (read.Count < lines && ReadLine(reader, line) is var ended and not LineEnd.None)
            {
                if (ended == LineEnd.TooLong && !passOverLongLines)
                    return PassedOver(path, $"a line is longer than {LongestLine} characters", TextFileState.Damaged);
                if (ended == LineEnd.TooLong)
                {
                    log($"Passed over line {read.Count + 1} of {path}: it is longer than {LongestLine} characters.");
                    SkipLine(reader);
                    state = TextFileState.Damaged;
                    line.Clear();
                }
                read.Add(line.ToString());
            }
            return new TextFile(state, [.. read]);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log($"Could not read {path}: {error.Message}");
            return new TextFile(TextFileState.Unreadable, []);
        }
    }

    public byte[]? ReadBytes(string path) => Try("read", path, File.ReadAllBytes);

    public Stream? OpenRead(string path) => Try("read", path, File.OpenRead);

    public bool CreateFolder(string path) => Try("create", path, real => Directory.CreateDirectory(real).Exists);

    public bool Delete(string path) => Try("delete", path, real =>
    {
        File.Delete(real);
        return true;
    });

    /// <summary>Deletes a folder with all it holds; a link in it is deleted, not what it leads to.</summary>
    public bool DeleteFolder(string path) => Try("delete", path, real =>
    {
        Directory.Delete(real, recursive: true);
        return true;
    });

    /// <summary>
    /// Moves a file or a folder to another path on the same disk, in one step that a stop cannot split. It never takes
    /// the place of anything that is already there.
    /// </summary>
    public bool Rename(string path, string to) => Try("rename", path, real =>
    {
        Directory.Move(real, Locate(to));
        return true;
    });

    /// <summary>Writes UTF-8 text with a line feed after every line.</summary>
    public bool WriteLines(string path, IEnumerable<string> lines) =>
        WriteBytes(path, Encoding.UTF8.GetBytes(string.Concat(lines.Select(line => line + '\n'))));

    public bool WriteBytes(string path, byte[] bytes) => Write(path, stream =>
    {
        if (HalfWritten is not { } halfWritten)
        {
            stream.Write(bytes);
            return;
        }
        int half = bytes.Length / 2;
        stream.Write(bytes, 0, half);
        stream.Flush();
        halfWritten(path);
        stream.Write(bytes, half, bytes.Length - half);
    });

    /// <summary>
    /// The temporary file that a write of this process fills before it takes the file's place. Each process has its
    /// own, so that two games writing one file, where no lock keeps them apart, never write into the same one;
    /// <paramref name="process"/> names another process's.
    /// </summary>
    public static string TemporaryFor(string path, int? process = null) =>
        $"{path}.{process ?? Environment.ProcessId}{UnfinishedSuffix}";

    /// <summary>
    /// Copies a plain file of at most <paramref name="largest"/> bytes. One that grows past that while it is read is
    /// not copied either, and the destination stays as it was.
    /// </summary>
    public bool Copy(string from, string to, long largest = long.MaxValue)
    {
        if (CopyRefusal(from, largest) is { } why)
        {
            log($"Could not copy {from}: {why}.");
            return false;
        }
        using var source = OpenRead(from);
        return source is not null && Write(to, stream =>
        {
            byte[] buffer = new byte[CopyBuffer];
            long copied = 0;
            // One byte past the largest is enough to tell a file that grew.
            for (int read; (read = source.Read(buffer, 0, WantedAfter(copied))) > 0;)
            {
                if ((copied += read) > largest)
                    throw new IOException($"{from} grew past {largest} bytes while it was read");
                stream.Write(buffer, 0, read);
            }
        });

        int WantedAfter(long copied) => largest - copied < CopyBuffer ? (int)(largest - copied) + 1 : CopyBuffer;
    }

    /// <summary>
    /// Why <see cref="Copy"/> would refuse the file that is there; null when it would copy it, or when there is none.
    /// </summary>
    public string? CopyRefusal(string path, long largest)
    {
        string real = Locate(path);
        var status = StatusOf(real);
        if (status.Kind == Kind.Unknown)
            status = File.Exists(real) ? new(Kind.Plain, new FileInfo(real).Length) : new(Kind.Missing, 0);
        return NotPlain(status) is { } what ? what
            : status.Size > largest ? $"it holds {status.Size} bytes, more than the {largest} allowed"
            : null;
    }

    /// <summary>
    /// Fills a temporary file, flushes it to the disk and renames it. A missing folder is created, except where a
    /// symbolic link leads: that file is written with its temporary file beside it, and the link is kept.
    /// </summary>
    public bool Write(string path, Action<Stream> fill) => Try("write", path, real =>
    {
        LastWriteFolder = FolderOf(real);
        var file = new FileInfo(real);
        string? linked = file.LinkTarget is null ? null : file.ResolveLinkTarget(returnFinalTarget: true)?.FullName;
        string target = linked ?? real;
        string temporary = TemporaryFor(target);
        LastWriteFolder = FolderOf(target);
        try
        {
            if (linked is null)
                Directory.CreateDirectory(LastWriteFolder);
            using (var stream = File.Create(temporary))
            {
                fill(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, target, overwrite: true);
            return true;
        }
        finally
        {
            File.Delete(temporary);
        }
    });

    private static string FolderOf(string file) =>
        Path.GetDirectoryName(Path.GetFullPath(file))!.Replace(Path.DirectorySeparatorChar, '/');

    private enum LineEnd { None, Ended, TooLong }

    /// <summary>Reads up to a line feed, a carriage return or both, or the end of the file.</summary>
    private static LineEnd ReadLine(StreamReader reader, StringBuilder line)
    {
        line.Clear();
        for (int next; (next = reader.Read()) >= 0;)
        {
            if (next == '\r' || next == '\n')
            {
                if (next == '\r' && reader.Peek() == '\n')
                    reader.Read();
                return LineEnd.Ended;
            }
            if (line.Length == LongestLine)
                return LineEnd.TooLong;
            line.Append((char)next);
        }
        return line.Length > 0 ? LineEnd.Ended : LineEnd.None;
    }

    /// <summary>Reads past the rest of a line; the size of the file bounds it.</summary>
    private static void SkipLine(StreamReader reader)
    {
        for (int next; (next = reader.Read()) >= 0;)
        {
            if (next == '\r' || next == '\n')
            {
                if (next == '\r' && reader.Peek() == '\n')
                    reader.Read();
                return;
            }
        }
    }

    private TextFile PassedOver(string path, string why, TextFileState state)
    {
        log($"Passed over {path}: {why}.");
        return new TextFile(state, []);
    }

    private enum Kind { Missing, Plain, Folder, Other, Unknown }

    /// <summary>What a path leads to, its links followed, and how many bytes it holds.</summary>
    private readonly record struct Status(Kind Kind, long Size);

    private static string? NotPlain(Status status) => status.Kind switch
    {
        Kind.Folder => "it is a folder",
        Kind.Other => "it is not a plain file",
        _ => null,
    };

    // A path whose kind cannot be learnt here is left to the read, which says what is wrong with it.
    private static Status StatusOf(string real)
    {
        if (!OperatingSystem.IsLinux())
            return new(Kind.Unknown, 0);
        const int CurrentFolder = -100, NoSuchEntry = 2, NotAFolder = 20;
        const uint TypeAndSize = 0x1 | 0x200;
        const int ModeOffset = 28, SizeOffset = 40, TypeBits = 0xF000, PlainType = 0x8000, FolderType = 0x4000;
        byte[] status = new byte[256];
        try
        {
            if (Native.statx(CurrentFolder, real, 0, TypeAndSize, status) != 0)
            {
                int error = Marshal.GetLastPInvokeError();
                return new(error is NoSuchEntry or NotAFolder ? Kind.Missing : Kind.Unknown, 0);
            }
        }
        catch (EntryPointNotFoundException)
        {
            return new(Kind.Unknown, 0);
        }
        long size = BitConverter.ToInt64(status, SizeOffset);
        return (BitConverter.ToUInt16(status, ModeOffset) & TypeBits) switch
        {
            PlainType => new(Kind.Plain, size),
            FolderType => new(Kind.Folder, 0),
            _ => new(Kind.Other, 0),
        };
    }

    private static class Native
    {
        [DllImport("libc", SetLastError = true)]
#pragma warning disable SYSLIB1054 // The plain import keeps string marshalling simple here.
        public static extern int statx(
            int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] status);
#pragma warning restore SYSLIB1054
    }

    private string[] Names(string folder, Func<string, string[]> list)
    {
        string[] paths = FolderExists(folder) ? Try("list", folder, list) ?? [] : [];
        return [.. paths.Select(path => Path.GetFileName(path)).Order(StringComparer.Ordinal)];
    }

    private T? Try<T>(string verb, string path, Func<string, T> access)
    {
        try
        {
            return access(Locate(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            log($"Could not {verb} {path}: {error.Message}");
            if (verb == "write")
                LastWriteError = error;
            return default;
        }
    }
}
