/*
 * Shows one of four sub-pages about the last swing, picked by m_DebugShow4_Type and turned by the
 * button in OnGUI_Drow31. The first edits test options in gOption and reports on the impact
 * sample, passing its lines through gOption.m_LogText2. The last two hand a formatting function to
 * DrawSamplesBeforeImpact, which picks the starting sample and walks back from it.
 */
namespace Crestoval.Game;

// The page on the last swing: the side-angle methods and experiments, and three lists of the samples before the impact.
public sealed partial class MainProcessor_DebugKey
{
    private const float SwingPageLeft = 440, SwingPageTop = 50, SwingListTop = 84;
    /// <summary>
    /// DescribeImpact fills entries 0 to 5, so entry 6 stays blank as a gap. The array needs room
    /// for 7 entries plus the experiment's lines, or CopyTo throws.
    /// </summary>
    private const int FirstExperimentRow = 7;

    private static readonly GuiStyle SwingPageStyle = GuiRows.LeftText(22);

    private static readonly Action[] SwingSubPages =
        [OnGUI_Drow31_Sub0, OnGUI_Drow31_Sub1, OnGUI_Drow31_Sub2, OnGUI_Drow31_Sub3];

    /// <summary>
    /// gOption.m_ShotType1 and m_ShotType2 are indexes into this list, so reordering it changes
    /// which label goes with a stored value.
    /// </summary>
    private static readonly string[] SideMethods =
    [
        "원본 R/Q ", "원본 F/A ", "원본 R/Q + F/A 평균  ",
        "가상 차이만큼 R/Q ", "가상 차이만큼 F/A ", "가상 차이만큼 R/Q + F/A 평균",
        "진행각도 & 클럽 각도 ", "L/A/T로 이용한 R/Q, F/A 작은값",
    ];

    /// <summary>The sub-page shown.</summary>
    public int m_DebugShow4_Type;

    public void OnGUI_Drow31()
    {
        if (Gui.Button(new Rect(SwingPageLeft, SwingPageTop, 100, 30), "타입"))
            m_DebugShow4_Type = (m_DebugShow4_Type + 1) % SwingSubPages.Length;
        // An index outside the list draws only the button, whose remainder brings a large one back
        // into range: 9 becomes 10 % 4 = 2.
        SwingSubPages.ElementAtOrDefault(m_DebugShow4_Type)?.Invoke();
    }

    private static void OnGUI_Drow31_Sub0()
    {
        var cell = new Rect(SwingPageLeft + 200, SwingPageTop, 100, 30);
        Gui.Box(cell, gOption.m_TestReadyAngle.Text("0"));
        if (Gui.Button(cell with { X = SwingPageLeft + 150, Width = 40 }, "-"))
            gOption.m_TestReadyAngle--;
        if (Gui.Button(cell with { X = SwingPageLeft + 310, Width = 40 }, "+"))
            gOption.m_TestReadyAngle++;
        // The test angle can be stepped without a ball; the rest depends on the ball's club.
        if (CurrentBall is not { } ball)
            return;

        var choices = new GuiRows(SwingPageLeft, SwingListTop, 580) { Height = 30, Pitch = 34, Style = SwingPageStyle };
        bool isWood = ball.ClubType_Driver() || ball.ClubType_Wood();
        // An alias to one of two options: driver and woods share m_ShotType1, other clubs use
        // m_ShotType2. The click below then writes to the matching option without a second branch.
        ref int method = ref isWood ? ref gOption.m_ShotType1 : ref gOption.m_ShotType2;
        if (choices.Button($"클럽 : {ball.m_Club}  샷타입 [{method.Text()}] =>  {SideMethods[method]}"))
            method = (method + 1) % SideMethods.Length;

        // Read before the button, so a click changes the experiment from the next pass on.
        var (name, experiment) = Experiments[gOption.m_TestShotView];
        if (choices.Button($"뷰타입 [ {gOption.m_TestShotView.Text()} ] =>  {name}"))
            gOption.m_TestShotView = (gOption.m_TestShotView + 1) % Experiments.Length;

        string[] texts = gOption.m_LogText2;
        new GuiRows(SwingPageLeft, SwingPageTop + 110, 580) { Height = 30, Pitch = 32, Style = SwingPageStyle }
            .Lines(texts);

        // The lines above showed what the array held on entry; now it is refilled for the next
        // pass. Clearing comes first because one experiment may give fewer lines than another, and
        // outside Idle the lines stay blank.
        Array.Fill(texts, "");
        if (m_SenData.m_Ready_State == ReadyStage.Idle)
        {
            var impact = m_SenData.Sample(m_SenData.m_HitNum_Impact2);
            DescribeImpact(impact).CopyTo(texts, 0);
            experiment(impact).CopyTo(texts, FirstExperimentRow);
        }
    }

    private static string[] DescribeImpact(GolfQuatData impact)
    {
        // Both angles change sign here: a Z of -2 and a YawAndRoll of -4 read as 2 and 4, with a
        // mean of 3.
        float byShaft = -impact.ReadyEuler.Z, byFace = -impact.YawAndRoll;
        return
        [
            "스윙 ",
            $"[원본] 래디 : {Triple(m_SenData.m_Ready_PitchYawRoll)}",
            $"[원본] 임팩 : {Triple(impact.m_Next_PitchYawRoll)}",
            $"[원본] R/Q : {Triple(impact.ReadyEuler)}",
            $"[원본] R/E : {Triple(impact.m_ReadyInfo_AngleNum)}",
            $"[원본] 좌우각 :   [R/Q] {DebugText.Sided(byShaft)} ,   [F/A] {DebugText.Sided(byFace)} , "
                + $"  [평균] {DebugText.Sided((byShaft + byFace) / 2)}",
        ];
    }

    private static void OnGUI_Drow31_Sub1()
    {
        new GuiRows(SwingPageLeft, SwingListTop, 400) { Style = SwingPageStyle }.Line("L/A/T ");
        new GuiRows(SwingPageLeft, SwingListTop + 30, 600) { Style = SwingPageStyle }.Lines(
            m_SenData.m_LineAngleTop.Select((angle, i) => $"[ {i.Text("00")} ]  :   {angle.Text("00.00")}"));
    }

    /// <summary>How far the club's left axis tilts out of the level.</summary>
    private static void OnGUI_Drow31_Sub2() => DrawSamplesBeforeImpact(
        noSwing: "센서에서 들어온것이 아닌관계로 보여주지 않는다.",
        withBall: "[비행 기울기] [ 타격 ] : 임팩트2 기준",
        withoutBall: "[비행 기울기] [ 빈스윙 ] : UP/Down 기준",
        count: 20,
        sample =>
        {
            var axis = sample.m_Next_Quaternion.Turn(SwingAngles.Left);
            // The angle between the axis and its flattened self, positive while the axis points
            // above the level.
            float tilt = Signed(axis.AngleTo(axis.Flat()), axis.Y);
            return $" [절대각도]   {sample.m_Next_PitchYawRoll.Zxy().Joined("00.00", "  ")}  [비행각도]   {tilt.Text("00.00")}";
        });

    /// <summary>Five candidates for the side angle.</summary>
    private static void OnGUI_Drow31_Sub3() => DrawSamplesBeforeImpact(
        noSwing: "[ 좌/우각 ] [ 센서대기 ] 보여주지 않는다.",
        withBall: "[ 좌/우각 ] [ 타격   ] : 임팩트2 기준",
        withoutBall: "[ 좌/우각 ] [ 빈스윙 ] : UP/Down 기준",
        count: 12,
        sample =>
        {
            var (ready, angles) = (m_SenData.m_Ready_PitchYawRoll, sample.m_Next_PitchYawRoll);
            var toe = Rotations.FromEuler(angles with { Y = 0 }).Turn(-Vector3.UnitY);
            // Turns the position back by the Y angle held at ready, so the last candidate measures
            // it relative to that heading.
            var shaft = Rotations.FromEuler(0, -ready.Y, 0).Turn(sample.m_Next_Pos);
            // The order must match the labels below. The fifth is the difference of two signed
            // angles: a shaft at 5 and a toe at 2 give 3.
            float[] candidates =
            [
                -sample.ReadyEuler.Z,
                -GolfUtil.Angle_QuaternionMove(Rotations.FromEuler(ready with { Z = 0 }), sample.m_Next_Quaternion).Z,
                -sample.YawAndRoll,
                -(angles.Z + sample.m_ReadyInfo_AngleNum.Y),
                Signed(shaft.Flat().AngleTo(-Vector3.UnitZ), shaft.X)
                    - Signed((toe with { Z = 0 }).AngleTo(-Vector3.UnitY), toe.X),
            ];
            return candidates.Labelled("0.00", "  R/Q[1] ", "  R/Q[2] ", "  F/A[1] ", "  F/A[2] ", "  F/A[3] ") + "  ";
        });

    private static void DrawSamplesBeforeImpact(
        string noSwing, string withBall, string withoutBall, int count, Func<GolfQuatData, string> describe)
    {
        var rows = new GuiRows(SwingPageLeft, SwingListTop, 800) { Style = SwingPageStyle };
        if (!gShotData.m_SensorOn)
        {
            rows.Line(noSwing);
            return;
        }

        rows.Line(gShotData.m_HitMode ? withBall : withoutBall);
        // A hit ball starts the list at the impact, an empty swing at m_HitNum_UpDown. Row 00 is
        // that sample, and row 05 lies five samples earlier.
        int slot = gShotData.m_HitMode ? m_SenData.m_HitNum_Impact2 : m_SenData.m_HitNum_UpDown;
        for (int i = 0; i < count; i++)
            rows.Line($"[{i.Text("00")}]{describe(m_SenData.Sample(slot, -i))}");
    }

    private static string Triple(Vector3 angles) => angles.Zxy().Joined("0.00");

    /// <summary>An unsigned angle, negated unless something else is above 0.</summary>
    private static float Signed(float angle, float by) => by > 0 ? angle : -angle;
}
