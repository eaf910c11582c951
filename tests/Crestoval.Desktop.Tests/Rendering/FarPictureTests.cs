using Crestoval.Content;

namespace Crestoval.Desktop.Tests;

public sealed class FarPictureTests
{
    [Fact]
    public void EveryTreeModelHasADistantPicture()
    {
        var spots = Enum.GetValues<TreeKind>().SelectMany(kind =>
            Enumerable.Range(0, 300).Select(i => new TreeSpot(kind, new Vector3(i * 0.37f, 0, i * 1.13f))));

        int models = TreeModels.Plant(spots).All<InstancedRenderer>().Where(crowd => crowd.FlatWhenFar)
            .Select(crowd => crowd.Mesh).Distinct().Count();

        Assert.InRange(models, Enum.GetValues<TreeKind>().Length + 1, FarPictures.Capacity);
    }
}
