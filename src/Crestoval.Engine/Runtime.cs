/*
 * Drives the engine through one fixed order of work per tick, using services the constructor sets
 * up. A tick advances clock and input, applies pending scene changes, updates devices and workers,
 * runs physics, then the frame and GUI callbacks, and finally clears away destroyed objects. The
 * runtime constructed last is the one reached statically.
 */
namespace Crestoval.Engine;

/// <summary>One run of the engine: its scenes, clock and links to the outside, advanced one tick at a time.</summary>
public sealed class Runtime : IDisposable
{
    private const int PhysicsStepsPerTick = 3;

    private static Runtime? current;

    /// <summary>Creates a runtime and makes it the <see cref="Current"/> one.</summary>
    public Runtime(HostPlatform platform, Catalog? resources = null)
    {
        current = this;
        Platform = platform;
        Resources = resources ?? new Catalog();
        Files = new FileStore(platform.DataFolder, platform.Log);
        Dice = new RandomSource(platform.Seed);
        Clock = new GameClock();
        Workers = new WorkerPool(platform.UseThreads);
        Scenes = new SceneManager(Resources);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No runtime has been created.");

    public HostPlatform Platform { get; }

    public Catalog Resources { get; }

    public SceneManager Scenes { get; }

    public GameClock Clock { get; }

    public InputState Input { get; } = new();

    public PhysicsWorld Physics { get; } = new();

    public GraphicsSettings Graphics { get; } = new();

    public WidgetOverlay Overlay { get; } = new();

    public ImmediateGui Gui { get; } = new();

    public FileStore Files { get; }

    public WorkerPool Workers { get; }

    public RandomSource Dice { get; }

    /// <summary>Advances everything by 1/60 s.</summary>
    public void Tick()
    {
        Clock.Advance();
        Input.BeginTick();
        // Scene changes asked for during the last tick happen here, so new running components are
        // started before this tick's physics.
        Scenes.BeginTick();

        foreach (var device in Platform.Devices)
            device.Tick();
        Workers.Advance(GameClock.TickSeconds);

        // The steps share the clock's delta: 1/60 s becomes three steps of 1/180 s, each preceded
        // by the components' own physics callbacks.
        for (int step = 0; step < PhysicsStepsPerTick; step++)
        {
            Scenes.RunPhysicsStep();
            Physics.Step(Clock.Delta / PhysicsStepsPerTick);
        }

        Overlay.Tick();
        Scenes.RunFrame();
        Gui.BeginPass();
        Scenes.RunGui();
        // Comes last because it removes entries from the component list that the passes above walk
        // by index.
        Scenes.EndTick();
    }

    public void Dispose()
    {
        Workers.Dispose();
        (Platform.Activity as IDisposable)?.Dispose();
        foreach (var device in Platform.Devices)
            (device as IDisposable)?.Dispose();
    }
}
