using static Crestoval.Content.Curves;

namespace Crestoval.Content;

/// <summary>The objects that the ball meets: the land, dressed in its covers, and the waters that lie on it.</summary>
internal sealed class Surfaces(HolePlan plan, Landform land, CoverMap covers)
{
    private static readonly Color Soil = new(0.42f, 0.38f, 0.27f), WetEarth = new(0.62f, 0.58f, 0.5f);
    private static readonly Color Lush = new(0.8f, 0.92f, 0.86f);
    private static readonly Color HeathEdge = Color.Hex(0x4F8232);
    private static readonly Color Straw = Color.Hex(0x8F9E58), Ling = Color.Hex(0x756479);

    // The picture of the land far beyond the ball's reach: cells four times as wide, a little lower than the land
    // that is played so that, where both are drawn, the played one is seen.
    private const float DistantCoarseness = 4, DistantDrop = 0.15f;

    private readonly Task<Mesh> distantSheet =
        Task.Run(() => new GroundMesh(plan, land, covers, DistantCoarseness).Build());
    private readonly Mesh sheet = new GroundMesh(plan, land, covers).Build();

    /// <summary>How much of a heath is heather at a point, from 0 to 1; the rest is long, dry grass.</summary>
    public static float Heather(Vector2 point) => Ease(-0.1f, 0.4f, Humps(point, 7, 1));

    /// <summary>The land that is played, which also draws it: coarser where it lies far beyond the ball's reach.</summary>
    public SceneObject Land()
    {
        var played = Dressed(sheet);
        var distant = Dressed(distantSheet.GetAwaiter().GetResult());
        foreach (ref var position in distant.Positions.AsSpan())
            position.Y -= DistantDrop;
        Material[] materials = [.. Enum.GetValues<Cover>().Select(MaterialOf)];
        return new SceneObject(
            "Plate", new MeshRenderer(played, materials) { Distant = distant }, new MeshCollider(played))
        {
            Tag = CourseTag.Land,
        };
    }

    private Mesh Dressed(Mesh sheet)
    {
        // Each cover gets vertices of its own, so that mowing and tints stop sharply at its edge.
        List<(int Source, Cover Cover)> vertices = [];
        var indices = new int[sheet.Indices.Length];
        var copyOf = new int[sheet.Positions.Length];
        foreach (var (cover, run) in sheet.SubMeshes.Index())
        {
            Array.Fill(copyOf, -1);
            for (int i = run.FirstIndex; i < run.FirstIndex + run.IndexCount; i++)
            {
                ref int copy = ref copyOf[sheet.Indices[i]];
                if (copy < 0)
                {
                    copy = vertices.Count;
                    vertices.Add((sheet.Indices[i], (Cover)cover));
                }
                indices[i] = copy;
            }
        }

        var mesh = new Mesh
        {
            Positions = [.. vertices.Select(vertex => sheet.Positions[vertex.Source])],
            Normals = [.. vertices.Select(vertex => sheet.Normals[vertex.Source])],
            Uvs = new Vector2[vertices.Count],
            Colors = new Color[vertices.Count],
            Indices = indices,
            SubMeshes = sheet.SubMeshes,
        };
        Parallel.For(0, vertices.Count, i =>
        {
            mesh.Uvs[i] = Mowing(vertices[i].Cover, mesh.Positions[i].Plan());
            mesh.Colors[i] = Tint(vertices[i].Cover, mesh.Positions[i].Plan());
        });
        return mesh;
    }

    /// <summary>The beds' triangles, lifted to the level of their waters; nothing when the hole is dry.</summary>
    public IEnumerable<SceneObject> Water()
    {
        var (first, count) = sheet.SubMeshes[(int)Cover.Bed];
        if (count == 0)
            yield break;

        var water = new MeshBuilder();
        Dictionary<int, int> lifted = [];
        foreach (int[] corners in sheet.Indices[first..(first + count)].Chunk(3))
            water.Triangle(Lift(corners[0]), Lift(corners[1]), Lift(corners[2]));
        yield return Surface("Water", CourseTag.Water, water.Build(), [Turf.Water(Named("WATER"))]);

        int Lift(int index)
        {
            if (lifted.TryGetValue(index, out int vertex))
                return vertex;
            var bed = sheet.Positions[index];
            float level = land.Waters.MinBy(pond => pond.Outline.Distance(bed.Plan(), 5)).Level;
            return lifted[index] = water.Vertex(
                bed with { Y = level + 0.01f }, Vector3.UnitY, color: new Color(1, 1, 1, Ease(0, 0.7f, level - bed.Y)));
        }
    }

    private static SceneObject Surface(string name, string tag, Mesh mesh, Material[] materials) =>
        new(name, new MeshRenderer(mesh, materials), new MeshCollider(mesh)) { Tag = tag };

    private static string Named(string lie) => $"{lie} (Instance)";

    private static Material MaterialOf(Cover cover) => cover switch
    {
        Cover.Green => Turf.Green(Named("GREEN")),
        Cover.Collar => Turf.Collar(Named("APRON")),
        Cover.Tee => Turf.Tee(Named("FAIR1")),
        Cover.Fairway => Turf.Fairway(Named("FAIR")),
        Cover.FirstCut => Turf.Collar(Named("ROUGH")),
        Cover.Rough => Turf.Rough(Named("ROUGH")),
        Cover.Path => Turf.Path(Named("ROAD")),
        Cover.Sand => Turf.Sand(Named("BUNKER")),
        Cover.GreenSand => Turf.Sand(Named("BUNKERGREEN")),
        Cover.Heath => new Material(Shader.LongGrass, Color.White) { Name = Named("HAZARD") },
        Cover.Bank => Turf.Rough(Named("HAZARD")),
        Cover.Bed => Turf.Path(Named("HAZARD")),
        Cover.OutOfBounds => Turf.Meadow(Named("OB")),
        Cover.OuterPath => Turf.Path(Named("OB_ROAD")),
        _ => Turf.Meadow(Named("OB_OUT")),
    };

    /// <summary>Metres across and along the direction in which a cover is mown.</summary>
    private Vector2 Mowing(Cover cover, Vector2 point)
    {
        if (cover == Cover.Green)
            return Frame(point, plan.Line.Ahead(0));
        if (cover != Cover.Tee)
            return new Vector2(land.Rightward(point), point.Y);
        var tee = plan.Tees.MinBy(tee => Vector2.DistanceSquared(tee.Point, point))!;
        return Frame(point - tee.Point, tee.Ahead);

        static Vector2 Frame(Vector2 offset, Vector2 ahead) => new(Cross(offset, ahead), Vector2.Dot(offset, ahead));
    }

    private Color Tint(Cover cover, Vector2 point) => cover switch
    {
        Cover.Sand => Lip(plan.Bunkers, point),
        Cover.GreenSand => Lip(plan.GreenBunkers, point),
        Cover.FirstCut => new Color(0.92f, 0.93f, 0.92f),
        Cover.Rough => Color.Lerp(Color.White, Lush, Ease(-0.3f, 1, Humps(point, 26, plan.Seed + 9))),
        Cover.Heath => Color.Lerp(
            HeathEdge, Color.Lerp(Straw, Ling, Heather(point)), Ease(0.5f, -2, Nearest(plan.Heaths, point))),
        Cover.Bank => Color.Lerp(WetEarth, Color.White, Ease(0, 0.9f, Nearest(plan.Waters, point))),
        Cover.Bed => WetEarth,
        _ => Color.White,
    };

    private static Color Lip(Outline[] bunkers, Vector2 point) =>
        -Nearest(bunkers, point) is var inside && inside < Landform.LipWidth / 2
            ? Soil
            : Color.Lerp(new Color(0.88f, 0.85f, 0.8f), Color.White, Ease(0, 0.8f, inside));

    private static float Nearest(Outline[] outlines, Vector2 point) =>
        outlines.Min(outline => outline.Distance(point, 2));
}
