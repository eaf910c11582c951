/*
 * Checks how a `FileStore` reads, writes and copies files, against real files, links and pipes in
 * a temporary folder. The constructor gives the store that folder as its root and a list as its
 * log, so a test can check both what is on disk afterwards and how many messages were logged.
 * Tests lay out their files through the `folder` indexer, call the store, then read the result
 * back with plain `File` calls. `Make` builds the awkward kinds of file that the `Refused` rows
 * name, for the reading and the copying test alike. Disposing the folder ends each test.
 */
namespace Crestoval.Engine.Tests;

public sealed class FileStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> log = [];
    private readonly FileStore files;

    /// <summary>
    /// The list's own `Add` is the log, so one message is one entry and `Assert.Single(log)` also
    /// proves that the other calls in a test logged nothing.
    /// </summary>
    public FileStoreTests() => files = new FileStore(folder.Path, log.Add);

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// A rooted path only loses its leading slash, while a drive letter becomes a folder under
    /// `drives`, so `C:/Play/a.txt` cannot collide with a path that starts with `/C`.
    /// </summary>
    [Theory]
    [InlineData("/storage/sdcard1/a.txt", "storage/sdcard1/a.txt")]
    [InlineData("C:/Play/a.txt", "drives/C/Play/a.txt")]
    public void DevicePathsLeadBelowTheDataFolder(string path, string place)
    {
        Assert.True(files.WriteLines(path, ["한", "2"]));
        // Comparing bytes pins the format: UTF-8 without a byte order mark, and a bare `\n` after
        // the last line too.
        Assert.Equal("한\n2\n"u8.ToArray(), File.ReadAllBytes(folder[place]));
    }

    /// <summary>
    /// In the third row the empty second line counts towards the limit of 3, so "4" is left out.
    /// `File.WriteAllText` adds no byte order mark itself, so the second row carries its own, which
    /// must not end up in the first line.
    /// </summary>
    [Theory]
    [InlineData("a\r\nb\rc\nd", 9, "a|b|c|d")]
    [InlineData("\uFEFF7\n8\n", 9, "7|8")]
    [InlineData("1\n\n3\n4", 3, "1||3")]
    [InlineData("", 2, "")]
    public void ASmallTextFileGivesItsFirstLinesWhateverEndsThem(string text, int count, string lines)
    {
        File.WriteAllText(folder["f.txt"], text);
        var file = files.ReadText(folder["f.txt"], count);
        Assert.Equal((TextFileState.Read, lines), (file.State, string.Join('|', file.Lines)));
    }

    [Fact]
    public void ALineBeyondTheLongestIsPassedOverAndLogged()
    {
        // A line of exactly `LongestLine` characters still fits, and one more character is too
        // many. The whole file is then given up: even the good line "1" before the long one is not
        // returned.
        File.WriteAllText(folder["fits.txt"], new string('x', FileStore.LongestLine) + "\n2");
        File.WriteAllText(folder["long.txt"], "1\n" + new string('x', FileStore.LongestLine + 1));

        Assert.Equal(2, files.ReadText(folder["fits.txt"], 5).Lines.Length);
        var tooLong = files.ReadText(folder["long.txt"], 5);
        Assert.Equal((TextFileState.Damaged, 0), (tooLong.State, tooLong.Lines.Length));
        Assert.Contains("long.txt", Assert.Single(log));
    }

    [Fact]
    public void ASettingsFileMayPassOverALineBeyondTheLongestAndKeepTheOthers()
    {
        // With `passOverLongLines` the long line comes back empty instead of vanishing, so "3"
        // keeps its place as the third line. The `\r\n` after it must count as one line end, or an
        // extra empty line would push "3" out of the three asked for. The state is still
        // `Damaged`, so a caller can tell that something was lost.
        File.WriteAllText(folder["Option.txt"], $"1\n{new string('x', FileStore.LongestLine + 1)}\r\n3\n4");

        var file = files.ReadText(folder["Option.txt"], 3, passOverLongLines: true);

        Assert.Equal((TextFileState.Damaged, "1||3"), (file.State, string.Join('|', file.Lines)));
        Assert.Contains("line 2 of", Assert.Single(log));
    }

    [Fact]
    public void AWriteThatFailsHalfWayKeepsTheOldFileAndLogsOneLine()
    {
        File.WriteAllText(folder["Option.txt"], "old");
        // The callback fails after some bytes have gone out. `Write` has to turn the exception
        // into false, and the new bytes must not have reached the old file by then.
        Assert.False(files.Write(folder["Option.txt"], stream =>
        {
            stream.Write("new"u8);
            throw new IOException("The disk is full.");
        }));

        Assert.Equal("old", File.ReadAllText(folder["Option.txt"]));
        // A single name here shows that no half-written file stays beside the old one.
        Assert.Equal(["Option.txt"], files.FileNames(folder.Path));
        Assert.Contains("Option.txt", Assert.Single(log));
    }

    [Theory]
    [InlineData("relative link", "../kept/Option.txt")]
    [InlineData("link to a link", "chain")]
    [InlineData("link that leads nowhere yet", "../kept/Option.txt")]
    public void AFileThatIsALinkIsWrittenWhereTheLinkLeadsAndTheLinkStays(string shape, string linkTarget)
    {
        // The real file belongs in `kept` and the link in `data`, so a write that replaced the
        // link or left something next to it would show in one of the two listings.
        Directory.CreateDirectory(folder["kept"]);
        Directory.CreateDirectory(folder["data"]);
        if (shape != "link that leads nowhere yet")
            File.WriteAllText(folder["kept/Option.txt"], "old\n");
        if (shape == "link to a link")
            File.CreateSymbolicLink(folder["data/chain"], "../kept/Option.txt");
        // A relative target counts from the link's own folder, so `../kept/Option.txt` leads from
        // `data` to `kept`. In the "link to a link" shape it leads to `chain` first, and both
        // links have to be followed.
        File.CreateSymbolicLink(folder["data/Option.txt"], linkTarget);

        Assert.True(files.WriteLines(folder["data/Option.txt"], ["new"]));

        // `LinkTarget` gives the text stored in the link, so this fails if the link was replaced
        // by a plain file or rewritten with a full path.
        Assert.Equal(linkTarget, new FileInfo(folder["data/Option.txt"]).LinkTarget);
        Assert.Equal("new\n", File.ReadAllText(folder["kept/Option.txt"]));
        Assert.Equal(["Option.txt"], files.FileNames(folder["kept"]));
        // The order matters to `Assert.Equal`: a capital O sorts before a small c when names are
        // compared by character code.
        string[] links = shape == "link to a link" ? ["Option.txt", "chain"] : ["Option.txt"];
        Assert.Equal(links, files.FileNames(folder["data"]));
    }

    [Fact]
    public void ALinkIntoAFolderThatIsNotThereIsNotWrittenAndNoFolderIsMade()
    {
        File.CreateSymbolicLink(folder["Option.txt"], "gone/Option.txt");

        Assert.Equal(TextFileState.Missing, files.ReadText(folder["Option.txt"], 3).State);
        Assert.False(files.WriteLines(folder["Option.txt"], ["new"]));
        // The reason for the failure is kept for the caller, and `LastWriteFolder` names the
        // folder the link leads to, not the one that holds the link.
        Assert.IsType<DirectoryNotFoundException>(files.LastWriteError);
        Assert.Equal(folder["gone"], files.LastWriteFolder);
        Assert.False(Directory.Exists(folder["gone"]));
        Assert.Equal("gone/Option.txt", new FileInfo(folder["Option.txt"]).LinkTarget);
    }

    public enum Kind { Pipe, Folder, LinkToADevice, LinkToAPipe, Giant }

    /// <summary>What is no plain file, or too large to take, and why it is refused when read and when copied.</summary>
    public static TheoryData<Kind, string, string> Refused => new()
    {
        { Kind.Pipe, "it is not a plain file", "it is not a plain file" },
        { Kind.Folder, "it is a folder", "it is a folder" },
        { Kind.LinkToADevice, "it is not a plain file", "it is not a plain file" },
        { Kind.LinkToAPipe, "it is not a plain file", "it is not a plain file" },
        {
            Kind.Giant, "it holds 1258291200 bytes, more than 3 lines can",
            "it holds 1258291200 bytes, more than the 1048576 allowed"
        },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void ASettingsFileThatIsNoPlainFileOrAGiantIsUnreadableAndPassedOverWithoutWaiting(
        Kind kind, string why, string _)
    {
        // The kind has to be found out before reading starts: opening a pipe that nobody writes to
        // would block, and `/dev/zero` never comes to an end.
        string path = Make(kind, "LangMode.txt");

        var file = files.ReadText(path, 3);

        Assert.Equal((TextFileState.Unreadable, 0), (file.State, file.Lines.Length));
        Assert.Equal($"Passed over {path}: {why}.", Assert.Single(log));
    }

    [Theory]
    [MemberData(nameof(Refused))]
    public void OnlyAPlainFileOfTheSizeAllowedIsCopiedAndARefusalLeavesNothingBehind(Kind kind, string _, string why)
    {
        string from = Make(kind, "course.gcd");
        Directory.CreateDirectory(folder["to"]);

        // `1 << 20` is 1048576, the limit quoted in the message for the giant file.
        Assert.False(files.Copy(from, folder["to/course.gcd"], largest: 1 << 20));

        // This lists folders, links and pipes as well as files, so a refused copy can leave
        // nothing of any kind at its target.
        Assert.Empty(Directory.GetFileSystemEntries(folder["to"]));
        Assert.Equal($"Could not copy {from}: {why}.", Assert.Single(log));
    }

    [Fact]
    public void AFileThatGivesMoreThanItsSizeIsNotCopiedPastTheLargestAllowed()
    {
        // The kernel's own files say they hold nothing and then give what they hold, as a file that grows would.
        const string Growing = "/proc/self/status";
        // With a stated length of 0 the file passes any check made beforehand, so the limit must
        // also be kept while the bytes are being copied.
        Assert.Equal(0, new FileInfo(Growing).Length);
        File.WriteAllText(folder["course.gcd"], "old");

        Assert.False(files.Copy(Growing, folder["course.gcd"], largest: 16));
        // The same source succeeds under a larger limit, which shows that the refusal above came
        // from the 16 bytes and not from the kind of file.
        Assert.True(files.Copy(Growing, folder["whole.gcd"], largest: 1 << 20));

        Assert.Equal("old", File.ReadAllText(folder["course.gcd"]));
        Assert.Equal(["course.gcd", "whole.gcd"], files.FileNames(folder.Path));
        Assert.Contains("grew past 16 bytes", Assert.Single(log));
    }

    [Fact]
    public void ALinkToAPlainFileIsCopiedAndMeasuredAsThatFile()
    {
        File.WriteAllText(folder["real.gcd"], "course");
        File.CreateSymbolicLink(folder["link.gcd"], "real.gcd");

        // "course" is 6 bytes long, while the link's own text, "real.gcd", has 8 characters. The
        // copy below then allows exactly 6, so a file as large as the limit is still accepted.
        Assert.Equal(6, files.Length(folder["link.gcd"]));
        Assert.True(files.Copy(folder["link.gcd"], folder["copy.gcd"], largest: 6));
        Assert.Equal("course", File.ReadAllText(folder["copy.gcd"]));
    }

    /// <summary>
    /// Puts something of the given kind at the named place and returns its full path, which the
    /// expected log messages quote. `LinkToAPipe` leaves a second entry, the pipe itself, beside
    /// the link.
    /// </summary>
    private string Make(Kind kind, string name)
    {
        string path = folder[name];
        switch (kind)
        {
            case Kind.Pipe:
                NamedPipe.Make(path);
                break;
            case Kind.Folder:
                Directory.CreateDirectory(path);
                break;
            case Kind.LinkToADevice:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Kind.LinkToAPipe:
                NamedPipe.Make(path + ".pipe");
                File.CreateSymbolicLink(path, path + ".pipe");
                break;
            // `1200L << 20` is 1258291200, the size quoted in the `Refused` messages, so the two
            // must change together.
            case Kind.Giant:
                // Sparse: 1.2 GB of zeros, and no disk for them.
                using (var file = File.Create(path))
                    file.SetLength(1200L << 20);
                break;
        }
        return path;
    }
}
