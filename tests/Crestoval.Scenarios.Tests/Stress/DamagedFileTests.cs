/*
 * Damages the files that the game reads, or breaks off its saving, and checks that it still
 * starts, plays and keeps its other settings. The random tests hold sound bytes in memory, pass
 * them through Damaged with a seeded Random and write the result, so each run meets the same
 * damage. The others plant one exact fault, such as a file without read rights, a line at the
 * length limit or a game process killed while it saves. Tests and games meet in Folder, so a file
 * must be written before the start or load that is to see it.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text;
using Crestoval.VirtualSensor;
using Xunit.Abstractions;

namespace Crestoval.Scenarios.Tests;

public sealed class DamagedFileTests(ITestOutputHelper output) : StressScenario(output)
{
    /// <summary>
    /// Stands in for whole lines, both in Damaged and in the test of single option lines. It mixes
    /// small numbers with the ends of the int range, a number past it, and texts that are no
    /// integer.
    /// </summary>
    private static readonly string[] Nonsense =
        ["", "-1", "2", "3", "7", "99", "2147483647", "-2147483648", "99999999999", "1.5", "NaN", "True", "\0", "골프"];

    [Fact]
    public void TheGameStartsAndPlaysWhateverItsFilesHold()
    {
        StartToMenu();
        Array.ForEach([Source, Installed, Backup], root => WriteCourseData(root, "1"));
        // The list reads the bytes at once, so every seed damages the sound files and not the
        // remains of the seed before. Sorting the paths gives each file the same share of a seed's
        // random draws, as the order of GetFiles is not guaranteed.
        var sound = Directory.GetFiles(Folder.Path, "*", SearchOption.AllDirectories).Order()
            .Select(path => (Path: path, Bytes: File.ReadAllBytes(path))).ToList();
        string[] modes =
            ["PuttingPractice", "DrivingRange", "Stroke", "ShortPuttingGame", "PuttingGame", "LongPuttingGame"];

        for (int seed = 0; seed < Size(4, 300); seed++)
        {
            var random = new Random(seed);
            sound.ForEach(file => File.WriteAllBytes(file.Path, Damaged(file.Bytes, random)));
            Attempt(() => $"Seed {seed}", () =>
            {
                StartToMenu();
                Tap("Option", "Row1", "Row2", "Row3", "Row4", "Row5", "ListNext", "Row5", "Ok");
                // The seeds take the modes in turn: seed 7 plays modes[1], DrivingRange.
                Enter(modes[seed % modes.Length]);
                Game.Autoplay(shots: 1);
            });
            Count("starts");
        }
    }

    [Fact]
    public void ASensorCanBeRegisteredOverADamagedSensorFile()
    {
        for (int seed = 0; seed < Size(3, 100); seed++)
        {
            var sensor = new SwingSensor();
            byte[] sound = Encoding.UTF8.GetBytes($"{sensor.Identity.Name}\n{sensor.Identity.Address}\n");
            File.WriteAllBytes(Folder["BluetoothM.txt"], Damaged(sound, new Random(seed)));
            Attempt(() => $"Seed {seed}", () =>
            {
                var bridge = new VirtualBridge(sensor) { HasBuiltInSensor = false };
                Start(Edition(isDeveloper: false), new() { Bluetooth = bridge });
                Game.Wait(30);
                // The damage may leave the registration usable, and then there is nothing to
                // register. This leaves only the lambda, so the seed is still counted.
                if (Main_Senser.KeysCount)
                    return;
                Tap("Sensor");
                Game.Until(() => Game.Texts().Contains(sensor.Identity.Name!) && Game.CanTap("Row0"));
                Tap("Row0");
                Game.Wait(15);
                if (Game.CanTap("Close"))
                    Tap("Close");
                Game.Until(() => Main_Senser.KeysCount);
            });
            Count("sensor files");
        }
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void ASensorRegisteredOverAFileThatCannotBeReadIsKeptForThePlayOnly()
    {
        const string Kept = "M7654321\n02:00:00:00:00:09\n";
        File.WriteAllText(Folder["BluetoothM.txt"], Kept);
        File.SetUnixFileMode(Folder["BluetoothM.txt"], UnixFileMode.None);
        var sensor = new SwingSensor();

        // Root reads a file whatever its mode, so without AsPlayer the game would read the old
        // registration and not ask for a new one.
        AsPlayer(() =>
        {
            Start(Edition(isDeveloper: false), new() { Bluetooth = new VirtualBridge(sensor) { HasBuiltInSensor = false } });
            Game.Until(() => gViewDlg.m_Pop_MsgFiles);
            Tap("Ok", "Sensor");
            Game.Until(() => Game.Texts().Contains(sensor.Identity.Name!) && Game.CanTap("Row0"));
            Tap("Row0");
            Game.Until(() => Main_Senser.KeysCount);
        });

        // The new sensor is in the game's memory while the file, checked next, still names the old
        // one.
        Assert.Equal(sensor.Identity.Name, m_SenInfo.BlueTooth_SensorList_GetSlot(0)?.m_Str1);
        Assert.Equal(Kept, File.ReadAllText(Folder["BluetoothM.txt"]));
    }

    [Fact]
    public void BinaryReadAsASensorNameOrACourseVersionShowsNoControlAndStaysInItsBox()
    {
        var random = new Random(7);
        byte[] binary = new byte[900];
        random.NextBytes(binary);
        // Without line ends the bytes form one single line, so the version file holds just one and
        // the sensor file exactly the two made below, split at byte 400.
        byte[] line = [.. binary.Where(value => value is not ((byte)'\n' or (byte)'\r'))];
        Directory.CreateDirectory(Folder[Installed]);
        File.WriteAllBytes(Folder[$"{Installed}/Version.txt"], line);
        File.WriteAllBytes(Folder["BluetoothM.txt"], [.. line[..400], (byte)'\n', .. line[400..]]);

        var bridge = new VirtualBridge(new SwingSensor()) { HasBuiltInSensor = false };
        Start(Edition(isDeveloper: false, staysOnMenu: true), new() { Bluetooth = bridge });
        Game.Until(() => Game.CanTap("Option"));
        // The order matters, as each step starts from the screen that the one before left open.
        Action[] screens =
        [
            () => Tap("Option"),
            () => Tap("Row1"),
            () =>
            {
                Tap("Ok", "PuttingPractice");
                Game.UntilBallReady();
                Tap("Sensor");
            },
        ];
        foreach (var open in screens)
        {
            open();
            Game.Wait(0.5f);
            // U+FFFD is what decoding puts in place of bytes that are not valid text, so neither
            // it nor a control character may reach the screen. A line feed may, as texts can have
            // several lines.
            Assert.All(Game.Texts(), text => Assert.DoesNotContain(text, character =>
                (char.IsControl(character) && character != '\n') || character == '\uFFFD'));
            // A screen without any text would pass the check above, so one text of some length
            // must be there.
            Assert.Contains(Game.Texts(), text => text.Length > 20);
            Game.CheckLayout();
        }
    }

    [Fact]
    public void AWrongLineOfTheOptionsFileCostsNoOtherSetting()
    {
        StartToMenu();
        (gOption.m_GreenSpeed, gOption.m_ConcedeDist, gOption.m_Sound_Back, gOption.m_ScreenRotion) = (6, 170, 2, true);
        gOption.FileSave();
        string[] saved = File.ReadAllLines(Folder["Option.txt"]);
        // Pairs each line with each of the 14 texts, line by line, so a pair's index is slot * 14
        // + the text's place.
        var damages = Enumerable.Range(0, saved.Length).SelectMany(_ => Nonsense, (i, text) => (i, text));
        // A step of 31 shares no factor with 14, so the picks vary in line and text: index 31 puts
        // "3" in slot 2, and index 62 puts "2147483647" in slot 4.
        foreach (var (slot, wrong) in damages.Where((_, index) => index % Size(31, 1) == 0))
        {
            File.WriteAllLines(Folder["Option.txt"], [.. saved[..slot], wrong, .. saved[(slot + 1)..]]);
            gOption.FileLoad();
            gOption.FileSave();
            string[] kept = File.ReadAllLines(Folder["Option.txt"]);
            // The damaged slot may come back as anything, so its own saved value stands on both
            // sides. All other lines, their order and their number must be as before.
            Assert.Equal([.. saved[..slot], kept[slot], .. saved[(slot + 1)..]], kept);
            Count("lines");
        }
    }

    /// <summary>
    /// The first case is a line of just the longest length, which is still read as 7; the second is
    /// one character longer, and the music level becomes 5 instead.
    /// </summary>
    [Theory]
    [InlineData(FileStore.LongestLine, 7)]
    [InlineData(FileStore.LongestLine + 1, 5)]
    public void AnOptionsLineFarTooLongCostsItsOwnSettingAlone(int length, int musicLevel)
    {
        StartToMenu();
        (gOption.m_DistUnit, gOption.m_ConcedeDist, gOption.m_QualityLevel) = (2, 170, 0);
        gOption.FileSave();
        Stop();
        string[] lines = File.ReadAllLines(Folder["Option.txt"]);
        // Padding with spaces leaves the number 7 in front, so only the length can cost the
        // setting.
        lines[6] = "7".PadRight(length);
        File.WriteAllLines(Folder["Option.txt"], lines);

        StartToMenu();
        var o = gOption;
        Assert.Equal((2, 170, 0, musicLevel), (o.m_DistUnit, o.m_ConcedeDist, o.m_QualityLevel, o.m_Sound_Back));
        Tap("Option", "Unit", "Concede+", "Ok");
        Assert.False(gViewDlg.m_Pop_MsgFiles);
        Assert.Equal([.. lines[..2], "180", .. lines[3..6], $"{musicLevel}", .. lines[7..]],
            File.ReadAllLines(Folder["Option.txt"]));
    }

    [Theory]
    [InlineData("2147483647")]
    [InlineData("5")]
    [InlineData("-1")]
    public void ASensorNumberPastTheSensorsSlotsTakesTheFirstSensor(string number)
    {
        StartToMenu();
        Stop();
        string[] lines = File.ReadAllLines(Folder["Option.txt"]);
        // The putter's sensor of the table that the automatic connection reads.
        lines[35] = number;
        File.WriteAllLines(Folder["Option.txt"], lines);

        Start(Edition(isDeveloper: false));
        Game.UntilBallReady();
        Game.Until(() => Main_Senser.KeysCount && m_SenMgr?.m_strActiveID is not null, seconds: 10);
        Game.Until(() => Game.Texts().Contains("Press 2 to address the ball"), seconds: 5);
        // The number is passed over in play but not corrected in the file.
        Assert.Equal(number, File.ReadAllLines(Folder["Option.txt"])[35]);
    }

    [Fact]
    public void ADamagedCourseFileLoadsOrIsRefused()
    {
        Start();
        string path = Folder["course.gcd"];
        Write("hole.bin", "turf");
        var hole = new GolfCourseFileBuffer { m_FileName = Folder["hole.bin"] };
        var package = new GolfCourseFileData { m_FileList = { hole } };
        (Func<string, bool> Save, Action<string> Load)[] formats =
        [
            (new GolfCourseFile().FileSave, new GolfCourseFile().FileLoad),
            (new GolfCourseFileInfo().FileSave, new GolfCourseFileInfo().FileLoad),
            (package.PackageFileSave, new GolfCourseFileData().PackageFileLoad),
        ];
        // One Random runs through all three formats, so the damage to a later format depends on
        // how many rounds came before it.
        var random = new Random(0);
        foreach (var (save, load) in formats)
        {
            // All formats share one path, so this also replaces the last damaged file of the
            // format before.
            Assert.True(save(path));
            byte[] sound = File.ReadAllBytes(path);
            for (int i = 0; i < Size(200, 10_000); i++)
            {
                File.WriteAllBytes(path, Damaged(sound, random));
                // Loading may succeed or refuse; the test fails only if an exception gets out.
                // Each format's loader is one object for all rounds, so it also meets whatever a
                // failed load left in it.
                load(path);
                Count("course files");
            }
        }
    }

    [Fact]
    public void ADataFolderThatCannotBeWrittenStopsNeitherOptionsNorPlay()
    {
        Write("file", "");
        foreach (bool isDeveloper in new[] { false, true })
        {
            var edition = Edition(isDeveloper, staysOnMenu: true);
            // The data folder would have to lie inside "file", which is a plain file, so it cannot
            // be created. Unlike a file mode, this holds back root too.
            using var game = new GameDriver(new LaunchOptions { DataFolder = Folder["file/data"], Edition = edition });
            game.Until(() => gViewDlg.m_Pop_MsgFiles);
            game.Tap("Ok");
            game.Until(() => game.CanTap("Option") && GameSelect01.AllModesOpen);
            game.Tap("Option", "Unit", "Concede+", "Ok", "PuttingPractice");
            Assert.Equal(2, game.Autoplay(shots: 2));
            Assert.Equal(160, gOption.m_ConcedeDist);
        }
    }

    /// <summary>
    /// Every other kill lands while the file is being written: the game, told by its script to stall its next save
    /// half-way, says so and waits with half of the new file written; the others land at any moment of its saving.
    /// Each game after the first is started on the folder that the killed one held.
    /// </summary>
    [Fact]
    public void AProcessKilledWhileSavingLeavesTheOldSettingsOrTheNew()
    {
        StartToMenu();
        gOption.m_GreenSpeed = 6;
        // The only two contents that a kill may leave: allowed[0] with 150 and allowed[1] with
        // 160. They come from the game's own saving, so they can be compared whole.
        string[] allowed = [.. new[] { 150, 160 }.Select(SavedWithConcede)];
        Stop();
        var random = new Random(0);
        for (int kill = 0; kill < Size(3, 60); kill++)
        {
            bool isStalled = kill % 2 == 0;
            // Each round starts from 160, which StartSavingForever relies on when it waits for
            // that value.
            File.WriteAllText(Folder["Option.txt"], allowed[1]);
            using var process = StartSavingForever(stallAfter: isStalled ? random.Next(10) : null);
            // The temporary file's name depends on the id of the saving process, so it is known
            // only once that process runs.
            string temporary = FileStore.TemporaryFor(Folder["Option.txt"], process.Id);
            if (isStalled)
            {
                // The line is printed when half of the file is written, so reading it guarantees
                // that the kill lands in mid-write.
                Assert.Equal($"half-written {Folder["Option.txt"]}", process.StandardOutput.ReadLine());
            }
            else
            {
                Thread.Sleep(random.Next(50));
                // Aims at the moment in which the new file is being written.
                SpinWait.SpinUntil(() => File.Exists(temporary), millisecondsTimeout: 500);
            }
            process.Kill();
            process.WaitForExit();
            Count(File.Exists(temporary) ? "kills in mid-write" : "kills between writes");

            // Either complete content will do, but no mixture and no part of one.
            Assert.Contains(Read("Option.txt"), allowed);
            // The kill found part of the new file written, which the game's sharing mode kept from being read before.
            if (isStalled)
                Assert.Equal(allowed[0][..(allowed[0].Length / 2)], File.ReadAllText(temporary));
        }

        StartToMenu();
        // The killed games only stepped the concede distance, so with 160 set again the whole
        // content must match, green speed included.
        Assert.Equal(allowed[1], SavedWithConcede(160));
        // By now a start and a save have followed the last kill, and no killed process's
        // unfinished file may be left.
        Assert.Empty(Directory.GetFiles(Folder.Path, "*" + FileStore.UnfinishedSuffix));

        string SavedWithConcede(int centimetres)
        {
            gOption.m_ConcedeDist = centimetres;
            gOption.FileSave();
            return Read("Option.txt");
        }
    }

    /// <summary>
    /// Runs an action as a player would, whom file modes hold back: under root this thread alone gives up the rights to
    /// read and write past them for that time.
    /// </summary>
    private static void AsPlayer(Action action)
    {
        // Bits 1 and 2 give the mask 6, the two rights that let a process past file modes.
        const uint PastModes = (1 << 1) | (1 << 2), ThirdVersion = 0x20080522;
        if (Environment.UserName != "root")
        {
            action();
            return;
        }
        var header = new CapabilityHeader { Version = ThirdVersion };
        // The third version of the call fills two sets of 32 bits each. Bits 1 and 2 lie in the
        // first, so the second is passed back unchanged.
        var held = new CapabilitySet[2];
        Assert.Equal(0, capget(ref header, held));
        // Only the effective rights are dropped. The permitted ones stay, and without them the
        // thread could not take the rights back afterwards.
        CapabilitySet[] without = [held[0] with { Effective = held[0].Effective & ~PastModes }, held[1]];
        Assert.Equal(0, capset(ref header, without));
        try
        {
            action();
        }
        finally
        {
            // Runs even when the action throws, or later work on this thread would go on without
            // the rights.
            Assert.Equal(0, capset(ref header, held));
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int capget(ref CapabilityHeader header, [Out] CapabilitySet[] sets);

    [DllImport("libc", SetLastError = true)]
    private static extern int capset(ref CapabilityHeader header, CapabilitySet[] sets);

    /// <summary>
    /// The kernel reads the fields by position, so their order and types must stay as they are.
    /// </summary>
    private struct CapabilityHeader
    {
        public uint Version;
        /// <summary>
        /// Left at zero, which means the calling thread.
        /// </summary>
        public int Process;
    }

    private record struct CapabilitySet(uint Effective, uint Permitted, uint Inheritable);

    /// <summary>
    /// Returns a new array in each case and leaves the sound bytes alone, as the callers damage
    /// them again in later rounds.
    /// </summary>
    private static byte[] Damaged(byte[] sound, Random random)
    {
        // Draws 0 to 4, and both 3 and 4 fall to the default, so lines are replaced in two cases
        // of five.
        switch (random.Next(5))
        {
            case 0:
                // Cuts the end off: the length drawn is below the full one, so at least one byte
                // goes, and perhaps all. An empty file stays empty.
                return sound[..random.Next(sound.Length)];
            case 1:
                byte[] noise = new byte[random.Next(2000)];
                random.NextBytes(noise);
                return noise;
            case 2:
                return [.. sound.Select(value => random.OneIn(40) ? (byte)random.Next(256) : value)];
            default:
                // Latin-1 turns each byte into one character and back, so lines that are kept come
                // through exactly, even in a binary file. Characters outside it, as in the last
                // text of Nonsense, are written as question marks.
                var lines = Encoding.Latin1.GetString(sound).Split('\n');
                return Encoding.Latin1.GetBytes(
                    string.Join('\n', lines.Select(line => random.OneIn(2) ? random.Pick(Nonsense) : line)));
        }
    }

    /// <summary>
    /// Another game in the data folder, for ever stepping the concede distance down and up; or, after so many steps,
    /// stalling half-way through the next save.
    /// </summary>
    private Process StartSavingForever(int? stallAfter = null)
    {
        string[] arguments = [typeof(GameDriver).Assembly.Location, "--menu", "--data", Folder.Path, Folder["script"]];
        // Each repeat goes down and up again, so the distance is back at 160 whatever the count; a
        // count of 0 gives no steps at all.
        string steps = string.Concat(Enumerable.Repeat("tap Concede-\ntap Concede+\n", stallAfter ?? 20_000));
        // The stall is armed just before a step down, so the save it breaks off is the one with
        // 150, whose first half the caller expects in the temporary file.
        Write("script", "wait 3\ntap Option\ntap Unit\ntap Concede-\ntap Concede+\nprint gOption.m_ConcedeDist\n"
            + steps + (stallAfter is null ? "" : "stall-save\ntap Concede-\nwait 60\n"));
        var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Waits until the game has started and made its first two steps, so the caller's kill
        // cannot fall into the start. The caller must end the process.
        Assert.Equal("gOption.m_ConcedeDist = 160", process.StandardOutput.ReadLine());
        return process;
    }
}
