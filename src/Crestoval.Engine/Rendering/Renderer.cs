namespace Crestoval.Engine;

/// <summary>A component that is drawn in the world.</summary>
public abstract class Renderer(params Material[] materials) : Component
{
    /// <summary>Material number i draws sub-mesh i.</summary>
    public Material[] Materials { get; } = materials;

    /// <summary>The first material, if there is one.</summary>
    public Material? Material => Materials.FirstOrDefault();
}
