/*
 * Solid box along its object's axes, measured from its nearest point.
 */
namespace Crestoval.Engine;

public sealed class BoxCollider(Vector3 centre, Vector3 size) : Collider
{
    private protected override Extent LocalBounds => Extent.Around(centre, size / 2);

    /// <summary>
    /// A point inside clamps to itself, so its zero offset gives null.
    /// </summary>
    private protected override Vector3? LocalOffsetTo(Vector3 point, float reach) =>
        Beyond(0, point - Vector3.Clamp(point, LocalBounds.Min, LocalBounds.Max));
}
