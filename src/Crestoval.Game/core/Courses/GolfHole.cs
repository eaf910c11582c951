namespace Crestoval.Game;

public enum _GOLF_TEE { RED, YELLOW, WHITE, BLUE, BLACK, MAX }

/// <summary>
/// One hole. Number, par and lengths come from the course list; the rest is read from the markers of the hole's scene
/// each time it loads. Arrays are indexed by <see cref="_GOLF_TEE"/>.
/// </summary>
public sealed class GolfHole
{
    private const int Tees = (int)_GOLF_TEE.MAX;

    public int m_Hole_Num = 1;
    public int m_Hole_Par = 4;
    public readonly float[] m_HoleDist_Meter = new float[Tees], m_HoleDist_Yard = new float[Tees];

    // Where the first shot is played from, and where men and women aim it.
    public readonly Vector3[] m_ShotPos_Position = new Vector3[Tees];
    public readonly Vector3[] m_ShotPos_TargetM = new Vector3[Tees], m_ShotPos_TargetW = new Vector3[Tees];

    /// <summary>The cup, for holing out and for the order of play.</summary>
    public Vector3 m_HoleCup_Pos;

    /// <summary>The cup at the mean height of the ground around it, for aiming and for distances.</summary>
    public Vector3 m_HoleCup_Average;

    /// <summary>The corners of a dog-leg, in playing order.</summary>
    public readonly List<Vector3> m_InterPoint_PosList = [];

    /// <summary>Metres from the black tee round the corners to the cup.</summary>
    public float m_InterPoint_Distance;

    /// <summary>The tee boxes: <c>m_Pos1</c> is the right corner, <c>m_Pos2</c> the left.</summary>
    public readonly GolfReturn[] m_ShotBox_Pos = [.. Enumerable.Range(0, Tees).Select(_ => new GolfReturn())];

    /// <summary>The lines along which a ball may be dropped.</summary>
    public readonly List<GolfPosList> m_DropArea_DataList = [];

    /// <summary>The line of play from the black tee to the cup.</summary>
    public readonly List<Vector3> m_GuideLine_PosList = [];

    // Where the cup and the blue tee are on the picture of the mini map.
    public Vector3 m_MiniMap_ImgHole, m_MiniMap_ImgBule;

    public Vector3 m_GreenMap_Center, m_GreenMap_ImgHole, m_GreenMap_BoxSize;

    public Vector3 ShotPos_GetPosition(int nSlot) => m_ShotPos_Position.Slot(nSlot);

    /// <summary>A tee's length as golf measures it: metres from its first-shot point round the corners to the cup.</summary>
    public float PlayingLength(_GOLF_TEE tee)
    {
        Vector3[] way = [ShotPos_GetPosition((int)tee), .. m_InterPoint_PosList, m_HoleCup_Average];
        return way.Zip(way.Skip(1), GolfUtil.Distance3D_XZ).Sum();
    }

    public void ShotPos_SetPosition(int nSlot, Vector3 vPos)
    {
        if (m_ShotPos_Position.HasSlot(nSlot))
            m_ShotPos_Position[nSlot] = vPos;
    }

    /// <summary>Where to aim the tee shot; an unknown tee counts as the white one.</summary>
    public Vector3 ShotPos_GetTarget(bool bSexMan, _GOLF_TEE wTeeType)
    {
        var targets = bSexMan ? m_ShotPos_TargetM : m_ShotPos_TargetW;
        return targets[(int)(targets.HasSlot((int)wTeeType) ? wTeeType : _GOLF_TEE.WHITE)];
    }
}
