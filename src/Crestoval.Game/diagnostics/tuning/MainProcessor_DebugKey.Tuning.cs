/*
 * Draws the blocks of an immediate-mode page in four columns. Block places a title and gives a row
 * cursor; DrawTable runs that cursor down TunedClubs, and DrawStepper changes each value through a
 * reference, so the tables write straight into the tuning records reached from gOption. The other
 * blocks print the last shot, the current ball and the terrain's surface, and one also toggles
 * gOption.m_FrontUse. A label is drawn before its buttons, so a click shows in it on the next
 * pass.
 */
using static Crestoval.Game._GOLF_CLUB;

namespace Crestoval.Game;

// The tables that tune the swing analysis club by club until the game ends, and the readouts on the last shot.
public sealed partial class MainProcessor_DebugKey
{
    // Four columns of blocks; the three short readouts lie under the tables.
    private const float SpinLeft = 290, AngleLeft = 540, BallLeft = 790, SceneLeft = 1040;
    private const float BlockWidth = 230, TableTop = 40, ReadoutTop = 510;

    /// <summary>The room below a title, and between club groups.</summary>
    private const float GroupGap = 10;

    /// <summary>
    /// Each inner array is a group set off by GroupGap, and the order here is the order on screen.
    /// A club needs an entry here to get a row in the tables.
    /// </summary>
    private static readonly (string Name, _GOLF_CLUB Club)[][] TunedClubs =
    [
        [("Driver", DRIVER)],
        [("Wood 3", WOOD3), ("Wood 5", WOOD5)],
        [
            ("Iron 3", IRON3), ("Iron 4", IRON4), ("Iron 5", IRON5), ("Iron 6", IRON6),
            ("Iron 7", IRON7), ("Iron 8", IRON8), ("Iron 9", IRON9),
        ],
        [("Wedge P", WEDGE_P), ("Wedge A", WEDGE_A), ("Wedge S", WEDGE_S)],
    ];

    /// <summary>
    /// Returns a reference rather than a value, so one DrawTable can both show and change whichever
    /// field the caller names.
    /// </summary>
    private delegate ref float TunedField(ClubTuningFields club);

    /// <summary>Every block but the spin table, which shares its column with the speeds.</summary>
    private static void DrawTuning()
    {
        OnGUI_Drow01();
        OnGUI_Drow02();
        OnGUI_Drow03();
        OnGUI_Drow04();
        OnGUI_Drow05();
        OnGUI_Drow06();
        OnGUI_Drow07();
    }

    private static void OnGUI_Drow01() =>
        DrawTable(Block(AngleLeft, TableTop, "상승 각도 고정 설정"), club => ref club.AngleFront, "0.0", 0.1f);

    private static void OnGUI_Drow02() =>
        DrawTable(Block(BallLeft, TableTop, "볼 계수"), club => ref club.BallRatio, "0.00", 0.05f);

    private static void OnGUI_Drow03() =>
        DrawTable(Block(SceneLeft, TableTop, "키브라 계수"), club => ref club.KivraRatio, "0.00", 0.05f);

    private static void OnGUI_Drow21()
    {
        const string Pattern = "0.00";
        const float Step = 0.5f;
        var rows = Block(SpinLeft, TableTop + 10, "스핀 클럽별 설정 ");
        DrawTable(rows, club => ref club.SpinCheck, Pattern, Step);
        // The putter is in none of the TunedClubs groups and its value sits in gOption itself, so
        // it needs a row of its own.
        DrawStepper(rows.Next(), "Putter", ref gOption.m_SpinCheck_Putter, Pattern, Step);
    }

    private static void OnGUI_Drow04()
    {
        var rows = Block(AngleLeft, ReadoutTop, "기타 정보1");
        var line = rows.Next();
        Gui.Box(line with { Width = 160 }, $"상승각도 고정 : {gOption.m_FrontUse}");
        if (Gui.Button(line with { X = line.X + 168, Width = 60 }, "But"))
            gOption.m_FrontUse = !gOption.m_FrontUse;
        rows.Line($"런 어프로치 : {gShotData.m_RunApproach}");
    }

    /// <summary>
    /// The ball speed here is m_Speed_Ball, while OnGUI_Drow07 prints m_SpeedEx_Ball under the same
    /// label, so the two readouts can differ.
    /// </summary>
    private static void OnGUI_Drow05() => Block(BallLeft, ReadoutTop, "기타 정보2").Lines(
        $"각속도 : {gShotData.m_Speed_Angle.Text("0.000")}", $"볼속도 : {gShotData.m_Speed_Ball.Text("0.000")}");

    private static void OnGUI_Drow06()
    {
        var rows = Block(SceneLeft, ReadoutTop, "기타 정보3");
        if (CurrentBall is { } ball)
            rows.Line($"Carry : {ball.m_Carry_Dist.Text("0.00")} M ");
    }

    private static void OnGUI_Drow07()
    {
        var rows = Block(SpinLeft, TableTop, "각속도 직접 처리");
        rows.Lines(
            $"각속도 : {gShotData.m_Speed_Angle.Text("0.000")}",
            $"볼속도 : {gShotData.m_SpeedEx_Ball.Text("0.000")}",
            $"클럽속도 : {gShotData.m_SpeedEx_Club.Text("0.000")}",
            $"키브라 속도 : {gShotData.m_SpeedEx_Kivra.Text("0.000")}",
            $"최종 물리 속도 : {gShotData.m_SpeedEx_Velocity.Text("0.000")}");
        // Without a ball these two rows are left out and the terrain rows move up.
        if (CurrentBall is { } ball)
            rows.Lines($"지형 바운드 1 : {ball.m_BoundCount1.Text()}", $"지형 바운드 2 : {ball.m_BoundCount2.Text()}");

        // The terrain's collider is on its plate.
        if (Scenes.Find("21_TERRAIN/Terrain")?.All<MeshCollider>().FirstOrDefault() is { Surface: var surface })
        {
            // The scene lookup and the collider search may each come up empty; the block then ends
            // without these three lines.
            rows.Lines(
                $"물리 dynamicFriction : {surface.DynamicFriction.Text("0.000")}",
                $"물리 staticFriction : {surface.StaticFriction.Text("0.000")}",
                $"물리 bounciness : {surface.Bounciness.Text("0.000")}");
        }
    }

    /// <summary>Draws a title and returns the rows below it.</summary>
    private static GuiRows Block(float left, float top, string title)
    {
        var rows = new GuiRows(left, top, BlockWidth);
        rows.Line(title);
        // Moves the cursor itself, so the rows that the caller asks for next start below the gap.
        rows.Top += GroupGap;
        return rows;
    }

    private static void DrawTable(GuiRows rows, TunedField field, string pattern, float step)
    {
        foreach (var group in TunedClubs)
        {
            foreach (var (name, club) in group)
                DrawStepper(rows.Next(), name, ref field(gOption.TuningFieldsOf(club)), pattern, step);
            rows.Top += GroupGap;
        }
    }

    /// <summary>
    /// The label takes 160, and the buttons start at 168 and 200, so the last ends at 229, just
    /// inside BlockWidth.
    /// </summary>
    private static void DrawStepper(Rect line, string name, ref float value, string pattern, float step)
    {
        Gui.Box(line with { Width = 160 }, $"{name} : {value.Text(pattern)}");
        if (Gui.Button(line with { X = line.X + 168, Width = 29 }, "<"))
            value -= step;
        if (Gui.Button(line with { X = line.X + 200, Width = 29 }, ">"))
            value += step;
    }
}
