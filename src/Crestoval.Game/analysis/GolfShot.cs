namespace Crestoval.Game;

/// <summary>The result of the last swing: the hand-over from the swing worker to the ball.</summary>
public sealed class GolfShot
{
    /// <summary>
    /// A complete shot waits. A publisher raises this as its last write and writes nothing while it is raised; the ball
    /// lowers it once it has read the launch values.
    /// </summary>
    public volatile bool m_Event;

    /// <summary>False for a keyboard test shot.</summary>
    public bool m_SensorOn;

    public bool m_Right = true;
    public _GOLF_CLUB m_Club;

    /// <summary>A real ball was hit.</summary>
    public bool m_HitMode;

    /// <summary>Angular speed of the club at impact, degrees a sample.</summary>
    public float m_Speed_Angle;

    /// <summary>Metres a second.</summary>
    public float m_Speed_Shaft, m_Speed_Club, m_Speed_Ball;

    /// <summary>Degrees above the ground and to the right of the aim.</summary>
    public float m_Angle_Front, m_Angle_Side;

    /// <summary>Revolutions a minute.</summary>
    public float m_Spin_Back, m_Spin_Side;

    /// <summary>The swing was a short approach stroke.</summary>
    public bool m_RunApproach;

    /// <summary>Speeds for the developer pages and logs, metres a second.</summary>
    public float m_SpeedEx_Ball, m_SpeedEx_Club;

    /// <summary>Launch speed for the ball in the scene.</summary>
    public float m_SpeedEx_Kivra;

    /// <summary>The speed that the ball really left with; the ball writes it.</summary>
    public float m_SpeedEx_Velocity;

    /// <summary>Club face before, at and after the impact, degrees.</summary>
    public readonly float[] m_SwingPath_ClubRot = new float[3];

    /// <summary>Swing path into and out of the impact, degrees.</summary>
    public readonly float[] m_SwingPath_ClubDir = new float[2];

    /// <summary>The start of the downswing (1) and of the backswing (2) was found.</summary>
    public bool m_SwingTempo_Check1, m_SwingTempo_Check2;

    /// <summary>The ring slots of those starts.</summary>
    public int m_SwingTempo_Slot1, m_SwingTempo_Slot2;

    /// <summary>Lengths of the downswing (1) and the backswing (2) in samples.</summary>
    public int m_SwingTempo_Count1, m_SwingTempo_Count2;

    public bool m_SwingBack_Use;

    /// <summary>Plane of the backswing, from -2 (flat) to 2 (steep).</summary>
    public int m_SwingBack_ImgNum;

    public void SetSpeed(float fAng, float fShaft, float fClub, float fBall) =>
        (m_Speed_Angle, m_Speed_Shaft, m_Speed_Club, m_Speed_Ball) = (fAng, fShaft, fClub, fBall);

    public void SetAngle(float fFront, float fSide) => (m_Angle_Front, m_Angle_Side) = (fFront, fSide);

    public void SetSpin(float fBack, float fSide) => (m_Spin_Back, m_Spin_Side) = (fBack, fSide);

    public void SetRunningApproach(bool bRun) => m_RunApproach = bRun;
}
