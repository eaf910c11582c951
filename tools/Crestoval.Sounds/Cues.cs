/*
 * Composes the short interface sounds and jingles from the shared instruments. All builds each one
 * as a dry signal, then passes it through Indoors or InHall for echo and trimming; the click alone
 * gets no echo.
 */
namespace Crestoval.Sounds;

/// <summary>
/// Buttons, events and jingles. All are in C major, so any two agree: rising is good news, falling bad.
/// </summary>
internal static class Cues
{
    /// <summary>
    /// Parts of the jingles carry their start in seconds, matched to the pace of the run before
    /// them. Holed plays its run at 0, 0.1, 0.2 and 0.3, so the first chord at 0.4 lands on the
    /// next step. A change of pace needs new starts.
    /// </summary>
    public static IEnumerable<Sound> All() =>
    [
        new("Button/Click", -28, Ring((1047, 0.012, 1), (2093, 0.006, 0.4), (523, 0.014, 0.4)).Trimmed()),
        new("Button/SensorKey", -24, Indoors(Run(note => Bell(note, 0.035), 0.05, 79, 84))),
        new("Event/Failed", -20, Indoors(Run(Marimba, 0.15, 64, 62, 57))),
        new("Event/Notice", -22, Indoors(Bell(79, 0.14) + Marimba(67) * 0.5)),
        new("Event/Points", -19, Indoors(Run(note => Bell(note, 0.16), 0.055, 79, 84, 88, 91))),
        new("Event/Disarmed", -22, Indoors(Run(Marimba, 0.1, 76, 69))),
        new("Event/Armed", -22, Indoors(Run(Marimba, 0.09, 72, 79))),
        new("Event/SensorFound", -21, Indoors(Run(note => Bell(note, 0.15), 0.09, 72, 76, 79))),
        new("Event/SensorLost", -21, Indoors(Run(note => Bell(note, 0.15), 0.12, 77, 74, 69))),
        new("Event/SwingRejected", -20, Indoors(Run(note => Marimba(note) + Marimba(note - 5) * 0.7, 0.16, 65, 62))),
        new("Jingle/Close", -18, InHall(Signal.Mix(
        [
            (0, Run(Marimba, 0.11, 72, 74, 76)),
            (0.33, Bell(79, 0.35) + Marimba(67) * 0.6 + Pad(1.3, 60, 64, 67) * 0.7),
        ]))),
        new("Jingle/Holed", -16, InHall(Signal.Mix(
        [
            (0, Run(Marimba, 0.1, 67, 72, 76, 79)),
            (0.4, Bell(81, 0.2) + Run(Marimba, 0.012, 53, 65, 72) * 0.5),
            (0.7, Bell(83, 0.2) + Run(Marimba, 0.012, 55, 67, 74) * 0.5),
            (1.0, Bell(84, 0.5) + Run(Marimba, 0.012, 48, 67, 76) * 0.6 + Pad(2, 48, 60, 64, 67, 72) * 1.3),
            (1.2, Run(note => Bell(note, 0.18), 0.065, 88, 91, 96, 100) * 0.22),
        ]))),
    ];

    /// <summary>
    /// Trimming comes last because InSpace lengthens the signal by the whole echo time.
    /// </summary>
    private static Signal Indoors(Signal dry) => dry.InSpace(0.6, 0.2).Trimmed();

    /// <summary>
    /// The size of 1.3 lengthens the echo lines, so that one of 1116 samples becomes 1450.
    /// </summary>
    private static Signal InHall(Signal dry) => dry.InSpace(1.4, 0.3, 1.3).Trimmed();
}
