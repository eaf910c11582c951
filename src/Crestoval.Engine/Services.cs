namespace Crestoval.Engine;

/// <summary>Short names for the parts of the running <see cref="Runtime"/>; every project imports them.</summary>
public static class Services
{
    public static SceneManager Scenes => Runtime.Current.Scenes;

    public static Catalog Resources => Runtime.Current.Resources;

    public static GameClock Clock => Runtime.Current.Clock;

    public static PhysicsWorld Physics => Runtime.Current.Physics;

    public static InputState Input => Runtime.Current.Input;

    public static GraphicsSettings Graphics => Runtime.Current.Graphics;

    public static WidgetOverlay Overlay => Runtime.Current.Overlay;

    public static ImmediateGui Gui => Runtime.Current.Gui;

    public static FileStore Files => Runtime.Current.Files;

    public static WorkerPool Workers => Runtime.Current.Workers;

    public static RandomSource Dice => Runtime.Current.Dice;

    public static HostPlatform Platform => Runtime.Current.Platform;

    /// <summary>Writes one line to the engine's log.</summary>
    public static void Log(string line) => Platform.Log(line);
}
