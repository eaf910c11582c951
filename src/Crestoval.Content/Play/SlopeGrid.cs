/*
 * Supplies the slope grid's art and puts its scene object together. Register offers the two bead
 * templates under names in the catalog, while Build hands the ramp, the line picture, the camera
 * and four empty holders to a GolfProcessorGrid2. Pictures and bead meshes are made once and
 * shared, so a change to one shows wherever it is used.
 */
using SkiaSharp;

namespace Crestoval.Content;

/// <summary>The pictures and beads of the slope grid.</summary>
internal static class SlopeGrid
{
    /// <summary>Blue below the ball, white level with it, red above.</summary>
    private static readonly Texture HeightRamp = Art.Paint(512, 16, canvas => canvas.Path(
        "M0 0 H512 V16 H0 Z",
        Art.Gradient(
            new SKPoint(0, 0), new SKPoint(512, 0),
            Color.Hex(0x5CB8FF), Color.Hex(0xA6E8FF), Color.White, Color.Hex(0xFFE066), Color.Hex(0xFF8A5E))));

    private static readonly Texture Line = Art.Paint(4, 4, canvas => canvas.Clear(SKColors.White));

    /// <summary>
    /// The first bead is longest in x and the second in z, each to suit the direction of its own
    /// line.
    /// </summary>
    private static readonly Mesh BeadAcross = Bead(new Vector3(0.034f, 0.012f, 0.018f));
    private static readonly Mesh BeadAlong = Bead(new Vector3(0.015f, 0.012f, 0.045f));

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("Grid/WaveSide1", () => Wave(BeadAcross));
        catalog.AddTemplate("Grid/WaveSide2", () => Wave(BeadAlong));
    }

    public static SceneObject Build(Camera camera)
    {
        var grid = new GolfProcessorGrid2
        {
            m_MainCam = camera,
            m_ColorImage = HeightRamp,
            m_LineTexture2D = Line,
            m_LineFront = new SceneObject("LineFront"),
            m_LineSide = new SceneObject("LineSide"),
            m_WaveFront = new SceneObject("WaveFront"),
            m_WaveSide = new SceneObject("WaveSide"),
        };
        return new SceneObject("Grid", grid).With(grid.m_LineFront, grid.m_LineSide, grid.m_WaveFront, grid.m_WaveSide);
    }

    /// <summary>
    /// Each call makes a new object and material but reuses the bead's mesh.
    /// </summary>
    private static SceneObject Wave(Mesh bead) => new("Wave", new MeshRenderer(bead, new Material(Shader.Unlit)));

    /// <summary>A sphere drawn out along the line that it runs on.</summary>
    private static Mesh Bead(Vector3 radii)
    {
        var bead = new MeshBuilder().Sphere(Vector3.Zero, 1, 8).Build();
        // The loop variable is a ref, so that the scaling lands in the mesh's own positions and
        // not in a copy.
        foreach (ref var point in bead.Positions.AsSpan())
            point *= radii;
        return bead;
    }
}
