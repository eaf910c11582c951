namespace Crestoval.Engine;

/// <summary>A peripheral as a scan sees it. Its name may not be known yet.</summary>
public sealed record Peripheral(string Address, string? Name);

/// <summary>
/// A Bluetooth LE central. No operation blocks or reports a failure: what comes of it reaches the listener later, on
/// the main thread, from <see cref="IDevice.Tick"/>. Identifiers are compared without regard to case.
/// </summary>
public interface IBluetoothBridge : IDevice
{
    /// <summary>A peripheral that comes with the bridge, and so needs neither a scan nor registering.</summary>
    Peripheral? BuiltIn => null;

    /// <summary>What keeps the radio from being used now, if anything.</summary>
    BluetoothTrouble Trouble => BluetoothTrouble.None;

    void Open(IBluetoothListener listener);

    /// <summary>Ends the scan and all links; the listener hears no more.</summary>
    void Close();

    /// <summary>Switches the adapter. Switching it off drops every link.</summary>
    void SetPower(bool isOn);

    /// <summary>Reports every peripheral in reach, at least once, until the scan is stopped.</summary>
    void StartScan();

    void StopScan();

    /// <summary>On success the listener hears of the link, and then of each characteristic.</summary>
    void Connect(string address);

    /// <summary>Ends a link, or gives up a connection that has not come yet.</summary>
    void Disconnect(string address);

    void Subscribe(string address, string service, string characteristic);

    void Unsubscribe(string address, string service, string characteristic);

    /// <summary>Sends the bytes in one write without response. Writes keep their order.</summary>
    void Write(string address, string service, string characteristic, ReadOnlySpan<byte> bytes);
}
