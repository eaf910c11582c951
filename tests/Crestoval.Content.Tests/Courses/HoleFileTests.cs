/*
 * Tests the text form of a hole from both ends: a small sound file is spoilt in one place at a
 * time to see which fault is reported, and the embedded hole files are read to see that their
 * outlines fit together. Both go through HoleFile into HolePlan, and the geometry is judged by
 * CrossesItself.
 */
namespace Crestoval.Content.Tests;

public sealed class HoleFileTests
{
    private const string Sound = """
        seed     1
        tees     80 0, 95 0, 110 0, 125 0, 140 0  # red to black
        heights  140 3, 0 0
        bounds   50 50
        green    0 0 28 24 0 oval
        path     150 20, -20 30
        """;

    [Theory]
    [InlineData("bounds   50 50", "", "9.hole: the field \"bounds\" is missing")]
    [InlineData("seed     1", "seed 1\nseed 2", "9.hole, line 2: the field \"seed\" is given twice")]
    [InlineData("seed     1", "seed 1\nbunkres 30 0 9 9 0 oval", "9.hole, line 2: the field \"bunkres\" is unknown")]
    [InlineData(", 140 0 ", "", "9.hole, line 2: the field \"tees\" needs 5 or more entries")]
    [InlineData("140 3,", "140,", "9.hole, line 3: the field \"heights\" needs 2 values")]
    [InlineData("140 3,", "140 NaN,", "9.hole, line 3: the field \"heights\" has \"NaN\"")]
    [InlineData("28 24", "28 0", "9.hole, line 5: the field \"green\" has the size 0")]
    [InlineData("oval", "square", "9.hole, line 5: the field \"green\" has \"square\" for one of oval, pear")]
    [InlineData("0 0 28", "40 0 28", "9.hole, line 5: the field \"green\" must reach 3 m")]
    [InlineData("-20 30", "150 20", "9.hole, line 6: the field \"path\" gives one place twice")]
    [InlineData("seed     1", "seed 1\ntrees oaks 9 90 30 9", "9.hole, line 2: the field \"trees\" needs one colon")]
    public void AFaultNamesItsFileAndField(string sound, string faulty, string message)
    {
        // Reading and planning both happen inside the lambda, so a fault may come from either
        // step.
        var fault = Assert.Throws<InvalidDataException>(
            () => new HolePlan(new HoleFile("9.hole", Sound.Replace(sound, faulty))));
        Assert.StartsWith(message, fault.Message);
    }

    [Fact]
    public void NoOutlineCrossesItselfAndNoSandOrWaterBitesIntoACollar()
    {
        Assert.All(EmbeddedFiles.Paths.Where(path => path.EndsWith(".hole")), path =>
        {
            var plan = new HolePlan(HoleFile.Embedded(Path.GetFileName(path)));
            Outline[] hazards = [.. plan.Bunkers, .. plan.GreenBunkers, .. plan.Waters];
            Assert.DoesNotContain([plan.Green, plan.Bounds, plan.Path, .. plan.Fairways, .. hazards], CrossesItself);
            // The distance is taken from the hazards' points only, and 1.6 leaves room for the
            // collar round the green.
            Assert.DoesNotContain(
                hazards.SelectMany(hazard => hazard.Points), point => plan.Green.Distance(point) < 1.6f);
        });
    }

    private static bool CrossesItself(Outline outline)
    {
        // The last point is joined to the first, since an outline is closed.
        var edges = outline.Points.Zip([.. outline.Points[1..], outline.Points[0]]).ToArray();
        // Two edges cross only if each one's ends lie on both sides of the other. One test alone
        // would also catch edges that merely point at each other.
        return edges.Any(one => edges.Any(other => Straddles(one, other) && Straddles(other, one)));

        // Ends on opposite sides give products of opposite sign: for a line from (0,0) to (2,0)
        // and an edge from (1,-1) to (1,1), -2 × 2 = -4. Neighbouring edges share a point and give
        // 0, which the small margin keeps from counting as a crossing.
        static bool Straddles((Vector2 From, Vector2 To) line, (Vector2 From, Vector2 To) edge) =>
            Curves.Cross(line.To - line.From, edge.From - line.From)
            * Curves.Cross(line.To - line.From, edge.To - line.From) < -1e-9f;
    }
}
