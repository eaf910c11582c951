namespace Crestoval.Engine;

/// <summary>An sRGB colour with straight alpha, each part from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color Clear => default;

    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>The colour written 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float amount) =>
        new(float.Lerp(from.R, to.R, amount), float.Lerp(from.G, to.G, amount),
            float.Lerp(from.B, to.B, amount), float.Lerp(from.A, to.A, amount));

    /// <summary>The colour that four bytes hold, red in the lowest.</summary>
    public static Color Unpack(uint rgba) =>
        new((rgba & 0xFF) / 255f, (rgba >> 8 & 0xFF) / 255f, (rgba >> 16 & 0xFF) / 255f, (rgba >> 24) / 255f);

    /// <summary>The colour as four bytes, red in the lowest.</summary>
    public uint Pack() => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    private static uint Byte(float part) => (uint)(Math.Clamp(part, 0, 1) * 255 + 0.5f);
}
