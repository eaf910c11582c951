using Tmds.DBus.Protocol;

namespace Crestoval.Desktop;

/// <summary>
/// The machine's real radio, through BlueZ on the system D-Bus. When the bus, BlueZ or the adapter goes away, every
/// link is reported lost, and the bridge works again as soon as they are back.
/// </summary>
public sealed class BlueZBridge : IBluetoothBridge, IDisposable
{
    private const int RetryTicks = 2 * GameClock.TicksPerSecond;

    private static readonly TimeSpan StartTime = TimeSpan.FromSeconds(10);

    private readonly string busAddress;
    private readonly Action<string> log;
    private readonly List<Link> links = [];
    private BlueZSession? session;
    private IBluetoothListener? listener;
    private string? lastComplaint;
    private int ticksUntilRetry;

    private bool wantsScan;
    private bool isScanNew;
    private bool isScanCallPending;

    /// <summary>The adapter that has been asked to discover.</summary>
    private BlueZObject? scanner;

    private BlueZBridge(string busAddress, Action<string> log)
    {
        (this.busAddress, this.log) = (busAddress, log);
        session = OpenSession();
    }

    private BlueZObject? PoweredAdapter => All(BlueZObject.Adapter).FirstOrDefault(adapter => adapter.Is("Powered"));

    private string? AdapterTrouble =>
        PoweredAdapter is not null ? null
        : All(BlueZObject.Adapter).Any() ? BlueZAdvice.SwitchedOff : BlueZAdvice.NoAdapter;

    /// <summary>
    /// Waits for BlueZ to answer, so this is for start-up only. The bus is the system's unless one is given.
    /// </summary>
    /// <exception cref="BluetoothUnavailableException">There is no adapter that the player could use.</exception>
    public static BlueZBridge Start(Action<string> log, string? busAddress = null)
    {
        if (!OperatingSystem.IsLinux())
            throw new BluetoothUnavailableException(BlueZAdvice.NotLinux);

        var bridge = new BlueZBridge(busAddress ?? DBusAddress.System!, log);
        var first = bridge.session!;
        bool hasAnswered = first.Opening.Wait(StartTime);
        first.Pump();
        if ((hasAnswered ? first.Trouble ?? bridge.AdapterTrouble : BlueZAdvice.NoService) is not { } trouble)
            return bridge;

        bridge.Dispose();
        throw new BluetoothUnavailableException(trouble);
    }

    public void Open(IBluetoothListener listener) => this.listener = listener;

    public void Close()
    {
        listener = null;
        StopScan();
        foreach (var link in links)
            Disconnect(link.Address);
        links.Clear();
    }

    public void SetPower(bool isOn)
    {
        if ((PoweredAdapter ?? All(BlueZObject.Adapter).FirstOrDefault()) is { } adapter)
            session!.SetPowered(adapter, isOn);
    }

    public void StartScan() => wantsScan = isScanNew = true;

    public void StopScan() => wantsScan = isScanNew = false;

    public void Connect(string address)
    {
        if (PoweredAdapter is not { } adapter
            || Children(adapter.Path, BlueZObject.Device).FirstOrDefault(item => item.Text("Address") == address)
                is not { } device)
        {
            return;
        }

        if (LinkTo(address) is not { } link)
            links.Add(link = new Link(address, adapter.Path, device.Path));
        link.IsAnnounced = link.IsDiscovered = link.IsAbandoned = false;
        if (!device.Is("Connected"))
            session!.Call(device, "Connect", succeeded => link.IsAbandoned |= !succeeded && !link.WasUp);
    }

    public void Disconnect(string address)
    {
        if (LinkTo(address) is { } link && DeviceOf(link) is { } device)
            session!.Call(device, "Disconnect", succeeded => link.IsAbandoned |= !succeeded || !link.WasUp);
    }

    public void Subscribe(string address, string service, string characteristic)
    {
        // The subscription is noted first: a sensor's first words may overtake the reply.
        if (LinkTo(address) is { } link && Find(link, service, characteristic) is { } source
            && link.Subscriptions.Add(source.Path))
        {
            session!.Call(source, "StartNotify", succeeded =>
            {
                if (!succeeded)
                    link.Subscriptions.Remove(source.Path);
            });
        }
    }

    public void Unsubscribe(string address, string service, string characteristic)
    {
        if (LinkTo(address) is { } link && Find(link, service, characteristic) is { } source
            && link.Subscriptions.Remove(source.Path))
        {
            session!.Call(source, "StopNotify");
        }
    }

    public void Write(string address, string service, string characteristic, ReadOnlySpan<byte> bytes)
    {
        if (LinkTo(address) is { } link && Find(link, service, characteristic) is { } target)
            session!.WriteWithoutResponse(target, bytes.ToArray());
    }

    public void Tick()
    {
        if (session is null && --ticksUntilRetry <= 0)
            session = OpenSession();

        session?.Pump();
        if (session?.Trouble is { } trouble)
        {
            Complain(trouble);
            session.Dispose();
            (session, scanner, isScanCallPending, ticksUntilRetry) = (null, null, false, RetryTicks);
        }

        FollowLinks();
        FollowScan();
    }

    public void Dispose()
    {
        // BlueZ ends a client's scan with its connection, but would keep its links.
        Close();
        session?.Flush();
        session?.Dispose();
        session = null;
    }

    private BlueZSession OpenSession()
    {
        var opened = new BlueZSession(busAddress);
        opened.Changed += changed =>
        {
            FollowLinks();
            if (changed is { Interface: BlueZObject.Device })
                Advertise(changed);
        };
        opened.Notified += (path, bytes) =>
        {
            if (links.Find(link => link.Subscriptions.Contains(path)) is { } link)
                listener?.OnNotified(link.Address, bytes);
        };
        opened.Failed += (request, error) =>
            Complain(BlueZAdvice.For(error) ?? $"The Bluetooth request {request} failed: {error.Message}");
        return opened;
    }

    /// <summary>Tells the listener whatever has become of the links that it asked for.</summary>
    private void FollowLinks()
    {
        for (int i = links.Count - 1; i >= 0; i--)
        {
            var link = links[i];
            if (DeviceOf(link) is not { } device || link.IsAbandoned || (link.WasUp && !device.Is("Connected")))
            {
                links.RemoveAt(i);
                if (link.WasUp)
                    listener?.OnDisconnected(link.Address);
            }
            else if (device.Is("Connected"))
            {
                Announce(link, device);
            }
        }
    }

    private void Announce(Link link, BlueZObject device)
    {
        if (!link.IsAnnounced)
        {
            link.IsAnnounced = link.WasUp = true;
            lastComplaint = null;
            listener?.OnConnected(link.Address);
        }

        if (link.IsDiscovered || !device.Is("ServicesResolved"))
            return;
        link.IsDiscovered = true;
        foreach (var (service, characteristic) in Characteristics(link).ToList())
            listener?.OnCharacteristicFound(link.Address, service, characteristic.Text("UUID") ?? "");
    }

    /// <summary>Brings the adapter's discovery into line with what is wanted, one request at a time.</summary>
    private void FollowScan()
    {
        if (isScanNew)
        {
            isScanNew = false;
            if (session is not null && AdapterTrouble is { } trouble)
                Complain(trouble);

            // BlueZ does not announce again the devices that it already knows.
            foreach (var device in All(BlueZObject.Device))
                Advertise(device);
        }

        if (scanner is not null && !IsPowered(scanner.Path))
            scanner = null;
        if (isScanCallPending || wantsScan == (scanner is not null) || (scanner ?? PoweredAdapter) is not { } adapter)
            return;

        if (wantsScan)
            session!.LimitDiscoveryToLowEnergy(adapter);
        (scanner, isScanCallPending) = (wantsScan ? adapter : null, true);
        session!.Call(adapter, wantsScan ? "StartDiscovery" : "StopDiscovery", _ => isScanCallPending = false);
    }

    /// <summary>
    /// BlueZ remembers devices that are long gone; one in reach has a signal strength, or is connected.
    /// </summary>
    private void Advertise(BlueZObject device)
    {
        short? strength = device.Number("RSSI");
        if (wantsScan && (strength is not null || device.Is("Connected")) && device.Text("Address") is { } address)
            listener?.OnAdvertised(new Peripheral(address, device.Text("Name")), strength ?? 0);
    }

    private void Complain(string sentence)
    {
        if (sentence != lastComplaint)
            log(lastComplaint = sentence);
    }

    private IEnumerable<BlueZObject> All(string kind) => session?.All(kind) ?? [];

    private IEnumerable<BlueZObject> Children(string parent, string kind) =>
        All(kind).Where(item => item.IsChildOf(parent));

    private bool IsPowered(string adapter) => session?.Find(adapter, BlueZObject.Adapter)?.Is("Powered") ?? false;

    private Link? LinkTo(string address) => links.Find(link => link.Address == address);

    private BlueZObject? DeviceOf(Link link) =>
        IsPowered(link.AdapterPath) ? session!.Find(link.DevicePath, BlueZObject.Device) : null;

    private IEnumerable<(string Service, BlueZObject Characteristic)> Characteristics(Link link) =>
        from service in Children(link.DevicePath, BlueZObject.Service)
        from characteristic in Children(service.Path, BlueZObject.Characteristic)
        select (service.Text("UUID") ?? "", characteristic);

    private BlueZObject? Find(Link link, string service, string characteristic) =>
        Characteristics(link).FirstOrDefault(found =>
            service.Equals(found.Service, StringComparison.OrdinalIgnoreCase)
            && characteristic.Equals(found.Characteristic.Text("UUID"), StringComparison.OrdinalIgnoreCase))
                .Characteristic;

    /// <summary>A connection that the listener has asked for, from the asking to its end.</summary>
    private sealed record Link(string Address, string AdapterPath, string DevicePath)
    {
        /// <summary>The paths of the characteristics that are listened to.</summary>
        public HashSet<string> Subscriptions { get; } = [];

        public bool WasUp { get; set; }

        // What the listener has been told since it last asked to connect.
        public bool IsAnnounced { get; set; }

        public bool IsDiscovered { get; set; }

        /// <summary>BlueZ has nothing more to report of it.</summary>
        public bool IsAbandoned { get; set; }
    }
}
