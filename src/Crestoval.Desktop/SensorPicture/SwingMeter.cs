using Crestoval.Content;
using Crestoval.VirtualSensor;
using SkiaSharp;

namespace Crestoval.Desktop;

/// <summary>
/// The two instruments of the sensor's picture: the backswing meter and the club face seen from above.
/// </summary>
internal static class SwingMeter
{
    public const float Width = 244, Height = 42;

    private const float Left = 12, Length = Width - 2 * Left;
    private const float BarTop = 14, BarHeight = 9;
    private const float LeastMarkSpacing = 30;

    // A face turned by a degree or two would hardly show at its true angle.
    private const float FaceExaggeration = 4;

    private static readonly int[] RoundDistances = [1, 3, 5, 10, 20, 30, 50, 75, 100, 150, 200, 250, 300];
    private static readonly Plate Bar = new(Color.White, Plate.Round);

    /// <summary>Feet are for putting; like the panels, the meter gives longer shots in yards then.</summary>
    public static int Unit =>
        gOption.m_DistUnit == Units.Feet && gPlay.m_GameMode != _GAME_MODE.PUTTING_PRACTICE
            ? Units.Yards
            : gOption.m_DistUnit;

    /// <summary>The way to the cup in metres, while there is a ball to play at it.</summary>
    private static float? CupDistance =>
        gPlay is { m_ViewMode: _VIEW_MODE.PLAY, m_GameMode: not _GAME_MODE.GAME_LONG }
        && CurrentBall is { m_State: _BALL_STATE.READY } ball && CurrentHole is { } hole
            ? GolfUtil.Distance3D_XZ(ball.m_Shot_Pos, hole.m_HoleCup_Average)
            : null;

    public static Drawing Scale(SwingControls controls) => new(Width, Height, canvas => DrawScale(canvas, controls))
    {
        State = () => HashCode.Combine(controls.Meter, controls.DistanceAt(1), CupDistance, Unit),
    };

    public static Drawing FaceDial(SwingControls controls) =>
        new(32, 36, canvas => DrawFace(canvas, controls.FaceDegrees))
        {
            State = () => controls.FaceDegrees.GetHashCode(),
        };

    private static void DrawScale(SKCanvas canvas, SwingControls controls)
    {
        Bar.Draw(canvas, SKRect.Create(Left, BarTop, Length, BarHeight), Theme.Track);
        Bar.Draw(canvas, SKRect.Create(Left, BarTop, Length * controls.Meter, BarHeight), Theme.Gold);

        float lastX = float.NegativeInfinity;
        foreach (int distance in RoundDistances)
        {
            float share = controls.MeterAt(Units.ToMetres(distance, Unit));
            float x = Left + share * Length;
            if (share is <= 0 or > 1 || x - lastX < LeastMarkSpacing)
                continue;
            Bar.Draw(canvas, SKRect.Create(x - 0.6f, BarTop, 1.2f, BarHeight + 3), Theme.Muted);
            canvas.Write($"{distance}", x, BarTop + BarHeight + 10, Theme.LeastFontSize, Theme.Muted, bold: false);
            lastX = x;
        }

        if (CupDistance is { } cup && controls.MeterAt(cup) is <= 1 and var place)
        {
            canvas.Translate(Left + place * Length, 0);
            canvas.StrokePath("M0 2V22", Color.White, 1.6f);
            canvas.FillPath("M.8 1.2l9.5 4.3l-9.5 4.3z", Theme.Warning);
        }
    }

    private static void DrawFace(SKCanvas canvas, float degrees)
    {
        canvas.Translate(16, 26);
        canvas.StrokePath("M0-22v2M0-16v2M0-10v2", Theme.Track, 1.4f);
        canvas.RotateDegrees(degrees * FaceExaggeration);
        var color = MathF.Abs(degrees) < 0.05f ? Theme.Muted : Theme.Orange;
        canvas.FillPath("M-12 0h24v2.5q0 4.5-6 4.5h-12q-6 0-6-4.5z", color);
        canvas.StrokePath("M0-4V-20M-3.5-16.5L0-20l3.5 3.5", color, 1.6f);
    }
}
