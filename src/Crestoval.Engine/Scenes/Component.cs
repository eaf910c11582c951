namespace Crestoval.Engine;

/// <summary>
/// Behaviour or data attached to a <see cref="SceneObject"/>. A component is created and started when its object is
/// first shown in a loaded scene, and gets frames, in the order of creation, for as long as the object is shown.
/// </summary>
public abstract class Component
{
    private SceneObject? owner;
    private List<Routine>? routines;

    public SceneObject Owner
    {
        get => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");
        internal set => owner = value;
    }

    /// <summary>A disabled component gets no frames, and is neither drawn nor collided with.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Enabled, on an object that is shown.</summary>
    public bool IsRunning => Enabled && owner is { IsShown: true };

    internal bool IsCreated { get; set; }

    internal bool IsStarted { get; set; }

    /// <summary>
    /// Once, as soon as the object is shown in a loaded scene; the rest of that scene exists by then.
    /// </summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Once, before the first frame.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Before each of a tick's physics steps.</summary>
    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Each frame, after every component's <see cref="OnFrame"/>.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary>The immediate-mode GUI pass, at the end of each frame.</summary>
    protected internal virtual void OnGui() { }

    /// <summary>Once, when the object of a created component is destroyed or its scene goes.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>Runs <paramref name="steps"/> up to its first wait now, and the rest over the coming frames.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps);
        if (routine.Resume())
            (routines ??= []).Add(routine);
        return routine;
    }

    /// <summary>Calls <paramref name="action"/> after that many scaled seconds.</summary>
    public void CallAfter(float seconds, Action action)
    {
        StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    internal void ResumeRoutines()
    {
        for (int i = 0; i < routines?.Count; i++)
        {
            if (routines[i].IsDue && !routines[i].Resume())
                routines.RemoveAt(i--);
        }
    }
}
