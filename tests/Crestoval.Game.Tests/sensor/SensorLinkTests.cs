/*
 * Follows a sensor's link from scan and handshake through connection, time limits and loss to
 * power-off. Most tests build a LinkBench, on which the sensors Active (AA) and Other (BB) are
 * already known, raise radio events through bench.Air or bench.Discover, and move time on with
 * bench.Wait. They then compare bench.Asked, the ordered list of what the link asked of the radio,
 * with the exact requests expected. The last test uses no bench: it runs a whole Runtime against a
 * virtual sensor.
 */
using Crestoval.VirtualSensor;
using static Crestoval.Game.Tests.LinkBench;

namespace Crestoval.Game.Tests;

public class SensorLinkTests
{
    /// <summary>
    /// With no file the built-in words hold and nothing is logged. A file that is refused, as in
    /// the last two rows, falls back to the same words with one complaint.
    /// </summary>
    [Theory]
    [InlineData(null, "WHO", "CRESTOVA", "HELLO", 0)]
    [InlineData("DIN\r\nABCDEFGH\r\nAGREE\r\n", "DIN", "ABCDEFGH", "AGREE", 0)]
    [InlineData("QRY\nABCDEFGH\nAGREE\n", "WHO", "CRESTOVA", "HELLO", 1)]
    [InlineData("DIN\nABCDEFGH\n", "WHO", "CRESTOVA", "HELLO", 1)]
    public void TheHandshakeUsesTheWordsOfTheFileAndNeverLogsThem(
        string? file, string query, string reply, string confirmation, int complaints)
    {
        using var bench = new LinkBench(file);
        bench.Hear($"{query}E", from: Other);
        Assert.Equal([$"BB FFF2 {reply}\r"], bench.Asked);
        // Answering the query is only half of the handshake; the sensor counts as connected once
        // its confirmation arrives.
        Assert.False(bench.Link.IsConnect(Other));

        bench.Hear($"{confirmation}E", from: Other);
        Assert.Equal((false, true), (bench.Link.IsConnect(Active), bench.Link.IsConnect(Other)));
        Assert.Equal(complaints, bench.Logged.Count);
        // The pattern holds the words of all the rows, so a complaint that quotes a refused file
        // fails here too.
        Assert.DoesNotMatch("QRY|DIN|ABCDEFGH|AGREE", string.Concat(bench.Logged));
    }

    /// <summary>
    /// The first form is notified on FFF1 and written to on FFF2; the second uses one
    /// characteristic for both.
    /// </summary>
    [Theory]
    [InlineData("0000fff1-0000-1000-8000-00805f9b34fb", "0000FFF2-0000-1000-8000-00805F9B34FB")]
    [InlineData("00035B03-58E6-07DD-021A-08123A000301", "00035b03-58e6-07dd-021a-08123a000301")]
    public void ASensorIsWrittenToInTheFormItWasLastDiscoveredIn(string notify, string write)
    {
        using var bench = new LinkBench();
        // Connects the sensor first, to show that being discovered again changes the form of its
        // address but doesn't undo the handshake.
        bench.Hear("HELLOE", from: Other);
        bench.Discover(Other, notify);
        // A characteristic of neither form is passed over: CC is not subscribed to, and FindDevice
        // sends it nothing.
        bench.Discover("CC", "2a19");
        bench.Link.FindDevice(Other);
        bench.Link.FindDevice("CC");

        Assert.Equal([$"subscribe BB {notify.ToUpperInvariant()}", $"BB {write} FNDD\r"], bench.Asked);
        Assert.True(bench.Link.IsConnect(Other));
    }

    [Fact]
    public void AConnectionIsInvalidUnlessItsCharacteristicComesWithinFourSeconds()
    {
        using var bench = new LinkBench();
        bench.Link.Connect("CC");
        Assert.Empty(bench.Asked);

        bench.Air.OnAdvertised(new Peripheral("CC", null), -60);
        bench.Link.Connect("CC");
        // 3.9 seconds are within the limit of four; the next 0.2 bring the total to 4.1 and pass
        // it.
        bench.Wait(3.9f);
        Assert.False(bench.Link.m_bInvalidConnect);
        bench.Wait(0.2f);
        Assert.True(bench.Link.m_bInvalidConnect);

        // The second call comes while the first still waits. Discovery must end the countdown of
        // both, or the five seconds below would mark the link invalid.
        bench.Link.Connect("CC");
        bench.Link.Connect("CC");
        bench.Discover("CC");
        bench.Wait(5);
        Assert.False(bench.Link.m_bInvalidConnect);
    }

    [Fact]
    public void ALinkHasFifteenSecondsToShowItsServicesAndALateCharacteristicStillCounts()
    {
        using var bench = new LinkBench();
        var link = bench.Link;
        bench.Air.OnAdvertised(new Peripheral("CC", null), -60);
        link.Connect("CC");
        bench.Air.OnConnected("CC");
        // After four seconds the attempt is already invalid, yet the link is still resolving,
        // because OnConnected was heard. A caller has to look at both.
        bench.Wait(4.1f);
        Assert.Equal((true, true), (link.m_bInvalidConnect, link.IsLinkResolving()));
        // Cancelling while the services are still awaited asks for no disconnect, as the list
        // below shows, so the late characteristic can still complete the link.
        link.CancelConnect("CC");
        bench.Wait(2);
        bench.Discover("CC");
        Assert.Equal((false, false), (link.m_bInvalidConnect, link.IsLinkResolving()));

        link.Connect("DD");
        bench.Air.OnConnected("DD");
        // 14.9 seconds lie inside the limit of fifteen, and 0.2 more pass it. Only then does
        // cancelling DD really disconnect it.
        bench.Wait(14.9f);
        Assert.True(link.IsLinkResolving());
        bench.Wait(0.2f);
        Assert.False(link.IsLinkResolving());
        link.CancelConnect("DD");
        // CC has its characteristic by now, so cancelling its attempt leaves it connected.
        link.CancelConnect("CC");
        Assert.Equal(["connect CC", "subscribe CC FFF1", "connect DD", "disconnect DD"], bench.Asked);

        link.Connect("EE");
        bench.Air.OnConnectFailed("EE");
        Assert.True(link.IsConnectFailed("EE"));
        // A new attempt clears the failure of the one before.
        link.Connect("EE");
        Assert.False(link.IsConnectFailed("EE"));
    }

    [Fact]
    public void SensorsAreDisconnectedInTurnUntilANewOneIsDiscovered()
    {
        using var bench = new LinkBench();
        bench.Link.DisconnectAll();
        // Long enough for AA to go but not BB, which in the expected list comes after the
        // subscription to CC.
        bench.Wait(0.15f);
        bench.Discover("CC");
        bench.Wait(1);
        // The second call takes the sensors that are left, BB and then CC, and doesn't ask AA
        // again.
        bench.Link.DisconnectAll();
        bench.Wait(0.3f);
        Assert.Equal(["disconnect AA", "subscribe CC FFF1", "disconnect BB", "disconnect CC"], bench.Asked);
    }

    [Fact]
    public void LosingTheActiveSensorForgetsItsKeysAndSamples()
    {
        using var bench = new LinkBench();
        var link = bench.Link;
        bench.Hear("KEY2DNE");
        bench.Hear("Q");
        bench.Air.OnDisconnected(Other);
        // A sensor that is gone can't be made active, and the failed call leaves the active one,
        // its data and its two samples alone.
        Assert.False(link.SetActiveID(Other));
        Assert.Equal((Active, true, 2), (link.m_strActiveID, link.IsDataSending(), link.GetQuaternionCount()));

        bench.Air.OnDisconnected(Active);
        // With no active sensor the request sends nothing and doesn't set m_bDataSending, which
        // the next lines check.
        link.RequestMotionData();
        Assert.Equal((null, false, false), (link.m_strActiveID, link.m_bDataSending, link.m_bPressKey2));
        Assert.Equal((-1, -1), (link.GetQuaternionX(), link.GetBatteryGauge(Active)));
        Assert.Empty(bench.Asked);
    }

    [Fact]
    public void OnlySensorsPassTheScanEvenWhenTheirNamesComeLate()
    {
        using var bench = new LinkBench();
        // A name passes with eight plain characters beginning with a capital M or J. The others
        // are too short, too long, in the wrong case, of another letter, or hold a line break.
        string?[] names =
            [null, "J1234567", "M123456", "M12345678", "m1234567", "X1234567", "M123\n567", "J1234567", null];
        foreach (var (index, name) in names.Index())
            bench.Air.OnAdvertised(new Peripheral($"0{index}", name), -70);
        bench.Air.OnAdvertised(new Peripheral("00", "MLATECAT"), -70);
        // An advertisement without a name doesn't erase the name heard before.
        bench.Air.OnAdvertised(new Peripheral("00", null), -70);

        // 01 and 07 share a name, and only the later address is listed.
        m_SenInfo.ScanResult_SensorList_Fill(bench.Link);
        Assert.Equal(["MLATECAT 00", "J1234567 07"], Entries(m_SenInfo.m_ScanResult_SensorList));
    }

    /// <summary>
    /// A sensor takes two lines, name and address. Only the first pair is kept, and a name without
    /// an address restores nothing.
    /// </summary>
    [Theory]
    [InlineData("M1111111\r\nAA\r\nJ2222222\r\nBB\r\n", "M1111111\nAA\n")]
    [InlineData("M1111111\n", "")]
    public void TheFileRestoresItsFirstSensor(string before, string after)
    {
        using var bench = new LinkBench();
        string path = $"{Files.DataFolder}/BluetoothM.txt";
        File.WriteAllText(path, before);
        m_SenInfo.BlueTooth_FileLoad();
        m_SenInfo.BlueTooth_FileSave();
        Assert.Equal(after, File.ReadAllText(path));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(9)]
    public void TheVirtualSensorDeliversExactlyItsRecordingAt200SamplesASecond(int mode)
    {
        // W counts up from 0 to 300 and Z down, so a lost, repeated or misplaced sample shows up
        // in the comparison.
        MotionSample[] recording =
            [.. Enumerable.Range(0, 301).Select(i => new MotionSample((short)i, -1, 2, (short)-i))];
        var sensor = new SwingSensor { Motion = new RecordedMotion(recording), Battery = 64 };
        // Declared before the runtime, so it is disposed after it, when the runtime no longer
        // needs the folder.
        using var folder = new TempFolder();
        using var runtime =
            new Runtime(new HostPlatform { DataFolder = folder.Path, Bluetooth = new VirtualBridge(sensor) });
        var link = new BT_ManagerScript();
        string address = sensor.Identity.Address;
        Scenes.Place(new SceneObject("SensorObject", link));
        link.ConnectKnown(sensor.Identity);
        Tick(2);
        Assert.Equal(
            (true, 64, "1.00"),
            (link.IsConnect(address), link.GetBatteryGauge(address), link.GetDeviceVersion(address)));

        link.SetActiveID(address);
        (mode == 1 ? link.ChangeMode1 : mode == 2 ? link.ChangeMode2 : new Action(link.ChangeMode9))();
        link.RequestMotionData();
        Tick(GameClock.TicksPerSecond);
        Assert.Equal((mode, 200), (sensor.DataMode, link.GetQuaternionCount()));

        // The second second has room for 200 more samples but only 101 are left; the count of 0
        // below shows that the recording isn't played again.
        Tick(GameClock.TicksPerSecond);
        foreach (var sent in recording)
        {
            Assert.True(link.DequeueQuaternion(out var got));
            Assert.Equal((sent.W, sent.X, sent.Y, sent.Z), (got.m_nW, got.m_nX, got.m_nY, got.m_nZ));
        }
        Assert.Equal(0, link.GetQuaternionCount());

        link.PowerOff();
        Tick(1);
        Assert.Equal(
            (0, BT_ManagerScript.DISCONNECT_CODE.USER_POWEROFF), (link.GetConnectedIDCount(), link.m_eDisconnectCode));

        void Tick(int count)
        {
            for (int i = 0; i < count; i++)
                runtime.Tick();
        }
    }

    private static IEnumerable<string> Entries(List<GolfReturn> sensors) =>
        sensors.Select(sensor => $"{sensor.m_Str1} {sensor.m_Str2}");
}
