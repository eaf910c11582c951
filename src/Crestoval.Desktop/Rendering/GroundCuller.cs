namespace Crestoval.Desktop;

/// <summary>
/// Of a piece of ground, the triangles on either side of a circle about a point, handed to the card as the piece's
/// indices. Both sides keep the triangles that the circle crosses, so that a coarser ground drawn beyond it leaves no
/// gap.
/// </summary>
internal sealed class GroundCuller
{
    private readonly Vector2[] centres;
    private readonly float[] radii;
    private readonly ushort[] indices;
    private readonly ushort[] kept;
    private bool isWhole = true;

    public GroundCuller(MeshPatch patch)
    {
        int count = patch.Indices.Length / 3;
        (centres, radii) = (new Vector2[count], new float[count]);
        indices = patch.Indices;
        kept = new ushort[indices.Length];
        for (int i = 0; i < count; i++)
        {
            var (a, b, c) = (Plan(i * 3), Plan(i * 3 + 1), Plan(i * 3 + 2));
            centres[i] = (a + b + c) / 3;
            radii[i] = MathF.Sqrt(MathF.Max(Vector2.DistanceSquared(a, centres[i]),
                MathF.Max(Vector2.DistanceSquared(b, centres[i]), Vector2.DistanceSquared(c, centres[i]))));
        }

        Vector2 Plan(int index) =>
            new(patch.Vertices[indices[index]].Position.X, patch.Vertices[indices[index]].Position.Z);
    }

    /// <summary>
    /// Gives a piece's geometry the triangles that reach within (or beyond) a radius of a point, seen from above in
    /// the piece's own space, and answers how many indices to draw: null for all of them.
    /// </summary>
    public int? Keep(Geometry geometry, Vector2 centre, float radius, bool isBeyond)
    {
        var picked = Pick(centre, radius, isBeyond);
        if (picked.Length == indices.Length)
            return KeepAll(geometry);
        if (picked.Length > 0)
        {
            geometry.Rewrite(picked);
            isWhole = false;
        }
        return picked.Length;
    }

    /// <summary>The indices of the triangles that reach within a radius of a point, or beyond it.</summary>
    public ReadOnlySpan<ushort> Pick(Vector2 centre, float radius, bool isBeyond)
    {
        int count = 0;
        for (int i = 0; i < centres.Length; i++)
        {
            float distance = Vector2.Distance(centres[i], centre);
            if (isBeyond ? distance + radii[i] > radius : distance - radii[i] <= radius)
            {
                indices.AsSpan(i * 3, 3).CopyTo(kept.AsSpan(count));
                count += 3;
            }
        }
        return kept.AsSpan(0, count);
    }

    /// <summary>Gives the geometry all its triangles again, and answers as <see cref="Keep"/> does.</summary>
    public int? KeepAll(Geometry geometry)
    {
        if (!isWhole)
            geometry.Rewrite(indices);
        isWhole = true;
        return null;
    }
}
