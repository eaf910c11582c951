/*
 * Flattens the running canvases and the GUI items into display items whose order is the painting
 * order. Rebuild empties the list and fills it again: AddTree walks each canvas from its owner
 * down, handing opacity and clip on to the children, and AddWidget turns components into items.
 * GUI items are added last and so lie on top. Colours are multiplied and matrices combined on the
 * way, so an item needs nothing from its parents.
 */
using SkiaSharp;

namespace Crestoval.Content;

/// <summary>
/// One sprite or text in a box about the origin (y down), and the matrix that takes it to screen pixels. Equal items
/// paint equal pixels.
/// </summary>
internal readonly record struct DisplayItem(Matrix3x2 Matrix, Vector2 Size, Color Color, SKRect Clip)
{
    public Sprite? Sprite { get; init; }

    /// <summary>
    /// Kept in the item because a sprite object can stay the same while its picture changes;
    /// without it, the items before and after would compare equal.
    /// </summary>
    public int SpriteVersion { get; init; }

    public float Fill { get; init; } = 1;

    public TextStyle? Text { get; init; }

    public SKRect Box => SKRect.Create(-Size.X / 2, -Size.Y / 2, Size.X, Size.Y);

    /// <summary>
    /// Matrix3x2 multiplies row vectors and SKMatrix column vectors, so the terms are transposed:
    /// M21, not M11's neighbour M12, is the horizontal skew.
    /// </summary>
    public SKMatrix SkiaMatrix => new(Matrix.M11, Matrix.M21, Matrix.M31, Matrix.M12, Matrix.M22, Matrix.M32, 0, 0, 1);
}

/// <summary>Turns the canvases and the immediate-mode GUI into a flat list of things to paint, back to front.</summary>
internal sealed class DisplayList : List<DisplayItem>
{
    private const float KnobSize = 26;
    private const float TrackHeight = 8;

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    private static readonly GuiStyle PlainGuiText = new(14, Color.White)
    {
        Horizontal = Alignment.Center,
        Vertical = Alignment.Center,
    };

    /// <summary>
    /// One plate for each corner radius, kept across rebuilds so that an unchanged highlight refers
    /// to the same sprite object.
    /// </summary>
    private readonly Dictionary<float, Plate> highlights = [];
    private Matrix3x2 canvasToScreen;

    public void Rebuild()
    {
        Clear();
        var screen = SKRect.Create(Platform.ScreenSize.Width, Platform.ScreenSize.Height);
        // Canvas units run up from the bottom left, pixels down from the top left. Factors apply
        // from left to right: at scale 2 on a screen 1080 high, (100, 50) becomes (100, -50),
        // (200, -100) and then (200, 980).
        canvasToScreen = FlipY * Matrix3x2.CreateScale(Overlay.Scale) * Matrix3x2.CreateTranslation(0, screen.Height);
        for (int i = 0; i < Overlay.Canvases.Count; i++)
        {
            if (Overlay.Canvases[i].IsRunning)
                AddTree(Overlay.Canvases[i].Owner, opacity: 1, screen);
        }
        for (int i = 0; i < Gui.Items.Count; i++)
            AddGuiItem(Gui.Items[i], screen);
    }

    private void AddTree(SceneObject node, float opacity, SKRect clip)
    {
        if (!node.IsShown)
            return;

        // The first flip turns the y-down box into the canvas's y-up space and the one in
        // canvasToScreen turns it back, so pictures and text stand upright.
        var box = new DisplayItem(FlipY * node.CanvasPlacement * canvasToScreen, node.Size, Color.White, clip);
        if (node.Get<WidgetGroup>() is { Enabled: true } group)
        {
            // Opacities multiply down the tree: a group at 0.5 inside another at 0.5 shows at
            // 0.25.
            opacity *= Math.Clamp(group.Opacity, 0, 1);
            // Intersecting means a nested group can only narrow the clip. MapRect returns upright
            // bounds, so a rotated group clips to the rectangle around it.
            if (group.Clips)
                clip = SKRect.Intersect(clip, box.SkiaMatrix.MapRect(box.Box));
        }
        if (opacity == 0)
            return;

        box = box with { Color = Color.White with { A = opacity }, Clip = clip };
        // The node's own widgets go in before its children, which therefore paint over them; the
        // button highlight follows both and covers the caption too.
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i].Enabled)
                AddWidget(node.Components[i], box);
        }
        for (int i = 0; i < node.Children.Count; i++)
            AddTree(node.Children[i], opacity, clip);

        if (node.Get<Button>() is { IsHovered: true } button)
            AddHighlight(box, button.CornerRadius, button.IsHeld);
    }

    private void AddWidget(Component widget, DisplayItem box)
    {
        switch (widget)
        {
            case Image { Sprite: { } sprite, Fill: > 0, Color.A: > 0 } image:
                AddSprite(box with { Fill = image.Fill }, sprite, image.Color);
                break;
            case Label { Text.Length: > 0, Color.A: > 0 } label:
                // The box colour is white with the inherited opacity as alpha, so multiplying only
                // fades the label: 0.8 under 0.5 gives 0.4.
                Add(box with { Text = TextStyle.Of(label), Color = label.Color.Times(box.Color) });
                break;
            case Slider slider:
                AddSlider(box, slider);
                break;
        }
    }

    private void AddSprite(DisplayItem box, Sprite sprite, Color tint) =>
        Add(box with { Sprite = sprite, SpriteVersion = sprite.Version, Color = tint.Times(box.Color) });

    private void AddHighlight(DisplayItem box, float radius, bool isPressed)
    {
        if (!highlights.TryGetValue(radius, out var plate))
            highlights[radius] = plate = new Plate(Color.White, radius);
        AddSprite(box, plate, isPressed ? Theme.PressedShade : Theme.HoverLight);
    }

    private void AddSlider(DisplayItem box, Slider slider)
    {
        float length = box.Size.X - 2 * Slider.EndInset;
        var track = box with { Size = new Vector2(length, TrackHeight) };
        AddSprite(track, Theme.Pill, Theme.Track);
        if (!slider.IsScrollBar)
            AddSprite(track with { Fill = slider.Share }, Theme.Pill, Theme.Gold);

        // The shift is measured from the middle of the track: with a length of 200, a share of
        // 0.75 moves the knob 50 to the right. It stands left of the box matrix so that it follows
        // the slider's own scale and rotation.
        var knob = box with
        {
            Matrix = Matrix3x2.CreateTranslation((slider.Share - 0.5f) * length, 0) * box.Matrix,
            Size = new Vector2(slider.IsHovered || slider.IsHeld ? KnobSize + 2 : KnobSize - 2),
        };
        AddSprite(knob, Theme.Pill, slider.IsHeld ? Theme.Gold : Color.White);
    }

    private void AddGuiItem(GuiItem item, SKRect screen)
    {
        // GUI rectangles already run y down, so they are only scaled, without a flip.
        var matrix = Matrix3x2.CreateTranslation(item.Rect.Center) * Matrix3x2.CreateScale(Overlay.Scale);
        var box = new DisplayItem(matrix, item.Rect.Max - item.Rect.Min, Color.White, screen);
        // A picture comes first; an item with a style of its own but no picture gets no
        // background.
        if (item.Picture is { } picture)
            AddSprite(box, picture, Color.White);
        else if (item.Style is null)
            AddSprite(box, item.Kind == GuiItemKind.Button ? Theme.GuiButton : Theme.GuiBox, Color.White);

        if (!string.IsNullOrWhiteSpace(item.Text))
        {
            var style = item.Style ?? PlainGuiText;
            var text = new TextStyle(
                item.Text, style.FontSize, style.Bold, style.Horizontal, style.Vertical, Wraps: false,
                Outlined: item.Style is not null, _LANG_MODE.KOREA);
            Add(box with { Text = text with { MayOverflow = item.Style is not null }, Color = style.Color });
        }
        if (item.Kind == GuiItemKind.Button && item.Rect.Contains(Gui.Pointer))
            AddHighlight(box, Theme.GuiRadius, Input.IsDown(Key.Pointer));
    }
}
