/*
 * Checks how the game finds, loses and regains its sensor, and what it shows the player meanwhile.
 * Sensor and game meet in a VirtualBridge, so a test causes a fault by changing the sensor or the
 * game's state and then lets game time run with Until or Wait. Linked starts with the built-in
 * sensor already active, while Scanning makes the game search for one. A closing Putt shows that
 * play goes on after the fault, since it has to link, arm and roll a ball.
 */
using Crestoval.VirtualSensor;
using static Crestoval.Scenarios.Tests.SensorScenario;

namespace Crestoval.Scenarios.Tests;

public class SensorConnectionTests
{
    private const string RealEntry = "J0000042\nC4:00:00:00:00:42\n";

    [Fact]
    public void TheVirtualSensorIsReadyAtOnceAndLeavesARealOnesEntryAlone()
    {
        var sensor = new SwingSensor();
        using var play = new SensorScenario(sensor, new VirtualBridge(sensor), RealEntry);
        play.UntilKeysCount();
        play.Game.UntilBallReady();
        Assert.InRange(Clock.RealTime, 0, 7);
        Assert.False(play.Shows("The sensor battery is low."));

        // Drops the automatic link, so that Register has to go through the scan dialog; the stored
        // entry must survive that too.
        m_SenMgr!.DisconnectAll();
        play.Register();
        play.Putt();
        Assert.Equal(RealEntry, play.Registered);
    }

    [Fact]
    public void ANewSensorIsScannedForAndRegistered()
    {
        using var play = Scanning(new SwingSensor("J0000042", "C4:00:00:00:00:42"), registered: null);
        play.Game.Until(() => play.Shows("Please register your sensor !"));

        play.Register();
        Assert.Equal(RealEntry, play.Registered);
        Assert.False(Controller.m_MsgBox1.Active);
        play.Putt();
    }

    [Fact]
    public void ARegisteredSensorIsFoundByNameAndAgainAfterItWasOff()
    {
        // The address ends in 99 where the entry has 42, so only the name can match. The entry
        // still holds 42 at the end.
        using var play = Scanning(new SwingSensor("J0000042", "C4:00:00:00:00:99"), RealEntry);
        play.Game.Until(() => play.Shows("Connecting... "));
        play.Putt();

        play.Sensor.SwitchOff();
        play.Game.Until(() => play.Shows("Connecting... "));
        play.Sensor.SwitchOn();
        play.Putt();
        Assert.Equal(RealEntry, play.Registered);
    }

    [Fact]
    public void AfterTwoScansTheGameWaitsForTheConnectButton()
    {
        using var play = Linked();
        play.Sensor.IsInReach = false;
        play.Game.Until(() => play.Game.CanTap("Connect"), 20);
        Assert.Equal(2, play.Logged.Count(line => line.Contains("[스캔 시작]")));

        play.Sensor.IsInReach = true;
        // The sensor is within reach for 30 s and stays unlinked, so the link below can only come
        // from the button.
        play.Game.Wait(30);
        Assert.False(IsActive);

        play.Game.Tap("Connect");
        play.Putt();
    }

    [Fact]
    public void ASensorLostInMidSwingPlaysNoShot()
    {
        using var play = Linked();
        play.Address(PuttSamples);
        play.Game.Until(() => m_SenData.m_Shot_State == ShotStage.Backswing);
        play.Sensor.IsInReach = false;
        play.Game.Wait(2);
        // A ball that is still READY means that the half-made swing was dropped, not played.
        Assert.Equal((ReadyStage.Idle, _BALL_STATE.READY), (m_SenData.m_Ready_State, CurrentBall!.m_State));

        play.Sensor.IsInReach = true;
        play.Putt();
    }

    [Fact]
    public void ALowBatteryIsToldForFourSecondsInEvery184()
    {
        using var play = Linked();
        var box = Controller.m_MsgBox2;
        play.Sensor.Battery = 22;
        play.Game.Wait(1);
        Assert.False(box.Active);

        // 22 is silent and 21 warns. The box then shows for 4 s and hides for 180 s, which makes
        // the cycle of 184 s.
        play.Sensor.Battery = 21;
        play.Game.Until(() => play.Shows("The sensor battery is low."), 0.1f);
        Assert.Equal(4, SecondsUntil(() => !box.Active), tolerance: 0.1);
        Assert.Equal(180, SecondsUntil(() => box.Active), tolerance: 0.2);
        play.Putt();

        double SecondsUntil(Func<bool> condition)
        {
            double start = Clock.RealTime;
            play.Game.Until(condition, 200);
            return Clock.RealTime - start;
        }
    }

    [Fact]
    public void ARejectedSwingShowsTheMissBanner()
    {
        using var play = Linked();
        // With 1 as the last argument the putt is rejected; with 0, below, the same samples roll
        // the ball again.
        gOption.HitMode_SetPlayHit(0, Clubs.PutterSlot, 1);
        play.Address(PuttSamples);
        play.Game.Until(() => play.Shows("M I S S"), 5);
        Assert.Equal((false, false), (play.Sensor.IsStreaming, play.Sensor.IsLampOn));
        Assert.Equal(_BALL_STATE.READY, CurrentBall!.m_State);

        gOption.HitMode_SetPlayHit(0, Clubs.PutterSlot, 0);
        play.Putt();
    }

    [Fact]
    public void AStalledWorkerIsReplacedAndAHealthyOneIsNot()
    {
        using var play = Linked();
        var first = Controller.m_Client;
        play.Game.Wait(10);
        play.Address(PuttSamples);
        Assert.Same(first, Controller.m_Client);

        // Halts the worker without telling the game. The replacement must come later than 5.5 s
        // and within 7.5 s of this, so a brief pause does not cost a worker its place.
        first.m_Thread_Stop = true;
        play.Game.Wait(5.5f);
        Assert.Same(first, Controller.m_Client);
        play.Game.Until(() => Controller.m_Client != first, 2);
        Assert.Equal(ReadyStage.Idle, m_SenData.m_Ready_State);
        play.Putt();
    }

    [Fact]
    public void TheBluetoothResetWaitsForTheSensorToGoAndThenSwitchesTheRadioOffAndOn()
    {
        using var play = Linked();
        var bridge = (VirtualBridge)Platform.Bluetooth!;
        // Asking for the reset must not cut a live link: 3 s later the radio is still on, and it
        // goes off only once the sensor is disconnected.
        Controller.BlueToothReSet_Event();
        play.Game.Wait(3);
        Assert.True(bridge.IsPowered);

        m_SenMgr!.DisconnectAll();
        play.Game.Until(() => !bridge.IsPowered, 1);
        play.Game.Until(() => bridge.IsPowered, 4.2f);
        play.Putt();
    }

    [Theory]
    [InlineData(_LANG_MODE.ENGLISH)]
    [InlineData(_LANG_MODE.KOREA)]
    [InlineData(_LANG_MODE.JAPAN)]
    [InlineData(_LANG_MODE.CHINA)]
    [InlineData(_LANG_MODE.TAIWAN)]
    public void EveryMessageFitsItsBox(_LANG_MODE language)
    {
        using var play = Linked();
        gPlay.m_LangMode = language;
        play.Sensor.Battery = 5;
        Check(() => Controller.m_MsgBox2.Active);
        // The boxes are awaited in the order in which the game reaches them: a sensor that is off
        // first brings the connecting box, then the one for giving up.
        play.Sensor.SwitchOff();
        Check(() => m_SenInfo.m_MsgBox1_State == Main_Senser.ConnectingBox);
        Check(() => m_SenInfo.m_MsgBox1_State == Main_Senser.GaveUpBox);
        Controller.BlueToothReSet_Event();
        Check(() => m_SenInfo.m_MsgBox1_State == Main_Senser.ResettingBox);
        // With no registered sensor left, the game asks for a registration.
        m_SenInfo.m_BlueTooth_SensorList.Clear();
        Check(() => m_SenInfo.m_MsgBox1_State == Main_Senser.RegisterBox);

        void Check(Func<bool> isShown)
        {
            play.Game.Until(isShown);
            play.Game.Tick();
            play.Game.CheckLayout();
        }
    }
}
