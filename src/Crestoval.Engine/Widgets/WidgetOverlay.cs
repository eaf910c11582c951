namespace Crestoval.Engine;

/// <summary>
/// The canvases over the 3D view, and the pointer's dealings with them. The canvas is 1280 × 720 units, scaled to fit
/// the window and then widened or heightened to fill it. A window too narrow for that at full size is laid out on its
/// height instead, down to a width of 1024 units, so that text and targets keep their size in small windows.
/// </summary>
public sealed class WidgetOverlay
{
    private static readonly Vector2 LeastSize = new(1280, 720), NarrowestSize = new(1024, 720);

    private readonly List<Canvas> canvases = [];
    private Vector2 arrangedSize;

    /// <summary>From the back to the front.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float Scale
    {
        get
        {
            var fit = ScreenSize / LeastSize;
            var narrow = ScreenSize / NarrowestSize;
            return MathF.Max(MathF.Min(fit.X, fit.Y), MathF.Min(1, MathF.Min(narrow.X, narrow.Y)));
        }
    }

    public Vector2 Size => ScreenSize / Scale;

    /// <summary>What lies under the pointer; null over the bare course.</summary>
    public PointerTarget? Hovered { get; private set; }

    public PointerTarget? Held { get; private set; }

    /// <summary>Whoever owns the fonts supplies a true measure.</summary>
    public Func<Label, Vector2> MeasureText { get; set; } =
        label => new Vector2(label.Text.Length * 0.55f, 1.25f) * label.FontSize;

    /// <summary>Whether the fonts hold a character; whoever owns them answers.</summary>
    public Func<char, bool> HasGlyph { get; set; } = _ => true;

    private static Vector2 ScreenSize =>
        Vector2.Max(new Vector2(Platform.ScreenSize.Width, Platform.ScreenSize.Height), Vector2.One);

    /// <summary>The canvas point of a screen pixel counted from the top left.</summary>
    public Vector2 FromScreen(Vector2 pixel) => new Vector2(pixel.X, ScreenSize.Y - pixel.Y) / Scale;

    public Vector2 ToScreen(Vector2 point) => new(point.X * Scale, ScreenSize.Y - point.Y * Scale);

    /// <summary>The frontmost target at a canvas point.</summary>
    public PointerTarget? TargetAt(Vector2 point)
    {
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].IsRunning && TargetAt(canvases[i].Owner, point) is { } target)
                return target;
        }
        return null;
    }

    internal void Add(Canvas canvas)
    {
        canvases.Insert(canvases.FindLastIndex(other => other.Layer <= canvas.Layer) + 1, canvas);
        canvas.Arrange(Size);
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void Tick()
    {
        if (arrangedSize != Size)
        {
            arrangedSize = Size;
            canvases.ForEach(canvas => canvas.Arrange(arrangedSize));
        }

        var point = FromScreen(Input.Pointer);
        Hovered = Input.Pointer.X < 0 || Gui.HasPointer ? null : TargetAt(point);
        if (Input.WasPressed(Key.Pointer))
            Held = Hovered;

        if (Held is not { IsRunning: true } held)
        {
            Held = null;
        }
        else if (Input.IsDown(Key.Pointer))
        {
            held.OnDrag(point);
        }
        else
        {
            Held = null;

            // A screen on its way out takes no more clicks.
            if (held == Hovered && !Scenes.IsReplacing)
                held.OnClick();
        }
    }

    private static PointerTarget? TargetAt(SceneObject node, Vector2 point)
    {
        if (!node.IsShown)
            return null;
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (TargetAt(node.Children[i], point) is { } found)
                return found;
        }
        return node.Get<PointerTarget>() is { Enabled: true } target && node.Bounds.Contains(point) ? target : null;
    }
}
