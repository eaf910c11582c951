using SkiaSharp;

namespace Crestoval.Content;

/// <summary>
/// What lies around the waiting ball. The pictures are seen from above, with the ball at their origin and the target
/// straight up.
/// </summary>
public static class AddressOverlay
{
    private const float Size = 220;

    /// <summary>The radius of the scale over which the pointer turns.</summary>
    private const float Reach = 84;

    private static readonly Color Shade = Theme.Ink with { A = 0.55f };

    private static readonly Action<SKCanvas>[] Heads =
    [
        canvas => Wood(canvas,
            "M-30 19Q0 15 31 19C39 28 35 49 20 59C5 68-17 62-27 45C-32 36-34 25-30 19z", 64, ClubArt.BlueLacquer),
        canvas => Wood(canvas,
            "M-30 19Q-2 15 26 19C33 26 29 41 17 48C3 55-16 51-25 39C-30 32-33 24-30 19z", 53, ClubArt.RedLacquer),
        canvas => Blade(canvas, "M-30 18H24Q33 18 33 27Q33 39 22 37L-18 28Q-26 26-32 28z", 38, ClubArt.Steel),
        canvas => Blade(canvas, "M-30 19Q0 15 20 18Q33 21 32 34Q30 48 16 45L-17 30Q-25 26-32 28z", 46, ClubArt.Bronze),
        Putter,
    ];

    public static SceneObject Build()
    {
        var overlay = new Main_Ready
        {
            m_ClubMesh = Slot("Address").Hidden(),
            m_ClubImg = [.. Heads.Select(Club)],
            m_Gauge_Ball = AboutBall(canvas =>
                Outlined(canvas, "M0-14a14 14 0 1 0 0 28a14 14 0 1 0 0-28z", Color.White, 2)),
            m_Gauge_Base = [.. new[] { Color.White, Theme.Lime, Theme.Orange, Theme.Orange }.Select(Pointer)],
            m_NameMesh = Slot("Name").Hidden(),
            m_NameBack = Picture(Theme.PanelPlate, 0, 0),
            m_NameText = Value(size: 24),
        };
        var tag = Stack(overlay.m_NameBack, overlay.m_NameText.In(600, 36));
        return Screen("MAIN_READY", Layer.Course,
            overlay.m_ClubMesh.Holding(
                [AboutBall(Scale), overlay.m_Gauge_Ball, .. overlay.m_Gauge_Base, .. overlay.m_ClubImg]),
            overlay.m_NameMesh.Holding(tag)).With(overlay).With(new Binding(() => BesideBall(tag, overlay)));
    }

    /// <summary>
    /// The name hangs level with the ball, just to its right: near enough to name the player, and off the line of play,
    /// which runs straight up from the ball. On the green it hangs just below the ball instead, off the slope grid's band
    /// that runs a metre either side of the line from the ball. The group itself is placed above the ball.
    /// </summary>
    private static void BesideBall(SceneObject tag, Main_Ready overlay)
    {
        const float Gap = 22, Padding = 20, Below = 36;
        float width = overlay.m_NameText.PreferredSize.X + Padding;
        bool onGreen = CurrentBall?.ClubType_Putter() == true;
        tag.At(Gap + width / 2, -Main_Ready.NameRise - (onGreen ? Below : 0));

        // Below the ball it would show under a score card, which stands alone.
        tag.Active = !gViewDlg.m_Pop_ScoreCard;
    }

    private static SceneObject AboutBall(Action<SKCanvas> paint, Func<int>? state = null)
    {
        var drawing = new Drawing(Size, Size, canvas =>
        {
            canvas.Translate(Size / 2, Size / 2);
            paint(canvas);
        })
        { State = state };
        return Picture(drawing, Size, Size);
    }

    /// <summary>The heads are drawn for a right-handed player, who stands on the left.</summary>
    private static SceneObject Club(Action<SKCanvas> head) => AboutBall(
        canvas =>
        {
            canvas.Scale(Handedness(), 1);
            head(canvas);
        },
        Handedness);

    private static int Handedness() => CurrentPlayer is { m_Batter_Right: false } ? -1 : 1;

    /// <summary>An arc that stays still, with a mark at every five degrees.</summary>
    private static void Scale(SKCanvas canvas)
    {
        using var band = Art.Stroke(Theme.Ink with { A = 0.55f }, 20);
        canvas.DrawArc(SKRect.Create(-Reach, -Reach, 2 * Reach, 2 * Reach), -122, 64, false, band);
        for (int degrees = -30; degrees <= 30; degrees += 5)
        {
            float half = degrees == 0 ? 7 : degrees % 10 == 0 ? 4 : 2;
            using var mark = Art.Stroke(degrees == 0 ? Theme.Gold : Color.White, degrees == 0 ? 2.4f : 1.3f);
            canvas.Save();
            canvas.RotateDegrees(degrees);
            canvas.DrawLine(0, -Reach - half, 0, -Reach + half, mark);
            canvas.Restore();
        }
    }

    /// <summary>Where the face points, and the line of the face itself.</summary>
    private static SceneObject Pointer(Color color) => AboutBall(canvas =>
    {
        const string Tip = "M0-73l7 14l-7-3l-7 3z";
        Outlined(canvas, "M0-20V-62M-64 16H-42M42 16H64", color, 3);
        canvas.StrokePath(Tip, Shade, 3);
        canvas.FillPath(Tip, color);
    });

    private static void Outlined(SKCanvas canvas, string path, Color color, float width)
    {
        canvas.StrokePath(path, Shade, width + 3);
        canvas.StrokePath(path, color, width);
    }

    private static void Body(SKCanvas canvas, string outline, float back, Color[] finish)
    {
        canvas.StrokePath(outline, Shade, 4);
        ClubArt.Metal(canvas, outline, 14, back + 4, finish);
    }

    /// <summary>It fades out towards the player's hands.</summary>
    private static void Shaft(SKCanvas canvas)
    {
        var steel = ClubArt.Steel[1];
        canvas.Path("M-26 21.5L-108 31v6L-26 26z",
            Art.Gradient(new(-26, 0), new(-108, 0), steel, steel, steel with { A = 0 }));
        canvas.StrokePath("M-36 25l-7 .9", Color.Hex(0x27343A), 5.6f);
    }

    private static void Wood(SKCanvas canvas, string crown, float back, Color[] lacquer)
    {
        Shaft(canvas);
        Body(canvas, crown, back, lacquer);
        canvas.StrokePath("M-27 19.5Q-1 16 24 19.3", ClubArt.Steel[0], 2.6f);
        canvas.FillPath("M0 24l4 7h-8z", Color.White);
    }

    private static void Blade(SKCanvas canvas, string outline, float back, Color[] finish)
    {
        Shaft(canvas);
        Body(canvas, outline, back, finish);
        canvas.StrokePath("M-14 21.5H22M-14 25H22M-4 28.5H22M10 32H22", Shade, 1.1f);
    }

    private static void Putter(SKCanvas canvas)
    {
        Body(canvas, "M-31 17H31Q35 17 35 21V33Q35 41 27 41H-27Q-35 41-35 33V21Q-35 17-31 17z", 41, ClubArt.Steel);
        canvas.FillPath("M-17 26H17V38H-17z", Color.Hex(0x1F7A55));
        canvas.StrokePath("M0 27V37", Color.White, 2);
        Shaft(canvas);
    }
}
