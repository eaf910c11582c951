namespace Crestoval.Engine;

/// <summary>Fades or clips the widgets of its object and of all below it.</summary>
public sealed class WidgetGroup : Component
{
    public float Opacity { get; set; } = 1;

    /// <summary>Nothing shows outside the object's box.</summary>
    public bool Clips { get; init; }
}
