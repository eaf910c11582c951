namespace Crestoval.Game;

/// <summary>CHINA is simplified Chinese, TAIWAN traditional.</summary>
public enum _LANG_MODE { ENGLISH, KOREA, JAPAN, CHINA, TAIWAN }

/// <summary>One text in the game's languages. A language without a text of its own gets the English one.</summary>
public readonly record struct Phrase(
    string English, string? Korean = null, string? Japanese = null, string? Chinese = null, string? Taiwanese = null)
{
    /// <summary>The text in the language the game is set to.</summary>
    public string Current => In(CurrentLanguage);

    /// <summary>The phrase of one of the text functions of <see cref="GolfLangString"/>.</summary>
    public static Phrase Of(Func<_LANG_MODE, string> text) => new(
        text(_LANG_MODE.ENGLISH), text(_LANG_MODE.KOREA), text(_LANG_MODE.JAPAN), text(_LANG_MODE.CHINA),
        text(_LANG_MODE.TAIWAN));

    public string In(_LANG_MODE language) => language switch
    {
        _LANG_MODE.KOREA => Korean,
        _LANG_MODE.JAPAN => Japanese,
        _LANG_MODE.CHINA => Chinese,
        _LANG_MODE.TAIWAN => Taiwanese,
        _ => null,
    } ?? English;
}
