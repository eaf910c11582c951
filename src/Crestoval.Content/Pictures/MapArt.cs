using SkiaSharp;

namespace Crestoval.Content;

/// <summary>The markers and rings of the maps, and what is drawn around the terrain profile.</summary>
internal static class MapArt
{
    /// <summary>How far the profile's ball and flag may reach beyond its picture.</summary>
    public const float Overhang = 8;

    /// <summary>Half the opening of a ring's fan, in degrees.</summary>
    public const float Spread = 11;

    /// <summary>The height of the plate that carries a ring's distance.</summary>
    public const float FigureHeight = 11;

    public static readonly Plate Ball = new(Color.White, Plate.Round, Theme.Ink, 1.3f);

    public static readonly Vector2 GreenFlagSize = 2 * GamePlay_GreenMap.FlagOffset + new Vector2(4);

    public static readonly Drawing GreenFlag = new(GreenFlagSize.X, GreenFlagSize.Y, canvas =>
        Flag(canvas, 2, GreenFlagSize.Y - 2, height: 17));

    /// <summary>A fan of arcs, in metres; its lines keep their width at any map scale. The figures stand apart.</summary>
    public static SceneObject Ring(int arcs, Func<float> unitsPerMetre)
    {
        float side = 2 * (arcs + 1) * GamePlay_MiniMap.RingStep;
        return Picture(new Drawing(side, side, Paint) { State = () => Units.LongUnit }, side, side);

        void Paint(SKCanvas canvas)
        {
            canvas.Translate(side / 2, side / 2);
            canvas.Scale(1 / unitsPerMetre());
            float step = Units.ToMetres(GamePlay_MiniMap.RingStep, Units.LongUnit) * unitsPerMetre();
            float reach = arcs * step;
            using var light = Art.Gradient(
                default, new SKPoint(0, -reach), Color.White with { A = 0.3f }, Color.White with { A = 0.08f });
            using var line = Art.Stroke(Color.White with { A = 0.85f }, 1);
            using var aim = Art.Stroke(Theme.Gold, 1.1f);
            Arc(reach, isFan: true, light);
            canvas.DrawLine(0, 0, 0, -reach, aim);
            for (int arc = 1; arc <= arcs; arc++)
                Arc(arc * step, isFan: false, line);

            void Arc(float radius, bool isFan, SKPaint paint) =>
                canvas.DrawArc(new SKRect(-radius, -radius, radius, radius), -90 - Spread, 2 * Spread, isFan, paint);
        }
    }

    /// <summary>The ball's level, and the lines at each quarter of the way.</summary>
    public static Drawing ProfileGrid(int width, int height) => new(width, height, canvas =>
    {
        const int Border = GamePlay_TerrainSide.Border;
        var box = new SKRect(Border, 0, width - Border, height - Border);
        using var sky = Art.Gradient(
            default, new SKPoint(0, height), Color.Hex(0x8CC4EE, 0), Color.Hex(0x8CC4EE, 0.4f));
        using var line = Art.Stroke(Theme.Track, 1);
        canvas.DrawRect(box, sky);
        float level = height - GamePlay_TerrainSide.BallRow - 0.5f;
        for (float x = box.Left; x < box.Right; x += 6)
            canvas.DrawLine(x, level, x + 2, level, line);
        for (int quarter = 1; quarter < 4; quarter++)
            canvas.DrawLine(width * quarter / 4 + 0.5f, 6, width * quarter / 4 + 0.5f, height, line);
    });

    /// <summary>The ball, and the flag on the ground at the profile's far end if that is in the picture.</summary>
    public static Drawing ProfileEnds(Texture profile)
    {
        var (width, height) = (profile.Width + 2 * Overhang, profile.Height + 2 * Overhang);
        return new(width, height, Paint) { State = () => profile.Version };

        void Paint(SKCanvas canvas)
        {
            canvas.Translate(Overhang, Overhang + profile.Height);
            canvas.Circle(GamePlay_TerrainSide.Border, -GamePlay_TerrainSide.BallRow - 4, 3, Color.White);
            int column = profile.Width - GamePlay_TerrainSide.Border - 1;
            int ground = Enumerable.Range(0, profile.Height).LastOrDefault(row => profile[column, row].A == 1, -1);
            if (ground >= 0)
                Flag(canvas, column, -ground - 1, height: 14);
        }
    }

    private static void Flag(SKCanvas canvas, float x, float y, float height)
    {
        canvas.Translate(x, y);
        canvas.Scale(height / 17);
        canvas.StrokePath("M0 0V-17", Color.White, 1.4f);
        canvas.FillPath("M0.7 -17.5L11 -13.8L0.7 -10Z", Theme.Warning);
    }

    /// <summary>The distance of one arc of a ring, on a small plate that stays upright whichever way the ring turns.</summary>
    public static SceneObject RingFigure(string text)
    {
        float width = 6 * text.Length + 5;
        var drawing = new Drawing(width, FigureHeight, canvas =>
        {
            using var plate = Art.Fill(Theme.Ink with { A = 0.7f });
            float radius = FigureHeight / 2;
            canvas.DrawRoundRect(SKRect.Create(0, 0, width, FigureHeight), radius, radius, plate);
            canvas.Write(text, width / 2, radius, 9.5f, Color.White);
        });
        return Picture(drawing, width, FigureHeight).Named("Figure");
    }
}
