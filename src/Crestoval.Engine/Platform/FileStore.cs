using System.Text;

namespace Crestoval.Engine;

/// <summary>
/// The game's files. Device paths ("/storage/...", "C:/...") lead to folders below the data folder. Nothing here throws
/// for a failing disk: it logs one line and answers false or null. Every write replaces its file atomically.
/// </summary>
public sealed class FileStore(string dataFolder, Action<string> log)
{
    private const string UnfinishedSuffix = ".unfinished";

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
            return default;
        }
    }
}
