using System.Diagnostics;

namespace Crestoval.Scenarios.Tests;

/// <summary>Course updates on disks of their own: a data folder that fills, and a card that is unmounted.</summary>
public sealed class SmallDiskTests : FlowScenario, IDisposable
{
    private const int FilesACourse = 10, OldBytes = 8 << 10, NewBytes = 32 << 10;

    private readonly List<string> mounted = [];

    void IDisposable.Dispose()
    {
        foreach (string point in Enumerable.Reverse(mounted))
            Mounts.Run("umount", "--lazy", point);
        Dispose();
    }

    [DiskFact]
    public void ADataFolderThatFillsDuringAnUpdateKeepsBothCopiesOldAndTheNextStartPlays()
    {
        // The old copies take a third of it; the new files, each four times as large, do not fit beside them.
        Mount(Folder.Path, kilobytes: 1024);
        Mount(Folder["storage/sdcard1"], kilobytes: 4096);
        WriteCopies();
        Start();
        UntilTheUpdateFailsAndLeavesTheOldData();

        // The card is still in, so the next start tries again, and fails again, before it plays.
        StartAgainAndPlay("1");
    }

    [DiskFact]
    public void ACardUnmountedDuringAnUpdateLeavesBothCopiesOldAndTheNextStartPlays()
    {
        Mount(Folder["storage/sdcard1"], kilobytes: 4096);
        WriteCopies();
        Start();
        UntilText($"8 / {2 * FilesACourse + 1}");
        Mounts.Run("umount", "--lazy", mounted[^1]);
        mounted.RemoveAt(mounted.Count - 1);
        UntilTheUpdateFailsAndLeavesTheOldData();

        StartAgainAndPlay("1");
    }

    [DiskFact]
    public void AnInstalledCopyThatIsADiskOfItsOwnCannotMakeWayAndStaysAsItWas()
    {
        // A folder on which a disk is mounted cannot be renamed. The backup, which goes first, is updated.
        Mount(Folder[Installed], kilobytes: 4096);
        WriteCopies();
        Start();
        UntilText("The course data could not be updated.");
        Game.Until(() => IsLoaded("GameSelect01"));
        Assert.Equal(("1", "2", "1"), (VersionOfAll(Installed), VersionOfAll(Backup), gCourse.m_Version));
        AssertNoCopyIsLeftBeside();
    }

    private void Mount(string point, int kilobytes)
    {
        Directory.CreateDirectory(point);
        Mounts.Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", point);
        mounted.Add(point);
    }

    /// <summary>Version 2 on the card, in files four times the size of version 1's, installed and backed up.</summary>
    private void WriteCopies()
    {
        var copies = new[] { (Source, '2', NewBytes), (Installed, '1', OldBytes), (Backup, '1', OldBytes) };
        foreach (var (root, version, bytes) in copies)
        {
            Write($"{root}/Version.txt", version.ToString());
            for (int i = 0; i < FilesACourse; i++)
            {
                Write($"{root}/03000/f{i}.gcd", new string(version, bytes));
                Write($"{root}/04000/f{i}.gcd", new string(version, bytes));
            }
        }
    }
}

/// <summary>A test that mounts small disks of its own; skipped, with the reason, where it may not mount.</summary>
public sealed class DiskFactAttribute : FactAttribute
{
    public DiskFactAttribute()
    {
        if (Mounts.Refusal.Value is { } why)
            Skip = why;
    }
}

internal static class Mounts
{
    /// <summary>Why a small disk cannot be mounted here; null when it can.</summary>
    public static readonly Lazy<string?> Refusal = new(() =>
    {
        if (!OperatingSystem.IsLinux())
            return "It mounts a tmpfs, which only Linux has.";
        var trial = Directory.CreateTempSubdirectory("crestoval-mount-");
        try
        {
            Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", trial.FullName);
            Run("umount", trial.FullName);
            return null;
        }
        catch (Exception refused)
        {
            return $"It mounts a tmpfs, which this process may not do (as root may): {refused.Message}";
        }
        finally
        {
            trial.Delete();
        }
    });

    public static void Run(string command, params string[] arguments)
    {
        var start = new ProcessStartInfo(command) { RedirectStandardError = true };
        arguments.ToList().ForEach(start.ArgumentList.Add);
        using var process = Process.Start(start)!;
        string error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{command} {string.Join(' ', arguments)}: {error.Trim()}");
    }
}
