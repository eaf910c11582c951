namespace Crestoval.Engine;

/// <summary>
/// Puts the widgets of its object, and of all below it, on the overlay; the object stays at the window's centre. Higher
/// layers lie in front, and within a layer later canvases and later children. Canvases do not nest.
/// </summary>
public sealed class Canvas(int layer) : Component
{
    public int Layer => layer;

    protected internal override void OnCreate() => Overlay.Add(this);

    protected internal override void OnDestroy() => Overlay.Remove(this);

    internal void Arrange(Vector2 canvasSize)
    {
        Owner.Size = canvasSize;
        Owner.Position = new Vector3(canvasSize / 2, 0);
        foreach (var anchor in Owner.All<Anchor>())
            anchor.Arrange(canvasSize);
    }
}
