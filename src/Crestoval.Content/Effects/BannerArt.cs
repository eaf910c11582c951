/*
 * Draws the parts of a banner with Skia, each in a callback that paints a canvas the size of its
 * box. Still pictures go through Painted; the rays and the confetti go through Moving, which also
 * gives the drawing a state taken from the effect's clock. Slanted shapes call Upright once,
 * before their first Bar, because the skew stays on the canvas for what follows. Bar and Disc
 * dispose the paint they are given, so each call needs a new one.
 */
using SkiaSharp;

namespace Crestoval.Content;

/// <summary>The pictures that banners are made of, each in a box of its own size.</summary>
internal static class BannerArt
{
    /// <summary>How far the ends of a ribbon lean, for each unit of its height.</summary>
    private const float Lean = 0.24f;

    /// <summary>
    /// Pieces take these in turn by their index; gold stands at 0 and 3 of the six, so one piece in
    /// three is gold.
    /// </summary>
    private static readonly Color[] ConfettiColors =
        [Theme.Gold, Color.White, Theme.Orange, Theme.Gold, Color.Hex(0x5CC4FF), Color.Hex(0xFF7FB0)];

    /// <summary>A dark slanted bar, underlined and flanked in the accent colour.</summary>
    public static SceneObject Ribbon(float width, float height, Color accent) => Painted(width, height, canvas =>
    {
        const float flank = 24, underline = 4;
        // Bars are measured in this shortened length, not in width: a ribbon of 560 by 72 leaves
        // 560 - 72 * 0.24 = 542.72.
        float length = Upright(canvas, width, height);
        var ink = Theme.Ink with { A = 0.92f };
        Bar(canvas, flank, length - flank, 0, height, Downwards(height, Color.Hex(0x21483C, ink.A), ink, ink));
        Bar(canvas, flank, length - flank, 0, 1, Art.Fill(Theme.Track));
        Bar(canvas, flank, length - flank, height - underline, height, Art.Fill(accent));
        // At each end a strong bar covers 10 to 19 and a faint one 1 to 5, both inside the flank
        // of 24 that the dark bar leaves free.
        foreach (var (inset, breadth, alpha) in new[] { (10f, 9f, 1f), (1f, 4f, 0.6f) })
        {
            Bar(canvas, inset, inset + breadth, 0, height, Metal(height, accent with { A = alpha }));
            Bar(canvas, length - inset - breadth, length - inset, 0, height, Metal(height, accent with { A = alpha }));
        }
    }).Named("Ribbon");

    /// <summary>A slanted block of polished colour.</summary>
    public static SceneObject Block(float width, float height, Color accent) => Painted(width, height, canvas =>
        Bar(canvas, 0, Upright(canvas, width, height), 0, height, Metal(height, accent)));

    /// <summary>A streak of light to run along a ribbon.</summary>
    public static SceneObject Glint(float width, float height) => Painted(width, height, canvas =>
    {
        float length = Upright(canvas, width, height);
        Color clear = Color.White with { A = 0 }, lit = Color.White with { A = 0.28f };
        Bar(canvas, 0, length, 0, height, Art.Gradient(new(0, 0), new(length, 0), clear, lit, clear));
    });

    /// <summary>Round, or square for a score over par, as on a score card.</summary>
    public static SceneObject Medal(float size, Color accent, bool isRound) => Painted(size, size, canvas =>
    {
        Disc(0, Art.Fill(Theme.Ink with { A = 0.92f }));
        Disc(4, Metal(size, accent));
        Disc(10, Art.Stroke(Theme.Ink with { A = 0.35f }, 1.5f));

        void Disc(float inset, SKPaint paint)
        {
            // Taking the inset off the corner keeps the three outlines concentric. When round, the
            // corner is half of the side that remains, which makes a circle; when square, the
            // corners are 18, 14 and 8.
            float corner = (isRound ? size / 2 : 18) - inset;
            using (paint)
                canvas.DrawRoundRect(inset, inset, size - 2 * inset, size - 2 * inset, corner, corner, paint);
        }
    });

    /// <summary>A faceted gold star, or the dark socket of one that was not earned.</summary>
    public static SceneObject Star(float size, bool isEarned) => Painted(size, size, canvas =>
    {
        const string outline =
            "M0-44L13.5-18.6 41.8-13.6 21.9 7.1 25.9 35.6 0 23-25.9 35.6-21.9 7.1-41.8-13.6-13.5-18.6z";
        // The outline is drawn about its own origin in a box of 100 units, so the scale must come
        // before the shift: at size 96 the star's origin lands at (48, 49.92).
        canvas.Scale(size / 100);
        canvas.Translate(50, 52);
        var rim = Theme.Ink with { A = isEarned ? 1 : 0.7f };
        canvas.FillPath(outline, rim);
        // Half of the stroke's width falls outside the outline. On an earned star the gold drawn
        // next covers the inner half and leaves a dark rim 5 units wide.
        canvas.StrokePath(outline, isEarned ? rim : Theme.Muted, isEarned ? 10 : 3);
        if (!isEarned)
            return;

        Color[] golds = [Color.Hex(0xFFF3A6), Theme.Gold, Color.Hex(0xF5A300)];
        canvas.Path(outline, Art.Gradient(new(0, -44), new(0, 36), golds));
        for (int point = 0; point < 5; point++)
        {
            // Shades one half of a point, from the centre to the tip and the next notch; five
            // turns of 72 degrees bring it round to all the points.
            canvas.FillPath("M0 0V-44L13.5-18.6z", Color.Hex(0xB86A00, 0.25f));
            canvas.RotateDegrees(72);
        }
    });

    /// <summary>Beams of light that turn slowly about a glow.</summary>
    public static SceneObject Rays(float size, Fanfare fanfare, TimedEffect effect) =>
        Moving(size, size, effect, canvas =>
    {
        var light = Color.Lerp(fanfare.Accent, Color.White, 0.55f);
        float radius = size / 2 * Motion.Settle(Motion.Progress(effect.m_TimeCount, 0.1f, 0.6f));
        canvas.Translate(size / 2, size / 2);
        canvas.RotateDegrees(effect.m_TimeCount * 14);

        // The extra 1 keeps the gradient's radius above zero even when the rays have no length
        // yet.
        using var shader = SKShader.CreateRadialGradient(
            default, radius + 1, [(light with { A = 0.85f }).ToSkia(), (light with { A = 0 }).ToSkia()],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        // Each ray fills 0.45 of its share of the circle: with 12 rays the step is 30 degrees, of
        // which 13.5 are lit.
        float step = 360f / fanfare.Rays;
        for (int ray = 0; ray < fanfare.Rays; ray++)
            canvas.DrawArc(new SKRect(-radius, -radius, radius, radius), ray * step, step * 0.45f, true, paint);
    });

    /// <summary>Paper that bursts from behind a ribbon at the box's centre, and flutters down.</summary>
    public static SceneObject Confetti(float width, float height, int count, TimedEffect effect) =>
        Moving(width, height, effect, canvas =>
        {
            using var paint = Art.Fill(Color.White);
            for (int i = 0; i < count; i++)
            {
                // Each piece has its own delay and life, and is skipped before the one and after
                // the other.
                float age = effect.m_TimeCount - Pick(0, 0.15f, 0.4f), life = Pick(1, 1.7f, 2.7f);
                if (age < 0 || age > life)
                    continue;

                // Rises fast and then levels off towards 1: about 0.86 at age 0.5. It carries the
                // burst, while the steady fall in y goes on growing with age.
                float thrown = 1 - MathF.Exp(-4 * age);
                float x = Pick(2, -1, 1) * width * (0.15f + 0.32f * thrown) + 9 * MathF.Sin(age * Pick(3, 3, 6) + i);
                float y = Pick(4, -0.52f, 0.1f) * height * thrown + Pick(5, 45, 70) * age;
                // The alpha drops below 1 only in the last 0.5 of a piece's life, so it stays
                // solid until then and ends at zero.
                paint.Color = (ConfettiColors[i % ConfettiColors.Length] with { A = 2 * (life - age) }).ToSkia();
                canvas.Save();
                canvas.Translate(width / 2 + x, height / 2 + y);
                canvas.RotateRadians(i + age * Pick(6, -5, 5));
                // The cosine squeezes the height to nothing and turns it over, so that a flat
                // rectangle seems to tumble.
                canvas.Scale(Pick(7, 0.7f, 1.2f), MathF.Cos(age * Pick(8, 6, 12)));
                canvas.DrawRect(-6, -4, 12, 8, paint);
                canvas.Restore();

                // Nothing is stored for a piece: its traits are worked out again at each drawing
                // from its index and the trait's number. Two uses of one number would move
                // together.
                float Pick(int trait, float from, float to) => float.Lerp(from, to, Noise.Hash(i, trait, 0));
            }
        });

    private static SceneObject Painted(float width, float height, Action<SKCanvas> paint) =>
        Picture(new Drawing(width, height, paint), width, height);

    private static SceneObject Moving(float width, float height, TimedEffect effect, Action<SKCanvas> paint) =>
        Picture(new Drawing(width, height, paint) { State = () => effect.m_TimeCount.GetHashCode() }, width, height);

    /// <summary>Skews the canvas so that upright bars lean, and gives the length they then have room for.</summary>
    private static float Upright(SKCanvas canvas, float width, float height)
    {
        // The skew moves a point left by 0.24 of its depth, so the shift makes room first: at
        // height 84 the top edge starts at 20.16 and the bottom edge at 0.
        canvas.Translate(height * Lean, 0);
        canvas.Skew(-Lean, 0);
        return width - height * Lean;
    }

    private static void Bar(SKCanvas canvas, float left, float right, float top, float bottom, SKPaint paint)
    {
        using (paint)
            canvas.DrawRect(new SKRect(left, top, right, bottom), paint);
    }

    private static SKPaint Downwards(float height, params Color[] colors) =>
        Art.Gradient(new(0, 0), new(0, height), colors);

    /// <summary>
    /// The white takes the colour's own alpha, so that the bright top of a translucent bar is no
    /// more opaque than its middle.
    /// </summary>
    private static SKPaint Metal(float height, Color color) => Downwards(
        height,
        Color.Lerp(color, Color.White with { A = color.A }, 0.5f),
        color,
        color.Times(new Color(0.9f, 0.82f, 0.8f)));
}
