namespace Crestoval.Desktop;

/// <summary>A mesh on the graphics card, in <see cref="MeshPatch"/>es.</summary>
internal sealed class GpuMesh : IDisposable
{
    // Small meshes are the ones that come in crowds.
    private const int SmallMeshIndices = 600;
    private const int CrowdSize = 64;

    public GpuMesh(Mesh mesh)
    {
        int room = mesh.Indices.Length <= SmallMeshIndices ? CrowdSize : 1;
        Pieces =
        [
            .. MeshPatch.Split(mesh).Select(patch =>
                new Piece(patch.SubMesh, patch.Bounds, new Geometry(patch.Vertices, patch.Indices, room))),
        ];
        Bounds = Bounds.Around(mesh.Positions);
    }

    public Piece[] Pieces { get; }

    public Bounds Bounds { get; }

    public void Dispose()
    {
        foreach (var piece in Pieces)
            piece.Geometry.Dispose();
    }

    public sealed record Piece(int SubMesh, Bounds Bounds, Geometry Geometry);
}
