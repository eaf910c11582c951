namespace Crestoval.Engine;

public enum ParticleShape { Puff, Dot, Flake, Spark }

/// <summary>A particle at one moment, in the world. Size is its width in metres, spin its angle in radians.</summary>
public readonly record struct Particle(Vector3 Position, Vector3 Velocity, float Size, float Spin, Color Color);

/// <summary>
/// One burst of particles from the moment its object is first shown. Every particle is a formula of the time since,
/// so nothing is simulated and an unseen burst costs nothing. Pairs are ranges from which each particle picks.
/// </summary>
public sealed class ParticleEmitter : Component
{
    // The last share of its life, over which a particle fades away.
    private const float FadeShare = 0.4f;

    private double startTime;

    public int Count { get; init; } = 30;

    /// <summary>A soft cloud, a crisp drop, a tumbling chip, or a streak along its own motion.</summary>
    public ParticleShape Shape { get; init; }

    /// <summary>The particles add light instead of covering what is behind them.</summary>
    public bool Glows { get; init; }

    /// <summary>Seconds before a particle sets off.</summary>
    public (float Min, float Max) Delay { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (0.6f, 1);

    public (float Min, float Max) Speed { get; init; } = (1, 2);

    /// <summary>Width in metres at birth.</summary>
    public (float Min, float Max) Size { get; init; } = (0.05f, 0.1f);

    /// <summary>The size at death over the size at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The middle of the spray, in the object's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>The spray's half angle in degrees; 180 is a full sphere.</summary>
    public float Spread { get; init; } = 30;

    /// <summary>Particles start within a level disc of this radius.</summary>
    public float Radius { get; init; }

    /// <summary>Downward acceleration in m/s².</summary>
    public float Gravity { get; init; } = 9.81f;

    /// <summary>The rate at which air slows a particle, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The particles take these colours in turn.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Tells otherwise equal bursts apart.</summary>
    public int Seed { get; init; }

    /// <summary>One of the particles at a scaled time; null before its birth and after its death.</summary>
    public Particle? ParticleAt(int index, double time)
    {
        float age = (float)(time - startTime) - Pick(0, Delay);
        float life = age / Pick(1, Lifetime);
        if (life is not (>= 0 and < 1))
            return null;

        float along = Pick(2, (MathF.Cos(float.DegreesToRadians(Spread)), 1));
        var (sin, cos) = float.SinCosPi(Pick(3, (0, 2)));
        var heading = new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1 - along * along), along);
        var launch = (Owner.Rotation * Rotations.Looking(Direction)).Turn(heading) * Pick(4, Speed);
        (sin, cos) = float.SinCosPi(Pick(5, (0, 2)));
        var start = Owner.Position + new Vector3(cos, 0, sin) * Radius * MathF.Sqrt(Pick(6, (0, 1)));

        float drag = MathF.Max(Drag, 0.05f);
        float kept = MathF.Exp(-drag * age);
        var terminal = Vector3.UnitY * (-Gravity / drag);
        var color = Colors[index % Colors.Length];
        return new Particle(
            start + terminal * age + (launch - terminal) * ((1 - kept) / drag),
            terminal + (launch - terminal) * kept,
            Pick(7, Size) * float.Lerp(1, Growth, life),
            Pick(8, (0, MathF.Tau)) + age * Pick(9, (-12, 12)),
            color with { A = color.A * MathF.Min((1 - life) / FadeShare, 1) });

        float Pick(int trait, (float Min, float Max) range) =>
            float.Lerp(range.Min, range.Max, Noise.Hash(index, trait, Seed));
    }

    protected internal override void OnCreate() => startTime = Clock.Time;
}
