namespace Crestoval.Content;

/// <summary>
/// The part of the window that a putter reads before a putt and at address: the ball, the slope grid's band a metre
/// either side of the line from the ball to a metre past the cup, the cup, the flag and the sign over it. The camera
/// stands in the same place behind every ball, facing the cup, so that part is the same on every green: these outlines
/// hold it for the greens of the course and for greens tilted by up to 5° either way, putts of 1 to 35 m. Its points
/// depend on the window's size and on the screen alone, and are worked out once for each. Canvas units, y up.
/// </summary>
public static class PutterView
{
    /// <summary>How closely the region's points lie, less than the least box that keeps clear of it.</summary>
    private const float Spacing = 24;

    // Half-outlines at the right of the line to the cup, from the bottom up, in heights of the window from its middle.
    // From 4 m behind the ball and 3 m above it: the band narrows towards the far end, and the flag's cloth and top
    // stand over the cup of the shortest putt that keeps its flag.
    private static readonly Vector2[] FromBehind =
        [new(0.257f, -0.37f), new(0.257f, -0.31f), new(0.108f, 0.225f), new(0.137f, 0.225f), new(0.137f, 0.41f),
            new(0.05f, 0.57f)];

    // From 5 m behind it at the ball's own height, looking level: the far end lies about the horizon.
    private static readonly Vector2[] Level =
        [new(0.245f, -0.41f), new(0.245f, -0.335f), new(0.215f, -0.3f), new(0.062f, 0), new(0.128f, 0.04f),
            new(0.128f, 0.21f)];

    // The sign over the cup stands at its left, largest over the shortest putt that is not given.
    private static readonly Vector2[] Sign =
        [new(-0.375f, -0.07f), new(-0.375f, 0.16f), new(-0.348f, 0.2f), new(-0.325f, 0.24f), new(-0.285f, 0.26f),
            new(-0.255f, 0.3f), new(-0.21f, 0.36f), new(-0.18f, 0.4f), new(-0.158f, 0.42f), new(-0.14f, 0.44f),
            new(-0.12f, 0.46f), new(-0.105f, 0.48f), new(-0.097f, 0.5f), new(-0.08f, 0.53f), new(0, 0.53f),
            new(0, -0.07f)];

    private static (Vector2 Size, _GAME_MODE Mode) found = (Vector2.Zero, _GAME_MODE.NO);
    private static readonly List<Vector2> points = [];
    private static readonly List<(Vector2[] Outline, bool Mirrored)> parts = [];
    private static readonly List<Vector2[]> outlines = [];

    /// <summary>
    /// Points over the whole region for this window and mode, with its outline, the lowest first; a box that holds none
    /// of them, with a gap of a few units about it, keeps clear of the region.
    /// </summary>
    public static List<Vector2> Points()
    {
        if (found == (Overlay.Size, gPlay.m_GameMode))
            return points;
        found = (Overlay.Size, gPlay.m_GameMode);
        points.Clear();
        parts.Clear();
        outlines.Clear();

        // Putting practice looks level from further back; the sign tells a chance at par or better in stroke play.
        parts.Add((gPlay.m_GameMode == _GAME_MODE.PUTTING_PRACTICE ? Level : FromBehind, true));
        if (gPlay.m_GameMode == _GAME_MODE.GAME_STROKE)
            parts.Add((Sign, false));
        foreach (var (outline, mirrored) in parts)
        {
            var shape = mirrored ? [.. outline, .. outline.Reverse().Select(point => point with { X = -point.X })]
                : outline;
            var corners = shape.Select(OnCanvas).ToArray();
            outlines.Add(corners);
            AddOutline(corners);
            AddInside(corners);
        }
        points.Sort((one, other) => one.Y.CompareTo(other.Y));
        return points;
    }

    /// <summary>Whether a point of the canvas lies within the region, or no further outside it than a gap.</summary>
    public static bool Holds(Vector2 point, float gap = 0)
    {
        Points();
        foreach (var corners in outlines)
        {
            if (Inside(corners, point))
                return true;
            for (int i = 0; i < corners.Length; i++)
            {
                var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
                float along = Math.Clamp(Vector2.Dot(point - from, to - from) / (to - from).LengthSquared(), 0, 1);
                if (Vector2.Distance(point, Vector2.Lerp(from, to, along)) <= gap)
                    return true;
            }
        }
        return false;
    }

    /// <summary>How far the panels keep from the region's points, which is as far as what it holds may reach past it.</summary>
    public const float Gap = 6;

    /// <summary>Whether a box, with a gap about it, takes in part of the region.</summary>
    public static bool Covers(Rect box, float gap)
    {
        foreach (var point in Points())
        {
            if (point.X > box.X - gap && point.X < box.Max.X + gap && point.Y > box.Y - gap && point.Y < box.Max.Y + gap)
                return true;
        }
        return false;
    }

    /// <summary>Where the ball stands across the window.</summary>
    public static float BallX => Overlay.Size.X / 2;

    private static Vector2 OnCanvas(Vector2 share) => Overlay.Size / 2 + share * Overlay.Size.Y;

    private static void AddOutline(Vector2[] corners)
    {
        for (int i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            int steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / Spacing));
            for (int step = 0; step < steps; step++)
                points.Add(Vector2.Lerp(from, to, step / (float)steps));
        }
    }

    /// <summary>Points on a lattice that lie inside an outline.</summary>
    private static void AddInside(Vector2[] corners)
    {
        float bottom = corners.Min(corner => corner.Y), top = corners.Max(corner => corner.Y);
        float left = corners.Min(corner => corner.X), right = corners.Max(corner => corner.X);
        for (float y = bottom + Spacing / 2; y < top; y += Spacing)
        {
            for (float x = left + Spacing / 2; x < right; x += Spacing)
            {
                if (Inside(corners, new Vector2(x, y)))
                    points.Add(new Vector2(x, y));
            }
        }
    }

    private static bool Inside(Vector2[] corners, Vector2 point)
    {
        bool inside = false;
        for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i++)
        {
            var (a, b) = (corners[i], corners[j]);
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < a.X + (point.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y))
                inside = !inside;
        }
        return inside;
    }
}
