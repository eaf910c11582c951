using System.Buffers.Binary;
using System.Text;

namespace Crestoval.Game;

// What a sensor sends: a stream of bytes, cut into frames of 17 whatever the size of each notification. Byte 0 is the
// type, numbers are 16-bit little-endian, and most frames carry an end marker "E" after their contents.
public sealed partial class BT_ManagerScript
{
    public const int FrameLength = 17;

    private const int NotAccepted = -1;
    private const byte EndMarker = (byte)'E';

    // The stream has no frame delimiter. It finds its step again by dropping all held bytes at either of these limits.
    private const int MaxHeldBytes = 64;
    private const int MaxFailedAttempts = 5;

    /// <summary>After this many unwanted data frames the stop command is taken for lost and sent again.</summary>
    private const int FramesBeforeStopAgain = 6;

    private HandshakeWords handshake = HandshakeWords.Default;
    private int m_nStopCheckCount;

    /// <summary>Takes one notification and acts on every frame that it completes.</summary>
    public void DidUpdateCharacteristicWithDeviceAddressValueAction(string address, ReadOnlySpan<byte> bytes)
    {
        if (Find(address) is not { } sensor)
            return;

        if (sensor.BufCount + bytes.Length > MaxHeldBytes)
            sensor.BufCount = 0;
        if (!bytes.TryCopyTo(sensor.DataBuf.AsSpan(sensor.BufCount)))
            return;
        sensor.BufCount += bytes.Length;

        while (sensor.BufCount > 0)
        {
            if (ParserWithDeviceAddressAction(address, sensor.DataBuf, sensor.BufCount) == NotAccepted)
            {
                if (++sensor.GabageCount >= MaxFailedAttempts)
                    sensor.BufCount = sensor.GabageCount = 0;
                return;
            }
            sensor.DataBuf.AsSpan(FrameLength..sensor.BufCount).CopyTo(sensor.DataBuf);
            sensor.BufCount -= FrameLength;
            sensor.GabageCount = 0;
        }
    }

    /// <summary>Acts on the frame at the start of the buffer and returns its length, or -1 if there is none.</summary>
    public int ParserWithDeviceAddressAction(string address, ReadOnlySpan<byte> buffer, int count)
    {
        if (count < FrameLength || Find(address) is not { } sensor)
            return NotAccepted;

        var frame = buffer[..FrameLength];
        bool isAccepted = ParseData(sensor, frame)
            || (address == m_strActiveID && ParseActiveReport(frame))
            || ParseReport(sensor, frame);
        return isAccepted ? FrameLength : NotAccepted;
    }

    private static int Number(ReadOnlySpan<byte> bytes, int index) =>
        BinaryPrimitives.ReadInt16LittleEndian(bytes[(2 * index)..]);

    private static QueueQuaternionData Orientation(long timeStamp, ReadOnlySpan<byte> bytes) =>
        new(timeStamp, Number(bytes, 0), Number(bytes, 1), Number(bytes, 2), Number(bytes, 3));

    private static QueueAccData Acceleration(long timeStamp, ReadOnlySpan<byte> bytes) =>
        new(timeStamp, Number(bytes, 0), Number(bytes, 1), Number(bytes, 2));

    private bool ParseData(SensorInfo sensor, ReadOnlySpan<byte> frame)
    {
        switch ((char)frame[0])
        {
            case 'Q':
                if (AdmitData(sensor))
                    m_queueQuaternion.Add(Orientation(0, frame[1..]), Orientation(0, frame[9..]));
                return true;

            case 'D' when frame[10] == EndMarker:
                if (AdmitData(sensor))
                    m_queueQuaternion.Add(Orientation(frame[1], frame[2..]));
                return true;

            case 'A' when frame[16] == EndMarker:
                if (AdmitData(sensor))
                {
                    m_queueQuaternion.Add(Orientation(frame[1], frame[2..]));
                    m_queueAcc.Add(Acceleration(frame[1], frame[10..]));
                }
                if (sensor.ID == m_strActiveID)
                    m_eDataMode = DATA_MODE.DATA_MODE2;
                return true;

            default:
                return false;
        }
    }

    /// <summary>Whether a sensor's samples are wanted. One that streams unasked is told to stop.</summary>
    private bool AdmitData(SensorInfo sensor)
    {
        bool isActive = sensor.ID == m_strActiveID;
        bool isWanted = isActive && m_bDataSending;
        if (isActive && !isWanted && ++m_nStopCheckCount < FramesBeforeStopAgain)
            return false;

        if (!isWanted)
            Send(sensor, StopCommand);
        m_nStopCheckCount = 0;
        return isWanted;
    }

    private bool ParseActiveReport(ReadOnlySpan<byte> frame)
    {
        if (frame.StartsWith("KEY"u8))
            return ParseKey((char)frame[3], frame[4..]);

        if (frame.StartsWith("POWEROFF"u8) && frame[9] == EndMarker)
        {
            if ((char)frame[8] is >= '1' and <= '4')
                m_eDisconnectCode = (DISCONNECT_CODE)(frame[8] - '0');
            return true;
        }

        if (frame.StartsWith("STABLE"u8) && frame[7] == EndMarker)
        {
            m_eSensorStable = frame[6] == '1' ? SENSOR_STABLE.STABLE : SENSOR_STABLE.NOT_STABLE;
            return true;
        }
        return false;
    }

    private bool ParseKey(char digit, ReadOnlySpan<byte> change)
    {
        bool isDown = change.StartsWith("DNE"u8);
        if (digit is < '1' or > '3' || !(isDown || change.StartsWith("UPE"u8)))
            return false;

        ref bool key = ref digit == '1' ? ref m_bPressKey1 : ref digit == '2' ? ref m_bPressKey2 : ref m_bPressKey3;
        key = isDown;
        return true;
    }

    private bool ParseReport(SensorInfo sensor, ReadOnlySpan<byte> frame)
    {
        if (frame.StartsWith("Ver"u8))
        {
            sensor.DeviceVersion = Encoding.UTF8.GetString(frame[7] == EndMarker ? frame[3..7] : frame[3..]);
        }
        else if (frame[0] == 'F')
        {
            sensor.FirmwareVersion = Encoding.UTF8.GetString(frame[1..8]);
        }
        else if (frame.StartsWith("BG"u8) && frame[3] == EndMarker)
        {
            sensor.BatteryGauge = frame[2] <= 128 ? frame[2] : (sbyte)frame[2];
            sensor.LastUpdateTime = Platform.Now();
        }
        else if (frame.StartsWith(handshake.Query))
        {
            Send(sensor, handshake.Reply);
        }
        else if (frame.StartsWith(handshake.Confirmation))
        {
            sensor.Authentification = true;
        }
        else
        {
            return false;
        }
        return true;
    }
}
