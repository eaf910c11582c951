using System.Globalization;

namespace Crestoval.Game;

/// <summary>Numbers as text, the same under every locale.</summary>
public static class Numbers
{
    /// <summary>
    /// The number in a pattern such as "0.0". Halves round away from zero, and what rounds to zero has no sign.
    /// </summary>
    public static string Text<T>(this T value, string? pattern = null) where T : INumber<T>
    {
        string text = value.ToString(pattern, CultureInfo.InvariantCulture);
        return text is ['-', '0', ..] && !text.AsSpan().ContainsAnyInRange('1', '9') ? text[1..] : text;
    }

    /// <summary>The decimal integer that a text holds, with an optional sign and blanks around it, or null.</summary>
    public static int? ParseWhole(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : null;
}
