namespace Crestoval.Engine;

/// <summary>
/// A ribbon along the way its object has lately come. It starts at the object and ends at its oldest point.
/// </summary>
public sealed class TrailRenderer(Material material) : RibbonRenderer(material)
{
    // Nothing travels this far in one tick: the object was put somewhere else.
    private const float JumpDistance = 4;

    private readonly List<(Vector3 Position, double Time)> points = [];
    private long lastTick;

    /// <summary>How long a point lasts, in scaled seconds; at 0 or less there is no trail.</summary>
    public float Time { get; set; } = 1;

    /// <summary>How far the object moves before it leaves another point, in metres.</summary>
    public float MinVertexDistance { get; set; } = 0.1f;

    /// <summary>The points left behind, oldest first, each with the scaled time at which it was left.</summary>
    public IReadOnlyList<(Vector3 Position, double Time)> Points => points;

    public void Clear() => points.Clear();

    protected internal override void OnLateFrame()
    {
        var position = Owner.Position;
        bool wasAway = Clock.Ticks != lastTick + 1;
        lastTick = Clock.Ticks;
        if (wasAway || points.Count > 0 && Vector3.Distance(points[^1].Position, position) > JumpDistance)
            Clear();

        while (points.Count > 0 && Clock.Time - points[0].Time >= Time)
            points.RemoveAt(0);
        if (Time > 0 && (points.Count == 0 || Vector3.Distance(points[^1].Position, position) >= MinVertexDistance))
            points.Add((position, Clock.Time));
    }
}
