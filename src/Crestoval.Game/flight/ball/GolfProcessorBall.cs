namespace Crestoval.Game;

/// <summary>
/// The ball on the course. It takes the current player's ball through its three states: READY, waiting on its lie for
/// a shot; MOVE, in flight and rolling; STOP, being judged until the turn passes.
/// </summary>
public sealed partial class GolfProcessorBall : Component
{
    private const float ShadowReach = 2;

    public required BallBody m_BallRigidbody;
    public required SceneObject m_BallMesh11;
    public required SceneObject m_BallShadow;

    /// <summary>The blinking mark that helps the eye follow a full shot.</summary>
    public required SceneObject m_BallMake;

    /// <summary>The trail of full shots, then the trail of putts.</summary>
    public required TrailRenderer[] m_TrailMesh;

    public required Camera m_Camera;

    private readonly GolfFunction_Terrain m_Terrain = new();
    private readonly GolfFunction_UserOrder m_UserOrder = new();
    private readonly GolfFunction_UserReady m_FunUserReady = new();

    // The land of the hole is one collider, whose surface material is retuned to whatever is under the ball.
    private MeshCollider? m_PhysicMaterial;

    private Vector3 groundNormal = Vector3.UnitY;

    protected override void OnStart()
    {
        gObjectMgr.m_BallObject = Owner;
        m_BallRigidbody.Touched += OnContact;
    }

    protected override void OnFrame()
    {
        if (gPlay.m_ViewMode == _VIEW_MODE.PLAY && CurrentHole is { } hole && CurrentPlayer is { } user)
            ViewState_Play(hole, user);
        else
            m_BallMesh11.Active = m_BallShadow.Active = m_BallMake.Active = false;
    }

    private void ViewState_Play(GolfHole hole, GolfUser user)
    {
        var ball = user.m_BallData;
        m_BallMesh11.Active = true;
        m_TrailMesh[0].Owner.Active = !ball.ClubType_Putter();
        m_TrailMesh[1].Owner.Active = ball.ClubType_Putter();

        switch (ball.m_State)
        {
            case _BALL_STATE.READY:
                BallState_Ready(hole, user);
                break;
            case _BALL_STATE.MOVE:
                BallState_Move(hole, user);
                break;
            case _BALL_STATE.STOP:
                BallState_Stop(hole, user);
                break;
        }
        BallShadow(ball);
    }

    private void BallShadow(GolfBall ball)
    {
        // The ground is sampled only now and then; in between it is taken to go on at the same slope.
        var sinceSample = ball.m_Move_Pos - ball.m_Terrain_Pos;
        float height = Vector3.Dot(sinceSample, groundNormal) / MathF.Max(groundNormal.Y, 0.1f);
        m_BallShadow.Active = height <= ShadowReach && !ball.IsInCup()
            && ball.m_Move_Area is not (_GOLF_AREA.HAZARD or _GOLF_AREA.WATER);
        if (!m_BallShadow.Active)
            return;

        m_BallShadow.Position = ball.m_Move_Pos.Raised(-height);
        m_BallShadow.Rotation = Rotations.Looking(Vector3.Cross(Vector3.UnitX, groundNormal))
            * Rotations.FromEuler(0, 0, -float.RadiansToDegrees(MathF.Asin(groundNormal.X)));
        m_BallShadow.LocalScale = new Vector3(MathF.Max(0.5f * MathF.Abs(height), 0.45f));
    }

    /// <summary>Gives the trails a length in seconds; 0 switches them off.</summary>
    private void RestartTrails(float seconds)
    {
        foreach (var trail in m_TrailMesh)
        {
            trail.Time = seconds;
            trail.Clear();
        }
    }
}
