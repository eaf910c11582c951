namespace Crestoval.Game;

/// <summary>A course: its names and its holes.</summary>
public sealed class GolfCourse
{
    private const int NameSlots = 10;

    /// <summary>Names the course's folder and scenes, in five digits; its range tells the kind of course.</summary>
    public int m_Index;

    /// <summary>English, Korean, Japanese and simplified Chinese; the other slots are spare.</summary>
    public readonly string[] m_LangName = [.. Enumerable.Repeat("", NameSlots)];

    public readonly List<GolfHole> m_HoleList = [];

    public string GetLangName(_LANG_MODE nLang) =>
        new Phrase(m_LangName[0], m_LangName[1], m_LangName[2], m_LangName[3]).In(nLang);

    public void HoleList_Add(GolfHole cData) => m_HoleList.Add(cData);

    public GolfHole? HoleList_GetSlot(int nSlot) => m_HoleList.Slot(nSlot);

    public bool CheckIndex_Nearpin() => GolfCourseMgr.CheckIndex_Nearpin(m_Index);

    public bool CheckIndex_Long() => GolfCourseMgr.CheckIndex_Long(m_Index);

    public bool CheckIndex_PutPractice() => GolfCourseMgr.CheckIndex_PutPractice(m_Index);

    public bool CheckIndex_Stroke() => GolfCourseMgr.CheckIndex_Stroke(m_Index);

    public bool CheckIndex_StrokePay() => GolfCourseMgr.CheckIndex_StrokePay(m_Index);
}
