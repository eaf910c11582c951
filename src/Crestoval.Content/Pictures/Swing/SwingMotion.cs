using SkiaSharp;

namespace Crestoval.Content;

/// <summary>The key poses of a swing, seen from behind along the line of play, and the picture's scale.</summary>
internal sealed class SwingMotion(SwingPose[] back, SwingPose[] through, int impactKey, float unitsPerMetre,
    float feetX)
{
    /// <summary>The side of the square picture.</summary>
    public const float Size = 300;

    // Seconds into the clips.
    public const float TakeawayTime = 0.25f, TopTime = 1.45f, ImpactTime = 0.7f, FinishTime = 1.2f;

    private const float GroundY = 280;

    public static readonly Vector2 Ball = new(0.95f, 0.035f);

    /// <summary>Unit vectors of the picture: from the ball up the swing plane, and at right angles above it.</summary>
    public static readonly Vector2 UpPlane = new(-0.6f, 0.8f), AbovePlane = new(0.8f, 0.6f);

    private static readonly SwingPose Address = new(new(0, 0, 36), new(0.3f, 0.78f, 0.03f), OnPlane(0, 0), 0);
    private static readonly SwingPose Top =
        new(new(-45, -92, 33), new(-0.2f, 1.7f, -0.26f), OnPlane(2.5f, 0.6f), 0.13f);
    private static readonly SwingPose ChipTop =
        new(new(-18, -48, 36), new(0.14f, 1.02f, -0.46f), OnPlane(1.85f, -1.1f), 0.15f);

    public static readonly SwingMotion Full = new(
        [
            Address,
            new(new(-12, -30, 36), new(0.26f, 0.85f, -0.3f), OnPlane(0.8f, -1.2f), 0.13f),
            new(new(-27, -60, 35), new(0.05f, 1.2f, -0.5f), OnPlane(1.85f, -1.3f), 0.19f),
            new(new(-38, -80, 34), new(-0.12f, 1.53f, -0.42f), OnPlane(2.65f, -0.4f), 0.16f),
            Top,
        ],
        [
            Top,
            new(new(-15, -70, 35), new(-0.06f, 1.42f, -0.44f), OnPlane(2.65f, -0.4f), 0.16f),
            new(new(10, -42, 36), new(0.14f, 1.04f, -0.38f), OnPlane(1.85f, -1.2f), 0.19f, 0.03f),
            new(new(28, -15, 36), new(0.28f, 0.85f, -0.14f), OnPlane(0.8f, -1), 0.13f, 0.1f),
            new(new(42, 14, 34), new(0.33f, 0.82f, 0.12f), OnPlane(0, 0), 0, 0.2f),
            new(new(60, 55, 30), new(0.24f, 1.02f, 0.52f), OnPlane(0.85f, 1.4f), 0, 0.45f),
            new(new(78, 88, 20), new(-0.12f, 1.52f, 0.56f), new(-0.5f, 2.25f, 1), 0, 0.8f),
            new(new(86, 106, 12), new(-0.28f, 1.72f, 0.34f), new(-0.25f, 2.15f, -0.4f), 0, 0.95f),
            new(new(90, 116, 9), new(-0.3f, 1.72f, 0.2f), new(0.55f, 1.3f, -0.7f), 0, 1),
        ],
        impactKey: 4, unitsPerMetre: 110, feetX: 146);

    public static readonly SwingMotion Approach = new(
        [Address, new(new(-8, -24, 36), new(0.27f, 0.84f, -0.25f), OnPlane(0.85f, -1.1f), 0.115f), ChipTop],
        [
            ChipTop,
            new(new(6, -20, 36), new(0.28f, 0.84f, -0.2f), OnPlane(0.85f, -1), 0.115f),
            new(new(24, 8, 35), new(0.32f, 0.8f, 0.1f), OnPlane(0, 0), 0, 0.08f),
            new(new(44, 38, 31), new(0.26f, 0.9f, 0.42f), OnPlane(0.55f, 1.2f), 0, 0.3f),
            new(new(60, 62, 24), new(0.2f, 1.1f, 0.55f), new(0.5f, 1.65f, 1.3f), 0, 0.6f),
        ],
        impactKey: 2, unitsPerMetre: 132, feetX: 116);

    /// <summary>The key poses between the ball and the club head's farthest point.</summary>
    private int Reach => Array.IndexOf(back, back.MaxBy(key => key.ClubHead.Y));

    /// <summary>The share of the way to the club head's farthest point that the backswing has covered.</summary>
    public float ReachGoingUp(float seconds) => MathF.Min(BackPlace(seconds) / Reach, 1);

    /// <summary>The share of that way that the downswing has still to come back.</summary>
    public float ReachComingDown(float seconds) => Math.Clamp((impactKey - ThroughPlace(seconds)) / Reach, 0, 1);

    public SwingPose GoingUp(float seconds) => SwingPose.Along(back, BackPlace(seconds));

    public SwingPose ComingDown(float seconds) => SwingPose.Along(through, ThroughPlace(seconds));

    /// <summary>A point of the club head's way in a swing of a class; the share is 0 at the ball.</summary>
    public Vector2 Track(float swingClass, float share) =>
        SwingPose.Along(back, share * Reach).OfClass(swingClass).ClubHead.AsVector2();

    /// <summary>From metres to canvas units about the picture's centre, y up.</summary>
    public Vector2 ToUnits(Vector2 metres) =>
        metres * unitsPerMetre + new Vector2(feetX - Size / 2, Size / 2 - GroundY);

    /// <summary>A picture that is painted in metres, y up.</summary>
    public Drawing Picture(Action<SKCanvas> paint, Func<int>? state = null) => new(Size, Size, canvas =>
    {
        canvas.Translate(feetX, GroundY);
        canvas.Scale(unitsPerMetre, -unitsPerMetre);
        paint(canvas);
    })
    { State = state };

    private static Vector3 OnPlane(float metres, float depth) => new(Ball + UpPlane * metres, depth);

    private float BackPlace(float seconds)
    {
        float share = Math.Clamp((seconds - TakeawayTime) / (TopTime - TakeawayTime), 0, 1);
        return (back.Length - 1) * share * share * (3 - 2 * share);
    }

    // The club gathers speed all the way to the ball, and loses it all the way to the finish.
    private float ThroughPlace(float seconds) => seconds < ImpactTime
        ? impactKey * MathF.Pow(seconds / ImpactTime, 1.7f)
        : float.Lerp(through.Length - 1, impactKey,
            MathF.Pow(MathF.Max(FinishTime - seconds, 0) / (FinishTime - ImpactTime), 1.7f));
}
