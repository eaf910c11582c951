/*
 * Draws the symbols as path data in the SVG syntax, on a grid whose middle is (12, 12). An icon's
 * first string holds its lines, and the second, where there is one, holds closed shapes.
 */
namespace Crestoval.Content;

/// <summary>The interface's general symbols.</summary>
public static class Icons
{
    /// <summary>
    /// A circle of radius 9 around (12, 12), made of two half arcs because one arc cannot end where
    /// it starts.
    /// </summary>
    private const string Ring = "M12 3a9 9 0 1 0 0 18a9 9 0 1 0 0-18z";

    public static readonly Icon Left = new("M15 5l-7 7l7 7", lineWidth: 2.8f);
    public static readonly Icon Right = new("M9 5l7 7l-7 7", lineWidth: 2.8f);
    public static readonly Icon Up = new("M5 15l7-7l7 7", lineWidth: 2.8f);
    public static readonly Icon Down = new("M5 9l7 7l7-7", lineWidth: 2.8f);
    public static readonly Icon Minus = new("M5 12h14", lineWidth: 2.8f);
    public static readonly Icon Plus = new("M5 12h14M12 5v14", lineWidth: 2.8f);
    public static readonly Icon Close = new("M6 6l12 12M18 6L6 18", lineWidth: 2.6f);
    public static readonly Icon Check = new("M5 12.5l4.5 4.5L19 7", lineWidth: 2.8f);
    /// <summary>
    /// The line of length 0.1 is there to show as a dot.
    /// </summary>
    public static readonly Icon Info = new($"{Ring}M12 11.3v5.2M12 7.6v.1");
    public static readonly Icon Caution = new("M12 3.5L21.5 20h-19zM12 10v4.3M12 17.1v.1");
    public static readonly Icon Power = new("M12 3v8.5M7 6.3a8 8 0 1 0 10 0");
    public static readonly Icon Menu = new("M4 6.5h16M4 12h16M4 17.5h16", lineWidth: 2.2f);
    public static readonly Icon Undo = new("M8.5 4.5L4 9l4.5 4.5M4 9h10.5a5.5 5.5 0 0 1 0 11H9");
    public static readonly Icon Bluetooth = new("M6.5 7.5L17 16.5L12 21V3l5 4.5l-10.5 9");
    public static readonly Icon Flag = new("M7 21V3.5M3.5 21h7", "M7 3l12.5 4.7L7 12.4z");
    public static readonly Icon Settings =
        new("M4 6.5h16M4 12h16M4 17.5h16", $"{Dot(9, 6.5f)}{Dot(15.5f, 12)}{Dot(8, 17.5f)}");

    public static readonly Icon Speaker =
        new("M15.5 9a4.3 4.3 0 0 1 0 6M18.3 6.2a8.3 8.3 0 0 1 0 11.6", "M3 9h4l5.3-4.6v15.2L7 15H3z");

    /// <summary>
    /// A circle of radius 2.6 around (x, y), begun at its top: Dot(9, 6.5) starts at M9 3.9.
    /// Invariant formatting matters, since a decimal comma would split a number in two.
    /// </summary>
    private static string Dot(float x, float y) =>
        FormattableString.Invariant($"M{x} {y - 2.6f}a2.6 2.6 0 1 0 0 5.2a2.6 2.6 0 1 0 0-5.2z");
}
