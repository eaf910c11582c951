namespace Crestoval.Game;

// Orientations. The swing worker calls these for every sample, so they allocate nothing.
public static partial class GolfUtil
{
    /// <summary>
    /// The scene's Euler angles of a sensor quaternion, each within (-180, 180]. The sensor's y, z and x axes are the
    /// scene's x, y and z. The quaternion need not be of unit length.
    /// </summary>
    public static Vector3 Angle_ChangeSenser(float fx, float fy, float fz, float fw) =>
        new Quaternion(fy, fz, fx, fw).ToEuler();

    /// <summary>Pitch, yaw and roll about the sensor's own axes, which are the scene's Euler angles.</summary>
    public static Vector3 Angle_ChangePitchYawRoll(float fx, float fy, float fz, float fw) =>
        Angle_ChangeSenser(fx, fy, fz, fw);

    /// <summary>The Euler angles of the turn from one orientation to another, in the first one's axes.</summary>
    public static Vector3 Angle_QuaternionMove(Quaternion Q1, Quaternion Q2) =>
        (Quaternion.Conjugate(Q1) * Q2).ToEuler();

    /// <summary>The direction in which the shaft points.</summary>
    public static Vector3 Angle_QuaternionPos(Quaternion Q) => Q.Turn(-Vector3.UnitZ);

    /// <summary>The direction in which the shaft points at a pitch and a yaw.</summary>
    public static Vector3 Angle_PitchYawRollPos(Vector3 vPYR) =>
        Angle_QuaternionPos(Rotations.FromEuler(vPYR with { Z = 0 }));

    public static Vector3 Angle_PitchYawRoll(Quaternion Q) => Q.ToEuler();

    /// <summary>Angles counted from 0 to 360 as signed ones.</summary>
    public static Vector3 Angle_PitchYawRoll(Vector3 vEuler) =>
        new(Signed(vEuler.X), Signed(vEuler.Y), Signed(vEuler.Z));

    /// <summary>The change of each angle, the short way round.</summary>
    public static Vector3 Angle_AxisMove(Vector3 vPYR1, Vector3 vPYR2) => Angle_ChangeSign(vPYR2 - vPYR1);

    /// <summary>Moves each angle at most one turn towards the range from -180 to 180.</summary>
    public static Vector3 Angle_ChangeSign(Vector3 vAng) => new(WrapOnce(vAng.X), WrapOnce(vAng.Y), WrapOnce(vAng.Z));

    public static Vector3 Angle_Abs(Vector3 vPYR) => Vector3.Abs(vPYR);

    /// <summary>How far the club's left axis has turned, seen from above.</summary>
    public static float ClubHeadAngle01(Vector3 vAng)
    {
        var left = Rotations.FromEuler(vAng).Turn(-Vector3.UnitX);
        return left.Flat().AngleTo(-Vector3.UnitX) * (left.Z > 0 ? 1 : -1);
    }

    /// <summary>How far the club's forward axis has turned, seen from above; pitch comes before roll here.</summary>
    public static float ClubHeadAngle02(Vector3 vAng)
    {
        var pitched = Rotations.About(Vector3.UnitX, vAng.X).Turn(Vector3.UnitZ);
        var forward = Rotations.FromEuler(vAng with { X = 0 }).Turn(pitched);
        return forward.Flat().AngleTo(Vector3.UnitZ) * (forward.X > 0 ? 1 : -1);
    }

    private static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;

    private static float WrapOnce(float degrees) => degrees < -180 ? degrees + 360 : Signed(degrees);
}
