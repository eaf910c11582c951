namespace Crestoval.Game;

/// <summary>The ground and water between the ball and the cup, seen from the side; redrawn for every shot.</summary>
public sealed class GamePlay_TerrainSide : Component
{
    /// <summary>The row of the picture that is level with the ball.</summary>
    public const int BallRow = 17;

    /// <summary>The pixels left clear at the sides and the bottom.</summary>
    public const int Border = 3;

    private const float RayHeight = 500;

    /// <summary>The labels of a shorter way, in the unit shown, have a decimal.</summary>
    private const float TenthsBelow = 10;

    private static readonly Color Surface = new(1, 0, 0);
    private static readonly Color Earth = new(0.5f, 0.5f, 0.5f, 0.7f), Water = new(0, 0, 1, 0.7f);

    private readonly GolfFunction_Terrain m_Terrain = new();

    public required Texture m_Image { get; init; }

    /// <summary>The distances at a quarter, a half and three quarters of the way.</summary>
    public required Label[] m_Dist { get; init; }

    protected override void OnStart()
    {
        gObjectMgr.m_TerrainSide_Object = Owner;
        m_Image.Clear();
    }

    protected override void OnFrame()
    {
        if (!gObjectMgr.m_TerrainSide_Event)
            return;
        gObjectMgr.m_TerrainSide_Event = false;
        m_Image.Clear();
        if (CurrentHole is { } hole && CurrentBall is { } ball)
            Draw(ball.m_Shot_Pos, hole.m_HoleCup_Average);
    }

    private void Draw(Vector3 ball, Vector3 cup)
    {
        float metres = GolfUtil.Distance3D_XZ(ball, cup);
        var step = ball.HeadingTo(cup) * (metres / m_Image.Width);

        // The shorter the shot, the more its slopes are magnified.
        float rowsPerMetre = Math.Clamp(10 - 0.05f * metres, 1, 10);
        for (int column = Border; column < m_Image.Width - Border; column++)
            DrawColumn(column, ball + step * column, rowsPerMetre);
        m_Image.Apply();

        // Whole numbers would repeat themselves on a short putt.
        float shown = Units.LongDistance(metres);
        string format = shown < TenthsBelow ? "0.0" : "0";
        for (int i = 0; i < m_Dist.Length; i++)
            m_Dist[i].Text = " " + (shown * (i + 1) / 4).Text(format);
    }

    /// <summary>One column, for a point of the way at the ball's height.</summary>
    private void DrawColumn(int column, Vector3 point, float rowsPerMetre)
    {
        var above = point.Raised(RayHeight);
        if (m_Terrain.RayPosDir_Land(above) is not { } land)
            return;

        int ground = RowOf(land);
        Paint(Border, ground, Earth);
        m_Image[column, ground] = Surface;
        if (m_Terrain.RayPosDir_Water(above) is { } water)
            Paint(ground, RowOf(water), Water);

        int RowOf(GolfArea hit) => (int)((hit.m_Pos.Y - point.Y) * rowsPerMetre) + BallRow;

        void Paint(int from, int below, Color color)
        {
            for (int row = from; row < below; row++)
                m_Image[column, row] = color;
        }
    }
}
