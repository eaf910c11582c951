namespace Crestoval.Engine;

/// <summary>A writable picture for widgets and materials. Pixel (0, 0) is the bottom left one.</summary>
public sealed class Texture(int width, int height) : Sprite
{
    private int version;

    public int Width => width;

    public int Height => height;

    /// <summary>The rows from the top one down, as <see cref="Color.Pack"/> gives them.</summary>
    public uint[] Pixels { get; } = new uint[width * height];

    public override int Version => version;

    /// <summary>On a material, the picture repeats beyond its edges instead of stretching its edge pixels.</summary>
    public bool Repeats { get; init; }

    /// <summary>A pixel; outside the picture reading gives a clear one and writing does nothing.</summary>
    public Color this[int x, int y]
    {
        get => Contains(x, y) ? Color.Unpack(Pixels[IndexOf(x, y)]) : Color.Clear;
        set
        {
            if (Contains(x, y))
                Pixels[IndexOf(x, y)] = value.Pack();
        }
    }

    public void Fill(Color color) => Array.Fill(Pixels, color.Pack());

    /// <summary>Makes what was written visible.</summary>
    public void Apply() => version++;

    /// <summary>Wipes the picture, visibly at once.</summary>
    public void Clear()
    {
        Fill(Color.Clear);
        Apply();
    }

    private bool Contains(int x, int y) => (uint)x < width && (uint)y < height;

    private int IndexOf(int x, int y) => (height - 1 - y) * width + x;
}
