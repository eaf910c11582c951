using Crestoval.VirtualSensor;

namespace Crestoval.Game.Tests;

/// <summary>A player on a hole, with a linked virtual sensor and a running worker, but no scenes.</summary>
internal sealed class SwingBench : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly SwingSensor sensor = new();
    private readonly Runtime runtime;

    public SwingBench(bool useThreads = false)
    {
        var radio = new VirtualBridge(sensor);
        runtime = new Runtime(new() { DataFolder = folder.Path, UseThreads = useThreads, Bluetooth = radio });
        Build(new GolfCompile());
        gPlay.m_ViewMode = _VIEW_MODE.PLAY;
        gCourse.m_CourseData_List.Add(new GolfCourse { m_HoleList = { new GolfHole() } });
        gUser.m_UserPlay_Slot = 0;

        Scenes.Place(new SceneObject("SensorObject", m_SenMgr = Link));
        Link.ConnectKnown(sensor.Identity);
        TickUntil(() => sensor.IsLinked && Link.IsConnect(sensor.Identity.Address));
        Link.SetActiveID(sensor.Identity.Address);

        Worker = new BT_Client();
        Workers.Start("Swing analysis", Worker.MainProc);
    }

    public BT_ManagerScript Link { get; } = new();

    public BT_Client Worker { get; }

    public static GolfUser Player => CurrentPlayer!;

    /// <summary>The events taken from the mailbox since the last arming.</summary>
    public List<int> Events { get; } = [];

    public static string SwingFile(string name) => Path.Combine(AppContext.BaseDirectory, "analysis", "Swings", name);

    public static RecordedMotion Recording(string name) =>
        RecordedMotion.Parse(File.ReadLines(SwingFile($"{name}.csv")));

    public static void Hand(
        _GOLF_CLUB club, bool isRight = true, bool hitsBall = false, _GOLF_LEVEL level = _GOLF_LEVEL.PRO)
    {
        (Player.m_BallData.m_Club, Player.m_Batter_Right, Player.m_Level) = (club, isRight, level);
        m_SenData.m_BallHit_Mode = hitsBall;
    }

    public static void Hand(SwingSetup setup) => Hand(
        Enum.GetValues<_GOLF_CLUB>()[(int)setup.Club + 1], setup.RightHanded, setup.HitsBall, (_GOLF_LEVEL)setup.Level);

    /// <summary>Arms, and has the sensor send a motion as frames until the swing is over.</summary>
    public void Stream(IMotionSource motion)
    {
        Arm();
        sensor.Motion = motion;
        Link.RequestMotionData();
        TickUntil(() => Events is [.., SenEvent.ShotOver or SenEvent.Disarmed or SenEvent.Rejected]);
    }

    /// <summary>Arms, and gives samples straight to the worker for as long as it wants them.</summary>
    public void Feed(IEnumerable<MotionSample> samples)
    {
        Arm();
        foreach (var sample in samples.TakeWhile(_ => m_SenData.m_Ready_State != ReadyStage.Idle))
        {
            Worker.Follow(Player, sample.X, sample.Y, sample.Z, sample.W);
            TakeEvent();
        }
    }

    /// <summary>Ticks until a condition holds. A worker on its own thread gets a pass in between.</summary>
    public void TickUntil(Func<bool> condition)
    {
        for (int tick = 0; !condition(); tick++)
        {
            Assert.True(tick < 3000, $"Still waiting, after the events {string.Join(", ", Events)}.");
            runtime.Tick();
            if (Platform.UseThreads)
                Thread.Sleep(2);
            TakeEvent();
        }
    }

    public void Dispose()
    {
        runtime.Dispose();
        folder.Dispose();
    }

    private void Arm()
    {
        gShotData.m_Event = false;
        Events.Clear();
        m_SenData.Arm();
        TakeEvent();
    }

    private void TakeEvent()
    {
        if (m_SenData.TakeEvent() is var code and not SenEvent.None)
            Events.Add(code);
    }
}
