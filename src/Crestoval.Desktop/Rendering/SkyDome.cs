namespace Crestoval.Desktop;

/// <summary>
/// The sky with its clouds and far hills: painted once into a panorama, then shown on a dome round the eye.
/// </summary>
internal sealed class SkyDome : IDisposable
{
    private const int Width = 3072, Height = 448;
    private const float Radius = 3000;

    // Where the horizon is in the panorama, as in common.glsl.
    private const float Horizon = 0.2f;

    private readonly Device device;
    private readonly Target panorama = new(new GpuTexture(Width, Height, Sampling.Smooth).Clamped(wrapsAround: true));
    private readonly GpuMesh dome;

    /// <summary>Paints the panorama, for which the patches must be bound. Changes the target.</summary>
    public SkyDome(Device device)
    {
        this.device = device;
        panorama.Begin();
        device.Use(Technique.OnScreen("panorama.frag")).Set("sun", View.Sun);
        device.Quads.Cover();
        panorama.Texture.Bind(TextureUnit.Sky);

        dome = new GpuMesh(new MeshBuilder().Sheet(48, 20, (u, v) =>
        {
            float share = (v - Horizon) / (1 - Horizon);
            float elevation = v == 0 ? -90 : 90 * share * MathF.Abs(share);
            return (Rotations.FromEuler(-elevation, 360 * u, 0).Turn(Vector3.UnitZ) * Radius, Vector3.UnitY);
        }).Build());
    }

    public void Draw(View view, Color tint)
    {
        device.Use(Technique.Sky, view);
        foreach (var piece in dome.Pieces)
            piece.Geometry.Draw([new Placement(Matrix4x4.CreateTranslation(view.Eye), tint)]);
    }

    public void Dispose()
    {
        panorama.Dispose();
        dome.Dispose();
    }
}
