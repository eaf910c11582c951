namespace Crestoval.Content;

/// <summary>The flagstick.</summary>
public static class Pin
{
    /// <summary>The path from the pin to the cloth that carries the company's flag.</summary>
    public const string ClothPath = "Ground/Drawn/Flag";

    // In metres; like the ball and the cup, the pin is larger than life.
    private const float Height = 2.6f, Radius = 0.018f, Stripe = 0.3f;

    // Beyond this many metres the drawn pin stops shrinking on the screen, up to a limit, so that it can be aimed at.
    private const float FullSizeWithin = 55, MostEnlarged = 3.5f;

    private static readonly Vector2 ClothSize = new(0.78f, 0.52f);

    /// <summary>The cloth flies to the right of a player who faces the green.</summary>
    private static readonly Vector3 ClothCentre = new(-ClothSize.X / 2 - Radius, Height - 0.05f - ClothSize.Y / 2, 0);

    /// <summary>A pin whose origin is the hole-in point, which lies a little below the green.</summary>
    public static SceneObject Build()
    {
        var drawn = Drawn(Color.White);
        var ground = Standing("Ground", drawn).With(new Binding(() => Enlarge(drawn)));
        ground.LocalPosition = Vector3.UnitY * GolfFunction_Terrain.CupDepth;
        return new SceneObject("Pin").With(ground);
    }

    /// <summary>A plain flag of one colour that only marks a target, with its origin on the ground.</summary>
    internal static SceneObject Target(Color color) => Standing("Target", Drawn(color));

    /// <summary>Points along the flagstick and round its cloth, in the world, while the pin is in the cup.</summary>
    public static IEnumerable<Vector3> Outline()
    {
        if (Scenes.Find("FlagStick/Pin/Ground/Drawn") is not { } drawn)
            yield break;

        const int Steps = 12;
        var placement = drawn.LocalToWorld;
        for (int step = 0; step <= Steps; step++)
            yield return Vector3.Transform(Vector3.UnitY * Height * step / Steps, placement);
        foreach (var corner in new Vector2[] { new(-1, -1), new(-1, 1), new(1, -1), new(1, 1) })
            yield return Vector3.Transform(ClothCentre + new Vector3(corner * ClothSize / 2, 0), placement);
    }

    private static SceneObject Drawn(Color cloth) => new SceneObject("Drawn").With(Stick(), Cloth(cloth));

    /// <summary>What is drawn, with what the ball can hit, which always has its true size.</summary>
    private static SceneObject Standing(string name, SceneObject drawn) => new SceneObject(name).With(
        drawn,
        new SceneObject("StickBody", new CapsuleCollider(Vector3.Zero, Vector3.UnitY * Height, Radius))
        {
            Tag = CourseTag.FlagStick,
        },
        new SceneObject("FlagBody", new BoxCollider(ClothCentre, new Vector3(ClothSize, 0.02f)))
        {
            Tag = CourseTag.FlagCloth,
        });

    private static void Enlarge(SceneObject drawn)
    {
        float distance = Graphics.Camera is { } camera ? Vector3.Distance(camera.Owner.Position, drawn.Position) : 0;
        var scale = new Vector3(Math.Clamp(distance / FullSizeWithin, 1, MostEnlarged));
        if (drawn.LocalScale != scale)
            drawn.LocalScale = scale;
    }

    private static SceneObject Stick()
    {
        var stick = new MeshBuilder().Tube(-Vector3.UnitY * CupModel.Depth, Vector3.UnitY * Height, Radius, Radius, 8)
            .Paint(Color.Hex(0xF0C800)).Sphere(Vector3.UnitY * Height, Radius * 1.8f, 8).Paint(Color.Hex(0x1B2A25));
        for (float y = Stripe; y < Height / 2; y += 2 * Stripe)
            stick.Tube(Vector3.UnitY * y, Vector3.UnitY * (y + Stripe), Radius * 1.08f, Radius * 1.08f, 8);
        var lacquer = new Material(Shader.Pole) { Gloss = 0.4f };
        return new SceneObject("Stick", new MeshRenderer(stick.Build(), lacquer) { Shadow = ShadowCasting.Projected });
    }

    private static SceneObject Cloth(Color color)
    {
        var cloth = new MeshBuilder()
            .Rectangle(ClothCentre, -Vector3.UnitX * ClothSize.X, Vector3.UnitY * ClothSize.Y, 12, 6);
        var silk = new Material(Shader.Cloth, color);
        return new SceneObject("Flag", new MeshRenderer(cloth.Build(), silk) { Shadow = ShadowCasting.Projected });
    }
}
