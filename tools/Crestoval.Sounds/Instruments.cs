namespace Crestoval.Sounds;

/// <summary>The raw material of every sound. Notes are MIDI numbers: 60 is middle C.</summary>
internal static class Instruments
{
    /// <summary>After this many decay times a sound is over.</summary>
    private const double Tail = 7;

    public static double Between(this Random dice, double from, double to) =>
        double.Lerp(from, to, dice.NextDouble());

    public static Signal Noise(double seconds, int seed)
    {
        var dice = new Random(seed);
        return Signal.Of(seconds, _ => dice.Between(-1, 1));
    }

    /// <summary>A puff of noise.</summary>
    public static Signal Burst(double attack, double decay, int seed = 1) =>
        Noise(decay * Tail, seed).Struck(attack, decay);

    /// <summary>A sine whose pitch moves.</summary>
    public static Signal Glide(double seconds, Func<double, double> pitchAt)
    {
        double phase = 0;
        return Signal.Of(seconds, t => Sin(phase += Tau * pitchAt(t) / Signal.Rate));
    }

    /// <summary>A struck body, as the sum of its ringing modes.</summary>
    public static Signal Ring(params (double Pitch, double Decay, double Gain)[] modes) =>
        Signal.Of(
            modes.Max(mode => mode.Decay) * Tail,
            t => modes.Sum(mode => mode.Gain * Sin(Tau * mode.Pitch * t) * Exp(-t / mode.Decay)));

    /// <summary>A dull blow, which drops in pitch as the ground gives.</summary>
    public static Signal Thump(double pitch, double decay) =>
        Glide(decay * Tail, t => pitch * (1 + Exp(-t / 0.012))).Struck(0.001, decay);

    /// <summary>Many small ticks that thin out: grains of sand, leaves, sparks.</summary>
    public static Signal Crackle(int count, double decay, double lowest, double highest, int seed)
    {
        var dice = new Random(seed);
        return Signal.Mix(Enumerable.Range(0, count).Select(_ =>
        {
            double start = -Log(dice.Between(0.03, 1)) * decay;
            var tick = Burst(0.0002, dice.Between(0.001, 0.004), dice.Next());
            double gain = dice.Between(0.2, 1) * Exp(-start / decay / 2);
            return (start, tick.BandPass(dice.Between(lowest, highest), 2) * gain);
        }));
    }

    public static Signal Marimba(double note)
    {
        double pitch = PitchOf(note), decay = 0.16 * Sqrt(520 / pitch);
        return Ring((pitch, decay, 1), (pitch * 4, decay / 4, 0.28), (pitch * 9.8, decay / 12, 0.06))
            .Shaped(t => Min(1, t / 0.002));
    }

    public static Signal Bell(double note, double decay = 0.3)
    {
        double pitch = PitchOf(note);
        return Ring((pitch, decay, 1), (pitch * 2, decay / 2, 0.3), (pitch * 3.01, decay / 4, 0.12),
            (pitch * 5.4, decay / 9, 0.05)).Shaped(t => Min(1, t / 0.002));
    }

    /// <summary>A soft held chord, of pairs of tones that beat slowly against each other.</summary>
    public static Signal Pad(double seconds, params int[] notes)
    {
        double[] pitches = [.. notes.SelectMany(note => new[] { PitchOf(note - 0.04), PitchOf(note + 0.04) })];
        return Signal
            .Of(seconds, t => pitches.Sum(pitch => Sin(Tau * pitch * t) + 0.25 * Sin(2 * Tau * pitch * t)))
            .Shaped(t => Pow(Sin(PI * Pow(t / seconds, 0.6)), 2) / pitches.Length);
    }

    /// <summary>Notes at an even pace.</summary>
    public static Signal Run(Func<double, Signal> instrument, double pace, params int[] notes) =>
        Signal.Mix(notes.Select((note, i) => (i * pace, instrument(note))));

    private static double PitchOf(double note) => 440 * Pow(2, (note - 69) / 12);
}
