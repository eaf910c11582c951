/*
 * Exercises the overlay through pointer input, painted pixels, the layout check and line breaking,
 * without the game's own scenes. Show places boxes on a screen of the panel layer, and Drag plays
 * a whole press and release followed by two ticks. Tests that change the window do so through
 * Platform.ScreenSize, on which the overlay's layout size and scale depend.
 */
using static Crestoval.Content.Layout;
using static Crestoval.Content.Widgets;

namespace Crestoval.Content.Tests;

public sealed class OverlayTests : IDisposable
{
    private readonly Runtime runtime = new(new HostPlatform { DataFolder = "." });
    /// <summary>
    /// Counts button clicks and slider changes alike. The test class is created anew for each case,
    /// so it starts at 0.
    /// </summary>
    private int clicks;

    public OverlayTests() => GolfDocment.Build(new GolfCompile());

    public void Dispose() => runtime.Dispose();

    [Theory]
    [InlineData(1280, 720, 1200, 40)]
    [InlineData(1024, 768, 960, 32)]
    [InlineData(2400, 1080, 2300, 60)]
    public void AQuickClickReachesADockedButtonUnlessADialogIsInTheWay(int width, int height, float x, float y)
    {
        // The button is shown before the window gets its size, so it must follow the corner when
        // the size changes. At 2400 × 1080 the layout is 1600 × 720, and the pointer at (2300, 60)
        // is at about (1533, 40) in it.
        Show(PushButton("Go", () => clicks++, Value("Go"), 100, 44).Dock(Edge.TopRight));
        Platform.ScreenSize = new Resolution(width, height);
        Drag(new(x, y), new(x, y));
        Assert.Equal(1, clicks);

        // A press that is let go elsewhere must not count, and neither must a click under a
        // dialog. Both are covered by the count staying at 1.
        Drag(new(x, y), new(x, 400));
        Scenes.Place(Dialog("Dialog", new WidgetGroup(), Box(100, 100)));
        Drag(new(x, y), new(x, y));
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Worked from the rows: 1920 × 1200 is divided by 1.5, 1100 × 620 by 620/720, which gives a
    /// width of 1277.4, and 800 × 600 by 800/1024, since its width would otherwise fall below 1024.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(2560, 1440, 1280, 720)]
    [InlineData(2400, 1080, 1600, 720)]
    [InlineData(1280, 960, 1280, 960)]
    [InlineData(1920, 1200, 1280, 800)]
    [InlineData(1024, 768, 1024, 768)]
    [InlineData(1152, 864, 1152, 864)]
    [InlineData(1100, 620, 1277, 720)]
    [InlineData(800, 600, 1024, 768)]
    public void ANarrowWindowIsLaidOutOnItsHeightDownToAWidthOf1024(int width, int height, int wide, int high)
    {
        Platform.ScreenSize = new Resolution(width, height);
        Assert.Equal(new Vector2(wide, high), Overlay.Size, (a, b) => Vector2.Distance(a, b) < 1);
    }

    [Fact]
    public void ASliderFollowsTheDragBeyondItsBoxInWholeSteps()
    {
        var slider = new Slider { WholeNumbers = true, Changed = () => clicks++ };
        slider.SetRange(2, 20);
        Show(slider.In(200, 44));
        // The pointer is just right of the slider's middle, and the middle of 2 to 20 is 11. The
        // one change is reported once, though the button goes down and up.
        Drag(new(642, 360), new(642, 360));
        Assert.Equal((11, 1), (slider.Value, clicks));

        Input.Press(Key.Pointer);
        runtime.Tick();
        // The pointer is still held and far outside the 200 by 44 box, so the value must stop at
        // the end of its range.
        Input.MovePointer(new(1200, 10));
        runtime.Tick();
        Assert.Equal(20, slider.Value);
    }

    [Fact]
    public void RepaintingOnlyWhatChangedGivesTheSamePixelsAsPaintingAfresh()
    {
        var label = Value("9.42 <size=14><color=#F0C800FF>m</color></size>");
        var texture = new Texture(8, 8);
        var panel = Panel(Row(8, label.In(160, 40), Picture(texture, 40, 40)));
        Show(panel, Panel(Value("距離 거리").In(160, 40)).At(90, 20));
        using var painter = new OverlayPainter();
        Assert.True(painter.Paint());
        // Paint tells whether anything had to be drawn, so a second call with nothing changed
        // returns false.
        Assert.False(painter.Paint());

        // The changes add up: each is painted over the result of those before it. The shift by
        // fractions of a pixel tests that no edge of the old place is left behind.
        Action[] changes =
        [
            () => label.Text = "12.00",
            () => panel.At(-33.3f, 7.7f),
            () => { texture.Fill(Theme.Lime); texture.Apply(); },
            () => panel.Active = false,
        ];
        foreach (var change in changes)
        {
            change();
            using var fresh = new OverlayPainter();
            Assert.True(painter.Paint() && fresh.Paint());
            // Narrow areas prove that only a part was repainted. Without this, a painter that
            // redraws everything would pass the comparison too.
            Assert.All(painter.Changed, area => Assert.True(area.Width < 500));
            Assert.True(
                fresh.Pixels.ToArray().Zip(painter.Pixels.ToArray()).All(p => Math.Abs(p.First - p.Second) < 48));
        }
    }

    /// <summary>
    /// Both boxes are 100 wide, so 300 apart they are clear of each other and 20 apart they
    /// overlap. At 640 the box is centred on the edge of a 1280 wide layout. Single also demands
    /// that no second problem is reported.
    /// </summary>
    [Theory]
    [InlineData("A text that is far too long for its box", 300, "squeezed")]
    [InlineData("\u0E01", 300, "no glyph")]
    [InlineData("Near", 20, "overlaps")]
    [InlineData("Outside", 640, "cut by")]
    public void TheLayoutCheckFindsUnreadableText(string text, float x, string problem)
    {
        Show(Value("Fine").In(100, 30), Value(text).In(100, 30).At(x, 0));
        Assert.Contains(problem, Assert.Single(LayoutCheck.Problems()));
    }

    /// <summary>
    /// What stands over the panels may hide no part of them: a banner, a dialog in play, the sensor's picture; a score
    /// card lets no panel show beside it. One beside a panel, or a dialog over the menu, is in order.
    /// </summary>
    [Theory]
    [InlineData(Layer.Banners, "BANNER", _VIEW_MODE.PLAY, 60, "The banner BANNER/Box covers the panel Test/Panel")]
    [InlineData(Layer.Banners, "BANNER", _VIEW_MODE.PLAY, 260, null)]
    [InlineData(Layer.Dialogs, "POP_EXIT", _VIEW_MODE.PLAY, 60, "The dialog POP_EXIT/Card covers the panel Test/Panel")]
    [InlineData(Layer.Dialogs, "POP_EXIT", _VIEW_MODE.SELECT, 60, null)]
    [InlineData(Layer.Dialogs, "POP_SCORECARD", _VIEW_MODE.SELECT, 460,
        "The panel Test/Panel shows beside or behind the card POP_SCORECARD")]
    [InlineData(Layer.SensorPicture, "PICTURE", _VIEW_MODE.PLAY, 60, "The picture PICTURE/Box covers the panel Test/Panel")]
    public void TheLayoutCheckFindsWhatCoversAPanel(Layer layer, string name, _VIEW_MODE view, float x, string? problem)
    {
        gPlay.m_ViewMode = view;
        Show(Panel(200, 80, Value("Read me").In(160, 40)));
        // The panel reaches 100 to either side of the middle. A picture 120 wide covers part of it
        // at 60, where it spans 0 to 120, and is clear of it at 260, where it spans 200 to 320.
        var cover = layer == Layer.Dialogs ? Card(Box(120, 60)) : Picture(Theme.Block, 120, 60).Named("Box");
        Scenes.Place(Screen(name, layer, cover.At(x, 0)));
        runtime.Tick();
        var problems = LayoutCheck.Problems();
        if (problem is null)
            Assert.Empty(problems);
        else
            Assert.Contains(problems, found => found.StartsWith(problem, StringComparison.Ordinal));
    }

    [Fact]
    public void TheLayoutCheckCountsTheWindowsPixels()
    {
        var group = Row(Theme.Gap, Caption("Small", 13).In(100, 30), IconButton("Go", () => clicks++, Icons.Check));
        Show(group);
        runtime.Tick();
        Assert.Empty(LayoutCheck.Problems());

        // Shrinking the group makes both the caption and the button too small, hence two problems.
        group.LocalScale = new Vector3(0.9f);
        Assert.Equal(2, LayoutCheck.Problems().Count);

        // The scale is reset first, so that what follows comes from the window alone: 800/1024 =
        // 0.78 turns size 13 into 10.2 pixels.
        group.LocalScale = Vector3.One;
        Platform.ScreenSize = new Resolution(800, 600);
        runtime.Tick();
        Assert.Collection(LayoutCheck.Problems(),
            problem => Assert.Contains("squeezed from size 13 to 10.2 pixels", problem),
            problem => Assert.Contains("only 34 × 34 pixels", problem));
    }

    /// <summary>At any width a Japanese line neither starts with closing punctuation nor holds a kana alone.</summary>
    [Theory]
    [InlineData("Bluetoothアダプターがありません。差し込んでください。")]
    [InlineData("Bluetoothがオフです。オンにすると、センサーは自動で接続されます。")]
    public void JapaneseLinesBreakWhereAReaderWould(string text)
    {
        var style = new TextStyle(text, 18, false, Alignment.Start, Alignment.Center, true, false, _LANG_MODE.JAPAN)
        {
            MayOverflow = true,
        };
        for (float width = 100; width < 560; width += 2)
        {
            var lines = new TextBlock(style, new Vector2(width, 400)).Lines.ToList();
            // Breaking may neither drop nor add a character, so the joined lines must give the
            // text back.
            Assert.Equal(text, string.Concat(lines));
            // The first line is left out because it starts where the text does, not at a break.
            foreach (string line in lines.Skip(1))
            {
                Assert.False("、。ーっゃゅょ".Contains(line[0]), $"At {width}, \"{line}\" starts a line.");
                // Closing punctuation is taken off before counting, so a last line of one kana and
                // a full stop counts as a kana alone.
                Assert.False(line.TrimEnd('。', '、').Length == 1, $"At {width}, \"{line}\" stands alone.");
            }
        }
    }

    private static void Show(params SceneObject[] boxes) => Scenes.Place(Screen("Test", Layer.Panels, boxes));

    /// <summary>
    /// Press and release both come before the next tick, so a click that begins and ends between
    /// two ticks must still be noticed.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        Input.MovePointer(from);
        Input.Press(Key.Pointer);
        Input.MovePointer(to);
        Input.Release(Key.Pointer);
        runtime.Tick();
        runtime.Tick();
    }
}
