using Crestoval.VirtualSensor;

namespace Crestoval.Drive;

// Playing golf. All of it reaches the game as the virtual sensor's bytes.
public sealed partial class GameDriver
{
    // Long enough for the worker to take the last sample of a stream, and for the game to answer it.
    private const float DrainSeconds = 0.25f;

    public SwingSensor Sensor => Club.Sensor;

    private VirtualClub Club => Game.Club ?? throw new DriveException("This run has no virtual sensor.");

    /// <summary>Clicks or holds key 1, 2 or 3.</summary>
    public void PressSensorKey(int key, float seconds = 0)
    {
        if (key is < 1 or > 3)
            throw new DriveException("The sensor's keys are 1, 2 and 3.");
        Sensor.SetKey(key, true);
        Tick(Math.Max(1, TicksIn(seconds)));
        Sensor.SetKey(key, false);
        Tick(1 + SettleTicks);
    }

    /// <summary>Waits until the ball is ready and keys count, then addresses the ball and waits for the lamp.</summary>
    public void Address()
    {
        UntilPlayable();
        if (m_SenData.m_Ready_State == ReadyStage.Idle)
            Arm();
        Until(() => Sensor.IsLampOn, what: "the sensor's lamp");
    }

    /// <summary>Swings for about a distance. True once the ball is launched, false when the swing missed.</summary>
    public bool Swing(float metres, float faceDegrees = 0)
    {
        Address();
        Club.Player.Swing(metres, faceDegrees);
        return UntilSwingEnds(() => !Club.Player.IsSwinging);
    }

    /// <summary>
    /// Swings at the cup to stop about so far past it, or short of it where that is below 0, or as far as the club goes
    /// where that is short of it; with the face turned, off the line, so that a ball that reaches the cup runs by it.
    /// </summary>
    public bool AtTheCup(float past, float faceDegrees = 0)
    {
        UntilPlayable();
        float metres = GolfUtil.Distance3D_XZ(CurrentBall!.m_Shot_Pos, CurrentHole!.m_HoleCup_Average) + past;
        return Swing(MathF.Min(metres, CurrentBall.m_ClubDist), faceDegrees);
    }

    /// <summary>As <see cref="Swing"/>, but answers the request for the stream with exactly these samples.</summary>
    public bool Stream(RecordedMotion motion)
    {
        UntilPlayable();
        if (m_SenData.m_Ready_State != ReadyStage.Idle)
            PressSensorKey(2);

        Sensor.Motion = motion;
        Arm();
        bool isLaunched = UntilSwingEnds(() => motion.HasEnded);

        // The follow-through is still being sent while the ball flies.
        Ticked += HandBack;
        return isLaunched;

        void HandBack()
        {
            if (Sensor.Motion == motion && Sensor.IsStreaming && !motion.HasEnded)
                return;
            Ticked -= HandBack;
            if (Sensor.Motion == motion)
                Sensor.Motion = Club.Player;
        }
    }

    private void UntilPlayable()
    {
        Until(() => IsBallReady && Main_Senser.KeysCount, what: "a ready ball and a sensor whose keys count");

        // A new set-up asks the worker to drop the ready state; arming before it has done so would be undone.
        Until(() => !m_SenData.m_Senser_ReSet, what: "the swing worker");
        Tick(SettleTicks);
    }

    private void Arm()
    {
        PressSensorKey(2);
        if (m_SenData.m_Ready_State == ReadyStage.Idle)
            throw new DriveException("Key 2 did not arm the sensor; is a dialog open?");
    }

    private bool UntilSwingEnds(Func<bool> hasMotionEnded)
    {
        int quietTicks = 0;
        Until(
            () => !IsBallReady || m_SenData.m_Ready_State == ReadyStage.Idle
                || (hasMotionEnded() && ++quietTicks > TicksIn(DrainSeconds)),
            what: "the end of the swing");
        if (IsBallReady)
            Tick(SettleTicks);
        return !IsBallReady;
    }
}
