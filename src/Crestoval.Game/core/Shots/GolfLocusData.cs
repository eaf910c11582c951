namespace Crestoval.Game;

/// <summary>A point of a flight: in the scene, and in pixels from the tee in the top view and the side view.</summary>
public sealed class GolfLocus
{
    /// <summary>The scale along the range, and how many times larger it is across and upwards.</summary>
    public const float PixelsPerMetre = 20f / 50, Exaggeration = 1.8f;

    public Vector3 m_Pos, m_LineTop, m_LineSide;
}

/// <summary>The trace of one drive.</summary>
public sealed class GolfLocusData
{
    /// <summary>The running number of the shot.</summary>
    public int m_Slot;

    public readonly List<GolfLocus> m_List = [];

    public GolfLocus? List_Slot(int nSlot) => m_List.Slot(nSlot);

    public void List_Add(GolfLocus cData) => m_List.Add(cData);

    public void List_Clear() => m_List.Clear();
}
