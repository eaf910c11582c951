namespace Crestoval.Content;

/// <summary>
/// Where on the screen a banner can stand while the result is read: clear of the flag, the cup and the ball, as the
/// camera shows them when the banner comes up, and of the panels that show then, so that the result stays readable.
/// Heights are canvas units above the middle of the window.
/// </summary>
internal static class ClearSpot
{
    /// <summary>How far a banner keeps from what it must not hide.</summary>
    private const float Margin = 10;

    /// <summary>The ball is drawn a little larger than life; this is its least radius on the screen.</summary>
    private const float LeastBallRadius = 10;

    /// <summary>
    /// The first height at which a box, <paramref name="width"/> wide and reaching from <paramref name="bottom"/> to
    /// <paramref name="top"/> about that height, hides nothing; when none is clear, the one that comes nearest.
    /// </summary>
    public static float Height(float width, float bottom, float top, params float[] heights)
    {
        var marks = Marks().ToList();
        var plates = Plates().ToList();
        float best = heights[0], bestClearance = float.NegativeInfinity;
        foreach (float height in heights)
        {
            float clearance = marks.Count == 0 ? float.PositiveInfinity
                : marks.Min(mark => Distance(mark.Point, width / 2, height + bottom, height + top) - mark.Radius);
            var box = new Rect(-width / 2, height + bottom, width, top - bottom);
            foreach (var plate in plates)
                clearance = MathF.Min(clearance, Gap(box, plate));
            if (clearance >= Margin)
                return height;
            if (clearance > bestClearance)
                (best, bestClearance) = (height, clearance);
        }
        return best;
    }

    /// <summary>The points to keep clear, with how far each reaches, in canvas units from the middle.</summary>
    private static IEnumerable<(Vector2 Point, float Radius)> Marks()
    {
        if (gObjectMgr.m_CamMain is not { } camera)
            yield break;

        if (gObjectMgr.m_BallObject is { IsShown: true } ball && Seen(camera, ball.Position) is { } centre)
        {
            float radius = Seen(camera, ball.Position + camera.Owner.Right * GolfDef.BALL_RADIUS) is { } rim
                ? Vector2.Distance(centre, rim) : 0;
            yield return (centre, MathF.Max(radius, LeastBallRadius));
        }

        if (CurrentHole is { } hole)
        {
            var cup = hole.m_HoleCup_Pos;
            Vector3[] rim =
            [
                cup, cup + Vector3.UnitX * CupModel.Radius, cup - Vector3.UnitX * CupModel.Radius,
                cup + Vector3.UnitZ * CupModel.Radius, cup - Vector3.UnitZ * CupModel.Radius,
            ];
            foreach (var point in rim)
            {
                if (Seen(camera, point) is { } seen)
                    yield return (seen, 2);
            }
        }

        foreach (var point in Pin.Outline())
        {
            if (Seen(camera, point) is { } seen)
                yield return (seen, 3);
        }
    }

    /// <summary>The plates of the panels that show, which a banner must leave readable, from the middle.</summary>
    private static IEnumerable<Rect> Plates() =>
        from plate in GridClearance.Plates()
        where plate.Layer == (int)Layer.Panels && plate.Plate.Owner.IsShown
        let bounds = plate.Plate.Owner.Bounds
        select bounds with { X = bounds.X - Overlay.Size.X / 2, Y = bounds.Y - Overlay.Size.Y / 2 };

    /// <summary>How far apart two boxes stand; negative where they overlap.</summary>
    private static float Gap(Rect one, Rect other)
    {
        float across = MathF.Max(other.X - one.Max.X, one.X - other.Max.X);
        float along = MathF.Max(other.Y - one.Max.Y, one.Y - other.Max.Y);
        return across < 0 && along < 0 ? MathF.Max(across, along)
            : new Vector2(MathF.Max(across, 0), MathF.Max(along, 0)).Length();
    }

    private static Vector2? Seen(Camera camera, Vector3 point)
    {
        var pixel = camera.WorldToScreen(point);
        return pixel.Z <= 0 ? null : Overlay.FromScreen(new Vector2(pixel.X, pixel.Y)) - Overlay.Size / 2;
    }

    /// <summary>From a point to a box about the vertical middle line; negative inside it.</summary>
    private static float Distance(Vector2 point, float halfWidth, float bottom, float top)
    {
        float across = MathF.Abs(point.X) - halfWidth;
        float along = MathF.Max(bottom - point.Y, point.Y - top);
        return across <= 0 && along <= 0
            ? MathF.Max(across, along)
            : new Vector2(MathF.Max(across, 0), MathF.Max(along, 0)).Length();
    }
}
