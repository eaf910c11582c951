namespace Crestoval.Game;

/// <summary>A mini putting game: up to four players putt in turn through three stages on the practice green.</summary>
public abstract class GamePlay_MiniPut : GamePlay_Mode
{
    public required SceneObject m_DlgMode, m_DlgDist, m_DlgClub, m_DlgHitMode, m_DlgBatter, m_DlgSpeed, m_DlgExit;

    /// <summary>Draws the stages and dresses the green for the game.</summary>
    protected abstract void SetUpGreen();

    protected override void OnStart()
    {
        gTempMgr.PutResult_ListClear();
        SetUpGreen();
        if (CurrentHole is { } hole)
        {
            PrepareAll(hole, hole.WhiteTee(), _GOLF_CLUB.PUTTER, _GOLF_LEVEL.LOW);
            foreach (var user in Players)
                user.ClearHole();
            CallFirstPlayer();
        }
        Show(true, m_DlgClub, m_DlgHitMode);
        SoundManager.Instance?.BackGroundEx(Ambience.MiniGame);
    }

    protected override void OnFrame()
    {
        if (CurrentBall is not { } ball)
            return;

        bool isReady = ball.m_State == _BALL_STATE.READY;
        Show(isReady, m_DlgMode, m_DlgClub, m_DlgHitMode, m_DlgBatter);
        Show(isReady && IsSensorIdle, m_DlgSpeed, m_DlgExit);
    }
}
