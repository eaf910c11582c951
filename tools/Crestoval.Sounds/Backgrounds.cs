namespace Crestoval.Sounds;

/// <summary>The two stereo loops: a summer morning on the course, and an easy tune for the mini games.</summary>
internal static class Backgrounds
{
    private const double MorningSeconds = 48;
    private const double Beat = 0.625;
    private const double Bar = 4 * Beat;
    private const int Left = 0, Right = 1;

    /// <summary>For each bar the bass note, then the chord.</summary>
    private static readonly int[][] Harmony =
    [
        [48, 60, 64, 67], [45, 60, 64, 69], [41, 60, 65, 69], [43, 59, 62, 67],
        [48, 60, 64, 67], [52, 59, 64, 67], [41, 57, 60, 65], [43, 59, 62, 65],
    ];

    /// <summary>
    /// For each bar a note on every beat, or 0 for a rest. It joins in when the harmony comes round again.
    /// </summary>
    private static readonly int[][] Melody =
    [
        [76, 0, 79, 0], [81, 0, 79, 76], [77, 0, 0, 72], [74, 0, 0, 0],
        [76, 0, 79, 84], [83, 0, 79, 0], [81, 0, 77, 76], [74, 0, 0, 0],
    ];

    public static IEnumerable<Sound> All() =>
    [
        new("Background/Course", -28, Morning(Left), Morning(Right)) { Quality = 1 },
        new("Background/MiniGame", -25, Tune(Left), Tune(Right)) { Quality = 2 },
    ];

    private static Signal Morning(int side)
    {
        // Both sides draw the same birds, each at its own place between them.
        var dice = new Random(11);
        Func<Random, Signal>[] species = [Warbler, Finch, Tit, Warbler, Sparrow];
        const int songs = 20;
        var birds = Signal.Mix(Enumerable.Range(0, songs).Select(i =>
        {
            double start = (i + dice.Between(0, 0.8)) * MorningSeconds / songs;
            double gain = dice.Between(0.2, 1) * Panned(dice.Between(0.1, 0.9), side);
            return (start, species[i % species.Length](dice) * gain);
        }));
        return (birds.InSpace(1.5, 0.6, 1.8 + 0.13 * side) * 0.16 + Breeze(side)).Looped(MorningSeconds);
    }

    /// <summary>
    /// Air and leaves. It runs past the loop's end and fades there as its start fades in, at even power.
    /// </summary>
    private static Signal Breeze(int side)
    {
        const double overlap = 3, seconds = MorningSeconds + overlap;
        var air = Noise(seconds, 20 + side).BandPass(t => 280 + 220 * Gust(t), 0.6).LowPass(1200)
            .Shaped(t => 0.09 + 0.1 * Gust(t));
        var leaves = Noise(seconds, 30 + side).BandPass(3000, 0.6).LowPass(6000)
            .Shaped(t => 0.004 + 0.016 * Pow(Gust(t - 0.6), 2));
        return (air + leaves).Shaped(t => Sin(PI / 2 * Min(1, Min(t, seconds - t) / overlap)));

        double Gust(double t)
        {
            double turn = Tau * (t + 0.4 * side) / MorningSeconds;
            return 0.5 + 0.25 * Sin(3 * turn) + 0.15 * Sin(7 * turn + 1) + 0.1 * Sin(11 * turn + 4);
        }
    }

    /// <summary>One whistled syllable, which slides between two pitches with a quick warble.</summary>
    private static Signal Chirp(double seconds, double from, double to, double warble = 0) =>
        Glide(seconds, t => double.Lerp(from, to, Sin(PI / 2 * t / seconds)) + warble * Sin(Tau * 48 * t))
            .Shaped(t => Pow(Sin(PI * t / seconds), 1.5));

    private static Signal Warbler(Random dice) =>
        Signal.Mix(Enumerable.Range(0, dice.Next(5, 9)).Select(i =>
        {
            double pitch = dice.Between(1900, 3200);
            var syllable = Chirp(dice.Between(0.08, 0.18), pitch, pitch * dice.Between(0.78, 1.3), dice.Next(3) * 70);
            return (i * 0.19 + dice.Between(0, 0.03), syllable * dice.Between(0.5, 1));
        }));

    private static Signal Finch(Random dice)
    {
        double top = dice.Between(4600, 5400);
        var trill = Enumerable.Range(0, 14).Select(i =>
            (i * 0.075, Chirp(0.045, top - 90 * i, top - 1300 - 60 * i) * (0.2 + 0.03 * i)));
        return Signal.Mix(trill.Append((1.1, Chirp(0.16, 4200, 2500, 150) * 0.7)));
    }

    private static Signal Tit(Random dice)
    {
        double pitch = dice.Between(3900, 4500);
        return Signal.Mix(Enumerable.Range(0, 2 * dice.Next(3, 5)).Select(i => (i * 0.17, i % 2 == 0
            ? Chirp(0.09, pitch * 1.05, pitch) * 0.4
            : Chirp(0.13, pitch * 0.78, pitch * 0.75) * 0.55)));
    }

    private static Signal Sparrow(Random dice) =>
        Signal.Mix(Enumerable.Range(0, dice.Next(2, 5)).Select(i =>
            (i * 0.36 + dice.Between(0, 0.08), Chirp(0.07, 2800, dice.Between(4000, 4600), 260) * 0.6)));

    private static Signal Tune(int side)
    {
        (double Beat, int Tone)[] figure = [(0, 1), (0.5, 3), (1.5, 2), (2, 3), (3, 2), (3.5, 3)];
        int bars = 2 * Harmony.Length;
        List<(double, Signal)> parts = [];
        for (int bar = 0; bar < bars; bar++)
        {
            int[] chord = Harmony[bar % Harmony.Length];
            Add(0, Pad(Bar * 1.3, chord[1..]) * 0.45, 0.5);
            Add(0, Bell(chord[0], 0.45) * 0.7, 0.5);
            Add(2.5, Bell(chord[0] + 7, 0.3) * 0.4, 0.5);
            foreach (var (beat, tone) in figure)
                Add(beat, Marimba(chord[tone]) * 0.4, 0.15 * tone);
            for (int beat = 0; beat < 4; beat++)
            {
                Add(beat + 0.5, Burst(0.008, 0.025, beat).BandPass(6500, 1.5) * 0.06, 0.7);
                if (bar >= Harmony.Length && Melody[bar - Harmony.Length][beat] is > 0 and int note)
                    Add(beat, Bell(note, 0.4) * 0.3, 0.65);
            }

            void Add(double beat, Signal signal, double place) =>
                parts.Add((bar * Bar + beat * Beat, signal * Panned(place, side)));
        }
        return Signal.Mix(parts).InSpace(1.6, 0.35, 1.3 + 0.09 * side).Looped(bars * Bar);
    }

    /// <summary>One side's share of a sound whose place is 0 on the left and 1 on the right.</summary>
    private static double Panned(double place, int side) => Sin(PI / 2 * (side == Left ? 1 - place : place));
}
