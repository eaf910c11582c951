using Tmds.DBus.Protocol;

namespace Crestoval.Desktop;

/// <summary>
/// The machine's real radio, through BlueZ on the system D-Bus. When the bus, BlueZ or the adapter goes away, every
/// link is reported lost, and the bridge works again as soon as they are back.
/// </summary>
public sealed class BlueZBridge : IBluetoothBridge, IDisposable
{
    private const int RetryTicks = 2 * GameClock.TicksPerSecond;

    // A connection torn down while it was made is tried again, a few times, once the link is down.
    private const int ConnectRetries = 3;
    private const int ConnectRetryTicks = GameClock.TicksPerSecond / 2;

    // A refused discovery is asked for again, a few times.
    private const int ScanRetries = 3;
    private const int ScanRetryTicks = GameClock.TicksPerSecond;

    /// <summary>How long a device that BlueZ has forgotten is looked for before its connection is given up.</summary>
    private const int SeekTicks = 15 * GameClock.TicksPerSecond;

    /// <summary>How many notifications are kept for a link whose characteristics are not reported yet.</summary>
    private const int EarlyNotifications = 64;

    private const string RadioSwitches = "/sys/class/rfkill";

    private static readonly TimeSpan StartTime = TimeSpan.FromSeconds(10);

    private readonly string busAddress;
    private readonly Action<string> log;
    private readonly string radioSwitches;
    private readonly List<Link> links = [];

    /// <summary>The addresses of the devices that BlueZ has shown, so that one it forgets can be looked for.</summary>
    private readonly HashSet<string> known = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The connections given up since the last tick, to be reported on the next.</summary>
    private readonly List<string> failures = [];

    private BlueZSession? session;
    private IBluetoothListener? listener;
    private string? lastComplaint;
    private int ticksUntilRetry;

    /// <summary>Why the last session ended, until a new one has answered.</summary>
    private BluetoothTrouble lostTrouble;

    private bool wantsScan;
    private bool isScanNew;
    private bool isScanCallPending;
    private int scanFailures;
    private int ticksUntilScan;

    /// <summary>The adapter that has been asked to discover.</summary>
    private BlueZObject? scanner;

    /// <summary>The address that the discovery is limited to, or null for every Bluetooth LE device.</summary>
    private string? scanPattern;

    /// <summary>The adapter refused to be switched on, as BlueZ does while rfkill blocks it.</summary>
    private bool isPowerRefused;

    /// <summary>What the kernel's radio switches last said, and when they were read.</summary>
    private (bool IsBlocked, long When)? rfkill;

    private BlueZBridge(string busAddress, Action<string> log, string radioSwitches)
    {
        (this.busAddress, this.log, this.radioSwitches) = (busAddress, log, radioSwitches);
        session = OpenSession();
    }

    public BluetoothTrouble Trouble =>
        session is not { IsOpen: true } ? lostTrouble
        : session.Trouble ?? AdapterTrouble;

    private BlueZObject? PoweredAdapter => All(BlueZObject.Adapter).FirstOrDefault(adapter => adapter.Is("Powered"));

    private BluetoothTrouble AdapterTrouble =>
        PoweredAdapter is not null ? BluetoothTrouble.None
        : All(BlueZObject.Adapter).FirstOrDefault() is not { } adapter ? BluetoothTrouble.NoAdapter
        : adapter.Text("PowerState") switch
        {
            "off-blocked" => BluetoothTrouble.Blocked,
            "off-enabling" => BluetoothTrouble.ComingUp,

            // BlueZ before 5.66 does not say why an adapter is off; the kernel's radio switches do.
            null when isPowerRefused || IsSwitchedOffByRfkill() => BluetoothTrouble.Blocked,
            _ => BluetoothTrouble.SwitchedOff,
        };

    /// <summary>
    /// Waits for BlueZ to answer, so this is for start-up only. The bus is the system's unless one is given. An
    /// adapter that is off, blocked or coming up will do: the sensor connects once it is on.
    /// </summary>
    /// <param name="radioSwitches">Where the kernel shows its radio switches.</param>
    /// <exception cref="BluetoothUnavailableException">There is no adapter that the player could use.</exception>
    public static BlueZBridge Start(
        Action<string> log, string? busAddress = null, string radioSwitches = RadioSwitches)
    {
        var bridge = Begin(log, busAddress, radioSwitches);
        if (bridge.Trouble is BluetoothTrouble.None or BluetoothTrouble.SwitchedOff or BluetoothTrouble.Blocked
            or BluetoothTrouble.ComingUp)
        {
            return bridge;
        }

        string advice = BlueZAdvice.Sentence(bridge.Trouble);
        bridge.Dispose();
        throw new BluetoothUnavailableException(advice);
    }

    /// <summary>
    /// Like <see cref="Start"/>, but takes Bluetooth as it finds it: what is missing is told by
    /// <see cref="Trouble"/>, and looked for again while the game runs.
    /// </summary>
    /// <exception cref="BluetoothUnavailableException">This system has no BlueZ at all.</exception>
    public static BlueZBridge Begin(
        Action<string> log, string? busAddress = null, string radioSwitches = RadioSwitches)
    {
        if (!OperatingSystem.IsLinux())
            throw new BluetoothUnavailableException(BlueZAdvice.NotLinux);

        var bridge = new BlueZBridge(busAddress ?? DBusAddress.System!, log, radioSwitches);
        var first = bridge.session!;
        bool hasAnswered = first.Opening.Wait(StartTime);
        first.Pump();
        if (!hasAnswered)
            bridge.lostTrouble = BluetoothTrouble.NoService;
        else if (first.Trouble is { } trouble)
            bridge.lostTrouble = trouble;
        if (bridge.Trouble != BluetoothTrouble.None)
            bridge.Complain(BlueZAdvice.Sentence(bridge.Trouble));
        return bridge;
    }

    public void Open(IBluetoothListener listener) => this.listener = listener;

    public void Close()
    {
        listener = null;
        StopScan();
        foreach (var link in links.ToList())
            Disconnect(link.Address);
        links.Clear();
    }

    public void SetPower(bool isOn)
    {
        if ((PoweredAdapter ?? All(BlueZObject.Adapter).FirstOrDefault()) is { } adapter)
        {
            session!.SetPowered(
                adapter, isOn, error => isPowerRefused |= error is not null && IsError(error, "Blocked"));
        }
    }

    public void StartScan() => wantsScan = isScanNew = true;

    public void StopScan() => wantsScan = isScanNew = false;

    public void Connect(string address)
    {
        var adapter = PoweredAdapter;
        var device = adapter is null ? null : DeviceAt(adapter.Path, address);
        if (adapter is null || (device is null && !known.Contains(address)))
        {
            Complain($"Bluetooth does not know the device {address} now, so it cannot be connected.");
            failures.Add(address);
            return;
        }

        // A radio that is still discovering makes connections fail.
        if (wantsScan)
            StopScan();
        FollowScan();

        if (LinkTo(address) is not { } link)
            links.Add(link = new Link(address, adapter.Path));
        link.IsAnnounced = link.IsAbandoned = link.IsForeign = false;
        link.Reported.Clear();
        (link.Aborts, link.TicksUntilRetry, link.DevicePath, link.TicksSought) = (0, -1, device?.Path, 0);
        if (device is null)
        {
            // BlueZ forgets a device that it has not heard for half a minute, unless it was connected.
            log($"Bluetooth has forgotten the device {address}, so it is looked for again.");
            link.TicksSought = SeekTicks;
        }
        else if (link.IsReleasing)
        {
            // BlueZ keeps a link for a moment after it was asked to end it, and a Connect meanwhile changes nothing.
            link.WantsNewLink = true;
        }
        else if (!device.Is("Connected") && !link.IsConnecting)
        {
            // BlueZ would refuse a second request while the first awaits its link, and that one will do.
            SendConnect(link, device);
        }
        FollowScan();
    }

    public void Disconnect(string address)
    {
        if (LinkTo(address) is not { } link)
            return;

        var device = DeviceOf(link);
        if (!link.WasUp)
        {
            // Disconnecting is how BlueZ is told to give up a connection that is being made; one that another program
            // has asked for is left to it.
            links.Remove(link);
            if (device is not null && !link.IsForeign && (link.IsConnecting || device.Is("Connected")))
                session!.Call(device, "Disconnect");
        }
        else if (device is not null)
        {
            (link.IsReleasing, link.WantsNewLink, link.TicksUntilRetry) = (true, false, -1);
            session!.Call(device, "Disconnect", error => link.IsAbandoned |= error is not null);
        }
    }

    public void Subscribe(string address, string service, string characteristic)
    {
        // The subscription is noted first: a sensor's first words may overtake the reply.
        if (LinkTo(address) is { } link && Find(link, service, characteristic) is { } source
            && link.Subscriptions.Add(source.Path))
        {
            session!.Call(source, "StartNotify", error =>
            {
                // Just after a reconnection BlueZ may still be renewing a subscription of its own, which then holds.
                if (error is not null && !IsError(error, "InProgress"))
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
            Complain(BlueZAdvice.Sentence(trouble));
            lostTrouble = trouble;
            session.Dispose();
            (session, scanner, isScanCallPending, ticksUntilRetry) = (null, null, false, RetryTicks);
        }

        if (PoweredAdapter is not null)
            isPowerRefused = false;

        foreach (string address in failures.ToList())
        {
            failures.Remove(address);
            listener?.OnConnectFailed(address);
        }

        RetryConnections();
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

    private static bool IsAt(BlueZObject device, string address) =>
        string.Equals(device.Text("Address"), address, StringComparison.OrdinalIgnoreCase);

    private static bool IsError(Exception error, string name) =>
        (error as DBusErrorReplyException)?.ErrorName == $"org.bluez.Error.{name}";

    /// <summary>BlueZ before 5.81 says "Failed" where later versions say "InProgress".</summary>
    private static bool IsInProgress(Exception error) =>
        IsError(error, "InProgress")
        || (IsError(error, "Failed") && error.Message.Contains("already in progress", StringComparison.Ordinal));

    /// <summary>BlueZ's words for a connection torn down by this side while it was being made.</summary>
    private static bool IsAborted(Exception error) =>
        error.Message.Contains("le-connection-abort-by-local", StringComparison.Ordinal)
        || error.Message.Contains("Software caused connection abort", StringComparison.Ordinal);

    private BlueZSession OpenSession()
    {
        var opened = new BlueZSession(busAddress);
        opened.Changed += changed =>
        {
            if (changed is { Interface: BlueZObject.Device } && changed.Text("Address") is { } address)
                known.Add(address);
            FollowLinks();
            if (changed is { Interface: BlueZObject.Device })
                Advertise(changed);
        };
        opened.Notified += (path, bytes) =>
        {
            if (links.Find(link => link.Subscriptions.Contains(path)) is { } link)
            {
                listener?.OnNotified(link.Address, bytes);
            }
            else if (links.Find(link => link.IsAnnounced && !link.IsReleasing && link.Holds(path)) is { } early
                && !early.Reported.Contains(path) && early.Early.Count < EarlyNotifications)
            {
                // BlueZ renews the subscriptions of a device that it keeps before it says that its services are
                // resolved, and the sensor's first words come then.
                early.Early.Add((path, bytes));
            }
        };
        opened.Failed += (request, error) =>
            Complain(BlueZAdvice.For(error) is { } trouble
                ? BlueZAdvice.Sentence(trouble)
                : $"The Bluetooth request {request} failed: {error.Message}");
        return opened;
    }

    private void SendConnect(Link link, BlueZObject device)
    {
        link.IsConnecting = true;
        session!.Call(device, "Connect", error =>
        {
            link.IsConnecting = false;
            if (error is null || !links.Contains(link) || IsError(error, "AlreadyConnected"))
                return;

            if (IsInProgress(error))
            {
                // Another program's request is under way, and its end will be seen.
                link.IsForeign = true;
                return;
            }
            if (IsAborted(error) && link.Aborts < ConnectRetries)
            {
                link.Aborts++;
                link.TicksUntilRetry = ConnectRetryTicks;
                return;
            }
            GiveUp(link);
        });
    }

    /// <summary>
    /// Asks again for the connections that were torn down, once BlueZ has seen them go, and for those of the devices
    /// that were looked for, once the discovery is over.
    /// </summary>
    private void RetryConnections()
    {
        foreach (var link in links.ToList())
        {
            if (link.DevicePath is null && --link.TicksSought <= 0)
            {
                log($"The device {link.Address} was not heard again.");
                GiveUp(link);
                continue;
            }
            if (link is { DevicePath: not null, TicksSought: > 0 } && scanner is null && !isScanCallPending)
            {
                link.TicksSought = 0;
                if (DeviceOf(link) is { } found && !found.Is("Connected") && !link.IsConnecting)
                    SendConnect(link, found);
            }
            if (link.TicksUntilRetry < 0)
                continue;
            if (DeviceOf(link) is not { } device)
            {
                GiveUp(link);
            }
            else if (!device.Is("Connected") && !link.IsConnecting && --link.TicksUntilRetry <= 0)
            {
                link.TicksUntilRetry = -1;
                SendConnect(link, device);
            }
        }
    }

    private void GiveUp(Link link)
    {
        links.Remove(link);
        if (DeviceOf(link) is { } device && device.Is("Connected"))
            session!.Call(device, "Disconnect");
        if (link.WasUp)
            listener?.OnDisconnected(link.Address);
        listener?.OnConnectFailed(link.Address);
    }

    /// <summary>Tells the listener whatever has become of the links that it asked for.</summary>
    private void FollowLinks()
    {
        for (int i = links.Count - 1; i >= 0; i--)
        {
            var link = links[i];
            if (link.DevicePath is null)
            {
                // A device that is looked for is connected once it is heard and the discovery is over.
                if (PoweredAdapter is { } adapter && DeviceAt(adapter.Path, link.Address) is { } found)
                    link.DevicePath = found.Path;
                continue;
            }

            var device = DeviceOf(link);
            bool isUp = device?.Is("Connected") ?? false;
            bool isTornDown = link.IsConnecting || link.TicksUntilRetry >= 0;

            // A link that drops before its services are resolved has often only failed to be established.
            bool isLostEarly = !isTornDown && !link.WasResolved && !link.IsReleasing && link.Aborts < ConnectRetries;
            if (device is not null && !isUp && link is { IsReleasing: true, WantsNewLink: true })
            {
                // The link that was let go is down at last, and a new one can be asked for.
                bool wasUp = link.WasUp;
                link.Restart();
                (link.IsReleasing, link.WantsNewLink) = (false, false);
                if (wasUp)
                    listener?.OnDisconnected(link.Address);
                if (!link.IsConnecting)
                    SendConnect(link, device);
            }
            else if (device is not null && !isUp && link.WasUp && !link.IsReleasing && (isTornDown || isLostEarly))
            {
                // Torn down while it was made: the link is asked for again.
                if (isLostEarly)
                    (link.Aborts, link.TicksUntilRetry) = (link.Aborts + 1, ConnectRetryTicks);
                link.Restart();
                listener?.OnDisconnected(link.Address);
            }
            else if (device is null || link.IsAbandoned || (link.WasUp && !isUp))
            {
                links.RemoveAt(i);
                if (link.WasUp)
                    listener?.OnDisconnected(link.Address);
            }
            else if (isUp && !link.IsReleasing)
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

        if (!device.Is("ServicesResolved"))
            return;

        // BlueZ may export the objects after it has said that the services are resolved, and may export them anew.
        link.WasResolved = true;
        var present = Characteristics(link).ToList();
        link.Reported.IntersectWith(present.Select(found => found.Characteristic.Path));
        link.Subscriptions.IntersectWith(present.Select(found => found.Characteristic.Path));
        foreach (var (service, characteristic) in present)
        {
            if (link.Reported.Add(characteristic.Path))
                listener?.OnCharacteristicFound(link.Address, service, characteristic.Text("UUID") ?? "");
        }

        // What came before the characteristics were reported goes to those that are now listened to.
        var early = link.Early.Where(heard => link.Reported.Contains(heard.Path)).ToList();
        link.Early.RemoveAll(heard => link.Reported.Contains(heard.Path));
        foreach (var (path, bytes) in early)
        {
            if (link.Subscriptions.Contains(path))
                listener?.OnNotified(link.Address, bytes);
        }
    }

    /// <summary>Brings the adapter's discovery into line with what is wanted, one request at a time.</summary>
    private void FollowScan()
    {
        if (isScanNew)
        {
            (isScanNew, scanFailures, ticksUntilScan) = (false, 0, 0);
            if (session is not null && AdapterTrouble is not BluetoothTrouble.None and var trouble)
                Complain(BlueZAdvice.Sentence(trouble));

            // BlueZ does not announce again the devices that it already knows.
            foreach (var device in All(BlueZObject.Device))
                Advertise(device);
        }

        // A device that BlueZ has forgotten is looked for by a discovery of its own, limited to its address.
        string? sought = links.Find(link => link.DevicePath is null)?.Address;
        bool wantsDiscovery = wantsScan || sought is not null;
        string? pattern = wantsScan ? null : sought;
        if (scanner is not null && !IsPowered(scanner.Path))
            scanner = null;
        if (scanner is not null && wantsDiscovery && pattern != scanPattern)
            session!.LimitDiscoveryToLowEnergy(scanner, scanPattern = pattern);
        if (ticksUntilScan > 0 && --ticksUntilScan > 0 && wantsDiscovery)
            return;
        if (isScanCallPending || wantsDiscovery == (scanner is not null)
            || (scanner ?? PoweredAdapter) is not { } adapter || (wantsDiscovery && scanFailures > ScanRetries))
        {
            return;
        }

        if (wantsDiscovery)
            session!.LimitDiscoveryToLowEnergy(adapter, scanPattern = pattern);
        (scanner, isScanCallPending) = (wantsDiscovery ? adapter : null, true);
        bool isStart = wantsDiscovery;
        session!.Call(adapter, isStart ? "StartDiscovery" : "StopDiscovery", error =>
        {
            isScanCallPending = false;

            // A discovery that did not stop counts as stopped; one that did not start is asked for again.
            if (error is not null && isStart)
                (scanner, ticksUntilScan) = (null, ++scanFailures <= ScanRetries ? ScanRetryTicks : 0);
        });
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

    /// <summary>Whether rfkill keeps a Bluetooth radio off, as the kernel says; read at most once a second.</summary>
    private bool IsSwitchedOffByRfkill()
    {
        long now = Environment.TickCount64;
        if (rfkill is { } last && now - last.When < 1000)
            return last.IsBlocked;
        bool isBlocked;
        try
        {
            isBlocked = Directory.Exists(radioSwitches) && Directory.EnumerateDirectories(radioSwitches).Any(radio =>
                ReadSwitch(radio, "type") == "bluetooth"
                && (ReadSwitch(radio, "soft") == "1" || ReadSwitch(radio, "hard") == "1"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            isBlocked = false;
        }
        rfkill = (isBlocked, now);
        return isBlocked;

        static string? ReadSwitch(string radio, string name) =>
            File.Exists(Path.Combine(radio, name)) ? File.ReadAllText(Path.Combine(radio, name)).Trim() : null;
    }

    private BlueZObject? DeviceAt(string adapter, string address) =>
        Children(adapter, BlueZObject.Device).FirstOrDefault(item => IsAt(item, address));

    private Link? LinkTo(string address) =>
        links.Find(link => string.Equals(link.Address, address, StringComparison.OrdinalIgnoreCase));

    private BlueZObject? DeviceOf(Link link) =>
        IsPowered(link.AdapterPath) && link.DevicePath is not null
            ? session!.Find(link.DevicePath, BlueZObject.Device) : null;

    private IEnumerable<(string Service, BlueZObject Characteristic)> Characteristics(Link link) =>
        from service in Children(link.DevicePath ?? "", BlueZObject.Service)
        from characteristic in Children(service.Path, BlueZObject.Characteristic)
        select (service.Text("UUID") ?? "", characteristic);

    private BlueZObject? Find(Link link, string service, string characteristic) =>
        Characteristics(link).FirstOrDefault(found =>
            service.Equals(found.Service, StringComparison.OrdinalIgnoreCase)
            && characteristic.Equals(found.Characteristic.Text("UUID"), StringComparison.OrdinalIgnoreCase))
                .Characteristic;

    /// <summary>A connection that the listener has asked for, from the asking to its end.</summary>
    private sealed record Link(string Address, string AdapterPath)
    {
        /// <summary>The device's object; null while BlueZ does not know the device and it is looked for.</summary>
        public string? DevicePath { get; set; }

        /// <summary>
        /// Ticks left to look for a device that BlueZ had forgotten; once it is found, above 0 until it is connected.
        /// </summary>
        public int TicksSought { get; set; }

        /// <summary>Notifications that came before the listener heard of their characteristics, in order.</summary>
        public List<(string Path, byte[] Bytes)> Early { get; } = [];

        /// <summary>The services were resolved since the link came up.</summary>
        public bool WasResolved { get; set; }

        /// <summary>The link has been asked to end, and BlueZ has not yet said that it is down.</summary>
        public bool IsReleasing { get; set; }

        /// <summary>A new link is wanted once the one that is being let go is down.</summary>
        public bool WantsNewLink { get; set; }

        /// <summary>The connection awaited is another program's request.</summary>
        public bool IsForeign { get; set; }

        /// <summary>The paths of the characteristics that are listened to.</summary>
        public HashSet<string> Subscriptions { get; } = [];

        /// <summary>The paths of the characteristics that the listener has heard of since the link came up.</summary>
        public HashSet<string> Reported { get; } = [];

        public bool WasUp { get; set; }

        /// <summary>The listener has heard that the link is up since it last asked to connect.</summary>
        public bool IsAnnounced { get; set; }

        /// <summary>A request to connect awaits its answer.</summary>
        public bool IsConnecting { get; set; }

        /// <summary>How often the connection was torn down while it was made.</summary>
        public int Aborts { get; set; }

        /// <summary>Ticks to wait, once the link is down, before asking again; -1 when no new request is due.</summary>
        public int TicksUntilRetry { get; set; } = -1;

        /// <summary>BlueZ has nothing more to report of it.</summary>
        public bool IsAbandoned { get; set; }

        public bool Holds(string path) =>
            DevicePath is not null && path.StartsWith(DevicePath + "/", StringComparison.Ordinal);

        /// <summary>The link went down, and whatever it was is to be told again.</summary>
        public void Restart()
        {
            WasUp = IsAnnounced = WasResolved = false;
            Reported.Clear();
            Subscriptions.Clear();
            Early.Clear();
        }
    }
}
