/*
 * Paints the range's flat pictures in code, as vector shapes and text on canvases of fixed pixel
 * size. Register gives the catalog a path and a painting function for the logo and for each
 * company's flag and sign. Distance boards take no catalog path: DrivingRange asks for them
 * directly, with its own number, unit and colour. Flag and Sign both place the company's mark
 * through Emblem.
 */
using SkiaSharp;

namespace Crestoval.Content;

/// <summary>The pictures on the course: each company's flag and sign, the logo and the range's boards.</summary>
internal static class CompanyArt
{
    // Each emblem is drawn in a square from -50 to 50.
    private static readonly Company[] Companies =
    [
        new("Tovak", 0x1F5FBF, 0xFFFFFF, "M-46 34L-12 -36L6 0L18 -20L46 34H22L-12 -4L-26 34Z"),
        new("Kelm", 0xF0C800, 0x14402E, "M0 -48L42 0L0 48L-42 0ZM0 -22L-19 0L0 22L19 0Z"),
        new("Nudra", 0xF7F5EE, 0x0E7C86,
            "M-46 -8Q-23 -46 0 -20T46 -32V-10Q23 28 0 2T-46 14ZM-46 26Q-23 -12 0 14T46 2V18Q23 56 0 30T-46 42Z"),
        new("ZUV", 0xE23B2E, 0xFFFFFF, "M-34 -38H42L-2 20H40L32 38H-42L2 -20H-42Z"),
    ];

    public static void Register(Catalog catalog)
    {
        catalog.Add("01_Company/Logo02", Logo);
        // Name is part of both catalog paths and, in capitals, the sign's lettering, so renaming a
        // company changes all three.
        foreach (var company in Companies)
        {
            catalog.Add($"01_Company/{company.Name}/flag01", () => Flag(company));
            catalog.Add($"01_Company/{company.Name}/LongSign03", () => Sign(company));
        }
    }

    /// <summary>White on clear: an oval crest over the game's name.</summary>
    public static Texture Logo() => Art.Paint(512, 256, canvas =>
    {
        canvas.Clear(new SKColor(255, 255, 255, 0));
        using var line = Art.Stroke(Color.White, 7);
        canvas.DrawOval(256, 70, 84, 58, line);
        canvas.FillPath(
            "M188 96Q226 70 256 84T324 96Q300 126 256 126T188 96ZM252 84V26L296 41L259 55V86Z", Color.White);
        canvas.Write("CRESTOVAL", 256, 192, 82, Color.White);
    });

    /// <summary>
    /// Twice as wide as high, like the board faces that DrivingRange builds.
    /// </summary>
    public static Texture DistanceBoard(string number, string unit, int color) => Art.Paint(256, 128, canvas =>
    {
        canvas.Clear(Color.Hex(color).ToSkia());
        canvas.Write(number, 106, 62, 108, Color.White);
        canvas.Write(unit, 224, 88, 40, Color.White);
    });

    /// <summary>
    /// The emblem spans 80 pixels and centres on x = 102, midway between the 12-pixel stripe and
    /// the right edge at 192.
    /// </summary>
    private static Texture Flag(Company company) => Art.Paint(192, 128, canvas =>
    {
        canvas.Clear(Color.Hex(company.Field).ToSkia());
        canvas.FillPath("M0 0H12V128H0Z", Color.Hex(company.Mark));
        Emblem(canvas, company, 102, 64, 0.8f);
    });

    private static Texture Sign(Company company) => Art.Paint(1024, 256, canvas =>
    {
        canvas.Clear(Color.Hex(company.Field).ToSkia());
        Emblem(canvas, company, 170, 128, 1.9f);
        canvas.Write(company.Name.ToUpperInvariant(), 630, 94, 150, Color.Hex(company.Mark));
        canvas.Write("DRIVING RANGE", 630, 204, 58, Color.Hex(company.Mark));
    });

    /// <summary>
    /// Translating before scaling keeps x and y in canvas pixels; Restore lets the sign's text be
    /// written unscaled afterwards.
    /// </summary>
    private static void Emblem(SKCanvas canvas, Company company, float x, float y, float scale)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(scale);
        canvas.FillPath(company.Emblem, Color.Hex(company.Mark));
        canvas.Restore();
    }

    private sealed record Company(string Name, int Field, int Mark, string Emblem);
}
