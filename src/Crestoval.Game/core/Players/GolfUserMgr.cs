namespace Crestoval.Game;

/// <summary>The eight players, and whose turn it is.</summary>
public sealed class GolfUserMgr
{
    public int m_UserPlay_Prev = -1;

    /// <summary>The slot of the player whose turn it is; -1 when nobody is to play.</summary>
    public int m_UserPlay_Slot = -1;

    public readonly GolfUser[] m_UserData =
        [.. Enumerable.Range(0, GolfDef.USER_MAX).Select(slot => new GolfUser { m_Slot = slot })];

    public GolfUser? UserData_GetSlot(int nSlot) => m_UserData.Slot(nSlot);

    public GolfUser? UserData_GetPlayUser() => UserData_GetSlot(m_UserPlay_Slot);

    /// <summary>How many players take part.</summary>
    public int UserData_GetEnableStateCount() => m_UserData.Count(user => user.m_Enable_Play);

    public void ClearAll() => Array.ForEach(m_UserData, user => user.ClearAll());

    public void ClearHole() => Array.ForEach(m_UserData, user => user.ClearHole());
}
