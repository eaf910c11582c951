namespace Crestoval.Engine;

/// <summary>An axis-aligned box.</summary>
internal readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    public static Extent Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;

    public static Extent Around(Vector3 centre, Vector3 halfSize) => new(centre - halfSize, centre + halfSize);

    /// <summary>What <see cref="Entry"/> wants in place of a direction: its reciprocal, kept finite.</summary>
    public static Vector3 Reciprocal(Vector3 direction) =>
        Vector3.Clamp(Vector3.One / direction, new Vector3(-1e20f), new Vector3(1e20f));

    public Extent Including(Vector3 point) => new(Vector3.MinNative(Min, point), Vector3.MaxNative(Max, point));

    public Extent Including(Extent other) => new(Vector3.MinNative(Min, other.Min), Vector3.MaxNative(Max, other.Max));

    public Extent Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>The box that holds this one after a transform.</summary>
    public Extent Transformed(in Matrix4x4 transform)
    {
        var half = (Max - Min) / 2;
        return Around(
            Vector3.Transform(Centre, transform),
            Vector3.Abs(transform.X.AsVector3()) * half.X
            + Vector3.Abs(transform.Y.AsVector3()) * half.Y
            + Vector3.Abs(transform.Z.AsVector3()) * half.Z);
    }

    public float DistanceSquared(Vector3 point) => (Vector3.ClampNative(point, Min, Max) - point).LengthSquared();

    /// <summary>How far along a ray the box begins; infinity when the ray misses it.</summary>
    public float Entry(Vector3 origin, Vector3 reciprocal)
    {
        Vector3 a = (Min - origin) * reciprocal, b = (Max - origin) * reciprocal;
        Vector3 near = Vector3.MinNative(a, b), far = Vector3.MaxNative(a, b);
        float entry = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
        return entry <= float.MinNative(float.MinNative(far.X, far.Y), far.Z) ? entry : float.PositiveInfinity;
    }
}
