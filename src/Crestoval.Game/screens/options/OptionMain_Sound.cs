/*
 * Keeps three sliders and the three stored volume levels in step. A slider event stores the
 * slider's value, while a button moves the slider first and then stores what it holds. Both end in
 * Store, which saves the options and applies the volumes. In the other direction, ShowLevels
 * copies the stored levels to the sliders, at the start and after a factory default.
 */
namespace Crestoval.Game;

/// <summary>The options page of the three volume levels.</summary>
public sealed class OptionMain_Sound : Component
{
    private const int LoudestLevel = 10;

    public required Label m_BackCap, m_VoiceCap, m_EffectCap;
    public required Slider m_BackSlider, m_VoiceSlider, m_EffectSlider;

    public void Back_Slider() => Store(out gOption.m_Sound_Back, m_BackSlider);

    public void Voice_Slider() => Store(out gOption.m_Sound_Voice, m_VoiceSlider);

    public void Effect_Slider() => Store(out gOption.m_Sound_Effect, m_EffectSlider);

    public void Back_ButClick(int nMove) => Step(ref gOption.m_Sound_Back, m_BackSlider, nMove);

    public void Voice_ButClick(int nMove) => Step(ref gOption.m_Sound_Voice, m_VoiceSlider, nMove);

    public void Effect_ButClick(int nMove) => Step(ref gOption.m_Sound_Effect, m_EffectSlider, nMove);

    /// <summary>Follows a factory default, also when this page has never been shown.</summary>
    public void Event_Default()
    {
        ShowLevels();
        SoundManager.Instance?.ApplyVolumes();
    }

    protected override void OnStart()
    {
        m_BackCap.Text = new Phrase("Background Sound", "배경음", "環境効果音BGM", "背景音", "背景音").Current;
        m_VoiceCap.Text = new Phrase("Voice", "음성", "音声", "语音", "語音").Current;
        m_EffectCap.Text = new Phrase("Effect", "효과음", "効果音", "音效", "音效").Current;
        ShowLevels();
    }

    private static void Step(ref int level, Slider slider, int step)
    {
        SoundManager.Click();
        // The sum may fall outside 0 to 10. Store therefore reads the level back from the slider,
        // whose range is relied on as the limit.
        slider.Value = level + step;
        Store(out level, slider);
    }

    private static void Store(out int level, Slider slider)
    {
        level = (int)slider.Value;
        gOption.FileSave();
        SoundManager.Instance?.ApplyVolumes();
    }

    private void ShowLevels()
    {
        Show(m_BackSlider, gOption.m_Sound_Back);
        Show(m_VoiceSlider, gOption.m_Sound_Voice);
        Show(m_EffectSlider, gOption.m_Sound_Effect);

        static void Show(Slider slider, int level)
        {
            // The range is set before the value, and on each call, because Event_Default can run
            // before OnStart has.
            slider.SetRange(0, LoudestLevel);
            slider.Value = level;
        }
    }
}
