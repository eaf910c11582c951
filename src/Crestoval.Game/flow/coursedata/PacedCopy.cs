namespace Crestoval.Game;

internal enum CopyStatus { Running, Complete, Failed }

/// <summary>
/// Copies file pairs one at a time, slowly enough for a screen to show its progress. A file that has not arrived after
/// five seconds is copied once more; five seconds after that the whole copy has failed. A source that is no longer one
/// that a course may hold (it grew too large while it was read, or became something other than a plain file) fails
/// the copy at once.
/// </summary>
internal sealed class PacedCopy
{
    private const float TimeOutSeconds = 5;
    private const int Attempts = 2;

    private readonly IReadOnlyList<GolfReturn> pairs;
    private readonly IReadOnlyList<GolfReturn>? backups;
    private readonly float checkSeconds;
    private readonly HashSet<int> unwrittenBackups = [];
    private float sinceCheck;
    private bool wasWritten, isRefused;

    /// <summary>
    /// Copies the first pair at once. Backup i is written after pair i and holds nothing up; once one could not be
    /// written, the last backup, which names the version, is left as it was.
    /// </summary>
    public PacedCopy(IReadOnlyList<GolfReturn> pairs, float checkSeconds, IReadOnlyList<GolfReturn>? backups = null)
    {
        (this.pairs, this.checkSeconds, this.backups) = (pairs, checkSeconds, backups);
        CopyCurrent();
    }

    /// <summary>The pair in progress.</summary>
    public int Index { get; private set; }

    public int Count => pairs.Count;

    public string Source => pairs[Index].m_Str1!;

    /// <summary>How often the pair in progress has timed out.</summary>
    public int TimeOuts { get; private set; }

    /// <summary>Seconds since the pair in progress was last copied.</summary>
    public float SinceCopy { get; private set; }

    public CopyStatus Advance(float seconds)
    {
        if (isRefused)
            return CopyStatus.Failed;
        sinceCheck += seconds;
        if (sinceCheck > checkSeconds)
        {
            sinceCheck = 0;
            if (HasArrived())
                return MoveOn();
        }

        SinceCopy += seconds;
        if (SinceCopy > TimeOutSeconds)
        {
            if (++TimeOuts >= Attempts)
                return CopyStatus.Failed;
            CopyCurrent();
        }
        return CopyStatus.Running;
    }

    private static bool Copy(GolfReturn pair) => Files.Copy(pair.m_Str1!, pair.m_Str2!, CourseFolders.LargestFile);

    // Equal lengths alone prove nothing: a failed copy leaves the old file, which may be just as long.
    private bool HasArrived() => wasWritten && Files.Length(Source) == Files.Length(pairs[Index].m_Str2!);

    private CopyStatus MoveOn()
    {
        if (Index == Count - 1)
            return CopyStatus.Complete;
        Index++;
        TimeOuts = 0;
        CopyCurrent();
        return CopyStatus.Running;
    }

    private void CopyCurrent()
    {
        SinceCopy = 0;
        wasWritten = Copy(pairs[Index]);
        isRefused = !wasWritten && Files.CopyRefusal(Source, CourseFolders.LargestFile) is not null;
        if (isRefused)
            return;
        if (backups is not null)
            BackUpCurrent(backups[Index]);
    }

    // A backup that claimed the new version with old files in it would restore them as new.
    private void BackUpCurrent(GolfReturn backup)
    {
        if (Index == Count - 1 && unwrittenBackups.Any(slot => slot < Index))
            return;
        if (Copy(backup))
            unwrittenBackups.Remove(Index);
        else
            unwrittenBackups.Add(Index);
    }
}
