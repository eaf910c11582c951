namespace Crestoval.Game;

// Other ways to read the angular speed and the side angle. The analysis calls none of them.
public sealed partial class BT_Result
{
    public void SpeedAngle_Putter_HitNo1() => MeasureSpeedAround(m_SenData.m_HitNum_Speed, 0, 9);

    public void SpeedAngle_Driver_HitYes2() =>
        m_Speed_Angle = Window(m_SenData.m_HitNum_Impact1, 0, -1)
            .FirstOrDefault(sample => sample.m_Move_AngleRatio is > 0.9f and < 1.1f)?.m_Move_Angle ?? 0;

    public void SpeedAngle_Driver_HitYes3() =>
        MeasureSpeed(m_SenData.m_HitNum_Speed, Window(m_SenData.m_HitNum_Speed, 0, -9).Where(IsSteady).Take(2));

    public static float AngleSide_Driver_HitYes_Test11(GolfQuatData pData)
    {
        float face = pData.YawAndRoll;
        return MathF.Abs(face) < 6 ? MathF.Abs(face) : -MathF.Max(face, face + pData.m_Move_AngleNum.Y);
    }

    /// <summary>Allows for the yaw by which a fast club lags at the sample.</summary>
    public float AngleSide_Driver_HitYes_Test12(GolfUser pUser, int nSlot)
    {
        if (m_SenData.Move_GetData(nSlot) is not { } sample)
            return 0;

        float lag = sample.m_Move_Angle switch
        {
            > 8 => 22.44f,
            > 7 => 18.44f,
            > 6 => 14.94f,
            > 5 => 10.44f,
            _ => 0.44f,
        };
        float yaw = sample.m_ReadyInfo_AngleNum.Y + SwingAngles.Forward(pUser) * lag;
        return -(Softened(sample.m_ReadyInfo_AngleNum.Z, 3, 0.2f) + Softened(yaw, 2, 0.5f));

        static float Softened(float angle, float band, float share) =>
            MathF.Abs(angle) > band ? TowardZero(angle, band) : angle * share;
    }
}
