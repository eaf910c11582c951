using SkiaSharp;

namespace Crestoval.Content;

/// <summary>Lines through points that are worked out as the picture is painted.</summary>
internal static class SwingLines
{
    /// <summary>SVG path data of a line through the points.</summary>
    public static string Through(IEnumerable<Vector2> points) =>
        "M" + string.Join('L', points.Select(point => $"{point.X.Text("0.000")} {point.Y.Text("0.000")}"));

    public static void Polyline(this SKCanvas canvas, IEnumerable<Vector2> points, Color color, float width) =>
        canvas.StrokePath(Through(points), color, width);

    /// <summary>Points of a curve between two of its shares.</summary>
    public static IEnumerable<Vector2> Stretch(Func<float, Vector2> curve, float from, float to) =>
        Enumerable.Range(0, 25).Select(i => curve(float.Lerp(from, to, i / 24f)));
}
