/*
 * Builds pop-ups that show a message or a short choice. Register gives the catalog a builder for
 * each scene name, and a builder creates the component with its labels and slots, then lays out
 * those same widgets, so what the component writes to a field appears on screen. The battery and
 * board messages share Notice, the swing steps and hit mode share Waiting, and the other two call
 * Dialog themselves. The close button is wired to a method of the component in each case.
 */
namespace Crestoval.Content;

/// <summary>The five pop-ups with a fixed message.</summary>
internal static class MessageDialogs
{
    private const float TextWidth = 520;

    private static readonly Icon FlatBattery = new(
        "M4 7h14a2 2 0 0 1 2 2v6a2 2 0 0 1-2 2H4a2 2 0 0 1-2-2V9a2 2 0 0 1 2-2zM22.5 10.5v3",
        "M4.2 9.2h3v5.6h-3z", 1.5f);

    private static readonly Icon Stopwatch =
        new("M12 5.5a8 8 0 1 0 0 16a8 8 0 1 0 0-16zM12 13.5V9M9.5 2.5h5M18 7.5l1.5-1.5", lineWidth: 1.5f);

    /// <summary>
    /// The catalog receives functions rather than finished scenes, so a call to one of them makes a
    /// new component with new widgets.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        catalog.AddScene("PopMsgBox01", () => [LowBattery()]);
        catalog.AddScene("PopMsgBox02", () => [BoardOnly()]);
        catalog.AddScene(nameof(PopMsgFiles), () => [SettingsFiles()]);
        catalog.AddScene("PopMsgSafety", () => [Safety()]);
        catalog.AddScene("PopMsgMethod", () => [SwingSteps()]);
        catalog.AddScene("PopMsgHitMode", () => [HitMode()]);
    }

    private static SceneObject LowBattery()
    {
        var pop = new PopMsgBox01 { m_MsgMesh = Slot(), m_MsgText = Paragraph(size: 22), m_ButText = Value() };
        return Notice("POP_MSGBOX01", pop, Symbol(FlatBattery, 64, Theme.Warning), pop.m_MsgText);
    }

    private static SceneObject BoardOnly()
    {
        var pop = new PopMsgBox02 { m_MsgMesh = Slot(), m_MsgText_Cap = Paragraph(size: 22), m_ButText = Value() };
        return Notice("POP_MSGBOX02", pop, Symbol(Icons.Info, 56, Theme.Gold), pop.m_MsgText_Cap);
    }

    private static SceneObject SettingsFiles()
    {
        const float Width = 720;
        var pop = new PopMsgFiles
        {
            // The paths in it can be of any length, but their ends tell most.
            m_MsgText = Paragraph(size: 20).Cutting(TextCut.AtStart),
            m_ButText = Value(),
        };
        return Dialog("POP_MSG_FILES", pop,
            Symbol(Icons.Caution, 56, Theme.Warning),
            pop.m_MsgText.In(Width, 180),
            DialogRows.OkButton(pop.ButClick_Exit, pop.m_ButText));
    }

    /// <summary>
    /// The slot, the button's label and the exit handler come from BlinkingMessage, but the two
    /// components keep their text in differently named fields, so the label is passed in. Only the
    /// text goes into the slot: switching the slot off leaves the symbol and the button in place.
    /// </summary>
    private static SceneObject Notice(string name, BlinkingMessage pop, SceneObject symbol, Label message) =>
        Dialog(name, pop,
            symbol,
            pop.m_MsgMesh.Holding(message.In(TextWidth, 64)),
            DialogRows.OkButton(pop.ButClick_Exit, pop.m_ButText));

    /// <summary>
    /// Here the symbol, not the text, sits in m_MsgMesh, so the warning texts stay when that slot
    /// is switched off.
    /// </summary>
    private static SceneObject Safety()
    {
        const float Width = 780;
        var pop = new PopMsgSafety
        {
            m_MsgMesh = Slot(),
            m_MsgText1 = Value(size: 32).Colored(Theme.Warning),
            m_MsgText2 = Paragraph(size: 21),
            m_MsgText3 = Caption(size: 16),
            m_ButText = Value(),
        };
        return Dialog("POP_MSG_SAFETY", pop,
            Column(4, pop.m_MsgMesh.Holding(Symbol(Icons.Caution, 64, Theme.Warning)), pop.m_MsgText1.In(Width, 44)),
            pop.m_MsgText2.In(Width, 96),
            pop.m_MsgText3.In(Width, 24),
            DialogRows.OkButton(pop.ButClick_Exit, pop.m_ButText));
    }

    private static SceneObject SwingSteps()
    {
        const float Width = 680;
        // The order of m_InfoText matters: entries 0 to 2 caption the figures from left to right,
        // and entry 3 is the paragraph below them.
        var pop = new PopMsgMethod
        {
            m_MainObject = Slot(),
            m_Title_Cap = Value(size: 28),
            m_InfoText = [Value(size: 18), Value(size: 18), Value(size: 18), Paragraph()],
            m_Button_Ok = Value(),
        };
        // Three keys, of which 2 stands out with the primary plate and ink lettering.
        var keys = Row(6, Enumerable.Range(1, 3).Select(key => key == 2
            ? Picture(Theme.PrimaryPlate, 46, 38).With(Value("2").Colored(Theme.Ink).In(40, 30))
            : Picture(Theme.ButtonPlate, 46, 38).With(Caption($"{key}", 20).In(40, 30))));
        // Waiting puts backdrop and card under m_MainObject but the component on the screen above,
        // so switching off the main object hides both without touching the component's own object.
        return Waiting("POP_MSG_METHOD", pop, pop.m_MainObject,
            pop.m_Title_Cap.In(Width, 36),
            Row(Theme.Gap,
                Figure(keys, pop.m_InfoText[0]), Symbol(Icons.Right, 24, Theme.Muted),
                Figure(Symbol(Stopwatch, 72), pop.m_InfoText[1]), Symbol(Icons.Right, 24, Theme.Muted),
                Figure(Picture(GolfArt.RightHanded, 84, 84), pop.m_InfoText[2])),
            pop.m_InfoText[3].In(Width, 80),
            DialogRows.OkButton(pop.Button_ClickOk, pop.m_Button_Ok));
    }

    private static SceneObject HitMode()
    {
        // The selection mark has the 200 by 160 of the well in Figure, so change the two together.
        var pop = new PopMsgHitMode
        {
            m_MainObject = Slot(),
            m_TitleCap = Value(size: 28),
            m_HitModeImg = Slots(2),
            m_HitModeCap = [Value(size: 20), Value(size: 20)],
            m_HitModeSlect = Selection(200, 160),
            m_Button_Ok = Value(),
        };
        // The index is the mode: 0 shows the picture without a ball, 1 the one with it. The same
        // number picks the slot and the caption and goes to Button_ModeSelect, so a new order here
        // would change what a mode looks like.
        Sprite[] pictures = [GolfArt.WithoutBall, GolfArt.WithBall];
        var choices = Row(20, pop.m_HitModeImg.Select((choice, mode) => choice.Holding(
            Figure(Picture(pictures[mode], 84, 84), pop.m_HitModeCap[mode])
                .OnClick($"Mode{mode}", () => pop.Button_ModeSelect(mode)))));
        return Waiting("POP_MSG_HITMODE", pop, pop.m_MainObject,
            pop.m_TitleCap.In(choices.Size.X, 36),
            Stack(choices, pop.m_HitModeSlect),
            DialogRows.OkButton(pop.Button_ClickOk, pop.m_Button_Ok));
    }

    /// <summary>
    /// A picture 84 high spans -22 to 62 and the caption -66 to -38, so they stay 16 apart within
    /// the well's 160.
    /// </summary>
    private static SceneObject Figure(SceneObject picture, Label caption) =>
        Well(200, 160, picture.At(0, 20), caption.In(184, 28).At(0, -52));

    /// <summary>A dialog that can stand aside for another, dimming and all.</summary>
    private static SceneObject Waiting(string name, PopUp pop, SceneObject main, params SceneObject[] rows) =>
        Screen(name, Layer.Dialogs, main.With(Backdrop(Theme.Dimmer), Card(rows))).With(pop);
}
