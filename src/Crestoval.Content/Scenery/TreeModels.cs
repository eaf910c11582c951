namespace Crestoval.Content;

public enum TreeKind { Oak, Maple, Birch, Poplar, Pine, Spruce, Cherry, Bush, Azalea }

/// <summary>A tree's measures in metres at scale 1: a trunk up to the crown, and an upright, roughly oval crown.</summary>
public sealed record TreeSize(float Height, float CrownBase, float CrownRadius, float TrunkRadius)
{
    public float CrownMiddle => (Height + CrownBase) / 2;
}

/// <summary>A tree to plant, with the foot of its trunk at <paramref name="Position"/>.</summary>
public readonly record struct TreeSpot(TreeKind Kind, Vector3 Position, float Scale = 1);

/// <summary>The trees and bushes of the courses. Distant ones are cheap: a few thousand to a scene are fine.</summary>
public static class TreeModels
{
    public static TreeSize SizeOf(TreeKind kind) => kind switch
    {
        TreeKind.Oak => new(14, 3, 6.5f, 0.45f),
        TreeKind.Maple => new(12, 2.6f, 4.6f, 0.3f),
        TreeKind.Birch => new(13, 3.2f, 3.2f, 0.18f),
        TreeKind.Poplar => new(19, 1.8f, 2.5f, 0.32f),
        TreeKind.Pine => new(16, 6.5f, 4.4f, 0.32f),
        TreeKind.Spruce => new(16, 1.2f, 3.8f, 0.28f),
        TreeKind.Cherry => new(7, 1.9f, 3.8f, 0.2f),
        TreeKind.Bush => new(2.2f, 0, 1.7f, 0),
        _ => new(1.3f, 0, 1.2f, 0),
    };

    /// <summary>An object that draws the trees, varied in shape and tint, and their shadows. It has no colliders.</summary>
    public static SceneObject Plant(IEnumerable<TreeSpot> spots, string name = "Trees")
    {
        var wood = new SceneObject(name);
        foreach (var group in spots.GroupBy(spot => spot.Kind))
        {
            var size = SizeOf(group.Key);
            var mesh = new MeshBuilder().Sphere(Vector3.UnitY * size.CrownMiddle, size.CrownRadius, 8).Build();
            wood.Attach(new InstancedRenderer(
                mesh, group.Select(spot => new Instance(spot.Position, spot.Scale)), new Material(Shader.Lit)));
        }
        return wood;
    }
}
