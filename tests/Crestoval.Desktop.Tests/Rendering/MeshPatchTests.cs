/*
 * Splits a mesh too large for 16-bit indices and checks that the patches hold the same triangles,
 * each with its sub-mesh.
 */
namespace Crestoval.Desktop.Tests;

public sealed class MeshPatchTests
{
    [Fact]
    public void AMeshBeyondSixteenBitsKeepsEveryTriangleWithItsSubMesh()
    {
        var mesh = new MeshBuilder()
            .Rectangle(default, Vector3.UnitX * 300, Vector3.UnitZ * 300, 300, 250)
            .SubMesh(2).Box(Vector3.UnitY, Vector3.One)
            .Build();
        // The grid alone has 301 × 251 = 75,551 corners, against a limit of 65,535.
        Assert.True(mesh.Positions.Length > ushort.MaxValue);

        var given = mesh.Indices.Select(index => mesh.Positions[index]).Chunk(3)
            .Select((corners, triangle) => (mesh.SubMeshOf(triangle), corners[0], corners[1], corners[2]));
        var split = MeshPatch.Split(mesh).SelectMany(patch => patch.Indices
            .Select(index => patch.Vertices[index].Position).Chunk(3)
            .Select(corners => (patch.SubMesh, corners[0], corners[1], corners[2]))).ToList();

        // The sets below would hide a triangle that was emitted twice; the count does not.
        Assert.Equal(mesh.TriangleCount, split.Count);
        Assert.True(given.ToHashSet().SetEquals(split));
    }
}
