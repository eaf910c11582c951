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
        float? floor = null, bool takesShade = false)
    {
        foreach (var piece in device.Meshes[mesh].Pieces)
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
            if (view.MaySee(bounds))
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
            item.Geometry.Draw(CollectionsMarshal.AsSpan(run));
            previous = item;

            triangles += item.Geometry.TriangleCount * run.Count;
            if (triangles >= TrianglesPerInstalment)
            {
                OpenGl.Flush();
                triangles = 0;
            }
        }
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
        bool TakesShade, float Floor = 0)
    {
        public bool GoesWith(in Item other) =>
            Geometry == other.Geometry && Technique == other.Technique && Floor == other.Floor
            && TakesShade == other.TakesShade && Material.MainTexture == other.Material.MainTexture;
    }
}
