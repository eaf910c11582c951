/*
 * Shows the sensor's and the program's details and lets the player change two settings. OnOpen
 * copies the current quality and language into fields, the arrow buttons move only those copies,
 * and OnFrame redraws both captions from them. ButClick_Exit compares the copies with the stored
 * settings, saves what differs and closes.
 */
namespace Crestoval.Game;

/// <summary>Versions and battery, and the choice of quality and language, which take effect at OK.</summary>
public sealed class PopInfo01 : PopUp
{
    private static readonly Phrase Version = new("Version", "버전", "バージョン", "版");
    private static readonly Phrase Bluetooth = new("Bluetooth", "블루투스", "ブルートゥース", "蓝牙");
    private static readonly Phrase Battery = new("Battery", "배터리", "バッテリー", "电池");
    private static readonly Phrase Quality = new("Quality", "퀄리티", "品質", "质量");
    private static readonly Phrase Language = new("Language", "언어", "言語", "语言");

    /// <summary>
    /// The position is the quality number: 0 is low, 1 is high.
    /// </summary>
    private static readonly Phrase[] Qualities =
        [new("Low", "낮음", "低品質", "低质量"), new("High", "높음", "高品位", "高品质的")];

    /// <summary>The languages on offer here, by <see cref="_LANG_MODE"/>.</summary>
    private static readonly Phrase[] Languages =
    [
        new("English", "영어", "英語", "英语"),
        new("Korean", "한글", "韓国語", "韩国语"),
        new("Japanese", "일본", "日本語", "日语"),
        new("Chinese", "중국", "中国語", "汉语"),
    ];

    /// <summary>
    /// Pending choices; they are lost if the pop-up goes away by another route than ButClick_Exit.
    /// </summary>
    private int m_QualityNum;
    private _LANG_MODE m_LanguageNum;

    public required CaptionedValue m_Version { get; init; }

    public required CaptionedValue m_Buletooth { get; init; }

    public required CaptionedValue m_Battery { get; init; }

    public required CaptionedValue m_QualityCap { get; init; }

    public required CaptionedValue m_LanguageCap { get; init; }

    public required Label m_Button_Exit { get; init; }

    protected override ref bool OpenFlag => ref gViewDlg.m_Pop_Info01;

    /// <summary>
    /// The stored language may lie outside the four on offer, so this is checked before it is used
    /// as an index.
    /// </summary>
    private bool IsLanguageOnOffer => Languages.HasSlot((int)m_LanguageNum);

    public void ButClick_Quality(int nMove)
    {
        SoundManager.Click();
        m_QualityNum = PanelParts.Cycle(m_QualityNum, nMove, Qualities.Length);
    }

    public void ButClick_Language(int nMove)
    {
        SoundManager.Click();
        // From a language that is not on offer, a step in either direction lands on English.
        m_LanguageNum = IsLanguageOnOffer
            ? (_LANG_MODE)PanelParts.Cycle((int)m_LanguageNum, nMove, Languages.Length)
            : _LANG_MODE.ENGLISH;
    }

    public void ButClick_Exit()
    {
        // Each setting is saved only when it differs, so OK without a change writes no file.
        if (m_LanguageNum != gPlay.m_LangMode)
        {
            gPlay.m_LangMode = m_LanguageNum;
            gPlay.LangMode_FileSave();
        }
        if (m_QualityNum != gOption.m_QualityLevel)
        {
            gOption.m_QualityLevel = m_QualityNum;
            gOption.FileSave();
            // A new quality also goes through the loading scene; a new language alone does not.
            // The option is stored and saved before that load is asked for.
            Scenes.Load("PopLoading");
        }
        Close();
    }

    protected override void OnOpen()
    {
        string? sensor = m_SenMgr?.m_strActiveID;
        m_Version.Show(Version.Current, Platform.Version);
        m_Buletooth.Show(Bluetooth.Current, m_SenMgr?.GetDeviceVersion(sensor) ?? "");
        // A sensor address can only have come from a manager that exists, which is why the null
        // check is waived here. Without an active sensor the value stays blank.
        m_Battery.Show(Battery.Current, sensor is null ? "" : m_SenMgr!.GetBatteryGauge(sensor).Text());
        (m_QualityNum, m_LanguageNum) = (gOption.m_QualityLevel, gPlay.m_LangMode);
        m_Button_Exit.Text = GolfLangString.But_OkCancel(CurrentLanguage, true);
    }

    protected override void OnFrame()
    {
        // Any quality number other than 0 reads as high, so an unexpected stored value cannot run
        // past the array.
        m_QualityCap.Show(Quality.Current, Qualities[m_QualityNum == 0 ? 0 : 1].Current);
        m_LanguageCap.Show(Language.Current, Languages[IsLanguageOnOffer ? (int)m_LanguageNum : 0].Current);
    }
}
