using Raylib_cs;
using BlendMode = Raylib_cs.BlendMode;

namespace Crestoval.Desktop;

/// <summary>
/// What all drawing shares: the programs, the copies of meshes and textures, and the card's switches.
/// </summary>
internal sealed class Device : IDisposable
{
    private const int FrontFaces = 0;

    private readonly Dictionary<Technique, GpuProgram> programs = [];
    private readonly GpuTexture white = new(1, 1, Sampling.Nearest, [uint.MaxValue]);

    public Device()
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);

        // The world is left-handed, so what OpenGL takes for the front of a triangle is its back.
        Rlgl.SetCullFace(FrontFaces);
    }

    public QuadBatch Quads { get; } = new();

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => mesh.Version, mesh => new GpuMesh(mesh));

    public GpuCache<Texture, GpuTexture> Textures { get; } =
        new(texture => texture.Version, texture =>
            texture.Repeats ? GpuTexture.From(texture) : GpuTexture.From(texture).Clamped());

    /// <summary>Switches to a technique; one that draws in the world is told from where it is seen.</summary>
    public GpuProgram Use(Technique technique, View? view = null)
    {
        if (!programs.TryGetValue(technique, out var program))
            programs[technique] = program = new GpuProgram(technique);
        program.Use();
        view?.SendTo(program);

        Switch(technique.Stage != Stage.Screen, Rlgl.EnableDepthTest, Rlgl.DisableDepthTest);
        Switch(technique.Stage < Stage.Sky, Rlgl.EnableDepthMask, Rlgl.DisableDepthMask);
        Switch(technique.Blends, Rlgl.EnableColorBlend, Rlgl.DisableColorBlend);
        Switch(technique.IsOneSided, Rlgl.EnableBackfaceCulling, Rlgl.DisableBackfaceCulling);
        return program;

        static void Switch(bool isOn, Action on, Action off) => (isOn ? on : off)();
    }

    public void BindPicture(Texture? texture) =>
        (texture is null ? white : Textures[texture]).Bind(TextureUnit.Picture);

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
        Meshes.Dispose();
        Textures.Dispose();
        Quads.Dispose();
        white.Dispose();
    }
}
