namespace Crestoval.Game;

/// <summary>Putting practice: one putt after another from the same distance, without an end.</summary>
public sealed class GamePlay_PuttingPractice : GamePlay_Mode
{
    /// <summary>The practice distance is kept in the unit it is shown in.</summary>
    private static float PracticeMetres => Units.ToMetres(gOption.m_PuttingPractice_Distance);

    /// <summary>Applies a changed slope or distance, and sets the putt up again.</summary>
    public void MessageEvent_Update()
    {
        if (CurrentHole is not { } hole || CurrentPlayer is not { } user)
            return;

        LieAngleSetup();
        DistSetup(hole, user);
        user.m_BallData.m_Event_Ready = true;
    }

    protected override void OnStart()
    {
        Company_Init();
        if (CurrentHole is not { } hole)
            return;

        gTempMgr.PutResult_ListClear();
        gOption.m_PuttingPractice_LieAngle_UpDown = gOption.m_PuttingPractice_LieAngle_RightLeft = 0;
        gOption.m_PuttingPractice_Distance = gOption.m_DistUnit == Units.Feet ? 30 : 10;

        PrepareAll(hole, hole.PuttingSpot(hole.m_HoleCup_Average, PracticeMetres), _GOLF_CLUB.PUTTER, _GOLF_LEVEL.PRO);
        foreach (var user in Players)
            user.Tee_Type = _GOLF_TEE.WHITE;
        CallFirstPlayer();
        ShowRings(gObjectMgr.m_TerrainCycle);
    }

    private static void Company_Init() =>
        Scenes.Find("21_TERRAIN/Logo")?.Get<Renderer>()?.Material?.MainTexture =
            Resources.Load<Texture>("01_Company/Logo02");

    private static void LieAngleSetup() =>
        Scenes.Find("21_TERRAIN")?.LocalRotation = Rotations.FromEuler(
            gOption.m_PuttingPractice_LieAngle_UpDown, 0, -gOption.m_PuttingPractice_LieAngle_RightLeft);

    private static void DistSetup(GolfHole pHole, GolfUser pUser)
    {
        var ball = pUser.m_BallData;
        pUser.Tee_Pos = ball.m_PutPract_ShotPos = ball.m_Shot_Pos = ball.m_Move_Pos =
            pHole.PuttingSpot(pHole.m_HoleCup_Pos, PracticeMetres);
    }
}
