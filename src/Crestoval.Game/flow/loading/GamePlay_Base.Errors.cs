/*
 * Decides what happens when a load fails. Load_ReLoad starts the state machine over on the first
 * failure and shows the error box on the next, while GiveUp goes straight to the box. The box's
 * button leads back to the menu, or starts over for a pay course whose count still allows it. They
 * share m_ReLoadCount, which StartOver leaves alone so that retries come to an end.
 */
namespace Crestoval.Game;

// The one automatic retry, and the error box.
public sealed partial class GamePlay_Base
{
    private const int AllowedReloads = 1;

    private static readonly Phrase RecoverNowText = new("Please try to recover!", "복구를 시도하세요!");
    private static readonly Phrase RecoverText = new("Please try to recover", "복구를 시도하세요");
    private static readonly Phrase CheckStorageText = new("Please try to recover", "SD or USB를 체크하세요");

    public required SceneObject m_MsgBox_Mesh;
    public required Label m_MsgBox_Text, m_MsgBox_But;

    private int m_ReLoadCount;

    public void MsgBox_ShowType(int nType)
    {
        m_MsgBox_Text.Text = (nType != 0 ? RecoverNowText : IsPayCourse ? CheckStorageText : RecoverText).Current;
        m_MsgBox_But.Text = GolfLangString.But_OkCancel(CurrentLanguage, true);
    }

    public void MsgBox_ButClick()
    {
        if (IsPayCourse && ++m_ReLoadCount <= AllowedReloads)
        {
            m_MsgBox_Mesh.Active = false;
            StartOver();
            return;
        }
        LowerLoadingFlags();
        gPlay.m_GameMode = _GAME_MODE.NO;
        GameFlow.OpenMenu();
    }

    private void Load_ReLoad()
    {
        gPlay.m_Course_LoadReset++;
        if (++m_ReLoadCount > AllowedReloads)
            ShowErrorBox();
        else
            StartOver();
    }

    /// <summary>Ends the load for a reason that a second try would not mend.</summary>
    private void GiveUp(string reason)
    {
        Log(reason);
        // One past the limit, so 2: a click on the button for a pay course makes it 3, which fails
        // the test there and opens the menu.
        m_ReLoadCount = AllowedReloads + 1;
        ShowErrorBox();
    }

    private void ShowErrorBox()
    {
        gPlay.m_Course_AutoHoleSkip = false;
        Enter(State.Failed);
        m_MsgBox_Mesh.Active = true;
        MsgBox_ShowType(1);
    }

    private void StartOver()
    {
        Enter(State.EmptyFolder);
        m_LoadTimes = 0;
        m_AssetLoad = false;
    }
}
