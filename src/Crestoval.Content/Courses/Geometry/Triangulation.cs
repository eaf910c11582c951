using System.Runtime.CompilerServices;

namespace Crestoval.Content;

/// <summary>
/// The Delaunay triangulation of points in a rectangle. Two points with no other in the circle between them are always
/// joined, so a closely sampled outline that other points keep clear of becomes a chain of edges.
/// </summary>
internal sealed class Triangulation
{
    private const int NoEdge = -1;

    private readonly IReadOnlyList<Vector2> points;

    // Edge e starts at the point starts[e], belongs to triangle e / 3, and has its inside to the left.
    private readonly List<int> starts = [0, 1, 2, 2, 3, 0];
    private readonly List<int> twins = [NoEdge, NoEdge, 5, NoEdge, NoEdge, 2];
    private readonly Stack<int> suspects = [];

    private Triangulation(IReadOnlyList<Vector2> points) => this.points = points;

    /// <summary>
    /// Three point indices a triangle, anticlockwise. The first four points are the rectangle's corners, anticlockwise
    /// too. It is quickest when each point lies near the one before.
    /// </summary>
    public static int[] Of(IReadOnlyList<Vector2> points)
    {
        var triangulation = new Triangulation(points);
        for (int point = 4; point < points.Count; point++)
            triangulation.Insert(point);
        return [.. triangulation.starts];
    }

    private static int Next(int edge) => edge % 3 == 2 ? edge - 2 : edge + 1;

    private void Insert(int point)
    {
        int ab = Locate(points[point]), bc = ab + 1, ca = ab + 2;
        int a = starts[ab], b = starts[bc], c = starts[ca];
        if (points[point] == points[a] || points[point] == points[b] || points[point] == points[c])
            return;

        int second = starts.Count, third = second + 3;
        starts[ca] = point;
        starts.AddRange(b, c, point, c, a, point);
        twins.AddRange(NoEdge, NoEdge, NoEdge, NoEdge, NoEdge, NoEdge);
        Join(second, twins[bc]);
        Join(third, twins[ca]);
        Join(bc, second + 2);
        Join(second + 1, third + 2);
        Join(third + 1, ca);

        suspects.Push(ab);
        suspects.Push(second);
        suspects.Push(third);
        while (suspects.TryPop(out int edge))
            FlipIfIllegal(edge);
    }

    /// <summary>Walks from the newest triangle to the one that holds a point, and gives its first edge.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int Locate(Vector2 point)
    {
        int first = starts.Count - 3;
        for (int edge = first; edge < first + 3; edge++)
        {
            Vector2 from = points[starts[edge]], to = points[starts[Next(edge)]];
            double side = ((double)from.X - point.X) * ((double)to.Y - point.Y)
                - ((double)from.Y - point.Y) * ((double)to.X - point.X);
            if (side < 0)
            {
                first = twins[edge] / 3 * 3;
                edge = first - 1;
            }
        }
        return first;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FlipIfIllegal(int ab)
    {
        int ba = twins[ab];
        if (ba == NoEdge)
            return;
        int bp = Next(ab), pa = Next(bp), aq = Next(ba), qb = Next(aq);
        if (!InCircle(points[starts[ab]], points[starts[bp]], points[starts[pa]], points[starts[qb]]))
            return;

        starts[ab] = starts[qb];
        starts[ba] = starts[pa];
        Join(ab, twins[qb]);
        Join(ba, twins[pa]);
        Join(pa, qb);
        suspects.Push(ab);
        suspects.Push(aq);
    }

    private void Join(int edge, int twin)
    {
        twins[edge] = twin;
        if (twin != NoEdge)
            twins[twin] = edge;
    }

    private static bool InCircle(Vector2 a, Vector2 b, Vector2 c, Vector2 point)
    {
        double ax = (double)a.X - point.X, ay = (double)a.Y - point.Y;
        double bx = (double)b.X - point.X, by = (double)b.Y - point.Y;
        double cx = (double)c.X - point.X, cy = (double)c.Y - point.Y;
        return (ax * ax + ay * ay) * (bx * cy - cx * by) - (bx * bx + by * by) * (ax * cy - cx * ay)
            + (cx * cx + cy * cy) * (ax * by - bx * ay) > 0;
    }
}
