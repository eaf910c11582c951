/*
 * Assembles a playable game from the launch options and the host's surroundings, and owns it until
 * disposal. The constructor locks the data folder, applies the edition, builds the platform and
 * the runtime on it, then loads the first scene. With a virtual club, its sensor feeds the
 * Bluetooth bridge, and its controls and picture join once that scene is loaded.
 */
using Crestoval.Content;
using Crestoval.VirtualSensor;

namespace Crestoval.Desktop;

/// <summary>The whole game put together and ready for its first tick, with a window or without.</summary>
public sealed class GameRun : IDisposable
{
    private readonly FolderLock folderLock;

    /// <exception cref="FolderTakenException">Another game that is running holds the data folder.</exception>
    public GameRun(LaunchOptions options, Surroundings surroundings)
    {
        // Made absolute, so a later change of working directory cannot move it and the exception
        // names the full path.
        string dataFolder = Path.GetFullPath(options.DataFolder ?? UserDataFolder);
        folderLock = FolderLock.Take(dataFolder, surroundings.Log);
        if (folderLock.Hold == FolderHold.Taken)
            throw new FolderTakenException(dataFolder);

        try
        {
            GolfDocment.Build(options.Edition);
            // A bridge supplied by the surroundings wins: even with the virtual sensor chosen, no
            // club is then made.
            if (options.Sensor == SensorKind.Virtual && surroundings.Bluetooth is null)
                Club = new VirtualClub();

            var platform = new HostPlatform
            {
                DataFolder = dataFolder,
                Seed = options.Seed ?? Environment.TickCount,
                Kind = surroundings.Kind,
                Language = surroundings.Language,
                UseThreads = surroundings.UseThreads,
                ScreenSize = surroundings.ScreenSize,
                Log = surroundings.Log,
                Activity = surroundings.Activity,
                Audio = surroundings.Audio,
                Bluetooth = surroundings.Bluetooth
                    ?? (Club is null ? BlueZBridge.Begin(surroundings.Log) : new VirtualBridge(Club.Sensor)),
            };

            Runtime = new Runtime(platform, GameContent.CreateCatalog());
            // On the device a developer makes this folder by hand.
            if (gCompile.IsDeveloper)
                Files.CreateFolder(SwingLog.CardFolder);
            Overlay.MeasureText = OverlayPainter.Measure;
            Overlay.HasGlyph = OverlayPainter.HasGlyph;
            Scenes.Load(GameContent.FirstScene);
            if (Club is not null)
            {
                platform.Devices.Insert(0, Club.Controls);
                Scenes.Place(SensorPicture.Build(Club));
            }
        }
        catch
        {
            // A constructor that throws leaves the caller nothing to dispose, so the lock must be
            // released here.
            folderLock.Dispose();
            throw;
        }
    }

    public Runtime Runtime { get; }

    /// <summary>Null when the game uses a real radio.</summary>
    public VirtualClub? Club { get; }

    /// <summary>
    /// DoNotVerify yields the path even when the folder does not exist yet.
    /// </summary>
    private static string UserDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "crestoval");

    public void Dispose()
    {
        // The runtime goes first, so the folder stays locked while it shuts down.
        Runtime.Dispose();
        folderLock.Dispose();
    }
}
