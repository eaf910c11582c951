namespace Crestoval.Desktop;

/// <summary>
/// The room that an upright copy takes up, at scale 1: in slices from its lowest point up, the farthest that anything
/// drawn of it reaches from its axis. A tree's is narrow at its trunk, wider at its roots, and widest in its crown.
/// </summary>
internal sealed class Envelope
{
    /// <summary>The height of a slice, in metres at scale 1.</summary>
    public const float Slice = 0.1f;

    private readonly float bottom;
    private readonly float[] reach;

    private Envelope(float bottom, float[] reach) => (this.bottom, this.reach) = (bottom, reach);

    /// <summary>
    /// The envelope of a crowd's copies, from what they show: their solid and leafy parts, and not the marks on the
    /// ground such as the spot of shade at a tree's foot.
    /// </summary>
    public static Envelope Of(InstancedRenderer crowd) => Of(crowd.Mesh, subMesh =>
        crowd.Materials.ElementAtOrDefault(subMesh) is { } material
        && Technique.Of(material.Shader).Stage is Stage.Solid or Stage.Leaves);

    /// <summary>The envelope of the triangles of a mesh that belong to the chosen sub-meshes.</summary>
    public static Envelope Of(Mesh mesh, Func<int, bool> counts)
    {
        var positions = mesh.Positions;
        var indices = mesh.Indices;
        var chosen = mesh.SubMeshes.Where((_, subMesh) => counts(subMesh)).ToArray();
        if (chosen.Sum(subMesh => subMesh.IndexCount) < 3)
            return new Envelope(0, []);

        float bottom = float.MaxValue, top = float.MinValue;
        foreach (var (first, count) in chosen)
        {
            for (int i = first; i < first + count; i++)
                (bottom, top) = (MathF.Min(bottom, positions[indices[i]].Y), MathF.Max(top, positions[indices[i]].Y));
        }
        var reach = new float[Math.Max(1, (int)MathF.Ceiling((top - bottom) / Slice))];
        foreach (var (first, count) in chosen)
        {
            for (int i = first; i + 2 < first + count; i += 3)
            {
                Vector3 a = positions[indices[i]], b = positions[indices[i + 1]], c = positions[indices[i + 2]];
                float low = MathF.Min(a.Y, MathF.Min(b.Y, c.Y)), high = MathF.Max(a.Y, MathF.Max(b.Y, c.Y));
                int last = Math.Min((int)((high - bottom) / Slice), reach.Length - 1);
                for (int slice = (int)((low - bottom) / Slice); slice <= last; slice++)
                {
                    float from = bottom + slice * Slice;
                    reach[slice] = MathF.Max(reach[slice], FarthestWithin(a, b, c, from, from + Slice));
                }
            }
        }
        return new Envelope(bottom, reach);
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
    private static float FarthestWithin(Vector3 a, Vector3 b, Vector3 c, float low, float high)
    {
        return MathF.Max(Along(a, b), MathF.Max(Along(b, c), Along(c, a)));

        // The farthest of an edge's first corner, if it lies between the heights, and of its crossings of them.
        float Along(Vector3 one, Vector3 other)
        {
            float farthest = one.Y >= low && one.Y <= high ? Flat(one) : 0;
            if ((one.Y - low) * (other.Y - low) < 0)
                farthest = MathF.Max(farthest, Flat(Vector3.Lerp(one, other, (low - one.Y) / (other.Y - one.Y))));
            if ((one.Y - high) * (other.Y - high) < 0)
                farthest = MathF.Max(farthest, Flat(Vector3.Lerp(one, other, (high - one.Y) / (other.Y - one.Y))));
            return farthest;
        }

        static float Flat(Vector3 point) => MathF.Sqrt(point.X * point.X + point.Z * point.Z);
    }
}
