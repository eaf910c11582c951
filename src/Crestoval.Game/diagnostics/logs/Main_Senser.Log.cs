/*
 * Saves the newest sensor samples to the card as CSV, with SwingLog opening the file and WriteRows
 * printing the chosen columns.
 */
using static Crestoval.Game.SampleColumn;

namespace Crestoval.Game;

// The button log: the last ten seconds of the ring, whatever they hold.
public sealed partial class Main_Senser
{
    private const int LogRows = 2000;

    private static readonly SampleColumn[] LogColumns =
    [
        Number with { Label = "" },
        Slot,
        Shot,
        ReadyAngles,
        StoredAngles with { Label = Angles.Label, Pattern = "000.0000" },
        Rise,
        Step,
        StepAngles,
        FromAddress with { End = "," },
        StoredReadyEuler with { Label = ReadyEuler.Label },
        StoredReadyOffsets with { Label = ReadyOffsets.Label },
        StepRatio,
        Face with { Pattern = "000.0000" },
    ];

    public static void FileButLogSave() => SwingLog.SaveToCard("ButFileLog", (log, _) =>
    {
        log.WriteLines(SwingLog.Preamble);
        // Row 0 is the sample 2000 slots before m_Move_Slot and row 1999 the one just before it,
        // so the sample at m_Move_Slot is not written.
        WriteRows(log, LogColumns, m_SenData.m_Move_Slot - LogRows, 0, LogRows);
    });
}
