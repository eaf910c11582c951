/*
 * Opens the CSV logs of swings and supplies the header blocks they share. SaveToCard checks that a
 * log can be written, then hands over to Save, which opens the writer and runs the caller's fill;
 * the shot log calls Save directly with a folder of its own. The fill joins the blocks it wants,
 * prints them with WriteLines and adds the sample rows after them. The blocks are built anew at
 * each read from the shared gShotData and m_SenData, so they show the values of that moment.
 */
namespace Crestoval.Game;

/// <summary>The files of the three CSV logs of swings, and the blocks of their headers.</summary>
public static class SwingLog
{
    /// <summary>Where the button log and the miss log go. The game does not create this folder.</summary>
    public const string CardFolder = "/storage/sdcard1/ShotData";

    /// <summary>A line that leaves three empty ones.</summary>
    public const string Gap = "\n\n";

    public static string[] Preamble => ["[ VERSION ]", $"S/W , {Platform.Version}", Gap, "[ SENSOR ]", Gap];

    public static string[] ShotInfo =>
    [
        "[ SHOT INFO ]",
        Figure("Speed Ball , ", gShotData.m_Speed_Ball),
        Figure("Ang Front , ", gShotData.m_Angle_Front),
        Figure("Ang Side , ", gShotData.m_Angle_Side),
        Figure("Spin Back , ", gShotData.m_Spin_Back),
        Figure("Spin Side , ", gShotData.m_Spin_Side),
    ];

    /// <summary>
    /// Cells takes a whole array or separate numbers, so the two path lines have as many cells as
    /// their arrays. A shot dialled on the developer's keyboard clears both arrays, and they print
    /// as 0.0.
    /// </summary>
    public static string[] SwingInfo =>
    [
        Cells("S/P/Club Rot , ", "0.0", gShotData.m_SwingPath_ClubRot),
        Cells("S/P/Club Dir , ", "0.0", gShotData.m_SwingPath_ClubDir),
        $"S/T/ Check , {gShotData.m_SwingTempo_Check1} , {gShotData.m_SwingTempo_Check2} , ",
        Cells("S/T/ Slot , ", "0", gShotData.m_SwingTempo_Slot1, gShotData.m_SwingTempo_Slot2),
        Cells("S/T/ Count , ", "0", gShotData.m_SwingTempo_Count1, gShotData.m_SwingTempo_Count2),
    ];

    public static string[] ShotSub => ["[ SHOT SUB ]", Figure("Speed Ang , ", gShotData.m_Speed_Angle)];

    /// <summary>
    /// Ends without a Gap, so that the shot log can add its Velocity line to the same block.
    /// </summary>
    public static string[] SpeedEx =>
    [
        "[ Speed Ex ]",
        Figure("Ball , ", gShotData.m_SpeedEx_Ball),
        Figure("Club , ", gShotData.m_SpeedEx_Club),
        Figure("Kivra ,  ", gShotData.m_SpeedEx_Kivra),
    ];

    /// <summary>
    /// The spread copies the first list into the float array that Cells takes; the second is passed
    /// as it is.
    /// </summary>
    public static string[] SubInfo =>
    [
        "[ SUB INFO ]",
        $"IMP Use ,{m_SenData.m_ImpactUse}",
        Figure("IMP Ratio ,", m_SenData.m_ImpactRatio, "00.000"),
        Figure("IMP Ex ,", m_SenData.m_HitNum_ImpactEx, "00.000"),
        Cells("IMP Sub1 , ", "0", [.. m_SenData.m_HitNum_ImpactSub1]),
        Cells("IMP Sub2 , ", "0.00", m_SenData.m_HitNum_ImpactSub2),
    ];

    /// <param name="afterHitMode">Lines that only some logs have.</param>
    public static string[] Player(GolfUser user, params string[] afterHitMode) =>
    [
        "[ PLAYER ]",
        $"Club , {user.m_BallData.m_Club}",
        $"Right , {user.m_Batter_Right}",
        $"Level , {user.m_Level}",
        $"HitMode , {m_SenData.m_BallHit_Mode}",
        .. afterHitMode,
        Figure("Accuracy , ", m_SenData.m_BallHit_Accuracy, "0"),
        Figure("Carry , ", user.m_BallData.m_Carry_Dist, "000.00"),
        Figure("Dist , ", user.m_BallData.m_ShotMoveDist, "000.00"),
    ];

    /// <summary>
    /// The caller chooses the quaternion's pattern because the logs differ: four decimals in the
    /// shot log, three in the miss log.
    /// </summary>
    public static string[] ReadyInfo(string quaternionPattern) =>
    [
        "[ READY INFO ]",
        SlotLine("Num , ", m_SenData.m_Ready_Slot),
        Cells("Quaternion , ", quaternionPattern, m_SenData.m_Ready_Quaternion.Xyzw()),
        Cells("Angle , ", "000.000", m_SenData.m_Ready_PitchYawRoll.Zxy()),
        Cells("Pos , ", "00.000", m_SenData.m_Ready_Pos.Xyz()),
    ];

    /// <param name="afterImpacts">Lines that only some logs have.</param>
    public static string[] HitInfo(params string[] afterImpacts) =>
    [
        "[ HIT INFO ]",
        SlotLine("Ready ,", m_SenData.m_Ready_Slot),
        SlotLine("Num ,", m_SenData.m_HitNum),
        SlotLine("Speed ,", m_SenData.m_HitNum_Speed),
        SlotLine("Impact1 ,", m_SenData.m_HitNum_Impact1),
        SlotLine("Impact2 ,", m_SenData.m_HitNum_Impact2),
        .. afterImpacts,
        SlotLine("Angle ,", m_SenData.m_HitNum_Angle),
        SlotLine("UpDown ,", m_SenData.m_HitNum_UpDown),
    ];

    /// <summary>
    /// Unlike Cells, this puts no comma after the value: "Carry , " with 187.456 and "000.00" gives
    /// "Carry , 187.46".
    /// </summary>
    public static string Figure(string label, float value, string pattern = "000.000") => label + value.Text(pattern);

    /// <summary>
    /// Pads to four digits but cuts nothing: 42 gives "0042" and 12345 stays whole.
    /// </summary>
    public static string SlotLine(string label, int slot) => label + slot.Text("0000");

    /// <summary>A file in a folder, named for the local time.</summary>
    public static string FileName(string folder, string prefix) =>
        FormattableString.Invariant($"{folder}/{prefix}_{Platform.Now():yyyy_MMdd_HHmm_ss}.csv");

    public static bool Save(string path, Action<TextWriter> fill) => Files.Write(path, stream =>
    {
        // Disposing the writer flushes its buffer into the stream, and leaveOpen keeps that stream
        // open for Files.Write, which supplied it. The fixed NewLine gives the same line ends on
        // every platform and matches those inside Gap.
        using var log = new StreamWriter(stream, leaveOpen: true) { NewLine = "\n" };
        fill(log);
    });

    /// <summary>
    /// Writes a developer's log to the card. Without the device, a player or the folder it is skipped.
    /// </summary>
    public static void SaveToCard(string prefix, Action<TextWriter, GolfUser> fill)
    {
        // The folder is looked up last, only once the cheaper conditions hold. The player is read
        // once here, so the fill gets the same non-null one that was tested.
        if (gCompile.IsDeveloper && Platform.Kind == PlatformKind.Android
            && CurrentPlayer is { } user && Files.FolderExists(CardFolder))
        {
            Save(FileName(CardFolder, prefix), log => fill(log, user));
        }
    }

    public static void WriteLines(this TextWriter log, IEnumerable<string> lines)
    {
        foreach (string line in lines)
            log.WriteLine(line);
    }

    /// <summary>
    /// Closes with a comma so that more cells could follow: slots 120 and 260 give "S/T/ Slot , 120
    /// , 260 , ". With no values, only the label and that comma remain.
    /// </summary>
    private static string Cells(string label, string pattern, params float[] values) =>
        $"{label}{values.Joined(pattern)} , ";
}
