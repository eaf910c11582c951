/*
 * Starts each game mode on the fixture hole and checks its opening state: where the ball stands,
 * how many strokes are already counted and which panels show. Tests put their settings on the
 * hole, the options or the dialogs first, start a mode, and then read the ball, the players and
 * the panels. A mode started later in the same test sees settings made earlier, so the order of
 * the steps matters.
 */
using static Crestoval.Game._GOLF_AREA;

namespace Crestoval.Game.Tests;

public sealed class ModeControllerTests : FixtureHole
{
    /// <summary>
    /// Pars 3 and 5 expect par minus 3 for the approach and par minus 2 for the putt, but par 6
    /// expects 1 and 2, so one subtraction doesn't serve all rows.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 1)]
    [InlineData(5, 2, 3)]
    [InlineData(6, 1, 2)]
    public void TheShortGamesStartAllPlayersOnOneSpotWithStrokesCounted(
        int par, int approachStrokes, int puttingStrokes)
    {
        Hole.m_Hole_Par = par;

        Start<GamePlay_StrokeApproach>(_GAME_MODE.STROKE_APPROACH, players: 2);
        Assert.Equal(approachStrokes, First.HoleShot_Score);
        Assert.Contains(Ball.m_Shot_Area, new[] { FAIR, ROUGH, BUNKER2 });
        Assert.InRange(Ball.m_Shot_Pos.Length(), 10, 69.1f);

        Start<GamePlay_StrokePutting>(_GAME_MODE.STROKE_PUTTING, players: 2);
        Assert.Equal((puttingStrokes, GREEN), (First.HoleShot_Score, Ball.m_Shot_Area));
        Assert.InRange(Ball.m_Shot_Pos.Length(), 2.9f, 14.1f);
        AssertAt(Ball.m_Shot_Pos, gUser.m_UserData[1].m_BallData.m_Shot_Pos);
    }

    [Fact]
    public void WithNoSpotTowardsTheTeeOtherDirectionsAreTriedAndAtLastTheTee()
    {
        // The only green lies behind this cup.
        Hole.m_HoleCup_Average = new Vector3(0, 0, 50.5f);
        Start<GamePlay_StrokePutting>(_GAME_MODE.STROKE_PUTTING);
        Assert.Equal(GREEN, Ball.m_Shot_Area);
        Assert.InRange(GolfUtil.Distance3D_XZ(Ball.m_Shot_Pos, Hole.m_HoleCup_Average), 1, 14.1f);

        // With the cup moved to the fairway no green spot is found around it, so the ball ends on
        // the tee.
        Hole.m_HoleCup_Average = Fairway;
        Start<GamePlay_StrokePutting>(_GAME_MODE.STROKE_PUTTING);
        AssertAt(Tee, Ball.m_Shot_Pos);
    }

    /// <summary>
    /// 9.144 m is exactly 10 yards or 30 feet, so the start is round in the player's unit. The
    /// bounds are in that unit too.
    /// </summary>
    [Theory]
    [InlineData(Units.Metres, 10, 5, 19)]
    [InlineData(Units.Yards, 9.144f, 5, 19)]
    [InlineData(Units.Feet, 9.144f, 16, 59)]
    public void PracticeStartsAtARoundDistanceAndDrawsWholeUnits(int unit, float metres, int least, int most)
    {
        gOption.m_DistUnit = unit;
        StartPractice();
        AssertAt(new Vector3(0, 0, metres), Ball.m_Shot_Pos);

        gOption.m_PuttingPractice_DistanceRandom = true;
        // The query is lazy: the 400 moves run while the assertion enumerates it, and a second
        // enumeration would draw again. So many draws make a missing value among at most 44 very
        // unlikely.
        var drawn = Enumerable.Range(0, 400).Select(_ =>
        {
            MoveTo(Ball.m_Shot_Pos);
            return MathF.Round(Units.Distance(Ball.m_Shot_Pos.Z), 2);
        });
        Assert.Equal(Enumerable.Range(least, most - least + 1).Select(whole => (float)whole), drawn.Distinct().Order());
    }

    /// <summary>No panel stands beside a score card or behind it, the putting game's slope included.</summary>
    [Fact]
    public void AScoreCardHidesTheSlopePanelInEveryStrokeGame()
    {
        gViewDlg.m_Pop_ScoreCard = true;

        Assert.False(StartStroke().m_DlgTerrainSide.Active);
        Assert.False(Start<GamePlay_StrokePutting>(_GAME_MODE.STROKE_PUTTING).m_DlgTerrainSide.Active);
    }

    [Fact]
    public void TheStrokePanelsFollowTheBallTheSensorAndTheLastResult()
    {
        var game = StartStroke();
        Assert.Equal(["Dist2", "Exit", "Result1", "Result2"], Shown());

        m_SenData.m_Ready_State = ReadyStage.Armed;
        Tick();
        Assert.Equal(["Dist2", "Result1", "Result2"], Shown());

        m_SenData.m_Ready_State = ReadyStage.Idle;
        PlayTo(new Vector3(0, 0, 10));
        Launch(3);
        Assert.Equal(["Dist1", "Result1"], Shown());

        Finish();
        Assert.Equal(["Dist2", "Exit", "Result2"], Shown());

        PlayTo(Vector3.Zero);
        Assert.Empty(Shown());

        // Names come out in the order of this array, not of appearance, so the expected lists must
        // keep it.
        IEnumerable<string> Shown() =>
            new[] { game.m_DlgDist1, game.m_DlgDist2, game.m_DlgExit!, game.m_DlgResult1, game.m_DlgResult2 }
            .Where(panel => panel.Active).Select(panel => panel.Name["m_Dlg".Length..]);
    }
}
