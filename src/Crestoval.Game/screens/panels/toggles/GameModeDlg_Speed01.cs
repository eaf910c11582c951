/*
 * A click leaves the step to PanelParts, and Refresh writes the label from the ball speed unit in
 * the options.
 */
namespace Crestoval.Game;

/// <summary>Steps through the speed units.</summary>
public sealed class GameModeDlg_Speed01 : PlayPanel
{
    public required Label m_Text { get; init; }

    public void ButCllick()
    {
        SoundManager.Click();
        PanelParts.NextSpeedUnit();
    }

    protected override void Refresh(GolfUser player) => m_Text.Text = Units.SettingLabel(gOption.m_SpeedUnit_Ball);
}
