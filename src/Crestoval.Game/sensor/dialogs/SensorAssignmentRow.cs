namespace Crestoval.Game;

/// <summary>
/// One registered sensor's row in the assignment dialog. Table 0 of the options is by club group; 1 to 4 are the
/// players'.
/// </summary>
public abstract class SensorAssignmentRow : Component
{
    /// <summary>The sensor's slot in the registry.</summary>
    public required int m_SenerNum { get; init; }

    protected string MarkFor(int table, int groupSlot) =>
        gOption.BlueTooth_GetPlaySenNum(table, groupSlot) == m_SenerNum ? "◈" : "  ";

    protected void Assign(int table, params IEnumerable<int> groupSlots)
    {
        foreach (int slot in groupSlots)
            gOption.BlueTooth_SetPlaySenNum(table, slot, m_SenerNum);
        gOption.FileSave();
    }
}
