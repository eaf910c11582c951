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
            GameStroke(pHole, pUser, bClubChoice);
        else if (wGameMode == _GAME_MODE.GAME_LONG)
            GameLong(pHole, pUser);
        else if (wGameMode == _GAME_MODE.PUTTING_PRACTICE)
            GamePutPractice(pHole, pUser);
        else if (wGameMode.IsMiniPutting())
            MiniPut(MiniGameStage.Of(wGameMode, pUser), pHole, pUser);

        m_SenData.m_Senser_ReSet = true;

        // While the loading picture is up, the loader announces the turn when it has finished.
        if (wGameMode.IsStrokeGame() && !gPlay.m_Course_LoadBackImage)
            SoundManager.Instance?.Voice_PutterSwing(pUser.m_BallData.m_Club, pUser.m_Slot);
    }

    private void GameStroke(GolfHole pHole, GolfUser pUser, bool bClubChoice)
    {
        var ball = pUser.m_BallData;
        pUser.TeeShot_Pos = GolfUtil.Distance3D_XZ(pUser.Tee_Pos, ball.m_Shot_Pos) <= TeeTolerance;

        // The lie decides the club, and the club whether the ball goes up on a tee.
        BallPut(pUser, onTee: false);
        TakeClub(pUser, bClubChoice ? ball.m_Club : ClubSelect_Stroke(pHole, pUser));
        BallPut(pUser, onTee: pUser.TeeShot_Pos && ball.m_Club == DRIVER);

        Taget_Stroke(pHole, pUser);
        CamReady_Stroke(ball);
        ball.m_Event_Grid = true;
    }

    private void GameLong(GolfHole pHole, GolfUser pUser)
    {
        var ball = pUser.m_BallData;
        TakeClub(pUser, ball.m_Club);
        StartAfresh(pUser, onTee: ball.m_Club == DRIVER);
        Taget_Long(pHole, ball);
        CamReady_Long(ball);
    }

    private void GamePutPractice(GolfHole pHole, GolfUser pUser)
    {
        var ball = pUser.m_BallData;
        if (gOption.m_PuttingPractice_DistanceRandom)
            ball.PutAt(pHole.PuttingSpot(pHole.m_HoleCup_Average, DrawPracticeDistance()), ball.m_Shot_Area);

        TakeClub(pUser, PUTTER);
        StartAfresh(pUser, onTee: false);
        Taget_Long(pHole, ball);
        CamReady_Long(ball);
        ball.m_Event_Grid = true;
    }

    private void MiniPut(MiniGameStage stage, GolfHole pHole, GolfUser pUser)
    {
        var ball = pUser.m_BallData;
        gObjectMgr.m_TerrainObject1?.LocalRotation = Rotations.FromEuler(stage.Tilt.X, 0, -stage.Tilt.Y);
        ball.PutAt(pHole.PuttingSpot(pHole.m_HoleCup_Average, stage.Distance), ball.m_Shot_Area);

        StartAfresh(pUser, onTee: false);
        Taget_Stroke(pHole, pUser);
        CamReady_Stroke(ball);
        ball.m_Event_Grid = true;
        pUser.MiniGame_ResultClear();
    }

    /// <summary>Outside the stroke games every shot is a first shot.</summary>
    private void StartAfresh(GolfUser pUser, bool onTee)
    {
        pUser.TeeShot_Pos = true;
        pUser.HoleShot_Score = 0;
        BallPut(pUser, onTee);
    }

    /// <summary>Lays the ball on the ground under its shot position, if there is any.</summary>
    private void BallPut(GolfUser pUser, bool onTee)
    {
        var ball = pUser.m_BallData;
        pUser.TeeMesh_Show = onTee;
        if (m_Terrain.GroundUnder(ball.m_Shot_Pos) is not { } ground)
            return;

        ball.SetReady(ground.m_Area, ground.m_Pos.Raised(GolfDef.BALL_RADIUS + (onTee ? GolfDef.TEE_HEIGHT : 0)));
        ball.Stop_Clear();
        ball.m_Terrain_Pos = ground.m_Pos;
    }

    private static void TakeClub(GolfUser pUser, _GOLF_CLUB club)
    {
        pUser.m_BallData.m_Club = club;
        pUser.m_BallData.m_ClubDist = GolfUtil.Club_GetDistance(pUser.m_Sex, club);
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

    /// <summary>A whole number of the player's units, in metres.</summary>
    private static float DrawPracticeDistance() => gOption.m_DistUnit switch
    {
        Units.Metres or Units.Yards => Units.ToMetres(Dice.Whole(5, 19)),
        Units.Feet => Units.ToMetres(Dice.Whole(16, 59)),
        _ => 10,
    };
}
