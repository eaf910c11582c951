using SkiaSharp;

namespace Crestoval.Content;

/// <summary>
/// The club heads as a right-handed golfer sees them from above, the target at the top. Every face lies through the
/// centre of its square picture, so the pictures turn about the point of impact.
/// </summary>
internal static class ClubFaceArt
{
    public const float Size = 96;

    public static readonly Sprite FaceLine = Centred(canvas => canvas.StrokePath("M-44 0H44", Theme.Warning, 1.8f));

    public static readonly Sprite Direction = Centred(canvas =>
    {
        canvas.StrokePath("M0-18V-36", Theme.Gold, 2.4f);
        canvas.FillPath("M0-45L5.5-34H-5.5z", Theme.Gold);
    });

    /// <summary>The ball, the line to the target and the line of a square face.</summary>
    public static readonly Sprite Dial = Centred(canvas =>
    {
        canvas.Circle(0, 0, 47, Color.White with { A = 0.08f });
        canvas.StrokePath("M0-47V47M-47 0H47", Theme.Track, 1);
        canvas.Circle(0, -8.5f, 6.5f, Color.White);
    });

    public static void Register(Catalog catalog)
    {
        catalog.Add(GamePlay_ClubAnalysis.WoodPicture, () => Centred(Wood));
        catalog.Add(GamePlay_ClubAnalysis.IronPicture, () => Centred(Iron));
        catalog.Add(GamePlay_ClubAnalysis.PutterPicture, () => Centred(Putter));
    }

    private static Drawing Centred(Action<SKCanvas> paint) => new(Size, Size, canvas =>
    {
        canvas.Translate(Size / 2, Size / 2);
        paint(canvas);
    });

    private static void Wood(SKCanvas canvas)
    {
        Shaft(canvas, -22, 7);
        ClubArt.Metal(canvas, "M-21 1H19C27 3 29 12 26 22C22 34 10 40-1 38C-14 35-20 22-25 10Q-26 3-21 1z", 0, 40,
            ClubArt.BlueLacquer);
        canvas.StrokePath("M-19 3H19", ClubArt.Steel[1], 3);
        canvas.FillPath("M0 8L3.5 14H-3.5z", Color.White);
    }

    private static void Iron(SKCanvas canvas)
    {
        Shaft(canvas, -23, 4);
        ClubArt.Metal(canvas, "M-25 1H20C27 2 29 10 27 18C26 23 21 24 16 22L-14 10L-25 7z", -2, 26, ClubArt.Steel);
        canvas.StrokePath("M-11 5H18M-7 9H18M2 13H18M11 17H18", Theme.Ink with { A = 0.5f }, 1.1f);
    }

    private static void Putter(SKCanvas canvas)
    {
        ClubArt.Metal(canvas, "M-27 1H27V15Q27 20 22 20H14L11 23H-11L-14 20H-22Q-27 20-27 15z", -2, 28, ClubArt.Steel);
        canvas.FillPath("M-13 8H13V17L10 20H-10L-13 17z", Color.Hex(0x1F7A55));
        canvas.StrokePath("M0 9V19", Color.White, 1.8f);
        Shaft(canvas, -20, 5);
    }

    private static void Shaft(SKCanvas canvas, float x, float y)
    {
        canvas.Polyline([new(x, y), new(-44, y + 3)], ClubArt.Steel[1], 3.2f);
        canvas.Polyline([new(x, y), new(x - 7, y + 1)], ClubArt.Steel[2], 5);
    }
}
