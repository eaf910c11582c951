namespace Crestoval.Engine;

public enum ShadowCasting
{
    None,

    /// <summary>A soft shadow, worked out once: for things of half a metre or more that stay where they are.</summary>
    Baked,

    /// <summary>
    /// A crisp shadow, drawn every frame on the level through the origin of the object's parent: for thin or moving
    /// things that stand on nearly flat ground.
    /// </summary>
    Projected,
}

/// <summary>Draws a mesh where its object is.</summary>
public sealed class MeshRenderer(Mesh mesh, params Material[] materials) : Renderer(materials)
{
    public Mesh Mesh { get; } = mesh;

    public ShadowCasting Shadow { get; init; }

    /// <summary>
    /// A coarser mesh of the same surface, with the same sub-meshes, that may be drawn in place of the triangles
    /// that lie far beyond the ball's reach.
    /// </summary>
    public Mesh? Distant { get; init; }
}
