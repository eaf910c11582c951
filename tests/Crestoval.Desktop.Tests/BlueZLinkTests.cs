using Tmds.DBus.Protocol;
using static Crestoval.Desktop.BlueZBridge;

namespace Crestoval.Desktop.Tests;

/// <summary>The life of one link, event by event, with BlueZ's own answers to Connect.</summary>
public sealed class BlueZLinkTests
{
    private const string Failed = "org.bluez.Error.Failed: ";

    /// <summary>How a new link is brought into each state, the way BlueZ would bring it there.</summary>
    private static readonly Dictionary<string, string[]> Roads = new()
    {
        ["Sought"] = ["ConnectForgotten"],
        ["Found"] = ["ConnectForgotten", "DeviceHeard"],
        ["Connecting"] = ["Connect"],
        ["Connecting, its tries spent"] = ["Connect", .. Repeat(3, "Transient", "TimeUp")],
        ["Linked"] = ["Connect", "LinkUp"],
        ["Linked, its tries spent"] = ["Connect", .. Repeat(3, "LinkUp", "Transient", "LinkDown", "TimeUp"), "LinkUp"],
        ["Awaiting"] = ["Connect", "InProgress"],
        ["Up"] = ["Connect", "LinkUp", "Done"],
        ["Up, its tries spent"] = ["Connect", .. Repeat(3, "LinkUp", "Done", "LinkDown", "TimeUp"), "LinkUp", "Done"],
        ["Resolved"] = ["Connect", "LinkUp", "Done", "ServicesResolved"],
        ["TornDown"] = ["Connect", "LinkUp", "Transient"],
        ["Retrying"] = ["Connect", "LinkUp", "Transient", "LinkDown"],
        ["Releasing"] = ["Connect", "LinkUp", "Done", "ServicesResolved", "Disconnect"],
        ["Reconnecting"] = ["Connect", "LinkUp", "Done", "ServicesResolved", "Disconnect", "ConnectLinked"],
    };

    /// <summary>
    /// The transitions that matter: state, event (or Connect's answer, as BlueZ words it), the next state, what the
    /// game hears and what is asked of BlueZ.
    /// </summary>
    public static TheoryData<string, string, string, string, string> Transitions => new()
    {
        // A link lost while Connect waits, and the other ways a link is torn down as it is made.
        { "Linked", Failed + "br-connection-canceled", "TornDown", "Nothing", "Nothing" },
        { "TornDown", "LinkDown", "Retrying", "Disconnected", "Nothing" },
        { "Retrying", "TimeUp", "Connecting", "Nothing", "Connect" },
        { "Connecting", Failed + "br-connection-canceled", "Retrying", "Nothing", "Nothing" },
        { "Linked", Failed + "le-connection-abort-by-local", "TornDown", "Nothing", "Nothing" },
        { "Connecting", Failed + "Software caused connection abort", "Retrying", "Nothing", "Nothing" },
        { "Connecting", Failed + "le-connection-abort-by-remote", "Retrying", "Nothing", "Nothing" },
        { "Up", "LinkDown", "Retrying", "Disconnected", "Nothing" },
        { "Linked", "LinkDown", "Connecting", "Disconnected", "Nothing" },

        // Three tries, and then the game's own failure path.
        { "Linked, its tries spent", Failed + "br-connection-canceled", "Gone", "Disconnected, Failed", "Disconnect" },
        { "Connecting, its tries spent", Failed + "le-connection-abort-by-local", "Gone", "Failed", "Nothing" },
        { "Up, its tries spent", "LinkDown", "Gone", "Disconnected", "Nothing" },

        // Final answers.
        { "Connecting", "org.bluez.Error.NotReady: Resource Not Ready", "Gone", "Failed", "Nothing" },
        { "Connecting", Failed + "le-connection-adapter-not-powered", "Gone", "Failed", "Nothing" },
        { "Connecting", Failed + "le-connection-refused", "Gone", "Failed", "Nothing" },
        { "Connecting", "org.freedesktop.DBus.Error.UnknownObject: No such object", "Gone", "Failed", "Nothing" },
        { "Linked", "org.freedesktop.DBus.Error.NoReply: Did not receive a reply", "Gone", "Disconnected, Failed",
            "Disconnect" },

        // Success, and requests already under way.
        { "Connecting", "LinkUp", "Linked", "Connected", "Nothing" },
        { "Linked", "success", "Up", "Nothing", "Nothing" },
        { "Linked", "org.bluez.Error.AlreadyConnected: Already Connected", "Up", "Nothing", "Nothing" },
        { "Connecting", "org.bluez.Error.InProgress: Operation already in progress", "Awaiting", "Nothing", "Nothing" },
        { "Connecting", Failed + "Operation already in progress", "Awaiting", "Nothing", "Nothing" },
        { "Awaiting", "LinkUp", "Up", "Connected", "Nothing" },
        { "Up", "ServicesResolved", "Resolved", "Characteristics", "Nothing" },
        { "Resolved", "ObjectsChanged", "Resolved", "Characteristics", "Nothing" },
        { "Resolved", "ConnectLinked", "Up", "Connected", "Nothing" },
        { "Resolved", "LinkDown", "Gone", "Disconnected", "Nothing" },

        // The game lets go, and asks again while BlueZ still holds the link.
        { "Connecting", "Disconnect", "Gone", "Nothing", "Disconnect" },
        { "Awaiting", "Disconnect", "Gone", "Nothing", "Nothing" },
        { "Resolved", "Disconnect", "Releasing", "Nothing", "Disconnect" },
        { "Releasing", "ConnectLinked", "Reconnecting", "Nothing", "Nothing" },
        { "Reconnecting", "LinkDown", "Connecting", "Disconnected", "Connect" },
        { "Releasing", "LinkDown", "Gone", "Disconnected", "Nothing" },
        { "Releasing", "DisconnectRefused", "Gone", "Disconnected", "Nothing" },

        // Devices that BlueZ forgets, and the radio going away.
        { "Sought", "DeviceHeard", "Found", "Nothing", "Nothing" },
        { "Found", "DiscoveryOver", "Connecting", "Nothing", "Connect" },
        { "Sought", "TimeUp", "Gone", "Failed", "Nothing" },
        { "Connecting", "DeviceGone", "Gone", "Nothing", "Nothing" },
        { "Resolved", "DeviceGone", "Gone", "Disconnected", "Nothing" },
    };

    [Theory]
    [MemberData(nameof(Transitions))]
    public void EachTransitionTellsTheGameWhatBlueZMeans(
        string state, string happened, string next, string heard, string asked)
    {
        var link = Along(state);
        var step = link.Take(Event(happened));
        Assert.NotNull(step);
        Assert.Equal(
            (next, heard, asked),
            (link.State.ToString(), step.Value.Hears.ToString(), (step.Value.Does & (Does.Connect | Does.Disconnect))
                .ToString()));
    }

    [Fact]
    public void ATransitionThatTheTableDoesNotNameLeavesTheLinkAsItWas()
    {
        var link = Along("Sought");
        Assert.Null(link.Take(LinkEvent.LinkDown));
        Assert.Equal((LinkState.Sought, 15 * GameClock.TicksPerSecond), (link.State, link.Ticks));
    }

    private static string[] Repeat(int times, params string[] events) =>
        [.. Enumerable.Repeat(events, times).SelectMany(road => road)];

    private static Link Along(string state)
    {
        var link = new Link("C4:00:00:00:00:42", "/org/bluez/hci0");
        foreach (string happened in Roads[state])
            Assert.NotNull(link.Take(Event(happened)));
        Assert.Equal(state.Split(',')[0], link.State.ToString());
        return link;
    }

    /// <summary>An event by its name, or an answer of Connect: "success", or an error's name and reason.</summary>
    private static LinkEvent Event(string happened)
    {
        if (happened == "success")
            return Classify(null);
        if (happened.Split(": ", 2) is [var name, var reason])
            return Classify(new DBusErrorReplyException(name, reason));
        return Enum.Parse<LinkEvent>(happened);
    }
}
