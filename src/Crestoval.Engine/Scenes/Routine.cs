namespace Crestoval.Engine;

/// <summary>Steps of a component that are spread over frames.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private long pausedAtTick;
    private double dueTime;
    private bool isStopped;

    internal Routine(IEnumerable<Wait> steps) => this.steps = steps.GetEnumerator();

    internal bool IsDue => Clock.Ticks > pausedAtTick && Clock.Time >= dueTime;

    /// <summary>No further step runs.</summary>
    public void Stop() => isStopped = true;

    /// <summary>Runs to the next wait; false when the routine has ended.</summary>
    internal bool Resume()
    {
        if (isStopped || !steps.MoveNext())
            return false;
        pausedAtTick = Clock.Ticks;
        dueTime = Clock.Time + steps.Current.Duration;
        return true;
    }
}
