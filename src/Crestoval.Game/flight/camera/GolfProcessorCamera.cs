namespace Crestoval.Game;

/// <summary>
/// The play camera. While the ball is ready the player turns it about the ball, which is how he aims; then it follows
/// the shot, and stays where that ended until the next set-up.
/// </summary>
public sealed partial class GolfProcessorCamera : Component
{
    private const int FramesPerGroundSample = 3;

    // A following camera comes no closer than this many metres.
    private const float KeepOff = 5;

    public required Camera m_Camera;

    /// <summary>The frame-rate display of developer builds.</summary>
    public required SceneObject m_ShowFPS;

    /// <summary>How far behind the ready ball the camera stands, in metres.</summary>
    public float m_Camera_HoleCupDist;

    private readonly GolfFunction_Terrain m_Terrain = new();
    private int m_Terrain_CheckCount;
    private float m_TimeCount1;
    private bool isRising;

    private Vector3 Facing
    {
        get => Owner.Forward;
        set => Owner.Rotation = Rotations.Looking(value);
    }

    protected override void OnStart()
    {
        Graphics.Camera = gObjectMgr.m_CamMain = m_Camera;
        gObjectMgr.m_CamObject = Owner;
        m_ShowFPS.Active = gCompile.IsDeveloper;
    }

    protected override void OnFrame()
    {
        if (gPlay.m_ViewMode == _VIEW_MODE.PLAY && CurrentHole is { } hole && CurrentBall is { } ball)
            ViewStatePlay(hole, ball);
    }

    private void ViewStatePlay(GolfHole hole, GolfBall ball)
    {
        float height = Owner.Position.Y;
        if (ball.m_State == _BALL_STATE.READY)
            BallReady(ball);
        else if (ball.m_State == _BALL_STATE.MOVE)
            BallMove(hole, ball);
        isRising = Owner.Position.Y > height;
    }

    /// <summary>A step from one vector towards another by a share that is held to the whole way.</summary>
    private static Vector3 Ease(Vector3 from, Vector3 to, float share) =>
        Vector3.Lerp(from, to, Math.Clamp(share, 0, 1));

    private void BallReady(GolfBall ball)
    {
        if (gObjectMgr.m_Cam_IntroUse)
            BallReady_IntroYes(ball.m_Move_Pos);
        else
            BallReady_IntroNo(ball);
        m_TimeCount1 = 0;
        gObjectMgr.m_Cam_State = _GOLF_CAM_STATE.STEP1_DELAY;
    }

    private void BallReady_IntroNo(GolfBall ball)
    {
        ball.m_TeeShot_Dir = Owner.Heading();
        float turn = m_SenData.m_Cam_KeyRot != 0 ? m_SenData.m_Cam_KeyRot : KeyTurn();
        m_SenData.m_Cam_KeyRot = 0;
        if (turn != 0)
            BallReady_CameraRotion(ball, turn);
        m_Camera_HoleCupDist = GolfUtil.Distance3D_XZ(ball.m_Move_Pos, Owner.Position);
    }

    /// <summary>Degrees for this frame.</summary>
    private static float KeyTurn() =>
        (Input.IsDown(Key.Left) ? -1 : Input.IsDown(Key.Right) ? 1 : 0) * (Input.IsDown(Key.LeftShift) ? 0.1f : 1);

    /// <summary>Turns the aim, unless that would take the camera off the course or up a bank.</summary>
    private void BallReady_CameraRotion(GolfBall ball, float degrees)
    {
        var pivot = ball.m_Move_Pos;
        if (m_Terrain.GroundUnder(pivot + (Owner.Position - pivot).TurnedBy(degrees)) is not { } ground)
            return;
        float height = gObjectMgr.m_Cam_Height1 + MathF.Max(pivot.Y, ground.m_Pos.Y);
        if (height - pivot.Y > gObjectMgr.m_Cam_Height2 + 0.5f)
            return;

        Owner.RotateAround(pivot, Vector3.UnitY, degrees);
        Owner.Position = Owner.Position with { Y = height };
        ball.m_Taget_Dir = Owner.Position.HeadingTo(pivot);
        var aimPoint = pivot + ball.m_Taget_Dir * ball.m_ClubDist;
        ball.m_Taget_Pos = m_Terrain.AnswerUnder(aimPoint)?.m_Pos ?? aimPoint;
    }

    /// <summary>The fly-in: down from high behind the ball through thick fog, which then lifts.</summary>
    private void BallReady_IntroYes(Vector3 ball)
    {
        const float StepSeconds = 3;
        var rest = gObjectMgr.m_Cam_IntroPos;
        var high = (rest + (rest - ball).Flat() * 10).Raised(20);
        if (gViewDlg.m_Pop_Loading2)
        {
            Owner.Position = high;
            Owner.LookAt(ball.Raised(1));
            return;
        }

        float progress = (gObjectMgr.m_Cam_IntroTimes += Clock.RealDelta) / StepSeconds;
        if (gObjectMgr.m_Cam_IntroState == 0)
        {
            Owner.Position = Ease(Owner.Position, Ease(high, rest, progress), 5 * Clock.RealDelta);
            Owner.LookAt(ball.Raised(1));
            Graphics.FogColor = new Color(0.38039216f, 0.5862745f, 0.62352943f);
            (Graphics.FogStart, Graphics.FogEnd) = (15, 100);
        }
        else
        {
            Owner.Position = progress < 1 ? Ease(Owner.Position, rest, 4 * Clock.RealDelta) : rest;
            Owner.LookAt(gObjectMgr.m_Cam_IntroLook);
            Graphics.FogEnd = float.Lerp(100, 500, MathF.Min(progress, 1));
        }

        if (progress >= 1)
        {
            gObjectMgr.m_Cam_IntroUse = gObjectMgr.m_Cam_IntroState == 0;
            gObjectMgr.m_Cam_IntroState = gObjectMgr.m_Cam_IntroUse ? 1 : 0;
            gObjectMgr.m_Cam_IntroTimes = 0;
        }
    }

    private void BallMove(GolfHole hole, GolfBall ball)
    {
        if (ball.ClubType_Putter())
            BallMove_Putter(hole.m_HoleCup_Average, ball);
        else
            BallMove_Driver(ball);
    }

    private void BallMove_Driver(GolfBall ball)
    {
        const float DelaySeconds = 0.2f;
        ball.Shot_AddTime(Clock.Delta);
        if (ball.m_Shot_Time <= DelaySeconds)
            return;

        // The way to the ball is not scaled, so the farther it is the more firmly the camera looks at it.
        Facing = Ease(Facing, ball.m_Move_Pos - Owner.Position, 0.8f * Clock.Delta);
        Owner.Position = GolfUtil.Target_Move(Owner.Position, ball.m_Move_Pos.Raised(1), 0.8f * Clock.Delta, KeepOff)
            .Raised(isRising ? 0.01f : 0);
        KeepOffGround(Clock.Delta);
    }

    /// <summary>Never less than 1 m above the ground, and drifting up towards 2 m.</summary>
    private void KeepOffGround(float seconds)
    {
        if (++m_Terrain_CheckCount % FramesPerGroundSample != 0
            || m_Terrain.AnswerUnder(Owner.Position) is not { } ground)
            return;

        float gap = MathF.Abs(ground.m_Pos.Y - Owner.Position.Y);
        if (gap < 1)
            Owner.Position = ground.m_Pos.Raised(1);
        else if (gap < 2)
            Owner.Position = Ease(Owner.Position, ground.m_Pos.Raised(2), 0.5f * seconds);
    }
}
