namespace Crestoval.Engine;

/// <summary>Collects vertices, triangles and simple solids into a <see cref="Mesh"/>. Calls can be chained.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color> colors = [];
    private readonly List<List<int>> subMeshes = [[]];
    private List<int> indices;
    private Color paint = Color.White;
    private Matrix4x4 placement = Matrix4x4.Identity;

    public MeshBuilder() => indices = subMeshes[0];

    public int VertexCount => positions.Count;

    /// <summary>Sets the vertex colour of what follows.</summary>
    public MeshBuilder Paint(Color color)
    {
        paint = color;
        return this;
    }

    /// <summary>Turns and then moves what follows.</summary>
    public MeshBuilder At(Vector3 position, Quaternion? rotation = null)
    {
        placement = Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity);
        placement.Translation = position;
        return this;
    }

    /// <summary>Sends the triangles that follow to a sub-mesh; sub-meshes share vertices and may stay empty.</summary>
    public MeshBuilder SubMesh(int number)
    {
        while (subMeshes.Count <= number)
            subMeshes.Add([]);
        indices = subMeshes[number];
        return this;
    }

    /// <summary>Adds a vertex and returns its number.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default, Color? color = null)
    {
        positions.Add(Vector3.Transform(position, placement));
        normals.Add(Vector3.TransformNormal(normal, placement));
        uvs.Add(uv);
        colors.Add(color ?? paint);
        return positions.Count - 1;
    }

    /// <summary>A triangle whose corners run clockwise, seen from its front.</summary>
    public MeshBuilder Triangle(int a, int b, int c)
    {
        indices.AddRange([a, b, c]);
        return this;
    }

    public MeshBuilder Quad(int a, int b, int c, int d) => Triangle(a, b, c).Triangle(a, c, d);

    /// <summary>
    /// A sheet of columns × rows cells. <paramref name="point"/> is given (u, v) from 0 to 1, which are also the
    /// texture coordinates; seen from the front, u runs right and v up. Vertices come row by row.
    /// </summary>
    public MeshBuilder Sheet(int columns, int rows, Func<float, float, (Vector3 Position, Vector3 Normal)> point)
    {
        int first = VertexCount;
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                var uv = new Vector2((float)column / columns, (float)row / rows);
                var (position, normal) = point(uv.X, uv.Y);
                Vertex(position, normal, uv);
            }
        }
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                int corner = first + row * (columns + 1) + column;
                Quad(corner, corner + columns + 1, corner + columns + 2, corner + 1);
            }
        }
        return this;
    }

    /// <summary>A flat rectangle with the whole edges <paramref name="right"/> and <paramref name="up"/>.</summary>
    public MeshBuilder Rectangle(Vector3 centre, Vector3 right, Vector3 up, int columns = 1, int rows = 1)
    {
        var normal = Vector3.Normalize(Vector3.Cross(up, right));
        return Sheet(columns, rows, (u, v) => (centre + right * (u - 0.5f) + up * (v - 0.5f), normal));
    }

    public MeshBuilder Box(Vector3 centre, Vector3 size)
    {
        Vector3 x = Vector3.UnitX * size, y = Vector3.UnitY * size, z = Vector3.UnitZ * size;
        return Rectangle(centre - z / 2, x, y).Rectangle(centre + z / 2, -x, y)
            .Rectangle(centre + x / 2, z, y).Rectangle(centre - x / 2, -z, y)
            .Rectangle(centre + y / 2, x, z).Rectangle(centre - y / 2, -x, z);
    }

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 24) => Sheet(sides, sides / 2, (u, v) =>
    {
        var normal = Around(u) * float.SinPi(v) - Vector3.UnitY * float.CosPi(v);
        return (centre + normal * radius, normal);
    });

    /// <summary>An open tube between two points; different radii make a cone.</summary>
    public MeshBuilder Tube(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 12)
    {
        var turn = UpTo(to - from);
        var slope = Vector3.UnitY * (fromRadius - toRadius) / Vector3.Distance(from, to);
        return Sheet(sides, 1, (u, v) => (
            Vector3.Lerp(from, to, v) + turn.Turn(Around(u)) * float.Lerp(fromRadius, toRadius, v),
            turn.Turn(Vector3.Normalize(Around(u) + slope))));
    }

    /// <summary>A tube with both ends closed.</summary>
    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 12) =>
        Tube(from, to, fromRadius, toRadius, sides)
            .Disc(from, fromRadius, sides, from - to).Disc(to, toRadius, sides, to - from);

    /// <summary>A disc, facing up unless told otherwise, on which a square picture lies flat.</summary>
    public MeshBuilder Disc(Vector3 centre, float radius, int sides = 32, Vector3? facing = null)
    {
        var turn = UpTo(facing ?? Vector3.UnitY);
        var normal = turn.Turn(Vector3.UnitY);
        int middle = Vertex(centre, normal, new Vector2(0.5f));
        for (int i = 0; i < sides; i++)
        {
            var outward = Around((float)i / sides);
            Vertex(centre + turn.Turn(outward) * radius, normal, new Vector2(outward.X + 1, outward.Z + 1) / 2);
            Triangle(middle, middle + 1 + (i + 1) % sides, middle + 1 + i);
        }
        return this;
    }

    /// <summary>A flat ring facing up: u runs round it, v from the outer edge to the inner.</summary>
    public MeshBuilder Ring(Vector3 centre, float innerRadius, float outerRadius, int sides = 64) =>
        Sheet(sides, 1, (u, v) => (centre + Around(u) * float.Lerp(outerRadius, innerRadius, v), Vector3.UnitY));

    /// <summary>An outline of (radius, height) points spun about the y axis; where it rises it faces outward.</summary>
    public MeshBuilder Lathe(IReadOnlyList<Vector2> outline, int sides = 16)
    {
        int last = outline.Count - 1;
        return Sheet(sides, last, (u, v) =>
        {
            int i = (int)MathF.Round(v * last);
            var along = outline[Math.Min(i + 1, last)] - outline[Math.Max(i - 1, 0)];
            return (Around(u) * outline[i].X + Vector3.UnitY * outline[i].Y,
                Vector3.Normalize(Around(u) * along.Y - Vector3.UnitY * along.X));
        });
    }

    public Mesh Build()
    {
        var runs = new SubMesh[subMeshes.Count];
        for (int i = 0, first = 0; i < runs.Length; first += subMeshes[i++].Count)
            runs[i] = new SubMesh(first, subMeshes[i].Count);
        return new Mesh
        {
            Positions = [.. positions],
            Normals = [.. normals],
            Uvs = [.. uvs],
            Colors = [.. colors],
            Indices = [.. subMeshes.SelectMany(run => run)],
            SubMeshes = runs,
        };
    }

    private static Vector3 Around(float turns) => new(float.CosPi(2 * turns), 0, float.SinPi(2 * turns));

    private static Quaternion UpTo(Vector3 direction) => Rotations.Looking(direction) * Rotations.FromEuler(90, 0, 0);
}
