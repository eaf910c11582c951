namespace Crestoval.Content;

/// <summary>
/// Grows one tree: wood in sub-mesh 0, leaf cards in sub-mesh 1. The cards' normals follow the bough and the crown
/// they belong to, and their colours darken inwards, so that the crown is lit as a mass.
/// </summary>
internal sealed class TreeGrower(Species species, int seed)
{
    private const int Wood = 0, Leaves = 1;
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
            var root = Vector3.UnitY * Math.Clamp(fork, size.CrownBase * 0.85f, trunkTop);
            var elbow = Vector3.Lerp(root, centre, 0.5f) + AnyDirection() * 0.3f - Vector3.UnitY * 0.25f;
            float girth = size.TrunkRadius * 0.36f;
            mesh.SubMesh(Wood).Paint(new Color(0.62f, 0.62f, 0.62f))
                .Tube(root, elbow, girth, girth * 0.65f, 4).Tube(elbow, centre, girth * 0.65f, girth * 0.2f, 4);
        }

        // A dark heart keeps the sky from showing through the middle.
        if (!isLayered)
            GrowBough(Middle, Reach * 0.42f, cards: 10, usual);
    }

    private void GrowTrunk(float top)
    {
        float radius = size.TrunkRadius;
        (float Height, float Radius, float Light)[] rings =
        [
            (-0.5f, radius * 1.7f, 0.8f), (0.45f, radius * 1.1f, 1), (size.CrownBase * 0.8f, radius * 0.9f, 0.85f),
            (float.Lerp(size.CrownBase, top, 0.4f), radius * 0.65f, 0.6f), (top, radius * 0.15f, 0.6f),
        ];
        mesh.SubMesh(Wood).Sheet(8, rings.Length - 1, (u, v) =>
        {
            var ring = rings[(int)MathF.Round(v * (rings.Length - 1))];
            var outward = Heading(-360 * u);
            mesh.Paint(new Color(ring.Light, ring.Light, ring.Light));
            return (Vector3.UnitY * ring.Height + outward * ring.Radius, outward);
        });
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
        for (int tier = 0; tier < species.Boughs; tier++)
        {
            float down = MathF.Pow((float)tier / (species.Boughs - 1), 1.12f);
            float height = float.Lerp(size.Height - 0.6f, size.CrownBase + 1.5f, down);
            int fronds = 4 + (int)(down * 6);
            for (int i = 0; i < fronds; i++)
            {
                var outward = Heading(tier * GoldenAngle + 360f * i / fronds + Between(-14, 14));
                float length = size.CrownRadius * (0.14f + 0.92f * down) * Between(0.8f, 1.1f);
                var root = Vector3.UnitY * (height + Between(-0.3f, 0.3f));
                var along = (outward + Vector3.UnitY * (0.25f - 0.7f * MathF.Sqrt(down))) * length / 2;
                var side = Vector3.Cross(Vector3.UnitY, outward) * (0.16f + 0.27f * length);
                float tone = Between(0.85f, 1.35f);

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
