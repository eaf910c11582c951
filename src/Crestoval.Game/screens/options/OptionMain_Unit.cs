/*
 * Passes each button press on to Settings, which plays the click, stores the value and saves the
 * options. No handler redraws anything: each frame writes the four values anew from the options,
 * so a factory default appears here as well.
 */
namespace Crestoval.Game;

/// <summary>The options page of the units and the concede distance.</summary>
public sealed class OptionMain_Unit : Component
{
    public required CaptionedValue m_Distance, m_SpeedBall, m_SpeedClub, m_Concede;

    public void Distance_ButClick(int nMove) => Settings.StepDistanceUnit(nMove);

    public void SpeedBall_ButClick(int nMove) => StepSpeedUnit(ref gOption.m_SpeedUnit_Ball, nMove);

    public void SpeedClub_ButClick(int nMove) => StepSpeedUnit(ref gOption.m_SpeedUnit_Club, nMove);

    /// <summary>
    /// The move is in centimetres and the result is held between 100 and 200: from 195, a move of
    /// 10 gives 200.
    /// </summary>
    public void Concede_ButClick(int nMove) => Settings.StepConcede(nMove);

    protected override void OnStart()
    {
        m_Distance.Caption.Text = Settings.DistanceUnitCaption.Current;
        m_SpeedBall.Caption.Text = GolfLangString.BallSpeed(CurrentLanguage);
        m_SpeedClub.Caption.Text = GolfLangString.ClubSpeed(CurrentLanguage);
        m_Concede.Caption.Text = Settings.ConcedeCaption.Current;
        OnFrame();
    }

    protected override void OnFrame()
    {
        m_Distance.Value.Text = Settings.DistanceUnitText;
        m_SpeedBall.Value.Text = Units.SettingLabel(gOption.m_SpeedUnit_Ball);
        m_SpeedClub.Value.Text = Units.SettingLabel(gOption.m_SpeedUnit_Club);
        m_Concede.Value.Text = Settings.ConcedeText;
    }

    /// <summary>
    /// Steps wrap around: 1 from the last unit leads to 0, and -1 from 0 to the last.
    /// </summary>
    private static void StepSpeedUnit(ref int unit, int step) =>
        Settings.Change(out unit, PanelParts.Cycle(unit, step, Units.SpeedUnitCount));
}
