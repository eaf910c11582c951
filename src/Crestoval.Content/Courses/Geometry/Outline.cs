using System.Runtime.CompilerServices;

namespace Crestoval.Content;

/// <summary>A smooth closed curve in plan, held as evenly spaced points.</summary>
internal sealed class Outline
{
    private const int RunLength = 10;

    // The middle points of runs of segments: a search skips every run that lies too far off.
    private readonly Vector2[] runCentres;

    /// <summary>Rounds the polygon of <paramref name="corners"/> and samples it every so many metres.</summary>
    public Outline(IEnumerable<Vector2> corners, float spacing)
    {
        var round = Curves.Round(corners.Select(corner => new Vector3(corner, 0)), closed: true);
        Points = [.. Curves.Resample([.. round, round[0]], spacing).SkipLast(1).Select(point => point.AsVector2())];
        if (Points.Select((point, i) => Curves.Cross(point, this[i + 1])).Sum() < 0)
            Array.Reverse(Points);

        Spacing = Points.Select((point, i) => Vector2.Distance(point, this[i + 1])).Max();
        Min = Points.Aggregate(Vector2.Min);
        Max = Points.Aggregate(Vector2.Max);
        runCentres = [.. Points.Chunk(RunLength).Select(run => run[run.Length / 2])];
    }

    /// <summary>The points, with the inside to their left.</summary>
    public Vector2[] Points { get; }

    public float Spacing { get; }

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    public Vector2 Centre => (Min + Max) / 2;

    private Vector2 this[int index] => Points[(index + Points.Length) % Points.Length];

    /// <summary>A band of varying width (Z) with round ends, whose edges wander by a share of that width.</summary>
    public static Outline Ribbon(IReadOnlyList<Vector3> spine, float spacing, float wander = 0)
    {
        List<Vector2> corners = [];
        foreach (var side in (IReadOnlyList<Vector3>[])[spine, [.. spine.Reverse()]])
        {
            for (int i = 0; i < side.Count; i++)
            {
                var centre = side[i].AsVector2();
                var ahead = (side[Math.Min(i + 1, side.Count - 1)] - side[Math.Max(i - 1, 0)]).AsVector2();
                ahead = Vector2.Normalize(ahead) * side[i].Z / 2;
                foreach (float turn in i < side.Count - 1 ? [90] : (float[])[90, 54, 18, -18, -54])
                {
                    var reach = ahead.Turned(turn);
                    corners.Add(centre + reach * (1 + wander * Curves.Humps(centre + reach, side[0].Z * 0.8f, 3)));
                }
            }
        }
        return new Outline(corners, spacing);
    }

    /// <summary>The points moved outwards, or inwards for a negative distance.</summary>
    public IEnumerable<Vector2> Offset(float distance) =>
        Points.Select((point, i) => point + Vector2.Normalize(this[i + 1] - this[i - 1]).Rightward() * distance);

    /// <summary>Irregularly placed points about so many metres apart, out to a margin round the curve's box.</summary>
    public IEnumerable<Vector2> Scatter(float spacing, int seed, float margin = 0)
    {
        for (float y = Min.Y - margin; y < Max.Y + margin; y += spacing)
        {
            for (float x = Min.X - margin; x < Max.X + margin; x += spacing)
                yield return new Vector2(x, y).Shaken(spacing * 0.8f, seed);
        }
    }

    public bool Contains(Vector2 point) => Distance(point, 0.01f) < 0;

    /// <summary>
    /// The distance to the curve, negative inside. Beyond <paramref name="limit"/> it may answer the limit itself.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(Vector2 point, float limit = float.MaxValue)
    {
        if (Vector2.Distance(point, Vector2.Clamp(point, Min, Max)) >= limit)
            return limit;

        float nearestRun = float.MaxValue;
        foreach (var centre in runCentres)
            nearestRun = MathF.Min(nearestRun, Vector2.DistanceSquared(point, centre));
        float reach = MathF.Sqrt(nearestRun) + Spacing * RunLength / 2;

        int nearest = 0;
        float best = float.MaxValue;
        for (int run = 0; run < runCentres.Length; run++)
        {
            if (Vector2.DistanceSquared(point, runCentres[run]) > reach * reach)
                continue;
            for (int i = run * RunLength; i < Math.Min((run + 1) * RunLength, Points.Length); i++)
            {
                float squared = Vector2.DistanceSquared(point, Points[i]);
                if (squared < best)
                    (best, nearest) = (squared, i);
            }
        }

        float before = SignedDistance(this[nearest - 1], Points[nearest], point);
        float after = SignedDistance(Points[nearest], this[nearest + 1], point);
        return MathF.Abs(before) < MathF.Abs(after) ? before : after;
    }

    private static float SignedDistance(Vector2 from, Vector2 to, Vector2 point) =>
        MathF.CopySign(
            Vector2.Distance(point, Vector2.Lerp(from, to, Curves.Along(from, to, point))),
            Curves.Cross(point - from, to - from));
}
