namespace Crestoval.Game;

/// <summary>
/// Stroke play: the whole hole, each player from his own tee. Developer builds get two tools with it.
/// </summary>
public sealed class GamePlay_Stroke : GamePlay_StrokeGame
{
    // The collision test covers this many centimetres either side of the origin, at this spacing.
    private const int TestLength = 30_000, TestWidth = 14_000, TestStep = 2;

    private readonly List<Vector3> m_TestRay_List = [];
    private TestState m_TestRay_Type;
    private int m_TestRay_Line;

    private enum TestState { NotRun, Running, Finished }

    /// <summary>
    /// Looks for gaps in the ground, one line of rays a call. For a developer to call from the GUI pass.
    /// </summary>
    public void DrawRay()
    {
        if (m_TestRay_Type == TestState.Running)
        {
            ScanNextLine();
        }
        else if (Gui.Button(new Rect(270, 80, 100, 28), "충돌 검사"))
        {
            (m_TestRay_Type, m_TestRay_Line) = (TestState.Running, -TestLength);
            m_TestRay_List.Clear();
        }
        if (m_TestRay_Type == TestState.NotRun)
            return;

        new GuiRows(120, 200, 200).Lines(
            $"진행 라인 :  {m_TestRay_Line.Text()} / 30000 ", $" 충돌체 없는 수 :  {m_TestRay_List.Count.Text()}");
        new GuiRows(320, 160, 200).Lines(m_TestRay_List.Select(gap => gap.InParentheses("0.00")));
    }

    protected override void OnGui()
    {
        if (gCompile.IsDeveloper && Scenes.First<MainProcessor_DebugKey>() is not { IsToolOpen: true })
            DrawHoleSkip();
    }

    private static void DrawHoleSkip()
    {
        if (!Gui.Button(new Rect(326, 74, 100, 28), "Hole Skip"))
            return;
        gCourse.m_Hole_Select = (gCourse.m_Hole_Select + 1) % GolfDef.HOLE_MAX;
        Scenes.Load("PopLoading");
    }

    private void ScanNextLine()
    {
        var terrain = new GolfFunction_Terrain();
        m_TestRay_Line += TestStep;
        for (int across = -TestWidth; across < TestWidth; across += TestStep)
        {
            var origin = new Vector3(across / 100f, 500, m_TestRay_Line / 100f);
            if (terrain.RayPosDir_WaterLand(origin) is null
                && terrain.RayPosDir_WaterLand(origin + Vector3.UnitZ * 0.001f) is null)
                m_TestRay_List.Add(origin);
        }
        if (m_TestRay_Line > TestLength)
            m_TestRay_Type = TestState.Finished;
    }
}
