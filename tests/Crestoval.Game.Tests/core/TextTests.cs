/*
 * Checks the texts that the game shows and speaks: rounded numbers, names by language, spoken
 * phrases and values with their units. Languages just outside the enum are tried along with the
 * real ones, since they must fall back to English. The phrase tests go through Words, which
 * verifies the pauses and returns the words, so that single words can be compared by position.
 */
using static Crestoval.Game._LANG_MODE;
using static Crestoval.Game.GolfLangString;

namespace Crestoval.Game.Tests;

public sealed class TextTests : FreshState
{
    /// <summary>
    /// The value 2.5 tells rounding away from zero, 3, from rounding to even, 2. A negative value
    /// that rounds to zero must lose its sign.
    /// </summary>
    [Theory]
    [InlineData(2.5f, "0", "3")]
    [InlineData(-0.25f, "0.0", "-0.3")]
    [InlineData(1234.5f, "0.00", "1234.50")]
    [InlineData(-0.04f, "0.0", "0.0")]
    public void NumbersRoundAwayFromZeroUnderEveryLocale(float value, string pattern, string text) =>
        Assert.Equal(text, value.Text(pattern));

    [Fact]
    public void ALanguageWithoutItsOwnTextGetsEnglish()
    {
        _LANG_MODE[] languages = [(_LANG_MODE)(-1), ENGLISH, KOREA, JAPAN, CHINA, TAIWAN, (_LANG_MODE)5];
        Assert.Equal(["Player", "Player", "Player", "プレーヤー", "选手", "選手", "Player"], languages.Select(PlayerName));
        // The fallback works text by text: TAIWAN has its own word for the player but gets the
        // English "Next".
        Assert.Equal(["Next", "Next", "다음", "次へ", "下一页", "Next", "Next"], languages.Select(But_Next));
    }

    [Fact]
    public void OnlyKindsOfGroundHaveAName()
    {
        // A single space, not an empty string, stands for an area without a name. The gaps at 0, 8
        // and 11 to 19 are expected.
        var named = Enumerable.Range(0, 1001).Where(area => Area(KOREA, (_GOLF_AREA)area) != " ");
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 9, 10, 20, 21, 22, 23, 24, 25, 26], named);
    }

    [Fact]
    public void SpokenPhrasesPauseAfterEveryWord()
    {
        Assert.Equal(["Target Distance", "12", "Yard "], Words(TTS_TargetDistance(ENGLISH, 12.4f, Units.Yards)));
        Assert.Equal(["Target Distance", "30", "Feet "], Words(TTS_TargetDistance(TAIWAN, 30, Units.Feet)));
        // Unit 5 is unknown and read as metres, and 12.5 rounds up to 13.
        Assert.Equal(["距离目标", "13", "米"], Words(TTS_TargetDistance(CHINA, 12.5f, 5)));
        Assert.Equal(["Distance", "3.26"], Words(TTS_MoveDistance(TAIWAN, 3.256f, Units.Metres)));
        Assert.Equal(["フェース角度", "右", "2.5"], Words(TTS_AngleSide(JAPAN, true, 2.5f, "2.5")));
        // The flag decides whether a side is spoken, not the angle: 0 with true says Left and
        // keeps its figure, with false it says Straight and drops it.
        Assert.Equal(["ANGLE", "Left", "0.0"], Words(TTS_AngleSide(ENGLISH, true, 0, "0.0")));
        Assert.Equal(["ANGLE", "Straight"], Words(TTS_AngleSide(ENGLISH, false, 0, "0.0")));
        Assert.Equal(["템포", "3.0"], Words(TTS_SwingTempo(KOREA, "3.0")));

        // Every phrase in every language: its words, each with its pause, and the figure as it was given.
        foreach (var language in (_LANG_MODE[])[(_LANG_MODE)(-1), ENGLISH, KOREA, JAPAN, CHINA, TAIWAN, (_LANG_MODE)5])
        {
            // The slice drops the title in front and the unit at the end, leaving the figure alone
            // for each unit, the unknown 5 included.
            foreach (int unit in (int[])[Units.Metres, Units.Yards, Units.Feet, 5])
                Assert.Equal(["12"], Words(TTS_TargetDistance(language, 12.4f, unit))[1..^1]);
            Assert.Equal(["3.26"], Words(TTS_MoveDistance(language, 3.256f, Units.Yards))[1..]);
            // Title and side come before the figure, so two words are skipped. The figure is the
            // text passed in, sign included.
            Assert.Equal(["-2.5"], Words(TTS_AngleSide(language, true, -2.5f, "-2.5"))[2..]);
            Assert.Single(Words(TTS_AngleSide(language, false, 1, "1.0"))[1..]);
            Assert.Equal(["61.2"], Words(TTS_BallSpeed(language, "61.2", 0))[1..]);
            Assert.Equal(["41.0"], Words(TTS_ClubSpeed(language, "41.0", 0))[1..]);
            Assert.Equal(["3.0"], Words(TTS_SwingTempo(language, "3.0"))[1..]);
        }
    }

    /// <summary>The words of a spoken phrase, once it is seen that a pause follows each, the last too.</summary>
    private static string[] Words(string phrase)
    {
        const string Pause = " , ";
        Assert.True(phrase.EndsWith(Pause, StringComparison.Ordinal), $"\"{phrase}\" does not end in a pause.");
        string[] words = phrase[..^Pause.Length].Split(Pause);
        // A pause written differently, as in "12, Yard", would not be split and would leave its
        // comma inside a word, which fails here.
        Assert.True(
            words.All(word => word.Trim().Length > 0 && !word.Contains(',', StringComparison.Ordinal)),
            $"\"{phrase}\" has a word without its pause.");
        return words;
    }

    /// <summary>
    /// One number selects distance and speed units separately: 2 means feet but metres per second,
    /// and 3 means feet per second but falls back to metres. An unknown 9 gives metres for both. As
    /// a worked row, 10 m/s * 3.6 = 36.0 km/h.
    /// </summary>
    [Theory]
    [InlineData(0, "100.0 m", "36.0 km/h")]
    [InlineData(1, "109.4 yd", "22.4 mph")]
    [InlineData(2, "328.1 ft", "10.0 m/s")]
    [InlineData(3, "100.0 m", "32.8 ft/s")]
    [InlineData(9, "100.0 m", "10.0 m/s")]
    public void ValuesAndLabelsAgreeOnTheUnit(int unit, string distance, string speed)
    {
        gOption.m_DistUnit = unit;
        Assert.Equal(distance, $"{Units.Distance(100).Text("0.0")} {Units.DistanceLabel()}");
        Assert.Equal(speed, $"{Units.Speed(10, unit).Text("0.0")} {Units.SpeedLabel(unit)}");
        Assert.Equal(100, Units.ToMetres(Units.Distance(100)), 0.001);
    }
}
