using System.Collections.Concurrent;
using Tmds.DBus.Protocol;

namespace Crestoval.Desktop;

/// <summary>
/// One connection to one running BlueZ, and a copy of its objects. The bus's own threads only put work into an inbox,
/// in the order of the messages; everything else happens on the thread that calls <see cref="Pump"/>.
/// </summary>
internal sealed class BlueZSession : IDisposable
{
    private const string BlueZ = "org.bluez";
    private const string Bus = "org.freedesktop.DBus";
    private const string ObjectManager = $"{Bus}.ObjectManager";
    private const string PropertiesInterface = $"{Bus}.Properties";

    private static readonly TimeSpan FarewellTime = TimeSpan.FromSeconds(1);

    private readonly ConcurrentQueue<Action> inbox = [];
    private readonly Dictionary<(string Path, string Interface), BlueZObject> objects = [];
    private readonly List<Task> calls = [];
    private readonly DBusConnection connection;

    public BlueZSession(string busAddress)
    {
        connection = new DBusConnection(busAddress);
        Opening = Task.Run(OpenAsync);
    }

    private delegate void BodyWriter(ref MessageWriter writer);

    /// <summary>An adapter or a device has come, changed or (null) gone.</summary>
    public event Action<BlueZObject?>? Changed;

    /// <summary>A characteristic, given by its path, has a new value.</summary>
    public event Action<string, byte[]>? Notified;

    /// <summary>A request has failed.</summary>
    public event Action<string, Exception>? Failed;

    /// <summary>
    /// Ends, without an exception, when the next <see cref="Pump"/> brings the objects or the trouble.
    /// </summary>
    public Task Opening { get; }

    /// <summary>Why the session has ended, for good.</summary>
    public BluetoothTrouble? Trouble { get; private set; }

    /// <summary>BlueZ has answered, and its objects are known.</summary>
    public bool IsOpen { get; private set; }

    public void Pump()
    {
        while (Trouble is null && inbox.TryDequeue(out var work))
            work();
    }

    public IEnumerable<BlueZObject> All(string kind) =>
        objects.Values.Where(item => item.Interface == kind).OrderBy(item => item.Path, StringComparer.Ordinal);

    public BlueZObject? Find(string path, string kind) => objects.GetValueOrDefault((path, kind));

    /// <summary>Calls a method without arguments. <paramref name="then"/> learns its error, or null.</summary>
    public void Call(BlueZObject target, string method, Action<Exception?>? then = null) =>
        Send(method, Request(target.Path, target.Interface, method), then);

    public void SetPowered(BlueZObject adapter, bool isOn, Action<Exception?>? then = null) =>
        Send("Powered", Request(adapter.Path, PropertiesInterface, "Set", "ssv", (ref writer) =>
        {
            writer.WriteString(BlueZObject.Adapter);
            writer.WriteString("Powered");
            writer.WriteVariantBool(isOn);
        }), then);

    /// <summary>Discovers Bluetooth LE devices only, and with a pattern only those whose address begins so.</summary>
    public void LimitDiscoveryToLowEnergy(BlueZObject adapter, string? pattern = null)
    {
        var filter = Option("Transport", "le");
        if (pattern is not null)
            filter["Pattern"] = pattern;
        Send("SetDiscoveryFilter", Request(adapter.Path, adapter.Interface, "SetDiscoveryFilter", "a{sv}",
            (ref writer) => writer.WriteDictionary(filter)));
    }

    public void WriteWithoutResponse(BlueZObject target, byte[] bytes) =>
        Send("WriteValue", Request(target.Path, target.Interface, "WriteValue", "aya{sv}", (ref writer) =>
        {
            writer.WriteArray(bytes);
            writer.WriteDictionary(Option("type", "command"));
        }));

    /// <summary>Gives the last requests a moment to get out, when the program is about to end.</summary>
    public void Flush() => Task.WaitAll([.. calls], FarewellTime);

    public void Dispose() => connection.Dispose();

    private static Dictionary<string, VariantValue> Option(string name, string value) => new() { [name] = value };

    private static List<BlueZObject> ReadObject(ref Reader reader)
    {
        List<BlueZObject> interfaces = [];
        string path = reader.ReadObjectPathAsString();
        for (var end = reader.ReadDictionaryStart(); reader.HasNext(end);)
            interfaces.Add(new BlueZObject(path, reader.ReadString(), reader.ReadDictionaryOfStringToVariantValue()));
        return interfaces;
    }

    private static MatchRule Signal(string sender, string kind, string member) =>
        new() { Type = MessageType.Signal, Sender = sender, Interface = kind, Member = member };

    private async Task OpenAsync()
    {
        try
        {
            await connection.ConnectAsync();
            var ownerChanges = Signal(Bus, Bus, "NameOwnerChanged");
            ownerChanges.Arg0 = BlueZ;
            await Watch(ownerChanges, _ => () => Trouble = BluetoothTrouble.NoService);
            await Watch(Signal(BlueZ, ObjectManager, "InterfacesAdded"), ReadAdded);
            await Watch(Signal(BlueZ, ObjectManager, "InterfacesRemoved"), ReadRemoved);
            await Watch(Signal(BlueZ, PropertiesInterface, "PropertiesChanged"), ReadChanged);

            // The reply goes into the inbox as it is read, so that it cannot overwrite a later signal.
            await connection.CallMethodAsync(Request("/", ObjectManager, "GetManagedObjects"), (message, _) =>
            {
                inbox.Enqueue(ReadAll(message));
                return true;
            });
        }
        catch (Exception error)
        {
            inbox.Enqueue(() => Trouble = BlueZAdvice.For(error) ?? BluetoothTrouble.NoService);
        }
    }

    private ValueTask<IDisposable> Watch(MatchRule rule, Func<Message, Action> read) =>
        connection.AddMatchAsync(
            rule,
            (message, _) => read(message),
            (Notification<Action> heard) =>
                inbox.Enqueue(heard.HasValue ? heard.Value : () => Trouble = BluetoothTrouble.NoBus),
            emitOnCapturedContext: false,
            ObserverFlags.EmitOnConnectionFailed | ObserverFlags.EmitOnReaderFailed);

    private Action ReadAll(Message message)
    {
        var reader = message.GetBodyReader();
        List<BlueZObject> all = [];
        for (var end = reader.ReadDictionaryStart(); reader.HasNext(end);)
            all.AddRange(ReadObject(ref reader));
        return () =>
        {
            IsOpen = true;
            all.ForEach(Add);
        };
    }

    private Action ReadAdded(Message message)
    {
        var reader = message.GetBodyReader();
        var added = ReadObject(ref reader);
        return () => added.ForEach(Add);
    }

    private Action ReadRemoved(Message message)
    {
        var reader = message.GetBodyReader();
        var (path, kinds) = (reader.ReadObjectPathAsString(), reader.ReadArrayOfString());
        return () =>
        {
            foreach (string kind in kinds)
                objects.Remove((path, kind));
            Changed?.Invoke(null);
        };
    }

    private Action ReadChanged(Message message)
    {
        var reader = message.GetBodyReader();
        var change = new BlueZObject(
            message.PathAsString!, reader.ReadString(), reader.ReadDictionaryOfStringToVariantValue());
        string[] invalidated = reader.ReadArrayOfString();
        return () => Update(change, invalidated);
    }

    private void Add(BlueZObject added)
    {
        objects[(added.Path, added.Interface)] = added;
        Changed?.Invoke(added);
    }

    private void Update(BlueZObject change, string[] invalidated)
    {
        if (change.Interface == BlueZObject.Characteristic)
        {
            if (change.Bytes("Value") is { } value)
                Notified?.Invoke(change.Path, value);
        }
        else if (Find(change.Path, change.Interface) is { } known)
        {
            foreach (var (name, value) in change.Properties)
                known.Properties[name] = value;
            foreach (string name in invalidated)
                known.Properties.Remove(name);
            Changed?.Invoke(known);
        }
    }

    private MessageBuffer Request(
        string path, string kind, string method, string? signature = null, BodyWriter? body = null)
    {
        var writer = connection.GetMessageWriter();
        try
        {
            // Waiting for the bus to start a BlueZ that has no adapter would take half a minute.
            writer.WriteMethodCallHeader(BlueZ, path, kind, method, signature, MessageFlags.NoAutoStart);
            body?.Invoke(ref writer);
            return writer.CreateMessage();
        }
        finally
        {
            writer.Dispose();
        }
    }

    private void Send(string what, MessageBuffer request, Action<Exception?>? then = null)
    {
        calls.RemoveAll(call => call.IsCompleted);
        calls.Add(SendAsync());

        async Task SendAsync()
        {
            try
            {
                await connection.CallMethodAsync(request).ConfigureAwait(false);
                inbox.Enqueue(() => then?.Invoke(null));
            }
            catch (Exception error)
            {
                inbox.Enqueue(() => Failed?.Invoke(what, error));
                inbox.Enqueue(() => then?.Invoke(error));
            }
        }
    }
}
