namespace Crestoval.Engine;

/// <summary>The triangles of a mesh, from both sides, as they were last applied. Only meshes answer rays.</summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    private int builtVersion;

    public Mesh Mesh => mesh;

    private protected override int ShapeVersion => mesh.Version;

    private protected override Extent LocalBounds => Tree.Bounds;

    private TriangleTree Tree
    {
        get
        {
            if (field is null || builtVersion != mesh.Version)
                (field, builtVersion) = (new TriangleTree(mesh.Positions, mesh.Indices), mesh.Version);
            return field;
        }
    }

    /// <summary>The first point of the mesh on a ray with a unit direction.</summary>
    internal RayHit? Cast(Vector3 origin, Vector3 direction, float length)
    {
        float entry = WorldBounds.Entry(origin, Extent.Reciprocal(direction));
        if (entry > length)
            return null;

        // Starting just outside the mesh keeps the precision that a far origin would lose.
        float skipped = MathF.Max(MathF.Floor(entry) - 1, 0), distance = length - skipped;
        origin += direction * skipped;
        int triangle = Tree.Cast(
            Vector3.Transform(origin, WorldToLocal), Vector3.TransformNormal(direction, WorldToLocal), ref distance);
        if (triangle < 0)
            return null;

        var normal = Vector3.Normalize(Vector3.TransformNormal(Tree[triangle].Perpendicular, Owner.LocalToWorld));
        var point = origin + direction * distance;
        return new RayHit(this, triangle, point, Vector3.Dot(normal, direction) > 0 ? -normal : normal);
    }

    private protected override Vector3? LocalOffsetTo(Vector3 point, float reach) => Tree.OffsetTo(point, reach);
}
