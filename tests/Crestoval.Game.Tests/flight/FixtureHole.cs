namespace Crestoval.Game.Tests;

/// <summary>
/// A level par 4 of 10 m squares, played from z = 305 to a cup at the origin, with the ball, the camera and the grid.
/// </summary>
public abstract class FixtureHole : FreshState
{
    // Spots on the hole.
    protected static readonly Vector3 Tee = new(0, 0, 305), Fairway = new(-5, 0, 85), Rough = new(-15, 0, 85);
    /// <summary>
    /// Each spot lies inside a square centred on multiples of 10 plus 5: the road's x of 12.5 falls
    /// in the square from 10 to 20 around 15.
    /// </summary>
    protected static readonly Vector3 GreenBunker = new(5, 0, 55), Bunker = new(5, 0, 155), Road = new(12.5f, 0, 105);
    protected static readonly Vector3 Pond = new(-2.5f, 0, 105), OutOfBounds = new(25, 0, 85), Beyond = new(35, 0, 85);
    /// <summary>
    /// The land ends at x = -30, so there is no ground under this spot.
    /// </summary>
    protected static readonly Vector3 Void = new(-50, 0, 85);

    private const float Square = 10;

    /// <summary>
    /// The position in this list is the number of the submesh and of its material, so Land relies
    /// on the same order for both.
    /// </summary>
    private static readonly string[] Surfaces =
        ["GREEN", "FAIR", "ROUGH", "BUNKER", "BUNKERGREEN", "ROAD", "OB", "OB_OUT"];

    /// <summary>
    /// Kept so that the next Start can remove the mode before it.
    /// </summary>
    private GamePlay_Mode? controller;

    protected FixtureHole() => BuildHole();

    protected GolfHole Hole { get; } = new();

    protected GolfProcessorBall Processor { get; private set; } = null!;

    protected GolfProcessorGrid2 Grid { get; private set; } = null!;

    protected SceneObject View { get; private set; } = null!;

    /// <summary>The last name of each banner's path, in the order shown.</summary>
    protected List<string> Banners { get; } = [];

    protected static GolfUser First => gUser.m_UserData[0];

    protected static GolfBall Ball => CurrentBall!;

    protected static SceneObject Sheet(string tag, string material, Vector3 centre, float size) =>
        Surface("Sheet", tag,
            new MeshBuilder().Rectangle(centre, Vector3.UnitX * size, Vector3.UnitZ * size).Build(), material);

    protected static void Tick(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Runtime.Current.Tick();
    }

    protected static void Until(Func<bool> condition)
    {
        // The condition is tested before the first tick, so one that already holds costs no time.
        // The limit turns an endless wait into a failure.
        for (int tick = 0; !condition(); tick++)
        {
            Assert.True(tick < 120 * GameClock.TicksPerSecond, "Still waiting after two minutes of play.");
            Tick();
        }
    }

    /// <summary>
    /// Height is left out: a ball sunk in the cup still counts as being at the origin.
    /// </summary>
    protected static void AssertAt(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(
            GolfUtil.Distance3D_XZ(expected, actual) <= tolerance, $"Expected {expected}, but it is at {actual}.");

    /// <summary>Begins again in another edition.</summary>
    protected void Rebuild(GolfCompile edition)
    {
        // The restart comes first, and the hole is built last, on the state of the new edition.
        Restart();
        GolfDocment.Build(edition);
        BuildHole();
    }

    /// <summary>Starts a mode by its controller, with a plain object for each of its panels.</summary>
    protected T Start<T>(_GAME_MODE mode, int players = 1) where T : GamePlay_Mode
    {
        (gPlay.m_ViewMode, gPlay.m_GameMode) = (_VIEW_MODE.PLAY, mode);
        // Slots count from 0, so players = 2 enables slots 0 and 1 and disables the rest.
        foreach (var user in gUser.m_UserData)
            user.m_Enable_Play = user.m_Slot < players;

        // The earlier mode is destroyed first, so that two controllers do not act on the same
        // ball.
        controller?.Owner.Destroy();
        controller = Activator.CreateInstance<T>();
        // Panels are found by reflection: public fields declared exactly as SceneObject are
        // filled, each with an object named after its field. A panel of another type stays unset.
        foreach (var field in typeof(T).GetFields().Where(field => field.FieldType == typeof(SceneObject)))
            field.SetValue(controller, new SceneObject(field.Name));
        Scenes.Place(new SceneObject("Mode", controller));
        Tick();
        return (T)controller;
    }

    protected GamePlay_Stroke StartStroke(int players = 1) => Start<GamePlay_Stroke>(_GAME_MODE.GAME_STROKE, players);

    protected GamePlay_PuttingPractice StartPractice() => Start<GamePlay_PuttingPractice>(_GAME_MODE.PUTTING_PRACTICE);

    /// <summary>Sets the current shot up again from another spot.</summary>
    protected static void MoveTo(Vector3 spot, _GOLF_CLUB? club = null)
    {
        (Ball.m_Shot_Pos, Ball.m_Club, Ball.m_ClubChoice) = (spot, club ?? Ball.m_Club, club is not null);
        // Position and club must be set before this call. Without a club the ball keeps its own,
        // and the choice is marked as not made.
        Ball.CallToPlay();
        Tick();
    }

    protected static void Launch(float speed, float loft = 0, float side = 0, float sideSpin = 0)
    {
        gShotData.SetAngle(loft, side);
        (gShotData.m_SpeedEx_Kivra, gShotData.m_Speed_Ball, gShotData.m_Spin_Side) = (speed, speed, sideSpin);
        // The event is raised after all the shot's values are set, since the tick that follows
        // acts on it.
        gShotData.m_Event = true;
        Tick();
    }

    /// <summary>Plays a shot, waits for the next turn and returns how far the ball went.</summary>
    protected static Vector3 Play(float speed, float loft = 0, float side = 0, float sideSpin = 0)
    {
        // Taken before the launch, because the next turn, for which Finish waits, may give the
        // ball a new position.
        var start = Ball.m_Shot_Pos;
        Launch(speed, loft, side, sideSpin);
        return Finish() - start;
    }

    /// <summary>Plays a shot that comes straight down on a spot, and waits for the next turn.</summary>
    protected void PlayTo(Vector3 spot)
    {
        Launch(speed: 0);
        // The ball is moved after the launch at speed 0, when the shot is already under way, and
        // falls the last 0.3 m onto the spot.
        Processor.Owner.Position = spot.Raised(0.3f);
        Finish();
    }

    /// <summary>Waits for the next turn and returns where the ball stopped.</summary>
    protected static Vector3 Finish()
    {
        // Ball looks up the current ball at each use, and the turn may pass to another player. The
        // local keeps watching the one that was struck.
        var ball = Ball;
        Until(() => ball.m_State == _BALL_STATE.STOP);
        // Read while the ball is still stopped, before the next turn can change it.
        var stop = ball.m_Stop_Pos;
        Until(() => ball.m_State != _BALL_STATE.STOP);
        Tick();
        return stop;
    }

    private static SceneObject Land()
    {
        var land = new MeshBuilder();
        // Centres run from -25 to 35 across and from -25 to 325 along, so the land covers x from
        // -30 to 40 and z from -30 to 330.
        for (float x = -25; x < 40; x += Square)
        {
            for (float z = -25; z < 330; z += Square)
            {
                // The pond's square lies 1 m deep, under the water sheet that BuildHole lays at
                // -0.1. The exact comparison works because steps of 10 from -25 have no rounding
                // error.
                var centre = new Vector3(x, (x, z) == (-5, 105) ? -1 : 0, z);
                land.SubMesh(Array.IndexOf(Surfaces, SurfaceAt(x, z)))
                    .Rectangle(centre, Vector3.UnitX * Square, Vector3.UnitZ * Square);
            }
        }
        return Surface("Plate", "LAND", land.Build(), Surfaces);
    }

    /// <summary>
    /// The first match wins, so single squares come before whole columns: (15, 105) is road
    /// although its column is rough. The green is what remains at x = -5 and 5 for z below 50.
    /// </summary>
    private static string SurfaceAt(float x, float z) => (x, z) switch
    {
        (5, 55) => "BUNKERGREEN",
        (5, 155) => "BUNKER",
        (15, 105) => "ROAD",
        (35, _) => "OB_OUT",
        (25 or -25, _) => "OB",
        (15 or -15, _) => "ROUGH",
        (_, < 50) => "GREEN",
        _ => "FAIR",
    };

    /// <summary>
    /// Collider and renderer share one mesh, and the materials follow the order of its submeshes.
    /// The suffix is the one Unity gives to a renderer's own copy of a material.
    /// </summary>
    private static SceneObject Surface(string name, string tag, Mesh mesh, params string[] materials) => new(
        name,
        new MeshCollider(mesh),
        new MeshRenderer(
            mesh, [.. materials.Select(material => new Material(Shader.Lit) { Name = $"{material} (Instance)" })]))
    { Tag = tag };

    private void BuildHole()
    {
        gOption.m_DistUnit = Units.Metres;
        // The terrain is placed first, because DescribeHole then looks for the cup with
        // GolfFunction_Terrain.
        gObjectMgr.m_TerrainObject1 = Scenes.Place(new SceneObject("21_TERRAIN").With(new SceneObject("Terrain").With(
            Land(), Sheet("WATER", "WATER", new Vector3(-5, -0.1f, 105), Square))));
        DescribeHole();
        PlaceBallAndCamera();
        RecordBannersAndCards();
    }

    private void DescribeHole()
    {
        var terrain = new GolfFunction_Terrain();
        Hole.m_HoleCup_Pos = terrain.HoleCup_SearchPos(Vector3.UnitY);
        Hole.m_HoleCup_Average = terrain.HoleCup_SearchAverage(Vector3.UnitY);
        Array.Fill(Hole.m_ShotPos_Position, Tee);
        Array.Fill(Hole.m_ShotPos_TargetM, new Vector3(0, 0, 100));

        // The course's index and the selected course are set to the same number.
        var course = new GolfCourse { m_Index = gCourse.m_Course_Select = 11000 };
        course.HoleList_Add(Hole);
        // The same hole is added twice, which gives the course a second hole to go on to. A change
        // to Hole affects both.
        course.HoleList_Add(Hole);
        gCourse.m_CourseData_List.Add(course);
        gCourse.m_Hole_Select = 0;
    }

    private void PlaceBallAndCamera()
    {
        // One camera and one body are shared by the parts below, so that the camera follows the
        // very ball that the processor moves.
        var (camera, body, material) = (new Camera(), new BallBody(GolfDef.BALL_RADIUS), new Material(Shader.Unlit));
        Processor = new GolfProcessorBall
        {
            m_BallRigidbody = body,
            m_BallMesh11 = new("Mesh", new RollingBall { CupDepth = 0.26f }),
            m_BallShadow = new("Shadow"),
            m_BallMake = new("Marker"),
            m_TrailMesh = [new(material), new(material)],
            m_Camera = camera,
        };
        Grid = new GolfProcessorGrid2
        {
            m_MainCam = camera,
            m_ColorImage = new(512, 16),
            m_LineTexture2D = new(1, 1),
            m_LineFront = new("LineFront"),
            m_LineSide = new("LineSide"),
            m_WaveFront = new("WaveFront"),
            m_WaveSide = new("WaveSide"),
        };
        var follower = new GolfProcessorCamera { m_Camera = camera, m_Ball_Rigidbody = body, m_ShowFPS = new("FPS") };
        View = new("Camera", camera, follower);
        // Registered before the scene objects are placed, so that the template is there when the
        // grid asks for it.
        Resources.AddTemplate("Grid/WaveSide1", () => new SceneObject("Wave"));
        Scenes.Place(new SceneObject("MainProcessor", new GolfProcessorMain()).With(
            new SceneObject("BALL", body, Processor).With(Processor.m_BallMesh11)
                .With(Processor.m_TrailMesh.Select(trail => new SceneObject("Trail", trail))),
            View,
            new SceneObject("Grid", Grid).With(Grid.m_LineFront, Grid.m_LineSide, Grid.m_WaveFront, Grid.m_WaveSide)));
    }

    private void RecordBannersAndCards()
    {
        foreach (string family in new[] { "Score/ScoreEffect", "Area/AreaEffect", "Nabi/Nabi" })
        {
            // Numbers 00 to 13 are registered for each family. Each path is a variable of its own
            // in the lambda, so a banner records its own name.
            foreach (string path in Enumerable.Range(0, 14).Select(number => $"Effect/{family}{number:00}"))
            {
                Resources.AddTemplate(path, () =>
                {
                    // The name is noted when the template is created, which gives the order shown.
                    // Rebuild does not empty the list.
                    Banners.Add(path.Split('/')[^1]);
                    return new SceneObject(Banners[^1], new ScoreEffect11 { m_Score = new Label() });
                });
            }
        }
        // These scenes load with no objects, so a mode can open a card or the exit dialog without
        // its contents.
        foreach (string scene in new[] { "PopScoreCard", "PopScoreCard2", "PopExitGame" })
            Resources.AddScene(scene, () => []);
    }
}
