namespace Crestoval.Engine;

/// <summary>What an <see cref="IBluetoothBridge"/> reports, always on the main thread.</summary>
public interface IBluetoothListener
{
    /// <summary>A scan heard a peripheral, with a signal strength in dBm.</summary>
    void OnAdvertised(Peripheral peripheral, int signalStrength);

    void OnConnected(string address);

    void OnCharacteristicFound(string address, string service, string characteristic);

    /// <summary>One notification; the bytes are valid only during the call.</summary>
    void OnNotified(string address, ReadOnlySpan<byte> bytes);

    /// <summary>The link is gone, whether asked for or not.</summary>
    void OnDisconnected(string address);

    /// <summary>A connection that was asked for will not come, so that nobody need wait for it.</summary>
    void OnConnectFailed(string address) { }
}
