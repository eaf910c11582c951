namespace Crestoval.Game;

/// <summary>Lists of numbers as the developer pages and logs print them.</summary>
public static class DebugText
{
    public static float[] Xyz(this Vector3 vector) => [vector.X, vector.Y, vector.Z];

    /// <summary>Euler angles in the order of the sensor's own axes: roll, pitch, yaw.</summary>
    public static float[] Zxy(this Vector3 angles) => [angles.Z, angles.X, angles.Y];

    public static float[] Xyzw(this Quaternion rotation) => [rotation.X, rotation.Y, rotation.Z, rotation.W];

    public static string Joined(this IEnumerable<float> values, string pattern, string separator = " , ") =>
        string.Join(separator, values.Select(value => value.Text(pattern)));

    public static string InParentheses(this Vector3 vector, string pattern) =>
        $"({vector.Xyz().Joined(pattern, ", ")})";

    /// <summary>Each value after its label.</summary>
    public static string Labelled(this IEnumerable<float> values, string pattern, params string[] labels) =>
        string.Concat(labels.Zip(values, (label, value) => label + value.Text(pattern)));

    /// <summary>An angle as its side, right when it is above 0, and its size.</summary>
    public static string Sided(float degrees) => (degrees > 0 ? " R " : " L ") + MathF.Abs(degrees).Text("00.00");
}
