/*
 * Checks how the options are kept in Option.txt, a plain file with one value per line, where a
 * value's position decides which option it belongs to. LoadAndSave is the main tool: it writes
 * values, starts a new run, loads and saves, and returns what the file then holds. Other tests
 * cover files that are absent, damaged or impossible to write, the tables by player and club
 * group, and the random holes of the mini games.
 */
using System.Text;

namespace Crestoval.Game.Tests;

public sealed class GolfOptionTests : FreshState
{
    /// <summary>
    /// Adding or removing an option changes this count and moves the lines after it.
    /// </summary>
    private const int LineCount = 110;

    private string OptionFile => Folder["Option.txt"];

    [Fact]
    public void TheFirstStartWritesTheDefaultsInMetres()
    {
        gOption.FileLoad();

        string expected = $"0 4 150 2 2 2 5 5 5 {Times(10, "100")} {Times(10, "0")} 1 {Times(53, "0")} True "
            + "False False 0 False False False 0 2 223 -102 -241 -223 102 241 -180 180 "
            + "-196 206 68 -196 206 68 190 -190 0 1 ";
        // Comparing bytes also pins the line ends, the lack of a byte order mark and the plain
        // ASCII minus, which the test locale would otherwise replace.
        Assert.Equal(Encoding.ASCII.GetBytes(expected.Replace(' ', '\n')), File.ReadAllBytes(OptionFile));
    }

    [Fact]
    public void EveryLineHasItsOwnRange()
    {
        string flags = "True False False {0} False False False";
        // Limits show as changed numbers: the second line runs from 1 to 10 and the third from 100
        // to 200, while lines without a limit return 999 or -999. Switches cannot read a number
        // and keep their defaults. The line before the last falls back to 0 for both extremes.
        Assert.Equal(
            $"999 10 200 {Times(6, "999")} {Times(10, "120")} {Times(4, "150")} 50 {Times(4, "100")} 50 1 1 "
            + $"{Times(52, "999")} {string.Format(flags, "999")} {Times(18, "999")} 0 1",
            LoadAndSave(Times(LineCount, "999")));
        Assert.Equal(
            $"-999 1 100 {Times(6, "-999")} {Times(10, "80")} {Times(4, "-150")} -50 {Times(4, "-100")} -50 0 0 "
            + $"{Times(50, "0")} -999 -999 {string.Format(flags, "-999")} {Times(18, "-999")} 0 0",
            LoadAndSave(Times(LineCount, "-999")));
    }

    [Fact]
    public void ValuesKeepTheirLinesAndSurviveARestart()
    {
        gOption.m_SpeedUnit_Club = 3;
        gOption.m_DistanceFactor_HitYes_Wood = 111;
        gOption.m_DistanceFactor_HitNo_Putter = 90;
        gOption.m_AngleCorrection_HitYes_Iron = -22;
        gOption.m_AngleCorrection_HitNo_Wedge = 28;
        gOption.BlueTooth_SetPlaySenNum(1, Clubs.WedgeSlot, 12);
        gOption.HitMode_SetPlayHit(4, Clubs.WoodSlot, 1);
        gOption.m_ScreenRotion = true;
        gOption.m_Video_SizeType = 1;
        gOption.FileSave();

        string[] lines = File.ReadAllLines(OptionFile);
        Assert.Equal(["3", "111", "90", "-22", "28", "12", "1", "True", "1"],
            ((int[])[5, 11, 19, 22, 28, 40, 78, 90, 109]).Select(line => lines[line - 1]));
        string saved = string.Join(' ', lines);
        Assert.Equal(saved, LoadAndSave(saved));
    }

    [Fact]
    public void DamagedAndMissingLinesLeaveTheirOptionsAloneAndTheFileToo()
    {
        const string Damaged = " +2 \r\nfast\n99999999999\n\n1.5\n0";
        File.WriteAllText(OptionFile, Damaged);
        gOption.FileLoad();

        var o = gOption;
        // Spaces and a plus sign are accepted, so the first value is 2. The word, the overflowing
        // number, the empty line and 1.5 leave the defaults 4, 150, 2 and 2. The sixth line is
        // read as 0, and the seventh does not exist, so its default 5 stays.
        Assert.Equal([2, 4, 150, 2, 2, 0, 5], (int[])
        [
            o.m_DistUnit, o.m_GreenSpeed, o.m_ConcedeDist,
            o.m_SpeedUnit_Ball, o.m_SpeedUnit_Club, o.m_SpeedUnit_Wind, o.m_Sound_Back,
        ]);
        Assert.Equal(Damaged, File.ReadAllText(OptionFile));
    }

    [Theory]
    [InlineData(_COMPILE_COMPANY.ZUV, "9", 9)]
    [InlineData(_COMPILE_COMPANY.ZUV, "11", 10)]
    [InlineData(_COMPILE_COMPANY.KELM, "9", 7)]
    [InlineData(_COMPILE_COMPANY.KELM, "0", 1)]
    public void TheGreenSpeedReadsBackWithinTheEditionsEditors(_COMPILE_COMPANY company, string line, int speed)
    {
        File.WriteAllLines(OptionFile, ["0", line]);
        // The edition must be set before loading, because it decides the upper limit: 10 for ZUV
        // and 7 for KELM. Both stop at 1 below.
        GolfDocment.Build(new GolfCompile { m_Compile_Company = company });
        gOption.FileLoad();
        Assert.Equal(speed, gOption.m_GreenSpeed);
    }

    [Fact]
    public void SwitchesAreReadInAnyLetterCase()
    {
        // The defaults of these two switches are True and False, so both results differ from them
        // and prove that the lines were read.
        LoadAndSave($"{Times(83, "0")} FALSE true");
        Assert.Equal((false, true), (gOption.m_BlueTooth_AutoCall1, gOption.m_Video_Active));
    }

    [Fact]
    public void AFileThatCannotBeWrittenCostsOneLogLine()
    {
        // A directory with the file's name makes writing fail.
        Directory.CreateDirectory(OptionFile);
        gOption.FileLoad();
        Assert.Contains("Option.txt", Assert.Single(Logged));
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(-1, 0)]
    [InlineData(0, 5)]
    [InlineData(0, -1)]
    public void TheTablesIgnoreSlotsTheyDoNotHave(int player, int group)
    {
        // Fills the hit table with 1, so that a stray 3 would stand out in the saved lines.
        gOption.HitMode_SetPlayHitAll(1);
        gOption.HitMode_SetPlayHit(player, group, 3);
        gOption.BlueTooth_SetPlaySenNum(player, group, 3);
        gOption.FileSave();

        Assert.Equal(0, gOption.HitMode_GetPlayHit(player, group));
        Assert.Equal(0, gOption.BlueTooth_GetPlaySenNum(player, group));
        Assert.Equal($"{Times(25, "0")} {Times(25, "1")}", string.Join(' ', File.ReadAllLines(OptionFile)[31..81]));
    }

    [Fact]
    public void EachMiniGameDrawsThreeHolesOfItsOwn()
    {
        var thirdHoles = new HashSet<float>();
        for (int game = 0; game < 50; game++)
        {
            gOption.MiniGame_PutHoleIn_SetRandom();
            gOption.MiniGame_PutLong_SetRandom();
            Assert.InRange(gOption.m_MiniGame_PutHoleIn_HoleDist[0], 2.3f, 2.7f);
            Assert.InRange(gOption.m_MiniGame_PutLong_HoleDist[2], 20.3f, 20.7f);
            Assert.InRange(gOption.m_MiniGame_PutHoleIn_TerrainAng[1].Y, 1, 2.5f);
            Assert.InRange(gOption.m_MiniGame_PutLong_TerrainAng[2].Y, -2.5f, -0.5f);
            thirdHoles.Add(gOption.m_MiniGame_PutLong_HoleDist[2]);
        }
        // Nearly all of the 50 draws must differ, which a fixed or rarely changed distance would
        // not manage.
        Assert.True(thirdHoles.Count > 40);

        // Clearing one mini game must leave the hole scores of the other alone.
        gOption.MiniGame_PutHoleIn_Clear();
        Assert.Equal(0, gOption.m_MiniGame_PutHoleIn_HoleScore.Sum());
        Assert.Equal([100, 200, 300, 0], gOption.m_MiniGame_PutLong_HoleScore[..4]);
    }

    private static string Times(int count, string value) => string.Join(' ', Enumerable.Repeat(value, count));

    /// <summary>What a new run saves after it has read these values.</summary>
    private string LoadAndSave(string values)
    {
        File.WriteAllLines(OptionFile, values.Split(' '));
        // The new run starts from the defaults. Without it, lines that cannot be read would keep
        // whatever the test had set before.
        Restart();
        gOption.FileLoad();
        gOption.FileSave();
        return string.Join(' ', File.ReadAllLines(OptionFile));
    }
}
