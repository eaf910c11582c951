/*
 * Draws the sensor's part of the developer overlay on page 4, for which
 * MainProcessor_DebugKey.PageOf has no method. OnGui checks that the overlay stands there, and
 * OnGUI_DrawMain then draws the header with its switch and, below it, the page that m_GuiView_Type
 * selects. A page gets a fresh GuiRows at each draw and reads the current state in m_SenData. Most
 * of what is shown compares the club's present posture with the one held at address.
 */
namespace Crestoval.Game;

// The sensor's ten pages in the developer overlay: their switch, and the pages on the club's motion.
public sealed partial class Main_Senser
{
    /// <summary>The overlay's page that is left to the sensor.</summary>
    public const int OverlayPage = 4;

    /// <summary>
    /// Paired by position with the flags in m_SenData.m_MissShot, so the order must match theirs.
    /// </summary>
    private static readonly string[] MissLabels =
        ["Miss [ 페이스 60도 ] : ", "Miss [ 반대 스윙 ] : ", "Miss [ 클럽 UP ] : ", "Miss [ 타격 NO ] : ", "Miss [ 스윙범위 ] "];

    /// <summary>The sensor page shown.</summary>
    public int m_GuiView_Type;

    /// <summary>
    /// The position in the array is the page number. It is a property because a field initializer
    /// cannot bind instance methods; each read builds a new array, so OnGUI_DrawMain reads it once.
    /// </summary>
    private Action<GuiRows>[] Pages =>
    [
        OnGUI_DrawInfo0, OnGUI_DrawInfo1, OnGUI_DrawInfo2, OnGUI_DrawInfo3, OnGUI_DrawInfo4,
        OnGUI_DrawInfo5, OnGUI_DrawInfo6, OnGUI_DrawInfo7, OnGUI_DrawInfo8, OnGUI_DrawInfo9,
    ];

    /// <summary>A panel that no page shows: the club head's angle at address and now.</summary>
    public static void OnGUI_TestCode02()
    {
        // The address angle is the stored one, while the present angle comes from the sample at
        // m_Move_Slot. The difference is now less ready: 3 at address and 5 now shows 2.00.
        float ready = GolfUtil.ClubHeadAngle01(m_SenData.m_Ready_PitchYawRoll);
        float now = GolfUtil.ClubHeadAngle01(m_SenData.Sample(m_SenData.m_Move_Slot).m_Next_PitchYawRoll);
        TestPanel().Lines(
            "[ 테스트 클럽 해드 ]",
            $"레디 해드 :  {ready.Text("0.00")}",
            $"이동 해드 :  {now.Text("0.00")}",
            $"차이 해드 :  {(now - ready).Text("0.00")}");
    }

    protected override void OnGui()
    {
        if (gCompile.IsDeveloper && m_DebugKey_Show && m_DebugKey_Type == OverlayPage)
            OnGUI_DrawMain();
    }

    private static GuiRows TestPanel() => new(10, 130, 400) { Style = GuiRows.LeftText(14) };

    private static string Bracketed(float[] values, string pattern) => $"( {values.Joined(pattern, " ,  ")} )";

    /// <summary>Signed angles as they read from 0 to 360.</summary>
    private static float[] Unsigned(Vector3 angles) =>
        Array.ConvertAll(angles.Xyz(), angle => angle < -0.005729578f ? angle + 360 : angle);

    private static void OnGUI_DrawInfo0(GuiRows rows)
    {
        rows.Lines(
            $"Ready State : {m_SenData.m_Ready_State.Text()}",
            $"Shot State : {m_SenData.m_Shot_State.Text()}",
            $"Accuracy Type : {m_SenData.m_BallHit_Accuracy.Text()}",
            $"Hit Mode : {m_SenData.m_BallHit_Mode}");
        if (rows.Button($"각도 고정 : {gOption.m_FrontUse}"))
            gOption.m_FrontUse = !gOption.m_FrontUse;
    }

    /// <summary>The club against its address.</summary>
    private static void OnGUI_DrawInfo1(GuiRows rows)
    {
        // The same movement measured in two ways: as the rotation between the two quaternions, and
        // as the change of each Euler angle. They can disagree when several axes turn at once.
        var turn = GolfUtil.Angle_QuaternionMove(m_SenData.m_Ready_Quaternion, m_SenData.m_Next_Quaternion);
        var change = GolfUtil.Angle_AxisMove(m_SenData.m_Ready_PitchYawRoll, m_SenData.m_Next_PitchYawRoll);
        // The first angle is the whole turn as one number. The last row gives two estimates of the
        // side angle, both with the sign reversed: a yaw change of 3 and a roll change of -5 give
        // an F/A of 2.
        rows.Lines(
            "Ready Info 차이",
            $"Angles : {m_SenData.m_Ready_Quaternion.AngleTo(m_SenData.m_Next_Quaternion).Text("000.000")}",
            $"Quat Ang : {turn.Zxy().Joined("000.000")}",
            $"Euler Ang : {change.Zxy().Joined("000.000")}",
            $"Time Count : {m_SenData.m_Ready_CheckTimes.Text("000.000")}",
            $"예상각도   [R/Q] {DebugText.Sided(-turn.Z)} ,  [F/A] {DebugText.Sided(-(change.Y + change.Z))}");
    }

    private static void OnGUI_DrawInfo2(GuiRows rows)
    {
        if (rows.Button("File Log Save"))
            FileButLogSave();
        // Zip ends with the shorter side, so flags beyond the five labels would not be shown.
        rows.Lines(MissLabels.Zip(m_SenData.m_MissShot, (label, isSet) => label + isSet));
    }

    /// <summary>The last raw sample, read in several orders of its axes.</summary>
    private static void OnGUI_DrawInfo4(GuiRows rows)
    {
        var raw = SwingAngles.AsRotation(m_SenData.m_SenVector4);
        // Moves y, z and x into the first three places and keeps w: (0.1, 0.2, 0.3, 0.9) becomes
        // (0.2, 0.3, 0.1, 0.9). The last row below passes the raw order instead.
        var inScene = new Quaternion(raw.Y, raw.Z, raw.X, raw.W);
        rows.Lines("센서에서 들어온값", $"XYZW  : {Bracketed(raw.Xyzw(), "0.0000")}");

        // Made before the left rows move the cursor on, so both columns start at the same height.
        // The left column is 400 wide from x 10, hence 410.
        var beside = new GuiRows(410, rows.Top, 300);
        rows.Lines(
            "직접가공해서 출력 ",
            $"Quaternion : {Bracketed(inScene.Xyzw(), "0.0000")}",
            $"Ang1 : {Bracketed(Unsigned(inScene.ToEuler()), "000.00")}",
            $"Ang2 : {Bracketed(inScene.ToEuler().Xyz(), "000.00")}",
            $"업체함수 : {Bracketed(GolfUtil.Angle_ChangePitchYawRoll(raw.X, raw.Y, raw.Z, raw.W).Xyz(), "000.00")}");
        // Both calls draw through the one cursor in beside, so the second block lands below the
        // first.
        ShowAngles("쿼터의 값을 축 변환하지 않고 표시", raw.ToEuler());
        ShowAngles("X,Z를 바꾸어서 표시", new Quaternion(raw.Z, raw.Y, raw.X, raw.W).ToEuler());

        void ShowAngles(string title, Vector3 angles)
        {
            string[] axes = ["   [X] ", "   [Y] ", "   [Z] "];
            beside.Lines(
                title,
                $"0 ~ 360 : {Unsigned(angles).Labelled("0.00", axes)}",
                $"-180 ~ 180 : {angles.Xyz().Labelled("0.00", axes)}");
        }
    }

    private void OnGUI_DrawMain()
    {
        var pages = Pages;
        // Comes first because its buttons can change m_GuiView_Type; the page drawn next is then
        // already the new one.
        OnGUI_DrawBase(pages.Length);
        // The field is public and may hold a number outside the list. Such a number gives null and
        // draws no page, where plain indexing would throw.
        pages.ElementAtOrDefault(m_GuiView_Type)?.Invoke(new GuiRows(10, 284, 400));
    }

    private void OnGUI_DrawBase(int pageCount)
    {
        // The three header rows start at 180, 212 and 244 and end before 284, where OnGUI_DrawMain
        // starts the page. Another row here would run into it.
        var rows = new GuiRows(10, 180, 400) { Pitch = 32 };
        var line = rows.Next();
        // Adding pageCount - 1 steps back without a negative remainder: with ten pages, 0 gives 9
        // and 3 gives 2.
        if (Gui.Button(line with { Width = 48 }, "<<"))
            m_GuiView_Type = (m_GuiView_Type + pageCount - 1) % pageCount;
        Gui.Box(line with { X = 60, Width = 218 }, "View Type");
        if (Gui.Button(line with { X = 280, Width = 48 }, ">>"))
            m_GuiView_Type = (m_GuiView_Type + 1) % pageCount;

        rows.Lines(
            $"Quaternion {Bracketed(m_SenData.m_Next_Quaternion.Xyzw(), "0.0000")}",
            $"XYZ : {m_SenData.m_Next_PitchYawRoll.Zxy().Joined("000.0000")} , ");
    }
}
