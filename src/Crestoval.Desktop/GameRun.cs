using Crestoval.Content;
using Crestoval.VirtualSensor;

namespace Crestoval.Desktop;

/// <summary>The whole game put together and ready for its first tick, with a window or without.</summary>
public sealed class GameRun : IDisposable
{
    public GameRun(LaunchOptions options, Surroundings surroundings)
    {
        if (options.Sensor == SensorKind.Virtual && surroundings.Bluetooth is null)
            Sensor = new SwingSensor();

        var platform = new HostPlatform
        {
            DataFolder = options.DataFolder ?? UserDataFolder,
            Seed = options.Seed ?? Environment.TickCount,
            Kind = surroundings.Kind,
            Language = surroundings.Language,
            UseThreads = surroundings.UseThreads,
            ScreenSize = surroundings.ScreenSize,
            Log = surroundings.Log,
            Activity = surroundings.Activity,
            Audio = surroundings.Audio,
            Bluetooth = surroundings.Bluetooth
                ?? (Sensor is null ? BlueZBridge.Start(surroundings.Log) : new VirtualBridge(Sensor)),
        };

        GolfDocment.Build(options.Edition);
        Runtime = new Runtime(platform, GameContent.CreateCatalog());
        Overlay.MeasureText = OverlayPainter.Measure;
        Scenes.Load(GameContent.FirstScene);
    }

    public Runtime Runtime { get; }

    /// <summary>The virtual sensor; null when the game uses a real radio.</summary>
    public SwingSensor? Sensor { get; }

    private static string UserDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "crestoval");

    public void Dispose() => Runtime.Dispose();
}
