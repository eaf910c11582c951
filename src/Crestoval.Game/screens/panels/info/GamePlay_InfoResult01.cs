namespace Crestoval.Game;

/// <summary>A plain table: metres to the cup and side angle of this shot, and rows for the two before it.</summary>
public sealed class GamePlay_InfoResult01 : Component
{
    private const string Nothing = "-";

    public required Label m_Text11, m_Text12, m_Text21, m_Text22, m_Text31, m_Text32;

    protected override void OnFrame()
    {
        m_Text11.Text = m_Text12.Text = Nothing;
        if (CurrentBall is { } ball && CurrentHole is { } hole)
        {
            m_Text11.Text = GolfUtil.Distance3D_XZ(ball.m_Move_Pos, hole.m_HoleCup_Pos).Text("0.00");
            if (ball.m_State != _BALL_STATE.READY)
                m_Text12.Text = gShotData.m_Angle_Side.Text("0.00");
        }
        if (gTempMgr.PutResult_List.Count < 1)
            m_Text21.Text = m_Text22.Text = Nothing;
        if (gTempMgr.PutResult_List.Count < 2)
            m_Text31.Text = m_Text32.Text = Nothing;
    }
}
