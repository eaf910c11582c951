namespace Crestoval.Content;

/// <summary>What a practice green adds to its hole: rings round the cup, the logo and the bank that tilts.</summary>
internal static class PracticeGreen
{
    // The long putting game's rings are modelled at a tenth of their size: a scale of 9.144 makes yards of them.
    private const float ScoreRingScale = 10;

    private static readonly int[] ScoreColors = [0xF0C800, 0xFF6B5E, 0x4FA8FF, 0xFFFFFF, 0x0B3F2A];

    public static SceneObject[] Build()
    {
        var scene = new HoleScene(HoleFile.Embedded("green.hole"));
        scene.Ground.With(new TiltedGreen(scene.Ground.Get<MeshRenderer>()!.Mesh, scene.Plan.Green));
        scene.Terrain.With(
            Rings("Cycle", 1, 2), Rings("Cycle3", 1, 2, 3), Rings("Cycle4", 1, 2, 3, 4), ScoreRings(), Logo());
        return scene.Roots;
    }

    private static SceneObject Rings(string name, params float[] radii) =>
        new(name, new MeshRenderer(Lines(radii, 1), new Material(Shader.MarkingLine, new Color(1, 1, 1, 0.55f))));

    private static Mesh Lines(IEnumerable<float> radii, float scale)
    {
        const float HalfBand = 0.055f;
        var lines = new MeshBuilder();
        foreach (float radius in radii)
            lines.Ring(Vector3.Zero, (radius - HalfBand) / scale, (radius + HalfBand) / scale, 96);
        return lines.Build();
    }

    /// <summary>A target of five coloured bands, each a metre wide.</summary>
    private static SceneObject ScoreRings()
    {
        var bands = new MeshBuilder();
        foreach (var (i, color) in ScoreColors.Index())
        {
            float inner = MathF.Max(i, CupModel.Radius);
            bands.Paint(Color.Hex(color, 0.34f))
                .Ring(Vector3.Zero, inner / ScoreRingScale, (i + 1) / ScoreRingScale, 96);
        }
        var white = new Material(Shader.MarkingLine, new Color(1, 1, 1, 0.8f));
        return new SceneObject(
            "Cycle5",
            new MeshRenderer(bands.Build(), new Material(Shader.Marking)),
            new MeshRenderer(Lines([1, 2, 3, 4, 5], ScoreRingScale), white))
        { LocalScale = new Vector3(ScoreRingScale) };
    }

    /// <summary>Painted beside the line of the putt, and stretched along it so that it reads from low down.</summary>
    private static SceneObject Logo()
    {
        var paint = new Material(Shader.Marking, new Color(1, 1, 1, 0.4f)) { MainTexture = CompanyArt.Logo() };
        var sheet = new MeshBuilder().Rectangle(new Vector3(3, 0, 6.2f), -Vector3.UnitX * 2.8f, -Vector3.UnitZ * 3.4f);
        return new SceneObject("Logo", new MeshRenderer(sheet.Build(), paint));
    }
}
