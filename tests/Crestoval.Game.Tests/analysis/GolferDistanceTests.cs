/*
 * Checks that the swing a virtual golfer makes for a given distance really sends the ball about
 * that far. Each test first replaces the terrain with one level plate of green or fairway, then
 * asks the golfer for samples. Play feeds those samples to a worker, which must publish a shot,
 * and returns the ball's displacement from the tee.
 */
using Crestoval.VirtualSensor;

namespace Crestoval.Game.Tests;

/// <summary>The virtual golfer's yardage book against the real analysis, flight and roll, on level ground.</summary>
public sealed class GolferDistanceTests : FixtureHole
{
    public static TheoryData<Club> LoftedClubs => [.. Enum.GetValues<Club>().Except([Club.Putter])];

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void PuttsStopWhereTheyAreMeantTo(bool isRight, bool hitsBall)
    {
        LayGround("GREEN");
        var golfer = new VirtualGolfer(new SwingSetup(Club.Putter, isRight, hitsBall, SkillLevel.Amateur));

        foreach (float metres in (float[])[0.3f, 1, 3, 10, 20, 40])
        {
            var putt = Play(golfer.Setup, golfer.AddressAndSwing(metres));
            // The margin is 15 cm up to about 2.1 m and 7 % beyond, so 1 m may miss by 0.15 m and
            // 10 m by 0.7 m.
            Assert.Equal(metres, putt.Length(), MathF.Max(0.15f, metres * 0.07f));
        }
    }

    [Theory]
    [MemberData(nameof(LoftedClubs))]
    public void OtherShotsFinishNearTheirDistanceAndTheirLine(Club club)
    {
        LayGround("FAIR");
        SwingSetup[] setups = [new(club, true, false, SkillLevel.Low), new(club, false, true, SkillLevel.Pro)];
        foreach (var setup in setups)
        {
            var golfer = new VirtualGolfer(setup);
            foreach (float share in (float[])[0, 0.08f, 0.5f, 1])
            {
                float metres = float.Lerp(golfer.MinDistance, golfer.MaxDistance, share);
                var shot = Play(setup, golfer.AddressAndSwing(metres));

                // Shots run towards negative Z, hence the sign. The 0.5 m floor matters only below
                // 5 m.
                Assert.Equal(metres, -shot.Z, MathF.Max(0.5f, metres * 0.1f));
                Assert.Equal(0, shot.X, metres * 0.02f);
            }
        }
    }

    private void LayGround(string surface)
    {
        var terrain = Scenes.Find("21_TERRAIN/Terrain")!;
        // Looping over a copy keeps the loop valid while pieces are destroyed.
        foreach (var piece in terrain.Children.ToList())
            piece.Destroy();
        var plate = Sheet("LAND", surface, Vector3.Zero, 800);
        plate.Name = "Plate";
        terrain.With(plate);
        Start<GamePlay_Long>(_GAME_MODE.GAME_LONG);
        gOption.m_LongDriver_SpinType = 1;
    }

    /// <summary>How far, and which way, a stream of samples sends the ball.</summary>
    private Vector3 Play(SwingSetup setup, MotionSample[] samples)
    {
        SwingBench.Hand(setup);
        MoveTo(Tee, Ball.m_Club);
        // Taken after the move to the tee and before any sample, so the difference is this shot
        // alone.
        var start = Ball.m_Shot_Pos;

        var worker = new BT_Client();
        m_SenData.Arm();
        foreach (var sample in samples)
            worker.Follow(First, sample.X, sample.Y, sample.Z, sample.W);
        Assert.True(gShotData.m_Event);
        return Finish() - start;
    }
}
