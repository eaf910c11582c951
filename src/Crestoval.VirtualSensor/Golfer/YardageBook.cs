namespace Crestoval.VirtualSensor;

/// <summary>
/// What the golfer has learnt on the range: how far each club goes at some speeds. Speeds ("steps") are degrees a
/// sample at impact; distances are metres of carry and roll, measured in the game for a professional striking a ball.
/// </summary>
internal sealed class YardageBook(SwingSetup setup)
{
    /// <summary>The game overlooks a lofted club below about 0.7 degrees a sample, and distrusts one above 13.</summary>
    private const float SlowestStep = 0.85f, FastestStep = 12.5f;

    private static readonly float[] PuttSteps = [0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 1, 1.8f];
    private static readonly float[] PuttMetres = [0.3f, 0.95f, 2.1f, 3.7f, 5.9f, 8.4f, 17.9f, 40];

    private static readonly float[] ChipSteps = [0.8f, 1.5f, 2.5f, 3.5f];
    private static readonly float[] FullSteps = [3.5f, 5, 6.5f, 8, 9.5f, 11.5f];

    // One page for each lofted club, in the order of the enumeration.
    private static readonly Page[] Pages =
    [
        new(10, 1f, [7, 16, 35, 57], [57, 96, 141, 192, 247, 327]),
        new(9, 0.92f, [6, 15, 32, 53], [53, 89, 131, 177, 228, 302]),
        new(8, 0.96f, [6, 14, 29, 48], [48, 82, 120, 163, 210, 278]),
        new(5, 0.92f, [5, 14, 29, 48], [48, 80, 118, 160, 206, 273]),
        new(5, 0.92f, [5, 13, 27, 44], [44, 75, 110, 149, 192, 254]),
        new(5, 0.9f, [5, 12, 25, 41], [41, 69, 102, 138, 178, 236]),
        new(4, 0.92f, [4, 11, 23, 38], [38, 64, 94, 128, 164, 218]),
        new(3, 0.92f, [4, 10, 21, 34], [34, 58, 86, 116, 150, 198]),
        new(2, 0.92f, [3, 9, 19, 30], [30, 51, 76, 103, 132, 175]),
        new(1, 0.92f, [3, 8, 17, 28], [28, 47, 69, 93, 120, 158]),
        new(1, 0.96f, [3, 7, 15, 24], [24, 41, 60, 81, 105, 139]),
        new(1, 0.96f, [2, 6, 12, 20], [20, 34, 50, 68, 88, 116]),
        new(1, 0.96f, [2, 5, 11, 18], [18, 30, 44, 60, 77, 102]),
    ];

    public float Shortest => IsPutter ? PuttMetres[0] : Read(ChipSteps, ClubPage.ChipMetres, SlowestStep * Gain(StrokeKind.Chip));

    public float Longest =>
        IsPutter ? PuttMetres[^1] : Read(FullSteps, ClubPage.FullMetres, MathF.Min(FastestStep * Gain(StrokeKind.Full), FullSteps[^1]));

    private bool IsPutter => setup.Club == Club.Putter;

    private Page ClubPage => Pages[(int)setup.Club];

    /// <summary>Degrees from square to the shaft at which the game takes a club's path to be on line.</summary>
    public static float NeutralPath(Club club) => Pages[(int)club].NeutralPath;

    public Effort EffortFor(float metres)
    {
        metres = Math.Clamp(metres, Shortest, Longest);
        if (IsPutter)
            return new Effort(StrokeKind.Putt, Read(PuttMetres, PuttSteps, metres));
        return metres <= ClubPage.ChipMetres[^1]
            ? new Effort(StrokeKind.Chip, Read(ClubPage.ChipMetres, ChipSteps, metres) / Gain(StrokeKind.Chip))
            : new Effort(StrokeKind.Full, Read(ClubPage.FullMetres, FullSteps, metres) / Gain(StrokeKind.Full));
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
        return help * ClubPage.WithoutBall * (isSoftWedge ? 0.96f : 1);
    }

    /// <param name="WithoutBall">The share of its speed that counts when no ball is struck.</param>
    private sealed record Page(float NeutralPath, float WithoutBall, float[] ChipMetres, float[] FullMetres);
}
