namespace Crestoval.Game;

/// <summary>In the mini games, the way to the cup with its rise; while the ball rolls, what is left of it.</summary>
public sealed class GameModeDlg_MiniDist1 : LiePanel
{
    public required Label m_DistNum { get; init; }

    protected override void Refresh(GolfBall ball, GolfHole hole)
    {
        if (ball.m_State != _BALL_STATE.READY)
        {
            m_DistNum.Text = LengthWithUnit(ToCup(hole, ball.m_Move_Pos), "0.00");
            return;
        }
        string rise = RiseText(Rise(hole, ball.m_Shot_Pos), arrowSize: 40, "0.00");
        m_DistNum.Text = $"{LengthWithUnit(ToCup(hole, ball.m_Shot_Pos), "0.0")} [ {rise} ]";
    }
}
