/*
 * Starts the game on files laid out in a test folder and checks which scenes, permission requests,
 * installers and course data result. The course tests use the version itself as the text of the
 * files, so reading the installed copy and the backup shows where each file came from. They write
 * the copies, start, run until a scene or a progress text appears, and in some cases break
 * something at that point. A second start on the same folder then shows what a stopped or failed
 * update left behind.
 */
namespace Crestoval.Scenarios.Tests;

public sealed class StartUpTests : FlowScenario
{
    private const string Permission = "android.permission.";

    [Fact]
    public void TheStartLeadsThroughItsScenesIntoPuttingPractice()
    {
        Start(new GolfCompile());
        List<string> scenes = [];
        // Notes the first loaded scene at each tick. Distinct below keeps a scene's first
        // appearance only, so the list shows the order of first visits, not a return to a scene.
        Game.Ticked += () => scenes.Add(Scenes.Loaded[0]);
        Game.Until(() => IsLoaded("04000_01") && !gViewDlg.m_Pop_Loading2);

        Assert.Equal(
            "SceneFirst Game_Update Game_Update3 Game_Update4 GameSelect01 PopLoading GamePlay_Base",
            string.Join(' ', scenes.Distinct()));
        Assert.Equal((_VIEW_MODE.PLAY, _GAME_MODE.PUTTING_PRACTICE), (gPlay.m_ViewMode, gPlay.m_GameMode));
        Assert.Equal([3000, 4000, 11000], gCourse.m_CourseData_List.Select(course => course.m_Index));
        Assert.Equal(72, gCourse.CourseData_GetIndex(11000)!.m_HoleList.Sum(hole => hole.m_Hole_Par));
        Assert.NotNull(Scenes.Find("MainProcessor"));
        Assert.False(gViewDlg.m_Pop_Loading || gPlay.m_Course_LoadBackImage || Graphics.Fog);
    }

    /// <summary>
    /// The two Bluetooth permissions are asked for as a pair: in the second row BLUETOOTH_SCAN is
    /// already granted, yet is requested again because BLUETOOTH_CONNECT is missing. A null means
    /// that no request may be made at all.
    /// </summary>
    [Theory]
    [InlineData("", "ACCESS_FINE_LOCATION BLUETOOTH_SCAN BLUETOOTH_CONNECT")]
    [InlineData("ACCESS_FINE_LOCATION BLUETOOTH_SCAN", "BLUETOOTH_SCAN BLUETOOTH_CONNECT")]
    [InlineData("ACCESS_FINE_LOCATION BLUETOOTH_SCAN BLUETOOTH_CONNECT", null)]
    public void MissingPermissionsAreAskedForInOneRequest(string granted, string? asked)
    {
        Host.Granted.UnionWith(granted.Split(' ').Select(name => Permission + name));
        Start();
        var calls = Host.Calls.Select(call => call.Replace(Permission, ""));
        Assert.Equal(asked is null ? [] : [$"RequestPermissions {asked}"], calls);
    }

    /// <summary>
    /// Android has BLUETOOTH_SCAN and BLUETOOTH_CONNECT only from API level 31, so at level 30 the
    /// request must hold the location alone.
    /// </summary>
    [Fact]
    public void ASystemWithoutBluetoothPermissionsIsAskedOnlyForTheLocation()
    {
        StartBare(new HostPlatform { DataFolder = Folder.Path, Activity = Host, ApiLevel = 30 }, new SceneFirst());
        Assert.Equal([$"RequestPermissions {Permission}ACCESS_FINE_LOCATION"], Host.Calls);
    }

    [Fact]
    public void TheEditorUpdatesItsOwnFoldersAndLeavesTheActivityAlone()
    {
        const string Played = "drives/C/CrestovalPlay/CourseData", Kept = "drives/C/CrestovalBack/CourseData";
        WriteCourseData("drives/C/CourseData", "2");
        WriteCourseData(Played, "1");
        WriteCourseData(Kept, "1");
        // An installer on the card would lead to a version query on a device; here the list of
        // calls must stay empty in spite of it.
        Write("storage/sdcard1/Crestoval.apk", "installer");
        StartToMenu(surroundings: new Surroundings { Kind = PlatformKind.Editor });

        Assert.All([.. ReadCourseData(Played), .. ReadCourseData(Kept)], text => Assert.Equal("2", text));
        Assert.Empty(Host.Calls);
        Assert.Null(m_AndroidJavaObject);
    }

    [Theory]
    [InlineData(PlatformKind.Editor, "D:/ScreenShot/Crestoval_2016_0726_143005.jpg")]
    [InlineData(PlatformKind.Android, null)]
    public void PauseTakesAScreenshotOnlyInTheEditor(PlatformKind kind, string? file)
    {
        // The clock is fixed because the file name is made from it: 14:30:05 on 26 July becomes
        // 2016_0726_143005.
        var now = new DateTime(2016, 7, 26, 14, 30, 5);
        var platform = new HostPlatform { DataFolder = Folder.Path, Kind = kind, Now = () => now };
        var runtime = StartBare(platform, new MainProcessor());
        Input.Press(Key.Pause);
        runtime.Tick();
        Assert.Equal(file, Graphics.RequestedScreenshot);
    }

    /// <summary>
    /// The answer counts only within ten seconds of the query. In the last row it comes after 10.1
    /// seconds, when the start has already left Game_Update, so even the newer 1.0.1 is not
    /// installed.
    /// </summary>
    [Theory]
    [InlineData(1, "1.0.1", true)]
    [InlineData(1, "1.0.0", false)]
    [InlineData(1, "0.9.0", false)]
    [InlineData(10.1f, "1.0.1", false)]
    public void OnlyANewerInstallerThatIsReportedInTimeIsInstalled(float answerAfter, string offered, bool installs)
    {
        Write("storage/usbdisk2/Crestoval.apk", "first");
        Write("storage/usbdisk3/Crestoval.apk", "second");
        Write("storage/sdcard1/Palvinto.apk", "another company's");
        Start();
        // The receiver used below is set by this query, so the test must not answer before it is
        // made.
        Game.Until(() => Host.Calls.Contains("VersionCode /storage/usbdisk2/Crestoval.apk"));
        Game.Wait(answerAfter);
        Assert.Equal(answerAfter < 10, IsLoaded("Game_Update"));

        Host.VersionReceiver!.Version_NameStr1("1.0.0");
        Host.VersionReceiver.Version_NameStr2(offered);
        // Long enough to pass the ten-second limit: a start that installs nothing has reached the
        // menu by then, and one that installs has had time to ask twice, which the count of 1
        // rules out.
        Game.Wait(15);
        Assert.Equal(
            installs ? 1 : 0, Host.Calls.Count(call => call == "InstalledUpdate /storage/usbdisk2/Crestoval.apk"));
        Assert.True(IsLoaded(installs ? "Game_Update" : "GameSelect01"));
    }

    [Theory]
    [InlineData("20160818", "20160726", "20160818")]
    [InlineData("20160726", "20160818", "20160818")]
    [InlineData("20160818", "", "20160818")]
    [InlineData("", "20160726", "20160726")]
    public void OnlyNewerCourseDataIsCopied(string offered, string installed, string expected)
    {
        WriteCopies(offered, installed);
        StartToMenu();
        string[] texts = [.. ReadCourseData(Installed), .. ReadCourseData(Backup), gCourse.m_Version];
        Assert.All(texts, text => Assert.Equal(expected, text));
    }

    /// <summary>
    /// Only the version file becomes 2. The file in 03000 stays at 1 because the offered one is
    /// empty, and the one in 04000 because the backup has no such folder.
    /// </summary>
    [Fact]
    public void AnEmptyFileAndACourseWithoutABackupFolderAreLeftOut()
    {
        WriteCopies("2", "1");
        Write($"{Source}/03000/a.gcd", "");
        Directory.Delete(Folder[$"{Backup}/04000"], recursive: true);
        StartToMenu();
        Assert.Equal(["2", "1", "1"], ReadCourseData(Installed));
    }

    [Fact]
    public void AnInterruptedUpdateIsTakenUpAtTheNextStart()
    {
        WriteCopies("2", "1");
        Start();
        // The stop comes before the first of the three files is counted. The installed copy and
        // the backup must still be wholly old, since new files are gathered beside them.
        UntilText("0 / 3");
        Assert.Equal(["1", "1", "1", "1", "1", "1"], [.. ReadCourseData(Installed), .. ReadCourseData(Backup)]);

        StartToMenu();
        Assert.Equal(["2", "2", "2"], ReadCourseData(Installed));
    }

    [Fact]
    public void WhatACopyThatWasStoppedHalfWayLeftIsSweptAwayByTheNextUpdate()
    {
        WriteCopies("2", "1");
        // Of files that the card no longer holds, so that no copy takes their place.
        Write($"{Installed}/04000/c.gcd.unfinished", "half of it");
        Write($"{Backup}/03000/d.gcd.unfinished", "half of it");
        StartToMenu();
        Assert.Equal(["2", "2", "2"], ReadCourseData(Installed));
        Assert.Empty(Directory.GetFiles(Folder.Path, "*.unfinished", SearchOption.AllDirectories));
    }

    [Fact]
    public void AFileThatCannotBeWrittenIsReportedAndTheOldVersionStays()
    {
        WriteCopies("2", "1");
        StartAndJam($"{Installed}/04000/b.gcd");
        UntilText("The course data could not be updated.");
        Game.CheckLayout();
        Game.Until(() => IsLoaded("GameSelect01"));
        Assert.Equal(["1", "1", "1", "1", "1", "1"], [.. ReadCourseData(Installed), .. ReadCourseData(Backup)]);
        Assert.Equal("1", gCourse.m_Version);
        AssertNoCopyIsLeftBeside();
    }

    /// <summary>
    /// Unlike a failure in the installed copy, which leaves both copies old, one in the backup
    /// leaves only the backup at version 1, and the game goes on with version 2.
    /// </summary>
    [Fact]
    public void ABackupFileThatCannotBeWrittenHoldsNothingUpAndKeepsTheBackupsVersion()
    {
        WriteCopies("2", "1");
        StartAndJam($"{Backup}/04000/b.gcd");
        bool wasReported = false;
        // Looks at each tick, because a message that came and went before the menu would escape a
        // single look at the end.
        Game.Ticked += () => wasReported |= Game.Texts().Contains("The course data could not be updated.");
        Game.Until(() => IsLoaded("GameSelect01"), seconds: 3);

        Assert.False(wasReported);
        Assert.Equal(["2", "2", "2", "2"], [.. ReadCourseData(Installed), gCourse.m_Version]);
        Assert.Equal(["1", "1", "1"], ReadCourseData(Backup));
        AssertNoCopyIsLeftBeside();
    }

    [Fact]
    public void ACopyThatFailsOnceIsTriedAgain()
    {
        WriteCopies("2", "1");
        var jam = StartAndJam($"{Installed}/04000/b.gcd");
        // One file is done and the jammed one is still outstanding, so clearing the path now lets
        // a later try succeed within the same update.
        UntilText("1 / 3");
        jam.Delete();
        Game.Until(() => IsLoaded("GameSelect01"));
        Assert.Equal(["2", "2", "2"], ReadCourseData(Installed));
    }

    [Theory]
    [InlineData("the card pulled", "1")]
    [InlineData("a file not yet copied gone", "2")]
    [InlineData("a file already copied gone", "2")]
    public void ACardThatLosesFilesDuringAnUpdateLeavesBothCopiesOldAndTheNextStartPlays(string loss, string next)
    {
        WriteCopies("2", "1", filesACourse: 10);
        Start();
        // Ten files in each of two courses and Version.txt make 21. After eight of them f0 of
        // 03000 is already copied and f8 of 04000 is not, which the cases below rely on.
        UntilText("8 / 21");
        switch (loss)
        {
            case "the card pulled":
                Directory.Delete(Folder[Source], recursive: true);
                break;
            case "a file not yet copied gone":
                File.Delete(Folder[$"{Source}/04000/f8.gcd"]);
                break;
            default:
                File.Delete(Folder[$"{Source}/03000/f0.gcd"]);
                break;
        }
        UntilTheUpdateFailsAndLeavesTheOldData();

        // Where the card is still in, it is now what that start installs, as a whole.
        StartAgainAndPlay(next);
    }

    /// <summary>
    /// The update replaces a course folder as a whole instead of writing over it, so c.gcd, which
    /// the card lacks, must be gone from both copies. The game's own file check must then pass too.
    /// </summary>
    [Fact]
    public void FilesThatTheNewVersionNoLongerHasGoWithTheOld()
    {
        WriteCopies("2", "1");
        Write($"{Installed}/04000/c.gcd", "1");
        Write($"{Backup}/04000/c.gcd", "1");
        StartToMenu();
        Assert.Equal(("2", "2"), (VersionOfAll(Installed), VersionOfAll(Backup)));
        Assert.Equal(["b.gcd"], Directory.GetFiles(Folder[$"{Installed}/04000"]).Select(Path.GetFileName));
        Tap("Option", "FileCheck", "Ok");
        UntilText("♥♥  OK! ♥♥");
    }

    /// <summary>
    /// With no step done the new copy beside the old is dropped and version 1 plays; from the first
    /// step on, the next start completes the swap to version 2. Take accepts a sequence that is too
    /// short, so a row asking for more steps than there are would only repeat the last state.
    /// </summary>
    [Theory]
    [InlineData(0, "1", false)]
    [InlineData(1, "2", false)]
    [InlineData(2, "2", false)]
    [InlineData(3, "2", false)]
    [InlineData(4, "2", false)]
    [InlineData(0, "1", true)]
    [InlineData(1, "2", true)]
    [InlineData(2, "2", true)]
    public void AStopBetweenTwoStepsOfTheSwapLeavesTheOldDataOrTheNewAtTheNextStart(
        int stepsDone, string expected, bool isLink)
    {
        StartToMenu();
        string installed = isLink ? LinkInstalledCopy() : Installed;
        foreach (string root in new[] { installed, Backup })
        {
            WriteCourseData(root, "1");
            WriteCourseData(CourseSwap.NewCopy(root), "2");
        }
        // A course that the card did not hold, and the loader's folder.
        Write($"{Installed}/10000/c.gcd", expected);
        Write($"{Installed}/Loading/d.gcd", expected);
        // Runs the real steps of the swap on both copies and then stops, as a process killed at
        // that point would. Each step must report success, or the state tested would not be the
        // one the row names.
        foreach (string root in new[] { m_Directory_CousePlay, m_Directory_CouseBack })
            Assert.All(CourseSwap.Steps(CourseSwap.Target(root)).Take(stepsDone), step => Assert.True(step()));

        Start(new GolfCompile());
        Game.UntilBallReady();
        Assert.Equal(
            (expected, expected, expected), (VersionOfAll(Installed), VersionOfAll(Backup), gCourse.m_Version));
        // The new copy was written without course 10000, so finding the file here after a swap
        // shows that the course was carried over from the old copy.
        Assert.Equal(expected, Read($"{Installed}/10000/c.gcd"));
        Assert.Equal(isLink, new DirectoryInfo(Folder[Installed]).LinkTarget is not null);
        AssertNoCopyIsLeftBeside();
    }

    [Fact]
    public void AnInstalledCopyThatIsALinkIsUpdatedWhereTheLinkLeadsAndTheLinkStays()
    {
        WriteCopies("2", "1");
        string kept = LinkInstalledCopy();
        // LinkInstalledCopy has deleted the installed files that WriteCopies wrote, so version 1
        // is written again where the link leads.
        WriteCourseData(kept, "1");
        StartToMenu();
        Assert.Equal(("2", "2", "2"), (VersionOfAll(kept), VersionOfAll(Backup), gCourse.m_Version));
        Assert.Equal("kept/CourseData", new DirectoryInfo(Folder[Installed]).LinkTarget);
        AssertNoCopyIsLeftBeside();
    }

    [Fact]
    public void AStartUpRestoreThatFailsShowsItsBoxAndThenGoesOn()
    {
        Write("sound", "x");
        StartToMenu();
        var (box, message) = (new SceneObject("Box"), new Label());
        var update = new Game_Update3 { m_MsgBox_Mesh = box, m_MsgBox_CapText = message, m_MsgBox_ButText = new() };
        update.m_CourseFile_List.Add(new() { m_Str1 = Folder["sound"], m_Str2 = Folder["restored"] });
        update.m_CourseFile_List.Add(new() { m_Str1 = Folder["missing"], m_Str2 = Folder["lost"] });
        Scenes.Place(new SceneObject("Restore", update));
        // The first entry can be copied and the second has no source. After ten seconds the good
        // file is there but the box is not yet shown; it has to follow within two more, and the
        // start waits for its button.
        Game.Wait(10);
        Assert.Equal(("x", false), (Read("restored"), box.Active));

        Game.Until(() => box.Active, seconds: 2);
        Assert.StartsWith("File Error", message.Text);
        update.MsgBox_ButClick();
        Game.Until(() => IsLoaded("Game_Update4"));
    }

    /// <summary>
    /// Starts the game and, once the update has begun the new copies, makes a file of one impossible to write. The path
    /// names the file where it is installed.
    /// </summary>
    private DirectoryInfo StartAndJam(string path)
    {
        Start();
        // The jam belongs in the new copy, so that folder has to exist first. The wait is for the
        // installed copy's, even when the path lies in the backup.
        Game.Until(() => Directory.Exists(Folder[CourseSwap.NewCopy(Installed)]));
        // Splits at the course folder: a path ending in /04000/b.gcd gives the root before it and
        // /04000/b.gcd after it. This needs a course whose name begins with 0 and a root without
        // "/0"; where there is no match, the slice below throws.
        int root = path.IndexOf("/0", StringComparison.Ordinal);
        return Jam(CourseSwap.NewCopy(path[..root]) + path[root..]);
    }

    /// <summary>Makes the installed copy a link to a folder kept elsewhere, and answers that folder.</summary>
    private string LinkInstalledCopy()
    {
        if (Directory.Exists(Folder[Installed]))
            Directory.Delete(Folder[Installed], recursive: true);
        Directory.CreateDirectory(Folder["kept/CourseData"]);
        // The target is relative, and so is resolved from the folder that holds the link. It leads
        // to the folder made above only while the installed copy lies directly in the test folder.
        Directory.CreateSymbolicLink(Folder[Installed], "kept/CourseData");
        return "kept/CourseData";
    }

    private void WriteCopies(string offered, string installed, int filesACourse = 0)
    {
        foreach (var (root, version) in new[] { (Source, offered), (Installed, installed), (Backup, installed) })
        {
            WriteCourseData(root, version);
            // One less than asked for, as WriteCourseData has already put one file into each
            // course: 10 gives f0 to f8 beside it, and the default of 0 adds none.
            for (int i = 0; i < filesACourse - 1; i++)
            {
                Write($"{root}/03000/f{i}.gcd", version);
                Write($"{root}/04000/f{i}.gcd", version);
            }
        }
    }
}
