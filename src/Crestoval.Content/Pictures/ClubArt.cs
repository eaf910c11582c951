/*
 * Draws golf club heads as vector paths on a square grid and offers them as sprites. A club's
 * group slot picks its painter; Heads shows the bare heads, while Of writes the club's mark over
 * one, and Register puts those marked pictures in a catalog. The painters work from back to front,
 * the shaft first, then the metal body, then the face or grooves, so the order of their calls
 * decides what hides what.
 */
using SkiaSharp;
using static Crestoval.Game._GOLF_CLUB;

namespace Crestoval.Content;

/// <summary>The clubs, seen face on: one head for each club group, and a marked picture for each club.</summary>
public static class ClubArt
{
    /// <summary>
    /// The path coordinates are written for this grid, so changing it alone would not resize the
    /// heads.
    /// </summary>
    private const float Size = 96;

    /// <summary>
    /// Finishes run from light to dark. Metal takes the first colour for its bright edge, and the
    /// shaft uses Steel[1], so the order matters.
    /// </summary>
    internal static readonly Color[] Steel = [Color.Hex(0xFFFFFF), Color.Hex(0xCBD6DC), Color.Hex(0x8496A1)];
    internal static readonly Color[] Bronze = [Color.Hex(0xFFE7C2), Color.Hex(0xE2B277), Color.Hex(0xA06F3B)];
    internal static readonly Color[] BlueLacquer = [Color.Hex(0x6FB4F2), Color.Hex(0x2C69B0), Color.Hex(0x1B3F70)];
    internal static readonly Color[] RedLacquer = [Color.Hex(0xFF8F78), Color.Hex(0xC8402F), Color.Hex(0x7E241C)];

    private static readonly Color Groove = Color.Hex(0x22323A, 0.6f);
    private static readonly Color Gleam = Color.White with { A = 0.75f };

    /// <summary>
    /// The order must match Clubs.GroupSlot, which indexes this array. It must also stand above
    /// Heads: static fields are initialised in the order of the text, and Heads reads it at once.
    /// </summary>
    private static readonly Action<SKCanvas>[] Painters = [Driver, Wood, Iron, Wedge, Putter];

    /// <summary>The heads by <see cref="Clubs.GroupSlot"/>; square pictures.</summary>
    public static readonly IReadOnlyList<Sprite> Heads = [.. Painters.Select(paint => new Drawing(Size, Size, paint))];

    /// <summary>A club's head with its number or letter; a square picture that reads from about 40 units up.</summary>
    public static Sprite Of(_GOLF_CLUB club) => new Drawing(Size, Size, canvas =>
    {
        Painters[club.GroupSlot()](canvas);
        // For numbered clubs MarkOf takes the last decimal digit of the enum value, so a value
        // ending in 7 reads 7 unless an earlier case names it.
        canvas.Write(MarkOf(club), 33, 19, 30, Color.White);
    });

    /// <summary>What golfers write for a club: 1W, 7, SW.</summary>
    public static string MarkOf(_GOLF_CLUB club) => club switch
    {
        DRIVER => "1W",
        WOOD3 or WOOD5 => $"{(int)club % 10}W",
        WEDGE_P => "PW",
        WEDGE_A => "AW",
        WEDGE_S => "SW",
        PUTTER => "PT",
        _ => ((int)club % 10).Text(),
    };

    public static void Register(Catalog catalog)
    {
        // Each function captures its own club, and the sprite is made when the function is called,
        // not here.
        foreach (var club in PopClubSelect.Bag)
            catalog.Add(GamePlay_ClubSelect.SpritePath(club), () => Of(club));
    }

    private static void Driver(SKCanvas canvas)
    {
        // Drawn before the body, which covers the lower end of the hosel.
        Shaft(canvas, 69, 66);
        Metal(canvas, "M69 59C60 49 47 44 32 44C15 44 5 51 5 63C5 79 20 91 38 91C54 91 68 82 72 70C73 66 72 62 69 59z",
            44, 91, BlueLacquer);
        // A steel plate set inside the lacquered body; its outline keeps within the body's, so a
        // coloured rim stays visible.
        Face(canvas, "M11 64C11 58 20 56 32 56.5C45 57 59 61 64 67C63 77 52 86 38 86C23 86 11 76 11 64z", 56, 86);
        canvas.StrokePath("M19 65h9M18 70h10M22 75h6M46 65h7M46 70h11M46 75h7M29 80h16", Groove, 1.3f);
        canvas.StrokePath("M37 66.5a3.5 3.5 0 1 0 0 7a3.5 3.5 0 1 0 0-7z", Groove, 1.3f);
        canvas.StrokePath("M14 52.5C20 48.5 30 47.5 41 49", Gleam, 1.8f);
    }

    private static void Wood(SKCanvas canvas)
    {
        Shaft(canvas, 67, 71);
        Metal(canvas, "M68 67C59 59 47 56 34 56C19 56 9 60 9 70C9 82 22 90 39 90C54 90 66 85 70 76C71 72 70 69 68 67z",
            56, 90, RedLacquer);
        Face(canvas, "M15 71C15 67 24 66 34 66.5C46 67 58 69 63 74C60 81 51 85.5 39 85.5C25 85.5 15 80 15 71z", 66, 86);
        canvas.StrokePath("M24 72h27M24 76h29M29 80h20", Groove, 1.3f);
        canvas.StrokePath("M18 62.5C24 59.8 32 59.3 41 60.3", Gleam, 1.8f);
    }

    private static void Iron(SKCanvas canvas)
    {
        Shaft(canvas, 71, 62);
        Metal(canvas,
            "M68.5 57L63 69C61.5 72 58 72.5 55 71L21 52C13 48 7 52 6.5 61C6 70 8 80 14 86C18 89.5 28 90 39 90"
            + "C50 90 59 89.5 63 86C67 82 69 76 76 60z", 48, 92, Steel);
        // The steel body is its own face here, so the grooves go straight onto it.
        canvas.StrokePath("M19 61h8M19 65.5h16M19 70h24M19 74.5h32M19 79h32M21 83.5h30", Groove, 1.4f);
    }

    private static void Wedge(SKCanvas canvas)
    {
        Shaft(canvas, 71, 62);
        Metal(canvas,
            "M68.5 57L63.5 67C62 70 59 70 56.5 68L33 48C24 41 11 44 8 57C5 70 9 82 18 87.5C24 91 32 91.5 41 91.5"
            + "C51 91.5 59 90 63 86C67 82 69 76 76 60z", 42, 94, Bronze);
        canvas.StrokePath("M20 54h9M19 59h16M19 64h22M19 69h28M19 74h33M19 79h33M23 84h29", Groove, 1.4f);
    }

    private static void Putter(SKCanvas canvas)
    {
        Shaft(canvas, 74, 54);
        // The bent neck joins the hosel to the head. It ends at y 70, below the head's top edge at
        // 68, so the head drawn next hides its end.
        canvas.StrokePath("M75 51.5L73 57H64L61.5 70", Steel[1], 5.5f);
        Metal(canvas, "M10 68H71Q76 68 76.5 73L77 82Q77 87 72 87.5Q41 91 10 87.5Q5 87 5 82V73Q5 68 10 68z",
            66, 92, Steel);
        // The insert, the sight line and the two dots are laid out about x 41, the middle of a
        // head that spans 5 to 77.
        canvas.FillPath("M24 73H58Q60 73 60 75V82Q60 84 58 84H24Q22 84 22 82V75Q22 73 24 73z", Color.Hex(0x1F7A55));
        canvas.StrokePath("M41 73.5v10", Color.White, 1.8f);
        canvas.Circle(13.5f, 78.5f, 2.2f, Groove);
        canvas.Circle(68.5f, 78.5f, 2.2f, Groove);
    }

    /// <summary>From the top right down to the hosel at (x, y), with a black ferrule above that.</summary>
    private static void Shaft(SKCanvas canvas, float x, float y)
    {
        var hosel = new Vector2(x, y);
        // y grows downwards, so -1 points up; the shaft leans to the right by 0.38 for each unit
        // it climbs.
        var up = Vector2.Normalize(new Vector2(0.38f, -1));
        // The length is chosen so that the shaft ends at y 4. From the driver's (69, 66) it climbs
        // 62 and ends near x 92.6, still inside the grid; a hosel further right or lower could
        // push it out.
        Line(0, (y - 4) / -up.Y, Steel[1], 3.6f);
        Line(8, 15, Color.Hex(0x46565E), 5.4f);
        // The ferrule and the hosel are wider than the shaft and lie over it, with one unit of
        // shaft left between them.
        Line(0, 7, Steel[1], 6.4f);

        void Line(float from, float to, Color color, float width)
        {
            using var paint = Art.Stroke(color, width);
            var (start, end) = (hosel + up * from, hosel + up * to);
            canvas.DrawLine(start.X, start.Y, end.X, end.Y, paint);
        }
    }

    private static void Face(SKCanvas canvas, string outline, float top, float bottom) =>
        canvas.Path(outline, Art.Gradient(new(20, top), new(44, bottom + 8), Steel));

    /// <summary>A polished body, lit from above, with a bright edge.</summary>
    internal static void Metal(SKCanvas canvas, string outline, float top, float bottom, Color[] finish)
    {
        // top and bottom should be about the outline's own extent, or the finish will not run
        // through all its tones.
        canvas.Path(outline, Art.Gradient(new(0, top), new(8, bottom), finish));
        canvas.StrokePath(outline, finish[0] with { A = 0.55f }, 1);
    }
}
