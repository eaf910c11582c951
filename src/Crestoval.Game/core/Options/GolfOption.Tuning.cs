using static Crestoval.Game._GOLF_CLUB;

namespace Crestoval.Game;

/// <summary>How the swing analysis treats one club.</summary>
/// <param name="AngleFront">The loft in degrees.</param>
/// <param name="BallRatio">Scales the ball speed.</param>
/// <param name="KivraRatio">Scales the launch speed in the scene.</param>
/// <param name="SpinCheck">The threshold of the swing-path and side-spin analysis.</param>
public readonly record struct ClubTuning(float AngleFront, float BallRatio, float KivraRatio, float SpinCheck);

// The tuning of the swing analysis. Only the developer's pages change it, and it is not stored.
public sealed partial class GolfOption
{
    public float m_AngleFront_Driver = 12, m_BallRatio_Driver = 6.2f, m_KivraRatio_Driver = 9.5f;
    public float m_AngleFront_Wood3 = 13, m_BallRatio_Wood3 = 6, m_KivraRatio_Wood3 = 9;
    public float m_AngleFront_Wood5 = 15, m_BallRatio_Wood5 = 5.8f, m_KivraRatio_Wood5 = 8.5f;
    public float m_AngleFront_Iron3 = 14, m_BallRatio_Iron3 = 5.8f, m_KivraRatio_Iron3 = 8.4f;
    public float m_AngleFront_Iron4 = 16, m_BallRatio_Iron4 = 5.6f, m_KivraRatio_Iron4 = 8;
    public float m_AngleFront_Iron5 = 18, m_BallRatio_Iron5 = 5.4f, m_KivraRatio_Iron5 = 7.6f;
    public float m_AngleFront_Iron6 = 20, m_BallRatio_Iron6 = 5.2f, m_KivraRatio_Iron6 = 7.2f;
    public float m_AngleFront_Iron7 = 22, m_BallRatio_Iron7 = 5, m_KivraRatio_Iron7 = 6.75f;
    public float m_AngleFront_Iron8 = 24, m_BallRatio_Iron8 = 4.7f, m_KivraRatio_Iron8 = 6.2f;
    public float m_AngleFront_Iron9 = 26, m_BallRatio_Iron9 = 4.5f, m_KivraRatio_Iron9 = 5.8f;
    public float m_AngleFront_WedgeP = 32, m_BallRatio_WedgeP = 4, m_KivraRatio_WedgeP = 5.3f;
    public float m_AngleFront_WedgeA = 36, m_BallRatio_WedgeA = 3.8f, m_KivraRatio_WedgeA = 4.7f;
    public float m_AngleFront_WedgeS = 40, m_BallRatio_WedgeS = 3.5f, m_KivraRatio_WedgeS = 4.3f;

    public float m_SpinCheck_Driver = 80, m_SpinCheck_Wood3 = 81, m_SpinCheck_Wood5 = 82;
    public float m_SpinCheck_Iron3 = 85, m_SpinCheck_Iron4 = 85, m_SpinCheck_Iron5 = 85, m_SpinCheck_Iron6 = 86;
    public float m_SpinCheck_Iron7 = 87, m_SpinCheck_Iron8 = 88, m_SpinCheck_Iron9 = 89;
    public float m_SpinCheck_WedgeP = 89, m_SpinCheck_WedgeA = 89, m_SpinCheck_WedgeS = 89, m_SpinCheck_Putter = 90;

    /// <summary>Switches the variant of the launch angle.</summary>
    public bool m_FrontUse;

    // Choose the variant of the side angle; the test variants turn the address by so many degrees.
    public int m_ShotType1, m_ShotType2 = 1;
    public float m_TestReadyAngle = 50;

    /// <summary>The tuning of a lofted club; null for the putter and for no club.</summary>
    public ClubTuning? TuningOf(_GOLF_CLUB club) =>
        club is NO or PUTTER || !Enum.IsDefined(club) ? null : TuningFieldsOf(club).Values;

    public ClubTuningFields TuningFieldsOf(_GOLF_CLUB club) => club switch
    {
        DRIVER => new(ref m_AngleFront_Driver, ref m_BallRatio_Driver, ref m_KivraRatio_Driver, ref m_SpinCheck_Driver),
        WOOD3 => new(ref m_AngleFront_Wood3, ref m_BallRatio_Wood3, ref m_KivraRatio_Wood3, ref m_SpinCheck_Wood3),
        WOOD5 => new(ref m_AngleFront_Wood5, ref m_BallRatio_Wood5, ref m_KivraRatio_Wood5, ref m_SpinCheck_Wood5),
        IRON3 => new(ref m_AngleFront_Iron3, ref m_BallRatio_Iron3, ref m_KivraRatio_Iron3, ref m_SpinCheck_Iron3),
        IRON4 => new(ref m_AngleFront_Iron4, ref m_BallRatio_Iron4, ref m_KivraRatio_Iron4, ref m_SpinCheck_Iron4),
        IRON5 => new(ref m_AngleFront_Iron5, ref m_BallRatio_Iron5, ref m_KivraRatio_Iron5, ref m_SpinCheck_Iron5),
        IRON6 => new(ref m_AngleFront_Iron6, ref m_BallRatio_Iron6, ref m_KivraRatio_Iron6, ref m_SpinCheck_Iron6),
        IRON7 => new(ref m_AngleFront_Iron7, ref m_BallRatio_Iron7, ref m_KivraRatio_Iron7, ref m_SpinCheck_Iron7),
        IRON8 => new(ref m_AngleFront_Iron8, ref m_BallRatio_Iron8, ref m_KivraRatio_Iron8, ref m_SpinCheck_Iron8),
        IRON9 => new(ref m_AngleFront_Iron9, ref m_BallRatio_Iron9, ref m_KivraRatio_Iron9, ref m_SpinCheck_Iron9),
        WEDGE_P => new(
            ref m_AngleFront_WedgeP, ref m_BallRatio_WedgeP, ref m_KivraRatio_WedgeP, ref m_SpinCheck_WedgeP),
        WEDGE_A => new(
            ref m_AngleFront_WedgeA, ref m_BallRatio_WedgeA, ref m_KivraRatio_WedgeA, ref m_SpinCheck_WedgeA),
        WEDGE_S => new(
            ref m_AngleFront_WedgeS, ref m_BallRatio_WedgeS, ref m_KivraRatio_WedgeS, ref m_SpinCheck_WedgeS),
        _ => throw new ArgumentOutOfRangeException(nameof(club), club, "Only lofted clubs are tuned."),
    };
}
