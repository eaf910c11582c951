namespace Crestoval.Desktop;

/// <summary>A vertex as the shaders read it.</summary>
internal readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color)
{
    public static Color Premultiply(Color color) =>
        new(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
}

/// <summary>Where one copy of some triangles is drawn, and the colour it is multiplied by.</summary>
internal readonly record struct Placement(Matrix4x4 ToWorld, Color Tint)
{
    public static Placement AsItIs { get; } = new(Matrix4x4.Identity, Color.White);
}
