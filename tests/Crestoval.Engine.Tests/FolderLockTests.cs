/*
 * Checks that `FolderLock.Take` lets one holder at a time have a folder and reports the outcome in
 * `Hold` instead of throwing. Disposing a lock frees the folder for the next.
 */
namespace Crestoval.Engine.Tests;

public sealed class FolderLockTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> log = [];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AFolderIsHeldByOneLockAtATimeEvenWhileItsLockFileIsReadAndWritten()
    {
        using (var held = FolderLock.Take(folder["data"], log.Add))
        {
            Assert.Equal(FolderHold.Held, held.Hold);
            string path = Path.Combine(folder["data"], FolderLock.FileName);
            // The hold cannot rest on what the lock file says, since its text is replaced here and
            // a second `Take` is still turned away.
            File.WriteAllText(path, "damaged");
            Assert.Equal("damaged", File.ReadAllText(path));
            using (var second = FolderLock.Take(folder["data"], log.Add))
                Assert.Equal(FolderHold.Taken, second.Hold);
        }
        using var after = FolderLock.Take(folder["data"], log.Add);
        Assert.Equal(FolderHold.Held, after.Hold);
        Assert.Empty(log);
    }

    [Fact]
    public void TheHolderSweepsWhatWritesStoppedHalfWayLeftAndAFolderThatCannotBeMadeHasNoLock()
    {
        File.WriteAllText(folder["Option.txt.4321.unfinished"], "half");
        using (var held = FolderLock.Take(folder.Path, log.Add))
            Assert.Equal([FolderLock.FileName], Directory.GetFiles(folder.Path).Select(Path.GetFileName));

        // A plain file stands where the parent folder would have to be, so `file/data` cannot be
        // created.
        File.WriteAllText(folder["file"], "");
        using var beneathAFile = FolderLock.Take(folder["file/data"], log.Add);
        Assert.Equal(FolderHold.Unavailable, beneathAFile.Hold);
    }
}
