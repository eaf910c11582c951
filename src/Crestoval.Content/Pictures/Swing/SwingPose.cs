namespace Crestoval.Content;

/// <summary>
/// A right-handed golfer at one moment, in metres from between his feet: x towards the ball, y up, z towards the
/// target.
/// </summary>
/// <param name="Turn">Degrees: hips and shoulders turned towards the target, and the spine's forward bend.</param>
/// <param name="ClubHead">Where the picture shows it; z only says what it lies behind.</param>
/// <param name="Stray">How far the club head lies off the plane for each class.</param>
/// <param name="Release">From 0 to 1: the back heel comes up and the eyes follow the ball.</param>
internal readonly record struct SwingPose(Vector3 Turn, Vector3 Hands, Vector3 ClubHead, float Stray, float Release = 0)
{
    /// <summary>The pose at a place among key poses, such as 1.5, on a smooth curve through all of them.</summary>
    public static SwingPose Along(SwingPose[] keys, float place)
    {
        int index = Math.Clamp((int)place, 0, keys.Length - 2);
        float t = place - index;
        var (a, b, c, d) =
            (keys[Math.Max(index - 1, 0)], keys[index], keys[index + 1], keys[Math.Min(index + 2, keys.Length - 1)]);
        var rest = Curve(key => new Vector3(key.Stray, key.Release, 0));
        return new(Curve(key => key.Turn), Curve(key => key.Hands), Curve(key => key.ClubHead), rest.X, rest.Y);

        Vector3 Curve(Func<SwingPose, Vector3> part)
        {
            var (p, q, r, s) = (part(a), part(b), part(c), part(d));
            return q + t / 2 * (r - p + t * (2 * p - 5 * q + 4 * r - s + t * (3 * (q - r) + s - p)));
        }
    }

    /// <summary>
    /// The same moment of a swing of a class: above the plane for positive ones, below it for negative ones.
    /// </summary>
    public SwingPose OfClass(float swingClass)
    {
        var shift = new Vector3(SwingMotion.AbovePlane * Stray * swingClass, 0);
        return this with { Hands = Hands + 0.22f * shift, ClubHead = ClubHead + shift };
    }
}
