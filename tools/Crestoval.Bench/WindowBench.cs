using Raylib_cs;
using static Crestoval.Bench.Figures;

namespace Crestoval.Bench;

/// <summary>Frames, loading and memory, in a window of 1280 × 720.</summary>
internal static class WindowBench
{
    private const double Megabyte = 1024 * 1024;

    public static void Run()
    {
        using var game = StartRound(players: 1);
        using var window = new GameWindow(game.Game.Runtime);
        Report("frame_empty_ms", MedianOf(100, () => Time(DrawNothing).TotalMilliseconds));

        // A whole round, drawn now and then, shows the memory and which hole's tee shot is the heaviest to draw.
        var (frames, resident) = (new double[GolfDef.HOLE_MAX], new double[GolfDef.HOLE_MAX]);
        for (int slot = 0; slot < GolfDef.HOLE_MAX; slot++)
        {
            game.UntilBallReady();
            frames[slot] = DriveFrames(game, window, drawEvery: 15).Median();
            resident[slot] = Environment.WorkingSet / Megabyte;
            while (gCourse.m_Hole_Select == slot && game.Autoplay(shots: 1) > 0)
                window.Draw();
        }
        double peak = Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;

        foreach (var (quality, name) in new[] { (0, "frame_low_ms"), (1, "frame_high_ms") })
        {
            gOption.m_QualityLevel = quality;
            game.GoToHole(Array.IndexOf(frames, frames.Max()));
            Report(name, DriveFrames(game, window, drawEvery: 1).Median());
        }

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

    private static void DrawNothing()
    {
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Hits the tee shot, and gives the milliseconds of a tick and its picture until the ball lands.</summary>
    private static List<double> DriveFrames(GameDriver game, GameWindow window, int drawEvery)
    {
        window.Draw();
        game.Swing(CurrentBall!.m_ClubDist);
        List<double> frames = [];
        while (CurrentBall is { m_State: _BALL_STATE.MOVE, m_BoundCount2: 0 })
        {
            game.Tick(drawEvery - 1);
            frames.Add(Time(() =>
            {
                game.Tick();
                window.Draw();
            }).TotalMilliseconds);
        }
        return frames;
    }
}
