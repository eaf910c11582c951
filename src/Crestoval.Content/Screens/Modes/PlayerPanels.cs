/*
 * Builds the in-play player lists as scene trees: a head and a separate row list for the stroke
 * games, and one combined list for the mini games. Each builder creates a panel object, fills its
 * label and picture fields, lays those same objects out in rows and columns, and passes both to
 * Carrying, which joins them into one scene object. Row widths come from shared column arrays, so
 * captions and figures line up. Plate heights come from the player flags in gUser, read while the
 * scene is being built.
 */
namespace Crestoval.Content;

/// <summary>Who plays, and how they stand. The plates reach down only as far as there are players.</summary>
internal static class PlayerPanels
{
    public const float Width = 330;

    private const int Rows = 4;
    private const float RowHeight = 30, CaptionHeight = 22, Padding = 7, Inner = Width - 32, TeeWidth = 16;
    private const float CourseHeight = 88;

    /// <summary>
    /// Both sets add up to Inner, 298: 128 + 58 + 62 + 50 and 148 + 80 + 70. A column can only
    /// widen at the cost of another.
    /// </summary>
    private static readonly float[] StrokeColumns = [128, 58, 62, 50], MiniColumns = [148, 80, 70];
    private static readonly Color[] TeeColors = [Theme.Warning, Color.White, Color.Hex(0x4C9BFF)];

    /// <summary>The head of the stroke games' list. Its plate also lies under <see cref="Players"/>.</summary>
    public static SceneObject Course()
    {
        var line = new GamePlay_StrokeCourse
        {
            m_Mesh = Slot("Mesh"),
            m_Course = Caption(size: 16, align: Alignment.Start),
            m_Hole = Value(size: 21, align: Alignment.Start),
            m_InfoName = Caption(align: Alignment.Start),
            m_InfoShot = Caption(),
            m_InfoDist = Caption(),
            m_InfoScore = Caption(),
        };
        var head = Column(0,
            Box(0, 10), line.m_Course.In(Inner, 22), line.m_Hole.In(Inner, 30), Box(0, 3),
            Cells(StrokeColumns, CaptionHeight, line.m_InfoName, line.m_InfoShot, line.m_InfoDist, line.m_InfoScore));
        return Carrying(line, Box(Width, CourseHeight, GrowingPlate(CourseHeight, CourseHeight), head));
    }

    public static SceneObject Players()
    {
        var list = new GamePlay_StrokeUsers { m_Mesh = Slot("Mesh"), m_Users = [.. Slots(Rows).Select(StrokeRow)] };
        return Carrying(list, Column(0, list.m_Users));
    }

    public static SceneObject MiniPlayers()
    {
        var list = new GamePlay_MiniUsers1
        {
            m_Mesh = Slot("Mesh"),
            m_Users = [.. Slots(Rows).Select(MiniRow)],
            m_ColumnCap = [Caption(align: Alignment.Start), Caption(), Caption()],
        };
        var lines = Column(0, [Box(0, Padding), Cells(MiniColumns, CaptionHeight, list.m_ColumnCap), .. list.m_Users]);
        return Carrying(list, Box(Width, lines.Size.Y, GrowingPlate(lines.Size.Y, Padding + CaptionHeight), lines));
    }

    /// <summary>
    /// The panel's m_Mesh must be set beforehand, because the content is hung inside it. The outer
    /// slot takes its name from the panel's runtime type, so renaming a panel class renames its
    /// scene object.
    /// </summary>
    private static SceneObject Carrying(PlayPanel panel, SceneObject content) =>
        Slot(panel.GetType().Name).Holding(panel.m_Mesh.Holding(content)).With(panel);

    /// <summary>A plate that hangs from the top of a box and covers a head and one row for each player.</summary>
    private static SceneObject GrowingPlate(float boxHeight, float headHeight)
    {
        // Counted once, at build time, so a player enabled later does not lengthen a plate that
        // already exists.
        int players = gUser.m_UserData.Take(Rows).Count(user => user.m_Enable_Play);
        float height = headHeight + players * RowHeight + Padding;
        // Shifting the centre by half the difference keeps the top edges level. With two players
        // under the course head, height is 88 + 60 + 7 = 155 and the shift is -33.5, so the
        // plate's top stays at 44, half the box height.
        return Panel(Width, height).At(0, (boxHeight - height) / 2);
    }

    private static SceneObject StrokeRow(SceneObject slot)
    {
        var row = new GamePlay_StrokeUser
        {
            m_BackImg = Backs(),
            m_TeeImg = [.. TeeColors.Select(color => Picture(Theme.Pill, 9, 9, color))],
            m_User_Name = Figure(Alignment.Start),
            m_User_Shot = Figure(),
            m_User_Dist = Figure(),
            m_User_Score = Figure(),
        };
        // The tee marker takes its 16 out of the name column, leaving 112, so the later figures
        // still stand under their captions in Course.
        var cells = Cells(
            [StrokeColumns[0] - TeeWidth, .. StrokeColumns[1..]], RowHeight,
            row.m_User_Name, row.m_User_Shot, row.m_User_Dist, row.m_User_Score);
        var tee = Box(TeeWidth, 0, Stack(row.m_TeeImg).At(-3, 0));
        return slot.Holding([.. row.m_BackImg, Row(0, tee, cells)]).With(row);
    }

    private static SceneObject MiniRow(SceneObject slot)
    {
        var row = new GamePlay_MiniUser1
        {
            m_BackImg = Backs(),
            m_User_Name = Figure(Alignment.Start),
            m_User_Shot = Figure(),
            m_User_Score = Figure(),
        };
        var cells = Cells(MiniColumns, RowHeight, row.m_User_Name, row.m_User_Shot, row.m_User_Score);
        return slot.Holding([.. row.m_BackImg, cells]).With(row);
    }

    /// <summary>
    /// Two backgrounds of equal size share one place in the row. They are 2 lower than the row,
    /// which leaves a thin gap between neighbours.
    /// </summary>
    private static SceneObject[] Backs() =>
        [Picture(Theme.ButtonPlate, Width - 2 * Padding, RowHeight - 2), Well(Width - 2 * Padding, RowHeight - 2)];

    private static Label Figure(Alignment align = Alignment.Center) => Value(size: 18, align: align);

    /// <summary>
    /// Zip stops at the shorter list, so a label without a matching width is dropped without an
    /// error.
    /// </summary>
    private static SceneObject Cells(float[] widths, float height, params Label[] labels) =>
        Row(0, labels.Zip(widths, (label, width) => label.In(width, height)));
}
