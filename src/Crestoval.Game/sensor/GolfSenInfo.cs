namespace Crestoval.Game;

/// <summary>
/// The registered sensors, the sensors of the last scan, and the state of the sensor controller's sequences. A sensor
/// is a <see cref="GolfReturn"/> with its name in m_Str1 and its address in m_Str2; both lists are keyed by name.
/// </summary>
public sealed class GolfSenInfo
{
    private const int SensorNameLength = 8;

    public readonly List<GolfReturn> m_BlueTooth_SensorList = [];
    public readonly List<GolfReturn> m_ScanResult_SensorList = [];

    /// <summary>
    /// The sensor controller's work is switched on. The mode menu raises this, and nothing lowers it.
    /// </summary>
    public bool m_MainSenser_LoopUse;

    /// <summary>The platform is one on which sensors are used.</summary>
    public bool m_AutoConnect_Version;

    public string? m_AutoActive_Name;
    public float m_AutoActive_Time;

    public AutoConnectState m_AutoConnect_State;
    public float m_AutoConnect_TimeNum;

    /// <summary>Whole seconds waited for the connection.</summary>
    public int m_AutoConnect_TimeCount;

    /// <summary>Checks that found the wanted sensor not connected.</summary>
    public int m_AutoConnect_Count;

    public string? m_AutoConnect_Name;
    public string? m_AutoConnect_Address;

    public ConnectionBox m_MsgBox1_State;
    public float m_MsgBox1_Times;

    /// <summary>Frames with a low battery.</summary>
    public int m_MsgBox2_Count;

    public float m_MsgBox2_Times;

    public bool m_BlueToothReSet_Use;
    public int m_BlueToothReSet_State;
    public float m_BlueToothReSet_Times;

    /// <summary>Whether the reset last switched Bluetooth on or off.</summary>
    public bool m_BlueTooth_Active;

    /// <summary>The registered-sensor file exists but could not be read, so it is never saved over.</summary>
    private bool isFileUnreadable;

    private static string FilePath => $"{Files.DataFolder}/BluetoothM.txt";

    /// <summary>Whether an advertised name is a sensor's. A control character in one would corrupt the file.</summary>
    public bool BlueTooth_CheckSensorName(string? name) =>
        name is ['M' or 'J', ..] and { Length: SensorNameLength } && !name.Any(char.IsControl);

    public void AutoConnect_Version() =>
        m_AutoConnect_Version = Platform.Kind is PlatformKind.Android or PlatformKind.IPhone;

    public void AutoConnect_Clear()
    {
        AutoConnect_Enter(AutoConnectState.Checking);
        m_AutoConnect_Count = 0;
    }

    /// <summary>Begins a state of the automatic connection, with its timers at 0.</summary>
    public void AutoConnect_Enter(AutoConnectState state) =>
        (m_AutoConnect_State, m_AutoConnect_TimeNum, m_AutoConnect_TimeCount) = (state, 0, 0);

    public void ScanResult_SensorList_Clear() => m_ScanResult_SensorList.Clear();

    public void ScanResult_SensorList_ADD(string name, string address) => Add(m_ScanResult_SensorList, name, address);

    public GolfReturn? ScanResult_SensorList_GetName(string? name) => Named(m_ScanResult_SensorList, name);

    public GolfReturn? ScanResult_SensorList_GetSlot(int n) => m_ScanResult_SensorList.Slot(n);

    /// <summary>Refills the scan list with the sensors among the peripherals that the link has found.</summary>
    public void ScanResult_SensorList_Fill(BT_ManagerScript link)
    {
        ScanResult_SensorList_Clear();
        for (int i = 0; i < link.GetScanCount(); i++)
        {
            if ((link.GetScanDeviceName(i), link.GetScanDeviceID(i)) is ({ } name, { Length: > 0 } address)
                && BlueTooth_CheckSensorName(name))
            {
                ScanResult_SensorList_ADD(name, address);
            }
        }
    }

    public void BlueTooth_SensorList_ADD(string name, string address) => Add(m_BlueTooth_SensorList, name, address);

    public GolfReturn? BlueTooth_SensorList_GetName(string? name) => Named(m_BlueTooth_SensorList, name);

    public GolfReturn? BlueTooth_SensorList_GetSlot(int n) => m_BlueTooth_SensorList.Slot(n);

    /// <summary>
    /// Restores the first sensor of the file. A built-in sensor is registered in its place. An unreadable file
    /// registers none and is left as it is.
    /// </summary>
    public void BlueTooth_FileLoad()
    {
        string[]? lines = Platform.Bluetooth?.BuiltIn is { Name: { } builtInName } builtIn
            ? [builtInName, builtIn.Address]
            : ReadFile();
        if (lines is null)
            return;

        m_BlueTooth_SensorList.Clear();
        if (lines is [var name, var address, ..])
            BlueTooth_SensorList_ADD(name, address);
    }

    /// <summary>
    /// Writes the registered sensors. A run with a built-in sensor leaves the real one's entry alone.
    /// </summary>
    public void BlueTooth_FileSave()
    {
        if (Platform.Bluetooth?.BuiltIn is null && !isFileUnreadable)
        {
            gFileNews.Saved(
                Files.WriteLines(FilePath, m_BlueTooth_SensorList.Select(sensor => $"{sensor.m_Str1}\n{sensor.m_Str2}")));
        }
    }

    private string[]? ReadFile()
    {
        var file = Files.ReadText(FilePath, 2);
        if (!file.Exists)
            return null;
        isFileUnreadable = gFileNews.Read(FilePath, file);
        return file.Lines;
    }

    private static void Add(List<GolfReturn> sensors, string name, string address)
    {
        if (Named(sensors, name) is not { } sensor)
            sensors.Add(sensor = new GolfReturn { m_Str1 = name });
        sensor.m_Str2 = address;
    }

    private static GolfReturn? Named(List<GolfReturn> sensors, string? name)
    {
        foreach (var sensor in sensors)
        {
            if (sensor.m_Str1 == name)
                return sensor;
        }
        return null;
    }
}

/// <summary>The states of the automatic connection; their numbers are shown on the developer's pages.</summary>
public enum AutoConnectState
{
    /// <summary>Checks, every few seconds, whether the wanted sensor is connected.</summary>
    Checking = 0,

    /// <summary>Scans for it.</summary>
    Scanning = 1,

    /// <summary>Connects to it, and looks once a second whether it is.</summary>
    Connecting = 2,
}

/// <summary>The states of the sensor controller's connection box.</summary>
public enum ConnectionBox
{
    Hidden = 0,

    /// <summary>Asks the player to register a sensor.</summary>
    Register = 1,

    Connecting = 2,

    /// <summary>The automatic connection has given up, and the box offers its "Connect" button.</summary>
    GaveUp = 3,

    /// <summary>The Bluetooth reset runs.</summary>
    Resetting = 4,

    /// <summary>Tells the player what keeps the radio from working.</summary>
    Radio = 5,
}
