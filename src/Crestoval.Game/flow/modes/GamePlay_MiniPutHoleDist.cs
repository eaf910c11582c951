namespace Crestoval.Game;

/// <summary>The long putting game, scored by five rings around the cup.</summary>
public sealed class GamePlay_MiniPutHoleDist : GamePlay_MiniPut
{
    // The rings are a metre apart at a scale of 10.
    private const float YardRingScale = 9.144f;

    protected override void Random_Init()
    {
        gOption.MiniGame_PutLong_Clear();
        gOption.MiniGame_PutLong_SetRandom();
    }

    protected override void DressGreen()
    {
        Company_Init();
        ShowRings(gObjectMgr.m_TerrainCycle5);
        if (gOption.m_DistUnit == Units.Yards)
            gObjectMgr.m_TerrainCycle5?.LocalScale = new Vector3(YardRingScale);
    }

    /// <summary>The logo would lie among the rings.</summary>
    private static void Company_Init() => Show(false, Scenes.Find("21_TERRAIN/Logo"));
}
