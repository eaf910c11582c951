namespace Crestoval.Desktop;

/// <summary>The two repeating noise pictures from which the shaders make grass, sand, ripples and clouds.</summary>
internal static class GroundTextures
{
    private const int Size = 512;

    /// <summary>Detail seen at one's feet. Red: fine turf; green: blades; blue: long blades; alpha: grit.</summary>
    public static GpuTexture Grain() => Combine(
        Sampling.Mipmapped,
        () => Blades(count: 90_000, length: 4, seed: 1),
        () => Blades(count: 42_000, length: 9, seed: 2),
        () => Blades(count: 22_000, length: 22, seed: 3),
        () => Bumps(cells: 128, layers: 3, seed: 4, roughness: 1));

    /// <summary>Red: broad patches; green: clumps; blue and alpha: two unrelated sets of soft bumps.</summary>
    public static GpuTexture Patches() => Combine(
        Sampling.NearestMipmap,
        () => Bumps(cells: 4, layers: 6, seed: 10, roughness: 0.6f),
        () => Bumps(cells: 32, layers: 4, seed: 20, roughness: 0.95f),
        () => Bumps(cells: 16, layers: 4, seed: 30, roughness: 0.5f),
        () => Bumps(cells: 16, layers: 4, seed: 40, roughness: 0.5f));

    private static GpuTexture Combine(Sampling sampling, params Func<float[]>[] makers)
    {
        float[][] parts = [.. makers.AsParallel().AsOrdered().Select(make => Level(make()))];
        var pixels = new uint[Size * Size];
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = new Color(parts[0][i], parts[1][i], parts[2][i], parts[3][i]).Pack();
        return new GpuTexture(Size, Size, sampling, pixels);
    }

    /// <summary>
    /// Centres values on a half with a common spread, so that detail fades to nothing in the distance.
    /// </summary>
    private static float[] Level(float[] values)
    {
        const float Spread = 0.17f;
        float mean = values.Average();
        float deviation = MathF.Sqrt(values.Average(value => (value - mean) * (value - mean)));
        return Array.ConvertAll(values, value => 0.5f + (value - mean) * Spread / deviation);
    }

    private static float[] Bumps(int cells, int layers, int seed, float roughness)
    {
        var values = new float[Size * Size];
        for (float weight = 1; layers-- > 0; weight *= roughness, cells *= 2, seed++)
        {
            float scale = (float)cells / Size;
            for (int i = 0; i < values.Length; i++)
            {
                // Each layer is shifted, so that their lattices do not line up.
                var point = new Vector2(i % Size, i / Size) * scale + new Vector2(0.37f, 0.61f) * seed;
                values[i] += weight * Noise.Smooth(point.X, point.Y, seed, cells);
            }
        }
        return values;
    }

    /// <summary>
    /// Strokes from a dark root to a light tip, mostly along the line of play, where they seem to stand up.
    /// </summary>
    private static float[] Blades(int count, int length, int seed)
    {
        var values = new float[Size * Size];
        for (int blade = 0; blade < count; blade++)
        {
            var point = new Vector2(Noise.Hash(blade, 0, seed), Noise.Hash(blade, 1, seed)) * Size;
            float lean = Noise.Hash(blade, 2, seed) + Noise.Hash(blade, 3, seed) - 1;
            var step = new Vector2(MathF.Sin(lean * 1.1f), -MathF.Cos(lean * 1.1f));
            float clump = Noise.Smooth(point.X / 16, point.Y / 16, seed, Size / 16);
            float light = 0.3f + 0.5f * Noise.Hash(blade, 4, seed) + 0.3f * clump;
            for (int i = 1; i <= length; i++, point += step)
            {
                var (x, y) = ((int)(point.X + Size) % Size, (int)(point.Y + Size) % Size);
                values[y * Size + x] = light * (0.35f + 0.65f * i / length);
            }
        }
        return values;
    }
}
