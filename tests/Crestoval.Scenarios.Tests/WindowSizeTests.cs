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
    /// Before a putt and at address, what a putter reads, in every mode that putts on a green: the stroke games after
    /// shots that stop some metres short of the pin. Every panel and the sensor's picture keep clear of it in every
    /// window, in the frame in which the window takes its size.
    /// </summary>
    [Theory]
    [InlineData("PuttingPractice", 0)]
    [InlineData("PuttingGame Tab2 Start", 0)]
    [InlineData("PuttingGame Tab1 Start2 Tab2 Start", 0)]
    [InlineData("Approach Tab2 Start", 1)]
    [InlineData("Stroke Tab2 Start", 2)]
    public void NoPanelCoversWhatAPutterReads(string buttons, int shotsToTheGreen)
    {
        StartToMenu();
        Tap(buttons.Split(' '));
        Game.PlayToTheGreen(shotsToTheGreen);
        var marks = OnTheGreen.WhatAPutterReads();
        CheckEverySize("before the putt");

        Game.Address();
        Game.Wait(1.2f);
        Assert.True(Scenes.First<GolfProcessorGrid2>()!.m_GridShow);
        CheckEverySize("at address");
        AssertNoProblems();

        void CheckEverySize(string when)
        {
            foreach (int height in Heights)
            {
                foreach (int width in Widths)
                {
                    // The panels are laid once, at the end of the first frame at the new size: no frame more is
                    // waited for.
                    Platform.ScreenSize = new Resolution(width, height);
                    Game.Tick();
                    var camera = gObjectMgr.m_CamMain!;
                    var seen = marks.Select(mark => (mark.What, Pixel: camera.WorldToScreen(mark.Point)))
                        .Where(mark => mark.Pixel.Z > 0)
                        .Select(mark => (mark.What, Point: Overlay.FromScreen(new Vector2(mark.Pixel.X, mark.Pixel.Y))))
                        .ToList();
                    Assert.Equal(marks.Count, seen.Count);
                    problems.AddRange(LayoutCheck.Problems().Select(problem => $"{width} × {height}, {when}: {problem}"));
                    foreach (var panel in Panels())
                    {
                        if (seen.FindIndex(mark => panel.Box.Contains(mark.Point)) is var mark and >= 0)
                            problems.Add($"{width} × {height}, {when}: {panel.Path} covers {seen[mark].What}");
                    }
                }
            }
        }
    }

    /// <summary>
    /// Putt after putt on one green, in one window, every panel, tile and part of the sensor's picture keeps its place and
    /// its form before the putt, and at address; a tile that comes later, such as the mulligan, comes into a place of its
    /// own. A row may take the first putt back, so that the mulligan goes before the second and comes back before the
    /// third: in a tall narrow window the tiles stand in rows along the grid's edge, and keep its slot there too.
    /// </summary>
    [Theory]
    [InlineData("PuttingGame Tab2 Start", 0, 1024, 768, false)]
    [InlineData("PuttingGame Tab2 Start", 0, 1280, 720, false)]
    [InlineData("Stroke Tab2 Start", 2, 1024, 768, false)]
    [InlineData("Stroke Tab2 Start", 2, 1280, 720, false)]
    [InlineData("Stroke Tab2 Start", 2, 1050, 864, true)]
    [InlineData("Stroke Tab2 Start", 2, 1152, 1200, true)]
    public void EveryPanelKeepsItsPlacePuttAfterPutt(
        string buttons, int shotsToTheGreen, int width, int height, bool takesTheFirstBack)
    {
        const float Steadiness = 12;
        StartToMenu();
        Platform.ScreenSize = new Resolution(width, height);
        Game.Tick(2);
        Tap(buttons.Split(' '));
        Game.PlayToTheGreen(shotsToTheGreen);
        int hole = gCourse.m_HolePlay_Cnt;
        Dictionary<string, (Rect Box, bool IsPicture)>? firstBefore = null, firstAtAddress = null;
        for (int putt = 1; putt <= 3; putt++)
        {
            Game.UntilBallReady();
            Game.Wait(1.2f);
            Assert.Equal(hole, gCourse.m_HolePlay_Cnt);
            Compare(ref firstBefore, $"putt {putt}, before it");
            Game.Address();
            Game.Wait(1.2f);
            Compare(ref firstAtAddress, $"putt {putt}, at address");

            // Short of the cup, and longer than a putt that is given.
            float left = GolfUtil.Distance3D_XZ(CurrentBall!.m_Shot_Pos, CurrentHole!.m_HoleCup_Average);
            if (putt < 3)
                Assert.True(Game.Swing(0.3f * left));
            if (putt == 1 && takesTheFirstBack)
            {
                Game.UntilBallReady();
                Game.Wait(1.2f);
                Tap("Mulligan", "Yes");
            }
        }
        AssertNoProblems();

        void Compare(ref Dictionary<string, (Rect Box, bool IsPicture)>? first, string when)
        {
            // Those that have slid out of the window, as the last result does before the first putt, are not seen.
            var now = new Dictionary<string, (Rect Box, bool IsPicture)>();
            foreach (var (path, box, isPicture) in Panels()
                .Where(panel => panel.Box.Max.X > 0 && panel.Box.X < Overlay.Size.X && panel.Box.Max.Y > 0
                    && panel.Box.Y < Overlay.Size.Y))
            {
                int same = 1;
                while (now.ContainsKey($"{path} {same}"))
                    same++;
                now[$"{path} {same}"] = (box, isPicture);
            }
            if (first is null)
            {
                first = now;
                return;
            }
            // Panels may come and go between putts, such as the last result's; the sensor's picture keeps its form.
            foreach (var (path, (box, isPicture)) in first)
            {
                if (!now.TryGetValue(path, out var after))
                {
                    if (isPicture)
                        problems.Add($"{width} × {height}, {when}: {path} is gone");
                    continue;
                }
                var moved = after.Box;
                float most = new[] { moved.X - box.X, moved.Y - box.Y, moved.Max.X - box.Max.X, moved.Max.Y - box.Max.Y }
                    .Max(MathF.Abs);
                if (most > Steadiness)
                    problems.Add($"{width} × {height}, {when}: {path} moved by {most:0} from {box} to {moved}");
            }
        }
    }

    /// <summary>The shown panels, and the parts of the sensor's picture.</summary>
    private static IEnumerable<(string Path, Rect Box, bool IsPicture)> Panels() =>
        from canvas in Overlay.Canvases
        where canvas.IsRunning && canvas.Layer is (int)Layer.Panels or (int)Layer.SensorPicture
        from node in canvas.Owner.Tree()
        where node.IsShown && node.Size != Vector2.Zero && node.Get<Image>() is { Color.A: > 0 }
        select (node.Path, node.Bounds, canvas.Layer == (int)Layer.SensorPicture);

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
