namespace Crestoval.Content;

/// <summary>
/// The line from the back tee through the bends to the cup. The cup is the origin and the back tee lies on +z. A place
/// is given by its distance from the cup along the line (negative beyond the cup) and its metres to the player's right.
/// </summary>
internal sealed class LineOfPlay
{
    // The lie of the land follows a bend over this many metres on either side of it.
    private const float Sweep = 45;

    private readonly List<(float Distance, Vector2 Start, Vector2 Back)> legs = [(0, Vector2.Zero, Vector2.UnitY)];

    /// <param name="bends">The distance from the cup (X) and the turn to the right in degrees (Y) of each bend.</param>
    /// <param name="length">The back tee's distance from the cup.</param>
    public LineOfPlay(IEnumerable<Vector2> bends, float length)
    {
        Length = length;
        foreach (var bend in bends.OrderBy(bend => bend.X))
            legs.Add((bend.X, Exact(bend.X), legs[^1].Back.Turned(-bend.Y)));

        var tee = Exact(length);
        float skew = float.RadiansToDegrees(MathF.Atan2(tee.X, tee.Y));
        legs = [.. legs.Select(leg => (leg.Distance, leg.Start.Turned(-skew), leg.Back.Turned(-skew)))];
    }

    public float Length { get; }

    /// <summary>The bends' distances from the cup, the nearest first.</summary>
    public IEnumerable<float> Bends => legs.Skip(1).Select(leg => leg.Distance);

    /// <summary>A place measured along the straight legs, as the score card measures.</summary>
    public Vector2 Exact(float distance, float right = 0)
    {
        var leg = legs[Math.Max(0, legs.FindLastIndex(leg => leg.Distance <= distance))];
        return leg.Start + leg.Back * (distance - leg.Distance) - leg.Back.Rightward() * right;
    }

    /// <summary>A place measured along the line with its bends rounded.</summary>
    public Vector2 Place(float distance, float right = 0)
    {
        const int Samples = 12;
        var sum = Vector2.Zero;
        for (int i = 0; i <= Samples; i++)
            sum += Exact(distance + Sweep * (2f * i / Samples - 1));
        return sum / (Samples + 1) + Ahead(distance).Rightward() * right;
    }

    /// <summary>The direction of play.</summary>
    public Vector2 Ahead(float distance) => Vector2.Normalize(Exact(distance - Sweep) - Exact(distance + Sweep));
}
