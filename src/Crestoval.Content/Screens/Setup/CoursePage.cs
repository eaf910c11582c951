/*
 * Lays out the course page around a GameSetup_StrokeCourse controller, which is created first
 * because the buttons call it and its labels, slots and markers are placed in the layout.
 * CourseList fills the left side and Holes the right, with the round lengths above the starting
 * holes. A click goes only to the controller; nothing here moves a marker or changes a caption.
 */
using static Crestoval.Content.SetupPage;

namespace Crestoval.Content;

/// <summary>The course page: the list of courses over a view of one, and beside it the holes to play.</summary>
internal static class CoursePage
{
    private const float ListWidth = 340, HolesWidth = 540, WellHeight = 304, ChoiceGap = 6;
    private const int HolesInRow = 9;

    private static readonly Vector2 CourseSize = new(ListWidth - 16, 44);
    /// <summary>
    /// The two widths are matched: four lengths with three gaps make 4 × 124.5 + 3 × 6 = 516, and
    /// nine holes with eight gaps make 9 × 52 + 8 × 6 = 516.
    /// </summary>
    private static readonly Vector2 LengthSize = new(124.5f, 56), HoleSize = new(52, 52);
    private static readonly Photo View = new("Photos/Stroke.jpg", Theme.ButtonRadius);
    private static readonly Plate CoursePlate = new(Theme.Ink with { A = 0.88f }, Theme.ButtonRadius);

    public static SetupPage Build(SetupShell shell)
    {
        var courses = Slots(GameSetup_StrokeCourse.CourseRows);
        var page = new GameSetup_StrokeCourse
        {
            m_Column_Course = Caption(size: 15),
            m_Column_Hole = Caption(size: 15),
            m_Setup_PlayCap = Value(size: 17, align: Alignment.Start),
            m_Setup_HoleCap = Value(size: 17, align: Alignment.Start),
            m_Button_Prev = Value(),
            m_Button_Next = Value(),
            m_Course_Mesh = courses,
            m_Course_Name = [.. courses.Select(_ => Value(size: 20))],
            m_Course_Back = Marker(CourseSize),
            m_Setup_PlayMax = Slots(GameSetup_StrokeCourse.RoundLengths.Count),
            m_Setup_PlaySel = Marker(LengthSize),
            m_Setup_HoleNum = Slots(GolfDef.HOLE_MAX),
            m_Setup_HoleSel = Marker(HoleSize),
        };
        // The gap is whatever the two columns leave of the page: 896 - 340 - 540 = 16.
        var body = Row(Width - ListWidth - HolesWidth,
            Column(ChoiceGap, page.m_Column_Course.In(ListWidth, 22), CourseList(page)),
            Column(ChoiceGap, page.m_Column_Hole.In(HolesWidth, 22), Holes(page)));
        return Of(page, body, Previous(shell, page.m_Button_Prev), Next(shell, page.m_Button_Next));
    }

    private static SceneObject CourseList(GameSetup_StrokeCourse page)
    {
        // Object names count from one but the controller counts from zero, so the button Course1
        // calls ButClick_CourseSlot(0).
        var rows = page.m_Course_Mesh.Select((row, slot) => row.Holding(
            Picture(CoursePlate, CourseSize.X, CourseSize.Y)
                .With(page.m_Course_Name[slot].In(CourseSize.X - 24, 34))
                .OnClick($"Course{slot + 1}", () => page.ButClick_CourseSlot(slot))));
        return Picture(View, ListWidth, WellHeight).With(Column(4, rows), page.m_Course_Back);
    }

    private static SceneObject Holes(GameSetup_StrokeCourse page)
    {
        // The argument is the number of holes itself, not the button's position. The slots were
        // made from RoundLengths.Count, so Zip leaves no length out.
        var lengths = Row(ChoiceGap, page.m_Setup_PlayMax.Zip(GameSetup_StrokeCourse.RoundLengths, (place, holes) =>
            place.Holding(Number($"Holes{holes}", holes, () => page.ButClick_HolePlayMax(holes), LengthSize))));
        // Here the argument is a position from zero: the button that shows 10 is named Start10 and
        // passes 9.
        var starts = Grid(HolesInRow, ChoiceGap, page.m_Setup_HoleNum.Select((place, slot) =>
            place.Holding(Number($"Start{slot + 1}", slot + 1, () => page.ButClick_HoleStart(slot), HoleSize))));
        var groups = Column(22,
            Column(Theme.Gap, page.m_Setup_PlayCap.In(starts.Size.X - 8, 26), lengths),
            Column(Theme.Gap, page.m_Setup_HoleCap.In(starts.Size.X - 8, 26), starts));
        return Well(HolesWidth, WellHeight, groups, page.m_Setup_PlaySel, page.m_Setup_HoleSel);
    }

    private static SceneObject Number(string name, int number, Action click, Vector2 size) =>
        Choice(name, click, size, Value(number.Text()).In(size.X - 8, 34));
}
