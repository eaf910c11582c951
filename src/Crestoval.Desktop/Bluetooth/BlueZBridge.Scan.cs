namespace Crestoval.Desktop;

// The adapter's discovery as a state machine: one request to BlueZ at a time, brought into line with what is wanted.
public sealed partial class BlueZBridge
{
    private const int ScanRetries = ConnectionTimes.ScanRetries;
    private const int ScanRetryTicks = (int)(ConnectionTimes.ScanRetrySeconds * GameClock.TicksPerSecond);

    /// <summary>What the adapter's discovery is, as far as this client has asked for it.</summary>
    internal enum ScanState
    {
        /// <summary>Not discovering, and nothing asked.</summary>
        Idle,

        /// <summary>StartDiscovery awaits its answer.</summary>
        Starting,

        Discovering,

        /// <summary>StopDiscovery awaits its answer.</summary>
        Stopping,

        /// <summary>BlueZ refused to discover; it is asked again after a pause.</summary>
        Backoff,

        /// <summary>BlueZ refused too often; it is asked again once the game asks for a new scan.</summary>
        Refused,
    }

    /// <summary>What moves the discovery.</summary>
    internal enum ScanEvent
    {
        /// <summary>A discovery is wanted, for the game's scan or a sought device, and an adapter is on.</summary>
        Wanted,

        /// <summary>None is wanted, or no adapter is on.</summary>
        Unwanted,

        /// <summary>StartDiscovery was answered with success.</summary>
        Started,

        /// <summary>StartDiscovery was refused (InProgress, NotReady...).</summary>
        StartRefused,

        /// <summary>StopDiscovery was answered; one that did not stop counts as stopped.</summary>
        Stopped,

        /// <summary>The pause has run out.</summary>
        TimeUp,

        /// <summary>The adapter that was asked is off or gone, and with it its discovery.</summary>
        AdapterOff,

        /// <summary>The game asks for a new scan: refusals are forgiven.</summary>
        Renewed,
    }

    [Flags]
    internal enum ScanDoes
    {
        Nothing = 0,

        /// <summary>Limits the discovery to LE and to the wanted address, if any, and sends StartDiscovery.</summary>
        Start = 1,

        /// <summary>Sends StopDiscovery.</summary>
        Stop = 2,

        /// <summary>Limits the discovery anew if the wanted address has changed.</summary>
        Filter = 4,

        /// <summary>Counts one more refusal and starts the pause.</summary>
        CountRefusal = 8,

        ForgiveRefusals = 16,
    }

    internal readonly record struct ScanStep(ScanState Next, ScanDoes Does = ScanDoes.Nothing);

    /// <summary>
    /// Every transition of the discovery, one row a pair of state and event; a guard reads only the count of
    /// refusals. A pair that is not here cannot happen (the tests hold why).
    /// </summary>
    private static readonly Dictionary<(ScanState, ScanEvent), Func<int, ScanStep>> ScanRows = ScanTable(
        ([ScanState.Idle], [ScanEvent.Wanted], _ => new(ScanState.Starting, ScanDoes.Start)),
        ([ScanState.Idle], [ScanEvent.Unwanted], _ => new(ScanState.Idle)),

        // An answer is awaited before anything else is asked.
        ([ScanState.Starting], [ScanEvent.Wanted], _ => new(ScanState.Starting, ScanDoes.Filter)),
        ([ScanState.Starting], [ScanEvent.Unwanted, ScanEvent.AdapterOff], _ => new(ScanState.Starting)),
        ([ScanState.Starting], [ScanEvent.Started], _ => new(ScanState.Discovering)),
        ([ScanState.Starting], [ScanEvent.StartRefused], refusals => refusals < ScanRetries
            ? new(ScanState.Backoff, ScanDoes.CountRefusal)
            : new(ScanState.Refused, ScanDoes.CountRefusal)),

        ([ScanState.Discovering], [ScanEvent.Wanted], _ => new(ScanState.Discovering, ScanDoes.Filter)),
        ([ScanState.Discovering], [ScanEvent.Unwanted], _ => new(ScanState.Stopping, ScanDoes.Stop)),
        ([ScanState.Discovering], [ScanEvent.AdapterOff], _ => new(ScanState.Idle)),

        ([ScanState.Stopping], [ScanEvent.Wanted, ScanEvent.Unwanted, ScanEvent.AdapterOff],
            _ => new(ScanState.Stopping)),
        ([ScanState.Stopping], [ScanEvent.Stopped], _ => new(ScanState.Idle)),

        ([ScanState.Backoff], [ScanEvent.Wanted], _ => new(ScanState.Backoff)),
        ([ScanState.Backoff], [ScanEvent.Unwanted, ScanEvent.TimeUp], _ => new(ScanState.Idle)),
        ([ScanState.Refused], [ScanEvent.Wanted, ScanEvent.Unwanted], _ => new(ScanState.Refused)),

        // The game's new scan forgives the refusals, and ends a pause.
        ([ScanState.Idle, ScanState.Backoff, ScanState.Refused], [ScanEvent.Renewed],
            _ => new(ScanState.Idle, ScanDoes.ForgiveRefusals)),
        ([ScanState.Starting], [ScanEvent.Renewed], _ => new(ScanState.Starting, ScanDoes.ForgiveRefusals)),
        ([ScanState.Discovering], [ScanEvent.Renewed], _ => new(ScanState.Discovering, ScanDoes.ForgiveRefusals)),
        ([ScanState.Stopping], [ScanEvent.Renewed], _ => new(ScanState.Stopping, ScanDoes.ForgiveRefusals)));

    /// <summary>The pairs of state and event that have a row.</summary>
    internal static IReadOnlyCollection<(ScanState, ScanEvent)> ScanNamed => ScanRows.Keys;

    /// <exception cref="InvalidOperationException">Two rows name one pair.</exception>
    private static Dictionary<(ScanState, ScanEvent), Func<int, ScanStep>> ScanTable(
        params (ScanState[] States, ScanEvent[] Events, Func<int, ScanStep> Step)[] rows) => TableOf("discovery's", rows);

    /// <summary>The discovery that this client has asked of BlueZ.</summary>
    internal sealed class Scan
    {
        public ScanState State { get; private set; }

        /// <summary>Refusals since the game last asked for a scan.</summary>
        public int Refusals { get; private set; }

        /// <summary>Ticks left of the pause.</summary>
        public int Ticks { get; private set; }

        /// <summary>The adapter that has been asked to discover, until it has been asked to stop.</summary>
        public string? Adapter { get; set; }

        /// <summary>The address that the discovery is limited to, or null for every Bluetooth LE device.</summary>
        public string? Pattern { get; set; }

        /// <summary>The discovery is over, as far as this client's requests go.</summary>
        public bool IsOver => State is ScanState.Idle or ScanState.Backoff or ScanState.Refused;

        /// <summary>Takes an event; null, with nothing changed, when the table has no transition for it.</summary>
        public ScanStep? Take(ScanEvent happened)
        {
            if (!ScanRows.TryGetValue((State, happened), out var row))
                return null;
            var step = row(Refusals);
            if (step.Does.HasFlag(ScanDoes.CountRefusal))
                (Refusals, Ticks) = (Refusals + 1, ScanRetryTicks);
            if (step.Does.HasFlag(ScanDoes.ForgiveRefusals))
                (Refusals, Ticks) = (0, 0);
            if (step.Next is ScanState.Idle or ScanState.Backoff or ScanState.Refused)
                Adapter = null;
            State = step.Next;
            return step;
        }

        /// <summary>Counts down the pause; true once it has run out.</summary>
        public bool CountDown() => State is ScanState.Backoff && Ticks > 0 && --Ticks == 0;
    }
}
