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
    // The geometry holds its triangles in the order they were made until they are first picked.
    private bool isWhole;

    public GroundCuller(MeshPatch patch)
    {
        int count = patch.Indices.Length / 3;
        (centres, radii) = (new Vector2[count], new float[count]);
        indices = new ushort[patch.Indices.Length];
        kept = new ushort[patch.Indices.Length];

        // Neighbours follow each other along a curve that fills the patch, so that they share shaded corners.
        var order = Enumerable.Range(0, count).ToArray();
        var (low, reach) = (patch.Bounds.Min, Vector3.Max(patch.Bounds.Max - patch.Bounds.Min, new Vector3(1e-3f)));
        Array.Sort(Array.ConvertAll(order, triangle =>
        {
            var share = (Corner(triangle * 3) - low) / reach;
            return AlongCurve(share.X, share.Z);
        }), order);

        for (int i = 0; i < count; i++)
        {
            patch.Indices.AsSpan(order[i] * 3, 3).CopyTo(indices.AsSpan(i * 3));
            var (a, b, c) = (Plan(i * 3), Plan(i * 3 + 1), Plan(i * 3 + 2));
            centres[i] = (a + b + c) / 3;
            radii[i] = MathF.Sqrt(MathF.Max(Vector2.DistanceSquared(a, centres[i]),
                MathF.Max(Vector2.DistanceSquared(b, centres[i]), Vector2.DistanceSquared(c, centres[i]))));
        }

        Vector3 Corner(int index) => patch.Vertices[patch.Indices[index]].Position;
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

    /// <summary>How far along a Hilbert curve through the unit square a point lies.</summary>
    private static int AlongCurve(float u, float v)
    {
        const int Cells = 1024;
        int x = Math.Clamp((int)(u * Cells), 0, Cells - 1), y = Math.Clamp((int)(v * Cells), 0, Cells - 1), along = 0;
        for (int size = Cells / 2; size > 0; size /= 2)
        {
            int right = (x & size) > 0 ? 1 : 0, up = (y & size) > 0 ? 1 : 0;
            along += size * size * ((3 * right) ^ up);
            if (up == 0)
            {
                if (right == 1)
                    (x, y) = (size - 1 - x, size - 1 - y);
                (x, y) = (y, x);
            }
        }
        return along;
    }
}
