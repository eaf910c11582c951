namespace Crestoval.Engine;

/// <summary>A sprite that fills its object's box.</summary>
public sealed class Image(Sprite? sprite = null) : Component
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Multiplies the sprite's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The share of the width that shows, from the left; held to 0..1.</summary>
    public float Fill { get; set => field = Math.Clamp(value, 0, 1); } = 1;
}
