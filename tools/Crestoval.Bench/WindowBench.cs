using Raylib_cs;
using static Crestoval.Bench.Figures;

namespace Crestoval.Bench;

/// <summary>Frames, loading and memory, in a window of 1280 × 720.</summary>
internal static class WindowBench
{
    public const string FramesOption = "--frames";

    private const double Megabyte = 1024 * 1024;

    // The drive is looked at every half second of its flight, and the picture measured is drawn this often.
    private const int TicksBetweenLooks = 30;
    private const int WarmUpFrames = 10, MeasuredFrames = 150;

    /// <summary>All figures; with <paramref name="framesOnly"/>, only those of the heaviest drive.</summary>
    public static void Run(bool framesOnly)
    {
        using var game = StartRound(players: 1);
        using var window = new GameWindow(game.Game.Runtime);
        if (framesOnly)
        {
            MeasureHeaviestDrive(game, window);
            return;
        }
        Report("frame_empty_ms", MedianOf(100, () => Time(DrawNothing).TotalMilliseconds));

        // A whole round, drawn now and then, shows the memory of playing in the window.
        var resident = new double[GolfDef.HOLE_MAX];
        for (int slot = 0; slot < GolfDef.HOLE_MAX; slot++)
        {
            game.UntilBallReady();
            DrawDrive(game, window);
            resident[slot] = Environment.WorkingSet / Megabyte;
            while (gCourse.m_Hole_Select == slot && game.Autoplay(shots: 1) > 0)
                window.Draw();
        }
        double peak = Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;

        MeasureHeaviestDrive(game, window);
        Report("hole_load_ms", Enumerable.Range(0, GolfDef.HOLE_MAX).Max(slot => MedianOf(3, () => LoadTime(slot))));
        Report("memory_mb", peak);
        Report("memory_growth_mb", resident[^1] - resident[1]);

        // Up to the first picture of the hole, which sends it to the graphics card.
        double LoadTime(int slot) => Time(() =>
        {
            game.GoToHole(slot);
            window.Draw();
        }).TotalMilliseconds;
    }

    /// <summary>
    /// The same picture at both qualities, every run: the moment of a tee shot that has the most played ground in
    /// view, of all the drives of the course. Each figure is the median of many draws of that one picture.
    /// </summary>
    private static void MeasureHeaviestDrive(GameDriver game, GameWindow window)
    {
        var heaviest = Enumerable.Range(0, GolfDef.HOLE_MAX).Select(slot => HeaviestMomentOf(game, slot))
            .MaxBy(moment => moment.Triangles);
        Report("frame_hole", heaviest.Slot + 1);
        Report("frame_moment_s", heaviest.Ticks * GameClock.TickSeconds);
        Report("frame_ground_triangles", heaviest.Triangles);

        foreach (var (quality, name) in new[] { (0, "frame_low_ms"), (1, "frame_high_ms") })
        {
            gOption.m_QualityLevel = quality;
            game.GoToHole(heaviest.Slot);
            game.Swing(CurrentBall!.m_ClubDist);
            game.Tick(heaviest.Ticks);
            for (int i = 0; i < WarmUpFrames; i++)
                window.Draw();
            Report(name, MedianOf(MeasuredFrames, () => Time(window.Draw).TotalMilliseconds));
        }
    }

    /// <summary>
    /// Drives from a hole's tee and finds when in the flight, before the ball first lands, most of the ground is seen.
    /// </summary>
    private static (int Slot, int Ticks, int Triangles) HeaviestMomentOf(GameDriver game, int slot)
    {
        game.GoToHole(slot);
        game.Swing(CurrentBall!.m_ClubDist);
        (int Slot, int Ticks, int Triangles) heaviest = (slot, 0, -1);
        for (int ticks = TicksBetweenLooks; ; ticks += TicksBetweenLooks)
        {
            game.Tick(TicksBetweenLooks);
            if (CurrentBall is not { m_State: _BALL_STATE.MOVE, m_BoundCount2: 0 })
                return heaviest;
            int triangles = GroundTrianglesInView();
            if (triangles > heaviest.Triangles)
                heaviest = (slot, ticks, triangles);
        }
    }

    /// <summary>The played ground's triangles whose middles lie within the camera's picture.</summary>
    private static int GroundTrianglesInView()
    {
        var camera = Graphics.Camera!;
        var (eye, away) = (camera.Owner.Position, Quaternion.Conjugate(camera.Owner.Rotation));
        var (width, height) = Platform.ScreenSize;
        float up = MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2)), across = up * width / height;
        int count = 0;
        foreach (var land in Scenes.Components.OfType<MeshCollider>().Where(land => land.Owner.Tag == CourseTag.Land))
        {
            var (mesh, toWorld) = (land.Mesh, land.Owner.LocalToWorld);
            for (int i = 0; i < mesh.Indices.Length; i += 3)
            {
                var middle = (mesh.Positions[mesh.Indices[i]] + mesh.Positions[mesh.Indices[i + 1]]
                    + mesh.Positions[mesh.Indices[i + 2]]) / 3;
                var seen = away.Turn(Vector3.Transform(middle, toWorld) - eye);
                if (seen.Z > 0 && MathF.Abs(seen.X) <= across * seen.Z && MathF.Abs(seen.Y) <= up * seen.Z)
                    count++;
            }
        }
        return count;
    }

    private static void DrawNothing()
    {
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Hits the tee shot, and draws every fifteenth tick of it until the ball lands.</summary>
    private static void DrawDrive(GameDriver game, GameWindow window)
    {
        window.Draw();
        game.Swing(CurrentBall!.m_ClubDist);
        while (CurrentBall is { m_State: _BALL_STATE.MOVE, m_BoundCount2: 0 })
        {
            game.Tick(15);
            window.Draw();
        }
    }
}
