namespace Crestoval.Game;

/// <summary>
/// While a ball waits for its shot, the camera keeps it in sight through the trees that would hide it; once the ball
/// is struck they close again.
/// </summary>
public sealed class BallInSight : Component
{
    public required Camera m_Camera;
    public required SceneObject m_Ball;

    protected override void OnFrame() => m_Camera.Subject =
        gPlay.m_ViewMode == _VIEW_MODE.PLAY && CurrentBall?.m_State == _BALL_STATE.READY ? m_Ball.Position : null;
}
