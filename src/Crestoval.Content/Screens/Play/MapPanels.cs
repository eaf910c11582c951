namespace Crestoval.Content;

/// <summary>The panels that show where the balls are and what lies ahead. A screen docks each one.</summary>
public static class MapPanels
{
    private const float MapWidth = 132;

    /// <summary>How far what is drawn on a map keeps from its edge.</summary>
    private const float Inset = 2;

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
            m_BallNext = [.. WaitingBalls().Select(Kept)],
            m_BallPlay = Kept(Ball()),
            m_DistImgData = rings,
        };
        foreach (var (index, ring) in rings.Index())
            ring.Holding(MapArt.Ring(arcs: index + 1, () => map.m_DistRatio));
        SceneObject[] figures =
        [
            .. Enumerable.Range(1, GamePlay_MiniMap.RingCount)
                .Select(arc => MapArt.RingFigure((arc * GamePlay_MiniMap.RingStep).Text("0")).Hidden()),
        ];
        var panel = Map("MiniMap", map, 296, HoleMaps.HoleSize, [.. rings, .. figures]);
        var view = map.m_ImageData.Owner.Parent!;
        return panel.With(new Binding(() =>
        {
            foreach (var marker in map.m_BallNext.Append(map.m_BallPlay))
                KeepInside(marker.Children[0], marker, view.Bounds);
            PlaceFigures(map, rings, figures, view.Bounds);
        }));
    }

    public static SceneObject Profile() => Profile(out _);

    /// <summary>
    /// As <see cref="Profile()"/>; <paramref name="narrow"/> takes it to a form as much narrower as
    /// <see cref="ProfileNarrowerBy"/>, its chart drawn narrower, or back.
    /// </summary>
    public static SceneObject Profile(out Action<bool> narrow)
    {
        const int Width = 216, Height = 56;
        const float LabelY = -30;
        var profile = new GamePlay_TerrainSide
        {
            m_Image = new Texture(Width, Height),
            m_Dist = [.. Enumerable.Range(0, 3).Select(_ => Caption(size: Theme.LeastFontSize))],
        };
        var unit = Caption(size: Theme.LeastFontSize, align: Alignment.End);
        SceneObject[] pictures =
        [
            Picture(MapArt.ProfileGrid(Width, Height), Width, Height),
            Picture(profile.m_Image, Width, Height),
            Picture(MapArt.ProfileEnds(profile.m_Image), Width + 2 * MapArt.Overhang, Height + 2 * MapArt.Overhang),
        ];
        var unitBox = unit.In(36, 16);
        var labels = profile.m_Dist.Select(label => label.In(48, 16)).ToArray();
        var panel = Panel(240, 84, Stack(pictures).At(0, 6), unitBox).With(labels)
            .Named("TerrainSide")
            .With(profile)
            .With(new Binding(() => unit.Text = Units.DistanceLabel(Units.LongUnit)));
        var (sizes, wide) = (pictures.Select(picture => picture.Size).ToArray(), panel.Size);
        narrow = isNarrow =>
        {
            float width = isNarrow ? Width - ProfileNarrowerBy : Width;
            for (int i = 0; i < pictures.Length; i++)
                pictures[i].Size = sizes[i] with { X = sizes[i].X - (Width - width) };
            panel.Size = wide with { X = wide.X - (Width - width) };
            unitBox.At(width / 2 - 20, LabelY);
            for (int i = 0; i < labels.Length; i++)
                labels[i].At((i - 1) * width / 4 - 1, LabelY);
        };
        narrow(false);
        return panel;
    }

    /// <summary>How much narrower the profile is in its narrow form.</summary>
    public const float ProfileNarrowerBy = 64;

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
        string name, CourseMap map, float height, Vector2 picture, params SceneObject[] overlays)
    {
        var view = Box(MapWidth - 4, height - 4,
            [map.m_ImageData.In(picture.X, picture.Y), .. overlays, map.m_HoleCup, .. map.m_BallNext, map.m_BallPlay]);
        var panel = Panel(MapWidth, height, view.With(new WidgetGroup { Clips = true }));
        return Slot(name).Holding(map.m_Mesh.Holding(panel)).With(map);
    }

    /// <summary>A marker that the map places freely, drawn by a picture that stays on the map.</summary>
    private static SceneObject Kept(SceneObject picture)
    {
        var marker = Slot(picture.Name).Holding(picture.Named("Mark"));
        marker.Active = picture.Active;
        picture.Active = true;
        return marker;
    }

    /// <summary>Moves a marker's picture back onto the map when the ball lies beyond its edge.</summary>
    private static void KeepInside(SceneObject picture, SceneObject marker, Rect view)
    {
        var half = picture.Size / 2 + new Vector2(Inset);
        var place = new Vector2(marker.Position.X, marker.Position.Y);
        var kept = Vector2.Clamp(place, view.Min + half, view.Max - half);
        picture.LocalPosition = new Vector3(kept - place, 0);
    }

    /// <summary>
    /// Stands each distance of the ring shown upright beside the end of its arc: on the left of the fan when that lies
    /// on the map, else on the right, else not at all.
    /// </summary>
    private static void PlaceFigures(GamePlay_MiniMap map, SceneObject[] rings, SceneObject[] figures, Rect view)
    {
        int shown = Array.FindIndex(rings, ring => ring.Active);
        for (int arc = 0; arc < figures.Length; arc++)
        {
            var figure = figures[arc];
            figure.Active = false;
            if (arc > shown)
                continue;

            var ring = rings[shown];
            float reach = Units.ToMetres((arc + 1) * GamePlay_MiniMap.RingStep, Units.LongUnit) * map.m_DistRatio;
            foreach (float side in (float[])[-1, 1])
            {
                var along = new Vector2(side * float.SinPi(MapArt.Spread / 180), float.CosPi(MapArt.Spread / 180));
                var end = ring.Position + reach * (ring.Right * along.X + ring.Up * along.Y);
                var outwards = ring.Right * side;
                float clear = MathF.Abs(outwards.X) * figure.Size.X / 2 + MathF.Abs(outwards.Y) * figure.Size.Y / 2;
                figure.Position = end + outwards * (clear + 2);
                if (IsWithin(figure.Bounds, view))
                {
                    figure.Active = true;
                    break;
                }
            }
        }
    }

    /// <summary>Inside the view, and clear of the panel's rounded corners.</summary>
    private static bool IsWithin(Rect box, Rect view)
    {
        var (min, max) = (view.Min + new Vector2(Inset), view.Max - new Vector2(Inset));
        if (box.Min.X < min.X || box.Min.Y < min.Y || box.Max.X > max.X || box.Max.Y > max.Y)
            return false;
        bool nearSide = box.Min.X < min.X + Theme.Radius || box.Max.X > max.X - Theme.Radius;
        bool nearEnd = box.Min.Y < min.Y + Theme.Radius || box.Max.Y > max.Y - Theme.Radius;
        return !(nearSide && nearEnd);
    }

    private static SceneObject Ball() => Picture(MapArt.Ball, 9, 9).Named("Ball").Hidden();

    private static SceneObject[] WaitingBalls() =>
        [.. Enumerable.Range(0, GolfDef.USER_MAX).Select(_ => Picture(MapArt.Ball, 7, 7, Theme.Gold))];
}
