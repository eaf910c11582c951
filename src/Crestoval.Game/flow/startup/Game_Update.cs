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

    // Entry i of both lists has the same source: to the new installed copy, and to the new backup.
    private readonly List<GolfReturn> m_Course_FileList1 = [], m_Course_FileList2 = [];

    // The courses that the update replaces, and the files of theirs that the card holds empty, which keep the old ones.
    private string[] m_Course_Folders = [], m_Course_Kept = [];

    // Where the installed copy and the backup are swapped: where a link to either leads, so that the link stays.
    private string installedRoot = "", backupRoot = "";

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
        installedRoot = CourseSwap.Target(m_Directory_CousePlay);
        backupRoot = CourseSwap.Target(m_Directory_CouseBack);
        CourseSwap.Recover(installedRoot);
        CourseSwap.Recover(backupRoot);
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

        // Each copy is filled anew beside the old one and swapped in whole once it is checked, so that neither ever
        // holds files of two versions. The version text goes last: a backup that it did not reach stays as it was.
        m_Course_Folders = [.. CourseFolders.SharedCourses(roots)];
        m_Course_Kept = [.. offered.Where(entry => Files.Length(m_Directory_CouseBase + entry) == 0)];
        var entries = offered.Except(m_Course_Kept).Append(CourseFolders.VersionFile);
        var (installed, backup) = (CourseSwap.NewCopy(installedRoot), CourseSwap.NewCopy(backupRoot));
        foreach (string entry in entries)
        {
            m_Course_FileList1.Add(CourseFolders.Pair(m_Directory_CouseBase, installed, entry));
            m_Course_FileList2.Add(CourseFolders.Pair(m_Directory_CouseBase, backup, entry));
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
                if (Install() is { } why)
                    Fail(why);
                else
                    m_State = State.Done;
                break;
            case CopyStatus.Failed:
                Fail($"{running.Source} did not arrive");
                break;
        }
    }

    /// <summary>Tells that the update failed, for a while, and leaves the course data as it was.</summary>
    private void Fail(string why)
    {
        CourseSwap.Discard(installedRoot);
        CourseSwap.Discard(backupRoot);
        m_State = State.CopyFailed;
        m_CopyFile_Count.Text = CopyFailedText.Current;
        Log($"{CopyFailedText.English} {why}.");
        CallAfter(FailureShowSeconds, () => m_State = State.Done);
    }

    /// <summary>
    /// Completes the new copies, checks each against the card and swaps it in, and answers why the installed one was
    /// not; null when it was. The backup goes first, since a backup newer than the installed copy only has the next
    /// start update both again; one that did not arrive whole stays as it was, and holds nothing up.
    /// </summary>
    private string? Install()
    {
        var (installed, backup) = (installedRoot, backupRoot);
        Complete(installed);
        Complete(backup);
        if (Mismatch(installed) is { } why)
            return why;
        if (Mismatch(backup) is { } backupWhy)
        {
            Log($"The backup of the course data stays as it was: {backupWhy}.");
            CourseSwap.Discard(backup);
        }
        else if (!CourseSwap.Swap(backup))
        {
            Log("The backup of the course data stays as it was: the new one could not take its place.");
        }
        return CourseSwap.Swap(installed) ? null : "the new copy could not take the place of the old one";
    }

    /// <summary>
    /// Gives each replaced course its folder in the new copy, and the old files of those that the card holds empty, so
    /// that the new copy lacks no more than the card does.
    /// </summary>
    private void Complete(string root)
    {
        string fresh = CourseSwap.NewCopy(root);
        foreach (string folder in m_Course_Folders)
            Files.CreateFolder(fresh + folder);
        foreach (string entry in m_Course_Kept.Where(entry => Files.Exists(root + entry)))
            Files.Copy(root + entry, fresh + entry, CourseFolders.LargestFile);
    }

    /// <summary>
    /// Why a new copy is not what the card holds: it must have the card's version, and each replaced course as many
    /// files as on the card, as the options screen's check counts them, each copied one as long as the card's. Null
    /// when it is.
    /// </summary>
    private string? Mismatch(string root)
    {
        var (card, fresh) = (m_Directory_CouseBase, CourseSwap.NewCopy(root));
        if (CourseFolders.ReadVersion(fresh) is not { } version || version != CourseFolders.ReadVersion(card))
            return $"{fresh}{CourseFolders.VersionFile} does not hold the card's version";
        foreach (string folder in m_Course_Folders)
        {
            var (onCard, copied) = (Files.FileNames(card + folder).Length, Files.FileNames(fresh + folder).Length);
            if (onCard != copied)
                return $"{fresh}{folder} holds {copied} files, and the card {onCard}";
        }
        return m_Course_FileList1.Select(pair => pair.m_Str1!).FirstOrDefault(source =>
            Files.Length(source) != Files.Length(fresh + source[card.Length..])) is { } differs
            ? $"{fresh}{differs[card.Length..]} is not as long as {differs}"
            : null;
    }

    private void ShowProgress(PacedCopy running)
    {
        m_CopyFile_Count.Text = $"{running.Index} / {running.Count}";
        m_CopyFile_Name.Text = running.Source;
    }
}
