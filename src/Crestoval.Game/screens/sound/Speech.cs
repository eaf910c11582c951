namespace Crestoval.Game;

/// <summary>Sentences spoken by the host.</summary>
public static class Speech
{
    /// <summary>Speaks in the current language; says nothing until the hub holds the activity.</summary>
    public static void Say(string sentence)
    {
        if (m_AndroidJavaObject is not { } activity)
            return;

        activity.TTS_Pitch("10");
        activity.TTS_SpeechRate("9");
        activity.TTS_SetLang(CurrentLanguage switch
        {
            _LANG_MODE.KOREA => "KOREAN",
            _LANG_MODE.JAPAN => "JAPANESE",
            _LANG_MODE.CHINA => "SIMPLIFIED_CHINESE",
            _ => "US",
        });
        activity.TTS_Play(sentence);
    }
}
