/*
 * Plays the whole game through BlueZBridge against a mocked BlueZ on a private D-Bus, covering
 * both the working path and the refusals. The mock's Tick hangs on the game's Ticked event, so
 * sensor frames and the game's writes cross the bus in step with game time. Putt, from
 * SensorScenario, proves each recovery, because it waits for an active sensor before it arms.
 */
using static Crestoval.Scenarios.Tests.SensorScenario;

namespace Crestoval.Scenarios.Tests;

public class BlueZTests
{
    [Fact]
    public void ASensorGoesFromTheScanToAPuttAndComesBackFromEveryLoss()
    {
        using var blueZ = new MockBlueZ();
        blueZ.Start();
        blueZ.PlugIn();
        List<string> complaints = [];
        using var play = new SensorScenario(blueZ.Sensor, BlueZBridge.Start(complaints.Add, blueZ.Address));
        play.Game.UntilBallReady();
        play.Game.Ticked += blueZ.Tick;

        play.Register();
        Assert.Equal("J0000042\nC4:00:00:00:00:42\n", play.Registered);
        play.Putt();
        AssertTheRingHoldsThePuttWithoutAGap();
        Assert.Empty(complaints);

        LoseAndRegain(blueZ.DropLink, () => { });
        LoseAndRegain(blueZ.Unplug, blueZ.PlugIn);
        // Stop ends the mock's process, and a new one starts without an adapter, so the adapter
        // has to be plugged in again as well.
        LoseAndRegain(blueZ.Stop, () =>
        {
            blueZ.Start();
            blueZ.PlugIn();
        });

        Platform.Activity.BluetoothOff("BtOff");
        play.Game.Until(() => !IsActive && !blueZ.IsPowered);
        Platform.Activity.BluetoothOn("BtOn");
        play.Putt();

        void LoseAndRegain(Action lose, Action regain)
        {
            lose();
            play.Game.Until(() => !IsActive);
            regain();
            play.Putt();
        }
    }

    [Fact]
    public void WhatIsMissingIsSaidInOneSentence()
    {
        using var folder = new TempFolder();
        AssertAdvice($"unix:path={folder["no-bus"]}", "start the dbus service");

        using var blueZ = new MockBlueZ();
        AssertAdvice(blueZ.Address, "systemctl start bluetooth");
        blueZ.Start();
        AssertAdvice(blueZ.Address, "plug one in");

        using var guarded = new MockBlueZ("""<deny send_destination="org.bluez"/>""");
        guarded.Start();
        AssertAdvice(guarded.Address, "join the group");

        static void AssertAdvice(string bus, string advice) => Assert.Contains(
            advice, Assert.Throws<BluetoothUnavailableException>(() => BlueZBridge.Start(_ => { }, bus)).Message);
    }

    private static void AssertTheRingHoldsThePuttWithoutAGap()
    {
        // Empty slots are skipped, and scaling by 10000 with rounding restores the whole numbers
        // that were sent: 0.1234 becomes 1234.
        var stored = m_SenData.m_Move_Data
            .Where(sample => sample.m_ShotState != ShotStage.Empty)
            .Select(sample => Vector4.Round(sample.m_Next_Vector4 * 10000))
            .ToList();
        Assert.InRange(stored.Count, 450, PuttSamples.Length);
        // Both lists begin at the first sample, so a lost one would shift those after it.
        Assert.Equal(
            PuttSamples.Take(stored.Count).Select(sent => new Vector4(sent.X, sent.Y, sent.Z, sent.W)), stored);
    }
}
