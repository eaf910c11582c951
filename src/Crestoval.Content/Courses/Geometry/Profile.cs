/*
 * Sorts its points by X, then answers a lookup with a cubic Hermite curve between the two knots
 * around x; it needs at least one point.
 */
namespace Crestoval.Content;

/// <summary>A smooth function through given (X, Y) points, level before the first and after the last.</summary>
internal sealed class Profile(IEnumerable<Vector2> points)
{
    private readonly Vector2[] knots = [.. points.OrderBy(point => point.X)];

    public float this[float x]
    {
        get
        {
            if (x <= knots[0].X || x >= knots[^1].X)
                return x <= knots[0].X ? knots[0].Y : knots[^1].Y;

            int i = 0;
            while (knots[i + 1].X < x)
                i++;
            float span = knots[i + 1].X - knots[i].X, t = (x - knots[i].X) / span;
            return float.Lerp(knots[i].Y, knots[i + 1].Y, t * t * (3 - 2 * t))
                + span * t * (1 - t) * (Slope(i) * (1 - t) - Slope(i + 1) * t);
        }
    }

    /// <summary>
    /// Zero at the end knots, so the curve joins the level parts without a kink; elsewhere the
    /// slope between both neighbours.
    /// </summary>
    private float Slope(int i) =>
        i == 0 || i == knots.Length - 1 ? 0 : (knots[i + 1].Y - knots[i - 1].Y) / (knots[i + 1].X - knots[i - 1].X);
}
