/*
 * Builds ground materials: each public method hands its own shader, colour and optional stripes to
 * Make, which returns a new material on every call.
 */
namespace Crestoval.Content;

/// <summary>The materials of the ground. Each takes the name by which the game recognises the surface.</summary>
public static class Turf
{
    public static Material Green(string name) => Make(name, Shader.ShortGrass, 0x7AAD4C, new Vector2(1.25f, 2.5f));

    public static Material Collar(string name) => Make(name, Shader.MownGrass, 0x5F983E);

    /// <summary>
    /// Sets only the first stripe component; the second stays 0, unlike on Green and Fairway.
    /// </summary>
    public static Material Tee(string name) => Make(name, Shader.MownGrass, 0x6DA445, new Vector2(1.2f, 0));

    public static Material Fairway(string name) => Make(name, Shader.MownGrass, 0x6BA142, new Vector2(5, 9));

    /// <summary>
    /// Shares its shader with Meadow, so only the colour sets them apart.
    /// </summary>
    public static Material Rough(string name) => Make(name, Shader.LongGrass, 0x4F8434);

    /// <summary>Unmown land beyond the course.</summary>
    public static Material Meadow(string name) => Make(name, Shader.LongGrass, 0x5C8634);

    public static Material Sand(string name) => Make(name, Shader.Sand, 0xEADBB2);

    public static Material Path(string name) => Make(name, Shader.Gravel, 0xB8B0A0);

    public static Material Water(string name) => Make(name, Shader.Water, 0x1F5560);

    /// <summary>
    /// Callers that leave out stripes, such as Collar and Sand, get (0, 0).
    /// </summary>
    private static Material Make(string name, Shader shader, int color, Vector2 stripes = default) =>
        new(shader, Color.Hex(color)) { Name = name, Stripes = stripes };
}
