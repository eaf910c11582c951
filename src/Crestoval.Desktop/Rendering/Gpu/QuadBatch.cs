namespace Crestoval.Desktop;

/// <summary>
/// Four-cornered faces that are made anew every frame. They are drawn with whatever program is in use.
/// </summary>
internal sealed class QuadBatch : IDisposable
{
    private const int Room = 2048;

    private readonly Vertex[] vertices = new Vertex[Room * 4];
    private readonly Geometry geometry;
    private int count;

    public QuadBatch()
    {
        ushort[] corners = [0, 1, 2, 0, 2, 3];
        geometry = new Geometry(
            vertices, [.. Enumerable.Range(0, Room * 6).Select(i => (ushort)(i / 6 * 4 + corners[i % 6]))]);
    }

    public void Add(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        if (count == Room)
            Flush();
        int first = count++ * 4;
        (vertices[first], vertices[first + 1], vertices[first + 2], vertices[first + 3]) = (a, b, c, d);
    }

    /// <summary>A rectangle that reaches <paramref name="right"/> and <paramref name="up"/> from its centre.</summary>
    public void Add(Vector3 centre, Vector3 right, Vector3 up, Vector2 lowUv, Vector2 highUv, Color color) => Add(
        new Vertex(centre - right - up, Vector3.UnitY, lowUv, color),
        new Vertex(centre - right + up, Vector3.UnitY, new Vector2(lowUv.X, highUv.Y), color),
        new Vertex(centre + right + up, Vector3.UnitY, highUv, color),
        new Vertex(centre + right - up, Vector3.UnitY, new Vector2(highUv.X, lowUv.Y), color));

    /// <summary>Draws over the whole target, for the programs that work on pictures.</summary>
    public void Cover(float depth = 0)
    {
        Add(Vector3.UnitZ * depth, Vector3.UnitX, Vector3.UnitY, Vector2.Zero, Vector2.One, Color.White);
        Flush();
    }

    public void Flush()
    {
        if (count == 0)
            return;
        geometry.Rewrite(vertices.AsSpan(0, count * 4));
        geometry.Draw([Placement.AsItIs], count * 6);
        count = 0;
    }

    public void Dispose() => geometry.Dispose();
}
