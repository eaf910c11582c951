using System.Runtime.InteropServices;
using System.Text;

namespace Crestoval.Engine;

/// <summary>How a small text file was found.</summary>
public enum TextFileState
{
    Missing,
    Read,

    /// <summary>It is there, but this process may not read it.</summary>
    Unreadable,

    /// <summary>It is not a plain file, or a line of it is far longer than any the game writes.</summary>
    Damaged,
}

/// <summary>The first lines of a small text file; none unless it was read.</summary>
public sealed record TextFile(TextFileState State, string[] Lines)
{
    public bool Exists => State != TextFileState.Missing;
}

/// <summary>
/// The game's files. Device paths ("/storage/...", "C:/...") lead to folders below the data folder. Nothing here throws
/// for a failing disk: it logs one line and answers false or null. Every write replaces its file atomically.
/// </summary>
public sealed class FileStore(string dataFolder, Action<string> log)
{
    private const string UnfinishedSuffix = ".unfinished";

    /// <summary>The longest line, in characters, of a file that the game reads line by line.</summary>
    public const int LongestLine = 1024;

    /// <summary>Why the latest write failed; null before any failed.</summary>
    public Exception? LastWriteError { get; private set; }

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

    /// <summary>The file's length in bytes; 0 when there is no such file.</summary>
    public long Length(string path) => Exists(path) ? Try("read", path, real => new FileInfo(real).Length) : 0;

    /// <summary>The names of the files directly in a folder, in order; none when there is no such folder.</summary>
    public string[] FileNames(string folder) => Names(folder, Directory.GetFiles);

    /// <summary>The names of the folders directly in a folder, in order; none when there is no such folder.</summary>
    public string[] FolderNames(string folder) => Names(folder, Directory.GetDirectories);

    public string[]? ReadLines(string path) => Try("read", path, File.ReadAllLines);

    /// <summary>
    /// Reads no more than the first lines of a settings or version file, as its format needs. A file that is not a
    /// plain one (a pipe or a device could hold the start for ever) or whose line is longer than
    /// <see cref="LongestLine"/> is damaged, and is passed over with a line of log.
    /// </summary>
    public TextFile ReadText(string path, int lines)
    {
        string real = Locate(path);
        if (!File.Exists(real))
            return new TextFile(TextFileState.Missing, []);
        if (!IsPlainFile(real))
            return PassedOver(path, "it is not a plain file");
        try
        {
            using var stream = new FileStream(real, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var reader = new StreamReader(stream, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
            var read = new List<string>(lines);
            var line = new StringBuilder();
            while (read.Count < lines && ReadLine(reader, line) is var ended and not LineEnd.None)
            {
                if (ended == LineEnd.TooLong)
                    return PassedOver(path, $"a line is longer than {LongestLine} characters");
                read.Add(line.ToString());
            }
            return new TextFile(TextFileState.Read, [.. read]);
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

    /// <summary>Writes UTF-8 text with a line feed after every line.</summary>
    public bool WriteLines(string path, IEnumerable<string> lines) =>
        WriteBytes(path, Encoding.UTF8.GetBytes(string.Concat(lines.Select(line => line + '\n'))));

    public bool WriteBytes(string path, byte[] bytes) => Write(path, stream => stream.Write(bytes));

    public bool Copy(string from, string to)
    {
        using var source = OpenRead(from);
        return source is not null && Write(to, source.CopyTo);
    }

    /// <summary>Fills a temporary file, flushes it to the disk and renames it. A missing folder is created.</summary>
    public bool Write(string path, Action<Stream> fill) => Try("write", path, real =>
    {
        string temporary = real + UnfinishedSuffix;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(real))!);
        try
        {
            using (var stream = File.Create(temporary))
            {
                fill(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, real, overwrite: true);
            return true;
        }
        finally
        {
            File.Delete(temporary);
        }
    });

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

    private TextFile PassedOver(string path, string why)
    {
        log($"Passed over {path}: {why}.");
        return new TextFile(TextFileState.Damaged, []);
    }

    private static bool IsPlainFile(string real)
    {
        if (!OperatingSystem.IsLinux())
            return true;
        const int CurrentFolder = -100, TypeOnly = 1, ModeOffset = 28, TypeBits = 0xF000, PlainType = 0x8000;
        byte[] status = new byte[256];
        // A file whose type cannot be learnt is left to the read, which says what is wrong with it.
        try
        {
            return Native.statx(CurrentFolder, real, 0, TypeOnly, status) != 0
                || (BitConverter.ToUInt16(status, ModeOffset) & TypeBits) == PlainType;
        }
        catch (EntryPointNotFoundException)
        {
            return true;
        }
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
