namespace Crestoval.Game;

/// <summary>
/// The swing worker. Pass after pass it takes one orientation sample from the sensor link into the ring, waits for a
/// steady address, follows the swing and has it analysed. It reports through the mailbox of <see cref="GolfSenData"/>.
/// </summary>
public sealed partial class BT_Client
{
    private const int BusyWait = 1, IdleWait = 10;
    private const int HeartbeatLimit = 10_000;

    /// <summary>Degrees by which the club may wander while it counts as held still.</summary>
    private const float SteadyAngle = 1.5f;

    private const float SteadySeconds = 1;

    /// <summary>Asks the worker to end. From its next pass on it touches no shared state.</summary>
    public volatile bool m_Thread_Stop;

    public readonly BT_Result m_Result = new();

    private readonly GolfSenData m_SenData = GolfDocment.m_SenData;
    private BT_ManagerScript? m_SenMgr;
    private Quaternion m_ReadyCheck_Quaternion;
    private int wait = BusyWait;

    /// <summary>One pass of the worker's loop, for <see cref="WorkerPool.Start"/>.</summary>
    /// <returns>The milliseconds to sleep before the next pass.</returns>
    public int MainProc()
    {
        if (m_Thread_Stop)
            return WorkerPool.Finished;

        m_SenMgr ??= GolfDocment.m_SenMgr;
        m_SenData.m_Thread_Count = m_SenData.m_Thread_Count < HeartbeatLimit ? m_SenData.m_Thread_Count + 1 : 0;
        if (CheckState2() && CurrentHole is not null && CurrentPlayer is { } user)
        {
            Ready_ReSet();
            wait = TakeSample(user) ? BusyWait : IdleWait;
        }
        return wait;
    }

    /// <summary>Runs one raw sample (quaternion components times 10,000) through the whole chain.</summary>
    public void Follow(GolfUser pUser, int x, int y, int z, int w)
    {
        OnData_Senser(x, y, z, w);
        OnData_Move();
        ReadyCheckTime();
        ShotState(pUser);
    }

    private static bool CheckState2() => gPlay.m_ViewMode == _VIEW_MODE.PLAY;

    /// <summary>Whether samples are wanted.</summary>
    private bool CheckState3() =>
        m_SenData.m_Ready_State != ReadyStage.Idle
        && m_SenData.m_Shot_State != ShotStage.Finished
        && m_SenMgr?.IsDataSending() == true;

    private bool TakeSample(GolfUser user)
    {
        if (!CheckState3() || !m_SenMgr!.DequeueQuaternion(out var sample))
            return false;
        Follow(user, sample.m_nX, sample.m_nY, sample.m_nZ, sample.m_nW);
        return true;
    }

    private void Ready_ReSet()
    {
        if (!m_SenData.m_Senser_ReSet)
            return;
        m_SenData.m_Senser_ReSet = false;
        m_SenData.m_Ready_State = ReadyStage.Idle;
        m_SenData.PostEvent(SenEvent.ReadyDropped);
        m_SenData.m_Ready_CheckTimes = 0;
    }

    /// <summary>Takes the address posture once the club has been held still for a second.</summary>
    private void ReadyCheckTime()
    {
        if (m_SenData.m_Ready_State != ReadyStage.Armed)
            return;

        if (m_ReadyCheck_Quaternion.AngleTo(current.Quaternion) > SteadyAngle)
        {
            m_ReadyCheck_Quaternion = current.Quaternion;
            m_SenData.m_Ready_CheckTimes = 0;
            return;
        }

        m_SenData.m_Ready_CheckTimes += GolfSenData.SampleSeconds;
        if (m_SenData.m_Ready_CheckTimes <= SteadySeconds)
            return;

        ready = current;
        intoAddressFrame = Quaternion.Conjugate(Rotations.FromEuler(ready.PitchYawRoll with { Z = 0 }));
        m_ShotCheck3_AngleMax = 0;

        m_SenData.m_Ready_CheckTimes = 0;
        m_SenData.m_Ready_Slot = m_SenData.m_Move_Slot;
        m_SenData.m_Ready_QuaternionInverse = Quaternion.Conjugate(ready.Quaternion);
        m_SenData.Ready_SetData(ready.Quaternion, ready.PitchYawRoll, ready.Pos);
        m_SenData.MissShotClear();
        m_SenData.ShotDir_Clear();
        Enter(ShotStage.Address);
        m_SenData.m_Ready_State = ReadyStage.Ready;
        m_SenData.PostEvent(SenEvent.Ready);
    }
}
