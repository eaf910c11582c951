namespace Crestoval.Game;

/// <summary>The two texts of one setting.</summary>
public sealed record SettingRow(Label Caption, Label Value);

/// <summary>The last page of a set-up screen: the distance unit, the game's own settings, and START.</summary>
public abstract class SetupOptionPage : Component
{
    public required SettingRow m_DistUnit;
    public required Label m_Button_Prev, m_Button_Start;

    public void ButClick_DistUnit(int nMove) =>
        Save(ref gOption.m_DistUnit, Cycle(gOption.m_DistUnit + nMove, Units.Metres, Units.Yards));

    /// <summary>A value that has run past one end of its range comes back at the other.</summary>
    protected static int Cycle(int value, int least, int most) => value < least ? most : value > most ? least : value;

    /// <summary>What a button of a stored option does: the click, the change, and the options file.</summary>
    protected static void Save(ref int option, int value)
    {
        SoundManager.Click();
        option = value;
        gOption.FileSave();
    }

    protected override void OnStart()
    {
        m_DistUnit.Caption.Text = (Phrase.Of(GolfLangString.Distance) with { Japanese = "距離表示" }).Current;
        m_Button_Prev.Text = GolfLangString.But_Prev(CurrentLanguage);
        m_Button_Start.Text = (Phrase.Of(GolfLangString.But_Start) with { Japanese = "ゲームスタート" }).Current;
    }

    protected override void OnFrame() =>
        m_DistUnit.Value.Text = GolfLangString.Unit(CurrentLanguage, gOption.m_DistUnit == Units.Metres);
}
