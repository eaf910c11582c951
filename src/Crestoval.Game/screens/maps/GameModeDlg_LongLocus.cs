namespace Crestoval.Game;

/// <summary>The flights on the driving range, from above and from the side, both views in the same pictures.</summary>
public sealed class GameModeDlg_LongLocus : Component
{
    /// <summary>The pixel of the tee in each view.</summary>
    public static readonly Vector2 TopTee = new(80, 96), SideTee = new(12, 24);

    private static readonly Color PreviousColor = new(0, 0, 1), CurrentColor = new(1, 0, 0);

    /// <summary>The pictures of all earlier shots, of the previous shot and of the current flight.</summary>
    public required Texture[] m_Image { get; init; }

    private Texture Earlier => m_Image[0];

    private Texture Previous => m_Image[1];

    private Texture Current => m_Image[2];

    /// <summary>Makes way for a shot whose empty trace has just been added.</summary>
    public void Image_ReDraw()
    {
        Previous.Clear();
        Current.Clear();
        if (gLocusMgr.m_ListData is not [.., var previous, _])
            return;
        DrawTrace(Earlier, previous.m_List, 0, Color.White);
        DrawTrace(Previous, previous.m_List, 0, PreviousColor);
    }

    protected override void OnStart() => Array.ForEach(m_Image, picture => picture.Clear());

    protected override void OnFrame()
    {
        if (CurrentBall is { m_State: _BALL_STATE.MOVE } && gLocusMgr.m_ListData is [.., { m_List: [_, _, ..] points }])
            DrawTrace(Current, points, points.Count - 2, CurrentColor);
    }

    private static void DrawTrace(Texture picture, List<GolfLocus> points, int first, Color color)
    {
        for (int i = first; i < points.Count - 1; i++)
        {
            var (from, to) = (points[i], points[i + 1]);
            DrawLine(TopTee - from.m_LineTop.AsVector2(), TopTee - to.m_LineTop.AsVector2());
            DrawLine(SideTee - from.m_LineSide.AsVector2(), SideTee - to.m_LineSide.AsVector2());
        }
        picture.Apply();

        void DrawLine(Vector2 start, Vector2 end)
        {
            int steps = (int)Vector2.Distance(start, end) + 1;
            for (int step = 0; step <= steps; step++)
            {
                var pixel = start + (end - start) * step / steps;
                picture[(int)pixel.X, (int)pixel.Y] = color;
            }
        }
    }
}
