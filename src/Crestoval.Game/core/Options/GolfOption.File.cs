/*
 * Keeps the stored options in a text file through one table, Layout, whose entries each know how
 * to write and how to parse one line. FileLoad pairs the table with the lines read and FileSave
 * runs through the same table, so both follow one order. Lines carry no names: an entry inserted,
 * removed or moved shifts the meaning of all later lines in existing files, while one added at the
 * end does not. FileLoad also decides, through isFileUnreadable, whether later saves may write.
 */
namespace Crestoval.Game;

public sealed partial class GolfOption
{
    /// <summary>The options file, one value a line. Players' files depend on this order.</summary>
    private static readonly Line[] Layout =
    [
        Whole(o => ref o.m_DistUnit),
        Whole(o => ref o.m_GreenSpeed, speed => Math.Clamp(speed, 1, gCompile.FastestGreen)),
        Whole(o => ref o.m_ConcedeDist, 100, 200),
        Whole(o => ref o.m_SpeedUnit_Ball),
        Whole(o => ref o.m_SpeedUnit_Club),
        Whole(o => ref o.m_SpeedUnit_Wind),
        Whole(o => ref o.m_Sound_Back),
        Whole(o => ref o.m_Sound_Voice),
        Whole(o => ref o.m_Sound_Effect),

        .. Run(Clubs.GroupCount, (o, group) => ref o.DistanceFactor(withBall: true, group), 80, 120),
        .. Run(Clubs.GroupCount, (o, group) => ref o.DistanceFactor(withBall: false, group), 80, 120),
        .. Run(Clubs.PutterSlot, (o, group) => ref o.AngleCorrection(withBall: true, group), -150, 150),
        Whole(o => ref o.m_AngleCorrection_HitYes_Putter, -50, 50),
        .. Run(Clubs.PutterSlot, (o, group) => ref o.AngleCorrection(withBall: false, group), -100, 100),
        Whole(o => ref o.m_AngleCorrection_HitNo_Putter, -50, 50),
        Whole(o => ref o.m_DoubleParType, 0, 1),

        Whole(o => ref o.m_BlueTooth_LinkType, 0, 1),
        .. PerPlayer((o, player) => o.SensorTable(player)),
        .. PerPlayer((o, player) => o.HitModeTable(player)),
        Whole(o => ref o.m_HitMode_Practice1),
        Whole(o => ref o.m_HitMode_Practice2),
        Flag(o => ref o.m_BlueTooth_AutoCall1),

        Flag(o => ref o.m_Video_Active),
        Flag(o => ref o.m_Video_PlayAuto),
        Whole(o => ref o.m_Video_CamNum),
        Flag(o => ref o.m_Video_RotionX),
        Flag(o => ref o.m_Video_RotionY),
        Flag(o => ref o.m_ScreenRotion),
        Whole(o => ref o.m_VideoLine_Type),
        Whole(o => ref o.m_Video_Speed),
        .. Run(3, (o, i) => ref o.m_VideoCtrl_PosX1[i]),
        .. Run(3, (o, i) => ref o.m_VideoCtrl_PosX2[i]),
        .. Run(2, (o, i) => ref o.m_VideoCtrl_PosX3[i]),
        .. Run(3, (o, i) => ref o.m_VideoCtrl_PosY1[i]),
        .. Run(3, (o, i) => ref o.m_VideoCtrl_PosY2[i]),
        .. Run(2, (o, i) => ref o.m_VideoCtrl_PosY3[i]),
        Whole(o => ref o.m_Video_SizeType, size => size == 1 ? 1 : 0),
        Whole(o => ref o.m_QualityLevel, 0, 1),
    ];

    /// <summary>
    /// Returns a reference, which Func cannot, so one lambda serves both to read the option and to
    /// assign it.
    /// </summary>
    private delegate ref T Field<T>(GolfOption options);

    private delegate ref int Entry(GolfOption options, int index);

    /// <summary>The file exists but could not be read: the player's settings are in it, so it is never saved over.</summary>
    private bool isFileUnreadable;

    public string m_FileName => Files.DataFolder + "/Option.txt";

    /// <summary>
    /// Reads the options file, or creates it at the first start. A line that is missing or makes no sense leaves its
    /// option as it is.
    /// </summary>
    public void FileLoad()
    {
        // A line far too long costs its own option alone, as does any other line that makes no sense.
        var file = Files.ReadText(m_FileName, Layout.Length, passOverLongLines: true);
        if (!file.Exists)
        {
            // The field itself starts in yards; only a start without a file switches to metres.
            m_DistUnit = Units.Metres;
            m_GreenSpeed = DefaultGreenSpeed;
            FileSave();
            return;
        }
        // Set anew whenever the file exists, so a later load that can read it allows saving again.
        isFileUnreadable = gFileNews.Read(m_FileName, file);
        // Zip stops at the shorter side: a short file leaves the remaining options untouched.
        foreach (var (line, text) in Layout.Zip(file.Lines))
            line.Read(this, text);
    }

    public void FileSave()
    {
        if (!isFileUnreadable)
            gFileNews.Saved(Files.WriteLines(m_FileName, Layout.Select(line => line.Write(this))));
    }

    /// <summary>
    /// A number out of range is pulled to the nearest limit, not rejected: a concede distance of
    /// 250 loads as 200.
    /// </summary>
    private static Line Whole(Field<int> field, int min = int.MinValue, int max = int.MaxValue) =>
        Whole(field, value => Math.Clamp(value, min, max));

    /// <summary>
    /// The limit applies on reading alone; writing stores the field's value as it stands.
    /// </summary>
    private static Line Whole(Field<int> field, Func<int, int> limit) => new(o => field(o).Text(), (o, text) =>
    {
        if (Numbers.ParseWhole(text) is { } value)
            field(o) = limit(value);
    });

    /// <summary>
    /// Written as "True" or "False" and read in any letter case; "1" does not parse and leaves the
    /// option alone.
    /// </summary>
    private static Line Flag(Field<bool> field) => new(o => field(o).ToString(), (o, text) =>
    {
        if (bool.TryParse(text, out bool value))
            field(o) = value;
    });

    /// <summary>
    /// Makes entries for indexes 0 to count - 1. A count of Clubs.PutterSlot therefore stops before
    /// the putter, whose angle has its own entry with narrower limits.
    /// </summary>
    private static IEnumerable<Line> Run(int count, Entry entry, int min = int.MinValue, int max = int.MaxValue) =>
        Enumerable.Range(0, count).Select(index => Whole(o => ref entry(o, index), min, max));

    /// <summary>
    /// Lists all club groups of player 0, then those of player 1, and so on. Negative numbers
    /// become 0; there is no upper limit.
    /// </summary>
    private static IEnumerable<Line> PerPlayer(Func<GolfOption, int, int[]> table) =>
        Enumerable.Range(0, PlayerTables)
            .SelectMany(player => Run(Clubs.GroupCount, (o, group) => ref table(o, player)[group], min: 0));

    private sealed record Line(Func<GolfOption, string> Write, Action<GolfOption, string> Read);
}
