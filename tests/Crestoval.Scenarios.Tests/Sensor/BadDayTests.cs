/*
 * Plays the game over the real BlueZ bridge against a mock BlueZ, and checks that a sensor
 * connects, stays active and putts, or that the player is told what to do. Most tests describe the
 * radio in a BadDay, build the mock from it and call Begin, which starts the bridge and the game
 * and lets each game tick move the mock. Two tests do without the game and tick mock and bridge by
 * hand, with a Listener for the reports. Results are judged by the game clock, the shown texts and
 * the mock's history of steps.
 */
using Xunit.Abstractions;
using static Crestoval.Scenarios.Tests.SensorScenario;

namespace Crestoval.Scenarios.Tests;

/// <summary>The real bridge on a BlueZ that is slow, late, failing and refusing, as a real one can be.</summary>
public class BadDayTests(ITestOutputHelper output)
{
    /// <summary>
    /// The registration of a known sensor, its name and then its address, a line each; a game begun
    /// with it connects without a tap.
    /// </summary>
    private const string Entry = "J0000042\nC4:00:00:00:00:42\n";
    /// <summary>
    /// The mock's delays are counted in ticks of the game, so 6 * Second is six seconds on the game
    /// clock, however fast the test runs.
    /// </summary>
    private const int Second = GameClock.TicksPerSecond;

    /// <summary>How much later than on a kind radio a sensor may become active, besides what the day adds.</summary>
    private const double Slack = 6;

    /// <summary>
    /// Measured by the first case that needs it and kept for the others, since each measurement
    /// plays a whole game.
    /// </summary>
    private static double? kindSeconds;

    /// <summary>Each day, and how much later it may make the sensor active.</summary>
    private static readonly Dictionary<string, (BadDay How, double Delay)> Table = new()
    {
        ["an ordinary day"] = (new BadDay(), 0),
        ["services resolved after 6 s"] = (new BadDay { ResolveTicks = 6 * Second }, 6),
        ["services resolved after 8 s"] = (new BadDay { ResolveTicks = 8 * Second }, 8),
        ["services resolved after 12 s, past the wait for the connection"] =
            (new BadDay { ResolveTicks = 12 * Second }, 12),
        ["objects exported after the services"] = (new BadDay { ExportTicks = Second / 2 }, 1),
        ["connection aborted once"] = (new BadDay { ConnectAborts = 1 }, 1),
        ["connection aborted twice"] = (new BadDay { ConnectAborts = 2 }, 2),

        // The bridge gives up, and the game begins its next round at once rather than waiting out its timer.
        ["connection aborted four times"] = (new BadDay { ConnectAborts = 4 }, 10),
        ["discovery refused once"] = (new BadDay { DiscoveryRefusals = 1 }, 1),
        ["a subscription answered in progress"] = (new BadDay { NotifyRefusals = 1 }, 0),
        ["a cached device"] = (new BadDay { IsCached = true }, 0),
        ["a late name"] = (new BadDay { NameTicks = 2 * Second }, 2),
        ["a link lost once before its services"] = (new BadDay { EarlyDrops = 1 }, 1),
        ["a link lost once before BlueZ answers its Connect"] = (new BadDay { LinksLostWhileConnectWaits = 1 }, 1),
    };

    private static readonly BadDay LostWhileConnectWaits = new() { LinksLostWhileConnectWaits = 1 };

    /// <summary>
    /// Kept in the same way as the time of the kind radio, but measured on a default BadDay.
    /// </summary>
    private static double? ordinarySeconds;

    /// <summary>BlueZ as it is set up by default, with the ways of a real one that concern a returning sensor.</summary>
    private static readonly BadDay Real = new()
    {
        IsCacheKept = true,
        DisconnectTicks = 2 * Second,
        TemporaryTicks = 30 * Second,
    };

    /// <summary>
    /// The cases carry only the name of a day, and the test looks up the rest, so a new entry in
    /// the table becomes a case by itself.
    /// </summary>
    public static TheoryData<string> Days => [.. Table.Keys];

    [Theory]
    [MemberData(nameof(Days))]
    public void ARegisteredSensorBecomesActiveStaysActiveAndPutts(string day)
    {
        double kind = kindSeconds ??= SecondsToActiveAndPutt(null, "a kind radio");
        double seconds = SecondsToActiveAndPutt(Table[day].How, day);
        // If a kind radio takes 5 s, services resolved after 6 s must give an active sensor within
        // 5 + 6 + 6 = 17 s.
        Assert.InRange(seconds, 0, kind + Table[day].Delay + Slack);
    }

    [Fact]
    public void ASensorRegisteredWhileItsServicesTakeSixSecondsStaysActiveAfterTheDialog()
    {
        using var blueZ = new MockBlueZ(day: new BadDay { ResolveTicks = 6 * Second });
        // Nothing is registered beforehand, so the sensor has to be registered through the dialog
        // while its services are still being resolved.
        using var play = Begin(blueZ, registered: null);
        play.Register();
        double closed = Clock.RealTime;
        // Counting starts once the dialog is closed, so only a loss after that fails the test.
        var losses = play.CountLosses();
        play.Game.Wait(20);
        play.Putt();
        Assert.Equal(0, losses());
        output.WriteLine($"dialog closed at {closed:F1} s, still active 20 s later and after a putt");
    }

    /// <summary>
    /// The last column says whether BlueZ reports its power state. Without it the bridge has only
    /// the switch files to go by, and these are the same for "off" and "off-enabling", so the
    /// latter has no case of that kind.
    /// </summary>
    [Theory]
    [InlineData("off", "Bluetooth is switched off. Switch it on", true)]
    [InlineData("off-blocked", "by itself:\nrfkill unblock bluetooth", true)]
    [InlineData("off-enabling", "Bluetooth is being switched on.", true)]
    [InlineData("off", "Bluetooth is switched off. Switch it on", false)]
    [InlineData("off-blocked", "by itself:\nrfkill unblock bluetooth", false)]
    public void AnAdapterThatIsOffIsAdvisedOnAndConnectsOnceItIsOn(string powerState, string advice, bool isNamed)
    {
        // Older BlueZ does not say why its adapter is off; the kernel's radio switches show it.
        using var switches = new TempFolder();
        // A folder laid out like the kernel's rfkill entries stands in for those of the machine;
        // only the soft switch differs between the cases, with 1 for blocked.
        Directory.CreateDirectory(switches["rfkill0"]);
        File.WriteAllText(switches["rfkill0/type"], "bluetooth\n");
        File.WriteAllText(switches["rfkill0/soft"], powerState == "off-blocked" ? "1\n" : "0\n");
        File.WriteAllText(switches["rfkill0/hard"], "0\n");

        using var blueZ = new MockBlueZ(day: new BadDay
        {
            PowerState = powerState,
            EnableTicks = 12 * Second,
            HasPowerState = isNamed,
        });
        using var play = Begin(blueZ, Entry, switches.Path);
        play.Game.UntilBallReady();
        play.Game.Until(() => Says(play, advice), 6);
        // The advice must stay on the screen, not just flash up between two attempts to connect.
        play.Game.Wait(4);
        Assert.True(Says(play, advice));
        Assert.False(IsActive);

        if (powerState == "off-blocked")
        {
            // Switching it on from the game is refused while rfkill blocks it.
            Platform.Activity.BluetoothOn("BtOn");
            play.Game.Wait(1);
            Assert.False(blueZ.IsPowered);
        }

        // An adapter that is already being switched on must come on without help, so the test only
        // waits for it.
        if (powerState != "off-enabling")
            blueZ.SwitchOn();
        play.Game.Until(() => blueZ.IsPowered, 10);
        double on = Clock.RealTime;
        // Nobody taps anything here: the registered sensor has to connect by itself, as the advice
        // promises.
        play.Game.Until(() => IsActive, 15);
        Assert.False(Says(play, advice));
        output.WriteLine($"{powerState}: active {Clock.RealTime - on:F1} s after the adapter came on");
        play.Putt();
    }

    [Fact]
    public void WithoutBlueZAnAdapterOrPermissionTheGameStillStartsAndSaysWhatToDo()
    {
        // This mock is never started, so nothing on the bus answers as BlueZ.
        using (var silent = new MockBlueZ())
        using (Starting(silent, "Start it:\nsystemctl start bluetooth")) { }

        // The bus policy denies messages to BlueZ, so it is running but the game may not talk to
        // it.
        using (var guarded = new MockBlueZ("""<deny send_destination="org.bluez"/>"""))
        {
            guarded.Start();
            using (Starting(guarded, "Join the group bluetooth", isHeard: false)) { }
        }

        // BlueZ runs here but has no adapter until PlugIn, after which the same game must find the
        // adapter and connect.
        using var blueZ = new MockBlueZ(day: new BadDay());
        blueZ.Start();
        using var play = Starting(blueZ, "There is no Bluetooth adapter. Plug one in.");
        blueZ.PlugIn();
        play.Game.Until(() => IsActive, 15);
        play.Putt();
    }

    /// <summary>A game that has started as far as its first ball, and gives this advice.</summary>
    /// <param name="isHeard">The test may talk to the mock; a bus that denies BlueZ to the game denies it to all.</param>
    private static SensorScenario Starting(MockBlueZ bus, string advice, bool isHeard = true)
    {
        // Unlike Begin, this neither starts the mock nor plugs in an adapter, since what is
        // missing is the very thing under test. The caller disposes of the game it gets.
        var play = new SensorScenario(bus.Sensor, BlueZBridge.Begin(_ => { }, bus.Address), Entry);
        if (isHeard)
            play.Game.Ticked += bus.Tick;
        play.Game.UntilBallReady();
        play.Game.Until(() => Says(play, advice), 6);
        return play;
    }

    /// <summary>
    /// The first address is known to BlueZ in capitals and is asked for in small letters; the
    /// reports must repeat it as the caller wrote it. The second belongs to no device and must be
    /// reported as failed, not left without an answer.
    /// </summary>
    [Fact]
    public void TheBridgeTakesAnAddressInAnyCaseAndReportsADeviceThatBlueZDoesNotHold()
    {
        using var blueZ = new MockBlueZ(day: new BadDay { IsCached = true });
        blueZ.Start();
        blueZ.PlugIn();
        using var bridge = BlueZBridge.Start(_ => { }, blueZ.Address);
        var heard = new Listener();
        bridge.Open(heard);

        bridge.Connect("c4:00:00:00:00:42");
        bridge.Connect("C4:00:00:00:00:99");
        // Without a game nothing else moves the two sides, so each is ticked here, until the four
        // expected reports are in or two seconds have passed.
        for (int tick = 0; tick < 2 * Second && heard.Said.Count < 4; tick++)
        {
            blueZ.Tick();
            bridge.Tick();
        }
        // The reports on the two addresses may come in either order, so they are sorted first. The
        // long identifiers are cut down to their telling part:
        // 0000fff1-0000-1000-8000-00805f9b34fb becomes fff1.
        Assert.Equal(
            ["connected c4:00:00:00:00:42", "failed C4:00:00:00:00:99", "found c4:00:00:00:00:42 fff1",
                "found c4:00:00:00:00:42 fff2"],
            heard.Said.Select(said => said.Replace("-0000-1000-8000-00805f9b34fb", "").Replace("0000fff", "fff"))
                .Order());
    }

    [Fact]
    public void TheScanDialogSaysWhatToDoAboutTheRadioAndSearchesOnceItIsOn()
    {
        const string advice = "Bluetooth is switched off. Switch it on, and the sensor connects by itself.";
        using var blueZ = new MockBlueZ(day: new BadDay { PowerState = "off" });
        using var play = Begin(blueZ, registered: null);
        play.Game.UntilBallReady();
        play.Game.Open("PopBlueTooth1");
        play.Game.Until(() => play.Shows(advice), 1);

        // Long past the time of a scan, it neither searches nor says that it found nothing.
        play.Game.Wait(7);
        Assert.True(play.Shows(advice));
        string[] searchOrNone =
            ["Searching...", "Searching sensor.", "No sensor found", "Switch the sensor on, search, and tap its name."];
        // Fails if a shown text equals one of the four, so neither a running nor an empty search
        // may be hinted at while the radio is off.
        Assert.DoesNotContain(play.Game.Texts(), searchOrNone.Contains);
        foreach (var language in Enum.GetValues<_LANG_MODE>())
        {
            gPlay.m_LangMode = language;
            foreach (var size in (Resolution[])[new(1024, 768), new(1280, 720)])
            {
                Platform.ScreenSize = size;
                play.Game.Tick();
                play.Game.CheckLayout();
            }
            if (language == _LANG_MODE.KOREA)
                Assert.True(play.Shows("블루투스가 꺼져 있습니다. 블루투스를 켜면 센서가 자동으로 연결됩니다."));
        }
        // The waits below look for English texts, and the loop has left another language set.
        gPlay.m_LangMode = _LANG_MODE.ENGLISH;

        blueZ.SwitchOn();
        // The search has to begin by itself once the adapter is on; Search is not tapped.
        play.Game.Until(() => play.Shows("Searching sensor."), 1);
        Assert.False(play.Shows(advice));
        string name = play.Sensor.Identity.Name!;
        play.Game.Until(() => play.Game.CanTap(name), 8);
        play.Game.Tap(name);
        play.Game.Until(() => IsActive, 10, "an active sensor");
    }

    [Fact]
    public void DiscoveryIsOverBeforeEachConnect()
    {
        using var blueZ = new MockBlueZ(day: new BadDay());
        using var play = Begin(blueZ, Entry);
        play.Game.Until(() => IsActive, 30, "an active sensor");
        // The whole history is compared, so a second attempt or a lost link would fail the test
        // too.
        Assert.Equal(["connect", "link up"], blueZ.History());
    }

    [Fact]
    public void AConnectionThatTheGameGivesUpIsCancelledThoughItWasAskedForTwice()
    {
        // The link would take 40 s, far longer than the game waits, so the attempt has to end by
        // being given up.
        using var blueZ = new MockBlueZ(day: new BadDay { LinkTicks = 40 * Second });
        using var play = Begin(blueZ, registered: null);
        play.Game.UntilBallReady();
        string name = OpenScanList(play);
        play.Game.Tap(name);
        play.Game.Wait(2);
        play.Game.Tap(name);
        play.Game.Until(() => play.Shows("Failed to invoke sensor."), 15);
        // Two taps leave a single connect, so the second joined the attempt under way, and a
        // single cancel ends it.
        Assert.Equal(["connect", "cancel"], blueZ.History());

        // Long after the link would have come, it has not.
        play.Game.Wait(30);
        Assert.Equal(["connect", "cancel"], blueZ.History());

        // From here on a link takes a fifth of a second, so the next attempt can succeed.
        blueZ.SetLinkTicks(Second / 5);
        play.Game.Tap("Close");
        play.Game.Until(() => IsActive, 20, "an active sensor");
        // The tap registered the sensor, so closing the list is enough for the game to connect it.
        // Only the first four steps are compared; later ones do not matter here.
        Assert.Equal(["connect", "cancel", "connect", "link up"], blueZ.History().Take(4));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AConnectionThatAnotherProgramHasAskedForIsWaitedForWithoutAFailure(bool isOld, bool isGivenUp)
    {
        using var blueZ = new MockBlueZ(day: new BadDay { IsCached = true, LinkTicks = Second, IsOldErrors = isOld });
        blueZ.Start();
        blueZ.PlugIn();
        using var bridge = BlueZBridge.Start(_ => { }, blueZ.Address);
        var heard = new Listener();
        bridge.Open(heard);
        // The other program asks first, and the tick lets its request reach the mock before the
        // bridge makes its own.
        var other = blueZ.ConnectAsAnotherClient();
        blueZ.Tick();

        bridge.Connect("C4:00:00:00:00:42");
        // A link takes one second, so giving up after half a second comes before it. In that case
        // nothing is reported and the loop runs its full three seconds, long enough for a wrong
        // report to show.
        for (int tick = 0; tick < 3 * Second && heard.Said.Count < 3; tick++)
        {
            // The game's giving up leaves the other program's request alone.
            if (isGivenUp && tick == Second / 2)
                bridge.Disconnect("C4:00:00:00:00:42");
            blueZ.Tick();
            bridge.Tick();
        }
        Assert.True(other.IsCompletedSuccessfully);
        // Both requests are recorded but there is one link and no cancel, even when the game gave
        // up.
        Assert.Equal(["connect", "connect", "link up"], blueZ.History());
        string[] said = isGivenUp
            ? []
            : ["connected C4:00:00:00:00:42", "found C4:00:00:00:00:42 fff1", "found C4:00:00:00:00:42 fff2"];
        // The order counts here, unlike in the test with two addresses: the connection must be
        // reported before its characteristics.
        Assert.Equal(
            said,
            heard.Said.Select(said => said.Replace("-0000-1000-8000-00805f9b34fb", "").Replace("0000fff", "fff")));
    }

    /// <summary>
    /// A sensor tapped in the scan list, and how BlueZ behaves; whether it is registered, and so active before the
    /// list opens; how long the list stays open before the tap, and what BlueZ has done by then; how many seconds the
    /// sensor may take to become active after the tap, and must then stay so; and what BlueZ has done in all.
    /// </summary>
    private static Dictionary<string, Tap> Taps => new()
    {
        ["the connected sensor, once BlueZ lets it go"] = new(
            new BadDay { DisconnectTicks = 2 * Second }, Entry, Open: 0, DoneBefore: null, Within: 15, Stays: 10,
            ["connect", "link up", "connect", "link up"]),
        ["a sensor that BlueZ has forgotten"] = new(
            Real, Registered: null, Open: 35, DoneBefore: "forget", Within: 20, Stays: 0, History: null),
        ["a link lost before BlueZ answers its Connect"] = new(
            LostWhileConnectWaits, Registered: null, Open: 0, DoneBefore: null, Within: 15, Stays: 3,
            ["connect", "link up", "link lost", "connect", "link up"]),
    };

    public static TheoryData<string> Tapped => [.. Taps.Keys];

    [Theory]
    [MemberData(nameof(Tapped))]
    public void ASensorTappedInTheScanListConnectsWithoutAFailureAndStays(string tapped)
    {
        var (day, registered, open, doneBefore, within, stays, history) = Taps[tapped];
        using var blueZ = new MockBlueZ(day: day);
        using var play = Begin(blueZ, registered);
        // A registered sensor has to be active before the list opens, so that the tap meets a link
        // which must first be let go.
        if (registered is not null)
            play.Game.Until(() => IsActive, 30, "an active sensor");
        play.Game.UntilBallReady();
        string name = OpenScanList(play);
        play.Game.Wait(open);
        // The 35 s for which the list stays open outlast the 30 s of TemporaryTicks; this makes
        // sure that the device was really forgotten before the tap, or the case would test
        // nothing.
        if (doneBefore is not null)
            Assert.Contains(doneBefore, blueZ.History());
        // Failures are counted from before the tap, but losses only once the sensor is active,
        // because letting go of an earlier link is part of connecting anew.
        var failures = CountFailures(play);

        TapUntilActive(play, name, within, tapped);
        var losses = play.CountLosses();
        play.Game.Wait(stays);
        Assert.Equal((0, 0), (failures(), losses()));
        Assert.True(IsActive);
        // A case without a history leaves the steps open and is judged by the counts alone.
        if (history is not null)
            Assert.Equal(history, blueZ.History());
        play.Game.Tap("Close");
        play.Putt();
    }

    [Fact]
    public void ALinkLostBeforeBlueZAnswersItsConnectIsAskedForAgainInTheSameRoundOfTheAutomaticConnection()
    {
        double ordinary = ordinarySeconds ??= SecondsToActiveAndPutt(new BadDay(), "an ordinary day");
        using var blueZ = new MockBlueZ(day: LostWhileConnectWaits);
        using var play = Begin(blueZ, Entry);
        int failedTicks = 0;
        // The manager may not exist yet on early ticks; null is not equal to true, so such a tick
        // adds nothing.
        play.Game.Ticked += () => failedTicks += m_SenMgr?.IsConnectFailed("C4:00:00:00:00:42") == true ? 1 : 0;
        play.Game.Until(() => IsActive, 40, "an active sensor");
        double active = Clock.RealTime;
        // One round of the automatic connection and no tick with a failure: the second connect in
        // the history below was made within the first round.
        Assert.Equal((1, 0), (m_SenInfo.m_AutoConnect_Count, failedTicks));
        // The lost link may cost up to 7 s more than an ordinary day.
        Assert.InRange(active, 0, ordinary + 7);
        Assert.Equal(["connect", "link up", "link lost", "connect", "link up"], blueZ.History());

        var losses = play.CountLosses();
        play.Game.Wait(15);
        play.Putt();
        Assert.Equal((0, 0), (losses(), failedTicks));
        output.WriteLine($"a link lost before the answer: active at {active:F1} s, an ordinary day at {ordinary:F1} s");
    }

    /// <summary>How a sensor is lost; the number is how long it stays lost, in seconds.</summary>
    public static TheoryData<string, int> Losses => new()
    {
        { "a dropped link, as on suspend", 0 },
        { "out of reach", 20 },
    };

    [Theory]
    [MemberData(nameof(Losses))]
    public void ASensorThatBlueZKeepsComesBackAfterItWasLost(string loss, int seconds)
    {
        using var blueZ = new MockBlueZ(day: Real);
        using var play = Begin(blueZ, Entry);
        play.Game.Until(() => IsActive, 30, "an active sensor");
        play.Putt();

        // Zero seconds means that only the link breaks while the sensor stays in reach; otherwise
        // the sensor itself goes away for that long.
        if (seconds == 0)
            blueZ.DropLink();
        else
            blueZ.GoAway();
        play.Game.Until(() => !IsActive, 5);
        play.Game.Wait(seconds);
        blueZ.ComeBack();
        double back = Clock.RealTime;
        int taps = 0;
        // The condition also acts: if the game offers Connect, it is tapped once at most, as a
        // player might. A sensor that comes back by itself passes with no tap, and the output
        // shows which it was.
        play.Game.Until(() =>
        {
            if (taps == 0 && play.Game.CanTap("Connect"))
            {
                play.Game.Tap("Connect");
                taps++;
            }
            return IsActive;
        }, 20, "an active sensor");
        output.WriteLine($"{loss}: active {Clock.RealTime - back:F1} s after its return, with {taps} taps");
        play.Putt();
    }

    [Fact]
    public void ASensorThatNeverAnswersTheHandshakeIsLetGoAndTheRadioIsFree()
    {
        using var blueZ = new MockBlueZ(day: new BadDay());
        // The sensor is given these lines as its side of the handshake, and with them it must
        // never become active.
        using var play = Begin(blueZ, Entry, handshake: "ABC\nABCDEFGH\nABCDE\n");
        play.Game.Until(() => blueZ.History().Contains("link up"), 20);
        // A second connect shows that the bridge let go of the silent sensor and was free to try
        // again.
        play.Game.Until(() => blueZ.History().Count(step => step == "connect") == 2, 25);
        Assert.Contains(play.Logged, line => line.Contains("did not answer the handshake", StringComparison.Ordinal));
        Assert.Equal(["connect", "link up", "connect"], blueZ.History().Take(3));
        Assert.False(IsActive);
    }

    /// <summary>
    /// Looks for a part of a text, so a case needs to give only the piece that tells its advice
    /// from the others.
    /// </summary>
    private static bool Says(SensorScenario play, string advice) =>
        play.Game.Texts().Any(text => text.Contains(advice, StringComparison.Ordinal));

    /// <summary>
    /// The mock must be running with its adapter before the bridge starts, and it moves only
    /// through the game's ticks. Callers declare the mock before the game, so that the game is
    /// disposed of first. The default folder for the switches keeps the test from reading those of
    /// the machine it runs on.
    /// </summary>
    private static SensorScenario Begin(
        MockBlueZ blueZ, string? registered, string radioSwitches = "/nowhere", string? handshake = null)
    {
        blueZ.Start();
        blueZ.PlugIn();
        var bridge = BlueZBridge.Start(_ => { }, blueZ.Address, radioSwitches);
        var play = new SensorScenario(blueZ.Sensor, bridge, registered, handshake: handshake);
        play.Game.Ticked += blueZ.Tick;
        return play;
    }

    /// <summary>Taps the sensor in the scan list and waits, at most that many seconds, until it is active.</summary>
    private void TapUntilActive(SensorScenario play, string name, float seconds, string what)
    {
        play.Game.Tap(name);
        // The time is taken after the tap, so what is written out is the wait for the sensor
        // alone.
        double tapped = Clock.RealTime;
        play.Game.Until(() => IsActive, seconds, "an active sensor");
        output.WriteLine($"{what}: active {Clock.RealTime - tapped:F1} s after the tap");
    }

    /// <summary>Opens the scan list and waits until the sensor stands in it; its name.</summary>
    private static string OpenScanList(SensorScenario play)
    {
        play.Game.Open("PopBlueTooth1");
        string name = play.Sensor.Identity.Name!;
        // A name that can be tapped is a stronger sign than a text on the screen: the row is ready
        // for use.
        play.Game.Until(() => play.Game.CanTap(name), 8);
        return name;
    }

    /// <summary>Counts the ticks on which the scan list says that the connection failed.</summary>
    private static Func<int> CountFailures(SensorScenario play)
    {
        // A message that stands for a second counts once for each of its ticks, so only zero says
        // anything exact. The returned function reads the count at the time of the call.
        int failures = 0;
        play.Game.Ticked += () => failures += play.Shows("Failed to invoke sensor.") ? 1 : 0;
        return () => failures;
    }

    /// <summary>
    /// Plays one game with a registered sensor and gives the clock time at which it became active;
    /// a null day means the kind radio. The time is read before the 15 s of waiting and the putt,
    /// which only prove that the sensor stays, so they do not lengthen the result.
    /// </summary>
    private double SecondsToActiveAndPutt(BadDay? how, string day)
    {
        using var blueZ = new MockBlueZ(day: how);
        using var play = Begin(blueZ, Entry);
        play.Game.Until(() => IsActive, 40, "an active sensor");
        double seconds = Clock.RealTime;
        var losses = play.CountLosses();
        play.Game.Wait(15);
        play.Putt();
        Assert.Equal(0, losses());
        output.WriteLine($"{day}: active at {seconds:F1} s");
        return seconds;
    }

    private sealed record Tap(
        BadDay Day, string? Registered, float Open, string? DoneBefore, float Within, float Stays, string[]? History);

    /// <summary>Writes down what the bridge reports, but the notifications.</summary>
    private sealed class Listener : IBluetoothListener
    {
        public List<string> Said { get; } = [];

        /// <summary>
        /// Advertisements and notifications are left out, as their number depends on timing and
        /// would upset the exact lists that the tests compare.
        /// </summary>
        public void OnAdvertised(Peripheral peripheral, int signalStrength) { }

        public void OnConnected(string address) => Said.Add($"connected {address}");

        public void OnCharacteristicFound(string address, string service, string characteristic) =>
            Said.Add($"found {address} {characteristic}");

        public void OnNotified(string address, ReadOnlySpan<byte> bytes) { }

        public void OnDisconnected(string address) => Said.Add($"disconnected {address}");

        public void OnConnectFailed(string address) => Said.Add($"failed {address}");
    }
}
