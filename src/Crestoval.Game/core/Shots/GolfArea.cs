namespace Crestoval.Game;

/// <summary>Up to 26 a kind of ground, from 20 on out of bounds; from 30 on the outcome of a shot.</summary>
public enum _GOLF_AREA
{
    NO, GREEN, FAIR, ROUGH, BUNKER1, BUNKER2, ROAD, WATER, HOLECUP, HAZARD, APRON,
    OB = 20, OB_ROAD, OB_BUNKER, OB_STONE, OB_WATER, OB_HAZARD, OB_OUT,
    PUT_HALT = 30, PUT_IN, PUT_IN_CONCEDE, PUT_FAIL, PUT_FAIL_END,
    HOLEIN = 40, HOLEIN_CONCEDE,
    APPROACH1 = 50, APPROACH2, GREEN2,
    OBJ_BRIDGE = 60,
    MINI_GAME_BOAT = 100, MINI_GAME_BASKET, MINI_GAME_BUOY, MINI_GAME_CART, MINI_GAME_FLYSHIP,
    MINI_GAME_SCORE = 1000,
}

/// <summary>What lies under a point.</summary>
public sealed class GolfArea
{
    /// <summary>A hair under ten, so that a slope of exactly ten degrees is not flat however it rounds.</summary>
    private const float FlatBelowDegrees = 9.9999f;

    /// <summary>There is ground; otherwise the other fields mean nothing.</summary>
    public bool m_Return;

    public Vector3 m_Pos;
    public _GOLF_AREA m_Area;
    public Vector3 m_Normal = Vector3.UnitY;

    public bool CheckArea_FairRough() => m_Area is _GOLF_AREA.FAIR or _GOLF_AREA.ROUGH;

    public bool CheckArea_Green() => m_Area == _GOLF_AREA.GREEN;

    /// <summary>Whether the ground counts as flat.</summary>
    public bool CheckArea_Normal() => m_Normal.AngleTo(Vector3.UnitY) < FlatBelowDegrees;
}
