namespace Crestoval.Engine;

/// <summary>A sphere of 1 kg that flies, bounces and slides, and never spins. It moves its object.</summary>
public sealed class BallBody(float radius) : Component
{
    private const float Gravity = 9.81f;

    // The share of its velocity that the ball loses in a second, in the air and on the ground.
    private const float Drag = 0.29f;

    // Slower approaches, in m/s, do not bounce.
    private const float BounceSpeed = 2;

    // Friction takes no more of the sliding speed than it would cost to set a solid ball rolling.
    private const float GripLimit = 2f / 7;

    // A contact lasts until the ball is this many metres clear, so a hopping ball touches the ground only once.
    private const float ContactGap = 0.05f;

    private readonly List<Collider> near = [];
    private readonly List<Collider> touching = [];
    private readonly List<Collider> entered = [];
    private bool isJustReleased;

    /// <summary>Raised after a step for each collider that the ball has run into.</summary>
    public event Action<Collider>? Touched;

    public float Radius => radius;

    /// <summary>In m/s.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>A steady push in newtons, on world axes.</summary>
    public Vector3 Force { get; set; }

    public bool HasGravity { get; set; } = true;

    /// <summary>
    /// A kinematic ball stays where it is put. Once released it is already in contact with what it lies on.
    /// </summary>
    public bool IsKinematic
    {
        get;
        set
        {
            isJustReleased |= field && !value;
            field = value;
        }
    } = true;

    protected internal override void OnCreate() => Physics.Bodies.Add(this);

    protected internal override void OnDestroy() => Physics.Bodies.Remove(this);

    internal void Step(PhysicsWorld world, float seconds)
    {
        var acceleration = HasGravity ? Force - Gravity * Vector3.UnitY : Force;
        Velocity = (Velocity + acceleration * seconds) * (1 - Drag * seconds);

        var position = Owner.Position;
        world.FindNear(position, radius + ContactGap + Velocity.Length() * seconds, near);
        if (isJustReleased)
        {
            isJustReleased = false;
            touching.Clear();
            touching.AddRange(near);
        }
        EndContacts(position);
        Owner.Position = Sweep(position, seconds);

        foreach (var collider in entered)
            Touched?.Invoke(collider);
        entered.Clear();
    }

    private void EndContacts(Vector3 position)
    {
        for (int i = touching.Count - 1; i >= 0; i--)
        {
            if (touching[i].OffsetTo(position, radius + ContactGap) is null)
                touching.RemoveAt(i);
        }
    }

    /// <summary>
    /// Moves in strides that sink the ball into a surface by half its radius at most. Its centre therefore never
    /// crosses one, whatever the speed, and is always pushed back to the side it came from.
    /// </summary>
    private Vector3 Sweep(Vector3 position, float seconds)
    {
        float clearance = near.Count == 0 ? float.PositiveInfinity : 0;
        while (seconds > 0)
        {
            float speed = Velocity.Length();
            float stride = MathF.Min(seconds, (clearance + radius / 2) / speed);
            position += Velocity * stride;
            seconds -= stride;

            clearance = speed * seconds;
            foreach (var collider in near)
            {
                if (collider.OffsetTo(position, radius + clearance) is not { } offset)
                    continue;
                float distance = offset.Length();
                clearance = MathF.Max(distance - radius, 0);
                if (distance < radius)
                {
                    position += offset * (radius / distance - 1);
                    Collide(collider, offset / distance);
                }
            }
        }
        return position;
    }

    private void Collide(Collider collider, Vector3 normal)
    {
        float approach = -Vector3.Dot(Velocity, normal);
        if (approach <= 0)
            return;

        float impulse = approach > BounceSpeed ? approach * (1 + collider.Surface.Bounciness) : approach;
        var sliding = Velocity + normal * approach;
        float friction = MathF.Min(collider.Surface.DynamicFriction * impulse, GripLimit * sliding.Length());
        Velocity += normal * impulse - sliding.Normalized() * friction;

        if (!touching.Contains(collider))
        {
            touching.Add(collider);
            entered.Add(collider);
        }
    }
}
