namespace Crestoval.Game;

// Which sensor is wanted, making it the active one, and scanning for it when it is not connected.
public sealed partial class Main_Senser
{
    private const float ActivationSeconds = ConnectionTimes.ActivationSeconds;
    private const float CheckSeconds = ConnectionTimes.CheckSeconds;
    private const float ScanSeconds = ConnectionTimes.ScanSeconds;
    private const int MaxConnectSeconds = ConnectionTimes.RoundChecks;
    private const int MaxScans = ConnectionTimes.RoundScans;

    private static string AutoConnectTarget =>
        Describe(m_SenInfo.m_AutoConnect_Name, m_SenInfo.m_AutoConnect_Address);

    /// <summary>The name of the registered sensor that should be active now, if any.</summary>
    public static string? AutoActive_SenName()
    {
        var open = gViewDlg;
        if (IsBluetoothDialogOpen || open.m_Pop_ClubSelect || open.m_Pop_Loading || open.m_Pop_Loading2
            || open.m_Pop_ScoreCard || open.m_Pop_MsgSafety || open.m_Pop_Mulligan)
        {
            return null;
        }

        int? slot = gPlay.m_ViewMode switch
        {
            _VIEW_MODE.SELECT => 0,
            _VIEW_MODE.PLAY => CurrentBall?.m_Club switch
            {
                null => null,
                _GOLF_CLUB.NO => 0,
                { } club => gOption.BlueTooth_PlaySlot(club.GroupSlot()),
            },
            _ => null,
        };
        return slot is null ? null : m_SenInfo.BlueTooth_SensorList_GetSlot(slot.Value)?.m_Str1;
    }

    private static void AutoActive_Init() => (m_SenInfo.m_AutoActive_Name, m_SenInfo.m_AutoActive_Time) = (null, 0);

    private static string Describe(string? name, string? address) => $" SenName : {name} SenAddress : {address}";

    private static void AutoConnect_Rest(string step)
    {
        Note(step);
        m_SenInfo.AutoConnect_Enter(AutoConnectState.Checking);
        m_SenInfo.m_AutoConnect_Name = m_SenInfo.m_AutoConnect_Address = null;
    }

    private void AutoActive_Update(float seconds)
    {
        m_SenInfo.m_AutoActive_Time += seconds;
        bool builtInWaits = !HasActiveSensor && m_SenMgr.IsConnect(Platform.Bluetooth?.BuiltIn?.Address);
        if (m_SenInfo.m_AutoActive_Time < ActivationSeconds && !builtInWaits)
            return;
        m_SenInfo.m_AutoActive_Time = 0;
        if (m_SenInfo.m_BlueToothReSet_Use)
            return;

        m_SenInfo.m_AutoActive_Name = AutoActive_SenName();
        if (m_SenInfo.m_AutoActive_Name is null)
            return;

        string? address = m_SenInfo.BlueTooth_SensorList_GetName(m_SenInfo.m_AutoActive_Name)?.m_Str2;
        string? next = m_SenMgr.IsConnect(address) ? address : null;
        string? previous = m_SenMgr.m_strActiveID;
        if (next == previous)
            return;

        m_SenMgr.SetActiveID(next);
        if (previous is not null)
            m_SenMgr.FindDevice(next);
    }

    private void AutoConnect_Update(float seconds)
    {
        if (IsBluetoothDialogOpen || m_SenInfo.m_BlueToothReSet_Use)
            return;

        // Nothing can be heard while the radio is in trouble; once it is mended, the checks start afresh.
        bool hasGivenUp = m_SenInfo.m_MsgBox1_State == GaveUpBox || RadioTrouble != BluetoothTrouble.None;
        if (hasGivenUp || m_SenMgr.IsDataSending())
        {
            if (!hasGivenUp && m_SenInfo.m_AutoConnect_State == AutoConnectState.Scanning)
            {
                m_SenMgr.ScanStop();
                Log("Main Sener : ScanStop [데이터 전송중]"); // while data is streamed
            }
            m_SenInfo.AutoConnect_Clear();
            m_SenInfo.m_AutoConnect_Name = null;
            return;
        }

        m_SenInfo.m_AutoConnect_TimeNum += seconds;
        switch (m_SenInfo.m_AutoConnect_State, m_SenInfo.m_AutoConnect_TimeNum)
        {
            case (AutoConnectState.Checking, >= CheckSeconds):
                AutoConnect_State00();
                break;
            case (AutoConnectState.Scanning, >= ScanSeconds):
                AutoConnect_State01();
                break;
            case (AutoConnectState.Connecting, >= 1):
                AutoConnect_State02();
                break;
        }
    }

    /// <summary>Checks on the wanted sensor, and scans for it or gives up when it is not connected.</summary>
    private void AutoConnect_State00()
    {
        if (m_SenInfo.BlueTooth_SensorList_GetName(AutoActive_SenName()) is not { } wanted)
            return;

        m_SenInfo.AutoConnect_Enter(AutoConnectState.Checking);
        if (m_SenMgr.IsConnect(wanted.m_Str2))
        {
            // The built-in sensor passes every check, and the player's terminal need not hear of each.
            if (Platform.Bluetooth?.BuiltIn is null)
                Note("자동연결 [스캔 패스]"); // automatic connection [no scan]
        }
        else if (++m_SenInfo.m_AutoConnect_Count > MaxScans)
        {
            MsgBox1_Setup(GaveUpBox);
            Note("자동연결 [스캔 패스][횟수초과]"); // automatic connection [no scan][too many tries]
        }
        else
        {
            m_SenInfo.AutoConnect_Enter(AutoConnectState.Scanning);
            m_SenMgr.Scan();
            Note("자동연결 [스캔 시작]"); // automatic connection [scan started]
            MsgBox1_Setup(ConnectingBox);
        }
    }

    /// <summary>Ends the scan, and connects to the wanted sensor if it was found.</summary>
    private void AutoConnect_State01()
    {
        Note("자동연결 [스캔 멈춤]"); // automatic connection [scan stopped]
        m_SenMgr.ScanStop();
        m_SenInfo.ScanResult_SensorList_Fill(m_SenMgr);

        // A sensor is known by its name; its address may have changed since it was registered.
        foreach (var found in m_SenInfo.m_ScanResult_SensorList)
            m_SenInfo.BlueTooth_SensorList_GetName(found.m_Str1)?.m_Str2 = found.m_Str2;

        if (m_SenInfo.m_ScanResult_SensorList.Count == 0)
            AutoConnect_Rest("자동연결 [ 리스트 0개 ]"); // automatic connection [ no sensor in the list ]
        else if (TryConnect(AutoActive_SenName()))
            Note($"자동연결 [우선연결] : {AutoConnectTarget}"); // automatic connection [the wanted sensor first]
        else
            AutoConnect_Rest("자동연결 [조건 없음]"); // automatic connection [nothing to connect]
    }

    /// <summary>Looks once a second whether the link is up, and then goes on to the other registered sensors.</summary>
    private void AutoConnect_State02()
    {
        m_SenInfo.m_AutoConnect_TimeNum = 0;
        m_SenInfo.m_AutoConnect_TimeCount++;
        string target = AutoConnectTarget;
        if (!m_SenMgr.IsConnect(m_SenInfo.m_AutoConnect_Address))
        {
            // A connection that the radio has given up is not waited for.
            if (m_SenInfo.m_AutoConnect_TimeCount > MaxConnectSeconds
                || m_SenMgr.IsConnectFailed(m_SenInfo.m_AutoConnect_Address))
            {
                m_SenMgr.GiveUpConnection(m_SenInfo.m_AutoConnect_Address);
                AutoConnect_Rest($"자동연결 [실패] [ 시간초과 ] {target}"); // [failed] [ timed out ]
            }
            return;
        }

        Note($"자동연결 [성공] {target}"); // automatic connection [connected]
        foreach (var sensor in m_SenInfo.m_BlueTooth_SensorList)
        {
            if (TryConnect(sensor.m_Str1))
            {
                Note($"다음연결 [있음] {target}"); // next connection [found]
                return;
            }
        }
        AutoConnect_Rest("다음연결 [없음]"); // next connection [none]
    }

    /// <summary>Begins to connect, if the last scan found a sensor of this name that is not connected.</summary>
    private bool TryConnect(string? name)
    {
        if (m_SenInfo.ScanResult_SensorList_GetName(name)?.m_Str2 is not { } address || m_SenMgr.IsConnect(address))
            return false;

        m_SenMgr.Connect(address);
        m_SenInfo.AutoConnect_Enter(AutoConnectState.Connecting);
        (m_SenInfo.m_AutoConnect_Name, m_SenInfo.m_AutoConnect_Address) = (name, address);
        return true;
    }
}
