namespace Crestoval.Desktop;

/// <summary>
/// The room that an upright copy takes up, at scale 1: in slices from its lowest point up, the farthest that anything
/// drawn of it reaches from its axis. A tree's is narrow at its trunk, wider at its roots, and widest in its crown.
/// </summary>
internal sealed class Outline
{
    /// <summary>The height of a slice, in metres at scale 1.</summary>
    public const float Slice = 0.25f;

    private readonly float bottom;
    private readonly float[] reach;

    public Outline(float bottom, float[] reach) => (this.bottom, this.reach) = (bottom, reach);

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
        var positions = mesh.Positions;
        var triangles = new List<(float Low, float High, float Reach)>();
        for (int subMesh = 0; subMesh < mesh.SubMeshes.Length; subMesh++)
        {
            if (!counts(subMesh))
                continue;
            var (first, count) = mesh.SubMeshes[subMesh];
            for (int i = first; i + 2 < first + count; i += 3)
            {
                Vector3 a = positions[mesh.Indices[i]], b = positions[mesh.Indices[i + 1]], c = positions[mesh.Indices[i + 2]];
                triangles.Add((MathF.Min(a.Y, MathF.Min(b.Y, c.Y)), MathF.Max(a.Y, MathF.Max(b.Y, c.Y)),
                    MathF.Max(a.Flat().Length(), MathF.Max(b.Flat().Length(), c.Flat().Length()))));
            }
        }
        if (triangles.Count == 0)
            return new Outline(0, []);

        // A triangle fills every slice that its heights span, as far out as its farthest corner.
        float bottom = triangles.Min(triangle => triangle.Low), top = triangles.Max(triangle => triangle.High);
        var reach = new float[Math.Max(1, (int)MathF.Ceiling((top - bottom) / Slice))];
        foreach (var (low, high, far) in triangles)
        {
            int last = Math.Min((int)((high - bottom) / Slice), reach.Length - 1);
            for (int slice = (int)((low - bottom) / Slice); slice <= last; slice++)
                reach[slice] = MathF.Max(reach[slice], far);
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
            float nearest = flat > 0 ? Math.Clamp(-(start.X * along.X + start.Z * along.Z) / flat, enter, leave) : enter;
            float x = start.X + along.X * nearest, z = start.Z + along.Z * nearest;
            if (x * x + z * z < reach[slice] * reach[slice])
                return true;
        }
        return false;
    }
}
