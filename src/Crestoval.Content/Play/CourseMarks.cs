using SkiaSharp;

namespace Crestoval.Content;

/// <summary>
/// What the game sets out on a hole: the tee, the pin and its sign, the aiming mark and the concede zone.
/// </summary>
internal static class CourseMarks
{
    private static readonly Texture Pointer = Art.Paint(96, 144, canvas =>
    {
        const string Arrow = "M48 136 L8 70 L31 70 L31 8 L65 8 L65 70 L88 70 Z";
        canvas.StrokePath(Arrow, Theme.Ink with { A = 0.7f }, 12);
        canvas.Path(Arrow, Art.Gradient(new SKPoint(0, 8), new SKPoint(0, 136), Color.Hex(0xFFF08C), Theme.Gold));
    });

    private static readonly Texture Zone = Art.Paint(512, 512, canvas =>
    {
        // The middle is left open, so that nothing is painted over the cup.
        using var fill = SKShader.CreateRadialGradient(
            new SKPoint(256, 256), 252, [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(56)], [0.45f, 1],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = fill };
        using var rim = Art.Stroke(Color.White with { A = 0.75f }, 6);
        canvas.DrawCircle(256, 256, 252, paint);
        canvas.DrawCircle(256, 256, 252, rim);
    });

    private static readonly Texture[] ChanceFaces =
        [Chance("EAGLE", Theme.Gold), Chance("BIRDIE", Theme.Lime), Chance("PAR", Color.White)];

    public static SceneObject Tee(SceneObject ball)
    {
        const float Top = GolfDef.TEE_HEIGHTEX - GolfDef.BALL_RADIUS + 0.004f;
        Vector2[] outline =
        [
            new(0.002f, 0.05f), new(0.007f, 0.09f), new(0.007f, Top - 0.03f), new(0.011f, Top - 0.012f),
            new(0.02f, Top),
        ];
        var peg = new MeshBuilder().Lathe(outline, 12).Disc(Vector3.UnitY * Top, 0.02f, 12).Build();
        var paint = new Material(Shader.Lit, Theme.Orange) { Gloss = 0.4f };
        var tee = new SceneObject("Tee", new MeshRenderer(peg, paint)).Hidden();
        return new SceneObject("TeeStick", new GolfProcessorTeeStick { m_Ball = ball, m_Tee = tee }).With(tee);
    }

    public static SceneObject FlagStick()
    {
        var pin = Pin.Build().Hidden();
        SceneObject[] faces =
            [.. ChanceFaces.Select(face => Signs.Flat("Face", face, new(-0.95f, 1.35f), new(1.6f, 0.8f)))];
        var sign = new SceneObject("Chance", new FacesCamera()).With(faces).Hidden();
        var processor = new GolfProcessorFlagStick
        {
            m_Mesh_Object = pin,
            m_CompFlag = pin.Find(Pin.ClothPath)!,
            m_ChanceMesh = sign,
            m_ChanceMeshType = faces,
        };
        return new SceneObject("FlagStick", processor).With(pin, sign);
    }

    /// <summary>An arrow whose tip is at its origin.</summary>
    public static SceneObject Target(Camera camera)
    {
        var arrow = Signs.Flat("Taget", Pointer, new Vector2(0, 1.5f), new Vector2(2, 3))
            .With(new FacesCamera()).Hidden();
        return new SceneObject("TagetStick", new GolfProcessorTagetStick { m_MainCam = camera, m_TagetMesh = arrow })
            .With(arrow);
    }

    public static SceneObject ConcedeZone()
    {
        const int Cells = GolfProcessorConcede.Cells;
        var sheet = new MeshBuilder().Rectangle(Vector3.Zero, Vector3.UnitZ, Vector3.UnitX, Cells, Cells).Build();
        Array.Fill(sheet.Normals, Vector3.UnitY);

        // The vertices are laid above the green; the paint is let down again so that it does not cut through the ball.
        var material = new Material(Shader.Marking) { MainTexture = Zone };
        var paint = new SceneObject("Paint", new MeshRenderer(sheet, material))
        {
            LocalPosition = Vector3.UnitY * (0.005f - GolfProcessorConcede.Lift),
        };
        var disc = new SceneObject("Disc").With(paint).Hidden();
        return new SceneObject("Concede", new GolfProcessorConcede { m_Mesh = disc, m_MeshFilter = sheet }).With(disc);
    }

    /// <summary>A speech bubble whose tail points down to the cup at its right.</summary>
    private static Texture Chance(string score, Color color) => Art.Paint(320, 160, canvas =>
    {
        const string Bubble = "M30 6 H290 Q314 6 314 30 V154 L282 124 H30 Q6 124 6 100 V30 Q6 6 30 6 Z";
        canvas.FillPath(Bubble, Theme.Ink with { A = 0.82f });
        canvas.StrokePath(Bubble, color, 5);
        canvas.Write(score, 160, 48, 66, color);
        canvas.Write("CHANCE", 160, 99, 32, Color.White);
    });
}
