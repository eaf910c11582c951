/*
 * Builds the options page of both set-up screens. Stroke and Mini each create their own
 * controller, wire its steppers and hand the finished rows to Build, which adds what they share:
 * the distance unit on top and the footer with Previous and Start. This is the last tab of either
 * screen, so it starts the game instead of leading onward.
 */
using static Crestoval.Content.SetupPage;

namespace Crestoval.Content;

/// <summary>The options page: a row for each setting, its value between two buttons.</summary>
internal static class OptionPage
{
    /// <summary>
    /// The stroke page has the most rows, four: 4 × 72 = 288 of the body height of 332, which
    /// leaves 44 for gaps.
    /// </summary>
    private const float RowHeight = 72;

    public static SetupPage Stroke(SetupShell shell)
    {
        var page = new GameSetup_StrokeOption
        {
            m_DistUnit = SettingRows.New(),
            m_Concede = SettingRows.New(),
            m_GreenSpeed = SettingRows.New(),
            m_DoubleParCap = SettingRows.New(),
            m_DoubleParMesh = Slot(),
            m_Button_Prev = Value(),
            m_Button_Start = Value(),
        };
        var metres = Caption(size: 18).Saying(Phrase.Of(GolfLangString.DistUnit_Meter2), 28, 28).At(38, -2);
        var distance = Stack(page.m_Concede.ValueBox(), metres);
        var concede = SettingRows.ConcedeStepper(page.m_Concede, page.ButClick_Concede);
        var greenSpeed = Stepper("GreenSpeed", page.ButClick_Green, page.m_GreenSpeed.ValueBox(), arrows: false);
        var doublePar = Stepper("DoublePar", page.ButClick_DoublePar, page.m_DoubleParCap.ValueBox());
        // The slot for the double par setting goes round the whole row, so the controller can
        // switch caption, stepper and background together.
        return Build(shell, page,
            Setting(page.m_Concede, concede),
            Setting(page.m_GreenSpeed, greenSpeed),
            page.m_DoubleParMesh.Holding(Setting(page.m_DoubleParCap, doublePar)));
    }

    public static SetupPage Mini(SetupShell shell)
    {
        var page = new GameSetup_MiniOption1
        {
            m_DistUnit = SettingRows.New(),
            m_ShotCount = SettingRows.New(),
            m_Button_Prev = Value(),
            m_Button_Start = Value(),
        };
        var shots = Stepper("Shots", page.ButClick_ShotCount, page.m_ShotCount.ValueBox(), arrows: false);
        return Build(shell, page, Setting(page.m_ShotCount, shots));
    }

    /// <summary>
    /// Reads the unit setting and both button labels through the base class, so the caller must
    /// have set them on the page beforehand.
    /// </summary>
    private static SetupPage Build(SetupShell shell, SetupOptionPage page, params SceneObject[] settings)
    {
        var unit = Setting(page.m_DistUnit, Stepper("Unit", page.ButClick_DistUnit, page.m_DistUnit.ValueBox()));
        var body = Column(Theme.Gap, [Box(Width, 0), unit, .. settings]);
        return Of(page, body, Previous(shell, page.m_Button_Prev), Start(shell, page.m_Button_Start));
    }

    private static SceneObject Setting(CaptionedValue setting, SceneObject stepper) =>
        SettingRows.Lay(setting.Caption, stepper, Width, RowHeight);
}
