namespace Crestoval.Engine;

/// <summary>A view of the world along its object's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>From the bottom of the picture to the top, in degrees.</summary>
    public float FieldOfView { get; set; } = 45;

    public Material? SkyBox { get; set; } = new(Shader.Sky);

    /// <summary>
    /// Points that must not be hidden, the nearest first: copies that give way (<see cref="InstancedRenderer.GivesWay"/>)
    /// and stand between the camera and any of them are cut away as far as the first. Empty while there are none.
    /// </summary>
    public IReadOnlyList<Vector3> KeptInSight { get; set; } = [];

    /// <summary>
    /// Where a point is seen, in screen pixels from the top left. Z is its depth in metres, negative behind the camera.
    /// </summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Quaternion.Conjugate(Owner.Rotation).Turn(point - Owner.Position);
        var (width, height) = Platform.ScreenSize;
        float scale = seen.Z == 0 ? 0 : height / (2 * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) * seen.Z);
        return new Vector3(width / 2f + seen.X * scale, height / 2f - seen.Y * scale, seen.Z);
    }
}
