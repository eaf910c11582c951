/*
 * Builds the players' page for both set-up screens, one PlayerRow for each slot. A row has its own
 * GameSetupDlg_User1 controller, which receives the clicks and holds the tick, labels, slots and
 * markers of that row. The page controller holds only the column captions and the label of the
 * Next button. Both screens build the same rows, but the mini game switches the level and tee
 * choices off.
 */
using static Crestoval.Content.SetupPage;

namespace Crestoval.Content;

/// <summary>The players' page: a row for each player with the name, the hand, the level and the tee.</summary>
internal static class PlayerPage
{
    /// <summary>
    /// The row height less both insets is 70 - 2 × 10 = 50, the height of the choice buttons.
    /// </summary>
    private const float RowHeight = 70, ChoiceGap = 6, ColumnGap = 24, Inset = 10, NameWidth = 216;

    private static readonly Vector2 HandSize = new(72, 50), LevelSize = new(78, 50), TeeSize = new(60, 50);
    /// <summary>
    /// Must stay below the three sizes, since static fields are set in textual order and Span would
    /// otherwise see zero vectors. The widths are 216, 150, 246 and 192; with three gaps of 24 they
    /// make 876, the page width of 896 less an inset of 10 on either side.
    /// </summary>
    private static readonly float[] ColumnWidths = [NameWidth, Span(HandSize, 2), Span(LevelSize, 3), Span(TeeSize, 3)];

    /// <summary>
    /// The order matters: the position in this array is the number passed to ButClick_TeeType, so
    /// Red is 0, White 1 and Blue 2.
    /// </summary>
    private static readonly (string Name, Color Color)[] Tees =
        [("Red", Color.Hex(0xF0483E)), ("White", Color.White), ("Blue", Color.Hex(0x4593F5))];

    private static readonly Plate EmptyTick = new(Color.Clear, 8, Theme.Muted, 2), FullTick = new(Theme.Lime, 8);
    private static readonly Icon Tee = new("M9 15.5h6M12 16v6", "M12 2a5.6 5.6 0 1 0 0 11.2A5.6 5.6 0 1 0 12 2z");

    // A golfer at address seen from behind the ball, a right-hander standing to its left.
    private static readonly Icon RightHander = new(
        "M6 22l1.5-5L5 12.5L9.5 7l1.5 6.5L19 22h2.5", "M12 1.5a2.4 2.4 0 1 0 0 4.8a2.4 2.4 0 1 0 0-4.8z");

    public static SetupPage Stroke(SetupShell shell) => Build(
        shell, new GameSetup_StrokePlayer { m_Column_Cap = Captions(), m_Button_Next = Value() }, offersLevels: true);

    public static SetupPage Mini(SetupShell shell) => Build(
        shell, new GameSetup_MiniPlayer01 { m_Column_Cap = Captions(), m_Button_Next = Value() }, offersLevels: false);

    /// <summary>
    /// The last button has no gap after it, so one is taken off: two hands make 2 × (72 + 6) - 6 =
    /// 150.
    /// </summary>
    private static float Span(Vector2 choice, int count) => count * (choice.X + ChoiceGap) - ChoiceGap;

    private static Label[] Captions() => [.. ColumnWidths.Select(_ => Caption(size: 15))];

    private static SetupPage Build(SetupShell shell, SetupPlayerPage page, bool offersLevels)
    {
        var captions = Row(ColumnGap, page.m_Column_Cap.Zip(ColumnWidths, (caption, width) => caption.In(width, 22)));
        var rows = Enumerable.Range(0, SetupPlayerPage.Players).Select(slot => PlayerRow(slot, offersLevels));
        // The players come first among the tabs, so there is no way back; SetupPage.Of keeps its
        // place with an empty box.
        return Of(page, Column(ChoiceGap, [captions, .. rows]), back: null, Next(shell, page.m_Button_Next));
    }

    private static SceneObject PlayerRow(int slot, bool offersLevels)
    {
        string name = $"Player{slot + 1}";
        var row = new GameSetupDlg_User1
        {
            m_SlotNum = slot,
            m_Enable = Picture(FullTick, 28, 28).With(Symbol(Icons.Check, 20, Theme.Ink)),
            m_Player = Value(size: 20, align: Alignment.Start),
            m_BatObj = Slots(2),
            m_BatSel = Marker(HandSize),
            m_LevelStr = [Value(size: 18), Value(size: 18), Value(size: 18)],
            m_LevelSel = Marker(LevelSize),
            m_TeeObj = Slots(Tees.Length),
            m_TeeSel = Marker(TeeSize),
        };
        // The empty frame stays in view, and the full tick lies inside it as the part that is
        // switched on and off.
        var tickAndName = Row(12, Picture(EmptyTick, 28, 28).With(row.m_Enable), row.m_Player.In(NameWidth - 64, 36));
        var player = Choice(name, row.ButClick_Enable, new(NameWidth, RowHeight - 2 * Inset), tickAndName);
        var hands = Choices(row.m_BatSel,
            row.m_BatObj[1].Holding(
                Choice($"{name}Left", () => row.ButClick_Batter(0), HandSize, Hand(isRight: false))),
            row.m_BatObj[0].Holding(
                Choice($"{name}Right", () => row.ButClick_Batter(1), HandSize, Hand(isRight: true))));
        var levels = Choices(row.m_LevelSel, row.m_LevelStr.Select((caption, level) => Choice(
            $"{name}{(_GOLF_LEVEL)level}", () => row.ButClick_Level(level), LevelSize, caption.In(70, 32))));
        var tees = Choices(row.m_TeeSel, Tees.Select((tee, number) => row.m_TeeObj[number].Holding(
            Choice(name + tee.Name, () => row.ButClick_TeeType(number), TeeSize, Symbol(Tee, 32, tee.Color)))));
        // Only the first player starts out ticked.
        row.m_Enable.Active = slot == 0;
        levels.Active = tees.Active = offersLevels;

        // The fade asks for the tick's state through a delegate, so the settings follow the tick
        // without a call from the controller.
        var settings = Row(ColumnGap, hands, levels, tees).With(new Fade(() => !row.m_Enable.Active, 0.35f));
        return Well(Width, RowHeight, Row(ColumnGap, player, settings)).With(row);
    }

    private static SceneObject Choices(SceneObject marker, params IEnumerable<SceneObject> choices) =>
        Row(ChoiceGap, choices).With(marker);

    private static SceneObject Hand(bool isRight)
    {
        // Only the figure is mirrored for a left-hander. The letter stands beside it, not under
        // it, and so stays readable.
        var figure = Symbol(RightHander, 30);
        figure.LocalScale = new Vector3(isRight ? 1 : -1, 1, 1);
        var letter = Phrase.Of(isRight ? GolfLangString.AngleUnit_Right : GolfLangString.AngleUnit_Left);
        return Row(2, figure, Value(size: 18).Saying(letter, 22, 28));
    }
}
