using Tmds.DBus.Protocol;

namespace Crestoval.Desktop;

/// <summary>
/// The machine's real radio, through BlueZ on the system D-Bus. When the bus, BlueZ or the adapter goes away, every
/// link is reported lost, and the bridge works again as soon as they are back.
/// </summary>
/// <remarks>
/// Three files: the life of one link as a state machine and what each answer of BlueZ's Connect means for it
/// (BlueZBridge.Link.cs), the adapter's discovery as another (BlueZBridge.Scan.cs), and here the plumbing that turns
/// D-Bus replies and signals into the two machines' events and their steps into requests.
/// </remarks>
public sealed partial class BlueZBridge : IBluetoothBridge, IDisposable
{
    /// <summary>How long the bridge waits to look for BlueZ again once its session has ended.</summary>
    private const int SessionRetryTicks = (int)(ConnectionTimes.SessionRetrySeconds * GameClock.TicksPerSecond);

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

    /// <summary>
    /// What the listener has yet to hear: told at once during a tick, and on the next tick when the game's own call
    /// moved a link.
    /// </summary>
    private readonly List<(Link Link, Hears Hears)> news = [];

    /// <summary>The transitions that the tables do not name and that have happened, each logged once.</summary>
    private readonly HashSet<(LinkState, LinkEvent)> unexpected = [];

    private readonly HashSet<(ScanState, ScanEvent)> unexpectedScan = [];

    private BlueZSession? session;
    private IBluetoothListener? listener;
    private string? lastComplaint;
    private int ticksUntilRetry;

    /// <summary>Why the last session ended, until a new one has answered.</summary>
    private BluetoothTrouble lostTrouble;

    /// <summary>The game wants a scan.</summary>
    private bool wantsScan;

    /// <summary>The game has asked for a new scan, and has yet to hear of the devices that BlueZ knows.</summary>
    private bool isListingDue;

    private Scan scan = new();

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
        news.Clear();
    }

    public void SetPower(bool isOn)
    {
        if ((PoweredAdapter ?? All(BlueZObject.Adapter).FirstOrDefault()) is { } adapter)
        {
            session!.SetPowered(
                adapter, isOn, error => isPowerRefused |= error is not null && IsError(error, "Blocked"));
        }
    }

    public void StartScan()
    {
        (wantsScan, isListingDue) = (true, true);
        Fire(ScanEvent.Renewed);
    }

    public void StopScan() => wantsScan = isListingDue = false;

    public void Connect(string address)
    {
        var adapter = PoweredAdapter;
        var device = adapter is null ? null : DeviceAt(adapter.Path, address);
        var link = LinkTo(address) ?? new Link(address, adapter?.Path ?? "");
        if (adapter is null || (device is null && !known.Contains(address)))
        {
            Complain($"Bluetooth does not know the device {address} now, so it cannot be connected.");
            news.Add((link, Hears.Failed));
            return;
        }

        // A radio that is still discovering makes connections fail.
        if (wantsScan)
            StopScan();
        FollowScan();

        if (!links.Contains(link))
        {
            // Services that are resolved already are told on the next look, after the link is.
            links.Add(link);
            var shown = Look(link, out _);
            link.Seen = shown is Shown.Resolved ? Shown.Up : shown;
        }
        if (device is null)
        {
            // BlueZ forgets a device that it has not heard for half a minute, unless it was connected.
            log($"Bluetooth has forgotten the device {address}, so it is looked for again.");
        }
        var asked = device is null ? LinkEvent.ConnectForgotten
            : device.Is("Connected") ? LinkEvent.ConnectLinked : LinkEvent.Connect;
        Fire(link, asked, isLater: true);
        FollowScan();
    }

    public void Disconnect(string address)
    {
        if (LinkTo(address) is { } link)
            Fire(link, LinkEvent.Disconnect, isLater: true);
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
        TellNews();
        if (session is null && --ticksUntilRetry <= 0)
            session = OpenSession();

        session?.Pump();
        if (session?.Trouble is { } trouble)
        {
            Complain(BlueZAdvice.Sentence(trouble));
            lostTrouble = trouble;
            session.Dispose();
            (session, scan, ticksUntilRetry) = (null, new(), SessionRetryTicks);
        }

        if (PoweredAdapter is not null)
            isPowerRefused = false;

        foreach (var link in links.ToList())
        {
            if (link.CountDown() is { } alarm)
                Fire(link, alarm);
            else if (link.State is LinkState.Found && scan.IsOver)
                Fire(link, LinkEvent.DiscoveryOver);
        }
        if (scan.CountDown())
            Fire(ScanEvent.TimeUp);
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

    /// <summary>
    /// Moves a link, does what the transition asks and tells the listener what it hears: at once during a tick, and
    /// on the next tick when the game's own call moved it.
    /// </summary>
    private void Fire(Link link, LinkEvent happened, bool isLater = false)
    {
        var from = link.State;
        if (link.Take(happened) is not { } step)
        {
            if (unexpected.Add((from, happened)))
                log($"The Bluetooth link to {link.Address} has no step for {happened} while {from}, and is left so.");
            return;
        }

        if (Why(from, happened, step) is { } why)
            log($"The Bluetooth link to {link.Address}: {why}.");
        if (step.Does.HasFlag(Does.Disconnect) && Look(link, out var device) is not Shown.Nothing)
            Send(link, device!, "Disconnect");
        if (step.Does.HasFlag(Does.Connect) && Look(link, out device) is not Shown.Nothing)
            Send(link, device!, "Connect");
        if (step.Next is LinkState.Gone)
            links.Remove(link);

        if (step.Hears is not Hears.Nothing)
            news.Add((link, step.Hears));
        if (!isLater)
            TellNews();
    }

    /// <summary>What the log says of a transition that BlueZ's silence has made.</summary>
    private static string? Why(LinkState from, LinkEvent happened, Step step) => (from, happened) switch
    {
        (LinkState.Sought, LinkEvent.TimeUp) => "the device was not heard again",
        (LinkState.Connecting, LinkEvent.TimeUp) =>
            $"BlueZ neither answered Connect nor made the link in {ConnectionTimes.AnswerSeconds} s, so it is given up",
        (LinkState.Connecting, LinkEvent.NoAnswer) when step.Next is LinkState.Connecting =>
            "the link went down while its Connect was left unanswered, so it is asked for again",
        (LinkState.Awaiting, LinkEvent.TimeUp) => "the link that another request was making has not come",
        (_, LinkEvent.DeviceRemoved) when step.Next is LinkState.Sought =>
            "the device was removed while it was being connected, so it is looked for again",
        _ => null,
    };

    /// <summary>
    /// Sends a request for a link. An answer counts only while its request is the link's last; a Disconnect that works
    /// shows as the link going down.
    /// </summary>
    private void Send(Link link, BlueZObject device, string method)
    {
        int request = ++link.Request;
        session!.Call(device, method, error =>
        {
            if (request == link.Request && links.Contains(link) && (method == "Connect" || error is not null))
                Fire(link, method == "Connect" ? Classify(error) : LinkEvent.DisconnectRefused);
        });
    }

    /// <summary>Turns what BlueZ shows of each link's device into the events of the change since the last look.</summary>
    private void FollowLinks()
    {
        foreach (var link in links.ToList())
        {
            var before = link.Seen;
            var now = link.Seen = Look(link, out var device);
            link.DevicePath = device?.Path;
            bool isAdapterOn = IsPowered(link.AdapterPath);
            foreach (var happened in Changes(before, now, isAdapterOn).Append(LinkEvent.ObjectsChanged))
            {
                // While the services are resolved, BlueZ may export their objects late, and may export them anew.
                if (!links.Contains(link) || (happened is LinkEvent.ObjectsChanged && link.State != LinkState.Resolved))
                    break;
                Fire(link, happened);
            }
        }
    }

    /// <summary>The events of a change in what BlueZ shows of a device, in the order that BlueZ makes them.</summary>
    private static IEnumerable<LinkEvent> Changes(Shown before, Shown now, bool isAdapterOn)
    {
        if (now is Shown.Nothing)
        {
            if (before is not Shown.Nothing)
                yield return isAdapterOn ? LinkEvent.DeviceRemoved : LinkEvent.DeviceGone;
            yield break;
        }
        if (before is Shown.Nothing)
            yield return LinkEvent.DeviceHeard;
        if (now >= Shown.Up && before <= Shown.Down)
            yield return LinkEvent.LinkUp;
        if (now is Shown.Resolved && before is not Shown.Resolved)
            yield return LinkEvent.ServicesResolved;
        if (now is Shown.Up && before is Shown.Resolved)
            yield return LinkEvent.ServicesLost;
        if (now is Shown.Down && before >= Shown.Up)
            yield return LinkEvent.LinkDown;
    }

    /// <summary>What BlueZ shows of the link's device now.</summary>
    private Shown Look(Link link, out BlueZObject? device)
    {
        device = IsPowered(link.AdapterPath) ? DeviceAt(link.AdapterPath, link.Address) : null;
        return device is null ? Shown.Nothing
            : !device.Is("Connected") ? Shown.Down
            : device.Is("ServicesResolved") ? Shown.Resolved : Shown.Up;
    }

    /// <summary>Tells the listener what it has not heard yet, in order.</summary>
    private void TellNews()
    {
        while (news.Count > 0)
        {
            var (link, hears) = news[0];
            news.RemoveAt(0);
            if (hears.HasFlag(Hears.Disconnected))
                listener?.OnDisconnected(link.Address);
            if (hears.HasFlag(Hears.Failed))
                listener?.OnConnectFailed(link.Address);
            if (hears.HasFlag(Hears.Connected))
            {
                lastComplaint = null;
                listener?.OnConnected(link.Address);
            }
            if (hears.HasFlag(Hears.Characteristics) && links.Contains(link))
                TellCharacteristics(link);
        }
    }

    private void TellCharacteristics(Link link)
    {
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
            else if (links.Find(link => link.KeepsEarly && link.Holds(path)) is { } early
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

    /// <summary>Brings the adapter's discovery into line with what is wanted, one request at a time.</summary>
    private void FollowScan()
    {
        if (isListingDue)
        {
            isListingDue = false;
            if (session is not null && AdapterTrouble is not BluetoothTrouble.None and var trouble)
                Complain(BlueZAdvice.Sentence(trouble));

            // BlueZ does not announce again the devices that it already knows.
            foreach (var device in All(BlueZObject.Device))
                Advertise(device);
        }

        // A device that BlueZ has forgotten is looked for by a discovery of its own, limited to its address.
        string? sought = links.Find(link => link.State is LinkState.Sought)?.Address;
        if (scan.Adapter is { } asked && !IsPowered(asked))
            Fire(ScanEvent.AdapterOff);
        bool isWanted = (wantsScan || sought is not null) && PoweredAdapter is not null;
        Fire(isWanted ? ScanEvent.Wanted : ScanEvent.Unwanted, wantsScan ? null : sought);
    }

    /// <summary>Moves the discovery, and asks BlueZ what the step asks.</summary>
    /// <param name="pattern">The address that a wanted discovery is to be limited to.</param>
    private void Fire(ScanEvent happened, string? pattern = null)
    {
        var asked = scan;
        var from = asked.State;
        if (asked.Take(happened) is not { } step)
        {
            if (unexpectedScan.Add((from, happened)))
                log($"The Bluetooth discovery has no step for {happened} while {from}, and is left so.");
            return;
        }
        if (step.Does.HasFlag(ScanDoes.Filter) && pattern != asked.Pattern && Discoverer(asked) is { } discoverer)
            session!.LimitDiscoveryToLowEnergy(discoverer, asked.Pattern = pattern);

        // A request that cannot be sent is answered at once, so that no state waits for it.
        if (step.Does.HasFlag(ScanDoes.Start))
        {
            if (PoweredAdapter is not { } adapter)
            {
                Fire(ScanEvent.StartRefused);
                return;
            }
            asked.Adapter = adapter.Path;
            session!.LimitDiscoveryToLowEnergy(adapter, asked.Pattern = pattern);
            session.Call(adapter, "StartDiscovery", error =>
            {
                if (scan == asked)
                    Fire(error is null ? ScanEvent.Started : ScanEvent.StartRefused);
            });
        }
        if (step.Does.HasFlag(ScanDoes.Stop))
        {
            if (Discoverer(asked) is not { } discovering)
            {
                Fire(ScanEvent.Stopped);
                return;
            }
            session!.Call(discovering, "StopDiscovery", _ =>
            {
                if (scan == asked)
                    Fire(ScanEvent.Stopped);
            });
        }
    }

    private BlueZObject? Discoverer(Scan asked) =>
        asked.Adapter is { } path ? session?.Find(path, BlueZObject.Adapter) : null;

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

    private IEnumerable<(string Service, BlueZObject Characteristic)> Characteristics(Link link) =>
        from service in Children(link.DevicePath ?? "", BlueZObject.Service)
        from characteristic in Children(service.Path, BlueZObject.Characteristic)
        select (service.Text("UUID") ?? "", characteristic);

    private BlueZObject? Find(Link link, string service, string characteristic) =>
        Characteristics(link).FirstOrDefault(found =>
            service.Equals(found.Service, StringComparison.OrdinalIgnoreCase)
            && characteristic.Equals(found.Characteristic.Text("UUID"), StringComparison.OrdinalIgnoreCase))
                .Characteristic;
}
