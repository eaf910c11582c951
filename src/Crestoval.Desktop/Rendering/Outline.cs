namespace Crestoval.Desktop;

/// <summary>
/// The room that an upright copy takes up, at scale 1: in slices from its lowest point up, the farthest that anything
/// drawn of it reaches from its axis. A tree's is narrow at its trunk, wider at its roots, and widest in its crown.
/// </summary>
internal sealed class Outline
{
    /// <summary>The height of a slice, in metres at scale 1.</summary>
    public const float Slice = 0.1f;

    private readonly float bottom;
    private readonly float[] reach;

    private Outline(float bottom, float[] reach) => (this.bottom, this.reach) = (bottom, reach);

    /// <summary>
    /// The outline of a crowd's copies, from what they show: their solid and leafy parts, and not the marks on the
    /// ground such as the spot of shade at a tree's foot.
    /// </summary>
    public static Outline Of(InstancedRenderer crowd) => Of(crowd.Mesh, subMesh =>
        crowd.Materials.ElementAtOrDefault(subMesh) is { } material
        && Technique.Of(material.Shader).Stage is Stage.Solid or Stage.Leaves);

    /// <summary>The outline of the triangles of a mesh that belong to the chosen sub-meshes.</summary>
    public static Outline Of(Mesh mesh, Func<int, bool> counts)
    {
        var corners = new List<Vector3>();
        for (int subMesh = 0; subMesh < mesh.SubMeshes.Length; subMesh++)
        {
            if (!counts(subMesh))
                continue;
            var (first, count) = mesh.SubMeshes[subMesh];
            for (int i = first; i < first + count; i++)
                corners.Add(mesh.Positions[mesh.Indices[i]]);
        }
        if (corners.Count < 3)
            return new Outline(0, []);

        float bottom = corners.Min(corner => corner.Y), top = corners.Max(corner => corner.Y);
        var reach = new float[Math.Max(1, (int)MathF.Ceiling((top - bottom) / Slice))];
        for (int i = 0; i + 2 < corners.Count; i += 3)
        {
            ReadOnlySpan<Vector3> triangle = [corners[i], corners[i + 1], corners[i + 2]];
            float low = MathF.Min(triangle[0].Y, MathF.Min(triangle[1].Y, triangle[2].Y));
            float high = MathF.Max(triangle[0].Y, MathF.Max(triangle[1].Y, triangle[2].Y));
            int last = Math.Min((int)((high - bottom) / Slice), reach.Length - 1);
            for (int slice = (int)((low - bottom) / Slice); slice <= last; slice++)
            {
                float from = bottom + slice * Slice;
                reach[slice] = MathF.Max(reach[slice], FarthestWithin(triangle, from, from + Slice));
            }
        }
        return new Outline(bottom, reach);
    }

    /// <summary>Whether the straight line between two points passes through a copy with its foot at a point.</summary>
    public bool Crosses(Vector3 from, Vector3 to, Vector3 foot, float scale)
    {
        if (reach.Length == 0 || scale <= 0)
            return false;
        var start = (from - foot) / scale;
        var along = (to - from) / scale;
        float lowest = MathF.Min(start.Y, start.Y + along.Y), highest = MathF.Max(start.Y, start.Y + along.Y);
        int first = Math.Max((int)MathF.Floor((lowest - bottom) / Slice), 0);
        int last = Math.Min((int)MathF.Floor((highest - bottom) / Slice), reach.Length - 1);
        float flat = along.X * along.X + along.Z * along.Z;
        for (int slice = first; slice <= last; slice++)
        {
            // The stretch of the line within the slice's heights, and its point nearest the axis there.
            var (enter, leave) = (0f, 1f);
            if (along.Y != 0)
            {
                float low = (bottom + slice * Slice - start.Y) / along.Y;
                float high = (bottom + (slice + 1) * Slice - start.Y) / along.Y;
                (enter, leave) = (MathF.Max(MathF.Min(low, high), 0), MathF.Min(MathF.Max(low, high), 1));
                if (enter > leave)
                    continue;
            }
            float nearest = flat > 0
                ? Math.Clamp(-(start.X * along.X + start.Z * along.Z) / flat, enter, leave)
                : enter;
            float x = start.X + along.X * nearest, z = start.Z + along.Z * nearest;
            if (x * x + z * z < reach[slice] * reach[slice])
                return true;
        }
        return false;
    }

    /// <summary>
    /// How far from the axis a triangle reaches between two heights: at a corner between them, or where an edge
    /// crosses one of them, as the part of a triangle in a slice has no other corners.
    /// </summary>
    private static float FarthestWithin(ReadOnlySpan<Vector3> triangle, float low, float high)
    {
        float farthest = 0;
        for (int i = 0; i < 3; i++)
        {
            Vector3 one = triangle[i], other = triangle[(i + 1) % 3];
            if (one.Y >= low && one.Y <= high)
                farthest = MathF.Max(farthest, one.Flat().Length());
            foreach (float level in (ReadOnlySpan<float>)[low, high])
            {
                if ((one.Y - level) * (other.Y - level) < 0)
                {
                    var crossing = Vector3.Lerp(one, other, (level - one.Y) / (other.Y - one.Y));
                    farthest = MathF.Max(farthest, crossing.Flat().Length());
                }
            }
        }
        return farthest;
    }
}
