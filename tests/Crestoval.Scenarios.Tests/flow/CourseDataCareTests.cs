/*
 * Checks the restore of the installed course data from its backup, and the comparison of the
 * installed data with the source copy. The constructor writes source and installed data as "1" and
 * the backup as "2" before it starts the game, so a file's text tells which copy it came from. The
 * tests then alter files beneath the running game and read the outcome from the screen, the folder
 * and gCourse.m_Version.
 */
namespace Crestoval.Scenarios.Tests;

public sealed class CourseDataCareTests : FlowScenario
{
    private const string InstalledFile = $"{Installed}/04000/b.gcd", BackupFile = $"{Backup}/04000/b.gcd";

    public CourseDataCareTests()
    {
        WriteCourseData(Source, "1");
        WriteCourseData(Installed, "1");
        WriteCourseData(Backup, "2");
        StartToMenu();
    }

    [Fact]
    public void ARestoreBringsBackMissingAndAlteredFilesAndTheirVersion()
    {
        Directory.Delete(Folder[$"{Installed}/03000"], recursive: true);
        Tap("Option", "Restore");
        Assert.Equal((true, false), (gViewDlg.m_Pop_Restore, IsLoaded("OptionMain")));
        Tap("Yes");
        UntilText("33.3 %");
        // One of three files is done at 33.3 %. The array holds the version, 03000 and 04000 in
        // that order, so only 03000 has been restored and the version still reads "1".
        Assert.Equal(["1", "2", "1"], ReadCourseData(Installed));

        UntilText("The recovery operation is completed");
        Assert.Equal(["2", "2", "2", "2"], [.. ReadCourseData(Installed), gCourse.m_Version]);
        Assert.Contains("Notice", Host.Played[^1]);
        Tap("Ok");
        Assert.False(gViewDlg.m_Pop_Restore || IsLoaded("PopRestore"));
    }

    /// <summary>
    /// The second value is what 03000/a.gcd holds after the failure: "1" where nothing was copied,
    /// "2" where copying had already begun. The version stays "1" in each case.
    /// </summary>
    [Theory]
    [InlineData("no version", "1")]
    [InlineData("empty file", "1")]
    [InlineData("unwritable file of the same length", "2")]
    [InlineData("file in a folder's place", "2")]
    [InlineData("file larger than a course may hold", "2")]
    public void ARestoreThatCannotBeCompleteFailsAndKeepsTheOldVersion(string fault, string firstFile)
    {
        switch (fault)
        {
            case "no version":
                File.Delete(Folder[$"{Backup}/Version.txt"]);
                break;
            case "empty file":
                Write(BackupFile, "");
                break;
            case "unwritable file of the same length":
                // The installed "1" and the backup's "2" are both one byte long, so sizes alone
                // could not tell that the file was not replaced.
                Jam(InstalledFile);
                break;
            case "file larger than a course may hold":
                // Sparse: a gibibyte of zeros, and no disk for them.
                using (var giant = File.OpenWrite(Folder[BackupFile]))
                    giant.SetLength(1L << 30);
                break;
            // Here a file named 10000 stands where the backup has a folder, so c.gcd cannot be
            // written. With its own backup deleted, b.gcd keeps the "1" that the shared assertion
            // expects.
            default:
                Write($"{Backup}/10000/c.gcd", "2");
                Write($"{Installed}/10000", "not a folder");
                File.Delete(Folder[BackupFile]);
                break;
        }
        Game.Open("PopRestore");
        Tap("Yes");
        UntilText("Unable to recover");
        Assert.Equal(["1", firstFile, "1", "1"], [.. ReadCourseData(Installed), gCourse.m_Version]);
        Assert.Contains("Failed", Host.Played[^1]);
    }

    [Theory]
    [InlineData("1", "♥♥  OK! ♥♥ \nTime : 0.02")]
    [InlineData("2", "File Data No !  \nFile Name : b.gcd\n")]
    [InlineData("12", "File Size No !  \nFile Name : b.gcd\nFile 1 : 1\nFile 2 : 2\n")]
    [InlineData("", "File Size 0 ! \nFile Name : b.gcd")]
    public void TheCheckComparesEveryByte(string installed, string message)
    {
        // The source holds "1", so "2" differs in content only, while "12" differs in size and
        // gives the lengths 1 and 2 in the message.
        Write(InstalledFile, installed);
        AssertCheckSays(message);
    }

    [Fact]
    public void TheCheckNamesWhatIsUnreadableOrMissing()
    {
        // The handle shares nothing and stays open for the whole check, which makes the file
        // unreadable to it.
        using (File.Open(Folder[InstalledFile], FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            AssertCheckSays("File Read No ! \nFile Name : b.gcd");

        // Renaming keeps the folder's file count at one, so the name is what is missed. Writing
        // b.gcd again then makes two files against the source's one, which gives the count
        // message.
        File.Move(Folder[InstalledFile], Folder[InstalledFile + ".renamed"]);
        AssertCheckSays("File No! \nFile Name : b.gcd");
        Write(InstalledFile, "1");
        AssertCheckSays("File Count No ! \nFile Name : 04000");
        Directory.Delete(Folder[$"{Installed}/04000"], recursive: true);
        AssertCheckSays("Directory No! \nDirectory Name : 04000");
        Directory.Delete(Folder[Source], recursive: true);
        AssertCheckSays("SD Cade Check!");
        Directory.CreateDirectory(Folder[Source]);
        AssertCheckSays("No File To Check ! \nDirectory Name : /storage/sdcard1/CourseData");
    }

    /// <summary>
    /// Leaves the check by Exit and makes sure that its scene is gone, so a test can call this
    /// again after its next change.
    /// </summary>
    private void AssertCheckSays(string message)
    {
        Tap("Option", "FileCheck", "Ok");
        UntilText(message);
        Game.CheckLayout();
        Tap("Exit");
        Assert.False(IsLoaded("PopFileCheck"));
    }
}
