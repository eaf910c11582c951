/*
 * Builds the fixed-size messages that a sensor sends. Text reports and motion frames both start
 * from Of, which lays the leading bytes into a zeroed frame; motion frames then have Put write
 * each orientation at a fixed offset. Numbers of two bytes are little-endian.
 */
using System.Buffers.Binary;
using System.Runtime.CompilerServices;

namespace Crestoval.VirtualSensor;

/// <summary>The 17 bytes of one notification. Bytes that a frame does not use are zero.</summary>
[InlineArray(17)]
public struct Frame
{
    private const byte EndMarker = (byte)'E';

    /// <summary>Gravity in the accelerometer's own units; the virtual one feels nothing else.</summary>
    private const short Gravity = 1000;

    private byte first;

    /// <summary>
    /// Text longer than 17 bytes makes CopyTo throw; shorter text leaves the tail zero.
    /// </summary>
    public static Frame Of(ReadOnlySpan<byte> text)
    {
        Frame frame = default;
        text.CopyTo(frame);
        return frame;
    }

    public static Frame Battery(int percent) => Of([.. "BG"u8, (byte)percent, EndMarker]);

    /// <summary>
    /// The key becomes one ASCII digit, so it must be 0 to 9: key 2 pressed gives "KEY2DNE".
    /// </summary>
    public static Frame Key(int key, bool isDown) =>
        Of([.. "KEY"u8, (byte)('0' + key), .. isDown ? "DN"u8 : "UP"u8, EndMarker]);

    public static Frame PowerOff(PowerOffReason reason) => Of([.. "POWEROFF"u8, (byte)('0' + reason), EndMarker]);

    /// <summary>
    /// One letter and two samples of 8 bytes fill all 17, which leaves no room for an end marker or
    /// time stamp.
    /// </summary>
    public static Frame Pair(MotionSample earlier, MotionSample later)
    {
        var frame = Of("Q"u8);
        Put(frame[1..], earlier);
        Put(frame[9..], later);
        return frame;
    }

    public static Frame Single(byte timeStamp, MotionSample sample)
    {
        var frame = Of([(byte)'D', timeStamp]);
        Put(frame[2..], sample);
        frame[10] = EndMarker;
        return frame;
    }

    public static Frame WithAcceleration(byte timeStamp, MotionSample sample)
    {
        var frame = Of([(byte)'A', timeStamp]);
        Put(frame[2..], sample);
        // The sample ends at byte 9, so bytes 10 to 13 stay zero and only the last of three
        // possible 16-bit slots before the marker carries gravity.
        BinaryPrimitives.WriteInt16LittleEndian(frame[14..], Gravity);
        frame[16] = EndMarker;
        return frame;
    }

    private static void Put(Span<byte> target, MotionSample sample)
    {
        BinaryPrimitives.WriteInt16LittleEndian(target, sample.W);
        BinaryPrimitives.WriteInt16LittleEndian(target[2..], sample.X);
        BinaryPrimitives.WriteInt16LittleEndian(target[4..], sample.Y);
        BinaryPrimitives.WriteInt16LittleEndian(target[6..], sample.Z);
    }
}
