namespace Crestoval.Game;

/// <summary>A bead that runs down one segment of the slope grid again and again, the faster the steeper.</summary>
public sealed class GridWave2 : Component
{
    // A segment that drops by no more than this many metres counts as level.
    private const float LevelDrop = 0.01f;

    public Vector3 m_PosFrom, m_PosTo;

    /// <summary>The segment's drop in metres.</summary>
    public float m_Speed = 1;

    private float m_Timers;

    public void ReSet() => (m_Timers, Owner.Position) = (0, m_PosFrom);

    protected override void OnFrame()
    {
        m_Timers = (m_Timers + Clock.Delta * m_Speed * 4) % 1;
        if (m_Speed > LevelDrop)
            Owner.Position = Vector3.Lerp(m_PosFrom, m_PosTo, m_Timers);
    }
}
