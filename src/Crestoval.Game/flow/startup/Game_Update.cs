using System.Globalization;

namespace Crestoval.Game;

/// <summary>Takes a newer installer and newer course data from the SD card or a USB stick.</summary>
public sealed class Game_Update : Component, IVersionReceiver
{
    private const float VersionWaitSeconds = 10;
    private const float CheckSeconds = 0.2f;
    private const float FailureShowSeconds = 4;

    private static readonly Phrase CopyFailedText = new(
        "The course data could not be updated.", "코스 데이터를 업데이트하지 못했습니다.",
        "コースデータを更新できませんでした。", "无法更新球场数据。");

    /// <summary>The progress line, and the file being copied.</summary>
    public required Label m_CopyFile_Count, m_CopyFile_Name;

    // Entry i of both lists has the same source: to the installed copy, and to the backup.
    private readonly List<GolfReturn> m_Course_FileList1 = [], m_Course_FileList2 = [];

    private string m_Version_FileName = "";
    private string? m_Version_NameStr1, m_Version_NameStr2;
    private float m_Version_TimeCount;
    private PacedCopy? copy;

    public enum State
    {
        AwaitingVersions = 100, Installing,
        CopyDue = 200, Copying, CopyFailed,
        Done = 1000, HandedOver,
    }

    public State m_State { get; private set; } = State.CopyDue;

    public void Version_NameStr1(string aStr) => m_Version_NameStr1 = aStr;

    public void Version_NameStr2(string aStr) => m_Version_NameStr2 = aStr;

    protected override void OnStart()
    {
        if (Platform.Kind != PlatformKind.Editor)
        {
            m_AndroidJavaClass = Platform;
            m_AndroidJavaObject = Platform.Activity;
        }
        if (Platform.Kind == PlatformKind.Android)
            LookForInstaller();
        if (SourceIsNewer())
            ListCourseFiles();
    }

    protected override void OnFrame()
    {
        if (m_State == State.AwaitingVersions)
            AwaitVersions();

        if (m_State == State.CopyDue)
            BeginCopy();
        else if (m_State == State.Copying)
            ContinueCopy(copy!);

        if (m_State == State.Done)
        {
            m_State = State.HandedOver;
            Scenes.Load("Game_Update3");
        }
    }

    private static bool SortsBefore(string first, string second) =>
        string.Compare(first, second, CultureInfo.InvariantCulture, CompareOptions.None) < 0;

    private static bool SourceIsNewer() =>
        CourseFolders.ReadVersion(m_Directory_CouseBase) is { } offered
        && (CourseFolders.ReadVersion(m_Directory_CousePlay) is not { } installed || SortsBefore(installed, offered));

    private void LookForInstaller()
    {
        string name = gCompile.IsKelm ? "Palvinto.apk" : "Crestoval.apk";
        if (RemovableStorage.PathsOf(name).FirstOrDefault(Files.Exists) is not { } installer)
            return;
        m_Version_FileName = installer;
        m_State = State.AwaitingVersions;
        Platform.Activity.VersionCode(installer, this);
    }

    private void AwaitVersions()
    {
        m_Version_TimeCount += Clock.Delta;
        if (m_Version_NameStr1 is { } installed && m_Version_NameStr2 is { } offered)
        {
            m_State = SortsBefore(installed, offered) ? State.Installing : State.CopyDue;
            if (m_State == State.Installing)
                Platform.Activity.InstalledUpdate(m_Version_FileName);
        }
        if (m_Version_TimeCount > VersionWaitSeconds)
            m_State = State.CopyDue;
    }

    private void ListCourseFiles()
    {
        string[] roots = [m_Directory_CouseBase, m_Directory_CousePlay, m_Directory_CouseBack];
        if (!roots.All(Files.FolderExists))
            return;
        CourseFolders.SweepUnfinished(m_Directory_CousePlay);
        CourseFolders.SweepUnfinished(m_Directory_CouseBack);

        // A card with a file that no course holds, such as a device, a pipe or a giant, is passed over whole, as a card
        // whose version cannot be read is.
        string[] offered = [.. CourseFolders.CourseFiles(roots)];
        foreach (string entry in offered)
        {
            if (Files.CopyRefusal(m_Directory_CouseBase + entry, CourseFolders.LargestFile) is { } why)
            {
                Log($"The course data on the card is not copied: {m_Directory_CouseBase + entry}: {why}.");
                return;
            }
        }

        // The version text goes last, so that an interrupted update is taken up again at the next start.
        var entries = offered
            .Where(entry => Files.Length(m_Directory_CouseBase + entry) > 0)
            .Append(CourseFolders.VersionFile);
        foreach (string entry in entries)
        {
            m_Course_FileList1.Add(CourseFolders.Pair(m_Directory_CouseBase, m_Directory_CousePlay, entry));
            m_Course_FileList2.Add(CourseFolders.Pair(m_Directory_CouseBase, m_Directory_CouseBack, entry));
        }
    }

    private void BeginCopy()
    {
        m_State = m_Course_FileList1.Count == 0 ? State.Done : State.Copying;
        if (m_State == State.Done)
            return;
        copy = new PacedCopy(m_Course_FileList1, CheckSeconds, backups: m_Course_FileList2);
        ShowProgress(copy);
    }

    private void ContinueCopy(PacedCopy running)
    {
        switch (running.Advance(Clock.Delta))
        {
            case CopyStatus.Running:
                ShowProgress(running);
                break;
            case CopyStatus.Complete:
                m_State = State.Done;
                break;
            case CopyStatus.Failed:
                m_State = State.CopyFailed;
                m_CopyFile_Count.Text = CopyFailedText.Current;
                Log($"{CopyFailedText.English} {running.Source} did not arrive.");
                CallAfter(FailureShowSeconds, () => m_State = State.Done);
                break;
        }
    }

    private void ShowProgress(PacedCopy running)
    {
        m_CopyFile_Count.Text = $"{running.Index} / {running.Count}";
        m_CopyFile_Name.Text = running.Source;
    }
}
