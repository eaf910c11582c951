/*
 * Holds small golf symbols as sprites that are drawn from vector paths when needed. The drawings
 * share a square grid and a few helpers, chiefly DrawBall, which LieArt uses as well, so a change
 * to the ball shows in the lie pictures too. The one-colour icons are bare path data with a line
 * width, and Battery assembles a scene object around an image that the caller supplies.
 */
using SkiaSharp;

namespace Crestoval.Content;

/// <summary>The small golf pictures of tiles and panels. All are square, and made to read at about 30 units.</summary>
public static class GolfArt
{
    private const float Grid = 32;
    private const string Tee = "M12 23h8l-2.8 2.8L16 31.5l-1.2-5.7z";
    /// <summary>
    /// Two half circles, because an SVG arc that ends where it starts draws nothing.
    /// </summary>
    private const string Ring = "M12 4.5a7.5 7.5 0 1 0 0 15a7.5 7.5 0 1 0 0-15z";

    /// <summary>A golfer at address, seen from behind the ball as the camera sees the course.</summary>
    public static readonly Sprite RightHanded = new Drawing(Grid, Grid, Golfer);

    public static readonly Sprite LeftHanded = new Drawing(Grid, Grid, canvas =>
    {
        // Mirrors about the middle of the grid, so x becomes 32 - x and the ball at 28.8 lands at
        // 3.2. The scale must come before the golfer is drawn.
        canvas.Scale(-1, 1, Grid / 2, 0);
        Golfer(canvas);
    });

    public static readonly Sprite Ball = new Drawing(Grid, Grid, canvas => DrawBall(canvas, 16, 16, 14));

    /// <summary>A real ball is struck.</summary>
    public static readonly Sprite WithBall = new Drawing(Grid, Grid, canvas =>
    {
        canvas.FillPath(Tee, Theme.Gold);
        // The ball's lowest point is at 22, one unit above the top of the tee at 23.
        DrawBall(canvas, 16, 11.5f, 10.5f);
    });

    /// <summary>The swing is made without a ball.</summary>
    public static readonly Sprite WithoutBall = new Drawing(Grid, Grid, canvas =>
    {
        canvas.FillPath(Tee, Theme.Muted);
        // A dash and its gap take 5.97, and the circle is 59.7 round, so ten dashes close it
        // without a visible seam. With half its line width it is nearly as large as the ball in
        // WithBall.
        using var dashes = SKPathEffect.CreateDash([2.2f, 3.77f], 0);
        using var paint = Art.Stroke(Color.White, 1.7f);
        paint.PathEffect = dashes;
        canvas.DrawCircle(16, 11.5f, 9.5f, paint);
    });

    /// <summary>A ball that runs over the green.</summary>
    public static readonly Sprite GreenSpeed = new Drawing(Grid, Grid, canvas =>
    {
        canvas.StrokePath("M2 26.5h28", Theme.Lime, 2.4f);
        canvas.StrokePath("M6 11h5M2 16h8M6 21h5", Theme.Muted, 1.8f);
        // The ball's lowest point is at 24, just clear of the green's line, whose upper edge is at
        // 25.3.
        DrawBall(canvas, 22, 16, 8);
    });

    public static readonly Sprite SensorLinked = new Drawing(Grid, Grid, canvas =>
    {
        DrawRune(canvas, Theme.Lime);
        canvas.Circle(5, 16, 1.8f, Theme.Lime);
        canvas.Circle(27, 16, 1.8f, Theme.Lime);
    });

    public static readonly Sprite SensorUnlinked = new Drawing(Grid, Grid, canvas =>
    {
        DrawRune(canvas, Theme.Muted);
        // Drawn after the rune so that it crosses over it; the two states thus differ in shape as
        // well as colour.
        canvas.StrokePath("M5 27L27 5", Theme.Warning, 2.4f);
    });

    // One-colour symbols: where the ball started, and how it turns.
    public static readonly Icon Straight = new("M12 20V5M6.5 10L12 4.5l5.5 5.5", lineWidth: 2.6f);
    public static readonly Icon ToRight = new("M7 20v-3c0-5 4-8.5 11-11M11.5 4l7 1.7l-3.3 6.5", lineWidth: 2.6f);
    /// <summary>
    /// ToRight mirrored, with x as 24 - x; change the two together.
    /// </summary>
    public static readonly Icon ToLeft = new("M17 20v-3c0-5-4-8.5-11-11M12.5 4l-7 1.7l3.3 6.5", lineWidth: 2.6f);
    public static readonly Icon NoSpin = new(Ring, lineWidth: 2.2f);
    public static readonly Icon SpinRight = new("M19.5 14a7.7 7.7 0 1 1-1.5-6.8M19 3v5h-5", lineWidth: 2.4f);
    /// <summary>
    /// SpinRight mirrored in the same way, which also turns the arcs' sweep flag from 1 to 0.
    /// </summary>
    public static readonly Icon SpinLeft = new("M4.5 14a7.7 7.7 0 1 0 1.5-6.8M5 3v5h5", lineWidth: 2.4f);
    public static readonly Icon Speedometer =
        new("M5 19a9.5 9.5 0 1 1 14 0M12 13l4.5-4.5", "M12 11a2 2 0 1 0 0 4a2 2 0 1 0 0-4z");

    /// <summary>A battery, 38 by 20, whose charge is the fill of <paramref name="charge"/>.</summary>
    public static SceneObject Battery(Image charge)
    {
        // Replaces the sprite of the caller's image but leaves its fill alone, so the caller keeps
        // the image and sets the charge through it. The body and the charge share the offset of
        // -2, which makes room for the cap.
        charge.Sprite = new Plate(Color.White, 2.5f);
        return Box(38, 20,
            Picture(new Plate(Color.Clear, 5, Color.White, 1.6f), 34, 20).At(-2, 0),
            Picture(Theme.Pill, 2.5f, 8).At(17.5f, 0),
            charge.In(27, 13).At(-2, 0));
    }

    /// <summary>A dimpled ball, lit from the top left.</summary>
    public static void DrawBall(SKCanvas canvas, float x, float y, float radius)
    {
        // White is given twice to hold the shading back towards the lower right.
        using var paint = Art.Gradient(
            new(x - radius, y - radius), new(x + radius, y + radius), Color.White, Color.White, Color.Hex(0xAEBFC6));
        canvas.DrawCircle(x, y, radius, paint);
        // Offsets are shares of the radius, so the dimples scale with the ball: at radius 14 the
        // first lies 8.7 to the right. With their own 0.1 they all stay well inside the edge.
        foreach (var (across, down) in (ReadOnlySpan<(float, float)>)
            [(0.62f, -0.1f), (0.52f, 0.36f), (0.16f, 0.64f), (0.22f, 0.02f), (0.02f, 0.3f), (-0.3f, 0.6f)])
        {
            canvas.Circle(x + across * radius, y + down * radius, radius * 0.1f, Color.Hex(0x8499A3, 0.75f));
        }
    }

    private static void DrawRune(SKCanvas canvas, Color color) =>
        canvas.StrokePath("M9.5 10.5L22 21.5L16 27.5V4.5l6 6l-12.5 11", color, 2.4f);

    private static void Golfer(SKCanvas canvas)
    {
        // The club goes first, under the body. It starts at (14.5, 18.5), where the arm ends, so
        // the two points must move together.
        canvas.StrokePath("M14.5 18.5L23 29.5h2", Theme.Muted, 1.4f);
        canvas.StrokePath("M11.5 9.5L6 16", Color.White, 5.2f);
        canvas.StrokePath("M5.8 16.5L9 23l-2 6.5h2.5", Color.White, 3.4f);
        canvas.StrokePath("M12.5 10L14.5 18.5", Color.White, 2.4f);
        canvas.Circle(16, 4.4f, 3.1f, Color.White);
        canvas.Circle(28.8f, 28.8f, 2.1f, Theme.Gold);
    }
}
