namespace Crestoval.Content;

/// <summary>The small things of a hole: tee markers, benches, stakes, bridges, reeds, stones and wild grass.</summary>
internal sealed class Furniture(HolePlan plan, Landform land, CoverMap covers)
{
    // The blades of a clump of wild grass, each a triangle.
    private const int Blades = 22;

    private static readonly Color Timber = Color.Hex(0x8A6844), Iron = Color.Hex(0x24382E);

    public IEnumerable<SceneObject> Build()
    {
        if (land.TeePads.Length > 0)
            yield return new SceneObject("TeeMarkers", TeeMarkers());

        var fixtures = new MeshBuilder();
        Benches(fixtures);
        Bridges(fixtures);
        yield return new SceneObject(
            "Fixtures", new MeshRenderer(fixtures.Build(), new Material(Shader.Lit)) { Shadow = ShadowCasting.Baked });

        yield return new SceneObject("Stakes", Stakes());
        yield return new SceneObject("Stones", Stones());
        yield return new SceneObject("Reeds", Tufts(0x3F6B2A, 0xA3B257, 1.25f, 0.3f, Shore(0.2f, 1)));
        var heath = plan.Heaths.SelectMany(outline => outline.Scatter(1.1f, plan.Seed))
            .Where(point => covers[point] == Cover.Heath).ToLookup(point => Surfaces.Heather(point) > 0.5f);
        yield return new SceneObject("Fescue", Tufts(0x7C8A40, 0xCDC183, 0.62f, 0.5f, heath[false]));
        yield return new SceneObject("Heather", Tufts(0x4D5A34, 0xA868AE, 0.45f, 0.6f, heath[true]));
    }

    /// <summary>
    /// Two markers at every tee, in its colour: squat cones with a bevelled top, broad on the grass and nothing like a
    /// ball even when white. They darken towards the grass and sit on a soft spot of shade.
    /// </summary>
    private InstancedRenderer TeeMarkers()
    {
        // Repeated points keep the edges crisp.
        Vector2[] cone =
        [
            new(0.112f, -0.02f), new(0.112f, 0.004f), new(0.112f, 0.004f), new(0.063f, 0.148f), new(0.063f, 0.148f),
            new(0.046f, 0.163f), new(0.046f, 0.163f), new(0, 0.166f),
        ];
        var shape = new MeshBuilder().Lathe(cone, 24);
        int body = shape.VertexCount;
        var marker = shape.SubMesh(1).Disc(new Vector3(0.035f, 0.004f, -0.026f), 0.24f, 16).Build();
        for (int i = 0; i < body; i++)
        {
            float light = float.Lerp(0.62f, 1, float.Clamp(marker.Positions[i].Y / 0.14f, 0, 1));
            marker.Colors[i] = new Color(light, light, light);
        }
        var markers = plan.Tees.Zip(Markers.TeeColors).SelectMany(tee => Markers.BoxOf(tee.First).Select(side =>
            new Instance(land.On(tee.First.Point) + (side - tee.First.Point).At(0), Tint: tee.Second.Paint)));
        return new InstancedRenderer(
            marker, markers, new Material(Shader.Lit) { Gloss = 0.5f },
            new Material(Shader.MarkingSpot, Color.Hex(0x0A1E10, 0.75f)))
        { ViewDistance = 250 };
    }

    /// <summary>A bench beside the path at the red and white tees, and another at the green.</summary>
    private void Benches(MeshBuilder mesh)
    {
        foreach (var view in (Vector2[])[plan.Tees[0].Point, plan.Tees[2].Point, Vector2.Zero])
        {
            var wayside = plan.Route.MinBy(point => Vector2.DistanceSquared(point, view - Vector2.UnitY * 14));
            var facing = Vector2.Normalize(view - Vector2.UnitY * 14 - wayside);
            var spot = wayside - facing * HolePlan.PathWidth;
            if (covers[spot] != Cover.Rough || plan.Green.Distance(spot) < TiltedGreen.Bank)
                continue;

            mesh.At(land.On(spot), Rotations.Looking(facing.At(0))).Paint(Timber)
                .Box(new(0, 0.46f, 0), new(1.9f, 0.06f, 0.48f))
                .Box(new(0, 0.68f, -0.25f), new(1.9f, 0.13f, 0.05f))
                .Box(new(0, 0.88f, -0.27f), new(1.9f, 0.13f, 0.05f));
            foreach (float x in (float[])[-0.8f, 0.8f])
            {
                mesh.Paint(Iron).Box(new(x, 0.15f, 0.18f), new(0.07f, 0.6f, 0.07f))
                    .Box(new(x, 0.4f, -0.31f), new(0.07f, 1.1f, 0.07f));
            }
        }
        mesh.At(Vector3.Zero);
    }

    /// <summary>An arched timber bridge wherever the path crosses water.</summary>
    private void Bridges(MeshBuilder mesh)
    {
        bool[] isWet = [.. plan.Route.Select(point => plan.Waters.Any(water => water.Distance(point, 3) < 2.5f))];
        for (int from = 0; from + 1 < isWet.Length; from++)
        {
            if (!isWet[from] && isWet[from + 1] && Array.IndexOf(isWet, false, from + 1) is var to and > 0)
                Bridge(mesh, land.On(plan.Route[from]), land.On(plan.Route[to]));
        }
    }

    private static void Bridge(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        const int Spans = 8;
        var rail = Vector3.UnitY * 0.95f;
        var side = Vector2.Normalize((to - from).Plan()).Rightward().At(0) * HolePlan.PathWidth * 0.55f;
        mesh.Paint(Timber);
        for (int span = 0; span < Spans; span++)
        {
            Vector3 near = Deck(span), far = Deck(span + 1);
            mesh.At((near + far) / 2, Rotations.Looking(far - near))
                .Box(Vector3.Zero, new(side.Length() * 2.1f, 0.26f, Vector3.Distance(near, far) + 0.04f))
                .At(Vector3.Zero);
            foreach (var edge in (Vector3[])[side, -side])
            {
                mesh.Tube(near + edge + rail, far + edge + rail, 0.07f, 0.07f, 4)
                    .Tube(near + edge, far + edge + rail, 0.04f, 0.04f, 4)
                    .Tube(near + edge + rail, far + edge, 0.04f, 0.04f, 4);
                foreach (var post in span == 0 ? [near, far] : (Vector3[])[far])
                    mesh.Box(post + edge + rail / 2, new(0.14f, 1.2f, 0.14f));
            }
        }

        Vector3 Deck(int span) =>
            Vector3.Lerp(from, to, (float)span / Spans) + Vector3.UnitY * 0.7f * float.SinPi((float)span / Spans);
    }

    /// <summary>White along the bounds, red around the hazards.</summary>
    private InstancedRenderer Stakes()
    {
        var white = plan.Bounds.Points.Where((_, i) => i % 4 == 0).Select(point => (point, Color.White));
        var red = plan.Waters.SelectMany(water => water.Offset(1)).Concat(plan.Heaths.SelectMany(heath => heath.Points))
            .Where((point, i) => i % 16 == 0 && plan.Bounds.Contains(point))
            .Select(point => (point, Color.Hex(0xD8392B)));
        var stake = new MeshBuilder().Lathe([new(0.055f, -0.2f), new(0.055f, 0.8f), new(0, 0.88f)], 5).Build();
        return new InstancedRenderer(
            stake,
            white.Concat(red).Where(spot => covers[spot.point] is not (Cover.Bed or Cover.Path or Cover.Fairway))
                .Select(spot => new Instance(land.On(spot.point), Tint: spot.Item2)),
            new Material(Shader.Lit));
    }

    private InstancedRenderer Stones()
    {
        var stone = new MeshBuilder().Sphere(Vector3.Zero, 0.5f, 7).Build();
        foreach (ref var point in stone.Positions.AsSpan())
            point *= new Vector3(1.25f, 0.7f, 0.9f)
                * (1 + 0.25f * Curves.Humps(point.Plan() + new Vector2(point.Y), 0.3f, 1));
        return new InstancedRenderer(
            stone,
            Shore(0.1f, 2).Where(point => point.Chance(7) < 0.45f)
                .Select(point => new Instance(land.On(point), 0.4f + point.Chance(8), 360 * point.Chance(9))),
            new Material(Shader.Lit, Color.Hex(0x9C988E)));
    }

    /// <summary>Points along some stretches of the waters' edges; each seed picks other stretches.</summary>
    private IEnumerable<Vector2> Shore(float inland, int seed) =>
        plan.Waters.SelectMany(water => water.Offset(inland).Concat(water.Offset(inland - 0.5f)))
            .Where(point => Curves.Humps(point, 9, plan.Seed + seed) > 0.3f && plan.Path.Distance(point, 5) > 4)
            .Select(point => point.Shaken(0.7f));

    /// <summary>
    /// Clumps of blades that fan out and pale towards their tips; sizes are in metres. From afar a clump of fewer,
    /// broader blades looks the same and costs a quarter.
    /// </summary>
    private InstancedRenderer Tufts(int root, int tip, float height, float spread, IEnumerable<Vector2> points)
    {
        const int SparseBlades = 6;
        return new InstancedRenderer(
            Tuft(root, tip, height, spread, Blades, 1),
            points.Select(point => new Instance(land.On(point), 0.7f + 0.6f * point.Chance(8), 360 * point.Chance(9))),
            new Material(Shader.Foliage))
        {
            ViewDistance = 150,
            Sparse = Tuft(root, tip, height, spread, SparseBlades, (float)Blades / SparseBlades),
            SparseBeyond = 40,
        };
    }

    /// <summary>
    /// Blades a golden angle apart, so that the first few of a clump already stand all round it; a clump of fewer
    /// blades stands as wide as the full one.
    /// </summary>
    private static Mesh Tuft(int root, int tip, float height, float spread, int blades, float breadth)
    {
        float widest = Enumerable.Range(0, Blades).Max(blade => Noise.Hash(blade, 0));
        float reach = spread * 0.6f * widest / Enumerable.Range(0, blades).Max(blade => Noise.Hash(blade, 0));
        var tuft = new MeshBuilder();
        for (int blade = 0; blade < blades; blade++)
        {
            var outward = Vector2.UnitY.Turned(137.5f * blade).At(0);
            var foot = outward * reach * Noise.Hash(blade, 0);
            var edge = outward.Plan().Turned(70).At(0) * 0.035f * breadth;
            var top = foot * 1.9f + Vector3.UnitY * height * (0.6f + 0.4f * Noise.Hash(blade, 1));
            tuft.Triangle(
                tuft.Vertex(foot - edge, Vector3.UnitY, color: Color.Hex(root, 0)),
                tuft.Vertex(top, Vector3.UnitY, color: Color.Hex(tip, 0.5f)),
                tuft.Vertex(foot + edge, Vector3.UnitY, color: Color.Hex(root, 0)));
        }
        return tuft.Build();
    }
}
