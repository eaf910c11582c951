using static Crestoval.Game._GOLF_CLUB;

namespace Crestoval.Game;

/// <summary>The set-up of a shot: the ball's place and lie, the tee, the club, the aim and the camera.</summary>
public sealed partial class GolfFunction_UserReady
{
    private const float TeeTolerance = 0.01f;

    // The clubs that are chosen by distance, from the shortest.
    private static readonly _GOLF_CLUB[] Ladder =
        [WEDGE_S, WEDGE_A, WEDGE_P, IRON9, IRON8, IRON7, IRON6, IRON5, IRON4, IRON3, WOOD5, WOOD3];

    private readonly GolfFunction_Terrain m_Terrain = new();

    /// <summary>
    /// Sets up the player's next shot; with <paramref name="bClubChoice"/> he keeps the club that he picked.
    /// </summary>
    public void SetReady(_GAME_MODE wGameMode, GolfHole pHole, GolfUser pUser, bool bClubChoice)
    {
        if (wGameMode.IsStrokeGame())
            GameStroke(wGameMode, pHole, pUser, bClubChoice);
        else if (wGameMode == _GAME_MODE.GAME_LONG)
            GameLong(wGameMode, pHole, pUser);
        else if (wGameMode == _GAME_MODE.PUTTING_PRACTICE)
            GamePutPractice(wGameMode, pHole, pUser);
        else if (wGameMode.IsMiniPutting())
            MiniPut(wGameMode, pHole, pUser);

        m_SenData.m_Senser_ReSet = true;

        // While the loading picture is up, the loader announces the turn when it has finished.
        if (wGameMode.IsStrokeGame() && !gPlay.m_Course_LoadBackImage)
            SoundManager.Instance?.Voice_PutterSwing(pUser.m_BallData.m_Club, pUser.m_Slot);
    }

    private void GameStroke(_GAME_MODE wGameMode, GolfHole pHole, GolfUser pUser, bool bClubChoice)
    {
        Address(wGameMode, pHole, pUser, bClubChoice);
        pUser.m_BallData.m_Event_Grid = true;
    }

    private void GameLong(_GAME_MODE wGameMode, GolfHole pHole, GolfUser pUser)
    {
        Address(wGameMode, pHole, pUser);
        pUser.HoleShot_Score = 0;
    }

    private void GamePutPractice(_GAME_MODE wGameMode, GolfHole pHole, GolfUser pUser)
    {
        if (gOption.m_PuttingPractice_DistanceRandom)
            PlacePutt(pHole, pUser.m_BallData, DrawPracticeDistance());

        Address(wGameMode, pHole, pUser);
        pUser.HoleShot_Score = 0;
        pUser.m_BallData.m_Event_Grid = true;
    }

    private void MiniPut(_GAME_MODE wGameMode, GolfHole pHole, GolfUser pUser)
    {
        var stage = MiniGameStage.Of(wGameMode, pUser);
        gObjectMgr.m_TerrainObject1?.LocalRotation = Rotations.FromEuler(stage.Tilt.X, 0, -stage.Tilt.Y);
        PlacePutt(pHole, pUser.m_BallData, stage.Distance);

        Address(wGameMode, pHole, pUser);
        pUser.HoleShot_Score = 0;
        pUser.m_BallData.m_Event_Grid = true;
        pUser.MiniGame_ResultClear();
    }

    /// <summary>
    /// The steps of every mode. The ball is laid twice: the lie decides the club, and the club whether it is teed up.
    /// </summary>
    private void Address(_GAME_MODE wGameMode, GolfHole pHole, GolfUser pUser, bool bClubChoice = false)
    {
        TeeShotPos(wGameMode, pUser);
        BalDrop(pUser);
        ClubSelect(wGameMode, pHole, pUser, bClubChoice);
        TeeMeshShow(wGameMode, pUser);
        BallPut(pUser);
        Taget(wGameMode, pHole, pUser);
        CamReady(wGameMode, pUser.m_BallData);
    }

    /// <summary>Outside the stroke games every shot is a first shot.</summary>
    private static void TeeShotPos(_GAME_MODE wGameMode, GolfUser pUser) =>
        pUser.TeeShot_Pos = !wGameMode.IsStrokeGame()
            || GolfUtil.Distance3D_XZ(pUser.Tee_Pos, pUser.m_BallData.m_Shot_Pos) <= TeeTolerance;

    /// <summary>
    /// Lays the ball <paramref name="lift"/> metres above the ground under its shot position, and returns that ground.
    /// With none, the ball is left as it is.
    /// </summary>
    private GolfArea? BalDrop(GolfUser pUser, float lift = 0)
    {
        var ball = pUser.m_BallData;
        if (m_Terrain.GroundUnder(ball.m_Shot_Pos) is not { } ground)
            return null;

        ball.SetReady(ground.m_Area, ground.m_Pos.Raised(GolfDef.BALL_RADIUS + lift));
        ball.Stop_Clear();
        return ground;
    }

    /// <summary>The mini games keep the putter that they began with.</summary>
    private static void ClubSelect(_GAME_MODE wGameMode, GolfHole pHole, GolfUser pUser, bool bClubChoice)
    {
        var ball = pUser.m_BallData;
        if (wGameMode.IsMiniPutting())
            return;

        if (wGameMode == _GAME_MODE.PUTTING_PRACTICE)
            ball.m_Club = PUTTER;
        else if (wGameMode.IsStrokeGame() && !bClubChoice)
            ball.m_Club = ClubSelect_Stroke(pHole, pUser);
        ball.m_ClubDist = GolfUtil.Club_GetDistance(pUser.m_Sex, ball.m_Club);
    }

    /// <summary>The club for the lie, or else the shortest one that carries to the cup.</summary>
    private static _GOLF_CLUB ClubSelect_Stroke(GolfHole pHole, GolfUser pUser)
    {
        var ball = pUser.m_BallData;
        float distance = GolfUtil.Distance3D_XZ(ball.m_Shot_Pos, pHole.m_HoleCup_Average);
        if (ball.m_Shot_Area.IsPuttingSurface())
            return PUTTER;
        if (ball.m_Shot_Area == _GOLF_AREA.BUNKER2)
            return WEDGE_S;
        if (pUser.TeeShot_Pos && distance >= GolfUtil.Club_GetDistance(pUser.m_Sex, DRIVER))
            return DRIVER;
        return Ladder.FirstOrDefault(club => GolfUtil.Club_GetDistance(pUser.m_Sex, club) >= distance, WOOD3);
    }

    private static void TeeMeshShow(_GAME_MODE wGameMode, GolfUser pUser) =>
        pUser.TeeMesh_Show = pUser.TeeShot_Pos && pUser.m_BallData.ClubType_Driver() && !wGameMode.IsMiniPutting();

    private void BallPut(GolfUser pUser)
    {
        if (BalDrop(pUser, pUser.TeeMesh_Show ? GolfDef.TEE_HEIGHT : 0) is { } ground)
            pUser.m_BallData.m_Terrain_Pos = ground.m_Pos;
    }

    private static void PlacePutt(GolfHole hole, GolfBall ball, float metres) =>
        ball.PutAt(hole.PuttingSpot(hole.m_HoleCup_Average, metres), ball.m_Shot_Area);

    /// <summary>A whole number of the player's units, in metres.</summary>
    private static float DrawPracticeDistance() => gOption.m_DistUnit switch
    {
        Units.Metres or Units.Yards => Units.ToMetres(Dice.Whole(5, 19)),
        Units.Feet => Units.ToMetres(Dice.Whole(16, 59)),
        _ => 10,
    };
}
