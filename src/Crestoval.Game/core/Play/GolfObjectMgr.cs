namespace Crestoval.Game;

/// <summary>The steps of the putting camera.</summary>
public enum _GOLF_CAM_STATE
{
    STEP1_DELAY, STEP1_MOVE_BALL, STEP1_STOP_BALL,
    STEP2_MOVE_BALL = 100, STEP2_STOP_BALL, STEP2_STOP_HOLE,
    STEP3_MOVE_BALL = 200, STEP3_MOVE_HOLE, STEP3_STOP_BALL, STEP3_STOP_HOLE, STEP3_FIXED,
}

/// <summary>
/// The objects of the play scene and the state of its camera. Outside play a reference may be null or stale.
/// </summary>
public sealed class GolfObjectMgr
{
    public Camera? m_CamMain;
    public SceneObject? m_CamObject;
    public int m_CamViewType = 1;

    // The two camera heights of the current shot set-up, in metres.
    public float m_Cam_Height1, m_Cam_Height2;
    public _GOLF_CAM_STATE m_Cam_State;

    // The fly-over that introduces a hole: running, its step, the seconds in that step, and the view it ends on.
    public bool m_Cam_IntroUse;
    public int m_Cam_IntroState;
    public float m_Cam_IntroTimes;
    public Vector3 m_Cam_IntroPos, m_Cam_IntroLook;

    /// <summary>Asks the side view to redraw the terrain profile.</summary>
    public bool m_TerrainSide_Event;

    public SceneObject? m_TerrainSide_Object;
    public SceneObject? m_TagetStick;

    /// <summary>Where the stroke information panel rests.</summary>
    public Vector3 m_MovePos1;

    public SceneObject? m_BallObject;

    /// <summary>The targets of the floating-target putting game.</summary>
    public readonly List<SceneObject> m_MiniBoats = [];

    // The course's root, its terrain, and the rings around the cup.
    public SceneObject? m_TerrainObject1, m_TerrainObject2;
    public SceneObject? m_TerrainCycle, m_TerrainCycle3, m_TerrainCycle4, m_TerrainCycle5;

    /// <summary>The cloth that carries the company's flag.</summary>
    public SceneObject? m_CompFlag;
}
