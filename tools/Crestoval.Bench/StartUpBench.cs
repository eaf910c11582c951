using static Crestoval.Bench.Figures;

namespace Crestoval.Bench;

/// <summary>
/// From starting a new process on an empty data folder to the first ball that is ready, in real time.
/// </summary>
internal static class StartUpBench
{
    public const string ChildOption = "--until-ball-ready";

    public static void Run() => Report("start_s", MedianOf(3, () =>
    {
        var folder = Directory.CreateTempSubdirectory("crestoval-");
        var start = new ProcessStartInfo(
            "dotnet", [typeof(StartUpBench).Assembly.Location, ChildOption, folder.FullName])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        var clock = Stopwatch.StartNew();
        using var child = Process.Start(start)!;
        _ = child.StandardOutput.ReadLine() ?? throw new InvalidOperationException(child.StandardError.ReadToEnd());
        double seconds = clock.Elapsed.TotalSeconds;
        child.WaitForExit();
        folder.Delete(recursive: true);
        return seconds;
    }));

    /// <summary>The child: plays as the program does, and writes a line at the moment the ball is ready.</summary>
    public static void RunUntilBallReady(string dataFolder)
    {
        using var game = new GameRun(new LaunchOptions { DataFolder = dataFolder }, Surroundings.OfPlayer());
        using var window = new GameWindow(game.Runtime);
        Platform.Devices.Add(new Lookout());
        window.Run();
    }

    private sealed class Lookout : IDevice
    {
        public void Tick()
        {
            if (!GameDriver.IsBallReady)
                return;
            Console.WriteLine("ready");
            Platform.Quit();
        }
    }
}
