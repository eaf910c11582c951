/*
 * Steps either speed unit round its cycle and saves the options at each click, so closing has
 * nothing left to store. Both handlers share Step, which takes the option by reference to change
 * it in place, and OnFrame shows the result.
 */
namespace Crestoval.Game;

/// <summary>The units of the ball's and the club's speed.</summary>
public sealed class GameOption_Type02 : PopUp
{
    public required CaptionedValue m_Ball { get; init; }

    public required CaptionedValue m_Club { get; init; }

    public void ButClick_Ball(int nMove) => Step(ref gOption.m_SpeedUnit_Ball, nMove);

    public void ButClick_Club(int nMove) => Step(ref gOption.m_SpeedUnit_Club, nMove);

    public void ButClick_Exit() => Close();

    protected override void OnFrame()
    {
        m_Ball.Show("Ball Speed", Units.SpeedLabel(gOption.m_SpeedUnit_Ball));
        m_Club.Show("Club Speed", Units.SpeedLabel(gOption.m_SpeedUnit_Club));
    }

    private static void Step(ref int unit, int step)
    {
        SoundManager.Click();
        unit = PanelParts.Cycle(unit, step, Units.SpeedUnitCount);
        gOption.FileSave();
    }
}
