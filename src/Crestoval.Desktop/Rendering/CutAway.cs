namespace Crestoval.Desktop;

/// <summary>
/// Which copies stand between the camera and the points it must keep in sight, and how far each is cut away. They
/// open over a few frames, and close again as soon as there is nothing to keep in sight or they are no longer in the
/// way.
/// </summary>
internal sealed class CutAway
{
    // Seconds that a copy takes to open or to close.
    private const float Swing = 0.25f;

    // What lies this little in front of the nearest point stays, so that the ground and the trunk at the ball are kept whole.
    private const float Margin = 0.3f;

    private readonly Dictionary<(InstancedRenderer Crowd, int Copy), (float Share, int Frame)> open = [];
    private readonly List<(InstancedRenderer, int)> closing = [];
    private readonly List<Vector3> sights = [];
    private Vector3 eye;
    private float step;
    private double lastTime;
    private int frame;

    /// <summary>How near the eye the open copies lose their parts, in metres; 0 when none is open.</summary>
    public float Reach { get; private set; }

    /// <summary>Starts a frame, seen from <paramref name="eye"/>, at a time in seconds.</summary>
    public void Begin(Vector3 eye, IReadOnlyList<Vector3> keptInSight, double time)
    {
        step = (float)Math.Clamp(time - lastTime, 0, Swing) / Swing;
        (lastTime, this.eye, frame) = (time, eye, frame + 1);
        sights.Clear();
        for (int i = 0; i < keptInSight.Count; i++)
            sights.Add(keptInSight[i]);
        if (sights.Count > 0)
            Reach = MathF.Max(Vector3.Distance(eye, sights[0]) - Margin, 0);
        else if (open.Count == 0)
            Reach = 0;
    }

    /// <summary>
    /// How far to cut away one copy, from 0 to 1, given its foot and the radius and height of an upright cylinder
    /// round it.
    /// </summary>
    public float Of(InstancedRenderer crowd, int copy, Vector3 foot, float radius, float height)
    {
        if (sights.Count == 0 && open.Count == 0)
            return 0;
        var key = (crowd, copy);
        float share = open.GetValueOrDefault(key).Share;
        share = IsInTheWay(foot, radius, height) ? MathF.Min(share + step, 1) : share - step;
        if (share <= 0)
        {
            open.Remove(key);
            return 0;
        }
        open[key] = (share, frame);
        return share;
    }

    /// <summary>Closes the copies that were not asked about in this frame, as those out of sight.</summary>
    public void End()
    {
        closing.Clear();
        foreach (var (key, (_, seen)) in open)
        {
            if (seen != frame)
                closing.Add(key);
        }
        foreach (var key in closing)
        {
            float share = open[key].Share - step;
            if (share > 0)
                open[key] = (share, frame);
            else
                open.Remove(key);
        }
    }

    private bool IsInTheWay(Vector3 foot, float radius, float height)
    {
        foreach (var sight in sights)
        {
            if (Crosses(sight, foot, radius, height))
                return true;
        }
        return false;
    }

    /// <summary>Whether the line of sight from the eye to a point passes through the cylinder.</summary>
    private bool Crosses(Vector3 sight, Vector3 foot, float radius, float height)
    {
        if (MathF.Min(eye.Y, sight.Y) > foot.Y + height || MathF.Max(eye.Y, sight.Y) < foot.Y)
            return false;
        Vector3 from = eye.Flat(), axis = foot.Flat(), along = sight.Flat() - from;
        float length = along.LengthSquared();
        float share = length > 0 ? Math.Clamp(Vector3.Dot(axis - from, along) / length, 0, 1) : 0;
        return Vector3.Distance(axis, from + along * share) < radius;
    }
}
