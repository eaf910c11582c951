namespace Crestoval.Game;

/// <summary>
/// One stage of a mini putting game: the green's tilt in degrees, the putt's length and a holed putt's points.
/// </summary>
public readonly record struct MiniGameStage(Vector2 Tilt, float Distance, int Points)
{
    public const int ShotsPerStage = 2;

    private const int StageCount = 3;

    /// <summary>The stage of a player's coming shot. A long game goes round the stages again.</summary>
    public static MiniGameStage Of(_GAME_MODE mode, GolfUser user)
    {
        int stage = user.m_MiniGame_ScoreCount / ShotsPerStage % StageCount;
        return mode == _GAME_MODE.MINI_PUTLONG
            ? new(gOption.m_MiniGame_PutLong_TerrainAng[stage], gOption.m_MiniGame_PutLong_HoleDist[stage],
                gOption.m_MiniGame_PutLong_HoleScore[stage])
            : new(gOption.m_MiniGame_PutHoleIn_TerrainAng[stage], gOption.m_MiniGame_PutHoleIn_HoleDist[stage],
                gOption.m_MiniGame_PutHoleIn_HoleScore[stage]);
    }
}
