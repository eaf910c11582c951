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
        var corners = new Vector2[boxes.Count];
        float y = top;
        for (int i = 0; i < boxes.Count;)
        {
            int first = i;
            float x = Theme.Margin, height = 0;
            for (; i < boxes.Count; i++)
            {
                // Each box hangs from the top of its row, so it is its own bottom that the grid's edge must clear.
                var size = boxes[i].Size;
                var box = new Rect(x, y - size.Y, size.X, size.Y);
                if (box.Y < floor || box.Max.X > Theme.Margin + RowWidth
                    || box.Max.X > GridClearance.RoomLeftOf(box.Y, box.Max.Y)
                    || !GridClearance.IsFree(box, isOwn))
                    break;
                corners[i] = new Vector2(x, y);
                x += size.X + Theme.Gap;
                height = MathF.Max(height, size.Y);
            }
            if (i == first)
                return null;
            y -= height + RowGap;
        }
        return corners;
    }

    /// <summary>Moves a box by its local position so that its top left corner stands at a point of the canvas.</summary>
    public static void MoveTo(SceneObject box, Vector2 corner)
    {
        var bounds = box.Bounds;
        box.LocalPosition += new Vector3(corner.X - bounds.X, corner.Y - bounds.Max.Y, 0);
    }
}
