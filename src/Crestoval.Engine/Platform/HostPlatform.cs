namespace Crestoval.Engine;

public enum PlatformKind { Android, IPhone, Editor }

public enum SystemLanguage { English, Korean, Japanese, Chinese, ChineseSimplified, ChineseTraditional, Other }

/// <summary>Something outside the game that needs the main thread at the start of every tick.</summary>
public interface IDevice
{
    void Tick();
}

/// <summary>The machine a run takes place on. The defaults describe a silent, headless one.</summary>
public sealed class HostPlatform
{
    /// <summary>The persistent data folder.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The desktop counts as the device, which is Android.</summary>
    public PlatformKind Kind { get; init; } = PlatformKind.Android;

    public int ApiLevel { get; init; } = 31;

    public SystemLanguage Language { get; init; }

    /// <summary>The application's version text.</summary>
    public string Version { get; init; } = typeof(HostPlatform).Assembly.GetName().Version!.ToString(3);

    public int Seed { get; init; }

    /// <summary>Workers get real threads; otherwise the tick clock steps them.</summary>
    public bool UseThreads { get; init; }

    public Action<string> Log { get; init; } = _ => { };

    /// <summary>Speech, permissions, updates and the Bluetooth switch.</summary>
    public IActivity Activity { get; init; } = new QuietActivity();

    /// <summary>Where sounds go; none on a silent machine. An output that is a device joins the devices.</summary>
    public IAudioOutput? Audio
    {
        get;
        init
        {
            field = value;
            if (value is IDevice device)
                Devices.Add(device);
        }
    }

    /// <summary>The local date and time.</summary>
    public Func<DateTime> Now { get; init; } = () => DateTime.Now;

    /// <summary>The radio, if the machine has one. Setting it also makes it one of the <see cref="Devices"/>.</summary>
    public IBluetoothBridge? Bluetooth
    {
        get;
        init
        {
            field = value;
            if (value is not null)
                Devices.Add(value);
        }
    }

    /// <summary>Ticked in this order, and disposed of with the runtime.</summary>
    public List<IDevice> Devices { get; } = [];

    /// <summary>The size of the window; the window keeps it up to date.</summary>
    public Resolution ScreenSize { get; set; } = new(1280, 720);

    /// <summary>The run is over: whoever ticks the runtime stops.</summary>
    public bool HasQuit { get; private set; }

    public void Quit() => HasQuit = true;
}
