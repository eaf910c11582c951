/*
 * Builds a fixed landscape of land, trees and a camera from noise and a few measures. Create joins
 * the three under one object. Land and Trees both place things through Point, which takes metres
 * across and along the fairway, bends them with it and finds the height, so the trees follow the
 * ground. Along grows towards negative z, which is why the camera is turned half round.
 */
namespace Crestoval.Content;

/// <summary>The parkland that is seen behind the screens while no course is loaded, with its own camera.</summary>
public static class Parkland
{
    private const float LandReach = 450;

    private static readonly TreeKind[] Kinds = Enum.GetValues<TreeKind>();

    public static SceneObject Create()
    {
        var camera = new SceneObject("Camera", new Camera())
        {
            LocalPosition = new Vector3(0, 2.6f, 0),
            LocalRotation = Rotations.FromEuler(-2, 180, 0),
        };
        var land = new SceneObject("Land", new MeshRenderer(Land(), Turf.Rough(""), Turf.Fairway("")));
        return new SceneObject("Parkland").With(camera, land, TreeModels.Plant(Trees()));
    }

    /// <summary>How far the middle of the fairway has wandered to the side, that far along it.</summary>
    private static float Bend(float along) => 12 * MathF.Sin(along / 55);

    /// <summary>
    /// The height fades in from 0 at the camera to its full range 120 metres out, so the view
    /// starts from level ground.
    /// </summary>
    private static float HeightAt(float x, float z) => 5 * Noise.Smooth(x / 70, z / 70) * MathF.Min(-z / 120, 1);

    private static Vector3 Point(float across, float along)
    {
        float x = Bend(along) + across;
        return new Vector3(x, HeightAt(x, -along), -along);
    }

    private static Mesh Land()
    {
        const int Rows = 60;
        float[] columns = [-LandReach, -200, -120, -80, -50, -30, -17, -6, 6, 17, 30, 50, 80, 120, 200, LandReach];
        var land = new MeshBuilder();
        for (int row = 0; row <= Rows; row++)
        {
            // Squaring packs the rows near the camera: the first step is 0.125 metres, the last
            // about 15.
            float along = LandReach * row * row / (Rows * Rows);
            for (int column = 0; column < columns.Length; column++)
            {
                float across = columns[column];
                int corner = land.Vertex(Point(across, along), Vector3.UnitY, new Vector2(across, along));
                if (row == 0 || column == 0)
                    continue;
                // Twice the strip's middle is tested, so the three strips between -17 and 17 are
                // fairway; the next, 17 to 30, sums to 47 and is rough.
                bool isFairway = MathF.Abs(across + columns[column - 1]) < 30 && along < 240;
                // The corners are found by counting back, which needs exactly one vertex per
                // column in every row.
                land.SubMesh(isFairway ? 1 : 0)
                    .Quad(corner, corner - 1, corner - columns.Length - 1, corner - columns.Length);
            }
        }
        return land.Build().SmoothNormals();
    }

    private static IEnumerable<TreeSpot> Trees()
    {
        for (int i = 0; i < 420; i++)
        {
            float along = 48 + 260 * Noise.Hash(i, 0), across = 300 * (Noise.Hash(i, 1) - 0.5f);
            // Trees keep off the fairway until it has ended at 240 metres; beyond 250 they may
            // close the view.
            if (MathF.Abs(across) > 24 || along > 250)
                yield return new(Kinds[i % Kinds.Length], Point(across, along) - Vector3.UnitY * TreeModels.Sunk, 0.8f + 0.4f * Noise.Hash(i, 2));
        }
    }
}
