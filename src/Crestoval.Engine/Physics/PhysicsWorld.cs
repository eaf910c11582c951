namespace Crestoval.Engine;

/// <summary>The colliders and bodies of the loaded scenes.</summary>
public sealed class PhysicsWorld
{
    private readonly List<Collider> colliders = [];
    private readonly List<MeshCollider> meshes = [];

    internal List<BallBody> Bodies { get; } = [];

    /// <summary>The first hit on every mesh collider that a ray meets, in the order of their creation.</summary>
    public List<RayHit> CastRay(Vector3 origin, Vector3 direction, float length)
    {
        List<RayHit> hits = [];
        direction = Vector3.Normalize(direction);
        foreach (var mesh in meshes)
        {
            if (mesh.IsRunning && mesh.Cast(origin, direction, length) is { } hit)
                hits.Add(hit);
        }
        return hits;
    }

    /// <summary>Whether a point has sunk so far that no mesh is left to land on.</summary>
    public bool IsBelowEveryMesh(Vector3 point)
    {
        foreach (var mesh in meshes)
        {
            if (mesh.IsRunning && mesh.WorldBounds.Min.Y <= point.Y)
                return false;
        }
        return true;
    }

    internal void Add(Collider collider)
    {
        colliders.Add(collider);
        if (collider is MeshCollider mesh)
            meshes.Add(mesh);
    }

    internal void Remove(Collider collider)
    {
        colliders.Remove(collider);
        if (collider is MeshCollider mesh)
            meshes.Remove(mesh);
    }

    /// <summary>Fills a list with the colliders that may come within <paramref name="reach"/> of a point.</summary>
    internal void FindNear(Vector3 point, float reach, List<Collider> near)
    {
        near.Clear();
        foreach (var collider in colliders)
        {
            if (collider.WorldBounds.DistanceSquared(point) <= reach * reach && collider.IsRunning)
                near.Add(collider);
        }
    }

    internal void Step(float seconds)
    {
        for (int i = 0; i < Bodies.Count; i++)
        {
            if (Bodies[i] is { IsRunning: true, IsKinematic: false } body)
                body.Step(this, seconds);
        }
    }
}
