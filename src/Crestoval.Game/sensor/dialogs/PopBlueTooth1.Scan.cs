namespace Crestoval.Game;

// The scan, and the wait for the connection that a tap asked for.
public sealed partial class PopBlueTooth1
{
    private const float ScanSeconds = ConnectionTimes.ScanSeconds;

    /// <summary>The connection is tested once a second, this many times.</summary>
    private const int ConnectionTests = ConnectionTimes.DialogTests;

    private ScanState m_BlueToothScan_State;
    private float m_BlueToothScan_Times;
    private int m_BlueToothScan_TimeCount;

    /// <summary>The sensor whose connection is awaited.</summary>
    private Sensor? pending;

    private enum ScanState { Idle, Starting, Scanning, Reconnecting, AwaitingRelease, AwaitingConnection }

    /// <summary>The search waits for the radio to be mended, and then starts afresh.</summary>
    private bool isAwaitingRadio;

    /// <summary>A scan is under way, so the list is still to come.</summary>
    public bool IsSearching => m_SenMgr is not null && !isAwaitingRadio
        && m_BlueToothScan_State is ScanState.Starting or ScanState.Scanning;

    /// <summary>The last scan is over and heard no sensor.</summary>
    public bool FoundNone =>
        m_SenMgr is not null && !isAwaitingRadio && !IsSearching && m_ScanView_SensorList.Count == 0;

    /// <summary>What the player must do before a sensor can be heard at all; null while the radio works.</summary>
    public string? RadioAdvice =>
        isAwaitingRadio ? Main_Senser.RadioAdvice.GetValueOrDefault(Main_Senser.RadioTrouble).Current : null;

    /// <summary>Scans again; a pending connection is tried anew once its sensor has been heard.</summary>
    public void BlueToothScan_Event() => Enter(ScanState.Starting);

    private void Enter(ScanState state) =>
        (m_BlueToothScan_State, m_BlueToothScan_Times, m_BlueToothScan_TimeCount) = (state, 0, 0);

    private void Search()
    {
        m_SenInfo.ScanResult_SensorList_Clear();
        ListScanResults();
        pending = null;
        Enter(ScanState.Starting);
        MsgBox_SetEvent(Searching);
    }

    private void Connect(Sensor sensor)
    {
        pending = sensor;
        Enter(ScanState.AwaitingConnection);
        m_SenMgr?.Connect(sensor.Address);
    }

    /// <summary>Sensors are let go one after another; a link made meanwhile would be cut with them.</summary>
    private void ConnectOnceReleased(Sensor sensor)
    {
        pending = sensor;
        Enter(ScanState.AwaitingRelease);
    }

    private void Finish(Message? outcome, string? sensorName = null)
    {
        pending = null;
        Enter(ScanState.Idle);
        MsgBox_SetEvent(outcome, sensorName);
    }

    private void BlueToothScan_Update(BT_ManagerScript link, float seconds)
    {
        if (AwaitsRadio(link))
            return;

        m_BlueToothScan_Times += seconds;
        switch (m_BlueToothScan_State)
        {
            case ScanState.Starting:
                link.Scan();
                Note("스캔 [ 시작 ]"); // scan [ started ]
                Enter(ScanState.Scanning);
                break;
            case ScanState.Scanning when m_BlueToothScan_Times >= ScanSeconds:
                EndScan(link);
                break;
            case ScanState.Reconnecting when pending is not null:
                Reconnect(pending.Name);
                break;
            case ScanState.AwaitingRelease when pending is not null && link.GetConnectedIDCount() == 0:
                Connect(pending);
                break;
            case ScanState.AwaitingRelease when m_BlueToothScan_Times >= 1:
                // A link that comes up cancels the disconnections that were still to follow.
                m_BlueToothScan_Times = 0;
                link.DisconnectAll();
                break;
            case ScanState.AwaitingConnection when pending is not null && m_BlueToothScan_Times >= 1:
                m_BlueToothScan_Times = 0;
                TestConnection(link, pending);
                break;
        }
    }

    /// <summary>
    /// While the radio is off or out of reach nothing can be heard: the list says what to do about it, and the search
    /// begins again once the radio works. A connection that was asked for runs on to its end.
    /// </summary>
    private bool AwaitsRadio(BT_ManagerScript link)
    {
        if (Main_Senser.RadioTrouble == BluetoothTrouble.None)
        {
            if (isAwaitingRadio)
            {
                isAwaitingRadio = false;
                Search();
            }
            return false;
        }
        if (pending is not null)
            return false;

        if (m_BlueToothScan_State != ScanState.Idle || !isAwaitingRadio)
        {
            if (m_BlueToothScan_State == ScanState.Scanning)
                link.ScanStop();
            m_SenInfo.ScanResult_SensorList_Clear();
            ListScanResults();
            Enter(ScanState.Idle);
            if (isSearchShown)
                MsgBox_SetEvent(null);
        }
        isAwaitingRadio = true;
        return true;
    }

    private void EndScan(BT_ManagerScript link)
    {
        link.ScanStop();
        Note("스캔 [ 멈춤 ]"); // scan [ stopped ]
        m_SenInfo.ScanResult_SensorList_Fill(link);
        if (pending is not null)
        {
            Enter(ScanState.Reconnecting);
            return;
        }
        ListScanResults();
        Finish(null);
    }

    private void Reconnect(string name)
    {
        if (m_SenInfo.ScanResult_SensorList_GetName(name)?.m_Str2 is { } address)
        {
            Connect(new Sensor(name, address));
            Note($"연결 진행{address}"); // connecting
        }
        else
        {
            Note($"연결 불가{name}"); // cannot be connected
            Finish(Failed, name);
        }
    }

    private void TestConnection(BT_ManagerScript link, Sensor sensor)
    {
        if (link.IsConnect(sensor.Address))
        {
            Note($"연결 성공{sensor.Name}"); // connected
            link.SetActiveID(sensor.Address);
            link.FindDevice(sensor.Address);
            Finish(Connected);
        }
        else if (++m_BlueToothScan_TimeCount >= ConnectionTests || link.IsConnectFailed(sensor.Address))
        {
            link.GiveUpConnection(sensor.Address);
            Note($"연결 실패{sensor.Name}"); // connection failed
            Finish(Failed);
        }
    }
}
