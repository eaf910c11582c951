namespace Crestoval.Content;

/// <summary>
/// Before a putt, in a window too narrow for the column of tiles to rise clear of the slope grid, the tiles leave their
/// column and stand in rows that follow the grid's left edge down from the panels at the top left: each row holds, in
/// their order, as many as fit left of the grid. Canvas units, y up.
/// </summary>
internal static class TileFlow
{
    /// <summary>Between rows, closer than in the column, as on the driving range.</summary>
    private const float RowGap = Theme.Gap / 2;

    /// <summary>How wide a row may grow: three tiles, or the club's and one more, no wider than the players' panel.</summary>
    private static readonly float RowWidth = 3 * Theme.TileSize.X + 2 * Theme.Gap;

    /// <summary>
    /// The top left corners of boxes laid in rows from a height down, each clear of the grid and of the panels that are
    /// not their own; null where they do not all fit above the floor.
    /// </summary>
    public static Vector2[]? Rows(
        IReadOnlyList<SceneObject> boxes, float top, float floor, Func<SceneObject, bool> isOwn)
    {
        var corners = Lay(boxes, 0, top, floor, null, isOwn, out int laid);
        return laid == boxes.Count ? corners : null;
    }

    /// <summary>
    /// As <see cref="Rows"/>, where the room at the grid's left is too little for all: the first of them there, as many
    /// as fit (and no more than <paramref name="mostAtLeft"/>), and the rest in rows of their own at the grid's right
    /// against an edge, down from below the panels above them there and the room of the sensor's picture under those.
    /// </summary>
    public static Vector2[]? BothSides(IReadOnlyList<SceneObject> boxes, float top, float floor, float right,
        Func<SceneObject, bool> isOwn, int mostAtLeft = int.MaxValue)
    {
        var corners = Lay(boxes, 0, top, floor, null, isOwn, out int laid, mostAtLeft);
        if (laid == 0 && mostAtLeft > 0)
            return null;
        // The sensor's picture keeps its place beside the maps, as low as the grid lets it and under the panels at the
        // top, above these tiles.
        var probe = new Rect(right - RowWidth, floor, RowWidth, 1);
        float below = GridClearance.Ceiling(probe, isOwn, panelsOnly: true);
        if (GridClearance.HasPicture)
        {
            var picture = SensorPicturePlace.CompactSize;
            below = MathF.Min(below - picture.Y, GridClearance.AboveGrid(right - picture.X, right)) - Theme.Gap;
        }
        var rest = Lay(boxes, laid, below, floor, right, isOwn, out int more);
        if (laid + more < boxes.Count)
            return null;
        Array.Copy(rest, laid, corners, laid, more);
        return corners;
    }

    /// <summary>
    /// Lays boxes in rows from one of them on, at the window's left or against an edge at the right, as far as they fit
    /// in order; answers how many did.
    /// </summary>
    private static Vector2[] Lay(IReadOnlyList<SceneObject> boxes, int from, float top, float floor, float? right,
        Func<SceneObject, bool> isOwn, out int laid, int most = int.MaxValue)
    {
        var corners = new Vector2[boxes.Count];
        float y = top;
        int i = from;
        int end = (int)Math.Min(boxes.Count, from + (long)most);
        while (i < end)
        {
            // As many as the row holds, each clear where it stands: at the right the row ends at the edge.
            int count = 0;
            float height = 0;
            for (int size = 1; i + size <= end; size++)
            {
                if (!Fits(i, size, out float rowHeight))
                    break;
                (count, height) = (size, rowHeight);
            }
            if (count == 0)
                break;
            Fits(i, count, out _);
            i += count;
            y -= height + RowGap;
        }
        laid = i - from;
        return corners;

        bool Fits(int first, int count, out float rowHeight)
        {
            float width = Enumerable.Range(first, count).Sum(k => boxes[k].Size.X) + (count - 1) * Theme.Gap;
            float x = right is { } edge ? edge - width : Theme.Margin;
            rowHeight = 0;
            if (width > RowWidth)
                return false;
            for (int k = first; k < first + count; k++)
            {
                // Each box hangs from the top of its row, so it is its own bottom that the grid's edge must clear.
                var size = boxes[k].Size;
                var box = new Rect(x, y - size.Y, size.X, size.Y);
                bool isClear = right is null
                    ? box.Max.X <= GridClearance.RoomLeftOf(box.Y, box.Max.Y)
                    : box.X >= GridClearance.RoomRightOf(box.Y, box.Max.Y);
                // The sensor's picture is laid after the tiles: they leave it its room under the panels at the right.
                if (box.Y < floor || !isClear || !GridClearance.IsFree(box, isOwn))
                    return false;
                corners[k] = new Vector2(x, y);
                x += size.X + Theme.Gap;
                rowHeight = MathF.Max(rowHeight, size.Y);
            }
            return true;
        }
    }

    /// <summary>Moves a box by its local position so that its top left corner stands at a point of the canvas.</summary>
    public static void MoveTo(SceneObject box, Vector2 corner)
    {
        var bounds = box.Bounds;
        box.LocalPosition += new Vector3(corner.X - bounds.X, corner.Y - bounds.Max.Y, 0);
    }
}
