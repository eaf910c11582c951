using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Crestoval.Desktop;

/// <summary>
/// Respells the game's sentences so that espeak-ng reads them aright. It knows no kanji and no Japanese numbers, drops
/// the decimal point in all three Asian languages, and reads the Chinese 105 as 150.
/// </summary>
public sealed partial class Pronunciation
{
    private static readonly Dictionary<string, Pronunciation> ByLanguage = new()
    {
        ["KOREAN"] = new("ko", "점", whole => whole.Text()),
        ["JAPANESE"] = new(
            "ja", "てん", Japanese,
            ("目標", "もくひょう "), ("距離", "きょり"), ("角度", " かくど"), ("右", "みぎ"), ("左", "ひだり")),
        ["SIMPLIFIED_CHINESE"] = new("cmn-latn-pinyin", "点", Chinese),
    };

    private static readonly Pronunciation English = new("en-us", "point", whole => whole.Text());

    // Each digit as a count of thousands, hundreds, tens and ones.
    private static readonly string[][] JapanesePlaces =
    [
        ["", "せん", "にせん", "さんぜん", "よんせん", "ごせん", "ろくせん", "ななせん", "はっせん", "きゅうせん"],
        ["", "ひゃく", "にひゃく", "さんびゃく", "よんひゃく", "ごひゃく", "ろっぴゃく", "ななひゃく", "はっぴゃく", "きゅうひゃく"],
        ["", "じゅう", "にじゅう", "さんじゅう", "よんじゅう", "ごじゅう", "ろくじゅう", "ななじゅう", "はちじゅう", "きゅうじゅう"],
        ["", "いち", "に", "さん", "よん", "ご", "ろく", "なな", "はち", "きゅう"],
    ];

    private readonly string point;
    private readonly Func<int, string> spellWhole;
    private readonly (string Written, string Spoken)[] readings;

    private Pronunciation(string voice, string point, Func<int, string> spellWhole, params (string, string)[] readings)
    {
        Voice = voice;
        this.point = point;
        this.spellWhole = spellWhole;
        this.readings = readings;
    }

    /// <summary>The name of the synthesiser's voice.</summary>
    public string Voice { get; }

    /// <summary>Up to four digits at a time, which is more than any distance or speed has.</summary>
    [GeneratedRegex(@"([0-9]{1,4})(?:\.([0-9]+))?")]
    private static partial Regex Number { get; }

    /// <summary>For a language as the activity is told it; an unknown one is read as English.</summary>
    public static Pronunciation For(string language) => ByLanguage.GetValueOrDefault(language, English);

    public string Spell(string sentence)
    {
        foreach (var (written, spoken) in readings)
            sentence = sentence.Replace(written, spoken);

        return Number.Replace(sentence, number =>
        {
            string whole = spellWhole(int.Parse(number.Groups[1].ValueSpan, CultureInfo.InvariantCulture));
            var decimals = number.Groups[2].Value.Select(digit => spellWhole(digit - '0'));
            return number.Groups[2].Success ? $"{whole} {point} {string.Join(' ', decimals)}" : whole;
        });
    }

    private static IEnumerable<(int Place, int Digit)> DigitsOf(int whole) =>
        whole.Text("0000").Select((digit, place) => (place, digit - '0')).Where(entry => entry.Item2 != 0);

    private static string Japanese(int whole) =>
        whole == 0
            ? "れい"
            : string.Join(' ', DigitsOf(whole).Select(entry => JapanesePlaces[entry.Place][entry.Digit]));

    private static string Chinese(int whole)
    {
        const string digits = "零一二三四五六七八九";
        string[] places = ["千", "百", "十", ""];
        var text = new StringBuilder();
        int? lastPlace = null;
        foreach (var (place, digit) in DigitsOf(whole))
        {
            if (place > lastPlace + 1)
                text.Append(digits[0]);
            text.Append(digits[digit]).Append(places[place]);
            lastPlace = place;
        }
        return whole switch
        {
            0 => "零",
            >= 10 and < 20 => text.ToString()[1..],
            _ => text.ToString(),
        };
    }
}
