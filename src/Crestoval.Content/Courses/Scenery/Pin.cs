namespace Crestoval.Content;

/// <summary>The flagstick.</summary>
public static class Pin
{
    /// <summary>The path from the pin to the cloth that carries the company's flag.</summary>
    public const string ClothPath = "Ground/Flag";

    // In metres; like the ball and the cup, the pin is larger than life.
    private const float Height = 2.6f, Radius = 0.018f, Stripe = 0.3f;

    private static readonly Vector2 ClothSize = new(0.78f, 0.52f);

    /// <summary>A pin whose origin is the hole-in point, which lies a little below the green.</summary>
    public static SceneObject Build()
    {
        var ground = new SceneObject("Ground") { LocalPosition = Vector3.UnitY * GolfFunction_Terrain.CupDepth };
        return new SceneObject("Pin").With(ground.With(Stick(), Cloth(Color.White)));
    }

    /// <summary>A plain flag of one colour that only marks a target, with its origin on the ground.</summary>
    internal static SceneObject Target(Color color) =>
        new SceneObject("Target").With(Stick(), Cloth(color));

    private static SceneObject Stick()
    {
        var stick = new MeshBuilder().Tube(-Vector3.UnitY * CupModel.Depth, Vector3.UnitY * Height, Radius, Radius, 8)
            .Paint(Color.Hex(0xF0C800)).Sphere(Vector3.UnitY * Height, Radius * 1.8f, 8).Paint(Color.Hex(0x1B2A25));
        for (float y = Stripe; y < Height / 2; y += 2 * Stripe)
            stick.Tube(Vector3.UnitY * y, Vector3.UnitY * (y + Stripe), Radius * 1.08f, Radius * 1.08f, 8);
        var lacquer = new Material(Shader.Pole) { Gloss = 0.4f };
        return new SceneObject(
            "Stick",
            new MeshRenderer(stick.Build(), lacquer) { Shadow = ShadowCasting.Projected },
            new CapsuleCollider(Vector3.Zero, Vector3.UnitY * Height, Radius))
        { Tag = CourseTag.FlagStick };
    }

    /// <summary>The cloth flies to the right of a player who faces the green.</summary>
    private static SceneObject Cloth(Color color)
    {
        var centre = new Vector3(-ClothSize.X / 2 - Radius, Height - 0.05f - ClothSize.Y / 2, 0);
        var cloth = new MeshBuilder()
            .Rectangle(centre, -Vector3.UnitX * ClothSize.X, Vector3.UnitY * ClothSize.Y, 12, 6);
        return new SceneObject(
            "Flag",
            new MeshRenderer(cloth.Build(), new Material(Shader.Cloth, color)) { Shadow = ShadowCasting.Projected },
            new BoxCollider(centre, new Vector3(ClothSize, 0.02f)))
        { Tag = CourseTag.FlagCloth };
    }
}
