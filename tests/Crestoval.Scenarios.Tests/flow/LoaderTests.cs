/*
 * Exercises the loading of a hole, from the markers in its scene to light maps, cameras, asset
 * bundles and the error box. The constructor starts a game and then adds a fixture course to it,
 * and BeginLoading selects that course and enters play. From there GamePlay_Base loads over the
 * following ticks, while the tests watch its state fields, the gViewDlg flags and the shared hole
 * record. The bundle tests also write packages into the data folder and start AssetBundleLoad on
 * them themselves.
 */
using System.Security.Cryptography;

namespace Crestoval.Scenarios.Tests;

public sealed class LoaderTests : FlowScenario
{
    private const int FixtureCourse = 12000;

    private readonly GolfHole hole = new();

    // A course with two holes, of which only the first has a scene.
    public LoaderTests()
    {
        StartToMenu();
        gCourse.m_CourseData_List.Add(new() { m_Index = FixtureCourse, m_HoleList = { hole, new GolfHole() } });
        // The scene's name joins the course index and the hole number counted from one, so this
        // serves slot 0. The lambda builds new objects for each load.
        Resources.AddScene("12000_01H", () =>
        [
            Group("21_TERRAIN", Group("Terrain", Marker("Holecup", 0, 0))),
            Group("04_TEE_SHOT_POS", Marker("P_Red", 30, 100), Marker("P_Black", 30, 140)),
            Group("05_TEE_SHOT_DIR", Marker("D_White", 1, 2), Marker("WD_White", 3, 4)),
            Group("03_HOLE_IP", Marker("Pos2", 30, 40)),
            Group("06_TEE_SHOT_BOX", Group("B_BLUE", Marker("Left", 5, 6))),
            Group("09_CAMERA", new SceneObject("Camera", new Camera())),
            Group("11_DROP", Group("Empty"), Group("Pond", Marker("b", 7, 8), Marker("a", 9, 10))),
            Group("12_GUIDE", Marker("GP_03", 13, 14), Marker("GP_01", 11, 12)),
            Marker("14_GREEN_MAP", 500, 500).With(Marker("Center", 15, 16)),
        ]);
        Resources.AddTemplate("Props/Bench", () => new SceneObject("FixtureBench"));
    }

    /// <summary>
    /// Looked up at each use, so that a test which loads twice does not go on reading a former
    /// loader.
    /// </summary>
    private static GamePlay_Base Loader => Scenes.First<GamePlay_Base>()!;

    [Fact]
    public void TheMarkersFillTheHoleAgainAtEveryLoad()
    {
        // These values show what a load clears. The scene has no P_White, so the white tee keeps
        // its One, while the first shot box, which has no marker either, must come back as zero.
        hole.m_ShotPos_Position[(int)_GOLF_TEE.WHITE] = hole.m_ShotBox_Pos[0].m_Pos1 = Vector3.One;
        // The second load shows that the lists are filled anew; were they only added to, the drop
        // areas and guide points would double.
        for (int load = 0; load < 2; load++)
        {
            BeginLoading();
            Assert.True(gViewDlg.m_Pop_Loading2);
            Game.Until(() => !gViewDlg.m_Pop_Loading2, seconds: 1.5f);
        }

        Assert.Equal([At(30, 100), default, Vector3.One, default, At(30, 140)], hole.m_ShotPos_Position);
        Assert.Equal((At(1, 2), At(3, 4)), (hole.m_ShotPos_TargetM[2], hole.m_ShotPos_TargetW[2]));
        // From the black tee at (30, 140) to Pos2 at (30, 40) is 100, and from there to the cup at
        // the origin is 50.
        Assert.Equal(150, hole.m_InterPoint_Distance);
        Assert.Equal((Vector3.Zero, At(5, 6)), (hole.m_ShotBox_Pos[0].m_Pos1, hole.m_ShotBox_Pos[3].m_Pos2));
        // The points keep the order of the scene, "b" before "a", and the group without points
        // gives no area.
        Assert.Equal([At(7, 8), At(9, 10)], Assert.Single(hole.m_DropArea_DataList).mList);
        // Guide points go by name, GP_01 before GP_03 although the scene has them the other way
        // round. The line begins at the black tee and ends at the cup.
        Assert.Equal([At(30, 140), At(11, 12), At(13, 14), hole.m_HoleCup_Pos], hole.m_GuideLine_PosList);
        // The centre is taken relative to its parent: the map itself stands at (500, 500), which
        // must not be added.
        Assert.Equal(At(15, 16), hole.m_GreenMap_Center);
        Assert.Null(Scenes.Find("09_CAMERA"));
        Assert.Equal($"{Folder.Path}/CourseData/PackageExport/12000_0001.gcd", Loader.m_CourseFileName);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void OnlyHighQualitySwapsTheLightMaps(int quality)
    {
        var lightMap = new LightMap();
        Graphics.LightMaps.Add(lightMap);
        gOption.m_QualityLevel = quality;
        BeginLoading();
        Game.Until(() => !gViewDlg.m_Pop_Loading2);
        // Directional tells whether the swap took place: it must be set at quality 1 and still be
        // null at 0.
        Assert.Equal(quality == 1, lightMap.Directional is not null);
    }

    [Fact]
    public void ACourseLendsItsViewAndSkyToTheMainCameraAndKeepsItsShaders()
    {
        var (intro, sand) = (new Camera(), new Material(Shader.Sand));
        var turn = Rotations.FromEuler(10, 20, 0);
        Scenes.Place(new SceneObject("Intro", intro, new IntroCamera { m_IntroCamera = intro })
        {
            LocalPosition = At(3, 4),
            LocalRotation = turn,
        });
        Scenes.Place(new SceneObject("Props", new ReApplyShaders(), new LineRenderer(sand)));
        Game.Tick(2);

        var main = gObjectMgr.m_CamMain!;
        Assert.Equal((At(3, 4), turn, intro.SkyBox), (main.Owner.Position, main.Owner.Rotation, main.SkyBox));
        Assert.Null(Scenes.Find("Intro"));
        Assert.Same(Shader.Sand, sand.Shader);
    }

    [Fact]
    public void ALoadingFolderThatIsMissingOrNeverEmptyDoesNotHoldTheLoad()
    {
        // Delete without the recursive flag throws unless the folder exists and is empty, so this
        // relies on the started game having made it.
        Directory.Delete(Folder[$"{Installed}/Loading"]);
        BeginLoading();
        Game.Until(() => IsLoaded("12000_01H"), seconds: 0.1f);
        Assert.True(Directory.Exists(Folder[$"{Installed}/Loading"]));

        // The file comes back at every tick, so the folder never stays empty. The load must still
        // be waiting after 4.5 seconds and give up waiting within the next 1.5.
        Game.Ticked += () => Write($"{Installed}/Loading/stubborn", "x");
        BeginLoading();
        Game.Wait(4.5f);
        Assert.False(IsLoaded("12000_01H"));
        Game.Until(() => IsLoaded("12000_01H"), seconds: 1.5f);
    }

    /// <summary>
    /// Slot 1 has a record but no scene; slot 2 lies past the two records.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AHoleWithoutASceneOrARecordEndsInTheErrorBoxAndTheMenu(int holeSlot)
    {
        BeginLoading(holeSlot);
        UntilText("Please try to recover!");
        Game.CheckLayout();
        Tap("OK");
        Assert.Equal(["GameSelect01"], Scenes.Loaded);
        Assert.False(gViewDlg.m_Pop_Loading2 || gPlay.m_Course_LoadBackImage);
    }

    [Fact]
    public void AModeWithoutItsSceneEndsInTheErrorBox()
    {
        var loader = new GamePlay_Base
        {
            m_LoadMesh = new("Screen"),
            m_LoadGaugeImage = new(),
            m_MsgBox_Mesh = new("Box") { Active = false },
            m_MsgBox_Text = new(),
            m_MsgBox_But = new(),
        };
        // StartBare ends the constructor's game and begins with an empty catalog, so the courses,
        // the mode and one scene are supplied by hand afterwards.
        var runtime = StartBare(new HostPlatform { DataFolder = Folder.Path }, new MainProcessor());
        m_Directory_CousePlay = Folder[Installed];
        gCourse.m_CourseData_List.AddRange(BuiltInCourses.Create());
        (gPlay.m_GameMode, gCourse.m_Course_Select) = (_GAME_MODE.PUTTING_PRACTICE, BuiltInCourses.PracticeGreen);
        Resources.AddScene("04000_01", () => []);
        Scenes.Place(new SceneObject("Loader", loader));
        for (int tick = 0; tick < 3; tick++)
            runtime.Tick();
        Assert.Equal((GamePlay_Base.State.Failed, true), (loader.m_LoadState, loader.m_MsgBox_Mesh.Active));
    }

    [Fact]
    public void TheFirstPlayerIsCalledOnceAndOnlyWhenTheLoadingScreenHasGone()
    {
        Tap("Stroke", "Tab2", "Start");
        Game.Until(() => Loader is { m_LoadState: GamePlay_Base.State.FillGauge });
        Game.Wait(0.8f);
        Assert.DoesNotContain(Host.Played, IsCall);
        Game.UntilBallReady();
        // The extra second gives a wrongly repeated call time to be recorded before Single counts.
        Game.Wait(1);
        Assert.Single(Host.Played, IsCall);

        static bool IsCall(string clip) => clip.Contains("Swing01", StringComparison.Ordinal);
    }

    [Fact]
    public void BundlesPlaceTheirAssetsAndAreCachedByTheirHash()
    {
        // The inner call runs first: the bundle must be on disk before its hash can go into the
        // manifest.
        WriteManifest("props", WriteBundle("props", "bench", "Props/Bench 1.5 0 -2"));
        LoadBundles();
        Assert.Equal(At(1.5f, -2), Scenes.Find("FixtureBench")!.Position);

        // With the file gone while the manifest still lists its hash, the second load can succeed
        // only from the cache.
        File.Delete(Folder["bundles/props"]);
        LoadBundles();
        Assert.True(Loader.m_AssetLoad);
    }

    /// <summary>
    /// The cases are an unknown template, a coordinate that is not a number, a hash that does not
    /// fit, and a listed name that climbs out of the folder. That last path still leads to the real
    /// file, so the name itself must be refused.
    /// </summary>
    [Theory]
    [InlineData("props", "Props/Unknown 0 0 0", true)]
    [InlineData("props", "Props/Bench 0 NaN 0", true)]
    [InlineData("props", "Props/Bench 0 0 0", false)]
    [InlineData("../bundles/props", "Props/Bench 0 0 0", true)]
    public void AFaultyBundleRestartsTheLoadOnceAndThenShowsTheErrorBox(string listedAs, string asset, bool hashFits)
    {
        string hash = WriteBundle("props", "bench", asset);
        WriteManifest(listedAs, hashFits ? hash : new string('0', hash.Length));
        LoadBundles();
        // The first failure only raises the reset count and shows no box. The load from a folder
        // that does not exist is the second failure, and that one brings the box up.
        Assert.Equal((false, 1), (Loader.m_AssetLoad, gPlay.m_Course_LoadReset));
        Assert.Null(Scenes.Find("FixtureBench"));
        Assert.False(Game.CanTap("OK"));

        Loader.StartRoutine(Loader.AssetBundleLoad("file:///" + Folder["nowhere/"]));
        UntilText("Please try to recover!");
    }

    private static Vector3 At(float x, float z) => new(x, 0, z);

    private static SceneObject Marker(string name, float x, float z) => new(name) { LocalPosition = At(x, z) };

    private static SceneObject Group(string name, params SceneObject[] children) =>
        new SceneObject(name).With(children);

    private void BeginLoading(int holeSlot = 0)
    {
        gPlay.m_GameMode = _GAME_MODE.GAME_STROKE;
        (gCourse.m_Course_Select, gCourse.m_Hole_Select) = (FixtureCourse, holeSlot);
        // Marks the first user as playing, so that the round has a player.
        gUser.m_UserData[0].m_Enable_Play = true;
        GameFlow.StartPlay();
        Game.Tick(2);
    }

    private void LoadBundles()
    {
        BeginLoading();
        Loader.StartRoutine(Loader.AssetBundleLoad("file:///" + Folder["bundles/"]));
        // Both the successful and the faulty loads reach this value, so callers must look at
        // m_AssetLoad to tell them apart.
        Game.Until(() => Loader.m_LoadStateEx == 14);
    }

    /// <summary>
    /// The manifest is itself a bundle, with one asset that lists a bundle's name and its hash.
    /// </summary>
    private void WriteManifest(string bundle, string hash) =>
        WriteBundle("Android", "AssetBundleManifest", $"{bundle} {hash}\n");

    /// <summary>Packs one asset, and gives the bundle's hash.</summary>
    private string WriteBundle(string name, string assetName, string asset)
    {
        Write(assetName, asset);
        string path = Folder[$"bundles/{name}"];
        new GolfCourseFileData { m_FileList = { new() { m_FileName = Folder[assetName] } } }.PackageFileSave(path);
        // The hash covers the finished package and not the asset's text, so it can be taken only
        // after the save.
        return Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)));
    }
}
