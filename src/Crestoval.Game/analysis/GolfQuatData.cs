namespace Crestoval.Game;

/// <summary>
/// One processed sample of the ring. "Ready" is the address posture, "Prev" the sample before and "Next" this one. Each
/// comes as the sensor's raw vector, an orientation, Euler angles and the direction in which the shaft points ("Pos").
/// Angles are degrees.
/// </summary>
public sealed class GolfQuatData(int slot)
{
    /// <summary>The arming that this sample belongs to.</summary>
    public int m_ShotNum;

    /// <summary>The <see cref="ShotStage"/> before the state machine saw this sample.</summary>
    public int m_ShotState = ShotStage.Empty;

    public readonly int m_Slot = slot;

    public Vector4 m_Ready_Vector4, m_Prev_Vector4, m_Next_Vector4;
    public Quaternion m_Ready_Quaternion, m_Prev_Quaternion, m_Next_Quaternion;
    public Vector3 m_Ready_PitchYawRoll, m_Prev_PitchYawRoll, m_Next_PitchYawRoll;
    public Vector3 m_Ready_Pos, m_Prev_Pos, m_Next_Pos;

    /// <summary>The pointing vectors in the address frame, where the shaft at address points along -z.</summary>
    public Vector3 m_Prev_PosEx, m_Next_PosEx;

    /// <summary>The rotation from the previous sample to this one.</summary>
    public Quaternion m_Move_Quaternion;

    /// <summary>The step: how far the pointing vector moved since the previous sample.</summary>
    public float m_Move_Angle;

    /// <summary>This step over the previous one.</summary>
    public float m_Move_AngleRatio;

    /// <summary>The change of each Euler angle since the previous sample.</summary>
    public Vector3 m_Move_AngleNum;

    /// <summary>The change of the pointing vector's height.</summary>
    public float m_Move_UpDown;

    /// <summary>How far the shaft points away from the address.</summary>
    public float m_ReadyInfo_Angle;

    /// <summary>Each Euler angle minus that at address.</summary>
    public Vector3 m_ReadyInfo_AngleNum;

    /// <summary>The rotation from the address to this sample.</summary>
    public Quaternion m_ReadyInfo_Quaternion;

    /// <summary>That rotation's unwrapped Euler angles, and their first and second differences.</summary>
    public Vector3 m_ReadyQuat_Angle, m_ReadyQuat_AngleMove1, m_ReadyQuat_AngleMove2;

    /// <summary>
    /// The Euler angles of the rotation from the address: x lifts the club, y swings it, z turns the face.
    /// </summary>
    public Vector3 ReadyEuler => m_ReadyInfo_Quaternion.ToEuler();

    /// <summary>The whole rotation since the previous sample, the turn about the shaft included.</summary>
    public float Turn => m_Prev_Quaternion.AngleTo(m_Next_Quaternion);

    /// <summary>Yaw plus roll since the address: how far the face is closed, seen from above.</summary>
    public float YawAndRoll => m_ReadyInfo_AngleNum.Y + m_ReadyInfo_AngleNum.Z;

    /// <summary>The club's motion over the ground against its direction at address; 90 along the target line.</summary>
    public float LineAngle => LineAngleTo(m_Ready_Pos);

    /// <summary>
    /// The direction of the club's motion in the address frame, from the left vector; negative upward.
    /// </summary>
    public float StepDirection => SwingAngles.Dip(m_Next_PosEx - m_Prev_PosEx, SwingAngles.Left);

    /// <summary>The angle over the ground between the club's motion and a direction.</summary>
    public float LineAngleTo(Vector3 direction) => SwingAngles.OverGround(direction, m_Next_Pos - m_Prev_Pos);

    public void SetReady(Quaternion pQuaternion, Vector3 vPitchYawRoll, Vector3 vPos) =>
        (m_Ready_Quaternion, m_Ready_PitchYawRoll, m_Ready_Pos) = (pQuaternion, vPitchYawRoll, vPos);

    public void SetPrev(Quaternion pQuaternion, Vector3 vPitchYawRoll, Vector3 vPos) =>
        (m_Prev_Quaternion, m_Prev_PitchYawRoll, m_Prev_Pos) = (pQuaternion, vPitchYawRoll, vPos);

    public void SetNext(Quaternion pQuaternion, Vector3 vPitchYawRoll, Vector3 vPos) =>
        (m_Next_Quaternion, m_Next_PitchYawRoll, m_Next_Pos) = (pQuaternion, vPitchYawRoll, vPos);

    /// <summary>Derives the step from the previous sample and this one.</summary>
    public void SetMove(float fPrevAngle)
    {
        m_Move_Quaternion = Quaternion.Conjugate(m_Prev_Quaternion) * m_Next_Quaternion;
        m_Move_Angle = m_Prev_Pos.AngleTo(m_Next_Pos);
        m_Move_AngleRatio = fPrevAngle == 0 ? 1 : m_Move_Angle / fPrevAngle;
        m_Move_AngleNum = GolfUtil.Angle_AxisMove(m_Prev_PitchYawRoll, m_Next_PitchYawRoll);
        m_Move_UpDown = m_Next_Pos.Y - m_Prev_Pos.Y;
    }

    /// <summary>Derives this sample's offsets from the address.</summary>
    public void SetReadyInfo()
    {
        m_ReadyInfo_Angle = m_Ready_Pos.AngleTo(m_Next_Pos);
        m_ReadyInfo_AngleNum = GolfUtil.Angle_AxisMove(m_Ready_PitchYawRoll, m_Next_PitchYawRoll);
        m_ReadyInfo_Quaternion = Quaternion.Conjugate(m_Ready_Quaternion) * m_Next_Quaternion;
    }

    /// <summary>Empties the record. The raw vectors and the shot number stay.</summary>
    public void SetClear()
    {
        m_ShotState = ShotStage.Empty;
        SetReady(Quaternion.Identity, Vector3.Zero, Vector3.Zero);
        SetPrev(Quaternion.Identity, Vector3.Zero, Vector3.Zero);
        SetNext(Quaternion.Identity, Vector3.Zero, Vector3.Zero);
        m_Move_Quaternion = m_ReadyInfo_Quaternion = Quaternion.Identity;
        m_Prev_PosEx = m_Next_PosEx = m_Move_AngleNum = m_ReadyInfo_AngleNum = Vector3.Zero;
        m_ReadyQuat_Angle = m_ReadyQuat_AngleMove1 = m_ReadyQuat_AngleMove2 = Vector3.Zero;
        m_Move_Angle = m_Move_AngleRatio = m_Move_UpDown = m_ReadyInfo_Angle = 0;
    }
}
