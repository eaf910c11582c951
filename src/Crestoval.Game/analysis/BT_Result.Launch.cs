using static Crestoval.Game._GOLF_CLUB;

namespace Crestoval.Game;

// The contact grade, and the launch angle that follows from it.
public sealed partial class BT_Result
{
    private const float LowestLaunch = 2;

    /// <summary>Degrees of pitch against the address that each grade exceeds, from grade 4 down, with a ball.</summary>
    private static ReadOnlySpan<float> StruckGrades => [12, 11, 10, 9, 8, 6, 5, 4];

    /// <summary>The same without a ball, from grade 9 down.</summary>
    private static ReadOnlySpan<float> PracticeGrades =>
        [20, 18, 16, 14, 12, 10, 8, 6, 4, -2, -4, -6, -8, -10, -12, -14, -16, -18];

    public void Accuracy()
    {
        m_Accuracy = m_ClubPutter ? 0 : HitsBall ? Accuracy_DriverHitYes1() : Accuracy_DriverHitNo1();
        m_SenData.m_BallHit_Accuracy = m_Accuracy;
    }

    public int Accuracy_DriverHitYes1() =>
        4 - Rank(Sample(m_SenData.m_HitNum_Impact1).m_ReadyInfo_AngleNum.X, StruckGrades);

    public int Accuracy_DriverHitNo1() =>
        9 - Rank(Window(m_SenData.m_HitNum_UpDown, -8, 8).Min(sample => sample.m_ReadyInfo_AngleNum.X), PracticeGrades);

    public void AngleFront() => m_Angle_Front = m_ClubPutter ? 0 : AngleFront_Driver();

    public float AngleFront_Driver()
    {
        float angle = m_RunApproach
            ? AngleFront_DriverRunYes()
            : GolfUtil.ClubAngleFront(m_ClubNum) + AngleFront_DriverAccuracy();
        if (gOption.m_FrontUse && gOption.TuningOf(m_ClubNum) is { } tuning)
            angle = tuning.AngleFront;

        float limit = m_ClubNum switch
        {
            WOOD3 or WOOD5 or IRON3 or IRON4 or IRON5 => 25,
            IRON6 => 28,
            DRIVER or IRON7 => 30,
            IRON8 => 33,
            IRON9 => 36,
            _ => 60,
        };
        return angle > limit ? Dice.Between(limit - 2, limit) : MathF.Max(angle, LowestLaunch);
    }

    public float AngleFront_DriverRunYes() => m_ClubNum switch
    {
        DRIVER or WOOD3 or WOOD5 => Dice.Between(10, 12),
        IRON3 or IRON4 => Dice.Between(12, 14),
        IRON5 or IRON6 or IRON7 => Dice.Between(14, 16),
        IRON8 or IRON9 => Dice.Between(16, 18),
        WEDGE_P => Dice.Between(18, 20),
        WEDGE_A => Dice.Between(20, 24),
        WEDGE_S => Dice.Between(24, 28),
        _ => 0,
    };

    /// <summary>Degrees that the contact adds to the loft: half a degree a grade, up to five grades.</summary>
    public float AngleFront_DriverAccuracy()
    {
        if (m_ClubPutter)
            return 0;
        if (m_Accuracy == 0)
            return Dice.Between(-0.5f, 0.5f);
        float least = Math.Min(Math.Abs(m_Accuracy), 5) * 0.5f;
        return -Math.Sign(m_Accuracy) * Dice.Between(least, least + 0.5f);
    }
}
