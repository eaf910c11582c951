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
                new Piece(patch.SubMesh, patch.Bounds, new Geometry(patch.Vertices, patch.Indices, room))
                {
                    Patch = room == 1 ? patch : null,
                }),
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

    public sealed record Piece(int SubMesh, Bounds Bounds, Geometry Geometry)
    {
        private GroundCuller? culler;

        /// <summary>The triangles as they were given, of a mesh that is drawn once at a time.</summary>
        public MeshPatch? Patch { get; init; }

        /// <summary>Picks the triangles of a mesh that is drawn once at a time.</summary>
        public GroundCuller? Culler => culler ??= Patch is null ? null : new GroundCuller(Patch);

        /// <summary>Gives the geometry all its triangles again, if some were picked.</summary>
        public void KeepAll() => culler?.KeepAll(Geometry);
    }
}
