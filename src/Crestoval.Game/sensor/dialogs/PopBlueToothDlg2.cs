namespace Crestoval.Game;

/// <summary>The players, counted from 1, who use a sensor on all their clubs.</summary>
public sealed class PopBlueToothDlg2 : SensorAssignmentRow
{
    public required Label[] m_PlayIcon { get; init; }

    public void ButClick_PlayNum(int nPlayer) => Assign(nPlayer, Enumerable.Range(0, Clubs.GroupCount));

    protected override void OnFrame()
    {
        for (int i = 0; i < m_PlayIcon.Length; i++)
            m_PlayIcon[i].Text = MarkFor(i + 1, Clubs.DriverSlot);
    }
}
