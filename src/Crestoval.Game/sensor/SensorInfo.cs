namespace Crestoval.Game;

/// <summary>A connected sensor, from the discovery of its data characteristic until its link is gone.</summary>
public sealed class SensorInfo(string address)
{
    /// <summary>The sensor's address.</summary>
    public readonly string ID = address;

    public string? FirmwareVersion;
    public string? DeviceVersion;

    /// <summary>Percent; 0 until the sensor has reported.</summary>
    public int BatteryGauge;

    /// <summary>The sensor has confirmed the handshake.</summary>
    public bool Authentification;

    public string ServiceUUID = "";
    public string NotifyCharacteristicUUID = "";
    public string WriteCharacteristicUUID = "";

    /// <summary>Bytes received and not yet parsed; <see cref="BufCount"/> of them, from index 0.</summary>
    public readonly byte[] DataBuf = new byte[128];

    public int BufCount;

    /// <summary>Failed attempts to parse since the last accepted frame.</summary>
    public int GabageCount;

    /// <summary>Local time of the last battery report.</summary>
    public DateTime LastUpdateTime = Platform.Now();
}
