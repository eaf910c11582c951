namespace Crestoval.Content;

/// <summary>The files of the Assets folder, which are built into the assembly under their paths within it.</summary>
public static class EmbeddedFiles
{
    public static IEnumerable<string> Paths => typeof(EmbeddedFiles).Assembly.GetManifestResourceNames();

    public static Stream Open(string path) =>
        typeof(EmbeddedFiles).Assembly.GetManifestResourceStream(path)
        ?? throw new FileNotFoundException($"There is no asset {path}.");

    public static byte[] Read(string path)
    {
        using var stream = Open(path);
        byte[] bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
