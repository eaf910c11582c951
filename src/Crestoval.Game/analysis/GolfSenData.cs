namespace Crestoval.Game;

/// <summary>
/// The sensor and swing state that the main thread and the swing worker share. There is no lock: numbers and flags are
/// written whole, and the main thread reads vectors and the ring only for the developer pages and logs.
/// </summary>
public sealed class GolfSenData
{
    /// <summary>Samples in the ring: 50 seconds.</summary>
    public const int RingSize = 10_000;

    /// <summary>Seconds between two samples.</summary>
    public const float SampleSeconds = 0.005f;

    /// <summary>The last raw sample, as the sensor orders it.</summary>
    public Vector4 m_SenVector4;

    /// <summary>Asks the worker to drop the ready state.</summary>
    public volatile bool m_Senser_ReSet;

    /// <summary>The club of the last published shot.</summary>
    public _GOLF_CLUB m_Club;

    /// <summary>
    /// Armings so far. Every stored sample carries it, so that a search can tell where its swing began.
    /// </summary>
    public int m_ShotCount;

    /// <summary>The coming swing hits a real ball.</summary>
    public bool m_BallHit_Mode;

    /// <summary>The contact grade of the last swing.</summary>
    public int m_BallHit_Accuracy;

    public int m_Ready_Slot;

    /// <summary>
    /// A <see cref="ReadyStage"/>. Arming writes it last, and each pass of the worker reads it first.
    /// </summary>
    public volatile int m_Ready_State;

    public Quaternion m_Ready_Quaternion, m_Ready_QuaternionInverse;
    public Vector3 m_Ready_PitchYawRoll, m_Ready_Pos;

    /// <summary>Seconds for which the club has been held still.</summary>
    public float m_Ready_CheckTimes;

    /// <summary>
    /// The unwrapped angles of the last stored sample and their differences: unwrapping goes on from here.
    /// </summary>
    public Vector3 m_ReadyQuat_Angle, m_ReadyQuat_AngleMove1, m_ReadyQuat_AngleMove2;

    // The last two samples, for the developer pages.
    public Vector4 m_Prev_Vector4, m_Next_Vector4;
    public Quaternion m_Prev_Quaternion, m_Next_Quaternion;
    public Vector3 m_Prev_PitchYawRoll, m_Next_PitchYawRoll, m_Prev_Pos, m_Next_Pos;

    /// <summary>The slot of the last stored sample.</summary>
    public int m_Move_Slot;

    public readonly GolfQuatData[] m_Move_Data =
        [.. Enumerable.Range(0, RingSize).Select(slot => new GolfQuatData(slot))];

    /// <summary>The slot of the sample that triggered the analysis.</summary>
    public int m_HitNum;

    /// <summary>The slot of the fastest step near the trigger.</summary>
    public int m_HitNum_Speed;

    /// <summary>The slot of the impact as first found (1), and as refined (2, 3).</summary>
    public int m_HitNum_Impact1, m_HitNum_Impact2, m_HitNum_Impact3;

    /// <summary>The slot nearest to the address posture.</summary>
    public int m_HitNum_Angle;

    /// <summary>The slot just after the club's lowest point.</summary>
    public int m_HitNum_UpDown;

    /// <summary>Samples since the trigger.</summary>
    public int m_HitNum_CheckCount;

    /// <summary>How the refinement of the impact ended.</summary>
    public int m_HitNum_ImpactEx;

    /// <summary>The slots that the kink detectors name; -1 for none.</summary>
    public readonly int[] m_HitNum_ImpactSub1 = new int[10];

    /// <summary>The values with which the kink detectors fired; -1 for none.</summary>
    public readonly float[] m_HitNum_ImpactSub2 = new float[10];

    /// <summary>The slots that the extremum detectors name; -1 for none.</summary>
    public readonly int[] m_HitNum_ImpactSub3 = new int[10];

    /// <summary>The worker's heartbeat, 0 to 10,000.</summary>
    public volatile int m_Thread_Count;

    /// <summary>Seconds since a sensor became active.</summary>
    public float m_KeyBut_Times;

    /// <summary>The key is held.</summary>
    public bool m_KeyBut_Down1, m_KeyBut_Down2, m_KeyBut_Down3;

    /// <summary>The key was released at this pass.</summary>
    public bool m_KeyBut_Click1, m_KeyBut_Click2, m_KeyBut_Click3;

    /// <summary>Seconds for which the key has been held.</summary>
    public float m_KeyBut_DownTime1, m_KeyBut_DownTime3;

    /// <summary>Releases of keys 1 and 3 since a hold opened a dialog.</summary>
    public int m_KeyBut_ClickCount;

    /// <summary>The step jumped, as it does when a ball is struck.</summary>
    public bool m_ImpactUse;

    /// <summary>The step ratio at that jump; 1 without one.</summary>
    public float m_ImpactRatio = 1;

    /// <summary>A <see cref="ShotStage"/>.</summary>
    public volatile int m_Shot_State;

    /// <summary>Seconds of follow-through.</summary>
    public double m_Shot_TimeCount;

    public int m_ShotDir_Slot;

    /// <summary>The signs of the last twelve yaw steps.</summary>
    public readonly int[] m_ShotDir_Data = new int[12];

    /// <summary>The mailbox: one <see cref="SenEvent"/>. A newer code replaces one that was not taken.</summary>
    public volatile int m_Event_Num1;

    /// <summary>Degrees by which the set-up camera is to turn once.</summary>
    public float m_Cam_KeyRot;

    /// <summary>Why the last swing gave no shot, by <see cref="MissFlag"/>.</summary>
    public readonly bool[] m_MissShot = new bool[10];

    /// <summary><see cref="GolfQuatData.LineAngle"/> around the impact, which is entry 10.</summary>
    public readonly float[] m_LineAngle = new float[20];

    /// <summary><see cref="GolfQuatData.StepDirection"/> of the same samples.</summary>
    public readonly float[] m_LineAngleTop = new float[20];

    /// <summary>A code for why the link was last cut on purpose, shown on a developer page; 0 for none.</summary>
    public int m_Log_Disconnect;

    /// <summary>The club's way from the takeaway to the impact, as if the player had faced along z.</summary>
    public readonly List<Quaternion> m_ClubLine = [];

    /// <summary>Wraps an index into the ring, once each way.</summary>
    public static int Move_GetRangeSlot(int nSlot) =>
        nSlot < 0 ? nSlot + RingSize : nSlot >= RingSize ? nSlot - RingSize : nSlot;

    public void PostEvent(int code) => m_Event_Num1 = code;

    /// <summary>Empties the mailbox and answers what it held.</summary>
    public int TakeEvent() => Interlocked.Exchange(ref m_Event_Num1, SenEvent.None);

    /// <summary>Starts a new swing. The worker sees the armed state only once the last swing is cleared away.</summary>
    public void Arm()
    {
        ForgetPosture();
        m_ShotCount++;
        m_ReadyQuat_Angle = m_ReadyQuat_AngleMove1 = m_ReadyQuat_AngleMove2 = Vector3.Zero;
        Move_DataClear();
        m_Ready_State = ReadyStage.Armed;
        PostEvent(SenEvent.Armed);
    }

    /// <summary>Gives up the swing that was armed.</summary>
    public void Disarm()
    {
        m_Ready_State = ReadyStage.Idle;
        ForgetPosture();
        PostEvent(SenEvent.Disarmed);
    }

    public void Move_SetSlotNext() => m_Move_Slot = Move_GetRangeSlot(m_Move_Slot + 1);

    public GolfQuatData? Move_GetData(int nSlot) => nSlot is >= 0 and < RingSize ? m_Move_Data[nSlot] : null;

    /// <summary>The record that lies some samples after a slot, or before it for a negative offset.</summary>
    public GolfQuatData Sample(int slot, int offset = 0) => m_Move_Data[Move_GetRangeSlot(slot + offset)];

    public void Move_DataClear()
    {
        foreach (var sample in m_Move_Data)
            sample.SetClear();
    }

    public void Ready_SetData(Quaternion pQuaternion, Vector3 vPitchYawRoll, Vector3 vPos) =>
        (m_Ready_Quaternion, m_Ready_PitchYawRoll, m_Ready_Pos) = (pQuaternion, vPitchYawRoll, vPos);

    public void ShotDir_Clear()
    {
        m_ShotDir_Slot = 0;
        Array.Clear(m_ShotDir_Data);
    }

    public void ShotDir_SetAdd(float fNum)
    {
        m_ShotDir_Slot = (m_ShotDir_Slot + 1) % m_ShotDir_Data.Length;
        m_ShotDir_Data[m_ShotDir_Slot] = fNum > 0.01f ? 1 : fNum < -0.01f ? -1 : 0;
    }

    public int ShotDir_GetCount(int nDir) => m_ShotDir_Data.AsSpan().Count(nDir);

    public void MissShotClear() => Array.Clear(m_MissShot);

    private void ForgetPosture()
    {
        m_Ready_CheckTimes = 0;
        m_Shot_State = ShotStage.None;
        m_Shot_TimeCount = 0;
        Ready_SetData(Quaternion.Identity, Vector3.Zero, Vector3.Zero);
        m_Ready_QuaternionInverse = Quaternion.Identity;
    }
}
