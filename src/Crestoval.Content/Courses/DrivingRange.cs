using System.Globalization;

namespace Crestoval.Content;

/// <summary>What the range adds to its field: target flags, distance lines and boards, and the sign.</summary>
internal static class DrivingRange
{
    private const int Step = 50, Steps = 7;

    private static readonly int[] StepColors = [0xD8392B, 0x2A66D0, 0xE09A10, 0x7B45B8, 0x14806A, 0xD2569A, 0x22252A];

    public static SceneObject[] Build()
    {
        var scene = new HoleScene(HoleFile.Embedded("range.hole"));
        scene.Terrain.With(
            Distances("METER", "m", 1, scene), Distances("YARD", "yd", Units.ToMetres(1, Units.Yards), scene));
        foreach (var (i, green) in scene.Plan.Targets.Index())
        {
            var flag = Pin.Target(Color.Hex(StepColors[i % Steps]));
            flag.LocalPosition = scene.Land.On(green.Centre);
            flag.LocalScale = new Vector3(1.3f + 0.3f * i);
            scene.Objects.With(flag);
        }

        var logo = new Material(Shader.Lit) { TextureSlot = "_MainTex1" };
        var sign = Board("signboard3", logo, new Vector2(16, 4), scene.Land.On(Tee(scene) + new Vector2(-52, -88)));
        sign.LocalRotation = Rotations.FromEuler(0, 24, 0);
        scene.Objects.With(new SceneObject("SIGN").With(sign));
        return scene.Roots;
    }

    private static Vector2 Tee(HoleScene scene) => scene.Plan.Tees[2].Point;

    /// <summary>An arc about the tee every fifty units, with a board at either end.</summary>
    private static SceneObject Distances(string name, string unit, float metresPerUnit, HoleScene scene)
    {
        var markings = new SceneObject(name);
        var lines = new MeshBuilder();
        for (int step = 1; step <= Steps; step++)
        {
            // Each arc spans a smaller angle than the last, so that no board hides another.
            float radius = step * Step * metresPerUnit, reach = 26 - 3.25f * step;
            lines.Sheet(48, 1, (u, v) =>
                (Spot((2 * u - 1) * reach, (v - 0.5f) * (1 + step) / 2) + Vector3.UnitY * 0.02f, Vector3.UnitY));

            string number = (step * Step).ToString(CultureInfo.InvariantCulture);
            var picture = CompanyArt.DistanceBoard(number, unit, StepColors[step - 1]);
            var face = new Material(Shader.Lit) { MainTexture = picture };
            var size = new Vector2(2, 1) * (0.35f + 0.95f * step * metresPerUnit);
            markings.With(
                Board($"{number}L", face, size, Spot(-reach, 0)), Board($"{number}R", face, size, Spot(reach, 0)));

            Vector3 Spot(float bearing, float beyond) =>
                scene.Land.On(Tee(scene) - Vector2.UnitY.Turned(bearing) * (radius + beyond));
        }
        var chalk = new Material(Shader.MarkingLine, new Color(1, 1, 1, 0.85f));
        return markings.With(new MeshRenderer(lines.Build(), chalk));
    }

    /// <summary>A picture on two posts, facing the tee.</summary>
    private static SceneObject Board(string name, Material face, Vector2 size, Vector3 foot)
    {
        float post = size.Y * 0.08f;
        var centre = Vector3.UnitY * size.Y * 0.85f;
        var board = new MeshBuilder()
            .Rectangle(centre + Vector3.UnitZ * post, -Vector3.UnitX * size.X, Vector3.UnitY * size.Y)
            .SubMesh(1).Box(centre, new Vector3(size.X + post, size.Y + post, post));
        foreach (float x in (float[])[-0.36f, 0.36f])
            board.Box(new Vector3(x * size.X, 0, 0), new Vector3(post, centre.Y * 2, post));
        var renderer = new MeshRenderer(board.Build(), face, new Material(Shader.Lit)) { Shadow = ShadowCasting.Baked };
        return new SceneObject(name, renderer) { LocalPosition = foot };
    }
}
