using SkiaSharp;

namespace Crestoval.Content;

/// <summary>A small green with its flag, seen from behind the ball, that shows a slope.</summary>
internal static class SlopeModel
{
    private const float Width = 180, Height = 140, Radius = 74;

    /// <summary>The few degrees of a real green would not be seen.</summary>
    private const float Exaggeration = 3;

    /// <summary>How steeply the model is looked down on, in degrees.</summary>
    private const float Elevation = 26;

    /// <summary>A turn of the object about x lowers the far side, and one about y the left side.</summary>
    public static Sprite Following(SceneObject tilt) =>
        new Drawing(Width, Height, canvas => Paint(canvas, tilt.LocalRotation.ToEuler() * Exaggeration))
        {
            State = () => tilt.LocalRotation.GetHashCode(),
        };

    /// <summary>A green tilted by so many degrees: up towards the far side, and down towards the left.</summary>
    public static Sprite Tilted(float uphill, float fallingLeft) =>
        new Drawing(Width, Height, canvas => Paint(canvas, new Vector3(-uphill, fallingLeft, 0) * Exaggeration));

    private static void Paint(SKCanvas canvas, Vector3 degrees)
    {
        float depth = Radius * MathF.Sin(float.DegreesToRadians(Elevation - degrees.X));
        canvas.Translate(Width / 2, Height / 2 + 6);
        canvas.Save();
        canvas.RotateDegrees(-degrees.Y);
        Disc(8, Radius, Art.Fill(Color.Hex(0x24502C)));
        Disc(0, Radius, Art.Fill(Color.Hex(0x4E9A41)));
        Disc(0, Radius - 8, Art.Gradient(new(0, -depth), new(0, depth), Color.Hex(0x8FD164), Color.Hex(0x69B34A)));
        Disc(-depth * 0.4f, 6, Art.Fill(Theme.Ink));
        canvas.Circle(0, depth * 0.6f - 2, 3.5f, Color.White);
        canvas.Restore();

        var cup = SKMatrix.CreateRotationDegrees(-degrees.Y).MapPoint(0, -depth * 0.4f);
        canvas.Translate(cup);
        canvas.FillPath("M0-48l22 7.5L0-33z", Theme.Warning);
        canvas.StrokePath("M0 0v-48", Color.White, 2);

        void Disc(float y, float radius, SKPaint paint)
        {
            using (paint)
                canvas.DrawOval(0, y, radius, radius * depth / Radius, paint);
        }
    }
}
