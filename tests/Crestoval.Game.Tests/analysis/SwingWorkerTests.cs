/*
 * Drives the swing worker through arming, address, backswing and refusal, mostly with made-up club
 * poses. Address supplies the still samples that make the worker ready, and Move adds a motion
 * that starts from that pose. SwingBench feeds them straight to the worker, except in the thread
 * test, where frames travel over the link to a worker on its own thread. Results are read from the
 * shared sensor data, the shot and the bench's list of events.
 */
using Crestoval.VirtualSensor;

namespace Crestoval.Game.Tests;

public class SwingWorkerTests
{
    private const string Putt = "putt-right-noball-3m";

    [Fact]
    public void OnARealThreadItIsArmedHandsOverAndStops()
    {
        using var bench = new SwingBench(useThreads: true);
        SwingBench.Hand(_GOLF_CLUB.PUTTER);

        bench.Stream(SwingBench.Recording(Putt));
        Assert.True(gShotData.m_Event);
        Assert.Equal(3.28f, gShotData.m_SpeedEx_Kivra, 0.04f);

        // A second swing finds the first shot still waiting.
        gOption.m_GreenSpeed = 7;
        // Armed directly, because Stream would clear m_Event first and the earlier shot would no
        // longer be waiting. The speed below must still be that of the first swing.
        m_SenData.Arm();
        bench.Link.RequestMotionData();
        bench.TickUntil(() => m_SenData.m_Shot_State == ShotStage.Finished);
        Assert.Equal(3.28f, gShotData.m_SpeedEx_Kivra, 0.04f);

        // Had the worker not ended by itself, it would serve the drop request and go on counting.
        bench.Worker.m_Thread_Stop = true;
        // Counts consecutive ticks without a change in the worker's counter. The right side of the
        // assignment is evaluated first, so it compares with the previous tick's value. After 51
        // unchanged ticks the worker counts as stopped.
        int still = 0, heartbeat = -1;
        bench.TickUntil(() =>
        {
            (still, heartbeat) = (heartbeat == m_SenData.m_Thread_Count ? still + 1 : 0, m_SenData.m_Thread_Count);
            return still > 50;
        });
        m_SenData.m_Senser_ReSet = true;
        // Run by hand on the test's thread, a pass must report that it is finished and leave the
        // drop request unserved.
        Assert.Equal(WorkerPool.Finished, bench.Worker.MainProc());
        Assert.True(m_SenData.m_Senser_ReSet);
    }

    [Fact]
    public void TheDropRequestIsServedOnlyInPlay()
    {
        using var bench = new SwingBench();
        m_SenData.Arm();
        m_SenData.m_Senser_ReSet = true;
        // The high count must come back as 0 after one pass, even outside play, while the request
        // itself stays pending until the view is PLAY again.
        m_SenData.m_Thread_Count = 10_000;

        gPlay.m_ViewMode = _VIEW_MODE.SELECT;
        bench.Worker.MainProc();
        Assert.Equal((ReadyStage.Armed, 0), (m_SenData.m_Ready_State, m_SenData.m_Thread_Count));

        gPlay.m_ViewMode = _VIEW_MODE.PLAY;
        bench.Worker.MainProc();
        Assert.Equal((ReadyStage.Idle, SenEvent.ReadyDropped), (m_SenData.m_Ready_State, m_SenData.TakeEvent()));
    }

    /// <summary>
    /// The limit is exact: 201 equal samples leave the worker armed, and the 202nd makes it ready.
    /// </summary>
    [Theory]
    [InlineData(201, ReadyStage.Armed)]
    [InlineData(202, ReadyStage.Ready)]
    public void TheAddressIsTakenAfterASecondOfStillness(int samples, int state)
    {
        using var bench = new SwingBench();
        bench.Feed(Enumerable.Repeat(Club(0, 0, 0), samples));
        Assert.Equal(state, m_SenData.m_Ready_State);
    }

    /// <summary>
    /// The flag is the index of the miss raised, and -1 means none, as Array.IndexOf returns it.
    /// The wrong way depends on the hand: +25 degrees is a miss for a right-handed putter and fine
    /// for a left-handed one. For the iron the pace counts too: 35 degrees in one sample is a miss,
    /// but spread over 100 samples it is not.
    /// </summary>
    [Theory]
    [InlineData(_GOLF_CLUB.PUTTER, true, 0, 0, 70, MissFlag.FaceTurned)]
    [InlineData(_GOLF_CLUB.PUTTER, true, 0, -10, 70, MissFlag.FaceTurned)]
    [InlineData(_GOLF_CLUB.PUTTER, true, 0, 25, 0, MissFlag.WrongWay)]
    [InlineData(_GOLF_CLUB.PUTTER, false, 0, -25, 0, MissFlag.WrongWay)]
    [InlineData(_GOLF_CLUB.PUTTER, false, 0, 25, 0, -1)]
    [InlineData(_GOLF_CLUB.IRON7, true, 0, 35, 0, MissFlag.WrongWay, 1)]
    [InlineData(_GOLF_CLUB.IRON7, false, 0, -35, 0, MissFlag.WrongWay, 1)]
    [InlineData(_GOLF_CLUB.IRON7, true, 0, 35, 0, -1)]
    [InlineData(_GOLF_CLUB.IRON7, true, 50, 7, 0, MissFlag.Lifted)]
    public void ABadStartDropsTheSwing(
        _GOLF_CLUB club, bool isRight, float lift, float swing, float turn, int flag, int samples = 100)
    {
        using var bench = new SwingBench();
        SwingBench.Hand(club, isRight);

        bench.Feed([.. Address, .. Move(samples, share => Club(lift * share, swing * share, turn * share))]);

        Assert.Equal(flag, Array.IndexOf(m_SenData.m_MissShot, true));
        Assert.Equal(flag < 0 ? SenEvent.Ready : SenEvent.Disarmed, bench.Events[^1]);
    }

    [Fact]
    public void APracticeSwingThatStopsShortIsOutOfRange()
    {
        using var bench = new SwingBench();
        SwingBench.Hand(_GOLF_CLUB.IRON7);

        // The club goes back to -90 degrees and returns, but the cap holds it at -33 from sample
        // 57 of 150 (-90 + 150 * 0.38), so it never gets back to the address angle.
        bench.Feed(
        [
            .. Address,
            .. Move(100, share => Club(20 * share, -90 * share, 0)),
            .. Move(150, share => Club(20, MathF.Min(-90 + 150 * share, -33), 0)),
        ]);

        Assert.Equal(SenEvent.Rejected, bench.Events[^1]);
        Assert.Equal(MissFlag.OutOfRange, Array.IndexOf(m_SenData.m_MissShot, true));
        Assert.False(gShotData.m_Event);
    }

    [Theory]
    [InlineData(_GOLF_CLUB.PUTTER, false)]
    [InlineData(_GOLF_CLUB.PUTTER, true)]
    [InlineData(_GOLF_CLUB.DRIVER, false)]
    [InlineData(_GOLF_CLUB.DRIVER, true)]
    [InlineData(_GOLF_CLUB.IRON7, true)]
    public void NonsenseFromTheSensorLeavesEveryNumberFinite(_GOLF_CLUB club, bool hitsBall)
    {
        using var bench = new SwingBench();
        SwingBench.Hand(club, hitsBall: hitsBall);
        // A fixed seed keeps the sequence the same on each run.
        var random = new Random(5);
        MotionSample[] awkward =
            [default, new(7071, 0, -7071, 0), new(7071, 0, 7071, 0), new(short.MinValue, short.MaxValue, 1, -1)];

        bench.Feed([.. Address, .. Move(300, _ => awkward[random.Next(awkward.Length)])]);
        // Sets the hit index by hand, from 150 to 575, so the result is computed at many places in
        // the nonsense and not just where the worker might find a hit.
        for (m_SenData.m_HitNum = 150; m_SenData.m_HitNum < 600; m_SenData.m_HitNum += 25)
        {
            bench.Worker.m_Result.Set(SwingBench.Player);
            AssertFinite(bench.Worker.m_Result);
        }
        Assert.All(m_SenData.m_Move_Data[..600], AssertFinite);
    }

    [Fact]
    public void FollowingASwingAllocatesNothing()
    {
        using var bench = new SwingBench();
        SwingBench.Hand(_GOLF_CLUB.IRON7);
        MotionSample[] backswing = [.. Address, .. Move(200, share => Club(0, -120 * share, 0))];
        // A warm-up, so that one-time allocations are over before the measurement. The samples are
        // in an array already, which keeps the loop below from allocating by itself.
        bench.Feed(backswing);
        m_SenData.Arm();

        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var sample in backswing)
            bench.Worker.Follow(SwingBench.Player, sample.X, sample.Y, sample.Z, sample.W);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(ShotStage.Backswing, m_SenData.m_Shot_State);
    }

    /// <summary>
    /// 210 samples are eight more than the worker needs to become ready.
    /// </summary>
    private static IEnumerable<MotionSample> Address => Enumerable.Repeat(Club(0, 0, 0), 210);

    /// <summary>
    /// The angles are relative to a club pitched at -60 degrees, so Club(0, 0, 0) is the address
    /// pose.
    /// </summary>
    private static MotionSample Club(float lift, float swing, float turn) =>
        MotionSample.FromScene(Rotations.FromEuler(-60, 0, 0) * Rotations.FromEuler(lift, swing, turn));

    /// <summary>
    /// The share runs from 1/samples to exactly 1, so a single sample jumps straight to the end
    /// pose.
    /// </summary>
    private static IEnumerable<MotionSample> Move(int samples, Func<float, MotionSample> at) =>
        Enumerable.Range(1, samples).Select(index => at((float)index / samples));

    /// <summary>
    /// A NaN or infinite component makes the length non-finite too, so one check covers a whole
    /// vector or rotation. Fields of other types pass.
    /// </summary>
    private static void AssertFinite(object record) =>
        Assert.All(record.GetType().GetFields(), field => Assert.True(
            field.GetValue(record) switch
            {
                float number => float.IsFinite(number),
                float[] numbers => numbers.All(float.IsFinite),
                Vector3 vector => float.IsFinite(vector.Length()),
                Quaternion rotation => float.IsFinite(rotation.Length()),
                _ => true,
            },
            field.Name));
}
