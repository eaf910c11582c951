namespace Crestoval.Content;

/// <summary>
/// The themed widgets. A screen first makes its component with new labels, images and slots, and then lays those out,
/// with the buttons bound to the component's methods.
/// </summary>
public static class Widgets
{
    private const float DialogPadding = 28;

    /// <summary>The small muted text that names a value.</summary>
    public static Label Caption(string text = "", float size = 14, Alignment align = Alignment.Center) =>
        new() { Text = text, FontSize = size, Color = Theme.Muted, Align = align };

    /// <summary>Bold white text: values, titles and button captions.</summary>
    public static Label Value(string text = "", float size = 22, Alignment align = Alignment.Center) =>
        new() { Text = text, FontSize = size, Bold = true, Align = align };

    /// <summary>Running text that wraps.</summary>
    public static Label Paragraph(string text = "", float size = 20, Alignment align = Alignment.Center) =>
        new() { Text = text, FontSize = size, Align = align, Wraps = true };

    /// <summary>For text from a file or a device: a line far too long for the box is cut there with an ellipsis.</summary>
    public static Label Cutting(this Label label, TextCut where = TextCut.AtEnd)
    {
        label.Cut = where;
        return label;
    }

    public static Label Colored(this Label label, Color color)
    {
        label.Color = color;
        return label;
    }

    /// <summary>Gives a label its box and a text that follows the game's language.</summary>
    public static SceneObject Saying(this Label label, Phrase phrase, float width, float height) =>
        label.In(width, height).With(new Translation(label, phrase));

    public static SceneObject Picture(Sprite sprite, float width, float height, Color? tint = null) =>
        new Image(sprite) { Color = tint ?? Color.White }.In(width, height);

    public static SceneObject Symbol(Icon icon, float size = 26, Color? tint = null) => Picture(icon, size, size, tint);

    /// <summary>A thin dividing line; one of its sides should be 1.</summary>
    public static SceneObject Rule(float width, float height) => Picture(Theme.Block, width, height, Theme.Hairline);

    /// <summary>A panel of a fixed size. Clicks on it do not reach the course.</summary>
    public static SceneObject Panel(float width, float height, params IEnumerable<SceneObject> content) =>
        Picture(Theme.PanelPlate, width, height).Named("Panel").With(new PointerTarget()).With(content);

    /// <summary>A panel that fits its content.</summary>
    public static SceneObject Panel(SceneObject content, float padX = 16, float padY = 10) =>
        Panel(content.Size.X + 2 * padX, content.Size.Y + 2 * padY, content);

    /// <summary>A lighter field within a panel.</summary>
    public static SceneObject Well(float width, float height, params IEnumerable<SceneObject> content) =>
        Picture(Theme.WellPlate, width, height).Named("Well").With(content);

    /// <summary>Makes any box a button. Scripts tap a button by this name or by a text it shows.</summary>
    public static SceneObject OnClick(
        this SceneObject box, string name, Action click, float radius = Theme.ButtonRadius) =>
        box.Named(name).With(new Button(click) { CornerRadius = radius });

    /// <summary>A button within a panel or a dialog.</summary>
    public static SceneObject PushButton(
        string name, Action click, Label caption, float width = 180, float height = 52) =>
        Picture(Theme.ButtonPlate, width, height).With(caption.In(width - 16, height - 8)).OnClick(name, click);

    public static SceneObject PushButton(
        string name, Action click, Phrase caption, float width = 180, float height = 52)
    {
        var label = Value();
        return PushButton(name, click, label, width, height).With(new Translation(label, caption));
    }

    /// <summary>The gold button that goes on: OK, START.</summary>
    public static SceneObject PrimaryButton(
        string name, Action click, Label caption, float width = 180, float height = 52) =>
        Picture(Theme.PrimaryPlate, width, height)
            .With(caption.Colored(Theme.Ink).In(width - 16, height - 8))
            .OnClick(name, click);

    public static SceneObject IconButton(string name, Action click, Icon icon, float size = Theme.TargetSize) =>
        Picture(Theme.ButtonPlate, size, size).With(Symbol(icon, size * 0.52f)).OnClick(name, click);

    /// <summary>A whole panel that is a button, for use directly over the course.</summary>
    public static SceneObject PanelButton(
        string name, Action click, float width, float height, params IEnumerable<SceneObject> content) =>
        Picture(Theme.PanelPlate, width, height).With(content).OnClick(name, click, Theme.Radius);

    /// <summary>A tile of the play screens: a caption over a value or a picture up to 30 high.</summary>
    public static SceneObject Tile(string name, Action click, Phrase caption, SceneObject content, float width = 0)
    {
        width = MathF.Max(width, Theme.TileSize.X);
        var heading = Caption(size: Theme.LeastFontSize).Saying(caption, width - 6, 16);
        return PanelButton(name, click, width, Theme.TileSize.Y, heading.At(0, 17), content.At(0, -9));
    }

    /// <summary>A value between two buttons, named NAME- and NAME+, that pass minus and plus the step.</summary>
    public static SceneObject Stepper(
        string name, Action<int> move, SceneObject value, int step = 1, bool arrows = true) =>
        Row(Theme.Gap,
            IconButton($"{name}-", () => move(-step), arrows ? Icons.Left : Icons.Minus),
            value,
            IconButton($"{name}+", () => move(step), arrows ? Icons.Right : Icons.Plus));

    /// <summary>The moving part of a <see cref="Gauge"/>.</summary>
    public static Image GaugeBar(Color color) => new(Theme.Pill) { Color = color, Fill = 0 };

    public static SceneObject Gauge(Image bar, float width, float height = 8) =>
        Picture(Theme.Pill, width, height, Theme.Track).With(bar.In(width, height));

    /// <summary>The gold frame that marks a box of this size as chosen.</summary>
    public static SceneObject Selection(float width, float height) =>
        Picture(Theme.SelectionPlate, width + 8, height + 8);

    /// <summary>The card of a dialog: its rows from top to bottom.</summary>
    public static SceneObject Card(params IEnumerable<SceneObject> rows)
    {
        var content = Column(20, rows);
        return Picture(Theme.DialogPlate, content.Size.X + 2 * DialogPadding, content.Size.Y + 2 * DialogPadding)
            .Named("Card").With(new PointerTarget()).With(content);
    }

    /// <summary>The root of a pop-up: a card in the middle of a dimmed scene that takes no clicks.</summary>
    public static SceneObject Dialog(string name, Component controller, params IEnumerable<SceneObject> rows) =>
        Screen(name, Layer.Dialogs, Backdrop(Theme.Dimmer), Card(rows)).With(controller);
}
