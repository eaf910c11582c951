namespace Crestoval.Engine;

/// <summary>
/// The trail of an object on the overlay: where it has lately been within its parent, for a sprite to draw.
/// </summary>
public sealed class Streak : Component
{
    private readonly List<(Vector2 Position, double Time)> points = [];

    /// <summary>How long a point lasts, in scaled seconds; 0 or less wipes the trail.</summary>
    public float Seconds
    {
        get;
        set
        {
            field = value;
            if (value <= 0)
                points.Clear();
        }
    }

    /// <summary>Oldest first, each with the scaled time at which it was left.</summary>
    public IReadOnlyList<(Vector2 Position, double Time)> Points => points;

    protected internal override void OnLateFrame()
    {
        while (points.Count > 0 && Clock.Time - points[0].Time >= Seconds)
            points.RemoveAt(0);
        if (Seconds > 0)
            points.Add((Owner.LocalPosition.AsVector2(), Clock.Time));
    }
}
