namespace Crestoval.Game;

/// <summary>Text that comes from a file or a device, made fit for a label.</summary>
public static class ScreenText
{
    /// <summary>
    /// The text without what no label can show: control characters, the marks left by bytes that were not text, and
    /// characters that the fonts lack.
    /// </summary>
    public static string Shown(string? text) =>
        string.Concat((text ?? "").Where(character => !char.IsControl(character) && character != '\uFFFD'
            && !char.IsSurrogate(character) && Overlay.HasGlyph(character)));
}
