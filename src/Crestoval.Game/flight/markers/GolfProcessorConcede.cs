namespace Crestoval.Game;

/// <summary>Shows, in the stroke games, the zone around the cup in which a putt is conceded.</summary>
public sealed class GolfProcessorConcede : Component
{
    /// <summary>The disc is drawn on a square of this many cells a side: rows along x, columns along z.</summary>
    public const int Cells = 10;

    /// <summary>How far the vertices float above the green, in metres.</summary>
    public const float Lift = 0.05f;

    // The disc stays flat within this many metres of the cup.
    private const float FlatRadius = 0.25f;

    public required SceneObject m_Mesh;
    public required Mesh m_MeshFilter;

    private readonly GolfFunction_Terrain m_Terrain = new();

    protected override void OnFrame()
    {
        m_Mesh.Active = gPlay.m_ViewMode == _VIEW_MODE.PLAY
            && gPlay.m_GameMode.IsStrokeGame() && gOption.m_ConcedeDist != 0;
        if (m_Mesh.Active)
            ConcedeShowYes(gOption.m_ConcedeDist / 100f);
    }

    /// <summary>Lays the disc on the green of a new hole, with a radius in metres.</summary>
    private void ConcedeShowYes(float fConcede)
    {
        if (!gPlay.m_ConcedeEvent)
            return;

        gPlay.m_ConcedeEvent = false;
        if (CurrentHole is not { m_HoleCup_Average: var cup })
            return;

        m_Mesh.Position = cup;
        for (int i = 0; i < m_MeshFilter.Positions.Length; i++)
        {
            var (row, column) = Math.DivRem(i, Cells + 1);
            var offset = new Vector3(row - Cells / 2, 0, column - Cells / 2) * (2 * fConcede / Cells);
            var ground = offset.Length() < FlatRadius ? null : m_Terrain.AnswerUnder(cup + offset);
            m_MeshFilter.Positions[i] = (ground?.m_Pos - cup ?? offset).Raised(Lift);
        }
        m_MeshFilter.Apply();
    }
}
