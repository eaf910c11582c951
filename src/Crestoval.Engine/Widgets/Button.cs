namespace Crestoval.Engine;

public sealed class Button(Action click) : PointerTarget
{
    /// <summary>The rounding of its hover and pressed highlights.</summary>
    public float CornerRadius { get; init; }

    protected internal override void OnClick() => click();
}
