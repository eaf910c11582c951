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
    public ClubTuning? TuningOf(_GOLF_CLUB club) => club switch
    {
        _GOLF_CLUB.DRIVER => new(m_AngleFront_Driver, m_BallRatio_Driver, m_KivraRatio_Driver, m_SpinCheck_Driver),
        _GOLF_CLUB.WOOD3 => new(m_AngleFront_Wood3, m_BallRatio_Wood3, m_KivraRatio_Wood3, m_SpinCheck_Wood3),
        _GOLF_CLUB.WOOD5 => new(m_AngleFront_Wood5, m_BallRatio_Wood5, m_KivraRatio_Wood5, m_SpinCheck_Wood5),
        _GOLF_CLUB.IRON3 => new(m_AngleFront_Iron3, m_BallRatio_Iron3, m_KivraRatio_Iron3, m_SpinCheck_Iron3),
        _GOLF_CLUB.IRON4 => new(m_AngleFront_Iron4, m_BallRatio_Iron4, m_KivraRatio_Iron4, m_SpinCheck_Iron4),
        _GOLF_CLUB.IRON5 => new(m_AngleFront_Iron5, m_BallRatio_Iron5, m_KivraRatio_Iron5, m_SpinCheck_Iron5),
        _GOLF_CLUB.IRON6 => new(m_AngleFront_Iron6, m_BallRatio_Iron6, m_KivraRatio_Iron6, m_SpinCheck_Iron6),
        _GOLF_CLUB.IRON7 => new(m_AngleFront_Iron7, m_BallRatio_Iron7, m_KivraRatio_Iron7, m_SpinCheck_Iron7),
        _GOLF_CLUB.IRON8 => new(m_AngleFront_Iron8, m_BallRatio_Iron8, m_KivraRatio_Iron8, m_SpinCheck_Iron8),
        _GOLF_CLUB.IRON9 => new(m_AngleFront_Iron9, m_BallRatio_Iron9, m_KivraRatio_Iron9, m_SpinCheck_Iron9),
        _GOLF_CLUB.WEDGE_P => new(m_AngleFront_WedgeP, m_BallRatio_WedgeP, m_KivraRatio_WedgeP, m_SpinCheck_WedgeP),
        _GOLF_CLUB.WEDGE_A => new(m_AngleFront_WedgeA, m_BallRatio_WedgeA, m_KivraRatio_WedgeA, m_SpinCheck_WedgeA),
        _GOLF_CLUB.WEDGE_S => new(m_AngleFront_WedgeS, m_BallRatio_WedgeS, m_KivraRatio_WedgeS, m_SpinCheck_WedgeS),
        _ => null,
    };
}
