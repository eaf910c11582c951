/*
 * Leads the player through three panels: question, progress and result. Yes prepares the folders,
 * lists the backup's files and hands them to a PacedCopy, which OnFrame then advances once a frame
 * until it completes or fails. The copy field doubles as the running flag: while it is null,
 * OnFrame and OnGui do nothing. Both outcomes, and a backup that can't be listed, end in Finish.
 */
namespace Crestoval.Game;

/// <summary>Asks, then restores the installed course data from its backup, and tells how that went.</summary>
public sealed class PopRestore : PopUp
{
    /// <summary>
    /// PacedCopy looks for a file's arrival only after this long, so it also sets the least time
    /// per file: 40 files take over ten seconds.
    /// </summary>
    private const float CheckSeconds = 0.25f;

    private static readonly Phrase Question = new("Do you want to recover?", "복구를 하시겠습니까?", "本体を初期化しますか?", "是否进行恢复？");

    private static readonly Phrase SuccessText =
        new("The recovery operation is completed", "복구 작업이 완료 되었습니다", "初期化が完了しました。", "恢复完成");

    private static readonly Phrase FailureText = new(
        "Unable to recover",
        "복구 실패!\n\n다시 시도하여 주세요!",
        "初期化ができません。\n\nサービスセンターにお問い合わせください。",
        "恢复失败！\n\n请重新进行恢复。");

    /// <summary>The three panels: the question, the progress and the result.</summary>
    public required SceneObject[] m_StateMesh;

    public required Label m_State1_MsgCap;

    /// <summary>Yes and no.</summary>
    public required Label[] m_State1_ButCap;

    public required Image m_State2_Img;
    public required Label m_State2_MsgCap;
    public required Label m_State3_MsgCap, m_State3_ButCap;

    /// <summary>Only while the progress panel shows.</summary>
    private PacedCopy? copy;

    private enum Panel { Ask, Copy, Result }

    protected override ref bool OpenFlag => ref gViewDlg.m_Pop_Restore;

    /// <summary>
    /// The folders come first because ListBackup gives up when the installed root does not exist,
    /// and the copied files need their course folders.
    /// </summary>
    public void ButClick_Yes()
    {
        SoundManager.Click();
        foreach (int course in m_Directory_CouseList)
            Files.CreateFolder($"{m_Directory_CousePlay}/{CourseFolders.NameOf(course)}");
        Files.CreateFolder(CourseFolders.Loading);

        if (ListBackup() is not { } pairs)
        {
            Finish(succeeded: false);
            return;
        }
        copy = new PacedCopy(pairs, CheckSeconds);
        ShowPanel(Panel.Copy);
    }

    public void ButClick_No() => Close();

    public void ButClick_Close() => Close();

    protected override void OnOpen()
    {
        // The button captions use English for Taiwan, and Chinese yes and no are written out here.
        var language = CurrentLanguage == _LANG_MODE.TAIWAN ? _LANG_MODE.ENGLISH : CurrentLanguage;
        bool isChinese = language == _LANG_MODE.CHINA;
        m_State1_MsgCap.Text = Question.Current;
        m_State1_ButCap[0].Text = isChinese ? "是" : GolfLangString.But_YesNo(language, true);
        m_State1_ButCap[1].Text = isChinese ? "否" : GolfLangString.But_YesNo(language, false);
        m_State2_MsgCap.Text = "0 %";
        m_State3_MsgCap.Text = " ";
        m_State3_ButCap.Text = GolfLangString.But_OkCancel(language, true);
        ShowPanel(Panel.Ask);
    }

    protected override void OnFrame()
    {
        if (copy is null)
            return;
        var status = copy.Advance(Clock.Delta);
        // Counts the file in progress as done: with four files the bar starts at 25.0 % and
        // already shows 100.0 % while the last one is copied.
        m_State2_Img.Fill = (copy.Index + 1f) / copy.Count;
        m_State2_MsgCap.Text = (m_State2_Img.Fill * 100).Text("0.0") + " %";
        if (status != CopyStatus.Running)
            Finish(succeeded: status == CopyStatus.Complete);
    }

    protected override void OnGui()
    {
        if (!gCompile.IsDeveloper || copy is null)
            return;
        DeveloperRows.Draw(
            "[ 복구 정보 ]",
            $"번호 / 총수 : {copy.Index} / {copy.Count}",
            $"파일 : {Path.GetFileName(copy.Source)}",
            $"재시도 : {copy.TimeOuts}   시간 : {copy.SinceCopy.Text("0.00")}");
    }

    /// <summary>The files to copy, the version text last; null when the backup is incomplete or has no home.</summary>
    private static GolfReturn[]? ListBackup()
    {
        var (backup, installed) = (m_Directory_CouseBack, m_Directory_CousePlay);
        // The version text goes last, so the installed one is not overwritten until every course
        // file before it has arrived.
        string[] entries = [.. CourseFolders.CourseFiles(backup), CourseFolders.VersionFile];
        if (!Files.FolderExists(installed) || entries.Any(entry => Files.Length(backup + entry) == 0))
            return null;
        return [.. entries.Select(entry => CourseFolders.Pair(backup, installed, entry))];
    }

    /// <summary>
    /// Clearing the copy stops OnFrame from advancing it again. The version in memory is reread
    /// only on success; after a failure it keeps its value.
    /// </summary>
    private void Finish(bool succeeded)
    {
        copy = null;
        if (succeeded)
            CourseFolders.LoadInstalledVersion();
        m_State3_MsgCap.Text = (succeeded ? SuccessText : FailureText).Current;
        SoundManager.Instance?.Effect_Event(succeeded ? EventSound.Notice : EventSound.Failed);
        ShowPanel(Panel.Result);
    }

    /// <summary>
    /// The panels in m_StateMesh must stand in the order of the Panel enum, since the position is
    /// compared with its value.
    /// </summary>
    private void ShowPanel(Panel shown)
    {
        foreach (var (panel, mesh) in m_StateMesh.Index())
            mesh.Active = panel == (int)shown;
    }
}
