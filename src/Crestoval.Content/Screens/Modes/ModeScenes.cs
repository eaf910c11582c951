namespace Crestoval.Content;

/// <summary>
/// The overlays of the six modes beside putting practice. All keep to one plan: who plays at the top left, the way to
/// the cup at the top, maps on the right, tiles at the left above the last result, and the middle clear for the ball.
/// </summary>
internal static class ModeScenes
{
    private const float MapWidth = 132;

    private static readonly float AboveResult = Theme.TileSize.Y + Theme.Gap;

    // The narrowest window in which the figures beside the exit stand clear of the flag in the middle of the top.
    private const float RoomyWidth = 1240;

    // What the exit takes beside the figures at the top.
    private const float ExitRoom = FigurePanels.Height + Theme.Gap;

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
        // over the tiles, in the others beside them, and over them too before a putt where the players leave room. Where
        // the tiles must follow the grid's edge instead, the profile stands beside the maps if it finds no room there.
        game.m_DlgTerrainSide = MapPanels.Profile(out var narrowProfile);
        var profile = game.m_DlgTerrainSide;
        bool isPutting = game is GamePlay_StrokePutting;
        SceneObject? column = null;
        (SceneObject Dock, Func<bool> Place)? beside = isPutting ? null : ProfileBeside(profile, () => column!);
        // Where the grid leaves too little room at its left, the last tiles stand at its right, beside the maps.
        // Narrower forms of the profile and of the club's tile leave more tiles the room, tried in this order.
        float BesideMaps() => (game.m_DlgMiniMap ?? game.m_DlgGreenMap)!.Bounds.X - Theme.Gap;
        var club = game.m_DlgClub = ToggleTiles.Club(out var narrowClub);
        var mulligan = game.m_DlgMulligan = ToggleTiles.Mulligan();
        var tiles = TileBlock(Theme.Gap,
                new ProfilePlacing(profile, isPutting, beside?.Place, () => Beside(game, profile), BesideMaps,
                    [narrowProfile, narrowClub]),
                mulligan,
                isPutting ? profile : null,
                mulligan, ToggleTiles.Angle(),
                club,
                game.m_DlgHitMode = ToggleTiles.HitMode(), game.m_DlgBatter = ToggleTiles.Batter(),
                game.m_DlgGreenSpeed = ToggleTiles.GreenSpeed(), ToggleTiles.SlopeGrid(),
                game.m_DlgClubAnalysis = ToggleTiles.Analysis(), ToggleTiles.ScoreCard());
        column = tiles.Children[0];
        var players = Column(0, game.m_DlgCourse = PlayerPanels.Course(), game.m_DlgUsers = PlayerPanels.Players());
        var screen = Screen(name, Layer.Panels,
            players.Dock(Edge.TopLeft),
            tiles,
            (game.m_DlgResult1 = ResultPanels.Full()).Dock(Edge.BottomLeft),
            (game.m_DlgResult2 = ResultPanels.Short()).Dock(Edge.BottomLeft));

        List<SceneObject> right = [game.m_DlgGreenMap = MapPanels.Green()];
        const float besideMaps = MapWidth + Theme.Gap;
        var wayToCup = game.m_DlgDist2 = FigurePanels.WayToCup(out var narrow);
        var progress = game.m_DlgDist1 = FigurePanels.Progress();
        Func<bool>? exitAside = null;
        if (beside is { } besideTiles)
        {
            screen.With(besideTiles.Dock);
            game.m_DlgMiniMap = MapPanels.Hole();
            game.m_DlgArea = FigurePanels.Lie(MapWidth);
            right.AddRange(game.m_DlgMiniMap, LieClearOfGrid(game.m_DlgArea, game.m_DlgMiniMap, players));

            // In a narrow window, or where the flag stands under the figures beside it, the exit leaves them their room
            // right of the flag: it stands beside the players.
            var (isAside, decide) = ExitAside(Vector2.Max(wayToCup.Size, progress.Size), besideMaps);
            exitAside = isAside;
            var exit = (game.m_DlgExit = Exit(game)).Dock(isAside, (Edge.TopRight, besideMaps, 0),
                (Edge.TopLeft, PlayerPanels.Width + Theme.Gap, 0), out var placeExit);
            screen.With(exit.Laying(PanelLayout.Step.Exit, () =>
            {
                decide();
                placeExit();
            }));
        }

        // Off the middle of the top, where the flag stands before a putt and where a ball that stops near it is seen.
        screen.With(BesideTheFlag(wayToCup, besideMaps, exitAside, narrow), BesideTheFlag(progress, besideMaps, exitAside));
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
            TileBlock(Theme.Gap / 2, null, null,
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
        // Its result card stands alone: no panel shows beside it or behind it.
        var distance = (game.m_DlgDist = FigurePanels.MiniDistance()).Dock(Edge.TopRight, x: FigurePanels.Height + Theme.Gap);
        var result = ResultPanels.Short().Dock(Edge.BottomLeft);
        SceneObject[] others =
        [
            Column(4, game.m_DlgMode = FigurePanels.MiniTitle(), PlayerPanels.MiniPlayers()).Dock(Edge.TopLeft),
            (game.m_DlgExit = Exit(game)).Dock(Edge.TopRight),
            TileBlock(
                game.m_DlgClub = ToggleTiles.Club(),
                game.m_DlgHitMode = ToggleTiles.HitMode(), game.m_DlgBatter = ToggleTiles.Batter(),
                game.m_DlgSpeed = ToggleTiles.SpeedUnit(), ToggleTiles.SlopeGrid()),
        ];
        return Screen(name, Layer.Panels, [.. others, distance, result]).With(game).With(new Binding(() =>
        {
            bool isCardOpen = Scenes.First<PopScoreCard2>() is not null;
            distance.Active = result.Active = CurrentPlayer is not null && !isCardOpen;
            foreach (var panel in others)
                panel.Active = !isCardOpen;
        }));
    }

    /// <summary>
    /// Tiles two to a row, a wide one alone, the first of them in the putting game the profile. Those that come and go
    /// belong at the top.
    /// </summary>
    private static SceneObject TileBlock(params SceneObject?[] tiles) => TileBlock(Theme.Gap, null, null, tiles);

    /// <summary>
    /// As <see cref="TileBlock(SceneObject?[])"/>, with the profile that stands over them or beside them, and the tile
    /// that comes and goes between shots, whose slot is kept wherever the tiles stand.
    /// </summary>
    private static SceneObject TileBlock(float gap, ProfilePlacing? profile, SceneObject? comesAndGoes,
        params SceneObject?[] tiles)
    {
        var shown = tiles.OfType<SceneObject>().ToArray();
        List<SceneObject> rows = [];
        for (int i = 0; i < shown.Length; i++)
            rows.Add(shown[i].Size.X >= ToggleTiles.PairWidth ? shown[i] : Row(Theme.Gap, shown[i], shown[++i]));

        return ClearOfGrid(Column(gap, Edge.Left, rows), shown, profile, comesAndGoes)
            .Dock(Edge.BottomLeft, y: AboveResult);
    }

    /// <summary>
    /// Lets a column of tiles at the bottom rise above the slope grid before a putt, short of what stands above it, with
    /// room over it for the profile when that stands there; where it cannot rise clear, its tiles follow the grid's left
    /// edge in rows, the profile first where it stands over them, and elsewhere where they need its room. The tile that
    /// comes and goes has its place in the rows whether or not it shows, so that the others stay where they are when it
    /// comes.
    /// </summary>
    private static SceneObject ClearOfGrid(SceneObject box, SceneObject[] tiles, ProfilePlacing? profile,
        SceneObject? comesAndGoes)
    {
        var homes = tiles.Select(tile => tile.LocalPosition).ToArray();
        var plates = tiles.Select(tile => tile.All<Image>().Where(image => image.Sprite == Theme.PanelPlate)
            .Select(image => image.Owner).ToArray()).ToArray();
        List<SceneObject> flowing = [];
        SetUp? setUp = null;
        int narrowed = 0;
        return box.Laying(PanelLayout.Step.Tiles, home: Home, lay: () =>
        {
            // At address the tiles hide, and the profile keeps the place it had before the putt in this window.
            bool isAddressed = m_SenData.m_Ready_State != ReadyStage.Idle;
            if (isAddressed && setUp is { } before && before.Window == Overlay.Size)
            {
                Restore(before);
                return;
            }
            narrowed = 0;
            Lay();
            setUp = isAddressed ? null : Save();
        });

        void Lay()
        {
            var panel = profile?.Panel;
            var over = profile?.Place?.Invoke() == true && panel!.IsShown ? panel : null;

            var bounds = box.Bounds;
            float above = over is null ? 0 : Theme.Gap + over.Size.Y;
            bool clear = GridClearance.TryRise(bounds with { Height = bounds.Height + above }, IsOwn, out float rise);
            if (!clear && GridClearance.IsShown && Flow(bounds))
                return;
            box.At(0, rise);
            if (over is not null)
                over.LocalPosition += new Vector3(0, rise, 0);
        }

        SetUp Save() => new(Overlay.Size, box.LocalPosition, [.. tiles.Select(tile => tile.LocalPosition)],
            profile?.Panel.LocalPosition ?? default, narrowed);

        void Restore(SetUp before)
        {
            box.LocalPosition = before.Column;
            for (int i = 0; i < tiles.Length; i++)
                tiles[i].LocalPosition = before.Tiles[i];
            if (profile is not null)
                profile.Panel.LocalPosition = before.Profile;
            foreach (var narrow in profile?.Narrowing.Take(before.Narrowed) ?? [])
                narrow(true);
        }

        void Home()
        {
            for (int i = 0; i < tiles.Length; i++)
                tiles[i].LocalPosition = homes[i];
            box.At(0, 0);
            foreach (var narrow in profile?.Narrowing ?? [])
                narrow(false);
            if (profile is { InColumn: false })
                profile.Panel.At(0, 0);
        }

        bool Flow(Rect bounds)
        {
            var panel = profile?.Panel;
            flowing.Clear();
            if (panel is { IsShown: true } && !profile!.InColumn)
                flowing.Add(panel);

            int slot = -1;
            for (int i = 0; i < tiles.Length; i++)
            {
                // Those whose plates show, the profile too in the putting game.
                if (tiles[i] == comesAndGoes)
                    slot = flowing.Count;
                else if (tiles[i].IsShown && Array.Exists(plates[i], static plate => plate.IsShown))
                    flowing.Add(tiles[i]);
            }
            // The one that comes and goes, shown or not, wherever tiles after it show.
            if (slot >= 0 && slot < flowing.Count)
                flowing.Insert(slot, comesAndGoes!);
            float top = GridClearance.Ceiling(bounds with { Width = ToggleTiles.PairWidth }, IsOwn);
            var corners = TileFlow.Rows(flowing, top, bounds.Y, IsOwn);
            if (corners is null && panel is not null && flowing.Remove(panel))
            {
                if (profile!.Elsewhere() is { } place)
                {
                    TileFlow.MoveTo(panel, place);
                    corners = TileFlow.Rows(flowing, top, bounds.Y, IsOwn);
                }
                else
                {
                    flowing.Insert(0, panel);
                }
            }
            if (corners is null && profile?.Right is { } right)
            {
                corners = BothSides(right());
                foreach (var narrow in flowing.Contains(profile.Panel) ? profile.Narrowing : [])
                {
                    if (corners is not null)
                        break;
                    narrow(true);
                    narrowed++;
                    corners = BothSides(right());
                }
                if (corners is null)
                {
                    foreach (var narrow in profile.Narrowing)
                        narrow(false);
                    narrowed = 0;
                }
            }
            if (corners is null)
            {
                // Nowhere clear: the column rises as far as it can.
                for (int i = 0; i < tiles.Length; i++)
                    tiles[i].LocalPosition = homes[i];
                profile?.Place?.Invoke();
                return false;
            }
            for (int i = 0; i < flowing.Count; i++)
                TileFlow.MoveTo(flowing[i], corners[i]);
            return true;

            // The tile that comes and goes stands with the tiles after it: where it would stand alone at the left, all
            // stand at the right if they fit there.
            Vector2[]? BothSides(float right)
            {
                var both = TileFlow.BothSides(flowing, top, bounds.Y, right, IsOwn);
                bool isAlone = both is not null && flowing.Count > 1 && flowing[0] == comesAndGoes
                    && both[0].X == Theme.Margin && both[1].X != Theme.Margin;
                return isAlone ? TileFlow.BothSides(flowing, top, bounds.Y, right, IsOwn, mostAtLeft: 0) ?? both : both;
            }
        }

        bool IsOwn(SceneObject node) => node.IsIn(box) || (profile is not null && node.IsIn(profile.Panel));
    }

    /// <summary>
    /// The profile beside the tiles; before a putt, while the slope grid spreads over the bottom of the window, over
    /// them as in the putting game, where the panels above leave it the room. Placing it tells whether it stands over
    /// them.
    /// </summary>
    private static (SceneObject Dock, Func<bool> Place) ProfileBeside(SceneObject profile, Func<SceneObject> column)
    {
        var dock = profile.Dock(Edge.BottomLeft, ToggleTiles.PairWidth + Theme.Gap, AboveResult);
        return (dock, Place);

        bool Place()
        {
            // Over the tiles where they stand when they have not risen; they rise with it from there.
            var tiles = column();
            Rect block = tiles.Bounds, place = dock.Bounds;
            float lowestY = Theme.Margin + AboveResult + block.Height + Theme.Gap;
            var lowest = new Rect(block.X, lowestY, place.Width, place.Height);
            bool isOver = GridClearance.IsShown
                && GridClearance.IsFree(lowest, node => node.IsIn(profile) || node.IsIn(tiles));
            var over = lowest with { Y = block.Max.Y + Theme.Gap };
            profile.At(isOver ? over.X - place.X : 0, isOver ? over.Y - place.Y : 0);
            return isOver;
        }
    }

    /// <summary>
    /// Where the profile stands while the tiles need the room at the left: beside the maps, under the panels at the top,
    /// where that is clear of the grid and leaves the sensor's picture its room below it.
    /// </summary>
    private static Vector2? Beside(GamePlay_StrokeGame game, SceneObject profile)
    {
        // The lie's panel makes way for it, not it for the lie.
        float right = game.m_DlgGreenMap!.Bounds.X - Theme.Gap;
        var place = BelowTheTop(right - profile.Size.X, profile.Size,
            node => node.IsIn(profile) || (game.m_DlgArea is { } lie && node.IsIn(lie)));
        if (place is not { } box || !GridClearance.IsClear(box))
            return null;

        // The picture stands under it, or at the window's edge under whatever stands there, the profile too.
        var picture = SensorPicturePlace.CompactSize;
        var below = new Rect(right - picture.X, box.Y - Theme.Gap - picture.Y, picture.X, picture.Y);
        var edge = new Rect(Overlay.Size.X - Theme.Margin - picture.X, Overlay.Size.Y / 2, picture.X, 1);
        float edgeTop = MathF.Min(GridClearance.Ceiling(edge, IsOwn, panelsOnly: true),
            box.X < edge.Max.X && box.Max.X > edge.X ? box.Y - Theme.Gap : float.MaxValue);
        var atEdge = edge with { Y = edgeTop - picture.Y, Height = picture.Y };
        return GridClearance.IsClear(below) || GridClearance.IsClear(atEdge) ? box.Min with { Y = box.Max.Y } : null;

        bool IsOwn(SceneObject node) => node.IsIn(profile);
    }

    /// <summary>A box as high as the panels at the top of the window let it stand, at a given left edge.</summary>
    private static Rect? BelowTheTop(float left, Vector2 size, Func<SceneObject, bool> isOwn)
    {
        var probe = new Rect(left, Overlay.Size.Y / 2, size.X, 1);
        var box = new Rect(left, GridClearance.Ceiling(probe, isOwn, panelsOnly: true) - size.Y, size.X, size.Y);
        return GridClearance.IsFree(box, isOwn) ? box : null;
    }

    /// <summary>
    /// The panel of the lie at the foot of the maps; before a putt, where the slope grid reaches under it, at the top beside
    /// the players or under the exit there, or else beside the hole's map as high as the panels at the top let it, where
    /// that is clear.
    /// </summary>
    private static SceneObject LieClearOfGrid(SceneObject lie, SceneObject holeMap, SceneObject players)
    {
        Vector3? home = null;
        return lie.Laying(PanelLayout.Step.Lie, home: () => lie.LocalPosition = home ??= lie.LocalPosition, lay: () =>
        {
            if (!GridClearance.IsShown || GridClearance.IsClear(lie.Bounds))
                return;
            var top = new Rect(players.Bounds.Max.X + Theme.Gap, Overlay.Size.Y - Theme.Margin - lie.Size.Y,
                lie.Size.X, lie.Size.Y);
            // Under the exit, where that stands beside the players.
            var underExit = top with { Y = top.Y - FigurePanels.Height - Theme.Gap };
            var besideMap = BelowTheTop(holeMap.Bounds.X - Theme.Gap - lie.Size.X, lie.Size, IsOwn);
            foreach (var place in (Rect?[])[top, underExit, besideMap])
            {
                if (place is { } box && GridClearance.IsClear(box) && GridClearance.IsFree(box, IsOwn))
                {
                    TileFlow.MoveTo(lie, box.Min with { Y = box.Max.Y });
                    return;
                }
            }
        });

        bool IsOwn(SceneObject node) => node.IsIn(lie);
    }

    /// <summary>
    /// Whether the exit stands beside the players rather than beside the figures at the top, and the step that decides
    /// it: in a narrow window, or where the flag stands under the figures there. It stays as it is while the ball is under
    /// way.
    /// </summary>
    private static (Func<bool> IsAside, Action Decide) ExitAside(Vector2 figures, float besideMaps)
    {
        bool isAside = false;
        return (() => isAside, () =>
        {
            if (CurrentBall is { m_State: _BALL_STATE.MOVE })
                return;
            var besideExit = new Rect(Overlay.Size.X - Theme.Margin - besideMaps - ExitRoom - figures.X,
                Overlay.Size.Y - Theme.Margin - figures.Y, figures.X, figures.Y);
            isAside = Overlay.Size.X < RoomyWidth || GridClearance.HidesFlag(besideExit);
        }
        );
    }

    /// <summary>
    /// A panel of figures at the top, beside the exit where that stands there and against the maps where not; where the
    /// flag stands under it, in its narrow form if it has one, and as high as leaves the flag in sight and clear of the
    /// other panels. It stays where it is while the ball is under way.
    /// </summary>
    private static SceneObject BesideTheFlag(
        SceneObject panel, float besideMaps, Func<bool>? exitAside, Action<bool>? narrow = null)
    {
        const float step = 4, deepest = 240;

        // The panel slides in and out by its own place; it moves aside in a box of its own. Its narrow form keeps its
        // plate's middle: it stands against the maps when the box stands that much further right.
        var holder = Slot("Aside").Holding(panel);
        float narrower = narrow is null ? 0 : FigurePanels.NarrowerBy;
        var aside = Vector2.Zero;
        return holder.Dock(Edge.TopRight, besideMaps).Laying(PanelLayout.Step.Figures, () =>
        {
            if (CurrentBall is { m_State: _BALL_STATE.MOVE })
                return;
            var atMaps = panel.Bounds with { X = panel.Bounds.X - aside.X, Y = panel.Bounds.Y - aside.Y };
            bool isBeside = exitAside?.Invoke() == false;
            (aside, bool isNarrow) = (new Vector2(isBeside ? -ExitRoom : 0, 0), false);
            if (!isBeside && GridClearance.HidesFlag(atMaps))
            {
                // Where no place below is clear, as where the flag may stand on any green before a putt, it keeps its
                // place in its narrow form.
                var slim = atMaps with { X = atMaps.X + narrower, Width = atMaps.Width - narrower };
                (aside, isNarrow) = (new Vector2(narrower / 2, 0), narrow is not null);
                for (float down = 0; down <= deepest; down += step)
                {
                    var place = slim with { Y = atMaps.Y - down };
                    if (!GridClearance.HidesFlag(place) && GridClearance.IsFree(place, node => node.IsIn(panel)))
                    {
                        (aside, isNarrow) = (new Vector2(narrower / 2, -down), true);
                        break;
                    }
                }
            }
            narrow?.Invoke(isNarrow);
            holder.At(aside.X, aside.Y);
        });
    }

    private static SceneObject Exit(GamePlay_Mode game) =>
        PanelButton("Exit", game.ButClick_Exit, FigurePanels.Height, FigurePanels.Height, Symbol(Icons.Power));

    /// <summary>
    /// The profile over the tiles or beside them: in the column (the putting game) or placed by a function that tells
    /// whether it stands over them; where it stands while the tiles need its room; the left edge of the maps, beside
    /// which the last tiles may stand; and the narrower forms, its own and the club's tile, that leave tiles more room.
    /// </summary>
    /// <summary>Where the tiles and the profile stood before a putt, in a window of a size.</summary>
    private sealed record SetUp(Vector2 Window, Vector3 Column, Vector3[] Tiles, Vector3 Profile, int Narrowed);

    private sealed record ProfilePlacing(
        SceneObject Panel, bool InColumn, Func<bool>? Place, Func<Vector2?> Elsewhere, Func<float>? Right = null,
        Action<bool>[]? Narrowing = null)
    {
        public Action<bool>[] Narrowing { get; } = Narrowing ?? [];
    }
}
