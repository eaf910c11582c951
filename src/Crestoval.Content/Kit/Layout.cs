namespace Crestoval.Content;

/// <summary>
/// Arranges boxes. Each function takes boxes of known size and gives a new box, so a screen is one expression that is
/// laid out once, when it is built. A hidden box keeps its place.
/// </summary>
public static class Layout
{
    /// <summary>A root object whose tree is on the overlay.</summary>
    public static SceneObject Screen(string name, Layer layer, params IEnumerable<SceneObject> content) =>
        new SceneObject(name, new Canvas((int)layer)).With(content);

    /// <summary>A box of a fixed size with its content at its centre; without content, a space.</summary>
    public static SceneObject Box(float width, float height, params IEnumerable<SceneObject> content) =>
        new SceneObject("Box") { Size = new Vector2(width, height) }.With(content);

    /// <summary>
    /// An empty object for a component to show, hide or move; the layout fills it with <see cref="Holding"/>.
    /// </summary>
    public static SceneObject Slot(string name = "Slot") => new(name);

    public static SceneObject[] Slots(int count) => [.. Enumerable.Range(0, count).Select(i => Slot($"Slot{i}"))];

    /// <summary>Boxes one over the other, the last in front.</summary>
    public static SceneObject Stack(params IEnumerable<SceneObject> content) => Slot("Stack").Holding(content);

    public static SceneObject Row(float gap, params IEnumerable<SceneObject> content) =>
        Line("Row", Vector2.UnitX, gap, Edge.Center, [.. content]);

    /// <summary>A row whose boxes line up at the top or the bottom.</summary>
    public static SceneObject Row(float gap, Edge edge, params IEnumerable<SceneObject> content) =>
        Line("Row", Vector2.UnitX, gap, edge, [.. content]);

    public static SceneObject Column(float gap, params IEnumerable<SceneObject> content) =>
        Line("Column", -Vector2.UnitY, gap, Edge.Center, [.. content]);

    /// <summary>A column whose boxes line up at the left or the right.</summary>
    public static SceneObject Column(float gap, Edge edge, params IEnumerable<SceneObject> content) =>
        Line("Column", -Vector2.UnitY, gap, edge, [.. content]);

    public static SceneObject Grid(int columns, float gap, params IEnumerable<SceneObject> content) =>
        Column(gap, Edge.Left, content.Chunk(columns).Select(row => Row(gap, row)));

    /// <summary>Fills an object with boxes, one over the other, and makes it as large as the largest.</summary>
    public static SceneObject Holding(this SceneObject slot, params IEnumerable<SceneObject> content)
    {
        foreach (var child in slot.With(content).Children)
            slot.Size = Vector2.Max(slot.Size, child.Size);
        return slot;
    }

    /// <summary>
    /// Holds a box against the window's edges, a margin plus (x, y) inside them. The anchor is a new object around the
    /// box, so a component that slides the box by its local position is not disturbed when the window changes size.
    /// </summary>
    public static SceneObject Dock(this SceneObject box, Edge edge, float x = 0, float y = 0) =>
        Slot("Dock").Holding(box).Anchored(edge, x, y);

    /// <summary>
    /// As <see cref="Dock"/>, in one place while the window is at least <paramref name="width"/> units wide and in
    /// another when it is narrower.
    /// </summary>
    public static SceneObject Dock(this SceneObject box, float width, (Edge Edge, float X, float Y) wide,
        (Edge Edge, float X, float Y) narrow) =>
        box.Dock(() => Overlay.Size.X < width, wide, narrow);

    /// <summary>As <see cref="Dock"/>, in one place or, while a condition holds, in another.</summary>
    public static SceneObject Dock(this SceneObject box, Func<bool> isMoved, (Edge Edge, float X, float Y) usual,
        (Edge Edge, float X, float Y) moved) => box.Dock(isMoved, usual, moved, out _);

    /// <summary>
    /// As <see cref="Dock(SceneObject, Func{bool}, ValueTuple{Edge, float, float}, ValueTuple{Edge, float, float})"/>,
    /// with the action that puts the dock in its place at once, as it otherwise does in every frame.
    /// </summary>
    public static SceneObject Dock(this SceneObject box, Func<bool> isMoved, (Edge Edge, float X, float Y) usual,
        (Edge Edge, float X, float Y) moved, out Action place)
    {
        var dock = Slot("Dock").Holding(box);
        place = () =>
        {
            var (edge, x, y) = isMoved() ? moved : usual;
            var side = SideOf(edge);
            var margin = Vector2.Abs(side) * Theme.Margin + new Vector2(x, y);
            var inward = new Vector2(side.X == 0 ? 1 : -side.X, side.Y == 0 ? 1 : -side.Y);
            var spot = side * (Overlay.Size - dock.Size) / 2 + inward * margin;
            dock.LocalPosition = new Vector3(spot, 0);
        };
        return dock.With(new Binding(place));
    }

    /// <summary>As <see cref="Dock"/>, but the box itself is the anchor, and so keeps its path.</summary>
    public static SceneObject Anchored(this SceneObject box, Edge edge, float x = 0, float y = 0)
    {
        var side = SideOf(edge);
        return box.With(new Anchor { Side = side, Margin = Vector2.Abs(side) * Theme.Margin + new Vector2(x, y) });
    }

    /// <summary>
    /// Shrinks a box laid out for a wide window as far as it must to fit between the margins of a narrower one. Whatever
    /// it holds must stay readable and easy to hit at that size: see <see cref="LayoutCheck"/>.
    /// </summary>
    public static SceneObject FittingWidth(this SceneObject box) => box.With(new Binding(() =>
    {
        float scale = MathF.Min(1, (Overlay.Size.X - 2 * Theme.Margin) / box.Size.X);
        box.LocalScale = new Vector3(scale, scale, 1);
    }));

    /// <summary>A sprite over the whole window that lets no click through.</summary>
    public static SceneObject Backdrop(Sprite sprite) =>
        new("Backdrop", new Anchor { FillsWindow = true }, new Image(sprite), new PointerTarget());

    /// <summary>Puts a box at an offset from its parent's centre, y up.</summary>
    public static SceneObject At(this SceneObject box, float x, float y)
    {
        box.LocalPosition = new Vector3(x, y, 0);
        return box;
    }

    public static SceneObject Named(this SceneObject box, string name)
    {
        box.Name = name;
        return box;
    }

    public static SceneObject Hidden(this SceneObject box)
    {
        box.Active = false;
        return box;
    }

    /// <summary>Gives a widget its box.</summary>
    public static SceneObject In(this Component widget, float width, float height) =>
        new(widget.GetType().Name, widget) { Size = new Vector2(width, height) };

    private static Vector2 SideOf(Edge edge) => new((int)edge % 3 - 1, 1 - (int)edge / 3);

    private static SceneObject Line(string name, Vector2 direction, float gap, Edge edge, SceneObject[] boxes)
    {
        var along = Vector2.Abs(direction);
        var across = Vector2.One - along;
        float length = boxes.Sum(box => Vector2.Dot(box.Size, along) + gap) - gap;
        float breadth = boxes.Max(box => Vector2.Dot(box.Size, across));

        float start = -length / 2;
        foreach (var box in boxes)
        {
            float extent = Vector2.Dot(box.Size, along);
            var place = direction * (start + extent / 2) + SideOf(edge) * (across * breadth - across * box.Size) / 2;
            box.At(place.X, place.Y);
            start += extent + gap;
        }
        return new SceneObject(name) { Size = along * length + across * breadth }.With(boxes);
    }
}
