using static Crestoval.Content.Curves;
using static Crestoval.Content.TreeKind;

namespace Crestoval.Content;

/// <summary>A hole's trees: its belts and specimens, and the woods beyond the bounds that close every view.</summary>
internal sealed class Woodland
{
    // Trees this far outside the bounds stop no ball that is still in play.
    private const float SolidReach = 20;

    private readonly HolePlan plan;
    private readonly Landform land;
    private readonly (Outline Outline, float Room)[] keptOpen;
    private readonly (Vector2 From, Vector2 To)[] sightLines;

    public Woodland(HolePlan plan, Landform land)
    {
        this.plan = plan;
        this.land = land;
        keptOpen =
        [
            (plan.Green, TiltedGreen.Bank), (plan.Path, 1.6f),
            .. plan.Fairways.Concat(plan.Targets).Concat(land.TeePads).Select(outline => (outline, 5f)),
            .. plan.Waters.Concat(plan.Bunkers).Concat(plan.GreenBunkers).Select(outline => (outline, 2.5f)),
        ];
        sightLines =
        [
            .. plan.Tees.SelectMany(tee =>
                new[] { tee.Aim, tee.MensTarget, tee.WomensTarget }.Select(target => (tee.Point, target))),
        ];

        var belts = plan.Belts.SelectMany(belt => belt.Outline.Scatter(belt.Spacing, plan.Seed)
            .Where(belt.Outline.Contains).Select(point => Grow(point, belt.Mix, 1)));
        var woods = plan.Bounds.Scatter(9, plan.Seed, 290).AsParallel().AsOrdered().Select(Wild).OfType<TreeSpot>();
        Trees =
        [
            .. belts.Concat(woods).Where(HasRoom),
            .. plan.Specimens.Select(tree => new TreeSpot(
                tree.Mix.Kinds[0], Foot(tree.Point), tree.Height / TreeModels.SizeOf(tree.Mix.Kinds[0]).Height)),
        ];
    }

    /// <summary>The plantings that a hole file can name; a kind that is listed twice is twice as common.</summary>
    public static IReadOnlyDictionary<string, Mix> Mixes { get; } = new Dictionary<string, Mix>
    {
        ["oaks"] = new(Oak, Oak, Oak, Maple),
        ["maples"] = new(Maple, Maple, Birch),
        ["birches"] = new(Birch, Birch, Birch, Bush),
        ["poplars"] = new(Poplar),
        ["pines"] = new(Pine, Pine, Pine, Spruce),
        ["spruces"] = new(Spruce, Spruce, Spruce, Birch),
        ["cherries"] = new(Cherry),
        ["park"] = new(Oak, Maple, Birch, Pine, Oak, Spruce, Maple, Cherry),
        ["shrubs"] = new(Bush, Bush, Azalea),
        ["azaleas"] = new(Azalea, Azalea, Azalea, Azalea, Bush),
    };

    private static Mix Broadleaves { get; } = new(Oak, Oak, Maple, Oak, Birch, Maple, Poplar, Oak, Bush);

    private static Mix Conifers { get; } = new(Spruce, Pine, Spruce, Pine, Birch);

    public TreeSpot[] Trees { get; }

    /// <summary>The trees, with one collider for all that stand where a ball is still in play.</summary>
    public SceneObject Build() =>
        Wood(Trees, tree => plan.Bounds.Distance(tree.Position.Plan(), SolidReach) < SolidReach);

    /// <summary>
    /// Trees as they are drawn, and one collider that gives each of those that <paramref name="stopsBalls"/> the shape
    /// that is drawn of it.
    /// </summary>
    public static SceneObject Wood(IReadOnlyCollection<TreeSpot> trees, Func<TreeSpot, bool> stopsBalls)
    {
        var solid = new MeshBuilder();
        foreach (var tree in trees.Where(stopsBalls))
        {
            if (TreeModels.SolidOf(tree) is { Count: > 0 } outline)
                solid.At(tree.Position).Lathe(outline, 5);
        }

        var wood = TreeModels.Plant(trees);
        wood.Tag = CourseTag.Tree;
        return wood.With(new MeshCollider(solid.Build()) { Surface = new(0.1f, 0.1f, 0.15f) });
    }

    /// <summary>A close screen along the bounds, and copses with meadows between them on the hills behind.</summary>
    private TreeSpot? Wild(Vector2 point)
    {
        float outside = plan.Bounds.Distance(point);
        float screen = Ease(3, 14, outside + 9 * Humps(point, 33, plan.Seed + 5)) * Ease(70, 40, outside)
            * Ease(-0.75f, -0.45f, Humps(point, 75, plan.Seed + 6));
        float copse = 0.4f * Ease(40, 70, outside) * Ease(-0.05f, 0.15f, Humps(point, 70, plan.Seed + 7));
        if (outside is < 2 or > 280 || point.Chance(3) >= MathF.Max(screen * 0.85f, copse))
            return null;
        if (outside < 190 && point.Chance(6) > 0.03f && plan.Clearings.Any(clearing => clearing.Contains(point)))
            return null;
        var mix = Humps(point, 70, plan.Seed + 8) > 0.2f ? Conifers : Broadleaves;
        return Grow(point, mix, 1 + 0.35f * Ease(10, 120, outside));
    }

    private TreeSpot Grow(Vector2 point, Mix mix, float vigour) =>
        new(mix.Kinds[(int)(point.Chance(4) * mix.Kinds.Length)], Foot(point), vigour * (0.7f + point.Chance(5) / 2));

    private Vector3 Foot(Vector2 point) => point.At(land.HeightAt(point) - TreeModels.Sunk);

    private bool HasRoom(TreeSpot tree)
    {
        var point = tree.Position.Plan();
        float crown = TreeModels.SizeOf(tree.Kind).CrownRadius * tree.Scale;
        foreach (var (outline, room) in keptOpen)
        {
            if (outline.Distance(point, room) < room)
                return false;
        }
        foreach (var (from, to) in sightLines)
        {
            // The gap through which a tee shot flies widens as it goes.
            float along = Along(from, to, point);
            if (Vector2.Distance(point, Vector2.Lerp(from, to, along)) < crown + 5 + 8 * Ease(0, 0.5f, along))
                return false;
        }
        return plan.Pavilions.All(site => !Pavilion.Covers(site, point, crown * 0.6f));
    }

    public sealed record Mix(params TreeKind[] Kinds);
}
