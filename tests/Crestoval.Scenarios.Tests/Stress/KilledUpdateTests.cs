using System.Diagnostics;
using Xunit.Abstractions;

namespace Crestoval.Scenarios.Tests;

public sealed class KilledUpdateTests(ITestOutputHelper output) : StressScenario(output)
{
    private const int FilesACourse = 25;

    [Fact]
    public void AGameKilledAnywhereInACourseUpdateLeavesEachCopyOfOneVersion()
    {
        var random = new Random(0);
        for (int kill = 0; kill < Size(6, 80); kill++)
        {
            // Once an update is done, the next kill lands in a new one.
            if (kill == 0 || (VersionOfAll(Installed), VersionOfAll(Backup)) == ("2", "2"))
                WriteCopies();
            using (var game = StartUpdating())
            {
                // The update begins on the next tick, and fills its new copies in some 0.1 s.
                Assert.Equal("gPlay.m_ViewMode = \"UPDATE\"", game.StandardOutput.ReadLine());
                Thread.Sleep(random.Next(150));
                game.Kill();
                game.WaitForExit();
            }
            Count(Landed());

            foreach (string root in new[] { Installed, Backup })
            {
                if (Directory.Exists(Folder[root]))
                {
                    Assert.Contains(VersionOfAll(root), new[] { "1", "2" });
                }
                else
                {
                    // Between the two renames of the swap: the old copy and the checked new one stand beside.
                    Assert.Equal("1", VersionOfAll(root + CourseSwap.OldSuffix));
                    Assert.Equal("2", VersionOfAll(CourseSwap.NewCopy(root)));
                }
            }
        }

        StartToMenu();
        Assert.Equal(("2", "2", "2"), (VersionOfAll(Installed), VersionOfAll(Backup), gCourse.m_Version));
        AssertNoCopyIsLeftBeside();
    }

    /// <summary>Where in the update the latest kill landed, as the folders tell.</summary>
    private string Landed() =>
        new[] { Installed, Backup }.Any(root => Directory.Exists(Folder[root + CourseSwap.OldSuffix]))
            ? "kills in the swap"
            : Directory.Exists(Folder[CourseSwap.NewCopy(Installed)]) ? "kills in the copy"
            : VersionOfAll(Installed) == "2" ? "kills after the update" : "kills before the copy";

    /// <summary>
    /// The game in a process of its own, which says when it hands over to the update of the course data, then waits.
    /// </summary>
    private Process StartUpdating()
    {
        string[] arguments = [typeof(GameDriver).Assembly.Location, "--menu", "--data", Folder.Path, Folder["script"]];
        Write("script", "until gPlay.m_ViewMode UPDATE\nprint gPlay.m_ViewMode\nwait 600\n");
        return Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
    }

    /// <summary>Version 2 on the card, version 1 installed and backed up.</summary>
    private void WriteCopies()
    {
        foreach (var (root, version) in new[] { (Source, "2"), (Installed, "1"), (Backup, "1") })
        {
            Write($"{root}/Version.txt", version);
            for (int i = 0; i < FilesACourse; i++)
            {
                Write($"{root}/03000/f{i}.gcd", version);
                Write($"{root}/04000/f{i}.gcd", version);
            }
        }
    }
}
