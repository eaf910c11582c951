using Xunit.Abstractions;
using Crestoval.Content;

namespace Crestoval.Scenarios.Tests;

/// <summary>
/// The layout check, in each language, at the five sizes of the window that players use most, on every screen that a
/// round of play meets: each mode before its first shot, with the ball under way and after a shot; before a putt and at
/// address in every mode that putts on a green and in the mini games; putting practice every tenth of a second from the
/// stop of a putt to the next ball, for a putt that stops short, one that is holed and one that runs past; and every
/// score card as it comes at the end of a hole or a game.
/// </summary>
[Trait("Category", "Stress")]
public sealed class ScreenSweepTests(ITestOutputHelper output) : FlowScenario
{
    private static readonly Resolution[] Sizes =
        [new(1024, 768), new(1280, 720), new(1920, 1080), new(1050, 864), new(1152, 1200)];

    private readonly List<string> problems = [];
    private readonly Dictionary<string, int> counts = [];

    [Theory]
    [InlineData(_LANG_MODE.ENGLISH)]
    [InlineData(_LANG_MODE.KOREA)]
    [InlineData(_LANG_MODE.JAPAN)]
    [InlineData(_LANG_MODE.CHINA)]
    [InlineData(_LANG_MODE.TAIWAN)]
    public void EveryScreenOfARoundPassesTheCheck(_LANG_MODE language)
    {
        StartToMenu();
        gPlay.m_LangMode = language;
        CheckEverySize("the mode menu");
        foreach (string buttons in (string[])
            [
                "PuttingPractice", "Stroke Player2 Player3 Player4 Tab2 Start", "Approach Tab2 Start",
                "PuttingGame Tab2 Start", "DrivingRange", "ShortPuttingGame Player2 Player3 Player4 Tab1 Start",
                "LongPuttingGame Tab1 Start",
            ])
        {
            Play(buttons, language);
            Game.UntilBallReady();
            Game.Wait(1.2f);
            CheckEverySize($"{buttons}, before the first shot");
            Assert.True(Game.Swing(CurrentBall!.ClubType_Putter() ? 6 : 60));
            Game.Wait(0.8f);
            if (gPlay.m_GameMode < _GAME_MODE.MINI_BOAT1)
                CheckEverySize($"{buttons}, in flight");
            Game.UntilBallReady();
            Game.Wait(1.2f);
            CheckEverySize($"{buttons}, after a shot");
        }

        foreach (var (buttons, shots) in new[]
            {
                ("PuttingPractice", 0), ("PuttingGame Tab2 Start", 0), ("PuttingGame Tab1 Start2 Tab2 Start", 0),
                ("Approach Tab2 Start", 1), ("Stroke Tab2 Start", 2), ("ShortPuttingGame Tab1 Start", 0),
                ("LongPuttingGame Tab1 Start", 0),
            })
        {
            Play(buttons, language);
            Game.PlayToTheGreen(shots);
            CheckEverySize($"{buttons}, before the putt");
            Game.Address();
            Game.Wait(1.2f);
            CheckEverySize($"{buttons}, at address");
        }

        // Short of the cup, into it, and by it, off the line: a ball that reaches the cup on the line drops.
        Play("PuttingPractice", language);
        foreach (var (past, face, holed) in new[] { (-2f, 0f, false), (0.2f, 0f, true), (1.5f, 3f, false) })
        {
            Game.UntilBallReady();
            Game.Wait(1.2f);
            Assert.True(Game.AtTheCup(past, face));
            Game.Until(() => CurrentBall!.m_State == _BALL_STATE.STOP, 30);
            Game.Tick();
            Assert.Equal(holed, CurrentBall!.m_StopEvent_HoleIn);
            while (!GameDriver.IsBallReady)
            {
                // Each size takes a tick, and one more makes up a tenth of a second.
                CheckEverySize($"practice, {past:+0.0;-0.0} m past the cup, stopped", restore: false);
                Game.Tick();
            }
        }

        foreach (string buttons in (string[])["Stroke Tab2 Start", "Approach Tab2 Start", "PuttingGame Tab2 Start"])
        {
            Play(buttons, language);
            Game.PlayToTheGreen(buttons.StartsWith("Stroke", StringComparison.Ordinal) ? 2
                : buttons.StartsWith("Approach", StringComparison.Ordinal) ? 1 : 0);
            HoleOut(() => gViewDlg.m_Pop_ScoreCard);
            CheckEverySize($"{buttons}, the score card of the hole");
        }
        foreach (string buttons in (string[])["ShortPuttingGame Tab1 Start", "LongPuttingGame Tab1 Start"])
        {
            Play(buttons, language);
            HoleOut(() => IsLoaded(nameof(PopScoreCard2)));
            CheckEverySize($"{buttons}, the card of the game");
        }

        foreach (var (when, count) in counts)
            output.WriteLine($"{count,4}  {when}");
        Assert.True(problems.Count == 0, $"{problems.Count} problems:\n{string.Join("\n", problems.Take(100))}");
    }

    /// <summary>Starts a mode from the menu, in the language.</summary>
    private void Play(string buttons, _LANG_MODE language)
    {
        StartToMenu();
        gPlay.m_LangMode = language;
        Tap(buttons.Split(' '));
        Game.UntilBallReady();
    }

    /// <summary>Putts at the cup until the card comes.</summary>
    private void HoleOut(Func<bool> hasCard)
    {
        for (int putt = 0; putt < 12 && !hasCard(); putt++)
        {
            Game.Until(() => GameDriver.IsBallReady || hasCard());
            if (hasCard())
                break;
            Game.Wait(1.2f);
            Game.AtTheCup(0.2f);
            Game.Until(() => GameDriver.IsBallReady || hasCard(), 30);
        }
        Assert.True(hasCard());
        Game.Wait(1);
    }

    private void CheckEverySize(string when, bool restore = true)
    {
        int before = problems.Count;
        foreach (var size in Sizes)
        {
            Platform.ScreenSize = size;
            Game.Tick();
            problems.AddRange(LayoutCheck.Problems().Select(problem =>
                $"{size.Width} × {size.Height}, {CurrentLanguage}, {when}: {problem}"));
        }
        if (restore)
        {
            Platform.ScreenSize = new Resolution(1280, 720);
            Game.Tick();
        }
        counts[when] = counts.GetValueOrDefault(when) + problems.Count - before;
    }
}
