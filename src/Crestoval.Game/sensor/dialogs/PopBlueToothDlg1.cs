/*
 * Writes each tapped club group to options table 0 and rereads that table every frame to mark the
 * groups this sensor holds.
 */
namespace Crestoval.Game;

/// <summary>The club groups that a sensor serves.</summary>
public sealed class PopBlueToothDlg1 : SensorAssignmentRow
{
    public required Label[] m_ClubIcon { get; init; }

    public void ButClick_Club(int nGroup) => Assign(0, nGroup);

    protected override void OnFrame()
    {
        for (int group = 0; group < m_ClubIcon.Length; group++)
            m_ClubIcon[group].Text = MarkFor(0, group);
    }
}
