using static Crestoval.Content.SetupPage;

namespace Crestoval.Content;

/// <summary>The options page: a row for each setting, its value between two buttons.</summary>
internal static class OptionPage
{
    private const float RowHeight = 72, ValueWidth = 180;
    private const int ConcedeStepCentimetres = 10;

    public static SetupPage Stroke(SetupShell shell)
    {
        var page = new GameSetup_StrokeOption
        {
            m_DistUnit = Texts(),
            m_Concede = Texts(),
            m_GreenSpeed = Texts(),
            m_DoubleParCap = Texts(),
            m_DoubleParMesh = Slot(),
            m_Button_Prev = Value(),
            m_Button_Start = Value(),
        };
        var metres = Caption(size: 18).Saying(Phrase.Of(GolfLangString.DistUnit_Meter2), 28, 28).At(38, -2);
        var distance = Stack(ValueOf(page.m_Concede), metres);
        var concede = Stepper("Concede", page.ButClick_Concede, distance, ConcedeStepCentimetres, arrows: false);
        var greenSpeed = Stepper("GreenSpeed", page.ButClick_Green, ValueOf(page.m_GreenSpeed), arrows: false);
        var doublePar = Stepper("DoublePar", page.ButClick_DoublePar, ValueOf(page.m_DoubleParCap));
        return Build(shell, page,
            Setting(page.m_Concede, concede),
            Setting(page.m_GreenSpeed, greenSpeed),
            page.m_DoubleParMesh.Holding(Setting(page.m_DoubleParCap, doublePar)));
    }

    public static SetupPage Mini(SetupShell shell)
    {
        var page = new GameSetup_MiniOption1
        {
            m_DistUnit = Texts(),
            m_ShotCount = Texts(),
            m_Button_Prev = Value(),
            m_Button_Start = Value(),
        };
        var shots = Stepper("Shots", page.ButClick_ShotCount, ValueOf(page.m_ShotCount), arrows: false);
        return Build(shell, page, Setting(page.m_ShotCount, shots));
    }

    private static SetupPage Build(SetupShell shell, SetupOptionPage page, params SceneObject[] settings)
    {
        var unit = Setting(page.m_DistUnit, Stepper("Unit", page.ButClick_DistUnit, ValueOf(page.m_DistUnit)));
        var body = Column(Theme.Gap, [Box(Width, 0), unit, .. settings]);
        return Of(page, body, Previous(shell, page.m_Button_Prev), Start(shell, page.m_Button_Start));
    }

    private static SettingRow Texts() => new(Paragraph(size: 21, align: Alignment.Start), Value(size: 24));

    private static SceneObject ValueOf(SettingRow setting) => setting.Value.In(ValueWidth, 40);

    private static SceneObject Setting(SettingRow setting, SceneObject stepper) =>
        Well(Width, RowHeight, Row(0, setting.Caption.In(Width - stepper.Size.X - 44, 40), stepper));
}
