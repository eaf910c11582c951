namespace Crestoval.Game;

/// <summary>The last page of a set-up screen: the distance unit, the game's own settings, and START.</summary>
public abstract class SetupOptionPage : Component
{
    public required CaptionedValue m_DistUnit;
    public required Label m_Button_Prev, m_Button_Start;

    public void ButClick_DistUnit(int nMove) => Settings.StepDistanceUnit(nMove);

    protected override void OnStart()
    {
        m_DistUnit.Caption.Text = Settings.DistanceUnitCaption.Current;
        m_Button_Prev.Text = GolfLangString.But_Prev(CurrentLanguage);
        m_Button_Start.Text = (Phrase.Of(GolfLangString.But_Start) with { Japanese = "ゲームスタート" }).Current;
    }

    protected override void OnFrame() => m_DistUnit.Value.Text = Settings.DistanceUnitText;
}
