namespace Crestoval.Engine;

/// <summary>A two-sided triangle.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    // Neighbours overlap by this share of their size, so that no ray slips between them.
    private const float Overlap = 1e-4f;

    /// <summary>At right angles to the face, twice as long as its area is large.</summary>
    public Vector3 Perpendicular => Vector3.Cross(B - A, C - A);

    /// <summary>How far along a ray the triangle lies; infinity when the ray misses it.</summary>
    public float Meet(Vector3 origin, Vector3 direction)
    {
        Vector3 side1 = B - A, side2 = C - A, offset = origin - A;
        Vector3 p = Vector3.Cross(direction, side2), q = Vector3.Cross(offset, side1);
        float scale = 1 / Vector3.Dot(side1, p);
        float u = Vector3.Dot(offset, p) * scale, v = Vector3.Dot(direction, q) * scale;
        float distance = Vector3.Dot(side2, q) * scale;
        return u >= -Overlap && v >= -Overlap && u + v <= 1 + Overlap && distance >= 0
            ? distance
            : float.PositiveInfinity;
    }

    /// <summary>The shortest way from the triangle to a point.</summary>
    public Vector3 OffsetTo(Vector3 point)
    {
        // Seen from the point the numbers stay small, however far from the origin the mesh lies.
        Vector3 a = point - A, b = point - B, c = point - C, normal = Perpendicular;
        bool isOverFace = Vector3.Dot(Vector3.Cross(a, b), normal) > 0
            && Vector3.Dot(Vector3.Cross(b, c), normal) > 0
            && Vector3.Dot(Vector3.Cross(c, a), normal) > 0;
        if (isOverFace)
            return normal * (Vector3.Dot(a, normal) / normal.LengthSquared());
        return Shorter(Shorter(OffsetFromEdge(a, b), OffsetFromEdge(b, c)), OffsetFromEdge(c, a));
    }

    private static Vector3 OffsetFromEdge(Vector3 fromStart, Vector3 fromEnd)
    {
        var edge = fromStart - fromEnd;
        float along = Vector3.Dot(fromStart, edge);
        return along <= 0 ? fromStart : fromStart - edge * MathF.Min(along / edge.LengthSquared(), 1);
    }

    private static Vector3 Shorter(Vector3 a, Vector3 b) => a.LengthSquared() <= b.LengthSquared() ? a : b;
}
