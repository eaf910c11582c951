namespace Crestoval.Game;

/// <summary>
/// What the player is to hear about the settings files: that one exists but cannot be read, and that changes cannot
/// be kept. <see cref="PopMsgFiles"/> tells each once a run.
/// </summary>
public sealed class GolfFileNews
{
    private static readonly Phrase CannotRead = new(
        "Your settings cannot be read. The game plays with the usual ones and leaves the file as it is:",
        "설정을 읽을 수 없습니다. 기본 설정으로 진행하며 파일은 그대로 둡니다:",
        "設定を読み込めません。標準の設定で遊び、ファイルはそのままにします：",
        "无法读取设置。游戏使用默认设置，文件保持原样：",
        "無法讀取設定。遊戲使用預設設定，檔案保持原樣：");

    private static readonly Phrase NotKept = new(
        "Settings you change will not be kept, because {0}:",
        "변경한 설정은 저장되지 않습니다. {0}:",
        "変更した設定は保存されません。{0}：",
        "更改的设置不会被保存，因为{0}：",
        "變更的設定不會被保存，因為{0}：");

    private static readonly Phrase Denied = new(
        "the game may not write in this folder",
        "이 폴더에 쓸 권한이 없습니다",
        "このフォルダーに書き込む権限がありません",
        "没有写入此文件夹的权限",
        "沒有寫入此資料夾的權限");

    private static readonly Phrase ReadOnly = new(
        "this folder is on a read-only disk",
        "이 폴더는 읽기 전용 디스크에 있습니다",
        "このフォルダーは読み取り専用のディスクにあります",
        "此文件夹位于只读磁盘上",
        "此資料夾位於唯讀磁碟上");

    private static readonly Phrase Full = new(
        "the disk is full",
        "디스크가 가득 찼습니다",
        "ディスクがいっぱいです",
        "磁盘已满",
        "磁碟已滿");

    private static readonly Phrase NoFolder = new(
        "this folder does not exist",
        "이 폴더가 없습니다",
        "このフォルダーがありません",
        "此文件夹不存在",
        "此資料夾不存在");

    private static readonly Phrase Unwritable = new(
        "this folder cannot be written",
        "이 폴더에 쓸 수 없습니다",
        "このフォルダーに書き込めません",
        "无法写入此文件夹",
        "無法寫入此資料夾");

    /// <summary>Settings files that exist but could not be read, in the order found.</summary>
    public readonly List<string> m_Unreadable = [];

    /// <summary>Why the first save failed; null while every save succeeded.</summary>
    public Exception? m_SaveError;

    /// <summary>The folder in which that save failed: the data folder, or where a linked settings file lives.</summary>
    public string m_SaveFolder = "";

    /// <summary>How many of the unreadable files the player has been told of.</summary>
    public int m_Unreadable_Told;

    public bool m_SaveError_Told;

    /// <summary>Whether something has not been told yet.</summary>
    public bool HasNews => m_Unreadable.Count > m_Unreadable_Told || (m_SaveError is not null && !m_SaveError_Told);

    /// <summary>Notes a settings file that could not be read. Tells whether it could not, so that it is kept.</summary>
    public bool Read(string path, TextFile file)
    {
        if (file.State != TextFileState.Unreadable)
            return false;
        if (!m_Unreadable.Contains(path))
            m_Unreadable.Add(path);
        return true;
    }

    /// <summary>Notes the outcome of saving a settings file.</summary>
    public void Saved(bool succeeded)
    {
        if (succeeded || m_SaveError is not null)
            return;
        m_SaveError = Files.LastWriteError ?? new IOException();
        m_SaveFolder = Files.LastWriteFolder ?? Files.DataFolder;
    }

    /// <summary>The paragraphs not told yet, in the current language; afterwards they count as told.</summary>
    public List<string> Tell()
    {
        List<string> told = [];
        if (m_Unreadable.Count > m_Unreadable_Told)
            told.Add(string.Join('\n', [CannotRead.Current, .. m_Unreadable[m_Unreadable_Told..]]));
        if (m_SaveError is { } error && !m_SaveError_Told)
            told.Add(string.Format(NotKept.Current, ReasonOf(error).Current) + "\n" + m_SaveFolder);
        (m_Unreadable_Told, m_SaveError_Told) = (m_Unreadable.Count, m_SaveError is not null);
        return told;
    }

    private static Phrase ReasonOf(Exception error) => error switch
    {
        UnauthorizedAccessException => Denied,
        DirectoryNotFoundException => NoFolder,
        IOException { HResult: ReadOnlyDisk } => ReadOnly,
        IOException { HResult: NoSpace or NoQuota } => Full,
        _ => Unwritable,
    };

    // The system's numbers for these failures, which the file layer passes on.
    private const int NoSpace = 28, ReadOnlyDisk = 30, NoQuota = 122;
}
