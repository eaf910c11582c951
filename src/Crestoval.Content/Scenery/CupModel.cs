namespace Crestoval.Content;

/// <summary>
/// The look of the hole. The ground stays whole: the cup hangs below it and shows through an opening.
/// </summary>
public static class CupModel
{
    /// <summary>
    /// In metres. Like the ball it is larger than life, and little wider than the spot that holes a ball.
    /// </summary>
    public const float Radius = 0.135f;

    public const float Depth = 0.26f;

    private const int Sides = 40;

    // Down the wall from the rim: cut turf, soil, then the white liner, ever deeper in shade.
    private static readonly (float Depth, int Color)[] Wall =
    [
        (-0.002f, 0x6FA541), (0.008f, 0x47702A), (0.012f, 0x5A4229), (0.034f, 0x43301E), (0.036f, 0xF4F4EE),
        (0.11f, 0xA9ADA8), (Depth, 0x3A3E3C),
    ];

    /// <summary>A cup whose origin is the middle of its rim. Place it on the green, its up axis the green's.</summary>
    public static SceneObject Create(string name = "Cup")
    {
        var cup = new MeshBuilder().Lathe([.. Wall.Select(band => new Vector2(Radius, -band.Depth))], Sides)
            .Paint(Color.Hex(0x262A28)).Disc(-Vector3.UnitY * Depth, Radius, Sides)
            .SubMesh(1).Disc(Vector3.Zero, Radius, Sides)
            .Build();
        for (int i = 0; i < Wall.Length * (Sides + 1); i++)
            cup.Colors[i] = Color.Hex(Wall[i / (Sides + 1)].Color);
        return new SceneObject(name, new MeshRenderer(cup, new Material(Shader.Lit), new Material(Shader.Opening)));
    }
}
