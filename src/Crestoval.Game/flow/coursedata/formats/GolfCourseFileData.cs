namespace Crestoval.Game;

/// <summary>A bundle of whole files.</summary>
public sealed class GolfCourseFileData
{
    // An empty name and a byte count.
    private const int LeastEntryBytes = 1 + sizeof(int);

    public uint m_FileHeader = 0x20160818;
    public string m_FileVersion = "";
    public readonly List<GolfCourseFileBuffer> m_FileList = [];

    // Of the last load: the bundle's file name, whether it succeeded, and the bundle's length in bytes.
    public string m_FileName = "";
    public bool m_FileOpen;
    public int m_FileSize;

    /// <summary>Packs the files that the entries name, as they are on disk; false when one is unreadable.</summary>
    public bool PackageFileSave(string aFileName) => CourseFileFormat.Save(aFileName, m_FileHeader, writer =>
    {
        writer.Write(m_FileVersion);
        writer.WriteReserved();
        writer.Write(m_FileList.Count);
        foreach (var entry in m_FileList)
        {
            byte[] bytes = Files.ReadBytes(entry.m_FileName) ?? throw new IOException("A file to pack is unreadable.");
            writer.Write(entry.m_FileName);
            writer.Write(bytes.Length);
            writer.Write(bytes);
        }
    });

    /// <summary>Appends a bundle's entries to those already in the list.</summary>
    public void PackageFileLoad(string aFileName)
    {
        m_FileName = Path.GetFileName(aFileName);
        m_FileOpen = CourseFileFormat.Load(aFileName, m_FileHeader, reader =>
        {
            m_FileSize = int.CreateSaturating(reader.BaseStream.Length);
            m_FileVersion = reader.ReadText();
            reader.SkipReserved();
            for (int left = reader.Checked(reader.ReadInt32(), LeastEntryBytes); left > 0; left--)
            {
                string name = reader.ReadText();
                byte[] bytes = reader.ReadBlock(reader.ReadInt32());
                m_FileList.Add(new() { m_FileName = name, m_FileSize = bytes.Length, m_FileData = bytes });
            }
        });
    }

    /// <summary>Unpacks every entry to <paramref name="aPath"/> plus its bare name; false when one fails.</summary>
    public bool PackageFileCreate(string aPath)
    {
        bool allWritten = true;
        foreach (var entry in m_FileList)
        {
            allWritten &= entry.BareName is { } name
                && Files.Write(aPath + name, stream => stream.Write(entry.m_FileData, 0, entry.m_FileSize));
        }
        return allWritten;
    }

    public bool PackageFileCheck() => m_FileList.TrueForAll(entry => entry.m_FileCheck);
}
