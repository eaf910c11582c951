/*
 * Plays strokes on the fixture course and checks what the rules make of them: lies, penalties and
 * drops, the end of a hole, turns, mulligans, club and aim, and the points of the putting games. A
 * typical test prepares the hole or options, starts a mode, sends the ball to a spot with PlayTo,
 * and reads scores, banners and the next shot position. The expected values rest on where
 * FixtureHole lays its named spots.
 */
using static Crestoval.Game._GOLF_AREA;
using static Crestoval.Game._GOLF_CLUB;

namespace Crestoval.Game.Tests;

public sealed class RulesTests : FixtureHole
{
    /// <summary>
    /// A score of 2 after one stroke means a penalty stroke was added. The road moves the ball 3 m
    /// to the side but leaves the score at 1, so that relief is free.
    /// </summary>
    [Fact]
    public void EachLieHasItsBannerItsPenaltyAndItsDrop()
    {
        // Relief is taken to the side, the left (+x) first.
        (Vector3 Stop, string Banner, int Score, Vector3 Next, _GOLF_AREA Lie)[] cases =
        [
            (Fairway, "AreaEffect02", 1, Fairway, FAIR),
            (Rough, "AreaEffect03", 1, Rough, ROUGH),
            (Bunker, "AreaEffect04", 1, Bunker, BUNKER1),
            (Road, "AreaEffect08", 1, Road - Vector3.UnitX * 3, FAIR),
            (Pond, "AreaEffect06", 2, Pond + Vector3.UnitX * 3, FAIR),
            (OutOfBounds, "AreaEffect05", 2, Tee, FAIR),
            (Beyond, "AreaEffect05", 2, Tee, FAIR),
            (Void, "AreaEffect05", 2, Tee, FAIR),
        ];
        foreach (var (stop, banner, score, next, lie) in cases)
        {
            // A new game for each case brings the counts back to zero; otherwise the expected
            // count of 1 would fail from the second case on.
            StartStroke();
            PlayTo(stop);

            Assert.Equal((banner, lie), (Banners[^1], Ball.m_Shot_Area));
            // The two counters differ by design: the count holds strokes struck, the score also
            // holds penalties.
            Assert.Equal((1, score), (First.HoleShot_Count, First.HoleShot_Score));
            AssertAt(next, Ball.m_Shot_Pos, 0.4f);
            Assert.Equal(next == Tee, First.TeeMesh_Show);
        }
    }

    [Fact]
    public void WaterReliefIsTakenAtADropPointOnlyWhenOneIsOfferedAndHasGround()
    {
        // This spot is level with the pond along the hole but has no ground, so an offered point
        // there must not receive the ball.
        var (beside, offCourse) = (Pond + Vector3.UnitX * 3, Void with { Z = Pond.Z });
        (bool HasLine, Vector3[] Offered, Vector3 Drop, _GOLF_AREA Lie)[] cases =
        [
            (true, [], beside, FAIR),
            (true, [Bunker, Rough, Tee], Rough, ROUGH),
            (true, [Tee, offCourse], beside, FAIR),
            (false, [Rough], beside, FAIR),
        ];
        foreach (var (hasLine, offered, drop, lie) in cases)
        {
            // The hole is shared by the cases, so a line left from an earlier one would give the
            // last case a drop line it must not have.
            Hole.m_DropArea_DataList.Clear();
            if (hasLine)
                Hole.m_DropArea_DataList.Add(new GolfPosList { mList = { Bunker, Rough, Tee, offCourse } });
            First.m_BallData.PutAt(Pond, WATER);

            // The drop is run alone, without a game turn, so its result is read from the move
            // position and area, not from the shot position.
            new GolfFunction_BallDrop { DropPoints = offered }.Setup(_GAME_MODE.GAME_STROKE, Hole, First);

            AssertAt(drop, First.m_BallData.m_Move_Pos, 0.1f);
            Assert.Equal(lie, First.m_BallData.m_Move_Area);
        }
    }

    [Fact]
    public void ABallWithNoGroundUnderItGoesBackToItsLastShotPosition()
    {
        // The tree gives the ball something beneath it that isn't ground. Without it the same spot
        // counts as out of bounds and leads to the tee.
        Scenes.Place(Sheet("TREE", "Bark", Void, size: 4));
        StartStroke();
        PlayTo(Fairway);

        PlayTo(Void);

        AssertAt(Fairway, Ball.m_Shot_Pos);
        // The score of 2 is the two strokes played; this return costs no penalty.
        Assert.Equal((FAIR, 2), (Ball.m_Shot_Area, First.HoleShot_Score));
    }

    /// <summary>
    /// Two strokes are played in both rows. Holing the second gives 2, while stopping 1.4 m away
    /// adds the conceded stroke and gives 3.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "ScoreEffect03")]
    [InlineData(1.4f, 3, "ScoreEffect04")]
    public void AHoleEndsInTheCupOrConcededForOneStrokeMore(float left, int score, string banner)
    {
        StartStroke();
        // 1.6 m must lie outside the conceding range, or the hole would end here before the second
        // stroke.
        PlayTo(new Vector3(1.6f, 0, 0));
        Assert.Equal(PUTTER, Ball.m_Club);

        PlayTo(new Vector3(left, 0, 0));

        Assert.Equal((score, banner), (First.HoleScore_Table[0], Banners[^1]));
        Assert.Null(CurrentPlayer);
        Assert.Contains("PopScoreCard", Scenes.Loaded);
    }

    /// <summary>
    /// On this par 3 the limit is 6 or 9, depending on the build and the option. The text of the
    /// last row is the limit less par: 9 - 3 = 6.
    /// </summary>
    [Theory]
    [InlineData(_COMPILE_COMPANY.ZUV, 0, 6, "ScoreEffect10", "")]
    [InlineData(_COMPILE_COMPANY.KELM, 1, 6, "ScoreEffect10", "")]
    [InlineData(_COMPILE_COMPANY.KELM, 0, 9, "ScoreEffect11", "+  6  [ GIVE UP ]")]
    public void AHoleEndsAtTheStrokeLimit(
        _COMPILE_COMPANY company, int doubleParType, int limit, string banner, string text)
    {
        Rebuild(new GolfCompile { m_Compile_Company = company });
        (Hole.m_Hole_Par, gOption.m_DoubleParType) = (3, doubleParType);
        StartStroke();

        // Each ball out of bounds costs 2. For a limit of 6 the loop plays twice and leaves 4; for
        // 9 it plays four times and leaves 8, so the last stroke would make 10 but is recorded as
        // 9.
        for (int score = 2; score < limit; score += 2)
            PlayTo(Beyond);
        // The last stroke is played by hand: the ball is launched without speed, set above the far
        // spot, and ticked just until the player has finished the hole.
        Launch(speed: 0);
        Processor.Owner.Position = Beyond.Raised(1);
        Until(() => First.HasFinishedHole());

        Assert.Equal((limit, banner), (First.HoleScore_Table[0], Banners[^1]));
        // The component is looked up on either banner, so ScoreEffect10 must carry a ScoreEffect11
        // too, with an empty text.
        Assert.Equal(text, Scenes.Find(banner)!.Get<ScoreEffect11>()!.m_Score.Text);
    }

    [Fact]
    public void TheFarthestPlayerPlaysAndTheHonourGoesToTheBetterLastHole()
    {
        // Index 1 is the second hole, so table entry 0 holds the last hole's scores. Slot 2 leads
        // with 4, and the tie at 5 is settled by slot order.
        gCourse.m_Hole_Select = 1;
        foreach (var (slot, lastScore) in new[] { 5, 5, 4 }.Index())
            gUser.m_UserData[slot].HoleScore_SetTable(0, lastScore);
        StartStroke(players: 3);

        List<int> turns = [];
        foreach (var spot in new[] { Fairway, Beyond, Bunker, GreenBunker, Vector3.Zero, Vector3.Zero, Vector3.Zero })
        {
            // The slot must be read before PlayTo, which passes the turn on.
            turns.Add(gUser.m_UserPlay_Slot);
            PlayTo(spot);
        }

        // Slot 0 goes out of bounds, is back on the tee and so is farthest again on the fourth
        // turn. Its score is 2 + 1 + 1 = 4.
        Assert.Equal([2, 0, 1, 0, 1, 2, 0], turns);
        Assert.Equal([4, 2, 2], gUser.m_UserData.Take(3).Select(user => user.HoleScore_Table[1]));
    }

    [Fact]
    public void AMulliganTakesBackTheLastStrokeOnceButNotAHoledOne()
    {
        var stroke = StartStroke(players: 2);
        Assert.False(stroke.m_DlgMulligan.Active);
        PlayTo(Pond);
        Assert.True(stroke.m_DlgMulligan.Active);

        Input.Press(Key.M);
        Tick(2);
        // The penalty for the pond is taken back with the stroke, and the turn stays with the
        // first player although a second one is waiting.
        Assert.Equal((First, 0, 0, DRIVER), (CurrentPlayer, First.HoleShot_Count, First.HoleShot_Score, Ball.m_Club));
        AssertAt(Tee, Processor.Owner.Position);
        Assert.False(stroke.m_DlgMulligan.Active);

        PlayTo(Vector3.Zero);
        // The request is raised through its flag instead of the key. The holed stroke must stand:
        // the score stays 1 and the turn has gone to slot 1.
        gPlay.m_MulliganEvent = true;
        Tick(2);
        Assert.Equal((1, 1), (gUser.m_UserPlay_Slot, First.HoleShot_Score));
    }

    /// <summary>
    /// The rows at 186 and 185 pin the edge between two clubs. The rows at 135 show that the same
    /// distance needs a longer club when m_Sex is false.
    /// </summary>
    [Theory]
    [InlineData(true, 305, DRIVER)]
    [InlineData(true, 240, WOOD3)]
    [InlineData(true, 186, WOOD3)]
    [InlineData(true, 185, WOOD5)]
    [InlineData(true, 135, IRON7)]
    [InlineData(true, 110, IRON9)]
    [InlineData(true, 70, WEDGE_S)]
    [InlineData(true, 45, PUTTER)]
    [InlineData(false, 65, WEDGE_P)]
    [InlineData(false, 135, IRON3)]
    public void TheClubIsTheShortestThatCarriesToTheCup(bool isMan, float distance, _GOLF_CLUB club)
    {
        First.m_Sex = isMan;
        Scenes.Place(Sheet("LAND", "FAIR", new Vector3(0, 0, 110), size: 2));
        StartStroke();
        // IRON4 is expected in no row, so a club that was never chosen anew can't pass.
        Ball.m_Club = IRON4;

        MoveTo(new Vector3(0, 0, distance));

        Assert.Equal((club, GolfUtil.Club_GetDistance(isMan, club)), (Ball.m_Club, Ball.m_ClubDist));
    }

    [Fact]
    public void OutOfReachTheAimFollowsTheTeesTargetAndThenTheGuideLine()
    {
        // The offset (30, -40) is 50 long, which gives the heading (0.6, -0.8) asserted below.
        Array.Fill(Hole.m_ShotPos_TargetM, Tee + new Vector3(30, 0, -40));
        Hole.m_GuideLine_PosList.AddRange([Tee, new Vector3(42, 0, 250), new Vector3(42, 0, 50), Vector3.Zero]);
        StartStroke();
        AssertAt(new Vector3(0.6f, 0, -0.8f), View.Heading());

        MoveTo(new Vector3(0, 0, 200), WEDGE_S);
        AssertAt(new Vector3(42, 0, 144), Ball.m_Taget_Pos);

        MoveTo(Fairway);
        AssertAt(Fairway.HeadingTo(Vector3.Zero), View.Heading());
    }

    /// <summary>
    /// The allowance grows with the putt: 0.9 m left from 12 m earns the banner that 0.4 m earns
    /// from 4 m, while 1.2 m from 4 m earns none.
    /// </summary>
    [Theory]
    [InlineData(4, 0.4f, "Nabi01")]
    [InlineData(4, 0.7f, "Nabi02")]
    [InlineData(4, 1.2f, null)]
    [InlineData(12, 0.9f, "Nabi01")]
    [InlineData(12, 1.8f, "Nabi02")]
    public void PracticePraisesANearMissByThePuttsLength(float length, float left, string? banner)
    {
        var practice = StartPractice();
        gOption.m_PuttingPractice_Distance = length;
        // Practice is already running, so the new length has to be applied through this call and a
        // tick before the putt.
        practice.MessageEvent_Update();
        Tick();

        PlayTo(new Vector3(left, 0, 0));

        // SingleOrDefault also throws if more than one banner was shown, and gives null for none.
        Assert.Equal(banner, Banners.SingleOrDefault());
        AssertAt(new Vector3(0, 0, length), Ball.m_Shot_Pos);
    }

    [Fact]
    public void AMiniGameGoesRoundItsStagesAndEveryPlayerHasAllHisShots()
    {
        gOption.m_MiniGame_ShotCount = 9;
        Start<GamePlay_MiniPutHoleIn>(_GAME_MODE.MINI_PUTSHORT, players: 2);

        string turns = "";
        while (CurrentPlayer is { } user)
        {
            turns += user.m_Slot;
            // Two shots are played at each of three stages, 2.5, 4.5 and 6.5 m out. After 8 shots,
            // 8 / 2 % 3 = 1 puts the ninth at 4.5 m.
            Assert.Equal(2.5f + user.m_MiniGame_ScoreCount / 2 % 3 * 2, Ball.m_Shot_Pos.Z, 0.3f);
            PlayTo(Vector3.Zero);
        }

        // Players change after two shots, but nine is odd, so the last round has one shot each and
        // ends in "01".
        Assert.Equal("001100110011001101", turns);
        Assert.Equal([100, 100, 200, 200, 300, 300, 100, 100, 200], gUser.m_UserData[1].m_MiniGame_ScoreData.Take(9));
        Assert.Contains("PopScoreCard2", Scenes.Loaded);
    }

    /// <summary>
    /// 0.95 m is about 3.12 feet and scores 50 in metres but 40 in feet, so the ring edges depend
    /// on the unit.
    /// </summary>
    [Theory]
    [InlineData(Units.Metres, 0, 0.95f, 50)]
    [InlineData(Units.Feet, 0, 0.95f, 40)]
    [InlineData(Units.Metres, 4, 4.5f, 30)]
    [InlineData(Units.Metres, 8, 2.5f, 60)]
    [InlineData(Units.Metres, 2, 5.5f, 0)]
    public void TheLongPuttingGameScoresByRingAndStage(int unit, int shotsPlayed, float left, int points)
    {
        (gOption.m_DistUnit, gOption.m_MiniGame_ShotCount) = (unit, 9);
        Start<GamePlay_MiniPutHoleDist>(_GAME_MODE.MINI_PUTLONG);
        gObjectMgr.m_TerrainObject1!.Rotation = Quaternion.Identity;
        // Setting the count stands in for earlier shots: it selects the stage and the table entry
        // where the next score goes.
        First.m_MiniGame_ScoreCount = shotsPlayed;

        PlayTo(new Vector3(left, 0, 0));

        Assert.Equal(points, First.m_MiniGame_ScoreData[shotsPlayed]);
    }
}
