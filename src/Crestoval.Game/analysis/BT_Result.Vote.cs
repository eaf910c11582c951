namespace Crestoval.Game;

// A struck full swing: several detectors vote on whether the impact is the sample first found or the one before it.
public sealed partial class BT_Result
{
    private const int NoSlot = -1;
    private const int VoteDecided = 100, VoteEmpty = 101;

    /// <summary>How much longer a segment of a curve must be than the one before it to count as a kink.</summary>
    private const float KinkRatio = 1.2f;

    private const int FirstKinkEntry = 3;

    /// <summary>The curves that the kink detectors watch, from entry <see cref="FirstKinkEntry"/> on.</summary>
    private static readonly Func<GolfQuatData, float>[] KinkCurves =
    [
        sample => sample.m_ReadyQuat_AngleMove1.Z,
        sample => sample.m_ReadyQuat_AngleMove1.X,
        sample => sample.m_ReadyQuat_AngleMove1.Y,
        sample => sample.m_ReadyQuat_AngleMove2.Z,
        sample => sample.m_ReadyQuat_AngleMove2.X,
        sample => sample.m_ReadyQuat_AngleMove2.Y,
    ];

    /// <summary>The curves that the extremum detectors watch, from a sample and the one before it.</summary>
    private static readonly Func<GolfQuatData, GolfQuatData, float>[] ExtremumCurves =
    [
        (sample, _) => sample.m_Move_Angle,
        (sample, _) => sample.m_Prev_Quaternion.AngleTo(sample.m_Next_Quaternion),
        (sample, _) => sample.m_ReadyQuat_AngleMove1.Z,
        (sample, _) => sample.m_ReadyQuat_AngleMove1.X,
        (sample, _) => sample.m_ReadyQuat_AngleMove1.Y,
        (sample, _) => sample.m_Move_AngleRatio,
        YawStepRatio,
    ];

    public void SearchImpact2_DriverHitYes1()
    {
        Array.Fill(m_SenData.m_HitNum_ImpactSub1, NoSlot);
        Array.Fill(m_SenData.m_HitNum_ImpactSub2, -1);
        Array.Fill(m_SenData.m_HitNum_ImpactSub3, NoSlot);

        for (int i = 0; i < KinkCurves.Length; i++)
            DetectKink(FirstKinkEntry + i, KinkCurves[i]);
        SearchImpact2_DriverHitYes1_101();
        m_SenData.m_HitNum_ImpactEx = 0;
        m_SenData.m_HitNum_Impact3 = m_SenData.m_HitNum_Impact2;
        if (!IsDriverOrWood)
            return;

        for (int i = 0; i < ExtremumCurves.Length; i++)
            DetectExtremum(i, ExtremumCurves[i]);
        SearchImpact2_DriverHitYes1_102();
    }

    /// <summary>The vote of the kink detectors.</summary>
    public void SearchImpact2_DriverHitYes1_101() => m_SenData.m_HitNum_Impact2 = Vote(m_SenData.m_HitNum_ImpactSub1);

    /// <summary>The vote of the extremum detectors.</summary>
    public void SearchImpact2_DriverHitYes1_102() =>
        m_SenData.m_HitNum_Impact2 = m_SenData.m_HitNum_Impact3 = Vote(m_SenData.m_HitNum_ImpactSub3);

    private static float YawStepRatio(GolfQuatData sample, GolfQuatData before) =>
        sample.m_ReadyQuat_AngleMove1.Y / before.m_ReadyQuat_AngleMove1.Y;

    private static double Rounded(float value, int decimals) =>
        Math.Round((double)value, decimals, MidpointRounding.AwayFromZero);

    private void DetectKink(int entry, Func<GolfQuatData, float> curve)
    {
        int impact = m_SenData.m_HitNum_Impact1;
        m_SenData.m_HitNum_ImpactSub1[entry] = impact;
        for (int middle = -1; middle <= 0; middle++)
        {
            float ratio = SegmentLength(middle + 1) / SegmentLength(middle);
            if (ratio > KinkRatio)
            {
                m_SenData.m_HitNum_ImpactSub1[entry] = SlotAt(impact, middle);
                m_SenData.m_HitNum_ImpactSub2[entry] = ratio;
                return;
            }
        }

        float SegmentLength(int end) =>
            new Vector2(1, curve(Sample(impact, end)) - curve(Sample(impact, end - 1))).Length();
    }

    private void DetectExtremum(int entry, Func<GolfQuatData, GolfQuatData, float> curve)
    {
        int impact = m_SenData.m_HitNum_Impact1;
        var values = LastThree(impact, 4, curve);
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

        double At(int offset) => Rounded(curve(Sample(slot, offset), Sample(slot, offset - 1)), decimals);
    }

    private readonly record struct ThreeValues(double First, double Middle, double Last)
    {
        public bool IsPeak => First < Middle && Middle > Last;

        public bool IsValley => First > Middle && Middle < Last;

        public bool Turns => IsPeak || IsValley;

        public bool RisesOrFalls => (First < Middle && Middle < Last) || (First > Middle && Middle > Last);
    }
}
