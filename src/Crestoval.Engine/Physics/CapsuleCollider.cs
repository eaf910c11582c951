namespace Crestoval.Engine;

/// <summary>Everything within a radius of the line between two different points.</summary>
public sealed class CapsuleCollider(Vector3 from, Vector3 to, float radius) : Collider
{
    private protected override Extent LocalBounds => Extent.Empty.Including(from).Including(to).Grown(radius);

    private protected override Vector3? LocalOffsetTo(Vector3 point, float reach)
    {
        float along = Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to);
        return Beyond(radius, point - Vector3.Lerp(from, to, Math.Clamp(along, 0, 1)));
    }
}
