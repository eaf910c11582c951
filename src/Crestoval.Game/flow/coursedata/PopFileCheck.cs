namespace Crestoval.Game;

/// <summary>Compares the course data on removable storage with the installed copy, one file a frame.</summary>
public sealed class PopFileCheck : PopUp
{
    /// <summary>The progress, shown while a check runs, and the result, shown otherwise.</summary>
    public required Label m_MsgCap1, m_MsgCap2;

    public required SceneObject m_ButOk, m_ButExit;

    /// <summary>Each entry: the file's name, and its paths on removable storage and in the installed copy.</summary>
    private readonly List<GolfReturn> m_FileList = [];

    private int m_FileCount;
    private bool m_Loop;

    // Seconds of this check, and real seconds of all checks since the pop-up opened.
    private float m_LoopTimes, m_LoopTimes2;

    public void ButtonClick_Ok()
    {
        m_Loop = true;
        m_LoopTimes = 0;
        m_MsgCap1.Text = m_MsgCap2.Text = "";
        m_FileCount = 0;
        m_FileList.Clear();
        if (ListFiles() is { } problem)
            End(problem);
    }

    public void ButtonClick_Exit() => Close();

    protected override void OnFrame()
    {
        if (m_Loop)
        {
            CheckNextFile();
            m_LoopTimes += Clock.Delta;
            m_LoopTimes2 += Clock.RealDelta;
            m_MsgCap1.Text = $"FILE : {m_FileCount} / {m_FileList.Count}\n{Times("TIME")}";
        }
        m_MsgCap1.Owner.Active = m_Loop;
        m_MsgCap2.Owner.Active = m_ButOk.Active = m_ButExit.Active = !m_Loop;
    }

    /// <summary>The message that tells how two files differ; null when they are the same.</summary>
    private static string? Compare(string name, string source, string installed)
    {
        if (!Files.Exists(source) || !Files.Exists(installed))
            return $"File No! \nFile Name : {name}";

        var (sourceLength, installedLength) = (Files.Length(source), Files.Length(installed));
        if (sourceLength == 0 || installedLength == 0)
            return $"File Size 0 ! \nFile Name : {name}";
        if (sourceLength != installedLength)
            return $"File Size No !  \nFile Name : {name}\nFile 1 : {sourceLength}\nFile 2 : {installedLength}\n";

        if (Files.ReadBytes(source) is not { } expected || Files.ReadBytes(installed) is not { } found)
            return $"File Read No ! \nFile Name : {name}";
        return expected.AsSpan().SequenceEqual(found) ? null : $"File Data No !  \nFile Name : {name}\n";
    }

    /// <summary>Fills the list; answers with a message when the folders themselves already differ.</summary>
    private string? ListFiles()
    {
        if (!Files.FolderExists(m_Directory_CouseBase) || !Files.FolderExists(m_Directory_CousePlay))
            return "SD Cade Check!";

        foreach (string folder in Files.FolderNames(m_Directory_CouseBase))
        {
            var (source, installed) = ($"{m_Directory_CouseBase}/{folder}", $"{m_Directory_CousePlay}/{folder}");
            if (!Files.FolderExists(installed))
                return $"Directory No! \nDirectory Name : {folder}";
            string[] names = Files.FileNames(source);
            if (names.Length != Files.FileNames(installed).Length)
                return $"File Count No ! \nFile Name : {folder}";
            m_FileList.AddRange(names.Select(name =>
                new GolfReturn { m_Str1 = name, m_Str2 = $"{source}/{name}", m_Str3 = $"{installed}/{name}" }));
        }
        return m_FileList.Count == 0 ? $"No File To Check ! \nDirectory Name : {m_Directory_CouseBase}" : null;
    }

    private void CheckNextFile()
    {
        var file = m_FileList[m_FileCount];
        if (Compare(file.m_Str1!, file.m_Str2!, file.m_Str3!) is { } difference)
            End(difference);
        else if (++m_FileCount == m_FileList.Count)
            End($"♥♥  OK! ♥♥ \n{Times("Time")}");
    }

    private string Times(string word) => $"{word} : {m_LoopTimes.Text("0.00")}\n{word} : {m_LoopTimes2.Text("0.00")}";

    private void End(string message)
    {
        m_Loop = false;
        m_MsgCap2.Text = message;
    }
}
