namespace Crestoval.Engine;

/// <summary>One copy of a mesh, in its renderer's space; <paramref name="Turn"/> is in degrees about y.</summary>
public readonly record struct Instance(Vector3 Position, float Scale = 1, float Turn = 0, Color? Tint = null);

/// <summary>
/// Draws many fixed, upright copies of a <see cref="Shader.Lit"/> or <see cref="Shader.Foliage"/> mesh.
/// </summary>
public sealed class InstancedRenderer(Mesh mesh, IEnumerable<Instance> instances, params Material[] materials)
    : Renderer(materials)
{
    public Mesh Mesh { get; } = mesh;

    public Instance[] Instances { get; } = [.. instances];

    /// <summary>The copies cast <see cref="ShadowCasting.Baked"/> shadows; those that do not, receive them.</summary>
    public bool CastsShadows { get; init; }

    /// <summary>Copies shrink away towards this distance from the camera, in metres.</summary>
    public float ViewDistance { get; init; } = float.PositiveInfinity;

    /// <summary>Distant copies are drawn as flat pictures of the unturned mesh, which costs next to nothing.</summary>
    public bool FlatWhenFar { get; init; }

    /// <summary>
    /// A mesh of fewer triangles that looks like <see cref="Mesh"/> from afar, drawn for the copies farther than
    /// <see cref="SparseBeyond"/> metres from the camera.
    /// </summary>
    public Mesh? Sparse { get; init; }

    public float SparseBeyond { get; init; }

    /// <summary>Copies that stand between the camera and what it keeps in sight are cut away there.</summary>
    public bool GivesWay { get; init; }
}
