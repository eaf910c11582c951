/*
 * Carries requests from a listener's side to the sensors and their frames back. Connect and
 * Disconnect only leave flags on a link, which Tick acts on; writes and new subscriptions reach
 * the sensor at once, but its answers wait in its queue until Tick. For each link, a tick runs the
 * sensor, delivers its frames, then settles disconnection, connection and advertising in that
 * order. Without a listener the same steps run and their events are lost.
 */
namespace Crestoval.VirtualSensor;

/// <summary>
/// The air between the game and some virtual sensors. Whatever is asked of it happens at the next tick.
/// </summary>
public sealed class VirtualBridge(params SwingSensor[] sensors) : IBluetoothBridge
{
    private const int SignalStrength = -48;

    private readonly Link[] links = [.. sensors.Select(sensor => new Link(sensor))];
    private IBluetoothListener? listener;

    /// <summary>The first sensor comes with the bridge; otherwise the player has to find and register it.</summary>
    public bool HasBuiltInSensor { get; init; } = true;

    public Peripheral? BuiltIn => HasBuiltInSensor ? links[0].Sensor.Identity : null;

    public bool IsPowered { get; private set; } = true;

    public bool IsScanning { get; private set; }

    public void Open(IBluetoothListener listener) => this.listener = listener;

    /// <summary>
    /// Forgetting the listener first means that it hears no disconnections from here.
    /// </summary>
    public void Close()
    {
        listener = null;
        StopScan();
        foreach (var link in links)
            link.Drop();
    }

    /// <summary>
    /// Links are not cut here: the next tick finds the sensors absent, drops the links and reports
    /// it.
    /// </summary>
    public void SetPower(bool isOn) => IsPowered = isOn;

    public void StartScan() => IsScanning = true;

    public void StopScan() => IsScanning = false;

    public void Connect(string address) => Find(address)?.IsAskedUp = true;

    public void Disconnect(string address)
    {
        // Clearing IsAskedUp also cancels a connection asked for since the last tick.
        if (Find(address) is { } link)
            (link.IsAskedUp, link.IsAskedDown) = (false, true);
    }

    public void Subscribe(string address, string service, string characteristic)
    {
        // Only the first subscription on a link matches, so a repeated one does not make the
        // sensor ask for the handshake again.
        if (Reach(address, service, characteristic, SwingSensor.NotifyCharacteristic) is { IsSubscribed: false } link)
        {
            link.IsSubscribed = true;
            link.Sensor.Subscribed();
        }
    }

    public void Unsubscribe(string address, string service, string characteristic) =>
        Reach(address, service, characteristic, SwingSensor.NotifyCharacteristic)?.IsSubscribed = false;

    public void Write(string address, string service, string characteristic, ReadOnlySpan<byte> bytes) =>
        Reach(address, service, characteristic, SwingSensor.WriteCharacteristic)?.Sensor.Receive(bytes);

    public void Tick()
    {
        foreach (var link in links)
            Serve(link, link.Sensor, link.Sensor.Identity.Address);
    }

    private void Serve(Link link, SwingSensor sensor, string address)
    {
        bool canBeHeard = IsPowered && sensor.IsInReach;
        bool isPresent = canBeHeard && sensor.IsOn;

        // A sensor that has just switched off still gets its last report out.
        sensor.Tick();
        // The queue is emptied even when nobody can hear, so frames are lost rather than delivered
        // late.
        while (sensor.TryTakeFrame(out var frame))
        {
            if (canBeHeard && link.IsSubscribed)
                listener?.OnNotified(address, frame);
        }

        // This must follow the delivery above, because Drop clears the sensor's queue and a last
        // report would go with it.
        if (link.IsUp && (link.IsAskedDown || !isPresent))
        {
            link.Drop();
            listener?.OnDisconnected(address);
        }

        bool isConnecting = link.IsAskedUp && isPresent;
        // Requests last one tick: connecting to an absent sensor is forgotten, not retried.
        // Clearing the flags before the callbacks below lets a request made inside them survive
        // until the next tick.
        link.IsAskedUp = link.IsAskedDown = false;
        if (isConnecting)
        {
            link.IsUp = true;
            listener?.OnConnected(address);
            listener?.OnCharacteristicFound(address, SwingSensor.Service, SwingSensor.NotifyCharacteristic);
            listener?.OnCharacteristicFound(address, SwingSensor.Service, SwingSensor.WriteCharacteristic);
        }

        if (IsScanning && isPresent && !link.IsUp)
            listener?.OnAdvertised(sensor.Identity, SignalStrength);
    }

    /// <summary>
    /// Addresses must match exactly, including case, whereas Reach ignores case in services and
    /// characteristics. An unknown address gives null, which callers pass over silently.
    /// </summary>
    private Link? Find(string address) => Array.Find(links, link => link.Sensor.Identity.Address == address);

    /// <summary>The link, if it is up and the characteristic named is the expected one.</summary>
    private Link? Reach(string address, string service, string characteristic, string expected) =>
        service.Equals(SwingSensor.Service, StringComparison.OrdinalIgnoreCase)
        && characteristic.Equals(expected, StringComparison.OrdinalIgnoreCase)
        && Find(address) is { IsUp: true } link ? link : null;

    private sealed class Link(SwingSensor sensor)
    {
        public SwingSensor Sensor => sensor;

        public bool IsAskedUp { get; set; }

        public bool IsAskedDown { get; set; }

        public bool IsUp { get; set; }

        public bool IsSubscribed { get; set; }

        /// <summary>
        /// Resets both ends but tells no listener; Serve does that itself.
        /// </summary>
        public void Drop()
        {
            IsUp = IsSubscribed = false;
            sensor.Disconnected();
        }
    }
}
