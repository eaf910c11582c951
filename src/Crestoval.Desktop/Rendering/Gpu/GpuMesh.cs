namespace Crestoval.Desktop;

/// <summary>A mesh on the graphics card, in <see cref="MeshPatch"/>es.</summary>
internal sealed class GpuMesh : IDisposable
{
    // Small meshes are the ones that come in crowds.
    private const int SmallMeshIndices = 600;
    private const int CrowdSize = 64;

    private readonly Mesh source;

    public GpuMesh(Mesh mesh)
    {
        source = mesh;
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

    /// <summary>Lets each piece pick its triangles, from the first time that some are to be left out.</summary>
    public void PrepareCullers()
    {
        if (Pieces is [] or [{ Culler: not null }, ..])
            return;
        foreach (var (piece, patch) in Pieces.Zip(MeshPatch.Split(source)))
            piece.Culler = new GroundCuller(patch);
    }

    public void Dispose()
    {
        foreach (var piece in Pieces)
            piece.Geometry.Dispose();
    }

    public sealed record Piece(int SubMesh, Bounds Bounds, Geometry Geometry)
    {
        public GroundCuller? Culler { get; set; }

        /// <summary>Gives the geometry all its triangles again, if some were picked.</summary>
        public void KeepAll() => Culler?.KeepAll(Geometry);
    }
}
