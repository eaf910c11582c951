namespace Crestoval.Game;

// Other ways to follow a full shot, each a stand-in for BallMove_Driver. They stay low and travel level.
public sealed partial class GolfProcessorCamera
{
    private const float NoGround = -100_000;

    public required BallBody m_Ball_Rigidbody;

    private float m_Ball_DownTimes;
    private float m_Terrain_CheckHeight = NoGround;

    /// <summary>For a chip that runs along the ground.</summary>
    public void BallMove_DriverRunYes(GolfBall ball)
    {
        ball.Shot_AddTime(Clock.Delta);
        FollowLevel(ball, lookHeight: 1, keepOff: 6, speed: MathF.Min(2 * ball.m_Shot_Time, 2));
    }

    public void BallMove_DriverRunNo0(GolfBall ball) => FollowFlight(ball, keepOff: 6);

    public void BallMove_DriverRunNo1(GolfBall ball) => FollowFlight(ball, keepOff: 10);

    /// <summary>
    /// A level step towards <paramref name="vNext"/> that stops <paramref name="fMinimum"/> metres short of it.
    /// </summary>
    public static Vector3 CamMove_Parallel(Vector3 vPrev, Vector3 vNext, float fSpeed, float fMinimum) =>
        GolfUtil.Target_Move(vPrev, vNext with { Y = vPrev.Y }, Math.Clamp(fSpeed, 0, 1), fMinimum);

    public static Vector3 CamLook_NextPos(Vector3 vPrev, Vector3 vNext, float fSpeed) =>
        Vector3.Lerp(vPrev, vNext, MathF.Min(fSpeed, 1));

    /// <summary>
    /// Looks above a rising or bouncing ball, and ever farther below a falling one, to where it will land.
    /// </summary>
    private void FollowFlight(GolfBall ball, float keepOff)
    {
        ball.Shot_AddTime(Clock.Delta);
        bool isFalling = ball.m_BoundCount2 == 0 && m_Ball_Rigidbody.Velocity.Y < 0;
        m_Ball_DownTimes = isFalling ? m_Ball_DownTimes + Clock.Delta : 0;
        float lookHeight = 1 - MathF.Min(m_Ball_DownTimes, 2);
        FollowLevel(ball, lookHeight, keepOff, speed: MathF.Min(2 * ball.m_Shot_Time, 5));
    }

    private void FollowLevel(GolfBall ball, float lookHeight, float keepOff, float speed)
    {
        Terrain_CheckHeight(ball.m_Move_Pos);
        var towardsBall = (ball.m_Move_Pos.Raised(lookHeight) - Owner.Position).Normalized();
        Facing = CamLook_NextPos(Facing, towardsBall, 2 * Clock.Delta);

        float floor = m_Terrain_CheckHeight;
        float goal = 1 + (ball.m_BoundCount2 > 0 && floor != NoGround ? floor : ball.m_Move_Pos.Y);
        float height = MathF.Max(float.Lerp(Owner.Position.Y, goal, speed * Clock.Delta), floor + 0.5f);
        if (height < floor + 1)
            height = float.Lerp(height, floor + 1, 3 * Clock.Delta);
        Owner.Position =
            CamMove_Parallel(Owner.Position, ball.m_Move_Pos, speed * Clock.Delta, keepOff) with { Y = height };
    }

    /// <summary>Every fifth frame, notes the higher of the ground under the camera and 3 m ahead of it.</summary>
    private void Terrain_CheckHeight(Vector3 ball)
    {
        var eye = Owner.Position;
        if (++m_Terrain_CheckCount % 5 == 0)
            m_Terrain_CheckHeight = MathF.Max(HeightAt(eye), HeightAt(eye + eye.HeadingTo(ball) * 3));

        float HeightAt(Vector3 point) => m_Terrain.RayPosDir_WaterLand(point.Raised(500))?.m_Pos.Y ?? NoGround;
    }
}
