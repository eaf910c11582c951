using SkiaSharp;

namespace Crestoval.Content;

/// <summary>The game's own face: its emblem, its name, and the view behind the screens that lead into play.</summary>
internal static class Brand
{
    public static readonly Photo View = new("Photos/Backdrop.jpg");

    private static readonly Drawing Crest = new(80, 100, PaintEmblem);
    private static readonly Shade ViewShade = new();

    /// <summary>The view over the whole window, shaded so that white text reads on it.</summary>
    public static SceneObject Background(Image? image = null)
    {
        var view = new SceneObject("View", new Anchor { FillsWindow = true }, image ?? new Image(View));
        return Slot("Background").With(view, Backdrop(ViewShade));
    }

    public static SceneObject Emblem(float height) => Picture(Crest, 0.8f * height, height);

    /// <summary>The emblem beside the name.</summary>
    public static SceneObject Heading() =>
        Row(16, Emblem(65), Value("CRESTOVAL", 46, Alignment.Start).In(290, 60));

    /// <summary>The emblem over the name, for the middle of an empty screen.</summary>
    public static SceneObject Title() => Column(10, Emblem(140), Value("CRESTOVAL", 68).In(520, 88));

    // An oval in which a flag stands on the crest of a green.
    private static void PaintEmblem(SKCanvas canvas)
    {
        const string Oval = "M40 3a37 47 0 1 0 0 94a37 47 0 1 0 0-94z";
        using (new SKAutoCanvasRestore(canvas))
        {
            using var oval = SKPath.ParseSvgPathData(Oval);
            canvas.ClipPath(oval, antialias: true);
            canvas.Path(Oval, Art.Gradient(new(0, 0), new(0, 70), Theme.Ink, Color.Hex(0x1D5A4A)));
            canvas.FillPath("M20 78Q55 48 84 58V100H20z", Color.Hex(0x3E8E3F));
            var green = Art.Gradient(new(0, 62), new(0, 98), Theme.Lime, Color.Hex(0x3F9B3A));
            canvas.Path("M-4 76Q30 52 84 82V100H-4z", green);
        }
        canvas.FillPath("M34 70.5a6 2.3 0 1 0 0 4.6a6 2.3 0 1 0 0-4.6z", Theme.Ink);
        canvas.FillPath("M34 20L61 30.5L34 41z", Theme.Gold);
        canvas.StrokePath("M34 19V72", Color.White, 2.6f);
        canvas.Circle(48, 80, 3.6f, Color.White);
        canvas.StrokePath(Oval, Theme.Gold, 3.6f);
    }

    private sealed class Shade : VectorSprite
    {
        /// <summary>From the top of the window to its bottom.</summary>
        private static readonly float[] Depths = [0.62f, 0.34f, 0.46f, 0.82f];

        public override void Draw(SKCanvas canvas, SKRect box, Color tint)
        {
            Color[] stops = [.. Depths.Select(alpha => Theme.Ink with { A = alpha * tint.A })];
            using var paint = Art.Gradient(new(0, box.Top), new(0, box.Bottom), stops);
            canvas.DrawRect(box, paint);
        }
    }
}
