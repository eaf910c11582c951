namespace Crestoval.Game;

/// <summary>The results of the latest shots, oldest first.</summary>
public sealed class GolfTempMgr
{
    public readonly List<GolfTempData01> PutResult_List = [];

    public GolfTempData01? Newest => PutResult_ListSlot(PutResult_List.Count - 1);

    public GolfTempData01? PutResult_ListSlot(int nSlot) => PutResult_List.Slot(nSlot);

    public void PutResult_ListAdd(GolfTempData01 cData) => PutResult_List.Add(cData);

    /// <summary>Keeps only the newest <paramref name="nMax"/> results.</summary>
    public void PutResult_ListMaxDel(int nMax) =>
        PutResult_List.RemoveRange(0, Math.Clamp(PutResult_List.Count - nMax, 0, PutResult_List.Count));

    public void PutResult_ListClear() => PutResult_List.Clear();
}
