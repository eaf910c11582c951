/*
 * Plays a three-hole putting game to its end by autoplay, goes back to the menu and checks what
 * carries over into putting practice. Both tests go through PlayAPuttingGameToTheMenu, which first
 * asserts that the music plays and that the analysis is switched as asked, so the later checks
 * cannot pass just because neither was ever on.
 */
namespace Crestoval.Scenarios.Tests;

/// <summary>What a finished game leaves behind on the menu and in the putting practice that follows it.</summary>
public sealed class AfterAGameTests : FlowScenario
{
    private static AudioSource Music => SoundManager.Instance!.m_AudioSourceBack;

    [Fact]
    public void TheGamesMusicEndsWithTheGame()
    {
        PlayAPuttingGameToTheMenu();
        Assert.False(Music.IsPlaying);

        Tap("PuttingPractice");
        Game.UntilBallReady();
        // Checked a second time because starting the practice must not bring the music back.
        Assert.False(Music.IsPlaying);
    }

    [Fact]
    public void TheAnalysisSwitchedOnInAGameShowsThePracticePutt()
    {
        PlayAPuttingGameToTheMenu(switchAnalysisOn: true);
        Tap("PuttingPractice");
        Game.UntilBallReady();
        Assert.True(Game.Swing(3));
        Game.UntilBallReady();
        Game.Tick(2);

        Assert.True(gViewDlg.m_Pop_ClubAnalysis);
        Assert.Contains($"{gTempMgr.Newest!.m_Stop_DistMove.Text("0.00")}   Meter", Game.Texts());
        Game.CheckLayout();
    }

    private void PlayAPuttingGameToTheMenu(bool switchAnalysisOn = false)
    {
        StartToMenu();
        Tap("PuttingGame", "Tab1", "Holes3", "Tab2", "Start");
        Game.UntilBallReady();
        Game.Tick();
        Assert.Same(SoundManager.Instance!.m_BackGroundEx[Ambience.Course], Music.Clip);
        Assert.True(Music.IsPlaying);
        if (switchAnalysisOn)
            Tap("Analysis");
        Assert.Equal(switchAnalysisOn, gClubAnalysis.m_Active);

        Game.Autoplay();
        Game.Wait(6);
        Tap("Ok");
        // The next step taps a mode, so the menu must have opened them all.
        Game.Until(() => IsLoaded("GameSelect01") && GameSelect01.AllModesOpen);
    }
}
