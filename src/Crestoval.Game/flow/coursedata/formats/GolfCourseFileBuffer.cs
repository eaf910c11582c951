namespace Crestoval.Game;

/// <summary>One file inside a bundle.</summary>
public sealed class GolfCourseFileBuffer
{
    /// <summary>The path from which the file was packed.</summary>
    public string m_FileName = "";

    public int m_FileSize;
    public byte[] m_FileData = [];
    public bool m_FileCheck;

    /// <inheritdoc cref="BareNameOf"/>
    public string? BareName => BareNameOf(m_FileName);

    /// <summary>The name without the folders or drive of any system; null when what is left names no file.</summary>
    public static string? BareNameOf(string path)
    {
        string name = path[(path.LastIndexOfAny(['/', '\\', ':']) + 1)..];
        return name.Trim('.', ' ') == "" ? null : name;
    }
}
