/*
 * Tests the virtual golfer's swings against the swing analysis alone, without flight or roll.
 * Golfers builds one golfer for each mix of hand, ball mode and skill level, and SwingBench.Hand
 * must give the player the same setup before that golfer's samples are fed. The published shot is
 * then judged by its speed, side angle and side spin.
 */
using Crestoval.VirtualSensor;

namespace Crestoval.Game.Tests;

public class VirtualGolferTests
{
    public static TheoryData<Club> AllClubs => [.. Enum.GetValues<Club>()];

    [Theory]
    [MemberData(nameof(AllClubs))]
    public void SquareSwingsAreAcceptedFlyStraightAndGetFasterWithTheDistance(Club club)
    {
        using var bench = new SwingBench();
        foreach (var golfer in Golfers(club))
        {
            SwingBench.Hand(golfer.Setup);
            // Starts again for each golfer, since speeds are comparable only within one setup.
            // Even the shortest swing must beat 0.
            float lastSpeed = 0;
            foreach (float share in (float[])[0, 0.1f, 0.4f, 0.7f, 1])
            {
                float metres = float.Lerp(golfer.MinDistance, golfer.MaxDistance, share);
                bench.Feed(golfer.AddressAndSwing(metres));

                string swing = $"{golfer.Setup}, {metres} m";
                Assert.True(bench.Events is [.., SenEvent.ShotPublished, SenEvent.ShotOver], $"Refused: {swing}");
                Assert.True(gShotData.m_SpeedEx_Kivra > lastSpeed, $"No faster: {swing}");
                Assert.True(MathF.Abs(gShotData.m_Angle_Side) < 1, $"Off line: {swing}");
                Assert.True(MathF.Abs(gShotData.m_Spin_Side) <= 50, $"Curving: {swing}");
                lastSpeed = gShotData.m_SpeedEx_Kivra;
            }
        }
    }

    [Theory]
    [InlineData(Club.Driver)]
    [InlineData(Club.SandWedge)]
    [InlineData(Club.Putter)]
    public void TheBallStartsWhereTheFacePoints(Club club)
    {
        using var bench = new SwingBench();
        foreach (var golfer in Golfers(club))
        {
            SwingBench.Hand(golfer.Setup);
            foreach (float face in (float[])[-5, 5])
            {
                bench.Feed(golfer.AddressAndSwing(golfer.MaxDistance / 2, face));
                // A positive ratio means that the ball leaves on the side the face points to. With
                // the face at -5 degrees it must start between -0.75 and -5.
                Assert.InRange(gShotData.m_Angle_Side / face, 0.15f, 1);
            }
        }
    }

    private static IEnumerable<VirtualGolfer> Golfers(Club club) =>
        from isRight in (bool[])[true, false]
        from hitsBall in (bool[])[true, false]
        from level in Enum.GetValues<SkillLevel>()
        select new VirtualGolfer(new SwingSetup(club, isRight, hitsBall, level));
}
