namespace Crestoval.Engine;

/// <summary>The tick clock. It is the game's "real time" too, so that results never depend on the display.</summary>
public sealed class GameClock
{
    public const int TicksPerSecond = 60;

    public const float TickSeconds = 1f / TicksPerSecond;

    /// <summary>Ticks run so far.</summary>
    public long Ticks { get; private set; }

    /// <summary>Speed of scaled time; a change counts from the next tick.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Length of this frame in scaled seconds.</summary>
    public float Delta { get; private set; } = TickSeconds;

    /// <summary>Length of this frame in real seconds.</summary>
    public float RealDelta => TickSeconds;

    /// <summary>Scaled seconds since the start.</summary>
    public double Time { get; private set; }

    /// <summary>Real seconds since the start.</summary>
    public double RealTime => (double)Ticks / TicksPerSecond;

    internal void Advance()
    {
        Ticks++;
        Delta = TickSeconds * TimeScale;
        Time += Delta;
    }
}
