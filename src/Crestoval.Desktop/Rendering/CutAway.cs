namespace Crestoval.Desktop;

/// <summary>
/// Which copies stand between the camera and the points it must keep in sight. A copy in the way goes as a whole, and
/// a copy that is no longer in the way, or once there is nothing to keep in sight, comes back whole; either takes
/// <see cref="FadeSeconds"/>, so that a still camera sees every copy whole or not at all soon after it stops.
/// </summary>
internal sealed class CutAway
{
    /// <summary>Seconds that a copy takes to go or to come back.</summary>
    public const float FadeSeconds = 0.25f;

    // What crosses a line of sight only this little in front of the nearest point does not hide it: the ground and the
    // roots the ball lies on.
    private const float Margin = 0.3f;

    private readonly Dictionary<(InstancedRenderer Crowd, int Copy), Fade> fading = [];
    private readonly List<(InstancedRenderer, int)> unseen = [];
    private readonly List<Vector3> sights = [];
    private Vector3 eye;
    private float step;
    private double lastTime;
    private int frame;

    /// <summary>
    /// How far from the eye a copy may cross a line of sight and still be in the way, in metres; 0 when nothing is to
    /// be kept in sight and every copy is whole.
    /// </summary>
    public float Reach { get; private set; }

    /// <summary>Starts a frame, seen from <paramref name="eye"/>, at a time in seconds.</summary>
    public void Begin(Vector3 eye, IReadOnlyList<Vector3> keptInSight, double time)
    {
        step = (float)Math.Clamp(time - lastTime, 0, FadeSeconds) / FadeSeconds;
        (lastTime, this.eye, frame) = (time, eye, frame + 1);
        sights.Clear();
        for (int i = 0; i < keptInSight.Count; i++)
            sights.Add(keptInSight[i]);
        if (sights.Count > 0)
            Reach = MathF.Max(Vector3.Distance(eye, sights[0]) - Margin, 0);
        else if (fading.Count == 0)
            Reach = 0;
    }

    /// <summary>
    /// How much of one copy is left out this frame, from 0 (drawn whole) to 1 (not drawn), given its foot, its scale
    /// and the envelope of its mesh.
    /// </summary>
    public float Of(InstancedRenderer crowd, int copy, Vector3 foot, float scale, Envelope envelope)
    {
        var key = (crowd, copy);
        bool isKnown = fading.TryGetValue(key, out var fade);
        if (IsInTheWay(foot, scale, envelope))
            fade = Thinner(fade.Share);
        else if (isKnown)
            fade = Fuller(fade.Share);
        else
            return 0;

        if (fade.Share <= 0)
        {
            fading.Remove(key);
            return 0;
        }
        fading[key] = fade with { Frame = frame };
        return fade.Share;
    }

    /// <summary>Brings back the copies that were not asked about in this frame, as those out of sight.</summary>
    public void End()
    {
        unseen.Clear();
        foreach (var (key, fade) in fading)
        {
            if (fade.Frame != frame)
                unseen.Add(key);
        }
        foreach (var key in unseen)
        {
            var fade = Fuller(fading[key].Share);
            if (fade.Share > 0)
                fading[key] = fade with { Frame = frame };
            else
                fading.Remove(key);
        }
    }

    private Fade Thinner(float share) => new(MathF.Min(share + step, 1), frame);

    private Fade Fuller(float share) => new(MathF.Max(share - step, 0), frame);

    /// <summary>Whether the copy crosses a line of sight nearer the eye than the reach.</summary>
    private bool IsInTheWay(Vector3 foot, float scale, Envelope envelope)
    {
        foreach (var sight in sights)
        {
            float length = Vector3.Distance(eye, sight);
            var end = length > Reach ? Vector3.Lerp(eye, sight, Reach / length) : sight;
            if (envelope.Crosses(eye, end, foot, scale))
                return true;
        }
        return false;
    }

    /// <summary>How far a copy has gone, and in which frame it was last asked about.</summary>
    private readonly record struct Fade(float Share, int Frame);
}
