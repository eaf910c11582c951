using Crestoval.Content;

namespace Crestoval.Scenarios.Tests;

/// <summary>
/// What each play screen keeps clear, seen on the real screens: a result's own plate under its banner, the long putting
/// game's rings at address, the slope grid's band beside the player's tag; and the panels that keep their places and
/// their company: the profile at address, the mulligan among its tiles, no panel beside a score card.
/// </summary>
public sealed class KeepClearTests : FlowScenario
{
    /// <summary>From the stop of a putt that ends short of the cup to the next ball, no banner covers a panel.</summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void APuttsBannerLeavesEveryPlateReadable(int width, int height)
    {
        StartIn("PuttingPractice", width, height);
        Game.Wait(1.2f);
        Assert.True(Game.AtTheCup(-2));
        Game.Until(() => CurrentBall!.m_State == _BALL_STATE.STOP, 30);
        bool sawBanner = false;
        while (!GameDriver.IsBallReady)
        {
            var banners = Boxes(Layer.Banners, image => image.Sprite is not Drawing { State: not null }).ToList();
            sawBanner |= banners.Count > 0;
            foreach (var plate in Boxes(Layer.Panels, image => image.Sprite == Theme.PanelPlate))
            {
                var covering = banners.Find(banner => Overlap(banner.Box, plate.Box));
                Assert.True(covering.Path is null, $"{covering.Path} covers {plate.Path}");
            }
            Game.Wait(0.1f);
        }
        Assert.True(sawBanner);
    }

    /// <summary>At address in the long putting game the sensor's picture stands clear of the rings and the ball.</summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1152, 1200)]
    [InlineData(1280, 720)]
    public void TheLongGamesRingsStayInSightAtAddress(int width, int height)
    {
        StartIn("LongPuttingGame Tab1 Start", width, height);
        Game.Address();
        Game.Wait(1.2f);
        var rings = gObjectMgr.m_TerrainCycle5!;
        var camera = gObjectMgr.m_CamMain!;
        List<Vector2> marks = [Seen(camera, CurrentBall!.m_Shot_Pos)];
        for (int degrees = 0; degrees < 360; degrees += 5)
        {
            // The rings are a tenth of a unit of their model apart, the outermost half a unit from the cup.
            var rim = new Vector3(MathF.Cos(float.DegreesToRadians(degrees)), 0, MathF.Sin(float.DegreesToRadians(degrees)));
            for (int ring = 1; ring <= 5; ring++)
                marks.Add(Seen(camera, Vector3.Transform(rim * ring / 10, rings.LocalToWorld)));
        }
        foreach (var part in Boxes(Layer.SensorPicture, _ => true))
            Assert.DoesNotContain(marks, mark => part.Box.Contains(mark));
    }

    /// <summary>
    /// On a stroke-play green, with the first putt taken back: the mulligan stands beside one of its tiles, and at
    /// address the profile keeps the place it had before; before each putt the player's tag keeps off the grid's band.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1050, 864)]
    [InlineData(1152, 1200)]
    public void OnTheGreenTheProfileTheMulliganAndTheTagKeepTheirPlaces(int width, int height)
    {
        StartIn("Stroke Tab2 Start", width, height);
        Game.PlayToTheGreen(2);
        var game = Scenes.First<GamePlay_StrokeGame>()!;
        AssertTagOffTheBand();
        float left = GolfUtil.Distance3D_XZ(CurrentBall!.m_Shot_Pos, CurrentHole!.m_HoleCup_Average);
        Assert.True(Game.Swing(0.3f * left));
        Game.UntilBallReady();
        Game.Wait(1.2f);

        var mulligan = game.m_DlgMulligan.Bounds;
        Assert.True(game.m_DlgMulligan.IsShown);
        float nearest = new[] { game.m_DlgClub, game.m_DlgHitMode, game.m_DlgBatter, game.m_DlgGreenSpeed }
            .Where(tile => tile.IsShown).Min(tile => Gap(tile.Bounds, mulligan));
        Assert.True(nearest <= 2 * Theme.Gap, $"The mulligan at {mulligan} stands {nearest:0} from its nearest tile");

        Tap("Mulligan", "Yes");
        Game.UntilBallReady();
        Game.Wait(1.2f);
        AssertTagOffTheBand();
        var before = game.m_DlgTerrainSide.Bounds;
        Game.Address();
        Game.Wait(1.2f);
        var atAddress = game.m_DlgTerrainSide.Bounds;
        Assert.True(game.m_DlgTerrainSide.IsShown);
        Assert.True(Vector2.Distance(before.Min, atAddress.Min) < 12, $"The profile went from {before} to {atAddress}");
    }

    /// <summary>
    /// A score card stands alone, once a hole is over or opened by its tile before a putt: no panel of the play screen
    /// shows beside or behind it.
    /// </summary>
    [Theory]
    [InlineData("Stroke Tab2 Start", 2, false)]
    [InlineData("PuttingGame Tab2 Start", 0, false)]
    [InlineData("Stroke Tab2 Start", 2, true)]
    [InlineData("PuttingGame Tab2 Start", 0, true)]
    public void AScoreCardStandsAlone(string buttons, int shotsToTheGreen, bool byItsTile)
    {
        StartIn(buttons, 1280, 720);
        Game.PlayToTheGreen(shotsToTheGreen);
        if (byItsTile)
            Tap("ScoreCard");
        for (int putt = 0; putt < 12 && !gViewDlg.m_Pop_ScoreCard; putt++)
        {
            Game.Until(() => GameDriver.IsBallReady || gViewDlg.m_Pop_ScoreCard);
            if (!gViewDlg.m_Pop_ScoreCard)
                Game.AtTheCup(0.2f);
            Game.Until(() => GameDriver.IsBallReady || gViewDlg.m_Pop_ScoreCard, 30);
        }
        Assert.True(gViewDlg.m_Pop_ScoreCard);
        Game.Wait(1);
        Assert.Empty(Boxes(Layer.Panels, image => image.Sprite == Theme.PanelPlate)
            .Where(plate => !plate.Path.StartsWith("MAIN_MENU", StringComparison.Ordinal)).Select(plate => plate.Path));
    }

    private void StartIn(string buttons, int width, int height)
    {
        StartToMenu();
        Platform.ScreenSize = new Resolution(width, height);
        Game.Tick();
        Tap(buttons.Split(' '));
        Game.UntilBallReady();
        Game.Wait(1.2f);
    }

    /// <summary>
    /// The tag beside the ball, which blinks, holds no point of the band a metre either side of the line to the cup.
    /// </summary>
    private void AssertTagOffTheBand()
    {
        var tag = Scenes.First<Main_Ready>()!.m_NameMesh;
        Game.Until(() => tag.IsShown, 2);
        var plate = tag.All<Image>().First(image => image.Sprite == Theme.PanelPlate).Owner.Bounds;
        var (ball, cup) = (CurrentBall!.m_Shot_Pos, CurrentHole!.m_HoleCup_Average);
        var along = (cup - ball).Flat().Normalized();
        var across = new Vector3(-along.Z, 0, along.X);
        var terrain = new GolfFunction_Terrain();
        var camera = gObjectMgr.m_CamMain!;
        for (float metres = 0; metres <= 3; metres += 0.1f)
        {
            for (float side = -1; side <= 1; side += 0.1f)
            {
                var point = ball + along * metres + across * side;
                var seen = Seen(camera, terrain.GroundUnder(point)?.m_Pos ?? point);
                Assert.False(plate.Contains(seen), $"The tag at {plate} covers the band at {metres:0.0} m, {side:0.0} m aside");
            }
        }
    }

    /// <summary>The shown pictures of the running screens of a layer that pass a test, each with its path and box.</summary>
    private static IEnumerable<(string Path, Rect Box)> Boxes(Layer layer, Func<Image, bool> test) =>
        from canvas in Overlay.Canvases
        where canvas.IsRunning && canvas.Layer == (int)layer
        from image in canvas.Owner.All<Image>()
        where image.Owner.IsShown && Opacity(image) > 0.3f && image.Owner.Size != Vector2.Zero && test(image)
        let box = image.Owner.Bounds
        where box.Max.X > 0 && box.X < Overlay.Size.X && box.Max.Y > 0 && box.Y < Overlay.Size.Y
        select (image.Owner.Path, box);

    /// <summary>As it is drawn, through the fading groups that hold it, such as a banner's as it goes.</summary>
    private static float Opacity(Image image)
    {
        float opacity = image.Color.A;
        for (SceneObject? node = image.Owner; node is not null; node = node.Parent)
            opacity *= node.Get<WidgetGroup>()?.Opacity ?? 1;
        return opacity;
    }

    private static bool Overlap(Rect one, Rect other) =>
        one.X < other.Max.X - 2 && other.X < one.Max.X - 2 && one.Y < other.Max.Y - 2 && other.Y < one.Max.Y - 2;

    private static float Gap(Rect one, Rect other) => MathF.Max(
        MathF.Max(other.X - one.Max.X, one.X - other.Max.X), MathF.Max(other.Y - one.Max.Y, one.Y - other.Max.Y));

    private static Vector2 Seen(Camera camera, Vector3 point)
    {
        var pixel = camera.WorldToScreen(point);
        return Overlay.FromScreen(new Vector2(pixel.X, pixel.Y));
    }
}
