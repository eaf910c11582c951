namespace Crestoval.Game;

/// <summary>
/// The pin with the company's flag, taken out for short putts, and the sign that says what a putt is for.
/// </summary>
public sealed class GolfProcessorFlagStick : Component
{
    // The pin comes out when the ball is nearer than this many metres.
    private const float TendDistance = 3;

    public required SceneObject m_Mesh_Object;
    public required SceneObject m_CompFlag;
    public required SceneObject m_ChanceMesh;

    /// <summary>The sign's faces: for an eagle or better, for a birdie, for par.</summary>
    public required SceneObject[] m_ChanceMeshType;

    // The pin has been taken out for this putt.
    private bool m_Mesh_Clean;

    protected override void OnStart() => Company_Init();

    protected override void OnFrame()
    {
        if (gPlay.m_ViewMode == _VIEW_MODE.PLAY && !gViewDlg.m_Pop_Loading && gPlay.m_GameMode != _GAME_MODE.GAME_LONG
            && CurrentHole is { } hole && CurrentPlayer is { } user)
            ViewStatePlay(hole, user);
        else
            m_Mesh_Object.Active = m_ChanceMesh.Active = false;
    }

    private void Company_Init()
    {
        m_CompFlag.Get<Renderer>()?.Material?.MainTexture = CompanyPictures.Load("flag01");
        gObjectMgr.m_CompFlag = m_CompFlag;
    }

    private void ViewStatePlay(GolfHole hole, GolfUser user)
    {
        if (m_Mesh_Object.Position != hole.m_HoleCup_Pos)
            m_Mesh_Object.Position = m_ChanceMesh.Position = hole.m_HoleCup_Pos;
        TendPin(hole, user.m_BallData);
        ViewStatePlay_ChanceUpdate(user.m_BallData, hole.m_Hole_Par - user.HoleShot_Score);
    }

    private void TendPin(GolfHole hole, GolfBall ball)
    {
        bool isReady = ball.m_State == _BALL_STATE.READY;
        if (!isReady && !ball.ClubType_Putter())
            return;

        m_Mesh_Clean = GolfUtil.Distance3D_XZ(ball.m_Move_Pos, hole.m_HoleCup_Pos) < TendDistance
            || m_Mesh_Clean && !isReady;
        m_Mesh_Object.Active = !m_Mesh_Clean;
    }

    /// <summary>Only a hole that is played from the tee has a par to beat.</summary>
    private void ViewStatePlay_ChanceUpdate(GolfBall ball, int strokesToPar)
    {
        if (gPlay.m_GameMode == _GAME_MODE.GAME_STROKE && ball.ClubType_Putter())
            ViewStatePlay_Stroke(ball, strokesToPar);
        else
            m_ChanceMesh.Active = false;
    }

    /// <summary>The sign stays up while a putt for a birdie or better rolls.</summary>
    private void ViewStatePlay_Stroke(GolfBall ball, int strokesToPar)
    {
        m_ChanceMesh.Active = (ball.m_State, strokesToPar) is (_BALL_STATE.READY, >= 1) or (_BALL_STATE.MOVE, >= 2);
        if (!m_ChanceMesh.Active || ball.m_State != _BALL_STATE.READY)
            return;

        for (int face = 0; face < m_ChanceMeshType.Length; face++)
            m_ChanceMeshType[face].Active = face == Math.Max(3 - strokesToPar, 0);
    }
}
