namespace Crestoval.Engine;

/// <summary>
/// Holds its object against edges of the window. The objects above it must lie at the canvas' centre.
/// </summary>
public sealed class Anchor : Component
{
    /// <summary>For each axis -1, 0 or 1: left, centre or right, and bottom, middle or top.</summary>
    public Vector2 Side { get; init; }

    /// <summary>The distance kept from those edges; on a centred axis, a shift.</summary>
    public Vector2 Margin { get; init; }

    /// <summary>The object is as large as the window instead.</summary>
    public bool FillsWindow { get; init; }

    internal void Arrange(Vector2 canvasSize)
    {
        if (FillsWindow)
            Owner.Size = canvasSize;
        var inward = new Vector2(Side.X == 0 ? 1 : -Side.X, Side.Y == 0 ? 1 : -Side.Y);
        Owner.LocalPosition = new Vector3(Side * (canvasSize - Owner.Size) / 2 + inward * Margin, 0);
    }
}
