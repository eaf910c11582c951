/*
 * Drives the sensor dialog from its list of found sensors through registering and connecting to
 * giving a club group to a sensor. The constructor opens the dialog and returns once the first
 * sensor is listed, so each test begins with rows that it can tap. The tests keep the same sensor
 * objects that the virtual bridge holds, and so can read a link, or switch a sensor off, behind
 * the game's back.
 */
using Crestoval.VirtualSensor;

namespace Crestoval.Scenarios.Tests;

/// <summary>Five sensors and a stranger are in reach, and none is registered.</summary>
public sealed class SensorDialogTests : PracticeScenario
{
    private readonly SwingSensor[] sensors;
    private readonly List<string> logged;

    public SensorDialogTests() : this(
        [.. Enumerable.Range(0, 6)
            .Select(i => new SwingSensor(i < 5 ? $"MSENSOR{i}" : "KEYBOARD", $"02:00:00:00:00:0{i}"))],
        [])
    {
    }

    /// <summary>
    /// The base constructor needs the sensors and the log before the fields here can be set, so the
    /// public constructor creates both and this one hands the same objects to the bridge, the
    /// game's log and the fields.
    /// </summary>
    private SensorDialogTests(SwingSensor[] sensors, List<string> logged)
        : base(new Surroundings
        {
            Bluetooth = new VirtualBridge(sensors) { HasBuiltInSensor = false },
            Log = logged.Add,
        })
    {
        (this.sensors, this.logged) = (sensors, logged);
        Tap("Sensor");
        UntilShown("Searching sensor.", 1);
        UntilShown("MSENSOR0", 6);
    }

    private static string[]? Registry => Files.ReadLines($"{Files.DataFolder}/BluetoothM.txt");

    private IEnumerable<string> Rows => Scenes.First<PopBlueTooth1>()!.m_ScanView_Texts.Select(row => row.Text);

    [Fact]
    public void TheListScrollsAndATapRegistersAndConnects()
    {
        Tap("Add");
        UntilShown("Please make a selection from the list.", 1);
        Tap("Down", "Down", "Down");
        // Three rows show at once, so the list ends with MSENSOR4 in the last of them; the device
        // named KEYBOARD does not appear.
        Assert.Equal(["MSENSOR2", "MSENSOR3", "MSENSOR4"], Rows);

        Tap("MSENSOR4");
        Assert.Equal(["MSENSOR4", "02:00:00:00:00:04"], Registry!);
        UntilShown("Success !", 3);
        Assert.Equal(("02:00:00:00:00:04", true), (m_SenMgr!.m_strActiveID, sensors[4].IsSignalling));
        Assert.Contains("PopBlueTooth1 : 연결 성공MSENSOR4", logged);

        Assert.NotNull(Scenes.Find("Mark"));
        // Scrolling up takes MSENSOR4 out of the visible rows and its mark with it; Add is then
        // refused because a sensor is registered already.
        Tap("Up", "Add");
        Assert.Null(Scenes.Find("Mark"));
        UntilShown("Unable to register.\nMaximum enrollment count.", 1);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ATapConnectsWhileASensorIsStillBeingLetGo(int second)
    {
        Tap("Row0");
        UntilShown("Success !", 3);
        Tap($"Row{second}");
        UntilShown("Success !", 3);
        // Fails when no sensor is linked as well as when two are, so the first link must be gone
        // when the second stands; for row 0 it is the same sensor again.
        Assert.Same(sensors[second], Assert.Single(sensors, sensor => sensor.IsLinked));
    }

    [Fact]
    public void ATapConnectsThoughAnEarlierAttemptGetsThroughMeanwhile()
    {
        Tap("Row0");
        UntilShown("Success !", 3);
        // This attempt goes straight to the manager, past the dialog, so that it is under way when
        // row 1 is chosen; the later choice must win.
        m_SenMgr!.Connect(sensors[2].Identity.Address);
        Scenes.First<PopBlueTooth1>()!.ButClick_ScanListSelect(1);
        UntilShown("Success !", 4);
        Assert.Same(sensors[1], Assert.Single(sensors, sensor => sensor.IsLinked));
    }

    [Fact]
    public void ASensorThatDoesNotAnswerStaysRegistered()
    {
        sensors[1].SwitchOff();
        Tap("Row1");
        // The attempt must still be running after 10.5 s and have failed by about 12 s.
        Game.Wait(10.5f);
        AssertShown("Connecting... ");
        UntilShown("Failed to invoke sensor.", 1.5f);
        Assert.Equal("MSENSOR1", Registry![0]);

        Tap("Row1");
        Scenes.First<PopBlueTooth1>()!.BlueToothScan_Event();
        UntilShown("MSENSOR1\nFailed to invoke sensor.", 6);
    }

    [Fact]
    public void AClubGroupIsAssignedToTheSensorOfItsRow()
    {
        Tap("Row0", "Close");
        m_SenInfo.BlueTooth_SensorList_ADD("MSENSOR1", sensors[1].Identity.Address);
        Game.Open("PopBlueTooth2");
        Assert.False(Game.CanTap("Assign2.0") || Game.CanTap("View1"));

        Tap($"Assign1.{Clubs.WedgeSlot}");
        // Entry 3, the wedge group, now holds 1, the number of the sensor in that row, while the
        // other groups stay at 0; the row shows its mark in the same place.
        Assert.Equal([0, 0, 0, 1, 0], Saved.m_BlueTooth_PlaySenNum0);
        var row = Scenes.Components.OfType<PopBlueToothDlg1>().Single(row => row.m_SenerNum == 1);
        Assert.Equal(["  ", "  ", "  ", "◈", "  "], row.m_ClubIcon.Select(mark => mark.Text));
    }
}
