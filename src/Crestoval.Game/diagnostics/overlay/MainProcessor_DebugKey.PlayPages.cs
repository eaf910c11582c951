/*
 * Draws the readouts and play pages as text rows from the current ball, hole, camera, player and
 * course, read afresh at each draw. OnGui calls Debug_Base first, unless a tool is open, and then
 * the page that PageOf picks by number. Fixed rows go through WriteBare, while other pages use a
 * GuiRows whose Top moves down as rows are drawn, so the order of calls is the order on screen.
 * The buttons on the camera and level pages write straight into gObjectMgr and the player, so a
 * press alters the running game.
 */
namespace Crestoval.Game;

// The readouts above every page, and the pages on what is being played.
public sealed partial class MainProcessor_DebugKey
{
    private const float PageLeft = 10, PageTop = 170;

    // Ten rows without a background each: those of the readouts, and those of the page area.
    private static readonly Rect[] m_List1 = BareRows(20), m_List2 = BareRows(PageTop);

    private static readonly GuiStyle PageStyle = GuiRows.LeftText(14);
    private static readonly GuiStyle ReadoutStyle = new(14, GuiRows.Red) { Bold = true };

    /// <summary>
    /// Paired by position with the m_TestLevel arrays: element 0 of each array stands beside the
    /// first label.
    /// </summary>
    private static readonly string[] LevelLabels = ["초보 : ", "중급 : ", "상급 : "];

    /// <summary>
    /// Row n starts at top + 22n and is 20 high, which leaves a gap of 2. From a top of 20 the rows
    /// lie at 20, 42 and so on to 218.
    /// </summary>
    private static Rect[] BareRows(float top) =>
        [.. Enumerable.Range(0, 10).Select(row => new Rect(PageLeft, top + 22 * row, 300, 20))];

    /// <summary>
    /// Each call starts a new cursor at the given top, so a caller that wants to go on below
    /// earlier rows must pass their Top.
    /// </summary>
    private static GuiRows PageRows(float width, GuiStyle? style = null, float top = PageTop) =>
        new(PageLeft, top, width) { Style = style ?? PageStyle };

    /// <summary>
    /// Zip stops at the shorter side: rows without text are not drawn, and texts beyond the last
    /// row are dropped without an error.
    /// </summary>
    private static void WriteBare(IEnumerable<Rect> rows, GuiStyle style, params IEnumerable<string> texts)
    {
        foreach (var (row, text) in rows.Zip(texts))
            Gui.Box(row, text, style);
    }

    private static void Debug_Base()
    {
        // All three are needed. While one is missing no readout is drawn, not even the shot
        // values, which don't depend on them.
        if (CurrentBall is not { } ball || Graphics.Camera is not { } camera || CurrentHole is not { } hole)
            return;

        // Skipping a row puts the first text at y 42 and leaves nine rows for the seven texts.
        WriteBare(
            m_List1.Skip(1),
            ReadoutStyle,
            $"[BASE] => Ball Pos {Place(ball.m_Move_Pos)}",
            $"[BASE] => Cam Pos {Place(camera.Owner.Position)}",
            $"[BASE] => Hole Pos {Place(hole.m_HoleCup_Pos)}",
            $"[SHOT] => Speed [ {m_ShotKey_Speed.Text("0.000")} ]",
            $"[SHOT] =>  Angle Front {Dialled(m_ShotKey_AngleFront)} Angle Sied {Dialled(m_ShotKey_AngleSide)}",
            $"[SHOT] =>  Spin Back {Dialled(m_ShotKey_SpinBack)} Spin Side {Dialled(m_ShotKey_SpinSide)}",
            $"표시용 속도체크하기위한 => {m_ShotKey_Speed1.Text("0.000")}");

        static string Place(Vector3 position) => $"[ {position.Xyz().Joined("0.000", ", ")} ]";

        static string Dialled(float value) => $"[  {value.Text("0.00")} ]";
    }

    /// <summary>What the panels of the play screens were last laid for.</summary>
    private static void Debug_Layout() => PageRows(600).Lines(LayoutReadout.Lines);

    /// <summary>The player.</summary>
    private static void Debug_Text01()
    {
        if (CurrentPlayer is { } player)
        {
            PageRows(300).Lines(
                "[ 플레이어 정보 ]",
                $"번호  : {player.m_Slot.Text()}",
                $"이름  : {player.LogIn_NickName}",
                $"난이도 : {player.m_Level}");
        }
    }

    /// <summary>The ball.</summary>
    private static void Debug_Text02()
    {
        if (CurrentBall is not { } ball)
            return;

        // The copy makes this page bold and leaves the shared PageStyle as it is. The one cursor
        // serves both blocks, so the body's rows follow on below the ball's.
        var rows = PageRows(300, PageStyle with { Bold = true });
        rows.Lines(
            "[ Ball 정보 ]",
            $"STATE : {ball.m_State}",
            $"STATE : {ball.m_StateMove}",
            $"CLUB : {ball.m_Club}",
            $"AREA : {ball.m_Move_Area}",
            $"Shot Pos : {ball.m_Shot_Pos.InParentheses("0.000")}",
            $"Move Pos : {ball.m_Move_Pos.InParentheses("0.000")}",
            $"Stop Pos : {ball.m_Stop_Pos.InParentheses("0.000")}",
            $"Carry Dist : {ball.m_Carry_Dist.Text("0.000")}",
            $"Carry Pos : {ball.m_Carry_Pos.InParentheses("0.000")}");
        // Velocity and force come from the physics body on the ball's scene object, not from the
        // ball's own data. Without the object or the body these three rows are left out. The
        // second velocity row is the direction of the horizontal part alone.
        if (gObjectMgr.m_BallObject?.Get<BallBody>() is { } body)
        {
            rows.Lines(
                $"RigidBody [ Velocity ] : {body.Velocity.InParentheses("0.000")}",
                $"RigidBody [ Velocity ] : {body.Velocity.Flat().Normalized().InParentheses("0.000")}",
                $"ConstantForce [ Force ] : {body.Force.InParentheses("0.000")}");
        }
    }

    /// <summary>The course.</summary>
    private static void Debug_Text03()
    {
        // The hole may be null here: the course rows are still written, and the par then reads -1.
        // The hole number is stored from 0 and shown from 1.
        var hole = CurrentHole;
        List<string> texts =
        [
            "[ Course Info ]",
            "Course Name  : ",
            $"Course Num  : {gCourse.m_Course_Select.Text()}",
            $"Hole Num  : {(gCourse.m_Hole_Select + 1).Text()}",
            $"Hole Par  : {(hole?.m_Hole_Par ?? -1).Text()}",
            $"Hole Play Cnt : {gCourse.m_HolePlay_Cnt.Text()}",
            $"Hole Paly Max : {gCourse.m_HolePlay_Max.Text()}",
        ];
        if (hole is not null)
        {
            texts.Add($"Hole Cup Pos : {hole.m_HoleCup_Pos.InParentheses("000.00")}");
            texts.Add($"Hole Ave Pos : {hole.m_HoleCup_Average.InParentheses("000.00")}");
            // A straight-line distance, height included. With it the page has ten texts, exactly
            // the rows of m_List2, so one more would not appear.
            if (CurrentBall is { } ball)
                texts.Add($"Hole Dist : {Vector3.Distance(ball.m_Move_Pos, hole.m_HoleCup_Pos).Text("000.00")}");
        }
        WriteBare(m_List2, ReadoutStyle with { Color = GuiRows.Yellow }, texts);
    }

    /// <summary>The camera.</summary>
    private static void Debug_Text07()
    {
        var rows = PageRows(200);
        rows.Line("[ 카메라 정보 ]");
        // The heading is already drawn, so it stands alone when something is missing. The hole is
        // only checked for, not read.
        if (CurrentHole is null || CurrentBall is not { } ball || gObjectMgr.m_CamMain is not { } camera)
            return;

        // Switches between 0 and 1, as every value above 0 goes back to 0. The label was made
        // before the press, so it shows the new type at the next draw.
        if (rows.Button($"카메라 타입 :  {gObjectMgr.m_CamViewType.Text()}"))
            gObjectMgr.m_CamViewType = gObjectMgr.m_CamViewType > 0 ? 0 : gObjectMgr.m_CamViewType + 1;
        // Starts the intro from the beginning: state and time go back to 0 together with the flag
        // being set. The button cannot turn it off.
        if (rows.Button($"인트로 :  {gObjectMgr.m_Cam_IntroUse}"))
            (gObjectMgr.m_Cam_IntroUse, gObjectMgr.m_Cam_IntroState, gObjectMgr.m_Cam_IntroTimes) = (true, 0, 0);

        // Split into a level distance and a signed height: an offset of (3, 2, 4) shows 5.00 and
        // 2.00, and a camera below the ball shows a negative height.
        var fromBall = camera.Owner.Position - ball.m_Move_Pos;
        rows.Lines(
            $"바운드 횟수 :  {ball.m_BoundCount2.Text()}",
            $"바운드 시간 :  {ball.m_BoundTimes2.Text("0.00")}",
            $"볼과 평면 거리 :  {fromBall.Flat().Length().Text("0.00")}",
            $"볼과 높이 거리 :  {fromBall.Y.Text("0.00")}",
            $"캐리 거리 :  {ball.m_Carry_Dist.Text("0.00")}");
    }

    /// <summary>The player's level, what the last swing would have given at each level, and its line angles.</summary>
    private static void Debug_Text09()
    {
        var rows = PageRows(200);
        rows.Line("[ 난이도 ]");
        if (CurrentPlayer is not { } player)
            return;

        // The button stands before the level check so that it is drawn at every level. A press
        // steps one level up, from PRO back to LOW, and does nothing at MAX or above.
        if (rows.Button($"난이도 : {player.m_Level}") && player.m_Level < _GOLF_LEVEL.MAX)
            player.m_Level = player.m_Level == _GOLF_LEVEL.PRO ? _GOLF_LEVEL.LOW : player.m_Level + 1;
        rows.Line($"클럽   : {player.m_BallData.m_Club}");

        var levels = PageRows(60, top: rows.Top + 10);
        // Column reads the Top of levels when called, so the three value columns must be drawn
        // before the labels move it down.
        Column(80, 110, levels).Lines(PerLevel("속도 : ", m_TestLevel_Speed));
        Column(200, 110, levels).Lines(PerLevel("각도 : ", m_TestLevel_Side));
        Column(320, 110, levels).Lines(PerLevel("스핀 : ", m_TestLevel_Spin));
        levels.Lines(LevelLabels);

        // Starts below the labels, whose drawing has moved levels.Top. The number of labels sets
        // this distance, not the length of the value arrays.
        var angles = PageRows(170, top: levels.Top + 10);
        Column(210, 170, angles).Lines(LineAngles("L/A/T", m_SenData.m_LineAngleTop));
        angles.Lines(LineAngles("L/A", m_SenData.m_LineAngle));

        static GuiRows Column(float left, float width, GuiRows beside) =>
            new(left, beside.Top, width) { Style = PageStyle };

        static IEnumerable<string> PerLevel(string label, float[] values) =>
            values.Select(value => label + value.Text("0.00"));

        // Rows 0 to 3 read elements 8, 7, 6 and 5, so the series must hold at least nine values or
        // the draw throws.
        static IEnumerable<string> LineAngles(string label, float[] series) =>
            Enumerable.Range(0, 4).Select(row => $"{label}  [{row.Text()}]  {series[8 - row].Text("0.00")}");
    }

    /// <summary>Ten lines of free text.</summary>
    private static void Debug_Text10()
    {
        var rows = PageRows(200);
        rows.Line("[ 퍼팅볼속도 ]");
        // Starts 10 below the heading and stops after ten entries, however many the log text
        // holds.
        if (CurrentPlayer is not null)
            PageRows(400, top: rows.Top + 10).Lines(gOption.m_LogText1.Take(10));
    }
}
