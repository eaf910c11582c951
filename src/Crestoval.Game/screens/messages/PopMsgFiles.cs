namespace Crestoval.Game;

/// <summary>
/// Tells the player, once a run each, that a settings file cannot be read or that changes cannot be kept.
/// </summary>
public sealed class PopMsgFiles : PopUp
{
    private static string message = "";

    public required Label m_MsgText { get; init; }

    public required Label m_ButText { get; init; }

    protected override ref bool OpenFlag => ref gViewDlg.m_Pop_MsgFiles;

    public void ButClick_Exit() => Close();

    /// <summary>
    /// Opens the pop-up once there is news, over play or over a mode menu that stays, when nothing else is in the way
    /// and no scene is loading that would take it away.
    /// </summary>
    public static void OpenWhenDue()
    {
        bool isSettled = gPlay.m_ViewMode == _VIEW_MODE.PLAY || (gPlay.m_ViewMode == _VIEW_MODE.SELECT && gCompile.StaysOnMenu);
        if (!gFileNews.HasNews || !isSettled || Scenes.IsReplacing || gPlay.m_Course_LoadBackImage
            || gViewDlg.m_Pop_Loading || gViewDlg.m_Pop_Loading2 || gViewDlg.PopCheck())
        {
            return;
        }
        message = string.Join("\n\n", gFileNews.Tell());
        Scenes.Add(nameof(PopMsgFiles));
    }

    protected override void OnOpen()
    {
        m_MsgText.Text = message;
        m_ButText.Text = GolfLangString.But_OkCancel(CurrentLanguage, true);
    }
}
