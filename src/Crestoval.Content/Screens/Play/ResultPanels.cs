/*
 * Builds the bars that show a shot's figures: one for a full swing, one for a putt in a game, one
 * for a practice putt, and the plate of distances while the ball rolls. Each public builder makes
 * a GameModeDlg component with its labels, hands those labels to the cell helpers, and attaches
 * the component to the result. The cell helpers all go through Cell, which sets the caption over
 * the value, and Bar joins the cells with rules between them. Places within a cell count from its
 * middle, y up.
 */
namespace Crestoval.Content;

/// <summary>The panels that tell of a shot. They move by their own position, so a screen docks each one.</summary>
public static class ResultPanels
{
    /// <summary>With the margin under it, a bar is just as high as the shortest slide that hides it.</summary>
    private const float Height = Theme.ResultBarHeight;

    /// <summary>
    /// The 8 taken off the height is the Inset of 4 above and below the cells in Bar; change the
    /// two together.
    /// </summary>
    private const float CellHeight = Height - 8, CellPadding = 14, Inset = 4;
    /// <summary>
    /// The caption, 16 high about 16, spans 8 to 24, and the value, 32 high about -8, spans -24 to
    /// 8: they meet without overlapping.
    /// </summary>
    private const float CaptionY = 16, ValueY = -8, ValueHeight = 32, SignSize = 20;

    private static readonly Phrase Distance = new("DISTANCE", "거리", "距離", "距离", "距離");
    private static readonly Phrase Angle = new("ANGLE", "좌우각", "左右角度", "左右角度", "方位角");
    private static readonly Phrase Launch = new("LAUNCH", "출발각", "打出し角度", "起飞角度", "起飛角度");
    private static readonly Phrase Ball = new("BALL", "볼", "ボール", "球速", "球速");
    private static readonly Phrase Club = new("CLUB", "클럽", "ヘッド", "杆头", "桿頭");
    private static readonly Phrase BackSpin = new("BACK SPIN", "백 스핀", "バックスピン", "后旋", "後旋");
    private static readonly Phrase SideSpin = new("SIDE SPIN", "사이드 스핀", "サイドスピン", "侧旋", "側旋");

    private static readonly Phrase Progress = new(
        "DISTANCE  /  TO CUP", "거리  /  남은 거리", "距離  /  残り", "距离  /  剩余", "距離  /  剩餘");

    /// <summary>The result of a full swing, for the bottom left.</summary>
    public static SceneObject Full()
    {
        // The labels named Cap hold the units, not the names: UnitCell sets them after a caption
        // of its own. They start empty. Back spin has two signs where side spin has three, so an
        // index for one does not fit the other.
        var panel = new GameModeDlg_Result1
        {
            m_DistanceCap = Heading(),
            m_DistanceNum = Figure(),
            m_AngleSideImg = Directions(),
            m_AngleSideNum = Figure(),
            m_AngleUpNum = Figure(),
            m_SpeedBallCap = Heading(),
            m_SpeedBallNum = Figure(),
            m_SpeedClubCap = Heading(),
            m_SpeedClubNum = Figure(),
            m_SpinBackImg = Signs(GolfArt.NoSpin, GolfArt.SpinLeft),
            m_SpinBackNum = Figure(),
            m_SpinSideImg = Signs(GolfArt.NoSpin, GolfArt.SpinRight, GolfArt.SpinLeft),
            m_SpinSideNum = Figure(),
        };
        return Bar("Result1",
            UnitCell(140, Distance, panel.m_DistanceCap, panel.m_DistanceNum),
            SignCell(130, Angle, panel.m_AngleSideImg, panel.m_AngleSideNum),
            Cell(108, Heading(Launch.Current), panel.m_AngleUpNum),
            UnitCell(150, Ball, panel.m_SpeedBallCap, panel.m_SpeedBallNum),
            UnitCell(150, Club, panel.m_SpeedClubCap, panel.m_SpeedClubNum),
            SignCell(144, BackSpin, panel.m_SpinBackImg, panel.m_SpinBackNum),
            SignCell(144, SideSpin, panel.m_SpinSideImg, panel.m_SpinSideNum)).With(panel);
    }

    /// <summary>The result of a putt in a game, for the bottom left.</summary>
    public static SceneObject Short()
    {
        var panel = new GameModeDlg_Result2
        {
            m_DistanceCap = Heading(),
            m_DistanceNum = Figure(),
            m_AngleSideImg = Directions(),
            m_AngleSideNum = Figure(),
            m_SpeedBallCap = Heading(),
            m_SpeedBallNum = Figure(),
            m_SpeedClubCap = Heading(),
            m_SpeedClubNum = Figure(),
        };
        // These cells keep the widths they have in Full.
        return Bar("Result2",
            UnitCell(140, Distance, panel.m_DistanceCap, panel.m_DistanceNum),
            SignCell(130, Angle, panel.m_AngleSideImg, panel.m_AngleSideNum),
            UnitCell(150, Ball, panel.m_SpeedBallCap, panel.m_SpeedBallNum),
            UnitCell(150, Club, panel.m_SpeedClubCap, panel.m_SpeedClubNum)).With(panel);
    }

    /// <summary>The result of a practice putt, for the bottom left.</summary>
    public static SceneObject Practice()
    {
        // Here the captions start empty too, unlike those of the other bars, which are filled from
        // phrases when built.
        var panel = new GameModeDlg_Result3
        {
            m_Mesh = Slot(),
            m_Dist = new(Heading(), Figure()),
            m_AngleSide = new(Heading(), Figure()),
            m_SpeedBall = new(Heading(), Figure()),
            m_SpeedClub = new(Heading(), Figure()),
            m_Tempo = new(Heading(), Figure()),
            m_TempoTime = [Heading(), Caption(size: Theme.LeastFontSize, align: Alignment.End)],
            m_TempoGauge = GaugeBar(Theme.Gold),
        };
        // The two times, 80 wide each, span just the 160 of the gauge under them.
        var rhythm = Column(4,
            Row(0, panel.m_TempoTime.Select(time => time.In(80, 16))), Gauge(panel.m_TempoGauge, 160));
        // In the tempo cell, 300 wide, the value spans -136 to -64, the rhythm -56 to 104 and the
        // loudspeaker 122 to 138; widening one means moving the others.
        var bar = Bar("Bar",
            SpokenCell("SpeakDistance", 176, panel.m_Dist, panel.ButClick_MoveDistance),
            SpokenCell("SpeakAngle", 140, panel.m_AngleSide, panel.ButClick_AngleSide),
            SpokenCell("SpeakBallSpeed", 176, panel.m_SpeedBall, panel.ButClick_BallSpeed),
            SpokenCell("SpeakClubSpeed", 176, panel.m_SpeedClub, panel.ButClick_ClubSpeed),
            SpokenCell("SpeakTempo", 300, panel.m_Tempo, panel.ButClick_SwingTempo, valueWidth: 72)
                .With(rhythm.At(24, -4)));
        // The mesh lies between the docked slot and the bar, so it can move without disturbing the
        // docking.
        return Slot("Result3").Holding(panel.m_Mesh.Holding(bar)).With(panel);
    }

    /// <summary>The distances of the ball while it is under way, for the top: no wider than what it slides under.</summary>
    public static SceneObject Rolling(float width)
    {
        var panel = new GameModeDlg_Dist00 { m_Mesh = Slot(), m_DistMove = Value(size: 28) };
        var plate = Panel(width, Height,
            Caption(size: Theme.LeastFontSize).Saying(Progress, width - 20, 16).At(0, CaptionY),
            panel.m_DistMove.In(width - 20, ValueHeight).At(0, ValueY));

        // Up where it hides, under the title, it has faded before it meets it. The analysis of the putt that opens
        // below the title tells the distance too, and takes the place at once.
        var group = new WidgetGroup();
        plate.With(group);
        // The binding sits on the slot rather than on the plate, which it switches off itself.
        return Slot("Dist00").Holding(panel.m_Mesh.Holding(plate)).With(panel).With(new Binding(() =>
        {
            // What is left between the plate and its resting place a gap below the title, once the
            // mesh has moved up. At half a tile's height or more the plate is opaque, at a quarter
            // it is half faded, at zero or less it is gone.
            float clear = GameModeDlg_Dist00.Rise - panel.m_Mesh.LocalPosition.Y - Theme.TileSize.Y - Theme.Gap;
            group.Opacity = Math.Clamp(clear / (Theme.TileSize.Y / 2), 0, 1);
            plate.Active = group.Opacity > 0 && !gViewDlg.m_Pop_ClubAnalysis;
        }));
    }

    /// <summary>A loudspeaker that lights up with a value that is spoken.</summary>
    internal static SceneObject SpeechMark(Label value)
    {
        // Whether the value is spoken is read from its colour alone: less blue than red lights the
        // mark, while white or grey, with both equal, leaves it muted. Any warm colour given to
        // such a label lights it too.
        var speaker = new Image(Icons.Speaker);
        return speaker.In(16, 16).With(new Binding(() =>
            speaker.Color = value.Color.B < value.Color.R ? Theme.Orange : Theme.Muted with { A = 0.45f }));
    }

    private static Label Heading(string text = "") => Caption(text, Theme.LeastFontSize, Alignment.Start);

    private static Label Figure() => Value(size: 30, align: Alignment.Start);

    private static SceneObject[] Directions() => Signs(GolfArt.Straight, GolfArt.ToRight, GolfArt.ToLeft);

    /// <summary>The first sign stands for "none", and is muted.</summary>
    private static SceneObject[] Signs(params Icon[] icons) =>
        [.. icons.Select((icon, i) => Symbol(icon, SignSize, i == 0 ? Theme.Muted : Theme.Gold))];

    private static SceneObject Bar(string name, params SceneObject[] cells)
    {
        // A rule goes before each cell and the first is dropped: two cells give cell, rule, cell.
        var parted = cells.SelectMany(cell => new[] { Rule(1, 32), cell }).Skip(1);
        return Panel(Row(0, parted), Inset, Inset).Named(name);
    }

    private static SceneObject Cell(float width, Label caption, Label value, float valueWidth = 0)
    {
        float inner = width - 2 * CellPadding;
        // Zero stands for the full width between the paddings.
        valueWidth = valueWidth == 0 ? inner : valueWidth;
        // A narrower value moves left by half of what it lacks, so its left edge stays under the
        // caption's: 80 within 102 moves by -11.
        return Box(width, CellHeight,
            caption.In(inner, 16).At(0, CaptionY),
            value.In(valueWidth, ValueHeight).At((valueWidth - inner) / 2, ValueY));
    }

    private static SceneObject UnitCell(float width, Phrase name, Label unit, Label value)
    {
        var caption = Heading(name.Current);
        // The unit starts 4 after the measured caption and runs to the cell's right edge, over the
        // padding. In a cell of 140 with a caption of 60 it is 62 wide and spans 8 to 70.
        float taken = caption.PreferredSize.X + 4;
        return Cell(width, caption, value)
            .With(unit.In(width - CellPadding - taken, 16).At((CellPadding + taken) / 2, CaptionY));
    }

    /// <summary>
    /// The value gives up the sign's width and 2 more: at 130 wide it ends at 29 and the sign spans
    /// 31 to 51. The signs are stacked in one place, so only one is meant to show at a time.
    /// </summary>
    private static SceneObject SignCell(float width, Phrase name, SceneObject[] signs, Label value) =>
        Cell(width, Heading(name.Current), value, width - 2 * CellPadding - SignSize - 2)
            .With(Stack(signs).At(width / 2 - CellPadding - SignSize / 2, ValueY - 1));

    /// <summary>
    /// The whole cell takes the click, not just the loudspeaker.
    /// </summary>
    private static SceneObject SpokenCell(
        string name, float width, CaptionedValue figure, Action toggle, float valueWidth = 0) =>
        Cell(width, figure.Caption, figure.Value, valueWidth)
            .With(SpeechMark(figure.Value).At(width / 2 - CellPadding - 6, CaptionY - 1))
            .OnClick(name, toggle);
}
