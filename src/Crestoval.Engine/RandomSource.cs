namespace Crestoval.Engine;

/// <summary>Seeded uniform random numbers, safe to draw from any thread.</summary>
public sealed class RandomSource(int seed)
{
    private readonly Random random = new(seed);
    private readonly Lock gate = new();

    /// <summary>A number between the two ends.</summary>
    public float Between(float from, float to)
    {
        lock (gate)
            return from + (to - from) * random.NextSingle();
    }

    /// <summary>A whole number from <paramref name="first"/> to <paramref name="last"/>, both possible.</summary>
    public int Whole(int first, int last)
    {
        lock (gate)
            return random.Next(first, last + 1);
    }
}
