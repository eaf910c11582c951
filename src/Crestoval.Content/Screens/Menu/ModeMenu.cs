/*
 * Builds the mode menu as one scene around a GameSelect01 component, which receives the labels and
 * slots and whose methods handle the clicks. Panels, games, heading and toolbar are laid out in a
 * box of fixed size that is then fitted to the window's width, so positions inside it can be plain
 * constants. Conditions are handed over as functions: while not all modes are open, the modes that
 * need the sensor are faded and a hint shows, and the two swap when that changes.
 */
namespace Crestoval.Content;

/// <summary>The mode menu: four picture panels, three smaller games, and the languages, options and exit.</summary>
internal static class ModeMenu
{
    /// <summary>
    /// Four panels of 284 take 1136 of this and leave 48, or 16 for each of three gaps.
    /// </summary>
    private const float Width = 1184;
    private const float PanelWidth = 284, PanelHeight = 340, PanelInset = 8, CaptionHeight = 68;
    /// <summary>
    /// Three games and two gaps fill the width: (1184 - 32) / 3 = 384 each.
    /// </summary>
    private const float GameGap = 16, GameWidth = (Width - 2 * GameGap) / 3, GameHeight = 60;
    /// <summary>
    /// Heights are measured from the middle of the box, upwards, so the games and the hint lie
    /// below it.
    /// </summary>
    private const float TopY = 276, GamesY = -186, HintY = -262;

    // High enough to stay a fair target when a narrow window shrinks the menu.
    private const float ToolHeight = 54;

    /// <summary>
    /// The position of a name is its number in _LANG_MODE and the number sent on a click, so the
    /// order must follow that enum.
    /// </summary>
    private static readonly string[] LanguageNames = ["English", "한국어", "日本語", "中文"];
    private static readonly Phrase PuttingGame = new("PUTTING GAME", "퍼팅 게임", "パターゲーム", "推杆游戏");
    private static readonly Phrase ShortGame = Phrase.Of(GolfLangString.GameMode_MiniPutShort);
    private static readonly Phrase LongGame = Phrase.Of(GolfLangString.GameMode_MiniPutLong);
    private static readonly Plate GameDisc = new(Theme.Lime with { A = 0.14f }, Plate.Round);

    private static readonly Icon ShortPutt =
        new("M15 17V4M10.5 19a4.5 1.8 0 1 0 9 0a4.5 1.8 0 1 0-9 0", $"M15 3.5l7 3l-7 3z{Ball(5, 18.5f)}", 1.7f);

    private static readonly Icon LongPutt = new(
        "M17 10V2.5M8.5 18.5l1.5-.8M13 15.8l1.2-1.2M16 12.3h2", $"M17 2l6 2.5L17 7z{Ball(4, 20)}", 1.7f);

    /// <summary>
    /// In the order of the modes in Build, which picks photos by index; the number of photos also
    /// sets the number of slots.
    /// </summary>
    private static readonly Photo[] Photos =
    [
        .. new[] { "PuttingPractice", "DrivingRange", "Approach", "Stroke" }
            .Select(name => new Photo($"Photos/{name}.jpg", Theme.Radius - PanelInset / 2)),
    ];

    public static void Register(Catalog catalog) => catalog.AddScene("GameSelect01", () => [Build()]);

    private static SceneObject Build()
    {
        var panels = Slots(Photos.Length);
        // The same slots serve as panels and as the marker's positions, so the marker's places
        // move with the panels.
        var menu = new GameSelect01
        {
            m_VersionText = Caption(size: 15, align: Alignment.Start),
            m_ModeMesh = panels,
            m_ModeNameCap = [.. panels.Select(_ => Value(size: 23))],
            m_ModeKey_Pos = panels,
            m_ModeKey_Mesh = Selection(PanelWidth, PanelHeight).Hidden(),
        };
        (string Name, Action Click)[] modes =
        [
            ("PuttingPractice", menu.ButClick_Putting), ("DrivingRange", menu.ButClick_Long),
            ("Approach", menu.ButClick_StrokeApproach), ("Stroke", menu.ButClick_StrokeNew),
        ];
        // Slot, photo and caption share one index. Only slot 0, putting practice, does without the
        // sensor and never fades.
        foreach (var (slot, (name, click)) in modes.Index())
            panels[slot].Holding(ModePanel(name, click, Photos[slot], menu.m_ModeNameCap[slot], needsSensor: slot > 0));

        var games = Row(GameGap,
            Game("PuttingGame", menu.ButClick_StrokePutting, Icons.Flag, PuttingGame),
            Game("ShortPuttingGame", menu.ButClick_MiniPutShort, ShortPutt, ShortGame),
            Game("LongPuttingGame", menu.ButClick_MiniPutLong, LongPutt, LongGame));
        // Built before the box because their sizes set their places: a heading 358 wide goes to
        // (358 - 1184) / 2 = -413, which puts its left edge at -592, the edge of the box.
        var (heading, toolbar) = (Brand.Heading(), Toolbar(menu));

        // A narrow window shrinks the whole menu, the panels with the marker that the component moves among them.
        var content = Box(Width, 2 * TopY + 2 * Theme.TargetSize,
        [
            heading.At((heading.Size.X - Width) / 2, TopY),
            toolbar.At((Width - toolbar.Size.X) / 2, TopY),
            .. panels,
            menu.m_ModeKey_Mesh,
            games.At(0, GamesY),
            SensorHint().At(0, HintY),
        ]);
        // The version text stands outside the fitted content, so it keeps its size and its corner
        // when the menu shrinks.
        return Screen("GAMESELECT01", Layer.Panels,
            [
                Brand.Background(),
                content.FittingWidth(),
                menu.m_VersionText.In(200, 24).Dock(Edge.BottomLeft, 28),
            ]).With(menu);
    }

    private static SceneObject ModePanel(string name, Action click, Photo photo, Label caption, bool needsSensor)
    {
        float width = PanelWidth - 2 * PanelInset;
        var picture = Picture(photo, width, PanelHeight - CaptionHeight - 2 * PanelInset);
        // The rows add up to the panel's height: 8 of inset, 256 of picture and 76 of caption make
        // 340. The caption's row takes in the lower inset, so a change to one height must be
        // matched in the others.
        var face = Column(0, Box(0, PanelInset), picture, caption.In(width, CaptionHeight + PanelInset));
        return Picture(Theme.DialogPlate, PanelWidth, PanelHeight)
            .With(needsSensor ? face.With(FadeWhileClosed()) : face)
            .OnClick(name, click, Theme.Radius);
    }

    /// <summary>
    /// The caption gets what the rest leaves: disc 42, arrow 18 and two gaps of 14 make 88, and 26
    /// more stays free at the sides, hence 114.
    /// </summary>
    private static SceneObject Game(string name, Action click, Icon icon, Phrase caption) =>
        Picture(Theme.DialogPlate, GameWidth, GameHeight)
            .With(Row(14,
                Picture(GameDisc, 42, 42).With(Symbol(icon, 25, Theme.Lime)),
                Value(size: 20, align: Alignment.Start).Saying(caption, GameWidth - 114, 40),
                Symbol(Icons.Right, 18, Theme.Muted)).With(FadeWhileClosed()))
            .OnClick(name, click, Theme.Radius);

    /// <summary>
    /// Takes a function, not a value, so that the fade can follow the modes as they open while the
    /// menu is up.
    /// </summary>
    private static Fade FadeWhileClosed() => new(() => !GameSelect01.AllModesOpen, 0.45f);

    private static SceneObject SensorHint()
    {
        var hint = new Phrase(
            "Waiting for the swing sensor", "스윙 센서를 기다리는 중", "スイングセンサーを待っています", "正在等待挥杆传感器");
        var row = Row(Theme.Gap, Symbol(Icons.Bluetooth, 22, Theme.Gold), Paragraph(size: 17).Saying(hint, 270, 28));
        // The condition is the reverse of the one that fades the modes, so the hint goes as they
        // come to full strength.
        return Picture(Theme.PanelPlate, row.Size.X + 32, 44).With(row)
            .With(new Fade(() => GameSelect01.AllModesOpen, 0));
    }

    private static SceneObject Toolbar(GameSelect01 menu) => Row(24,
        Row(Theme.Gap, LanguageNames.Select((name, number) => LanguageButton(name, number, menu))),
        Row(Theme.Gap,
            Tool("Option", menu.ButClick_Option, Icons.Settings, Phrase.Of(GolfLangString.Option)),
            Tool("Exit", menu.ButClick_Exit, Icons.Power, Phrase.Of(GolfLangString.But_Exit))));

    private static SceneObject LanguageButton(string name, int number, GameSelect01 menu)
    {
        // The label is kept in a variable because the binding below recolours it, gold for the
        // current language and white otherwise.
        var caption = Value(name, 17);
        var language = (_LANG_MODE)number;
        return PanelButton(language.ToString(), () => menu.ButClick_Language(number), 88, ToolHeight, caption.In(80, 32))
            .With(new Binding(() => caption.Color = CurrentLanguage == language ? Theme.Gold : Color.White));
    }

    private static SceneObject Tool(string name, Action click, Icon icon, Phrase caption) =>
        PanelButton(name, click, 140, ToolHeight, Row(4, Symbol(icon, 21), Value(size: 17).Saying(caption, 88, 32)));

    /// <summary>
    /// A circle of radius 2.3 round the point, as two half arcs from its top: Ball(5, 18.5) starts
    /// at "M5 16.2", goes down 4.6 and back. The invariant format keeps the decimal point, since a
    /// culture that writes a comma would spoil the path.
    /// </summary>
    private static string Ball(float x, float y) =>
        FormattableString.Invariant($"M{x} {y - 2.3f}a2.3 2.3 0 1 0 0 4.6a2.3 2.3 0 1 0 0-4.6z");
}
