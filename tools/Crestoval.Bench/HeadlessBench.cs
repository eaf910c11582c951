/*
 * Measures the game's tick over a played round, then the handling of sensor samples, the analysis
 * of a swing and the terrain queries, and reports each in microseconds, with the bytes allocated
 * for a sample. The parts share one game and its global state, so their order matters: the round
 * is played first, and the game is then set back to a single player on the first tee, where the
 * swings and ground points start.
 */
using Crestoval.VirtualSensor;
using static Crestoval.Bench.Figures;

namespace Crestoval.Bench;

/// <summary>The cost of the game itself, without a window.</summary>
internal static class HeadlessBench
{
    public const string TicksOption = "--ticks";

    /// <summary>Only the tick of a four-player round.</summary>
    public static void RunTicks()
    {
        using var game = StartRound(players: 4);
        MeasureRound(game);
    }

    public static void Run()
    {
        using var game = StartRound(players: 4);
        MeasureRound(game);
        gUser.ClearAll();
        gUser.m_UserData[0].m_Enable_Play = true;
        game.GoToHole(0);
        MeasureSwings(game);
        MeasureGroundQueries();
    }

    private static void MeasureRound(GameDriver game)
    {
        var sinceTick = Stopwatch.StartNew();
        var (total, ticks) = (TimeSpan.Zero, 0);
        game.Ticked += Count;
        game.Autoplay();
        game.Ticked -= Count;
        Report("tick_us", total.TotalMicroseconds / ticks);

        // Ticks while the loading box is up are left out. The watch restarts for them as well, or
        // their time would fall into the next tick counted.
        void Count()
        {
            if (!gViewDlg.m_Pop_Loading2)
                (total, ticks) = (total + sinceTick.Elapsed, ticks + 1);
            sinceTick.Restart();
        }
    }

    /// <summary>
    /// Hands the frames of whole drives to the game's link, with a pass of the worker for each sample.
    /// </summary>
    private static void MeasureSwings(GameDriver game)
    {
        const int Swings = 500;
        game.Address();
        var samples = game.Game.Club!.Player.Golfer.AddressAndSwing(CurrentBall!.m_ClubDist);
        // A frame carries two samples. If the count is odd, the last chunk has one, and pair[^1]
        // sends it twice.
        Frame[] frames = [.. samples.Chunk(2).Select(pair => Frame.Pair(pair[0], pair[^1]))];
        IBluetoothListener link = m_SenMgr!;
        string address = game.Sensor.Identity.Address;
        var worker = new BT_Client();

        // The list makes the swings run once; without it each of the three medians would play all
        // 500 again.
        var swings = Enumerable.Range(0, Swings).Select(_ => Swing()).ToList();
        Report("sample_us", swings.Select(swing => swing.SampleTime).Median());
        Report("sample_bytes", swings.Select(swing => swing.SampleBytes).Median());
        Report("analysis_us", swings.Select(swing => swing.AnalysisTime).Median());

        // The frame that ends the count after the trigger brings the analysis; all before it are plain samples.
        (double SampleTime, double SampleBytes, double AnalysisTime) Swing()
        {
            // Clears what the last swing published. If the event were still set, the first frame
            // would end the swing with sent at 0 and nothing to divide by.
            gShotData.m_Event = false;
            m_SenData.Arm();
            m_SenMgr!.ReSetQueueClear();
            long start = Stopwatch.GetTimestamp(), bytesAtStart = GC.GetAllocatedBytesForCurrentThread();
            for (int sent = 0; sent < frames.Length; sent++)
            {
                long now = Stopwatch.GetTimestamp(), bytes = GC.GetAllocatedBytesForCurrentThread();
                link.OnNotified(address, frames[sent]);
                worker.MainProc();
                worker.MainProc();
                if (gShotData.m_Event)
                {
                    // The clock was read before this frame, so the sample figures cover only the
                    // frames before it: with sent at 10, that is 20 samples. The time since then
                    // is the analysis.
                    return (
                        Stopwatch.GetElapsedTime(start, now).TotalMicroseconds / (2 * sent),
                        (bytes - bytesAtStart) / (2.0 * sent),
                        Stopwatch.GetElapsedTime(now).TotalMicroseconds);
                }
            }
            throw new InvalidOperationException("The swing was not published.");
        }
    }

    private static void MeasureGroundQueries()
    {
        var (tee, cup) = (CurrentBall!.m_Shot_Pos, CurrentHole!.m_HoleCup_Average);
        // The points are drawn once, outside the timing, so the 15 passes ask about the same
        // places and the cost of the dice is not counted.
        Vector3[] points =
        [
            .. Enumerable.Range(0, 20_000)
                .Select(_ => Vector3.Lerp(tee, cup, Dice.Between(0, 1)) + Vector3.UnitX * Dice.Between(-30, 30)),
        ];
        var terrain = new GolfFunction_Terrain();
        Report("terrain_query_us", MedianOf(15, () =>
            Time(() => Array.ForEach(points, point => terrain.AnswerUnder(point))).TotalMicroseconds / points.Length));
    }
}
