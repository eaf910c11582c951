/*
 * Prepares a run on a device or in the editor, then leaves for the scene Game_Update. OnCreate
 * keeps the screen awake and sets the frame rate; OnStart asks for permissions, fills the folder
 * fields, loads the settings and applies them to sound and screen. OnFrame only counts time and
 * changes the scene once the pause is over, so the work of OnStart comes before the change.
 */
namespace Crestoval.Game;

/// <summary>Prepares the process, once, and hands over to the start-up update.</summary>
public sealed class SceneFirst : Component
{
    private const float ShowSeconds = 0.5f;
    private const int LastApiWithoutBluetoothPermissions = 30;
    private const string LocationPermission = "android.permission.ACCESS_FINE_LOCATION";

    private static readonly string[] BluetoothPermissions =
        ["android.permission.BLUETOOTH_SCAN", "android.permission.BLUETOOTH_CONNECT"];

    private float m_TimeCount;

    protected override void OnCreate()
    {
        Graphics.KeepAwake = true;
        Graphics.FrameRate = GameClock.TicksPerSecond;
    }

    protected override void OnStart()
    {
        bool inEditor = Platform.Kind == PlatformKind.Editor;
        if (!inEditor)
            RequestPermissions(Platform.Activity);

        // The root has to outlive the scene change made in OnFrame; if it is not found, nothing is
        // kept.
        if (Scenes.Find("MainProcessor") is { } root)
            Scenes.Keep(root);

        if (inEditor)
            SetEditorFolders();
        else
            SetDeviceFolders();
        m_Directory_CousePlay = m_Directory_MainPlay + "/CourseData";
        // False when the base folder does not exist, as on a device where none of the volumes
        // holds CourseData.
        m_Directory_CouseUse = Files.FolderExists(m_Directory_CouseBase);
        m_Directory_CouseList.AddRange([3000, 4000, 10000, 10001, 10002, 10003, 10004]);

        gPlay.LangMode_FileLoad(gCompile.m_Compile_Company, gCompile.m_Compile_Language);
        gOption.FileLoad();
        SoundManager.Instance?.ApplyVolumes();
        GameDebug.m_State = gCompile.IsDeveloper;

        Graphics.Orientation = ScreenOrientation.AnyLandscape;
        gPlay.ScreenTypeCheck();
        Graphics.RequestedResolution = gPlay.m_Screen_Next;
    }

    protected override void OnFrame()
    {
        m_TimeCount += Clock.Delta;
        // The pause must be exceeded, not just reached: at exactly 0.5 seconds the scene stays for
        // another frame.
        if (m_TimeCount <= ShowSeconds)
            return;
        gPlay.m_ViewMode = _VIEW_MODE.UPDATE;
        gPlay.m_GameMode = _GAME_MODE.NO;
        Scenes.Load("Game_Update");
    }

    protected override void OnGui()
    {
        if (gCompile.IsDeveloper)
            DeveloperRows.Draw("[ SceneFirst ]", $"[ PLATFORM ] : {Platform.Kind}");
    }

    // Nothing waits for the answer: the sensor link meets a refusal later.
    private static void RequestPermissions(IActivity activity)
    {
        List<string> wanted = [];
        if (!activity.HasPermission(LocationPermission))
            wanted.Add(LocationPermission);
        // At level 30 neither Bluetooth permission is asked for; from 31 on, lacking either one
        // asks for both.
        if (Platform.ApiLevel > LastApiWithoutBluetoothPermissions && !BluetoothPermissions.All(activity.HasPermission))
            wanted.AddRange(BluetoothPermissions);
        if (wanted.Count > 0)
            activity.RequestPermissions(wanted);
    }

    private static void SetDeviceFolders()
    {
        m_Directory_MainPlay = Files.DataFolder;
        m_Directory_MainBack = "/storage/sdcard0/sys";
        m_Directory_CouseBack = "/storage/sdcard0/sys/config";
        string[] sources = RemovableStorage.PathsOf("CourseData");
        // The first volume that has the folder wins. With none, the path is
        // /storage/sdcard1/CourseData, so the field still holds a path.
        m_Directory_CouseBase = sources.FirstOrDefault(Files.FolderExists, sources[0]);
    }

    private static void SetEditorFolders()
    {
        m_Directory_MainPlay = "C:/CrestovalPlay";
        m_Directory_MainBack = "C:/CrestovalBack";
        m_Directory_CouseBack = "C:/CrestovalBack/CourseData";
        m_Directory_CouseBase = "C:/CourseData";
    }
}
