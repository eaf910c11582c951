namespace Crestoval.Content.Tests;

public sealed class TreeTests : IDisposable
{
    private readonly Runtime runtime = new(new HostPlatform { DataFolder = "." }, GameContent.CreateCatalog());

    public TreeTests() => GolfDocment.Build(new GolfCompile());

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// The spruces beside the fourth tee, in play as much as beyond the bounds, keep skirts of fronds that sweep the
    /// grass, and are not all of one shape.
    /// </summary>
    [Fact]
    public void SprucesKeepTheirSkirts()
    {
        Scenes.Load("11000_04H");
        runtime.Tick();
        var spruces = Scenes.Components.OfType<InstancedRenderer>()
            .Where(crowd => TreeModels.KindOf(crowd.Mesh) == TreeKind.Spruce).ToList();

        Assert.True(spruces.Count > 1);
        Assert.All(spruces, crowd => Assert.InRange(Leaves(crowd.Mesh).Min(point => point.Y), -1, 1.2f));
    }

    /// <summary>
    /// A ball meets a tree where the tree is drawn: nothing stops it in the air beside a crown, and the heart of every
    /// crown, a spruce's low skirt as much as an oak's high dome, stops it. Bushes stop nothing.
    /// </summary>
    [Fact]
    public void ABallMeetsATreeWhereItIsDrawn()
    {
        const float Away = 40;
        var spots = Enum.GetValues<TreeKind>().SelectMany(kind => Enumerable.Range(0, 8).Select(i =>
            new TreeSpot(kind, new Vector3((int)kind * 60 + i * 0.37f, 0, i * 60), 0.8f + i * 0.06f))).ToList();
        Scenes.Place(Woodland.Wood(spots, _ => true));
        runtime.Tick();
        var crowds = Scenes.Components.OfType<InstancedRenderer>().ToList();

        foreach (var spot in spots)
        {
            var mesh = crowds.Single(crowd => crowd.Instances.Any(copy => copy.Position == spot.Position)).Mesh;
            var leaves = Leaves(mesh).Select(point => point * spot.Scale).ToList();
            float low = leaves.Min(point => point.Y), high = leaves.Max(point => point.Y);
            bool isBush = TreeModels.SizeOf(spot.Kind).TrunkRadius == 0;
            for (float share = 0.05f; share < 1; share += 0.1f)
            {
                float height = float.Lerp(low, high, share);
                float drawn = leaves.Where(point => MathF.Abs(point.Y - height) < 0.4f * spot.Scale)
                    .Select(point => point.Flat().Length()).Append(TreeModels.SizeOf(spot.Kind).TrunkRadius * spot.Scale).Max();
                for (int side = 0; side < 6; side++)
                {
                    var outward = Rotations.FromEuler(0, side * 60 + 15, 0).Turn(Vector3.UnitZ);
                    var hits = Physics.CastRay(spot.Position + outward * Away + Vector3.UnitY * height, -outward, Away);
                    float? reach = hits.Count > 0 ? hits.Max(hit => (hit.Point - spot.Position).Flat().Length()) : null;
                    string where = $"{spot.Kind} {spot.Position} at {height:0.0} m";
                    if (isBush)
                    {
                        Assert.Null(reach);
                        continue;
                    }
                    Assert.True(reach <= drawn + 0.15f, $"A ball is stopped {reach:0.00} m out where a {where} is drawn {drawn:0.00} m wide.");
                    if (drawn > 1)
                        Assert.True(reach >= 0.4f * drawn, $"A ball passes {reach:0.00} m out through a {where} drawn {drawn:0.00} m wide.");
                }
            }
        }
    }

    /// <summary>
    /// A trunk's roots are short buttresses that sink into the turf near its foot: nowhere does wood meet the grass far
    /// out from the trunk, as a long root running off to a point would. The narrow feet of conifers barely spread.
    /// </summary>
    [Fact]
    public void RootsSinkIntoTheTurfCloseToTheFoot()
    {
        foreach (var kind in Enum.GetValues<TreeKind>().Where(kind => TreeModels.SizeOf(kind).TrunkRadius > 0))
        {
            float most = kind is TreeKind.Pine or TreeKind.Spruce ? 2.4f : 3.4f;
            var spots = Enumerable.Range(0, 40).Select(i => new TreeSpot(kind, new Vector3(i * 1.37f, 0, i * 2.71f)));
            var meshes = TreeModels.Plant(spots).Components.OfType<InstancedRenderer>().Select(crowd => crowd.Mesh);
            foreach (var mesh in meshes)
            {
                float reach = OverTheGrass(mesh) / TreeModels.SizeOf(kind).TrunkRadius;
                Assert.True(reach <= most, $"A {kind}'s wood meets the grass {reach:0.00} trunk radii out.");
            }
        }
    }

    /// <summary>How far from the axis a tree's wood meets the grass, at the farthest.</summary>
    private static float OverTheGrass(Mesh mesh)
    {
        var (first, count) = mesh.SubMeshes[TreeGrower.Wood];
        var corners = mesh.Indices.AsSpan(first, count).ToArray().Select(index => mesh.Positions[index]).ToArray();
        float farthest = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[i - i % 3 + (i + 1) % 3]);
            if ((from.Y - TreeModels.Sunk) * (to.Y - TreeModels.Sunk) < 0)
            {
                var meeting = Vector3.Lerp(from, to, (from.Y - TreeModels.Sunk) / (from.Y - to.Y));
                farthest = MathF.Max(farthest, meeting.Flat().Length());
            }
        }
        return farthest;
    }

    private static IEnumerable<Vector3> Leaves(Mesh mesh)
    {
        var (first, count) = mesh.SubMeshes[1];
        return mesh.Indices.AsSpan(first, count).ToArray().Select(index => mesh.Positions[index]);
    }
}
