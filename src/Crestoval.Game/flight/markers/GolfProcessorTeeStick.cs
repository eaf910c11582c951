namespace Crestoval.Game;

/// <summary>The tee under a driver's ball. It stays behind when the ball is struck.</summary>
public sealed class GolfProcessorTeeStick : Component
{
    public required SceneObject m_Ball;
    public required SceneObject m_Tee;

    protected override void OnFrame()
    {
        m_Tee.Active = gPlay.m_ViewMode == _VIEW_MODE.PLAY && !gViewDlg.CheckView()
            && CurrentPlayer is { TeeMesh_Show: true };
        if (m_Tee.Active && CurrentBall?.m_State == _BALL_STATE.READY)
            m_Tee.Position = m_Ball.Position.Raised(-GolfDef.TEE_HEIGHTEX);
    }
}
