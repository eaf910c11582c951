/*
 * Builds a shader program from embedded resource files and sends it values by uniform name. The
 * constructor compiles it, then ties the samplers to their texture units once, as a program
 * remembers its uniforms. Device keeps one program per technique and calls Use before handing it
 * out. A Set reaches whichever program is in use, so it has to follow Use on the same object.
 */
using System.Text.Json;
using Raylib_cs;

namespace Crestoval.Desktop;

/// <summary>A compiled pair of the shader files, with a <see cref="Technique"/>'s switches defined.</summary>
internal sealed unsafe class GpuProgram : IDisposable
{
    /// <summary>
    /// Also holds -1 for names the compiled shader lacks, so that they are asked for only once.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];
    private readonly uint id;

    public GpuProgram(Technique technique)
    {
        // GLSL wants the version line first, and the switches must be defined before any text that
        // tests them.
        string head = "#version 330\n"
            + string.Concat(technique.Switches.Select(name => $"#define {name}\n")) + Read("common.glsl");
        using var vertex = (head + Read(technique.VertexFile)).ToUtf8Buffer();
        using var fragment = (head + Read(technique.FragmentFile)).ToUtf8Buffer();
        id = Rlgl.LoadShaderCode(vertex.AsPointer(), fragment.AsPointer());
        // raylib can answer a failed build with its own default shader, so that id counts as a
        // failure too.
        if (id == 0 || id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics driver rejected {technique.FragmentFile}.");

        Use();
        foreach (var unit in Enum.GetValues<TextureUnit>())
            Send(JsonNamingPolicy.CamelCase.ConvertName(unit.ToString()), (int)unit, ShaderUniformDataType.Int);
    }

    public void Use() => Rlgl.EnableShader(id);

    public void Set(string name, float value) => Send(name, value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Send(name, value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Send(name, value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Send(name, value, ShaderUniformDataType.Vec4);

    public void Set(string name, Matrix4x4 value)
    {
        // System.Numerics keeps a translation in the last row and raylib expects it in the last
        // column, hence the transpose. A uniform that this variant lacks is skipped.
        if (Locate(name) is >= 0 and var location)
            Rlgl.SetUniformMatrix(location, Matrix4x4.Transpose(value));
    }

    public void Dispose() => Rlgl.UnloadShaderProgram(id);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(GpuProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private void Send<T>(string name, T value, ShaderUniformDataType type) where T : unmanaged
    {
        if (Locate(name) is >= 0 and var location)
            Rlgl.SetUniform(location, &value, (int)type, 1);
    }

    private int Locate(string name)
    {
        if (!locations.TryGetValue(name, out int location))
        {
            using var text = name.ToUtf8Buffer();
            locations[name] = location = Rlgl.GetLocationUniform(id, text.AsPointer());
        }
        return location;
    }
}
