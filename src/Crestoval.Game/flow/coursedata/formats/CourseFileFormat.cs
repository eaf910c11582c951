using System.Text;

namespace Crestoval.Game;

/// <summary>What the binary course files share: a magic number, little-endian words, and texts in UTF-8.</summary>
internal static class CourseFileFormat
{
    /// <summary>The usual gap, in 32-bit words, that is kept free between groups of fields.</summary>
    public const int ReservedWords = 256;

    /// <summary>Runs <paramref name="read"/> on what follows the magic number; false for an unsound file.</summary>
    public static bool Load(string path, uint magic, Action<BinaryReader> read)
    {
        if (Files.OpenRead(path) is not { } stream)
            return false;
        using var reader = new BinaryReader(stream);
        try
        {
            if (reader.ReadUInt32() != magic)
                return false;
            read(reader);
            return true;
        }
        catch (Exception error) when (error is IOException or FormatException)
        {
            Log($"Could not read {path}: {error.Message}");
            return false;
        }
    }

    /// <summary>Replaces the file, or leaves it as it was and answers false.</summary>
    public static bool Save(string path, uint magic, Action<BinaryWriter> write) => Files.Write(path, stream =>
    {
        // This encoding writes a stand-in for half a surrogate pair, where the writer's own would throw.
        using var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        writer.Write(magic);
        write(writer);
    });

    /// <summary>Passes a count on only if the rest of the file can hold that many things of the given size.</summary>
    public static int Checked(this BinaryReader reader, int count, int bytesEach = 1) =>
        count >= 0 && (long)count * bytesEach <= reader.BaseStream.Length - reader.BaseStream.Position
            ? count
            : throw new EndOfStreamException("A length does not fit the file.");

    public static byte[] ReadBlock(this BinaryReader reader, int length) => reader.ReadBytes(reader.Checked(length));

    public static string ReadText(this BinaryReader reader) =>
        Encoding.UTF8.GetString(reader.ReadBlock(reader.Read7BitEncodedInt()));

    public static void SkipReserved(this BinaryReader reader, int words = ReservedWords) =>
        reader.BaseStream.Position += reader.Checked(words * sizeof(uint));

    public static void WriteReserved(this BinaryWriter writer, int words = ReservedWords) =>
        writer.Write(new byte[words * sizeof(uint)]);
}
