/*
 * Builds the particle effects as scene objects whose emitters hold all the numbers that shape
 * them. The simple sprays put a script component and one or more emitters on a single object,
 * while the divot and the fireworks spread theirs over child objects. Effects of several layers
 * pair a few large pieces with many small ones, and later emitters set their own Seed. The
 * palettes and the table of shells are shared by the builders, and the emitters are made anew at
 * each call.
 */
namespace Crestoval.Content;

/// <summary>The particle effects. Lengths are metres and times seconds.</summary>
internal static class Sprays
{
    /// <summary>
    /// Order matters in the palettes, because some builders pick by index: Divot takes Blades[1]
    /// and Soil[0] for its large pieces, and Sand takes Grains[0] for its dust.
    /// </summary>
    private static readonly Color[] Blades = [Color.Hex(0x6FB23F), Color.Hex(0x3F7F2A), Color.Hex(0xA5CF62)];
    private static readonly Color[] Soil = [Color.Hex(0x5B4027), Color.Hex(0x7A5A38)];
    private static readonly Color[] Grains = [Color.Hex(0xF4E4B8), Color.Hex(0xD9C08A), Color.Hex(0xFFF6DA)];
    private static readonly Color[] Drops = [Color.Hex(0xFFFFFF, 0.9f), Color.Hex(0xCFEAFA, 0.8f)];
    /// <summary>
    /// These must stay above Shells. Static fields are initialised in the order they are written,
    /// so the table would otherwise copy colours that are not yet set.
    /// </summary>
    private static readonly Color Pink = Color.Hex(0xFF5C8A), Blue = Color.Hex(0x5CC4FF);

    /// <summary>
    /// When, where over the cup and how wide each shell bursts, in step with the fireworks' sound. Each burst has a
    /// small shell for the camera that looks down into the cup, and a large one for those further off.
    /// </summary>
    private static readonly (float Time, Vector3 Place, float Scale, Color Color)[] Shells =
    [
        (0, new(-0.9f, 0.5f, 0.3f), 0.45f, Theme.Gold),
        (0, new(2.2f, 1.4f, -0.8f), 1, Pink),
        (0.35f, new(0.9f, 0.6f, -0.3f), 0.45f, Pink),
        (0.35f, new(-2.2f, 1.2f, 0.8f), 1, Theme.Gold),
        (0.7f, new(-0.6f, 0.7f, -0.5f), 0.45f, Blue),
        (0.7f, new(1.6f, 1.2f, 2), 1, Theme.Orange),
        (1.05f, new(0.6f, 0.5f, 0.5f), 0.45f, Theme.Orange),
        (1.05f, new(-1.6f, 1.6f, -2), 1, Blue),
    ];

    /// <summary>
    /// The caller supplies the effect component, so the same spray can serve another script. One
    /// emitter is enough here: 40 flakes of 4 to 8 cm, each gone within 0.8 seconds.
    /// </summary>
    public static SceneObject Grass(ParticleEffect effect) => new("Grass", effect, new ParticleEmitter
    {
        Shape = ParticleShape.Flake,
        Colors = Blades,
        Count = 40,
        Size = (0.04f, 0.08f),
        Speed = (1.2f, 3),
        Spread = 50,
        Drag = 2.5f,
        Gravity = 6,
        Lifetime = (0.4f, 0.8f),
    });

    /// <summary>
    /// Two layers. Sixteen half-transparent puffs grow, hardly fall at a gravity of 0.6 and last up
    /// to 1.6 seconds as dust, while 160 grains of at most 2.8 cm fly faster and are gone within a
    /// second.
    /// </summary>
    public static SceneObject Sand() => new(
        "Sand",
        new ParticleShot_Bunker(),
        new ParticleEmitter
        {
            Shape = ParticleShape.Puff,
            Colors = [Grains[0] with { A = 0.5f }],
            Count = 16,
            Size = (0.18f, 0.32f),
            Growth = 3,
            Speed = (0.8f, 3),
            Spread = 45,
            Drag = 3.5f,
            Gravity = 0.6f,
            Lifetime = (0.8f, 1.6f),
        },
        new ParticleEmitter
        {
            Shape = ParticleShape.Dot,
            Colors = Grains,
            Count = 160,
            Size = (0.01f, 0.028f),
            Radius = 0.08f,
            Speed = (1.5f, 5),
            Spread = 38,
            Drag = 1.2f,
            Lifetime = (0.5f, 1),
            Seed = 1,
        });

    /// <summary>
    /// Three layers: soft white spray, a narrow jet of drops (spread 12, up to 6 m/s) and a wide,
    /// slower ring around it (spread 48, up to 3.4 m/s, radius 0.12). The jet's drops start over
    /// 0.12 seconds and live at most 1.2, so the last is gone after about 1.32.
    /// </summary>
    public static SceneObject Splash() => new(
        "Splash",
        new ParticleBound_Base(),
        new ParticleEmitter
        {
            Shape = ParticleShape.Puff,
            Colors = [Color.White with { A = 0.55f }],
            Count = 18,
            Size = (0.2f, 0.4f),
            Growth = 2.4f,
            Speed = (0.8f, 4.5f),
            Spread = 16,
            Drag = 1.5f,
            Gravity = 5,
            Lifetime = (0.7f, 1.2f),
        },
        new ParticleEmitter
        {
            Shape = ParticleShape.Dot,
            Colors = Drops,
            Count = 160,
            Size = (0.016f, 0.04f),
            Delay = (0, 0.12f),
            Speed = (2.5f, 6),
            Spread = 12,
            Lifetime = (0.7f, 1.2f),
            Seed = 1,
        },
        new ParticleEmitter
        {
            Shape = ParticleShape.Dot,
            Colors = Drops,
            Count = 180,
            Size = (0.012f, 0.032f),
            Radius = 0.12f,
            Speed = (1.8f, 3.4f),
            Spread = 48,
            Lifetime = (0.4f, 0.7f),
            Seed = 2,
        });

    /// <summary>
    /// A scar in the fairway and the turf that flies from it, along +z; a strength of 1 is a full iron.
    /// </summary>
    public static SceneObject Divot(float strength)
    {
        // Forward along +z and upward at about 35 degrees, as the arctangent of 0.7 gives. Both
        // emitters use it, so the turf and the crumbs leave the same way.
        var flight = new Vector3(0, 0.7f, 1);
        // A unit disc, whose real size comes from the scale of the Scar object below.
        var scar = new MeshBuilder().Disc(Vector3.Zero, 1).Build();
        // Two large pieces fly in a tight cone, and crumbs in a wider one. Strength scales the
        // speeds, the size of the large pieces and the number of crumbs, but not the crumbs' size.
        // The cast drops any fraction: 0.5 gives 40 crumbs and 1.15 gives 92.
        var divot = new SceneObject(
            "Divot",
            new ParticleEmitter
            {
                Shape = ParticleShape.Flake,
                Colors = [Blades[1], Soil[0]],
                Count = 2,
                Direction = flight,
                Spread = 10,
                Size = (0.18f * strength, 0.28f * strength),
                Speed = (5 * strength, 7 * strength),
                Drag = 0.8f,
                Lifetime = (0.9f, 1.1f),
            },
            new ParticleEmitter
            {
                Shape = ParticleShape.Flake,
                Colors = [.. Blades, .. Soil],
                Count = (int)(80 * strength),
                Direction = flight,
                Spread = 26,
                Size = (0.03f, 0.07f),
                Speed = (2 * strength, 8 * strength),
                Drag = 2.2f,
                Gravity = 7,
                Lifetime = (0.5f, 1.1f),
                Seed = 1,
            });
        // The scar is a child of the divot, so it moves, shows and hides with it.
        divot.With(new SceneObject("Scar", new MeshRenderer(scar, new Material(Shader.MarkingSpot, Soil[0])))
        {
            // The scar gets longer with strength but no wider, and its centre moves forward along
            // the shot. At a strength of 0.5 the offset is 0.08 and the scale along z is 0.13,
            // while the scale along x stays 0.08.
            LocalPosition = new Vector3(0, 0, 0.16f * strength),
            LocalScale = new Vector3(0.08f, 1, 0.26f * strength),
        });
        // Despite its name, m_DivotMesh receives the whole divot object, with both emitters and
        // the scar. The same object is also added as a child, since setting the field does not put
        // it in the tree.
        return new SceneObject("Shot", new ParticleShot_Fair { m_DivotMesh = divot }).With(divot);
    }

    /// <summary>
    /// A golden fountain from the cup, and shells that burst low enough for the putting cameras to see.
    /// </summary>
    public static SceneObject Fireworks()
    {
        // The delay range spreads the sparks' starts over 1.7 seconds, which makes a steady
        // fountain instead of one burst. The last spark can live until 1.7 + 1.25 = 2.95 seconds,
        // just past the last shell's 1.05 + 1.7 = 2.75.
        var fountain = new ParticleEmitter
        {
            Shape = ParticleShape.Spark,
            Colors = [Theme.Gold, Color.Hex(0xFFF3C0)],
            Count = 220,
            Delay = (0, 1.7f),
            Size = (0.02f, 0.04f),
            Speed = (2.2f, 4),
            Spread = 17,
            Drag = 0.7f,
            Gravity = 5,
            Lifetime = (0.8f, 1.25f),
        };
        // Each row of Shells becomes a child at its place, with 200 sparks and one brief, still
        // flash. Both ends of the delay are equal, so a shell goes off all at once, and the flash
        // shares that time. Scale changes size, speed and gravity but not count or lifetime: at
        // 0.45 the sparks leave at 1.26 to 1.53 m/s. The shell's colour is listed twice to
        // outweigh the white.
        return new SceneObject("Fireworks", fountain).With(Shells.Select((shell, i) => new SceneObject(
            "Shell",
            new ParticleEmitter
            {
                Shape = ParticleShape.Spark,
                Colors = [shell.Color, shell.Color, Color.White],
                Count = 200,
                Delay = (shell.Time, shell.Time),
                Size = (0.03f * shell.Scale, 0.055f * shell.Scale),
                Speed = (2.8f * shell.Scale, 3.4f * shell.Scale),
                Spread = 180,
                Drag = 2.8f,
                Gravity = 1.2f * shell.Scale,
                Lifetime = (1, 1.7f),
                Seed = i,
            },
            new ParticleEmitter
            {
                Shape = ParticleShape.Puff,
                Glows = true,
                Colors = [shell.Color],
                Count = 1,
                Size = (0.6f * shell.Scale, 0.6f * shell.Scale),
                Delay = (shell.Time, shell.Time),
                Growth = 3,
                Speed = (0, 0),
                Gravity = 0,
                Lifetime = (0.2f, 0.2f),
            })
        { LocalPosition = shell.Place }));
    }
}
