namespace Crestoval.Game;

/// <summary>A line of figures on the score card: one for each hole, the sums of the two nines, and the total.</summary>
public static class ScoreLine
{
    public const int Nine = GolfDef.HOLE_MAX / 2;

    /// <summary>
    /// Writes a figure for each hole of the selected course, given the hole and its slot. A cell without a hole or a
    /// figure stays blank; without a course the sums do too.
    /// </summary>
    public static void Fill(Label[] cells, Label[] sums, Label total, Func<GolfHole, int, int?> figureOf)
    {
        foreach (var label in (Label[])[.. cells, .. sums, total])
            label.Text = "";
        if (gCourse.CourseData_GetSelect() is not { } course)
            return;

        int[] nines = [0, 0];
        for (int slot = 0; slot < cells.Length; slot++)
        {
            if (course.HoleList_GetSlot(slot) is not { } hole || figureOf(hole, slot) is not { } figure)
                continue;
            cells[slot].Text = figure.Text();
            nines[slot / Nine] += figure;
        }
        (sums[0].Text, sums[1].Text, total.Text) = (nines[0].Text(), nines[1].Text(), nines.Sum().Text());
    }
}
