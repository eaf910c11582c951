/*
 * Opens the dialogs of putting practice and checks their layout, what their buttons change, and
 * whether that happens at once or at Ok. The base class brings each test to the first putt, at 10
 * m. Buttons are mostly tapped through the driver, but some tests call a dialog's own methods to
 * control its slide or its cursor. Saved loads a fresh copy of the options from disk, so comparing
 * it with gOption tells a written setting from one held in memory.
 */
using Crestoval.Content;

namespace Crestoval.Scenarios.Tests;

public sealed class PracticeDialogTests : PracticeScenario
{
    [Theory]
    [InlineData(_LANG_MODE.ENGLISH)]
    [InlineData(_LANG_MODE.KOREA)]
    [InlineData(_LANG_MODE.JAPAN)]
    [InlineData(_LANG_MODE.CHINA)]
    [InlineData(_LANG_MODE.TAIWAN)]
    public void EveryPanelAndDialogReadsWell(_LANG_MODE language)
    {
        gPlay.m_LangMode = language;
        gOption.m_DistUnit = Units.Feet;
        gOption.m_SpeedUnit_Ball = gOption.m_SpeedUnit_Club = Units.KilometresPerHour;
        gOption.m_PuttingPractice_DistanceRandom = true;
        gOption.m_PuttingPractice_LieAngle_UpDown = gOption.m_PuttingPractice_LieAngle_RightLeft = -5;
        // Gives the panels figures to lay out before a putt has been played.
        gTempMgr.PutResult_ListAdd(SomeResult());

        string[] dialogs =
        [
            "PopInfo01", "PopExitGame", "PopClubSelect", "PopMulligan", "PopVideo1", "PopBlueTooth2",
            "GameOption_Type01", "GameOption_Type02", "GameOption_PuttingPractice",
        ];
        foreach (string dialog in dialogs)
        {
            Game.Open(dialog);
            Game.CheckLayout();
            // Each dialog is unloaded before the next opens, so that no two are checked on top of
            // each other.
            Scenes.Unload(dialog);
        }

        Assert.True(Game.Swing(2));
        Game.Wait(1.2f);
        Game.CheckLayout();
        Game.UntilBallReady();

        Tap("Sensor");
        (string, float)[] steps = [("Add", 0.5f), ("Search", 0.5f), ("Search", 5.5f), ("Row0", 0.5f), ("Row0", 1.6f)];
        // The same button is followed by a short and a longer wait, so the layout is checked both
        // early and late in a search and after a tap on a row.
        foreach (var (button, seconds) in steps)
        {
            Tap(button);
            Game.Wait(seconds);
            Game.CheckLayout();
        }
        Tap("Close");

        // The swing above has added a result of its own; this makes the one with every figure the
        // newest again.
        gTempMgr.PutResult_ListAdd(SomeResult());
        foreach (var build in new[] { ResultPanels.Full, ResultPanels.Short, SensorListPage.Build })
        {
            ShowAlone(build());
            Game.Wait(1.5f);
            Game.CheckLayout();
        }
    }

    /// <summary>
    /// The 10 m show as 10 yd (10.94) and then as 33 ft (32.8). Converting the yards on show would
    /// give 30 ft, so the fraction is carried along.
    /// </summary>
    [Fact]
    public void TheDistanceIsCarriedThroughTheUnitsAndMovesTheBallAtOk()
    {
        Tap("ToCup", "Unit+");
        AssertShown("Yard", "10");
        Tap("Unit+");
        AssertShown("Feet", "33");
        Tap("Unit+", "Distance-", "Distance-");
        // The dialog already reads 8 while the practice still shows 10.0 m: the ball moves at Ok.
        AssertShown("Meter", "8", "10.0 m");
        Tap("Ok");
        AssertShown("8.0 m");

        // Fourteen steps from 8 would make 22, but the distance stops at 20.
        Tap(["ToCup", .. Enumerable.Repeat("Distance+", 14)]);
        AssertShown("20");
        // One step back from metres is feet. 20 m would be 65.6 ft, so the limit of 60 ft applies.
        Tap("Unit-", "Ok");
        AssertShown("60.0 ft");
        Assert.Equal(Units.Feet, Saved.m_DistUnit);
        Assert.False(gViewDlg.m_PopOpiton_Type01);

        // A random distance brings the switch for speaking the target.
        Tap("ToCup", "Random+", "Ok");
        Assert.True(Game.CanTap("SpeakTarget"));
    }

    /// <summary>
    /// Eleven taps pass each limit: 58 ft would become 69 and stops at 60, and the downhill tilt
    /// stops at 5 degrees. The fall shown is 60 ft times the sine of 5 degrees, 5.23 ft.
    /// </summary>
    [Fact]
    public void TheGreensSettingsKeepFeetAndStayWithinTheirLimits()
    {
        (gOption.m_DistUnit, gOption.m_PuttingPractice_Distance) = (Units.Feet, 58);
        Game.Open("GameOption_PuttingPractice");
        AssertShown("58 ft");
        for (int i = 0; i < 11; i++)
            Tap("Distance+", "Speed+", "Downhill");
        Tap("FallLeft");
        AssertShown("60 ft", "▼ [ 5.23 ] ◀ [ 0.02 ]");
        Assert.Equal(10, gOption.m_GreenSpeed);
        // Read from the file before Ok is tapped, so the speed is saved as it changes.
        Assert.True(Saved.m_GreenSpeed > 4);

        Tap("Ok");
        // The tilt is laid on the terrain at Ok: 5 degrees downhill, and half a degree from the
        // single FallLeft.
        var tilt = Scenes.Find("21_TERRAIN")!.LocalRotation.ToEuler();
        Assert.Equal(0, Vector3.Distance(new(-5, 0, -0.5f), tilt), 0.01f);
    }

    /// <summary>
    /// Two steps on for the ball and one back for the club end on different units, which a shared
    /// setting could not do.
    /// </summary>
    [Fact]
    public void TheTwoSpeedUnitsCycleOnTheirOwn()
    {
        Game.Open("GameOption_Type02");
        Tap("Ball+", "Ball+", "Club-", "Ok");
        Assert.Equal((Units.KilometresPerHour, Units.MilesPerHour), (Saved.m_SpeedUnit_Ball, Saved.m_SpeedUnit_Club));
    }

    [Fact]
    public void ASlidingCardTakesNoClicksAndClosesOnceItIsOut()
    {
        Tap("ToCup");
        var dialog = Scenes.First<GameOption_Type01>()!;
        dialog.Ani_Init();
        dialog.Ani_SetCome(false);
        // Stops the slide a twentieth of a second in, while the buttons are still in the window
        // but must ignore taps.
        dialog.Ani_Update(0.05f);
        Tap("Unit+", "Ok");
        Assert.Equal((Units.Metres, true), (gOption.m_DistUnit, gViewDlg.m_PopOpiton_Type01));

        dialog.Ani_Update(0.5f);
        Assert.True(dialog.m_Mesh.Bounds.Max.X < 0);
        // The card is already past the left edge, but it takes a tick to notice that and close.
        Game.Tick();
        Assert.False(gViewDlg.m_PopOpiton_Type01);
    }

    [Fact]
    public void LanguageAndQualityChangeAtOkAndOnlyQualityReloads()
    {
        // Kept to tell a reload: a reload destroys this object, a change of language leaves it
        // alone.
        var practice = Scenes.Find("GAMEPLAY_PUTTING")!;
        Game.Until(() => m_SenMgr!.GetBatteryGauge(m_SenMgr.m_strActiveID) > 0, 10);
        Tap("Info", "Language-");
        // The dialog names the new language while the title behind it is still in English.
        AssertShown("Chinese", "PUTTING", "100");
        Tap("Ok");
        AssertShown("推杆练习");
        Assert.Equal(["3"], Files.ReadLines($"{Files.DataFolder}/LangMode.txt")!);
        Assert.False(practice.IsDestroyed);

        Tap("Info", "Quality+", "Ok");
        Game.UntilBallReady();
        Assert.True(practice.IsDestroyed);
        Assert.Equal((0, false), (Saved.m_QualityLevel, gViewDlg.m_Pop_Info01));
    }

    [Fact]
    public void TheExitDialogShowsTheMarkedAnswerAndOnlyYesQuits()
    {
        // The sensor's keys are taken only after a delay, so a press before this could be lost.
        Game.Until(() => m_SenData.m_KeyBut_Times > Main_Senser.KeyDelaySeconds);
        Game.PressSensorKey(3, 2.2f);
        Assert.Equal(Scenes.Find("No")!.Position, Scenes.Find("KeyMark")!.Position);
        Game.PressSensorKey(1);
        Assert.Equal(Scenes.Find("Yes")!.Position, Scenes.Find("KeyMark")!.Position);
        // The mark stands on Yes here, so a tap must follow the button and not the mark.
        Tap("No");
        Assert.False(gViewDlg.m_Pop_GameExit || Platform.HasQuit);

        Game.Open("PopExitGame");
        Tap("Yes");
        Assert.True(Platform.HasQuit);
    }

    /// <summary>
    /// No comes first because the flag stays set after Yes and would hide a wrong No.
    /// </summary>
    [Fact]
    public void OnlyYesAsksForAMulligan()
    {
        Game.Open("PopMulligan");
        Scenes.First<PopMulligan>()!.ButClickNo();
        Assert.False(gPlay.m_MulliganEvent);

        Game.Open("PopMulligan");
        Scenes.First<PopMulligan>()!.ButClickYes();
        Assert.True(gPlay.m_MulliganEvent);
    }

    [Fact]
    public void TheReplayHidesTheRangeAndThenLetsTheTurnGoOn()
    {
        var range = Scenes.Place(new SceneObject("GAMEPLAY_LONG"));
        Game.Open("PopVideo1");
        Assert.False(range.IsShown);

        // Ok moves the turn on to NEXT_CHECK from this state, so the test sets it by hand.
        CurrentPlayer!.m_StateEx = _USER_STATEEX.VIDEO_PLAY;
        Tap("Ok");
        Assert.Equal((true, _USER_STATEEX.NEXT_CHECK), (range.IsShown, CurrentPlayer.m_StateEx));
    }

    /// <summary>
    /// One step back from the driver wraps to the last club on offer: the putter in the two games,
    /// but WEDGE_S in putting practice.
    /// </summary>
    [Theory]
    [InlineData(_GAME_MODE.GAME_STROKE, _GOLF_CLUB.PUTTER)]
    [InlineData(_GAME_MODE.GAME_LONG, _GOLF_CLUB.PUTTER)]
    [InlineData(_GAME_MODE.PUTTING_PRACTICE, _GOLF_CLUB.WEDGE_S)]
    public void TheClubCursorWrapsRoundTheClubsOnOffer(_GAME_MODE mode, _GOLF_CLUB last)
    {
        (gPlay.m_GameMode, CurrentBall!.m_Club) = (mode, _GOLF_CLUB.DRIVER);
        Game.Open("PopClubSelect");
        var dialog = Scenes.First<PopClubSelect>()!;
        dialog.SenButKey_MovePrev();
        dialog.SenButKey_MoveNext();
        Assert.Equal(_GOLF_CLUB.DRIVER, dialog.m_ClubKeyNum);

        dialog.SenButKey_MovePrev();
        dialog.SenButKey_MoveSlect();
        Assert.Equal((last, true), (CurrentBall.m_Club, CurrentBall.m_ClubChoice));
        // Choosing the putter also asks for the grid; a wedge must not.
        Assert.Equal(last == _GOLF_CLUB.PUTTER, gPlay.m_GridEx_Event);
    }
}
