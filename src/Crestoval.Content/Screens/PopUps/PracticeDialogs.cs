/*
 * Builds the information, option and replay dialogs from the rows in DialogRows. A builder creates
 * the component with empty labels and sliders, then hands those widgets and the component's click
 * methods to the rows, so the component fills in the texts and reacts to the buttons. Only the
 * distance dialog goes through SlidingDialog; the others use Dialog. Where no label is given for
 * the OK button, OkButton writes its own in the current language.
 */
using static Crestoval.Content.DialogRows;

namespace Crestoval.Content;

/// <summary>The dialogs of putting practice.</summary>
public static class PracticeDialogs
{
    private static readonly Icon Film = new(
        "M5 5h14a2 2 0 0 1 2 2v10a2 2 0 0 1-2 2H5a2 2 0 0 1-2-2V7a2 2 0 0 1 2-2z", "M10 8.5l6 3.5l-6 3.5z");

    /// <summary>
    /// The texts are told apart by position: English, Korean, Japanese, simplified Chinese,
    /// traditional Chinese.
    /// </summary>
    private static readonly Phrase NoReplay = new(
        "No swing video is available.", "스윙 영상이 없습니다.", "スイング動画はありません。", "没有挥杆视频。", "沒有揮桿影片。");

    /// <summary>
    /// Scene names are taken from the component types, so renaming a type renames its scene too.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        catalog.AddScene(nameof(PopInfo01), () => [Information()]);
        catalog.AddScene(nameof(GameOption_Type01), () => [Distance()]);
        catalog.AddScene(nameof(GameOption_Type02), () => [SpeedUnits()]);
        catalog.AddScene(nameof(GameOption_PuttingPractice), () => [Green()]);
        catalog.AddScene(nameof(PopVideo1), () => [Replay()]);
    }

    /// <summary>
    /// The first three rows only display a value, while quality and language have arrows that pass
    /// their step to the component. Facts are 44 high and choices 60, so the column takes 252 plus
    /// four gaps.
    /// </summary>
    private static SceneObject Information()
    {
        var pop = new PopInfo01
        {
            m_Version = Field(),
            m_Buletooth = Field(),
            m_Battery = Field(),
            m_QualityCap = Field(),
            m_LanguageCap = Field(),
            m_Button_Exit = Value(),
        };
        return Dialog("POP_INFO", pop,
            Emblem(Icons.Info),
            Column(Theme.Gap,
                Fact(pop.m_Version),
                Fact(pop.m_Buletooth),
                Fact(pop.m_Battery),
                Choice("Quality", pop.m_QualityCap, pop.ButClick_Quality),
                Choice("Language", pop.m_LanguageCap, pop.ButClick_Language)),
            OkButton(pop.ButClick_Exit, pop.m_Button_Exit));
    }

    private static SceneObject Distance()
    {
        // m_Mesh has to be set here, because SlidingDialog places the card inside it.
        var pop = new GameOption_Type01
        {
            m_Mesh = Slot(),
            m_Unit = Field(),
            m_Distance = new(Name(), Value(size: 28).Colored(Theme.Gold)),
            m_DistanceSlider = new() { WholeNumbers = true },
            m_Random = Field(),
            m_But_ExitCap = Value(),
        };
        // Both arrows of the random row do the same: the lambda drops the step, as ButClick_Random
        // takes none. The slider is 548 wide, which leaves 6 on either side of the 560 wide well.
        return SlidingDialog("OPTION_DISTANCE", pop,
            Emblem(Icons.Flag),
            Column(Theme.Gap,
                Choice("Unit", pop.m_Unit, pop.ButClick_Uint),
                Amount("Distance", pop.m_Distance, pop.ButClick_Distance, Track(pop.m_DistanceSlider, Width - 12)),
                Choice("Random", pop.m_Random, _ => pop.ButClick_Random())),
            OkButton(pop.ButClick_Exit, pop.m_But_ExitCap));
    }

    private static SceneObject SpeedUnits()
    {
        var pop = new GameOption_Type02 { m_Ball = Field(), m_Club = Field() };
        return Dialog("OPTION_SPEED", pop,
            Emblem(GolfArt.Speedometer),
            Column(Theme.Gap,
                Choice("Ball", pop.m_Ball, pop.ButClick_Ball),
                Choice("Club", pop.m_Club, pop.ButClick_Club)),
            OkButton(pop.ButClick_Exit));
    }

    private static SceneObject Green()
    {
        var pop = new GameOption_PuttingPractice
        {
            m_Title = Value(size: 28),
            m_Distance_Cap = Name(),
            m_Distance_Num = Value(),
            m_Distance_Slider = new() { WholeNumbers = true },
            m_GreenSpeed_Cap = Name(),
            m_GreenSpeed_Num = Value(),
            m_GreenSpeed_Slider = new() { WholeNumbers = true },
            m_GreenSpeed_NumMin = Caption(),
            m_GreenSpeed_NumMax = Caption(),
            m_LieAngle_Cap = Name(),
            m_LieAngle_Text = Value(size: 18, align: Alignment.Start),
            m_LieAngle_Mesh = Slot("Tilt"),
        };
        // The least and greatest speed flank the slider: 24 + 488 + 24 makes 536, so the row keeps
        // 12 clear on either side of the well.
        var speeds = Row(0,
            pop.m_GreenSpeed_NumMin.In(24, 20),
            Track(pop.m_GreenSpeed_Slider, Width - 72),
            pop.m_GreenSpeed_NumMax.In(24, 20));
        // This component holds captions and numbers in separate fields, so they are paired here
        // for Amount. The speed row passes its whole strip as the slider, end labels included.
        return Dialog("OPTION_PUTTING", pop,
            pop.m_Title.In(Width, 32),
            Column(Theme.Gap,
                Amount("Distance", new(pop.m_Distance_Cap, pop.m_Distance_Num), pop.Distance_ButClick,
                    Track(pop.m_Distance_Slider, Width - 12)),
                Amount("Speed", new(pop.m_GreenSpeed_Cap, pop.m_GreenSpeed_Num), pop.GreenSpeed_ButClick, speeds),
                Slope(pop)),
            OkButton(pop.ButClick_Close));
    }

    /// <summary>
    /// The buttons form a cross around Level. Uphill and FallLeft send 1, Downhill and FallRight
    /// send -1, so a swap of handlers or signs would tilt the green against its arrow.
    /// </summary>
    private static SceneObject Slope(GameOption_PuttingPractice pop)
    {
        const float Step = Theme.TargetSize + 4;
        var pad = Stack(
            IconButton("Uphill", () => pop.LieAngle_ButClick_UpDown(1), Icons.Up).At(0, Step),
            IconButton("Downhill", () => pop.LieAngle_ButClick_UpDown(-1), Icons.Down).At(0, -Step),
            IconButton("FallLeft", () => pop.LieAngle_ButClick_RightLeft(1), Icons.Left).At(-Step, 0),
            IconButton("FallRight", () => pop.LieAngle_ButClick_RightLeft(-1), Icons.Right).At(Step, 0),
            IconButton("Level", pop.LieAngle_ButClick_Center, Icons.Undo));
        // The texts begin at -260, 20 in from the well's edge at -280, like the captions of the
        // other rows. The tilt slot is used twice: SlopeModel draws from it, and the picture holds
        // it so that it belongs to the scene.
        return Well(Width, 156,
            pop.m_LieAngle_Cap.In(200, 28).At(-160, 48),
            pop.m_LieAngle_Text.In(200, 26).At(-160, -52),
            Picture(SlopeModel.Following(pop.m_LieAngle_Mesh), 180, 140).With(pop.m_LieAngle_Mesh).At(26, 0),
            pad.At(202, 0));
    }

    /// <summary>
    /// The component gets no widgets, since the message is fixed and OK simply calls its Close.
    /// </summary>
    private static SceneObject Replay()
    {
        var pop = new PopVideo1();
        return Dialog("POP_VIDEO", pop, Emblem(Film), Value(size: 24).Saying(NoReplay, 480, 44), OkButton(pop.Close));
    }

    /// <summary>
    /// The height is that of a touch target, so a slider takes as much room for the finger as a
    /// button of that size.
    /// </summary>
    private static SceneObject Track(Slider slider, float width) => slider.In(width, Theme.TargetSize);
}
