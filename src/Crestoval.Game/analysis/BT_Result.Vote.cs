/*
 * Refines the impact slot in m_HitNum_Impact1, which is only read here and must be set beforehand,
 * into m_HitNum_Impact2 and m_HitNum_Impact3. Each detector looks at one motion curve around that
 * slot and writes its choice to its own entry of a shared array on m_SenData; Vote then counts the
 * entries. Kink detectors run for all clubs that get here, and for drivers and woods a second
 * round of extremum detectors replaces their outcome. The arrays must be cleared before the
 * detectors run, and the detectors must run before their vote.
 */
namespace Crestoval.Game;

// A struck full swing: several detectors vote on whether the impact is the sample first found or the one before it.
public sealed partial class BT_Result
{
    private const int NoSlot = -1;
    private const int VoteDecided = 100, VoteEmpty = 101;

    /// <summary>How much longer a segment of a curve must be than the one before it to count as a kink.</summary>
    private const float KinkRatio = 1.2f;

    public void SearchImpact2_DriverHitYes1()
    {
        Array.Fill(m_SenData.m_HitNum_ImpactSub1, NoSlot);
        // This array holds ratios, not slots: -1 remains where no kink is found, while a recorded
        // ratio exceeds KinkRatio.
        Array.Fill(m_SenData.m_HitNum_ImpactSub2, -1);
        Array.Fill(m_SenData.m_HitNum_ImpactSub3, NoSlot);

        SearchImpact2_DriverHitYes1_003();
        SearchImpact2_DriverHitYes1_004();
        SearchImpact2_DriverHitYes1_005();
        SearchImpact2_DriverHitYes1_006();
        SearchImpact2_DriverHitYes1_007();
        SearchImpact2_DriverHitYes1_008();
        SearchImpact2_DriverHitYes1_101();
        // Overwrites the code that the kink vote has just set, so clubs that return below end with
        // 0, and drivers and woods with VoteDecided or VoteEmpty.
        m_SenData.m_HitNum_ImpactEx = 0;
        m_SenData.m_HitNum_Impact3 = m_SenData.m_HitNum_Impact2;
        if (!IsDriverOrWood)
            return;

        // This round does not add to the kink votes. If all its detectors abstain, Vote falls back
        // to m_HitNum_Impact1 and the kink result is lost.
        SearchImpact2_DriverHitYes1_010();
        SearchImpact2_DriverHitYes1_011();
        SearchImpact2_DriverHitYes1_012();
        SearchImpact2_DriverHitYes1_013();
        SearchImpact2_DriverHitYes1_014();
        SearchImpact2_DriverHitYes1_015();
        SearchImpact2_DriverHitYes1_016();
        SearchImpact2_DriverHitYes1_102();
    }

    public void SearchImpact2_DriverHitYes1_003() => DetectKink(3, sample => sample.m_ReadyQuat_AngleMove1.Z);

    public void SearchImpact2_DriverHitYes1_004() => DetectKink(4, sample => sample.m_ReadyQuat_AngleMove1.X);

    public void SearchImpact2_DriverHitYes1_005() => DetectKink(5, sample => sample.m_ReadyQuat_AngleMove1.Y);

    public void SearchImpact2_DriverHitYes1_006() => DetectKink(6, sample => sample.m_ReadyQuat_AngleMove2.Z);

    public void SearchImpact2_DriverHitYes1_007() => DetectKink(7, sample => sample.m_ReadyQuat_AngleMove2.X);

    public void SearchImpact2_DriverHitYes1_008() => DetectKink(8, sample => sample.m_ReadyQuat_AngleMove2.Y);

    public void SearchImpact2_DriverHitYes1_010() => DetectExtremum(0, (sample, _) => sample.m_Move_Angle);

    public void SearchImpact2_DriverHitYes1_011() => DetectExtremum(1, (sample, _) => sample.Turn);

    public void SearchImpact2_DriverHitYes1_012() => DetectExtremum(2, (sample, _) => sample.m_ReadyQuat_AngleMove1.Z);

    public void SearchImpact2_DriverHitYes1_013() => DetectExtremum(3, (sample, _) => sample.m_ReadyQuat_AngleMove1.X);

    public void SearchImpact2_DriverHitYes1_014() => DetectExtremum(4, (sample, _) => sample.m_ReadyQuat_AngleMove1.Y);

    public void SearchImpact2_DriverHitYes1_015() => DetectExtremum(5, (sample, _) => sample.m_Move_AngleRatio);

    public void SearchImpact2_DriverHitYes1_016() => DetectExtremum(6, YawStepRatio);

    /// <summary>The vote of the kink detectors.</summary>
    public void SearchImpact2_DriverHitYes1_101() => m_SenData.m_HitNum_Impact2 = Vote(m_SenData.m_HitNum_ImpactSub1);

    /// <summary>The vote of the extremum detectors.</summary>
    public void SearchImpact2_DriverHitYes1_102() =>
        m_SenData.m_HitNum_Impact2 = m_SenData.m_HitNum_Impact3 = Vote(m_SenData.m_HitNum_ImpactSub3);

    /// <summary>
    /// Zero over zero gives NaN, which can make the detector abstain; any other step over zero
    /// gives infinity, which still votes.
    /// </summary>
    private static float YawStepRatio(GolfQuatData sample, GolfQuatData before) =>
        sample.m_ReadyQuat_AngleMove1.Y / before.m_ReadyQuat_AngleMove1.Y;

    /// <summary>
    /// Removes differences too small to count as a turn: at four decimals 0.50001 and 0.50003 both
    /// become 0.5.
    /// </summary>
    private static double Rounded(float value, int decimals) =>
        Math.Round((double)value, decimals, MidpointRounding.AwayFromZero);

    private void DetectKink(int entry, Func<GolfQuatData, float> curve)
    {
        int impact = m_SenData.m_HitNum_Impact1;
        // Without a kink the detector still votes, for the first impact, so it never abstains.
        m_SenData.m_HitNum_ImpactSub1[entry] = impact;
        // The earlier sample is tried first and wins if both qualify. A kink at 0 names the same
        // slot as the default and adds only its ratio. The test reads from two samples before the
        // impact to one after it.
        for (int middle = -1; middle <= 0; middle++)
        {
            // The unit of x keeps each length at 1 or more, so the divisor is never zero. After a
            // flat segment, a change of 1 gives 1.41 and is a kink; a change of 0.5 gives 1.12 and
            // is not.
            float ratio = Segment(curve, middle + 1).Length() / Segment(curve, middle).Length();
            if (ratio > KinkRatio)
            {
                m_SenData.m_HitNum_ImpactSub1[entry] = SlotAt(impact, middle);
                m_SenData.m_HitNum_ImpactSub2[entry] = ratio;
                return;
            }
        }
    }

    /// <summary>
    /// The piece of a curve that ends at an offset from the impact, with one sample as the unit of x.
    /// </summary>
    private Vector3 Segment(Func<GolfQuatData, float> curve, int end) =>
        new(1, curve(Sample(m_SenData.m_HitNum_Impact1, end)) - curve(Sample(m_SenData.m_HitNum_Impact1, end - 1)), 0);

    private void DetectExtremum(int entry, Func<GolfQuatData, GolfQuatData, float> curve)
    {
        int impact = m_SenData.m_HitNum_Impact1;
        var values = LastThree(impact, 4, curve);
        // NaN in either of the first two values leaves the entry at NoSlot, an abstention. NaN in
        // the last one only makes the comparisons false, so the vote goes to the impact.
        if (!double.IsNaN(values.First) && !double.IsNaN(values.Middle))
            m_SenData.m_HitNum_ImpactSub3[entry] = values.Turns ? SlotAt(impact, -1) : impact;
    }

    /// <summary>The slot named most often; among equals, the one that was first named last.</summary>
    private int Vote(int[] candidates)
    {
        int winner = m_SenData.m_HitNum_Impact1, most = 0;
        foreach (int slot in candidates.Where(slot => slot != NoSlot).Distinct())
        {
            int votes = candidates.AsSpan().Count(slot);
            // Distinct keeps the order of first appearance, so >= lets a later slot take a tie:
            // 40, 39, 40, 39 elects 39.
            if (votes >= most)
                (winner, most) = (slot, votes);
        }
        m_SenData.m_HitNum_ImpactEx = most > 0 ? VoteDecided : VoteEmpty;
        return winner;
    }

    /// <summary>A curve's rounded values at a slot and the two before it.</summary>
    private ThreeValues LastThree(int slot, int decimals, Func<GolfQuatData, GolfQuatData, float> curve)
    {
        return new ThreeValues(At(-2), At(-1), At(0));

        // The curve also receives the preceding sample, so the reads reach back three samples from
        // the slot.
        double At(int offset) => Rounded(curve(Sample(slot, offset), Sample(slot, offset - 1)), decimals);
    }

    /// <summary>
    /// All comparisons are strict, so a plateau such as 1, 2, 2 is neither a turn nor a rise.
    /// </summary>
    private readonly record struct ThreeValues(double First, double Middle, double Last)
    {
        public bool IsPeak => First < Middle && Middle > Last;

        public bool IsValley => First > Middle && Middle < Last;

        public bool Turns => IsPeak || IsValley;

        public bool RisesOrFalls => (First < Middle && Middle < Last) || (First > Middle && Middle > Last);
    }
}
