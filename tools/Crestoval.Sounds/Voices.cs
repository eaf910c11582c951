/*
 * Builds the announcer's clips by piping text through espeak-ng and shaping the speech that comes
 * back. All walks the tables language by language and hands each text to Spoken, which returns a
 * Sound that is levelled and encoded only when Save is called. The clips are made lazily, so
 * espeak-ng runs as the caller enumerates, and a second enumeration synthesises everything again.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Crestoval.Sounds;

/// <summary>The announcer. Japanese is written in kana, the only script of it that espeak-ng reads.</summary>
internal static class Voices
{
    /// <summary>
    /// In decibels, as Sound expects: 10^(-16/20) is about 0.158 of full scale. Save goes lower
    /// when a clip's peak would otherwise pass its limit.
    /// </summary>
    private const double Loudness = -16;
    private const int WaveHeaderBytes = 44;

    /// <summary>
    /// The order here is the column order of every text array below, so a new language needs a text
    /// at the same index in each of them.
    /// </summary>
    private static readonly (string Folder, string Voice)[] Languages =
        [("English", "en-us"), ("Korea", "ko"), ("Japan", "ja"), ("China", "cmn-latn-pinyin")];

    private static readonly (string Clip, string[] Texts)[] Lines =
    [
        ("Score01_HoleInOne", ["Hole in one!", "홀인원!", "ホール イン ワン!", "一杆进洞!"]),
        ("Score02_Albatross", ["Albatross!", "알바트로스!", "アルバトロス!", "信天翁!"]),
        ("Score03_Eagle", ["Eagle!", "이글!", "イーグル!", "老鹰球!"]),
        ("Score04_Birdie", ["Nice birdie!", "나이스 버디!", "ナイス バーディー!", "小鸟球!"]),
        ("Score05_Par", ["Nice par.", "나이스 파.", "ナイス パー.", "标准杆."]),
        ("Score06_Bogey1", ["Bogey.", "보기.", "ボギー.", "bo2 ji4."]),
        ("Score07_Bogey2", ["Double bogey.", "더블 보기.", "ダブル ボギー.", "双 bo2 ji4."]),
        ("Score08_Bogey3", ["Triple bogey.", "트리플 보기.", "トリプル ボギー.", "三 bo2 ji4."]),
        ("Score09_Bogey4", ["Quadruple bogey.", "쿼드러플 보기.", "フォー オーバー.", "四 bo2 ji4."]),
        ("Score10_DoublePar", ["Double par.", "더블 파.", "ダブル パー.", "双倍标准杆."]),
        ("Area01_Green", ["On the green.", "온 그린.", "グリーン オン.", "上果岭."]),
        ("Area02_Apron", ["Apron.", "에이프런.", "エプロン.", "短草区."]),
        ("Area03_Fairway", ["Fairway.", "페어웨이.", "フェアウェイ.", "球道."]),
        ("Area04_Rough", ["In the rough.", "러프.", "ラフ です.", "长草区."]),
        ("Area05_Bunker", ["Bunker.", "벙커.", "バンカー.", "沙坑."]),
        ("Area06_Hazard", ["Hazard.", "해저드.", "ハザード.", "障碍区."]),
        ("Area07_OB", ["Out of bounds.", "오비.", "オービー.", "出界."]),
        ("Nice01_Put", ["Nice putt!", "나이스 퍼트!", "ナイス パット!", "好球!"]),
    ];

    private static readonly string[][] Players =
    [
        ["Player one", "일번 선수", "プレーヤー いち", "一号球员"],
        ["Player two", "이번 선수", "プレーヤー に", "二号球员"],
        ["Player three", "삼번 선수", "プレーヤー さん", "三号球员"],
        ["Player four", "사번 선수", "プレーヤー よん", "四号球员"],
    ];

    private static readonly (string Clip, string[] Texts)[] Turns =
    [
        ("Swing", ["your shot.", "샷 하세요.", "ショット を どうぞ.", "请击球."]),
        ("Putter", ["your putt.", "퍼팅 하세요.", "パット を どうぞ.", "请推杆."]),
    ];

    public static IEnumerable<Sound> All()
    {
        // Spoken once, in the first language's voice, and kept outside the language folders.
        yield return Spoken("Voice/Ready", Languages[0].Voice, "Ready.");
        foreach (var (column, (folder, voice)) in Languages.Index())
        {
            foreach (var (clip, texts) in Lines)
                yield return Spoken($"Language/{folder}/{clip}", voice, texts[column]);
            foreach (var (clip, texts) in Turns)
            {
                foreach (var (slot, player) in Players.Index())
                {
                    // For column 0, slot 2 and "Swing" this gives "Player three, your shot." in
                    // Language/English/Swing03. The literal 0 keeps two digits only up to nine
                    // players.
                    string call = $"{player[column]}, {texts[column]}";
                    yield return Spoken($"Language/{folder}/{clip}0{slot + 1}", voice, call);
                }
            }
        }
    }

    private static Sound Spoken(string name, string voice, string text)
    {
        // The text goes in as UTF-8, which -b 1 tells espeak-ng to expect.
        byte[] wave =
            Command.Pipe(Encoding.UTF8.GetBytes(text), "espeak-ng", $"-v {voice}+f3 -s 150 -a 70 -b 1 --stdout");
        // Skips the header so that it isn't heard as noise; output shorter than 44 bytes throws
        // here. Each pair of bytes then becomes one 16-bit sample.
        short[] samples = MemoryMarshal.Cast<byte, short>(wave.AsSpan(WaveHeaderBytes)).ToArray();

        // It comes at half our rate: zeros go between the samples, and the filters remove their mirror image along
        // with the synthesiser's buzz.
        var raw = new Signal([.. samples.SelectMany(sample => new double[] { sample, 0 })]);
        var smooth = raw.LowPass(7500).LowPass(7500).LowPass(9000).HighPass(110);
        // The scale of the samples and of this mix doesn't matter, because Save divides by the
        // measured loudness.
        var warm = smooth + smooth.BandPass(260, 0.8) * 0.3;
        return new Sound(name, Loudness, warm.InSpace(0.45, 0.16, 0.7).Trimmed()) { Quality = 1 };
    }
}
