namespace Crestoval.Content;

/// <summary>The ball with its trails, its shadow and the ring that finds it in the sky.</summary>
internal static class BallModel
{
    private const float Radius = GolfDef.BALL_RADIUS;

    private static readonly Texture Ring = Art.Paint(64, 64, canvas =>
    {
        using var rim = Art.Stroke(Theme.Ink with { A = 0.45f }, 9);
        using var line = Art.Stroke(Theme.Gold, 5);
        canvas.DrawCircle(32, 32, 26, rim);
        canvas.DrawCircle(32, 32, 26, line);
    });

    public static SceneObject Build(BallBody body, SceneObject shadow, Camera camera)
    {
        var mesh = new SceneObject("BallMesh", Sphere(), new RollingBall { CupDepth = CupModel.Depth }).Hidden();
        var marker = Signs.Flat("BallMake", Ring, Vector2.Zero, new Vector2(1.1f)).Hidden();
        TrailRenderer[] trails = [Trail(Color.Hex(0xFFD23C), 0.12f), Trail(Color.White with { A = 0.5f }, 0.06f)];
        var processor = new GolfProcessorBall
        {
            m_BallRigidbody = body,
            m_BallMesh11 = mesh,
            m_BallShadow = shadow,
            m_BallMake = marker,
            m_TrailMesh = trails,
            m_Camera = camera,
        };
        return new SceneObject("BALL", body, processor)
            .With(mesh, marker)
            .With(new SceneObject("ShotTrail", trails[0]).Hidden(), new SceneObject("PuttTrail", trails[1]).Hidden());
    }

    /// <summary>A soft spot, a little away from the sun. Under a ball at rest it is drawn at a scale of 0.45.</summary>
    public static SceneObject Shadow() => new SceneObject(
        "BallShadow",
        new MeshRenderer(
            new MeshBuilder().Disc(new Vector3(0.06f, 0, -0.045f), 0.19f, 16).Build(),
            new Material(Shader.MarkingSpot, Color.Hex(0x0A1E10, 0.7f)))).Hidden();

    /// <summary>White, with a line over the top that points along the aim and shows the roll.</summary>
    private static MeshRenderer Sphere()
    {
        var sphere = new MeshBuilder().At(Vector3.Zero, Rotations.FromEuler(0, 0, 90))
            .Sphere(Vector3.Zero, Radius, 40).Build();
        foreach (var (i, point) in sphere.Positions.Index())
        {
            if (MathF.Abs(point.X) < 0.05f * Radius && point.Y > 0.45f * Radius)
                sphere.Colors[i] = Color.Hex(0xD23B30);
        }
        return new MeshRenderer(sphere, new Material(Shader.Ball));
    }

    private static TrailRenderer Trail(Color color, float width) => new(new Material(Shader.Unlit))
    {
        StartColor = color,
        EndColor = color with { A = 0 },
        StartWidth = width,
        EndWidth = 0.02f,
        Time = 0,
    };
}
