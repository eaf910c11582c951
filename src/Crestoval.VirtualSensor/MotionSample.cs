namespace Crestoval.VirtualSensor;

/// <summary>One orientation as the sensor sends it: the components of a quaternion, times 10,000.</summary>
public readonly record struct MotionSample(short W, short X, short Y, short Z)
{
    private const float Scale = 10000;

    /// <summary>
    /// The sample for a club turned by a scene rotation. The sensor's (x, y, z) are the scene's (z, x, y).
    /// </summary>
    public static MotionSample FromScene(Quaternion club) =>
        new(Pack(club.W), Pack(club.Z), Pack(club.X), Pack(club.Y));

    private static short Pack(float component) => (short)MathF.Round(component * Scale);
}
