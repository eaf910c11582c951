using static Crestoval.Game._GOLF_AREA;

namespace Crestoval.Game;

/// <summary>What each kind of ground does to the ball.</summary>
internal static class BallSurfaces
{
    private static readonly SurfaceMaterial PuttOnGreen = new(0.11f, 0.2f, 0.1f);
    private static readonly SurfaceMaterial PuttOnApron = new(0.22f, 0.4f, 0.1f);
    private static readonly SurfaceMaterial PuttOnGrass = new(0.33f, 0.6f, 0.1f);

    /// <summary>Draws the percentage of the launch speed that a lie leaves to a full shot.</summary>
    public static int DrawLieRatio(_GOLF_AREA lie) => lie switch
    {
        BUNKER2 => Dice.Whole(71, 75),
        BUNKER1 => Dice.Whole(81, 85),
        ROUGH => Dice.Whole(91, 95),
        _ => 100,
    };

    public static SurfaceMaterial AtAddress(GolfBall ball) => ball.m_Shot_Area switch
    {
        GREEN => PuttOnGreen,
        APRON => PuttOnApron,
        _ => ball.ClubType_Putter() ? PuttOnGrass : new(3, 1, 0.15f),
    };

    /// <summary>The surface under a moving ball; null where it keeps the one it had.</summary>
    public static SurfaceMaterial? Under(GolfBall ball, bool isRunApproach, bool nearsCup) => ball.m_Move_Area switch
    {
        GREEN when ball.ClubType_Putter() => PuttOnGreen,
        GREEN => isRunApproach ? new(0.3f, 0.3f, 0.15f) : new(0.6f, 0.6f, 0.1f),
        FAIR or ROUGH when ball.ClubType_Putter() => nearsCup ? PuttOnGrass : new(2, 1, 0.15f),
        FAIR or ROUGH => new(3, 3, 0.15f),
        BUNKER1 or BUNKER2 or OB_BUNKER or OB_HAZARD => new(10, 10, 0.01f),
        ROAD => new(0.2f, 0.2f, 0.5f),
        APRON => ball.ClubType_Putter() ? PuttOnApron : new(0.7f, 0.7f, 0.1f),
        OB or OB_OUT => new(4, 4, 0.15f),
        OB_ROAD or OB_STONE => new(0.2f, 0.2f, 0.4f),
        OB_WATER => new(0, 0, 0),
        _ => null,
    };

    /// <summary>
    /// What the first bounce multiplies the velocity by: a chip runs on across the green, all else is checked.
    /// </summary>
    public static float FirstBounceFactor(GolfBall ball, bool isRunApproach) => ball.m_Club switch
    {
        _ when !isRunApproach || ball.m_Move_Area != GREEN || ball.ClubType_Putter() => 0.85f,
        _GOLF_CLUB.IRON8 => 1.4f,
        _GOLF_CLUB.IRON9 => 1.3f,
        _GOLF_CLUB.WEDGE_P => 1.2f,
        _GOLF_CLUB.WEDGE_A => 1.1f,
        _GOLF_CLUB.WEDGE_S => 1,
        _ => 1.5f,
    };
}
