namespace Crestoval.Game;

/// <summary>
/// The result of one shot, in metres, m/s, degrees, rpm and seconds. Distances are measured over the ground.
/// </summary>
public sealed class GolfTempData01
{
    public _GOLF_CLUB m_Club;
    public Vector3 m_Shot_Pos, m_Stop_Pos;
    public float m_Shot_DistHole, m_Shot_HoleCupHeight;

    /// <summary>Positive to the right.</summary>
    public float m_Shot_AngleSide;

    public float m_Shot_SpeedBall, m_Shot_SpeedClub;
    public float m_Stop_DistMove;

    // Not recorded in putting practice.
    public float m_Shot_AngleUp;
    public float m_Shot_SpinBack, m_Shot_SpinSide;
    public float m_ShotEx_SpeedBall, m_ShotEx_SpeedClub;
    public float m_Stop_Carry;

    // Putting practice only: what is left to the hole, by how much the putt was long (or short, below 0), its tempo.
    public float m_Stop_DistRemain, m_Stop_DistRemainEx;
    public bool m_Tempo_Check;
    public float m_Tempo_TimeBack, m_Tempo_TimeDown;
}
