/*
 * Shows a tab during play and, when it is pressed, a row of entries beside it. The row opens and
 * closes only through ShowList, which keeps m_ListShow, the entries' visibility and their places
 * in step. OnFrame decides whether the tab may be seen and closes a row that has lost its tab,
 * while an entry's button closes the row through Choose before any scene is added.
 */
using static Crestoval.Game._GAME_MODE;

namespace Crestoval.Game;

/// <summary>The tab that opens a row of entries, in the one game that has no buttons of its own for them.</summary>
public sealed class Main_Menu : Component
{
    private const float EntryGap = 2;

    public required SceneObject m_ObjTab;
    public required SceneObject m_ObjOption, m_ObjSenser, m_ObjPrev, m_ObjExit;

    private bool m_ListShow;

    /// <summary>From one entry to the next, without the gap; the row runs to the left.</summary>
    private float m_ListMoveX;

    /// <summary>
    /// Having no current ball also passes, so the tab can stay up between players; a ball in any
    /// state but READY hides it.
    /// </summary>
    private static bool TabFitsPlay =>
        gPlay.m_GameMode is not (GAME_STROKE or GAME_LONG or PUTTING_PRACTICE or STROKE_APPROACH)
        && !gPlay.m_GameMode.IsMiniPutting()
        && m_SenData.m_Ready_State == ReadyStage.Idle
        && !gViewDlg.m_Pop_Loading && !gViewDlg.m_Pop_ScoreCard
        && CurrentBall is null or { m_State: _BALL_STATE.READY };

    public void ButClick_Tab()
    {
        SoundManager.Click();
        ShowList(!m_ListShow);
    }

    public void ButClick_Option() => Choose(gPlay.m_ViewMode == _VIEW_MODE.SELECT ? "OptionMain" : null);

    public void ButClick_Senser() => Choose("PopBlueTooth2");

    public void ButClick_Prev() => Choose(null);

    public void ButClick_Exit() => Choose("PopExitGame");

    protected override void OnStart()
    {
        ShowList(false);
        // ShowList can run before this is set only because a closed row has no entries to place.
        m_ListMoveX = -m_ObjTab.Size.X;
    }

    protected override void OnFrame()
    {
        if (gPlay.m_ViewMode is _VIEW_MODE.NO or _VIEW_MODE.START)
            return;
        m_ObjTab.Active = gPlay.m_ViewMode == _VIEW_MODE.PLAY && TabFitsPlay;
        // The tab is always hidden in the SELECT view, so without that exception a row opened
        // there would close on the next frame.
        if (m_ListShow && !m_ObjTab.Active && gPlay.m_ViewMode != _VIEW_MODE.SELECT)
            ShowList(false);
    }

    private void Choose(string? scene)
    {
        SoundManager.Click();
        ShowList(false);
        if (scene is not null)
            Scenes.Add(scene);
    }

    private void ShowList(bool open)
    {
        m_ListShow = open;
        m_ObjOption.Active = open && gPlay.m_ViewMode == _VIEW_MODE.SELECT;
        m_ObjExit.Active = open && gPlay.m_ViewMode is _VIEW_MODE.SELECT or _VIEW_MODE.PLAY;
        m_ObjSenser.Active = m_ObjExit.Active && m_SenInfo.m_BlueTooth_SensorList.Count > 1;
        m_ObjPrev.Active = false;

        var place = m_ObjTab.Position;
        foreach (var entry in new[] { m_ObjOption, m_ObjSenser, m_ObjPrev, m_ObjExit }.Where(entry => entry.Active))
        {
            // Hidden entries take no room. With a tab 100 wide, the first shown entry lies 102 to
            // the left of the tab and the second 204.
            place.X += m_ListMoveX - EntryGap;
            entry.Position = place;
        }
    }
}
