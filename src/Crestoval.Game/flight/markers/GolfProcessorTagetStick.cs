/*
 * Recomputes the aim spot from the camera's heading on every frame in which a ball is ready in
 * play view, outside GAME_LONG. The spot is laid on the ground, kept in m_Mesh_ShowPos, and shown
 * with a size and lift that depend on the mode and the distance to the cup. In any other state the
 * marker is parked and the spot and frame count start over, so each new shot waits again.
 */
namespace Crestoval.Game;

/// <summary>The marker that bobs over the spot aimed at: as far ahead as the cup, or as the club carries.</summary>
public sealed class GolfProcessorTagetStick : Component
{
    private const float BobSeconds = 1.5f;

    // The marker waits for the view to settle.
    private const int DelayFrames = 9, MostFramesCounted = 20;

    /// <summary>
    /// Also stands for "no spot yet" in m_Mesh_ShowPos: it lies so far off that the next aim is
    /// laid on the ground anew.
    /// </summary>
    private static readonly Vector3 Parked = new(-10_000);

    public required Camera m_MainCam;
    public required SceneObject m_TagetMesh;

    private readonly GolfFunction_Terrain m_Terrain = new();
    private int m_AniDir = 1;
    private float m_AniMove;
    private Vector3 m_Mesh_ShowPos = Parked;
    private int m_Mesh_ShowCount;

    protected override void OnStart() => gObjectMgr.m_TagetStick = m_TagetMesh;

    protected override void OnFrame()
    {
        // Clamping lands exactly on 0 or BobSeconds, so the equality test below can turn the
        // direction; a full bob takes 3 seconds.
        m_AniMove = Math.Clamp(m_AniMove + Clock.Delta * m_AniDir, 0, BobSeconds);
        if (m_AniMove is 0 or BobSeconds)
            m_AniDir = -m_AniDir;

        if (gPlay.m_ViewMode == _VIEW_MODE.PLAY && !gViewDlg.m_Pop_Loading && gPlay.m_GameMode != _GAME_MODE.GAME_LONG
            && CurrentHole is { } hole && CurrentBall is { m_State: _BALL_STATE.READY } ball)
        {
            ViewPlay_LoadingNo(hole.m_HoleCup_Average, ball);
        }
        else
        {
            (m_Mesh_ShowPos, m_Mesh_ShowCount) = (Parked, 0);
            Park();
        }
    }

    private void ViewPlay_LoadingNo(Vector3 cup, GolfBall ball)
    {
        float distance = GolfUtil.Distance3D_XZ(ball.m_Shot_Pos, cup);
        Terrain_GetPos(ball.m_Shot_Pos + m_MainCam.Owner.Heading() * MathF.Min(distance, ball.m_ClubDist), cup);
        // Shows the marker from the tenth ready frame on; the cap only stops the count from
        // growing and must stay above DelayFrames.
        m_Mesh_ShowCount = Math.Min(m_Mesh_ShowCount + 1, MostFramesCounted);

        // When the aim is at the cup, the pin marks it.
        if (m_Mesh_ShowCount <= DelayFrames || GolfUtil.Distance3D_XZ(m_Mesh_ShowPos, cup) < 0.1f)
            Park();
        else if (gPlay.m_GameMode == _GAME_MODE.PUTTING_PRACTICE)
            Game_PutPractice(distance);
        else
            GameStroke(ball.m_Shot_Area, distance);
    }

    private void Terrain_GetPos(Vector3 spot, Vector3 cup)
    {
        // An aim that has moved by 1 cm or less keeps its spot, which spares the terrain query.
        if (GolfUtil.Distance3D_XZ(spot, m_Mesh_ShowPos) <= 0.01f)
            return;
        m_Mesh_ShowPos = GolfUtil.Distance3D_XZ(spot, cup) < 1
            ? spot with { Y = cup.Y }
            : m_Terrain.AnswerUnder(spot)?.m_Pos ?? spot;
    }

    /// <summary>The farther the cup, the larger the marker and the higher it floats.</summary>
    private void GameStroke(_GOLF_AREA lie, float distance)
    {
        // Off the putting surface, a cup 150 m away gives scale 1.6 and lift 3.1; the caps take
        // hold at 290 m and 245 m.
        if (lie.IsPuttingSurface())
            Show(scale: distance < 10 ? 0.2f : 0.5f, lift: 0.1f);
        else
            Show(scale: MathF.Min(0.01f * distance + 0.1f, 3), lift: MathF.Min(0.02f * distance + 0.1f, 5));
    }

    private void Game_PutPractice(float distance) => Show(scale: 0.01f * distance + 0.2f, lift: 0);

    private void Show(float scale, float lift)
    {
        m_TagetMesh.Active = true;
        // The bob grows with the marker: at scale 0.5 it rises up to 0.375 above the lift.
        m_TagetMesh.Position = m_Mesh_ShowPos.Raised(lift + 0.5f * scale * m_AniMove);
        m_TagetMesh.LocalScale = new Vector3(scale);
    }

    private void Park() =>
        (m_TagetMesh.Active, m_TagetMesh.Position, m_TagetMesh.LocalScale) = (false, Parked, Vector3.Zero);
}
