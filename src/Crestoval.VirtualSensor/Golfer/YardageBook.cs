namespace Crestoval.VirtualSensor;

/// <summary>
/// What the golfer has learnt on the range: how far each club goes at some speeds. Speeds ("steps") are degrees a
/// sample at impact; distances are metres of carry and roll, measured in the game for a professional striking a ball.
/// </summary>
internal sealed class YardageBook(SwingSetup setup)
{
    /// <summary>
    /// The game overlooks a lofted club below about 0.7 degrees a sample, and distrusts one above 13.
    /// </summary>
    private const float SlowestStep = 0.85f, FastestStep = 12.5f;

    /// <summary>The game reads a struck swing's speed just before the impact, and any other at its peak.</summary>
    private const float PeakReading = 1.04f;

    private static readonly float[] PuttSteps = [0.12f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 1, 1.85f];
    private static readonly float[] PuttMetres = [0.3f, 0.91f, 2.07f, 3.68f, 5.75f, 8.2f, 17.4f, 40];

    private static readonly float[] ChipSteps = [0.8f, 1.5f, 2.5f, 3.5f];
    private static readonly float[] FullSteps = [3.5f, 5, 6.5f, 8, 9.5f, 11.5f];

    private static readonly Dictionary<Club, ClubPage> Pages = new()
    {
        [Club.Driver] = new(10, 1, [2.5f, 7.8f, 19, 35], [35, 68, 104, 144, 187, 245]),
        [Club.Wood3] = new(9, 0.92f, [2, 6.7f, 17, 32], [33, 65, 99, 137, 178, 234]),
        [Club.Wood5] = new(8, 0.96f, [1.8f, 5.9f, 16, 28], [31, 64, 97, 134, 173, 227]),
        [Club.Iron3] = new(5, 0.92f, [2, 6.6f, 17, 31], [29, 61, 92, 128, 166, 218]),
        [Club.Iron4] = new(5, 0.92f, [1.8f, 6, 16, 28], [29, 60, 91, 126, 162, 213]),
        [Club.Iron5] = new(5, 0.9f, [1.8f, 6.1f, 16, 28], [27, 57, 89, 122, 157, 205]),
        [Club.Iron6] = new(4, 0.92f, [1.6f, 5.5f, 14.2f, 26], [26, 54, 85, 117, 150, 195]),
        [Club.Iron7] = new(3, 0.92f, [1.5f, 4.9f, 12.6f, 23], [24, 49, 80, 109, 140, 182]),
        [Club.Iron8] = new(2, 0.92f, [1.4f, 4.6f, 11.8f, 22], [21, 43, 72, 98, 126, 165]),
        [Club.Iron9] = new(1, 0.92f, [1.2f, 4, 10.5f, 19], [19, 39, 65, 91, 117, 152]),
        [Club.PitchingWedge] = new(1, 0.96f, [1.1f, 3.7f, 9.4f, 17], [17, 34, 58, 82, 105, 136]),
        [Club.ApproachWedge] = new(1, 0.96f, [0.9f, 3.2f, 8.4f, 15], [13.9f, 27, 46, 68, 88, 114]),
        [Club.SandWedge] = new(1, 0.96f, [0.9f, 3, 7.8f, 14.1f], [11.5f, 23, 38, 57, 76, 99]),
    };

    public float Shortest =>
        IsPutter ? PuttMetres[0] : Read(ChipSteps, Page.ChipMetres, SlowestStep * Gain(StrokeKind.Chip));

    public float Longest => IsPutter
        ? PuttMetres[^1]
        : Read(FullSteps, Page.FullMetres, MathF.Min(FastestStep * Gain(StrokeKind.Full), FullSteps[^1]));

    private bool IsPutter => setup.Club == Club.Putter;

    private ClubPage Page => Pages[setup.Club];

    /// <summary>Degrees from square to the shaft at which the game takes a lofted club's path to be on line.</summary>
    public static float NeutralPath(Club club) => Pages[club].NeutralPath;

    public Effort EffortFor(float metres)
    {
        metres = Math.Clamp(metres, Shortest, Longest);
        if (IsPutter)
            return new Effort(StrokeKind.Putt, Read(PuttMetres, PuttSteps, metres));
        return metres <= Page.ChipMetres[^1]
            ? new Effort(StrokeKind.Chip, Read(Page.ChipMetres, ChipSteps, metres) / Gain(StrokeKind.Chip))
            : new Effort(StrokeKind.Full, Read(Page.FullMetres, FullSteps, metres) / Gain(StrokeKind.Full));
    }

    /// <summary>Reads between two rising columns, as a power law from each row to the next.</summary>
    private static float Read(float[] from, float[] to, float value)
    {
        int row = 0;
        while (row < from.Length - 2 && value > from[row + 1])
            row++;
        return to[row] * MathF.Pow(to[row + 1] / to[row], MathF.Log(value / from[row], from[row + 1] / from[row]));
    }

    /// <summary>How much more the game makes of this golfer's speed than of the one in the book.</summary>
    private float Gain(StrokeKind kind)
    {
        float help = setup.Level switch { SkillLevel.Low => 1.04f, SkillLevel.Amateur => 1.02f, _ => 1 };
        if (setup.HitsBall)
            return help;
        bool isSoftWedge = kind == StrokeKind.Chip && setup.Club >= Club.PitchingWedge;
        return help * PeakReading * Page.WithoutBall * (isSoftWedge ? 0.96f : 1);
    }

    /// <param name="WithoutBall">The share of the club's speed that counts when no ball is struck.</param>
    private sealed record ClubPage(float NeutralPath, float WithoutBall, float[] ChipMetres, float[] FullMetres);
}
