namespace Crestoval.Game;

/// <summary>A plain panel: metres to the cup, and in Korean whether the way is level, uphill or downhill.</summary>
public sealed class GamePlay_Distance1 : LiePanel
{
    private const float LevelWithin = 0.02f;

    public Label? m_Text1, m_Text2, m_Text3;

    protected override void Refresh(GolfBall ball, GolfHole hole)
    {
        float rise = Rise(hole, ball.m_Move_Pos);
        m_Text1?.Text = $"Dist : {ToCup(hole, ball.m_Move_Pos).Text("0.00")}";
        m_Text2?.Text = MathF.Abs(rise) < LevelWithin ? "평지" : (rise > 0 ? "오르막" : "내리막") + rise.Text("0.00");
        m_Text3?.Text = "가감거리2";
    }
}
