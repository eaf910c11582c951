using static Crestoval.Game._LANG_MODE;

namespace Crestoval.Game;

public sealed partial class GolfPlay
{
    /// <summary>The language of the screens and of speech.</summary>
    public _LANG_MODE m_LangMode;

    /// <summary>Tells the mode menu that the options screen changed the language.</summary>
    public bool m_LangChange;

    /// <summary>The language file exists but could not be read, so it is never saved over.</summary>
    private bool isFileUnreadable;

    private static string LanguageFile => Files.DataFolder + "/LangMode.txt";

    /// <summary>
    /// Takes the stored language; at the first start chooses one and stores it. An unreadable file gets the choice of
    /// the first start, but is left as it is.
    /// </summary>
    public void LangMode_FileLoad(_COMPILE_COMPANY wCompComp, _COMPILE_LANGUAGE wCompLang)
    {
        var file = Files.ReadText(LanguageFile, 1);
        if (!file.Exists || file.State == TextFileState.Unreadable)
        {
            m_LangMode = LangMode_Base(wCompComp, wCompLang);
            isFileUnreadable = gFileNews.Read(LanguageFile, file);
            LangMode_FileSave();
        }
        else if (file.Lines is [var line, ..] && Numbers.ParseWhole(line) is { } stored)
        {
            m_LangMode = LangMode_BaseChange(wCompLang, (_LANG_MODE)stored);
        }
    }

    public void LangMode_FileSave()
    {
        if (!isFileUnreadable)
            gFileNews.Saved(Files.WriteLines(LanguageFile, [((int)m_LangMode).Text()]));
    }

    /// <summary>The wanted language if the edition offers it, otherwise the edition's first.</summary>
    public _LANG_MODE LangMode_BaseChange(_COMPILE_LANGUAGE wCompLang, _LANG_MODE wLang)
    {
        var offered = LanguagesOf(wCompLang);
        return offered.Contains(wLang) ? wLang : offered[0];
    }

    /// <summary>The language of the first start.</summary>
    public _LANG_MODE LangMode_Base(_COMPILE_COMPANY wCompComp, _COMPILE_LANGUAGE wCompLang)
    {
        if (wCompLang is _COMPILE_LANGUAGE.ALL or _COMPILE_LANGUAGE.ENG_KOREA_CHINA)
            return LangMode_BaseChange(wCompLang, LanguageOfSystem());
        if (wCompLang is >= _COMPILE_LANGUAGE.ENGLISH and <= _COMPILE_LANGUAGE.TAIWAN)
            return LanguagesOf(wCompLang)[0];
        return wCompComp switch
        {
            _COMPILE_COMPANY.TOVAK or _COMPILE_COMPANY.NUDRA => KOREA,
            _COMPILE_COMPANY.KELM => JAPAN,
            _ => ENGLISH,
        };
    }

    /// <summary>The languages an edition offers, in order.</summary>
    public static _LANG_MODE[] LanguagesOf(_COMPILE_LANGUAGE edition) => edition switch
    {
        _COMPILE_LANGUAGE.ALL => [ENGLISH, KOREA, JAPAN, CHINA, TAIWAN],
        _COMPILE_LANGUAGE.KOREA => [KOREA],
        _COMPILE_LANGUAGE.JAPAN => [JAPAN],
        _COMPILE_LANGUAGE.CHINA => [CHINA],
        _COMPILE_LANGUAGE.TAIWAN => [TAIWAN],
        _COMPILE_LANGUAGE.ENG_KOREA => [ENGLISH, KOREA],
        _COMPILE_LANGUAGE.ENG_JAPAN => [ENGLISH, JAPAN],
        _COMPILE_LANGUAGE.ENG_CHINA => [ENGLISH, CHINA],
        _COMPILE_LANGUAGE.ENG_TAIWAN => [ENGLISH, TAIWAN],
        _COMPILE_LANGUAGE.ENG_KOREA_CHINA => [ENGLISH, KOREA, CHINA],
        _ => [ENGLISH],
    };

    private static _LANG_MODE LanguageOfSystem() => Platform.Language switch
    {
        SystemLanguage.Korean => KOREA,
        SystemLanguage.Japanese => JAPAN,
        SystemLanguage.Chinese => CHINA,
        _ => ENGLISH,
    };
}
