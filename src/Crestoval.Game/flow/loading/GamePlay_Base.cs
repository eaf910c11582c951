/*
 * Takes one hole from the loading screen to play as a state machine. OnStart works out the paths,
 * then OnFrame runs one ViewState method per frame: the loading folder is emptied, the course
 * scene added, its markers read, the mode's scene added and the gauge filled, after which the
 * loading screen is hidden. AssetBundleLoad can join in at Settle once its assets are placed. A
 * failure ends in Failed, where OnFrame does nothing until the error box starts the load over or
 * leaves for the menu.
 */
using static Crestoval.Game._GAME_MODE;

namespace Crestoval.Game;

/// <summary>Builds the play view of one hole behind the loading screen: the course, then the mode's scene.</summary>
public sealed partial class GamePlay_Base : Component
{
    // A long frame must not fill the gauge or end a wait at once.
    private const float LongestFrameSeconds = 0.1f;

    private const float FolderLookSeconds = 1;
    private const int FolderLooks = 5;
    private const float SettleSeconds = 0.5f;
    private const float FullGauge = 0.99f;
    private const float FogEndMetres = 500;
    private const float FieldOfView = 45;

    private static readonly GuiStyle DeveloperStyle = new(120, Color.White)
    {
        Horizontal = Alignment.Center,
        Vertical = Alignment.Center,
    };

    /// <summary>The loading screen.</summary>
    public required SceneObject m_LoadMesh;

    public required Image m_LoadGaugeImage;

    private readonly GolfCourseFileData m_CourseFile = new();

    // Seconds into the present wait, and how often the loading folder has been found still holding files.
    private float m_TimeCount1;
    private int folderLooks;

    /// <summary>How far the gauge has filled, 0 to 1; it takes one second.</summary>
    private float m_LoadTimes;

    /// <summary>
    /// EmptyFolder must stay 0: nothing sets the first state, so a new component starts there by
    /// default. The numbers are also what the developer's box displays.
    /// </summary>
    public enum State
    {
        Failed = -1, EmptyFolder, AwaitEmptyFolder, AddCourse,
        Settle = 10, ReadCourse, FillGauge,
        Done = 100,
    }

    public State m_LoadState { get; private set; }

    /// <summary>The folder of this course's data.</summary>
    public string m_CourseFilePath1 { get; private set; } = "";

    /// <summary>The loading folder.</summary>
    public string m_CourseFilePath2 { get; private set; } = "";

    /// <summary>The loading folder as an address for <see cref="AssetBundleLoad"/>.</summary>
    public string m_CourseFilePath3 { get; private set; } = "";

    /// <summary>The file of the selected hole.</summary>
    public string m_CourseFileName { get; private set; } = "";

    private static bool IsPayCourse => GolfCourseMgr.CheckIndex_StrokePay(gCourse.m_Course_Select);

    /// <summary>
    /// Hole numbers count from 0 in the selection and from 1 in scene names, so hole 0 gives a name
    /// that ends in "_01H". Modes without an arm of their own get one of two scenes according to
    /// the distance unit.
    /// </summary>
    private static string CourseScene => gPlay.m_GameMode switch
    {
        var mode when mode.IsStrokeGame() =>
            $"{CourseFolders.NameOf(gCourse.m_Course_Select)}_{(gCourse.m_Hole_Select + 1).Text("00")}H",
        PUTTING_PRACTICE => "04000_01",
        MINI_PUTSHORT or MINI_PUTLONG => "04000_02H",
        _ => gOption.m_DistUnit == Units.Metres ? "03000_01H" : "03000_02H",
    };

    /// <summary>
    /// Null stands for a mode without a scene of its own; ViewState02 then checks only the course's
    /// scene, and ViewState11 adds nothing.
    /// </summary>
    private static string? ModeScene => gPlay.m_GameMode switch
    {
        GAME_STROKE => "GamePlay_Stroke",
        GAME_LONG => "GamePlay_Long",
        PUTTING_PRACTICE => "GamePlay_Putting",
        STROKE_PUTTING => "GamePlay_StrokePutting",
        STROKE_APPROACH => "GamePlay_StrokeApproach",
        MINI_PUTSHORT => "GamePlay_MiniPutHoleIn",
        MINI_PUTLONG => "GamePlay_MiniPutHoleDist",
        _ => null,
    };

    /// <summary>
    /// Has to run before the first frame, since ViewState00 empties the folder named here. For hole
    /// 0 of a course called C the file is "C_0001.gcd", directly in the export folder for a pay
    /// course and in a subfolder C otherwise.
    /// </summary>
    public void CourseFile_Init()
    {
        string course = CourseFolders.NameOf(gCourse.m_Course_Select);
        m_CourseFilePath1 = IsPayCourse ? CourseFolders.PackageExport : m_Directory_CousePlay;
        m_CourseFilePath2 = CourseFolders.Loading;
        m_CourseFilePath3 = AssetBundles.Scheme + m_CourseFilePath2;
        string folder = IsPayCourse ? m_CourseFilePath1 : $"{m_CourseFilePath1}/{course}";
        m_CourseFileName = $"{folder}/{course}_{(gCourse.m_Hole_Select + 1).Text("0000")}.gcd";
    }

    public bool CourseFile_Check() => Files.Length(m_CourseFileName) > 0;

    protected override void OnStart()
    {
        gPlay.m_Course_LoadBackImage = true;
        gPlay.m_Course_LoadCount++;
        CourseFile_Init();
        gObjectMgr.m_Cam_IntroUse = false;
        gObjectMgr.m_Cam_IntroState = 0;
        gObjectMgr.m_Cam_IntroTimes = 0;
        Graphics.FogEnd = FogEndMetres;
        Graphics.QualityLevel = gOption.m_QualityLevel;
    }

    protected override void OnFrame()
    {
        if (m_LoadState is State.Done or State.Failed)
            return;
        // The selection is looked up again in every frame, so a hole that vanishes during the load
        // is caught too. GiveUp enters Failed, which keeps the message from being logged again in
        // the next frame.
        if (CurrentHole is not { } hole)
        {
            GiveUp($"Course {gCourse.m_Course_Select} has no hole {gCourse.m_Hole_Select + 1}.");
            return;
        }

        float time = MathF.Min(Clock.Delta, LongestFrameSeconds);
        switch (m_LoadState)
        {
            case State.EmptyFolder:
                ViewState00();
                break;
            case State.AwaitEmptyFolder:
                ViewState01(time);
                break;
            case State.AddCourse:
                ViewState02();
                break;
            case State.Settle:
                ViewState10(time);
                break;
            case State.ReadCourse:
                ViewState11(hole);
                break;
            case State.FillGauge:
                ViewState12(time);
                break;
        }
        // Runs after the step, so the gauge shows the value reached in this same frame, including
        // the full one.
        LoadGauge_SetView();
    }

    protected override void OnGui()
    {
        if (gCompile.IsDeveloper && gViewDlg.m_Pop_Loading2)
            Gui.Box(new Rect(0, 0, 1280, 720), $"단계 : {(int)m_LoadState}\n 추가 : {m_LoadStateEx}", DeveloperStyle);
    }

    private static void LowerLoadingFlags() => gPlay.m_Course_LoadBackImage = gViewDlg.m_Pop_Loading2 = false;

    private void LoadGauge_SetView() => m_LoadGaugeImage.Fill = m_LoadTimes;

    /// <summary>
    /// Clears the timer with every change of state; a state set without it would start its wait
    /// with the seconds left over from the one before.
    /// </summary>
    private void Enter(State state) => (m_LoadState, m_TimeCount1) = (state, 0);

    private void ViewState00()
    {
        GameDebug.Log("ViewState00");
        // A load that starts over gets its full number of looks again.
        folderLooks = 0;
        Enter(CourseFolders.Empty(m_CourseFilePath2) ? State.AwaitEmptyFolder : State.AddCourse);
    }

    /// <summary>
    /// Looks into the folder about once a second and moves on when it is empty. With files still
    /// there the first four looks return and the fifth goes on, so the wait ends after roughly five
    /// seconds.
    /// </summary>
    private void ViewState01(float fTime)
    {
        m_TimeCount1 += fTime;
        if (m_TimeCount1 <= FolderLookSeconds)
            return;
        // The state stays the same between looks, so Enter does not clear the timer for the next
        // one.
        m_TimeCount1 = 0;

        // Files that cannot be deleted do no harm, so the wait for them is bounded.
        if (Files.FileNames(m_CourseFilePath2).Length > 0 && ++folderLooks < FolderLooks)
            return;
        GameDebug.Log("ViewState01");
        Enter(State.AddCourse);
    }

    private void ViewState02()
    {
        GameDebug.Log("ViewState02");
        // Both scenes are checked before either is added. A missing mode scene, which is not
        // needed until ViewState11, thus stops the load before the course is in place.
        string?[] needed = [CourseScene, ModeScene];
        if (Array.Find(needed, scene => scene is not null && !Resources.HasScene(scene)) is { } missing)
        {
            GiveUp($"There is no scene \"{missing}\".");
            return;
        }

        Scenes.Add(CourseScene);
        Graphics.Fog = gPlay.m_GameMode != PUTTING_PRACTICE;
        if (gPlay.m_GameMode == PUTTING_PRACTICE)
        {
            Graphics.AntiAliasing = 0;
            gObjectMgr.m_CamObject?.Get<Bloom>()?.Enabled = true;
        }
        // Skips Settle, but the markers are still read no sooner than the next frame, because
        // OnFrame handles one state per call.
        Enter(State.ReadCourse);
    }

    private void ViewState10(float fTime)
    {
        m_TimeCount1 += fTime;
        if (m_TimeCount1 > SettleSeconds)
            Enter(State.ReadCourse);
    }

    /// <summary>
    /// The markers are read first, so the hole's positions and the cleared shot lists are ready by
    /// the time the mode's scene is added.
    /// </summary>
    private void ViewState11(GolfHole hole)
    {
        ReadMarkers(hole);

        gPlay.m_MulliganEvent = false;
        gPlay.m_ConcedeEvent = true;
        gPlay.m_MulliganData.Clear();
        gLocusMgr.ListData_Clear();
        gTempMgr.PutResult_ListClear();
        gObjectMgr.m_CamMain?.FieldOfView = FieldOfView;

        if (ModeScene is { } scene)
            Scenes.Add(scene);
        GameDebug.Log("ViewState11_4");

        CourseFolders.Empty(m_CourseFilePath2);
        m_CourseFile.m_FileList.Clear();
        Enter(State.FillGauge);
        GameDebug.Log("ViewState11_5");

        if (gOption.m_QualityLevel == 1)
        {
            foreach (var lightMap in Graphics.LightMaps)
                lightMap.Directional = Resources.Load<Texture>("02_Course/04000/04000_02H");
        }
    }

    /// <summary>
    /// Adds the capped frame time until the gauge passes 0.99. Even with the longest step of 0.1
    /// that takes ten frames: the ninth leaves it at 0.9.
    /// </summary>
    private void ViewState12(float fTime)
    {
        m_LoadTimes = MathF.Min(m_LoadTimes + fTime, 1);
        if (m_LoadTimes <= FullGauge)
            return;

        GameDebug.Log("ViewState12");
        // Done makes OnFrame return at once, so what follows runs once per load.
        Enter(State.Done);
        m_LoadMesh.Active = false;
        LowerLoadingFlags();

        // The shot set-up kept quiet while the loading screen was up.
        if (CurrentPlayer is { } player && gPlay.m_GameMode.IsStrokeGame())
            SoundManager.Instance?.Voice_PutterSwing(player.m_BallData.m_Club, player.m_Slot);
    }
}
