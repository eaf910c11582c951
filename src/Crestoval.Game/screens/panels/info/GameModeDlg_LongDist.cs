namespace Crestoval.Game;

/// <summary>On the driving range, how far the ball has gone; between shots, how far the last one went.</summary>
public sealed class GameModeDlg_LongDist : LiePanel
{
    public required Label m_Dist { get; init; }

    protected override void Refresh(GolfBall ball, GolfHole hole)
    {
        float? metres = ball.m_State == _BALL_STATE.READY ? gTempMgr.Newest?.m_Stop_DistMove : Moved(ball);
        m_Dist.Text = metres is { } distance ? LengthWithUnit(distance, "0.00") : "----";
    }
}
