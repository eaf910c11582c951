namespace Crestoval.Game;

/// <summary>
/// The Bluetooth link to the swing sensors: it scans, connects, sends commands and queues the samples for the swing
/// worker. Which sensor to use, and when, is for its callers to decide. Main thread only, except where noted.
/// </summary>
public sealed partial class BT_ManagerScript : Component, IBluetoothListener
{
    public const string m_strGAPServiceUUID = "0000FFF0-0000-1000-8000-00805F9B34FB";
    public const string m_strGAPNotifyCharacteristicUUID = "0000FFF1-0000-1000-8000-00805F9B34FB";
    public const string m_strGAPWriteCharacteristicUUID = "0000FFF2-0000-1000-8000-00805F9B34FB";
    public const string m_strGAPIServiceUUID = "FFF0";
    public const string m_strGAPINotifyCharacteristicUUID = "FFF1";
    public const string m_strGAPIWriteCharacteristicUUID = "FFF2";
    public const string m_strMLDPServiceUUID = "00035b03-58e6-07dd-021a-08123a000300";
    public const string m_strMLDPNotifyCharacteristicUUID = "00035b03-58e6-07dd-021a-08123a000301";
    public const string m_strMLDPWriteCharacteristicUUID = m_strMLDPNotifyCharacteristicUUID;

    private const float ConnectSeconds = ConnectionTimes.InvalidConnectSeconds;
    private const float StepSeconds = ConnectionTimes.DisconnectStepSeconds;
    private const float ReconnectSeconds = ConnectionTimes.RediscoverySeconds;

    /// <summary>How long a link that is up may take to show its services before it counts as a failure.</summary>
    private const double ResolveSeconds = ConnectionTimes.ResolveSeconds;

    /// <summary>How long a listed sensor may take to answer the handshake before it may be let go.</summary>
    private const double HandshakeSeconds = ConnectionTimes.HandshakeSeconds;

    private static readonly DateTime NeverUpdated = new(1970, 1, 1, 1, 1, 1);

    private static readonly (string Service, string Notify, string Write)[] Profiles =
    [
        (m_strGAPServiceUUID, m_strGAPNotifyCharacteristicUUID, m_strGAPWriteCharacteristicUUID),
        (m_strGAPIServiceUUID, m_strGAPINotifyCharacteristicUUID, m_strGAPIWriteCharacteristicUUID),
        (m_strMLDPServiceUUID, m_strMLDPNotifyCharacteristicUUID, m_strMLDPWriteCharacteristicUUID),
    ];

    /// <summary>The connected sensors in order of discovery, handshake done or not.</summary>
    public readonly List<SensorInfo> ConnectIDList = [];

    /// <summary>The address of the active sensor, the one whose samples and keys count.</summary>
    public volatile string? m_strActiveID;

    public string? m_strServiceUUID;
    public string? m_strNotifyCharacteristicUUID;
    public string? m_strWriteCharacteristicUUID;

    public bool m_bPressKey1;
    public bool m_bPressKey2;
    public bool m_bPressKey3;

    /// <summary>The motion stream has been requested.</summary>
    public volatile bool m_bDataSending;

    /// <summary>An attempt to connect saw no data characteristic in time.</summary>
    public bool m_bInvalidConnect;

    /// <summary>Signal strength of the last advertisement, in dBm.</summary>
    public int m_nRSSI;

    public SENSOR_STABLE m_eSensorStable;
    public DISCONNECT_CODE m_eDisconnectCode;
    public DATA_MODE m_eDataMode;

    private readonly List<Peripheral> found = [];

    /// <summary>The bridge, while it is up.</summary>
    private volatile IBluetoothBridge? m_btDevice;

    private bool isRediscovering;

    /// <summary>The links that are up and have shown no data characteristic yet, with the time they came up.</summary>
    private readonly Dictionary<string, double> unresolved = [];

    /// <summary>The connections that the bridge has given up since they were last asked for.</summary>
    private readonly HashSet<string> failed = [];

    /// <summary>When each sensor was listed, until its handshake is done.</summary>
    private readonly Dictionary<string, double> listed = [];

    /// <summary>A timed call runs only if this has not changed since it was scheduled.</summary>
    private int cancellations;

    public enum DISCONNECT_CODE
    {
        DISTANCE_AWAY, POWER_SAVING, LOW_BATTERY, USER_POWEROFF, ID_AUTHENTIFICATION, USER_DISCONNECT,
    }

    public enum DATA_MODE
    {
        DATA_MODE1, DATA_MODE2, DATA_MODE3, DATA_MODE4, DATA_MODE5, DATA_MODE6, DATA_MODE7, DATA_MODE8, DATA_MODE9,
    }

    public enum SENSOR_STABLE { NONE, NOT_STABLE, STABLE }

    public bool IsBTActive() => m_btDevice is not null;

    public void Initialize()
    {
        CancelTimedCalls();
        if (IsBTActive() || Platform.Bluetooth is not { } bridge)
            return;

        // Words that were set for a real sensor must not lock the player out of the built-in one.
        handshake = bridge.BuiltIn is null ? HandshakeWords.Load() : HandshakeWords.Default;
        m_btDevice = bridge;
        bridge.Open(this);
    }

    /// <summary>Restarts the bridge.</summary>
    public void Deinitialize()
    {
        CancelTimedCalls();
        if (!IsBTActive())
            return;
        CloseBridge();
        Schedule(StepSeconds, Initialize);
    }

    public void Scan()
    {
        ScanStop();
        StartScan(rediscover: false);
    }

    public void ScanStop() => m_btDevice?.StopScan();

    /// <summary>Scans for the active sensor, now and every 30 s, and connects to it when it is heard.</summary>
    public void Reconnect()
    {
        if (!IsBTActive())
            return;
        StartScan(rediscover: true);
        Schedule(ReconnectSeconds, Reconnect);
    }

    /// <summary>The number of peripherals, sensors or not, found since the last scan began.</summary>
    public int GetScanCount() => found.Count;

    public string? GetScanDeviceName(int n) => found.Slot(n)?.Name;

    public string? GetScanDeviceID(int n) => found.Slot(n)?.Address;

    public void SetDeviceNameClear() => found.Clear();

    /// <summary>Does nothing unless the last scan found something.</summary>
    public void Connect(string address)
    {
        if (found.Count == 0)
            return;
        failed.Remove(address);
        m_btDevice?.Connect(address);
        m_bInvalidConnect = false;
        Schedule(ConnectSeconds, InvalidConnect);
    }

    /// <summary>Connects to a peripheral that is known to be there without a scan.</summary>
    public void ConnectKnown(Peripheral peripheral)
    {
        NoteFound(peripheral);
        Connect(peripheral.Address);
    }

    public void InvalidConnect() => m_bInvalidConnect = true;

    /// <summary>A link that came up lately may still be finding its services.</summary>
    public bool IsLinkResolving() => unresolved.Keys.Any(IsResolving);

    /// <summary>The bridge has given up the connection to this address since it was last asked for.</summary>
    public bool IsConnectFailed(string? address) => address is not null && failed.Contains(address);

    /// <summary>
    /// Gives up a connection that has not become a sensor. A listed sensor is left alone, and so is a link that is
    /// still finding its services.
    /// </summary>
    public void CancelConnect(string? address)
    {
        if (address is null || Find(address) is not null || IsResolving(address))
            return;
        unresolved.Remove(address);
        m_btDevice?.Disconnect(address);
    }

    /// <summary>
    /// The caller waits no longer for this sensor: the connection is given up, and a listed sensor that has not
    /// answered the handshake in good time is let go, since it would otherwise hold the radio for good.
    /// </summary>
    public void GiveUpConnection(string? address)
    {
        CancelConnect(address);
        if (Find(address) is not { Authentification: false } sensor
            || Clock.RealTime - listed.GetValueOrDefault(sensor.ID) < HandshakeSeconds)
        {
            return;
        }
        Log($"The sensor {sensor.ID} did not answer the handshake, so it is let go. A real sensor needs its maker's "
            + $"words in {HandshakeWords.FileName} in the data folder.");
        Release(sensor);
    }

    public void Disconnect(string address)
    {
        if (Find(address) is not { } sensor)
            return;
        Release(sensor);
        m_eDisconnectCode = DISCONNECT_CODE.USER_DISCONNECT;
    }

    /// <summary>Disconnects the sensors one after another, a tenth of a second apart.</summary>
    public void DisconnectAll()
    {
        ScheduleNextDisconnect();
        m_bInvalidConnect = false;
    }

    public void DisconnectSelf()
    {
        if (ConnectIDList is not [var first, ..])
            return;
        Release(first);
        ScheduleNextDisconnect();
    }

    /// <summary>Makes a connected sensor the active one, or none; false for an address that is not connected.</summary>
    public bool SetActiveID(string? address)
    {
        var sensor = Find(address);
        if (sensor is null && address is not null)
            return false;

        ReSetQueueClear();
        m_strActiveID = address;
        m_strServiceUUID = sensor?.ServiceUUID;
        m_strNotifyCharacteristicUUID = sensor?.NotifyCharacteristicUUID;
        m_strWriteCharacteristicUUID = sensor?.WriteCharacteristicUUID;
        return true;
    }

    /// <summary>Connected, with the handshake done.</summary>
    public bool IsConnect(string? address) => IsBTActive() && Find(address) is { Authentification: true };

    public int GetConnectedIDCount() => ConnectIDList.Count;

    /// <summary>Safe to call from any thread.</summary>
    public bool IsDataSending() => IsBTActive() && m_strActiveID is not null && m_bDataSending;

    /// <summary>Percent; 0 before the first report, and -1 for a sensor that is not connected.</summary>
    public int GetBatteryGauge(string? address) => Find(address)?.BatteryGauge ?? -1;

    public string? GetDeviceVersion(string? address) => Find(address)?.DeviceVersion;

    public string? GetBTFWVersion(string? address) => Find(address)?.FirmwareVersion;

    public DateTime GetLastUpdateTime(string? address) =>
        IsBTActive() && Find(address) is { } sensor ? sensor.LastUpdateTime : NeverUpdated;

    public void RediscoveredPeripheralAction(string address)
    {
        if (address != m_strActiveID)
            return;
        ScanStop();
        Connect(address);
    }

    public void ConnectedPeripheralAction(string address)
    {
        unresolved[address] = Clock.RealTime;
        m_eDisconnectCode = DISCONNECT_CODE.DISTANCE_AWAY;
        m_eDataMode = DATA_MODE.DATA_MODE1;
        ReSetQueueClear();
    }

    public void DiscoveredCharacteristicAction(string address, string service, string characteristic)
    {
        int known = Array.FindIndex(
            Profiles, profile => profile.Notify.Equals(characteristic, StringComparison.OrdinalIgnoreCase));
        if (known < 0)
            return;

        m_btDevice?.Subscribe(address, service.ToUpperInvariant(), characteristic.ToUpperInvariant());
        if (Find(address) is not { } sensor)
        {
            ConnectIDList.Add(sensor = new SensorInfo(address));
            listed[address] = Clock.RealTime;
        }
        (sensor.ServiceUUID, sensor.NotifyCharacteristicUUID, sensor.WriteCharacteristicUUID) = Profiles[known];
        CancelTimedCalls();

        // The connection has come to something after all, however late.
        m_bInvalidConnect = false;
        unresolved.Remove(address);
    }

    public void DisconnectedPeripheralAction(string address)
    {
        unresolved.Remove(address);
        if (address == m_strActiveID)
        {
            m_eSensorStable = SENSOR_STABLE.NONE;
            m_bPressKey1 = m_bPressKey2 = m_bPressKey3 = m_bDataSending = false;
            SetActiveID(null);
        }
        if (Find(address) is { } sensor)
            Forget(sensor);
    }

    void IBluetoothListener.OnAdvertised(Peripheral peripheral, int signalStrength)
    {
        m_nRSSI = signalStrength;
        if (NoteFound(peripheral) && isRediscovering)
            RediscoveredPeripheralAction(peripheral.Address);
    }

    void IBluetoothListener.OnConnected(string address) => ConnectedPeripheralAction(address);

    void IBluetoothListener.OnCharacteristicFound(string address, string service, string characteristic) =>
        DiscoveredCharacteristicAction(address, service, characteristic);

    void IBluetoothListener.OnNotified(string address, ReadOnlySpan<byte> bytes) =>
        DidUpdateCharacteristicWithDeviceAddressValueAction(address, bytes);

    void IBluetoothListener.OnDisconnected(string address) => DisconnectedPeripheralAction(address);

    void IBluetoothListener.OnConnectFailed(string address)
    {
        unresolved.Remove(address);
        failed.Add(address);
    }

    protected override void OnCreate() => Initialize();

    protected override void OnDestroy() => CloseBridge();

    private void CloseBridge()
    {
        // Closing the bridge ends its links without a report of each.
        while (ConnectIDList is [var first, ..])
            DisconnectedPeripheralAction(first.ID);
        m_btDevice?.Close();
        m_btDevice = null;
        found.Clear();
        unresolved.Clear();
    }

    private void StartScan(bool rediscover)
    {
        found.Clear();
        isRediscovering = rediscover;
        m_btDevice?.StartScan();
    }

    /// <summary>True for an address that this scan had not found before.</summary>
    private bool NoteFound(Peripheral peripheral)
    {
        int index = found.FindIndex(other => other.Address == peripheral.Address);
        if (index < 0)
            found.Add(peripheral);
        else if (peripheral.Name is not null)
            found[index] = peripheral; // A name can arrive after its address.
        return index < 0;
    }

    private bool IsResolving(string address) =>
        unresolved.TryGetValue(address, out double since) && Clock.RealTime - since < ResolveSeconds;

    private SensorInfo? Find(string? address)
    {
        foreach (var sensor in ConnectIDList)
        {
            if (sensor.ID == address)
                return sensor;
        }
        return null;
    }

    private void Forget(SensorInfo sensor)
    {
        listed.Remove(sensor.ID);
        m_btDevice?.Unsubscribe(sensor.ID, sensor.ServiceUUID, sensor.NotifyCharacteristicUUID);
        ConnectIDList.Remove(sensor);
    }

    private void Release(SensorInfo sensor)
    {
        Forget(sensor);
        m_btDevice?.Disconnect(sensor.ID);
    }

    private void ScheduleNextDisconnect()
    {
        if (ConnectIDList.Count > 0)
            Schedule(StepSeconds, DisconnectSelf);
    }

    private void Schedule(float seconds, Action call)
    {
        int cancellationsThen = cancellations;
        CallAfter(seconds, () =>
        {
            if (cancellations == cancellationsThen)
                call();
        });
    }

    private void CancelTimedCalls() => cancellations++;
}
