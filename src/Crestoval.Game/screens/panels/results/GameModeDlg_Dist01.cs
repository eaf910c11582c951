namespace Crestoval.Game;

/// <summary>How far the cup is when practice distances are random; also the switch for speaking that.</summary>
public sealed class GameModeDlg_Dist01 : PlayPanel
{
    private readonly CupDistance distance = new();

    public required Label m_Text { get; init; }

    // Unlike most panels it stays while the player addresses the ball.
    protected override bool IsWanted =>
        gOption.m_PuttingPractice_DistanceRandom && CurrentBall is { m_State: _BALL_STATE.READY }
        && !gViewDlg.m_Pop_ScoreCard && !gObjectMgr.m_Cam_IntroUse;

    public void ButClick_TargetDistance()
    {
        SoundManager.Click();
        gOption.m_TTS_TargetDistance = !gOption.m_TTS_TargetDistance;
        m_Text.MarkSpoken(gOption.m_TTS_TargetDistance);
    }

    protected override void OnStart() => m_Text.MarkSpoken(gOption.m_TTS_TargetDistance);

    protected override void Refresh(GolfUser player) => distance.Show(m_Text, player.m_BallData);
}
