/*
 * Draws ranges, one-in-so-many chances and list elements from the caller's Random, so a seeded one
 * gives the same draws again.
 */
namespace Crestoval.Scenarios.Tests;

internal static class Chance
{
    public static float Between(this Random random, float least, float most) =>
        float.Lerp(least, most, random.NextSingle());

    public static bool OneIn(this Random random, int count) => random.Next(count) == 0;

    public static T Pick<T>(this Random random, params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
