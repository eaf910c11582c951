namespace Crestoval.Engine;

/// <summary>
/// A way of drawing a surface. Unless said otherwise a surface's colour is the material's colour times the vertex
/// colour times the main texture, and only the fronts of triangles are drawn.
/// </summary>
public sealed class Shader
{
    private static readonly Dictionary<string, Shader> ByName = [];

    private Shader(string name)
    {
        Name = name;
        ByName.Add(name, this);
    }

    // The ground. These take no texture: grain and patchiness come from the place in the world. They receive shadows
    // and need smooth normals. Vertex colours can darken a lip or fade one surface into the next.

    /// <summary>
    /// Finely cut grass. Uv is in metres, and mown stripes alternate along u and v as
    /// <see cref="Material.Stripes"/> says, so they bend where the uv do.
    /// </summary>
    public static Shader ShortGrass { get; } = new("Ground/ShortGrass");

    /// <summary>As <see cref="ShortGrass"/>, with visible blades.</summary>
    public static Shader MownGrass { get; } = new("Ground/MownGrass");

    /// <summary>As <see cref="ShortGrass"/>, coarse and patchy.</summary>
    public static Shader LongGrass { get; } = new("Ground/LongGrass");

    public static Shader Sand { get; } = new("Ground/Sand");

    /// <summary>Fine gravel, for paths and bare earth.</summary>
    public static Shader Gravel { get; } = new("Ground/Gravel");

    /// <summary>
    /// A level, opaque surface that ripples and mirrors the sky. Vertex alpha is its depth: 0 at the shore, 1 where
    /// the bottom is out of sight.
    /// </summary>
    public static Shader Water { get; } = new("Ground/Water");

    /// <summary>
    /// Invisible. Laid on the ground it cuts a window in it, through which solid things below the ground are seen.
    /// </summary>
    public static Shader Opening { get; } = new("Ground/Opening");

    // Solid things.

    /// <summary>Lit by sun and sky, with <see cref="Material.Gloss"/>. Texture alpha below a half cuts holes.</summary>
    public static Shader Lit { get; } = new("Solid/Lit");

    /// <summary>
    /// As <see cref="Lit"/>, for an upright pole about the y axis: never thinner than a pixel or two.
    /// </summary>
    public static Shader Pole { get; } = new("Solid/Pole");

    /// <summary>
    /// Leaf cards and tufts: seen from both sides, cut out by the texture's alpha, and lit by the vertex normal
    /// whichever side shows. Vertex alpha is how much a vertex sways in the wind.
    /// </summary>
    public static Shader Foliage { get; } = new("Solid/Foliage");

    /// <summary>
    /// Waves in the wind, seen from both sides. Wants a sheet of about 12 × 6 cells with u = 0 at the fixed edge.
    /// </summary>
    public static Shader Cloth { get; } = new("Solid/Cloth");

    /// <summary>A glossy, dimpled sphere about the object's origin that never shrinks below a few pixels.</summary>
    public static Shader Ball { get; } = new("Solid/Ball");

    // Blended by their alpha, unlit, seen from both sides.

    public static Shader Unlit { get; } = new("Particles/Alpha Blended");

    /// <summary>Adds light to what is behind it.</summary>
    public static Shader Additive { get; } = new("Particles/Additive");

    /// <summary>
    /// Paint on the ground. It may lie exactly in the ground's surface, and takes the ground's shadows.
    /// </summary>
    public static Shader Marking { get; } = new("Marking/Plain");

    /// <summary>
    /// As <see cref="Marking"/>, for a band with v from 0 to 1 across it, such as <see cref="MeshBuilder.Ring"/>:
    /// the middle third is painted, with edges that stay smooth at any distance.
    /// </summary>
    public static Shader MarkingLine { get; } = new("Marking/Line");

    /// <summary>As <see cref="Marking"/>, fading out from uv (0.5, 0.5) to the rim: a soft round shadow.</summary>
    public static Shader MarkingSpot { get; } = new("Marking/Spot");

    /// <summary>For <see cref="Camera.SkyBox"/>: sky, clouds and far hills, tinted by the material's colour.</summary>
    public static Shader Sky { get; } = new("Sky");

    public string Name { get; }

    /// <summary>The shader of a name; <see cref="Lit"/> stands in for one that does not exist.</summary>
    public static Shader Named(string name) => ByName.GetValueOrDefault(name, Lit);

    public override string ToString() => Name;
}
