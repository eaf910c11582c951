namespace Crestoval.Content;

/// <summary>The lines that the dialogs of facts and settings are made of.</summary>
internal static class DialogRows
{
    public const float Width = 560;

    private const float ControlWidth = 300, Padding = 20;

    public static CaptionedValue Field() => new(Name(), Value());

    public static Label Name() => Caption(size: 19, align: Alignment.Start);

    public static SceneObject Emblem(Icon icon) =>
        Picture(Theme.Pill, 64, 64, Theme.Gold with { A = 0.14f }).With(Symbol(icon, 34, Theme.Gold));

    /// <summary>A caption on the left, and on the right what it names.</summary>
    public static SceneObject Line(Label caption, SceneObject content, float height = 60) =>
        Well(Width, height, Heading(caption, content));

    public static SceneObject Fact(CaptionedValue field) => Line(field.Caption, field.Value.In(ControlWidth, 30), 44);

    /// <summary>A value between two arrows, named NAME- and NAME+.</summary>
    public static SceneObject Choice(string name, CaptionedValue field, Action<int> move) =>
        Line(field.Caption, Stepper(name, move, Between(field.Value)));

    /// <summary>A number between minus and plus, over the slider that also sets it.</summary>
    public static SceneObject Amount(string name, CaptionedValue field, Action<int> move, SceneObject slider) =>
        Well(Width, 104,
            Heading(field.Caption, Stepper(name, move, Between(field.Value), arrows: false)).At(0, 22),
            slider.At(0, -26));

    public static SceneObject OkButton(Action click, Label? caption = null) =>
        PrimaryButton("Ok", click, caption ?? Value(GolfLangString.But_OkCancel(CurrentLanguage, true)), 220);

    /// <summary>A dialog whose card its component can slide.</summary>
    public static SceneObject SlidingDialog(string name, SlidingPopUp pop, params IEnumerable<SceneObject> rows) =>
        Screen(name, Layer.Dialogs, Backdrop(Theme.Dimmer), pop.m_Mesh.Holding(Card(rows))).With(pop);

    private static SceneObject Between(Label value) => value.In(ControlWidth - 2 * (Theme.TargetSize + Theme.Gap), 30);

    private static SceneObject Heading(Label caption, SceneObject content) =>
        Row(0,
            Box(Padding, 0),
            caption.In(Width - Padding - ControlWidth - Theme.Gap, 28),
            Box(ControlWidth, 0, content),
            Box(Theme.Gap, 0));
}
