namespace Crestoval.Game;

// Clearing up after a connection that went wrong, and the controller's share of the Bluetooth reset.
public sealed partial class Main_Senser
{
    /// <summary>Starts the reset. It disconnects nothing, and so waits for the sensors to go.</summary>
    public void BlueToothReSet_Event()
    {
        if (m_SenInfo.m_BlueToothReSet_Use)
            return;

        BluetoothReset.Begin();
        m_SenMgr.ScanStop();
        m_SenInfo.AutoConnect_Enter(AutoConnectState.Checking);
        m_SenInfo.m_AutoConnect_Name = null;
        NoteReset("시작"); // started
        MsgBox1_Setup(ResettingBox);
    }

    // The log's words are the sensor controller's own, as its maintainers have always read them; each is glossed.
    private static void NoteReset(string step) => Note($"블루투스 리셋 [ {step} ]"); // Bluetooth reset [ step ]

    private void BlueToothReSet_Check()
    {
        if (!m_SenMgr.m_bInvalidConnect || m_SenMgr.IsDataSending() || m_SenInfo.m_BlueToothReSet_Use
            || m_SenInfo.m_AutoConnect_State != AutoConnectState.Checking || IsBluetoothDialogOpen
            || m_SenMgr.IsLinkResolving())
        {
            return;
        }

        m_SenMgr.m_bInvalidConnect = false;
        NoteReset("플러그 변경 FALSE"); // flag set to false
        if (m_SenMgr.GetConnectedIDCount() > 0)
        {
            m_SenMgr.DisconnectAll();
            NoteReset("DisconnectAll");
        }
        NoteReset("모바일 버전은 리셋을 하지 않는다."); // the mobile version does not reset
    }

    private void BlueToothReSet_Update(float seconds)
    {
        if (IsBluetoothDialogOpen)
            return;

        switch (BluetoothReset.Advance(seconds))
        {
            case BluetoothReset.Progress.Disconnected:
                NoteReset("연결 확인"); // no connection is left
                break;
            case BluetoothReset.Progress.SwitchedOff:
                NoteReset("OFF");
                break;
            case BluetoothReset.Progress.SwitchedOn:
                NoteReset("ON");
                break;
            case BluetoothReset.Progress.Finished:
                NoteReset("종료"); // ended
                MsgBox1_Setup(HiddenBox);
                break;
        }
    }
}
