namespace Crestoval.Engine;

/// <summary>An upright rectangle, given by its corner of least x and y.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Center => (Min + Max) / 2;

    public static Rect Between(Vector2 corner, Vector2 opposite)
    {
        var (min, size) = (Vector2.Min(corner, opposite), Vector2.Abs(opposite - corner));
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    /// <summary>The edges count as inside.</summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= Max.X && point.Y >= Y && point.Y <= Max.Y;
}
