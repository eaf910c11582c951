namespace Crestoval.Engine.Tests;

public sealed class FileStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> log = [];
    private readonly FileStore files;

    public FileStoreTests() => files = new FileStore(folder.Path, log.Add);

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("/storage/sdcard1/a.txt", "storage/sdcard1/a.txt")]
    [InlineData("C:/Play/a.txt", "drives/C/Play/a.txt")]
    public void DevicePathsLeadBelowTheDataFolder(string path, string place)
    {
        Assert.True(files.WriteLines(path, ["한", "2"]));
        Assert.Equal("한\n2\n"u8.ToArray(), File.ReadAllBytes(folder[place]));
    }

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
        File.WriteAllText(folder["fits.txt"], new string('x', FileStore.LongestLine) + "\n2");
        File.WriteAllText(folder["long.txt"], "1\n" + new string('x', FileStore.LongestLine + 1));

        Assert.Equal(2, files.ReadText(folder["fits.txt"], 5).Lines.Length);
        var tooLong = files.ReadText(folder["long.txt"], 5);
        Assert.Equal((TextFileState.Damaged, 0), (tooLong.State, tooLong.Lines.Length));
        Assert.Contains("long.txt", Assert.Single(log));
    }

    [Fact]
    public void AWriteThatFailsHalfWayKeepsTheOldFileAndLogsOneLine()
    {
        File.WriteAllText(folder["Option.txt"], "old");
        Assert.False(files.Write(folder["Option.txt"], stream =>
        {
            stream.Write("new"u8);
            throw new IOException("The disk is full.");
        }));

        Assert.Equal("old", File.ReadAllText(folder["Option.txt"]));
        Assert.Equal(["Option.txt"], files.FileNames(folder.Path));
        Assert.Contains("Option.txt", Assert.Single(log));
    }
}
