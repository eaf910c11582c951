namespace Crestoval.Game;

/// <summary>How far the ball has gone, and how far it still is from the cup.</summary>
public sealed class GameModeDlg_StrokeDist : LiePanel
{
    public required Label m_Dist1, m_Dist2;

    protected override void Refresh(GolfBall ball, GolfHole hole)
    {
        m_Dist1.Text = LengthWithUnit(Moved(ball), PatternFor(ball));
        m_Dist2.Text = LengthWithUnit(ToCup(hole, ball.m_Move_Pos), PatternFor(ball));
    }
}

/// <summary>Distance and height to the cup while the ball waits.</summary>
public sealed class GameModeDlg_StrokeDist2 : LiePanel
{
    public required SceneObject m_Mesh;
    public required Label m_DistNum, m_HighNum;

    protected override void OnFrame()
    {
        bool ballWaits = CurrentHole is not null && CurrentBall?.m_State == _BALL_STATE.READY;
        m_Mesh.Active = ballWaits && !gViewDlg.m_Pop_ScoreCard;
        if (m_Mesh.Active)
            base.OnFrame();
    }

    protected override void Refresh(GolfBall ball, GolfHole hole)
    {
        string distance = LengthWithUnit(ToCup(hole, ball.m_Shot_Pos), "0.0");
        string rise = RiseText(Rise(hole, ball.m_Shot_Pos), arrowSize: 26, PatternFor(ball));
        m_DistNum.Text = $"{GolfLangString.Distance(CurrentLanguage)}  {distance}";
        m_HighNum.Text = $"{GolfLangString.Height(CurrentLanguage)}  {rise}";
    }
}

/// <summary>
/// Distance and signed height to the cup as bare numbers; the height stays in metres. Each text is a pair that always
/// reads the same.
/// </summary>
public sealed class GameModeDlg_StrokeInfo1 : LiePanel
{
    public required Label[] m_DistCap, m_DistNum, m_HighCap, m_HighNum;

    protected override void OnStart()
    {
        Write(m_DistCap, GolfLangString.Distance(CurrentLanguage));
        Write(m_HighCap, GolfLangString.Height(CurrentLanguage));
    }

    protected override void Refresh(GolfBall ball, GolfHole hole)
    {
        Write(m_DistNum, Length(ToCup(hole, ball.m_Shot_Pos), "0.0"));
        Write(m_HighNum, Rise(hole, ball.m_Shot_Pos).Text(PatternFor(ball)));
    }

    private static void Write(Label[] pair, string text)
    {
        foreach (var label in pair)
            label.Text = text;
    }
}
