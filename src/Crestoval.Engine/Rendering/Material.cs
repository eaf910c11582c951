namespace Crestoval.Engine;

/// <summary>A shader with its settings. Changes show at once, on everything that shares the material.</summary>
public sealed class Material(Shader shader, Color? color = null)
{
    public string Name { get; init; } = "";

    public Shader Shader { get; set; } = shader;

    /// <summary>The colour as it looks on level ground in full sun.</summary>
    public Color Color { get; set; } = color ?? Color.White;

    public Texture? MainTexture { get; set; }

    /// <summary>The name by which <see cref="SetTexture"/> reaches the main texture.</summary>
    public string TextureSlot { get; init; } = "_MainTex";

    /// <summary>For grass, the width in metres of the mown stripes along u and along v; 0 for none.</summary>
    public Vector2 Stripes { get; init; }

    /// <summary>From 0, matt, to 1, polished.</summary>
    public float Gloss { get; init; }

    /// <summary>Fills a texture slot; nothing happens when the material has none of that name.</summary>
    public void SetTexture(string slot, Texture? texture)
    {
        if (slot == TextureSlot)
            MainTexture = texture;
    }
}
