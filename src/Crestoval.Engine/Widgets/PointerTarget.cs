namespace Crestoval.Engine;

/// <summary>Takes the pointer within its object's box, so that nothing behind gets it.</summary>
public class PointerTarget : Component
{
    public bool IsHovered => Overlay.Hovered == this;

    /// <summary>The pointer went down on it and is still down.</summary>
    public bool IsHeld => Overlay.Held == this;

    /// <summary>Each tick while it is held, with the pointer's place on the canvas.</summary>
    protected internal virtual void OnDrag(Vector2 point) { }

    /// <summary>The pointer went down and came up on it.</summary>
    protected internal virtual void OnClick() { }
}
