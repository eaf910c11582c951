namespace Crestoval.Content;

/// <summary>
/// What the screen in play keeps clear of every panel and of the sensor's picture, in canvas units, y up: before a putt
/// and at address what a putter reads (<see cref="PutterView"/>), and in the long putting game its scoring rings with the
/// ball that is aimed at them.
/// </summary>
public static class KeepClear
{
    /// <summary>How far apart the points of a ring lie around it, in degrees.</summary>
    private const int RingStep = 10;

    private static readonly List<(string What, Vector2 Point)> points = [];

    /// <summary>The points to keep clear now, each with what it stands for.</summary>
    public static List<(string What, Vector2 Point)> Points()
    {
        points.Clear();
        if (gPlay.m_ViewMode != _VIEW_MODE.PLAY)
            return points;
        if (GridClearance.IsShown)
        {
            foreach (var point in PutterView.Points())
                points.Add(("what a putter reads", point));
        }
        foreach (var point in Rings())
            points.Add(("the scoring rings", point));
        return points;
    }

    /// <summary>
    /// While a ball waits for its putt in the long putting game, the rings about the cup as the camera shows them, each
    /// ring a metre (or a yard) out from the last, and the ball: the lowest first.
    /// </summary>
    public static List<Vector2> Rings()
    {
        List<Vector2> seen = [];
        if (gPlay.m_GameMode != _GAME_MODE.MINI_PUTLONG || CurrentBall is not { m_State: _BALL_STATE.READY } ball
            || gObjectMgr.m_TerrainCycle5 is not { IsShown: true } rings || gObjectMgr.m_CamMain is not { } camera)
            return seen;
        var placement = rings.LocalToWorld;
        for (int ring = 1; ring <= Rounds; ring++)
        {
            for (int angle = 0; angle < 360; angle += RingStep)
            {
                float radians = angle * MathF.PI / 180;
                var local = new Vector3(MathF.Cos(radians), 0, MathF.Sin(radians)) * ring / Rounds * ModelRadius;
                if (Seen(camera, Vector3.Transform(local, placement)) is { } point)
                    seen.Add(point);
            }
        }
        if (Seen(camera, Vector3.Transform(Vector3.Zero, placement)) is { } cup)
            seen.Add(cup);
        if (Seen(camera, ball.m_Shot_Pos) is { } spot)
            seen.Add(spot);
        seen.Sort((one, other) => one.Y.CompareTo(other.Y));
        return seen;
    }

    /// <summary>The rings, and the radius of the outermost in the model's own units.</summary>
    private const int Rounds = 5;

    private const float ModelRadius = 0.5f;

    private static Vector2? Seen(Camera camera, Vector3 point)
    {
        var pixel = camera.WorldToScreen(point);
        return pixel.Z > 0 ? Overlay.FromScreen(new Vector2(pixel.X, pixel.Y)) : null;
    }
}
