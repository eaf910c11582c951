namespace Crestoval.Game;

/// <summary>
/// The swing analysis: from the samples around the trigger to the numbers of a shot. One object serves every swing of
/// a worker. Most steps come in variants, for the putter ("Putter") or any other club ("Driver"), and for a struck ball
/// ("HitYes") or a swing without one ("HitNo"). The results mean what their namesakes in <see cref="GolfShot"/> mean.
/// </summary>
public sealed partial class BT_Result
{
    private const int NoGroup = -1;

    public GolfSenData m_SenData = GolfDocment.m_SenData;
    public _GOLF_CLUB m_ClubNum;
    public bool m_ClubPutter;

    /// <summary>The contact grade, -9 to 9: 0 is clean, above it the ball flies lower, below it higher.</summary>
    public int m_Accuracy;

    public bool m_RunApproach;

    /// <summary>There was an impact.</summary>
    public bool m_CheckImpact;

    /// <summary>The club came back near the address.</summary>
    public bool m_CheckRange;

    public float m_Speed_Angle, m_Speed_Shaft, m_Speed_Club, m_Speed_Ball;
    public float m_SpeedEx_Ball, m_SpeedEx_Club, m_SpeedEx_Kivra;
    public float m_Angle_Front, m_Angle_Side;
    public float m_Spin_Back, m_Spin_Side;
    public readonly float[] m_SwingPath_ClubRot = new float[3];
    public readonly float[] m_SwingPath_ClubDir = new float[2];
    public bool m_SwingTempo_Check1, m_SwingTempo_Check2;
    public int m_SwingTempo_Slot1, m_SwingTempo_Slot2;
    public int m_SwingTempo_Count1, m_SwingTempo_Count2;
    public bool m_SwingBack_Use;
    public int m_SwingBack_ImgNum;

    private bool HitsBall => m_SenData.m_BallHit_Mode;

    private int Group => m_ClubNum == _GOLF_CLUB.NO ? NoGroup : m_ClubNum.GroupSlot();

    private bool IsDriverOrWood => Group is Clubs.DriverSlot or Clubs.WoodSlot;

    /// <summary>The player's direction correction in degrees. It holds for struck balls, approaches excepted.</summary>
    private float SideCorrection =>
        HitsBall && !m_RunApproach && Group != NoGroup ? gOption.AngleCorrection(withBall: true, Group) * 0.1f : 0;

    /// <summary>Analyses the swing in the ring. Every step runs, whether or not the swing turns out valid.</summary>
    public void Set(GolfUser pUser)
    {
        if (gCompile.IsDeveloper)
        {
            Array.Clear(m_TestLevel_Speed);
            Array.Clear(m_TestLevel_Side);
            Array.Clear(m_TestLevel_Spin);
        }

        m_SenData = GolfDocment.m_SenData;
        m_ClubNum = pUser.m_BallData.m_Club;
        m_ClubPutter = Group == Clubs.PutterSlot;

        SearchUpDown();
        SearchSpeed();
        SearchAngle();
        SearchImpact1();
        SearchImpact2();
        LineAngle();
        LineAngleTop();

        Accuracy();
        RunApproach();
        SwingPath(pUser);
        SwingPath_Modify(pUser);
        CheckImpact();
        CheckRange();

        SpeedAngle();
        SpeedShaft();
        SpeedClub();
        SpeedBall(pUser);
        SpeedBallEx(pUser);
        AngleFront();

        AngleSide(pUser);
        SpinBack();
        SpinSide(pUser);
        SwingClub();
        SwingTempo(pUser);
        SwingBack();
    }

    /// <summary>Hands the shot over to the ball, unless an earlier one still waits there.</summary>
    public void ShotData(GolfUser pUser)
    {
        var shot = gShotData;
        if (shot.m_Event)
            return;

        shot.m_SensorOn = true;
        shot.m_Right = pUser.m_Batter_Right;
        shot.m_Club = m_ClubNum;
        shot.m_HitMode = HitsBall;
        shot.SetSpeed(m_Speed_Angle, m_Speed_Shaft, m_Speed_Club, m_Speed_Ball);
        shot.SetAngle(m_Angle_Front, m_Angle_Side + SideCorrection);
        shot.SetSpin(m_Spin_Back, m_Spin_Side);
        shot.SetRunningApproach(m_RunApproach);
        shot.m_SpeedEx_Ball = m_SpeedEx_Ball;
        shot.m_SpeedEx_Club = m_SpeedEx_Club;
        shot.m_SpeedEx_Kivra = m_SpeedEx_Kivra;
        (shot.m_SwingTempo_Check1, shot.m_SwingTempo_Check2) = (m_SwingTempo_Check1, m_SwingTempo_Check2);
        (shot.m_SwingTempo_Slot1, shot.m_SwingTempo_Slot2) = (m_SwingTempo_Slot1, m_SwingTempo_Slot2);
        (shot.m_SwingTempo_Count1, shot.m_SwingTempo_Count2) = (m_SwingTempo_Count1, m_SwingTempo_Count2);
        m_SwingPath_ClubRot.CopyTo(shot.m_SwingPath_ClubRot, 0);
        m_SwingPath_ClubDir.CopyTo(shot.m_SwingPath_ClubDir, 0);
        shot.m_SwingBack_Use = m_SwingBack_Use;
        shot.m_SwingBack_ImgNum = m_SwingBack_ImgNum;
        shot.m_Event = true;

        m_SenData.m_Club = m_ClubNum;
        m_SenData.PostEvent(SenEvent.ShotPublished);
    }

    /// <summary>An approach stays within a right angle of the address in the last quarter second.</summary>
    public void RunApproach() =>
        m_RunApproach = Group is not (Clubs.PutterSlot or NoGroup)
            && Window(m_SenData.m_HitNum_Speed, -49, 0).Max(sample => sample.m_ReadyInfo_Angle) < 90;

    public void CheckImpact() => m_CheckImpact = !HitsBall || m_SenData.m_ImpactUse;

    public void CheckRange() =>
        m_CheckRange = HitsBall
            || Window(m_SenData.m_HitNum, -20, 20).Min(sample => sample.m_ReadyInfo_Angle) <= (m_ClubPutter ? 20 : 30);

    private static int SlotAt(int slot, int offset) => GolfSenData.Move_GetRangeSlot(slot + offset);

    private static float ByLevel(_GOLF_LEVEL level, float low, float amateur, float pro) => level switch
    {
        _GOLF_LEVEL.LOW => low,
        _GOLF_LEVEL.AMA => amateur,
        _ => pro,
    };

    /// <summary>How many of some falling bounds the value fails to exceed.</summary>
    private static int Rank(float value, ReadOnlySpan<float> bounds)
    {
        int rank = 0;
        while (rank < bounds.Length && !(value > bounds[rank]))
            rank++;
        return rank;
    }

    private GolfQuatData Sample(int slot, int offset = 0) => m_SenData.Sample(slot, offset);

    /// <summary>The samples from one offset to another, both included, forward or backward in time.</summary>
    private IEnumerable<GolfQuatData> Window(int slot, int first, int last)
    {
        int step = last < first ? -1 : 1;
        for (int offset = first; offset != last + step; offset += step)
            yield return Sample(slot, offset);
    }
}
