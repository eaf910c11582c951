/*
 * Plays holes through the menu and checks that name plate, panels, banners and result card leave
 * the ball, the flag and the cup uncovered. Tests start with Play, which returns with the ball
 * ready and the camera intro over. World points then go through OnCanvas and are compared with the
 * Bounds of scene nodes, both in canvas units with Y growing upward. The projection uses the
 * camera as it stands at the call, so a test must let the view settle before it reads points.
 */
namespace Crestoval.Scenarios.Tests;

/// <summary>What the overlay leaves in sight: the ball, the way to the flag, the flag, the cup.</summary>
public sealed class LineOfPlayTests : FlowScenario
{
    private static Camera Camera => gObjectMgr.m_CamMain!;

    [Fact]
    public void ThePlayersNameStandsBesideTheBallAndOffTheWayToTheCup()
    {
        Play("Stroke Tab2 Start");
        var overlay = Scenes.First<Main_Ready>()!;
        for (int shot = 0; shot < 3; shot++)
        {
            Game.Until(() => overlay.m_NameMesh.IsShown, 2);
            var plate = overlay.m_NameBack.Bounds;
            var ball = OnCanvas(gObjectMgr.m_BallObject!.Position)!.Value;

            // On the green it hangs just below the ball, off the slope grid's band that runs either side of the line.
            if (CurrentBall!.ClubType_Putter())
                Assert.InRange(ball.Y - plate.Max.Y, 2, 30);
            else
                Assert.InRange(ball.Y, plate.Min.Y, plate.Max.Y);
            // The plate's left edge must lie 10 to 40 canvas units to the right of the ball,
            // whichever branch placed it vertically.
            Assert.InRange(plate.Min.X - ball.X, 10, 40);
            Assert.DoesNotContain(Way(ball, OnCanvas(CurrentHole!.m_HoleCup_Pos)!.Value), plate.Contains);
            Game.Autoplay(1);
        }
    }

    [Fact]
    public void BeforeAPuttThePanelsLeaveTheWholeFlagInSight()
    {
        Play("PuttingGame Tab2 Start");
        var distances = new List<float>();
        for (int putt = 0; putt < 3; putt++)
        {
            // A holed putt brings the next hole, with panels of its own.
            Game.Wait(0.5f);
            var game = Scenes.First<GamePlay_StrokePutting>()!;
            Assert.True(game.m_DlgDist2.IsShown);
            // Kept so that the last assertion can prove that one putt or more began over 4 from
            // the cup; short putts alone would not show the panels against a distant flag.
            distances.Add(GolfUtil.Distance3D_XZ(CurrentBall!.m_Shot_Pos, CurrentHole!.m_HoleCup_Average));
            var flag = Crestoval.Content.Pin.Outline().Select(OnCanvas).ToList();
            Assert.NotEmpty(flag);
            SceneObject[] panels = [game.m_DlgDist2, game.m_DlgCourse, game.m_DlgUsers, game.m_DlgGreenMap];
            // Points behind the camera are null in the list and are passed over by the pattern, so
            // a box is tested only against points that can be seen.
            foreach (var box in panels.SelectMany(Footprint))
                Assert.DoesNotContain(flag, point => point is { } seen && box.Contains(seen));
            Game.Autoplay(1);
        }
        Assert.Contains(distances, distance => distance > 4);
    }

    /// <summary>In a window of 16:9 and in the narrowest, where the exit and the maps leave the figures less room.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1152, 720)]
    [InlineData(1024, 720)]
    [InlineData(1024, 768)]
    public void NoPanelHidesTheFlagWhenAnApproachStopsNearThePin(int width, int height)
    {
        Play("Stroke Next Start2 Tab2 Start");
        Platform.ScreenSize = new Resolution(width, height);
        var (ball, cup) = (CurrentBall!, CurrentHole!.m_HoleCup_Pos);
        // The horizontal unit vector from the cup towards the ball. With Y dropped, 38 times this
        // vector is 38 over the ground, and the terrain lookup then supplies the height.
        var back = Vector3.Normalize((ball.m_Shot_Pos - cup) with { Y = 0 });
        var spot = new GolfFunction_Terrain().AnswerUnder(cup + 38 * back)!.m_Pos;
        ball.m_Move_Pos = ball.m_Shot_Pos = spot;
        // Raising the flag makes the game set up the shot again from the new spot; the wait ends
        // once the game has cleared it. Swinging earlier would play from the old set-up.
        ball.m_Event_Ready = true;
        Game.Until(() => !ball.m_Event_Ready);
        Game.Tick();

        Assert.True(Game.Swing(37));
        var screen = Scenes.Find("GAMEPLAY_STROKE")!;
        Game.Until(() => ball.m_State == _BALL_STATE.STOP, 20);
        // Guards the premise: unless the approach ends within 8 of the cup, the frames below would
        // not show a ball stopped near the pin.
        Assert.InRange(GolfUtil.Distance3D_XZ(ball.m_Move_Pos, cup), 0, 8);

        // From the stop, through the next set-up, until the panels of the next shot have come.
        for (int frame = 0; ball.m_State != _BALL_STATE.READY || frame % 240 != 0; frame++)
        {
            Assert.True(frame < 60 * 20, "The next shot never came.");
            Game.Tick();
            // The game advances in each pass, but the projection and box search are made only in
            // every sixth one.
            if (frame % 6 != 0)
                continue;
            var flag = Crestoval.Content.Pin.Outline().Select(OnCanvas).OfType<Vector2>().ToList();
            // With no box over the flag, FirstOrDefault gives the default value, which the
            // assertion takes as success.
            var covering = Footprint(screen).FirstOrDefault(box => flag.Exists(box.Contains));
            Assert.True(covering == default, $"A panel at {covering} covers the flag in frame {frame}, {ball.m_State}.");
        }
    }

    [Fact]
    public void BannersStandWhereTheyHideNeitherTheFlagNorTheCupNorTheBall()
    {
        Play("Stroke Tab2 Start");
        var (cup, ball) = (CurrentHole!.m_HoleCup_Pos, CurrentBall!);

        // Where the camera stops behind an approach, the flag stands in the sky; from above the cup, the ball may.
        var (nearSide, beyond) = (cup + new Vector3(0.3f, 0.05f, 1.2f), cup + new Vector3(0.4f, 0.05f, -1.2f));
        var (approach, aboveCup) = (cup + new Vector3(-0.4f, 0.1f, 3.2f), cup + new Vector3(0, 2.5f, 1.26f));
        // The eye is 2.4 above the ball and 5.3 further from the cup: 3.2 + 5.3 puts it 8.5 from
        // the cup along Z, so looking at the ball also looks towards the flag.
        var behind = approach + new Vector3(0, 2.4f, 5.3f);
        (Vector3 Ball, Vector3 Eye, Vector3 Look, string Banner)[] views =
        [
            (approach, behind, approach, "Area/AreaEffect01"), (approach, behind, approach, "Score/ScoreEffect05"),
            (beyond, aboveCup, cup, "Score/ScoreEffect13"), (nearSide, aboveCup, cup, "Score/ScoreEffect13"),
        ];
        foreach (var (spot, eye, look, banner) in views)
        {
            ball.m_Move_Pos = ball.m_Shot_Pos = spot;
            gObjectMgr.m_BallObject!.Position = spot;
            Game.Tick();
            Camera.Owner.Position = eye;
            Camera.Owner.LookAt(look);

            // Projected straight after the camera is placed, before the wait below runs further
            // frames.
            List<Vector2?> keep = [OnCanvas(spot), OnCanvas(cup), .. Crestoval.Content.Pin.Outline().Select(OnCanvas)];
            var effect = Scenes.Spawn($"Effect/{banner}")!;
            Game.Wait(1);
            // Searched in the new effect's own tree, where exactly one visible ribbon must exist;
            // Single throws otherwise.
            var ribbon = effect.Tree().Where(node => node.IsShown && node.Name == "Ribbon").Single().Bounds;
            Assert.False(keep.Any(point => point is { } seen && ribbon.Contains(seen)), $"The {banner} hides a mark.");
            Game.Wait(2.5f);
        }
    }

    [Theory]
    [InlineData("ShortPuttingGame")]
    [InlineData("LongPuttingGame")]
    public void AMiniGamesResultStandsOverItsGreenAndNotOverTheLastPutt(string game)
    {
        Play($"{game} Tab1 Shots- Shots- Shots- Start");
        Game.Autoplay();
        Game.Tick();
        var card = Scenes.First<PopScoreCard2>()!.Owner;
        // The card's upper edge is the highest top among its visible direct children. The backdrop
        // is left out because it is not part of the card's body.
        float cardTop = card.Tree().Where(node => node.IsShown && node.Name != "Backdrop" && node.Parent == card)
            .Max(node => node.Bounds.Max.Y);

        // The cup, and the long game's outer ring all round it, lie in the window above the card.
        var cup = CurrentHole!.m_HoleCup_Pos;
        // A reach of 0 collapses the eight ring points onto the cup. With 5 they stand at 45°
        // steps: i = 0 gives (5, 0, 0) from the cup and i = 2 gives (0, 0, 5).
        float reach = game == "LongPuttingGame" ? 5 : 0;
        var around = Enumerable.Range(0, 8).Select(i => cup + reach * new Vector3(MathF.Cos(i * MathF.PI / 4), 0, MathF.Sin(i * MathF.PI / 4)));
        foreach (var point in around.Append(cup).Select(OnCanvas))
        {
            Assert.NotNull(point);
            Assert.InRange(point.Value.Y, cardTop, Overlay.Size.Y);
            Assert.InRange(point.Value.X, 0, Overlay.Size.X);
        }
        // A panel that does not exist counts as not running, so absent and stopped both pass.
        Assert.False(Scenes.First<GameModeDlg_MiniDist1>()?.IsRunning ?? false);
        Assert.False(Scenes.First<GameModeDlg_Result2>()?.IsRunning ?? false, "The last putt's figures stand behind the card.");

        Tap("Ok");
        Game.UntilBallReady();
        Game.Tick();
        Assert.True(Scenes.First<GameModeDlg_MiniDist1>()!.IsRunning && Scenes.First<GameModeDlg_Result2>()!.IsRunning);
        var ball = OnCanvas(gObjectMgr.m_BallObject!.Position)!.Value;
        // The last argument is a number of decimals, not a tolerance: the ball must be centred to
        // one decimal place.
        Assert.Equal(Overlay.Size.X / 2, ball.X, 1);
    }

    /// <summary>Where a point of the world is seen on the canvas; null behind the camera.</summary>
    private static Vector2? OnCanvas(Vector3 point)
    {
        var pixel = Camera.WorldToScreen(point);
        // A depth of zero or less means that the point is not in front of the camera, where its X
        // and Y would mislead.
        return pixel.Z <= 0 ? null : Overlay.FromScreen(new Vector2(pixel.X, pixel.Y));
    }

    private static IEnumerable<Vector2> Way(Vector2 from, Vector2 to) =>
        Enumerable.Range(0, 41).Select(step => Vector2.Lerp(from, to, step / 40f));

    /// <summary>The boxes of what a panel shows.</summary>
    private static IEnumerable<Rect> Footprint(SceneObject panel) =>
        panel.Tree().Where(node => node.IsShown && node.Size != Vector2.Zero && node.Get<Image>() is not null)
            .Select(node => node.Bounds);

    private void Play(string buttons)
    {
        StartToMenu();
        Tap(buttons.Split(' '));
        Game.UntilBallReady();
        // The ball can be ready while the intro camera still runs, and projections made then would
        // belong to another view.
        Game.Until(() => !gObjectMgr.m_Cam_IntroUse);
    }
}
