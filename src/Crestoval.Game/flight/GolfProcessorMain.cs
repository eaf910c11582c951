namespace Crestoval.Game;

/// <summary>Publishes the frame time, and opens the exit dialog on the second press of the back button.</summary>
public sealed class GolfProcessorMain : Component
{
    protected override void OnFrame()
    {
        gPlay.m_TimeMove = Clock.RealDelta;
        if (gPlay.m_ViewMode == _VIEW_MODE.SELECT)
            Android_BackButton(mayExit: !gViewDlg.m_Pop_GameExit);
        else if (gPlay.m_ViewMode == _VIEW_MODE.PLAY)
            Android_BackButton(mayExit: IsPlayIdle());
    }

    private static bool IsPlayIdle() =>
        CurrentBall?.m_State == _BALL_STATE.READY
        && m_SenData.m_Ready_State == ReadyStage.Idle
        && gViewDlg is
        {
            m_Pop_GameExit: false, m_Pop_Loading2: false, m_Pop_ScoreCard: false,
            m_Pop_Mulligan: false, m_Pop_AngleCorrection1: false, m_Pop_ClubSelect: false,
        };

    private static void Android_BackButton(bool mayExit)
    {
        if (!mayExit)
        {
            gAndroid.m_BackCount = 0;
        }
        else if (Input.WasPressed(Key.Escape) && ++gAndroid.m_BackCount > 1)
        {
            gAndroid.m_BackCount = 0;
            Scenes.Add("PopExitGame");
        }
    }
}
