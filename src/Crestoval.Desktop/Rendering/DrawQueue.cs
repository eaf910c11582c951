using System.Runtime.InteropServices;

namespace Crestoval.Desktop;

/// <summary>Collects the meshes of a pass, sorts them, and draws equal neighbours in one go.</summary>
internal sealed class DrawQueue(Device device)
{
    // A software renderer sets up triangles on this thread and fills pixels on the others. Handing over its work in
    // instalments lets both go on at once.
    private const int TrianglesPerInstalment = 5000;

    private readonly List<Item> items = [];
    private readonly List<Placement> run = [];
    private readonly List<(Stage Stage, int Rank, int Item)> order = [];
    private (float Distance, float Level)? nearestWater;
    private int next;

    /// <summary>The height of the nearest water that was added, if any.</summary>
    public float? WaterLevel => nearestWater?.Level;

    /// <summary>Starts a new pass.</summary>
    public void Clear()
    {
        items.Clear();
        order.Clear();
        (next, nearestWater) = (0, null);
    }

    /// <summary>
    /// Adds the parts of a mesh that can be seen; with a <paramref name="floor"/>, their shadows on it too.
    /// </summary>
    public void Add(
        View view, Mesh mesh, Material[] materials, in Placement placement,
        float? floor = null, bool takesShade = false, Reach? reach = null)
    {
        var pieces = device.Meshes[mesh];
        if (reach is not null)
            pieces.PrepareCullers();
        foreach (var piece in pieces.Pieces)
        {
            if (piece.SubMesh >= materials.Length)
                continue;
            var material = materials[piece.SubMesh];
            var (own, tint) = (material.Color, placement.Tint);
            var tinted = placement with
            {
                Tint = new Color(own.R * tint.R, own.G * tint.G, own.B * tint.B, own.A * tint.A),
            };
            var bounds = piece.Bounds.Moved(placement.ToWorld);
            float distance = bounds.DistanceTo(view.Eye);
            var item = new Item(Technique.Of(material.Shader), material, piece.Geometry, tinted, takesShade);
            if (reach is null)
                piece.KeepAll();
            if (view.MaySee(bounds) && (reach is null || Keeps(ref item, piece, bounds, reach.Value)))
            {
                Add(item, distance);
                if (material.Shader == Shader.Water && !(nearestWater?.Distance < distance))
                    nearestWater = (distance, bounds.Max.Y);
            }
            if (floor is { } level)
                Add(item with { Technique = Technique.ProjectedShadowOf(material.Shader), Floor = level }, 0);
        }
    }

    /// <summary>Draws what has not been drawn yet, up to and including a stage.</summary>
    public void DrawThrough(Stage last, View view, Technique? instead = null)
    {
        if (next == 0)
            order.Sort();

        int triangles = 0;
        Item? previous = null;
        GpuProgram? program = null;
        while (next < order.Count && order[next].Stage <= last)
        {
            var item = items[order[next].Item];
            if (program is null || item.Technique != previous?.Technique)
                program = device.Use(instead ?? item.Technique, view);
            if (item.Material != previous?.Material || item.Technique != previous?.Technique)
                Dress(program, item.Material);
            program.Set("floorLevel", item.Floor);
            program.Set("takesShade", item.TakesShade ? 1 : 0);

            run.Clear();
            while (next < order.Count && items[order[next].Item].GoesWith(item))
                run.Add(items[order[next++].Item].Placement);
            item.Geometry.Draw(CollectionsMarshal.AsSpan(run), item.IndexCount);
            previous = item;

            triangles += (item.IndexCount / 3 ?? item.Geometry.TriangleCount) * run.Count;
            if (triangles >= TrianglesPerInstalment)
            {
                OpenGl.Flush();
                triangles = 0;
            }
        }
    }

    /// <summary>Gives the card only the triangles of a piece on the side of a reach that is drawn: false for none.</summary>
    private static bool Keeps(ref Item item, GpuMesh.Piece piece, in Bounds bounds, Reach reach)
    {
        if (piece.Culler is not { } culler)
            return true;
        var (nearest, farthest) = reach.SpanOf(bounds);
        if (reach.IsBeyond ? farthest <= reach.Radius : nearest > reach.Radius)
            return false;
        var placement = item.Placement.ToWorld;
        var centre = Matrix4x4.Invert(placement, out var toLocal)
            ? Vector3.Transform(new Vector3(reach.Centre.X, 0, reach.Centre.Y), toLocal)
            : new Vector3(reach.Centre.X, 0, reach.Centre.Y);
        bool isWhole = reach.IsBeyond ? nearest > reach.Radius : farthest <= reach.Radius;
        item = item with
        {
            IndexCount = isWhole
                ? culler.KeepAll(piece.Geometry)
                : culler.Keep(piece.Geometry, new Vector2(centre.X, centre.Z), reach.Radius, reach.IsBeyond),
        };
        return item.IndexCount is not 0;
    }

    private void Add(in Item item, float distance)
    {
        // Coarse steps keep crowds of one mesh together, and things at one place in the order they were made.
        int step = (int)MathF.Sqrt(distance / 2);
        var stage = item.Technique.Stage;
        order.Add((stage, stage < Stage.Sky ? step : stage == Stage.Marking ? 0 : -step, items.Count));
        items.Add(item);
    }

    private void Dress(GpuProgram program, Material material)
    {
        device.BindPicture(material.MainTexture);
        program.Set("gloss", material.Gloss);
        program.Set("stripes", new Vector2(PerMetre(material.Stripes.X), PerMetre(material.Stripes.Y)));

        // A light and a dark stripe make one wave.
        static float PerMetre(float width) => width > 0 ? 0.5f / width : 0;
    }

    private readonly record struct Item(
        Technique Technique, Material Material, Geometry Geometry, Placement Placement,
        bool TakesShade, float Floor = 0, int? IndexCount = null)
    {
        public bool GoesWith(in Item other) =>
            Geometry == other.Geometry && Technique == other.Technique && Floor == other.Floor
            && TakesShade == other.TakesShade && Material.MainTexture == other.Material.MainTexture;
    }
}

/// <summary>
/// A circle on the ground, seen from above, and which of its sides a mesh is drawn on: the near one, or the one beyond.
/// </summary>
internal readonly record struct Reach(Vector2 Centre, float Radius, bool IsBeyond)
{
    // Beyond this distance from the eye a cell of the played ground is a few pixels wide, and a coarser copy of it looks
    // the same.
    private const float FineDistance = 250;

    // Around each ball the ground is drawn as it is played, whatever the camera does.
    private const float BallRoom = 60;

    /// <summary>
    /// The circle about the eye, seen from above, within which the ground is drawn as it is played: a distance beyond
    /// which a coarser copy looks the same, and each ball with room around it. None without a ball.
    /// </summary>
    public static Reach? OfFineGround(Vector2 eye, IReadOnlyList<Vector2> balls)
    {
        if (balls.Count == 0)
            return null;
        float radius = FineDistance;
        foreach (var ball in balls)
            radius = MathF.Max(radius, Vector2.Distance(ball, eye) + BallRoom);
        return new Reach(eye, radius, IsBeyond: false);
    }

    /// <summary>The least and the greatest distance from the centre to a box, seen from above.</summary>
    public (float Nearest, float Farthest) SpanOf(in Bounds bounds)
    {
        var (low, high) = (new Vector2(bounds.Min.X, bounds.Min.Z), new Vector2(bounds.Max.X, bounds.Max.Z));
        float nearest = Vector2.Distance(Centre, Vector2.Clamp(Centre, low, high));
        float farthest = Vector2.Distance(Centre, new Vector2(
            Centre.X < (low.X + high.X) / 2 ? high.X : low.X, Centre.Y < (low.Y + high.Y) / 2 ? high.Y : low.Y));
        return (nearest, farthest);
    }
}
