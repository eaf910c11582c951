/*
 * Drives the option pages by their buttons and checks what reaches gOption, the option file, the
 * sound volumes and the next shot. Each test starts on the options page, which the constructor
 * opens from a menu that stays up. A restart is a Dispose followed by a new game on the same
 * temporary folder, so only what was written to disk can come back. gOption, gPlay and Scenes are
 * static, so the tests read them directly beside the buttons and texts that the driver offers.
 */
using static Crestoval.Game._LANG_MODE;

namespace Crestoval.Scenarios.Tests;

public sealed class OptionsTests : IDisposable
{
    /// <summary>
    /// Outlives each game of the test: a restarted game finds the options of the one before it
    /// here.
    /// </summary>
    private readonly TempFolder data = new();
    /// <summary>
    /// Replaced by the tests that restart, so Dispose ends whichever game is current.
    /// </summary>
    private GameDriver game;

    public OptionsTests() => game = StartOnOptions();

    public void Dispose()
    {
        // The game goes first, while the folder it was started on still exists.
        game.Dispose();
        data.Dispose();
    }

    /// <summary>
    /// No Ok is tapped before the restart, so the changes must reach the file without one. Against
    /// the factory list further down, one tap moves the concede distance from 150 to 160, the voice
    /// from 5 to 6 and the wood's factor from 100 to 102.
    /// </summary>
    [Fact]
    public void ChangesSurviveARestartUntilTheFactoryDefault()
    {
        Tap("Unit", "Distance+", "BallSpeed-", "Concede+", "Sound", "Voice+", "Effect-");
        // Lands just inside the slider's far corner, which sets the background sound to the 10
        // expected after the restart.
        game.Click(Scenes.Find("BackgroundSlider")!.Bounds.Max - new Vector2(4, 20));
        Tap("Distance Setup 2", "Wood+", "ListNext", "Angle Adjustment", "Iron-", "NoBallPutter+");
        Assert.Contains("↖ 1", game.Texts());
        Assert.Contains("0.5 °", game.Texts());
        Tap("ListPrev", "Version", "Rotation", "Language+");

        game.Dispose();
        game = StartOnOptions();
        Assert.Equal((KOREA, true), (gPlay.m_LangMode, gOption.m_ScreenRotion));
        Assert.Equal([1, 1, 160, 10, 6, 4, 102, -25, 5], EditedOptions());
        // Step 6 is volume 0.6: the saved value must be applied to the sound, not just loaded.
        Assert.Equal(0.6f, SoundManager.Instance!.m_AudioSourceVoice.Volume, 0.001f);

        Tap("Default");
        // Reads the file again, so the list below shows that Default was saved and did not change
        // memory alone.
        gOption.FileLoad();
        Assert.Equal([0, 2, 150, 5, 5, 5, 100, 0, 0], EditedOptions());
        Assert.Equal(0.5f, SoundManager.Instance.m_AudioSourceBack.Volume, 0.001f);
        // Default leaves the screen rotation as the player set it.
        Assert.True(gOption.m_ScreenRotion);
    }

    /// <summary>
    /// Twelve taps run each setting into its limit. At the 2 a tap seen for the wood, the factor
    /// would fall from 100 to 76, but the ratio of 0.8 shows that it stops at 80.
    /// </summary>
    [Fact]
    public void ADistanceFactorAndADirectionCorrectionChangeThePutt()
    {
        Tap("Distance Setup 2");
        Tap([.. Enumerable.Repeat("Putter-", 12)]);
        Tap("ListNext", "Angle Adjustment");
        Tap([.. Enumerable.Repeat("Putter+", 12)]);
        Tap("Ok", "PuttingPractice");

        game.Swing(6);
        float weakened = gShotData.m_SpeedEx_Kivra;
        game.UntilBallReady();
        // Puts the factor back to full, so that the same swing gives the speed to compare with.
        gOption.m_DistanceFactor_HitNo_Putter = 100;
        game.Swing(6);
        Assert.Equal(0.8f, weakened / gShotData.m_SpeedEx_Kivra, 0.01f);

        game.UntilBallReady();
        // The button Putter+ edits the correction for hit mode 1, while NoBallPutter+ has the
        // other one, so the mode must change before the angle shows.
        gOption.HitMode_SetPlayHitAll(1);
        game.Swing(6);
        Assert.Equal(5, gShotData.m_Angle_Side, 0.5f);
    }

    [Fact]
    public void ASpeedUnitPastTheKnownOnesReadsFeetPerSecond()
    {
        // The file is edited between two games, so that the next one reads the new lines at its
        // start.
        game.Dispose();
        string[] lines = File.ReadAllLines(data["Option.txt"]);
        (lines[3], lines[4]) = ("7", "-1");
        File.WriteAllLines(data["Option.txt"], lines);

        game = StartOnOptions();
        Tap("Unit");
        // Once for the ball and once for the club: 7 and -1 lie on either side of the known units,
        // and both fall back to ft/s.
        Assert.Equal(2, game.Texts().Count(text => text == "ft/s"));
        Tap("Ok", "DrivingRange");
        game.UntilBallReady();
        game.Tick();
        Assert.Contains("ft/s", game.Texts());

        game.Dispose();
        game = new GameDriver(new LaunchOptions { DataFolder = data.Path });
        game.UntilBallReady();
        game.Tick();
        Assert.Contains("ft/s", game.Texts());
        // The fallback is for display alone; the odd numbers stay in the options as they were
        // read.
        Assert.Equal((7, -1), (gOption.m_SpeedUnit_Ball, gOption.m_SpeedUnit_Club));
    }

    /// <summary>
    /// With all languages on offer the steps wrap: one on from CHINA is ENGLISH, and one back from
    /// ENGLISH is CHINA. A step of 2 leaves KOREA where it is. A narrower edition moves ENGLISH to
    /// its own language, in ENG_TAIWAN even at a step of 0.
    /// </summary>
    [Theory]
    [InlineData(_COMPILE_LANGUAGE.ALL, CHINA, 1, ENGLISH)]
    [InlineData(_COMPILE_LANGUAGE.ALL, ENGLISH, -1, CHINA)]
    [InlineData(_COMPILE_LANGUAGE.ALL, TAIWAN, -1, ENGLISH)]
    [InlineData(_COMPILE_LANGUAGE.ALL, KOREA, 2, KOREA)]
    [InlineData(_COMPILE_LANGUAGE.JAPAN, ENGLISH, 1, JAPAN)]
    [InlineData(_COMPILE_LANGUAGE.ENG_TAIWAN, ENGLISH, 0, TAIWAN)]
    [InlineData(_COMPILE_LANGUAGE.ENG_KOREA_CHINA, KOREA, 1, CHINA)]
    public void TheLanguageStepsWithinTheEdition(_COMPILE_LANGUAGE edition, _LANG_MODE from, int step, _LANG_MODE to) =>
        Assert.Equal(to, OptionMain_Version.LangMode_Move(edition, from, step));

    [Fact]
    public void MessagesOpenedTogetherTakeTurns()
    {
        Tap("Ok");
        // All are opened with no tick between them, yet after six seconds just the first may show.
        Array.ForEach(["PopMsgSafety", "PopMsgMethod", "PopMsgHitMode"], game.Open);
        game.Wait(6);
        Assert.Contains("WARNING！", game.Texts());
        Assert.DoesNotContain("Step of Swing", game.Texts());

        Tap("OK");
        game.Wait(4.8f);
        Assert.Contains("Step of Swing", game.Texts());
        game.Wait(0.3f);
        Tap("Hit Mode Yes", "OK");
        gOption.FileLoad();
        Assert.Equal(1, gOption.HitMode_GetPlayHit(4, Clubs.WedgeSlot));
        // No message scene may be left loaded over the menu.
        Assert.Equal(["GameSelect01"], Scenes.Loaded);
    }

    [Fact]
    public void EveryPageAndMessageFitsInEveryLanguage()
    {
        foreach (var language in Enum.GetValues<_LANG_MODE>())
        {
            // Closes the options page left open by the constructor or by the language before.
            Tap("Ok");
            gPlay.m_LangMode = language;
            foreach (string scene in (string[])
                ["PopMsgBox01", "PopMsgBox02", "PopMsgSafety", "PopMsgMethod", "PopMsgHitMode", "PopAngleCorrection1"])
            {
                game.Open(scene);
                CheckEveryWindow();
                Tap("Ok");
            }

            game.Open("OptionMain");
            // ListNext moves the list on, so the same Row5 then opens a later page.
            foreach (string button in "Row0 Row1 Row2 Row3 Row4 Row5 ListNext Row5 ListNext Row5".Split(' '))
            {
                Tap(button);
                CheckEveryWindow();
            }
        }

        void CheckEveryWindow()
        {
            // Narrow, very wide and usual windows; the last size stays for the taps that follow.
            // The tick lets the layout take up the new size before it is checked.
            foreach (var size in (Resolution[])[new(1024, 768), new(1600, 720), new(1280, 720)])
            {
                Platform.ScreenSize = size;
                game.Tick();
                game.CheckLayout();
            }
        }
    }

    /// <summary>
    /// The order is that of the expected lists in the restart test, so a change here must be made
    /// there too.
    /// </summary>
    private static int[] EditedOptions() =>
    [
        gOption.m_DistUnit, gOption.m_SpeedUnit_Ball, gOption.m_ConcedeDist,
        gOption.m_Sound_Back, gOption.m_Sound_Voice, gOption.m_Sound_Effect,
        gOption.m_DistanceFactor_HitNo_Wood,
        gOption.m_AngleCorrection_HitYes_Iron, gOption.m_AngleCorrection_HitNo_Putter,
    ];

    private GameDriver StartOnOptions()
    {
        var started =
            new GameDriver(new LaunchOptions { DataFolder = data.Path, Edition = new() { StaysOnMenu = true } });
        started.Until(() => started.CanTap("Option"));
        started.Tap("Option");
        return started;
    }

    private void Tap(params string[] buttons) => game.Tap(buttons);
}
