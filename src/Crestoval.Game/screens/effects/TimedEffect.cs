namespace Crestoval.Game;

/// <summary>An effect that runs on a clock of its own and destroys its object when its life is over.</summary>
public abstract class TimedEffect(float life, bool usesRealTime = false) : Component
{
    /// <summary>Seconds since the start.</summary>
    public float m_TimeCount;

    /// <summary>In seconds.</summary>
    public float Life => life;

    protected override void OnStart() => Animate();

    protected sealed override void OnFrame()
    {
        m_TimeCount += usesRealTime ? gPlay.m_TimeMove : Clock.Delta;
        Animate();
        if (m_TimeCount > life)
            Owner.Destroy();
    }

    /// <summary>Shows the effect as it is at <see cref="m_TimeCount"/>.</summary>
    protected virtual void Animate() { }
}

// Praise in putting practice: holed, very close, and close.

public sealed class NabiEffect00() : TimedEffect(5, usesRealTime: true);

public sealed class NabiEffect01() : TimedEffect(5, usesRealTime: true);

public sealed class NabiEffect02() : TimedEffect(4.5f, usesRealTime: true);
