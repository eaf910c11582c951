using Crestoval.Content;

namespace Crestoval.Scenarios.Tests;

/// <summary>
/// Every screen in windows of every shape from 1024 × 720 up, each proof-read as it stands: text that could not be read
/// or is cut, targets too small to hit, panels over one another. The long form adds sizes and every language.
/// </summary>
[Trait("Category", "Stress")]
public sealed class WindowSizeTests : FlowScenario
{
    private static readonly bool IsLong = Environment.GetEnvironmentVariable("CRESTOVAL_STRESS") == "long";

    // A window narrower than 1280 is laid out on its height, down to 1024 × 720, below which everything shrinks: these
    // are the sizes that must read at full size. A wider window is laid out on its shorter side.
    private static readonly int[] Widths =
        IsLong ? [1024, 1050, 1100, 1152, 1200, 1240, 1279, 1280, 1366, 1440, 1600, 1680, 1920, 2560]
            : [1024, 1100, 1152, 1200, 1279, 1280, 1366, 1600, 1920];

    private static readonly int[] Heights =
        IsLong ? [720, 730, 744, 768, 800, 864, 900, 960, 1024, 1080, 1200, 1440]
            : [720, 768, 800, 900, 960, 1080, 1200];

    private static readonly _LANG_MODE[] Languages =
        IsLong ? Enum.GetValues<_LANG_MODE>() : [_LANG_MODE.ENGLISH];

    private readonly List<string> problems = [];

    /// <summary>
    /// Before the first shot, while the ball is on its way, and with the last shot's results and its analysis.
    /// </summary>
    [Theory]
    [InlineData("PuttingPractice")]
    [InlineData("Stroke Player2 Player3 Player4 Tab2 Start")]
    [InlineData("Approach Tab2 Start")]
    [InlineData("PuttingGame Tab2 Start")]
    [InlineData("DrivingRange")]
    [InlineData("ShortPuttingGame Player2 Player3 Player4 Tab1 Start")]
    [InlineData("LongPuttingGame Tab1 Start")]
    public void EveryPlayScreenFitsEveryWindow(string buttons)
    {
        StartToMenu();
        Tap(buttons.Split(' '));
        gOption.HitMode_SetPlayHitAll(1);
        gClubAnalysis.m_Active = true;
        foreach (var language in Languages)
        {
            gPlay.m_LangMode = language;
            GameFlow.StartPlay();
            Game.UntilBallReady();
            Game.Wait(1.2f);
            CheckEveryWindow("before the first shot");

            // Long enough for the panels of a ball under way to have settled and to stay while all sizes are tried; a
            // mini game's putt meets its targets, and their banners, too soon for that.
            Assert.True(Game.Swing(CurrentBall!.ClubType_Putter() ? 6 : 60));
            Game.Wait(0.8f);
            if (gPlay.m_GameMode < _GAME_MODE.MINI_BOAT1)
                CheckEveryWindow("in flight");

            Game.UntilBallReady();
            Game.Wait(1.2f);
            CheckEveryWindow("after a shot");
        }
        AssertNoProblems();
    }

    /// <summary>
    /// Before a putt and at address, the slope grid between the ball and the cup, and the cup, in every mode that putts on
    /// a green: the stroke games after shots that stop some metres short of the pin. Every panel keeps clear of them in
    /// every window, and the sensor's picture keeps clear of the flag as well; a row may name windows in which only the
    /// picture is asked.
    /// </summary>
    [Theory]
    [InlineData("PuttingPractice", 0, "")]
    [InlineData("PuttingGame Tab2 Start", 0, "")]
    [InlineData("PuttingGame Tab1 Start2 Tab2 Start", 0, "")]
    [InlineData("Approach Tab2 Start", 1, "")]
    [InlineData("Stroke Tab2 Start", 2, "")]
    public void NoPanelCoversTheGridBetweenTheBallAndTheCup(
        string buttons, int shotsToTheGreen, string pictureOnly)
    {
        StartToMenu();
        Tap(buttons.Split(' '));
        for (int shot = 0; shot < shotsToTheGreen; shot++)
        {
            Game.UntilBallReady();
            Game.Wait(1.2f);
            float left = GolfUtil.Distance3D_XZ(CurrentBall!.m_Shot_Pos, CurrentHole!.m_HoleCup_Average) - 6;
            Assert.True(Game.Swing(MathF.Min(left, CurrentBall.m_ClubDist)));
        }
        Game.UntilBallReady();
        Game.Until(() => !gObjectMgr.m_Cam_IntroUse);
        Assert.True(CurrentBall!.ClubType_Putter());
        var grid = Scenes.First<GolfProcessorGrid2>()!;
        if (!grid.m_GridShow)
            Game.Press(Key.G);
        Game.Wait(1.2f);
        Assert.True(grid.m_GridShow);

        var (ball, cup) = (CurrentBall!.m_Shot_Pos, CurrentHole!.m_HoleCup_Average);
        int rows = (int)GolfUtil.Distance3D_XZ(ball, cup);
        var marks = grid.LaidRows.Take(rows + 1).SelectMany(row => row).Append(cup).ToList();
        var flag = Pin.Outline().ToList();
        Assert.NotEmpty(flag);
        CheckEverySize("before the putt");

        // At address the panels make way, and the picture grows where that leaves the grid clear.
        Game.Address();
        Game.Wait(1.2f);
        Assert.True(grid.m_GridShow);
        CheckEverySize("at address");
        AssertNoProblems();

        static IEnumerable<(string Path, Rect Box, bool MakesWay)> Panels(bool allPanels) =>
            from canvas in Overlay.Canvases
            where canvas.IsRunning
                && ((allPanels && canvas.Layer == (int)Layer.Panels) || canvas.Layer == (int)Layer.SensorPicture)
            from node in canvas.Owner.Tree()
            where node.IsShown && node.Size != Vector2.Zero && node.Get<Image>() is { Color.A: > 0 }
            select (node.Path, node.Bounds, canvas.Layer == (int)Layer.SensorPicture);

        string Name(int mark) =>
            mark >= marks.Count ? "the flag" : mark == marks.Count - 1 ? "the cup" : $"the grid at {marks[mark]}";

        void CheckEverySize(string when)
        {
            foreach (int height in Heights)
            {
                foreach (int width in Widths)
                {
                    // The panels that make way follow a new size of the window in its next frame.
                    Platform.ScreenSize = new Resolution(width, height);
                    Game.Tick(2);
                    var camera = gObjectMgr.m_CamMain!;
                    var seen = marks.Concat(flag).Select(camera.WorldToScreen).Where(pixel => pixel.Z > 0)
                        .Select(pixel => Overlay.FromScreen(new Vector2(pixel.X, pixel.Y))).ToList();
                    Assert.Equal(marks.Count + flag.Count, seen.Count);
                    // What makes way must not run into the rest.
                    problems.AddRange(LayoutCheck.Problems().Select(problem => $"{width} × {height}, {when}: {problem}"));
                    foreach (var panel in Panels(allPanels: !pictureOnly.Split(' ').Contains($"{width}x{height}")))
                    {
                        // The flag is asked of what makes way for the grid.
                        int count = panel.MakesWay ? seen.Count : marks.Count;
                        if (seen.FindIndex(0, count, panel.Box.Contains) is var mark and >= 0)
                            problems.Add($"{width} × {height}, {when}: {panel.Path} covers {Name(mark)}");
                    }
                }
            }
        }
    }

    [Fact]
    public void TheMenuTheSetUpTheOptionsAndTheCardsFitEveryWindow()
    {
        StartToMenu(new GolfCompile { StaysOnMenu = true, m_Compile_Company = _COMPILE_COMPANY.KELM });
        foreach (var language in Languages)
        {
            gPlay.m_LangMode = language;
            TapAndCheck("Stroke Tab1 Tab2 Exit ShortPuttingGame Tab1 Exit");
            Game.Open("OptionMain");
            TapAndCheck("Row0 Row1 Row2 Row3 Row4 Row5 ListNext Row5 ListNext Row5 ListNext");
            Game.Load("GameSelect01");
            Game.Tick(3);
        }

        foreach (var (buttons, card) in new[]
            {
                ("Stroke Player2 Player3 Player4 Tab2 Start", nameof(PopScoreCard)),
                ("ShortPuttingGame Player2 Player3 Player4 Tab1 Start", nameof(PopScoreCard2)),
            })
        {
            Game.Load("GameSelect01");
            Game.Tick(3);
            Tap(buttons.Split(' '));
            Game.UntilBallReady();
            Game.Open(card);
            CheckEveryWindow(card);
        }
        AssertNoProblems();

        void TapAndCheck(string buttons)
        {
            foreach (string button in buttons.Split(' '))
            {
                CheckEveryWindow($"before {button}");
                Tap(button);
            }
        }
    }

    private void AssertNoProblems() => Assert.True(problems.Count == 0, string.Join("\n", problems.Take(200)));

    private void CheckEveryWindow(string when)
    {
        foreach (int height in Heights)
        {
            foreach (int width in Widths)
            {
                Platform.ScreenSize = new Resolution(width, height);
                Game.Tick();
                problems.AddRange(LayoutCheck.Problems().Select(problem =>
                    $"{width} × {height}, {CurrentLanguage}, {when}: {problem}"));
            }
        }
        Platform.ScreenSize = new Resolution(1280, 720);
        Game.Tick();
    }
}
