using static Crestoval.Game._LANG_MODE;
using static Crestoval.Game.GolfLangString;

namespace Crestoval.Game.Tests;

public sealed class TextTests : FreshState
{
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
        Assert.Equal(["Next", "Next", "다음", "次へ", "下一页", "Next", "Next"], languages.Select(But_Next));
    }

    [Fact]
    public void OnlyKindsOfGroundHaveAName()
    {
        var named = Enumerable.Range(0, 1001).Where(area => Area(KOREA, (_GOLF_AREA)area) != " ");
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 9, 10, 20, 21, 22, 23, 24, 25, 26], named);
    }

    [Fact]
    public void SpokenPhrasesPauseAfterEveryWord()
    {
        Assert.Equal("Target Distance , 12 , Yard  , ", TTS_TargetDistance(ENGLISH, 12.4f, Units.Yards));
        Assert.Equal("Target Distance , 30 , Feet  , ", TTS_TargetDistance(TAIWAN, 30, Units.Feet));
        Assert.Equal("距离目标 , 13 , 米 , ", TTS_TargetDistance(CHINA, 12.5f, 5));
        Assert.Equal("Distance , 3.26 , ", TTS_MoveDistance(TAIWAN, 3.256f, Units.Metres));
        Assert.Equal("フェース角度 , 右 , 2.5 , ", TTS_AngleSide(JAPAN, true, 2.5f, "2.5"));
        Assert.Equal("ANGLE , Left , 0.0 , ", TTS_AngleSide(ENGLISH, true, 0, "0.0"));
        Assert.Equal("ANGLE , Straight , ", TTS_AngleSide(ENGLISH, false, 0, "0.0"));
        Assert.Equal("템포 , 3.0 , ", TTS_SwingTempo(KOREA, "3.0"));
    }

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
