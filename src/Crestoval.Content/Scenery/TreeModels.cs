using System.Collections.Concurrent;

namespace Crestoval.Content;

public enum TreeKind { Oak, Maple, Birch, Poplar, Pine, Spruce, Cherry, Bush, Azalea }

/// <summary>
/// A tree's measures in metres at scale 1: a trunk up to the crown, and an upright, roughly oval crown.
/// </summary>
public sealed record TreeSize(float Height, float CrownBase, float CrownRadius, float TrunkRadius)
{
    public float CrownMiddle => (Height + CrownBase) / 2;
}

/// <summary>A tree to plant, with the foot of its trunk at <paramref name="Position"/>.</summary>
public readonly record struct TreeSpot(TreeKind Kind, Vector3 Position, float Scale = 1);

/// <summary>The trees and bushes of the courses. Distant ones are cheap: a few thousand to a scene are fine.</summary>
public static class TreeModels
{
    /// <summary>How deep a tree's foot is planted below the grass, so that uneven ground never shows under it.</summary>
    public const float Sunk = 0.08f;

    private static readonly Dictionary<TreeKind, Species> AllSpecies = new()
    {
        [TreeKind.Oak] = new(new(14, 3, 6.5f, 0.45f), LeafKind.Broad, 0x5E9136, 0x5C4A38, Boughs: 24, Shapes: 3,
            BarkKind.Furrowed, Flare: 0.9f),
        [TreeKind.Maple] = new(new(12, 2.6f, 4.6f, 0.3f), LeafKind.Broad, 0x7CA83A, 0x655442, Boughs: 20, Shapes: 2,
            BarkKind.Ridged, Flare: 0.6f),
        [TreeKind.Birch] = new(new(13, 3.2f, 3.2f, 0.18f), LeafKind.Fine, 0x92B84A, 0xDAD6C8, Boughs: 18, Shapes: 2,
            BarkKind.Papery, Flare: 0.4f),
        [TreeKind.Poplar] = new(new(19, 1.8f, 2.5f, 0.32f), LeafKind.Fine, 0x699C40, 0x6E6552, Boughs: 30, Shapes: 1,
            BarkKind.Ridged, Flare: 0.7f),
        [TreeKind.Pine] = new(new(16, 6.5f, 4.4f, 0.32f), LeafKind.Needles, 0x4C7F42, 0x73553F, Boughs: 15, Shapes: 2,
            BarkKind.Plated, Flare: 0.5f),
        [TreeKind.Spruce] = new(new(16, 1.2f, 3.8f, 0.28f), LeafKind.Frond, 0x3F7546, 0x4E3D2E, Boughs: 17, Shapes: 3,
            BarkKind.Scaly, Flare: 0.6f),
        [TreeKind.Cherry] = new(new(7, 1.9f, 3.8f, 0.2f), LeafKind.Blossom, 0xFFE3EA, 0x4F3B33, Boughs: 15, Shapes: 1,
            BarkKind.Banded, Flare: 0.5f),
        [TreeKind.Bush] = new(new(2.2f, 0, 1.7f, 0), LeafKind.Broad, 0x588E38, 0, Boughs: 9, Shapes: 1),
        [TreeKind.Azalea] = new(new(1.3f, 0, 1.2f, 0), LeafKind.Flowering, 0xFFFFFF, 0, Boughs: 8, Shapes: 1),
    };

    // Only the heart of a crown stops a ball; the twigs around it let one through.
    private const float CrownCore = 0.7f;

    // A crown is measured in this many slices, from its lowest leaf to its highest.
    private const int Slices = 10;

    private static readonly ConcurrentDictionary<(TreeKind, int), Mesh> Meshes = [];
    private static readonly ConcurrentDictionary<(TreeKind, int), Vector2[]> Solids = [];

    public static TreeSize SizeOf(TreeKind kind) => AllSpecies[kind].Size;

    /// <summary>
    /// An object that draws the trees, varied in shape and tint, and their shadows. It has no colliders.
    /// </summary>
    public static SceneObject Plant(IEnumerable<TreeSpot> spots, string name = "Trees")
    {
        var wood = new SceneObject(name);
        foreach (var group in spots.GroupBy(ModelOf))
        {
            var (kind, shape) = group.Key;
            var species = AllSpecies[kind];
            var leaves = LeafPictures.Of(species.Leaf);
            wood.Attach(new InstancedRenderer(
                MeshOf(kind, shape),
                group.Select(spot => new Instance(spot.Position, spot.Scale, Tint: TintOf(spot))),
                new Material(Shader.Lit, Color.Hex(species.BarkColor)) { MainTexture = BarkPictures.Of(species.Bark) },
                new Material(Shader.Foliage, Color.Hex(species.LeafColor)) { MainTexture = leaves },
                new Material(Shader.MarkingSpot, Color.Hex(0x0A1E10, 0.3f)))
            {
                CastsShadows = true,
                FlatWhenFar = true,
                GivesWay = true,
            });
        }
        return wood;
    }

    /// <summary>Which of its kind's grown shapes a tree takes.</summary>
    private static (TreeKind Kind, int Shape) ModelOf(TreeSpot spot) =>
        (spot.Kind, (int)(Luck(spot, 0) * AllSpecies[spot.Kind].Shapes));

    /// <summary>Which kind of tree a mesh that <see cref="Plant"/> draws was grown for; null for any other mesh.</summary>
    public static TreeKind? KindOf(Mesh mesh) =>
        Meshes.FirstOrDefault(grown => grown.Value == mesh) is { Value: not null } found ? found.Key.Item1 : null;

    /// <summary>
    /// What of a tree stops a ball, as (radius, height) points from its foot up, at its scale: the trunk, and the
    /// heart of the crown as it is drawn, slice by slice. Bushes stop nothing and give no points.
    /// </summary>
    public static IReadOnlyList<Vector2> SolidOf(TreeSpot spot) =>
        [.. Solids.GetOrAdd(ModelOf(spot), Measure).Select(point => point * spot.Scale)];

    private static Vector2[] Measure((TreeKind Kind, int Shape) model)
    {
        float trunk = AllSpecies[model.Kind].Size.TrunkRadius;
        if (trunk == 0)
            return [];
        var mesh = MeshOf(model.Kind, model.Shape);
        var (first, count) = mesh.SubMeshes[TreeGrower.Leaves];
        var leaves = mesh.Indices.AsSpan(first, count).ToArray().Select(index => mesh.Positions[index]).ToArray();
        float low = leaves.Min(point => point.Y), high = leaves.Max(point => point.Y), slice = (high - low) / Slices;
        var reach = new float[Slices];
        foreach (var point in leaves)
        {
            int i = Math.Clamp((int)((point.Y - low) / slice), 0, Slices - 1);
            reach[i] = MathF.Max(reach[i], point.Flat().Length());
        }
        return
        [
            new(trunk, 0), new(trunk, low),
            .. reach.Select((radius, i) => new Vector2(MathF.Max(radius * CrownCore, trunk), low + (i + 0.5f) * slice)),
            new(0.01f, high),
        ];
    }

    private static Mesh MeshOf(TreeKind kind, int shape) => Meshes.GetOrAdd(
        (kind, shape), _ => new TreeGrower(AllSpecies[kind], seed: (int)kind * 10 + shape).Grow());

    private static float Luck(TreeSpot spot, int trait) =>
        Noise.Hash((int)(spot.Position.X * 16), (int)(spot.Position.Z * 16), trait);

    private static Color TintOf(TreeSpot spot)
    {
        float light = 0.86f + 0.24f * Luck(spot, 1), warmth = 0.2f * (Luck(spot, 2) - 0.5f);
        return new Color(light * (1 + warmth), light, light * (1 - warmth / 2));
    }
}

/// <summary>
/// What a kind of tree is grown from; <paramref name="Shapes"/> different ones are grown. <paramref name="Flare"/> is
/// how much wider than the trunk its foot spreads where the roots go in.
/// </summary>
internal sealed record Species(
    TreeSize Size, LeafKind Leaf, int LeafColor, int BarkColor, int Boughs, int Shapes,
    BarkKind Bark = BarkKind.Banded, float Flare = 0);
