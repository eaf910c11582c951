namespace Crestoval.Engine;

/// <summary>How the text of a box looks. A box with a style of its own has no background.</summary>
public sealed record GuiStyle(float FontSize, Color Color)
{
    public bool Bold { get; init; }

    public Alignment Horizontal { get; init; }

    public Alignment Vertical { get; init; }
}

public enum GuiItemKind { Box, Button, Picture }

public readonly record struct GuiItem(GuiItemKind Kind, Rect Rect, string Text, GuiStyle? Style, Sprite? Picture);

/// <summary>
/// The immediate-mode GUI: components call it from <see cref="Component.OnGui"/>, each frame anew. It lies in front of
/// all canvases; its rectangles are in canvas units from the top left, y down.
/// </summary>
public sealed class ImmediateGui
{
    private readonly List<GuiItem> items = [];
    private Vector2? pressPoint;
    private bool isClickWaiting;

    /// <summary>What the last pass drew, in order.</summary>
    public IReadOnlyList<GuiItem> Items => items;

    public Vector2 Pointer => Input.Pointer / Overlay.Scale;

    /// <summary>The pointer is on a button of the last pass.</summary>
    public bool HasPointer
    {
        get
        {
            foreach (var item in items)
            {
                if (item.Kind == GuiItemKind.Button && item.Rect.Contains(Pointer))
                    return true;
            }
            return false;
        }
    }

    public void Box(Rect rect, string text, GuiStyle? style = null) =>
        items.Add(new GuiItem(GuiItemKind.Box, rect, text, style, null));

    public void Picture(Rect rect, Sprite picture) =>
        items.Add(new GuiItem(GuiItemKind.Picture, rect, "", null, picture));

    /// <summary>Draws a button; true in the one pass in which it is clicked.</summary>
    public bool Button(Rect rect, string text)
    {
        items.Add(new GuiItem(GuiItemKind.Button, rect, text, null, null));
        if (!isClickWaiting || pressPoint is not { } start || !rect.Contains(start) || !rect.Contains(Pointer))
            return false;
        isClickWaiting = false;
        return true;
    }

    internal void BeginPass()
    {
        items.Clear();
        if (Input.WasPressed(Key.Pointer))
            pressPoint = Pointer;
        isClickWaiting = Input.WasReleased(Key.Pointer);
    }
}
