namespace Crestoval.Game;

/// <summary>
/// The ball as it is seen, on a child of the ball's object. The body slides and stops on the unbroken green; this
/// turns as it rolls and drops into the cup.
/// </summary>
public sealed class RollingBall : Component
{
    // Radians a frame: any faster and the marking would seem to turn backwards.
    private const float FastestTurn = 0.9f;

    private const float FallSeconds = 0.3f;
    private const float BounceSeconds = 0.18f;
    private const float BounceHeight = 0.03f;

    private Vector3 lastPosition;
    private float secondsInCup;

    /// <summary>From the green down to the floor of the cup, in metres.</summary>
    public required float CupDepth { get; init; }

    protected override void OnLateFrame()
    {
        Owner.LocalPosition = Vector3.Zero;
        if (CurrentBall is not { } ball || CurrentHole is not { } hole)
            return;

        secondsInCup = ball.IsInCup() ? secondsInCup + Clock.Delta : 0;
        if (secondsInCup > 0)
            Owner.Position = PlaceInCup(Owner.Position, hole.m_HoleCup_Average);

        var step = (Owner.Position - lastPosition).Flat();
        lastPosition = Owner.Position;
        if (ball.m_State == _BALL_STATE.READY)
            Owner.Rotation = Rotations.Looking(ball.m_Taget_Dir);
        else if (step.Normalized() != Vector3.Zero)
            Owner.Rotation = Quaternion.Normalize(TurnAlong(step) * Owner.Rotation);
    }

    private static Quaternion TurnAlong(Vector3 step) => Quaternion.CreateFromAxisAngle(
        Vector3.Cross(Vector3.UnitY, step.Normalized()), MathF.Min(step.Length() / GolfDef.BALL_RADIUS, FastestTurn));

    /// <summary>From the lip towards the middle, falling as it goes, and once up again off the floor.</summary>
    private Vector3 PlaceInCup(Vector3 lip, Vector3 cup)
    {
        float fall = MathF.Min(secondsInCup / FallSeconds, 1);
        float bounce = Math.Clamp((secondsInCup - FallSeconds) / BounceSeconds, 0, 1);
        float height = float.Lerp(lip.Y, cup.Y - CupDepth + GolfDef.BALL_RADIUS, fall * fall);
        var across = Vector3.Lerp(lip, cup, 1.3f * fall * (2 - fall) - 0.3f * bounce);
        return across with { Y = height + BounceHeight * float.SinPi(bounce) };
    }
}
