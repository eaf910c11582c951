/*
 * Builds the pages for version and language, units, sound and video. Each page makes its component
 * with the labels and sliders it needs, wraps these in rows of one size through Setting, and lets
 * Page stack the rows and attach the component. Choice and Level are the two common kinds of
 * control: a stepper around a text, and a stepper around a slider. Clicks and slider changes go
 * straight to the component's handlers; the video page has only a notice.
 */
namespace Crestoval.Content;

/// <summary>The general pages of the options screen.</summary>
internal static class OptionPages
{
    /// <summary>
    /// The options screen and the correction pages measure themselves by this width too, so a
    /// change here moves their layout as well.
    /// </summary>
    public const float Width = 640;

    private const float RowHeight = 88;

    private static readonly Phrase NoReplay = new(
        "This edition has no swing replay.", "이 버전에는 스윙 다시보기가 없습니다.", "このバージョンにはスイングのリプレイがありません。",
        "此版本没有挥杆回放。", "此版本沒有揮桿重播。");

    /// <summary>
    /// The last stroke, from 3,3 down to 20,22, crosses the camera out.
    /// </summary>
    private static readonly Icon NoCamera = new(
        "M4 7h9a2 2 0 0 1 2 2v7a2 2 0 0 1-2 2H4a2 2 0 0 1-2-2V9a2 2 0 0 1 2-2zM15 11l7-3.5v10L15 14M3 3l17 19",
        lineWidth: 1.4f);

    public static SceneObject Version()
    {
        var page = new OptionMain_Version
        {
            m_TextInfo1 = SettingRows.New(),
            m_TextInfo2 = SettingRows.New(),
            m_TextInfo3 = new(SettingRows.NewCaption(), Value(size: 24).Cutting()),
            m_TextInfo4 = SettingRows.New(),
            m_Lang_ButObj = Slots(2),
        };
        // The component holds the slots around the two arrow buttons and not the buttons
        // themselves. The arrows pass -1 and 1 to the same handler.
        var language = Row(Theme.Gap,
            page.m_Lang_ButObj[0].Holding(IconButton("Language-", () => page.ButClick_LangNum(-1), Icons.Left)),
            page.m_TextInfo4.ValueBox(),
            page.m_Lang_ButObj[1].Holding(IconButton("Language+", () => page.ButClick_LangNum(1), Icons.Right)));
        // The language row is the widest control made here, so it is built first and its width is
        // given to the other three, which lines them up.
        float width = language.Size.X;
        // The setting's value label doubles as the button's text.
        var rotation =
            PushButton("Rotation", page.ButClick_ScreenRotion, page.m_TextInfo2.Value, width, Theme.TargetSize);

        // Without course data from a card or a stick there is no version to show: the courses are the built-in ones.
        var builtIn = Value("—").Colored(Theme.Muted).In(width, 40);
        builtIn.Active = gCourse.m_Version == "";

        // The dash and the version's label share one place. Whether the dash shows is decided
        // once, while the page is built.
        return Page(page,
            Setting(page.m_TextInfo1.Caption, page.m_TextInfo1.Value.In(width, 40)),
            Setting(page.m_TextInfo2.Caption, rotation),
            Setting(page.m_TextInfo3.Caption, Stack(page.m_TextInfo3.Value.In(width, 40), builtIn)),
            Setting(page.m_TextInfo4.Caption, language));
    }

    public static SceneObject Units()
    {
        var page = new OptionMain_Unit
        {
            m_Distance = SettingRows.New(),
            m_SpeedBall = SettingRows.New(),
            m_SpeedClub = SettingRows.New(),
            m_Concede = SettingRows.New(),
        };
        // Three settings are plain steppers; the concede distance has its own kind of stepper from
        // SettingRows.
        return Page(page,
            Choice("Distance", page.m_Distance, page.Distance_ButClick),
            Choice("BallSpeed", page.m_SpeedBall, page.SpeedBall_ButClick),
            Choice("ClubSpeed", page.m_SpeedClub, page.SpeedClub_ButClick),
            Setting(page.m_Concede.Caption, SettingRows.ConcedeStepper(page.m_Concede, page.Concede_ButClick)));
    }

    public static SceneObject Sound()
    {
        var page = new OptionMain_Sound
        {
            m_BackCap = SettingRows.NewCaption(),
            m_VoiceCap = SettingRows.NewCaption(),
            m_EffectCap = SettingRows.NewCaption(),
            m_BackSlider = new Slider { WholeNumbers = true },
            m_VoiceSlider = new Slider { WholeNumbers = true },
            m_EffectSlider = new Slider { WholeNumbers = true },
        };
        // Each level has two handlers, one without an argument for a moved slider and one that
        // takes the step of a clicked button.
        return Page(page,
            Setting(page.m_BackCap, Level("Background", page.m_BackSlider, page.Back_Slider, page.Back_ButClick)),
            Setting(page.m_VoiceCap, Level("Voice", page.m_VoiceSlider, page.Voice_Slider, page.Voice_ButClick)),
            Setting(page.m_EffectCap, Level("Effect", page.m_EffectSlider, page.Effect_Slider, page.Effect_ButClick)));
    }

    /// <summary>
    /// If Theme.Gap is 8, the height of 376 equals four rows of 88 with three gaps, the height of
    /// the version and units pages.
    /// </summary>
    public static SceneObject Video() =>
        Well(Width, 376, Column(16, Symbol(NoCamera, 72, Theme.Muted), Paragraph().Saying(NoReplay, Width - 48, 32)))
            .With(new OptionMain_Video());

    private static SceneObject Page(Component page, params SceneObject[] rows) => Column(Theme.Gap, rows).With(page);

    private static SceneObject Setting(Label caption, SceneObject control) =>
        SettingRows.Lay(caption, control, Width, RowHeight);

    private static SceneObject Choice(string name, CaptionedValue setting, Action<int> step) =>
        Setting(setting.Caption, Stepper(name, step, setting.ValueBox()));

    private static SceneObject Level(string name, Slider slider, Action changed, Action<int> step)
    {
        // Set here and not in the slider's initializer, since the handler belongs to a component
        // that is still being created there.
        slider.Changed = changed;
        var number = Value(size: 24);
        // The number is bound to the slider's value, so it follows both dragging and stepping
        // without help from the component.
        return Row(16,
            number.In(36, 40).With(new Binding(() => number.Text = slider.Value.Text("0"))),
            Stepper(name, step, slider.In(220, Theme.TargetSize).Named($"{name}Slider"), arrows: false));
    }
}
