/*
 * Walks through the menu and the set-up pages by tapping buttons, and checks the choices in the
 * static game state, in the stored files and on the screen. Most tests begin with StartToMenu,
 * which returns once every mode can be chosen. Where a test starts the game a second time on the
 * same data folder, it finds out which choices were stored and which begin afresh.
 */
using static Crestoval.Game._GAME_MODE;

namespace Crestoval.Scenarios.Tests;

public sealed class MenuAndSetupTests : FlowScenario
{
    [Theory]
    [InlineData("DrivingRange", GAME_LONG, "03000_01H")]
    [InlineData("Stroke Tab2 Start", GAME_STROKE, "11000_01H")]
    [InlineData("Approach Next Start3 Next Start", STROKE_APPROACH, "11000_03H")]
    [InlineData("PuttingGame Tab2 Start", STROKE_PUTTING, "11000_01H")]
    [InlineData("ShortPuttingGame Next Start", MINI_PUTSHORT, "04000_02H")]
    [InlineData("LongPuttingGame Next Unit+ Exit DrivingRange", GAME_LONG, "03000_02H")]
    public void EachModeLeadsToItsCourse(string buttons, _GAME_MODE mode, string course)
    {
        StartToMenu();
        Tap(buttons.Split(' '));
        Game.Until(() => IsLoaded(course), seconds: 1);
        Assert.Equal((_VIEW_MODE.PLAY, mode), (gPlay.m_ViewMode, gPlay.m_GameMode));
    }

    [Fact]
    public void WithoutASensorOnlyPuttingPracticeStarts()
    {
        // Start is used here and not StartToMenu, which waits until all modes are open; without a
        // sensor they do not all open. The sensor is switched off before the menu loads.
        Start();
        Game.Sensor.SwitchOff();
        Game.Until(() => IsLoaded("GameSelect01"));
        // Emptied so that the count below covers these three taps alone: a refused mode must make
        // no sound.
        Host.Played.Clear();
        Tap("Stroke", "DrivingRange", "ShortPuttingGame");
        Assert.Equal((_VIEW_MODE.SELECT, 0), (gPlay.m_ViewMode, Host.Played.Count));
        Tap("PuttingPractice");
        Assert.Equal(_VIEW_MODE.PLAY, gPlay.m_ViewMode);
    }

    [Fact]
    public void OnlyThePuttingGameHasTheTabAndItsSensorEntryNeedsTwoSensors()
    {
        StartToMenu();
        Tap("PuttingPractice");
        Game.UntilBallReady();
        Assert.False(Game.CanTap("Tab"));

        GameFlow.OpenMenu();
        Game.Tick(2);
        Tap("PuttingGame", "Tab2", "Start");
        Game.Until(() => Game.CanTap("Tab"));
        Tap("Tab");
        Assert.Equal((true, false), (Game.CanTap("TabExit"), Game.CanTap("TabSensor")));

        m_SenInfo.BlueTooth_SensorList_ADD("M0000002", "00:00:00:00:00:02");
        // The first tap closes the tab and the second opens it again, now with the second sensor
        // known.
        Tap("Tab", "Tab");
        Assert.True(Game.CanTap("TabSensor"));
        Tap("TabExit");
        Assert.True(gViewDlg.m_Pop_GameExit);
        Assert.Null(Scenes.Find("TabExit"));
    }

    [Fact]
    public void ALanguageChosenOnTheMenuOrInTheOptionsIsShownAndKept()
    {
        StartToMenu();
        Tap("日本語");
        Assert.Contains("打球練習", Game.Texts());
        Assert.Equal("2\n", Read("LangMode.txt"));

        (gPlay.m_LangMode, gPlay.m_LangChange) = (_LANG_MODE.KOREA, true);
        // m_LangChange is a request that the game answers at its next tick: it shows the language,
        // writes its number to the file and clears the flag.
        Game.Tick();
        Assert.Contains("장타 연습", Game.Texts());
        Assert.Equal(("1\n", false), (Read("LangMode.txt"), gPlay.m_LangChange));
    }

    [Fact]
    public void ThePlayersAndHolesThatAreChosenArePlayedAndTheNextVisitStartsAfresh()
    {
        Directory.CreateDirectory(Folder["storage/usbdisk2/CourseDataEx"]);
        StartToMenu();
        var (first, third) = (gUser.m_UserData[0], gUser.m_UserData[2]);
        Tap("Stroke", "Player1");
        Assert.Equal("/storage/usbdisk2/CourseDataEx", m_Directory_CousePay);
        // The tap on Player1 has not switched him off, since he is the only player. Once Player3
        // has joined, the same tap below does remove him and leaves slot 2 alone.
        Assert.True(first.m_Enable_Play);

        Tap("Player3", "Player1", "Player3Left", "Player3PRO", "Player3Red", "Next", "Holes3", "Start17");
        Assert.Equal([2], gUser.m_UserData.Where(user => user.m_Enable_Play).Select(user => user.m_Slot));
        Assert.Equal(
            ("Player3", false, _GOLF_LEVEL.PRO, _GOLF_TEE.RED),
            (third.LogIn_NickName, third.m_Batter_Right, third.m_Level, third.Tee_Type));
        // Holes count from zero, so Start17 gives 16.
        Assert.Equal((3, 16, 16), (gCourse.m_HolePlay_Max, gCourse.m_Hole_Start, gCourse.m_Hole_Select));

        // The course page is not opened this time.
        Tap("Exit", "Approach");
        // Opening another mode must reset players, tees and holes by itself, without the help of
        // the course page.
        Assert.Equal((true, false, _GOLF_TEE.WHITE), (first.m_Enable_Play, third.m_Enable_Play, third.Tee_Type));
        Assert.Equal((18, 0), (gCourse.m_HolePlay_Max, gCourse.m_Hole_Start));
        Assert.False(Game.CanTap("Player1Red"));
    }

    [Theory]
    [InlineData(_COMPILE_COMPANY.ZUV, 10)]
    [InlineData(_COMPILE_COMPANY.KELM, 7)]
    public void OptionsStopOrWrapAtTheirEndsAndAreStored(_COMPILE_COMPANY company, int fastestGreen)
    {
        StartToMenu(new GolfCompile { StaysOnMenu = true, m_Compile_Company = company });
        gOption.m_DistUnit = Units.Feet;
        // From feet, one Unit+ comes round to metres. Eight taps on GreenSpeed+ end at the
        // company's fastest green, 10 or 7.
        Tap(["Stroke", "Tab2", "Unit+", .. Enumerable.Repeat("GreenSpeed+", 8), .. Enumerable.Repeat("Concede-", 7)]);
        Assert.Equal(
            (Units.Metres, fastestGreen, 100), (gOption.m_DistUnit, gOption.m_GreenSpeed, gOption.m_ConcedeDist));
        Assert.Equal(company == _COMPILE_COMPANY.KELM, Game.CanTap("DoublePar+"));

        Tap(["Exit", "ShortPuttingGame", "Next", .. Enumerable.Repeat("Shots+", 4)]);
        // The count begins at 6, so four taps give 7, 8, 9 and then 3. One step back from 3 gives
        // 9 again.
        Assert.Equal(3, gOption.m_MiniGame_ShotCount);
        Tap("Shots-");
        Assert.Equal(9, gOption.m_MiniGame_ShotCount);

        // A new game on the same folder reads back the unit and the concede distance, while the
        // shot count is 6 again and not the 9 chosen above.
        StartToMenu(new GolfCompile { StaysOnMenu = true, m_Compile_Company = company });
        Assert.Equal((Units.Metres, 100, 6), (gOption.m_DistUnit, gOption.m_ConcedeDist, gOption.m_MiniGame_ShotCount));
        Tap("Stroke", "Tab2");
        Assert.Equal(fastestGreen.Text(), Scenes.First<GameSetup_StrokeOption>()!.m_GreenSpeed.Value.Text);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1280, 960)]
    [InlineData(1600, 720)]
    public void EveryScreenReadsInEveryLanguage(int width, int height)
    {
        StartToMenu(
            new GolfCompile { StaysOnMenu = true, m_Compile_Company = _COMPILE_COMPANY.KELM },
            new Surroundings { ScreenSize = new(width, height) });
        foreach (var language in Enum.GetValues<_LANG_MODE>())
        {
            // Each round must end on the menu, because the next language begins by tapping a mode
            // there.
            gPlay.m_LangMode = language;
            TapAndCheck("Stroke Next Next Exit Approach Exit PuttingGame Exit");
            TapAndCheck("ShortPuttingGame Next Exit LongPuttingGame Exit");
            Game.Open("PopRestore");
            TapAndCheck("Yes Ok");
            Game.Open("PopFileCheck");
            TapAndCheck("Exit");
        }

        void TapAndCheck(string buttons)
        {
            foreach (string button in buttons.Split(' '))
            {
                // The layout is checked before each tap, so the page that a call's last tap leads
                // to is checked at the beginning of the next call.
                Game.CheckLayout();
                Tap(button);
            }
        }
    }
}
