namespace Crestoval.Game;

// The searches for the key samples around the trigger. Among equally good samples the earliest wins.
public sealed partial class BT_Result
{
    /// <summary>Degrees from the address beyond which a full swing's sample cannot be the impact.</summary>
    private const float ImpactZone = 80;

    /// <summary>Degrees a sample beyond which a step is a glitch of the sensor.</summary>
    private const float FastestStep = 13;

    /// <summary>The entry of the line angles that belongs to the impact.</summary>
    private const int LineAngleCentre = 10;

    /// <summary>The slot on which the line angles are centred.</summary>
    private int LineAngleSlot => (m_ClubPutter, HitsBall) switch
    {
        (true, true) => m_SenData.m_HitNum_Impact1,
        (true, false) => m_SenData.m_HitNum_Angle,
        (false, true) => m_SenData.m_HitNum_Impact2,
        (false, false) => m_SenData.m_HitNum_UpDown,
    };

    /// <summary>Finds the sample after the club's lowest point.</summary>
    public void SearchUpDown()
    {
        float zone = m_ClubPutter ? 40 : ImpactZone;
        var lowest = Window(m_SenData.m_HitNum, -30, 30)
            .Where(sample => sample.m_ReadyInfo_Angle <= zone && sample.m_Next_Pos.Y < 1)
            .MinBy(sample => sample.m_Next_Pos.Y);
        m_SenData.m_HitNum_UpDown = SlotAt(lowest?.m_Slot ?? m_SenData.m_HitNum, 1);
    }

    /// <summary>Finds the fastest step.</summary>
    public void SearchSpeed() => m_SenData.m_HitNum_Speed = m_ClubPutter ? SearchSpeed_Putter() : SearchSpeed_Driver();

    public int SearchSpeed_Putter() => FastestSlot(Window(m_SenData.m_HitNum, -20, 19));

    public int SearchSpeed_Driver() =>
        FastestSlot(Window(m_SenData.m_HitNum, -40, 40).Where(sample => sample.m_Move_Angle < FastestStep));

    /// <summary>Finds the sample nearest to the address.</summary>
    public void SearchAngle() =>
        m_SenData.m_HitNum_Angle =
            Window(m_SenData.m_HitNum, -15, 14).MinBy(sample => sample.m_ReadyInfo_Angle)!.m_Slot;

    public void SearchImpact1()
    {
        if (m_ClubPutter && HitsBall)
            SearchImpact1_Putter_HitYes();
        else if (m_ClubPutter)
            SearchImpact1_Putter_HitNo();
        else if (!HitsBall)
            SearchImpact1_Driver_HitNo();
        else if (IsDriverOrWood)
            SearchImpact1_Driver_HitYes_Wood();
        else
            SearchImpact1_Driver_HitYes_Iron();
    }

    public void SearchImpact1_Putter_HitYes()
    {
        var jump = Window(m_SenData.m_HitNum_Speed, -12, 11)
            .FirstOrDefault(sample => sample.m_Move_AngleRatio is < 0.9f or > 1.15f);
        SetImpact(jump, otherwise: m_SenData.m_HitNum_Speed);
        m_SenData.m_HitNum_Impact2 = m_SenData.m_HitNum_Impact1;
    }

    public void SearchImpact1_Putter_HitNo() =>
        SetImpactWithoutBall(Window(m_SenData.m_HitNum_Speed, -12, 11), otherwise: m_SenData.m_HitNum_Speed);

    public void SearchImpact1_Driver_HitYes_Wood() => SearchJump(ratio => ratio is < 0.9f or > 1.1f);

    public void SearchImpact1_Driver_HitYes_Iron() => SearchJump(ratio => ratio < 0.9f);

    public void SearchImpact1_Driver_HitNo() =>
        SetImpactWithoutBall(
            Window(m_SenData.m_HitNum_UpDown, -20, 20).Where(IsInImpactZone), otherwise: m_SenData.m_HitNum_UpDown);

    public void SearchImpact2()
    {
        if (HitsBall && !m_ClubPutter)
            SearchImpact2_DriverHitYes1();
        else
            m_SenData.m_HitNum_Impact2 = m_SenData.m_HitNum_Impact3 = m_SenData.m_HitNum_Impact1;
    }

    public void LineAngle() => FillAroundImpact(m_SenData.m_LineAngle, sample => sample.LineAngle);

    public void LineAngleTop() => FillAroundImpact(m_SenData.m_LineAngleTop, sample => sample.StepDirection);

    private static bool IsInImpactZone(GolfQuatData sample) => sample.m_ReadyInfo_Angle <= ImpactZone;

    private int FastestSlot(IEnumerable<GolfQuatData> samples) =>
        samples.MaxBy(sample => sample.m_Move_Angle) is { m_Move_Angle: > 0 } fastest
            ? fastest.m_Slot
            : m_SenData.m_HitNum;

    private void SearchJump(Func<float, bool> isJump)
    {
        var jump = Window(m_SenData.m_HitNum, -5, 5)
            .FirstOrDefault(sample => IsInImpactZone(sample) && isJump(sample.m_Move_AngleRatio));
        SetImpact(jump, otherwise: m_SenData.m_HitNum);
    }

    /// <summary>The ball was struck on the sample before the step jumped.</summary>
    private void SetImpact(GolfQuatData? jump, int otherwise)
    {
        m_SenData.m_HitNum_Impact1 = jump is null ? otherwise : SlotAt(jump.m_Slot, -1);
        m_SenData.m_ImpactUse = jump is not null;
        m_SenData.m_ImpactRatio = jump?.m_Move_AngleRatio ?? 1;
    }

    /// <summary>With no ball to feel, the impact is where the club's pitch and yaw offsets meet.</summary>
    private void SetImpactWithoutBall(IEnumerable<GolfQuatData> candidates, int otherwise)
    {
        var nearest = candidates.MinBy(sample =>
        {
            var offset = sample.ReadyEuler;
            return MathF.Abs(offset.X - offset.Y);
        });
        SetImpact(null, nearest?.m_Slot ?? otherwise);
        m_SenData.m_HitNum_Impact2 = m_SenData.m_HitNum_Impact1;
    }

    private void FillAroundImpact(float[] angles, Func<GolfQuatData, float> angleOf)
    {
        for (int i = 0; i < angles.Length; i++)
            angles[i] = angleOf(Sample(LineAngleSlot, i - LineAngleCentre));
    }
}
