namespace Crestoval.Game;

/// <summary>
/// What is drawn at the waiting ball: the club and the turn of its face during the address, and before that the name
/// of the player whose turn it is. Lives for the whole run.
/// </summary>
public sealed class Main_Ready : Component
{
    /// <summary>The places in <see cref="m_Gauge_Base"/>.</summary>
    public const int Neutral = 0, Square = 1, TurnedPositive = 2, TurnedNegative = 3;

    private const float SquareDegrees = 1;
    /// <summary>How far above the ball's point on the screen the name's group is placed.</summary>
    public const float NameRise = 46;

    private const float NamePadding = 20;
    private const float NameDelaySeconds = 1, NameShownShare = 0.85f;

    /// <summary>The face's turn since the address posture, in degrees.</summary>
    public float m_ClubRot;

    private readonly Watch<string> measuredName = new();
    private float m_NameTimes, m_NameTimeDelay;

    /// <summary>Follows the ball, and holds the club and the gauge.</summary>
    public required SceneObject m_ClubMesh { get; init; }

    /// <summary>One for each club group.</summary>
    public required SceneObject[] m_ClubImg { get; init; }

    public required SceneObject m_Gauge_Ball { get; init; }

    public required SceneObject[] m_Gauge_Base { get; init; }

    public required SceneObject m_NameMesh { get; init; }

    public required SceneObject m_NameBack { get; init; }

    public required Label m_NameText { get; init; }

    // Late, so that the camera has found its place for this frame.
    protected override void OnLateFrame()
    {
        bool isPlaying = gPlay.m_ViewMode == _VIEW_MODE.PLAY && !gViewDlg.m_Pop_Loading && !gViewDlg.m_Pop_Loading2;
        var player = isPlaying && CurrentBall is { m_State: _BALL_STATE.READY } ? CurrentPlayer : null;
        bool takesTurns = gPlay.m_GameMode is not (_GAME_MODE.GAME_LONG or _GAME_MODE.PUTTING_PRACTICE);
        int stage = m_SenData.m_Ready_State;

        m_ClubMesh.Active = player is not null && stage != ReadyStage.Idle;
        if (player is not null && m_ClubMesh.Active)
            ShowAddress(player.m_BallData.m_Club, isReady: stage == ReadyStage.Ready);
        ShowName(takesTurns && stage == ReadyStage.Idle ? player : null);
    }

    private static void PlaceAtBall(SceneObject group, float rise)
    {
        if (gObjectMgr is not { m_CamMain: { } camera, m_BallObject: { } ball })
            return;
        var pixel = camera.WorldToScreen(ball.Position);
        group.Position = new Vector3(Overlay.FromScreen(new Vector2(pixel.X, pixel.Y)), 0).Raised(rise);
    }

    private void ShowAddress(_GOLF_CLUB club, bool isReady)
    {
        PlaceAtBall(m_ClubMesh, 0);
        if (isReady)
            m_ClubRot = GolfUtil.Angle_QuaternionMove(m_SenData.m_Ready_Quaternion, m_SenData.m_Next_Quaternion).Z;
        var turn = Rotations.FromEuler(0, 0, isReady ? m_ClubRot : 0);

        m_ClubImg.ShowOnly(club == _GOLF_CLUB.NO ? -1 : club.GroupSlot());
        m_ClubImg[club.GroupSlot()].LocalRotation = turn;

        int gauge = !isReady ? Neutral : m_ClubRot switch
        {
            >= SquareDegrees => TurnedPositive,
            <= -SquareDegrees => TurnedNegative,
            _ => Square,
        };
        m_Gauge_Ball.Active = !isReady;
        m_Gauge_Base.ShowOnly(gauge);
        m_Gauge_Base[gauge].LocalRotation = turn;
    }

    private void ShowName(GolfUser? player)
    {
        m_NameTimeDelay = player is null ? 0 : m_NameTimeDelay + Clock.Delta;
        if (player is null || m_NameTimeDelay < NameDelaySeconds)
        {
            m_NameMesh.Active = false;
            return;
        }

        PlaceAtBall(m_NameMesh, NameRise);
        m_NameText.Text = player.LogIn_NickName;
        m_NameText.Color = GolfUtil.PlayerNameColor(player.m_Slot);
        if (measuredName.Changed(m_NameText.Text))
            m_NameBack.Size = m_NameText.PreferredSize + new Vector2(NamePadding, 0);
        m_NameBack.Active = m_NameText.Text != "";

        m_NameTimes = (m_NameTimes + Clock.Delta) % 1;
        m_NameMesh.Active = m_NameTimes < NameShownShare;
    }
}
