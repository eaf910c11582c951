/*
 * Checks two choices made through gPlay: the type and next resolution that a screen size leads to,
 * and the language in use. The language tests share one file in the test's folder, LangMode.txt.
 * One lets LangMode_FileLoad write it, the other writes it beforehand and requires it to be left
 * as it was.
 */
using static Crestoval.Game._LANG_MODE;

namespace Crestoval.Game.Tests;

public sealed class GolfPlayTests : FreshState
{
    private string LanguageFile => Folder["LangMode.txt"];

    /// <summary>
    /// Heights 1083 and 1084 lie on either side of a limit: the first still gives type 2 and 1280
    /// by 720, the second gives -1 and a height scaled from the width, 1280 * 1084 / 1920 = 722.67,
    /// cut to 722.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 0, 1280, 960)]
    [InlineData(1400, 1000, 0, 1076, 768)]
    [InlineData(1920, 1083, 2, 1280, 720)]
    [InlineData(1920, 1084, -1, 1280, 722)]
    [InlineData(2560, 1600, 1, 1280, 800)]
    [InlineData(2960, 1440, 4, 1480, 720)]
    [InlineData(2340, 1080, 6, 1560, 720)]
    [InlineData(2640, 1080, 8, 1760, 720)]
    [InlineData(1000, 1000, -1, 1280, 1280)]
    public void TheDisplayIsClassifiedByItsAspect(int width, int height, int type, int nextWidth, int nextHeight)
    {
        Platform.ScreenSize = new(width, height);
        gPlay.ScreenTypeCheck();
        Assert.Equal((type, new Resolution(nextWidth, nextHeight)), (gPlay.m_Screen_Type, gPlay.m_Screen_Next));
    }

    /// <summary>
    /// For KELM the system language decides where the edition has it, and otherwise a default does:
    /// Japanese under ENG_KOREA_CHINA gives ENGLISH, Korean under ENG_JAPAN gives JAPAN. The NUDRA
    /// and ZUV rows expect a language other than the system's.
    /// </summary>
    [Theory]
    [InlineData(_COMPILE_LANGUAGE.ALL, _COMPILE_COMPANY.KELM, SystemLanguage.Korean, KOREA)]
    [InlineData(_COMPILE_LANGUAGE.ALL, _COMPILE_COMPANY.KELM, SystemLanguage.ChineseSimplified, ENGLISH)]
    [InlineData(_COMPILE_LANGUAGE.TAIWAN, _COMPILE_COMPANY.KELM, SystemLanguage.Korean, TAIWAN)]
    [InlineData(_COMPILE_LANGUAGE.ENG_KOREA_CHINA, _COMPILE_COMPANY.KELM, SystemLanguage.Chinese, CHINA)]
    [InlineData(_COMPILE_LANGUAGE.ENG_KOREA_CHINA, _COMPILE_COMPANY.KELM, SystemLanguage.Japanese, ENGLISH)]
    [InlineData(_COMPILE_LANGUAGE.ENG_JAPAN, _COMPILE_COMPANY.KELM, SystemLanguage.Korean, JAPAN)]
    [InlineData(_COMPILE_LANGUAGE.ENG_KOREA, _COMPILE_COMPANY.NUDRA, SystemLanguage.English, KOREA)]
    [InlineData(_COMPILE_LANGUAGE.ENG_KOREA, _COMPILE_COMPANY.ZUV, SystemLanguage.Korean, ENGLISH)]
    public void TheFirstStartChoosesALanguageAndStoresIt(
        _COMPILE_LANGUAGE edition, _COMPILE_COMPANY company, SystemLanguage system, _LANG_MODE expected)
    {
        Restart(system);
        gPlay.LangMode_FileLoad(company, edition);
        Assert.Equal(expected, CurrentLanguage);
        Assert.Equal($"{(int)expected}\n", File.ReadAllText(LanguageFile));
    }

    [Theory]
    [InlineData("4\n", _COMPILE_LANGUAGE.ALL, TAIWAN)]
    [InlineData(" 1 \r\n3", _COMPILE_LANGUAGE.ALL, KOREA)]
    [InlineData("7", _COMPILE_LANGUAGE.ALL, ENGLISH)]
    [InlineData("2", _COMPILE_LANGUAGE.ENG_KOREA, ENGLISH)]
    [InlineData("0", _COMPILE_LANGUAGE.CHINA, CHINA)]
    [InlineData("", _COMPILE_LANGUAGE.ALL, JAPAN)]
    [InlineData("Korean\n1", _COMPILE_LANGUAGE.ALL, JAPAN)]
    public void AStoredLanguageCountsIfTheEditionOffersIt(string stored, _COMPILE_LANGUAGE edition, _LANG_MODE expected)
    {
        File.WriteAllText(LanguageFile, stored);
        // JAPAN marks an untouched value. It is expected where the first line holds no number,
        // while a number that the edition does not offer falls back to another language.
        gPlay.m_LangMode = JAPAN;
        gPlay.LangMode_FileLoad(_COMPILE_COMPANY.ZUV, edition);
        Assert.Equal(expected, CurrentLanguage);
        Assert.Equal(stored, File.ReadAllText(LanguageFile));
    }
}
