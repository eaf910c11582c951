namespace Crestoval.Game;

/// <summary>The traces of the latest shots on the driving range, oldest first.</summary>
public sealed class GolfLocusMgr
{
    /// <summary>The last launch was on the driving range.</summary>
    public bool m_EventShot;

    /// <summary>The number that the next trace gets.</summary>
    public int m_EventNum;

    public readonly List<GolfLocusData> m_ListData = [];

    public GolfLocusData? ListData_Slot(int nSlot) => m_ListData.Slot(nSlot);

    public void ListData_Add(GolfLocusData cData) => m_ListData.Add(cData);

    /// <summary>Drops the oldest trace once there are <paramref name="nCount"/>.</summary>
    public void ListData_MaxCount(int nCount)
    {
        if (m_ListData.Count >= Math.Max(nCount, 1))
            m_ListData.RemoveAt(0);
    }

    public void ListData_Clear() => m_ListData.Clear();
}
