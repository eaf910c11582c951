/*
 * Checks the view that analyses a swing after the shot: when it opens and closes, which arrows,
 * words and times it shows, how its figure moves and whether its card fits the window. The
 * constructor plays to a ready ball, finds the view and switches the analysis on. Most tests then
 * write a made-up swing into the shared gShotData and call Show, which tells the view to read it.
 * Only the first test reaches the view through real putts.
 */
using Crestoval.Content;
using static Crestoval.Game._GOLF_CLUB;

namespace Crestoval.Scenarios.Tests;

public sealed class ClubAnalysisTests : IDisposable
{
    private readonly GameDriver game = new();
    /// <summary>
    /// Not readonly, because the layout test destroys the view and places a new one for each
    /// language.
    /// </summary>
    private GamePlay_ClubAnalysis view;

    public ClubAnalysisTests()
    {
        game.UntilBallReady();
        view = Scenes.First<GamePlay_ClubAnalysis>()!;
        gClubAnalysis.m_Active = true;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASwingIsShownOnlyWithTheSwitchOnAndUntilPlayGoesOn()
    {
        gClubAnalysis.m_Active = false;
        Putt();
        // Switched on only after the putt is over: the view must not open late for a swing made
        // while it was off.
        gClubAnalysis.m_Active = true;
        game.Wait(1);
        Assert.False(view.m_DialogShow);

        Putt();
        // Of the three panels a putt shows only the middle one.
        Assert.Equal([false, true, false], view.m_DialogMesh.Select(panel => panel.Active));
        Assert.True(gViewDlg.m_Pop_ClubAnalysis && gClubAnalysis.m_Event_Show);
        Assert.Contains($"{gTempMgr.Newest!.m_Stop_DistMove.Text("0.00")}   Meter", game.Texts());
        game.Address();
        Assert.False(view.m_DialogShow || gViewDlg.m_Pop_ClubAnalysis || gClubAnalysis.m_Event_Show);

        void Putt()
        {
            game.Swing(3);
            game.UntilBallReady();
            game.Tick(2);
        }
    }

    [Fact]
    public void TheClubChoiceAndTheReplayCloseTheView()
    {
        Show(DRIVER);
        game.Open("PopClubSelect");
        Assert.False(view.m_DialogShow);
        // The view must be able to open again once the dialog has gone, which the second Show
        // checks.
        Scenes.Unload("PopClubSelect");
        game.Tick(2);

        Show(DRIVER);
        Assert.True(view.m_DialogShow);
        Scenes.Place(new SceneObject("Replay", new PopVideo1()));
        game.Tick(2);
        Assert.False(view.m_DialogShow);
    }

    [Fact]
    public void ThePathAngleChoosesTheDownswingArrowForEitherHand()
    {
        // -8 itself already belongs to DwL; only a steeper angle such as -8.1 gives DwH.
        foreach (var (path, name) in new[] { (-8.1f, "DwH"), (-8, "DwL"), (-4, "M"), (0, "UpL"), (6, "UpH") })
        {
            foreach (int hand in new[] { 1, -1 })
            {
                (gShotData.m_Right, gShotData.m_SwingPath_ClubDir[0], gShotData.m_SwingBack_ImgNum) =
                    (hand > 0, hand * path, -1);
                Show(IRON7);
                game.Wait(0.3f);
                Assert.Equal(["Up_DwL", $"Dw_{name}"], ShownArrows());
                Assert.Equal(0.95f * hand, Scenes.Find("SwingMan2")!.LocalScale.X);
            }
        }
    }

    [Fact]
    public void TheFaceAndTheTempoAreWorded()
    {
        // An angle as small as 0.05 counts as square. The same -3.3 is closed for a right-hander
        // and open for a left-hander, while the drawn face leans by the sign alone.
        foreach (var (isRight, face, text) in
            new[] { (true, 0.05f, "SQUARE"), (true, -3.3f, "3.3\nCLOSE"), (false, -3.3f, "3.3\nOPEN") })
        {
            (gShotData.m_Right, gShotData.m_SwingPath_ClubRot[1]) = (isRight, face);
            Show(DRIVER);
            Assert.Contains(text, game.Texts());
            Assert.Equal(MathF.Sign(face), MathF.Sign(view.m_ClubFace_Dir[0].Owner.Up.X));
        }

        // At 200 samples a second, 170 and 40 samples last 0.85 and 0.20 seconds. The times
        // expected are a tenth less and a tenth more, and 0.750 / 0.300 gives the ratio 2.5.
        Assert.Equal(("2.5", "0.750", "0.300"), Tempo(DRIVER, 170, 40));
        // A backswing of 410 samples is too long to be timed, so the ratio becomes dashes and both
        // times zero.
        Assert.Equal(("ㅡㅡ", "0.000", "0.000"), Tempo(DRIVER, 410, 40));
        var (_, back, down) = Tempo(PUTTER, 60, 40);
        // Compared as text, which orders them like numbers because all have one digit before the
        // point and three after.
        Assert.InRange(back, "0.411", "0.461");
        Assert.Equal("0.250", down);

        (string, string, string) Tempo(_GOLF_CLUB club, int backSamples, int downSamples)
        {
            gShotData.m_SwingTempo_Check1 = gShotData.m_SwingTempo_Check2 = true;
            (gShotData.m_SwingTempo_Count2, gShotData.m_SwingTempo_Count1) = (backSamples, downSamples);
            Show(club);
            return (view.m_SwingTempo_Ratio[0].Text, Time(view.m_SwingTempo_Back[0]), Time(view.m_SwingTempo_Down[0]));
        }

        // Five characters hold a time such as 0.750 and cut off what follows it. A shorter label
        // would throw.
        static string Time(Label label) => Markup.Strip(label.Text)[..5];
    }

    [Fact]
    public void TheFigureSwingsUpAndDownUntilTheViewIsSwitchedOff()
    {
        (gShotData.m_RunApproach, gShotData.m_SwingBack_ImgNum) = (true, 7);
        Show(WEDGE_S);
        var figure = Scenes.Find("Ap_SwingMan")!.Get<ClipPlayer>()!;
        // The waits add up: nothing plays at 0.1 s, the upswing at 1.8, the downswing at 2.0 and
        // 3.3, and the upswing again at 3.5.
        foreach (var (seconds, clip) in
            new[] { (0.1f, null), (1.7f, "SM_UP"), (0.2f, "SM_Down"), (1.3f, "SM_Down"), (0.2f, "SM_UP") })
        {
            game.Wait(seconds);
            Assert.Equal(clip, figure.Current?.Name);
        }
        Assert.Equal(["AppUp_M", "AppDw_UpL"], ShownArrows());

        var tip = Scenes.Find("AppUp_M/UM")!.Find("Arrow01")!;
        // The arrow's tip is hidden at this point of the swing and appears within the next second,
        // drawing a streak behind it.
        Assert.False(tip.Get<Image>()!.Enabled);
        game.Wait(1);
        Assert.True(tip.Get<Image>()!.Enabled);
        Assert.InRange(tip.Get<Streak>()!.Points.Count, 10, 15);

        view.Dialog_Close();
        // Long enough for another swing to begin if closing had not stopped the figure; shown
        // again, it starts from Idle.
        game.Wait(3);
        Show(WEDGE_S);
        Assert.Equal("Idle", figure.Current?.Name);
    }

    [Fact]
    public void TheCardCanBeReadInEveryLanguageAndShapeOfWindow()
    {
        // Takes the putting screen away, so that the layout is checked without its panels.
        Scenes.Unload("GamePlay_Putting");
        gShotData.m_SwingPath_ClubRot[1] = -12.3f;
        gShotData.m_SwingTempo_Check1 = gShotData.m_SwingTempo_Check2 = true;
        foreach (var language in Enum.GetValues<_LANG_MODE>())
        {
            gPlay.m_LangMode = language;
            // The view is built anew after the language is set, so its texts are made in that
            // language.
            view.Owner.Destroy();
            view = PlaceView();
            // The golfer at his drawn size in every shape of window, swinging either way.
            foreach (var (width, height, club, samples, isRight) in
                new[]
                {
                    (1280, 720, DRIVER, 170, true), (1024, 768, DRIVER, 900, false), (1152, 720, IRON7, 170, true),
                    (1024, 720, DRIVER, 170, false), (1280, 960, PUTTER, 170, true), (1600, 720, IRON7, 900, true),
                })
            {
                Platform.ScreenSize = new Resolution(width, height);
                (gShotData.m_SwingTempo_Count2, gShotData.m_Right) = (samples, isRight);
                Show(club);
                game.CheckLayout();
                // A gap clear of the sensor's picture wherever it stands, and clear of the line of play: by a good
                // way where the window is wide, by a little where it is narrow.
                var card = view.m_DialogMesh[0].Children[0].Bounds;
                float picture = Theme.Margin + SensorPicturePlace.Rise + Theme.SensorPictureSize.Y;
                // An overlay 1280 wide puts the limit at 640 + 100 = 740; one just narrower leaves
                // only 8 beyond the middle.
                float line = Overlay.Size.X / 2 + (Overlay.Size.X < 1280 ? 8 : 100);
                Assert.True(card.Y >= picture + Theme.Gap && card.X > line, $"{card} at {width} × {height}");
                Assert.Equal(1, view.m_DialogMesh[2].LocalScale.X);

                // The club face stands beside the golfer's head, away from the top of his swing.
                if (club != PUTTER)
                    Assert.Equal(isRight, view.m_ClubFace_Img[0].Owner.Bounds.Center.X > card.Center.X);

                // The marks of the swing's classes cannot be tapped, and do not take the size of what can.
                var marks = view.m_DialogMesh[2].Find("BG")!.Children.Where(mark => mark.Name.StartsWith("UiMark_"));
                // Counted first, because Assert.All passes on an empty list and would hide marks
                // that were renamed or lost.
                Assert.Equal(10, marks.Count());
                Assert.All(marks, mark => Assert.True(mark.Tree().All(node => node.Get<Button>() is null)
                    && MathF.Max(mark.Bounds.Width, mark.Bounds.Height) * Overlay.Scale < Theme.TargetSize));
            }
        }
    }

    [Fact]
    public void TheKeyTestSwingsUpOnTheSpaceKeyAndDownLater()
    {
        var test = Scenes.Place(SwingPathView.KeyTest());
        game.Press(Key.Space);
        Assert.Equal(["SM_UP", "U_Mid_AE", null], Playing());
        // By now the body has turned to the downswing and the third player has started, while the
        // second keeps its upswing clip.
        game.Wait(3.4f);
        Assert.Equal(["SM_Down", "U_Mid_AE", "D_Mid_AE"], Playing());

        IEnumerable<string?> Playing() => test.All<ClipPlayer>().Select(player => player.Current?.Name);
    }

    /// <summary>
    /// Follows the order of the holders under AllArrow, where the upswing's arrow comes before the
    /// downswing's. A holder counts when its first child is shown.
    /// </summary>
    private static IEnumerable<string> ShownArrows() =>
        Scenes.Find("AllArrow")!.Children.Where(holder => holder.Children[0].IsShown).Select(holder => holder.Name);

    private GamePlay_ClubAnalysis PlaceView()
    {
        var placed = Scenes.Place(AnalysisScreen.Build());
        // The tick lets the new view start before a test uses it.
        game.Tick();
        return placed.Get<GamePlay_ClubAnalysis>()!;
    }

    /// <summary>
    /// Set the shot data before calling this: m_Event_Init makes the view take up the swing, and
    /// the two ticks give it time to do so.
    /// </summary>
    private void Show(_GOLF_CLUB club)
    {
        (gShotData.m_Club, gClubAnalysis.m_Event_Init) = (club, true);
        game.Tick(2);
    }
}
