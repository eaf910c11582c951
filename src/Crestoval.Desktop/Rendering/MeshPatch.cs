/*
 * Cuts a mesh into patches that can each be culled and drawn on their own. Split takes the
 * triangle numbers of each sub-mesh and halves them across their longer horizontal side until a
 * piece is small enough, then Gather copies the corners that piece uses and renumbers them from
 * zero.
 */
namespace Crestoval.Desktop;

/// <summary>
/// Neighbouring triangles of one sub-mesh: few enough for 16-bit indices, and to be skipped when out of view.
/// </summary>
internal sealed record MeshPatch(int SubMesh, Vertex[] Vertices, ushort[] Indices, Bounds Bounds)
{
    /// <summary>
    /// Even with no shared corner, 1500 triangles have 4500 vertices, so the casts to ushort in
    /// Gather cannot overflow.
    /// </summary>
    private const int MostTriangles = 1500;

    public static List<MeshPatch> Split(Mesh mesh)
    {
        List<MeshPatch> patches = [];
        for (int subMesh = 0; subMesh < mesh.SubMeshes.Length; subMesh++)
        {
            var (first, count) = mesh.SubMeshes[subMesh];
            if (count > 0)
                Halve(subMesh, [.. Enumerable.Range(first / 3, count / 3)]);
        }
        return patches;

        void Halve(int subMesh, int[] triangles)
        {
            if (triangles.Length <= MostTriangles)
            {
                // Blended and leafy meshes rely on the order of their triangles.
                Array.Sort(triangles);
                patches.Add(Gather(mesh, subMesh, triangles));
                return;
            }
            var corners = Array.ConvertAll(triangles, triangle => mesh.Positions[mesh.Indices[triangle * 3]]);
            var reach = Bounds.Around(corners).Reach;
            // Orders the triangles by first corner and cuts at the middle by count, not position,
            // so the recursion ends even if corners coincide: 3001 triangles give 1500 and 1501,
            // and the latter 750 and 751.
            Array.Sort(Array.ConvertAll(corners, corner => reach.X > reach.Z ? corner.X : corner.Z), triangles);
            Halve(subMesh, triangles[..(triangles.Length / 2)]);
            Halve(subMesh, triangles[(triangles.Length / 2)..]);
        }
    }

    private static MeshPatch Gather(Mesh mesh, int subMesh, int[] triangles)
    {
        Dictionary<int, ushort> numbers = [];
        List<Vertex> vertices = [];
        var indices = new ushort[triangles.Length * 3];
        for (int i = 0; i < indices.Length; i++)
        {
            int index = mesh.Indices[triangles[i / 3] * 3 + i % 3];
            // A corner met before keeps its number; a new one takes the count so far, which is its
            // place in the list.
            if (numbers.TryAdd(index, (ushort)vertices.Count))
                vertices.Add(new(mesh.Positions[index], mesh.Normals[index], mesh.Uvs[index], mesh.Colors[index]));
            indices[i] = numbers[index];
        }
        var bounds = Bounds.Around(vertices.Select(vertex => vertex.Position));
        return new MeshPatch(subMesh, [.. vertices], indices, bounds);
    }
}
