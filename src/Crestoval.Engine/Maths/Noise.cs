namespace Crestoval.Engine;

/// <summary>Irregularity that is the same on every run, for scenery and effects. All values lie from 0 to 1.</summary>
public static class Noise
{
    public static float Hash(int x, int y, int seed = 0)
    {
        uint bits = unchecked((uint)(x * 374761393 + y * 668265263 + seed * 1442695041 + 1013904223));
        bits = (bits ^ bits >> 15) * 0x85EBCA6B;
        bits = (bits ^ bits >> 13) * 0xC2B2AE35;
        return (bits ^ bits >> 16) / 256 / 16777216f;
    }

    /// <summary>Smooth bumps about one unit across, which repeat after <paramref name="period"/> units.</summary>
    public static float Smooth(float x, float y, int seed = 0, int period = 1 << 20)
    {
        float left = MathF.Floor(x), bottom = MathF.Floor(y);
        int x0 = Wrap((int)left), x1 = Wrap(x0 + 1), y0 = Wrap((int)bottom), y1 = Wrap(y0 + 1);
        float u = Ease(x - left), v = Ease(y - bottom);
        return float.Lerp(
            float.Lerp(Hash(x0, y0, seed), Hash(x1, y0, seed), u),
            float.Lerp(Hash(x0, y1, seed), Hash(x1, y1, seed), u), v);

        int Wrap(int cell) => (cell % period + period) % period;
        static float Ease(float share) => share * share * (3 - 2 * share);
    }

    /// <summary>Layers of <see cref="Smooth"/> bumps, each half as wide and half as high as the one before.</summary>
    public static float Layered(float x, float y, int layers, int seed = 0, int period = 1 << 20)
    {
        float sum = 0;
        for (int i = 0; i < layers; i++)
            sum += Smooth(x * (1 << i), y * (1 << i), seed + i, period << i) / (1 << i);
        return sum / (2 - 2f / (1 << layers));
    }
}
