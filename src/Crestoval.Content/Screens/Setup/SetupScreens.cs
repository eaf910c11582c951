/*
 * Registers the two set-up scenes and assembles each from a shell, its tabs and its pages. Stroke
 * and Mini create the shell first, because the buttons on the pages call it, and then pass Frame
 * the pages in tab order. Frame puts each page into the shell's slot of the same index and adds
 * the header, the card and the controllers. Switching pages is left to the shell, which every tab,
 * Previous and Next button calls with a tab number.
 */
namespace Crestoval.Content;

/// <summary>The two set-up screens: a card with the tabs along its top and the chosen page below them.</summary>
internal static class SetupScreens
{
    private const float Padding = 20, TabWidth = 216, TabHeight = 58;
    private const float Width = SetupPage.Width + 2 * Padding, HeaderHeight = 52, HeaderGap = 16;

    private static readonly Icon Players = new(
        "M9 4.5a3.5 3.5 0 1 0 0 7a3.5 3.5 0 1 0 0-7M2.5 20a6.5 5.5 0 0 1 13 0"
        + "M16 5a3.3 3.3 0 0 1 0 6.2M18 15a6 5.5 0 0 1 3.5 5");

    /// <summary>
    /// The catalog gets delegates, so no screen is built during registration.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        catalog.Add("01_Company/BackGround02", () => Brand.View);
        catalog.AddScene("GameSetup_Stroke", () => [Stroke()]);
        catalog.AddScene("GameSetup_Mini01", () => [Mini()]);
    }

    private static SceneObject Stroke()
    {
        // The three tab arrays need one entry for each page given to Frame, which indexes them by
        // tab: three here, two in Mini.
        var shell = new GameSetup_Stroke
        {
            m_Company_BackImg = new Image(),
            m_TitleCap = Title(),
            m_SelectCap = Heading(),
            m_Button_Exit = Value(size: 17),
            m_TabMode_Back = Slots(3),
            m_TabMode_Cap = [TabCaption(), TabCaption(), TabCaption()],
            m_TabMode_Mesh = Slots(3),
        };
        return Frame("GAMESETUP_STROKE", shell, Brand.Background(shell.m_Company_BackImg),
            (Players, PlayerPage.Stroke(shell)),
            (Icons.Flag, CoursePage.Build(shell)),
            (Icons.Settings, OptionPage.Stroke(shell)));
    }

    private static SceneObject Mini()
    {
        var shell = new GameSetup_Mini01
        {
            m_TitleCap = Title(),
            m_SelectCap = Heading(),
            m_Button_Exit = Value(size: 17),
            m_TabMode_Back = Slots(2),
            m_TabMode_Cap = [TabCaption(), TabCaption()],
            m_TabMode_Mesh = Slots(2),
        };
        return Frame("GAMESETUP_MINI01", shell, Brand.Background(),
            (Players, PlayerPage.Mini(shell)), (Icons.Settings, OptionPage.Mini(shell)));
    }

    private static Label Title() => Value(size: 36, align: Alignment.Start);

    private static Label Heading() => Value(size: 24, align: Alignment.Start);

    private static Label TabCaption() => Value(size: 20, align: Alignment.Start);

    private static SceneObject Frame(
        string name, SetupShell shell, SceneObject background, params (Icon Icon, SetupPage Page)[] pages)
    {
        // A tab's number is its place in the argument list. Previous and Next go one down or up
        // from the current number, so reordering the pages also changes where those buttons lead.
        var tabs = Row(Theme.Gap, pages.Select((page, tab) => Tab(shell, tab, page.Icon)));
        // The pages lie on top of one another, each in its own slot, so the slots decide which one
        // is seen.
        var body = Stack(pages.Select((page, tab) => shell.m_TabMode_Mesh[tab].Holding(page.Page.Content)));

        // The chosen tab names the page, so the page's own heading is kept out of sight.
        var content = Column(HeaderGap, Edge.Left, tabs, body);
        var card = Picture(Theme.DialogPlate, Width, content.Size.Y + 2 * Padding)
            .With(content, shell.m_SelectCap.In(SetupPage.Width, 32).Hidden());
        var exit = PanelButton("Exit", shell.ButClick_Exit, 160, 46,
            Row(4, Symbol(Icons.Close, 19), shell.m_Button_Exit.In(108, 32)));
        // The title takes what the others leave: 936 - 42 - 160 - 32 = 702, where 160 is the exit
        // button, 32 the two gaps of 16, and 42 remains for the emblem.
        var header = Row(16, Brand.Emblem(HeaderHeight), shell.m_TitleCap.In(Width - 42 - 160 - 32, 52), exit);
        var screen = Screen(name, Layer.Panels, background, Column(HeaderGap, header, card)).With(shell);

        // The pages' components are not hidden with them: a page that is never opened still sets its defaults.
        foreach (var (_, page) in pages)
            screen.Attach(page.Controller);
        return screen;
    }

    private static SceneObject Tab(SetupShell shell, int tab, Icon icon)
    {
        // Positions count from the middle of the tab, so 30 - 108 = -78 puts the icon's centre 30
        // from the left edge.
        const float IconX = 30 - TabWidth / 2;
        // The black icon has the same place and size as the muted one, so it covers that one when
        // the highlight shows. The caption comes after the highlight to stay above its plate.
        var highlight = shell.m_TabMode_Back[tab]
            .Holding(Picture(Theme.PrimaryPlate, TabWidth, TabHeight), Symbol(icon, 24, Color.Black).At(IconX, 0));
        return Well(TabWidth, TabHeight,
                Symbol(icon, 24, Theme.Muted).At(IconX, 0),
                highlight,
                shell.m_TabMode_Cap[tab].In(TabWidth - 64, 40).At(24, 0))
            .OnClick($"Tab{tab}", () => shell.ButClick_TabModeChange(tab));
    }
}
