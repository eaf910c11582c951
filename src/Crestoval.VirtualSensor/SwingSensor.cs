using System.Text;

namespace Crestoval.VirtualSensor;

/// <summary>Why a sensor switches off, numbered as in its last report.</summary>
public enum PowerOffReason { Idle = 1, FlatBattery, User, WrongIdentity }

/// <summary>
/// A swing sensor in software: three keys, a lamp, a battery and an orientation. Like a real one it knows nothing of
/// the game but the commands it is sent, and the game nothing of it but its frames.
/// </summary>
public sealed class SwingSensor(string name = "MVIRTUAL", string address = "02:00:00:00:00:01")
{
    public const string Service = "0000fff0-0000-1000-8000-00805f9b34fb";
    public const string NotifyCharacteristic = "0000fff1-0000-1000-8000-00805f9b34fb";
    public const string WriteCharacteristic = "0000fff2-0000-1000-8000-00805f9b34fb";

    public const int SamplesPerSecond = 200;

    private const int CatchUpSamplesPerSecond = 800;
    private const int KeyCount = 3;
    private const int SignalTicks = 2 * GameClock.TicksPerSecond;
    private const int PairMode = 1;
    private const int AccelerationMode = 2;

    private readonly Queue<Frame> outbox = [];
    private readonly Queue<Frame> keyChanges = [];
    private readonly bool[] keys = new bool[KeyCount];
    private MotionSample? unpaired;
    private int sampleCredit;
    private int signalTicksLeft;
    private byte timeStamp;

    public Peripheral Identity { get; } = new(address, name);

    /// <summary>What moves the club; without it the stream is empty. It may be replaced at any time.</summary>
    public IMotionSource? Motion { get; set; }

    public bool IsOn { get; private set; } = true;

    /// <summary>Out of reach, the sensor is not heard and loses its link without a word.</summary>
    public bool IsInReach { get; set; } = true;

    /// <summary>Connected, with the handshake done.</summary>
    public bool IsLinked { get; private set; }

    public bool IsStreaming { get; private set; }

    /// <summary>The ready lamp.</summary>
    public bool IsLampOn { get; private set; }

    /// <summary>The game has launched a ball since it last asked for the stream.</summary>
    public bool IsBallRunning { get; private set; }

    /// <summary>The game has asked the sensor to make itself known; this lasts two seconds.</summary>
    public bool IsSignalling => signalTicksLeft > 0;

    /// <summary>1: two samples a frame. 2: with acceleration. 3 to 9: one sample a frame.</summary>
    public int DataMode { get; private set; } = PairMode;

    /// <summary>The charge in percent. A change is reported at once, and at 0 the sensor switches off.</summary>
    public int Battery
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 100);
            Report(Frame.Battery(field));
            if (field == 0)
                SwitchOff(PowerOffReason.FlatBattery);
        }
    } = 100;

    /// <summary>Whether key 1, 2 or 3 is held.</summary>
    public bool IsKeyDown(int key) => keys[key - 1];

    /// <summary>
    /// Presses or releases key 1, 2 or 3. Changes go out one a tick, so the game sees the quickest click.
    /// </summary>
    public void SetKey(int key, bool isDown)
    {
        if (IsKeyDown(key) == isDown)
            return;
        keys[key - 1] = isDown;
        if (IsLinked)
            keyChanges.Enqueue(Frame.Key(key, isDown));
    }

    public void Click(int key)
    {
        SetKey(key, true);
        SetKey(key, false);
    }

    public void SwitchOn() => IsOn = Battery > 0;

    public void SwitchOff(PowerOffReason reason = PowerOffReason.User)
    {
        Report(Frame.PowerOff(reason));
        IsOn = IsStreaming = IsLampOn = false;
    }

    /// <summary>A central has subscribed: asks who it is.</summary>
    public void Subscribed() => outbox.Enqueue(Frame.Of("WHOE"u8));

    public void Disconnected()
    {
        IsLinked = IsStreaming = IsLampOn = IsBallRunning = false;
        DataMode = PairMode;
        outbox.Clear();
        keyChanges.Clear();
    }

    /// <summary>Takes one write. Until the handshake is done it listens for nothing but the right reply.</summary>
    public void Receive(ReadOnlySpan<byte> bytes)
    {
        if (bytes.SequenceEqual("CRESTOVA\r"u8))
            Welcome();
        else if (IsLinked && bytes is [.. var command, (byte)'\r'])
            Obey(Encoding.ASCII.GetString(command));
    }

    /// <summary>Lets one tick of the engine's clock pass.</summary>
    public void Tick()
    {
        signalTicksLeft = Math.Max(signalTicksLeft - 1, 0);
        if (keyChanges.TryDequeue(out var change))
            Report(change);
        if (!IsStreaming)
            return;

        sampleCredit += Motion is { IsBehind: true } ? CatchUpSamplesPerSecond : SamplesPerSecond;
        while (sampleCredit >= GameClock.TicksPerSecond)
        {
            sampleCredit -= GameClock.TicksPerSecond;
            Send(Motion?.Next());
        }
    }

    /// <summary>The oldest frame not yet sent.</summary>
    public bool TryTakeFrame(out Frame frame) => outbox.TryDequeue(out frame);

    private void Welcome()
    {
        IsLinked = true;
        Report(Frame.Of("HELLOE"u8));
        Report(Frame.Battery(Battery));
        ReportVersions();
    }

    private void ReportVersions()
    {
        Report(Frame.Of("Ver1.00E"u8));
        Report(Frame.Of("FVS-1.00"u8));
    }

    private void Obey(string command)
    {
        switch (command)
        {
            case "MDRQ":
                (IsStreaming, IsBallRunning, unpaired, sampleCredit) = (true, false, null, 0);
                Motion?.Begin();
                break;
            case "MDST":
                IsStreaming = false;
                break;
            case "RLON" or "RLOFF":
                IsLampOn = command == "RLON";
                break;
            case "RNGB":
                IsBallRunning = true;
                break;
            case "PWOFF":
                SwitchOff();
                break;
            case ['C', 'H', 'M', 'D', >= '1' and <= '9' and var mode]:
                (IsStreaming, DataMode) = (false, mode - '0');
                break;
            case "BGRQ":
                Report(Frame.Battery(Battery));
                break;
            case "DVRQ":
                ReportVersions();
                break;
            case "FNDD":
                signalTicksLeft = SignalTicks;
                break;
        }
    }

    private void Send(MotionSample? next)
    {
        timeStamp++;
        if (unpaired is { } earlier)
        {
            // The last sample of an odd number has no partner to wait for.
            Report(next is { } later ? Frame.Pair(earlier, later) : Frame.Single(timeStamp, earlier));
            unpaired = null;
        }
        else if (DataMode == PairMode)
        {
            unpaired = next;
        }
        else if (next is { } sample)
        {
            Report(DataMode == AccelerationMode
                ? Frame.WithAcceleration(timeStamp, sample)
                : Frame.Single(timeStamp, sample));
        }
    }

    private void Report(in Frame frame)
    {
        if (IsLinked && IsOn)
            outbox.Enqueue(frame);
    }
}
