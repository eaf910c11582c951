namespace Crestoval.Sounds;

/// <summary>
/// One channel of sound. Times are in seconds and pitches in hertz; every operation gives a new signal.
/// </summary>
internal sealed class Signal(double[] samples)
{
    public const int Rate = 44100;

    public int Count => samples.Length;

    public double Peak => samples.Max(Abs);

    /// <summary>A sample; there is silence before and after the signal.</summary>
    public double this[int index] => (uint)index < samples.Length ? samples[index] : 0;

    public static Signal operator *(Signal signal, double gain) => signal.Shaped(_ => gain);

    public static Signal operator +(Signal first, Signal second) => Mix([(0, first), (0, second)]);

    public static Signal Of(double seconds, Func<double, double> valueAt) =>
        Tabulate(ToSamples(seconds), i => valueAt((double)i / Rate));

    /// <summary>Lays signals over each other, each from its own start.</summary>
    public static Signal Mix(IEnumerable<(double Start, Signal Signal)> parts)
    {
        var placed = parts.Select(part => (Offset: ToSamples(part.Start), part.Signal)).ToList();
        var sum = new double[placed.Max(part => part.Offset + part.Signal.Count)];
        foreach (var (offset, signal) in placed)
        {
            for (int i = 0; i < signal.Count; i++)
                sum[offset + i] += signal[i];
        }
        return new Signal(sum);
    }

    public Signal Shaped(Func<double, double> gainAt) => Tabulate(Count, i => samples[i] * gainAt((double)i / Rate));

    /// <summary>
    /// Swells for about <paramref name="attack"/>, then falls to 1/e in every <paramref name="decay"/>.
    /// </summary>
    public Signal Struck(double attack, double decay) => Shaped(t => (1 - Exp(-t / attack)) * Exp(-t / decay));

    public Signal LowPass(double cutoff) => Filtered(_ => cutoff, 0.707, (low, _, _) => low);

    public Signal HighPass(double cutoff) => Filtered(_ => cutoff, 0.707, (_, _, high) => high);

    public Signal BandPass(double centre, double q) => BandPass(_ => centre, q);

    public Signal BandPass(Func<double, double> centreAt, double q) =>
        Filtered(centreAt, q, (_, band, _) => band / q);

    /// <summary>Adds the echoes of a space, which fall by 60 dB in <paramref name="seconds"/>.</summary>
    public Signal InSpace(double seconds, double wet, double size = 1)
    {
        int count = Count + ToSamples(seconds);
        var echoes = new double[count];
        foreach (int length in (int[])[1116, 1277, 1422, 1557, 1733, 1949, 2179, 2411])
        {
            var line = new double[(int)(length * size)];
            double feedback = Pow(0.001, line.Length / (seconds * Rate)), dulled = 0;
            for (int i = 0; i < count; i++)
            {
                ref double slot = ref line[i % line.Length];
                echoes[i] += slot / 8;
                dulled = double.Lerp(slot, dulled, 0.35);
                slot = this[i] + dulled * feedback;
            }
        }

        // All-pass stages smear the separate echoes into a wash.
        foreach (int length in (int[])[556, 341, 225, 113])
        {
            var line = new double[length];
            for (int i = 0; i < count; i++)
            {
                double delayed = line[i % length];
                line[i % length] = echoes[i] + delayed * 0.6;
                echoes[i] = delayed - line[i % length] * 0.6;
            }
        }
        return Tabulate(count, i => this[i] + echoes[i] * wet);
    }

    /// <summary>Rounds off the highest peaks, so that a sharp sound can be louder.</summary>
    public Signal Softened(double drive)
    {
        double scale = drive / Peak;
        return Tabulate(Count, i => Tanh(samples[i] * scale));
    }

    /// <summary>Cuts the silence off both ends and fades the last hundredth of a second.</summary>
    public Signal Trimmed()
    {
        double floor = Peak * 0.002;
        int first = Array.FindIndex(samples, sample => Abs(sample) > floor);
        int count = Array.FindLastIndex(samples, sample => Abs(sample) > floor) - first + 1;
        return Tabulate(count, i => samples[first + i] * Min(1, (count - 1 - i) / (0.01 * Rate)));
    }

    /// <summary>Wraps whatever sounds past the end round to the start, which makes a loop without a seam.</summary>
    public Signal Looped(double seconds)
    {
        var loop = new double[ToSamples(seconds)];
        for (int i = 0; i < Count; i++)
            loop[i % loop.Length] += samples[i];
        return new Signal(loop);
    }

    /// <summary>The root mean square of the loudest fifth of a second, weighted roughly as the ear does.</summary>
    public double Loudness()
    {
        var heard = HighPass(100) + BandPass(3500, 0.7) * 0.6;
        int window = Rate / 5;
        double energy = 0, most = 0;
        for (int i = 0; i < Count; i++)
        {
            energy += heard[i] * heard[i] - heard[i - window] * heard[i - window];
            most = Max(most, energy);
        }
        return Sqrt(most / window);
    }

    private static int ToSamples(double seconds) => (int)Round(seconds * Rate);

    private static Signal Tabulate(int count, Func<int, double> sampleAt) =>
        new([.. Enumerable.Range(0, count).Select(sampleAt)]);

    /// <summary>A state-variable filter, which stays stable while its frequency moves.</summary>
    private Signal Filtered(Func<double, double> frequencyAt, double q, Func<double, double, double, double> pick)
    {
        double bandState = 0, lowState = 0;
        return Tabulate(Count, i =>
        {
            double g = Tan(PI * frequencyAt((double)i / Rate) / Rate);
            double high = (samples[i] - (1 / q + g) * bandState - lowState) / (1 + g / q + g * g);
            double band = g * high + bandState;
            double low = g * band + lowState;
            bandState = g * high + band;
            lowState = g * band + low;
            return pick(low, band, high);
        });
    }
}
