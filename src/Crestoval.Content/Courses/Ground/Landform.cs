using static Crestoval.Content.Curves;

namespace Crestoval.Content;

/// <summary>The height of a hole's ground: the natural land, then what was built on it and dug out of it.</summary>
internal sealed class Landform
{
    public const float CollarWidth = 1.3f;

    /// <summary>The width of the cut face between a bunker's turf and its sand.</summary>
    public const float LipWidth = 0.14f;

    private const float BankWidth = 3.2f, WaterDepth = 1.3f, Freeboard = 0.28f, ValleySlope = 0.085f;

    private readonly HolePlan plan;
    private readonly Profile lineX;
    private readonly List<Platform> platforms = [];
    private readonly (Outline Outline, float Depth)[] pits;

    public Landform(HolePlan plan)
    {
        this.plan = plan;
        lineX = new Profile(Enumerable.Range(0, 13)
            .Select(i => plan.Line.Place(plan.Line.Length * i / 12)).Select(point => new Vector2(point.Y, point.X)));
        Waters = [.. plan.Waters.Select(water => (water, water.Points.Min(Lie) - 0.55f))];
        pits = [.. plan.Bunkers.Select(pit => (pit, 0.3f)), .. plan.GreenBunkers.Select(pit => (pit, 0.42f))];
        TeePads = [.. plan.Tees.Where(tee => plan.Green.Distance(tee.Point) > 0).Select(Pad)];

        float cupHeight = plan.Heights[0] + plan.Raise;
        platforms.Add(new Platform(plan.Green, CollarWidth, 9 + 3 * plan.Raise, point =>
            cupHeight + Vector2.Dot(plan.Slope, point) + Sum(plan.Swells, point)));
        foreach (var target in plan.Targets)
        {
            // Tipped towards the tee, so that they show from there.
            float front = Valleys(target.Centre) + 0.1f;
            platforms.Add(new Platform(target, CollarWidth, 6, point => front + 0.065f * (target.Max.Y - point.Y)));
        }
        foreach (var pad in TeePads)
        {
            // Tees step down towards the green, so that each looks over those in front.
            float behindWhite = pad.Centre.Length() - plan.Tees[(int)_GOLF_TEE.WHITE].Point.Length();
            float lift = Math.Clamp(1.5f + 0.05f * behindWhite, 0.35f, 2.2f);
            Level(pad, 0.4f, 5 + 3.5f * lift, lift);
        }
        foreach (var pavilion in plan.Pavilions)
            Level(Rectangle(pavilion.Point, pavilion.Facing, Pavilion.Grounds, 2), 0, 9, 0.3f);

        void Level(Outline outline, float margin, float bank, float lift)
        {
            float height = Valleys(outline.Centre) + lift;
            platforms.Add(new Platform(outline, margin, bank, _ => height));
        }
    }

    public (Outline Outline, float Level)[] Waters { get; }

    public Outline[] TeePads { get; }

    public float HeightAt(Vector2 point)
    {
        // Each platform outweighs the land, and its neighbours, more and more towards its own edge.
        float sum = Valleys(point), weights = 1;
        foreach (var platform in platforms)
        {
            float reach = platform.Margin + platform.Bank;
            float share = Ease(reach, platform.Margin, platform.Outline.Distance(point, reach));
            if (share > 0)
            {
                float weight = share / (1.000001f - share);
                sum += weight * platform.Height(point);
                weights += weight;
            }
        }

        float height = sum / weights;
        foreach (var (outline, depth) in pits)
            height += Pit(outline, depth, point);
        foreach (var (outline, level) in Waters)
        {
            float distance = outline.Distance(point, BankWidth);
            float rise = Math.Clamp(distance / BankWidth, 0, 1);
            height = float.Lerp(level, height, rise * (2 - rise)) - WaterDepth * Math.Clamp(-distance / 4, 0, 1);
        }
        return height;
    }

    public Vector3 On(Vector2 point) => point.At(HeightAt(point));

    /// <summary>How far a point lies to the right of the line of play, measured along x.</summary>
    public float Rightward(Vector2 point) => lineX[point.Y] - point.X;

    private static float Sum(HolePlan.Mound[] mounds, Vector2 point)
    {
        float sum = 0;
        foreach (var mound in mounds)
            sum += mound.HeightAt(point);
        return sum;
    }

    /// <summary>A rectangle with rounded corners; the size is its length by its width.</summary>
    private static Outline Rectangle(Vector2 centre, Vector2 ahead, Vector2 size, float spacing)
    {
        Vector2[] quarter = [new(1, 0.55f), new(1, 1), new(0.65f, 1), new(-0.65f, 1), new(-1, 1), new(-1, 0.55f)];
        return new Outline(
            quarter.Concat(quarter.Select(corner => -corner))
                .Select(corner => centre + (ahead * corner.X * size.X + ahead.Rightward() * corner.Y * size.Y) / 2),
            spacing);
    }

    /// <summary>A tee's pad: a long, squarish oval, curved all the way round like every edge on a course.</summary>
    private static Outline Pad(HolePlan.Tee tee)
    {
        const int Points = 32;
        var (centre, half) = (tee.Point - tee.Ahead * 1.2f, new Vector2(11, 7) / 2);
        return new Outline(
            Enumerable.Range(0, Points).Select(i =>
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / Points);
                float along = MathF.CopySign(MathF.Cbrt(cos * cos), cos) * half.X;
                float across = MathF.CopySign(MathF.Cbrt(sin * sin), sin) * half.Y;
                return centre + tee.Ahead * along + tee.Ahead.Rightward() * across;
            }),
            0.5f);
    }

    /// <summary>The broad fall of the land, along the hole and across it.</summary>
    private float Lie(Vector2 point) =>
        plan.Heights[point.Y] + plan.Camber * 45 * MathF.Tanh(Rightward(point) / 45);

    private float Natural(Vector2 point)
    {
        float outside = plan.Bounds.Distance(point);
        float flank = Ease(-34, 8, outside);
        float hills = Ease(15, 260, outside);
        foreach (var clearing in plan.Clearings)
            hills *= Ease(-50, 60, clearing.Distance(point, 60));
        return Lie(point) + Sum(plan.Mounds, point)
            + plan.Roll * (Humps(point, 31, plan.Seed) + 0.3f * Humps(point, 13, plan.Seed + 1))
            + flank * (1.6f + 1.3f * Humps(point, 38, plan.Seed + 2) + 0.45f * Humps(point, 14, plan.Seed + 3))
            + hills * (20 + 13 * Humps(point, 190, plan.Seed + 4) + 3 * Humps(point, 70, plan.Seed));
    }

    /// <summary>The natural land, worn down towards each water so that no bank is a cliff.</summary>
    private float Valleys(Vector2 point)
    {
        float height = Natural(point);
        foreach (var (outline, level) in Waters)
        {
            float distance = MathF.Max(0, outline.Distance(point, 120));
            float above = height - level - Freeboard, allowed = 0.1f + ValleySlope * distance;
            float worn = level + Freeboard + (above > 0 ? allowed * MathF.Tanh(above / allowed) : 0);
            height = float.Lerp(worn, height, above > 0 ? Ease(10, 70, distance) : Ease(2, 14, distance));
        }
        return height;
    }

    /// <summary>A bunker's dish, with its far side built up and its near side let down to show the sand.</summary>
    private float Pit(Outline outline, float depth, Vector2 point)
    {
        const float Shoulder = 5.5f;
        float distance = outline.Distance(point, Shoulder);
        if (distance >= Shoulder)
            return 0;

        float length = outline.Max.Y - outline.Min.Y;
        float face = 0.4f + (outline.Centre.Y - point.Y) / length * MathF.Min(1.5f, length * 0.11f);
        float offGreen = Ease(CollarWidth, CollarWidth + 3, plan.Green.Distance(point, 6));
        return face * Ease(Shoulder, 0, distance) * offGreen
            - 0.09f * Math.Clamp(-distance / LipWidth, 0, 1) - depth * Ease(0.6f, -2.8f, distance);
    }

    private sealed record Platform(Outline Outline, float Margin, float Bank, Func<Vector2, float> Height);
}
