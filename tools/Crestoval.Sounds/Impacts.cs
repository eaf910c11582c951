/*
 * Synthesises the ball's contacts with club, cup and ground, and a volley of fireworks, by summing
 * tones and noise or placing them in time with Signal.Mix. The ball's sounds share the finish in
 * Outdoors, while Fireworks applies a longer echo of its own. Random choices come from fixed
 * seeds, so repeated calls give the same samples.
 */
namespace Crestoval.Sounds;

/// <summary>The sounds of the ball, and the fireworks.</summary>
internal static class Impacts
{
    public static IEnumerable<Sound> All() =>
    [
        new("Hit/Putter", -22, Outdoors(Putter())),
        new("Hit/FullSwing", -18, Outdoors(FullSwing())),
        new("Bound/Cup", -19, Outdoors(Cup())),
        new("Bound/Water", -20, Outdoors(Splash())),
        new("Bound/Ground", -24, Outdoors(Thump(125, 0.035) + Burst(0.001, 0.02).LowPass(900) * 2
            + Crackle(30, 0.035, 2000, 5000, 3) * 0.25)),
        new("Bound/Green", -26, Outdoors(Thump(190, 0.02) + Burst(0.0005, 0.009).LowPass(1500) * 1.4)),
        new("Bound/Bunker", -23, Outdoors(Thump(95, 0.03) * 0.5 + Burst(0.004, 0.07).BandPass(1700, 0.6)
            + Crackle(160, 0.12, 3000, 8000, 4) * 0.3)),
        new("Bound/Tree", -21, Outdoors(Ring((410, 0.03, 1), (730, 0.02, 0.8), (1180, 0.012, 0.6), (2050, 0.006, 0.4))
            + Burst(0.03, 0.12).BandPass(3800, 0.8) * 0.3 + Crackle(90, 0.16, 1800, 6000, 5) * 0.5)),
        new("Bound/Hard", -22, Outdoors(Ring((1480, 0.016, 1), (2650, 0.012, 0.8), (4300, 0.007, 0.5), (520, 0.02, 0.5))
            + Burst(0.0001, 0.002))),
        new("Bound/FlagCloth", -25, Outdoors(Signal.Mix(Enumerable.Range(0, 4).Select(flap =>
            (flap * 0.062, Burst(0.005, 0.018, flap).BandPass(750 + 130 * flap, 0.7) * Pow(0.55, flap)))))),
        new("Particle/Fireworks", -21, Fireworks()),
    ];

    /// <summary>
    /// The order matters. Softened scales by the peak, so rumble below 45 Hz is reduced first, and
    /// Trimmed has to follow InSpace to cut its tail. A drive of 1.4 turns the highest peak into
    /// tanh(1.4), about 0.89.
    /// </summary>
    private static Signal Outdoors(Signal dry) => dry.HighPass(45).Softened(1.4).InSpace(0.5, 0.1, 1.6).Trimmed();

    /// <summary>
    /// Each mode is a pitch, a decay and a gain. Ring lasts seven times the longest decay, here 7 *
    /// 0.014, or about 0.1 seconds.
    /// </summary>
    private static Signal Putter() =>
        Ring((560, 0.012, 0.6), (1240, 0.014, 1), (2170, 0.01, 0.7), (3480, 0.006, 0.35), (5100, 0.004, 0.15))
        + Burst(0.0001, 0.0015).LowPass(7000) * 0.8;

    /// <summary>The crack, the ring of the club's head, and the ball tearing away through the air.</summary>
    private static Signal FullSwing() =>
        (Burst(0.0001, 0.009).HighPass(900) * 3
        + Ring((1350, 0.014, 0.9), (2900, 0.028, 0.7), (4150, 0.035, 0.45), (5750, 0.022, 0.3), (7600, 0.012, 0.2))
        + Thump(170, 0.022) * 0.9
        + Burst(0.02, 0.11, 2).BandPass(t => 900 + 2600 * Exp(-t / 0.15), 2) * 0.6).Softened(2);

    /// <summary>The ball knocks from wall to wall, ever sooner and more softly, and settles.</summary>
    private static Signal Cup()
    {
        // Mix enumerates the knocks once and in order, so an added or moved draw changes every
        // later knock.
        var dice = new Random(6);
        // The gaps shrink from 0.105 to 0.019 seconds. Zip pairs starts with gains by position and
        // stops at the shorter list, so both need the same length.
        double[] starts = [0, 0.105, 0.19, 0.255, 0.305, 0.345, 0.376, 0.4, 0.419];
        double[] gains = [0.7, 1, 0.7, 0.55, 0.4, 0.3, 0.2, 0.13, 0.08];
        return Signal.Mix(starts.Zip(gains, (start, gain) =>
        {
            // One factor per knock shifts the upper four modes together by up to 5 percent, while
            // the lowest stays at 430 Hz in all of them.
            double tune = dice.Between(0.95, 1.05);
            var knock = Ring((430, 0.035, 0.55), (890 * tune, 0.022, 1), (1460 * tune, 0.016, dice.Between(0.4, 0.9)),
                (2380 * tune, 0.01, 0.5), (3700 * tune, 0.005, 0.3));
            return (start, (knock + Burst(0.0001, 0.0015, dice.Next()) * 0.6) * gain);
        }));
    }

    private static Signal Splash()
    {
        var dice = new Random(7);
        var drops = Signal.Mix(Enumerable.Range(0, 22).Select(_ =>
        {
            // Starts have to stay below 0.8, where the gain beneath would reach zero and then turn
            // negative. Here it falls from 0.3 * 0.72 = 0.216 for the earliest drop to 0.045 for
            // the latest.
            double start = dice.Between(0.08, 0.65);
            return (start, Bubble(dice.Between(700, 2600), dice.Between(0.006, 0.016)) * (0.3 * (0.8 - start)));
        }));
        // Mixing a single part serves to delay the large bubble by 0.02 seconds, since the +
        // operator starts both its signals at 0.
        return Signal.Mix([(0.02, Bubble(260, 0.045))]) + drops
            + Burst(0.006, 0.11).BandPass(t => 1300 + 2200 * Exp(-t / 0.1), 0.7) * 1.1;

        // A bubble's note rises as it nears the surface.
        static Signal Bubble(double pitch, double decay) =>
            Glide(decay * 6, t => pitch * (1 + 0.25 * t / decay)).Struck(0.001, decay);
    }

    private static Signal Fireworks()
    {
        // The index sets both pitch and seed: the thumps aim at 70, 79, 88 and 97 Hz, and each
        // burst has its own noise. Sparks follow every thump by 0.16 seconds.
        double[] bursts = [0, 0.35, 0.7, 1.05];
        return Signal.Mix(bursts.SelectMany((start, i) => new[]
        {
            (start, Thump(70 + 9 * i, 0.07) * 0.7 + Burst(0.001, 0.05, i).LowPass(1400) * 1.6),
            (start + 0.16, Crackle(70, 0.22, 2200, 7500, i) * 0.55),
        })).HighPass(45).InSpace(1.3, 0.45, 2).Trimmed();
    }
}
