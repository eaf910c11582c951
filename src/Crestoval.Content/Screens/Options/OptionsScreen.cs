/*
 * Registers the options screen and the direction pop-up, and assembles the former. Build first
 * creates the OptionMain component with its labels, row slots and pages, because List and the
 * layout then take these same objects from its fields. The list's size in turn sets the height of
 * the page area, so it has to be built before the pages are placed. Clicks on rows, scroll buttons
 * and general buttons all end in the component's handlers.
 */
namespace Crestoval.Content;

/// <summary>The options screen: the list on the left, the chosen page on the right, general buttons below.</summary>
internal static class OptionsScreen
{
    private const float RowWidth = 200, RowHeight = 56, ButtonWidth = 200;

    private static readonly Phrase Restore = new("Restore Courses", "코스 복구", "コースの復元", "恢复球场", "還原球場");
    private static readonly Phrase Check = new("Check Courses", "코스 검사", "コースの確認", "检查球场", "檢查球場");

    public static void Register(Catalog catalog)
    {
        catalog.AddScene("OptionMain", () => [Build()]);
        catalog.AddScene("PopAngleCorrection1", () => [CorrectionPages.PopUp()]);
    }

    private static SceneObject Build()
    {
        // The labels go by position: 0 is the screen's title, 1 the heading over the list, 2 the
        // heading over the pages, 3 the text of the Default button.
        var screen = new OptionMain
        {
            m_BaseText = [Value(size: 30, align: Alignment.Start), Heading(), Heading(), Value()],
            m_List_SelMesh = SetupPage.Marker(new Vector2(RowWidth, RowHeight)),
            m_ListObject = Slots(OptionMain.RowCount),
            m_ListText =
                [.. Enumerable.Range(0, OptionMain.RowCount).Select(_ => Value(size: 20, align: Alignment.Start))],
            m_ListSlider = new Slider { WholeNumbers = true, IsScrollBar = true },
            m_TabView =
            [
                OptionPages.Version(), SensorListPage.Build(), OptionPages.Units(), OptionPages.Sound(),
                CorrectionPages.Distance(withBall: true), CorrectionPages.Distance(withBall: false),
                CorrectionPages.Directions(), OptionPages.Video(),
            ],
        };

        var list = List(screen);
        // All pages lie in one box and start hidden. Positions are measured from the centre with y
        // up, so half the difference in height brings the tops level: a page 100 units shorter
        // than the list is raised by 50.
        var pages = Box(OptionPages.Width, list.Size.Y,
            screen.m_TabView.Select(page => page.Hidden().At(0, (list.Size.Y - page.Size.Y) / 2)));
        var body = Row(24,
            Column(Theme.Gap, screen.m_BaseText[1].In(list.Size.X, 20), list),
            Column(Theme.Gap, screen.m_BaseText[2].In(pages.Size.X, 20), pages));

        // The empty box in the bottom row takes up what five items and their four gaps leave,
        // pushing the OK button to the right edge. The sum counts that button as ButtonWidth wide.
        return Dialog("OPTION_MAIN", screen,
            Row(12, Symbol(Icons.Settings, 32, Theme.Gold), screen.m_BaseText[0].In(body.Size.X - 44, 40)),
            body,
            Rule(body.Size.X, 1),
            Row(Theme.Gap,
                PushButton("Default", screen.ButClick_AllDefault, screen.m_BaseText[3], RowWidth),
                PushButton("Restore", screen.ButClick_Restore, Restore, ButtonWidth),
                PushButton("FileCheck", screen.ButClick_FileCheck, Check, ButtonWidth),
                Box(body.Size.X - RowWidth - 3 * ButtonWidth - 4 * Theme.Gap, 0),
                DialogRows.OkButton(screen.ButClick_Exit)));
    }

    private static Label Heading() => Caption(size: 15, align: Alignment.Start);

    private static SceneObject List(OptionMain screen)
    {
        // The component keeps the slots, while the plate and text inside report the row's index
        // when clicked.
        var rows = Column(Theme.Gap, screen.m_ListObject.Select((row, index) => row.Holding(
            Picture(Theme.ButtonPlate, RowWidth, RowHeight)
                .With(screen.m_ListText[index].In(RowWidth - 32, 40))
                .OnClick($"Row{index}", () => screen.List_ButClick(index)))));

        // The scroll bar is a row stood on end.
        float length = rows.Size.Y - 2 * (Theme.TargetSize + Theme.Gap);
        // Two buttons, two gaps and the slider add up to the height of the rows.
        var bar = Row(Theme.Gap,
            IconButton("ListPrev", screen.ButClick_ListPrev, Icons.Left),
            screen.m_ListSlider.In(length, Theme.TargetSize),
            IconButton("ListNext", screen.ButClick_ListNext, Icons.Right));
        // A quarter turn clockwise brings the left end to the top, so ListPrev stands above and
        // its arrow points up.
        bar.LocalRotation = Rotations.FromEuler(0, 0, -90);

        // The turned bar sits in a box with upright measurements, which reserves the room it
        // really covers.
        return Row(Theme.Gap, Stack(rows, screen.m_List_SelMesh), Box(Theme.TargetSize, rows.Size.Y, bar));
    }
}
