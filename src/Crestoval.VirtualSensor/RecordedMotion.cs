using System.Globalization;

namespace Crestoval.VirtualSensor;

/// <summary>Answers every request for the stream with exactly these samples, and then falls silent.</summary>
public sealed class RecordedMotion(IReadOnlyList<MotionSample> samples) : IMotionSource
{
    private int position;

    public bool HasEnded => position == samples.Count;

    /// <summary>Reads lines of "W,X,Y,Z". Blank lines are passed over.</summary>
    /// <exception cref="FormatException">A line holds anything but four 16-bit numbers.</exception>
    public static RecordedMotion Parse(IEnumerable<string> lines) =>
        new([.. lines.Where(line => !string.IsNullOrWhiteSpace(line)).Select(ParseSample)]);

    public void Begin() => position = 0;

    public MotionSample? Next() => HasEnded ? null : samples[position++];

    private static MotionSample ParseSample(string line)
    {
        return Array.ConvertAll(line.Split(','), Number) is [{ } w, { } x, { } y, { } z]
            ? new MotionSample(w, x, y, z)
            : throw new FormatException($"\"{line}\" is not a sample of the form W,X,Y,Z.");

        static short? Number(string text) =>
            short.TryParse(text, CultureInfo.InvariantCulture, out short number) ? number : null;
    }
}
