using Tmds.DBus.Protocol;

namespace Crestoval.Desktop;

// The life of one link as a state machine, and what each answer of BlueZ's Connect means for it.
public sealed partial class BlueZBridge
{
    // The bridge's times; ConnectionTimes says how they nest in the game's round.
    private const int ConnectRetries = ConnectionTimes.BridgeTries;
    private const int ConnectRetryTicks = (int)(ConnectionTimes.RetryPauseSeconds * GameClock.TicksPerSecond);
    private const int AnswerTicks = (int)(ConnectionTimes.AnswerSeconds * GameClock.TicksPerSecond);
    private const int GraceTicks = (int)(ConnectionTimes.GraceSeconds * GameClock.TicksPerSecond);
    private const int SeekTicks = (int)(ConnectionTimes.SeekSeconds * GameClock.TicksPerSecond);

    private const string Failed = "org.bluez.Error.Failed";

    /// <summary>What a link can be, from the game's asking for it to its end, and what ends each state.</summary>
    internal enum LinkState
    {
        /// <summary>No link: not yet asked for, given up, or ended. Such a link has left the list.</summary>
        Gone,

        /// <summary>
        /// BlueZ has forgotten the device, or removed it, and a discovery limited to its address looks for it. Ends
        /// when it is heard, or after the search's time.
        /// </summary>
        Sought,

        /// <summary>
        /// Heard again; Connect waits for the discovery to end, which would make it fail, but no longer than a pause.
        /// </summary>
        Found,

        /// <summary>
        /// This link's Connect awaits BlueZ's answer, and the link is not up. Ends with the answer or the link, or
        /// once the answer is overdue: BlueZ drops a Connect whose BR/EDR page fell back to LE (device.c,
        /// browse_request_complete) and one whose device was removed (device_remove).
        /// </summary>
        Connecting,

        /// <summary>
        /// This link's Connect awaits its answer, and the link is up: the game has heard that it is. Ends when the
        /// services are resolved or the link goes down, both of which BlueZ says of every link that is up.
        /// </summary>
        Linked,

        /// <summary>
        /// No request of this link's is pending: a link that BlueZ makes, or another program asked for, is awaited,
        /// as long as a Connect's answer is.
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

        /// <summary>BlueZ shows the device's object, which it did not.</summary>
        DeviceHeard,

        /// <summary>The device's adapter is off or gone, and with it every device.</summary>
        DeviceGone,

        /// <summary>
        /// BlueZ removed the device's object while its adapter is on: its TemporaryTimeout ran out, or another
        /// program removed the device (Adapter1.RemoveDevice, as a desktop's "Forget" does).
        /// </summary>
        DeviceRemoved,

        // Connected and ServicesResolved changing.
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

        /// <summary>
        /// A moment after the link went down, its Connect is still unanswered: BlueZ answers such a Connect before it
        /// says that the link is down (device.c, device_remove_connection), unless it has dropped it.
        /// </summary>
        NoAnswer,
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

        /// <summary>Starts the search for a forgotten device; answers to the requests before it are stale.</summary>
        Seek = 128,

        /// <summary>Starts the wait for an answer, or for the link that another request makes.</summary>
        Answer = 256,

        /// <summary>Starts the moment in which the answer of a Connect whose link went down is still awaited.</summary>
        Grace = 512,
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
    /// Every transition of a link, one row a pair of state and event, so that no row depends on another; a row's
    /// guard, if any, is inside it and reads only the count of tries. A pair that is not here cannot happen (the
    /// tests hold why, pair by pair); if it does, it is logged once and the link stays as it was.
    /// </summary>
    private static readonly Dictionary<(LinkState, LinkEvent), Func<int, Step>> Rows = Table(
        // The game asks. A second Connect while one awaits its link would be refused, and the first will do
        // (device.c, dev_connect and device_connect_le's EALREADY).
        Row([LinkState.Gone, LinkState.Sought, LinkState.Found, LinkState.Awaiting, LinkState.Retrying],
            [LinkEvent.Connect], new(LinkState.Connecting, Does.Connect | Does.ResetTries | Does.Answer)),
        Row([LinkState.Connecting], [LinkEvent.Connect],
            new(LinkState.Connecting, Does.ResetTries | Does.Answer)),
        Row([LinkState.Gone], [LinkEvent.ConnectLinked], new(LinkState.Up, Does.ResetTries, Hears.Connected)),
        Row([LinkState.Linked], [LinkEvent.ConnectLinked],
            new(LinkState.Linked, Does.ResetTries | Does.Retell, Hears.Connected)),
        Row([LinkState.TornDown], [LinkEvent.ConnectLinked],
            new(LinkState.TornDown, Does.ResetTries | Does.Retell, Hears.Connected)),
        Row([LinkState.Up, LinkState.Resolved], [LinkEvent.ConnectLinked],
            new(LinkState.Up, Does.ResetTries | Does.Retell, Hears.Connected)),
        Row([LinkState.Gone, LinkState.Sought], [LinkEvent.ConnectForgotten], new(LinkState.Sought, Does.Seek)),

        // BlueZ keeps a link 2 s after Disconnect (device.c, device_request_disconnect and its disconn_timer), and a
        // Connect meanwhile would be answered at once and change nothing.
        Row([LinkState.Releasing, LinkState.Reconnecting], [LinkEvent.ConnectLinked],
            new(LinkState.Reconnecting, Does.ResetTries)),

        // The game lets go. Disconnect is how BlueZ is told to give up a Connect that waits; a request that another
        // program made is left to it.
        Row([LinkState.Sought, LinkState.Found, LinkState.Awaiting, LinkState.Retrying], [LinkEvent.Disconnect],
            new(LinkState.Gone)),
        Row([LinkState.Connecting], [LinkEvent.Disconnect], new(LinkState.Gone, Does.Disconnect)),
        Row([LinkState.Linked, LinkState.Up, LinkState.Resolved, LinkState.TornDown, LinkState.Releasing,
            LinkState.Reconnecting], [LinkEvent.Disconnect], new(LinkState.Releasing, Does.Disconnect)),
        Row([LinkState.Releasing, LinkState.Reconnecting], [LinkEvent.DisconnectRefused],
            new(LinkState.Gone, Hears: Hears.Disconnected)),

        // Connect answers. An LE Connect is answered as its link comes up, before the services are resolved
        // (device.c, att_connect_cb), so the link is usually Linked by then.
        Row([LinkState.Connecting], [LinkEvent.Done, LinkEvent.AlreadyConnected, LinkEvent.InProgress],
            new(LinkState.Awaiting, Does.Answer)),
        Row([LinkState.Linked], [LinkEvent.Done, LinkEvent.AlreadyConnected, LinkEvent.InProgress],
            new(LinkState.Up)),
        Row([LinkState.Up], [LinkEvent.Done, LinkEvent.AlreadyConnected, LinkEvent.InProgress], new(LinkState.Up)),
        Row([LinkState.Resolved], [LinkEvent.Done, LinkEvent.AlreadyConnected, LinkEvent.InProgress],
            new(LinkState.Resolved)),
        Guarded([LinkState.Connecting], [LinkEvent.Transient], tries => tries < ConnectRetries
            ? new(LinkState.Retrying, Does.CountTry | Does.Wait)
            : new(LinkState.Gone, Hears: Hears.Failed)),
        Row([LinkState.Connecting], [LinkEvent.Final], new(LinkState.Gone, Hears: Hears.Failed)),
        Guarded([LinkState.Linked, LinkState.Up, LinkState.Resolved], [LinkEvent.Transient], tries =>
            tries < ConnectRetries
                ? new(LinkState.TornDown, Does.CountTry)
                : new(LinkState.Gone, Does.Disconnect, Hears.Disconnected | Hears.Failed)),
        Row([LinkState.Linked, LinkState.Up, LinkState.Resolved], [LinkEvent.Final],
            new(LinkState.Gone, Does.Disconnect, Hears.Disconnected | Hears.Failed)),

        // The Connect of a link that was resolved, asked for again and lost may be answered during the pause; the
        // next Connect follows the pause all the same.
        Row([LinkState.Retrying], [LinkEvent.Done, LinkEvent.AlreadyConnected, LinkEvent.InProgress,
            LinkEvent.Transient, LinkEvent.Final], new(LinkState.Retrying)),

        // The link comes up.
        Row([LinkState.Connecting], [LinkEvent.LinkUp], new(LinkState.Linked, Hears: Hears.Connected)),
        Row([LinkState.Found, LinkState.Awaiting, LinkState.Retrying], [LinkEvent.LinkUp],
            new(LinkState.Up, Hears: Hears.Connected)),

        // Its services are resolved (device.c, device_svc_resolved), and their objects may follow later.
        Row([LinkState.Linked, LinkState.Up, LinkState.Resolved], [LinkEvent.ServicesResolved],
            new(LinkState.Resolved, Hears: Hears.Characteristics)),
        Row([LinkState.Resolved], [LinkEvent.ObjectsChanged], new(LinkState.Resolved, Hears: Hears.Characteristics)),
        Row([LinkState.Resolved], [LinkEvent.ServicesLost], new(LinkState.Resolved)),
        Row([LinkState.TornDown], [LinkEvent.ServicesLost, LinkEvent.ServicesResolved], new(LinkState.TornDown)),
        Row([LinkState.Releasing], [LinkEvent.ServicesLost, LinkEvent.ServicesResolved], new(LinkState.Releasing)),
        Row([LinkState.Reconnecting], [LinkEvent.ServicesLost, LinkEvent.ServicesResolved],
            new(LinkState.Reconnecting)),

        // The link goes down (device.c, device_remove_connection). One that never had its services has often only
        // failed to be made (HCI 0x3e, a supervision timeout), and is tried again. A Connect that is still unanswered
        // then is asked for again at once, unless its answer comes in a moment.
        Row([LinkState.Linked], [LinkEvent.LinkDown],
            new(LinkState.Connecting, Does.Restart | Does.Grace, Hears.Disconnected)),
        Guarded([LinkState.Up], [LinkEvent.LinkDown], tries => tries < ConnectRetries
            ? new(LinkState.Retrying, Does.Restart | Does.CountTry | Does.Wait, Hears.Disconnected)
            : new(LinkState.Gone, Hears: Hears.Disconnected)),
        Row([LinkState.Resolved, LinkState.Releasing], [LinkEvent.LinkDown],
            new(LinkState.Gone, Hears: Hears.Disconnected)),
        Row([LinkState.TornDown], [LinkEvent.LinkDown],
            new(LinkState.Retrying, Does.Restart | Does.Wait, Hears.Disconnected)),
        Row([LinkState.Reconnecting], [LinkEvent.LinkDown],
            new(LinkState.Connecting, Does.Restart | Does.Connect | Does.Answer, Hears.Disconnected)),
        Guarded([LinkState.Connecting], [LinkEvent.NoAnswer], tries => tries < ConnectRetries
            ? new(LinkState.Connecting, Does.Connect | Does.CountTry | Does.Answer)
            : new(LinkState.Gone, Hears: Hears.Failed)),

        // The device's object comes and goes (device.c, set_temporary_timer and device_remove), and so do all with
        // their adapter. BlueZ answers no Connect of a device that it removes, so one that is waited for is sought
        // again and connected as soon as it is heard.
        Row([LinkState.Sought], [LinkEvent.DeviceHeard], new(LinkState.Found, Does.Wait)),
        Row([LinkState.Found], [LinkEvent.DeviceGone, LinkEvent.DeviceRemoved], new(LinkState.Sought, Does.Seek)),
        Row([LinkState.Connecting, LinkState.Awaiting, LinkState.Retrying], [LinkEvent.DeviceGone],
            new(LinkState.Gone)),
        Row([LinkState.Connecting, LinkState.Awaiting, LinkState.Retrying], [LinkEvent.DeviceRemoved],
            new(LinkState.Sought, Does.Seek)),
        Row([LinkState.Linked, LinkState.TornDown], [LinkEvent.DeviceRemoved],
            new(LinkState.Sought, Does.Restart | Does.Seek, Hears.Disconnected)),
        Row([LinkState.Linked, LinkState.TornDown], [LinkEvent.DeviceGone],
            new(LinkState.Gone, Hears: Hears.Disconnected)),
        Row([LinkState.Up, LinkState.Resolved, LinkState.Releasing, LinkState.Reconnecting],
            [LinkEvent.DeviceGone, LinkEvent.DeviceRemoved], new(LinkState.Gone, Hears: Hears.Disconnected)),

        // Timers.
        Row([LinkState.Found], [LinkEvent.DiscoveryOver, LinkEvent.TimeUp],
            new(LinkState.Connecting, Does.Connect | Does.Answer)),
        Row([LinkState.Retrying], [LinkEvent.TimeUp], new(LinkState.Connecting, Does.Connect | Does.Answer)),
        Row([LinkState.Sought], [LinkEvent.TimeUp], new(LinkState.Gone, Hears: Hears.Failed)),
        Row([LinkState.Connecting], [LinkEvent.TimeUp], new(LinkState.Gone, Does.Disconnect, Hears.Failed)),
        Guarded([LinkState.Awaiting], [LinkEvent.TimeUp], tries => tries < ConnectRetries
            ? new(LinkState.Connecting, Does.Connect | Does.CountTry | Does.Answer)
            : new(LinkState.Gone, Hears: Hears.Failed)));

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

        // Neither this client nor the bus ends a call by a timeout (the bus's reply_timeout is unset by default): the
        // bus answers so every call still waiting when bluetoothd leaves it.
        ("org.freedesktop.DBus.Error.NoReply", null, LinkEvent.Final),
        ("org.freedesktop.DBus.Error.Timeout", null, LinkEvent.Final),
        ("org.freedesktop.DBus.Error.UnknownObject", null, LinkEvent.Final), // the device object is gone
        ("org.freedesktop.DBus.Error.UnknownMethod", null, LinkEvent.Final), // the same, as some services say it
        (null, null, LinkEvent.Final),
    ];

    /// <summary>The pairs of state and event that have a row.</summary>
    internal static IReadOnlyCollection<(LinkState, LinkEvent)> Named => Rows.Keys;

    /// <summary>The transition for a pair, its guard decided by the tries; null for a pair without a row.</summary>
    internal static Step? Move(LinkState state, LinkEvent happened, int tries) =>
        Rows.TryGetValue((state, happened), out var row) ? row(tries) : null;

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

    private static (LinkState[] States, LinkEvent[] Events, Func<int, Step> Step) Row(
        LinkState[] states, LinkEvent[] events, Step step) => (states, events, _ => step);

    private static (LinkState[] States, LinkEvent[] Events, Func<int, Step> Step) Guarded(
        LinkState[] states, LinkEvent[] events, Func<int, Step> step) => (states, events, step);

    /// <exception cref="InvalidOperationException">Two rows name one pair.</exception>
    private static Dictionary<(LinkState, LinkEvent), Func<int, Step>> Table(
        params (LinkState[] States, LinkEvent[] Events, Func<int, Step> Step)[] rows) => TableOf("link's", rows);

    /// <summary>A machine's rows, one a pair of state and event, however many pairs a row names.</summary>
    /// <exception cref="InvalidOperationException">Two rows name one pair.</exception>
    private static Dictionary<(TState, TEvent), TStep> TableOf<TState, TEvent, TStep>(
        string machine, (TState[] States, TEvent[] Events, TStep Step)[] rows)
        where TState : struct, Enum
        where TEvent : struct, Enum
    {
        Dictionary<(TState, TEvent), TStep> table = [];
        foreach (var (states, events, step) in rows)
        {
            foreach (var pair in from state in states from happened in events select (state, happened))
            {
                if (!table.TryAdd(pair, step))
                    throw new InvalidOperationException($"Two rows for {pair} in the {machine} table.");
            }
        }
        return table;
    }

    /// <summary>A connection that the game has asked for, from the asking to its end.</summary>
    internal sealed class Link(string address, string adapterPath)
    {
        public string Address { get; } = address;

        public string AdapterPath { get; } = adapterPath;

        public LinkState State { get; private set; }

        /// <summary>How often the connection was torn down while it was made, since the game asked for it.</summary>
        public int Tries { get; private set; }

        /// <summary>Ticks left on the timer of the state, or 0 for a state without one.</summary>
        public int Ticks { get; private set; }

        /// <summary>What the timer tells when it runs out.</summary>
        public LinkEvent Alarm { get; private set; } = LinkEvent.TimeUp;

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

        /// <summary>
        /// Takes an event; null, with nothing changed, when the table has no transition for it. A state keeps its
        /// timer while it stays, and a new state has none unless the step starts one.
        /// </summary>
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
            if (does.HasFlag(Does.Seek))
                Request++;
            Tries = does.HasFlag(Does.ResetTries) ? 0 : Tries + (does.HasFlag(Does.CountTry) ? 1 : 0);
            (Ticks, Alarm) = does switch
            {
                _ when does.HasFlag(Does.Wait) => (ConnectRetryTicks, LinkEvent.TimeUp),
                _ when does.HasFlag(Does.Seek) => (SeekTicks, LinkEvent.TimeUp),
                _ when does.HasFlag(Does.Answer) => (AnswerTicks, LinkEvent.TimeUp),
                _ when does.HasFlag(Does.Grace) => (GraceTicks, LinkEvent.NoAnswer),
                _ => (step.Next == State ? Ticks : 0, Alarm),
            };
            State = step.Next;
            return step;
        }

        /// <summary>Counts down the state's timer; what it tells once it has run out, or null.</summary>
        public LinkEvent? CountDown() => Ticks > 0 && --Ticks == 0 ? Alarm : null;
    }
}
