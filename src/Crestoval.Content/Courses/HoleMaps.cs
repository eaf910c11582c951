/*
 * Paints two top-down pictures, one of the green and one of the whole hole, and returns each under
 * a root object together with markers that tie picture to ground. Build fits a View to each area,
 * and everything drawn or marked in picture units goes through that View, so pictures and markers
 * agree. Both painters lay the covers down through DrawGround first, then add their own details on
 * top.
 */
using SkiaSharp;

namespace Crestoval.Content;

/// <summary>The pictures of a hole and its green, tee at the bottom, with the markers that place them.</summary>
public sealed class HoleMaps
{
    // Texture pixels to a canvas unit, to stay sharp in a large window.
    private const int Sharpness = 2;
    /// <summary>
    /// Metres of ground shown beyond the green at each end of its longer side.
    /// </summary>
    private const float GreenSurround = 7;

    /// <summary>
    /// DrawGround leaves out a cover that has no entry here, but Rough must stay, since DrawGreen
    /// looks it up directly.
    /// </summary>
    private static readonly Dictionary<Cover, int> Colors = new()
    {
        [Cover.Green] = 0xA5DC6E,
        [Cover.Collar] = 0x7CBC4E,
        [Cover.Tee] = 0x93CF62,
        [Cover.Fairway] = 0x74B648,
        [Cover.FirstCut] = 0x5C9E3E,
        [Cover.Rough] = 0x3F7F36,
        [Cover.Path] = 0xB9B7A4,
        [Cover.Sand] = 0xF3E5BC,
        [Cover.GreenSand] = 0xF3E5BC,
        [Cover.Heath] = 0x7F8A52,
        [Cover.Bank] = 0x9CCBD8,
        [Cover.Bed] = 0x4C9AD0,
    };

    private readonly HolePlan plan;
    private readonly CoverMap covers;
    private readonly TreeSpot[] trees;

    internal HoleMaps(HolePlan plan, CoverMap covers, TreeSpot[] trees) =>
        (this.plan, this.covers, this.trees) = (plan, covers, trees);

    /// <summary>The size in canvas units at which the hole's picture must be shown.</summary>
    public static Vector2 HoleSize => new(116, 284);

    /// <summary>The size in canvas units at which the green's picture must be shown.</summary>
    public static Vector2 GreenSize => new(108);

    internal SceneObject[] Build()
    {
        var greenSpan = plan.Green.Max - plan.Green.Min;
        // The longer side sets a square box: a green of 26 by 30 metres gives 30 + 14 = 44, so 108
        // / 44, about 2.45 units to a metre.
        float box = MathF.Max(greenSpan.X, greenSpan.Y) + 2 * GreenSurround;
        var green = new View(GreenSize, plan.Green.Centre, GreenSize.X / box);

        // Four units less leaves a margin of at least two on every side. The smaller ratio wins so
        // that both directions fit: bounds of 80 by 400 metres allow 1.4 and 0.7, and 0.7 is used.
        var fit = (HoleSize - new Vector2(4)) / (plan.Bounds.Max - plan.Bounds.Min);
        var hole = new View(HoleSize, plan.Bounds.Centre, MathF.Min(fit.X, fit.Y));
        return
        [
            new SceneObject("14_GREEN_MAP").With(
                Picture(green, DrawGreen), Marker("Center", plan.Green.Centre),
                Marker("ImageHole", green.Of(Vector2.Zero)), Marker("Boxsize", new Vector2(box))),
            new SceneObject("15_MINI_MAP").With(
                Picture(hole, DrawHole), Marker("ImageHole", hole.Of(Vector2.Zero)),
                Marker("ImageBule", hole.Of(plan.Tees[(int)_GOLF_TEE.BLUE].Point))),
        ];
    }

    /// <summary>
    /// The position only carries numbers: metres of ground for Center and Boxsize, picture units
    /// from the top left corner, y down, for ImageHole and ImageBule.
    /// </summary>
    private static SceneObject Marker(string name, Vector2 place) =>
        new(name) { LocalPosition = new Vector3(place, 0) };

    private static SceneObject Picture(View view, Action<SKCanvas, View> draw) =>
        new("Image", new Image(Art.Paint((int)view.Size.X * Sharpness, (int)view.Size.Y * Sharpness, canvas =>
        {
            // From here on the painters work in canvas units, whatever the sharpness.
            canvas.Scale(Sharpness);
            draw(canvas, view);
        })));

    private void DrawGreen(SKCanvas canvas, View view)
    {
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(view.Size.X, view.Size.Y), 9), antialias: true);
        canvas.Clear(Color.Hex(Colors[Cover.Rough]).ToSkia());
        DrawGround(canvas, view);

        // The low side of the green is the darker one.
        var cup = view.Of(Vector2.Zero);
        // Subtracting the cup leaves a pure direction, 14 metres long and flipped as the picture
        // is; the slope points to higher ground, so the gradient ends light there.
        var uphill = view.Of(plan.Slope.At(0).Normalized().Plan() * 14) - cup;
        using var shape = view.Shape(plan.Green.Points);
        using var shade = Art.Gradient(cup - uphill, cup + uphill, Color.Hex(0x84C456), Color.Hex(0xB9E685));
        canvas.DrawPath(shape, shade);
        // Keeps the rings, drawn every 5 metres around the cup, from running past the green's
        // edge.
        canvas.ClipPath(shape, antialias: true);
        using var ring = Art.Stroke(Color.White with { A = 0.35f }, 0.6f);
        for (int metres = 5; metres <= 20; metres += 5)
            canvas.DrawCircle(cup, metres * view.Scale, ring);
        canvas.Circle(cup.X, cup.Y, 1.7f, Theme.Ink);
    }

    private void DrawHole(SKCanvas canvas, View view)
    {
        using var bounds = view.Shape(plan.Bounds.Points);
        canvas.Save();
        canvas.ClipPath(bounds, antialias: true);
        DrawGround(canvas, view);
        // Trees up to 5 metres outside the bounds count too, because their crowns can reach in;
        // the clip trims them.
        foreach (var tree in trees.Where(tree => plan.Bounds.Distance(tree.Position.Plan(), 5) < 5))
        {
            var spot = view.Of(tree.Position.Plan());
            float radius = TreeModels.SizeOf(tree.Kind).CrownRadius * tree.Scale * view.Scale;
            var (dark, light) = tree.Kind is TreeKind.Cherry or TreeKind.Azalea
                ? (0xC888A4, 0xE6B0C6)
                : (0x1F5228, 0x2F6E33);
            canvas.Circle(spot.X, spot.Y, radius, Color.Hex(dark));
            canvas.Circle(spot.X + radius / 5, spot.Y + radius / 5, radius * 0.6f, Color.Hex(light));
        }
        // Lifts the clip, which would otherwise cut away the outer half of the edge line.
        canvas.Restore();

        using var edge = Art.Stroke(Color.White with { A = 0.3f }, 0.8f);
        canvas.DrawPath(bounds, edge);
        // Moves the origin to the cup for the flag, whose size is fixed in canvas units; anything
        // drawn later would be shifted too.
        canvas.Translate(view.Of(Vector2.Zero));
        canvas.StrokePath("M0 0V-11", Color.White, 1.1f);
        canvas.FillPath("M0.5 -11.5L8 -8.8L0.5 -6Z", Theme.Warning);
    }

    private void DrawGround(SKCanvas canvas, View view)
    {
        // Painted from last to first, so that where patches overlap the earlier one in the list
        // shows.
        foreach (var (outline, grown, cover) in Enumerable.Reverse(covers.Patches))
        {
            if (!Colors.TryGetValue(cover, out int color))
                continue;
            using var shape = view.Shape(outline.Offset(grown));
            using var paint = Art.Fill(Color.Hex(color));
            canvas.DrawPath(shape, paint);
        }
    }

    /// <summary>A picture's size, the point of the ground in its middle, and its units to a metre.</summary>
    private sealed record View(Vector2 Size, Vector2 Centre, float Scale)
    {
        /// <summary>From the picture's top left corner, y down.</summary>
        public Vector2 Of(Vector2 point) => Size / 2 + (point - Centre) * new Vector2(-Scale, Scale);

        /// <summary>
        /// The caller owns the path and must dispose of it.
        /// </summary>
        public SKPath Shape(IEnumerable<Vector2> points)
        {
            using var path = new SKPathBuilder();
            path.AddPoly([.. points.Select(point => (SKPoint)Of(point))]);
            return path.Detach();
        }
    }
}
