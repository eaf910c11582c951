namespace Crestoval.Content;

/// <summary>
/// Where the virtual sensor's picture stands in play, and in which form. Its home is the bottom right corner, on the bar
/// of results where the window is too narrow for the two side by side. Before a putt, while the slope grid spreads over
/// the bottom of the window, it leaves out its meter until the ball is addressed, and stands as low as it can clear of
/// the grid between the ball and the cup: at the window's edge, or else beside the maps there. At address it grows where
/// that leaves the grid clear; where nothing whole is clear, it lies low and long beside the ball, its meter beside its
/// keys, and where that meets the club drawn at the ball, it keeps its compact form. In the long putting game it keeps
/// clear of the scoring rings in the same way. Canvas units, y up, worked out last in each pass of the layout
/// (<see cref="PanelLayout"/>), when what it reads has changed, and kept in every other frame.
/// </summary>
public static class SensorPicturePlace
{
    public enum Form
    {
        Whole,

        /// <summary>Without its meter.</summary>
        Compact,

        /// <summary>As low as the compact form, with the meter to the left of the keys.</summary>
        Long,
    }

    /// <summary>How large the picture grows at address, where it has the room.</summary>
    public const float GrownScale = 1.45f;

    /// <summary>The picture without its meter, as wide as the whole one and standing on the same bottom edge.</summary>
    public static readonly Vector2 CompactSize = new(Theme.SensorPictureSize.X, 80);

    /// <summary>The long form: the compact one with the meter in a part of its own width to the left.</summary>
    public static readonly Vector2 LongSize = CompactSize with { X = 2 * CompactSize.X };

    /// <summary>How far to either side of the ball the club and gauge are drawn at address.</summary>
    private const float BallRoom = 72;

    /// <summary>The width of the windows that are wide enough for the picture beside the bar of results.</summary>
    private const float WideWidth = 1279.5f;

    private static GameClock? laidIn;
    private static Place place;

    public static Form Shape => Current.Shape;

    /// <summary>From its home corner: x to the left is negative, y up.</summary>
    public static Vector2 Offset => Current.Offset;

    /// <summary>Whether the picture may grow at address where it stands.</summary>
    public static bool MayGrow => Current.MayGrow;

    /// <summary>How far the picture stands up at the window's right edge, or would stand there if it stood aside.</summary>
    public static float Rise => Current.Offset.X == 0 ? Current.Offset.Y : HomeRise;

    /// <summary>
    /// How far the tab menu stands up from its place above the whole picture: just above the picture's own form where
    /// that stands at the window's edge.
    /// </summary>
    public static float TabRise =>
        Current is { Offset.X: 0, Shape: not Form.Whole } ? Rise - (Theme.SensorPictureSize.Y - CompactSize.Y)
            : Current.TabRise ?? Rise;

    /// <summary>In a window too narrow for the bar of results beside it, on that bar.</summary>
    private static float HomeRise => Overlay.Size.X < WideWidth ? Theme.ResultBarHeight + Theme.Gap : 0;

    /// <summary>Where the layout last put it; at its home before a game's first pass.</summary>
    private static Place Current => laidIn == Clock ? place : Home;

    private static Place Home => new(Form.Whole, new Vector2(0, HomeRise), true);

    /// <summary>Finds its place, last in the layout's pass, once the panels stand where they are laid.</summary>
    internal static void Lay() => (place, laidIn) = (Find(), Clock);

    private static Place Find()
    {
        if (gPlay.m_ViewMode != _VIEW_MODE.PLAY || !GridClearance.HasMarks)
            return Home;

        // The tab, when it is shown, stands above the picture at the window's edge.
        bool hasTab = Scenes.First<Main_Menu>() is { m_ObjTab.IsShown: true };
        bool atAddress = m_SenData.m_Ready_State != ReadyStage.Idle;
        var whole = Theme.SensorPictureSize;
        Vector2[] sizes = atAddress ? [whole * GrownScale, whole, LongSize, CompactSize] : [CompactSize];
        float edge = Overlay.Size.X - Theme.Margin;
        float[] rights = MapsEdge() is { } maps ? [edge, maps - Theme.Gap] : [edge];
        foreach (var size in sizes)
        {
            foreach (float right in rights)
            {
                var box = Box(right, size, hasTab && right == edge);
                if (size == LongSize && (right != edge || Spans(box, BallX())))
                    continue;
                if (GridClearance.TryRise(box, IsOwn, out float rise, passes: true))
                {
                    return new(FormOf(size), new Vector2(right - edge, box.Y + rise - Theme.Margin),
                        size == whole * GrownScale, hasTab && right != edge ? TabAside() : null);
                }
            }
        }

        // Nowhere clear: at its edge, as high as it can.
        var home = Box(edge, sizes[^1], hasTab);
        return new(FormOf(sizes[^1]), new Vector2(0, home.Y + GridClearance.Rise(home, IsOwn) - Theme.Margin), false);
    }

    /// <summary>
    /// Where the picture stands aside, the tab keeps to the window's edge clear of the grid, just under the panels above
    /// it where that is clear: how far it stands up from its place above the whole picture.
    /// </summary>
    private static float TabAside()
    {
        var tab = new Rect(Overlay.Size.X - Theme.Margin - TabMenu.Side,
            Theme.Margin + Theme.SensorPictureSize.Y + Theme.Gap + HomeRise, TabMenu.Side, TabMenu.Side);
        float highest = GridClearance.Ceiling(tab, IsOwn) - tab.Max.Y;
        return HomeRise + (GridClearance.IsClear(tab with { Y = tab.Y + highest }) ? highest : GridClearance.Rise(tab, IsOwn));
    }

    /// <summary>Whether a box reaches into what is drawn about the ball at address: its club and gauge.</summary>
    private static bool Spans(Rect box, float? ballX) =>
        ballX is { } x && box.X < x + BallRoom && box.Max.X > x - BallRoom;

    /// <summary>Where the ball stands across the window before a putt, on every green.</summary>
    private static float? BallX() => PutterView.BallX;

    private static Form FormOf(Vector2 size) =>
        size == CompactSize ? Form.Compact : size == LongSize ? Form.Long : Form.Whole;

    /// <summary>What the picture, and the tab above it, take at the bottom of the window.</summary>
    private static Rect Box(float right, Vector2 size, bool hasTab)
    {
        float height = size.Y + (hasTab ? Theme.Gap + TabMenu.Side : 0);
        return new Rect(right - size.X, Bottom(right - size.X, right), size.X, height);
    }

    /// <summary>
    /// The margin, or just above the bar of results where the window is too narrow for the two side by side or where one
    /// of the screen's bars would reach under the picture, whether or not it shows: the picture does not follow the bars
    /// as they come and go, or slide in and out.
    /// </summary>
    private static float Bottom(float left, float right)
    {
        float bottom = Theme.Margin + HomeRise;
        foreach (var (plate, layer) in GridClearance.Plates())
        {
            var box = plate.Owner.Bounds;
            if (layer == (int)Layer.Panels && box.X < right && box.Max.X > left && box.Y < Theme.Margin + Theme.Gap)
                bottom = MathF.Max(bottom, Theme.Margin + Theme.ResultBarHeight + Theme.Gap);
        }
        return bottom;
    }

    /// <summary>The left edge of the column of maps along the window's right edge, if one stands there.</summary>
    private static float? MapsEdge()
    {
        float edge = Overlay.Size.X - Theme.Margin;
        float? left = null;
        foreach (var plate in Plates())
        {
            var box = plate.Owner.Bounds;
            if (box.Max.X >= edge - 0.5f && box.Y >= Theme.Margin + Theme.Gap && !IsOwn(plate.Owner))
                left = MathF.Min(left ?? box.X, box.X);
        }
        return left;
    }

    private static IEnumerable<Image> Plates() =>
        GridClearance.Plates().Where(plate => plate.Layer == (int)Layer.Panels && plate.Plate.Owner.IsShown)
            .Select(plate => plate.Plate);

    private static bool IsOwn(SceneObject node) => node.Path.Contains("MAIN_MENU/", StringComparison.Ordinal);

    /// <summary>A place of the picture; where it stands aside, the tab's own rise at the window's edge.</summary>
    private readonly record struct Place(Form Shape, Vector2 Offset, bool MayGrow, float? TabRise = null);
}
