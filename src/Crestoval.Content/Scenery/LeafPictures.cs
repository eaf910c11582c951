/*
 * Paints the leaf pictures pixel by pixel and keeps one for each kind. Of paints a kind when it is
 * first asked for; Paint then picks Scatter for clumps or PaintFrond for a branch, and both place
 * leaves by hashed numbers and draw them through Leaf. Leaf blends over what is already there, so
 * later leaves cover earlier ones and the order of calls matters.
 */
using System.Collections.Concurrent;

namespace Crestoval.Content;

internal enum LeafKind { Broad, Fine, Needles, Frond, Blossom, Flowering }

/// <summary>
/// The pictures on the trees' leaf cards. The green ones are painted pale and take their colour from the tree.
/// </summary>
internal static class LeafPictures
{
    private const int Size = 128;

    private static readonly ConcurrentDictionary<LeafKind, Texture> Painted = [];

    /// <summary>
    /// Threads that ask for a new kind at once may each paint it, but GetOrAdd keeps a single
    /// picture and returns that to all of them.
    /// </summary>
    public static Texture Of(LeafKind kind) => Painted.GetOrAdd(kind, Paint);

    private static Texture Paint(LeafKind kind)
    {
        var picture = new Texture(Size, Size);
        switch (kind)
        {
            case LeafKind.Broad:
                Scatter(picture, count: 105, new Vector2(7.5f, 4), Color.White, seed: 1);
                break;
            case LeafKind.Fine:
                Scatter(picture, count: 130, new Vector2(6, 3.2f), Color.White, seed: 2);
                break;
            case LeafKind.Needles:
                Scatter(picture, count: 170, new Vector2(11, 1.5f), Color.White, seed: 3);
                break;
            case LeafKind.Blossom:
                Scatter(picture, count: 50, new Vector2(5, 4), Color.Hex(0xF2B4CB), seed: 4, darkest: 0.6f);
                Scatter(picture, count: 100, new Vector2(4.4f, 3.8f), Color.Hex(0xFFEAF2), seed: 5, darkest: 0.7f);
                break;
            case LeafKind.Flowering:
                // The green goes first so that the flowers lie on top of it.
                Scatter(picture, count: 170, new Vector2(7, 4), Color.Hex(0x4F8636), seed: 6);
                Scatter(picture, count: 24, new Vector2(11, 10), Color.Hex(0xFF7DB8), seed: 7, darkest: 0.7f);
                break;
            case LeafKind.Frond:
                PaintFrond(picture);
                break;
        }
        return picture;
    }

    /// <summary>A ragged clump of leaves that point outwards, the darkest painted first.</summary>
    private static void Scatter(Texture picture, int count, Vector2 reach, Color color, int seed, float darkest = 0.45f)
    {
        for (int i = 0; i < count; i++)
        {
            float angle = MathF.Tau * Noise.Hash(i, 0, seed);
            // Five lobes pull the outline in to between 0.4 and 1 of the full distance.
            float ragged = 0.7f + 0.3f * MathF.Sin(5 * angle + seed);
            // The square root spreads leaves evenly over the area instead of crowding the middle.
            // Taking off the leaf's reach keeps it on the picture: for Broad, 64 - 7.5 - 1 = 55.5,
            // so tips end at most 63 from the middle.
            float distance = (Size / 2 - reach.X - 1) * ragged * MathF.Sqrt(Noise.Hash(i, 1, seed));
            var centre = new Vector2(Size / 2) + Direction(angle) * distance;
            // Smooth noise over some 20 pixels gives neighbouring leaves a similar light, so that
            // they read as sprays.
            float spray = Noise.Smooth(centre.X / 20, centre.Y / 20, seed);
            float light = MathF.Min(darkest + 0.14f * i / count + 0.2f * Noise.Hash(i, 2, seed) + 0.36f * spray, 1);
            Leaf(picture, centre, Direction(angle + 2 * Noise.Hash(i, 3, seed) - 1), reach, color, light);
        }
    }

    /// <summary>A branch that runs up the picture, with twigs swept towards its tip.</summary>
    private static void PaintFrond(Texture picture)
    {
        const int Twigs = 260;
        for (int i = 0; i < Twigs; i++)
        {
            float along = Noise.Hash(i, 0), across = 2 * Noise.Hash(i, 1) - 1;
            // The first term widens the frond from its base and the second narrows it to nothing
            // at the tip; they meet at about 0.37 of the way up. The sine notches the edge.
            float width = MathF.Min(0.3f + 2 * along, 1.65f * (1 - along)) * (0.8f + 0.2f * MathF.Sin(along * 38));
            var centre = new Vector2(Size / 2 + across * width * (Size / 2 - 9), 8 + along * (Size - 18));
            float light = 0.55f + 0.25f * MathF.Abs(across) + 0.25f * Noise.Hash(i, 2);
            Leaf(picture, centre, Direction(MathF.PI / 2 - across * 1.1f), new Vector2(8, 1.9f), Color.White, light);
        }
    }

    private static Vector2 Direction(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    /// <summary>A pointed oval, one half a little darker than the other.</summary>
    private static void Leaf(Texture picture, Vector2 centre, Vector2 pointing, Vector2 reach, Color color, float light)
    {
        // The square searched is reach.X to each side, so reach.X must be the longer half of the
        // leaf.
        for (int y = (int)(centre.Y - reach.X); y <= centre.Y + reach.X; y++)
        {
            for (int x = (int)(centre.X - reach.X); x <= centre.X + reach.X; x++)
            {
                var offset = new Vector2(x, y) - centre;
                float along = Vector2.Dot(offset, pointing) / reach.X, across = Vector2.Cross(pointing, offset);
                // The half width shrinks from reach.Y at the middle to 0 at the tips, and the
                // added 0.5 softens the edge. With reach.Y 4 and along 0.5 it is 3, so cover is
                // 0.5 at 3 pixels out and 0 at 3.5.
                float cover = MathF.Min(reach.Y * (1 - along * along) - MathF.Abs(across) + 0.5f, 1);
                if (cover <= 0)
                    continue;
                float tone = across > 0 ? light : light * 0.92f;
                var below = picture[x, y];
                // Colours are not multiplied by alpha, so the new paint weighs cover / alpha: all
                // of it over an empty pixel, just cover over an opaque one. Cover is above 0 here,
                // so alpha is too.
                float alpha = cover + below.A * (1 - cover);
                var paint = new Color(color.R * tone, color.G * tone, color.B * tone);
                picture[x, y] = Color.Lerp(below, paint, cover / alpha) with { A = alpha };
            }
        }
    }
}
