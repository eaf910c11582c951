/*
 * Drives the developer's overlay through its pages and checks the texts drawn there, the keys and
 * buttons that turn the pages, and the effect of their controls on the game. ShowPage from the
 * base class turns pages with the on-screen buttons, which also work on the menu, while the keys
 * work only in play. VisitEveryPage gathers the texts of all pages, and a test then looks up
 * single lines by page number.
 */
namespace Crestoval.Scenarios.Tests;

public sealed class DeveloperOverlayTests : DeveloperScenario
{
    /// <summary>A line that each page shows once there is a player and a hole.</summary>
    private static readonly string[] PageLines =
    [
        "[SHOT] =>  Angle Front [  20.00 ] Angle Sied [  0.00 ]", "번호  : 0", "CLUB : PUTTER", "Course Num  : 4000",
        "View Type", "회사 : ZUV", "Spin Tuning", "카메라 타입 :  1", "Shadows : All", "클럽   : PUTTER", "[ 퍼팅볼속도 ]",
        "현재 : 1280 X 720",
    ];

    /// <summary>
    /// Evaluated anew at each use, so the same name gives the lines shown at that moment.
    /// </summary>
    private static IEnumerable<LineRenderer> DropLines => Scenes.Roots
        .Where(root => root is { Name: "DropLine", IsShown: true })
        .Select(root => root.Get<LineRenderer>()!);

    [Fact]
    public void EveryPageDrawsAfterASwing()
    {
        StartPractice();
        Assert.True(Game.Swing(5));
        Game.UntilBallReady();
        Game.Wait(2);

        // The index in this list is the page number, the same as the index in PageLines; a new
        // page needs an entry at its own place there.
        var pages = VisitEveryPage();

        Assert.All(PageLines.Index(), line => Assert.Contains(line.Item, pages[line.Index]));
        Assert.All(
            ["Wedge S : 40.0", "Iron 7 : 6.75", "Putter : 90.00", "물리 dynamicFriction : 0.110", "스윙 "],
            line => Assert.Contains(line, pages[MainProcessor_DebugKey.SelectorPage]));
    }

    [Fact]
    public void EveryPageDrawsWithoutAPlayerAHoleOrASensor()
    {
        StartToMenu(Edition(staysOnMenu: true));
        Game.Sensor.SwitchOff();
        // The connection drops some frames after the switch, and the pages must not be read before
        // that.
        Game.Until(() => m_SenMgr!.GetConnectedIDCount() == 0);
        gCourse.m_Course_Select = -1;

        var pages = VisitEveryPage();

        // Only the two buttons that turn the pages are left when a page has nothing to report.
        Assert.Equal(["F9", "F10"], pages[2]);
        Assert.Equal(["F9", "F10", "[ 카메라 정보 ]"], pages[7]);
        Assert.Contains("Hole Par  : -1", pages[3]);
    }

    [Fact]
    public void TheKeysActOnlyInPlayAndSkipTheLastPage()
    {
        StartToMenu(Edition(staysOnMenu: true));
        // On the menu the same two keys must leave the overlay closed and on page 0.
        Hold(1, Key.F9, Key.F10);
        Assert.Equal((false, 0), (m_DebugKey_Show, m_DebugKey_Type));

        Tap("PuttingPractice");
        Game.UntilBallReady();
        Hold(1, Key.F9, Key.F10);
        Assert.Equal((true, 1), (m_DebugKey_Show, m_DebugKey_Type));

        // The key goes from page 10 straight to 0, past page 11, which only the on-screen button
        // reaches. From page 11 it goes to 0 as well.
        foreach (int page in new[] { 10, 11 })
        {
            ShowPage(page);
            Game.Press(Key.F9);
            Assert.Equal(0, m_DebugKey_Type);
        }
    }

    [Fact]
    public void ThePagesButtonsChangeWhatTheyShow()
    {
        StartPractice();
        ShowPage(7);
        TapBy("카메라 타입 :  1");
        TapBy("인트로 :  False");
        AssertShows("카메라 타입 :  0", "인트로 :  True");
        // The intro switches itself off again when it has run, so the shown True had to be checked
        // first.
        Game.Until(() => !gObjectMgr.m_Cam_IntroUse);

        Graphics.AntiAliasing = 16;
        ShowPage(8);
        // Each text is looked up after the tap before it: anti-aliasing goes from 16 round to 0,
        // and the next tap finds the 0 and makes it 2.
        Array.ForEach(["FOG : False", "AntiAliasing : 16", "AntiAliasing : 0", "Shadows : All"], text => TapBy(text));
        Assert.Equal((true, 2, ShadowQuality.Disable), (Graphics.Fog, Graphics.AntiAliasing, Graphics.Shadows));

        ShowPage(9);
        TapBy("난이도 : PRO");
        Assert.Equal(_GOLF_LEVEL.LOW, CurrentPlayer!.m_Level);

        ShowPage(11);
        TapBy("18 : 9");
        Assert.Equal(new Resolution(1440, 720), Graphics.RequestedResolution);
    }

    [Fact]
    public void TheDropAreasShowWithTheEditionPageAndGoWithTheirHole()
    {
        StartStrokePlay();
        // Skipping from slot 1 leads to the third hole, which has drop areas.
        gCourse.m_Hole_Select = 1;
        SkipHole();
        var areas = CurrentHole!.m_DropArea_DataList;
        Assert.NotEmpty(areas);

        ShowPage(MainProcessor_DebugKey.EditionPage);
        // One line for each area, in the same order and through the same points.
        Assert.Equal(areas.Select(area => area.mList.ToArray()), DropLines.Select(line => line.Points));
        Game.Press(Key.F10);
        Assert.Empty(DropLines);
        Game.Press(Key.F10);
        Assert.Equal(areas.Count, DropLines.Count());

        SkipHole();
        // Closes and reopens the overlay, so that lines left from the hole before or drawn again
        // by mistake would show. The fourth hole must have none.
        Tap("F10", "F10");
        Assert.Equal(4, CurrentHole.m_Hole_Num);
        Assert.Empty(DropLines);

        void SkipHole()
        {
            Tap("Hole Skip");
            Game.UntilBallReady();
        }
    }

    [Fact]
    public void ATuningButtonChangesTheNextShot()
    {
        StartStrokePlay();
        ShowPage(MainProcessor_DebugKey.SelectorPage);
        Tap("Tuning", "But");
        // The open tuning box takes the place of the skip button.
        Assert.False(Game.CanTap("Hole Skip"));
        // The offsets pick the buttons drawn after the text: the second one raises 12.0 by 0.1,
        // and the first one lowers 6.20 by 0.05.
        TapBy("Driver : 12.0", offset: 2);
        TapBy("Driver : 6.20", offset: 1);
        AssertShows("Driver : 12.1", "Driver : 6.15", "Driver : 9.50", "상승각도 고정 : True");

        Assert.True(Game.Swing(200));

        Assert.Equal(12.1f, gShotData.m_Angle_Front, 0.001f);
        // The ball's speed divided by the measured speed gives back the tuned factor, whatever
        // speed the swing had.
        Assert.Equal(6.15f, gShotData.m_SpeedEx_Ball / gShotData.m_Speed_Angle, 0.001f);
    }

    /// <summary>The texts of each page with its sub-pages, all of which must have their glyphs.</summary>
    private List<HashSet<string>> VisitEveryPage()
    {
        List<HashSet<string>> pages = [];
        for (int page = 0; page < PageLines.Length; page++)
        {
            ShowPage(page);
            // Added before reading, because Read puts its texts into the last set of the list.
            pages.Add([]);
            Read();
            // Buttons that lead through a page's sub-pages, tapped in this order. A repeated name
            // steps on once for each tap.
            string[] buttons = page switch
            {
                Main_Senser.OverlayPage => [.. Enumerable.Repeat(">>", 10)],
                MainProcessor_DebugKey.SelectorPage =>
                    ["Tuning", "Spin Tuning", "Impact Table", "Swing", "타입", "타입", "타입"],
                _ => [],
            };
            foreach (string button in buttons)
            {
                Tap(button);
                Read();
            }
        }
        return pages;

        void Read()
        {
            Game.CheckLayout();
            // Texts of all sub-pages go into one set, so a line counts as shown if any of them had
            // it.
            pages[^1].UnionWith(Gui.Items.Select(item => item.Text).Where(text => !string.IsNullOrWhiteSpace(text)));
        }
    }
}
