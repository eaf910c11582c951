/*
 * Paints the range's backdrop as two rounded views that share one scale of distance. Picture turns
 * the mark spacing into pixels, and Within clips to each view and puts the origin on the tee
 * before its painter runs. The painters can therefore count distance from zero, and leave it to
 * Within to undo any clip they set.
 */
using SkiaSharp;

namespace Crestoval.Content;

/// <summary>What lies behind the range's traces: the field from above, and under it from the side.</summary>
internal static class RangeChart
{
    public const int Width = 160, Height = 232;

    private const int MarkStep = 50, Marks = 6;
    private const float Corner = 8, FigureSize = 10;

    /// <summary>Where the view from above ends and the view from the side begins, y down.</summary>
    private const float TopEnd = 146, SideStart = 151;

    public static readonly Drawing Picture = new(Width, Height, canvas =>
    {
        // Pixels between marks; where the long unit is yards, 50 of them are 45.72 m, so the marks
        // stand closer than for metres.
        float step = Units.ToMetres(MarkStep, Units.LongUnit) * GolfLocus.PixelsPerMetre;
        Within(canvas, new SKRect(0, 0, Width, TopEnd), GameModeDlg_LongLocus.TopTee,
            () => FromAbove(canvas, step));
        Within(canvas, new SKRect(0, SideStart, Width, Height), GameModeDlg_LongLocus.SideTee,
            () => FromSide(canvas, step));
    })
    { State = () => HashCode.Combine(Units.LongUnit, CurrentLanguage) };

    /// <summary>Paints a view about the middle of its tee's pixel.</summary>
    private static void Within(SKCanvas canvas, SKRect view, Vector2 tee, Action paint)
    {
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(view, Corner), antialias: true);
        // The tee's y counts up from the bottom, the canvas's down from the top: a y of 0 lands at
        // 231.5, the middle of the last row.
        canvas.Translate(tee.X + 0.5f, Height - tee.Y - 0.5f);
        paint();
        canvas.Circle(0, 0, 2.5f, Color.White);
        canvas.Restore();
    }

    private static void FromAbove(SKCanvas canvas, float step)
    {
        canvas.DrawColor(Color.Hex(0x3F7F36).ToSkia());
        // The figures come before the clip to the field, which reaches only 54 to either side and
        // would cut them off at -68.
        for (int mark = 1; mark <= Marks; mark++)
            canvas.Write((mark * MarkStep).Text("0"), -68, -mark * step, FigureSize, Color.White with { A = 0.9f });
        canvas.Write(Units.DistanceLabel(Units.LongUnit), -68, 0, FigureSize, Theme.Muted);

        using var field = SKPath.ParseSvgPathData(
            "M-14 6Q-22 6 -24 -2C-32 -34 -50 -70 -54 -140H54C50 -70 32 -34 24 -2Q22 6 14 6Z");
        canvas.ClipPath(field, antialias: true);
        using var line = Art.Stroke(Color.White with { A = 0.3f }, 0.7f);
        // Band -1 lies below the tee, where the field still reaches 6 pixels.
        for (int band = -1; band <= Marks; band++)
        {
            using var turf = Art.Fill(Color.Hex(band % 2 == 0 ? 0x74B648 : 0x69AB42));
            canvas.DrawRect(-Width / 2, -(band + 1) * step, Width, step, turf);
            canvas.DrawLine(-Width / 2, -band * step, Width / 2, -band * step, line);
        }
        canvas.DrawLine(0, 0, 0, -Height, line);
    }

    private static void FromSide(SKCanvas canvas, float step)
    {
        using var sky = Art.Gradient(new SKPoint(0, -56), default, Color.Hex(0x4E8FD0), Color.Hex(0x7FB0DC));
        using var turf = Art.Fill(Color.Hex(0x3F7F36));
        using var line = Art.Stroke(Color.White with { A = 0.3f }, 0.7f);
        canvas.DrawPaint(sky);
        canvas.FillPath("M-14 0V-6Q8 -15 34 -7T82 -8T150 -9V0Z", Color.Hex(0x6FA3A4));
        // Two widths of turf, begun one width to the left, fill the view wherever across the
        // picture the tee stands.
        canvas.DrawRect(-Width, 0, 2 * Width, Height, turf);
        canvas.Write(Units.DistanceLabel(Units.LongUnit), 0, 13, FigureSize, Theme.Muted);
        for (int mark = 1; mark <= Marks; mark++)
        {
            canvas.DrawLine(mark * step, -Height, mark * step, 4, line);
            if (mark % 2 == 0)
                canvas.Write((mark * MarkStep).Text("0"), mark * step, 13, FigureSize, Color.White with { A = 0.9f });
        }
    }
}
