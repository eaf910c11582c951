namespace Crestoval.Engine;

/// <summary>While enabled on a camera's object, makes the bright parts of the picture glow.</summary>
public sealed class Bloom : Component
{
    public float Strength { get; init; } = 0.3f;
}
