using SkiaSharp;

namespace Crestoval.Content;

/// <summary>The game's typefaces: one regular and one bold for each of the four scripts.</summary>
public static class Fonts
{
    private static readonly string[] Scripts = ["JP", "KR", "SC", "TC"];

    private static readonly Lazy<SKFont>[] Faces =
        [.. Scripts.SelectMany(script => new[] { Load($"{script}-Regular"), Load($"{script}-Bold") })];

    /// <summary>A new font that has the character, in the language's own letter forms if it can be.</summary>
    public static SKFont For(char character, float size, bool bold, _LANG_MODE language = _LANG_MODE.ENGLISH) =>
        new(Face(character, bold, language) ?? Faces[0].Value.Typeface, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.Slight,
        };

    public static bool Has(char character) => Face(StandIn(character), bold: false, _LANG_MODE.ENGLISH) is not null;

    /// <summary>The character itself, or the nearest sign to one that the typefaces were never given.</summary>
    internal static char StandIn(char character) => character == '◈' ? '◆' : character;

    internal static SKTypeface? Face(char character, bool bold, _LANG_MODE language)
    {
        int first = language switch
        {
            _LANG_MODE.KOREA => 1,
            _LANG_MODE.CHINA => 2,
            _LANG_MODE.TAIWAN => 3,
            _ => 0,
        };
        for (int i = 0; i < Scripts.Length; i++)
        {
            var font = Faces[(first + i) % Scripts.Length * 2 + (bold ? 1 : 0)].Value;
            if (font.ContainsGlyph(character))
                return font.Typeface;
        }
        return null;
    }

    private static Lazy<SKFont> Load(string name) => new(() =>
    {
        using var data = SKData.CreateCopy(EmbeddedFiles.Read($"Fonts/{name}.otf"));
        return new SKFont(SKTypeface.FromData(data));
    });
}
