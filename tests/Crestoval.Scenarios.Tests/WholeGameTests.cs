/*
 * Plays games through the virtual sensor and compares what the lists and score cards show with
 * figures worked out here. A test enters play by tapping a string of button names, then lets
 * autoplay or single swings carry the game on. Strokes and points are gathered by a handler on the
 * game's tick that fires when a ball goes from moving to stopped, so it has to be attached before
 * the first swing that should count. Other tests set scores and states by hand once in play and
 * read the shown labels back as arrays of text.
 */
using Xunit.Abstractions;

namespace Crestoval.Scenarios.Tests;

/// <summary>Games played with the virtual sensor, from the menu to the last card.</summary>
public sealed class WholeGameTests(ITestOutputHelper output) : FlowScenario
{
    /// <summary>
    /// Three taps make four players, since Player1 takes part without being tapped.
    /// </summary>
    private const string FourPlayers = "Player2 Player3 Player4";

    // Counted by watching the balls, not read from the game's score tables: by player and hole slot.
    private readonly int[,] strokes = new int[4, 18];
    /// <summary>
    /// Penalty strokes of all players together, added up by the same handler as the strokes.
    /// </summary>
    private int penalties;

    /// <summary>
    /// Looked up at each use and not copied, so a test that removes holes from it shortens the
    /// course that the game reads.
    /// </summary>
    private static List<GolfHole> Holes => gCourse.CourseData_GetSelect()!.m_HoleList;

    /// <summary>
    /// Measured on the ground plane only: a difference in height between ball and cup does not
    /// count.
    /// </summary>
    private static float MetresToCup => GolfUtil.Distance3D_XZ(CurrentBall!.m_Shot_Pos, CurrentHole!.m_HoleCup_Average);

    private static PopScoreCard Card => Scenes.First<PopScoreCard>()!;

    [Theory]
    [InlineData("Stroke")]
    [InlineData("Approach")]
    [InlineData("PuttingGame")]
    public void TwoPlayersFinishThreeHolesAcrossTheEndOfTheCourse(string mode)
    {
        // Three holes from the 17th run over the end of the course: hole slots 16, 17 and then 0.
        // Player1 and Player3 leave a gap at player slot 1, so a card that mixed up rows and slots
        // would fail.
        Enter($"{mode} Player3 Tab1 Holes3 Start17 Tab2 Start");
        CountStrokes();
        if (mode == "Stroke")
        {
            // The turned face brings a penalty, so that the card is also checked with penalty
            // strokes in it.
            Assert.True(Game.Swing(200, faceDegrees: 30));
            Game.Until(() => penalties > 0);
        }
        Game.Autoplay();

        // Listed by slot and not in the order of play, so the hole played last comes first.
        Assert.Equal([0, 16, 17], Enumerable.Range(0, 18).Where(slot => strokes[0, slot] > 0));
        AssertCardShows(0, 2);
        // Longer than the four seconds or so after which a card between holes goes on by itself;
        // the last card must still be there for its button.
        Game.Wait(6);
        Tap("Ok");
        Assert.True(IsLoaded("GameSelect01"));
        Assert.Equal((_VIEW_MODE.SELECT, _GAME_MODE.NO), (gPlay.m_ViewMode, gPlay.m_GameMode));
        Assert.False(gViewDlg.m_Pop_ScoreCard);
    }

    [Fact]
    public void FourPlayersGoRoundTheCourseInBogeyGolfOrBetter()
    {
        Enter($"Stroke {FourPlayers} Player2Red Player3PRO Player4Left Tab2 Start");
        CountStrokes();
        Game.Autoplay();

        AssertCardShows(0, 1, 2, 3);
        // A zero is a hole on which some player never had a ball stop, and it would also pull the
        // average below down.
        Assert.DoesNotContain(0, strokes.Cast<int>());
        double overPar = strokes.Cast<int>().Average() - Holes.Average(hole => hole.m_Hole_Par);
        output.WriteLine($"Over par a hole: {overPar.Text("0.00")}");
        Assert.InRange(overPar, -2, 1.5);
    }

    [Theory]
    [InlineData("ShortPuttingGame", "Shots-", 3)]
    [InlineData("ShortPuttingGame", "Shots+", 9)]
    [InlineData("LongPuttingGame", "Shots-", 3)]
    [InlineData("LongPuttingGame", "Shots+", 9)]
    public void AMiniGameEndsOnItsCardAndStartsAgainOnNewHoles(string mode, string step, int shots)
    {
        Enter($"{mode} Player3 Tab1 {step} {step} {step} Start");
        var distances =
            mode == "LongPuttingGame" ? gOption.m_MiniGame_PutLong_HoleDist : gOption.m_MiniGame_PutHoleIn_HoleDist;
        int[] points = new int[4];
        // Adds up each player's points shot by shot, as a check on the totals that the card shows.
        WhenABallStops(player => points[player.m_Slot] += player.m_MiniGame_ResultScore);

        for (int game = 0; game < 2; game++)
        {
            Array.Clear(points);
            // A copy, because the game draws new distances into the same array: without it the
            // later comparison would set the array against itself.
            float[] played = [.. distances];
            // Both players take every shot, so 3 shots each make 6 and 9 make 18.
            Assert.Equal(2 * shots, Game.Autoplay());
            Game.Tick();
            Assert.True(points.Sum() > 0);
            Assert.Equal(["Player1", $"{points[0]}", "Player3", $"{points[2]}"], Shown<PopScoreCard2>()[1..^1]);

            Tap("Ok");
            Game.UntilBallReady();
            Assert.NotEqual(played, distances);
            Assert.Equal(distances[0], MetresToCup, 0.05f);
            // The first three texts belong to no player; after them each player has a name, shots
            // taken out of the total, and points back at 0.
            Assert.Equal(
                ["Player1", $"0 / {shots}", "0", "Player3", $"0 / {shots}", "0"], Shown<GamePlay_MiniUsers1>()[3..]);
        }
    }

    [Fact]
    public void TheCardGoesOnByOneHoleWhenItsButtonComesWithItsTimer()
    {
        Enter("PuttingGame Tab1 Holes3 Tab2 Start");
        // No player's turn is under way, so the card runs its timer instead of waiting for its
        // button.
        gUser.m_UserPlay_Slot = -1;
        Game.Open(nameof(PopScoreCard));
        // Brackets the timer between 3.8 and 4.1 seconds. The button is then pressed while the
        // scene is already being replaced, the moment at which both could move the game on.
        Game.Wait(3.8f);
        Assert.False(Scenes.IsReplacing);
        Game.Until(() => Scenes.IsReplacing, seconds: 0.3f);
        Card.ButtonClick_Exit();

        Game.UntilBallReady();
        // Both stand at 1 after a single step; a button counted on top of the timer would have
        // made them 2.
        Assert.Equal((1, 1), (gCourse.m_Hole_Select, gCourse.m_HolePlay_Cnt));
    }

    [Fact]
    public void AMulliganGivesBackTheBallAndTheStroke()
    {
        Enter("Stroke Tab2 Start");
        Game.Autoplay(1);
        var (spot, listed) = (CurrentBall!.m_Shot_Pos, Shown<GamePlay_StrokeUsers>());
        Assert.True(Game.Swing(60));
        Game.UntilBallReady();
        Game.Tick(2);
        // The text after the player's name is the stroke count: one stroke from autoplay and one
        // from the swing.
        Assert.Equal("2", Shown<GamePlay_StrokeUsers>()[1]);

        Tap("Mulligan", "Yes");
        Game.UntilBallReady();
        Assert.InRange(Vector3.Distance(spot, CurrentBall.m_Shot_Pos), 0, 0.01f);
        Assert.Equal(1, CurrentPlayer!.HoleShot_Score);
        Assert.Equal(listed, Shown<GamePlay_StrokeUsers>());
    }

    [Fact]
    public void DuringATurnTheListAndTheCardShowTheStandingAndTheCardWaits()
    {
        Enter("Stroke Player2 Player3 Tab2 Unit+ Start");
        // Player1 gets par on one hole and two over on another, 0 + 2 = 2 in total. Player2 has
        // holed out and left, and Player3 has no score yet.
        var (first, second) = (gUser.m_UserData[0], gUser.m_UserData[1]);
        (first.HoleScore_Table[1], first.HoleScore_Table[9]) = (Holes[1].m_Hole_Par, Holes[9].m_Hole_Par + 2);
        (second.m_State, second.m_Enable_Exit) = (_USER_STATE.HOLEIN, true);
        Game.Tick();
        string yards = (MetresToCup / 0.9144f).Text("0.0");
        // A finished player shows dashes for the distance, and a player without any scored hole
        // has no total at all.
        Assert.Equal(
            ["Player1", "0", yards, "2", "Player2", "0", "ㅡㅡ", "Player3", "0", yards], Shown<GamePlay_StrokeUsers>());

        var markers = Scenes.First<GamePlay_StrokeUsers>()!.m_Users
            .Select(row => row.Get<PlayerRow>()!.m_BackImg[0]).ToArray();
        // The marker of the player whose turn it is blinks, so it has to be seen both off and on
        // again; the other player's stays off.
        Game.Until(() => !markers[0].Active, seconds: 0.6f);
        Game.Until(() => markers[0].Active, seconds: 0.6f);
        Assert.False(markers[1].Active);

        // Leaves ten holes, so the second nine is a single hole and the card's later cells have to
        // be blank.
        Holes.RemoveRange(10, 8);
        Tap("ScoreCard");
        Game.Wait(6);
        // Player1's texts are hole 2, the first nine, hole 10, the second nine and the total.
        // Player3 has only the three sums, and Player2, who has left, has no row.
        Assert.Equal(
            ["Player1", "0", "0", "2", "2", "2", "Player3", "0", "0", "0"], Card.m_Users.SelectMany(Shown));
        Assert.Equal($"{(int)Holes[9].m_HoleDist_Yard[3]}", Card.m_HoleDistSum[1].Text);
        Assert.Equal($"{Holes.Sum(hole => hole.m_Hole_Par)}", Card.m_HoleParTotal.Text);
        Assert.Empty(Card.m_HoleParNum[10].Text);
        Tap("Ok");
        Assert.Equal((false, 0, first), (gViewDlg.m_Pop_ScoreCard, gCourse.m_Hole_Select, CurrentPlayer));
    }

    [Theory]
    [InlineData(Units.Metres, false)]
    [InlineData(Units.Yards, true)]
    public void TheJapaneseCardSaysYardsOnlyOverYardsAndKelmCountsPlainStrokes(int unit, bool saysYards)
    {
        Enter("Stroke Tab2 Start", new GolfCompile { StaysOnMenu = true, m_Compile_Company = _COMPILE_COMPANY.KELM });
        (gPlay.m_LangMode, gOption.m_DistUnit, CurrentPlayer!.HoleScore_Table[3]) = (_LANG_MODE.JAPAN, unit, 7);
        Tap("ScoreCard");
        Assert.Equal(saysYards, Card.m_HoleDistCap.Text == "ヤード");
        // After the name come the hole, the first nine, the second nine and the total: 7 itself,
        // not 7 less par.
        Assert.Equal(["7", "7", "0", "7"], Shown(Card.m_Users[0])[1..]);
    }

    [Theory]
    [InlineData($"Stroke {FourPlayers} Tab1 Start12 Tab2 Unit+ Start", nameof(PopScoreCard))]
    [InlineData($"ShortPuttingGame {FourPlayers} Tab1 Start", nameof(PopScoreCard2))]
    [InlineData($"LongPuttingGame {FourPlayers} Tab1 Start", nameof(PopScoreCard2))]
    public void ListsAndCardsFitEveryWindowInEveryLanguage(string buttons, string card)
    {
        Enter(buttons);
        foreach (var language in Enum.GetValues<_LANG_MODE>())
        {
            gPlay.m_LangMode = language;
            GameFlow.StartPlay();
            Game.UntilBallReady();
            // Long names and two-digit scores on every hole fill the rows. They are set again for
            // each language, as the name depends on it.
            foreach (var player in gUser.m_UserData[..4])
            {
                player.LogIn_NickName = $"{GolfLangString.PlayerName(language)}{player.m_Slot + 1}";
                Array.Fill(player.HoleScore_Table, 15);
                player.m_MiniGame_ScoreData[0] = 2700;
            }
            gUser.m_UserData[3].m_State = _USER_STATE.HOLEIN;
            CheckEveryWindow();
            Game.Open(card);
            CheckEveryWindow();
        }

        void CheckEveryWindow()
        {
            foreach (var size in (Resolution[])[new(1024, 768), new(1280, 960), new(1600, 720), new(1280, 720)])
            {
                Platform.ScreenSize = size;
                Game.Tick(2);
                Game.CheckLayout();
            }
        }
    }

    private static string[] Shown<T>() where T : Component => Shown(Scenes.First<T>()!.Owner);

    /// <summary>
    /// Texts of running, non-empty labels in tree order, so callers can cut off headings by
    /// position.
    /// </summary>
    private static string[] Shown(SceneObject box) =>
        [.. box.All<Label>().Where(label => label.IsRunning && label.Text != "").Select(label => label.Text)];

    private void Enter(string buttons, GolfCompile? edition = null)
    {
        StartToMenu(edition);
        Tap(buttons.Split(' '));
        Game.UntilBallReady();
        Game.Tick();
    }

    private void WhenABallStops(Action<GolfUser> action)
    {
        // Each call has its own flag, so several handlers can watch the same ball. The flag is
        // renewed every tick, which makes the action run once for each stop.
        bool wasMoving = false;
        Game.Ticked += () =>
        {
            if (wasMoving && CurrentBall?.m_State == _BALL_STATE.STOP)
                action(CurrentPlayer!);
            wasMoving = CurrentBall?.m_State == _BALL_STATE.MOVE;
        };
    }

    private void CountStrokes() => WhenABallStops(player =>
    {
        // The approach and putting games start a hole with strokes already counted.
        ref int count = ref strokes[player.m_Slot, gCourse.m_Hole_Select];
        // The count already includes the shot that has just stopped. If it reads 3 at the first
        // stop, 2 is stored here and the line below makes it 3, plus any penalty.
        if (count == 0 && gPlay.m_GameMode != _GAME_MODE.GAME_STROKE)
            count = player.HoleShot_Count - 1;
        count += 1 + player.m_BallData.m_StopEvent_Penalty;
        penalties += player.m_BallData.m_StopEvent_Penalty;
    });

    private void AssertCardShows(params int[] playerSlots)
    {
        var rows = Card.m_Users.Where(row => row.Active).Select(row => row.Get<PopScoreCardUser>()!).ToList();
        // Compared before the rows are paired with the slots, since pairing would silently drop
        // whatever one side has too many of.
        Assert.Equal(playerSlots.Select(slot => $"Player{slot + 1}"), rows.Select(row => row.m_UserName.Text));
        foreach (var (row, player) in rows.Zip(playerSlots))
        {
            // A hole without strokes stays null and must be blank on the card, which keeps it
            // apart from a hole played in par, shown as 0.
            int?[] overPar =
                [.. Holes.Select<GolfHole, int?>((hole, slot) =>
                    strokes[player, slot] > 0 ? strokes[player, slot] - hole.m_Hole_Par : null)];
            Assert.Equal(overPar.Select(figure => figure?.Text() ?? ""), row.m_UserHole.Select(cell => cell.Text));
            // Summing skips the nulls and gives 0 when there is nothing else, so a nine that was
            // not played must read 0 and not be blank.
            Assert.Equal(
                (overPar[..9].Sum()?.Text(), overPar[9..].Sum()?.Text(), overPar.Sum()?.Text()),
                (row.m_UserSum[0].Text, row.m_UserSum[1].Text, row.m_UserTotal.Text));
        }
    }
}
