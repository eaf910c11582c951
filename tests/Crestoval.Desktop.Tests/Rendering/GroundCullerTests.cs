/*
 * Checks how the ground is divided between fine and coarse drawing by a circle. The first theory
 * has GroundCuller pick the triangles on either side of a circle and compares them, as sets of
 * corner positions, with those of the whole patch. The second checks that the circle from
 * Reach.OfFineGround takes in the balls and the surroundings of the eye. Distances are measured on
 * the ground plane, without height.
 */
namespace Crestoval.Desktop.Tests;

public sealed class GroundCullerTests
{
    /// <summary>
    /// The side of a cell, 100 m / 20. The tolerance of 1.5 cells is 7.5 m, just over a cell's
    /// diagonal of about 7.07 m.
    /// </summary>
    private const float Cell = 5;

    // A level square of 100 m in cells of 5 m, about the origin: one patch.
    private static readonly MeshPatch Square = MeshPatch.Split(
        new MeshBuilder().Rectangle(default, Vector3.UnitX * 100, Vector3.UnitZ * 100, 20, 20).Build()).Single();

    /// <summary>
    /// Centre and radius. The circle at (300, 0) ends 50 m short of the square, so nothing may be
    /// near; the one of 500 m covers it, so nothing may be beyond.
    /// </summary>
    public static TheoryData<float, float, float> Circles => new()
    {
        { 0, 0, 30 },
        { 50, -50, 42.5f },
        { -20, 35, 7 },
        { 300, 0, 200 },
        { 0, 0, 500 },
    };

    [Theory]
    [MemberData(nameof(Circles))]
    public void NoTriangleThatReachesIntoTheCircleIsLeftOutAndTheCoarserSideLeavesNoGap(float x, float z, float radius)
    {
        var centre = new Vector2(x, z);
        var culler = new GroundCuller(Square);
        var all = Triangles(Square.Indices);
        var near = Triangles(culler.Pick(centre, radius, isBeyond: false));
        var beyond = Triangles(culler.Pick(centre, radius, isBeyond: true));

        Assert.True(near.IsSubsetOf(all) && beyond.IsSubsetOf(all));
        // A triangle across the rim, with corners from 28 m to 33 m at a radius of 30 m, satisfies
        // this rule and the one for the far side. It must be in both sets, which is what closes
        // the gap.
        Assert.True(near.IsSupersetOf(all.Where(corners => corners.Min(Distance) <= radius)));
        Assert.All(near, corners => Assert.InRange(corners.Min(Distance), 0, radius + Cell * 1.5f));
        Assert.True(beyond.IsSupersetOf(all.Where(corners => corners.Max(Distance) > radius)));
        Assert.All(beyond, corners => Assert.True(corners.Max(Distance) > radius - Cell * 1.5f));

        float Distance(Vector3 corner) => Vector2.Distance(new Vector2(corner.X, corner.Z), centre);
    }

    public static TheoryData<Vector2[]> Balls => new()
    {
        // Behind the ball, as the camera mostly is, and above a ball in flight.
        new[] { new Vector2(0, -8) },
        new[] { new Vector2(40, -60) },
        // Far down the range, and four players spread over a hole.
        new[] { new Vector2(10, -310) },
        new[] { new Vector2(0, -5), new Vector2(-30, -180), new Vector2(25, -290), new Vector2(0, 120) },
    };

    [Theory]
    [MemberData(nameof(Balls))]
    public void EveryBallStandsOnGroundDrawnAsItIsPlayedAndTheFarGroundIsCoarser(Vector2[] balls)
    {
        var eye = new Vector2(3, 12);
        var fine = Reach.OfFineGround(eye, balls)!.Value;

        Assert.False(fine.IsBeyond);
        // Fine ground reaches at least 60 m past every ball; the small addend absorbs float
        // rounding.
        Assert.All(balls, ball => Assert.True(Vector2.Distance(ball, fine.Centre) + 60 <= fine.Radius + 1e-3f));
        Assert.InRange(Vector2.Distance(eye, fine.Centre) + 250, 0, fine.Radius + 1e-3f);
        // With balls this close, 250 m round the eye already covers them and their 60 m. A ball at
        // (10, -310) is about 322 m away, so there the circle has to grow.
        if (balls.All(ball => Vector2.Distance(ball, eye) < 150))
            Assert.Equal(250, fine.Radius, 1e-3f);
        Assert.Null(Reach.OfFineGround(eye, []));
    }

    /// <summary>
    /// Takes three indices at a time and keeps the corners in their order, so a triangle with its
    /// winding turned would not match.
    /// </summary>
    private static HashSet<Vector3[]> Triangles(ReadOnlySpan<ushort> indices)
    {
        HashSet<Vector3[]> triangles = new(new CornersComparer());
        for (int i = 0; i < indices.Length; i += 3)
            triangles.Add([.. indices.Slice(i, 3).ToArray().Select(index => Square.Vertices[index].Position)]);
        return triangles;
    }

    /// <summary>
    /// Arrays compare by reference by default; this compares the corners. Exact equality will do,
    /// as all positions come from the same vertices.
    /// </summary>
    private sealed class CornersComparer : IEqualityComparer<Vector3[]>
    {
        public bool Equals(Vector3[]? x, Vector3[]? y) => x!.SequenceEqual(y!);

        public int GetHashCode(Vector3[] corners) => HashCode.Combine(corners[0], corners[1], corners[2]);
    }
}
