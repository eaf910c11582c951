namespace Crestoval.Game;

/// <summary>
/// Switches the machine's Bluetooth off and on again once no sensor is connected. The state is kept in the hub, so that
/// the sensor controller and the scan dialog can take turns at running it.
/// </summary>
public static class BluetoothReset
{
    private const int NotRunning = 0, AwaitingDisconnection = 1, SwitchingOff = 2, Off = 3, SwitchingOn = 4, On = 5;

    private const float PollSeconds = 0.5f;

    /// <summary>How long the adapter is given to follow its switch.</summary>
    private const float SettleSeconds = 4;

    /// <summary>What a pass has achieved.</summary>
    public enum Progress { None, Disconnected, SwitchedOff, SwitchedOn, Finished }

    public static void Begin() => Enter(AwaitingDisconnection);

    /// <summary>Runs one pass of the sequence, if it has begun.</summary>
    public static Progress Advance(float seconds)
    {
        if (!m_SenInfo.m_BlueToothReSet_Use)
            return Progress.None;

        m_SenInfo.m_BlueToothReSet_Times += seconds;
        return (m_SenInfo.m_BlueToothReSet_State, m_SenInfo.m_BlueToothReSet_Times) switch
        {
            (NotRunning, _) => Enter(NotRunning),
            (AwaitingDisconnection, >= PollSeconds) => m_SenMgr?.GetConnectedIDCount() > 0
                ? Enter(AwaitingDisconnection)
                : Enter(SwitchingOff, Progress.Disconnected),
            (SwitchingOff, _) => Enter(Off, Switch(isOn: false)),
            (Off, > SettleSeconds) => Enter(SwitchingOn),
            (SwitchingOn, _) => Enter(On, Switch(isOn: true)),
            (On, > SettleSeconds) => Enter(NotRunning, Progress.Finished),
            _ => Progress.None,
        };
    }

    private static Progress Enter(int step, Progress progress = Progress.None)
    {
        m_SenInfo.m_BlueToothReSet_Use = step != NotRunning;
        (m_SenInfo.m_BlueToothReSet_State, m_SenInfo.m_BlueToothReSet_Times) = (step, 0);
        return progress;
    }

    private static Progress Switch(bool isOn)
    {
        if (m_AndroidJavaObject is not { } activity)
            return Progress.None;

        m_SenInfo.m_BlueTooth_Active = isOn;
        if (isOn)
            activity.BluetoothOn("BtOn");
        else
            activity.BluetoothOff("BtOff");
        return isOn ? Progress.SwitchedOn : Progress.SwitchedOff;
    }
}
