/*
 * Solid sphere, measured as a skin around one point.
 */
namespace Crestoval.Engine;

public sealed class SphereCollider(Vector3 centre, float radius) : Collider
{
    private protected override Extent LocalBounds => Extent.Around(centre, new Vector3(radius));

    /// <summary>
    /// With radius 2, a point 5 from the centre gets an offset 3 long.
    /// </summary>
    private protected override Vector3? LocalOffsetTo(Vector3 point, float reach) => Beyond(radius, point - centre);
}
