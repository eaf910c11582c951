namespace Crestoval.Desktop;

/// <summary>From where the world is seen in one pass, and through what air.</summary>
internal sealed record View(Vector3 Eye, Quaternion Rotation, Matrix4x4 ToClip)
{
    private const float Near = 0.15f, Far = 4000;

    // System.Numerics puts depth from 0 to 1, OpenGL from -1 to 1.
    private static readonly Matrix4x4 DepthRange =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    /// <summary>The unit vector towards the sun: morning light from behind the golfer's right shoulder.</summary>
    public static Vector3 Sun { get; } = Vector3.Normalize(new Vector3(-0.66f, 0.66f, 0.3f));

    /// <summary>The width in metres of a pixel one metre away.</summary>
    public float PixelSize { get; init; }

    public float Time { get; init; }

    public Haze Haze { get; init; }

    /// <summary>Scale (xy) and offset (zw) from a point on the level y = 0 to the baked shadows' uv.</summary>
    public Vector4 ShadeArea { get; init; }

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    public static View Perspective(Vector3 eye, Quaternion rotation, float fieldOfView, Resolution size)
    {
        float angle = float.DegreesToRadians(fieldOfView);
        var lens = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(angle, (float)size.Width / size.Height, Near, Far);
        return Through(lens, eye, rotation) with { PixelSize = 2 * MathF.Tan(angle / 2) / size.Height };
    }

    /// <summary>A view without perspective of a rectangle about a point.</summary>
    public static View Parallel(Vector3 centre, Quaternion rotation, Vector2 size)
    {
        const float Distance = 100;
        var lens = Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, 1, 2 * Distance);
        return Through(lens, centre - rotation.Turn(Vector3.UnitZ) * Distance, rotation);
    }

    /// <summary>False when a box is wholly beyond one of the four sides of the picture.</summary>
    public bool MaySee(in Bounds bounds)
    {
        var rows = Matrix4x4.Transpose(ToClip);
        var centre = new Vector4(bounds.Centre, 1);
        var reach = new Vector4(bounds.Reach, 0);
        return Inside(rows.W + rows.X) && Inside(rows.W - rows.X) && Inside(rows.W + rows.Y) && Inside(rows.W - rows.Y);

        bool Inside(Vector4 side) => Vector4.Dot(side, centre) + Vector4.Dot(Vector4.Abs(side), reach) >= 0;
    }

    public void SendTo(GpuProgram program)
    {
        program.Set("toClip", ToClip);
        program.Set("eye", Eye);
        program.Set("sun", Sun);
        program.Set("pixelSize", PixelSize);
        program.Set("time", Time);
        program.Set("shadeArea", ShadeArea);
        program.Set("hazeColor", new Vector3(Haze.Color.R, Haze.Color.G, Haze.Color.B));
        program.Set("hazeRange", new Vector3(Haze.Start, 1 / MathF.Max(Haze.End - Haze.Start, 1), Haze.Thickest));
    }

    private static View Through(Matrix4x4 lens, Vector3 eye, Quaternion rotation) => new(
        eye,
        rotation,
        Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation))
        * lens * DepthRange);
}

/// <summary>
/// Air that thickens evenly between two distances, but never so far as to hide the flag of a long hole.
/// </summary>
internal readonly record struct Haze(Color Color, float Start, float End, float Thickest)
{
    /// <summary>Even without fog, distance pales things a little.</summary>
    public static Haze Of(GraphicsSettings settings) => settings.Fog
        ? new Haze(settings.FogColor, settings.FogStart, settings.FogEnd, 0.36f)
        : new Haze(Color.Hex(0xB9D3E6), 25, 600, 0.36f);
}
