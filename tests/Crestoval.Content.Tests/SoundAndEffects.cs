/*
 * Gives each sound test a fresh runtime whose Stage scene holds only the sound manager, ticks it
 * once, and leaves derived tests to move time on with Run and read Host.
 */
namespace Crestoval.Content.Tests;

/// <summary>The game's catalog and sound manager on an otherwise empty stage, with a host that records.</summary>
public abstract class SoundAndEffects : IDisposable
{
    private readonly Runtime runtime;

    protected SoundAndEffects()
    {
        GolfDocment.Build(new GolfCompile());
        var catalog = GameContent.CreateCatalog();
        catalog.AddScene("Stage", () => [SoundContent.Manager()]);
        runtime = new Runtime(new HostPlatform { DataFolder = ".", Audio = Host }, catalog);
        Overlay.MeasureText = OverlayPainter.Measure;
        gPlay.m_TimeMove = GameClock.TickSeconds;
        Scenes.Load("Stage");
        runtime.Tick();
    }

    protected RecordingHost Host { get; } = new();

    public void Dispose() => runtime.Dispose();

    protected void Run(float seconds)
    {
        // Rounded, so that float error in the product cannot cost or add a tick.
        for (int tick = 0; tick < MathF.Round(seconds * GameClock.TicksPerSecond); tick++)
            runtime.Tick();
    }
}
