/*
 * Runs a real BT_ManagerScript in a small runtime, with this object as its Bluetooth bridge. Calls
 * from the manager end up as text in Asked, and tests answer through Air with found
 * characteristics and notifications. The constructor brings the link to a ready state with two
 * sensors, one of them active, so a test begins with its own traffic. Wait moves the game clock,
 * and Dispose removes the temporary folder.
 */
using System.Text;

namespace Crestoval.Game.Tests;

/// <summary>
/// A link manager on a bridge that writes down what it is asked, and whose sensors the test plays by hand.
/// </summary>
internal sealed class LinkBench : IBluetoothBridge, IDisposable
{
    public const string Active = "AA", Other = "BB";

    private readonly TempFolder folder = new();
    private readonly Runtime runtime;

    public LinkBench(string? handshakeFile = null)
    {
        // The handshake file must be in place before the runtime starts on this folder.
        if (handshakeFile is not null)
            File.WriteAllText(folder["Handshake.txt"], handshakeFile);
        Build(new GolfCompile());
        runtime = new Runtime(new HostPlatform { DataFolder = folder.Path, Bluetooth = this, Log = Logged.Add });
        Scenes.Place(new SceneObject("SensorObject", Link));

        Discover(Active);
        Discover(Other);
        Link.SetActiveID(Active);
        Link.RequestMotionData();
        // Drops the requests made while connecting, so tests see just what their own steps cause.
        Asked.Clear();
    }

    public BT_ManagerScript Link { get; } = new();

    public IBluetoothListener Air => Link;

    public List<string> Asked { get; } = [];

    public List<string> Logged { get; } = [];

    /// <summary>A frame of these characters, one byte each, filled up with zeros.</summary>
    public static byte[] Frame(string start) =>
        Encoding.Latin1.GetBytes(start.PadRight(BT_ManagerScript.FrameLength, '\0'));

    public void Discover(string address, string characteristic = "fff1") =>
        Air.OnCharacteristicFound(address, "fff0", characteristic);

    public void Hear(string frameStart, string from = Active) => Air.OnNotified(from, Frame(frameStart));

    /// <summary>
    /// Empties the manager's queue, so a second call returns just what has arrived since.
    /// </summary>
    public List<QueueQuaternionData> TakeSamples()
    {
        List<QueueQuaternionData> samples = [];
        while (Link.DequeueQuaternion(out var sample))
            samples.Add(sample);
        return samples;
    }

    public void Wait(float seconds)
    {
        // A fraction of a tick is rounded up, and zero seconds run no tick.
        for (int i = 0; i < seconds * GameClock.TicksPerSecond; i++)
            runtime.Tick();
    }

    public void Dispose() => folder.Dispose();

    void IDevice.Tick() { }

    void IBluetoothBridge.Open(IBluetoothListener listener) => Asked.Add("open");

    void IBluetoothBridge.Close() => Asked.Add("close");

    void IBluetoothBridge.SetPower(bool isOn) { }

    void IBluetoothBridge.StartScan() { }

    void IBluetoothBridge.StopScan() { }

    void IBluetoothBridge.Connect(string address) => Asked.Add($"connect {address}");

    void IBluetoothBridge.Disconnect(string address) => Asked.Add($"disconnect {address}");

    /// <summary>
    /// The service is left out of the log, so tests can't tell services apart here.
    /// </summary>
    void IBluetoothBridge.Subscribe(string address, string service, string characteristic) =>
        Asked.Add($"subscribe {address} {characteristic}");

    void IBluetoothBridge.Unsubscribe(string address, string service, string characteristic) { }

    /// <summary>
    /// The span can't be kept after the call, so its bytes become text at once. Bytes above 127
    /// show up as question marks.
    /// </summary>
    void IBluetoothBridge.Write(string address, string service, string characteristic, ReadOnlySpan<byte> bytes) =>
        Asked.Add($"{address} {characteristic} {Encoding.ASCII.GetString(bytes)}");
}
