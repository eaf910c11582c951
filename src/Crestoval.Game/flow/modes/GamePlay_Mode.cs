namespace Crestoval.Game;

/// <summary>
/// The controller of a mode scene. It puts the players at their start and calls the first to play; from there the
/// ball runs the game, and the controller only shows the panels that fit the moment. The scene binds each panel
/// field as it lays the panel out.
/// </summary>
public abstract class GamePlay_Mode : Component
{
    /// <summary>The sensor has not been armed for a swing.</summary>
    protected static bool IsSensorIdle => m_SenData.m_Ready_State == ReadyStage.Idle;

    /// <summary>The slots that can take part in a game.</summary>
    protected static IEnumerable<GolfUser> Players => gUser.m_UserData.Take(GolfDef.USER_CNT6);

    public void ButClick_Exit()
    {
        SoundManager.Click();
        Scenes.Add("PopExitGame");
    }

    /// <summary>A mode's music is its own: it ends with the mode's scene, for the menu or the next hole.</summary>
    protected override void OnDestroy() => SoundManager.Instance?.BackGround_Stop();

    protected static void Show(bool isShown, params ReadOnlySpan<SceneObject?> objects)
    {
        foreach (var sceneObject in objects)
            sceneObject?.Active = isShown;
    }

    /// <summary>Of the rings around the practice cup, shows only the given one.</summary>
    protected static void ShowRings(SceneObject? shown)
    {
        Show(false, gObjectMgr.m_TerrainCycle, gObjectMgr.m_TerrainCycle3);
        Show(false, gObjectMgr.m_TerrainCycle4, gObjectMgr.m_TerrainCycle5);
        Show(true, shown);
    }

    /// <summary>Puts a player at the start of the hole, with <paramref name="strokes"/> already counted.</summary>
    protected static void Prepare(GolfUser user, Vector3 tee, Vector3 start, _GOLF_CLUB club, int strokes = 0)
    {
        user.m_State = _USER_STATE.NO;
        user.HoleShot_Count = user.HoleShot_Score = strokes;
        user.Tee_Pos = tee;

        var ball = user.m_BallData;
        ball.m_Club = club;
        (ball.m_TeeShot_Area, ball.m_TeeShot_Pos) = (_GOLF_AREA.NO, start);
        ball.SetReady(_GOLF_AREA.NO, start);
        ball.Stop_Clear();
    }

    /// <summary>Puts every player on the one spot from which a practice mode or mini game is played.</summary>
    protected static void PrepareAll(GolfHole hole, Vector3 spot, _GOLF_CLUB club, _GOLF_LEVEL level)
    {
        foreach (var user in Players)
        {
            Prepare(user, hole.WhiteTee(), spot, club);
            user.m_Level = level;
            user.m_BallData.m_PutPract_ShotPos = spot;
        }
    }

    protected static void CallFirstPlayer()
    {
        new GolfFunction_UserOrder().SearchNext(gPlay.m_GameMode);
        CurrentBall?.CallToPlay();
    }
}
