namespace Crestoval.Content;

/// <summary>The empty, named objects from which the game reads a hole's geometry.</summary>
internal sealed class Markers(HolePlan plan, Landform land, CoverMap covers)
{
    private const int GuidePoints = 10, DropPoints = 3;

    /// <summary>In the order of <see cref="HolePlan.Tees"/>.</summary>
    public static IReadOnlyList<(string Name, Color Paint)> TeeColors { get; } =
    [
        ("Red", Color.Hex(0xD8392B)), ("Yellow", Color.Hex(0xF0C800)), ("White", Color.White),
        ("Blue", Color.Hex(0x2A66D0)), ("Black", Color.Hex(0x22252A)),
    ];

    /// <summary>The right and the left marker of a tee.</summary>
    public static Vector2[] BoxOf(HolePlan.Tee tee) =>
        [tee.Point + tee.Ahead + tee.Ahead.Rightward() * 1.7f, tee.Point + tee.Ahead - tee.Ahead.Rightward() * 1.7f];

    public IEnumerable<SceneObject> Build()
    {
        var tees = plan.Tees.Zip(TeeColors, (tee, color) => (Tee: tee, color.Name)).ToList();
        return
        [
            new SceneObject("03_HOLE_IP").With(IntermediatePoints().Select((point, i) => Marker($"Pos{i + 1}", point))),
            new SceneObject("04_TEE_SHOT_POS").With(tees.Select(tee => Marker($"P_{tee.Name}", tee.Tee.Point))),
            new SceneObject("05_TEE_SHOT_DIR")
                .With(tees.Select(tee => Marker($"D_{tee.Name}", tee.Tee.MensTarget)))
                .With(tees.Select(tee => Marker($"WD_{tee.Name}", tee.Tee.WomensTarget))),
            new SceneObject("06_TEE_SHOT_BOX").With(tees.Select(tee =>
                new SceneObject($"B_{tee.Name.ToUpperInvariant()}")
                    .With(Marker("Right", BoxOf(tee.Tee)[0]), Marker("Left", BoxOf(tee.Tee)[1])))),
            new SceneObject("09_CAMERA").With(Camera()),
            new SceneObject("11_DROP").With(plan.Waters.Select((water, i) => new SceneObject($"Drop{i + 1}")
                .With(DropLine(water).Select((point, k) => Marker($"Pos{k + 1}", point))))),
            new SceneObject("12_GUIDE").With(GuideLine().Select((point, i) => Marker($"GP_{i:00}", point))),
        ];
    }

    private SceneObject Marker(string name, Vector2 point) => new(name) { LocalPosition = land.On(point) };

    /// <summary>The two bends from the tee on; a hole with fewer gets points on its last straight instead.</summary>
    private IEnumerable<Vector2> IntermediatePoints()
    {
        float last = plan.Line.Bends.Append(plan.Tees[0].Point.Length()).Min();
        return plan.Line.Bends.Reverse().Append(last / 2).Append(last / 4).Take(2)
            .Select(distance => plan.Line.Exact(distance));
    }

    /// <summary>The safe way up the hole, from the driving zone to the front of the green.</summary>
    private IEnumerable<Vector2> GuideLine()
    {
        float first = plan.Line.Length * 0.7f, last = MathF.Min(35, first / 3);
        return Enumerable.Range(0, GuidePoints).Select(i => float.Lerp(first, last, i / (GuidePoints - 1f)))
            .Select(plan.FairwayMiddle).OfType<Vector2>();
    }

    /// <summary>Playable spots beside a water, as near as can be to the line of play and to the tee.</summary>
    private IEnumerable<Vector2> DropLine(Outline water) =>
        water.Offset(7)
            .Where((point, i) => i % 4 == 0 && covers[point] is Cover.Fairway or Cover.FirstCut or Cover.Rough)
            .OrderBy(point => MathF.Abs(land.Rightward(point)) - point.Y / 2).Take(DropPoints);

    /// <summary>It only lends the hole its sky, and never draws.</summary>
    private SceneObject Camera()
    {
        var tee = plan.Tees[^1];
        return new SceneObject("Camera", new Camera { Enabled = false })
        {
            LocalPosition = land.On(tee.Point - tee.Ahead * 5) + Vector3.UnitY * 2,
            LocalRotation = Rotations.Looking(tee.Ahead.At(0)),
        };
    }
}
