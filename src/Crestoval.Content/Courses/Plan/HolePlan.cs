namespace Crestoval.Content;

/// <summary>A hole's features laid out in plan, as its file describes them (see docs/holes.md).</summary>
internal sealed class HolePlan
{
    public const float PathWidth = 2.4f;

    private const int TeeCount = 5;

    // The carries of a man's and a woman's driver, in metres.
    private const float MensDrive = 230, WomensDrive = 170;

    // Between a green's edge and the sand beside it, in metres.
    private const float SandGap = 2.7f;

    /// <summary>Each named shape's reach in twelve directions, clockwise from straight ahead.</summary>
    private static readonly Dictionary<string, float[]> Shapes = new()
    {
        ["oval"] = [1.05f, 1.06f, 1.02f, 1, 1.05f, 1.08f, 1.04f, 1, 1.02f, 1.06f, 1.04f, 1],
        ["pear"] = [1.02f, 1.14f, 1.2f, 1.02f, 0.82f, 0.9f, 1.08f, 0.94f, 0.8f, 0.98f, 1.2f, 1.14f],
        ["kidney"] = [1.04f, 1.2f, 1.02f, 0.66f, 1, 1.2f, 1.04f, 1, 1, 1.04f, 1, 1],
        ["bean"] = [1.04f, 1, 1, 1.04f, 1, 1, 1.04f, 1.2f, 1, 0.66f, 1.02f, 1.2f],
        ["peanut"] = [1.08f, 1.2f, 1, 0.68f, 0.92f, 1.12f, 1.1f, 1.18f, 0.98f, 0.7f, 0.94f, 1.12f],
        ["clover"] = [1.2f, 1.05f, 0.62f, 1.08f, 1.28f, 0.98f, 0.68f, 1.1f, 1.26f, 0.96f, 0.64f, 1.02f],
    };

    public HolePlan(HoleFile file)
    {
        Seed = (int)file.One("seed").Single(1)[0];
        var tees = file.One("tees").Entries(2, TeeCount, TeeCount);
        Line = new LineOfPlay(file.One("bends", "").Entries(2, 0, 2).Select(bend => bend.Pair), tees[^1].Size(0));
        Heights = new Profile(
            file.One("heights").Entries(2).Select(height => new Vector2(Line.Place(height[0]).Y, height[1])));
        Camber = file.One("camber", "0").Single(1)[0] / 100;
        Roll = file.One("roll", "0.55").Single(1)[0];

        var bounds = file.One("bounds").Single(2);
        float width = bounds.Size(0) + bounds.Size(1), middle = (bounds[1] - bounds[0]) / 2;
        Bounds = Ribbon([new(MathF.Max(Line.Length - 30, 20), middle, width), new(8, middle, width)], 4, 0.08f);

        Green = Blob(file.One("green").Single(6), 0.55f);
        if (Green.Distance(Vector2.Zero) > -3)
            throw file.One("green").Fault("must reach 3 m or more all round the cup");
        var slope = file.One("slope", "0 0").Single(2);
        Slope = (Line.Ahead(0) * slope[0] + Line.Ahead(0).Rightward() * slope[1]) * float.DegreesToRadians(1);
        Raise = file.One("raise", "0.6").Single(1)[0];
        Swells = [.. file.Entries("swells", 5).Select(ReadMound)];
        Targets = [.. file.Entries("targets", 6).Select(target => Blob(target, 0.9f))];

        Fairways = [.. file.All("fairway").Select(fairway => Ribbon(Spine(fairway), 1.5f, 0.22f))];
        Bunkers = [.. file.Entries("bunkers", 6).Select(bunker => Blob(bunker, 0.55f))];
        GreenBunkers = [.. file.Entries("greenside", 3).Select(Greenside)];
        Heaths = [.. file.Entries("heath", 6).Select(heath => Blob(heath, 1.5f))];
        Waters =
        [
            .. file.All("pond").Select(pond => Pond(pond.Chain(2, 3).Select(Place))),
            .. file.All("creek").Select(creek => Ribbon(Spine(creek), 1.1f, 0.25f)),
        ];
        var route = Follow(file.One("path").Chain(2).Select(point => new Vector3(point.Pair, PathWidth)), 1.5f);
        Route = [.. route.Select(point => point.AsVector2())];
        Path = Outline.Ribbon(route, 1.2f);
        Mounds = [.. file.Entries("mounds", 5).Select(ReadMound)];
        Belts = [.. file.All("trees").Select(ReadBelt)];
        Specimens =
        [
            .. file.Entries("specimens", 4).Select(tree =>
                new Specimen(Place(tree), tree.Choice(2, Woodland.Mixes), tree.Size(3))),
        ];
        Clearings = [.. file.Entries("clearings", 6).Select(clearing => Blob(clearing, 8))];
        Pavilions = [.. file.Entries("pavilion", 3).Select(site => new Site(Place(site), Heading(site[0], site[2])))];
        Tees =
        [
            .. tees.Select(tee => new Tee(
                Line.Exact(tee.Size(0), tee[1]), Target(tee[0] - MensDrive), Target(tee[0] - WomensDrive))),
        ];
        file.RejectUnknown();
    }

    public int Seed { get; }

    public LineOfPlay Line { get; }

    /// <summary>Red, yellow, white, blue and black.</summary>
    public Tee[] Tees { get; }

    /// <summary>The height of the land by z.</summary>
    public Profile Heights { get; }

    /// <summary>The land's rise per metre to the right.</summary>
    public float Camber { get; }

    /// <summary>How high the fairway's undulations are.</summary>
    public float Roll { get; }

    public Outline Bounds { get; }

    public Outline Green { get; }

    /// <summary>The green's rise per metre along x and z.</summary>
    public Vector2 Slope { get; }

    /// <summary>How far the green stands above the land.</summary>
    public float Raise { get; }

    /// <summary>The green's own rises and hollows.</summary>
    public Mound[] Swells { get; }

    /// <summary>Greens without a cup, to aim at.</summary>
    public Outline[] Targets { get; }

    public Outline[] Fairways { get; }

    public Outline[] Bunkers { get; }

    public Outline[] GreenBunkers { get; }

    public Outline[] Heaths { get; }

    public Outline[] Waters { get; }

    public Outline Path { get; }

    /// <summary>The middle of the cart path.</summary>
    public Vector2[] Route { get; }

    public Mound[] Mounds { get; }

    public Belt[] Belts { get; }

    public Specimen[] Specimens { get; }

    /// <summary>Where the woods and hills beyond the bounds open to a view.</summary>
    public Outline[] Clearings { get; }

    public Site[] Pavilions { get; }

    /// <summary>The middle of the short grass at a distance from the cup, if it is wide enough to aim at.</summary>
    public Vector2? FairwayMiddle(float distance)
    {
        Outline[] trouble = [.. Bunkers, .. GreenBunkers, .. Waters, .. Heaths];
        Vector2 centre = Line.Place(distance), right = Line.Ahead(distance).Rightward();
        var best = Enumerable.Range(-32, 65).Select(metres => centre + right * metres).MaxBy(Room);
        return Room(best) > 6 ? best : null;

        float Room(Vector2 point) => MathF.Min(
            Fairways.Select(fairway => -fairway.Distance(point, 1)).DefaultIfEmpty().Max(),
            trouble.Select(outline => outline.Distance(point, 40)).DefaultIfEmpty(40).Min());
    }

    private static IEnumerable<Vector3> Spine(HoleFile.Field field) =>
        field.Chain(3).Select(point => new Vector3(point.Pair, point.Size(2)));

    /// <summary>The first good landing place from a distance on, or the cup when the fairway ends before one.</summary>
    private Vector2 Target(float distance) =>
        distance < -25 ? Vector2.Zero
        : FairwayMiddle(MathF.Max(distance, 30)) ?? (distance > 30 ? Target(distance - 5) : Vector2.Zero);

    private Vector2 Place(HoleFile.Entry entry) => Line.Place(entry[0], entry[1]);

    private Vector2 Heading(float distance, float turn) => Line.Ahead(distance).Turned(turn);

    private Outline Ribbon(IEnumerable<Vector3> spine, float spacing, float wander = 0) =>
        Outline.Ribbon(Follow(spine, spacing * 3), spacing, wander);

    /// <summary>Points in plan along a smooth curve through places; Z carries a width.</summary>
    private Vector3[] Follow(IEnumerable<Vector3> places, float spacing) =>
    [
        .. Curves.Resample(Curves.Round(places, closed: false), spacing)
            .Select(place => new Vector3(Line.Place(place.X, place.Y), place.Z)),
    ];

    private Outline Blob(HoleFile.Entry blob, float spacing)
    {
        Vector2 centre = Place(blob), ahead = Heading(blob[0], blob[4]);
        Vector2 length = ahead * blob.Size(2) / 2, width = ahead.Rightward() * blob.Size(3) / 2;
        return new Outline(
            blob.Choice(5, Shapes).Select((reach, hour) =>
                centre + (length * float.CosPi(hour / 6f) + width * float.SinPi(hour / 6f)) * reach),
            spacing);
    }

    /// <summary>A pond within its corners, with little points of land running out into it.</summary>
    private Outline Pond(IEnumerable<Vector2> corners)
    {
        var plain = new Outline(corners, 4);
        return new Outline(
            plain.Points.Zip(plain.Offset(-4.5f), (shore, point) =>
                Vector2.Lerp(shore, point, Curves.Ease(-0.2f, 0.9f, Curves.Humps(shore, 15, Seed)))),
            1.1f);
    }

    /// <summary>A bunker that hugs the green between two hours of the clock, twelve being straight ahead.</summary>
    private Outline Greenside(HoleFile.Entry bunker)
    {
        const int Steps = 4;
        if (bunker[1] <= bunker[0])
            throw bunker.Field.Fault("must run clockwise, to a later hour");

        var spine = new Vector3[Steps + 1];
        for (int step = 0; step <= Steps; step++)
        {
            float along = (float)step / Steps;
            float width = bunker.Size(2) * (1 + 0.36f * float.CosPi(along * 2.2f + bunker[0] % 0.7f));
            var outward = Heading(0, 30 * float.Lerp(bunker[0], bunker[1], along));
            var centre = Green.Centre;
            while (Green.Distance(centre) < SandGap + width * 0.56f)
                centre += outward * 0.05f;
            spine[step] = new Vector3(centre, width);
        }
        return Outline.Ribbon(Curves.Resample(Curves.Round(spine, closed: false), bunker[2] * 0.4f), 0.45f, 0.22f);
    }

    private Mound ReadMound(HoleFile.Entry mound) =>
        new(Place(mound), Line.Ahead(mound[0]), new Vector2(mound.Size(2), mound.Size(3)), mound[4]);

    private Belt ReadBelt(HoleFile.Field field)
    {
        var (head, spine) = field.Headed(2);
        return new Belt(Ribbon(Spine(spine), 2, 0.3f), head.Choice(0, Woodland.Mixes), head.Size(1));
    }

    public sealed record Tee(Vector2 Point, Vector2 MensTarget, Vector2 WomensTarget)
    {
        /// <summary>Where a man aims: at the cup when he can reach it.</summary>
        public Vector2 Aim => Point.Length() < MensDrive - 20 ? Vector2.Zero : MensTarget;

        public Vector2 Ahead => Vector2.Normalize(Aim - Point);
    }

    public sealed record Belt(Outline Outline, Woodland.Mix Mix, float Spacing);

    public sealed record Specimen(Vector2 Point, Woodland.Mix Mix, float Height);

    public sealed record Site(Vector2 Point, Vector2 Facing);

    public sealed record Mound(Vector2 Centre, Vector2 Ahead, Vector2 Size, float Height)
    {
        public float HeightAt(Vector2 point)
        {
            var offset = point - Centre;
            var scaled = new Vector2(Vector2.Dot(offset, Ahead), Curves.Cross(offset, Ahead)) * 2 / Size;
            return Height * Curves.Ease(1, 0, scaled.Length());
        }
    }
}
