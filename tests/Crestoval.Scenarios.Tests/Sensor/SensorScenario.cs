using Crestoval.VirtualSensor;

namespace Crestoval.Scenarios.Tests;

/// <summary>The whole game with a sensor in the test's own hands.</summary>
internal sealed class SensorScenario : IDisposable
{
    private const float PuttMetres = 3;

    private readonly TempFolder folder = new();

    /// <param name="registered">What BluetoothM.txt holds at the start.</param>
    /// <param name="handshake">What Handshake.txt holds at the start.</param>
    public SensorScenario(
        SwingSensor sensor, IBluetoothBridge bridge, string? registered = null, bool menu = false,
        string? handshake = null)
    {
        Sensor = sensor;
        if (registered is not null)
            File.WriteAllText(folder["BluetoothM.txt"], registered);
        if (handshake is not null)
            File.WriteAllText(folder["Handshake.txt"], handshake);
        Game = new GameDriver(
            new LaunchOptions { DataFolder = folder.Path, Edition = new GolfCompile { StaysOnMenu = menu } },
            new Surroundings { Bluetooth = bridge, Log = Logged.Add });
    }

    /// <summary>The address and a putt, by the player that practice starts with.</summary>
    public static MotionSample[] PuttSamples { get; } =
        new VirtualGolfer(new SwingSetup(Club.Putter, RightHanded: true, HitsBall: false, SkillLevel.Pro))
            .AddressAndSwing(PuttMetres);

    public static bool IsActive => m_SenMgr?.m_strActiveID is not null;

    /// <summary>Counts the times that the active sensor is lost from now on.</summary>
    public Func<int> CountLosses()
    {
        int losses = 0;
        bool wasActive = IsActive;
        Game.Ticked += () =>
        {
            if (wasActive && !IsActive)
                losses++;
            wasActive = IsActive;
        };
        return () => losses;
    }

    public static Main_Senser Controller => Scenes.First<Main_Senser>()!;

    public GameDriver Game { get; }

    public SwingSensor Sensor { get; }

    public List<string> Logged { get; } = [];

    public string Registered => File.ReadAllText(folder["BluetoothM.txt"]);

    /// <summary>A game with the built-in virtual sensor, at the moment when its keys begin to count.</summary>
    public static SensorScenario Linked(bool menu = false)
    {
        var sensor = new SwingSensor();
        var scenario = new SensorScenario(sensor, new VirtualBridge(sensor), menu: menu);
        scenario.UntilKeysCount();
        return scenario;
    }

    /// <summary>A game that has to scan for a sensor, as for a real one.</summary>
    public static SensorScenario Scanning(SwingSensor sensor, string? registered) =>
        new(sensor, new VirtualBridge(sensor) { HasBuiltInSensor = false }, registered);

    public bool Shows(string text) => Game.Texts().Contains(text);

    public void UntilKeysCount() =>
        Game.Until(() => IsActive && m_SenData.m_KeyBut_Times >= Main_Senser.KeyDelaySeconds);

    /// <summary>Clicks a key of the sensor, or holds it, and lets the game answer.</summary>
    public void Press(int key, float seconds = 0)
    {
        Sensor.SetKey(key, true);
        Game.Wait(seconds);
        Sensor.SetKey(key, false);
        Game.Wait(0.2f);
    }

    /// <summary>Arms, and plays the samples until the ready lamp is on.</summary>
    public void Address(MotionSample[] samples)
    {
        UntilKeysCount();
        Game.UntilBallReady();
        Sensor.Motion = new RecordedMotion(samples);
        Press(2, 0.1f);
        Game.Until(() => Sensor.IsStreaming && m_SenData.m_Ready_State == ReadyStage.Ready && Sensor.IsLampOn);
    }

    /// <summary>
    /// Putts, and fails unless the ball rolls about as far as it should and the sensor is put to rest.
    /// </summary>
    public void Putt()
    {
        Address(PuttSamples);
        var ball = CurrentBall!;
        var start = ball.m_Move_Pos;
        Game.Until(() => ball.m_State == _BALL_STATE.STOP);
        Assert.InRange(Vector3.Distance(start, ball.m_Move_Pos), 0.85f * PuttMetres, 1.15f * PuttMetres);
        Game.Until(() => Sensor is { IsBallRunning: true, IsStreaming: false, IsLampOn: false }, 5);
    }

    /// <summary>Finds the sensor in the scan dialog, registers it and closes the dialog.</summary>
    public void Register()
    {
        Game.UntilBallReady();
        Game.Open("PopBlueTooth1");
        Game.Until(() => Game.CanTap(Sensor.Identity.Name!));
        Game.Tap(Sensor.Identity.Name!);
        Game.Until(() => IsActive && Sensor.IsSignalling);
        Game.Until(() => Game.CanTap("Close"));
        Game.Tap("Close");
    }

    public void Dispose()
    {
        Game.Dispose();
        folder.Dispose();
    }
}
