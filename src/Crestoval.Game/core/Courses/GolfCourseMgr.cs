namespace Crestoval.Game;

/// <summary>The known courses, and the course and hole being played.</summary>
public sealed class GolfCourseMgr
{
    /// <summary>The version of the installed course data.</summary>
    public string m_Version = "";

    /// <summary>The <see cref="GolfCourse.m_Index"/> of the selected course.</summary>
    public int m_Course_Select;

    // Positions in the selected course's hole list: where the game began, and where it is now.
    public int m_Hole_Start, m_Hole_Select;

    // Holes finished, and holes to play.
    public int m_HolePlay_Cnt, m_HolePlay_Max = GolfDef.HOLE_MAX;

    public readonly List<GolfCourse> m_CourseData_List = [];

    public GolfCourse? CourseData_GetSlot(int nSlot) => m_CourseData_List.Slot(nSlot);

    public GolfCourse? CourseData_GetIndex(int nIndex)
    {
        foreach (var course in m_CourseData_List)
        {
            if (course.m_Index == nIndex)
                return course;
        }
        return null;
    }

    public bool CourseData_CheckIndex(int nIndex) => CourseData_GetIndex(nIndex) is not null;

    public bool CourseData_DelIndex(int nIndex) =>
        CourseData_GetIndex(nIndex) is { } course && m_CourseData_List.Remove(course);

    public GolfCourse? CourseData_GetSelect() => CourseData_GetIndex(m_Course_Select);

    public GolfHole? CourseData_GetSelectHole() => CourseData_GetSelect()?.HoleList_GetSlot(m_Hole_Select);

    public static bool CheckIndex_Nearpin(int nIndex) => nIndex is >= 2000 and < 3000;

    public static bool CheckIndex_Long(int nIndex) => nIndex is >= 3000 and < 4000;

    public static bool CheckIndex_PutPractice(int nIndex) => nIndex is >= 4000 and < 5000;

    public static bool CheckIndex_Stroke(int nIndex) => nIndex is >= 10000 and < 20000;

    public static bool CheckIndex_StrokePay(int nIndex) => nIndex is >= 11000 and < 20000;
}
