namespace Crestoval.Game;

/// <summary>A panel of figures about the current ball and the cup. Without either it keeps its last texts.</summary>
public abstract class LiePanel : Component
{
    private readonly Watch<(GolfBall, _BALL_STATE, _GOLF_CLUB, Vector3, Vector3, Vector3, int)> lie = new();

    protected static string Length(float metres, string pattern) => Units.LongDistance(metres).Text(pattern);

    protected static string LengthWithUnit(float metres, string pattern) =>
        $"{Length(metres, pattern)} {Units.DistanceLabel(Units.LongUnit)}";

    /// <summary>A putt is worth a decimal more.</summary>
    protected static string PatternFor(GolfBall ball) => ball.ClubType_Putter() ? "0.00" : "0.0";

    protected static float ToCup(GolfHole hole, Vector3 ball) => GolfUtil.Distance3D_XZ(hole.m_HoleCup_Average, ball);

    protected static float Moved(GolfBall ball) => GolfUtil.Distance3D_XZ(ball.m_Shot_Pos, ball.m_Move_Pos);

    /// <summary>How far the cup lies above the ground under a ball.</summary>
    protected static float Rise(GolfHole hole, Vector3 ball) =>
        hole.m_HoleCup_Average.Y - (ball.Y - GolfDef.BALL_RADIUS);

    /// <summary>A rise as a coloured arrow of the given font size, and its amount.</summary>
    protected static string RiseText(float metres, int arrowSize, string pattern) =>
        $"<size={arrowSize}><color={(metres > 0 ? "red>▲" : "green>▼")} </color></size>"
        + LengthWithUnit(MathF.Abs(metres), pattern);

    /// <summary>Writes the texts; called whenever the ball, its club or the cup has changed.</summary>
    protected abstract void Refresh(GolfBall ball, GolfHole hole);

    protected override void OnFrame()
    {
        if (CurrentBall is not { } ball || CurrentHole is not { } hole)
            return;

        var cup = hole.m_HoleCup_Average;
        if (lie.Changed((ball, ball.m_State, ball.m_Club, ball.m_Shot_Pos, ball.m_Move_Pos, cup, Units.LongUnit)))
            Refresh(ball, hole);
    }
}
