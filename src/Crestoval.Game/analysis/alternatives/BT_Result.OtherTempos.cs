namespace Crestoval.Game;

// Other ways to time a putt, and the club's line for a replay. The analysis calls none of them.
public sealed partial class BT_Result
{
    /// <summary>Degrees a sample below which a putter counts as standing still.</summary>
    private const float PutterAtRest = 0.03f;

    private const int LongestClubLine = 2000;

    /// <summary>The top is the sample farthest from the address; the takeaway the last one at rest near it.</summary>
    public void SwingTempo_Putter()
    {
        ResetTempo(found: false, downswing: 0, backswing: 10);
        int impact = m_SenData.m_HitNum_Impact1;
        var (top, _, _) = FindFarthest(-10, patience: 10);
        m_SwingTempo_Check1 = top is not null;
        m_SwingTempo_Slot1 = top?.m_Slot ?? impact;
        m_SwingTempo_Count1 = SlotAt(impact, -m_SwingTempo_Slot1);

        var takeaway = WalkUntil(
            m_SwingTempo_Slot1,
            -10,
            ref m_SwingTempo_Count2,
            sample => sample is { m_Move_Angle: < PutterAtRest, m_ReadyInfo_Angle: < 4 },
            farthest: 1999);
        (m_SwingTempo_Check2, m_SwingTempo_Slot2) = (takeaway is not null, takeaway?.m_Slot ?? 0);
    }

    /// <summary>Both phases begin at rest: the downswing away from the address, the backswing near it.</summary>
    public void SwingTempo_Putter2()
    {
        ResetTempo(found: true, downswing: 40, backswing: 40);
        m_SwingTempo_Slot1 = FindRest(m_SenData.m_HitNum_Impact1, ref m_SwingTempo_Count1, yaw => yaw > 4);
        m_SwingTempo_Slot2 = FindRest(m_SwingTempo_Slot1, ref m_SwingTempo_Count2, yaw => yaw < 10);
    }

    /// <summary>The top by the distance from the address, the takeaway by the direction of the steps.</summary>
    public void SwingTempo_Putter3(GolfUser pUser)
    {
        ResetTempo(found: true, downswing: 20, backswing: 10);
        var (_, end, walked) = FindFarthest(-5, patience: 20);
        m_SwingTempo_Count1 += walked;
        m_SwingTempo_Slot1 = end is null ? 0 : SlotAt(end.m_Slot, 10);
        FindPutterTakeaway(pUser);
    }

    /// <summary>Collects the club's orientations from the takeaway to the impact.</summary>
    public void SwingClubLine()
    {
        if (!m_SwingTempo_Check2)
            return;

        var facing = Rotations.FromEuler(0, -m_SenData.m_Ready_PitchYawRoll.Y, 0);
        int last = Math.Min(SlotAt(m_SenData.m_HitNum_Impact3, -m_SwingTempo_Slot2), LongestClubLine - 1);
        m_SenData.m_ClubLine.Clear();
        m_SenData.m_ClubLine.AddRange(Window(m_SwingTempo_Slot2, 0, last)
            .Where(IsOfThisSwing)
            .Select(sample => facing * sample.m_Next_Quaternion));
    }

    /// <summary>The room that the arms leave the club at an angle from the address, 0.2 to 1.</summary>
    public static float SwingClubLine_GetArmSpace(float fAngle) => fAngle switch
    {
        < 60 => 1,
        > 270 => 0.2f,
        _ => (fAngle - 60) / 210 * 0.8f + 0.2f,
    };

    /// <summary>Walks back from the impact until more samples than its patience bring the club no farther.</summary>
    private (GolfQuatData? Farthest, GolfQuatData? End, int Walked) FindFarthest(int first, int patience)
    {
        GolfQuatData? farthest = null;
        int walked = 0, inVain = 0;
        foreach (var sample in SwingBefore(m_SenData.m_HitNum_Impact1, first))
        {
            walked++;
            if (sample.m_ReadyInfo_Angle > (farthest?.m_ReadyInfo_Angle ?? 0))
                (farthest, inVain) = (sample, 0);
            else if (++inVain > patience)
                return (farthest, sample, walked);
        }
        return (farthest, null, walked);
    }

    /// <summary>
    /// The first sample back from a slot that is at rest with a fitting yaw offset; it is counted too.
    /// </summary>
    private int FindRest(int slot, ref int count, Func<float, bool> fitsYaw)
    {
        var rest = WalkUntil(
            slot,
            -5,
            ref count,
            sample => sample.m_Move_Angle < PutterAtRest && fitsYaw(MathF.Abs(sample.m_ReadyInfo_AngleNum.Y)));
        if (rest is not null)
            count++;
        return rest?.m_Slot ?? 0;
    }
}
