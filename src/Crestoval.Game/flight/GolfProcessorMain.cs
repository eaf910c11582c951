/*
 * Stores the real frame time in gPlay.m_TimeMove, then lets the view mode choose the rule for
 * whether the exit dialog may open. Both rules end in Android_BackButton, which counts presses in
 * gAndroid.m_BackCount.
 */
namespace Crestoval.Game;

/// <summary>Publishes the frame time, and opens the exit dialog on the second press of the back button.</summary>
public sealed class GolfProcessorMain : Component
{
    protected override void OnFrame()
    {
        gPlay.m_TimeMove = Clock.RealDelta;
        if (gPlay.m_ViewMode == _VIEW_MODE.SELECT)
            Android_BackButton_Select();
        else if (gPlay.m_ViewMode == _VIEW_MODE.PLAY)
            Android_BackButton_Play();
    }

    private static void Android_BackButton_Select() => Android_BackButton(mayExit: !gViewDlg.m_Pop_GameExit);

    private static void Android_BackButton_Play()
    {
        // With no current ball the comparison is false, so exit is not allowed.
        bool isWaiting = CurrentBall?.m_State == _BALL_STATE.READY && m_SenData.m_Ready_State == ReadyStage.Idle;
        bool isCovered = gViewDlg.m_Pop_GameExit || gViewDlg.m_Pop_Loading2 || gViewDlg.m_Pop_ScoreCard
            || gViewDlg.m_Pop_Mulligan || gViewDlg.m_Pop_AngleCorrection1 || gViewDlg.m_Pop_ClubSelect;
        Android_BackButton(mayExit: isWaiting && !isCovered);
    }

    private static void Android_BackButton(bool mayExit)
    {
        if (!mayExit)
        {
            // Forgets a first press, so both presses must fall in one unbroken stretch of frames
            // that allow exit.
            gAndroid.m_BackCount = 0;
        }
        else if (Input.WasPressed(Key.Escape) && ++gAndroid.m_BackCount > 1)
        {
            gAndroid.m_BackCount = 0;
            Scenes.Add("PopExitGame");
        }
    }
}
