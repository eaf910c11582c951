/*
 * Loads and saves one course's information as a fixed sequence of a version text, numbers, names,
 * pars and distances, with reserved gaps between the groups. FileLoad and FileSave each spell out
 * that sequence, so a change to one needs the same change in the other. CourseFileFormat opens the
 * file, handles the magic number and turns read errors into false, while a derived class decides
 * how each text is stored.
 */
namespace Crestoval.Game;

/// <summary>A course's information file. Its two forms differ only in how they hold a text.</summary>
public abstract class CourseInfoRecord
{
    private const uint Magic = 0x20160726;
    private const int NameSlots = 10;
    private const int ClosingWords = 4096;

    public uint m_FileHeader = Magic;
    public string m_FileVersion = "";

    /// <summary>The last load succeeded.</summary>
    public bool m_FileOpen;

    public int m_Nation, m_LevelCourse = 2, m_LevelGreen = 2;
    public int m_CourseNum;
    public readonly string[] m_CourseName = [.. Enumerable.Repeat("", NameSlots)];

    // The file always holds 18 pars and 18 distances, whatever the count says.
    public int m_HoleCount = GolfDef.HOLE_MAX;
    public readonly int[] m_HolePar = [.. Enumerable.Repeat(4, GolfDef.HOLE_MAX)];
    public readonly int[] m_HoleDist = [.. Enumerable.Repeat(100, GolfDef.HOLE_MAX)];

    /// <summary>
    /// Fields are filled as they are read, so a load that fails half-way leaves a mixture of new
    /// and old values, and only m_FileOpen tells.
    /// </summary>
    public void FileLoad(string aFileName) => m_FileOpen = CourseFileFormat.Load(aFileName, Magic, reader =>
    {
        m_FileVersion = ReadText(reader);
        reader.SkipReserved();
        (m_Nation, m_LevelCourse, m_LevelGreen) = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
        reader.SkipReserved();
        m_CourseNum = reader.ReadInt32();
        reader.SkipReserved();
        foreach (ref string name in m_CourseName.AsSpan())
            name = ReadText(reader);
        reader.SkipReserved();
        m_HoleCount = reader.ReadInt32();
        foreach (ref int par in m_HolePar.AsSpan())
            par = reader.ReadInt32();
        foreach (ref int distance in m_HoleDist.AsSpan())
            distance = reader.ReadInt32();
        // The closing gap is checked too: a file with fewer than 4096 * 4 = 16384 bytes left here
        // fails to load.
        reader.SkipReserved(ClosingWords);
    });

    public bool FileSave(string aFileName) => CourseFileFormat.Save(aFileName, m_FileHeader, writer =>
    {
        WriteText(writer, m_FileVersion);
        writer.WriteReserved();
        Array.ForEach([m_Nation, m_LevelCourse, m_LevelGreen], writer.Write);
        writer.WriteReserved();
        writer.Write(m_CourseNum);
        writer.WriteReserved();
        Array.ForEach(m_CourseName, name => WriteText(writer, name));
        writer.WriteReserved();
        Array.ForEach([m_HoleCount, .. m_HolePar, .. m_HoleDist], writer.Write);
        writer.WriteReserved(ClosingWords);
    });

    protected abstract string ReadText(BinaryReader reader);

    protected abstract void WriteText(BinaryWriter writer, string text);
}
