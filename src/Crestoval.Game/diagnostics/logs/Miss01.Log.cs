using static Crestoval.Game.SampleColumn;
using static Crestoval.Game.SwingLog;

namespace Crestoval.Game;

// In the developer edition each miss banner leaves a log of the swing that was refused.
public sealed partial class Miss01
{
    private const int RowsBeforeTrigger = 2000, RowsFromTrigger = 200;

    private static readonly SampleColumn[] LogColumns =
        [Number, Slot, Shot, Angles, StoredAngles, Pointing, Rise, Step, .. AgainstAddress];

    public static void LogFile() => SaveToCard("MissShot", (log, user) =>
    {
        LogFileInfo(log, user);
        LogFileData(log);
    });

    protected override void OnStart()
    {
        LogFile();
        base.OnStart();
    }

    /// <summary>A refused swing publishes nothing, so the figures of the shot are those of the one before.</summary>
    private static void LogFileInfo(TextWriter pSW, GolfUser pUser) => pSW.WriteLines(
    [
        .. Preamble,
        .. Player(pUser), Gap,
        .. ShotInfo, .. SwingInfo, .. ShotSub, .. SpeedEx,
        "[ Miss Shot ]", string.Concat(m_SenData.m_MissShot.Select(flag => $"{flag} , ")), Gap,
        .. ReadyInfo("00.000"), Gap,
    ]);

    private static void LogFileData(TextWriter pSW)
    {
        pSW.WriteLines([.. HitInfo(), .. SubInfo, Gap]);
        WriteRows(pSW, LogColumns, m_SenData.m_HitNum, -RowsBeforeTrigger, RowsBeforeTrigger + RowsFromTrigger);
    }
}
