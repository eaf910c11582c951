namespace Crestoval.Game;

/// <summary>Switches the club analysis on and off.</summary>
public sealed class GameModeDlg_ClubAnalysis : BetweenShotsPanel
{
    private const float RefreshSeconds = 0.3f;

    private float m_TimeCount;

    /// <summary>The pictures while it is on, and while it is off: for a wood, another club, and the putter.</summary>
    public required SceneObject[] m_Image1, m_Image2;

    public void ButClick()
    {
        SoundManager.Click();
        gClubAnalysis.m_Active ^= true;
    }

    protected override void Refresh(GolfUser player)
    {
        m_TimeCount += Clock.RealDelta;
        if (m_TimeCount < RefreshSeconds)
            return;
        m_TimeCount = 0;

        var ball = player.m_BallData;
        int picture = ball.ClubType_Putter() ? 2 : ball.ClubType_Driver() || ball.ClubType_Wood() ? 0 : 1;
        m_Image1.ShowOnly(gClubAnalysis.m_Active ? picture : -1);
        m_Image2.ShowOnly(gClubAnalysis.m_Active ? -1 : picture);
    }
}
