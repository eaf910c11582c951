/*
 * Checks the link and discovery state machines of the BlueZ bridge, both for completeness and for
 * how their waits end. The completeness tests compare the pairs that have a row with every
 * possible pair of state and event, and demand a listed reason for each pair left over. The other
 * tests replay events: Along walks a new link down one of the Roads to a named state, and the test
 * then feeds it one more event or counts its timer down. No bus is involved, since events go
 * straight into Take and time passes only through CountDown.
 */
using static Crestoval.Desktop.BlueZBridge;

namespace Crestoval.Desktop.Tests;

/// <summary>
/// The bridge's two machines as a whole: every pair of state and event either has a row or is listed here with why it
/// cannot happen, so that a new state or event fails until someone decides; and what ends each state that waits.
/// </summary>
public sealed class BlueZMachineTests
{
    /// <summary>
    /// The game's round in ticks, the upper bound for the timers checked below.
    /// </summary>
    private const int Round = ConnectionTimes.RoundChecks * GameClock.TicksPerSecond;

    /// <summary>
    /// States in which the link is not up; the event of the same name is LinkEvent.LinkDown. Static
    /// fields are initialized in textual order, so this array, LinkUp and Answers must stay above
    /// LinkPairsWithoutARow, which spreads them.
    /// </summary>
    private static readonly LinkState[] LinkDown =
        [LinkState.Found, LinkState.Connecting, LinkState.Awaiting, LinkState.Retrying];

    /// <summary>
    /// States in which BlueZ still holds the link up, even while it is being torn down or let go.
    /// Sought and Gone are in neither group, so the reasons below name them separately.
    /// </summary>
    private static readonly LinkState[] LinkUp =
    [
        LinkState.Linked, LinkState.Up, LinkState.Resolved, LinkState.TornDown, LinkState.Releasing,
        LinkState.Reconnecting,
    ];

    /// <summary>
    /// What Connect can be answered with. NoAnswer is left out because it comes from the link's own
    /// timer, and has a reason of its own below.
    /// </summary>
    private static readonly LinkEvent[] Answers =
        [LinkEvent.Done, LinkEvent.AlreadyConnected, LinkEvent.InProgress, LinkEvent.Transient, LinkEvent.Final];

    /// <summary>The pairs of a link's state and event that have no row, and why they cannot happen.</summary>
    private static readonly (LinkState[] States, LinkEvent[] Events, string Why)[] LinkPairsWithoutARow =
    [
        ([LinkState.Gone], [.. Enum.GetValues<LinkEvent>().Except(
                [LinkEvent.Connect, LinkEvent.ConnectLinked, LinkEvent.ConnectForgotten])],
            "A link that is gone has left the list: only the game's asking brings it back."),
        ([LinkState.Sought, .. LinkDown], [LinkEvent.ConnectLinked],
            "The game asks for a link shown up only after the link has taken LinkUp, which leaves these states."),
        ([.. LinkDown, .. LinkUp], [LinkEvent.ConnectForgotten],
            "A device that BlueZ no longer shows has already moved every other state to Sought or Gone."),
        ([LinkState.Sought, LinkState.Found, LinkState.Awaiting, LinkState.TornDown, LinkState.Releasing,
                LinkState.Reconnecting], Answers,
            "No Connect of this link's awaits an answer: it has had one, or a later request or search made it stale."),
        ([LinkState.Sought, .. LinkDown, LinkState.Linked, LinkState.Up, LinkState.Resolved, LinkState.TornDown],
            [LinkEvent.DisconnectRefused],
            "Only the Disconnect of a link that the game lets go is still awaited; every other one ends the link."),
        ([.. LinkDown, .. LinkUp], [LinkEvent.DeviceHeard], "BlueZ shows the device already."),
        ([LinkState.Sought], [LinkEvent.DeviceGone, LinkEvent.DeviceRemoved, LinkEvent.LinkUp, LinkEvent.LinkDown,
                LinkEvent.ServicesResolved, LinkEvent.ServicesLost],
            "A sought device has no object whose link or services could change."),
        (LinkUp, [LinkEvent.Connect, LinkEvent.LinkUp],
            "The link is up already, so the game asks for a link shown up, and it cannot come up again."),
        (LinkDown, [LinkEvent.LinkDown, LinkEvent.ServicesResolved, LinkEvent.ServicesLost],
            "The link is down: it is seen to come up before its services."),
        ([LinkState.Linked, LinkState.Up], [LinkEvent.ServicesLost], "The services are not seen resolved yet."),
        ([LinkState.Sought, .. LinkDown, LinkState.Linked, LinkState.Up, LinkState.TornDown, LinkState.Releasing,
            LinkState.Reconnecting], [LinkEvent.ObjectsChanged], "Told only to a link whose services are resolved."),
        ([LinkState.Sought, LinkState.Connecting, LinkState.Awaiting, LinkState.Retrying, .. LinkUp],
            [LinkEvent.DiscoveryOver], "Told only to a device that has been found."),
        (LinkUp, [LinkEvent.TimeUp],
            "No timer: BlueZ ends these states itself, with ServicesResolved or LinkDown for a link that is up, and "
            + "with LinkDown or the answer of Disconnect for one that is let go."),
        ([LinkState.Sought, LinkState.Found, LinkState.Awaiting, LinkState.Retrying, .. LinkUp], [LinkEvent.NoAnswer],
            "Told only in the moment after the link of a Connect that waits went down, which is in Connecting."),
    ];

    /// <summary>The pairs of the discovery's state and event that have no row, and why they cannot happen.</summary>
    private static readonly (ScanState[] States, ScanEvent[] Events, string Why)[] ScanPairsWithoutARow =
    [
        ([ScanState.Idle, ScanState.Discovering, ScanState.Stopping, ScanState.Backoff, ScanState.Refused],
            [ScanEvent.Started, ScanEvent.StartRefused],
            "Only StartDiscovery is answered so, and only Starting awaits it; a new session starts afresh."),
        ([ScanState.Idle, ScanState.Starting, ScanState.Discovering, ScanState.Backoff, ScanState.Refused],
            [ScanEvent.Stopped], "Only StopDiscovery is answered so, and only Stopping awaits it."),
        ([ScanState.Idle, ScanState.Starting, ScanState.Discovering, ScanState.Stopping, ScanState.Refused],
            [ScanEvent.TimeUp], "Only the pause has a timer."),
        ([ScanState.Idle, ScanState.Backoff, ScanState.Refused], [ScanEvent.AdapterOff],
            "No adapter has been asked to discover."),
    ];

    /// <summary>How a new link is brought into a state, the way BlueZ would bring it there.</summary>
    private static readonly Dictionary<string, string[]> Roads = new()
    {
        ["Found"] = ["ConnectForgotten", "DeviceHeard"],
        ["Connecting"] = ["Connect"],
        ["Connecting, its link lost unanswered"] = ["Connect", "LinkUp", "LinkDown"],
        ["Connecting, its link lost unanswered and its tries spent"] =
            ["Connect", .. Repeat(3, "LinkUp", "LinkDown", "NoAnswer"), "LinkUp", "LinkDown"],
        ["Linked"] = ["Connect", "LinkUp"],
        ["Awaiting"] = ["Connect", "InProgress"],
        ["Up"] = ["Connect", "LinkUp", "Done"],
        ["Retrying"] = ["Connect", "Transient"],
        ["TornDown"] = ["Connect", "LinkUp", "Transient"],
    };

    /// <summary>
    /// A new LinkState or LinkEvent member enters the comparison by itself through Enum.GetValues,
    /// so this fails until each of its pairs has a row or a reason.
    /// </summary>
    [Fact]
    public void EveryPairOfALinkWithoutARowIsListedWithWhyItCannotHappen() =>
        AssertEveryPairIsDecided(Named, LinkPairsWithoutARow);

    [Fact]
    public void EveryPairOfTheDiscoveryWithoutARowIsListedWithWhyItCannotHappen() =>
        AssertEveryPairIsDecided(ScanNamed, ScanPairsWithoutARow);

    /// <summary>State, event, the next state, what the game hears and what is asked of BlueZ.</summary>
    public static TheoryData<string, string, string, string, string> Transitions => new()
    {
        // A Connect left unanswered once its link is down is asked for again at once, within the link's tries.
        { "Connecting, its link lost unanswered", "NoAnswer", "Connecting", "Nothing", "Connect" },
        { "Connecting, its link lost unanswered and its tries spent", "NoAnswer", "Gone", "Failed", "Nothing" },
        { "Connecting", "TimeUp", "Gone", "Failed", "Disconnect" },
        { "Awaiting", "TimeUp", "Connecting", "Nothing", "Connect" },
        { "Found", "TimeUp", "Connecting", "Nothing", "Connect" },

        // A device removed while its Connect waits is sought again; one removed once it is up is lost.
        { "Connecting", "DeviceRemoved", "Sought", "Nothing", "Nothing" },
        { "Linked", "DeviceRemoved", "Sought", "Disconnected", "Nothing" },
        { "Awaiting", "DeviceRemoved", "Sought", "Nothing", "Nothing" },
        { "Up", "DeviceRemoved", "Gone", "Disconnected", "Nothing" },
        { "Retrying", "Transient", "Retrying", "Nothing", "Nothing" },
    };

    /// <summary>
    /// Replays the road to a state, takes one more event and compares the outcome with the row. The
    /// event is parsed as a plain LinkEvent name, so error texts of BlueZ cannot be used here.
    /// </summary>
    [Theory]
    [MemberData(nameof(Transitions))]
    public void EachStateThatWaitsOnBlueZEndsByItself(string state, string happened, string next, string heard,
        string asked)
    {
        var link = Along(state);
        // Read before the event, so that a restarted timer would show up in the last check.
        int ticks = link.Ticks;
        var step = link.Take(Enum.Parse<LinkEvent>(happened));
        Assert.NotNull(step);
        // The mask leaves only the Connect and Disconnect flags, so any other work the step asks
        // for does not affect the comparison; with neither flag set the text is Nothing.
        Assert.Equal(
            (next, heard, asked),
            (link.State.ToString(), step.Value.Hears.ToString(), (step.Value.Does & (Does.Connect | Does.Disconnect))
                .ToString()));
        // An event that leaves the state as it was must not prolong its wait, as with Transient in
        // Retrying. The whole road name is compared, so "Connecting, its link lost unanswered"
        // does not equal "Connecting", and its new Connect may set a new timer.
        if (next == state)
            Assert.Equal(ticks, link.Ticks);
    }

    [Fact]
    public void NoStateWaitsPastTheGamesRoundForAnAnswerThatBlueZMayNeverSend()
    {
        // BlueZ's longest wait that ends in an answer, a page and its fall-back to LE, fits in the wait for an answer,
        // and that wait fits in the round with the second of the round's own look.
        Assert.InRange(ConnectionTimes.AnswerSeconds, ConnectionTimes.PageSeconds + 1, ConnectionTimes.RoundChecks - 1);
        // States that wait for something BlueZ may never send, so each needs a timer of its own.
        foreach (string state in (string[])["Connecting", "Awaiting", "Found", "Retrying"])
        {
            var link = Along(state);
            // At least one tick, since zero means that no timer runs, and the loop below relies on
            // one.
            Assert.InRange(link.Ticks, 1, Round);
            int ticks = 0;
            // Counts the calls that return null; the call that ends the wait is not counted, so a
            // timer that ends at its first call gives 0.
            while (link.CountDown() is null)
                ticks++;
            // The timer is of use only if the state also has a row for TimeUp.
            Assert.NotNull(link.Take(LinkEvent.TimeUp));
            Assert.InRange(ticks, 0, Round);
        }

        // The link lost under a Connect that waits is asked for again within a moment, not a round.
        var lost = Along("Connecting, its link lost unanswered");
        // At most a fifth of a second.
        Assert.InRange(lost.Ticks, 1, GameClock.TicksPerSecond / 5);
        // This wait ends with NoAnswer instead of TimeUp, which leads to another Connect while
        // tries remain.
        Assert.Equal(LinkEvent.NoAnswer, lost.Alarm);
        // These states have no timer, in keeping with the reason listed above for LinkUp and
        // TimeUp.
        foreach (string state in (string[])["Linked", "Up", "TornDown"])
            Assert.Equal(0, Along(state).Ticks);
    }

    /// <summary>
    /// Follows one discovery through four refusals, then a renewal, a successful start and a stop.
    /// The same Scan is used throughout, because its count of refusals has to build up from pass to
    /// pass.
    /// </summary>
    [Fact]
    public void ADiscoveryRefusedIsAskedForAgainThreeTimesAndThenOnlyForTheGamesNextScan()
    {
        var scan = new Scan();
        List<ScanState> states = [];
        // The first three refusals lead to a pause and the fourth to Refused.
        for (int refusal = 0; refusal < 4; refusal++)
        {
            Assert.Equal(ScanDoes.Start, scan.Take(ScanEvent.Wanted)!.Value.Does);
            scan.Take(ScanEvent.StartRefused);
            states.Add(scan.State);
            // Wanted is sent again on each tick of the pause and must neither end it nor start
            // discovery early. In the fourth pass the state is Refused, so neither this loop nor
            // TimeUp applies.
            while (scan.State is ScanState.Backoff && !scan.CountDown())
                Assert.Equal(ScanState.Backoff, scan.Take(ScanEvent.Wanted)!.Value.Next);
            if (scan.State is ScanState.Backoff)
                scan.Take(ScanEvent.TimeUp);
        }
        Assert.Equal([ScanState.Backoff, ScanState.Backoff, ScanState.Backoff, ScanState.Refused], states);
        // Once refused, wanting discovery asks nothing more of BlueZ until Renewed arrives.
        Assert.Equal(ScanDoes.Nothing, scan.Take(ScanEvent.Wanted)!.Value.Does);

        // Renewed also sets the count of refusals back to zero, so the next Wanted starts
        // discovery again.
        scan.Take(ScanEvent.Renewed);
        Assert.Equal((ScanState.Idle, 0), (scan.State, scan.Refusals));
        Assert.Equal(ScanDoes.Start, scan.Take(ScanEvent.Wanted)!.Value.Does);
        scan.Take(ScanEvent.Started);
        Assert.Equal(ScanDoes.Stop, scan.Take(ScanEvent.Unwanted)!.Value.Does);
        // A scan wanted again while stopping has to wait for Stopped; starting at once would
        // overlap the StopDiscovery still awaited.
        Assert.Equal(ScanState.Stopping, scan.Take(ScanEvent.Wanted)!.Value.Next);
        scan.Take(ScanEvent.Stopped);
        Assert.True(scan.IsOver);
    }

    /// <summary>
    /// Shows that the named pairs and the listed pairs together make up every pair, with no
    /// overlap. It fails in both directions: for a pair that nobody decided, and for a reason that
    /// went stale when its pair was given a row.
    /// </summary>
    private static void AssertEveryPairIsDecided<TState, TEvent>(
        IReadOnlyCollection<(TState, TEvent)> named,
        IEnumerable<(TState[] States, TEvent[] Events, string Why)> impossible)
        where TState : struct, Enum
        where TEvent : struct, Enum
    {
        // Expands each entry into all its combinations: the four states of LinkDown with three
        // events make twelve pairs.
        var listed = (from pairs in impossible
                      from state in pairs.States
                      from happened in pairs.Events
                      select (state, happened)).ToList();
        // No pair may be listed twice, so each has a single reason.
        Assert.Equal(listed.Count, listed.Distinct().Count());
        var all = from state in Enum.GetValues<TState>()
                  from happened in Enum.GetValues<TEvent>()
                  select (state, happened);
        var withoutARow = all.Except(named).ToList();
        // Comparing texts with an empty list makes a failure name the offending pairs.
        Assert.Equal([], withoutARow.Except(listed).Select(pair => $"{pair} has neither a row nor a reason"));
        Assert.Equal([], listed.Except(withoutARow).Select(pair => $"{pair} has a row and a reason"));
    }

    /// <summary>
    /// Joins whole rounds in order: Repeat(3, "LinkUp", "LinkDown", "NoAnswer") gives nine events,
    /// not three of each in a row.
    /// </summary>
    private static string[] Repeat(int times, params string[] events) =>
        [.. Enumerable.Repeat(events, times).SelectMany(road => road)];

    /// <summary>
    /// Each step of the road must have a row, so a changed table fails here and not later with a
    /// misleading state.
    /// </summary>
    private static Link Along(string state)
    {
        var link = new Link("C4:00:00:00:00:42", "/org/bluez/hci0");
        foreach (string happened in Roads[state])
            Assert.NotNull(link.Take(Enum.Parse<LinkEvent>(happened)));
        // Text after the comma only tells roads to the same state apart: "Connecting, its link
        // lost unanswered" must end in Connecting.
        Assert.Equal(state.Split(',')[0], link.State.ToString());
        return link;
    }
}
