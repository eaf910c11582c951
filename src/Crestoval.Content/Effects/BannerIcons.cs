/*
 * Holds the symbols as SVG path data, drawn on a grid about 24 units wide with y running down.
 * Each gives its open lines first, then its closed shapes, then a number for the lines' width.
 */
namespace Crestoval.Content;

/// <summary>The symbols on the banners that say where the ball stopped.</summary>
internal static class BannerIcons
{
    private const float Line = 1.7f;

    public static readonly Icon Green =
        new("M11 18V2.5M7.5 14.6C4.2 15.2 2 16.5 2 18c0 2.1 4.5 3.7 10 3.7S22 20.1 22 18c0-1.8-3.2-3.3-7.5-3.6",
            "M11 2l9 3.7L11 9.5z", Line);

    public static readonly Icon Fairway = new(
        "M13.5 9V2",
        "M13.5 1.5l5 2.2-5 2.2zM8 10h9l1 2.4H6.8zM6.1 13.8h12.5l1.3 3H4.6zM3.9 18.2h16.6L22.2 22H2z",
        1.3f);

    public static readonly Icon Rough = new(
        "M2.5 21h19",
        "M10.2 21Q9.5 10 13.5 2Q12.6 11 14 21zM6.5 21Q6 13 2 8Q8.5 12 10 21zM14 21Q15 11 22 6.5Q17.5 13 17.5 21z",
        Line);

    public static readonly Icon Bunker = new(
        "M2 13.5C3 22 21 22 22 13.5M7 16.2q2.5-1.3 5 0t5 0",
        $"{Dot(12, 10.5f, 2.7f)}{Dot(6, 9, 1)}{Dot(18, 8.5f, 1)}{Dot(8, 4.5f, 1)}{Dot(15, 4, 1)}", Line);

    public static readonly Icon Stakes = new(
        "M2 21h20", "M3.5 21V7l2-3 2 3v14zM10 21V7l2-3 2 3v14zM16.5 21V7l2-3 2 3v14z", Line);

    public static readonly Icon Water = new(
        "M2 16q2.5-2.5 5 0t5 0 5 0 5 0M2 20.7q2.5-2.5 5 0t5 0 5 0 5 0",
        "M12 1.5Q15.5 6 15.5 8.5a3.5 3.5 0 0 1-7 0Q8.5 6 12 1.5z", Line);

    public static readonly Icon Road = new("M8.5 3L3 21M15.5 3L21 21M12 4v2M12 10v3M12 17v4", "", 2);

    /// <summary>
    /// Goes round in two half arcs, because an arc that ends where it starts draws nothing. Dot(6,
    /// 9, 1) gives M5 9, then arcs of 2 and -2 across. The invariant culture keeps a decimal comma
    /// from splitting a number in two.
    /// </summary>
    private static string Dot(float x, float y, float r) =>
        FormattableString.Invariant($"M{x - r} {y}a{r} {r} 0 1 0 {2 * r} 0a{r} {r} 0 1 0 {-2 * r} 0z");
}
