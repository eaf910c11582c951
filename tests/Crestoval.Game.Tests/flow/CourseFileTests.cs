/*
 * Checks the course files byte by byte: the two information records and the bundle that packs
 * several files into one. Each test writes to a temporary folder, sometimes damages the bytes, and
 * loads the result back. Loads report failure through m_FileOpen, while packing and unpacking
 * return a bool. Fixed offsets in the tests mirror the layout, so a changed field order or width
 * must be carried over here.
 */
namespace Crestoval.Game.Tests;

public sealed class CourseFileTests : FreshState
{
    // Of a bundle with an empty version text: the magic, the text's length and the reserved words come first.
    private const int EntryCountOffset = 4 + 1 + 1024;

    private string Target => Folder["course.bin"];

    [Fact]
    public void InformationFilesHaveTheirLayoutsAndReadBack()
    {
        var fixedTexts = new GolfCourseFile { m_Nation = 82, m_CourseNum = 11000 };
        fixedTexts.m_HoleDist[17] = 390;
        fixedTexts.FileSave(Target);
        byte[] bytes = File.ReadAllBytes(Target);
        Assert.Equal(22056, bytes.Length);
        // 1156 follows a 4-byte header, 128 bytes of text and 1024 reserved bytes. The distances
        // begin at 5600, so hole 18 is at 5600 + 17 * 4 = 5668.
        Assert.Equal(
            [0x20160726, 82, 2, 11000, 18, 4, 390],
            new[] { 0, 1156, 1164, 2192, 5524, 5528, 5668 }.Select(offset => BitConverter.ToInt32(bytes, offset)));

        new GolfCourseFileInfo().FileSave(Target);
        Assert.Equal(20659, new FileInfo(Target).Length);

        // 200 characters exceed the 128 bytes of the fixed layout, but this format must return
        // them whole.
        var written = new GolfCourseFileInfo { m_FileVersion = new string('v', 200), m_LevelGreen = 5 };
        (written.m_CourseName[1], written.m_HolePar[3]) = ("브렌무어", 3);
        written.FileSave(Target);
        var read = new GolfCourseFileInfo();
        read.FileLoad(Target);
        // Loading sets this flag, so the expected record needs it as well.
        written.m_FileOpen = true;
        Assert.Equivalent(written, read);
    }

    /// <summary>
    /// After 127 letters one byte is left: "b" fits and "c" is cut, while the four-byte emoji is
    /// dropped whole rather than split.
    /// </summary>
    [Theory]
    [InlineData(0, "브렌무어🏌", "브렌무어🏌")]
    [InlineData(127, "bc", "b")]
    [InlineData(127, "🏌", "")]
    public void AFixedTextIsFilledUpOrCutWithoutShiftingWhatFollows(int lead, string tail, string keptTail)
    {
        new GolfCourseFile { m_FileVersion = new string('a', lead) + tail, m_Nation = 7 }.FileSave(Target);
        var read = new GolfCourseFile();
        read.FileLoad(Target);
        // The text comes back as 128 characters with its zero padding, even when some characters
        // took several bytes. The nation stored after it shows that nothing has shifted.
        Assert.Equal((new string('a', lead) + keptTail).PadRight(128, '\0'), read.m_FileVersion);
        Assert.Equal((true, 7), (read.m_FileOpen, read.m_Nation));
    }

    [Fact]
    public void AMissingForeignShortOrGarbledFileFailsTheLoad()
    {
        var record = new GolfCourseFile();
        record.FileLoad(Target);
        Assert.False(record.m_FileOpen);

        new GolfCourseFile { m_FileHeader = 1, m_Nation = 9 }.FileSave(Target);
        record.FileLoad(Target);
        // A foreign header stops the load before the record is filled: the nation stays 0, not 9.
        Assert.Equal((false, 0), (record.m_FileOpen, record.m_Nation));

        record.FileSave(Target);
        byte[] sound = File.ReadAllBytes(Target);
        // The text occupies bytes 4 to 131, so its last two bytes are the first half of a
        // four-byte character. The file's length is unchanged, so the text alone must fail the
        // load.
        byte[] brokenAtTextEnd = [.. sound[..130], 0xF0, 0x9F, 0xF0, 0x9F, 0x8F, 0x8C, .. sound[136..]];
        foreach (byte[] bytes in new[] { sound[..^1], sound[..60], brokenAtTextEnd })
        {
            File.WriteAllBytes(Target, bytes);
            record.FileLoad(Target);
            Assert.False(record.m_FileOpen);
        }
    }

    [Fact]
    public void ABundlePacksFilesAndUnpacksThem()
    {
        File.WriteAllText(Folder["a.gcd"], "first");
        var bundle = new GolfCourseFileData { m_FileVersion = "3" };
        bundle.m_FileList.Add(new() { m_FileName = Folder["a.gcd"] });
        Assert.True(bundle.PackageFileSave(Target));
        // A listed file that can't be found makes the whole packing report failure.
        bundle.m_FileList.Add(new() { m_FileName = Folder["missing"] });
        Assert.False(bundle.PackageFileSave(Target));

        var read = new GolfCourseFileData();
        read.PackageFileLoad(Target);
        read.PackageFileLoad(Target);
        Assert.Equal(
            (true, "course.bin", "3", 2),
            (read.m_FileOpen, read.m_FileName, read.m_FileVersion, read.m_FileList.Count));
        Assert.True(read.PackageFileCreate(Folder["out/"]));
        // The entry was added by its full path but is unpacked under its last part alone.
        Assert.Equal("first", File.ReadAllText(Folder["out/a.gcd"]));
    }

    [Theory]
    [InlineData(EntryCountOffset, -1)]
    [InlineData(EntryCountOffset, int.MaxValue)]
    [InlineData(EntryCountOffset + 5, -1)]
    [InlineData(EntryCountOffset + 5, 1_000_000_000)]
    [InlineData(4, 0x7FFFFFFF)]
    public void ACountThatDoesNotFitFailsTheLoadBeforeAnythingIsAllocated(int offset, int count)
    {
        new GolfCourseFileData().PackageFileSave(Target);
        // One entry by hand: a count of 1, an empty name (one length byte), a size of 1 and the
        // byte 42. The size is therefore 5 bytes after the count, and offset 4 hits the version
        // text's length.
        byte[] bytes = [.. File.ReadAllBytes(Target)[..EntryCountOffset], 1, 0, 0, 0, 0, 1, 0, 0, 0, 42];
        BitConverter.GetBytes(count).CopyTo(bytes, offset);
        File.WriteAllBytes(Target, bytes);

        var bundle = new GolfCourseFileData();
        long before = GC.GetAllocatedBytesForCurrentThread();
        bundle.PackageFileLoad(Target);
        // The limit of a million bytes shows that a count is checked before memory is reserved for
        // it.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
        Assert.False(bundle.m_FileOpen);
        Assert.Empty(bundle.m_FileList);
    }

    /// <summary>
    /// Folders, with either slash, and a drive prefix are dropped, so the first three names all
    /// become "x". The last two leave no file name, so nothing is written and the call returns
    /// false.
    /// </summary>
    [Theory]
    [InlineData("../../x", true)]
    [InlineData(@"..\..\x", true)]
    [InlineData("C:x", true)]
    [InlineData("a/..", false)]
    [InlineData("a/", false)]
    public void AnEntryNeverLandsOutsideTheTargetFolder(string name, bool namesAFile)
    {
        var bundle = new GolfCourseFileData();
        bundle.m_FileList.Add(new() { m_FileName = name, m_FileSize = 1, m_FileData = [1] });
        Assert.Equal(namesAFile, bundle.PackageFileCreate(Folder["a/b/"]));
        // The whole temporary folder is searched, so a file that climbed out of a/b/ would be
        // found too.
        string[] written = Directory.GetFiles(Folder.Path, "*", SearchOption.AllDirectories);
        Assert.Equal(namesAFile ? [Folder["a/b/x"]] : [], written);
    }
}
