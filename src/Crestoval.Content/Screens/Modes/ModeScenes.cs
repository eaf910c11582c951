namespace Crestoval.Content;

/// <summary>
/// The overlays of the six modes beside putting practice. All keep to one plan: who plays at the top left, the way to
/// the cup at the top, maps on the right, tiles at the left above the last result, and the middle clear for the ball.
/// </summary>
internal static class ModeScenes
{
    private const float MapWidth = 132;

    private static readonly float AboveResult = Theme.TileSize.Y + Theme.Gap;

    public static void Register(Catalog catalog)
    {
        catalog.AddScene("GamePlay_Stroke", () => StrokeGame<GamePlay_Stroke>("GAMEPLAY_STROKE"));
        catalog.AddScene("GamePlay_StrokeApproach", () => StrokeGame<GamePlay_StrokeApproach>("GAMEPLAY_APPROACH"));
        catalog.AddScene("GamePlay_StrokePutting", () => StrokeGame<GamePlay_StrokePutting>("GAMEPLAY_STROKE_PUTTING"));
        catalog.AddScene("GamePlay_Long", DrivingRange);
        catalog.AddScene("GamePlay_MiniPutHoleIn", () => [MiniGame<GamePlay_MiniPutHoleIn>("GAMEPLAY_MINI_SHORT")]);
        catalog.AddScene("GamePlay_MiniPutHoleDist", () => [MiniGame<GamePlay_MiniPutHoleDist>("GAMEPLAY_MINI_LONG")]);
    }

    private static SceneObject[] StrokeGame<TGame>(string name) where TGame : GamePlay_StrokeGame, new()
    {
        var game = new TGame();
        // Before a putt the slope grid spreads over the bottom of the window: in the putting game the profile stands
        // over the tiles, in the others beside them.
        game.m_DlgTerrainSide = MapPanels.Profile();
        var profileAbove = game is GamePlay_StrokePutting ? game.m_DlgTerrainSide : null;
        var screen = Screen(name, Layer.Panels,
            Column(0, game.m_DlgCourse = PlayerPanels.Course(), game.m_DlgUsers = PlayerPanels.Players())
                .Dock(Edge.TopLeft),
            TileBlock(profileAbove,
                game.m_DlgMulligan = ToggleTiles.Mulligan(), ToggleTiles.Angle(),
                game.m_DlgClub = ToggleTiles.Club(),
                game.m_DlgHitMode = ToggleTiles.HitMode(), game.m_DlgBatter = ToggleTiles.Batter(),
                game.m_DlgGreenSpeed = ToggleTiles.GreenSpeed(), ToggleTiles.SlopeGrid(),
                game.m_DlgClubAnalysis = ToggleTiles.Analysis(), ToggleTiles.ScoreCard()),
            (game.m_DlgResult1 = ResultPanels.Full()).Dock(Edge.BottomLeft),
            (game.m_DlgResult2 = ResultPanels.Short()).Dock(Edge.BottomLeft));

        List<SceneObject> right = [game.m_DlgGreenMap = MapPanels.Green()];
        float besideMaps = MapWidth + Theme.Gap;
        if (game is not GamePlay_StrokePutting)
        {
            screen.With(game.m_DlgTerrainSide.Dock(Edge.BottomLeft, ToggleTiles.PairWidth + Theme.Gap, AboveResult));
            right.AddRange(game.m_DlgMiniMap = MapPanels.Hole(), game.m_DlgArea = FigurePanels.Lie(MapWidth));
            screen.With((game.m_DlgExit = Exit(game)).Dock(Edge.TopRight, x: besideMaps));
            besideMaps += FigurePanels.Height + Theme.Gap;
        }

        // Off the middle of the top, where the flag stands before a putt and where a ball that stops near it is seen.
        screen.With((game.m_DlgDist2 = FigurePanels.WayToCup()).Dock(Edge.TopRight, x: besideMaps),
            (game.m_DlgDist1 = FigurePanels.Progress()).Dock(Edge.TopRight, x: besideMaps));
        return [screen.With(Column(Theme.Gap, right).Dock(Edge.TopRight)).With(game), AnalysisScreen.Build()];
    }

    private static SceneObject[] DrivingRange()
    {
        var game = new GamePlay_Long();
        var screen = Screen("GAMEPLAY_LONG", Layer.Panels,
            (game.m_DlgLocus = MapPanels.Traces()).Anchored(Edge.TopLeft),
            Row(Theme.Gap, game.m_DlgPlayer = FigurePanels.RangeTitle(), game.m_DlgShotCount = FigurePanels.ShotCount())
                .Dock(Edge.Top, x: -40),
            (game.m_DlgDist = FigurePanels.RangeDistance()).Dock(Edge.Top),
            (game.m_DlgExit = Exit(game)).Dock(Edge.TopRight),

            // Closer together than elsewhere, low enough to leave the nearest boards on the left in sight in a window of
            // 4:3.
            TileBlock(Theme.Gap / 2,
                game.m_DlgGreenSpeed = ToggleTiles.GreenSpeed(), ToggleTiles.Angle(),
                game.m_DlgClub = ToggleTiles.Club(),
                game.m_DlgHitMode = ToggleTiles.HitMode(), game.m_DlgBatter = ToggleTiles.Batter(),
                game.m_DlgClubSpin = ToggleTiles.Spin(), game.m_DlgUserLevel = ToggleTiles.Level(),
                game.m_DlgClubAnalysis = ToggleTiles.Analysis(), ToggleTiles.SpeedUnit()),
            (game.m_DlgResult = ResultPanels.Full()).Dock(Edge.BottomLeft));
        return [screen.With(game), AnalysisScreen.Build()];
    }

    private static SceneObject MiniGame<TGame>(string name) where TGame : GamePlay_MiniPut, new()
    {
        var game = new TGame();

        // Once the last putt is played, the distance left of it and its figures are old news; the result card stands
        // alone over the green.
        var distance = (game.m_DlgDist = FigurePanels.MiniDistance()).Dock(Edge.TopRight, x: FigurePanels.Height + Theme.Gap);
        var result = ResultPanels.Short().Dock(Edge.BottomLeft);
        return Screen(name, Layer.Panels,
            Column(4, game.m_DlgMode = FigurePanels.MiniTitle(), PlayerPanels.MiniPlayers()).Dock(Edge.TopLeft),
            distance,
            (game.m_DlgExit = Exit(game)).Dock(Edge.TopRight),
            TileBlock(
                game.m_DlgClub = ToggleTiles.Club(),
                game.m_DlgHitMode = ToggleTiles.HitMode(), game.m_DlgBatter = ToggleTiles.Batter(),
                game.m_DlgSpeed = ToggleTiles.SpeedUnit(), ToggleTiles.SlopeGrid()),
            result)
            .With(game).With(new Binding(() => distance.Active = result.Active = CurrentPlayer is not null));
    }

    /// <summary>
    /// Tiles two to a row, a wide one alone, the first of them in the putting game the profile. Those that come and go
    /// belong at the top.
    /// </summary>
    private static SceneObject TileBlock(params SceneObject?[] tiles) => TileBlock(Theme.Gap, tiles);

    private static SceneObject TileBlock(float gap, params SceneObject?[] tiles)
    {
        var shown = tiles.OfType<SceneObject>().ToArray();
        List<SceneObject> rows = [];
        for (int i = 0; i < shown.Length; i++)
            rows.Add(shown[i].Size.X >= ToggleTiles.PairWidth ? shown[i] : Row(Theme.Gap, shown[i], shown[++i]));

        return ClearOfGrid(Column(gap, Edge.Left, rows)).Dock(Edge.BottomLeft, y: AboveResult);
    }

    /// <summary>Lets a box at the bottom rise above the slope grid before a putt, short of what stands above it.</summary>
    private static SceneObject ClearOfGrid(SceneObject box)
    {
        float rise = 0;
        return box.With(new Binding(() =>
        {
            var bounds = box.Bounds;
            rise = GridClearance.Rise(bounds with { Y = bounds.Y - rise }, node => node.IsIn(box));
            box.At(0, rise);
        }));
    }

    private static SceneObject Exit(GamePlay_Mode game) =>
        PanelButton("Exit", game.ButClick_Exit, FigurePanels.Height, FigurePanels.Height, Symbol(Icons.Power));
}
