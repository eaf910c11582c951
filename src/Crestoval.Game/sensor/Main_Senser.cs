namespace Crestoval.Game;

/// <summary>
/// The sensor controller, which lives for the whole run. It owns the link and the swing worker, keeps the wanted sensor
/// connected, turns its keys into game actions and answers the worker's events.
/// </summary>
public sealed partial class Main_Senser : Component
{
    /// <summary>Seconds of loop time before the first pass.</summary>
    private const float WarmUpSeconds = ConnectionTimes.WarmUpSeconds;

    private const float MaxActiveSeconds = 60;

    /// <summary>Seconds since the loop was switched on, up to a minute.</summary>
    public float m_ActiveTimes;

    public SceneObject m_SenObject { get; private set; } = null!;

    public BT_ManagerScript m_SenMgr { get; } = new();

    private static bool IsBluetoothDialogOpen => gViewDlg.m_Pop_BlueTooth1 || gViewDlg.m_Pop_BlueTooth2;

    private bool HasActiveSensor => m_SenMgr.m_strActiveID is not null;

    public void ButClick_BlueToothSetup2() => Scenes.Add("PopBlueTooth2");

    protected override void OnStart()
    {
        m_SenObject = new SceneObject("SensorObject", m_SenMgr);
        Owner.With(m_SenObject);
        GolfDocment.m_SenMgr = m_SenMgr;

        m_SenInfo.AutoConnect_Version();
        m_SenInfo.BlueTooth_FileLoad();
        if (Platform.Bluetooth?.BuiltIn is { } builtIn)
        {
            // There is no radio to warm up.
            m_SenMgr.ConnectKnown(builtIn);
            m_ActiveTimes = WarmUpSeconds;
        }

        Connect_Init();
        Battery_Init();
        AutoActive_Init();
        MsgBox1_Init();
        MsgBox2_Init();
        StartWorker();
    }

    protected override void OnFrame()
    {
        if (!m_SenInfo.m_MainSenser_LoopUse)
            return;

        float seconds = Clock.RealDelta;
        m_ActiveTimes = MathF.Min(m_ActiveTimes + seconds, MaxActiveSeconds);
        if (m_ActiveTimes < WarmUpSeconds || !m_SenInfo.m_AutoConnect_Version)
            return;

        Connect_Update();
        Battery_Update(seconds);
        AutoActive_Update(seconds);
        AutoConnect_Update(seconds);
        MsgBox1_Update(seconds);
        MsgBox2_Update(seconds);
        BlueToothReSet_Check();
        BlueToothReSet_Update(seconds);
        EventCheck_KeyButUpdate(seconds);
        EventCheck_SenDataUpdate();
        Thread_Check(seconds);
    }

    private static void Note(string step) => Log($"Main Senser : {step}");
}
