using Xunit.Abstractions;
using static Crestoval.Scenarios.Tests.SensorScenario;

namespace Crestoval.Scenarios.Tests;

/// <summary>The real bridge and game on a BlueZ that leaves a Connect unanswered, as the real one does twice.</summary>
public class UnansweredConnectTests(ITestOutputHelper output)
{
    private const string Entry = "J0000042\nC4:00:00:00:00:42\n";
    private const string Address = "C4:00:00:00:00:42";

    /// <summary>A page over BR/EDR that falls back to LE, whose link is lost as it comes up.</summary>
    private static readonly BadDay LostAfterAFallback = new() { IsDualMode = true, FallbackLinksLost = 1 };

    /// <summary>Another program removes the device while its Connect waits.</summary>
    private static readonly BadDay RemovedWhileConnectWaits = new() { RemovalsWhileConnectWaits = 1 };

    private static double? ordinarySeconds;

    /// <summary>What the bridge has logged.</summary>
    private readonly List<string> logged = [];

    /// <summary>What each day may add to an ordinary day's time to the active sensor, and BlueZ's story.</summary>
    public static TheoryData<string, double, string[]> Days => new()
    {
        // The page costs its 5.12 s, which BlueZ leaves no way to avoid; the link needs no answer to be used.
        { "a page that falls back to LE", 5.12 + 1, ["connect", "page", "fall back to LE", "link up"] },
        { "a fallback link lost", 5.12 + 7, ["connect", "page", "fall back to LE", "link up", "link lost", "connect",
            "link up"] },
        { "a device removed", 7, ["connect", "remove", "connect", "link up"] },
    };

    [Theory]
    [MemberData(nameof(Days))]
    public void ARegisteredSensorWhoseConnectIsLeftUnansweredIsActiveInTheSameRound(
        string day, double delay, string[] story)
    {
        double ordinary = ordinarySeconds ??= SecondsToActive(new BadDay());
        using var blueZ = new MockBlueZ(day: Day(day));
        using var play = Begin(blueZ, Entry);
        var failures = CountFailures(play);
        play.Game.Until(() => IsActive, 45, "an active sensor");
        double active = Clock.RealTime;
        output.WriteLine($"{day}: active at {active:F1} s, an ordinary day at {ordinary:F1} s");
        Assert.InRange(active, 0, ordinary + delay);
        Assert.Equal((1, 0), (m_SenInfo.m_AutoConnect_Count, failures()));
        Assert.Equal(story, blueZ.History());

        var losses = play.CountLosses();
        play.Game.Wait(15);
        play.Putt();
        Assert.Equal((0, 0), (losses(), failures()));
        Assert.DoesNotContain(logged, line => line.Contains("has no step", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Days))]
    public void ASensorTappedInTheScanListWhoseConnectIsLeftUnansweredConnectsWithoutAFailure(
        string day, double delay, string[] story)
    {
        using var blueZ = new MockBlueZ(day: Day(day));
        using var play = Begin(blueZ, registered: null);
        play.Game.UntilBallReady();
        play.Game.Open("PopBlueTooth1");
        string name = play.Sensor.Identity.Name!;
        play.Game.Until(() => play.Game.CanTap(name), 8);
        int failed = 0;
        play.Game.Ticked += () => failed += play.Shows("Failed to invoke sensor.") ? 1 : 0;

        play.Game.Tap(name);
        double tapped = Clock.RealTime;
        play.Game.Until(() => IsActive, 11, "an active sensor");
        double seconds = Clock.RealTime - tapped;
        output.WriteLine($"{day}: active {seconds:F1} s after the tap (the day may add {delay:F1} s)");
        play.Game.Wait(3);
        Assert.Equal(0, failed);
        Assert.True(IsActive);
        Assert.Equal(story, blueZ.History());
        play.Game.Tap("Close");
        play.Putt();
        Assert.DoesNotContain(logged, line => line.Contains("has no step", StringComparison.Ordinal));
    }

    private static BadDay Day(string day) => day switch
    {
        "a device removed" => RemovedWhileConnectWaits,
        "a page that falls back to LE" => new BadDay { IsDualMode = true },
        _ => LostAfterAFallback,
    };

    private SensorScenario Begin(MockBlueZ blueZ, string? registered)
    {
        blueZ.Start();
        blueZ.PlugIn();
        var play = new SensorScenario(blueZ.Sensor, BlueZBridge.Start(logged.Add, blueZ.Address, "/nowhere"), registered);
        play.Game.Ticked += blueZ.Tick;
        return play;
    }

    /// <summary>Counts the ticks on which the game has heard that the connection failed.</summary>
    private static Func<int> CountFailures(SensorScenario play)
    {
        int failures = 0;
        play.Game.Ticked += () => failures += m_SenMgr?.IsConnectFailed(Address) == true ? 1 : 0;
        return () => failures;
    }

    private double SecondsToActive(BadDay how)
    {
        using var blueZ = new MockBlueZ(day: how);
        using var play = Begin(blueZ, Entry);
        play.Game.Until(() => IsActive, 40, "an active sensor");
        output.WriteLine($"an ordinary day: active at {Clock.RealTime:F1} s");
        return Clock.RealTime;
    }
}
