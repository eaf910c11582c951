/*
 * Enters the game modes through the menu, works their tiles and compares the resulting texts,
 * pictures and options with values worked out independently. Enter comes first in each test, and
 * several then change ball, option or window fields and run ticks or open a scene before reading.
 * Expected distances are taken over the ground, and heights from the ground under the ball, not
 * from its centre. Options that should have been stored are checked after gOption.FileLoad has
 * read them back.
 */
using System.Globalization;

namespace Crestoval.Scenarios.Tests;

/// <summary>The tiles and figures of the six mode scenes.</summary>
public sealed class ModePanelTests : FlowScenario
{
    /// <summary>
    /// Button names are separated by spaces, because Enter splits the string and taps them in this
    /// order.
    /// </summary>
    private const string Stroke = "Stroke Player2 Player3 Player4 Tab2 Start";

    // A yard is 0.9144 m.
    private const float YardsPerMetre = 1.093613f;

    [Fact]
    public void TheTilesOfStrokePlayChangeWhatTheyShow()
    {
        Enter(Stroke);
        Assert.False(Game.CanTap("Mulligan") || Game.CanTap("Angle"));

        // The order matters: Angle cannot be tapped at first, as asserted above, and becomes
        // available after BallHit.
        Tap("GreenSpeed", "GreenSpeed", "Hand", "BallHit", "Angle", "Driver-", "Driver-", "Ok");
        gOption.FileLoad();
        Assert.Equal((1, false, true), (gOption.m_GreenSpeed, CurrentPlayer!.m_Batter_Right, m_SenData.m_BallHit_Mode));
        // Two steps down for the driver are shown as a plain 2, without a sign.
        Assert.Contains(Scenes.Find(nameof(GameModeDlg_AngleCorrection1))!.All<Label>(), label => label.Text == "2");

        // The ball is struck with the driver only, and an iron in hand takes its own mode.
        Tap("Club");
        Scenes.First<PopClubSelect>()!.ButClick_ClubNum((int)_GOLF_CLUB.IRON7);
        Game.Wait(0.1f);
        Assert.Contains("HIT-N", Game.Texts());
        Assert.False(m_SenData.m_BallHit_Mode);
        var clubPicture = Scenes.First<GamePlay_ClubSelect>()!.m_ClubImage.Sprite;
        // Compares references, so the panel must hold the very sprite that the resource loader
        // returns, not an equal copy.
        Assert.Same(Resources.Load<Sprite>("ClubSelect/Club_Iron7"), clubPicture);
    }

    [Fact]
    public void TheDirectionPopUpStepsThePutterWhoseValueShowsOnTheOptionsScreen()
    {
        Enter(Stroke);
        Tap("BallHit", "Angle", "Putter+", "Putter+", "Putter+");
        Assert.DoesNotContain(Game.Texts(), text => text.EndsWith('°'));
        Tap("Putter-", "Ok");
        gOption.FileLoad();
        // Three steps up and one down leave two steps, stored as 10. The options screen shows that
        // as 1.0 °, so the stored unit is a tenth of a degree and a step is half a degree.
        Assert.Equal(10, gOption.m_AngleCorrection_HitYes_Putter);

        Game.Open("OptionMain");
        Tap("ListNext", "Angle Adjustment");
        Assert.Contains("1.0 °", Game.Texts());
    }

    [Fact]
    public void OnTheGreenTheClubStaysAndTheFiguresAreThoseOfThePutt()
    {
        Enter("PuttingGame Tab2 Unit+ Start");
        Tap("Club");
        // On the green the tap must not open the club pop-up.
        Assert.False(gViewDlg.m_Pop_ClubSelect);

        // The putt as it was set up: over the ground to the cup, and up from the ground under the ball.
        Vector3 cup = CurrentHole!.m_HoleCup_Average, ball = CurrentBall!.m_Shot_Pos;
        float metres = MathF.Sqrt(MathF.Pow(cup.X - ball.X, 2) + MathF.Pow(cup.Z - ball.Z, 2));
        // The ball's centre lies 0.048 above the ground, so that is taken off before the height is
        // compared with the cup.
        float rise = cup.Y - (ball.Y - 0.048f);
        // The tolerances are half of the last digit shown: 0.05 for one decimal here and 0.005 for
        // two decimals in the height.
        Assert.Equal(metres * YardsPerMetre, Figure("Distance  ", " yd"), 0.05f);
        Assert.Equal(MathF.Abs(rise) * YardsPerMetre, Figure($"Height  {(rise > 0 ? '▲' : '▼')} ", " yd"), 0.005f);

        // Putts from spots worked out by hand: across, along, the cup's rise and what is shown.
        foreach (var (across, along, up, distance, height) in (ReadOnlySpan<(float, float, float, string, string)>)
            [(3, 4, 0.3f, "5.5", "▲ 0.33"), (-6, 8, -0.5f, "10.9", "▼ 0.55"), (12, -16, 1.2f, "21.9", "▲ 1.31")])
        {
            // Lowers the ball so that the ground under it is exactly the given rise below the cup.
            // For the first case, 3 across and 4 along make 5 m, or 5.47 yards, shown as 5.5, and
            // a rise of 0.3 m is 0.328 yards, shown as 0.33.
            CurrentBall.m_Shot_Pos = cup + new Vector3(across, 0.048f - up, along);
            Game.Tick();
            Assert.Contains($"Distance  {distance} yd", Game.Texts());
            Assert.Contains($"Height  {height} yd", Game.Texts());
        }

        // Exactly one text may start with the prefix. The height's prefix contains the arrow, so a
        // wrong direction fails here before any number is read.
        float Figure(string before, string after)
        {
            string text = Assert.Single(Game.Texts(), text => text.StartsWith(before, StringComparison.Ordinal));
            Assert.EndsWith(after, text, StringComparison.Ordinal);
            return float.Parse(text[before.Length..^after.Length], CultureInfo.InvariantCulture);
        }
    }

    [Fact]
    public void OnTheRangeSpinAndLevelAreSwitchedAndTheFlightIsMeasured()
    {
        Enter("DrivingRange");
        var ball = gObjectMgr.m_BallObject!;
        Vector3 tee = ball.Position, rest = tee;
        // Follows the ball on each tick except while it is READY, so putting it back for the next
        // shot does not overwrite where it came to rest.
        Game.Ticked += () => rest = CurrentBall!.m_State == _BALL_STATE.READY ? rest : ball.Position;

        // Every player starts low, and the range's shots have no spin until it is switched on.
        Assert.Contains("LV.1", Game.Texts());
        Assert.True(Game.Swing(120));
        Assert.Equal((0, 0), (gShotData.m_Spin_Back, gShotData.m_Spin_Side));

        // At rest, the panel shows how far the ball went over the ground from its tee, as does the result.
        Game.Until(() => CurrentBall!.m_State == _BALL_STATE.STOP);
        float metres = MathF.Sqrt(MathF.Pow(rest.X - tee.X, 2) + MathF.Pow(rest.Z - tee.Z, 2));
        Assert.InRange(metres, 60, 240);
        string shown = Scenes.First<GameModeDlg_LongDist>()!.m_Dist.Text;
        Assert.EndsWith(" m", shown, StringComparison.Ordinal);
        // Drops the unit's two characters; the tolerance is just over half of 0.01, to allow for
        // rounding to two decimals.
        Assert.Equal(metres, float.Parse(shown[..^2], CultureInfo.InvariantCulture), 0.0051f);
        // The result record may come later than the stop, so it is awaited before its unrounded
        // distance is compared.
        Game.Until(() => gTempMgr.Newest is not null);
        Assert.Equal(metres, gTempMgr.Newest!.m_Stop_DistMove, 0.001f);

        Game.UntilBallReady();
        // Two taps raise the level from 1 to 3, which is PRO, and one switches the spin on.
        Tap("Level", "Level", "Spin");
        Assert.Contains("LV.3", Game.Texts());
        Assert.Equal(_GOLF_LEVEL.PRO, CurrentPlayer!.m_Level);
        Assert.True(Game.Swing(120));
        Assert.NotEqual(0, gShotData.m_Spin_Back);
    }

    /// <summary>
    /// The rise follows from distance and slope: 10 m at 5° climbs about 0.87 m, and 4 m at -5°
    /// falls about 0.35 m. Distances of 4, 5 and 10 select distance pictures 1, 2 and 3.
    /// </summary>
    [Theory]
    [InlineData(10, 5, -1, "0.87 m", "Lie/Lie01", "Dist/Dist03")]
    [InlineData(5, 0, 0, "0.00 m", "Lie/Lie05", "Dist/Dist02")]
    [InlineData(4, -5, -1, "-0.35 m", "Lie/Lie07", "Dist/Dist01")]
    public void TheSparePanelsPictureThePracticeSetUp(
        float metres, float uphill, float sideways, string rise, string slopePicture, string distancePicture)
    {
        Enter("DrivingRange");
        // Set before the scene opens, so that its panels are first built from these values.
        gOption.m_PuttingPractice_Distance = metres;
        (gOption.m_PuttingPractice_LieAngle_UpDown, gOption.m_PuttingPractice_LieAngle_RightLeft) = (uphill, sideways);
        Game.Open("GamePlay_Spare");

        var setUp = Scenes.First<GamePlay_PuttingPracticeOption>()!;
        Assert.Equal(rise, Scenes.First<GameModeDlg_PuttingPracticeInfo1>()!.m_High.Value.Text);
        Assert.Same(Resources.Load<Sprite>(slopePicture), setUp.m_Lie_Image.Sprite);
        Assert.Same(Resources.Load<Sprite>(distancePicture), setUp.m_Dist_Image.Sprite);
    }

    [Fact]
    public void TheBareFiguresOfTheWayToTheCupAreWrittenTwice()
    {
        Enter("PuttingGame Tab2 Start");
        Game.Open("GamePlay_Spare");
        Game.CheckLayout();

        // Lowering the ball's position by its radius gives the ground beneath it, so Y is the true
        // rise to the cup and keeps its sign.
        var way = CurrentHole!.m_HoleCup_Average - CurrentBall!.m_Shot_Pos.Raised(-GolfDef.BALL_RADIUS);
        // Labels that are not running are left out, as they would upset the count of two.
        var spare = Scenes.Find("GAMEPLAY_SPARE")!.All<Label>().Where(label => label.IsRunning).ToList();
        foreach (string figure in new[] { way.Flat().Length().Text("0.0"), way.Y.Text("0.00") })
            Assert.Equal(2, spare.Count(label => label.Text == figure));
        var panel = Scenes.First<GameModeDlg_StrokeInfo1>()!;
        Assert.Equal(
            ["Distance", "Distance", "Height", "Height"],
            panel.m_DistCap.Concat(panel.m_HighCap).Select(label => label.Text));
    }

    [Theory]
    [InlineData(Stroke)]
    [InlineData("Approach Tab2 Start")]
    [InlineData("PuttingGame Tab2 Start")]
    [InlineData("DrivingRange")]
    [InlineData("ShortPuttingGame Player2 Player3 Player4 Tab1 Start")]
    [InlineData("LongPuttingGame Tab1 Start")]
    public void EveryModeFitsEveryWindowInEveryLanguage(string buttons)
    {
        Enter(buttons);
        gOption.HitMode_SetPlayHitAll(1);
        gClubAnalysis.m_Active = true;
        foreach (var language in Enum.GetValues<_LANG_MODE>())
        {
            // The language is set before play starts again, so that the scenes come up in it.
            gPlay.m_LangMode = language;
            GameFlow.StartPlay();
            Game.UntilBallReady();
            // A putter gets a gentle stroke of 1 and other clubs 15, so the layout can be checked
            // while a shot's panels are up.
            Assert.True(Game.Swing(CurrentBall!.ClubType_Putter() ? 1 : 15));
            Game.Wait(0.5f);
            Game.CheckLayout();

            Game.UntilBallReady();
            Game.Wait(1.2f);
            // The list ends with 1280 by 720, so each later language starts play in that window.
            foreach (var size in (Resolution[])[new(1024, 768), new(1280, 960), new(1600, 720), new(1280, 720)])
            {
                Platform.ScreenSize = size;
                // Lets the layout follow the new window size before it is checked.
                Game.Tick(2);
                Game.CheckLayout();
            }
        }
    }

    [Fact]
    public void TheHeaderAndTheScoreCardGiveADogLegOneLength()
    {
        Enter("Stroke Tab2 Start");
        Assert.Equal(389, CurrentHole!.m_HoleDist_Meter[(int)_GOLF_TEE.BLUE]);
        // The header is not there at once, so it is awaited before its length is read.
        Game.Until(() => Game.Texts().Any(text => text.StartsWith("Hole  1", StringComparison.Ordinal)));
        Assert.Contains(Game.Texts(), text => text.StartsWith("Hole  1", StringComparison.Ordinal) && text.EndsWith(" 389 m", StringComparison.Ordinal));
        Game.Open(nameof(PopScoreCard));
        // The card gives the length as a bare number, whereas the header adds the unit.
        Assert.Contains("389", Game.Texts());
    }

    private void Enter(string buttons)
    {
        StartToMenu();
        Tap(buttons.Split(' '));
        // Waits for the ball only, not for the end of the camera intro.
        Game.UntilBallReady();
        Game.Tick();
    }
}
