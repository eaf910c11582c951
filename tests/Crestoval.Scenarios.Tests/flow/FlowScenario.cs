namespace Crestoval.Scenarios.Tests;

/// <summary>A data folder that can be filled before a game that stays on its menu is started in it.</summary>
public abstract class FlowScenario : IDisposable
{
    // The three copies of the course data, below the data folder.
    protected const string Source = "storage/sdcard1/CourseData", Installed = "CourseData";
    protected const string Backup = "storage/sdcard0/sys/config";

    private GameDriver? running;
    private Runtime? bare;

    protected TempFolder Folder { get; } = new();

    protected RecordingHost Host { get; } = new();

    protected GameDriver Game => running!;

    public void Dispose()
    {
        running?.Dispose();
        bare?.Dispose();
        Folder.Dispose();
    }

    protected static bool IsLoaded(string scene) => Scenes.Loaded.Contains(scene);

    protected void Start(GolfCompile? edition = null, Surroundings? surroundings = null)
    {
        running?.Dispose();
        running = new GameDriver(
            new LaunchOptions { DataFolder = Folder.Path, Edition = edition ?? new() { StaysOnMenu = true } },
            (surroundings ?? new Surroundings()) with { Activity = Host, Audio = Host });
    }

    /// <summary>Ends the game, which lets go of its data folder.</summary>
    protected void Stop()
    {
        running?.Dispose();
        running = null;
    }

    /// <summary>Starts one component alone, with an empty catalog.</summary>
    protected Runtime StartBare(HostPlatform platform, Component component)
    {
        running?.Dispose();
        running = null;
        GolfDocment.Build(new GolfCompile());
        bare = new Runtime(platform, new Catalog());
        Scenes.Place(new SceneObject("Alone", component));
        bare.Tick();
        return bare;
    }

    /// <summary>Starts a game and runs until its menu takes every choice.</summary>
    protected void StartToMenu(GolfCompile? edition = null, Surroundings? surroundings = null)
    {
        Start(edition, surroundings);
        Game.Until(() => IsLoaded("GameSelect01") && GameSelect01.AllModesOpen);
    }

    protected void Tap(params string[] buttons) => Game.Tap(buttons);

    protected void UntilText(string beginning) => Game.Until(
        () => Game.Texts().Exists(text => text.StartsWith(beginning, StringComparison.Ordinal)), what: beginning);

    protected void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Folder[path])!);
        File.WriteAllText(Folder[path], text);
    }

    protected string Read(string path) => File.ReadAllText(Folder[path]);

    /// <summary>Writes a copy of the course data whose files all hold its version text.</summary>
    protected void WriteCourseData(string root, string version)
    {
        foreach (string entry in new[] { "Version.txt", "03000/a.gcd", "04000/b.gcd" })
            Write($"{root}/{entry}", version);
    }

    /// <summary>What the version file and the two course files of a copy hold.</summary>
    protected string[] ReadCourseData(string root) =>
        [Read($"{root}/Version.txt"), Read($"{root}/03000/a.gcd"), Read($"{root}/04000/b.gcd")];

    /// <summary>
    /// The version of every file of a copy, each holding its version's text, or that repeated; null when they differ or
    /// the copy is missing.
    /// </summary>
    protected string? VersionOfAll(string root) =>
        Directory.Exists(Folder[root])
        && Directory.GetFiles(Folder[root], "*", SearchOption.AllDirectories)
            .Select(path => string.Concat(File.ReadAllText(path).Distinct())).Distinct().ToArray() is [var version]
            ? version : null;

    /// <summary>
    /// Waits until the update says that it failed and the menu shows, and checks that the installed course data and its
    /// backup are still wholly the old version, with nothing left beside them.
    /// </summary>
    protected void UntilTheUpdateFailsAndLeavesTheOldData()
    {
        UntilText("The course data could not be updated.");
        Game.Until(() => IsLoaded("GameSelect01"));
        Assert.Equal(("1", "1", "1"), (VersionOfAll(Installed), VersionOfAll(Backup), gCourse.m_Version));
        AssertNoCopyIsLeftBeside();
    }

    /// <summary>
    /// Starts the game again on the same folder, waits until it plays, and checks that both copies are wholly of that
    /// version, with nothing left beside them.
    /// </summary>
    protected void StartAgainAndPlay(string version)
    {
        Start(new GolfCompile());
        Game.UntilBallReady();
        Assert.Equal((version, version, version), (VersionOfAll(Installed), VersionOfAll(Backup), gCourse.m_Version));
        AssertNoCopyIsLeftBeside();
    }

    /// <summary>Fails when an update left a new or old copy beside the installed course data or its backup.</summary>
    protected void AssertNoCopyIsLeftBeside() => Assert.Empty(
        from folder in Directory.GetDirectories(Folder.Path, "*", SearchOption.AllDirectories)
        where folder.EndsWith(CourseSwap.NewSuffix, StringComparison.Ordinal)
            || folder.EndsWith(CourseSwap.OldSuffix, StringComparison.Ordinal)
        select folder);

    /// <summary>
    /// Makes a file impossible to replace, even for root, by taking the name of the temporary file that a game in this
    /// process would write it through.
    /// </summary>
    protected DirectoryInfo Jam(string path) => Directory.CreateDirectory(FileStore.TemporaryFor(Folder[path]));
}
