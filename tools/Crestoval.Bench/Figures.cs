/*
 * Times work, takes medians and prints each figure as a name and a value, and brings a game to the
 * point where the benches measure. StartRound comes first; GoToHole then restarts play at a slot
 * counted from 0, and both return once the ball is ready.
 */
namespace Crestoval.Bench;

internal static class Figures
{
    public static void Report(string name, double value) => Console.WriteLine($"{name} {((float)value).Text("0.##")}");

    public static TimeSpan Time(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start);
    }

    /// <summary>
    /// Takes the upper of the two middle values for an even count, so 1, 2, 3, 4 gives 3. An empty
    /// sequence throws.
    /// </summary>
    public static double Median(this IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }

    public static double MedianOf(int repeats, Func<double> measure) =>
        Enumerable.Range(0, repeats).Select(_ => measure()).Median();

    /// <summary>A game on the first tee of eighteen holes of stroke play, reached through the menu.</summary>
    public static GameDriver StartRound(int players)
    {
        var game = new GameDriver(new LaunchOptions { Edition = new GolfCompile { StaysOnMenu = true } });
        game.Until(() => Main_Senser.KeysCount);
        game.Tap("Stroke");
        for (int player = 2; player <= players; player++)
            game.Tap($"Player{player}");
        game.Tap("Tab1", "Holes18", "Tab2", "Start");
        game.UntilBallReady();
        return game;
    }

    public static void GoToHole(this GameDriver game, int slot)
    {
        gCourse.m_Hole_Select = slot;
        GameFlow.StartPlay();
        game.UntilBallReady();
    }
}
