namespace Crestoval.Game;

/// <summary>One row of the slope grid: its points from left to right, and the colour of each one's height.</summary>
public sealed class GridData
{
    public const int Columns = 6;

    public readonly Vector3[] m_Pos = new Vector3[Columns];
    public readonly Color[] m_Color = new Color[Columns];
}
