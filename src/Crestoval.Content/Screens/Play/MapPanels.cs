namespace Crestoval.Content;

/// <summary>The panels that show where the balls are and what lies ahead. A screen docks each one.</summary>
public static class MapPanels
{
    private const float MapWidth = 132;

    public static SceneObject Green()
    {
        var map = new GamePlay_GreenMap
        {
            m_Mesh = Slot(),
            m_ImageData = new Image(),
            m_HoleCup = Picture(MapArt.GreenFlag, MapArt.GreenFlagSize.X, MapArt.GreenFlagSize.Y),
            m_BallNext = WaitingBalls(),
            m_BallPlay = Ball(),
        };
        return Map("GreenMap", map, 124, HoleMaps.GreenSize);
    }

    public static SceneObject Hole()
    {
        var rings = Slots(GamePlay_MiniMap.RingCount);
        var map = new GamePlay_MiniMap
        {
            m_Mesh = Slot(),
            m_ImageData = new Image(),
            m_HoleCup = Picture(Theme.Pill, 4, 4, Theme.Ink),
            m_BallNext = WaitingBalls(),
            m_BallPlay = Ball(),
            m_DistImgData = rings,
        };
        foreach (var (index, ring) in rings.Index())
            ring.Holding(MapArt.Ring(arcs: index + 1, () => map.m_DistRatio));
        return Map("MiniMap", map, 296, HoleMaps.HoleSize, rings);
    }

    public static SceneObject Profile()
    {
        const int Width = 216, Height = 56;
        const float LabelY = -30;
        var profile = new GamePlay_TerrainSide
        {
            m_Image = new Texture(Width, Height),
            m_Dist = [.. Enumerable.Range(0, 3).Select(_ => Caption(size: Theme.LeastFontSize))],
        };
        var unit = Caption(size: Theme.LeastFontSize, align: Alignment.End);
        var chart = Stack(
            Picture(MapArt.ProfileGrid(Width, Height), Width, Height),
            Picture(profile.m_Image, Width, Height),
            Picture(MapArt.ProfileEnds(profile.m_Image), Width + 2 * MapArt.Overhang, Height + 2 * MapArt.Overhang));
        return Panel(240, 84, chart.At(0, 6), unit.In(36, 16).At(Width / 2 - 20, LabelY))
            .With(profile.m_Dist.Select((label, i) => label.In(48, 16).At((i - 1) * Width / 4 - 1, LabelY)))
            .Named("TerrainSide")
            .With(profile)
            .With(new Binding(() => unit.Text = Units.DistanceLabel(Units.LongUnit)));
    }

    public static SceneObject Traces()
    {
        const int Width = RangeChart.Width, Height = RangeChart.Height;
        var traces = new GameModeDlg_LongLocus
        {
            m_Image = [new(Width, Height), new(Width, Height), new(Width, Height)],
        };

        // Shown twice, a little apart, the two latest traces come out bolder than the earlier ones.
        var bold = traces.m_Image[1..].SelectMany(trace =>
            new[] { Picture(trace, Width, Height), Picture(trace, Width, Height).At(-0.7f, 0.7f) });
        var chart = Stack([
            Picture(RangeChart.Picture, Width, Height),
            Picture(traces.m_Image[0], Width, Height, Color.White with { A = 0.8f }),
            .. bold]);
        return Panel(chart, Theme.Gap, Theme.Gap).Named("LOCUS").With(traces);
    }

    private static SceneObject Map(
        string name, CourseMap map, float height, Vector2 picture, params SceneObject[] rings)
    {
        var view = Box(MapWidth - 4, height - 4,
            [map.m_ImageData.In(picture.X, picture.Y), .. rings, map.m_HoleCup, .. map.m_BallNext, map.m_BallPlay]);
        var panel = Panel(MapWidth, height, view.With(new WidgetGroup { Clips = true }));
        return Slot(name).Holding(map.m_Mesh.Holding(panel)).With(map);
    }

    private static SceneObject Ball() => Picture(MapArt.Ball, 9, 9).Named("Ball").Hidden();

    private static SceneObject[] WaitingBalls() =>
        [.. Enumerable.Range(0, GolfDef.USER_MAX).Select(_ => Picture(MapArt.Ball, 7, 7, Theme.Gold))];
}
