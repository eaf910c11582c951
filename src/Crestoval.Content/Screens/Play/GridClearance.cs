namespace Crestoval.Content;

/// <summary>
/// Before a putt the slope grid spreads over most of the bottom of the window: the panels that stand there rise as far
/// as they must to leave the grid between the ball and the cup, and the cup and its flag, in sight. Canvas units, y up.
/// </summary>
public static class GridClearance
{
    /// <summary>How far a panel keeps from a point of the grid.</summary>
    private const float Margin = PutterView.Gap;

    private static readonly List<(float From, float To)> blocked = [];
    private static readonly List<Vector2> none = [];
    private static readonly List<(Image Plate, int Layer)> plates = [];
    private static int? platesFound;

    /// <summary>Whether the sensor's picture is shown.</summary>
    public static bool HasPicture => PictureParts().Any();

    /// <summary>Where each shown part of the sensor's picture stands.</summary>
    private static IEnumerable<Rect> PictureParts() =>
        from canvas in Overlay.Canvases
        where canvas.IsRunning && canvas.Layer == (int)Layer.SensorPicture
        from image in canvas.Owner.All<Image>()
        where image.Owner.IsShown
        select image.Owner.Bounds;

    /// <summary>Whether the slope grid is laid before a putt.</summary>
    public static bool IsShown =>
        CurrentBall is { m_State: _BALL_STATE.READY } && Scenes.First<GolfProcessorGrid2>() is { m_GridShow: true };

    /// <summary>
    /// The least rise that takes a box clear of the grid, short of the panels above it that are not its own; none while
    /// no grid shows. When no rise is clear, the highest.
    /// </summary>
    public static float Rise(Rect box, Func<SceneObject, bool> isOwn)
    {
        TryRise(box, isOwn, out float rise);
        return rise;
    }

    /// <summary>
    /// As <see cref="Rise"/>; false when no rise short of the panels above takes the box clear of the grid. A box that
    /// <paramref name="passes"/> may rise past the panels above it to a clear gap between them, or above them.
    /// </summary>
    public static bool TryRise(Rect box, Func<SceneObject, bool> isOwn, out float rise, bool passes = false)
    {
        rise = 0;
        var marks = GridMarks();
        if (marks.Count == 0)
            return true;

        float most = MathF.Max((passes ? Overlay.Size.Y - Theme.Margin : Ceiling(box, isOwn)) - box.Max.Y, 0);

        // Each mark in the box's way rules out the rises that would leave it inside: the least rise left over is the
        // bottom of the box just above the mark below it. A panel that is passed rules out those that would meet it.
        float left = box.X - Margin, right = box.Max.X + Margin;
        blocked.Clear();
        foreach (var mark in marks)
        {
            if (mark.X >= left && mark.X <= right)
                blocked.Add((mark.Y - box.Max.Y - Margin, mark.Y - box.Y + Margin));
        }
        if (passes)
        {
            foreach (var (plate, _) in Plates())
            {
                var other = plate.Owner.Bounds;
                if (StandsAbove(plate, box, isOwn))
                    blocked.Add((other.Y - Theme.Gap - box.Max.Y, other.Max.Y + Theme.Gap - box.Y));
            }
        }
        blocked.Sort();
        foreach (var (from, to) in blocked)
        {
            if (from > rise)
                break;
            rise = MathF.Max(rise, MathF.Ceiling(to + 0.01f));
        }
        if (rise <= most)
            return true;
        rise = most;
        return false;
    }

    /// <summary>
    /// How high a box may reach: a gap under the lowest panel that is not its own and stands above it, or the margin at
    /// the top of the window; the sensor's picture counts too unless only the panels are asked.
    /// </summary>
    public static float Ceiling(Rect box, Func<SceneObject, bool> isOwn, bool panelsOnly = false)
    {
        float ceiling = Overlay.Size.Y - Theme.Margin;
        foreach (var (plate, layer) in Plates())
        {
            if ((!panelsOnly || layer == (int)Layer.Panels) && StandsAbove(plate, box, isOwn))
                ceiling = MathF.Min(ceiling, plate.Owner.Bounds.Y - Theme.Gap);
        }
        return ceiling;
    }

    /// <summary>Whether a shown panel that is not the box's own stands over it, or above it, somewhere.</summary>
    private static bool StandsAbove(Image plate, Rect box, Func<SceneObject, bool> isOwn)
    {
        var other = plate.Owner.Bounds;
        return plate.Owner.IsShown && !isOwn(plate.Owner) && other.X < box.Max.X && other.Max.X > box.X
            && other.Max.Y > box.Y + Margin;
    }

    /// <summary>
    /// How far a box that stands between two heights at the window's left edge may reach to the right and keep clear of
    /// the grid; without a grid there, the window's width.
    /// </summary>
    public static float RoomLeftOf(float bottom, float top)
    {
        var marks = GridMarks();
        float room = Overlay.Size.X;
        for (int i = FirstFrom(marks, bottom - Margin); i < marks.Count && marks[i].Y <= top + Margin; i++)
            room = MathF.Min(room, marks[i].X - Margin);
        return room;
    }

    /// <summary>
    /// How far left a box that stands between two heights at the window's right side may reach and keep clear of the
    /// grid; without a grid there, the window's left edge.
    /// </summary>
    public static float RoomRightOf(float bottom, float top)
    {
        var marks = GridMarks();
        float room = 0;
        for (int i = FirstFrom(marks, bottom - Margin); i < marks.Count && marks[i].Y <= top + Margin; i++)
            room = MathF.Max(room, marks[i].X + Margin);
        return room;
    }

    /// <summary>
    /// The lowest a box that spans two edges may stand above every point of the grid between them; without a grid
    /// there, the window's bottom.
    /// </summary>
    public static float AboveGrid(float left, float right)
    {
        var marks = GridMarks();
        for (int i = marks.Count - 1; i >= 0; i--)
        {
            if (marks[i].X >= left - Margin && marks[i].X <= right + Margin)
                return marks[i].Y + Margin;
        }
        return 0;
    }

    /// <summary>Whether a box keeps clear of the grid where it stands.</summary>
    public static bool IsClear(Rect box)
    {
        var marks = GridMarks();
        for (int i = FirstFrom(marks, box.Y - Margin); i < marks.Count && marks[i].Y <= box.Max.Y + Margin; i++)
        {
            if (marks[i].X >= box.X - Margin && marks[i].X <= box.Max.X + Margin)
                return false;
        }
        return true;
    }

    /// <summary>The first of the marks, which run upwards, that stands at a height or above it.</summary>
    private static int FirstFrom(List<Vector2> marks, float y)
    {
        int low = 0, high = marks.Count;
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (marks[middle].Y < y)
                low = middle + 1;
            else
                high = middle;
        }
        return low;
    }

    /// <summary>
    /// Whether a box, or the gap about it, covers a point of the flag as the camera shows it in this tick; before a putt,
    /// where the flag may stand on any green.
    /// </summary>
    public static bool HidesFlag(Rect box)
    {
        if (IsShown)
            return PutterView.Covers(box, Margin);
        if (gObjectMgr.m_CamMain is not { } camera)
            return false;
        foreach (var point in Pin.Outline())
        {
            if (Seen(camera, point) is { } seen && seen.X > box.X - Margin && seen.X < box.Max.X + Margin
                && seen.Y > box.Y - Margin && seen.Y < box.Max.Y + Margin)
                return true;
        }
        return false;
    }

    /// <summary>Whether a box keeps a gap from every panel that is not its own.</summary>
    public static bool IsFree(Rect box, Func<SceneObject, bool> isOwn)
    {
        foreach (var (plate, layer) in Plates())
        {
            var other = plate.Owner.Bounds;
            if (layer == (int)Layer.Panels && plate.Owner.IsShown && !isOwn(plate.Owner)
                && other.X < box.Max.X && other.Max.X > box.X
                && other.Y < box.Max.Y + Theme.Gap && other.Max.Y > box.Y - Theme.Gap)
                return false;
        }
        return true;
    }

    /// <summary>
    /// The plates of the panels, and of the sensor's picture, on the running screens, shown or not; each has its screen's
    /// layer. They are gathered again only when other screens of panels run, not for the banners and dialogs that come
    /// and go over them.
    /// </summary>
    internal static List<(Image Plate, int Layer)> Plates()
    {
        var screens = new HashCode();
        foreach (var canvas in Overlay.Canvases)
        {
            if (canvas.IsRunning && HasPlates(canvas))
                screens.Add(canvas.Owner);
        }
        int running = screens.ToHashCode();
        if (platesFound == running)
            return plates;
        platesFound = running;
        PlatesGathered++;
        plates.Clear();
        foreach (var canvas in Overlay.Canvases)
        {
            if (!canvas.IsRunning || !HasPlates(canvas))
                continue;
            foreach (var plate in canvas.Owner.All<Image>())
            {
                if (plate.Sprite == Theme.PanelPlate)
                    plates.Add((plate, canvas.Layer));
            }
        }
        return plates;
    }

    /// <summary>How often the plates have been gathered: a new number whenever other screens of panels run.</summary>
    public static int PlatesGathered { get; private set; }

    private static bool HasPlates(Canvas canvas) =>
        canvas.Layer is (int)Layer.Panels or (int)Layer.SensorPicture;

    /// <summary>Whether a node is the root or lies in its tree.</summary>
    public static bool IsIn(this SceneObject node, SceneObject root)
    {
        for (SceneObject? step = node; step is not null; step = step.Parent)
        {
            if (step == root)
                return true;
        }
        return false;
    }

    /// <summary>Whether the screen keeps anything clear of its panels now: what a putter reads, or scoring rings.</summary>
    public static bool HasMarks => GridMarks().Count > 0;

    /// <summary>
    /// What the screen keeps clear, the lowest first: before a putt what a putter reads, the same part of the window on
    /// every green (<see cref="PutterView"/>), and in the long putting game its rings (<see cref="KeepClear"/>); none
    /// otherwise.
    /// </summary>
    private static List<Vector2> GridMarks()
    {
        var rings = KeepClear.Rings();
        if (rings.Count == 0)
            return IsShown ? PutterView.Points() : none;
        if (!IsShown)
            return rings;
        if (merged.Count != rings.Count + PutterView.Points().Count || mergedFor != rings)
        {
            merged.Clear();
            merged.AddRange(PutterView.Points());
            merged.AddRange(rings);
            merged.Sort((one, other) => one.Y.CompareTo(other.Y));
            mergedFor = rings;
        }
        return merged;
    }

    private static readonly List<Vector2> merged = [];
    private static List<Vector2>? mergedFor;

    private static Vector2? Seen(Camera camera, Vector3 point)
    {
        var pixel = camera.WorldToScreen(point);
        return pixel.Z > 0 ? Overlay.FromScreen(new Vector2(pixel.X, pixel.Y)) : null;
    }
}
