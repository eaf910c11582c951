/*
 * Plants 300 trees of each kind, has FarPictures learn every crowd that results, and checks that
 * each crowd has a picture of some width and height from every side. It then checks that the
 * number of distinct models fits the sheet.
 */
using Crestoval.Content;

namespace Crestoval.Desktop.Tests;

[Collection(nameof(VirtualDisplay))]
public sealed class FarPictureTests
{
    /// <summary>Every grown shape of every kind is photographed onto the one sheet, in whatever order.</summary>
    [Fact]
    public void EveryTreeModelHasADistantPicture()
    {
        GolfDocment.Build(new GolfCompile());
        using var runtime = new Runtime(new HostPlatform { DataFolder = "unused", ScreenSize = new(320, 180) });
        using var window = new GameWindow(runtime);
        using var device = new Device();
        using var pictures = new FarPictures(device);
        // Positions differ from copy to copy, for instance (37, 0, 113) for i = 100. Reversing the
        // crowds below makes them be learnt in another order than they were planted.
        var spots = Enum.GetValues<TreeKind>().SelectMany(kind =>
            Enumerable.Range(0, 300).Select(i => new TreeSpot(kind, new Vector3(i * 0.37f, 0, i * 1.13f))));
        var crowds = TreeModels.Plant(spots).All<InstancedRenderer>().Reverse().ToList();

        foreach (var crowd in crowds)
            pictures.Learn(crowd);

        foreach (var kind in Enum.GetValues<TreeKind>())
        {
            var ofKind = crowds.Where(crowd => TreeModels.KindOf(crowd.Mesh) == kind).ToList();
            Assert.True(ofKind.Count > 0, $"No {kind} was planted.");
            // A crowd without a model gives null here, which is not true and so fails too.
            Assert.All(ofKind, crowd => Assert.True(
                pictures.ModelOf(crowd)?.Reaches.All(reach => reach is { X: > 0, Y: > 0 }) == true,
                $"{kind}: a shape of {crowd.Instances.Length} copies has no picture from every side."));
        }
        // The lower bound is one more than the number of kinds, so at least one kind must have
        // come in several shapes.
        int models = crowds.Where(crowd => crowd.FlatWhenFar).Select(crowd => crowd.Mesh).Distinct().Count();
        Assert.InRange(models, Enum.GetValues<TreeKind>().Length + 1, FarPictures.Capacity);
    }
}
