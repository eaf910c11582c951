/*
 * Models the clubhouse in its own space: the origin lies on the land at the middle of the walled
 * block, x runs along its length and +z points out through the veranda. Build passes one
 * MeshBuilder through Walls, Porch and Roof, then makes a single renderer of it and turns +z to
 * the site's facing. The builder keeps its colour and placement from call to call, so a step that
 * moves it must put it back. Covers tests a point against the grounds without building anything.
 */
namespace Crestoval.Content;

/// <summary>The clubhouse: white boards, a slate roof, a clock gable, a cupola, and a veranda facing +z.</summary>
internal static class Pavilion
{
    private const float Width = 24, Depth = 9, Floor = 0.7f, Eaves = 4.3f, Ridge = 7.9f, Veranda = 3;
    /// <summary>
    /// Must stay even: the two middle bays, 3 and 4 of 0 to 7, hold the doors and the steps.
    /// </summary>
    private const int Bays = 8;

    private static readonly Color Boards = Color.Hex(0xF3EBD8), Trim = Color.White, Stone = Color.Hex(0x9A9082);
    private static readonly Color Slate = Color.Hex(0x56616E), Glass = Color.Hex(0x31485A);
    private static readonly Color Racing = Color.Hex(0x1D4D39), Brick = Color.Hex(0xA25C44);

    /// <summary>The depth and width of the level ground that it stands on.</summary>
    public static Vector2 Grounds => new(Depth + 2 * Veranda + 3, Width + 5);

    /// <summary>
    /// Measures along and across the facing, which must be of unit length; with no margin the
    /// limits are 9 m and 14.5 m from the site.
    /// </summary>
    public static bool Covers(HolePlan.Site site, Vector2 point, float margin) =>
        MathF.Abs(Vector2.Dot(point - site.Point, site.Facing)) < Grounds.X / 2 + margin
        && MathF.Abs(Curves.Cross(point - site.Point, site.Facing)) < Grounds.Y / 2 + margin;

    public static SceneObject Build(HolePlan.Site site, Landform land)
    {
        var mesh = new MeshBuilder();
        Walls(mesh);
        Porch(mesh);
        Roof(mesh);
        var renderer = new MeshRenderer(mesh.Build(), new Material(Shader.Lit)) { Shadow = ShadowCasting.Baked };
        // Only the walled block, 24 by 4.3 by 9 m, stops anything; the veranda, steps and roof
        // have no collider.
        var walls = new BoxCollider(new Vector3(0, Eaves / 2, 0), new Vector3(Width, Eaves, Depth));
        return new SceneObject("Pavilion", renderer, walls)
        {
            LocalPosition = land.On(site.Point),
            LocalRotation = Rotations.Looking(site.Facing.At(0)),
        };
    }

    private static void Walls(MeshBuilder mesh)
    {
        // The base runs from 0.4 m below the origin up to Floor, so that it still meets ground
        // that dips a little.
        mesh.Paint(Stone)
            .Box(new(0, Floor / 2 - 0.2f, Veranda / 2), new(Width + 0.8f, Floor + 0.4f, Depth + Veranda + 0.8f))
            .Paint(Boards).Box(new(0, Eaves / 2, 0), new(Width, Eaves, Depth));
        for (int bay = 0; bay < Bays; bay++)
        {
            bool isDoor = bay is Bays / 2 or Bays / 2 - 1;
            Window(mesh.At(new((bay + 0.5f) * Width / Bays - Width / 2, 0, Depth / 2)), isDoor ? Floor : 1.6f);
        }
        foreach (int side in (int[])[-1, 1])
        {
            foreach (float z in (float[])[-2.2f, 2.2f])
                Window(mesh.At(new(side * Width / 2, 0, z), Rotations.FromEuler(0, 90 * side, 0)), 1.6f);
        }
        // Porch and Roof measure from the building's middle, so the last window's place and turn
        // must be undone.
        mesh.At(Vector3.Zero);
    }

    /// <summary>
    /// The parts share a centre and differ in depth, so the deeper stand in front: shutters 0.08,
    /// frame 0.14, glass 0.2, bars 0.26. Equal depths would make their faces coincide.
    /// </summary>
    private static void Window(MeshBuilder mesh, float sill)
    {
        const float Head = 3.4f;
        var centre = new Vector3(0, (sill + Head) / 2, 0);
        mesh.Paint(Racing).Box(centre, new(2.4f, Head - sill, 0.08f))
            .Paint(Trim).Box(centre, new(1.55f, Head - sill + 0.2f, 0.14f))
            .Box(centre, new(0.08f, Head - sill, 0.26f)).Box(centre + new Vector3(0, 0.3f, 0), new(1.4f, 0.08f, 0.26f))
            .Paint(Glass).Box(centre, new(1.3f, Head - sill, 0.2f));
    }

    private static void Porch(MeshBuilder mesh)
    {
        const float Front = Depth / 2 + Veranda, Bay = Width / Bays;
        mesh.Paint(Trim).Box(new(0, Eaves - 0.2f, Veranda / 2), new(Width + 0.6f, 0.4f, Depth + Veranda + 0.6f));
        // Eight bays need nine posts, but the middle one is left out to clear the steps.
        for (int post = 0; post <= Bays; post++)
        {
            float x = post * Bay - Width / 2;
            if (post != Bays / 2)
                mesh.Box(new(x, Eaves / 2, Front), new(0.26f, Eaves, 0.26f));
            // No rail starts at the last post, nor in the two bays that open on the steps.
            if (post is Bays or Bays / 2 or Bays / 2 - 1)
                continue;
            mesh.Box(new(x + Bay / 2, Floor + 0.95f, Front), new(Bay, 0.1f, 0.12f));
            for (int baluster = 1; baluster < 7; baluster++)
                mesh.Box(new(x + Bay * baluster / 7, Floor + 0.45f, Front), new(0.08f, 0.9f, 0.06f));
        }
        // Each box is centred on the ground, so half its height shows: the treads lie at 0.525,
        // 0.35 and 0.175 m.
        for (int step = 1; step <= 3; step++)
            mesh.Paint(Stone).Box(new(0, 0, Front + 0.4f * step), new(2 * Bay, 2 * Floor * (1 - step / 4f), 0.8f));
    }

    private static void Roof(MeshBuilder mesh)
    {
        const float Front = Depth / 2 + Veranda + 0.3f;
        Hip(mesh.Paint(Slate), new(0, Eaves, Veranda / 2), new(Width + 1.6f, Ridge - Eaves, Depth + Veranda + 1.6f), 7);

        // The gable over the steps, with its clock.
        Vector3 left = new(-4.2f, Eaves, Front + 0.55f), right = left with { X = 4.2f }, peak = new(0, 7.2f, left.Z);
        // The gable's roof runs 7 m back, where its end is hidden inside the main roof, so the two
        // need no exact join.
        Vector3 back = new(0, 0, -7), clock = new(0, Eaves + 1.15f, left.Z + 0.06f), proud = new(0, 0.08f, 0.4f);
        Face(mesh.Paint(Boards), right, peak, left);
        Face(mesh.Paint(Slate), left + proud, peak + proud, peak + back, left + back);
        Face(mesh, peak + proud, right + proud, right + back, peak + back);
        mesh.Paint(Trim).Tube(left + proud, peak + proud, 0.17f, 0.17f, 4)
            .Tube(right + proud, peak + proud, 0.17f, 0.17f, 4)
            .Paint(Racing).Disc(clock, 0.82f, 24, Vector3.UnitZ)
            .Paint(Trim).Disc(clock + Vector3.UnitZ * 0.04f, 0.68f, 24, Vector3.UnitZ)
            .Paint(Racing).Tube(clock, clock + new Vector3(0, 0.58f, 0.12f), 0.06f, 0.04f, 4)
            .Tube(clock, clock + new Vector3(0.4f, 0, 0.12f), 0.06f, 0.05f, 4);

        // The cupola's foot is 0.55 m below the ridge, so no gap shows where the roof falls away.
        Vector3 cupola = new(0, Ridge + 0.55f, Veranda / 2);
        mesh.Paint(Trim).Box(cupola, new(1.7f, 2.2f, 1.7f))
            .Paint(Racing).Box(cupola + Vector3.UnitY * 0.3f, new(0.8f, 1, 1.76f))
            .Box(cupola + Vector3.UnitY * 0.3f, new(1.76f, 1, 0.8f));
        // The tiny ridge makes almost a point. At zero two corners would coincide and Face could
        // not find a normal.
        Hip(mesh.Paint(Color.Hex(0x5FA08A)), cupola + Vector3.UnitY * 1.1f, new(2.4f, 1.5f, 2.4f), 0.02f);
        mesh.Paint(Color.Hex(0xE0B83C))
            .Tube(cupola + Vector3.UnitY * 2.5f, cupola + Vector3.UnitY * 3.8f, 0.06f, 0.02f, 5)
            .Sphere(cupola + Vector3.UnitY * 2.9f, 0.16f, 8);
        foreach (float x in (float[])[-7.4f, 7.4f])
        {
            mesh.Paint(Brick).Box(new(x, Ridge, 0.6f), new(1, 2.6f, 1.3f))
                .Paint(Stone).Box(new(x, Ridge + 1.35f, 0.6f), new(1.25f, 0.18f, 1.55f));
        }
    }

    /// <summary>A roof that slopes on all four sides to a ridge along x, reaching so far from the middle.</summary>
    private static void Hip(MeshBuilder mesh, Vector3 eaves, Vector3 size, float ridge)
    {
        // Changing the sign of x and z together is a half turn, not a mirroring, so the corners
        // keep their clockwise order on both sides.
        foreach (int side in (int[])[-1, 1])
        {
            Vector3 x = Vector3.UnitX * side * size.X / 2, z = Vector3.UnitZ * side * size.Z / 2;
            Vector3 top = eaves + Vector3.UnitY * size.Y, along = Vector3.UnitX * side * ridge;
            Face(mesh, eaves + z + x, top + along, top - along, eaves + z - x);
            Face(mesh, eaves + x - z, top + along, eaves + x + z);
        }
    }

    /// <summary>A flat polygon whose corners run clockwise, seen from outside.</summary>
    private static void Face(MeshBuilder mesh, params Vector3[] corners)
    {
        // The first three corners set the normal for all, so they must not lie in one line. Each
        // face has its own vertices, which keeps the edges crisp.
        var normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
        int first = mesh.VertexCount;
        foreach (var corner in corners)
            mesh.Vertex(corner, normal);
        // A fan from the first corner, which suits convex shapes: four corners give 0-1-2 and
        // 0-2-3.
        for (int i = 2; i < corners.Length; i++)
            mesh.Triangle(first, first + i - 1, first + i);
    }
}
