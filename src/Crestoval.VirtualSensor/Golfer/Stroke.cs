namespace Crestoval.VirtualSensor;

public enum StrokeKind { Putt, Chip, Full }

/// <summary>How to swing.</summary>
/// <param name="Step">The club's speed at impact, degrees a sample.</param>
public readonly record struct Effort(StrokeKind Kind, float Step);

/// <summary>
/// One swing as a motion in time: a smooth backswing, a downswing that gathers speed all the way to the ball, and a
/// follow-through that dies away. Time is counted in samples and angles are degrees.
/// </summary>
public sealed class Stroke
{
    /// <summary>The last moment of the address, which the tempo is measured from.</summary>
    private const int StillSamples = 12;

    /// <summary>The game listens for 251 samples after its trigger, which comes at most 30 after the impact.</summary>
    private const int SamplesAfterImpact = 290;

    /// <summary>The share of its speed that a club keeps when it strikes a ball.</summary>
    private const float SpeedAfterStrike = 0.78f;

    /// <summary>Degrees by which the hands rise into a clean strike.</summary>
    private const float CleanLift = 8.5f;

    private const float TremorDegrees = 0.02f, TremorSamples = 9;

    private readonly Style style;
    private readonly int forward;
    private readonly float pitch, face, lift, path;

    /// <summary>The face turns against the arc by this much a degree, to stay square to the line.</summary>
    private readonly float counterTurn;

    private readonly float ballAt, downswingSamples, exitStep, top, impact;
    private readonly Club club;

    internal Stroke(SwingSetup setup, Effort effort, float faceDegrees)
    {
        club = setup.Club;
        style = Style.Of(effort.Kind);
        forward = setup.RightHanded ? 1 : -1;
        pitch = AddressPitch(club);
        face = faceDegrees;

        bool isPutt = effort.Kind == StrokeKind.Putt;
        lift = setup.HitsBall && !isPutt ? CleanLift : 0;
        path = isPutt ? 0 : PathFor(setup, effort.Step);
        counterTurn = isPutt ? (1 - Sin(-pitch)) / Cos(pitch) : 0;

        // A putt triggers two degrees past the address, and a slow strike must not lie far behind that.
        ballAt = isPutt && setup.HitsBall ? MathF.Max(0, 2 - 6 * effort.Step) : 0;
        Backswing = Math.Clamp(style.ArcPerStep * effort.Step, style.ShortestArc, style.LongestArc);
        downswingSamples = style.Power * (Backswing + ballAt) / effort.Step;
        exitStep = setup.HitsBall ? effort.Step * SpeedAfterStrike : effort.Step;

        // A ball is struck on a sample. Without one, the samples that show the path lie evenly about the low point.
        ImpactSample = StillSamples + style.BackswingSamples + (int)downswingSamples;
        impact = setup.HitsBall || isPutt ? ImpactSample : ImpactSample - 0.4f;
        top = impact - downswingSamples;
    }

    /// <summary>How far the club is taken back.</summary>
    public float Backswing { get; }

    /// <summary>The samples up to the top of the backswing.</summary>
    public int BackswingSamples => (int)top;

    public int ImpactSample { get; }

    public int Length => ImpactSample + SamplesAfterImpact;

    /// <summary>The club's angle along its arc: negative going back, 0 at the address.</summary>
    public float ArcAt(int sample)
    {
        if (sample <= top)
            return -Backswing * Ease((sample - StillSamples) / (top - StillSamples));
        if (sample <= impact)
            return -Backswing + (Backswing + ballAt) * MathF.Pow((sample - top) / downswingSamples, style.Power);

        // The finish mirrors the backswing.
        float progress = MathF.Min((sample - impact) * exitStep / (1.5f * Backswing), 1);
        return ballAt + Backswing * (3 - progress * progress) * progress / 2;
    }

    /// <summary>The club's orientation in the scene.</summary>
    public Quaternion ClubAt(int sample)
    {
        if (sample < StillSamples)
            return Address(club, sample);

        // The impact posture is taken up around the top, where it does not disturb the club's speed.
        float set = Ease((sample - top) / downswingSamples + 0.5f);
        float arc = forward * ArcAt(sample), tilt = forward * path * set;
        return Rotations.FromEuler(pitch + lift * set, 0, -tilt)
            * Rotations.FromEuler(0, arc, tilt - face * set - counterTurn * arc);
    }

    /// <summary>Hands tremble a little. The game needs that to tell where a putt's backswing began.</summary>
    internal static Quaternion Address(Club club, int sample) =>
        Rotations.FromEuler(AddressPitch(club), TremorDegrees * Sin(sample % TremorSamples * 360 / TremorSamples), 0);

    private static float AddressPitch(Club club) => club switch
    {
        <= Club.Wood5 => -46,
        <= Club.Iron9 => -58,
        <= Club.SandWedge => -63,
        _ => -70,
    };

    private static float Sin(float degrees) => MathF.Sin(float.DegreesToRadians(degrees));

    private static float Cos(float degrees) => MathF.Cos(float.DegreesToRadians(degrees));

    /// <summary>From 0 to 1 with a soft start and a soft end.</summary>
    private static float Ease(float progress) => (1 - Cos(180 * Math.Clamp(progress, 0, 1))) / 2;

    /// <summary>The tilt of the arc about the shaft that makes the ball fly where the face points.</summary>
    private float PathFor(SwingSetup setup, float step)
    {
        // Without a ball, the game steers a beginner's shot by the path alone.
        if (!setup.HitsBall)
            return setup.Level == SkillLevel.Low ? forward * face / Sin(-pitch) : 0;

        // The last step before the strike is seen half a step early, when the club is still moving outward.
        float lean = -(pitch + lift);
        return (YardageBook.NeutralPath(setup.Club) - step / 2 * Cos(lean)) / Sin(lean);
    }

    /// <summary>The shape of one kind of stroke.</summary>
    /// <param name="ArcPerStep">Degrees of backswing for each degree a sample at impact.</param>
    /// <param name="Power">The downswing covers its arc as this power of the time.</param>
    private readonly record struct Style(
        int BackswingSamples, float ArcPerStep, float ShortestArc, float LongestArc, float Power)
    {
        // The game takes a swing of under 90 degrees for an approach.
        public static Style Of(StrokeKind kind) => kind switch
        {
            StrokeKind.Putt => new(132, ArcPerStep: 37, ShortestArc: 4, LongestArc: 50, Power: 1.6f),
            StrokeKind.Chip => new(120, ArcPerStep: 19, ShortestArc: 24, LongestArc: 80, Power: 2.2f),
            _ => new(160, ArcPerStep: 24, ShortestArc: 100, LongestArc: 250, Power: 2.2f),
        };
    }
}
