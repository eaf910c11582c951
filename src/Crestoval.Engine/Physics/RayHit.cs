namespace Crestoval.Engine;

/// <summary>Where a ray met a mesh. The normal faces the ray; triangles count through the whole mesh.</summary>
public readonly record struct RayHit(MeshCollider Collider, int Triangle, Vector3 Point, Vector3 Normal);
