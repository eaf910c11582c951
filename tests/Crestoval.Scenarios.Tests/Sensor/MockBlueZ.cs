using System.Diagnostics;
using Crestoval.VirtualSensor;
using Tmds.DBus.Protocol;

namespace Crestoval.Scenarios.Tests;

/// <summary>
/// How BlueZ behaves on a bad day. Times are in ticks of the radio, sixtieths of a second of the game's time, so that
/// a slow radio costs the tests no waiting.
/// </summary>
internal sealed record BadDay
{
    /// <summary>BlueZ remembers the devices from an earlier run; otherwise it learns of them when it hears them.</summary>
    public bool IsCached { get; init; }

    /// <summary>From first hearing a device to hearing its name.</summary>
    public int NameTicks { get; init; }

    /// <summary>From Connect to the link coming up, when Connect answers.</summary>
    public int LinkTicks { get; init; } = 12;

    /// <summary>From the link coming up to its services being resolved.</summary>
    public int ResolveTicks { get; init; } = 30;

    /// <summary>From the services being resolved to their objects being exported.</summary>
    public int ExportTicks { get; init; }

    public int ConnectAborts { get; init; }

    public int DiscoveryRefusals { get; init; }

    /// <summary>Subscriptions answered "in progress", though they hold.</summary>
    public int NotifyRefusals { get; init; }

    /// <summary>"on", "off", "off-blocked" (by rfkill) or "off-enabling" (coming up).</summary>
    public string PowerState { get; init; } = "on";

    /// <summary>How long an adapter that is coming up takes.</summary>
    public int EnableTicks { get; init; }

    /// <summary>How long a link stays up after Disconnect, which answers only then.</summary>
    public int DisconnectTicks { get; init; }

    /// <summary>Connections answered with success whose link is lost before its services are resolved.</summary>
    public int EarlyDrops { get; init; }

    /// <summary>How long a device that was heard, and never asked to connect, is kept after it was heard.</summary>
    public int TemporaryTicks { get; init; }

    /// <summary>A second Connect while one is pending is answered "Failed", as before the name "InProgress".</summary>
    public bool IsOldErrors { get; init; }

    /// <summary>GATT objects and notify sessions outlast a disconnection, and are renewed by BlueZ itself.</summary>
    public bool IsCacheKept { get; init; }

    public bool HasPowerState { get; init; } = true;

    /// <summary>How long a link outlasts its sensor going out of reach.</summary>
    public int SupervisionTicks { get; init; } = 25;

    /// <summary>Connections whose link comes up and is lost before BlueZ has answered them.</summary>
    public int LinksLostWhileConnectWaits { get; init; }

    /// <summary>
    /// The sensor's advertising Flags lack "BR/EDR Not Supported", on a public address: BlueZ pages it over BR/EDR
    /// for 5.12 s, falls back to LE and leaves that Connect unanswered, unless LE was seen last.
    /// </summary>
    public bool IsDualMode { get; init; }

    /// <summary>LE links made after such a fallback that are lost as they come up.</summary>
    public int FallbackLinksLost { get; init; }

    /// <summary>Connections during which another program removes the device; BlueZ answers none of them.</summary>
    public int RemovalsWhileConnectWaits { get; init; }

    public Dictionary<string, VariantValue> Settings => new()
    {
        ["is_cached"] = IsCached,
        ["name_ticks"] = NameTicks,
        ["link_ticks"] = LinkTicks,
        ["resolve_ticks"] = ResolveTicks,
        ["export_ticks"] = ExportTicks,
        ["connect_aborts"] = ConnectAborts,
        ["discovery_refusals"] = DiscoveryRefusals,
        ["notify_refusals"] = NotifyRefusals,
        ["power_state"] = PowerState,
        ["enable_ticks"] = EnableTicks,
        ["disconnect_ticks"] = DisconnectTicks,
        ["early_drops"] = EarlyDrops,
        ["temporary_ticks"] = TemporaryTicks,
        ["is_old_errors"] = IsOldErrors,
        ["is_cache_kept"] = IsCacheKept,
        ["has_power_state"] = HasPowerState,
        ["supervision_ticks"] = SupervisionTicks,
        ["links_lost_while_connect_waits"] = LinksLostWhileConnectWaits,
        ["is_dual_mode"] = IsDualMode,
        ["fallback_links_lost"] = FallbackLinksLost,
        ["removals_while_connect_waits"] = RemovalsWhileConnectWaits,
    };
}

/// <summary>
/// A private D-Bus with python-dbusmock's BlueZ on it, and a virtual sensor behind that BlueZ's radio. Without a
/// <see cref="BadDay"/> that BlueZ is kind: it knows every device, hears it at once and never fails.
/// </summary>
internal sealed class MockBlueZ : IDisposable
{
    private const string Name = "org.bluez";
    private const string Control = "org.crestoval.MockSensor";

    private readonly TempFolder folder = new();
    private readonly BadDay? day;
    private readonly Process bus;
    private readonly DBusConnection connection;
    private Process? service;
    private uint subscription;

    /// <param name="rule">A further line for the bus's policy.</param>
    public MockBlueZ(string rule = "", BadDay? day = null)
    {
        this.day = day;
        File.WriteAllText(folder["bus.conf"], $"""
            <busconfig>
              <listen>unix:path={folder["bus"]}</listen>
              <policy context="default">
                <allow own="*"/> <allow send_destination="*"/> <allow receive_sender="*"/> {rule}
              </policy>
            </busconfig>
            """);
        string[] arguments = ["--print-address", "--config-file", folder["bus.conf"]];
        bus = Process.Start(new ProcessStartInfo("dbus-daemon", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Address = bus.StandardOutput.ReadLine()!;
        connection = new DBusConnection(Address);
        connection.ConnectAsync().AsTask().Wait();
    }

    private delegate void BodyWriter(ref MessageWriter writer);

    public string Address { get; }

    public SwingSensor Sensor { get; } = new("J0000042", "C4:00:00:00:00:42");

    public bool IsPowered =>
        Call("/org/bluez/hci0", "org.freedesktop.DBus.Properties", "Get", "ss", (ref writer) =>
        {
            writer.WriteString("org.bluez.Adapter1");
            writer.WriteString("Powered");
        }, (message, _) => message.GetBodyReader().ReadVariantValue().GetBool());

    /// <summary>Starts BlueZ, without an adapter.</summary>
    public void Start()
    {
        string template = Path.Combine(AppContext.BaseDirectory, "Sensor", "gatt_sensor.py");
        string[] arguments = ["-m", "dbusmock", "--template", template, "--logfile", "/dev/null"];
        service = Process.Start(new ProcessStartInfo("/usr/bin/python3", arguments)
        {
            Environment = { ["DBUS_SYSTEM_BUS_ADDRESS"] = Address },
        })!;
        while (!connection.ListServicesAsync().Result.Contains(Name))
            Assert.False(service.WaitForExit(milliseconds: 20), "python-dbusmock did not start.");
        if (day is not null)
            Order("Configure", "a{sv}", (ref writer) => writer.WriteDictionary(day.Settings));
    }

    public void Stop()
    {
        End(service);
        service = null;
        Follow(newSubscription: 0);
    }

    public void PlugIn() => Order("PlugIn", "ss", (ref writer) =>
    {
        writer.WriteString(Sensor.Identity.Address);
        writer.WriteString(Sensor.Identity.Name!);
    });

    public void Unplug() => Order("Unplug");

    /// <summary>The player switches the adapter on, unblocking it first if need be.</summary>
    public void SwitchOn() => Order("SwitchOn");

    public void DropLink() => Order("DropLink");

    /// <summary>The sensor goes out of reach: it is no longer heard, and its link drops.</summary>
    public void GoAway() => Order("GoAway");

    public void ComeBack() => Order("ComeBack");

    public void SetLinkTicks(int ticks) => Order("SetLinkTicks", "u", (ref writer) => writer.WriteUInt32((uint)ticks));

    /// <summary>
    /// What became of each Connect ("connect", or "connect while discovering", and "answered at once" when its link was
    /// still up; "page" when it went over BR/EDR, and "fall back to LE" when that page timed out), of each link that
    /// came up ("link up") or was lost ("link lost"), of each Disconnect that cancelled a Connect ("cancel") and of
    /// each device that BlueZ forgot ("forget") or another program removed ("remove"), in order.
    /// </summary>
    public string[] History() =>
        Call("/", Control, "History", null, null, (message, _) => message.GetBodyReader().ReadArrayOfString());

    /// <summary>Another program on the bus asks for the sensor's link; the answer comes when it comes.</summary>
    public Task ConnectAsAnotherClient()
    {
        var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Name, "/org/bluez/hci0/dev_C4_00_00_00_00_42", "org.bluez.Device1", "Connect");
        var request = writer.CreateMessage();
        writer.Dispose();
        return connection.CallMethodAsync(request);
    }

    /// <summary>
    /// Runs the sensor for a tick. It waits for the bus, and so keeps the game's time from running away.
    /// </summary>
    public void Tick()
    {
        if (service is null)
        {
            connection.ListServicesAsync().Wait();
            return;
        }

        Sensor.Tick();
        var (running, writes) = Call("/", Control, "Exchange", "aay", WriteFrames, ReadExchange);
        Follow(running);
        foreach (byte[] write in writes)
            Sensor.Receive(write);
    }

    public void Dispose()
    {
        connection.Dispose();
        End(service);
        End(bus);
        folder.Dispose();
    }

    private static void End(Process? process)
    {
        process?.Kill();
        process?.WaitForExit();
        process?.Dispose();
    }

    private static (uint Subscription, List<byte[]> Writes) ReadExchange(Message message, object? state)
    {
        var reader = message.GetBodyReader();
        uint running = reader.ReadUInt32();
        List<byte[]> writes = [];
        for (var end = reader.ReadArrayStart(DBusType.Array); reader.HasNext(end);)
            writes.Add(reader.ReadArrayOfByte());
        return (running, writes);
    }

    private void WriteFrames(ref MessageWriter writer)
    {
        var start = writer.WriteArrayStart(DBusType.Array);
        while (Sensor.TryTakeFrame(out var frame))
            writer.WriteArray(frame[..].ToArray());
        writer.WriteArrayEnd(start);
    }

    private void Follow(uint newSubscription)
    {
        if (newSubscription == subscription)
            return;
        subscription = newSubscription;
        Sensor.Disconnected();
        if (subscription != 0)
            Sensor.Subscribed();
    }

    private void Order(string method, string? signature = null, BodyWriter? body = null) =>
        Call("/", Control, method, signature, body, (_, _) => true);

    private T Call<T>(
        string path, string kind, string method, string? signature, BodyWriter? body, MessageValueReader<T> read)
    {
        var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Name, path, kind, method, signature);
        body?.Invoke(ref writer);
        var request = writer.CreateMessage();
        writer.Dispose();
        return connection.CallMethodAsync(request, read).GetAwaiter().GetResult();
    }
}
