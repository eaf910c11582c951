namespace Crestoval.Game;

/// <summary>The options page of the versions, the screen rotation and the language.</summary>
public sealed class OptionMain_Version : Component
{
    private static readonly Phrase LanguageName = new("English", "Korea", "Japanese", "Chinese", "Taiwanese");

    /// <summary>Software, screen rotation, course data and language.</summary>
    public required CaptionedValue m_TextInfo1, m_TextInfo2, m_TextInfo3, m_TextInfo4;

    public required SceneObject[] m_Lang_ButObj { get; init; }

    /// <summary>The language one step on among those that the edition offers.</summary>
    public static _LANG_MODE LangMode_Move(_COMPILE_LANGUAGE nLangComp, _LANG_MODE nLangMode, int nMove)
    {
        if (!Enum.IsDefined(nLangComp))
            return nLangMode;

        // The full edition keeps a stored traditional Chinese, but its buttons do not lead there.
        var offered = GolfPlay.LanguagesOf(nLangComp);
        if (nLangComp == _COMPILE_LANGUAGE.ALL)
            offered = offered[..^1];

        bool isStep = nMove is 1 or -1;
        if (!isStep && offered.Length > 2)
            return nLangMode;
        int place = Array.IndexOf(offered, nLangMode);
        return offered[place < 0 ? 0 : PanelParts.Cycle(place, isStep ? nMove : 1, offered.Length)];
    }

    /// <summary>The mode menu underneath takes the change, saves it and loads the voices.</summary>
    public void ButClick_LangNum(int nMove)
    {
        SoundManager.Click();
        gPlay.m_LangMode = LangMode_Move(gCompile.m_Compile_Language, CurrentLanguage, nMove);
        gPlay.m_LangChange = true;
    }

    public void ButClick_ScreenRotion()
    {
        gOption.m_ScreenRotion = !gOption.m_ScreenRotion;
        gOption.FileSave();
        Graphics.Orientation =
            gOption.m_ScreenRotion ? ScreenOrientation.LandscapeRight : ScreenOrientation.LandscapeLeft;
    }

    protected override void OnStart()
    {
        m_TextInfo1.Caption.Text = new Phrase("Software", "소프트웨어", "ソフトウェアVer.", "软件", "軟件").Current;
        m_TextInfo2.Caption.Text = new Phrase("Screen Rotation", "화면 회전", "画面回転 ", "旋转网").Current;
        m_TextInfo3.Caption.Text = new Phrase("Course", "코스", "ゴルフコース", "球场").Current;
        m_TextInfo4.Caption.Text = new Phrase("Language", "언어", "言語", "语言").Current;
        m_TextInfo1.Value.Text = Platform.Version;
        m_TextInfo3.Value.Text = ScreenText.Shown(gCourse.m_Version);
        foreach (var button in m_Lang_ButObj)
            button.Active = GolfPlay.LanguagesOf(gCompile.m_Compile_Language).Length > 1;
        OnFrame();
    }

    protected override void OnFrame()
    {
        m_TextInfo2.Value.Text = gOption.m_ScreenRotion ? "▲" : "▼";
        m_TextInfo4.Value.Text = LanguageName.Current;
    }
}
