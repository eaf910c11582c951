namespace Crestoval.Game;

/// <summary>One hole of a game that is played for a score in strokes.</summary>
public abstract class GamePlay_StrokeGame : GamePlay_Mode
{
    // A result panel with nothing to show waits this many canvas units below its place.
    private const float ResultDrop = 80;

    /// <summary>The distance panels of a ball in play and of a ready ball.</summary>
    public SceneObject m_DlgDist1 = null!, m_DlgDist2 = null!;

    /// <summary>The result panels of a full swing and of a putt.</summary>
    public SceneObject m_DlgResult1 = null!, m_DlgResult2 = null!;

    public SceneObject m_DlgCourse = null!, m_DlgUsers = null!, m_DlgGreenMap = null!, m_DlgMulligan = null!;
    public SceneObject m_DlgHitMode = null!, m_DlgBatter = null!, m_DlgClubAnalysis = null!, m_DlgClub = null!;
    public SceneObject m_DlgTerrainSide = null!, m_DlgGreenSpeed = null!;

    /// <summary>The putting game does without these.</summary>
    public SceneObject? m_DlgMiniMap, m_DlgArea, m_DlgExit;

    private Vector3 m_DlgResultPos1, m_DlgResultPos2;

    /// <summary>Whether an open score card hides the exit button; it hides the lie and the slope in every game.</summary>
    protected virtual bool YieldsToScoreCard => true;

    /// <summary>Where all balls start and how many strokes that counts for; null to start from the tees.</summary>
    protected virtual (Vector3 Spot, int Strokes)? DrawHeadStart(GolfHole hole) => null;

    protected override void OnStart()
    {
        Result_Init();
        if (CurrentHole is not { } hole)
            return;

        var headStart = DrawHeadStart(hole);
        foreach (var user in Players)
        {
            var tee = hole.m_ShotPos_Position.HasSlot((int)user.Tee_Type)
                ? hole.ShotPos_GetPosition((int)user.Tee_Type)
                : hole.WhiteTee();
            Prepare(user, tee, headStart?.Spot ?? tee, _GOLF_CLUB.DRIVER, headStart?.Strokes ?? 0);
        }
        CallFirstPlayer();
        SoundManager.Instance?.BackGroundEx(Ambience.Course);
    }

    protected override void OnFrame()
    {
        if (CurrentBall is not { } ball)
        {
            Show(false, m_DlgGreenMap, m_DlgMiniMap, m_DlgDist1, m_DlgDist2, m_DlgResult1, m_DlgResult2, m_DlgExit);

            // Once the hole is over its score card stands alone.
            if (gViewDlg.m_Pop_ScoreCard)
                Show(false, m_DlgArea, m_DlgTerrainSide);
            return;
        }

        bool isReady = ball.m_State == _BALL_STATE.READY;
        bool isAddressing = isReady && !(YieldsToScoreCard && gViewDlg.m_Pop_ScoreCard);
        Show(true, m_DlgGreenMap, m_DlgMiniMap);
        Show(!isReady, m_DlgDist1);
        Show(isReady, m_DlgDist2, m_DlgCourse, m_DlgUsers);
        Show(isReady, m_DlgHitMode, m_DlgBatter, m_DlgClubAnalysis, m_DlgClub, m_DlgGreenSpeed);
        // No panel stands beside a score card, or behind it, in any of the stroke games.
        bool isUnderCard = gViewDlg.m_Pop_ScoreCard;
        Show((isAddressing || !isReady) && !isUnderCard, m_DlgArea);
        Show(isAddressing && !isUnderCard, m_DlgTerrainSide);
        Show(isAddressing && IsSensorIdle, m_DlgExit);
        Mulligan_Update(ball);
        Result_Update();
    }

    private void Mulligan_Update(GolfBall ball) =>
        m_DlgMulligan.Active = ball.m_State == _BALL_STATE.READY && gPlay.m_MulliganData.m_OnCheck;

    private void Result_Init() =>
        (m_DlgResultPos1, m_DlgResultPos2) = (m_DlgResult1.LocalPosition, m_DlgResult2.LocalPosition);

    /// <summary>Shows the panel of the newest result; a panel slides itself up once it is left alone.</summary>
    private void Result_Update()
    {
        if (gViewDlg.m_Pop_ScoreCard)
        {
            Show(false, m_DlgResult1, m_DlgResult2);
            return;
        }

        var newest = gTempMgr.Newest;
        ShowResult(m_DlgResult1, m_DlgResultPos1, newest is { m_Club: not _GOLF_CLUB.PUTTER });
        ShowResult(m_DlgResult2, m_DlgResultPos2, newest is { m_Club: _GOLF_CLUB.PUTTER });

        void ShowResult(SceneObject panel, Vector3 place, bool holdsNewest)
        {
            panel.Active = holdsNewest || newest is null;
            if (!holdsNewest && panel.LocalPosition != place.Raised(-ResultDrop))
                panel.LocalPosition = place.Raised(-ResultDrop);
        }
    }
}
