/*
 * Does the box arithmetic for culling, sorting and fitting: With merges two boxes, Moved
 * transforms one, and Around merges points as boxes of no size, starting from Empty.
 */
namespace Crestoval.Desktop;

/// <summary>A box along the axes.</summary>
internal readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inside out, so that With gives back the other box unchanged: the smaller of MaxValue and 3
    /// is 3.
    /// </summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;

    public Vector3 Centre => (Min + Max) / 2;

    /// <summary>From the centre to a corner.</summary>
    public Vector3 Reach => (Max - Min) / 2;

    public static Bounds Around(IEnumerable<Vector3> points) =>
        points.Aggregate(Empty, (bounds, point) => bounds.With(new Bounds(point, point)));

    public Bounds With(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Min(Vector3.Max(point, Min), Max));

    /// <summary>The box round this one after it has been moved.</summary>
    public Bounds Moved(in Matrix4x4 matrix)
    {
        var centre = Vector3.Transform(Centre, matrix);
        // Absolute values keep the axes from cancelling out: a reach of 1 by 1 turned 45 degrees
        // about y becomes 1.41 by 1.41.
        var reach = Vector3.Abs(matrix.X.AsVector3()) * Reach.X
            + Vector3.Abs(matrix.Y.AsVector3()) * Reach.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * Reach.Z;
        return new Bounds(centre - reach, centre + reach);
    }
}
