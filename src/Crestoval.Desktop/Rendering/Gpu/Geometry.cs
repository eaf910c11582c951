/*
 * Keeps one vertex array with three buffers: vertices and indices, filled at construction and
 * rewritable in place, and placements, which Draw refills for each batch. The vertex array
 * remembers the attribute layout and the index buffer, so drawing only has to bind it. Shaders
 * read attributes 0 to 3 from a vertex and 4 to 8 from a placement. The buffers keep their first
 * size, so a rewrite must not be longer than what the constructor was given.
 */
using Raylib_cs;

namespace Crestoval.Desktop;

/// <summary>Triangles on the graphics card, drawn once for each of a list of placements.</summary>
internal sealed unsafe class Geometry : IDisposable
{
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint placementBuffer;
    private readonly uint indexBuffer;
    private readonly int indexCount;
    /// <summary>
    /// How many placements fit in one draw call; at least 1, since Draw advances by it.
    /// </summary>
    private readonly int placementRoom;

    public Geometry(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices, int placementRoom = 1)
    {
        (indexCount, this.placementRoom) = (indices.Length, placementRoom);
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* data = vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(Vertex), false);
        // An attribute reads from the vertex buffer that is bound when it is described, so this
        // must directly follow the load of its own buffer. The counts add up to 12 floats, or 48
        // bytes.
        Describe(0, [3, 3, 2, 4], sizeof(Vertex), divisor: 0);
        placementBuffer = Rlgl.LoadVertexBuffer(null, placementRoom * sizeof(Placement), true);
        // Four rows of the matrix, then the tint. Divisor 1 moves them on once per copy instead of
        // once per vertex.
        Describe(4, [4, 4, 4, 4, 4], sizeof(Placement), divisor: 1);
        fixed (ushort* data = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    public int TriangleCount => indexCount / 3;

    public void Rewrite(ReadOnlySpan<Vertex> vertices)
    {
        fixed (Vertex* data = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, data, vertices.Length * sizeof(Vertex), 0);
    }

    /// <summary>Replaces the first indices, to draw a part of the triangles in another order.</summary>
    public void Rewrite(ReadOnlySpan<ushort> indices)
    {
        // The index buffer is part of the vertex array's state: bound without it, it would be another's.
        Rlgl.EnableVertexArray(array);
        fixed (ushort* data = indices)
            Rlgl.UpdateVertexBufferElements(indexBuffer, data, indices.Length * sizeof(ushort), 0);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Draws the triangles, or only those of the first <paramref name="indices"/>.</summary>
    public void Draw(ReadOnlySpan<Placement> placements, int? indices = null)
    {
        Rlgl.EnableVertexArray(array);
        for (int first = 0; first < placements.Length; first += placementRoom)
        {
            // With room for 64, 150 placements go out as 64, 64 and 22.
            int count = Math.Min(placements.Length - first, placementRoom);
            fixed (Placement* data = placements[first..])
                Rlgl.UpdateVertexBuffer(placementBuffer, data, count * sizeof(Placement), 0);
            // Null draws all the indices, while 0 stays 0 and draws nothing.
            Rlgl.DrawVertexArrayElementsInstanced(0, indices ?? indexCount, null, count);
        }
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(placementBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private static void Describe(uint attribute, ReadOnlySpan<int> floatCounts, int stride, int divisor)
    {
        int offset = 0;
        foreach (int floats in floatCounts)
        {
            Rlgl.EnableVertexAttribute(attribute);
            Rlgl.SetVertexAttribute(attribute, floats, Rlgl.FLOAT, false, stride, offset);
            Rlgl.SetVertexAttributeDivisor(attribute++, divisor);
            offset += floats * sizeof(float);
        }
    }
}
