namespace Crestoval.Engine;

/// <summary>A ribbon that faces the camera, with smooth edges, never thinner than a pixel.</summary>
public abstract class RibbonRenderer(Material material) : Renderer(material)
{
    /// <summary>In metres.</summary>
    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;
}

/// <summary>An open line through points of the world.</summary>
public sealed class LineRenderer(Material material) : RibbonRenderer(material)
{
    public Vector3[] Points { get; set; } = [];
}
