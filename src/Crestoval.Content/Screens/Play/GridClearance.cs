namespace Crestoval.Content;

/// <summary>
/// Before a putt the slope grid spreads over most of the bottom of the window: the panels that stand there rise as far
/// as they must to leave the grid between the ball and the cup, and the cup, in sight. Canvas units, y up.
/// </summary>
public static class GridClearance
{
    /// <summary>How far a panel keeps from a point of the grid.</summary>
    private const float Margin = 6;

    private const float Step = 4;

    /// <summary>Whether the slope grid is laid before a putt.</summary>
    public static bool IsShown =>
        CurrentBall is { m_State: _BALL_STATE.READY } && Scenes.First<GolfProcessorGrid2>() is { m_GridShow: true };

    /// <summary>
    /// The least rise that takes a box clear of the grid, short of the panels above it that are not its own; none while
    /// no grid shows. When no rise is clear, the highest.
    /// </summary>
    public static float Rise(Rect box, Func<SceneObject, bool> isOwn)
    {
        var marks = GridMarks();
        if (marks.Count == 0)
            return 0;

        float most = Overlay.Size.Y - Theme.Margin - box.Max.Y;
        foreach (var canvas in Overlay.Canvases)
        {
            if (!canvas.IsRunning || canvas.Layer is not ((int)Layer.Panels or (int)Layer.SensorPicture))
                continue;
            foreach (var plate in canvas.Owner.All<Image>())
            {
                var other = plate.Owner.Bounds;
                if (plate.Sprite == Theme.PanelPlate && plate.Owner.IsShown && !isOwn(plate.Owner)
                    && other.X < box.Max.X && other.Max.X > box.X && other.Max.Y > box.Y + Margin)
                    most = MathF.Min(most, other.Y - Theme.Gap - box.Max.Y);
            }
        }
        if (most <= 0)
            return 0;

        float left = box.X - Margin, right = box.Max.X + Margin;
        for (float rise = 0; rise < most; rise += Step)
        {
            float bottom = box.Y + rise - Margin, top = box.Max.Y + rise + Margin;
            if (!marks.Exists(mark => mark.X >= left && mark.X <= right && mark.Y >= bottom && mark.Y <= top))
                return rise;
        }
        return most;
    }

    /// <summary>Whether a box keeps a gap from every panel that is not its own.</summary>
    public static bool IsFree(Rect box, Func<SceneObject, bool> isOwn)
    {
        foreach (var canvas in Overlay.Canvases)
        {
            if (!canvas.IsRunning || canvas.Layer != (int)Layer.Panels)
                continue;
            foreach (var plate in canvas.Owner.All<Image>())
            {
                var other = plate.Owner.Bounds;
                if (plate.Sprite == Theme.PanelPlate && plate.Owner.IsShown && !isOwn(plate.Owner)
                    && other.X < box.Max.X && other.Max.X > box.X
                    && other.Y < box.Max.Y + Theme.Gap && other.Max.Y > box.Y - Theme.Gap)
                    return false;
            }
        }
        return true;
    }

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

    /// <summary>
    /// The grid from the ball's row to the cup's, as the camera shows it now: its points and points along its lines
    /// between them, and the cup.
    /// </summary>
    private static List<Vector2> GridMarks()
    {
        const int Between = 4;
        List<Vector2> marks = [];
        // The search for the grid comes last: while a ball is under way there is none.
        if (CurrentBall is not { m_State: _BALL_STATE.READY } ball || CurrentHole is not { } hole
            || gObjectMgr.m_CamMain is not { } camera || Scenes.First<GolfProcessorGrid2>() is not { m_GridShow: true } grid)
            return marks;

        var cup = hole.m_HoleCup_Average;
        int rows = (int)GolfUtil.Distance3D_XZ(ball.m_Shot_Pos, cup) + 1;
        var seen = grid.LaidRows.Take(rows).Select(row => row.Select(point => Seen(camera, point)).ToArray()).ToList();
        for (int row = 0; row < seen.Count; row++)
        {
            for (int column = 0; column < seen[row].Length; column++)
            {
                Add(seen[row][column], column + 1 < seen[row].Length ? seen[row][column + 1] : null);
                Add(seen[row][column], row + 1 < seen.Count ? seen[row + 1][column] : null);
            }
        }
        if (Seen(camera, cup) is { } cupSeen)
            marks.Add(cupSeen);
        return marks;

        // A line stays straight on the screen, so its points between two seen ends lie between them there too.
        void Add(Vector2? from, Vector2? to)
        {
            if (from is not { } start)
                return;
            marks.Add(start);
            if (to is not { } end)
                return;
            for (int step = 1; step < Between; step++)
                marks.Add(Vector2.Lerp(start, end, step / (float)Between));
        }
    }

    private static Vector2? Seen(Camera camera, Vector3 point)
    {
        var pixel = camera.WorldToScreen(point);
        return pixel.Z > 0 ? Overlay.FromScreen(new Vector2(pixel.X, pixel.Y)) : null;
    }
}
