using Tmds.DBus.Protocol;

namespace Crestoval.Desktop;

/// <summary>
/// The machine's real radio, through BlueZ on the system D-Bus. When the bus, BlueZ or the adapter goes away, every
/// link is reported lost, and the bridge works again as soon as they are back.
/// </summary>
/// <remarks>
/// The file reads top-down: the life of one link as a state machine, what each answer of BlueZ's Connect means for
/// it, and then the plumbing that turns D-Bus replies and signals into the machine's events.
/// </remarks>
public sealed class BlueZBridge : IBluetoothBridge, IDisposable
{
    // A connection torn down while it was made is tried again, a few times, once the link is down.
    private const int ConnectRetries = 3;
    private const int ConnectRetryTicks = GameClock.TicksPerSecond / 2;

    /// <summary>How long a device that BlueZ has forgotten is looked for before its connection is given up.</summary>
    private const int SeekTicks = 15 * GameClock.TicksPerSecond;

    /// <summary>What a link can be, from the game's asking for it to its end.</summary>
    internal enum LinkState
    {
        /// <summary>No link: not yet asked for, given up, or ended.</summary>
        Gone,

        /// <summary>BlueZ has forgotten the device, and a discovery limited to its address looks for it.</summary>
        Sought,

        /// <summary>Heard again; Connect waits for the discovery to end, which would make it fail.</summary>
        Found,

        /// <summary>This link's Connect awaits BlueZ's answer, and the link is not up.</summary>
        Connecting,

        /// <summary>This link's Connect awaits its answer, and the link is up: the game has heard that it is.</summary>
        Linked,

        /// <summary>
        /// No request of this link's is pending: a link that BlueZ makes, or another program asked for, is awaited.
        /// </summary>
        Awaiting,

        /// <summary>Up, and the game has heard so; the services are not resolved yet.</summary>
        Up,

        /// <summary>The services are resolved: characteristics are told, and notifications passed on.</summary>
        Resolved,

        /// <summary>Connect failed in a way worth another try; the link that came up has yet to go down.</summary>
        TornDown,

        /// <summary>The link is down, and Connect is asked for again after a pause.</summary>
        Retrying,

        /// <summary>The game let the link go; BlueZ keeps it a moment, and nothing is told until it is down.</summary>
        Releasing,

        /// <summary>As <see cref="Releasing"/>, and asked for again: a new Connect once it is down.</summary>
        Reconnecting,
    }

    /// <summary>What moves a link.</summary>
    internal enum LinkEvent
    {
        /// <summary>The game asks for the link, and BlueZ shows the device with its link down.</summary>
        Connect,

        /// <summary>The game asks for the link, and BlueZ shows it up already.</summary>
        ConnectLinked,

        /// <summary>The game asks for the link of a device that BlueZ has shown and since forgotten.</summary>
        ConnectForgotten,

        /// <summary>The game lets the link go, or gives up waiting for it.</summary>
        Disconnect,

        // The answers of Connect, as ConnectAnswers classifies them.
        Done,
        AlreadyConnected,
        InProgress,
        Transient,
        Final,

        /// <summary>BlueZ refused to let the link go.</summary>
        DisconnectRefused,

        // What BlueZ shows of the device: its object added or removed (or its adapter off), Connected and
        // ServicesResolved changing.
        DeviceHeard,
        DeviceGone,
        LinkUp,
        LinkDown,
        ServicesResolved,
        ServicesLost,

        /// <summary>BlueZ's objects changed: a resolved link's characteristics may be exported late, or anew.</summary>
        ObjectsChanged,

        /// <summary>The adapter discovers no more.</summary>
        DiscoveryOver,

        /// <summary>The state's timer has run out.</summary>
        TimeUp,
    }

    /// <summary>What a transition does besides changing the state.</summary>
    [Flags]
    internal enum Does
    {
        Nothing = 0,

        /// <summary>Sends Device1.Connect.</summary>
        Connect = 1,

        /// <summary>Sends Device1.Disconnect, which also cancels a Connect that waits.</summary>
        Disconnect = 2,

        /// <summary>The link went down: its characteristics, subscriptions and early notifications go.</summary>
        Restart = 4,

        /// <summary>The game asked again for a link that is up: it hears of it and its characteristics anew.</summary>
        Retell = 8,

        /// <summary>Counts one more connection torn down while it was made.</summary>
        CountTry = 16,

        /// <summary>The game's new request: the count of tries starts again.</summary>
        ResetTries = 32,

        /// <summary>Starts the pause before the next Connect.</summary>
        Wait = 64,

        /// <summary>Starts the search for a forgotten device.</summary>
        Seek = 128,
    }

    /// <summary>What the game hears of a transition, in this order.</summary>
    [Flags]
    internal enum Hears
    {
        Nothing = 0,
        Disconnected = 1,
        Failed = 2,
        Connected = 4,

        /// <summary>The characteristics not yet told, and what they notified before they were.</summary>
        Characteristics = 8,
    }

    /// <summary>What BlueZ shows of a link's device.</summary>
    internal enum Shown
    {
        /// <summary>No device object, or its adapter is off.</summary>
        Nothing,
        Down,
        Up,
        Resolved,
    }

    internal readonly record struct Step(LinkState Next, Does Does = Does.Nothing, Hears Hears = Hears.Nothing);

    /// <summary>
    /// Every transition of a link. A pair that is not here cannot happen; if it does, it is logged once and the link
    /// stays as it was. <paramref name="tries"/> counts the connections torn down while they were made.
    /// </summary>
    internal static Step? Move(LinkState state, LinkEvent happened, int tries) => (state, happened) switch
    {
        // The game asks. A second Connect while one awaits its link would be refused, and the first will do
        // (device.c, dev_connect and device_connect_le's EALREADY).
        (LinkState.Gone or LinkState.Sought or LinkState.Found or LinkState.Awaiting or LinkState.Retrying,
            LinkEvent.Connect) =>
            new(LinkState.Connecting, Does.Connect | Does.ResetTries),
        (LinkState.Connecting, LinkEvent.Connect) => new(LinkState.Connecting, Does.ResetTries),
        (LinkState.Gone, LinkEvent.ConnectLinked) => new(LinkState.Up, Does.ResetTries, Hears.Connected),
        (LinkState.Linked or LinkState.TornDown, LinkEvent.ConnectLinked) =>
            new(state, Does.ResetTries | Does.Retell, Hears.Connected),
        (LinkState.Up or LinkState.Resolved, LinkEvent.ConnectLinked) =>
            new(LinkState.Up, Does.ResetTries | Does.Retell, Hears.Connected),
        (LinkState.Gone or LinkState.Sought, LinkEvent.ConnectForgotten) => new(LinkState.Sought, Does.Seek),

        // BlueZ keeps a link 2 s after Disconnect (device.c, device_request_disconnect and its disconn_timer), and a
        // Connect meanwhile would be answered at once and change nothing.
        (LinkState.Releasing or LinkState.Reconnecting, LinkEvent.ConnectLinked) =>
            new(LinkState.Reconnecting, Does.ResetTries),

        // The game lets go. Disconnect is how BlueZ is told to give up a Connect that waits; a request that another
        // program made is left to it.
        (LinkState.Sought or LinkState.Found or LinkState.Awaiting or LinkState.Retrying, LinkEvent.Disconnect) =>
            new(LinkState.Gone),
        (LinkState.Connecting, LinkEvent.Disconnect) => new(LinkState.Gone, Does.Disconnect),
        (LinkState.Linked or LinkState.Up or LinkState.Resolved or LinkState.TornDown or LinkState.Releasing
            or LinkState.Reconnecting, LinkEvent.Disconnect) => new(LinkState.Releasing, Does.Disconnect),
        (LinkState.Releasing or LinkState.Reconnecting, LinkEvent.DisconnectRefused) =>
            new(LinkState.Gone, Hears: Hears.Disconnected),

        // Connect answers. An LE Connect is answered as its link comes up, before the services are resolved
        // (device.c, att_connect_cb), so the link is usually Linked by then.
        (LinkState.Connecting, LinkEvent.Done or LinkEvent.AlreadyConnected or LinkEvent.InProgress) =>
            new(LinkState.Awaiting),
        (LinkState.Linked, LinkEvent.Done or LinkEvent.AlreadyConnected or LinkEvent.InProgress) =>
            new(LinkState.Up),
        (LinkState.Up or LinkState.Resolved, LinkEvent.Done or LinkEvent.AlreadyConnected or LinkEvent.InProgress) =>
            new(state),
        (LinkState.Connecting, LinkEvent.Transient) when tries < ConnectRetries =>
            new(LinkState.Retrying, Does.CountTry | Does.Wait),
        (LinkState.Connecting, LinkEvent.Transient or LinkEvent.Final) => new(LinkState.Gone, Hears: Hears.Failed),
        (LinkState.Linked or LinkState.Up or LinkState.Resolved, LinkEvent.Transient) when tries < ConnectRetries =>
            new(LinkState.TornDown, Does.CountTry),
        (LinkState.Linked or LinkState.Up or LinkState.Resolved, LinkEvent.Transient or LinkEvent.Final) =>
            new(LinkState.Gone, Does.Disconnect, Hears.Disconnected | Hears.Failed),

        // The link comes up.
        (LinkState.Connecting, LinkEvent.LinkUp) => new(LinkState.Linked, Hears: Hears.Connected),
        (LinkState.Found or LinkState.Awaiting or LinkState.Retrying, LinkEvent.LinkUp) =>
            new(LinkState.Up, Hears: Hears.Connected),

        // Its services are resolved (device.c, device_svc_resolved), and their objects may follow later.
        (LinkState.Linked or LinkState.Up or LinkState.Resolved, LinkEvent.ServicesResolved) =>
            new(LinkState.Resolved, Hears: Hears.Characteristics),
        (LinkState.Resolved, LinkEvent.ObjectsChanged) => new(LinkState.Resolved, Hears: Hears.Characteristics),
        (LinkState.Resolved or LinkState.TornDown or LinkState.Releasing or LinkState.Reconnecting,
            LinkEvent.ServicesLost) => new(state),
        (LinkState.TornDown or LinkState.Releasing or LinkState.Reconnecting, LinkEvent.ServicesResolved) =>
            new(state),

        // The link goes down (device.c, device_remove_connection). One that never had its services has often only
        // failed to be made (HCI 0x3e, a supervision timeout), and is tried again.
        (LinkState.Linked, LinkEvent.LinkDown) => new(LinkState.Connecting, Does.Restart, Hears.Disconnected),
        (LinkState.Up, LinkEvent.LinkDown) when tries < ConnectRetries =>
            new(LinkState.Retrying, Does.Restart | Does.CountTry | Does.Wait, Hears.Disconnected),
        (LinkState.Up or LinkState.Resolved or LinkState.Releasing, LinkEvent.LinkDown) =>
            new(LinkState.Gone, Hears: Hears.Disconnected),
        (LinkState.TornDown, LinkEvent.LinkDown) =>
            new(LinkState.Retrying, Does.Restart | Does.Wait, Hears.Disconnected),
        (LinkState.Reconnecting, LinkEvent.LinkDown) =>
            new(LinkState.Connecting, Does.Restart | Does.Connect, Hears.Disconnected),

        // The device's object comes and goes (device.c, set_temporary_timer), and so do all with their adapter.
        (LinkState.Sought, LinkEvent.DeviceHeard) => new(LinkState.Found),
        (LinkState.Found, LinkEvent.DeviceGone) => new(LinkState.Sought),
        (LinkState.Connecting or LinkState.Awaiting or LinkState.Retrying, LinkEvent.DeviceGone) =>
            new(LinkState.Gone),
        (LinkState.Linked or LinkState.Up or LinkState.Resolved or LinkState.TornDown or LinkState.Releasing
            or LinkState.Reconnecting, LinkEvent.DeviceGone) => new(LinkState.Gone, Hears: Hears.Disconnected),

        // Timers.
        (LinkState.Found, LinkEvent.DiscoveryOver) => new(LinkState.Connecting, Does.Connect),
        (LinkState.Retrying, LinkEvent.TimeUp) => new(LinkState.Connecting, Does.Connect),
        (LinkState.Sought, LinkEvent.TimeUp) => new(LinkState.Gone, Hears: Hears.Failed),

        _ => null,
    };

    /// <summary>
    /// Every answer that BlueZ (5.64 to 5.87) gives a Connect, and what it means for the link; the first row that
    /// matches holds. A null name or reason matches any. LE links fail with the reasons of BR/EDR too.
    /// </summary>
    internal static readonly (string? Name, string? Reason, LinkEvent Answer)[] ConnectAnswers =
    [
        // Already up: dev_connect answers an LE link that is up with success; other stacks and the mock say so.
        ("org.bluez.Error.AlreadyConnected", null, LinkEvent.AlreadyConnected), // error.c, btd_error_already_connected
        (Failed, "le-connection-already-connected", LinkEvent.AlreadyConnected), // error.c, EALREADY and EISCONN
        (Failed, "br-connection-already-connected", LinkEvent.AlreadyConnected), // error.c, EALREADY and EISCONN

        // Another request is under way, this client's or another program's: its end will be seen.
        ("org.bluez.Error.InProgress", null, LinkEvent.InProgress), // 5.81 on: device_connect_le's EALREADY
        (Failed, "Operation already in progress", LinkEvent.InProgress), // before 5.81: dev_connect, strerror(EALREADY)

        // The link was lost while it was made: asked for again once it is down.
        (Failed, "br-connection-canceled", LinkEvent.Transient), // device.c, device_remove_connection
        (Failed, "le-connection-abort-by-local", LinkEvent.Transient), // device.c, att_connect_cb (ECONNABORTED)
        (Failed, "le-connection-abort-by-remote", LinkEvent.Transient), // error.c, ECONNRESET
        (Failed, "br-connection-aborted-by-local", LinkEvent.Transient), // error.c, ECONNABORTED
        (Failed, "br-connection-aborted-by-remote", LinkEvent.Transient), // error.c, ECONNRESET
        (Failed, "le-connection-timeout", LinkEvent.Transient), // error.c, ETIMEDOUT: the link's supervision timeout
        (Failed, "le-connection-link-layer-protocol-error", LinkEvent.Transient), // error.c, EPROTO
        (Failed, "Software caused connection abort", LinkEvent.Transient), // before the reasons: strerror(ECONNABORTED)
        (Failed, "Connection reset by peer", LinkEvent.Transient), // before the reasons: strerror(ECONNRESET)
        (Failed, "Connection timed out", LinkEvent.Transient), // before the reasons: strerror(ETIMEDOUT)

        // Anything else ends in the game's own failure path, for example:
        ("org.bluez.Error.NotReady", null, LinkEvent.Final), // device.c, connect_profiles: the adapter is off
        (Failed, "le-connection-adapter-not-powered", LinkEvent.Final), // error.c, EHOSTUNREACH
        ("org.bluez.Error.NotSupported", null, LinkEvent.Final), // error.c, btd_error_not_supported
        (Failed, "le-connection-not-supported", LinkEvent.Final), // error.c, EOPNOTSUPP
        (Failed, "le-connection-refused", LinkEvent.Final), // error.c, ECONNREFUSED
        (Failed, "le-connection-busy", LinkEvent.Final), // error.c, EBUSY
        (Failed, "le-connection-concurrent-connection-limit", LinkEvent.Final), // error.c, EMLINK
        (Failed, "le-connection-gatt-browsing", LinkEvent.Final), // device.c, connect_profiles
        (Failed, "Input/output error", LinkEvent.Final), // device.c, device_connect_le: no socket (EIO)
        ("org.freedesktop.DBus.Error.NoReply", null, LinkEvent.Final), // no answer within the bus's 25 s
        ("org.freedesktop.DBus.Error.Timeout", null, LinkEvent.Final),
        ("org.freedesktop.DBus.Error.UnknownObject", null, LinkEvent.Final), // the device object is gone
        ("org.freedesktop.DBus.Error.UnknownMethod", null, LinkEvent.Final), // the same, as some services say it
        (null, null, LinkEvent.Final),
    ];

    private const string Failed = "org.bluez.Error.Failed";

    /// <summary>What an answer of Connect means: its error, or null for success.</summary>
    internal static LinkEvent Classify(Exception? error)
    {
        if (error is null)
            return LinkEvent.Done;
        var reply = error as DBusErrorReplyException;
        return ConnectAnswers.First(row =>
            (row.Name is null || row.Name == reply?.ErrorName)
            && (row.Reason is null || (reply?.ErrorMessage.Contains(row.Reason, StringComparison.Ordinal) ?? false)))
            .Answer;
    }

    /// <summary>A connection that the game has asked for, from the asking to its end.</summary>
    internal sealed class Link(string address, string adapterPath)
    {
        public string Address { get; } = address;

        public string AdapterPath { get; } = adapterPath;

        public LinkState State { get; private set; }

        /// <summary>How often the connection was torn down while it was made, since the game asked for it.</summary>
        public int Tries { get; private set; }

        /// <summary>Ticks left on the timer of the state: the search while Sought, the pause while Retrying.</summary>
        public int Ticks { get; private set; }

        /// <summary>What BlueZ showed of the device when the link last looked.</summary>
        public Shown Seen { get; set; }

        /// <summary>The device's object, while BlueZ shows it.</summary>
        public string? DevicePath { get; set; }

        /// <summary>The number of the link's last request; an answer to an earlier one is stale.</summary>
        public int Request { get; set; }

        /// <summary>Notifications that came before the listener heard of their characteristics, in order.</summary>
        public List<(string Path, byte[] Bytes)> Early { get; } = [];

        /// <summary>The paths of the characteristics that are listened to.</summary>
        public HashSet<string> Subscriptions { get; } = [];

        /// <summary>The paths of the characteristics that the listener has heard of since the link came up.</summary>
        public HashSet<string> Reported { get; } = [];

        /// <summary>The game has heard that the link is up, and has not let it go.</summary>
        public bool KeepsEarly => State is LinkState.Linked or LinkState.Up or LinkState.Resolved or LinkState.TornDown;

        public bool Holds(string path) =>
            DevicePath is not null && path.StartsWith(DevicePath + "/", StringComparison.Ordinal);

        /// <summary>Takes an event; null, with nothing changed, when the table has no transition for it.</summary>
        public Step? Take(LinkEvent happened)
        {
            if (Move(State, happened, Tries) is not { } step)
                return null;
            var does = step.Does;
            if (does.HasFlag(Does.Restart))
            {
                Reported.Clear();
                Subscriptions.Clear();
                Early.Clear();
            }
            if (does.HasFlag(Does.Retell))
            {
                // Told again from the link's coming up: its services, if resolved, are seen anew.
                Reported.Clear();
                Seen = Seen is Shown.Resolved ? Shown.Up : Seen;
            }
            Tries = does.HasFlag(Does.ResetTries) ? 0 : Tries + (does.HasFlag(Does.CountTry) ? 1 : 0);
            if (does.HasFlag(Does.Wait))
                Ticks = ConnectRetryTicks;
            if (does.HasFlag(Does.Seek))
                Ticks = SeekTicks;
            State = step.Next;
            return step;
        }

        /// <summary>Counts down the timer of a state that has one; true when it has run out.</summary>
        public bool IsTimeUp() => State is LinkState.Sought or LinkState.Retrying && --Ticks <= 0;
    }

    /// <summary>How long the bridge waits to look for BlueZ again once its session has ended.</summary>
    private const int SessionRetryTicks = 2 * GameClock.TicksPerSecond;

    // A refused discovery is asked for again, a few times.
    private const int ScanRetries = 3;
    private const int ScanRetryTicks = GameClock.TicksPerSecond;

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

    /// <summary>The transitions that the table does not name and that have happened, each logged once.</summary>
    private readonly HashSet<(LinkState, LinkEvent)> unexpected = [];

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

    public void StartScan() => wantsScan = isScanNew = true;

    public void StopScan() => wantsScan = isScanNew = false;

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
            (session, scanner, isScanCallPending, ticksUntilRetry) = (null, null, false, SessionRetryTicks);
        }

        if (PoweredAdapter is not null)
            isPowerRefused = false;

        bool isDiscoveryOver = scanner is null && !isScanCallPending;
        foreach (var link in links.ToList())
        {
            if (link.IsTimeUp())
                Fire(link, LinkEvent.TimeUp);
            else if (link.State is LinkState.Found && isDiscoveryOver)
                Fire(link, LinkEvent.DiscoveryOver);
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

        if (from is LinkState.Sought && happened is LinkEvent.TimeUp)
            log($"The device {link.Address} was not heard again.");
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
            foreach (var happened in Changes(before, now).Append(LinkEvent.ObjectsChanged))
            {
                // While the services are resolved, BlueZ may export their objects late, and may export them anew.
                if (!links.Contains(link) || (happened is LinkEvent.ObjectsChanged && link.State != LinkState.Resolved))
                    break;
                Fire(link, happened);
            }
        }
    }

    /// <summary>The events of a change in what BlueZ shows of a device, in the order that BlueZ makes them.</summary>
    private static IEnumerable<LinkEvent> Changes(Shown before, Shown now)
    {
        if (now is Shown.Nothing)
        {
            if (before is not Shown.Nothing)
                yield return LinkEvent.DeviceGone;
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
        string? sought = links.Find(link => link.State is LinkState.Sought)?.Address;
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
