using System.Runtime.CompilerServices;

namespace Crestoval.Engine;

/// <summary>A bounding-volume tree over the triangles of a mesh, in the mesh's own space.</summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;
    private const float Margin = 0.001f;

    private readonly Triangle[] triangles;

    // The triangles' numbers, arranged so that every node covers one run of them.
    private readonly int[] order;

    // Depth first: a branch's first child follows it, and Next is the node after all that lies below it.
    private readonly List<Node> nodes;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public TriangleTree(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> indices)
    {
        int count = indices.Length / 3;
        triangles = new Triangle[count];
        order = new int[count];
        nodes = new List<Node>(count);
        var centres = new Vector3[count];
        for (int i = 0; i < count; i++)
        {
            Vector3 a = vertices[indices[3 * i]], b = vertices[indices[3 * i + 1]], c = vertices[indices[3 * i + 2]];
            (triangles[i], centres[i], order[i]) = (new Triangle(a, b, c), (a + b + c) / 3, i);
        }
        Bounds = count > 0 ? Build(centres, 0, count) : default;
    }

    public Extent Bounds { get; }

    public Triangle this[int number] => triangles[number];

    /// <summary>The number of the first triangle on a ray, or -1; the distance shrinks to where it is met.</summary>
    public int Cast(Vector3 origin, Vector3 direction, ref float distance)
    {
        var reciprocal = Extent.Reciprocal(direction);
        int found = -1;
        for (int at = 0; at < nodes.Count;)
        {
            var node = nodes[at];
            if (node.Bounds.Entry(origin, reciprocal) > distance)
            {
                at = node.Next;
                continue;
            }
            foreach (int number in order.AsSpan(node.First, node.Count))
            {
                float met = triangles[number].Meet(origin, direction);
                if (met < distance)
                    (distance, found) = (met, number);
            }
            at++;
        }
        return found;
    }

    /// <summary>The shortest way from the mesh to a point, if it is shorter than <paramref name="reach"/>.</summary>
    public Vector3? OffsetTo(Vector3 point, float reach)
    {
        Vector3? shortest = null;
        float limit = reach * reach;
        for (int at = 0; at < nodes.Count;)
        {
            var node = nodes[at];
            if (node.Bounds.DistanceSquared(point) > limit)
            {
                at = node.Next;
                continue;
            }
            foreach (int number in order.AsSpan(node.First, node.Count))
            {
                var offset = triangles[number].OffsetTo(point);
                if (offset.LengthSquared() < limit)
                    (shortest, limit) = (offset, offset.LengthSquared());
            }
            at++;
        }
        return shortest;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Extent Build(Vector3[] centres, int first, int count)
    {
        int at = nodes.Count;
        nodes.Add(default);
        if (count > LeafSize)
        {
            int lower = Split(centres.AsSpan(first, count), order.AsSpan(first, count));
            var both = Build(centres, first, lower).Including(Build(centres, first + lower, count - lower));
            nodes[at] = new Node(both, nodes.Count, first, Count: 0);
            return both;
        }

        var bounds = Extent.Empty;
        foreach (int number in order.AsSpan(first, count))
            bounds = bounds.Including(this[number].A).Including(this[number].B).Including(this[number].C);
        nodes[at] = new Node(bounds.Grown(Margin), at + 1, first, count);
        return nodes[at].Bounds;
    }

    /// <summary>Parts a run at the middle of its longest side and returns the size of the lower half.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Split(Span<Vector3> centres, Span<int> numbers)
    {
        var spread = Extent.Empty;
        foreach (var centre in centres)
            spread = spread.Including(centre);
        var size = spread.Max - spread.Min;
        var axis = size.X >= size.Y && size.X >= size.Z ? Vector3.UnitX
            : size.Z >= size.Y ? Vector3.UnitZ : Vector3.UnitY;
        float middle = Vector3.Dot(spread.Centre, axis);

        int lower = 0;
        for (int i = 0; i < centres.Length; i++)
        {
            if (Vector3.Dot(centres[i], axis) >= middle)
                continue;
            (centres[i], centres[lower]) = (centres[lower], centres[i]);
            (numbers[i], numbers[lower]) = (numbers[lower], numbers[i]);
            lower++;
        }
        return lower > 0 ? lower : centres.Length / 2;
    }

    private readonly record struct Node(Extent Bounds, int Next, int First, int Count);
}
