using static Crestoval.Game._GOLF_CLUB;

namespace Crestoval.Game;

// Back spin and side spin in revolutions a minute. A spin at a limit is scattered a little, so that it looks measured.
public sealed partial class BT_Result
{
    private static bool IsSpinOff => gPlay.m_GameMode == _GAME_MODE.GAME_LONG && gOption.m_LongDriver_SpinType == 0;

    /// <summary>The line angle at which the club in hand is on line.</summary>
    private float NeutralLineAngle => gOption.TuningOf(m_ClubNum)?.SpinCheck ?? 0;

    public void SpinBack() => m_Spin_Back = m_ClubPutter || IsSpinOff ? 0 : SpinBack_Driver();

    public float SpinBack_Driver()
    {
        float spin = GolfUtil.ClubRatio_SpinBackBase(m_ClubNum)
            + Dice.Between(100, 110) * (m_Speed_Ball * 0.15f) * GolfUtil.ClubRatio_SpinBackRatio(m_ClubNum);
        if (m_RunApproach)
            spin *= 0.15f;
        return spin switch
        {
            < 500 => Dice.Between(490, 500),
            > 9000 => Dice.Between(8900, 9000),
            _ => spin,
        };
    }

    public void SpinSide(GolfUser pUser) => m_Spin_Side = m_ClubPutter || IsSpinOff ? 0 : SpinSide_Driver(pUser);

    public float SpinSide_Driver(GolfUser pUser)
    {
        float spin = HitsBall ? SpinSide_Driver_HitYes105(pUser)
            : pUser.m_Level == _GOLF_LEVEL.LOW ? SpinSide_Driver_HitNo01()
            : SpinSide_Driver_HitNo03(pUser);
        return spin switch
        {
            > 3000 => Dice.Between(2900, 3000),
            < -3000 => Dice.Between(-3000, -2900),
            > 0 and < 50 => Dice.Between(20, 50),
            > -50 and <= 0 => Dice.Between(-50, -20),
            _ => spin,
        };
    }

    public float SpinSide_Driver_HitYes105(GolfUser pUser)
    {
        float path = NeutralLineAngle - m_SenData.m_LineAngle[LineAngleCentre];
        if (IsDriverOrWood)
            path = MathF.Abs(path) < 5 ? path * 0.1f : TowardZero(path, 5);
        return SpinFromFaceToPath(m_Angle_Side - path) * ByLevel(pUser.m_Level, 0.2f, 0.45f, 0.7f);
    }

    public float SpinSide_Driver_HitNo01()
    {
        float face = -0.5f * Sample(m_SenData.m_HitNum_Angle).ReadyEuler.Z;

        // Half of the spin below three degrees, and a tenth more for each degree from there.
        float share = Math.Clamp(MathF.Floor(MathF.Abs(face)) + 3, 5, 10) / 10;
        return face * GolfUtil.ClubRatio_SpinSide(m_ClubNum) * Dice.Between(100, 110) * (m_Speed_Ball * 0.02f)
            * share * 0.2f;
    }

    public float SpinSide_Driver_HitNo03(GolfUser pUser) =>
        SpinFromFaceToPath(m_Angle_Side + m_SwingPath_ClubDir[0]) * (pUser.m_Level == _GOLF_LEVEL.AMA ? 0.4f : 0.6f);

    /// <summary>The spin grows with the angle between face and path, up to ten degrees.</summary>
    private float SpinFromFaceToPath(float degrees)
    {
        float byGroup = Group switch
        {
            Clubs.DriverSlot => 1.02f,
            Clubs.WoodSlot => 1.11f,
            Clubs.IronSlot => 1.12f,
            Clubs.WedgeSlot => 1.13f,
            _ => 1.1f,
        };
        float byClub = m_ClubNum switch
        {
            DRIVER or WOOD3 or WOOD5 => 1,
            >= IRON3 and <= IRON9 => 0.6f - 0.05f * (m_ClubNum - IRON3),
            WEDGE_P or WEDGE_A or WEDGE_S => 0.2f,
            _ => 0,
        };
        return Math.Clamp(degrees, -10, 10) * 0.1f * (m_Speed_Ball * 0.65f * byGroup * 43 * byClub);
    }
}
