namespace Crestoval.Game;

/// <summary>Geometry that the swing analysis and its developer pages share. Angles are degrees.</summary>
public static class SwingAngles
{
    public static readonly Vector3 Left = -Vector3.UnitX;

    /// <summary>The sign of the yaw as the club moves toward the target.</summary>
    public static int Forward(GolfUser user) => user.m_Batter_Right ? 1 : -1;

    /// <summary>
    /// Shifts Euler angles by one period at most, so that they go on from the last ones without a jump.
    /// </summary>
    public static Vector3 Unwrap(Vector3 angles, Vector3 last)
    {
        return new Vector3(Near(angles.X, last.X, 180), Near(angles.Y, last.Y, 360), Near(angles.Z, last.Z, 360));

        static float Near(float angle, float last, float period) =>
            last - angle < -period / 2 ? angle - period : last - angle > period / 2 ? angle + period : angle;
    }

    /// <summary>The angle between two directions seen from above.</summary>
    public static float OverGround(Vector3 from, Vector3 to) =>
        from.Flat().Normalized().AngleTo(to.Flat().Normalized());

    /// <summary>
    /// The angle between a vector, seen along z, and a level direction; negative when the vector rises.
    /// </summary>
    public static float Dip(Vector3 vector, Vector3 level)
    {
        float angle = (vector with { Z = 0 }).AngleTo(level);
        return vector.Y > 0 ? -angle : angle;
    }

    /// <summary>How far the left vector rises, seen along z, when it is turned about z and then pitched.</summary>
    public static float Tilt(float pitch, float turn) => -Dip(Rotations.FromEuler(pitch, 0, turn).Turn(Left), Left);

    /// <summary>A raw sensor vector read as a rotation with its axes as they stand.</summary>
    public static Quaternion AsRotation(Vector4 raw) => new(raw.X, raw.Y, raw.Z, raw.W);

    /// <summary>
    /// The address and a sample's posture had the shaft leant <paramref name="lean"/> degrees at address.
    /// </summary>
    public static (Quaternion Ready, Quaternion Impact) VirtualPostures(
        GolfQuatData sample, float readyPitch, float lean) =>
        (WithPitch(sample.m_Ready_Quaternion, readyPitch, -lean),
            WithPitch(sample.m_Next_Quaternion, sample.m_Next_PitchYawRoll.X, sample.m_ReadyInfo_AngleNum.X - lean));

    /// <summary>
    /// Turns a posture about its own x axis toward a pitch. A rolled posture needs a few corrections.
    /// </summary>
    private static Quaternion WithPitch(Quaternion posture, float pitch, float wanted)
    {
        const int Corrections = 3;
        posture *= Rotations.FromEuler(wanted - pitch, 0, 0);
        for (int i = 0; i < Corrections; i++)
            posture *= Rotations.FromEuler(wanted - posture.ToEuler().X, 0, 0);
        return posture;
    }
}
