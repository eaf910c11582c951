/*
 * Checks what the sensor's three keys do in play, in dialogs and on the menu. Press sets a key
 * down, lets game time run, releases it and waits 0.2 s more, so each assertion sees the state
 * after the release. Across these tests key 2 arms or confirms, while keys 1 and 3 move a mark
 * when clicked and open a dialog when held. Tests set the game's shared state directly to reach
 * the situation they need.
 */
using static Crestoval.Game._GAME_MODE;
using static Crestoval.Scenarios.Tests.SensorScenario;

namespace Crestoval.Scenarios.Tests;

public class SensorKeyTests
{
    /// <summary>
    /// Long enough to count as holding a key; the 1.8 s used below is too short.
    /// </summary>
    private const float Hold = 2.2f;

    [Fact]
    public void KeyTwoArmsAndDisarmsButNotUnderTheInformationDialog()
    {
        using var play = Linked();
        // The first 210 samples are enough to get the game ready, so key 2 is pressed while it is
        // armed.
        play.Address(PuttSamples[..210]);
        play.Press(2);
        Assert.Equal(
            (ReadyStage.Idle, false, false), (m_SenData.m_Ready_State, play.Sensor.IsStreaming, play.Sensor.IsLampOn));

        play.Game.Open("PopInfo01");
        play.Press(2);
        Assert.False(play.Sensor.IsStreaming);
    }

    [Fact]
    public void ArmingSaysTheDistanceInThePlayersUnitWhenDistancesAreRandom()
    {
        var host = new RecordingHost();
        using var game = new GameDriver(surroundings: new Surroundings { Activity = host });
        game.Until(() => m_SenData.m_KeyBut_Times >= Main_Senser.KeyDelaySeconds);
        (gOption.m_TTS_TargetDistance, gOption.m_DistUnit) = (true, Units.Feet);
        // One press arms and the next disarms, so the press after the setting changes arms again.
        game.PressSensorKey(2);
        game.PressSensorKey(2);
        Assert.DoesNotContain(host.Calls, call => call.StartsWith("TTS_Play"));

        gOption.m_PuttingPractice_DistanceRandom = true;
        game.PressSensorKey(2);
        // The pattern allows no digit besides 33, so a spoken "33.5" would fail.
        Assert.Matches(@"^TTS_Play \D*33\D*$", host.Calls[^1]);
    }

    [Fact]
    public void HoldingKeyThreeAsksToLeaveAndTheKeysAnswer()
    {
        using var play = Linked();
        play.Press(1, Hold);
        play.Press(3, 1.8f);
        Assert.False(gViewDlg.PopCheck());

        play.Press(3, Hold);
        Assert.True(gViewDlg.m_Pop_GameExit);
        // The mark starts on No, so confirming only closes the dialog. In the second round key 1
        // moves it to Yes first, and key 2 then quits.
        play.Press(2);
        Assert.Equal((false, false), (gViewDlg.m_Pop_GameExit, Platform.HasQuit));

        play.Press(3, Hold);
        play.Press(1);
        play.Press(2);
        Assert.True(Platform.HasQuit);
    }

    [Theory]
    [InlineData("Escape", false)]
    [InlineData("Exit", false)]
    [InlineData("Exit", true)]
    [InlineData("3", false)]
    [InlineData("3", true)]
    public void EveryPressInTheExitDialogMovesTheMarkButTheReleaseOfTheHoldThatOpenedIt(string opener, bool menu)
    {
        using var play = Linked(menu);
        if (!menu)
            play.Game.UntilBallReady();
        if (opener == "Escape")
        {
            play.Game.Press(Key.Escape);
            play.Game.Press(Key.Escape);
        }
        else if (opener == "Exit")
        {
            play.Game.Open("PopExitGame");
        }
        else
        {
            play.Press(3, Hold);
        }
        // In the cases that hold key 3 it has been released by now, and a mark still on No shows
        // that the release was not taken for a press.
        Assert.Equal((true, PopExitGame.No), (gViewDlg.m_Pop_GameExit, gPlay.m_GameExit_KeyNum));

        // After a pause the first press has to count, so the ignored release must not swallow a
        // later one.
        play.Game.Wait(3);
        play.Press(3);
        Assert.Equal(PopExitGame.Yes, gPlay.m_GameExit_KeyNum);
        play.Press(1);
        Assert.Equal(PopExitGame.No, gPlay.m_GameExit_KeyNum);
    }

    [Fact]
    public void TheKeysChooseAMode()
    {
        using var play = Linked(menu: true);
        // Clears the mark, so that the first press has to set it. The steps then wrap both ways:
        // key 1 goes from GAME_LONG to PUTTING_PRACTICE, and key 3 goes back.
        gPlay.m_GameMode_KeySel = NO;
        (int Key, _GAME_MODE Marked)[] steps =
        [
            (3, PUTTING_PRACTICE), (1, GAME_STROKE), (1, STROKE_APPROACH),
            (1, GAME_LONG), (1, PUTTING_PRACTICE), (3, GAME_LONG),
        ];
        foreach (var (key, marked) in steps)
        {
            play.Press(key);
            Assert.Equal(marked, gPlay.m_GameMode_KeySel);
        }

        play.Press(2);
        Assert.Equal(GAME_LONG, gPlay.m_GameMode);
    }

    [Fact]
    public void HoldingKeyOneOpensTheClubChoiceOfAStrokeGameAndTheKeysChoose()
    {
        using var play = Linked();
        gPlay.m_GameMode = GAME_STROKE;
        play.Press(1, Hold);
        Assert.True(gViewDlg.m_Pop_ClubSelect);

        // From the putter round to the 5-wood, and one back.
        foreach (int key in new[] { 3, 3, 3, 1, 2 })
            play.Press(key);
        Assert.Equal((_GOLF_CLUB.WOOD3, false), (CurrentBall!.m_Club, gViewDlg.m_Pop_ClubSelect));
    }

    [Fact]
    public void TheFirstPressInAClubChoiceOpenedByItsTileMovesTheMark()
    {
        using var play = Linked();
        gPlay.m_GameMode = GAME_STROKE;
        play.Game.UntilBallReady();
        CurrentBall!.m_Club = _GOLF_CLUB.DRIVER;
        // No key was held to open this dialog, so no release is due and the very first press must
        // move the mark from the driver to the 3-wood.
        play.Game.Open("PopClubSelect");
        play.Press(3);
        Assert.Equal(_GOLF_CLUB.WOOD3, Scenes.First<PopClubSelect>()!.m_ClubKeyNum);
    }
}
