namespace Crestoval.Engine;

/// <summary>
/// A shape that a <see cref="BallBody"/> cannot enter, given in its object's space. The object may move and turn, and
/// be scaled by the same factor on every axis.
/// </summary>
public abstract class Collider : Component
{
    private int placedVersion = -1;
    private Extent worldBounds;

    public SurfaceMaterial Surface { get; set; } = new(0.2f, 0.2f, 0.2f);

    internal Extent WorldBounds
    {
        get
        {
            FollowOwner();
            return worldBounds;
        }
    }

    private protected Matrix4x4 WorldToLocal { get; private set; }

    private protected abstract Extent LocalBounds { get; }

    /// <summary>Goes up whenever the shape itself changes.</summary>
    private protected virtual int ShapeVersion => 0;

    /// <summary>
    /// The shortest way from the surface to a point outside it, if shorter than <paramref name="reach"/>.
    /// </summary>
    internal Vector3? OffsetTo(Vector3 point, float reach)
    {
        FollowOwner();
        float localReach = reach * WorldToLocal.X.Length();
        return LocalOffsetTo(Vector3.Transform(point, WorldToLocal), localReach) is { } offset
            && offset != Vector3.Zero && offset.Length() < localReach
                ? Vector3.TransformNormal(offset, Owner.LocalToWorld)
                : null;
    }

    protected internal override void OnCreate() => Physics.Add(this);

    protected internal override void OnDestroy() => Physics.Remove(this);

    /// <summary>Null inside a solid shape, which lets a ball that starts there leave it.</summary>
    private protected abstract Vector3? LocalOffsetTo(Vector3 point, float reach);

    /// <summary>
    /// The way to a point from a skin of <paramref name="radius"/> around a core, given the way from the core.
    /// </summary>
    private protected static Vector3? Beyond(float radius, Vector3 fromCore) =>
        fromCore.Length() > radius ? fromCore * (1 - radius / fromCore.Length()) : null;

    private void FollowOwner()
    {
        if (placedVersion == Owner.TransformVersion + ShapeVersion)
            return;
        placedVersion = Owner.TransformVersion + ShapeVersion;
        WorldToLocal = Owner.WorldToLocal;
        worldBounds = LocalBounds.Transformed(Owner.LocalToWorld);
    }
}
