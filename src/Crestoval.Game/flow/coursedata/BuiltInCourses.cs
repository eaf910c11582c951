/*
 * Builds the course list afresh on each call to Create, so callers get new objects rather than
 * shared ones. Two practice courses get numbered holes and nothing more. Brenmoor starts the same
 * way, with one hole for each row of its card, and then takes its names, pars and tee distances.
 */
namespace Crestoval.Game;

/// <summary>The courses that come with the game.</summary>
public static class BuiltInCourses
{
    public const int DrivingRange = 3000, PracticeGreen = 4000, Brenmoor = 11000;

    /// <summary>
    /// Names the card's columns in order: column 0 is red, 1 white and 2 blue. Reordering either
    /// side alone would file lengths under the wrong tee.
    /// </summary>
    private static readonly _GOLF_TEE[] MeasuredTees = [_GOLF_TEE.RED, _GOLF_TEE.WHITE, _GOLF_TEE.BLUE];

    // The lengths of the holes as built, round their corners from each tee to the cup, in whole metres and yards.
    private static readonly (int Par, int[] Metres, int[] Yards)[] BrenmoorCard =
    [
        (4, [270, 370, 389], [295, 405, 425]),
        (4, [236, 270, 298], [258, 295, 326]),
        (5, [413, 494, 507], [452, 540, 555]),
        (3, [111, 191, 203], [121, 209, 222]),
        (4, [278, 375, 398], [304, 410, 435]),
        (5, [387, 429, 442], [423, 469, 483]),
        (4, [252, 291, 311], [276, 318, 340]),
        (3, [107, 146, 150], [117, 160, 164]),
        (4, [294, 326, 370], [322, 357, 405]),
        (4, [225, 261, 301], [246, 285, 329]),
        (4, [265, 320, 354], [290, 350, 387]),
        (5, [411, 586, 602], [450, 641, 658]),
        (4, [288, 354, 369], [315, 387, 404]),
        (5, [404, 452, 502], [442, 494, 549]),
        (3, [84, 133, 152], [92, 145, 166]),
        (4, [267, 319, 342], [292, 349, 374]),
        (3, [115, 157, 171], [126, 172, 187]),
        (4, [241, 380, 390], [264, 416, 427]),
    ];

    public static GolfCourse[] Create() => [WithHoles(DrivingRange, 2), WithHoles(PracticeGreen, 2), CreateBrenmoor()];

    /// <summary>
    /// Hole numbers start at 1, while the list they are added to starts at 0.
    /// </summary>
    private static GolfCourse WithHoles(int index, int holes)
    {
        var course = new GolfCourse { m_Index = index };
        for (int number = 1; number <= holes; number++)
            course.HoleList_Add(new GolfHole { m_Hole_Num = number });
        return course;
    }

    /// <summary>
    /// Row and hole pair up by position, and the tee's enum value picks the slot. Hole 1 from BLUE
    /// reads column 2: 389 metres, 425 yards. Slots of other tees are left as GolfHole made them.
    /// </summary>
    private static GolfCourse CreateBrenmoor()
    {
        var course = WithHoles(Brenmoor, BrenmoorCard.Length);
        string[] names = ["Brenmoor", "브렌무어", "Brenmoor", "Brenmoor"];
        names.CopyTo(course.m_LangName, 0);
        foreach (var (hole, card) in course.m_HoleList.Zip(BrenmoorCard))
        {
            hole.m_Hole_Par = card.Par;
            foreach (var (column, tee) in MeasuredTees.Index())
            {
                hole.m_HoleDist_Meter[(int)tee] = card.Metres[column];
                hole.m_HoleDist_Yard[(int)tee] = card.Yards[column];
            }
        }
        return course;
    }
}
