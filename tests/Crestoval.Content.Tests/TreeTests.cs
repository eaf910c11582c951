namespace Crestoval.Content.Tests;

public sealed class TreeTests
{
    /// <summary>
    /// A camera behind a ball stands 1.5 m up, so the fronds of a spruce in play, even a small one, keep clear of it;
    /// the woods beyond the bounds keep their skirts down to the grass.
    /// </summary>
    [Theory]
    [InlineData(true, 1.9f, 99)]
    [InlineData(false, -1, 1.2f)]
    public void ASpruceInPlayKeepsItsFrondsAboveTheCamera(bool isInPlay, float lowest, float highest)
    {
        const float Smallest = 0.7f;
        var spot = new TreeSpot(TreeKind.Spruce, Vector3.Zero, Smallest) { IsInPlay = isInPlay };
        var mesh = TreeModels.Plant([spot]).All<InstancedRenderer>().Single().Mesh;
        var (first, count) = mesh.SubMeshes[1];

        float bottom = mesh.Indices.AsSpan(first, count).ToArray().Min(index => mesh.Positions[index].Y) * Smallest;

        Assert.InRange(bottom, lowest, highest);
    }
}
