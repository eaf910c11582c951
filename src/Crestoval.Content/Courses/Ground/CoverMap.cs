namespace Crestoval.Content;

/// <summary>Which cover lies where: patches of ground, each hiding those listed after it.</summary>
internal sealed class CoverMap
{
    private const float BankWidth = 0.9f, FirstCutWidth = 2, OutOfBoundsWidth = 32;

    private readonly Outline bounds;

    public CoverMap(HolePlan plan, Landform land)
    {
        bounds = plan.Bounds;
        Outline[] greens = [plan.Green, .. plan.Targets];
        Patches =
        [
            .. Rings(greens, (0, Cover.Green), (Landform.CollarWidth, Cover.Collar)),
            .. Rings(land.TeePads, (0, Cover.Tee)),
            .. Rings(plan.GreenBunkers, Sand(Cover.GreenSand)),
            .. Rings(plan.Bunkers, Sand(Cover.Sand)),
            .. Rings(plan.Waters, (0, Cover.Bed), (BankWidth, Cover.Bank)),
            .. Rings([plan.Path], (0, Cover.Path)),
            .. Rings(plan.Heaths, (0, Cover.Heath)),
            .. Rings([.. plan.GreenBunkers, .. plan.Bunkers], (0.9f, Cover.Rough)),
            .. Rings(plan.Fairways, (0, Cover.Fairway), (FirstCutWidth, Cover.FirstCut)),
            .. Rings(greens, (Landform.CollarWidth + FirstCutWidth, Cover.FirstCut)),
            .. Rings(land.TeePads, (1.2f, Cover.FirstCut)),
            .. Rings([plan.Bounds], (0, Cover.Rough), (OutOfBoundsWidth, Cover.OutOfBounds)),
        ];

        static (float, Cover)[] Sand(Cover sand) => [(-Landform.LipWidth, sand), (0, sand)];
    }

    public Patch[] Patches { get; }

    public Cover this[Vector2 point] => Find(point, Patches.Length, 0) switch
    {
        < 0 => Cover.Beyond,
        var i when Patches[i].Cover == Cover.Path && !bounds.Contains(point) => Cover.OuterPath,
        var i => Patches[i].Cover,
    };

    /// <summary>The points of a patch's edge that no earlier patch hides or crowds.</summary>
    public IEnumerable<Vector2> VisibleEdge(int index)
    {
        var (outline, grown, _) = Patches[index];
        return outline.Offset(grown).Where(point =>
            MathF.Abs(outline.Distance(point) - grown) < 0.05f + 0.03f * MathF.Abs(grown)
            && Find(point, index, 0.4f, outline) < 0);
    }

    /// <summary>Whether a point keeps far enough from every edge to leave the edge whole in the mesh.</summary>
    public bool IsClearOfEdges(Vector2 point)
    {
        foreach (var (outline, grown, _) in Patches)
        {
            float room = outline.Spacing * 0.6f;
            float distance = outline.Distance(point, MathF.Abs(grown) + room * 2) - grown;
            if (distance < room)
                return distance < -room;
        }
        return true;
    }

    private static IEnumerable<Patch> Rings(Outline[] outlines, params (float Grown, Cover Cover)[] rings) =>
        rings.SelectMany(ring => outlines.Select(outline => new Patch(outline, ring.Grown, ring.Cover)));

    /// <summary>The first of so many patches to hold a point, or come within a share of its spacing of it.</summary>
    private int Find(Vector2 point, int count, float margin, Outline? ignored = null)
    {
        for (int i = 0; i < count; i++)
        {
            var (outline, grown, _) = Patches[i];
            float reach = grown + outline.Spacing * margin;
            if (outline != ignored && outline.Distance(point, MathF.Abs(reach) + 0.01f) < reach)
                return i;
        }
        return -1;
    }

    /// <summary>The ground within an outline that has been grown by so many metres.</summary>
    public sealed record Patch(Outline Outline, float Grown, Cover Cover);
}
