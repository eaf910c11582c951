namespace Crestoval.Desktop;

/// <summary>
/// The order of drawing. Near things go first so that the pixels behind them are never shaded, and solids go before
/// openings so that a ball in the cup is there before the ground is kept from covering it.
/// </summary>
internal enum Stage { Solid, Opening, Leaves, Ground, Sky, Marking, Blended, Screen }

/// <summary>How something is drawn: when, and by which fragment shader with which switches.</summary>
internal sealed class Technique(Stage stage, string fragmentFile, params string[] switches)
{
    private static readonly Technique FlatShadow = new(Stage.Marking, "shadow.frag", "PROJECTED") { IsOneSided = true };
    private static readonly Technique ClothShadow = new(Stage.Marking, "shadow.frag", "PROJECTED", "CLOTH");

    private static readonly Dictionary<Shader, Technique> OfShader = new()
    {
        [Shader.ShortGrass] = Ground("SHORT_GRASS"),
        [Shader.MownGrass] = Ground("MOWN_GRASS"),
        [Shader.LongGrass] = Ground("LONG_GRASS"),
        [Shader.Sand] = Ground("SAND"),
        [Shader.Gravel] = Ground("GRAVEL"),
        [Shader.Water] = new(Stage.Ground, "water.frag"),
        [Shader.Opening] = new(Stage.Opening, "shadow.frag", "LIFTED", "INVISIBLE") { Blends = true },
        [Shader.Lit] = new(Stage.Solid, "solid.frag", "LIT") { IsOneSided = true },
        [Shader.Pole] = new(Stage.Solid, "solid.frag", "POLE") { IsOneSided = true },
        [Shader.Cloth] = new(Stage.Solid, "solid.frag", "CLOTH"),
        [Shader.Ball] = new(Stage.Solid, "solid.frag", "BALL") { IsOneSided = true },
        [Shader.Foliage] = new(Stage.Leaves, "leaves.frag", "FOLIAGE"),
        [Shader.Unlit] = new(Stage.Blended, "blended.frag"),
        [Shader.Additive] = new(Stage.Blended, "blended.frag", "ADDITIVE"),
        [Shader.Marking] = new(Stage.Marking, "blended.frag", "LIFTED"),
        [Shader.MarkingLine] = new(Stage.Marking, "blended.frag", "LIFTED", "LINE"),
        [Shader.MarkingSpot] = new(Stage.Marking, "blended.frag", "LIFTED", "SPOT"),
    };

    public static Technique FarPicture { get; } = new(Stage.Leaves, "leaves.frag");

    public static Technique BakedShadow { get; } = new(Stage.Screen, "shadow.frag", "BAKED") { Blends = true };

    /// <summary>Ribbons and particles, whose vertex colours are premultiplied already.</summary>
    public static Technique Effect { get; } = new(Stage.Blended, "effect.frag");

    public static Technique Sky { get; } = new(Stage.Sky, "sky.frag");

    public Stage Stage => stage;

    public const string WorldVertexFile = "world.vert";

    public string VertexFile { get; private init; } = WorldVertexFile;

    public string FragmentFile => fragmentFile;

    public IReadOnlyList<string> Switches => switches;

    public bool Blends { get; private init; } = stage is Stage.Marking or Stage.Blended;

    public bool IsOneSided { get; private init; }

    public static Technique Of(Shader shader) => OfShader.GetValueOrDefault(shader) ?? OfShader[Shader.Unlit];

    public static Technique ProjectedShadowOf(Shader shader) => shader == Shader.Cloth ? ClothShadow : FlatShadow;

    /// <summary>A technique whose quads are given in the target's own space, from -1 to 1.</summary>
    public static Technique OnScreen(string fragmentFile, string variant = "PLAIN", bool blends = false) =>
        new(Stage.Screen, fragmentFile, variant) { VertexFile = "screen.vert", Blends = blends };

    private static Technique Ground(string surface) => new(Stage.Ground, "ground.frag", surface) { IsOneSided = true };
}
