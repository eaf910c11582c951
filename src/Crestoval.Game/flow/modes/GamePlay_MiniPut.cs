namespace Crestoval.Game;

/// <summary>A mini putting game: up to four players putt in turn through three stages on the practice green.</summary>
public abstract class GamePlay_MiniPut : GamePlay_Mode
{
    public SceneObject m_DlgMode = null!, m_DlgDist = null!, m_DlgClub = null!, m_DlgHitMode = null!;
    public SceneObject m_DlgBatter = null!, m_DlgSpeed = null!, m_DlgExit = null!;

    protected override void OnStart()
    {
        gTempMgr.PutResult_ListClear();
        Random_Init();
        User_Init();
        Dlg_Init();
        SoundManager.Instance?.BackGroundEx(Ambience.MiniGame);
        DressGreen();
    }

    protected override void OnFrame()
    {
        if (CurrentBall is { } ball)
            Dlg_Update(ball);
    }

    /// <summary>Draws the slopes and distances of the stages.</summary>
    protected abstract void Random_Init();

    /// <summary>Shows those of the green's markings that the game is scored by.</summary>
    protected abstract void DressGreen();

    protected virtual void Dlg_Init() => Show(true, m_DlgClub, m_DlgHitMode);

    private static void User_Init()
    {
        if (CurrentHole is not { } hole)
            return;

        PrepareAll(hole, hole.WhiteTee(), _GOLF_CLUB.PUTTER, _GOLF_LEVEL.LOW);
        foreach (var user in Players)
            user.ClearHole();
        CallFirstPlayer();
    }

    private void Dlg_Update(GolfBall ball)
    {
        bool isReady = ball.m_State == _BALL_STATE.READY;
        Show(isReady, m_DlgMode, m_DlgClub, m_DlgHitMode, m_DlgBatter);
        Show(isReady && IsSensorIdle, m_DlgSpeed, m_DlgExit);
    }
}
