namespace Crestoval.Engine;

/// <summary>
/// Rotations in degrees. Euler angles turn about z first, then x, then y, on fixed axes; a product a * b applies b
/// first.
/// </summary>
public static class Rotations
{
    public static Quaternion FromEuler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion FromEuler(Vector3 angles) => FromEuler(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), float.DegreesToRadians(degrees));

    /// <summary>The upright rotation that turns the forward axis into a direction.</summary>
    public static Quaternion Looking(Vector3 direction) =>
        Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.Flat().Length()), 0);

    /// <summary>The same angle within (-180, 180].</summary>
    public static float Wrap(float degrees)
    {
        float wrapped = MathF.IEEERemainder(degrees, 360);
        return wrapped == -180 ? 180 : wrapped;
    }

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>
    /// The Euler angles, each within (-180, 180]. Finite for every finite quaternion, the zero one too.
    /// </summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;
        double scale = x * x + y * y + z * z + w * w;
        if (scale == 0)
            return Vector3.Zero;

        double sinX = 2 * (w * x - y * z) / scale;
        if (Math.Abs(sinX) > 0.9999999)
        {
            // Straight up or down, y and z turn about the same line: y takes it all.
            return new Vector3(90 * Math.Sign(sinX), Degrees(2 * Math.Atan2(y, w)), 0);
        }
        return new Vector3(
            Degrees(Math.Asin(sinX)),
            Degrees(Math.Atan2(2 * (w * y + x * z), scale - 2 * (x * x + y * y))),
            Degrees(Math.Atan2(2 * (w * z + x * y), scale - 2 * (x * x + z * z))));

        static float Degrees(double radians) => Wrap((float)double.RadiansToDegrees(radians));
    }

    /// <summary>The angle of the shortest turn between two orientations; 0 below about 0.16°.</summary>
    public static float AngleTo(this Quaternion from, Quaternion to)
    {
        float dot = MathF.Min(MathF.Abs(Quaternion.Dot(from, to)), 1);
        return dot > 0.999999f ? 0 : float.RadiansToDegrees(2 * MathF.Acos(dot));
    }
}
