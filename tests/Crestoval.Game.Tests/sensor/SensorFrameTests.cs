/*
 * Feeds raw notification bytes to the sensor link and checks what comes out: motion samples,
 * acceleration, battery, versions, keys and power codes. xunit makes a new instance for each test
 * case, so each has its own LinkBench. Bytes go in through bench.Air.OnNotified, bench.Hear or the
 * parser itself. Results are read from the link's queues and fields, and from bench.Asked, which
 * lists what the link sent. TakeSamples also empties the sample queue, so one test can compare
 * many passes.
 */
using static Crestoval.Game.BT_ManagerScript;
using static Crestoval.Game.Tests.LinkBench;

namespace Crestoval.Game.Tests;

public sealed class SensorFrameTests : IDisposable
{
    private const string Pair = "Q\u0001\0\u00FF\u00FF\u0010\u0027\u00F0\u00D8\u0005\0\u0006\0\u0007\0\0\u0080";
    private const string Single = "D\u00C8\u0009\0\u0008\0\u0007\0\u0006\0E";
    private const string WithAcceleration = "A\u0003\u0001\0\u0002\0\u0003\0\u0004\0\u00FE\u00FF\0\u0001\u0009\0E";

    private static readonly byte[] GoodStream = [.. Frame(Pair), .. Frame(Single), .. Frame(WithAcceleration)];

    /// <summary>
    /// In stream order: Pair gives the first two samples, Single and WithAcceleration one each, so
    /// GoodSamples[..2] is Pair alone.
    /// </summary>
    private static readonly QueueQuaternionData[] GoodSamples =
        [new(0, 1, -1, 10000, -10000), new(0, 5, 6, 7, -32768), new(200, 9, 8, 7, 6), new(3, 1, 2, 3, 4)];

    private readonly LinkBench bench = new();

    private BT_ManagerScript Link => bench.Link;

    public void Dispose() => bench.Dispose();

    [Fact]
    public void SamplesAreTheSameWhereverNotificationsSplitTheStream()
    {
        // The two cuts make three parts, some of them empty, as when both are 0. One link hears
        // all the passes, so a byte left over from one would spoil the next.
        for (int first = 0; first < GoodStream.Length; first++)
        {
            for (int second = first; second < GoodStream.Length; second++)
            {
                bench.Air.OnNotified(Active, GoodStream.AsSpan(..first));
                bench.Air.OnNotified(Active, GoodStream.AsSpan(first..second));
                bench.Air.OnNotified(Active, GoodStream.AsSpan(second..));
                Assert.Equal(GoodSamples, bench.TakeSamples());
            }
        }

        Assert.True(Link.DequeueAcc(out var acceleration));
        Assert.Equal(new QueueAccData(3, -2, 256, 9), acceleration);
        Assert.Equal(DATA_MODE.DATA_MODE2, Link.m_eDataMode);
    }

    [Fact]
    public void NoiseNeverStopsLaterFramesForGood()
    {
        // The fixed seed repeats the same noise on each run, so a failure can be reproduced.
        var dice = new Random(1);
        for (int round = 0; round < 2000; round++)
        {
            for (int chunks = dice.Next(1, 8); chunks > 0; chunks--)
            {
                byte[] noise = new byte[dice.Next(dice.Next(2) == 0 ? 20 : 140)];
                dice.NextBytes(noise);
                // Half of the chunks that aren't empty begin with one of these letters, so noise
                // also gets past a check of the first byte.
                if (noise.Length > 0 && dice.Next(2) == 0)
                    noise[0] = "QADFKPSVB"u8[dice.Next(9)];
                bench.Air.OnNotified(Active, noise);
            }

            // These frames may be lost while the noise is flushed out, so their samples are thrown
            // away. Only the Pair after them must arrive whole.
            for (int i = 0; i < 12; i++)
                bench.Hear(Single);
            bench.TakeSamples();
            bench.Hear(Pair);
            Assert.Equal(GoodSamples[..2], bench.TakeSamples());
        }
    }

    /// <summary>
    /// One unknown byte and three frames still fit in 64 bytes; the fourth frame doesn't, so those
    /// three are lost and the last three of six arrive.
    /// </summary>
    [Theory]
    [InlineData(1, 3)] // They go, with the frames behind them, when more than 64 bytes would be held.
    [InlineData(40, 1)]
    [InlineData(50, 0)]
    [InlineData(129, 0)]
    public void UnknownBytesBlockTheBufferUntilTheyAreDropped(int unknownBytes, int framesLost)
    {
        bench.Air.OnNotified(Active, new byte[unknownBytes]);
        for (int i = 0; i < 6; i++)
            bench.Hear(Single);
        Assert.Equal(6 - framesLost, Link.GetQuaternionCount());
    }

    [Fact]
    public void TheFifthFailedAttemptDropsAFrameThatComesInCrumbs()
    {
        // Crumbs of four bytes complete the frame before a fifth attempt fails; crumbs of three
        // don't, so the count stays at 1.
        foreach (byte[] crumb in Frame(Single).Chunk(4))
            bench.Air.OnNotified(Active, crumb);
        Assert.Equal(1, Link.GetQuaternionCount());

        foreach (byte[] crumb in Frame(Single).Chunk(3))
            bench.Air.OnNotified(Active, crumb);
        Assert.Equal(1, Link.GetQuaternionCount());
    }

    [Fact]
    public void BytesReachTheWorkerWithoutAllocating()
    {
        void Pass()
        {
            bench.Air.OnNotified(Active, GoodStream);
            // The single bar takes from both queues on each turn, and the loop ends once both are
            // empty.
            while (Link.DequeueQuaternion(out _) | Link.DequeueAcc(out _)) { }
        }

        // A first pass outside the measurement takes the one-time costs, such as compiling the
        // methods.
        Pass();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++)
            Pass();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void ASensorThatStreamsUnaskedIsToldToStop()
    {
        bench.Hear(Pair, from: Other);
        Assert.Equal(["BB FFF2 MDST\r"], bench.Asked);

        Link.StopMotionData();
        bench.Asked.Clear();
        // The request to stop is repeated on each sixth frame: frame / 6 is 0 at 5, 1 from 6 to
        // 11, and 2 at 12.
        for (int frame = 1; frame <= 12; frame++)
        {
            bench.Hear(Pair);
            Assert.Equal(Enumerable.Repeat("AA FFF2 MDST\r", frame / 6), bench.Asked);
        }
        Assert.Empty(bench.TakeSamples());
    }

    [Theory]
    [InlineData(100, 100)]
    [InlineData(128, 128)]
    [InlineData(129, -127)]
    [InlineData(255, -1)]
    public void BatteryBytesAbove128AreNegative(int gauge, int expected)
    {
        // The cast puts the gauge into the frame as one raw byte. 128 stays 128, but 129 reads as
        // 129 - 256 = -127.
        bench.Hear($"BG{(char)gauge}E", from: Other);
        Assert.Equal((0, expected), (Link.GetBatteryGauge(Active), Link.GetBatteryGauge(Other)));
    }

    [Fact]
    public void VersionsComeShortOrLong()
    {
        // An E ends the short version, the long one needs none, and the F frame yields just the
        // seven characters after its letter.
        bench.Hear("Ver1.02Eignored");
        bench.Hear("Ver1.02-rev.20211", from: Other);
        bench.Hear("F7654321ignored");
        Assert.Equal(
            ("1.02", "1.02-rev.20211", "7654321"),
            (Link.GetDeviceVersion(Active), Link.GetDeviceVersion(Other), Link.GetBTFWVersion(Active)));
    }

    [Fact]
    public void OnlyTheActiveSensorReportsKeysPowerAndStability()
    {
        foreach (string frame in new[] { "KEY1DNE", "KEY3DNE", "KEY1UPE", "POWEROFF2E", "POWEROFF5E", "STABLE1E" })
        {
            Assert.Equal(-1, Link.ParserWithDeviceAddressAction(Other, Frame(frame), FrameLength));
            Assert.Equal(FrameLength, Link.ParserWithDeviceAddressAction(Active, Frame(frame), FrameLength));
        }
        // An unknown key or action, or a missing end, is refused with -1 and changes nothing:
        // KEY2DN leaves key 2 up and STABLE0 leaves the sensor stable.
        foreach (string frame in new[] { "KEY4DNE", "KEY2DN", "KEY2XXE", "POWEROFF1", "STABLE0", "BG1", "A", "D" })
            Assert.Equal(-1, Link.ParserWithDeviceAddressAction(Active, Frame(frame), FrameLength));

        Assert.Equal((false, false, true), (Link.m_bPressKey1, Link.m_bPressKey2, Link.m_bPressKey3));
        Assert.Equal(
            (DISCONNECT_CODE.LOW_BATTERY, SENSOR_STABLE.STABLE), (Link.m_eDisconnectCode, Link.m_eSensorStable));
    }
}
