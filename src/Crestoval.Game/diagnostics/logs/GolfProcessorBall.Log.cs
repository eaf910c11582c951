using static Crestoval.Game.SampleColumn;
using static Crestoval.Game.SwingLog;

namespace Crestoval.Game;

// A log of one shot with the samples of its swing, for a developer to call from the stop sequence.
public sealed partial class GolfProcessorBall
{
    private const int RowsBeforeTrigger = 1000, RowsFromTrigger = 200;

    private static readonly SampleColumn[] LogColumns =
    [
        Number, Slot, Shot, ShotState, Orientation, Angles, StoredAngles with { Label = "Ang[0], " }, Pointing, Rise,
        Step, Turn, .. AgainstAddress, LineAngleToBack, LineAngleToLeft, StepDirection,
    ];

    /// <summary>Writes the log of a player's last shot to a new file; false when that fails.</summary>
    public static bool BallStopEvent_LogFile(GolfUser pUser) => Save(BallStopEvent_LogFileName(), log =>
    {
        BallStopEvent_LogFileInfo(log, pUser);
        BallStopEvent_LogFileData(log);
    });

    private static string BallStopEvent_LogFileName() => FileName($"{Files.DataFolder}/ShotData", "ShotData");

    private static void BallStopEvent_LogFileInfo(TextWriter pSW, GolfUser pUser) => pSW.WriteLines(
    [
        .. Preamble,
        .. Player(pUser, $"Run Approach , {gShotData.m_RunApproach}"), Gap,
        .. ShotInfo, Gap,
        "[ SWING INFO ]", .. SwingInfo, Gap,
        .. ShotSub, Gap,
        .. SpeedEx, Figure("Velocity ,  ", gShotData.m_SpeedEx_Velocity), Gap,
        .. ReadyInfo("00.0000"), Gap,
    ]);

    private static void BallStopEvent_LogFileData(TextWriter pSW)
    {
        pSW.WriteLines(
            [.. HitInfo(SlotLine("Impact3 ,", m_SenData.m_HitNum_Impact3)), Gap, .. SubInfo, Gap, "Num ,Parent ,"]);
        WriteRows(pSW, LogColumns, m_SenData.m_HitNum, -RowsBeforeTrigger, RowsBeforeTrigger + RowsFromTrigger);
    }
}
