/*
 * Supplies compile-time constants, so a changed value reaches another assembly only when that is
 * rebuilt; GolfCourseMgr starts m_HolePlay_Max at HOLE_MAX, a full round unless something sets it
 * otherwise.
 */
namespace Crestoval.Game;

/// <summary>The game's fixed limits and sizes.</summary>
public static class GolfDef
{
    public const int USER_MAX = 8;
    public const int USER_CNT2 = 2, USER_CNT4 = 4, USER_CNT6 = 6, USER_CNT8 = 8;
    public const int TEAM_MAX = 2;

    public const int HOLE_MAX = 18;
    public const int HOLE_CNT03 = 3, HOLE_CNT06 = 6, HOLE_CNT09 = 9, HOLE_CNT12 = 12, HOLE_CNT15 = 15, HOLE_CNT18 = 18;
    public const int HOLE_CUP_MAX = 10;
    public const int HOLE_GUIDE_MAX = 10;

    // Metres.
    public const float BALL_RADIUS = 0.048f;
    public const float TEE_HEIGHT = 0.06f;
    public const float TEE_HEIGHTEX = 0.217f;
}
