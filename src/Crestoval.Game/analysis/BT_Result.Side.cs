namespace Crestoval.Game;

// The direction in which the ball starts, in degrees to the right of the aim.
public sealed partial class BT_Result
{
    private const float PutterSideLimit = 40, DriverSideLimit = 30;

    /// <summary>A swing without a ball that is too short or too slow to be read at its lowest point.</summary>
    private bool IsSoftSwing => m_RunApproach || m_Speed_Angle < 3;

    public void AngleSide(GolfUser pUser) =>
        m_Angle_Side = m_ClubPutter ? AngleSide_Putter(pUser) : AngleSide_Driver(pUser);

    public float AngleSide_Putter(GolfUser pUser)
    {
        float face = HitsBall ? AngleSide_Putter_HitYes1() : AngleSide_Putter_HitNo1();
        for (var level = _GOLF_LEVEL.LOW; level <= _GOLF_LEVEL.PRO; level++)
            m_TestLevel_Side[(int)level] = face * SideShare(level);

        float side = Math.Clamp(face * SideShare(pUser.m_Level), -PutterSideLimit, PutterSideLimit);
        if (MathF.Abs(side) > 0.3f)
            side = TowardZero(side, 0.3f);
        return MathF.Abs(side) < 0.1f ? 0 : side;
    }

    public float AngleSide_Putter_HitYes1() => -Sample(m_SenData.m_HitNum_Impact1).YawAndRoll;

    public float AngleSide_Putter_HitNo1() =>
        -Window(m_SenData.m_HitNum_Angle, 11, 13).Average(sample => sample.YawAndRoll);

    public float AngleSide_Driver(GolfUser pUser)
    {
        float side;
        if (HitsBall)
        {
            side = AngleSide_Driver_HitYes600();
            side *= MathF.Abs(side) switch { < 5 => SideShare(pUser.m_Level), < 15 => 0.8f, _ => 1 };
        }
        else
        {
            side = pUser.m_Level == _GOLF_LEVEL.LOW ? AngleSide_Driver_HitNo02(pUser)
                : IsSoftSwing ? AngleSide_Driver_HitNo_RunYes()
                : AngleSide_Driver_HitNo_RunNo() / 2;
            side *= ByLevel(pUser.m_Level, 0.3f, 0.4f, 0.8f);
        }
        return Math.Clamp(side, -DriverSideLimit, DriverSideLimit);
    }

    public float AngleSide_Driver_HitYes600()
    {
        if (IsDriverOrWood)
            return AngleSide_Driver_HitYes_Test08(Sample(m_SenData.m_HitNum_Impact3));

        var impact = Sample(m_SenData.m_HitNum_Impact2);
        return gOption.m_ShotType2 switch
        {
            0 => AngleSide_Driver_HitYes_Test00(impact),
            1 => AngleSide_Driver_HitYes_Test01(impact),
            2 => AngleSide_Driver_HitYes_Test02(impact),
            3 => AngleSide_Driver_HitYes_Test03(impact),
            4 => AngleSide_Driver_HitYes_Test04(impact),
            5 => AngleSide_Driver_HitYes_Test05(impact),
            6 => AngleSide_Driver_HitYes_Test06(impact),
            7 => AngleSide_Driver_HitYes_Test07(impact),
            _ => 0,
        };
    }

    /// <summary>The turn about the shaft.</summary>
    public static float AngleSide_Driver_HitYes_Test00(GolfQuatData pData) => -pData.ReadyEuler.Z;

    /// <summary>The face seen from above.</summary>
    public static float AngleSide_Driver_HitYes_Test01(GolfQuatData pData) => -pData.YawAndRoll;

    public static float AngleSide_Driver_HitYes_Test02(GolfQuatData pData) =>
        (AngleSide_Driver_HitYes_Test00(pData) + AngleSide_Driver_HitYes_Test01(pData)) / 2;

    /// <summary>The turn about the shaft, had the club been addressed at a standard lean.</summary>
    public float AngleSide_Driver_HitYes_Test03(GolfQuatData pData)
    {
        var (ready, impact) = VirtualPostures(pData);
        return -GolfUtil.Angle_QuaternionMove(ready, impact).Z;
    }

    /// <summary>The face seen from above, had the club been addressed at a standard lean.</summary>
    public float AngleSide_Driver_HitYes_Test04(GolfQuatData pData)
    {
        var (ready, impact) = VirtualPostures(pData);
        var change = GolfUtil.Angle_AxisMove(ready.ToEuler(), impact.ToEuler());
        return -(change.Y + change.Z);
    }

    public float AngleSide_Driver_HitYes_Test05(GolfQuatData pData) =>
        (AngleSide_Driver_HitYes_Test03(pData) + AngleSide_Driver_HitYes_Test04(pData)) / 2;

    /// <summary>A blend of the path and the face.</summary>
    public static float AngleSide_Driver_HitYes_Test06(GolfQuatData pData)
    {
        float path = SwingAngles.Tilt(pData.m_Next_PitchYawRoll.X, pData.m_ReadyInfo_AngleNum.Y);
        float face = SwingAngles.Tilt(pData.m_Next_PitchYawRoll.X, pData.m_Next_PitchYawRoll.Z);
        float blend = 0.4f * path + 0.6f * face;
        return path * face > 0 ? blend / 2 : blend;
    }

    /// <summary>Whichever of the first two formulas agrees better with the direction of the club's motion.</summary>
    public static float AngleSide_Driver_HitYes_Test07(GolfQuatData pData)
    {
        float motion = pData.StepDirection, shaft = pData.ReadyEuler.Z, face = pData.YawAndRoll;
        return MathF.Abs(motion - shaft) < MathF.Abs(motion - face) ? -shaft : -face;
    }

    /// <summary>The turn about the shaft from the raw samples, where the shaft is the x axis.</summary>
    public static float AngleSide_Driver_HitYes_Test08(GolfQuatData pData) =>
        -GolfUtil.Angle_QuaternionMove(
            SwingAngles.AsRotation(pData.m_Ready_Vector4), SwingAngles.AsRotation(pData.m_Next_Vector4)).X;

    /// <summary>A beginner's ball follows the club's path, whatever the face does.</summary>
    public float AngleSide_Driver_HitNo02(GolfUser pUser) => -SwingAngles.Forward(pUser) * PathOffLine(-2, 0);

    public float AngleSide_Driver_HitNo_RunYes() => -SquarestShaftTurn(9);

    public float AngleSide_Driver_HitNo_RunNo() => -SquarestShaftTurn(-4);

    /// <summary>How much of a small error the ball shows.</summary>
    private static float SideShare(_GOLF_LEVEL level) => ByLevel(level, 0.4f, 0.6f, 0.8f);

    private static float TowardZero(float value, float by) => value - MathF.CopySign(by, value);

    private (Quaternion Ready, Quaternion Impact) VirtualPostures(GolfQuatData sample) =>
        SwingAngles.VirtualPostures(sample, m_SenData.m_Ready_PitchYawRoll.X, gOption.m_TestReadyAngle);

    /// <summary>
    /// The mean angle between the club's motion and the target line, between offsets from the low point.
    /// </summary>
    private float PathOffLine(int first, int last) =>
        Window(m_SenData.m_HitNum_UpDown, first, last)
            .Average(sample => sample.LineAngleTo(m_SenData.m_Ready_Pos) - 90);

    /// <summary>
    /// The mean of the two smallest turns about the shaft in three samples from an offset of the low point.
    /// </summary>
    private float SquarestShaftTurn(int first) =>
        Window(m_SenData.m_HitNum_UpDown, first, first + 2)
            .Select(sample => sample.ReadyEuler.Z)
            .OrderBy(MathF.Abs)
            .Take(2)
            .Average();
}
