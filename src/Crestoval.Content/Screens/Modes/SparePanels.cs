/*
 * Registers a scene that lays small information panels side by side, along with nine slope models
 * and three distance icons. The catalog receives factories, so nothing is built until one of them
 * runs. The builders work much alike: they make labels and pictures, hand the same objects both to
 * a component's fields and to the layout, and then join the component to the result. Table gives
 * the panels made only of text a common width.
 */
using static Crestoval.Content.Tiles;

namespace Crestoval.Content;

/// <summary>The panels that no mode needs, in a scene of their own that can be opened over any game.</summary>
internal static class SparePanels
{
    /// <summary>
    /// Width is the outer width of the set-up panel; Table takes 32 off it for its cells.
    /// </summary>
    private const float Width = 260, LineHeight = 28;

    public static void Register(Catalog catalog)
    {
        catalog.AddScene("GamePlay_Spare", () => [Build()]);
        for (int slope = 0; slope < 9; slope++)
        {
            // Splits the index into two tilts of 1, 0 or -1: slope 5 gives 1 - 1 = 0 and 1 - 2 =
            // -1, so Lie/Lie06 is Tilted(0, -4), and slope 4 is level. The pair is declared inside
            // the loop so that each factory keeps its own; a factory reading slope itself would
            // find 9 there, since a for loop shares its variable.
            var (uphill, fallingLeft) = (1 - slope / 3, 1 - slope % 3);
            catalog.Add($"Lie/Lie0{slope + 1}", () => SlopeModel.Tilted(4 * uphill, 4 * fallingLeft));
        }
        // Each "h.1" is a stroke short enough to look like a dot left of the pole, so the three
        // icons carry one, two and four dots.
        string[] dots = ["M13 18h.1", "M13 18h.1M9 18h.1", "M13 18h.1M9 18h.1M5 18h.1M1.5 18h.1"];
        foreach (var (index, way) in dots.Index())
            catalog.Add($"Dist/Dist0{index + 1}", () => new Icon($"M17 18V4{way}", "M17 3.5l6.5 3l-6.5 3z", 1.8f));
    }

    private static SceneObject Build() =>
        Screen("GAMEPLAY_SPARE", Layer.Dialogs,
            Row(Theme.Gap, Edge.Top,
                Column(Theme.Gap, PracticeFigures(), PracticeSetUp(), StrokeFigures()),
                Column(Theme.Gap, PlainDistance(), PlainResults(), PlayerInfo()),
                Column(Theme.Gap, TargetChart(), SwingPathView.KeyTest())),
            Carrying(new GameModeDlg_MiniTargetScore { m_Mesh = Slot() }, Slot()),
            Carrying(new GameModeDlg_Video { m_Mesh = Slot() }, Slot().With(new GameModeDlg_VideoView())));

    private static SceneObject PracticeFigures()
    {
        // Both captions come before both values because Table fills row by row, which puts each
        // value under its caption.
        CaptionedValue distance = new(Caption(), Value()), height = new(Caption(), Value());
        return Table(2, distance.Caption, height.Caption, distance.Value, height.Value)
            .With(new GameModeDlg_PuttingPracticeInfo1 { m_Dist = distance, m_High = height });
    }

    private static SceneObject PracticeSetUp()
    {
        var panel = new GamePlay_PuttingPracticeOption
        {
            m_Mesh = Slot(),
            m_Lie_Image = new Image(),
            m_Dist_Image = new Image(),
            m_Dist_Text = Value(),
            m_Speed_Text = Value(),
        };
        return Carrying(panel, Panel(Width, 96, Row(16,
            panel.m_Lie_Image.In(100, 78),
            Column(6,
                Beside([panel.m_Dist_Image.In(PictureSize, PictureSize)], panel.m_Dist_Text, 84),
                Beside(Pictures(GolfArt.GreenSpeed), panel.m_Speed_Text, 84)))));
    }

    private static SceneObject StrokeFigures()
    {
        // In each array index 0 goes to the upper table and index 1 to the single line, whose
        // cells are 57 units wide instead of 114.
        var panel = new GameModeDlg_StrokeInfo1
        {
            m_DistCap = [Caption(), Caption(size: 12)],
            m_HighCap = [Caption(), Caption(size: 12)],
            m_DistNum = [Value(), Value(size: 16)],
            m_HighNum = [Value(), Value(size: 16)],
        };

        // The same figures twice: caption over value, and in one line.
        var (tall, strip) = (0, 1);
        return Column(Theme.Gap,
            Table(2, panel.m_DistCap[tall], panel.m_HighCap[tall], panel.m_DistNum[tall], panel.m_HighNum[tall]),
            Table(4, panel.m_DistCap[strip], panel.m_DistNum[strip], panel.m_HighCap[strip], panel.m_HighNum[strip]))
            .With(panel);
    }

    private static SceneObject PlainDistance()
    {
        var panel = new GamePlay_Distance1 { m_Text1 = Value(), m_Text2 = Value(), m_Text3 = Caption() };
        return Table(1, panel.m_Text1, panel.m_Text2, panel.m_Text3).With(panel);
    }

    private static SceneObject PlainResults()
    {
        var panel = new GamePlay_InfoResult01
        {
            m_Text11 = Value(),
            m_Text12 = Value(),
            m_Text21 = Caption(),
            m_Text22 = Caption(),
            m_Text31 = Caption(),
            m_Text32 = Caption(),
        };
        return Table(2, panel.m_Text11, panel.m_Text12, panel.m_Text21, panel.m_Text22, panel.m_Text31, panel.m_Text32)
            .With(panel);
    }

    private static SceneObject PlayerInfo()
    {
        var (name, carry, area) = (Value(), Value(), Caption());
        // C# evaluates Table before the argument of With, so the labels are put in their cells
        // before Owner is read. Creating the component in a local above would reverse that order.
        return Table(1, name, carry, area).With(new GamePlay_UserInfo
        {
            m_NameText = name,
            m_NameObject = name.Owner,
            m_CarryText = carry,
            m_CarryObject = carry.Owner,
            m_AreaText = area,
            m_AreaObject = area.Owner,
        });
    }

    private static SceneObject TargetChart()
    {
        // One plate serves all three rings, 120, 80 and 40 across; its clear fill keeps them from
        // covering one another.
        var ring = new Plate(Color.Clear, Plate.Round, Theme.Track);
        var (chart, scale, cup) = (Box(280, 120), Box(60, 60), Picture(Theme.Pill, 6, 6, Theme.Gold));
        var target = Stack(Picture(ring, 120, 120), Picture(ring, 80, 80), Picture(ring, 40, 40), cup);
        var panel = new GamePlay_InfoTarget01 { m_RectTran1 = chart, m_RectTran2 = scale, m_TetureIcon2 = Theme.Pill };
        return Panel(300, 140, chart, scale, target).With(panel);
    }

    /// <summary>
    /// Cells of a row share 228 units (260 - 32) with no gap: 228, 114 or 57 each for one, two or
    /// four columns. The panel's width therefore does not depend on the column count.
    /// </summary>
    private static SceneObject Table(int columns, params Label[] cells) =>
        Panel(Grid(columns, 0, cells.Select(cell => cell.In((Width - 32) / columns, LineHeight))));
}
