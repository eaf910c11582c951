namespace Crestoval.Content;

/// <summary>
/// What the screen in play keeps clear of every panel and of the sensor's picture, in canvas units, y up: before a putt
/// and at address what a putter reads, and in the long putting game its scoring rings with the ball that is aimed at
/// them.
/// </summary>
public static class KeepClear
{
    /// <summary>How far apart the points of a ring lie around it, in degrees.</summary>
    private const int RingStep = 10;

    /// <summary>What the points of the long putting game's rings stand for.</summary>
    public const string RingsName = "the scoring rings";

    private static readonly List<(string What, Vector2 Point)> points = [];

    /// <summary>The points to keep clear now, each with what it stands for.</summary>
    public static List<(string What, Vector2 Point)> Points()
    {
        points.Clear();
        if (gPlay.m_ViewMode != _VIEW_MODE.PLAY)
            return points;
        if (GridClearance.IsShown && gObjectMgr.m_CamMain is { } camera)
        {
            foreach (var (what, point) in WhatAPutterReads())
            {
                if (Seen(camera, point) is { } seen)
                    points.Add((what, seen));
            }
        }
        foreach (var point in Rings())
            points.Add((RingsName, point));
        return points;
    }

    /// <summary>
    /// What a putter reads, in the world: the ball, the slope grid's band a metre either side of the line from the ball
    /// to a metre past the cup, the cup, and the flag and the sign over the cup where they show. The layout keeps clear
    /// the part of the window that holds it on every green (<see cref="PutterView"/>).
    /// </summary>
    public static IEnumerable<(string What, Vector3 Point)> WhatAPutterReads()
    {
        if (CurrentBall is not { } ball || CurrentHole is not { } hole)
            yield break;
        var (from, cup) = (ball.m_Shot_Pos, hole.m_HoleCup_Average);
        yield return ("the ball", from);
        yield return ("the cup", cup);
        var terrain = new GolfFunction_Terrain();
        var along = (cup - from).Flat().Normalized();
        var across = new Vector3(-along.Z, 0, along.X);
        float length = GolfUtil.Distance3D_XZ(from, cup) + 1;
        for (float metres = 0; metres <= length; metres += BandStep)
        {
            for (float side = -1; side <= 1; side += 0.5f)
            {
                var point = from + along * metres + across * side;
                yield return ("the slope grid's band", terrain.GroundUnder(point)?.m_Pos ?? point);
            }
        }
        if (Scenes.Find("FlagStick/Pin") is { IsShown: true })
        {
            foreach (var point in Pin.Outline())
                yield return ("the flag", point);
        }
        foreach (var face in Scenes.Find("FlagStick/Chance")?.Children.Where(face => face.IsShown) ?? [])
        {
            var placement = face.LocalToWorld;
            foreach (var corner in face.Get<MeshRenderer>()!.Mesh.Positions)
                yield return ("the sign over the cup", Vector3.Transform(corner, placement));
        }
    }

    /// <summary>How far apart the band's points lie along the line to the cup, in metres.</summary>
    private const float BandStep = 0.25f;

    /// <summary>
    /// While a ball waits for its putt in the long putting game, the rings about the cup as the camera shows them, each
    /// ring a metre (or a yard) out from the last, and the ball: the lowest first.
    /// </summary>
    public static List<Vector2> Rings()
    {
        if (ringsFound == (Clock, Clock.Ticks, Overlay.Size))
            return rings;
        ringsFound = (Clock, Clock.Ticks, Overlay.Size);
        rings = Find();
        return rings;
    }

    private static (GameClock? Clock, long Tick, Vector2 Size) ringsFound;
    private static List<Vector2> rings = [];

    private static List<Vector2> Find()
    {
        List<Vector2> seen = [];
        if (gPlay.m_GameMode != _GAME_MODE.MINI_PUTLONG || CurrentBall is not { m_State: _BALL_STATE.READY } ball
            || gObjectMgr.m_TerrainCycle5 is not { IsShown: true } target || gObjectMgr.m_CamMain is not { } camera)
            return seen;
        var placement = target.LocalToWorld;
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
