namespace Crestoval.Game;

// The shot state machine. Yaw offsets and steps are multiplied by the player's forward direction, so that for either
// hand they are negative in the backswing and positive toward the target.
public sealed partial class BT_Client
{
    /// <summary>Samples that the analysis needs after the trigger.</summary>
    private const int PutterSamplesAfterTrigger = 30, DriverSamplesAfterTrigger = 50;

    /// <summary>How many of the last twelve samples must have moved toward the target for a trigger.</summary>
    private const int ForwardStepsNeeded = 10;

    private const float FaceTurnLimit = 60;
    private const double FollowThroughSeconds = 1;

    /// <summary>Height of the pointing vector: -1 straight down, 0 level.</summary>
    private float m_ShotCheck1_Height;

    // Against the previous sample: the step, the rotation's Euler angles and the change of the Euler angles.
    private float m_ShotCheck2_Angle = 1;
    private Vector3 m_ShotCheck2_AngleNum, m_ShotCheck2_EulerNum;

    // The same against the address, and the farthest that the club has been from it.
    private float m_ShotCheck3_Angle = 1;
    private Vector3 m_ShotCheck3_AngleNum, m_ShotCheck3_AngleAbs, m_ShotCheck3_EulerAbs;
    private float m_ShotCheck3_AngleMax;

    private void ShotState(GolfUser pUser)
    {
        if (m_SenData.m_Ready_State != ReadyStage.Ready)
            return;

        m_ShotCheck1_Height = current.Pos.Y;
        m_ShotCheck2_Angle = current.Step;
        m_ShotCheck2_AngleNum = GolfUtil.Angle_QuaternionMove(previous.Quaternion, current.Quaternion);
        m_ShotCheck2_EulerNum = GolfUtil.Angle_AxisMove(previous.PitchYawRoll, current.PitchYawRoll);
        m_ShotCheck3_Angle = ready.Pos.AngleTo(current.Pos);
        m_ShotCheck3_AngleNum = GolfUtil.Angle_QuaternionMove(ready.Quaternion, current.Quaternion);
        m_ShotCheck3_AngleAbs = GolfUtil.Angle_Abs(m_ShotCheck3_AngleNum);
        m_ShotCheck3_EulerAbs = GolfUtil.Angle_Abs(GolfUtil.Angle_AxisMove(ready.PitchYawRoll, current.PitchYawRoll));
        m_ShotCheck3_AngleMax = MathF.Max(m_ShotCheck3_AngleMax, m_ShotCheck3_Angle);
        m_SenData.ShotDir_SetAdd(m_ShotCheck2_EulerNum.Y);

        if (m_SenData.m_Shot_State == ShotStage.FollowThrough)
            CountFollowThrough();
        else if (pUser.m_BallData.m_Club == _GOLF_CLUB.PUTTER)
            ShotStatePutter(pUser);
        else
            ShotStateDriver(pUser);
    }

    private void ShotStatePutter(GolfUser pUser)
    {
        switch (m_SenData.m_Shot_State)
        {
            case ShotStage.Address:
                ShotStatePutter_Check1(pUser);
                break;
            case ShotStage.Backswing:
                ShotStatePutter_Check2(pUser);
                break;
            case ShotStage.Triggered:
                CountToAnalysis(pUser, PutterSamplesAfterTrigger);
                break;
        }
    }

    private void ShotStatePutter_Check1(GolfUser pUser)
    {
        if (m_ShotCheck1_Height > -0.5f)
            return;

        if (IsLifted(3))
            Abandon(MissFlag.Lifted, SenEvent.Disarmed);
        else if (m_ShotCheck3_AngleAbs.Z > FaceTurnLimit)
            Abandon(MissFlag.FaceTurned, SenEvent.Disarmed);
        else if (YawOffset(pUser) > 20)
            Abandon(MissFlag.WrongWay, SenEvent.Disarmed);
        else if (YawOffset(pUser) <= -3 && YawStep(pUser) <= 0)
            Enter(ShotStage.Backswing);
    }

    private void ShotStatePutter_Check2(GolfUser pUser)
    {
        if (m_ShotCheck1_Height > -0.5f || m_ShotCheck3_Angle > 30)
            return;

        if (m_ShotCheck3_AngleAbs.Z > FaceTurnLimit)
            Abandon(MissFlag.FaceTurned, SenEvent.Disarmed);
        else if (YawStep(pUser) >= 0 && YawOffset(pUser) > 2 && IsSwingingForward(pUser))
            Trigger();
    }

    private void ShotStateDriver(GolfUser pUser)
    {
        switch (m_SenData.m_Shot_State)
        {
            case ShotStage.Address:
                ShotStateDriver_Check1(pUser);
                break;
            case ShotStage.Backswing:
                ShotStateDriver_Check2(pUser);
                break;
            case ShotStage.Triggered:
                CountToAnalysis(pUser, DriverSamplesAfterTrigger);
                break;
        }
    }

    private void ShotStateDriver_Check1(GolfUser pUser)
    {
        if (m_ShotCheck1_Height > 0 || m_ShotCheck3_Angle < 10)
            return;

        if (IsLifted(5))
            Abandon(MissFlag.Lifted, SenEvent.Disarmed);
        else if (YawOffset(pUser) > 30)
            Abandon(MissFlag.WrongWay, SenEvent.Disarmed);
        else if (m_ShotCheck3_AngleAbs.Y >= 10)
            Enter(ShotStage.Backswing);
    }

    private void ShotStateDriver_Check2(GolfUser pUser)
    {
        if (m_SenData.m_BallHit_Mode ? ShotStateDriver_Check2_HitYes(pUser) : ShotStateDriver_Check2_HitNo(pUser))
            Trigger();
    }

    /// <summary>The club is back near the address and slows suddenly, as it does against a ball.</summary>
    private bool ShotStateDriver_Check2_HitYes(GolfUser pUser) =>
        m_ShotCheck3_Angle <= 0.6f * m_ShotCheck3_AngleMax
        && (previous.Step >= 2 || (previous.Step >= 0.7f && current.Step >= 0.6f))
        && current.Step / previous.Step <= 0.9f
        && m_ShotCheck3_Angle <= 60
        && IsSwingingForward(pUser);

    /// <summary>The club is on its way down, near the address but still short of it.</summary>
    private bool ShotStateDriver_Check2_HitNo(GolfUser pUser) =>
        m_ShotCheck1_Height <= -0.3f
        && m_ShotCheck3_Angle <= 60
        && m_ShotCheck3_EulerAbs is { X: <= 40, Y: <= 65, Z: <= 65 }
        && m_ShotCheck2_Angle >= 0.6f
        && IsSwingingForward(pUser)
        && YawOffset(pUser) <= -4;

    /// <summary>Pitch and yaw are both past a bound, and the pitch is more than that many times the yaw.</summary>
    private bool IsLifted(float bound) =>
        m_ShotCheck3_AngleAbs.Y > bound && m_ShotCheck3_AngleAbs.X > bound * m_ShotCheck3_AngleAbs.Y;

    private float YawOffset(GolfUser user) => SwingAngles.Forward(user) * m_ShotCheck3_AngleNum.Y;

    private float YawStep(GolfUser user) => SwingAngles.Forward(user) * m_ShotCheck2_AngleNum.Y;

    private bool IsSwingingForward(GolfUser user) =>
        m_SenData.ShotDir_GetCount(SwingAngles.Forward(user)) >= ForwardStepsNeeded;

    private void Trigger()
    {
        Enter(ShotStage.Triggered);
        m_SenData.m_HitNum = m_SenData.m_Move_Slot;
        m_SenData.m_HitNum_CheckCount = 0;
    }

    private void CountToAnalysis(GolfUser user, int samples)
    {
        if (++m_SenData.m_HitNum_CheckCount <= samples)
            return;

        Enter(ShotStage.FollowThrough);
        m_Result.Set(user);
        if (!m_Result.m_CheckImpact)
            Abandon(MissFlag.NoImpact, SenEvent.Rejected);
        else if (!m_Result.m_CheckRange)
            Abandon(MissFlag.OutOfRange, SenEvent.Rejected);
        else
            m_Result.ShotData(user);
    }

    private void CountFollowThrough()
    {
        m_SenData.m_Shot_TimeCount += GolfSenData.SampleSeconds;
        if (m_SenData.m_Shot_TimeCount > FollowThroughSeconds)
            Finish(ShotStage.Finished, SenEvent.ShotOver);
    }

    private void Enter(int shotStage)
    {
        m_SenData.m_Shot_State = shotStage;
        m_SenData.m_Shot_TimeCount = 0;
    }

    /// <summary>Ends the swing without a shot. The flag goes first: whoever takes the event may read it.</summary>
    private void Abandon(int missFlag, int eventCode)
    {
        m_SenData.m_MissShot[missFlag] = true;
        Finish(ShotStage.None, eventCode);
    }

    private void Finish(int shotStage, int eventCode)
    {
        m_SenData.m_Shot_State = shotStage;
        m_SenData.m_Ready_State = ReadyStage.Idle;
        m_SenData.PostEvent(eventCode);
    }
}
