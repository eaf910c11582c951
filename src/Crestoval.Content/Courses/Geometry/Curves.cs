namespace Crestoval.Content;

/// <summary>Smooth curves and fields in plan: a point (X, Y) stands for the world's (x, z).</summary>
internal static class Curves
{
    public static Vector3 At(this Vector2 point, float height) => new(point.X, height, point.Y);

    public static Vector2 Plan(this Vector3 point) => new(point.X, point.Z);

    /// <summary>The direction to the right of someone who faces along <paramref name="ahead"/>.</summary>
    public static Vector2 Rightward(this Vector2 ahead) => new(ahead.Y, -ahead.X);

    /// <summary>The direction turned to the right, which is clockwise seen from above.</summary>
    public static Vector2 Turned(this Vector2 ahead, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return ahead * cos + ahead.Rightward() * sin;
    }

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Rises from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, level at both ends.</summary>
    public static float Ease(float from, float to, float value)
    {
        float t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>
    /// Smooth noise from -1 to 1 with humps about <paramref name="size"/> metres apart. It is turned off the axes,
    /// along which the holes run, so that its lattice does not show.
    /// </summary>
    public static float Humps(Vector2 point, float size, int seed) =>
        Noise.Smooth((point.X * 0.8f + point.Y * 0.6f) / size, (point.Y * 0.8f - point.X * 0.6f) / size, seed) * 2 - 1;

    /// <summary>A number from 0 to 1 that looks random and depends on the place and the seed alone.</summary>
    public static float Chance(this Vector2 point, int seed) =>
        Noise.Hash((int)(point.X * 8), (int)(point.Y * 8), seed);

    /// <summary>The point moved at random within a square of the given size.</summary>
    public static Vector2 Shaken(this Vector2 point, float size, int seed = 0) =>
        point + new Vector2(point.Chance(seed + 1) - 0.5f, point.Chance(seed + 2) - 0.5f) * size;

    /// <summary>Rounds a polygon by cutting its corners again and again; an open one keeps its two ends.</summary>
    public static List<Vector3> Round(IEnumerable<Vector3> corners, bool closed)
    {
        List<Vector3> points = [.. corners];
        for (int pass = 0; pass < 4; pass++)
        {
            List<Vector3> cut = closed ? [] : [points[0]];
            for (int i = 0; i < points.Count - (closed ? 0 : 1); i++)
            {
                var next = points[(i + 1) % points.Count];
                cut.Add(Vector3.Lerp(points[i], next, 0.25f));
                cut.Add(Vector3.Lerp(points[i], next, 0.75f));
            }
            if (!closed)
                cut.Add(points[^1]);
            points = cut;
        }
        return points;
    }

    /// <summary>Evenly spaced points along a line, both ends included. Z is carried along and has no length.</summary>
    public static List<Vector3> Resample(IReadOnlyList<Vector3> line, float spacing)
    {
        var reach = new float[line.Count];
        for (int i = 1; i < line.Count; i++)
            reach[i] = reach[i - 1] + (line[i] - line[i - 1]).AsVector2().Length();

        int steps = Math.Max(1, (int)MathF.Round(reach[^1] / spacing));
        List<Vector3> points = [];
        for (int step = 0, i = 1; step <= steps; step++)
        {
            float wanted = reach[^1] * step / steps;
            while (i < line.Count - 1 && reach[i] < wanted)
                i++;
            float length = MathF.Max(reach[i] - reach[i - 1], 1e-6f);
            points.Add(Vector3.Lerp(line[i - 1], line[i], (wanted - reach[i - 1]) / length));
        }
        return points;
    }

    /// <summary>How far along the segment, from 0 to 1, its point nearest to <paramref name="point"/> lies.</summary>
    public static float Along(Vector2 from, Vector2 to, Vector2 point) =>
        Math.Clamp(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to), 0, 1);
}
