/*
 * Checks the panels around a practice putt: the bars and title, the results, the setting tiles,
 * the speech switches, the battery and the gauge at the ball. Figures come either from a real
 * swing or from SomeResult added to gTempMgr, whose newest entry the panels show. Panels of other
 * screens are tested by ShowAlone, which hides the practice's own so that their texts cannot be
 * confused. Much here slides or blinks, so the waits are part of what is checked and must be long
 * enough for a movement to end.
 */
using Crestoval.Content;
using static Crestoval.Game._LANG_MODE;

namespace Crestoval.Scenarios.Tests;

public sealed class PracticePanelTests : PracticeScenario
{
    [Fact]
    public void TheBarsMakeWayForThePuttAndComeBackWithItsResult()
    {
        Game.Address();
        Assert.DoesNotContain(["ToCup", "Info", "ClearCount", "SpeakAngle"], Game.CanTap);

        Assert.True(Game.Swing(4));
        // No result exists before this swing, so the first one found belongs to it.
        Game.Until(() => gTempMgr.Newest is not null);
        Game.Tick();
        var putt = gTempMgr.Newest!;
        // During the putt one text holds both the distance moved and the distance left; once the
        // next ball is ready the moved distance stands alone.
        AssertShown($"{putt.m_Stop_DistMove.Text("0.00")}  /  {putt.m_Stop_DistRemain.Text("0.00")} m");

        Game.UntilBallReady();
        Game.Tick();
        Game.CheckLayout();
        AssertShown($"{putt.m_Stop_DistMove.Text("0.00")} m", "10.0 m");
        var title = Scenes.First<GameModeDlg_Title01>()!;
        Assert.Equal("1", title.m_ShotCount.Text);

        // The title's button returns a little after the ball is ready, so it is waited for and not
        // tapped at once.
        Game.Until(() => Game.CanTap("ClearCount"), 1.1f);
        Game.CheckLayout();
        Tap("ClearCount");
        Assert.Equal("0", title.m_ShotCount.Text);
        AssertShown("0.00", "0.00 sec");
    }

    /// <summary>
    /// The first figure is the distance from the ball's starting spot to the cup, whatever the ball
    /// really rolled, and the second is zero. The last check shows that the turn is still in play
    /// while they are read.
    /// </summary>
    [Fact]
    public void AHoledPuttHasNothingLeftToGo()
    {
        Assert.True(Game.Swing(10));
        Game.Until(() => CurrentBall!.IsInCup(), 10);
        Game.Tick();
        float toCup = GolfUtil.Distance3D_XZ(CurrentBall!.m_Shot_Pos, CurrentHole!.m_HoleCup_Average);
        AssertShown($"{toCup.Text("0.00")}  /  0.00 m");
        Assert.Equal(_USER_STATE.PLAY, CurrentPlayer!.m_State);
    }

    [Fact]
    public void TheTitleComesBackWithTheOtherBarsWhileTheDistancesSlideAwayWhole()
    {
        var plate = Scenes.First<GameModeDlg_Dist00>()!.m_Mesh.Children[0];
        Assert.True(Game.Swing(3));
        Game.Until(() => plate.IsShown);

        // Frame by frame from the putt to a while after the next ball is ready.
        int? barsBack = null, titleBack = null;
        // Runs until the title is back and 90 frames have passed since the bars came back. While
        // barsBack is null the comparison is false, and titleBack alone keeps the loop going.
        for (int frame = 0; titleBack is null || frame < barsBack + 90; frame++)
        {
            // Ends a loop that would otherwise never finish if the next ball did not come.
            Assert.True(frame < 60 * 20, "The next putt never came.");
            Game.Tick();
            // Only the first frame is kept, here and for the title, so later frames do not move
            // the mark.
            if (Game.CanTap("ToCup"))
                barsBack ??= frame;
            if (Game.CanTap("ClearCount"))
                titleBack ??= frame;
            // Checked on each frame that shows the plate, so it must vanish while still whole and
            // not be cut by the edge as it slides.
            if (plate.IsShown)
            {
                var box = plate.Bounds;
                Assert.True(box.Min.X >= 0 && box.Min.Y >= 0 && box.Max.X <= Overlay.Size.X
                    && box.Max.Y <= Overlay.Size.Y, $"The distances are cut by the window at frame {frame}.");
            }
        }
        // The title may come with the bars or up to 30 frames later, but not before them.
        Assert.InRange(titleBack!.Value - barsBack!.Value, 0, 30);
        Assert.False(plate.IsShown);
    }

    /// <summary>
    /// One tile steps the ball's and the club's unit together, unlike the dialog with a button for
    /// each. Three taps bring the green speed to 7.
    /// </summary>
    [Fact]
    public void TheTilesChangeTheirSettingsAndSaveThem()
    {
        Tap("SpeedUnit", "SpeedUnit", "BallHit", "Hand", "GreenSpeed", "GreenSpeed", "GreenSpeed");
        Assert.Equal(Units.KilometresPerHour, Saved.m_SpeedUnit_Ball);
        Assert.Equal(Units.KilometresPerHour, Saved.m_SpeedUnit_Club);
        Assert.Equal((1, 7), (Saved.HitMode_GetPlayHit(0, Clubs.PutterSlot), Saved.m_GreenSpeed));
        Assert.True(m_SenData.m_BallHit_Mode);
        Assert.False(CurrentPlayer!.m_Batter_Right);
        Assert.Single(Scenes.Roots, root => root.Name == "ButtonEffect03");
        AssertShown("km/h", "7", "L");

        Tap("GreenSpeed", "BallHit");
        // The tile goes from 7 round to 1, though the options dialog lets the speed rise to 10.
        Assert.Equal((1, false), (Saved.m_GreenSpeed, m_SenData.m_BallHit_Mode));
    }

    [Fact]
    public void TheHandToastIsSmallerOnlyInEnglish()
    {
        foreach (var (language, size) in new[] { (ENGLISH, 28), (TAIWAN, 30), (KOREA, 30), (JAPAN, 30), (CHINA, 30) })
        {
            gPlay.m_LangMode = language;
            Tap("Hand");
            // Single fails on two toasts, so the one from the language before must have made way.
            var toast = Scenes.Roots.Single(root => root.Name == "ButtonEffect04").Get<ToastEffect>()!;
            // The language is in both tuples so that a failure names it.
            Assert.Equal((language, size), (language, toast.m_MsgText.FontSize));
            Game.CheckLayout();
        }
    }

    [Fact]
    public void TheBatteryGaugeFollowsTheSensorAndEmptiesWithoutOne()
    {
        var gauge = Scenes.First<GameModeDlg_Title01>()!.m_Battery;
        Game.Sensor.Battery = 60;
        // The gauge follows the sensor with a delay, so it gets seconds to reach 60 / 100, and
        // again to empty once the sensor is off.
        Game.Until(() => gauge.Fill == 0.6f, 11);
        Game.Sensor.SwitchOff();
        Game.Until(() => gauge.Fill == 0, 6);
        Assert.True(Scenes.First<GameModeDlg_StatusBar01>()!.m_Bluetooth_Img[0].IsShown);
    }

    [Fact]
    public void EachPanelShowsAResultInItsOwnUnitsAndScale()
    {
        (gOption.m_DistUnit, gOption.m_SpeedUnit_Ball, gOption.m_SpeedUnit_Club) =
            (Units.Feet, Units.KilometresPerHour, Units.MilesPerHour);
        gTempMgr.PutResult_ListAdd(SomeResult(sideAngle: 0.04f));
        Game.Tick();
        var practice = Scenes.First<GameModeDlg_Result3>()!;
        // 0.04 rounds to nothing, so no side letter is shown; -2.36 below reads L 2.4.
        Assert.Equal("0.0", practice.m_AngleSide.Value.Text);

        gTempMgr.PutResult_ListAdd(SomeResult());
        Game.Tick();
        // 200 m are 656.17 ft. Both speeds are in km/h here: the practice panel takes the ball's
        // unit for the club too.
        AssertShown("656.17 ft", "L 2.4", "4.7 km/h", "9.4 km/h", "2.0", "0.60 sec", "0.30 sec");
        // The back swing's share of the whole: 0.6 / (0.6 + 0.3).
        Assert.Equal(2 / 3f, practice.m_TempoGauge.Fill, 0.001f);

        var full = ShowAlone(ResultPanels.Full()).Get<GameModeDlg_Result1>()!;
        Game.Wait(1.5f);
        // This panel turns feet into yards, 200 m being 218.7, and gives each speed its own unit
        // from the m_ShotEx fields: 60 m/s are 216.0 km/h and 40 m/s are 89.5 mph.
        AssertShown("( yd )", "218.7", "-2.4", "12.3", "( km/h )", "216.0", "( mph )", "89.5", "10620", "-1210");
        Assert.Equal([false, false, true], full.m_AngleSideImg.Select(picture => picture.Active));

        ShowAlone(ResultPanels.Short());
        Game.Wait(1.5f);
        // The short panel gives yards to two places and takes the m_Shot speeds, so its figures
        // differ from those of the full one.
        AssertShown("218.72", "4.7", "5.8");
        gOption.m_DistUnit = Units.Metres;
        Game.Tick();
        AssertShown("( m )", "200.00");
    }

    [Fact]
    public void EachFigureSwitchesItsOwnSpeech()
    {
        // The switch for the target is there only while the distance is random.
        gOption.m_PuttingPractice_DistanceRandom = true;
        Game.Tick();
        string[] switches = ["Target", "Distance", "Angle", "BallSpeed", "ClubSpeed", "Tempo"];
        foreach (string name in switches)
        {
            Tap($"Speak{name}");
            bool[] spoken =
            [
                gOption.m_TTS_TargetDistance, gOption.m_TTS_MoveDistance, gOption.m_TTS_AngleSide,
                gOption.m_TTS_BallSpeed, gOption.m_TTS_ClubSpeed, gOption.m_TTS_SwingTempo,
            ];
            // The options above stand in the order of the names, so for Angle only the third may
            // be true. This also shows that all the others are off.
            Assert.Equal(switches.Select(other => other == name), spoken);
            Assert.Contains(
                Scenes.Find($"Speak{name}")!.All<Label>(), label => label.Color == new Color(0.98f, 0.54f, 0.33f));
            // Switches it off again, so that the next name starts with none on.
            Tap($"Speak{name}");
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2400, 1080)]
    public void ResultPanelsSlideWhollyOutOfSight(int width, int height)
    {
        Platform.ScreenSize = new Resolution(width, height);
        foreach (var build in new[] { ResultPanels.Full, ResultPanels.Short })
        {
            // Without a result the panel must wait above the window's top edge, where its lower
            // side is at or under zero.
            gTempMgr.PutResult_ListClear();
            var panel = ShowAlone(build());
            Game.Tick(2);
            Assert.True(panel.Bounds.Max.Y < 0.01f);

            gTempMgr.PutResult_ListAdd(SomeResult());
            Game.Wait(1.5f);
            // After the slide it rests at the margin, give or take 2.5 for the end of the
            // movement.
            Assert.Equal(Theme.Margin, panel.Bounds.Y, 2.5f);

            Game.Address();
            Game.Wait(1);
            Assert.True(panel.Bounds.Max.Y < 0);
            Game.PressSensorKey(2);
        }
    }

    [Fact]
    public void TheAddressGaugeSitsOnTheBallAndTurnsWithTheFace()
    {
        var overlay = Scenes.First<Main_Ready>()!;
        Game.Wait(2);
        Assert.False(overlay.m_ClubMesh.IsShown || overlay.m_NameMesh.IsShown);

        Game.Address();
        var ball = gObjectMgr.m_CamMain!.WorldToScreen(gObjectMgr.m_BallObject!.Position);
        // The camera counts height from the bottom and the overlay from the top, hence 720 minus
        // Y, which holds for a window 720 high.
        Assert.Equal(0, Vector2.Distance(new(ball.X, 720 - ball.Y), overlay.m_ClubMesh.Bounds.Center), 1f);
        Assert.True(overlay.m_ClubImg[Clubs.PutterSlot].IsShown && overlay.m_Gauge_Base[Main_Ready.Square].IsShown);

        Game.Game.Club!.Player.Swing(3, faceDegrees: 5);
        // The overlay turns the other way from the face: 5 degrees open brings its angle below -4.
        Game.Until(() => overlay.m_ClubRot < -4, 3);
        var pointer = overlay.m_Gauge_Base[Main_Ready.TurnedNegative];
        Assert.True(pointer.IsShown && pointer.Up.X > 0, "An open face points to the right.");
    }

    /// <summary>
    /// In a stroke game the name first shows between 0.9 and 1.2 seconds, then goes out and returns
    /// within 0.2 seconds.
    /// </summary>
    [Fact]
    public void InAGameThePlayersNameBlinksAboveTheBallUntilTheAddress()
    {
        var name = Scenes.First<Main_Ready>()!.m_NameMesh;
        (gPlay.m_GameMode, CurrentPlayer!.LogIn_NickName) = (_GAME_MODE.GAME_STROKE, "Morag");
        Game.Wait(0.9f);
        Assert.False(name.IsShown);
        UntilShown("Morag", 0.3f);
        Game.Until(() => !name.IsShown, 1);
        Game.Until(() => name.IsShown, 0.2f);
        Game.Address();
        // One look could fall in the dark part of a blink, so the name must stay hidden for 20
        // ticks in a row.
        for (int tick = 0; tick < 20; tick++, Game.Tick())
            Assert.False(name.IsShown);
    }
}
