namespace Crestoval.Game;

/// <summary>
/// While a ball waits for its shot, the camera keeps the ball and the flag in sight through the trees that stand in
/// front of the ball; once the ball is struck they close again.
/// </summary>
public sealed class BallInSight : Component
{
    // The middle of the flag, above the cup.
    private const float FlagHeight = 1.4f;

    public required Camera m_Camera;
    public required SceneObject m_Ball;

    private readonly Vector3[] sights = new Vector3[2];

    protected override void OnFrame()
    {
        if (gPlay.m_ViewMode == _VIEW_MODE.PLAY && CurrentBall?.m_State == _BALL_STATE.READY
            && CurrentHole is { } hole)
        {
            (sights[0], sights[1]) = (m_Ball.Position, hole.m_HoleCup_Pos + Vector3.UnitY * FlagHeight);
            m_Camera.KeptInSight = sights;
        }
        else
        {
            m_Camera.KeptInSight = [];
        }
    }
}
