using System.Collections.Concurrent;

namespace Crestoval.Content;

internal enum BarkKind { Furrowed, Ridged, Papery, Plated, Scaly, Banded }

/// <summary>
/// The pictures on the trunks and limbs, one tile of bark each, seamless both ways. They are painted in shades of
/// grey, a little warm in places, and take their colour from the tree.
/// </summary>
internal static class BarkPictures
{
    private const int Width = 256, Height = 512;

    /// <summary>What the wood's vertex light is raised by to make up for the darker picture.</summary>
    public const float Gain = 1 / Brightest;

    private const float Brightest = 0.88f;

    private static readonly ConcurrentDictionary<BarkKind, Texture> Painted = [];

    public static Texture Of(BarkKind kind) => Painted.GetOrAdd(kind, Paint);

    /// <summary>How many metres round and up one tile of the picture covers on a tree of scale 1.</summary>
    public static Vector2 TileOf(BarkKind kind) => kind switch
    {
        BarkKind.Furrowed => new(0.5f, 1),
        BarkKind.Plated => new(0.55f, 1.1f),
        BarkKind.Scaly => new(0.32f, 0.64f),
        BarkKind.Ridged => new(0.45f, 0.9f),
        _ => new(0.75f, 1.5f),
    };

    private static Texture Paint(BarkKind kind)
    {
        var picture = new Texture(Width, Height) { Repeats = true };
        Parallel.For(0, Height, y =>
        {
            for (int x = 0; x < Width; x++)
            {
                float u = (x + 0.5f) / Width, v = (y + 0.5f) / Height;
                picture[x, y] = kind switch
                {
                    BarkKind.Furrowed => Furrows(u, v, ridges: 9, breaks: 4, depth: 0.38f, crack: 0.04f, seed: 11),
                    BarkKind.Ridged => Furrows(u, v, ridges: 12, breaks: 3, depth: 0.32f, crack: 0.03f, seed: 12),
                    BarkKind.Papery => Papery(u, v),
                    BarkKind.Plated => Furrows(u, v, ridges: 6, breaks: 6, depth: 0.42f, crack: 0.08f, seed: 13),
                    BarkKind.Scaly => Plates(u, v, across: 8, down: 14, crack: 0.25f, seed: 14),
                    _ => Banded(u, v),
                };
            }
        });
        return picture;
    }

    /// <summary>
    /// Long ridges between dark furrows that wander and part, broken across into blocks; with many breaks and wide
    /// cracks, the blocks become plates.
    /// </summary>
    private static Color Furrows(float u, float v, int ridges, int breaks, float depth, float crack, int seed)
    {
        float wander = 1.6f * (Layered(u, v, 3, 4, 3, seed) - 0.5f);
        float across = u * ridges + wander;
        int ridge = Wrap((int)MathF.Floor(across), ridges);
        float crest = 1 - MathF.Abs(2 * (across - MathF.Floor(across)) - 1);
        float width = 0.3f + 0.35f * Layered(u, v, 6, 8, 2, seed + 1);
        float face = Smooth(0.1f, width, crest);

        // Each ridge breaks into blocks whose upper parts catch the light.
        float block = Fraction(v * breaks + Noise.Hash(ridge, 0, seed) + 0.3f * Layered(u, v, 8, 3, 2, seed + 2));
        float gap = Smooth(0, crack, block) * Smooth(1, 1 - crack / 2, block);
        float grain = Layered(u, v, 24, 96, 3, seed + 3);
        float light = (1 - depth + depth * face * float.Lerp(1, gap, 0.7f)) * (0.93f + 0.1f * block)
            * (0.8f + 0.32f * grain) * (0.92f + 0.14f * Noise.Hash(ridge, 1, seed));
        return Toned(light * 1.05f, (0.04f + 0.6f * crack) * face);
    }

    /// <summary>Plates or scales, each a little different in tone, parted by dark cracks.</summary>
    private static Color Plates(float u, float v, int across, int down, float crack, int seed)
    {
        var (nearest, second, cell) = Cells(u, v, across, down, seed);
        float edge = Smooth(0, crack * (0.5f + Layered(u, v, 4, 8, 2, seed + 2)), second - nearest);
        float flakes = Layered(u, v, 24, 48, 2, seed + 1);
        float tone = 0.85f + 0.25f * Noise.Hash(cell, 0, seed);
        float light = (0.66f + 0.34f * flakes) * tone * (0.45f + 0.55f * edge) * (0.88f + 0.12f * Smooth(0, 0.4f, nearest));
        return Toned(light, 0.1f * edge);
    }

    /// <summary>Pale, papery bark with thin dark lenticels across it and the odd black scar.</summary>
    private static Color Papery(float u, float v)
    {
        float light = 0.88f + 0.17f * Layered(u, v, 4, 16, 3, 21);
        light *= 1 - 0.75f * Dashes(u, v, across: 2, down: 15, seed: 22, thickness: 0.005f);

        // Scars where twigs were shed: dark, ragged and wider than high.
        float ragged = 0.75f + 0.5f * Layered(u, v, 16, 32, 2, 24);
        for (int i = 0; i < 4; i++)
        {
            var centre = new Vector2(Noise.Hash(i, 0, 23), Noise.Hash(i, 1, 23));
            var offset = new Vector2(Nearest(u - centre.X), Nearest(v - centre.Y)) / new Vector2(0.12f, 0.025f);
            light *= 1 - 0.85f * Smooth(1.1f, 0.8f, offset.Length() / ragged);
        }
        return Toned(light, -0.015f + 0.05f * (Layered(u, v, 3, 6, 2, 25) - 0.5f));
    }

    /// <summary>Smooth, glossy bark banded across, with pale lenticels.</summary>
    private static Color Banded(float u, float v)
    {
        float bands = Layered(u, v, 2, 40, 3, 31);
        float light = 0.72f + 0.32f * bands;
        light *= 1 + 0.6f * Dashes(u, v, across: 3, down: 14, seed: 32, thickness: 0.007f);
        return Toned(light, 0.03f);
    }

    /// <summary>
    /// A grey, warmed by <paramref name="warmth"/>; negative is cool. It is painted a little dark, so that the
    /// brightest ridges keep their detail, and the wood's light makes that up.
    /// </summary>
    private static Color Toned(float light, float warmth)
    {
        light *= Brightest;
        return new(light * (1 + warmth), light, light * (1 - 1.5f * warmth));
    }

    /// <summary>Short strokes across the bark, one to a cell: 1 on a stroke, 0 beside it.</summary>
    private static float Dashes(float u, float v, int across, int down, int seed, float thickness)
    {
        float best = 0;
        int column = (int)(u * across), row = (int)(v * down);
        for (int dx = -1; dx <= 1; dx++)
        {
            for (int dy = -1; dy <= 1; dy++)
            {
                int x = Wrap(column + dx, across), y = Wrap(row + dy, down);
                var centre = new Vector2(x + Noise.Hash(x, y, seed), y + Noise.Hash(x, y, seed + 1))
                    / new Vector2(across, down);
                float reach = (0.2f + 0.6f * Noise.Hash(x, y, seed + 2)) / across;
                float along = MathF.Abs(Nearest(u - centre.X)) / reach, off = MathF.Abs(Nearest(v - centre.Y));
                float stroke = Smooth(thickness * 1.6f, thickness * 0.6f, off * (1 + 0.6f * along * along));
                best = MathF.Max(best, stroke * Smooth(1, 0.75f, along));
            }
        }
        return best;
    }

    /// <summary>The distances to the nearest and the second point of a seamless cellular pattern.</summary>
    private static (float Nearest, float Second, int Cell) Cells(float u, float v, int across, int down, int seed)
    {
        // Measured in rows, so that the cells are taller than wide, as bark splits.
        var scale = new Vector2(across * 0.5f, down);
        float nearest = float.MaxValue, second = float.MaxValue;
        int cell = 0, column = (int)(u * across), row = (int)(v * down);
        for (int dx = -2; dx <= 2; dx++)
        {
            for (int dy = -1; dy <= 1; dy++)
            {
                int x = Wrap(column + dx, across), y = Wrap(row + dy, down);
                var point = new Vector2(
                    (x + 0.15f + 0.7f * Noise.Hash(x, y, seed)) / across,
                    (y + 0.15f + 0.7f * Noise.Hash(x, y, seed + 1)) / down);
                float distance = (new Vector2(Nearest(u - point.X), Nearest(v - point.Y)) * scale).Length();
                if (distance < nearest)
                    (second, nearest, cell) = (nearest, distance, y * across + x);
                else if (distance < second)
                    second = distance;
            }
        }
        return (nearest, second, cell);
    }

    /// <summary>Seamless smooth noise from 0 to 1 with so many bumps across and down, in layers.</summary>
    private static float Layered(float u, float v, int across, int down, int layers, int seed)
    {
        float sum = 0, total = 0;
        for (int i = 0; i < layers; i++)
        {
            float weight = 1f / (1 << i);
            sum += weight * Bumps(u * (across << i), v * (down << i), across << i, down << i, seed + i);
            total += weight;
        }
        return sum / total;
    }

    private static float Bumps(float x, float y, int across, int down, int seed)
    {
        int left = (int)MathF.Floor(x), bottom = (int)MathF.Floor(y);
        float s = Ease(x - left), t = Ease(y - bottom);
        return float.Lerp(float.Lerp(At(0, 0), At(1, 0), s), float.Lerp(At(0, 1), At(1, 1), s), t);

        float At(int dx, int dy) => Noise.Hash(Wrap(left + dx, across), Wrap(bottom + dy, down), seed);
    }

    private static float Ease(float share) => share * share * (3 - 2 * share);

    private static float Smooth(float from, float to, float value) =>
        Ease(Math.Clamp((value - from) / (to - from), 0, 1));

    private static float Fraction(float value) => value - MathF.Floor(value);

    /// <summary>A difference of two places on the tile, the short way round.</summary>
    private static float Nearest(float difference) => difference - MathF.Round(difference);

    private static int Wrap(int cell, int period) => (cell % period + period) % period;
}
