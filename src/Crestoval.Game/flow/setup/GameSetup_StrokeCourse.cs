/*
 * Writes the chosen course, round length and first hole straight into gCourse and puts a marker on
 * each choice. The click handlers only add a sound to the private setters, which OnStart uses
 * silently. Choosing a course goes back to a whole round from the first hole, so a length or start
 * picked earlier is lost.
 */
namespace Crestoval.Game;

/// <summary>The page on which the course, the number of holes and the first hole are chosen.</summary>
public sealed class GameSetup_StrokeCourse : Component
{
    public const int CourseRows = 6;

    /// <summary>The numbers of holes that a game may have.</summary>
    public static readonly IReadOnlyList<int> RoundLengths =
        [GolfDef.HOLE_CNT03, GolfDef.HOLE_CNT06, GolfDef.HOLE_CNT09, GolfDef.HOLE_CNT18];

    public required Label m_Column_Course, m_Column_Hole;
    public required Label m_Setup_PlayCap, m_Setup_HoleCap;
    public required Label m_Button_Prev, m_Button_Next;

    // The course rows with their names, the round lengths and the first holes; and a marker for each of the three.
    public required SceneObject[] m_Course_Mesh, m_Setup_PlayMax, m_Setup_HoleNum;
    public required Label[] m_Course_Name;
    public required SceneObject m_Course_Back, m_Setup_PlaySel, m_Setup_HoleSel;

    /// <summary>
    /// The courses behind the rows, by row number and at most CourseRows of them.
    /// </summary>
    private GolfCourse[] m_Course_List = [];

    public void ButClick_CourseSlot(int nSlot)
    {
        SoundManager.Click();
        Course_SetSlot(nSlot);
    }

    public void ButClick_HolePlayMax(int nHolePlay)
    {
        SoundManager.Click();
        Setup_PlayHole(nHolePlay);
    }

    public void ButClick_HoleStart(int nHoleNum)
    {
        SoundManager.Click();
        Setup_StartHole(nHoleNum);
    }

    protected override void OnStart()
    {
        m_Column_Course.Text = new Phrase("COURSE  LIST", "코스 리스트", "コースリスト", "球场列表").Current;
        m_Column_Hole.Text = new Phrase("HOLE  SELECT", "홀 선택", "ホール選択", "球洞选择").Current;
        m_Setup_PlayCap.Text = new Phrase("PLAY  HOLE", "플레이 홀", "プレー選択", "进行的球洞").Current;
        m_Setup_HoleCap.Text = new Phrase("START  HOLE", "시작 홀", "スタートホール選択", "开始球洞").Current;
        m_Button_Prev.Text = GolfLangString.But_Prev(CurrentLanguage);
        m_Button_Next.Text = GolfLangString.But_Next(CurrentLanguage);
        m_Directory_CousePay = RemovableStorage.PathsOf("CourseDataEx").FirstOrDefault(Files.FolderExists, "");
        Course_Init();
        // Needed even after Course_Init: with no course to list, Course_SetSlot returns before it
        // sets the length and the first hole.
        SelectWholeRound();
    }

    private void Course_Init()
    {
        m_Course_List = [.. gCourse.m_CourseData_List.Where(course => course.CheckIndex_Stroke()).Take(CourseRows)];
        foreach (var (row, mesh) in m_Course_Mesh.Index())
        {
            // With four courses, rows 0 to 3 are shown and any further ones hidden.
            mesh.Active = row < m_Course_List.Length;
            m_Course_Name[row].Text = m_Course_List.Slot(row)?.GetLangName(CurrentLanguage) ?? "";
        }
        m_Course_Back.Active = m_Course_List.Length > 0;
        Course_SetSlot(0);
    }

    private void Course_SetSlot(int nSlot)
    {
        // A row without a course changes nothing, so the course, length and start chosen before
        // remain.
        if (m_Course_List.Slot(nSlot) is not { } course)
            return;
        m_Course_Back.Position = m_Course_Mesh[nSlot].Position;
        // This is the course's own index and not the row: the filter in Course_Init can leave
        // courses out, so the two need not agree.
        gCourse.m_Course_Select = course.m_Index;
        SelectWholeRound();
    }

    private void SelectWholeRound()
    {
        Setup_PlayHole(GolfDef.HOLE_MAX);
        Setup_StartHole(0);
    }

    private void Setup_PlayHole(int nHolePlay)
    {
        gCourse.m_HolePlay_Max = nHolePlay;
        // Zip pairs by position, so m_Setup_PlayMax has to follow the order of RoundLengths. A
        // length that is not among them is still stored, but the marker stays where it was.
        foreach (var (length, place) in RoundLengths.Zip(m_Setup_PlayMax))
        {
            if (length == nHolePlay)
                m_Setup_PlaySel.Position = place.Position;
        }
    }

    private void Setup_StartHole(int nHoleNum)
    {
        // Holes count from 0 here, so the same number also picks the marker's place.
        gCourse.m_Hole_Start = gCourse.m_Hole_Select = nHoleNum;
        m_Setup_HoleSel.Position = m_Setup_HoleNum[nHoleNum].Position;
    }
}
