/*
 * Lets a seeded Monkey loose on the game from each start button of the menu, in both editions, and
 * checks that the game survives. Each attempt starts without saved options, opens the chosen mode
 * and hands over to LetLoose, which checks after each act that nothing piles up and on each tick
 * that holes and shots follow in order. If the game has not quit, PlayOn must then get a ball
 * flying by ordinary means. Last, the saved settings must survive a restart.
 */
using Xunit.Abstractions;

namespace Crestoval.Scenarios.Tests;

public sealed class RandomInputTests(ITestOutputHelper output) : StressScenario(output)
{
    /// <summary>
    /// The order is a ranking, since PlayOn taps the first of these that can be tapped: where both
    /// No and Ok are offered, it taps No.
    /// </summary>
    private static readonly string[] WaysOn =
        ["No", "Ok", "Close", "Cancel", "IRON7", "Connect", "Start", "Next", "PuttingPractice"];

    /// <summary>
    /// Set once a step's act is done and before the checks on it. A failed check therefore names
    /// its own step, while a failure inside an act names the step before.
    /// </summary>
    private string lastAct = "";

    private const string MenuButtons =
        "Option PuttingPractice DrivingRange Approach Stroke PuttingGame ShortPuttingGame LongPuttingGame";

    /// <summary>The menu's button after which the monkey takes over, in either edition.</summary>
    public static IEnumerable<object[]> Starts =>
        from start in MenuButtons.Split()
        from isDeveloper in new[] { false, true }
        select new object[] { start, isDeveloper };

    [Theory]
    [MemberData(nameof(Starts))]
    public void NothingThatAPlayerDoesBreaksTheGame(string start, bool isDeveloper)
    {
        // The short form runs seed 0 alone. In the long form, seeds 4, 9, 14, 19 and 24 only tap
        // the start button, so the monkey begins wherever that leads instead of at a ready ball.
        for (int seed = 0; seed < Size(1, 25); seed++)
        {
            Attempt(() => $"Seed {seed}, after {lastAct}", () =>
            {
                File.Delete(Folder["Option.txt"]);
                StartToMenu(Edition(isDeveloper, staysOnMenu: true));
                if (start == "Option" || seed % 5 == 4)
                    Tap(start);
                else
                    Enter(start);
                // The sum of the characters is the same in every process, which string.GetHashCode
                // is not, so a failure can be repeated from its name. The sums stay far below
                // 10,000, so two seeds never share a number.
                LetLoose(new Monkey(Game, new Random(10_000 * seed + $"{start}{isDeveloper}".Sum(c => c))));
                if (Platform.HasQuit)
                    Assert.True(gViewDlg.m_Pop_GameExit);
                else
                    PlayOn();
                Count(Platform.HasQuit ? "runs ended by the exit dialog" : "runs played on");
                AssertTheSavedSettingsComeBack();
            });
        }
    }

    private static void AssertNothingPilesUp()
    {
        var popUps = Scenes.Components.OfType<PopUp>().Select(popUp => popUp.GetType()).ToList();
        Assert.Equal(popUps.Distinct(), popUps);
        Assert.InRange(Scenes.Roots.Count, 1, 40);
        Assert.InRange(Scenes.Components.Count, 1, 4000);
        Assert.InRange(m_SenMgr!.GetQuaternionCount(), 0, gCompile.IsDeveloper ? 2000 : 200);
        Assert.InRange(m_SenData.m_ClubLine.Count, 0, 2000);
        Assert.InRange(gTempMgr.PutResult_List.Count, 0, 20);
        Assert.InRange(gLocusMgr.m_ListData.Count, 0, 5);
        // One check covers three coordinates: a NaN or an infinity in any of them makes the length
        // not finite.
        Assert.True(float.IsFinite(gObjectMgr.m_BallObject!.Position.Length()));
        Assert.True(float.IsFinite(gObjectMgr.m_CamObject!.Position.Length()));
    }

    private void LetLoose(Monkey monkey)
    {
        int? holeInPlay = null;
        int unplayedTicks = 0;
        // The handler is not removed here, so it goes on checking while PlayOn ticks the same
        // game.
        Game.Ticked += () =>
        {
            int? hole = gPlay.m_ViewMode == _VIEW_MODE.PLAY ? gCourse.m_Hole_Select : null;
            if (hole != holeInPlay && hole is not null && holeInPlay is not null)
            {
                // Only a change straight from one hole to another is checked, because leaving play
                // sets holeInPlay to null. The remainder lets the last hole lead back to hole 0.
                Assert.Equal((holeInPlay + 1) % GolfDef.HOLE_MAX, hole);
                Count("changes of hole");
            }
            holeInPlay = hole;

            // A swing that is not played at once would fire the next ball by itself.
            unplayedTicks = gShotData.m_Event ? unplayedTicks + 1 : 0;
            // Fails on the tenth tick in a row on which the shot is still pending.
            Assert.True(unplayedTicks < 10, "A shot waits for a ball.");
            if (CurrentBall is { m_State: _BALL_STATE.MOVE, m_Move_Time: 0 })
                Count("balls launched");
        };

        for (int step = 0; step < Size(80, 500) && !Platform.HasQuit; step++)
        {
            // True at steps 40, 240 and 440, so once in the short form's 80 steps and three times
            // in the long form's 500, unless scenes are changing or loading at that moment.
            if (step % 200 == 40 && !Scenes.IsReplacing && !gViewDlg.m_Pop_Loading2)
                monkey.MeetRareScreen();
            Count($"on {Scenes.Loaded[^1]}");
            Count(monkey.Act());
            lastAct = $"step {step}";
            AssertNothingPilesUp();
        }
        monkey.LetGo();
    }

    /// <summary>Does what a patient player would, until a ball flies.</summary>
    private void PlayOn()
    {
        (Platform.ScreenSize, m_DebugKey_Show) = (new Resolution(1280, 720), false);
        Game.Tick(5);
        for (int tries = 0; tries < 60; tries++)
        {
            if (Scenes.Loaded[^1] == nameof(PopFileCheck) && Game.CanTap("Exit"))
                Tap("Exit");
            else if (WaysOn.FirstOrDefault(Game.CanTap) is { } button)
                Tap(button);
            else if (GameDriver.IsBallReady && Main_Senser.KeysCount && !gObjectMgr.m_Cam_IntroUse && Swings())
                return;
            Game.Wait(2);
        }
        Assert.Fail($"Play does not go on: {string.Join(" | ", Game.Texts())}");

        bool Swings()
        {
            if (m_SenData.m_Ready_State != ReadyStage.Idle)
                Game.PressSensorKey(2);
            // A ball that is no longer ready after the key press counts as played, so no second
            // swing is made at it.
            return !GameDriver.IsBallReady || Game.Swing(CurrentBall!.ClubType_Putter() ? 5 : 40);
        }
    }

    private void AssertTheSavedSettingsComeBack()
    {
        string saved = Read("Option.txt");
        Start();
        // Saving straight after the restart writes back what was loaded, so a setting lost or
        // altered on the way shows up as a difference in the text.
        gOption.FileSave();
        Assert.Equal(saved, Read("Option.txt"));
    }
}
