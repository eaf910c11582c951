namespace Crestoval.Content;

/// <summary>The panels of the mode scenes that only tell: distances, the lie, the mode and the strokes.</summary>
internal static class FigurePanels
{
    public const float Height = 52;

    private static readonly Phrase Travelled = new("TRAVELLED", "비거리", "飛距離", "已行进", "已行進");
    private static readonly Phrase ToCup = new("TO CUP", "남은 거리", "カップまで", "距洞口", "距洞口");

    /// <summary>
    /// Distance and height in two lines, narrow enough to stand beside the flag: before a putt the camera looks down on
    /// the green, and the flag reaches up to the top of the window.
    /// </summary>
    public static SceneObject WayToCup() => WayToCup(out _);

    /// <summary>
    /// As <see cref="WayToCup()"/>; <paramref name="narrow"/> takes it to a form as much narrower as
    /// <see cref="NarrowerBy"/>, without the flag and with room for the figures of a ball near the pin, whose plate keeps
    /// its middle, or back.
    /// </summary>
    public static SceneObject WayToCup(out Action<bool> narrow)
    {
        const float width = 222;
        var (distance, height) = (Value(size: 24, align: Alignment.Start), Value(size: 20, align: Alignment.Start));
        var panel = new GameModeDlg_StrokeDist2 { m_Mesh = Slot(), m_DistNum = distance, m_HighNum = height };
        var flag = Flag();
        SceneObject[] lines = [distance.In(width, 32), height.In(width, 28)];
        var figures = Row(FlagGap, flag, Column(0, lines));
        var plate = Panel(figures, padY: 8);
        var (wide, middle) = (plate.Size, figures.LocalPosition);
        narrow = isNarrow =>
        {
            flag.Active = !isNarrow;
            foreach (var line in lines)
                line.Size = line.Size with { X = isNarrow ? width + FlagSize + FlagGap - NarrowerBy : width };
            plate.Size = isNarrow ? wide with { X = wide.X - NarrowerBy } : wide;
            figures.LocalPosition = isNarrow ? middle - new Vector3((FlagSize + FlagGap) / 2, 0, 0) : middle;
        };
        return Slot("Dist2").Holding(panel.m_Mesh.Holding(plate)).With(panel);
    }

    /// <summary>How much narrower the way to the cup is in its narrow form.</summary>
    public const float NarrowerBy = 64;

    private const float FlagSize = 24, FlagGap = 8;

    /// <summary>In two lines, as narrow as the way to the cup, whose place it takes while the ball is under way.</summary>
    public static SceneObject Progress()
    {
        var panel = new GameModeDlg_StrokeDist
        {
            m_Dist1 = Value(size: 24, align: Alignment.End),
            m_Dist2 = Value(size: 24, align: Alignment.End),
        };
        return Panel(Column(0, Line(Travelled, panel.m_Dist1), Line(ToCup, panel.m_Dist2)), padY: 8).With(panel);

        static SceneObject Line(Phrase caption, Label value) =>
            Row(8, Caption(size: 13, align: Alignment.Start).Saying(caption, 104, 16), value.In(136, 30));
    }

    public static SceneObject RangeDistance()
    {
        var panel = new GameModeDlg_LongDist { m_Dist = Value(size: 36) };
        return Panel(260, 60, panel.m_Dist.In(236, 48)).With(panel);
    }

    public static SceneObject MiniDistance()
    {
        var panel = new GameModeDlg_MiniDist1 { m_DistNum = Value(size: 26) };
        return Panel(360, Height, Row(4, Flag(), panel.m_DistNum.In(304, 48))).With(panel);
    }

    public static SceneObject RangeTitle() => Title(new GameModeDlg_LongPlayer { m_Title = Value(size: 28) }, 280);

    public static SceneObject MiniTitle() =>
        Title(new GameModeDlg_MiniModeTitle { m_Title = Value(size: 24) }, PlayerPanels.Width);

    public static SceneObject ShotCount()
    {
        var (caption, count) = (Caption(size: 13), Value().Colored(Theme.Gold));
        return Panel(Theme.TileSize.X, Theme.TileSize.Y, caption.In(76, 16).At(0, 17), count.In(76, 30).At(0, -9))
            .With(new GameModeDlg_ShotCount { m_ShotCap = caption, m_ShotNum = count });
    }

    public static SceneObject Lie(float width)
    {
        var panel = new GameModeDlg_Area
        {
            m_Back_ImgMesh = [.. LieArt.All.Select(lie => Picture(lie, 36, 36))],
            m_Area_Mesh1 = Slot(),
            m_Area_Mesh2 = Slot(),
            m_Area_Text1 = Caption(size: 13),
            m_Area_Text2 = Value(size: 20),
        };
        var figures = Stack(panel.m_Back_ImgMesh);

        // In flight there is no percentage, and the picture takes the middle.
        var centring = new Binding(() => figures.At(panel.m_Area_Mesh2.Active ? -36 : 0, -9));
        return Panel(width, 64,
            panel.m_Area_Mesh1.Holding(panel.m_Area_Text1.In(width - 12, 16)).At(0, 20),
            figures,
            panel.m_Area_Mesh2.Holding(panel.m_Area_Text2.In(68, 28)).At(22, -9)).With(panel).With(centring);
    }

    private static SceneObject Title(ModeTitle panel, float width) =>
        Panel(width, 60, panel.m_Title.In(width - 32, 40)).With(panel);

    private static SceneObject Flag() => Symbol(Icons.Flag, FlagSize, Theme.Gold);
}
