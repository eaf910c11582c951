/*
 * Writes short ASCII commands, each ended by a carriage return, to a sensor through m_btDevice.
 * One Send uses the active sensor's stored identifiers, the other those of a given SensorInfo. The
 * commands that start, stop or change the stream also set m_bDataSending, which AdmitData reads to
 * decide whether arriving samples are queued.
 */
namespace Crestoval.Game;

// What the game writes to a sensor. Without an address a command is for the active sensor, and without one of those
// it does nothing at all.
public sealed partial class BT_ManagerScript
{
    private static ReadOnlySpan<byte> StopCommand => "MDST\r"u8;

    public void RequestMotionData()
    {
        if (m_strActiveID is null)
            return;
        // Clears the queues first, so that samples of an earlier run do not mix with the new ones.
        ReSetQueueClear();
        // Set before the command goes out, since AdmitData refuses samples while this is false.
        m_bDataSending = true;
        Send("MDRQ\r"u8);
    }

    public void StopMotionData()
    {
        if (m_strActiveID is null)
            return;
        ReSetQueueClear();
        m_bDataSending = false;
        // Frames may still arrive after the stop; from zero, AdmitData lets five pass and repeats
        // the command at the sixth.
        m_nStopCheckCount = 0;
        Send(StopCommand);
    }

    public void SetReadyLED_On() => Send("RLON\r"u8);

    public void SetReadyLED_Off() => Send("RLOFF\r"u8);

    /// <summary>Tells the sensor that a shot has been launched.</summary>
    public void RunningBall() => Send("RNGB\r"u8);

    public void PowerOff() => Send("PWOFF\r"u8);

    public void ChangeMode1() => ChangeMode(DATA_MODE.DATA_MODE1);

    public void ChangeMode2() => ChangeMode(DATA_MODE.DATA_MODE2);

    public void ChangeMode3() => ChangeMode(DATA_MODE.DATA_MODE3);

    public void ChangeMode4() => ChangeMode(DATA_MODE.DATA_MODE4);

    public void ChangeMode5() => ChangeMode(DATA_MODE.DATA_MODE5);

    public void ChangeMode6() => ChangeMode(DATA_MODE.DATA_MODE6);

    public void ChangeMode7() => ChangeMode(DATA_MODE.DATA_MODE7);

    public void ChangeMode8() => ChangeMode(DATA_MODE.DATA_MODE8);

    public void ChangeMode9() => ChangeMode(DATA_MODE.DATA_MODE9);

    public void RequestBatteryGauge(string? address) => Send(Find(address), "BGRQ\r"u8);

    public void RequestDeviceVersion(string? address) => Send(Find(address), "DVRQ\r"u8);

    /// <summary>Asks a sensor to make itself known to the player.</summary>
    public void FindDevice(string? address) => Send(Find(address), "FNDD\r"u8);

    private void ChangeMode(DATA_MODE mode)
    {
        if (m_strActiveID is null)
            return;
        // The mode travels as one digit, '1' plus the enum's value, so a value above 8 would no
        // longer give a digit.
        Send([.. "CHMD"u8, (byte)('1' + mode), (byte)'\r']);
        // Samples are refused after a mode change until RequestMotionData is called again.
        m_bDataSending = false;
        m_eDataMode = mode;
    }

    private void Send(ReadOnlySpan<byte> command)
    {
        // Writes only when address, service and characteristic are all known; otherwise the
        // command is dropped silently.
        if ((m_strActiveID, m_strServiceUUID, m_strWriteCharacteristicUUID) is ({ } address, { } service, { } write))
            m_btDevice?.Write(address, service, write, command);
    }

    private void Send(SensorInfo? sensor, ReadOnlySpan<byte> command)
    {
        // A null sensor, as from an address that Find does not know, makes this a no-op.
        if (sensor is not null)
            m_btDevice?.Write(sensor.ID, sensor.ServiceUUID, sensor.WriteCharacteristicUUID, command);
    }
}
