/*
 * Draws a grid of swing samples centred on the one at m_HitNum_Impact2. OnGUI_Drow41 fetches the
 * samples from m_SenData row by row and keeps the previous one, since some columns measure the
 * change between two rows. ImpactColumns holds header, width and cell text together, and
 * DrawImpactRow lays out both the header and the sample rows from it, which keeps them aligned.
 */
namespace Crestoval.Game;

// The table of the samples around the impact.
public sealed partial class MainProcessor_DebugKey
{
    /// <summary>
    /// Seven rows before the impact, the impact itself at row 7, and six after it: offsets -7 to 6.
    /// </summary>
    private const int ImpactTableRows = 14;

    private static readonly GuiStyle ImpactTableStyle = GuiRows.CentredText(16);

    /// <summary>Each cell is made from the row's sample and that of the row above, which the first row lacks.</summary>
    private static readonly (string Header, float Width, Func<GolfQuatData, GolfQuatData?, string> Cell)[]
        ImpactColumns =
    [
        ("Slot", 70, (sample, _) => sample.m_Slot.Text("00000")),
        ("M", 70, (sample, _) => sample.m_Move_Angle.Text("00.00")),
        ("R/3D", 70, (sample, _) => sample.m_ReadyInfo_Angle.Text("000.00")),
        ("R/Q", 220, (sample, _) => sample.ReadyEuler.Zxy().Joined("000.00")),
        ("R/E", 220, (sample, _) => sample.m_ReadyInfo_AngleNum.Zxy().Joined("000.00")),
        ("A/R", 70, (sample, _) => sample.m_Move_AngleRatio.Text("00.000")),
        ("F/A", 70, (sample, _) => sample.YawAndRoll.Text("000.00")),
        ("F/A변동", 70, (sample, above) => MathF.Abs(sample.YawAndRoll - (above?.YawAndRoll ?? 0)).Text("000.00")),
        ("L/A", 70, (sample, _) => sample.LineAngle.Text("000.00")),
        ("L/A/T", 70, (sample, _) => sample.StepDirection.Text("00.00")),
        ("M/P/Z", 70, (sample, above) => Growth(sample.m_Move_AngleNum, above?.m_Move_AngleNum)),
        ("R/Q/M1/Z", 70, (sample, above) => Growth(sample.m_ReadyQuat_AngleMove1, above?.m_ReadyQuat_AngleMove1)),
    ];

    public static void OnGUI_Drow41()
    {
        if (CurrentPlayer is null)
            return;

        GuiRows.Cell(new Rect(600, 44, 160, 28), $"추가 분석 : {m_SenData.m_HitNum_ImpactEx.Text()}", ImpactTableStyle);
        // The header is drawn whatever the ready state; the samples below it appear only in Idle.
        DrawImpactRow(80, Color.White, ImpactColumns.Select(column => column.Header));
        if (m_SenData.m_Ready_State != ReadyStage.Idle)
            return;

        GolfQuatData? above = null;
        for (int row = 0; row < ImpactTableRows; row++)
        {
            var sample = m_SenData.Sample(m_SenData.m_HitNum_Impact2, row - ImpactTableRows / 2);
            // Marks may share a slot; the first match wins, so green hides red and red hides
            // yellow.
            var color = sample.m_Slot == m_SenData.m_HitNum_Impact3 ? GuiRows.Green
                : sample.m_Slot == m_SenData.m_HitNum_Impact2 ? GuiRows.Red
                : sample.m_Slot == m_SenData.m_HitNum_Impact1 ? GuiRows.Yellow
                : Color.White;
            DrawImpactRow(122 + 32 * row, color, ImpactColumns.Select(column => column.Cell(sample, above)));
            // The cell texts are worked out lazily inside DrawImpactRow and read this variable
            // then, so it may move on only after the row is drawn; sooner, a row would be compared
            // with itself.
            above = sample;
        }
    }

    private static void DrawImpactRow(float top, Color color, IEnumerable<string> cells)
    {
        var style = ImpactTableStyle with { Color = color };
        float left = 70;
        foreach (var (column, text) in ImpactColumns.Zip(cells))
        {
            GuiRows.Cell(new Rect(left, top, column.Width, GuiRows.RowHeight), text, style);
            left += column.Width + 5;
        }
    }

    /// <summary>The size of a yaw step over that of the row above, or over 1 where there is none.</summary>
    private static string Growth(Vector3 step, Vector3? above) =>
        MathF.Abs(step.Y / (above is { Y: not 0 and var yaw } ? yaw : 1)).Text("00.000");
}
