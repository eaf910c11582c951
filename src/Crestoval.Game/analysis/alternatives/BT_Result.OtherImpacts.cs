namespace Crestoval.Game;

// Other ways to place the impact of a struck full swing. The analysis calls none of them; they are kept for trials
// against recorded swings. The tests that take a slot answer the slot they prefer, or -1 when they cannot tell.
public sealed partial class BT_Result
{
    public void SearchImpact2_DriverHitYes1_000() => DetectBend(0, sample => sample.ReadyEuler.Z);

    public void SearchImpact2_DriverHitYes1_001() => DetectBend(1, sample => sample.ReadyEuler.X);

    public void SearchImpact2_DriverHitYes1_002() => DetectBend(2, sample => sample.ReadyEuler.Y);

    /// <summary>Takes the earlier of the slots that the kinks in roll and yaw acceleration name.</summary>
    public void SearchImpact2_DriverHitYes1_100()
    {
        int byRoll = m_SenData.m_HitNum_ImpactSub1[6], byYaw = m_SenData.m_HitNum_ImpactSub1[8];

        // Near the seam of the ring, a small slot is the later one.
        int shift = Math.Min(byRoll, byYaw) < 100 ? 100 : 0;
        (int slot, m_SenData.m_HitNum_ImpactEx) =
            byRoll == NoSlot ? (byYaw, 1)
            : byYaw == NoSlot ? (byRoll, 2)
            : byRoll == byYaw ? (byRoll, 3)
            : (SlotAt(byRoll, shift) < SlotAt(byYaw, shift) ? byRoll : byYaw, 4);
        m_SenData.m_HitNum_Impact2 = slot == NoSlot ? m_SenData.m_HitNum_Impact1 : slot;
    }

    /// <summary>Judges by the trend of the step ratio alone.</summary>
    public void SearchImpact2_DriverHitYes2()
    {
        int impact = m_SenData.m_HitNum_Impact1;
        var ratios = new ThreeValues(Thousandths(-2), Thousandths(-1), Thousandths(0));
        bool stays = ratios.Last == ratios.Middle || (ratios.RisesOrFalls && Sample(impact).m_Move_AngleRatio >= 1);
        m_SenData.m_HitNum_Impact2 = stays ? impact : SlotAt(impact, -1);

        int Thousandths(int offset) => (int)(Sample(impact, offset).m_Move_AngleRatio * 1000 + 0.5f);
    }

    /// <summary>A turn in the direction of the club's motion.</summary>
    public int SearchImpact2_DriverHitYes1_201(int nSlot)
    {
        if (StepRatios(nSlot).Last < 1)
            nSlot = SlotAt(nSlot, -1);
        return SlotBeforeIf(LastThree(nSlot, 2, (sample, _) => sample.StepDirection).Turns, nSlot);
    }

    /// <summary>A peak or a valley of the step.</summary>
    public int SearchImpact2_DriverHitYes1_202(int nSlot) => SlotBeforeIf(Steps(nSlot).Turns, nSlot);

    /// <summary>The yaw had already slowed before the slot.</summary>
    public int SearchImpact2_DriverHitYes1_203(int nSlot) =>
        SlotBeforeIf(
            YawRatios(nSlot) is { First: < 1, Last: not double.NaN } or { First: >= 1, Middle: < 1, Last: >= 1 },
            nSlot);

    /// <summary>Two equal steps in a row; the turn of the shaft chooses between them.</summary>
    public int SearchImpact2_DriverHitYes1_204(int nSlot)
    {
        foreach (var second in Window(nSlot, 0, -3))
        {
            var first = Sample(second.m_Slot, -1);
            if (Rounded(first.m_Move_Angle, 2) != Rounded(second.m_Move_Angle, 2))
                continue;

            switch (first.ReadyEuler.Z, second.ReadyEuler.Z)
            {
                case ( < 0, not 0):
                    return second.m_Slot;
                case ( > 0, > 0):
                    return first.m_Slot;
            }
        }
        return NoSlot;
    }

    /// <summary>The yaw was still speeding up, and smoothly.</summary>
    public int SearchImpact2_DriverHitYes1_205(int nSlot) =>
        YawRatios(nSlot) is { First: >= 1, Middle: >= 1, RisesOrFalls: true } ? nSlot : NoSlot;

    /// <summary>The step keeps its trend up to the impact.</summary>
    public int SearchImpact2_DriverHitYes1_206(int nSlot) => Steps(nSlot).RisesOrFalls ? nSlot : SlotAt(nSlot, -1);

    /// <summary>The first of three curves with a peak (code 3x1) or a valley (3x2) moves the impact one back.</summary>
    public int SearchImpact2_DriverHitYes1_300(int nSlot)
    {
        if (m_SenData.Move_GetData(nSlot) is null)
            return nSlot;

        ThreeValues[] curves = [Steps(nSlot), StepRatios(nSlot), YawRatios(nSlot)];
        int first = Array.FindIndex(curves, values => values.Turns);
        m_SenData.m_HitNum_ImpactEx = first < 0 ? 300 : 300 + 10 * first + (curves[first].IsPeak ? 1 : 2);
        return first < 0 ? nSlot : SlotAt(nSlot, -1);
    }

    private static int SlotBeforeIf(bool condition, int slot) => condition ? SlotAt(slot, -1) : NoSlot;

    private ThreeValues Steps(int slot) => LastThree(slot, 2, (sample, _) => sample.m_Move_Angle);

    private ThreeValues StepRatios(int slot) => LastThree(slot, 3, (sample, _) => sample.m_Move_AngleRatio);

    private ThreeValues YawRatios(int slot) =>
        LastThree(slot, 3, (sample, before) => MathF.Abs(YawStepRatio(sample, before)));

    /// <summary>Names the sample before the first bend of more than 30 degrees in a curve.</summary>
    private void DetectBend(int entry, Func<GolfQuatData, float> curve)
    {
        int impact = m_SenData.m_HitNum_Impact1;
        for (int middle = -3; middle <= 2; middle++)
        {
            float bend = Segment(curve, middle).AngleTo(Segment(curve, middle + 1));
            if (bend > 30)
            {
                m_SenData.m_HitNum_ImpactSub1[entry] = SlotAt(impact, middle - 1);
                m_SenData.m_HitNum_ImpactSub2[entry] = bend;
                return;
            }
        }
    }
}
