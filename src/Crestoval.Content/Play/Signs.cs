namespace Crestoval.Content;

/// <summary>Flat, unlit pictures that stand in the world.</summary>
internal static class Signs
{
    /// <summary>
    /// A picture in its object's x-y plane that reads from the back of the object, as a camera behind it sees it.
    /// </summary>
    public static SceneObject Flat(string name, Texture picture, Vector2 centre, Vector2 size) => new(
        name,
        new MeshRenderer(
            new MeshBuilder().Rectangle(new Vector3(centre, 0), Vector3.UnitX * size.X, Vector3.UnitY * size.Y).Build(),
            new Material(Shader.Unlit) { MainTexture = picture }));
}
