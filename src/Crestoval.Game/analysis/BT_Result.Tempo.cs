using static Crestoval.Game._GOLF_CLUB;

namespace Crestoval.Game;

// The rhythm of the swing, found by walking back from the impact, and the plane of the backswing.
public sealed partial class BT_Result
{
    private const int LongestWalk = 999;

    /// <summary>Degrees from the address that one band of the backswing spans.</summary>
    private const float BandWidth = 5;

    /// <summary>The signs of the last ten yaw steps that a putter's walk has passed.</summary>
    private readonly int[] m_SwingTempo_TableData = new int[10];

    private int m_SwingTempo_TableSlot;

    public void SwingTempo(GolfUser pUser)
    {
        if (m_ClubPutter)
            SwingTempo_Putter4(pUser);
        else
            SwingTempo_Driver();
    }

    /// <summary>Each phase of a putt began where its run of yaw steps in one direction breaks up.</summary>
    public void SwingTempo_Putter4(GolfUser pUser)
    {
        ResetTempo(found: true, downswing: 20, backswing: 30);
        m_SwingTempo_Slot1 = FindStartOfRun(
            m_SenData.m_HitNum_Impact1, SwingAngles.Forward(pUser), ref m_SwingTempo_Count1, (_, agree) => agree <= 4);
        FindPutterTakeaway(pUser);
    }

    public void SwingTempo_Driver()
    {
        ResetTempo(found: false, downswing: 20, backswing: 20);

        // The top is where the club, going back in time, gets no farther from the address...
        float farthest = 0;
        var top = WalkUntil(m_SenData.m_HitNum_Impact1, -10, ref m_SwingTempo_Count1, sample =>
        {
            bool isFarther = sample.m_ReadyInfo_Angle > farthest;
            farthest = sample.m_ReadyInfo_Angle;
            return !isFarther;
        });

        // ...and has all but stopped.
        top = WalkUntil(top?.m_Slot ?? 0, 0, ref m_SwingTempo_Count1, sample => sample.m_Move_Angle < 1) ?? top;
        (m_SwingTempo_Check1, m_SwingTempo_Slot1) = (top is not null, top?.m_Slot ?? 0);

        var takeaway = WalkUntil(
            m_SwingTempo_Slot1,
            -10,
            ref m_SwingTempo_Count2,
            sample => sample is { m_Move_Angle: < 0.1f, m_ReadyInfo_Angle: < 22 });
        (m_SwingTempo_Check2, m_SwingTempo_Slot2) = (takeaway is not null, takeaway?.m_Slot ?? 0);
    }

    public void SwingBack()
    {
        (m_SwingBack_Use, m_SwingBack_ImgNum) = (false, 0);
        if (!m_ClubPutter)
            SwingBack_Driver();
    }

    /// <summary>Classes the backswing by how far the club has gone round for each degree that it has risen.</summary>
    public void SwingBack_Driver()
    {
        if (!m_SwingTempo_Check2 || ((m_RunApproach ? null : FirstInBand(70)) ?? FirstInBand(30)) is not { } sample)
            return;

        float round = SwingAngles.OverGround(sample.m_Next_Pos, sample.m_Ready_Pos);
        float risen = float.RadiansToDegrees(MathF.Atan(MathF.Abs(sample.m_Next_Pos.Y - sample.m_Ready_Pos.Y)));
        m_SwingBack_ImgNum = m_RunApproach
            ? SwingBack_GetImgNum30_Ratio(round / risen)
            : SwingBack_GetImgNum70_Ratio(round / risen);
        m_SwingBack_Use = true;
    }

    public int SwingBack_GetImgNum30_Ratio(float fRatio) => m_ClubNum switch
    {
        DRIVER or WOOD3 or WOOD5 => PlaneClass(fRatio, [11, 8, 6, 4]),
        IRON3 or IRON4 or IRON5 => PlaneClass(fRatio, [7, 5.5f, 4, 3]),
        _ => PlaneClass(fRatio, [6, 5, 4, 3]),
    };

    public int SwingBack_GetImgNum70_Ratio(float fRatio) => m_ClubNum switch
    {
        DRIVER or WOOD3 or WOOD5 => PlaneClass(fRatio, [4.69f, 4, 2.8f, 2]),
        IRON3 or IRON4 or IRON5 => PlaneClass(fRatio, [3.5f, 3.18f, 2.25f, 1.75f]),
        IRON6 or IRON7 or IRON8 or IRON9 => PlaneClass(fRatio, [3.26f, 3, 2.15f, 1.65f]),
        WEDGE_P or WEDGE_A or WEDGE_S => PlaneClass(fRatio, [3.05f, 2.68f, 1.75f, 1.25f]),
        _ => 0,
    };

    private static int PlaneClass(float ratio, ReadOnlySpan<float> bounds) => Rank(ratio, bounds) - 2;

    /// <summary>The first sample of the second after the takeaway that lies in the band above a bound.</summary>
    private GolfQuatData? FirstInBand(float bound) =>
        Window(m_SwingTempo_Slot2, 0, 199).FirstOrDefault(
            sample => sample.m_ReadyInfo_Angle > bound && sample.m_ReadyInfo_Angle <= bound + BandWidth);

    /// <summary>The counts start above zero: they allow for the samples that the walks skip or cannot tell.</summary>
    private void ResetTempo(bool found, int downswing, int backswing)
    {
        m_SwingTempo_Check1 = m_SwingTempo_Check2 = found;
        m_SwingTempo_Slot1 = m_SwingTempo_Slot2 = 0;
        (m_SwingTempo_Count1, m_SwingTempo_Count2) = (downswing, backswing);
    }

    private void FindPutterTakeaway(GolfUser user) =>
        m_SwingTempo_Slot2 = FindStartOfRun(
            m_SwingTempo_Slot1,
            -SwingAngles.Forward(user),
            ref m_SwingTempo_Count2,
            (sample, agree) => agree <= 8 && sample.m_ReadyInfo_Angle < 20);

    /// <summary>
    /// Walks back through ten yaw steps in a row of one direction, and on to the sample at which the run has broken up,
    /// judged by how many of the last ten steps agree. Counts every sample; answers slot 0 when there is no such one.
    /// </summary>
    private int FindStartOfRun(int slot, int direction, ref int count, Func<GolfQuatData, int, bool> isBroken)
    {
        SwingTempo_TableDataClear();
        bool hasRun = false;
        foreach (var sample in SwingBefore(slot, -5))
        {
            count++;
            SwingTempo_TableSlotNext();
            SwingTempo_TableDataAdd(sample.m_Move_AngleNum.Y > 0 ? 1 : -1);
            int agree = SwingTempo_TableDataCount(direction);
            if (hasRun && isBroken(sample, agree))
                return sample.m_Slot;
            hasRun |= agree == m_SwingTempo_TableData.Length;
        }
        return 0;
    }

    /// <summary>Walks back to the first sample that passes a test, counting those before it.</summary>
    private GolfQuatData? WalkUntil(
        int slot, int first, ref int count, Func<GolfQuatData, bool> isEnd, int farthest = LongestWalk)
    {
        foreach (var sample in SwingBefore(slot, first, farthest))
        {
            if (isEnd(sample))
                return sample;
            count++;
        }
        return null;
    }

    /// <summary>The samples from an offset back in time, as long as they belong to this swing.</summary>
    private IEnumerable<GolfQuatData> SwingBefore(int slot, int first, int farthest = LongestWalk) =>
        Window(slot, first, -farthest).TakeWhile(IsOfThisSwing);

    private bool IsOfThisSwing(GolfQuatData sample) => sample.m_ShotNum == m_SenData.m_ShotCount;

    private void SwingTempo_TableDataClear()
    {
        m_SwingTempo_TableSlot = 0;
        Array.Clear(m_SwingTempo_TableData);
    }

    private void SwingTempo_TableSlotNext() =>
        m_SwingTempo_TableSlot = (m_SwingTempo_TableSlot + 1) % m_SwingTempo_TableData.Length;

    private void SwingTempo_TableDataAdd(int sign) => m_SwingTempo_TableData[m_SwingTempo_TableSlot] = sign;

    private int SwingTempo_TableDataCount(int sign) => m_SwingTempo_TableData.AsSpan().Count(sign);
}
