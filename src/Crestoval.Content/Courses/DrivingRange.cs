using System.Globalization;

namespace Crestoval.Content;

/// <summary>What the range adds to its field: target flags, distance lines and boards, and the sign.</summary>
internal static class DrivingRange
{
    private const int Step = 50, Steps = 7;

    /// <summary>The camera at address stands this many metres behind the tee, and 1.5 m up.</summary>
    private const float EyeBack = 5;

    /// <summary>
    /// In degrees from the line to the green, seen from the camera: the farthest boards stand this far out, just
    /// beyond the flags, and the boards keep this much apart.
    /// </summary>
    private const float InnerBearing = 9.1f, Gap = 0.15f;

    /// <summary>
    /// The sign stands this far from the camera, at this bearing: its far edge stays within the 28.9 degrees that a
    /// window of 4:3 shows to either side.
    /// </summary>
    private const float SignBearing = 25.9f, SignDistance = 150;

    /// <summary>
    /// The nearest boards stand below this one, seen from the camera, and not out at the edge where a window of 4:3
    /// would lose them behind the overlay.
    /// </summary>
    private const int UnderStep = 5;

    /// <summary>How deep the boards' posts go into the ground, in metres.</summary>
    private const float Sunk = 0.3f;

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
        // Out beyond the boards on the right, facing the camera, and inside the picture of a window of 4:3.
        var eye = Eye(scene);
        var site = eye + Vector2.Normalize(-eye).Turned(SignBearing) * SignDistance;
        var sign = Board("signboard3", logo, new Vector2(12, 3), scene.Land.On(site));
        sign.LocalRotation = Rotations.Looking((Eye(scene) - site).At(0));
        scene.Objects.With(new SceneObject("SIGN").With(sign));
        return scene.Roots;
    }

    private static Vector2 Tee(HoleScene scene) => scene.Plan.Tees[2].Point;

    private static Vector2 Eye(HoleScene scene) => Tee(scene) * (1 + EyeBack / Tee(scene).Length());

    /// <summary>
    /// An arc about the tee every fifty units, with a board at either end. Seen from the camera at address, the
    /// farthest boards stand just outside the target flags, and each nearer one just outside the one beyond it, so
    /// that no board hides another or a flag.
    /// </summary>
    private static SceneObject Distances(string name, string unit, float metresPerUnit, HoleScene scene)
    {
        var markings = new SceneObject(name);
        var lines = new MeshBuilder();
        var (tee, eye) = (Tee(scene), Eye(scene));
        var ahead = Vector2.Normalize(-tee);
        float bearing = InnerBearing, beyond = 0, under = 0;
        for (int step = Steps; step >= 1; step--)
        {
            float radius = step * Step * metresPerUnit;
            var size = new Vector2(2, 1) * (0.2f + 0.97f * step * metresPerUnit);
            float halfWidth = (size.X + size.Y * 0.16f) / 2;

            // The board's half-width, seen from the eye, depends on how far it is, which depends on where it is.
            float seen = 0;
            for (int pass = 0; pass < 4; pass++)
            {
                seen = float.RadiansToDegrees(MathF.Atan(halfWidth / Vector2.Distance(eye, Spot(AtTee(bearing)))));
                bearing = step switch { Steps => InnerBearing, 1 => under, _ => beyond + seen };
            }
            if (step == UnderStep)
                under = bearing;
            if (step != 1)
                beyond = bearing + seen + Gap;

            // The bearing from the eye, turned into the bearing from the tee on this arc.
            float reach = AtTee(bearing);
            lines.Sheet(48, 1, (u, v) => (
                scene.Land.On(Spot((2 * u - 1) * reach, (v - 0.5f) * (1 + step) / 2)) + Vector3.UnitY * 0.02f,
                Vector3.UnitY));

            string number = (step * Step).ToString(CultureInfo.InvariantCulture);
            var picture = CompanyArt.DistanceBoard(number, unit, StepColors[step - 1]);
            var face = new Material(Shader.Lit) { MainTexture = picture };
            foreach (var (side, turn) in (ReadOnlySpan<(string, float)>)[("L", -reach), ("R", reach)])
            {
                var board = Board($"{number}{side}", face, size, scene.Land.On(Spot(turn)));
                board.LocalRotation = Rotations.Looking((eye - Spot(turn)).At(0));
                markings.With(board);
            }

            float AtTee(float fromEye)
            {
                float sine = EyeBack * MathF.Sin(float.DegreesToRadians(fromEye)) / radius;
                return fromEye + float.RadiansToDegrees(MathF.Asin(sine));
            }

            Vector2 Spot(float fromTee, float past = 0) => tee + ahead.Turned(fromTee) * (radius + past);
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
            board.Box(new Vector3(x * size.X, (centre.Y - Sunk) / 2, 0), new Vector3(post, centre.Y + Sunk, post));
        var renderer = new MeshRenderer(board.Build(), face, new Material(Shader.Lit)) { Shadow = ShadowCasting.Baked };
        return new SceneObject(name, renderer) { LocalPosition = foot };
    }
}
