/*
 * Drives a game through the sensor's diagnostic pages and checks the CSV logs that it leaves in
 * SwingLog.CardFolder. The constructor gives the current culture a decimal comma, so a number
 * formatted by culture would no longer fit the expected rows, and Dispose puts the former culture
 * back. Each test starts its own game through Start, brings about its case with ShowSensorPages or
 * MissTheBall, and reads the single log through OnlyLog. Layout turns a short description of a row
 * into the pattern that the row must match.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Crestoval.VirtualSensor;

namespace Crestoval.Scenarios.Tests;

/// <summary>The sensor's pages and the two logs, under a locale with a decimal comma.</summary>
public sealed class SensorDiagnosticsTests : IDisposable
{
    /// <summary>
    /// A field initializer runs before the constructor's body, so this holds the culture from
    /// before the swap.
    /// </summary>
    private readonly CultureInfo usualCulture = CultureInfo.CurrentCulture;

    public SensorDiagnosticsTests()
    {
        // InvariantCulture is read-only, and only a clone of it accepts a new separator.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = culture;
    }

    public void Dispose() => CultureInfo.CurrentCulture = usualCulture;

    [Fact]
    public void ARejectedSwingWritesAMissLog()
    {
        using var game = Start(_COMPILE_VERSION.KEYBOARD);

        MissTheBall(game);

        string[] lines = OnlyLog("MissShot");
        // The samples are the last 2200 lines. The first is numbered -2000, so rows[2000] is
        // number 0.
        string[] rows = lines[^2200..];
        Assert.Equal(["[ VERSION ]", $"S/W , {Platform.Version}", "", "", "", "[ SENSOR ]"], lines[..6]);
        Assert.Equal(55 + 6 * 2, lines.Length - rows.Length);
        Assert.Contains("Club , PUTTER", lines);
        Assert.Contains("IMP Ratio ,01.000", lines);
        Assert.Contains($"False , False , False , True , {string.Concat(Enumerable.Repeat("False , ", 6))}", lines);
        Assert.StartsWith($"Num , -2000 , Slot, {m_SenData.m_HitNum + 8000} , ", rows[0]);
        Assert.Matches(
            Layout("Num , 0000 , Slot, #4 , Shot, 0001 , Ang , 3.3 Ang[O] , 3.3 Pos , 3.3 U/D , 1.4 M , 1.4 M/P , 3.4 "
                + "R/3D , 1.4 R/Q , 3.4 R/Q[O] , 3.4 R/Q/M1 , 3.4 R/Q/M2 , 3.4 R/E , 3.4 R/E[O] , 3.4 A/R , 1.4 "
                + "F/A , 1.3 L/A , 1.3 "),
            rows[2000]);
    }

    [Fact]
    public void TheButtonLogsTheLastTenSeconds()
    {
        using var game = Start(_COMPILE_VERSION.KEYBOARD);
        game.Address();
        game.Wait(1);
        ShowSensorPages(game);

        game.Tap(">>");
        game.Tap(">>");
        game.Tap("File Log Save");

        string[] lines = OnlyLog("ButFileLog");
        Assert.Equal(9 + 2000, lines.Length);
        Assert.Matches(
            Layout("1999 , Slot, #4 , Shot, 0001 , Ready Ang , 3.4 Ang , 3.4 U/D , 1.4 M , 1.4 M/P , 3.4 "
                + "R/3D , 000.#4,R/Q , 3.4 R/E , 3.4 A/R , 1.4 F/A , 1.4 "),
            lines[^1]);
    }

    [Fact]
    public void ThePagesGoRoundAndCommandTheSensor()
    {
        using var game = Start(_COMPILE_VERSION.KEYBOARD);
        ShowSensorPages(game);
        // The page taps further down count from wherever these ten steps back end, so another
        // count here would look for OFF and ON on another page.
        for (int page = 0; page < 10; page++)
            game.Tap("<<");
        Assert.Contains("Ready State : 0", game.Texts());

        game.Swing(3);
        for (int page = 0; page < 5; page++)
            game.Tap(">>");
        game.Tap("OFF");
        Assert.False(game.Sensor.IsLampOn);
        game.Tap("ON");
        Assert.True(game.Sensor.IsLampOn);

        game.Tap(">>");
        game.Tap(">>");
        // Superset asks only that these three texts are among those shown; others may stand beside
        // them.
        Assert.Superset(new HashSet<string> { "연결 Y", "활성 Y", $"배터리 {game.Sensor.Battery}" }, game.Texts().ToHashSet());
    }

    [Fact]
    public void TheNormalEditionShowsAndLogsNothing()
    {
        using var game = Start(_COMPILE_VERSION.FORMAL);
        // The folder is made beforehand, so the last check lists a folder that exists and is empty
        // because nothing was logged.
        Files.CreateFolder(SwingLog.CardFolder);
        ShowSensorPages(game);

        MissTheBall(game);

        Assert.Empty(Gui.Items);
        Assert.Empty(Files.FileNames(SwingLog.CardFolder));
    }

    private static GameDriver Start(_COMPILE_VERSION version) =>
        new(new LaunchOptions { Edition = new GolfCompile { m_Compile_Version = version } });

    private static void ShowSensorPages(GameDriver game)
    {
        (m_DebugKey_Show, m_DebugKey_Type) = (true, Main_Senser.OverlayPage);
        game.Tick();
    }

    /// <summary>Putts through the air while the game expects a ball.</summary>
    private static void MissTheBall(GameDriver game)
    {
        gOption.HitMode_SetPlayHitAll(1);
        var golfer = new VirtualGolfer(new SwingSetup(Club.Putter, RightHanded: true, HitsBall: false, SkillLevel.Pro));
        // Stream must give false: the golfer's HitsBall is false, so the swing may not count as a
        // shot.
        Assert.False(game.Stream(new RecordedMotion(golfer.AddressAndSwing(10))));
    }

    private static string[] OnlyLog(string prefix)
    {
        // Single also fails on a second file, so one action must write exactly one log.
        string name = Assert.Single(Files.FileNames(SwingLog.CardFolder));
        Assert.Matches($@"^{prefix}_\d{{4}}_\d{{4}}_\d{{4}}_\d\d\.csv$", name);
        return Files.ReadLines($"{SwingLog.CardFolder}/{name}")!;
    }

    /// <summary>A row as a pattern: "3.4 " stands for three cells of four decimals, "#4" for four digits.</summary>
    private static string Layout(string row)
    {
        // "3.4 " becomes (-?\d+\.\d{4} , ){3}. The opening brackets are escaped first, as "Ang[O]"
        // would otherwise be read as a character class.
        string cells = Regex.Replace(row.Replace("[", @"\["), @"([13])\.([34]) ", @"(-?\d+\.\d{$2} , ){$1}");
        return $"^{cells.Replace("#4", @"\d{4}")}$";
    }
}
