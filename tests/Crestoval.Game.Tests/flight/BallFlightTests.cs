/*
 * Plays shots on the hole that FixtureHole builds and checks where the ball goes and what is
 * recorded, shown or spoken about it. A test starts a mode, may move the ball or tilt the ground,
 * and then either plays to the next turn with Play or calls Launch and looks at the ball on its
 * way. Shots run towards -z, so a longer one ends at a smaller z. Launch conditions and results
 * pass through shared objects such as gShotData and gTempMgr.
 */
using static Crestoval.Game._GOLF_CLUB;

namespace Crestoval.Game.Tests;

public sealed class BallFlightTests : FixtureHole
{
    [Fact]
    public void PuttsOnTheLevelGreenRollAsFarAsPredicted()
    {
        StartPractice();
        for (int speed = 1; speed <= 20; speed++)
        {
            // A little off line, so as to miss the cup.
            MoveTo(new Vector3(0, 0, 40));
            // At 40 m, 2 degrees off line passes the cup by about 1.4 m. The length found may
            // differ from the prediction by half a metre.
            Assert.Equal(GolfUtil.Predicted_PutterDistance(speed), Play(speed, side: 2).Length(), 0.5f);
        }
    }

    /// <summary>The player faces -z, so his right is -x.</summary>
    [Theory]
    [InlineData(0, 2, 1, 0)]
    [InlineData(0, -2, -1, 0)]
    [InlineData(2, 0, 0, -1)]
    [InlineData(-2, 0, 0, 1)]
    public void ATiltedGreenBreaksThePuttDownhill(float upDown, float rightLeft, int breakX, int longer)
    {
        var practice = StartPractice();
        var level = Play(4);
        (gOption.m_PuttingPractice_LieAngle_UpDown, gOption.m_PuttingPractice_LieAngle_RightLeft) = (upDown, rightLeft);
        // The new slope is only applied by this call, so the level putt has to be played before it
        // for comparison.
        practice.MessageEvent_Update();
        Tick();

        var tilted = Play(4);

        // A ball that breaks sideways or runs down ends below its start, and one putted uphill
        // does not.
        Assert.True(tilted.Y < 0 == upDown <= 0);
        // Doubling before rounding makes a quarter of a metre the least sideways drift that
        // counts. The length below needs half a metre.
        Assert.Equal(breakX, Math.Sign(MathF.Round(tilted.X * 2)));
        Assert.Equal(longer, Math.Sign(MathF.Round(level.Z - tilted.Z)));
    }

    [Theory]
    [InlineData(DRIVER, 103, 230)]
    [InlineData(IRON7, 62, 135)]
    [InlineData(WEDGE_S, 38, 70)]
    public void AFullShotCarriesItsClubsDistanceAndRepeatsExactly(_GOLF_CLUB club, float speed, float carry)
    {
        Start<GamePlay_Long>(_GAME_MODE.GAME_LONG);
        MoveTo(Tee, club);

        var first = Play(speed, GolfUtil.ClubAngleFront(club), sideSpin: 100);
        // The extra ticks start the second shot at another moment, which must not change its
        // result. The comparison that follows is exact, without a tolerance.
        Tick(7);

        Assert.Equal(first, Play(speed, GolfUtil.ClubAngleFront(club), sideSpin: 100));
        Assert.Equal(carry, gTempMgr.Newest!.m_Stop_Carry, 0.03f * carry);
        Assert.Equal([0, 1], gLocusMgr.m_ListData.Select(trace => trace.m_Slot));
        // The second trace also ends at the tee plus the first shot's travel, so both shots
        // started from the tee.
        AssertAt(Tee + first, gLocusMgr.m_ListData[1].m_List[^1].m_Pos);
    }

    [Theory]
    [InlineData(3, 0, -1)]
    [InlineData(-3, 0, 1)]
    [InlineData(0, 300, -1)]
    [InlineData(0, -300, 1)]
    public void PositiveSideAngleAndSideSpinSendTheBallRight(float side, float sideSpin, int signOfX)
    {
        Start<GamePlay_Long>(_GAME_MODE.GAME_LONG);

        // The player's right is -x, hence the negative sign for positive values. The ball must end
        // more than 2 m to that side.
        Assert.True(Play(62, loft: 22, side, sideSpin).X * signOfX > 2);
    }

    [Fact]
    public void TheLieTakesSpeedFromAFullShotButNotFromAChip()
    {
        StartStroke();
        (Vector3 Lie, bool IsChip, float Least, float Most)[] cases =
        [
            (GreenBunker, false, 71, 75), (Bunker, false, 81, 85), (Rough, false, 91, 95), (Fairway, false, 100, 100),
            (GreenBunker, true, 100, 100),
        ];
        foreach (var (lie, isChip, least, most) in cases)
        {
            MoveTo(lie);
            gShotData.m_RunApproach = isChip;
            Launch(100, loft: 30);
            // The speed is read one tick after the launch, before flight can change it much. Of
            // 100, a green bunker leaves 71 to 75 for a full shot, but the whole for a chip.
            Assert.InRange(Processor.m_BallRigidbody.Velocity.Length(), least - 0.01f, most + 0.01f);
        }
    }

    [Fact]
    public void AnUphillLieAddsHalfItsSlopeUpToTheSteepestLaunch()
    {
        StartStroke();
        // Half of a slope of 10 turns a loft of 20 into 25. Downhill nothing is taken off, and 78
        // + 5 = 83 is held at 80.
        foreach (var (slope, loft, launch) in new[] { (10, 20, 25), (-10, 20, 20), (10, 78, 80) })
        {
            // The ground is turned before MoveTo, so that the shot is set up on the slope.
            gObjectMgr.m_TerrainObject1!.Rotation = Rotations.FromEuler(slope, 0, 0);
            MoveTo(Fairway);
            Launch(20, loft);
            // The angle to the vertical is turned into the height above the horizon.
            Assert.Equal(launch, 90 - Processor.m_BallRigidbody.Velocity.AngleTo(Vector3.UnitY), 0.2f);
        }
    }

    [Fact]
    public void AHoledPuttIsSeenToDropAndIsPraised()
    {
        StartPractice();
        Launch(7);
        Until(() => Ball.m_State == _BALL_STATE.STOP);
        Tick(60);

        // The ball's mesh has sunk into the cup, which the fixture makes 0.26 deep, while the ball
        // already counts as stopped.
        Assert.InRange(Processor.m_BallMesh11.Position.Y, -0.26f, -0.15f);
        AssertAt(Vector3.Zero, Processor.m_BallMesh11.Position);
        Assert.Equal(["Nabi00"], Banners);
        Assert.Equal(10, gTempMgr.Newest!.m_Stop_DistMove, 0.001f);
        Assert.Equal(7 * 1.031f * 0.99f, gTempMgr.Newest.m_Shot_SpeedBall, 0.001f);

        // Once the next turn begins, time runs at normal speed and the ball lies on the green
        // again, 10 m from the cup.
        Finish();
        Assert.Equal(1, Clock.TimeScale);
        AssertAt(new Vector3(0, 0, 10), Processor.m_BallMesh11.Position);
        Assert.Equal(GolfDef.BALL_RADIUS, Processor.m_BallMesh11.Position.Y, 0.001f);
    }

    [Fact]
    public void ABallThatNeverSlowsStopsAfterAMinute()
    {
        var practice = StartPractice();
        // The negative value slopes downhill along the putt, steep enough to keep the ball
        // rolling. Until waits up to 120 seconds, so the stop at 60 comes first.
        gOption.m_PuttingPractice_LieAngle_UpDown = -7.25f;
        gOption.m_PuttingPractice_Distance = 45;
        practice.MessageEvent_Update();
        Tick();

        Launch(0.6f, side: 30);
        Until(() => Ball.m_State == _BALL_STATE.STOP);

        Assert.Equal(60, Ball.m_Move_Time, 0.02f);
        Assert.Equal((_GOLF_AREA.GREEN, 0), (Ball.m_Stop_Area, Ball.m_StopEvent_Penalty));
    }

    /// <summary>
    /// The tempo is the quotient of the counts, 124 / 62 = 2.0. With both at 0 it has no value and
    /// its words are left out.
    /// </summary>
    [Theory]
    [InlineData(124, 62, "TEMPO , 2.0 , ")]
    [InlineData(0, 0, "")]
    public void TheResultIsSpokenWithItsTempoOnlyWhenThatIsValid(int back, int down, string tempo)
    {
        var host = new RecordingHost();
        m_AndroidJavaObject = host;
        gOption.m_TTS_AngleSide = gOption.m_TTS_SwingTempo = true;
        StartPractice();
        (gShotData.m_SwingTempo_Count2, gShotData.m_SwingTempo_Count1) = (back, down);

        Play(3, side: -2.5f);

        // The side is spoken as a word, so the figure for -2.5 loses its sign.
        Assert.Equal($"TTS_Play ANGLE , Left , 2.5 , {tempo}", host.Calls[^1], ignoreCase: true);
    }

    [Fact]
    public void TheShotLogHoldsTheShotAndItsSamples()
    {
        StartPractice();
        Play(3.5f);

        Assert.True(GolfProcessorBall.BallStopEvent_LogFile(First));

        // Assert.Single also requires that the shot left one log file and no more.
        string[] lines = File.ReadAllLines(Assert.Single(Directory.GetFiles(Folder["ShotData"], "ShotData_*.csv")));
        Assert.Contains("Velocity ,  003.500", lines);
        Assert.Equal(1200, lines.Count(line => line.Contains("Shot State, ")));
        Assert.StartsWith("Num , 0199 , Slot, 0199 , ", lines[^1]);
    }
}
