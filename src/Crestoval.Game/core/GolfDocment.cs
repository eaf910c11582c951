namespace Crestoval.Game;

/// <summary>
/// The hub: the one home of all game state. It belongs to the main thread, except that the swing worker reads the
/// players, the course and the options, shares the sensor and shot records, and fills the per-level test values.
/// </summary>
public static class GolfDocment
{
    // What the developer's keys show, and the test shot they fire (m/s, degrees, rpm).
    public static bool m_DebugKey_Show;
    public static int m_DebugKey_Type;
    public static float m_ShotKey_Speed, m_ShotKey_Speed1;
    public static float m_ShotKey_AngleFront, m_ShotKey_AngleSide;
    public static float m_ShotKey_SpinBack, m_ShotKey_SpinSide;

    // What the last swing would have given at each player level.
    public static float[] m_TestLevel_Speed = [], m_TestLevel_Side = [], m_TestLevel_Spin = [];

    // The data folder and its backup.
    public static string m_Directory_MainPlay = "", m_Directory_MainBack = "";

    // Course data: on removable storage, installed, backed up, and the extra courses on removable storage.
    public static string m_Directory_CouseBase = "", m_Directory_CousePlay = "";
    public static string m_Directory_CouseBack = "", m_Directory_CousePay = "";

    /// <summary>Course data was found on removable storage.</summary>
    public static bool m_Directory_CouseUse;

    /// <summary>The courses whose folders are updated and restored.</summary>
    public static List<int> m_Directory_CouseList = [];

    // The host and its activity. The update scene stores them, everywhere but in the editor.
    public static HostPlatform? m_AndroidJavaClass;
    public static IActivity? m_AndroidJavaObject;

    /// <summary>The link to the sensors; the sensor controller stores it before it starts the swing worker.</summary>
    public static BT_ManagerScript? m_SenMgr;

    static GolfDocment() => Build(new GolfCompile());

    public static GolfCompile gCompile { get; private set; } = null!;

    public static GolfPlay gPlay { get; private set; } = null!;

    public static GolfViewDlg gViewDlg { get; private set; } = null!;

    public static GolfShot gShotData { get; private set; } = null!;

    public static GolfAndroidInfo gAndroid { get; private set; } = null!;

    public static GolfUserMgr gUser { get; private set; } = null!;

    public static GolfCourseMgr gCourse { get; private set; } = null!;

    public static GolfOption gOption { get; private set; } = null!;

    public static GolfSenData m_SenData { get; private set; } = null!;

    public static GolfSenInfo m_SenInfo { get; private set; } = null!;

    public static GolfTempMgr gTempMgr { get; private set; } = null!;

    public static GolfObjectMgr gObjectMgr { get; private set; } = null!;

    public static GolfLocusMgr gLocusMgr { get; private set; } = null!;

    public static GolfClubAnalysis gClubAnalysis { get; private set; } = null!;

    public static GolfFileNews gFileNews { get; private set; } = null!;

    /// <summary>The player whose turn it is, if any.</summary>
    public static GolfUser? CurrentPlayer => gUser.UserData_GetPlayUser();

    public static GolfBall? CurrentBall => CurrentPlayer?.m_BallData;

    public static GolfHole? CurrentHole => gCourse.CourseData_GetSelectHole();

    public static _LANG_MODE CurrentLanguage => gPlay.m_LangMode;

    /// <summary>Makes all state afresh. A game calls this once, before its first scene.</summary>
    public static void Build(GolfCompile edition)
    {
        gCompile = edition;
        GameDebug.m_State = false;

        m_DebugKey_Show = false;
        m_DebugKey_Type = 0;
        m_ShotKey_Speed = m_ShotKey_Speed1 = 10;
        m_ShotKey_AngleFront = 20;
        m_ShotKey_AngleSide = m_ShotKey_SpinBack = m_ShotKey_SpinSide = 0;
        m_TestLevel_Speed = new float[(int)_GOLF_LEVEL.MAX];
        m_TestLevel_Side = new float[(int)_GOLF_LEVEL.MAX];
        m_TestLevel_Spin = new float[(int)_GOLF_LEVEL.MAX];

        m_Directory_MainPlay = m_Directory_MainBack = "";
        m_Directory_CouseBase = m_Directory_CousePlay = m_Directory_CouseBack = m_Directory_CousePay = "";
        m_Directory_CouseUse = false;
        m_Directory_CouseList = [];
        m_AndroidJavaClass = null;
        m_AndroidJavaObject = null;

        gPlay = new();
        gViewDlg = new();
        gShotData = new();
        gAndroid = new();
        gUser = new();
        gCourse = new();
        gOption = new();
        m_SenMgr = null;
        m_SenData = new();
        m_SenInfo = new();
        gTempMgr = new();
        gObjectMgr = new();
        gLocusMgr = new();
        gClubAnalysis = new();
        gFileNews = new();
    }
}
