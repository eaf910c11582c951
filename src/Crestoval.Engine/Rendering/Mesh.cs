namespace Crestoval.Engine;

/// <summary>A run of a mesh's indices that is drawn with one material.</summary>
public readonly record struct SubMesh(int FirstIndex, int IndexCount);

/// <summary>
/// Triangles of any number; see <see cref="MeshBuilder"/>. The front of triangle (a, b, c) is the side that
/// (b - a) × (c - a) points to, from which it looks clockwise. The four vertex arrays are equally long.
/// </summary>
public sealed class Mesh
{
    public required Vector3[] Positions { get; init; }

    public required Vector3[] Normals { get; init; }

    /// <summary>Texture coordinates: (0, 0) is a picture's bottom left corner and (1, 1) its top right.</summary>
    public required Vector2[] Uvs { get; init; }

    public required Color[] Colors { get; init; }

    /// <summary>Three vertex numbers for each triangle, sub-mesh after sub-mesh.</summary>
    public required int[] Indices { get; init; }

    public required SubMesh[] SubMeshes { get; init; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>Goes up with every <see cref="Apply"/>.</summary>
    public int Version { get; private set; }

    /// <summary>Makes rewritten vertices visible.</summary>
    public void Apply() => Version++;

    /// <summary>The number of the sub-mesh that holds a triangle, or -1.</summary>
    public int SubMeshOf(int triangle)
    {
        for (int i = 0; i < SubMeshes.Length; i++)
        {
            if ((uint)(triangle * 3 - SubMeshes[i].FirstIndex) < SubMeshes[i].IndexCount)
                return i;
        }
        return -1;
    }

    /// <summary>Gives each vertex the mean direction of the triangles that share it, weighted by their areas.</summary>
    public Mesh SmoothNormals()
    {
        Array.Clear(Normals);
        for (int i = 0; i < Indices.Length; i += 3)
        {
            var (a, b, c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
            var face = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            Normals[a] += face;
            Normals[b] += face;
            Normals[c] += face;
        }
        foreach (ref var normal in Normals.AsSpan())
            normal = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY;
        Apply();
        return this;
    }
}
