/*
 * Each four-integer reading becomes a Posture in OnData_Senser, which OnData_Move then stores,
 * beside the posture before it and the ready one, in the next slot of m_SenData. The two share the
 * fields previous and current, so a reading has to pass through the first before the second can
 * record it. The shot state machine compares the same three postures.
 */
namespace Crestoval.Game;

// From a raw sample to a record of the ring. This runs 200 times a second and allocates nothing.
public sealed partial class BT_Client
{
    /// <summary>
    /// A raw component of 5000 becomes 0.5.
    /// </summary>
    private const float RawScale = 0.0001f;

    private Posture ready, previous, current;

    /// <summary>Takes the pitch and the yaw of the address out of a direction.</summary>
    private Quaternion intoAddressFrame = Quaternion.Identity;

    private void OnData_Senser(int x, int y, int z, int w)
    {
        var raw = new Vector4(x, y, z, w) * RawScale;
        var angles = GolfUtil.Angle_ChangeSenser(raw.X, raw.Y, raw.Z, raw.W);
        var orientation = Rotations.FromEuler(angles);
        var pointing = GolfUtil.Angle_QuaternionPos(orientation);

        // Shift before current is overwritten: the new Step is the angle from previous.Pos to the
        // new pointing.
        previous = current;
        current = new Posture(
            raw, orientation, angles, pointing, intoAddressFrame.Turn(pointing), previous.Pos.AngleTo(pointing));

        var data = m_SenData;
        data.m_SenVector4 = raw;
        (data.m_Prev_Vector4, data.m_Prev_Quaternion, data.m_Prev_PitchYawRoll, data.m_Prev_Pos, _, _) = previous;
        (data.m_Next_Vector4, data.m_Next_Quaternion, data.m_Next_PitchYawRoll, data.m_Next_Pos, _, _) = current;
    }

    private void OnData_Move()
    {
        // Advance first, since m_Move_Slot picks the record filled below; Trigger later saves that
        // slot number as m_HitNum.
        m_SenData.Move_SetSlotNext();
        var sample = m_SenData.Sample(m_SenData.m_Move_Slot);
        sample.m_ShotNum = m_SenData.m_ShotCount;
        sample.m_ShotState = m_SenData.m_Shot_State;

        sample.SetReady(ready.Quaternion, ready.PitchYawRoll, ready.Pos);
        sample.SetPrev(previous.Quaternion, previous.PitchYawRoll, previous.Pos);
        sample.SetNext(current.Quaternion, current.PitchYawRoll, current.Pos);
        (sample.m_Ready_Vector4, sample.m_Prev_Vector4, sample.m_Next_Vector4) = (ready.Raw, previous.Raw, current.Raw);
        (sample.m_Prev_PosEx, sample.m_Next_PosEx) = (previous.PosEx, current.PosEx);
        // ShotState renews this angle only in the Ready stage; otherwise the last one is stored
        // again.
        sample.SetMove(m_ShotCheck2_Angle);
        sample.SetReadyInfo();

        var angle = SwingAngles.Unwrap(sample.ReadyEuler, m_SenData.m_ReadyQuat_Angle);
        // Both differences need the last sample's values, so they come before the assignments
        // below overwrite those. On one axis, an angle going from 10 to 15 after a move of 3 gives
        // move1 = 5 and move2 = 2.
        var move1 = angle - m_SenData.m_ReadyQuat_Angle;
        var move2 = move1 - m_SenData.m_ReadyQuat_AngleMove1;
        sample.m_ReadyQuat_Angle = m_SenData.m_ReadyQuat_Angle = angle;
        sample.m_ReadyQuat_AngleMove1 = m_SenData.m_ReadyQuat_AngleMove1 = move1;
        sample.m_ReadyQuat_AngleMove2 = m_SenData.m_ReadyQuat_AngleMove2 = move2;
    }

    /// <summary>The club at one sample; the members are those of <see cref="GolfQuatData"/>.</summary>
    private readonly record struct Posture(
        Vector4 Raw, Quaternion Quaternion, Vector3 PitchYawRoll, Vector3 Pos, Vector3 PosEx, float Step);
}
