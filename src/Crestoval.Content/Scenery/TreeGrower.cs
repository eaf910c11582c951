namespace Crestoval.Content;

/// <summary>
/// Grows one tree: wood in sub-mesh 0, leaf cards in sub-mesh 1 and the spot of shade at its foot in sub-mesh 2. The cards'
/// normals follow the bough and the crown they belong to, and their colours darken inwards, so that the crown is lit
/// as a mass.
/// </summary>
internal sealed class TreeGrower(Species species, int seed)
{
    public const int Wood = 0, Leaves = 1, Spot = 2;
    private const float GoldenAngle = 137.5f;

    private readonly TreeSize size = species.Size;
    private readonly MeshBuilder mesh = new();
    private int draws;

    private Vector3 Middle => Vector3.UnitY * (IsShrub ? size.Height * 0.3f : size.CrownMiddle);

    private Vector3 Reach => new(size.CrownRadius, size.Height - Middle.Y, size.CrownRadius);

    private bool IsShrub => size.TrunkRadius == 0;

    public Mesh Grow()
    {
        if (species.Leaf == LeafKind.Frond)
            GrowTiers();
        else
            GrowBoughs();
        return mesh.Build();
    }

    private static Vector3 Heading(float degrees) => Rotations.FromEuler(0, degrees, 0).Turn(Vector3.UnitZ);

    private float Between(float low, float high) => float.Lerp(low, high, Noise.Hash(draws++, seed, 7));

    private Vector3 AnyDirection()
    {
        float rise = Between(-1, 1);
        return Heading(Between(0, 360)) * MathF.Sqrt(1 - rise * rise) + Vector3.UnitY * rise;
    }

    /// <summary>Round masses of leaves spiralling down over the crown, each on a limb from the trunk.</summary>
    private void GrowBoughs()
    {
        float trunkTop = float.Lerp(size.CrownBase, size.Height, 0.75f);
        if (!IsShrub)
            GrowTrunk(trunkTop);

        bool isLayered = species.Leaf == LeafKind.Needles;
        float usual = 1.75f * MathF.Sqrt(Reach.X * (Reach.X + Reach.Y) / 2 / species.Boughs);
        usual = MathF.Min(usual, 0.62f * Reach.X);
        for (int i = 0; i < species.Boughs; i++)
        {
            float rise = float.Lerp(1, IsShrub ? -0.1f : -0.85f, (float)i / (species.Boughs - 1));
            float radius = usual * Between(0.8f, 1.15f);
            float width = MathF.Sqrt(1 - rise * rise) * (1 - 0.2f * rise);
            var direction = Heading(i * GoldenAngle + Between(-25, 25)) * width + Vector3.UnitY * rise;
            var centre = Middle + direction * (Reach - new Vector3(0.8f * radius)) * Between(0.8f, 1.1f);
            GrowBough(centre, new Vector3(radius, radius * (isLayered ? 0.42f : 0.8f), radius), cards: 20);
            if (IsShrub)
                continue;

            float fork = centre.Y - centre.Flat().Length() * (isLayered ? 0.3f : 0.9f);
            var root = Axis(Math.Clamp(fork, size.CrownBase * 0.85f, trunkTop));
            var elbow = Vector3.Lerp(root, centre, 0.5f) + AnyDirection() * 0.3f - Vector3.UnitY * 0.25f;
            float girth = size.TrunkRadius * (isLayered ? 0.3f : 0.4f) * Between(0.8f, 1.1f);
            Limb([root, elbow, centre], [girth, girth * 0.62f, girth * 0.18f], [0.72f, 0.62f, 0.55f], sides: 5);
        }

        // A dark heart keeps the sky from showing through the middle.
        if (!isLayered)
            GrowBough(Middle, Reach * 0.42f, cards: 10, usual);
    }

    /// <summary>
    /// A trunk that tapers into the crown, out of a foot that flares into roots, with a slight lean and an uneven
    /// girth. Its bark repeats a whole number of times round it.
    /// </summary>
    private void GrowTrunk(float top)
    {
        const int Sides = 16;
        float radius = size.TrunkRadius, crown = size.CrownBase, foot = 2.5f * radius;
        var tile = BarkPictures.TileOf(species.Bark);
        int repeats = Math.Max(1, (int)MathF.Round(MathF.Tau * radius / tile.X));

        int roots = 5 + seed % 2;
        var spread = Enumerable.Range(0, roots).Select(i => (Angle: MathF.Tau * (i + Between(-0.2f, 0.2f)) / roots,
            Strength: Between(0.6f, 1.2f))).ToArray();
        float twist = Between(0, MathF.Tau), bulge = Between(0, MathF.Tau);
        (float Height, float Radius)[] taper =
        [
            (0, 1.05f), (1, 1), (crown * 0.8f, 0.9f), (float.Lerp(crown, top, 0.4f), 0.65f), (top, 0.15f),
        ];
        float[] rings =
        [
            -0.4f, 0, 0.08f * foot, 0.2f * foot, 0.45f * foot, 0.9f * foot, 1.6f * foot,
            .. ((float[])[crown * 0.8f, float.Lerp(crown, top, 0.4f), float.Lerp(crown, top, 0.75f), top])
                .Where(height => height > 1.6f * foot + 0.3f),
        ];

        mesh.SubMesh(Wood);
        int first = mesh.VertexCount;
        foreach (float height in rings)
        {
            float light = Shade(height, crown, top);
            float moss = 0.12f * Math.Clamp(1 - height / foot, 0, 1);
            var paint = new Color(light * (1 - moss), light, light * (1 - 1.5f * moss));
            for (int column = 0; column <= Sides; column++)
            {
                float turns = (float)column / Sides;
                var point = Surface(turns, height);
                var normal = Vector3.Cross(
                    Surface(turns, height + 0.05f) - Surface(turns, height - 0.05f),
                    Surface(turns + 0.01f, height) - Surface(turns - 0.01f, height));
                if (Vector3.Dot(normal, point - Axis(height)) < 0)
                    normal = -normal;
                mesh.Vertex(point, normal.Normalized(), new Vector2(turns * repeats, height / tile.Y), paint);
            }
        }
        Grid(first, Sides, rings.Length - 1);
        GrowRoots(spread, foot, Surface);

        // Little light reaches the grass round the foot.
        mesh.SubMesh(Spot).Disc(Vector3.UnitY * TreeModels.Sunk, radius * (3.2f + 1.6f * species.Flare) + 0.25f, 20);

        Vector3 Surface(float turns, float height)
        {
            float angle = MathF.Tau * turns;
            float lobes = 0;
            foreach (var (rootAngle, strength) in spread)
            {
                float apart = MathF.IEEERemainder(angle - rootAngle, MathF.Tau) / 0.5f;
                lobes += strength * MathF.Exp(-apart * apart);
            }
            float flare = species.Flare * MathF.Exp(-MathF.Max(height, 0) / foot * 2.2f) * (0.3f + 0.7f * lobes);
            float uneven = 1 + 0.05f * MathF.Sin(2 * angle + twist) + 0.035f * MathF.Sin(3 * angle + bulge);
            float reach = radius * Along(taper, height) * uneven * (1 + flare);
            return Axis(height) + Heading(-360 * turns) * reach;
        }
    }

    /// <summary>
    /// Buttresses that swell out of the foot's lobes, rounded on top, and run a short way over the grass, thinning and
    /// falling as they go, until their backs curve down into it, so that no end shows. Old, wide-footed trees spread
    /// them longer and lower; on narrow feet they barely rise. They are painted as the trunk is where they leave it,
    /// and only their upper halves are built, as the rest lies in the ground.
    /// </summary>
    private void GrowRoots((float Angle, float Strength)[] spread, float foot, Func<float, float, Vector3> surface)
    {
        const int Arch = 8;
        float radius = size.TrunkRadius, grass = TreeModels.Sunk, age = Math.Clamp((species.Flare - 0.4f) / 0.5f, 0, 1);
        var tile = BarkPictures.TileOf(species.Bark);
        foreach (var (angle, strength) in spread)
        {
            var outward = Heading(-float.RadiansToDegrees(angle));
            var aside = Vector3.Cross(Vector3.UnitY, outward);
            var bend = aside * Between(-0.25f, 0.25f);
            float bulk = (strength - 0.6f) / 0.6f;
            float lobe = (surface(angle / MathF.Tau, 0) - Axis(0)).Flat().Length();
            float reach = radius * float.Lerp(0.5f, 1.3f, age * (0.4f + 0.6f * bulk));
            float rise = radius * (0.22f + 0.3f * age) * (0.7f + 0.3f * bulk);
            float width = lobe * (0.22f + 0.08f * age) * (0.75f + 0.25f * bulk);

            // From deep in the lobe, out through the trunk's skin, then over the grass, lower and narrower at every
            // step, until the tip lies under it.
            (float Out, float Top, float Half)[] rings =
            [
                (0.6f * lobe, 0.35f * foot, width * 1.1f), (lobe, rise, width),
                .. ((float[])[0.2f, 0.4f, 0.6f, 0.8f, 1]).Select(along => (lobe + along * reach,
                    rise * MathF.Pow(1 - along, 1.8f) - 0.06f * along, width * (1 - 0.8f * along))),
            ];
            mesh.SubMesh(Wood);
            int first = mesh.VertexCount;
            float length = 0;
            for (int ring = 0; ring < rings.Length; ring++)
            {
                var (distance, top, half) = rings[ring];
                length += ring > 0 ? distance - rings[ring - 1].Out : 0;
                float high = MathF.Max(top, half * 0.3f);
                var centre = Axis(0) + (outward + bend * (distance - lobe) / radius) * distance
                    + Vector3.UnitY * (grass + top - high);

                // The light and the moss of the trunk at the height of the root's back.
                float light = Shade(MathF.Max(top, 0), size.CrownBase, size.Height);
                float moss = 0.12f * Math.Clamp(1 - MathF.Max(top, 0) / foot, 0, 1);
                var color = new Color(light * (1 - moss), light, light * (1 - 1.5f * moss));
                for (int column = 0; column <= Arch; column++)
                {
                    // The arch's feet reach below its middle, so that it stays shut on uneven ground. They face
                    // sideways and a little up, as the grass beside them does, so that no dark seam runs along them.
                    float turn = float.Lerp(1.15f, -0.15f, (float)column / Arch) * MathF.PI;
                    float across = Fuller(MathF.Cos(turn)), up = Fuller(MathF.Sin(turn));
                    var normal = Vector3.Normalize(
                        aside * across / half + Vector3.UnitY * (MathF.Max(up, 0) + 0.35f) / high);
                    mesh.Vertex(centre + aside * across * half + Vector3.UnitY * up * high, normal,
                        new Vector2((float)column / Arch * (half + high) * 2 / tile.X, length / tile.Y), color);
                }
            }
            Grid(first, Arch, rings.Length - 1);
        }

        // A little fuller than a half ellipse, so that a buttress has a broad back that still rounds into its sides.
        static float Fuller(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), 0.9f), value);
    }

    /// <summary>The middle of the trunk at a height: it leans a little, more and more towards the top.</summary>
    private Vector3 Axis(float height)
    {
        float rise = Math.Clamp(height / size.Height, 0, 1);
        return Vector3.UnitY * height + Heading(seed * GoldenAngle) * (0.012f * size.Height * rise * rise);
    }

    /// <summary>Bark is darker at the foot and in the shade of the crown.</summary>
    private static float Shade(float height, float crown, float top) => BarkPictures.Gain * Along(
        [(-0.4f, 0.62f), (0, 0.72f), (0.9f, 1), (crown * 0.8f, 0.92f), (float.Lerp(crown, top, 0.5f), 0.66f),
            (top, 0.56f)],
        height);

    /// <summary>Straight pieces through points given as (where, value), level beyond the first and the last.</summary>
    private static float Along(ReadOnlySpan<(float At, float Value)> points, float at)
    {
        if (at <= points[0].At)
            return points[0].Value;
        for (int i = 1; i < points.Length; i++)
        {
            if (at <= points[i].At)
            {
                var (from, to) = (points[i - 1], points[i]);
                float share = to.At > from.At ? (at - from.At) / (to.At - from.At) : 1;
                return float.Lerp(from.Value, to.Value, share);
            }
        }
        return points[^1].Value;
    }

    /// <summary>A bent limb through the <paramref name="spine"/>, round it the given radii and lights.</summary>
    private void Limb(Vector3[] spine, float[] radii, float[] lights, int sides)
    {
        var tile = BarkPictures.TileOf(species.Bark);
        mesh.SubMesh(Wood);
        int first = mesh.VertexCount;
        float length = 0;
        for (int i = 0; i < spine.Length; i++)
        {
            length += i > 0 ? Vector3.Distance(spine[i - 1], spine[i]) : 0;
            var along = spine[Math.Min(i + 1, spine.Length - 1)] - spine[Math.Max(i - 1, 0)];
            var turn = Rotations.Looking(along) * Rotations.FromEuler(90, 0, 0);
            float light = lights[i] * BarkPictures.Gain;
            var paint = new Color(light, light, light);
            for (int column = 0; column <= sides; column++)
            {
                float turns = (float)column / sides;
                var outward = turn.Turn(new Vector3(float.CosPi(2 * turns), 0, float.SinPi(2 * turns)));
                mesh.Vertex(spine[i] + outward * radii[i], outward, new Vector2(turns, length / tile.Y), paint);
            }
        }
        Grid(first, sides, spine.Length - 1);
    }

    /// <summary>Joins rings of vertices, each <paramref name="columns"/> + 1 long, as a sheet does.</summary>
    private void Grid(int first, int columns, int rows)
    {
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                int corner = first + row * (columns + 1) + column;
                mesh.Quad(corner, corner + columns + 1, corner + columns + 2, corner + 1);
            }
        }
    }

    private void GrowBough(Vector3 centre, Vector3 reach, int cards, float? cardReach = null)
    {
        float tone = Between(0.88f, 1.1f), warmth = Between(-0.06f, 0.08f);
        for (int i = 0; i < cards; i++)
        {
            var outward = AnyDirection();
            var place = centre + outward * reach * Between(0.45f, 1);
            float fleck = tone * Between(0.9f, 1.32f);
            var facing = Vector3.Normalize(outward + AnyDirection() * 0.8f);
            var turn = Rotations.Looking(facing) * Rotations.FromEuler(0, 0, Between(0, 360));
            var half = reach / reach.X * (cardReach ?? reach.X * Between(0.55f, 0.75f));
            half = Vector3.Min(Vector3.Max(half, new Vector3(half.X * 0.6f)), new Vector3(half.X));
            AddCard(place, turn.Turn(Vector3.UnitX) * half, turn.Turn(Vector3.UnitY) * half, corner =>
            {
                Vector3 inCrown = (corner - Middle) / Reach, inBough = (corner - centre) / reach;
                float light = fleck * Math.Clamp(0.3f + 0.68f * inCrown.Length() + 0.12f * inCrown.Y, 0.35f, 1.05f)
                    * (0.92f + 0.14f * Math.Clamp(inBough.Y, -1, 1));
                return (inCrown.Normalized() + inBough.Normalized() * 0.7f + facing * 0.35f + Vector3.UnitY * 0.2f,
                    new Color(light * (1 + warmth), light, light, IsShrub ? 0.2f : 1));
            });
        }
    }

    /// <summary>Whorls of drooping fronds that shorten towards the tip.</summary>
    private void GrowTiers()
    {
        GrowTrunk(size.Height * 0.95f);

        // Some skirts sweep the grass, others leave a little more trunk bare.
        float lowest = size.CrownBase + Between(0.9f, 1.7f);
        for (int tier = 0; tier < species.Boughs; tier++)
        {
            float down = MathF.Pow((float)tier / (species.Boughs - 1), 1.12f);
            float height = float.Lerp(size.Height - 0.6f, lowest, down);
            int fronds = 4 + (int)(down * 6);
            for (int i = 0; i < fronds; i++)
            {
                var outward = Heading(tier * GoldenAngle + 360f * i / fronds + Between(-14, 14));
                float length = size.CrownRadius * (0.14f + 0.92f * down) * Between(0.8f, 1.1f);
                var root = Axis(height + Between(-0.3f, 0.3f));
                var along = (outward + Vector3.UnitY * (0.25f - 0.7f * MathF.Sqrt(down))) * length / 2;
                var side = Vector3.Cross(Vector3.UnitY, outward) * (0.16f + 0.27f * length);
                float tone = Between(0.85f, 1.35f);

                // The lower whorls, which are seen from under the tree, have wood under every other frond.
                if (down > 0.45f && i % 2 == 0)
                {
                    float girth = size.TrunkRadius * (0.12f + 0.2f * down);
                    Limb([root, root + along * 1.5f], [girth, girth * 0.2f], [0.6f, 0.5f], sides: 3);
                }

                // Two crossed cards, so that a frond has body from every side.
                foreach (float roll in (float[])[-40, 40])
                {
                    AddCard(root + along, Rotations.About(along, roll).Turn(side), along, corner =>
                    {
                        float light = tone * (0.4f + 0.72f * MathF.Min(corner.Flat().Length() / length, 1));
                        return (outward + Vector3.UnitY * 0.55f, new Color(light, light, light, 0.5f));
                    });
                }
            }
        }
        foreach (var side in (Vector3[])[Vector3.UnitX, Vector3.UnitZ])
        {
            AddCard(Vector3.UnitY * (size.Height - 0.6f), side * 0.3f, Vector3.UnitY * 0.9f,
                _ => (Vector3.UnitY, new Color(0.9f, 0.9f, 0.9f, 0.5f)));
        }
    }

    private void AddCard(Vector3 centre, Vector3 right, Vector3 up, Func<Vector3, (Vector3 Normal, Color Color)> light)
    {
        mesh.SubMesh(Leaves).Quad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));

        int Corner(float u, float v)
        {
            var position = centre + right * (2 * u - 1) + up * (2 * v - 1);
            var (normal, color) = light(position);
            return mesh.Vertex(position, normal.Normalized(), new Vector2(u, v), color);
        }
    }
}
