using System.Globalization;
using System.Text.RegularExpressions;

namespace Crestoval.Engine;

/// <summary>A stretch of text; size and colour are null where the label's own hold.</summary>
public readonly record struct TextRun(string Text, float? Size, Color? Color);

/// <summary>Reads the size and colour tags of a label's text. Anything else in angle brackets is plain text.</summary>
public static partial class Markup
{
    // The named colours are softened so that they read on dark panels.
    private static readonly Dictionary<string, Color> NamedColors = new()
    {
        ["red"] = Color.Hex(0xFF6B5E),
        ["green"] = Color.Hex(0x9EF567),
    };

    public static string Strip(string text) => Tag().Replace(text, "");

    public static List<TextRun> Parse(string text)
    {
        List<TextRun> runs = [];
        Stack<float?> sizes = new([null]);
        Stack<Color?> colors = new([null]);
        int start = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            AddRun(tag.Index);
            start = tag.Index + tag.Length;
            if (tag.Groups["size"].Success)
                sizes.Push(float.Parse(tag.Groups["size"].Value, CultureInfo.InvariantCulture));
            else if (tag.Groups["color"].Success)
                colors.Push(ParseColor(tag.Groups["color"].Value));
            else if (tag.Value == "</size>" && sizes.Count > 1)
                sizes.Pop();
            else if (tag.Value == "</color>" && colors.Count > 1)
                colors.Pop();
        }
        AddRun(text.Length);
        return runs;

        void AddRun(int end)
        {
            if (end > start)
                runs.Add(new TextRun(text[start..end], sizes.Peek(), colors.Peek()));
        }
    }

    private static Color ParseColor(string value) => NamedColors.TryGetValue(value, out var named)
        ? named
        : Color.Hex(Convert.ToInt32(value[1..7], 16), value.Length > 7 ? Convert.ToInt32(value[7..], 16) / 255f : 1);

    [GeneratedRegex("<size=(?<size>[0-9]{1,3})>|<color=(?<color>red|green|#([0-9A-Fa-f]{2}){3,4})>|</size>|</color>")]
    private static partial Regex Tag();
}
