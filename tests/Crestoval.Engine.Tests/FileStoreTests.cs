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
