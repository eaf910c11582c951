namespace Crestoval.Content;

/// <summary>A hole's ground as triangles whose edges follow the outlines: fine at the green, coarse far away.</summary>
internal sealed class GroundMesh
{
    // The ground is laid in square tiles, which are quartered until they are fine enough, with a point in each.
    private const float TileSize = 51.2f;
    private const float Horizon = 340;

    private readonly HolePlan plan;
    private readonly Landform land;
    private readonly CoverMap covers;
    private readonly (Outline Outline, float Cell, float Growth)[] details;

    private readonly float coarseness;

    /// <param name="coarseness">
    /// How many times wider the cells are than those of the ground that is played: more than 1 for a picture of it
    /// to be seen from afar.
    /// </param>
    public GroundMesh(HolePlan plan, Landform land, CoverMap covers, float coarseness = 1)
    {
        this.plan = plan;
        this.land = land;
        this.covers = covers;
        this.coarseness = coarseness;
        details =
        [
            (plan.Green, 0.8f * coarseness, 0.11f),
            .. plan.Bunkers.Concat(plan.GreenBunkers).Select(bunker => (bunker, 0.7f * coarseness, 0.35f)),
            .. land.TeePads.Concat(plan.Targets).Select(pad => (pad, 1.2f * coarseness, 0.25f)),
            .. plan.Waters.Concat(plan.Heaths).Select(hazard => (hazard, 1.2f * coarseness, 0.4f)),
        ];
    }

    /// <summary>One unbroken sheet with a sub-mesh for each <see cref="Cover"/>.</summary>
    public Mesh Build()
    {
        var points = Points();
        int[] corners = Triangulation.Of(points);
        var vertices = new Vector3[points.Count];
        var coverOf = new Cover[corners.Length / 3];
        Parallel.For(0, vertices.Length, i => vertices[i] = land.On(points[i]));
        Parallel.For(0, coverOf.Length, i => coverOf[i] =
            covers[(points[corners[3 * i]] + points[corners[3 * i + 1]] + points[corners[3 * i + 2]]) / 3]);

        var builder = new MeshBuilder();
        foreach (var vertex in vertices)
            builder.Vertex(vertex, Vector3.UnitY);
        for (int i = 0; i < coverOf.Length; i++)
            builder.SubMesh((int)coverOf[i]).Triangle(corners[3 * i], corners[3 * i + 2], corners[3 * i + 1]);
        return builder.Build().SmoothNormals();
    }

    private List<Vector2> Points()
    {
        var min = plan.Bounds.Min - new Vector2(Horizon);
        var tiles = Vector2.Round((plan.Bounds.Max + new Vector2(Horizon) - min) / TileSize);
        var max = min + tiles * TileSize;

        int columns = (int)tiles.X, tileCount = columns * (int)tiles.Y;
        var groups = new List<Vector2>[tileCount + covers.Patches.Length];
        Parallel.For(0, groups.Length, i =>
        {
            if (i < tileCount)
                Fill(groups[i] = [], min + new Vector2(i % columns + 0.5f, i / columns + 0.5f) * TileSize, TileSize);
            else
                groups[i] = [.. covers.VisibleEdge(i - tileCount).Where((_, k) => k % (int)coarseness == 0)];
        });
        return [min, new(max.X, min.Y), max, new(min.X, max.Y), .. groups.SelectMany(group => group)];
    }

    private void Fill(List<Vector2> points, Vector2 centre, float size)
    {
        if (IsTooCoarse(centre, size))
        {
            foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)])
                Fill(points, centre + corner * size / 4, size / 2);
            return;
        }

        // A slight shake keeps four points from sharing a circle, where either diagonal would do.
        var point = centre.Shaken(size * 0.12f);
        if (covers.IsClearOfEdges(point))
            points.Add(point);
    }

    private bool IsTooCoarse(Vector2 centre, float size)
    {
        // Far off, where the cells grow anyway, a coarser mesh has the same ones.
        if (size > 3.3f * coarseness && size > 3.3f + 0.13f * (plan.Bounds.Distance(centre) - size / 2))
            return true;
        foreach (var (outline, cell, growth) in details)
        {
            float reach = (size - cell - 0.01f) / growth + size / 2;
            if (size > cell + 0.01f && MathF.Abs(outline.Distance(centre, reach)) < reach)
                return true;
        }
        return size > 0.81f * coarseness && plan.Green.Distance(centre, 1) < 0;
    }
}
