namespace Crestoval.Game;

/// <summary>Asks whether to leave; its "yes" is the only way in which the application ends.</summary>
public sealed class PopExitGame : PopUp
{
    public const string ObjectName = "POP_EXIT_GAME";

    /// <summary>The values of <see cref="GolfPlay.m_GameExit_KeyNum"/>.</summary>
    public const int Yes = 0, No = 1;

    public required Label m_MsgText { get; init; }

    public required Label m_ButYes { get; init; }

    public required Label m_ButNo { get; init; }

    protected override ref bool OpenFlag => ref gViewDlg.m_Pop_GameExit;

    public void Button_ClickYes()
    {
        SoundManager.Click();
        Platform.Quit();
    }

    public void Button_ClickNo() => Close();

    protected override void OnOpen()
    {
        gPlay.m_GameExit_KeyNum = No;
        m_MsgText.Text = GolfLangString.MsgBox_ProgramExit(CurrentLanguage);
        m_ButYes.Text = GolfLangString.But_YesNo(CurrentLanguage, true);
        m_ButNo.Text = GolfLangString.But_YesNo(CurrentLanguage, false);
        gAndroid.m_BackCount = 0;
    }
}
