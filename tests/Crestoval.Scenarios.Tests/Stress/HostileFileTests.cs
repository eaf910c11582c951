/*
 * Runs the game as a separate process over files that are huge, endless, unreadable, linked or not
 * files at all, and checks that it starts, tells the player and saves over nothing it could not
 * read. Each test lays out its folder and hands Play a script of commands. Play feeds them to the
 * game's input and returns what it printed, its log and its peak memory. A process of its own is
 * needed because the heap limit and the dropped privileges hold for a whole process.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text;

namespace Crestoval.Scenarios.Tests;

/// <summary>The game in a process of its own, over files that a careless or unlucky player left in its folder.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class HostileFileTests : IDisposable
{
    /// <summary>
    /// Serves both as the limit given to the game's heap and as the bound on its peak memory. The
    /// huge file, at 1200 MB, is larger, so it cannot be held whole.
    /// </summary>
    private const long HeapLimit = 1L << 30;

    // Only a start that hangs ever gets this far.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private static readonly string[] ReadAtStart =
    [
        "Option.txt", "LangMode.txt", "BluetoothM.txt", "Handshake.txt", "CourseData/Version.txt",
        "storage/sdcard1/CourseData/Version.txt",
    ];

    /// <summary>
    /// xUnit makes a new instance for each case, so no case sees another's files.
    /// </summary>
    private readonly TempFolder data = new();

    public void Dispose()
    {
        // One test takes away the right to write in the folder, and without it the contents could
        // not be deleted.
        File.SetUnixFileMode(data.Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        data.Dispose();
    }

    /// <summary>What a careless player may leave where a file is read.</summary>
    public enum Shape { OneHugeLine, ManyShortLines, Pipe, Folder }

    [Theory]
    [InlineData(Shape.OneHugeLine)]
    [InlineData(Shape.ManyShortLines)]
    [InlineData(Shape.Pipe)]
    public void NoFileHoldsUpTheStartOrFillsTheMemory(Shape shape)
    {
        // The games run side by side, so each needs a folder of its own.
        Parallel.ForEach(ReadAtStart, new ParallelOptions { MaxDegreeOfParallelism = 3 }, file =>
        {
            // The whole relative path goes into the name: the two Version.txt files get
            // "CourseData-Version" and "storage-sdcard1-CourseData-Version", where the bare file
            // name would make them share a folder.
            string folder = data[Path.GetFileNameWithoutExtension(file.Replace('/', '-'))];
            string path = Path.Combine(folder, file);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            Make(path, shape);

            // A real sensor is asked for, as only then are the sensor files read.
            var game = Play(folder, ["until ball.m_State READY", "print ball.m_State"], "--sensor", "bluetooth");

            Assert.True(game.Printed.Contains("ball.m_State = \"READY\""), $"{file} as {shape}: {game.Log}");
            Assert.True(game.PeakBytes < HeapLimit, $"{file} as {shape} took {game.PeakBytes >> 20} MB");
            // The log names a file on the card from the card's root, as "/storage/sdcard1/...",
            // and any other by its full path in the data folder.
            if (shape != Shape.ManyShortLines)
                Assert.Contains($"Passed over {(file.StartsWith("storage") ? "/" : folder + "/")}{file}", game.Log);
            // The file of many short lines really takes 200 MB of disk, so it goes as soon as its
            // game has ended.
            File.Delete(path);
        });
    }

    [Theory]
    [InlineData("Option.txt", "1\n7\n200\n2\n2\n2\n3\n5\n5\n")]
    [InlineData("LangMode.txt", "2\n")]
    [InlineData("BluetoothM.txt", "M1234567\nAA:BB:CC:DD:EE:FF\n")]
    public void ASettingsFileThatCannotBeReadIsToldOfAndNeverSavedOver(string file, string content)
    {
        File.WriteAllText(data[file], content);
        File.SetUnixFileMode(data[file], UnixFileMode.None);

        // The script changes the language and the concede distance after the message is closed, so
        // the game has cause to save both settings files.
        var game = Play(data.Path,
            ["until gViewDlg.m_Pop_MsgFiles true", "texts", "tap Ok", "tap Option", "tap Row0", "tap Language+", "tap Unit",
                "tap Concede+", "tap Concede+", "tap Ok", "print gViewDlg.m_Pop_MsgFiles"],
            "--menu", "--sensor", "bluetooth");

        Assert.Equal(content, File.ReadAllText(data[file]));
        Assert.Contains($"\"Your settings cannot be read.", game.Printed);
        Assert.Contains(data[file], game.Printed);
        Assert.Contains("gViewDlg.m_Pop_MsgFiles = false", game.Printed);
    }

    [Theory]
    [InlineData("Option.txt", Shape.Pipe)]
    [InlineData("Option.txt", Shape.OneHugeLine)]
    [InlineData("Option.txt", Shape.Folder)]
    [InlineData("LangMode.txt", Shape.Pipe)]
    [InlineData("LangMode.txt", Shape.OneHugeLine)]
    public void ASettingsFileThatIsAPipeAGiantOrAFolderIsToldOfOnceAndNeverSavedOver(string file, Shape shape)
    {
        string path = data[file];
        Make(path, shape);
        // Looks at kind, length and time of writing rather than content, as reading a pipe that
        // nobody writes to would wait for ever.
        var before = Look();

        var game = Play(data.Path,
            ["until gViewDlg.m_Pop_MsgFiles true", "texts", "tap Ok", "tap Option", "tap Row0", "tap Language+", "tap Unit",
                "tap Concede+", "tap Ok", "wait 1", "print gOption.m_ConcedeDist", "print gViewDlg.m_Pop_MsgFiles"],
            "--menu");

        Assert.Equal(before, Look());
        // The game prints its texts quoted and with a line feed written as \n, so the expected
        // string holds a backslash and an n.
        string told = "\"Your settings cannot be read. The game plays with the usual ones and leaves the file as it is:"
            + $"\\n{path}\"";
        Assert.Single(game.Printed.Split('\n'), line => line.StartsWith("\"Your settings", StringComparison.Ordinal));
        Assert.Contains(told, game.Printed);
        // This is the message for a folder that cannot be written, which is not the trouble here.
        Assert.DoesNotContain("will not be kept", game.Printed);
        // The change still counts in play, though it is not saved.
        Assert.Contains("gOption.m_ConcedeDist = 160", game.Printed);
        Assert.Contains("gViewDlg.m_Pop_MsgFiles = false", game.Printed);

        (int, long, DateTime) Look() =>
            (TypeOf(path), shape == Shape.OneHugeLine ? new FileInfo(path).Length : 0, File.GetLastWriteTimeUtc(path));
    }

    [Fact]
    public void AnOptionChangedWhileTheOptionsFileIsALinkChangesWhatTheLinkLeadsToAndKeepsTheLink()
    {
        string kept = data["kept"];
        Directory.CreateDirectory(kept);
        File.WriteAllText(Path.Combine(kept, "Option.txt"), "1\n4\n150\n");
        // The target is relative to the link's own folder, so it leads to the file just written.
        File.CreateSymbolicLink(data["Option.txt"], "kept/Option.txt");

        var game = Play(data.Path,
            ["until gPlay.m_ViewMode SELECT", "wait 1", "tap Option", "tap Unit", "tap Concede+", "tap Ok",
                "print gOption.m_ConcedeDist"],
            "--menu");

        Assert.Contains("gOption.m_ConcedeDist = 160", game.Printed);
        // Saving by moving a new file over the name would have put a plain file in the link's
        // place.
        Assert.Equal("kept/Option.txt", new FileInfo(data["Option.txt"]).LinkTarget);
        Assert.Equal(["1", "4", "160"], File.ReadLines(Path.Combine(kept, "Option.txt")).Take(3));
        // The folder that the link leads to must not keep a temporary file from the save.
        Assert.Equal([Path.Combine(kept, "Option.txt")], Directory.GetFiles(kept));
    }

    [Theory]
    [InlineData("/dev/zero")]
    [InlineData("/dev/urandom")]
    public void ACourseFileOnTheCardThatNeverEndsIsPassedOverAndTheBallIsReadySoon(string endless)
    {
        string[] roots = ["storage/sdcard1/CourseData", "CourseData", "storage/sdcard0/sys/config"];
        // The card gets version 2 and the other two roots version 1, so the card's course looks
        // newer.
        foreach (var (root, version) in roots.Zip(["2", "1", "1"]))
        {
            Directory.CreateDirectory(data[$"{root}/04000"]);
            File.WriteAllText(data[$"{root}/Version.txt"], version);
            // The content is the root's version, so a copy of a.gcd shows which root it came from.
            File.WriteAllText(data[$"{root}/04000/a.gcd"], version);
        }
        File.CreateSymbolicLink(data[$"{roots[0]}/04000/b.gcd"], endless);

        // By the game's clock from its first tick.
        var game = Play(data.Path, ["until ball.m_State READY 10", "print ball.m_State", "print gCourse.m_Version"]);

        Assert.Contains("ball.m_State = \"READY\"", game.Printed);
        Assert.Contains("gCourse.m_Version = \"1\"", game.Printed);
        Assert.Contains("/storage/sdcard1/CourseData/04000/b.gcd: it is not a plain file", game.Log);
        Assert.Empty(Directory.GetFiles(data.Path, "*.unfinished", SearchOption.AllDirectories));
        // A "2" here would mean that part of the card's course had been taken over although the
        // rest of it was refused.
        Assert.Equal(["1", "1"], roots[1..].Select(root => File.ReadAllText(data[$"{root}/04000/a.gcd"])));
    }

    [Fact]
    public void AFolderWhereNothingCanBeSavedIsToldOfOnce()
    {
        File.SetUnixFileMode(data.Path, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        var game = Play(data.Path,
            ["until gViewDlg.m_Pop_MsgFiles true", "texts", "tap Ok", "tap Option", "tap Unit", "tap Concede+",
                "print gOption.m_ConcedeDist", "print gViewDlg.m_Pop_MsgFiles"],
            "--menu");

        Assert.Contains("\"Settings you change will not be kept, because the game may not write in this folder:",
            game.Printed);
        Assert.Contains("gOption.m_ConcedeDist = 160", game.Printed);
        Assert.Contains("gViewDlg.m_Pop_MsgFiles = false", game.Printed);
        // Not even a temporary file may appear.
        Assert.Empty(Directory.GetFileSystemEntries(data.Path));
    }

    private static void Make(string path, Shape shape)
    {
        switch (shape)
        {
            case Shape.OneHugeLine:
                // Sparse: 1.2 GB of zeros without a line feed, and no disk for them.
                using (var file = File.Create(path))
                    file.SetLength(1200L << 20);
                break;
            case Shape.ManyShortLines:
                // Two bytes 2^19 times make 1 MB, written 200 times below: about 105 million
                // lines.
                byte[] lines = Encoding.ASCII.GetBytes(string.Concat(Enumerable.Repeat("1\n", 1 << 19)));
                using (var file = File.Create(path))
                {
                    for (int megabyte = 0; megabyte < 200; megabyte++)
                        file.Write(lines);
                }
                break;
            case Shape.Pipe:
                // Opening a pipe to read waits until someone opens it to write, so a game that
                // simply opened it would hang.
                NamedPipe.Make(path);
                break;
            case Shape.Folder:
                Directory.CreateDirectory(path);
                break;
        }
    }

    /// <summary>
    /// Starts the game with its heap limited to 1 GB, as a player without the privileges of root, and plays it by a
    /// script to its end.
    /// </summary>
    private static Played Play(string folder, string[] script, params string[] options)
    {
        // Root passes file modes, so setpriv takes those two rights from the bounding set before
        // it starts dotnet. It becomes dotnet rather than starting a child, so game.Id is the
        // game's own id in both cases.
        bool isRoot = Environment.UserName == "root";
        var start = new ProcessStartInfo(isRoot ? "setpriv" : "dotnet")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DOTNET_GCHeapHardLimit"] = $"0x{HeapLimit:X}" },
        };
        string[] arguments = [typeof(GameDriver).Assembly.Location, "--log", "--data", folder, .. options, "-"];
        foreach (string argument in isRoot ? ["--bounding-set=-dac_override,-dac_read_search", "dotnet", .. arguments] : arguments)
            start.ArgumentList.Add(argument);

        using var game = Process.Start(start)!;
        // The log is drained from the start, since a full pipe would block the game while this
        // side waits for its output.
        var log = game.StandardError.ReadToEndAsync();
        // The answer to this last command marks the end of the script, so no script may print the
        // same value itself.
        const string Done = "print gPlay.m_ViewMode";
        foreach (string command in script.Append(Done))
            game.StandardInput.WriteLine(command);
        game.StandardInput.Flush();

        var printed = new StringBuilder();
        // ReadLine cannot be given a time limit, so it runs in a task that can. The result is
        // false if the output ends before the marker.
        var reading = Task.Run(() =>
        {
            while (game.StandardOutput.ReadLine() is { } line)
            {
                if (line.StartsWith("gPlay.m_ViewMode =", StringComparison.Ordinal))
                    return true;
                printed.AppendLine(line);
            }
            return false;
        });
        bool isDone = reading.Wait(Patience);
        // The peak has to be read while the process lives. It does, as its input is still open and
        // it waits for more commands. Result is asked for only when the task is done, or it would
        // block.
        long peak = isDone && reading.Result ? PeakBytes(game.Id) : 0;
        // The end of the input is the end of the script, on which the game should quit.
        game.StandardInput.Close();
        if (!isDone || !game.WaitForExit(Patience))
            game.Kill(entireProcessTree: true);
        game.WaitForExit();
        // The assertions come after the process has ended, so a failing test leaves no game
        // running.
        Assert.True(isDone, $"The game did not get through its script in time: {printed}");
        Assert.True(reading.Result, $"The game stopped before the end of its script: {printed}{log.Result}");
        return new Played(printed.ToString(), log.Result, peak);
    }

    /// <summary>The most memory that the process has held, from the kernel's count.</summary>
    private static long PeakBytes(int process) =>
        File.ReadLines($"/proc/{process}/status").First(line => line.StartsWith("VmHWM:", StringComparison.Ordinal))
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1] is var kilobytes ? long.Parse(kilobytes) << 10 : 0;

    /// <summary>The kind of what the path names, as the top bits of its mode tell it.</summary>
    private static int TypeOf(string path)
    {
        byte[] status = new byte[256];
        Assert.Equal(0, statx(-100, path, 0x100, 1, status));
        // Keeps the top four of the mode's 16 bits and drops the permissions: a plain file with
        // mode 0x8180 gives 0x8000.
        return BitConverter.ToUInt16(status, 28) & 0xF000;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int folder, string path, int flags, uint mask, byte[] status);

    /// <summary>
    /// Printed leaves out the marker line. PeakBytes is in bytes and is a real reading, as Play
    /// fails before returning where it could not take one.
    /// </summary>
    private sealed record Played(string Printed, string Log, long PeakBytes);
}
