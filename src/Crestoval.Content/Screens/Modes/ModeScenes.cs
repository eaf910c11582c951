using System.Runtime.CompilerServices;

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
        // over the tiles, in the others beside them, and over them too before a putt where the players leave room.
        game.m_DlgTerrainSide = MapPanels.Profile();
        var profile = game.m_DlgTerrainSide;
        bool isPutting = game is GamePlay_StrokePutting;
        var profileOver = new StrongBox<bool>();
        var tiles = TileBlock(Theme.Gap, isPutting ? null : () => profileOver.Value ? profile : null,
                isPutting ? profile : null,
                game.m_DlgMulligan = ToggleTiles.Mulligan(), ToggleTiles.Angle(),
                game.m_DlgClub = ToggleTiles.Club(),
                game.m_DlgHitMode = ToggleTiles.HitMode(), game.m_DlgBatter = ToggleTiles.Batter(),
                game.m_DlgGreenSpeed = ToggleTiles.GreenSpeed(), ToggleTiles.SlopeGrid(),
                game.m_DlgClubAnalysis = ToggleTiles.Analysis(), ToggleTiles.ScoreCard());
        var screen = Screen(name, Layer.Panels,
            Column(0, game.m_DlgCourse = PlayerPanels.Course(), game.m_DlgUsers = PlayerPanels.Players())
                .Dock(Edge.TopLeft),
            tiles,
            (game.m_DlgResult1 = ResultPanels.Full()).Dock(Edge.BottomLeft),
            (game.m_DlgResult2 = ResultPanels.Short()).Dock(Edge.BottomLeft));

        List<SceneObject> right = [game.m_DlgGreenMap = MapPanels.Green()];
        float besideMaps = MapWidth + Theme.Gap;
        if (game is not GamePlay_StrokePutting)
        {
            screen.With(ProfileBeside(profile, tiles, profileOver));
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
            TileBlock(Theme.Gap / 2, null,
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
    private static SceneObject TileBlock(params SceneObject?[] tiles) => TileBlock(Theme.Gap, null, tiles);

    /// <summary>
    /// As <see cref="TileBlock(SceneObject?[])"/>; the panel that stands <paramref name="over"/> them, if any, rises
    /// with them.
    /// </summary>
    private static SceneObject TileBlock(float gap, Func<SceneObject?>? over, params SceneObject?[] tiles)
    {
        var shown = tiles.OfType<SceneObject>().ToArray();
        List<SceneObject> rows = [];
        for (int i = 0; i < shown.Length; i++)
            rows.Add(shown[i].Size.X >= ToggleTiles.PairWidth ? shown[i] : Row(Theme.Gap, shown[i], shown[++i]));

        return ClearOfGrid(Column(gap, Edge.Left, rows), over).Dock(Edge.BottomLeft, y: AboveResult);
    }

    /// <summary>
    /// Lets a box at the bottom rise above the slope grid before a putt, short of what stands above it, with room over
    /// it for a panel that stands there meanwhile.
    /// </summary>
    private static SceneObject ClearOfGrid(SceneObject box, Func<SceneObject?>? over)
    {
        float rise = 0;
        return box.With(new Binding(() =>
        {
            var bounds = box.Bounds;
            var panel = over?.Invoke();
            float above = panel is { IsShown: true } ? Theme.Gap + panel.Size.Y : 0;
            rise = GridClearance.Rise(bounds with { Y = bounds.Y - rise, Height = bounds.Height + above },
                node => node.IsIn(box) || (panel is not null && node.IsIn(panel)));
            box.At(0, rise);
        }));
    }

    /// <summary>
    /// The profile beside the tiles; before a putt, while the slope grid spreads over the bottom of the window, over
    /// them as in the putting game, where the panels above leave it the room.
    /// </summary>
    private static SceneObject ProfileBeside(SceneObject profile, SceneObject tiles, StrongBox<bool> isOver)
    {
        var dock = profile.Dock(Edge.BottomLeft, ToggleTiles.PairWidth + Theme.Gap, AboveResult);
        return dock.With(new Binding(() =>
        {
            // Over the tiles where they stand when they have not risen; they rise with it from there.
            Rect block = tiles.Children[0].Bounds, place = dock.Bounds;
            float lowestY = Theme.Margin + AboveResult + block.Height + Theme.Gap;
            var lowest = new Rect(block.X, lowestY, place.Width, place.Height);
            isOver.Value = GridClearance.IsShown
                && GridClearance.IsFree(lowest, node => node.IsIn(profile) || node.IsIn(tiles));
            var over = lowest with { Y = block.Max.Y + Theme.Gap };
            profile.At(isOver.Value ? over.X - place.X : 0, isOver.Value ? over.Y - place.Y : 0);
        }));
    }

    private static SceneObject Exit(GamePlay_Mode game) =>
        PanelButton("Exit", game.ButClick_Exit, FigurePanels.Height, FigurePanels.Height, Symbol(Icons.Power));
}
