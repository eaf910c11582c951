/*
 * Checks what the player sees and steers: aim, follow cameras, fly-in, slope grid, pin, concede
 * zone, target mark and back button. Tests place any extra scene object before starting a mode,
 * then move or launch the ball and tick the game, reading the camera and the objects as they go.
 * Several checks fall in the middle of a shot, so Launch with Until or Tick is used there instead
 * of a complete play.
 */
using static Crestoval.Game._GOLF_CAM_STATE;

namespace Crestoval.Game.Tests;

public sealed class ViewTests : FixtureHole
{
    [Fact]
    public void TheArrowKeysTurnTheAimUntilTheCameraWouldLeaveTheCourse()
    {
        StartPractice();
        Input.Press(Key.Right);
        Tick(30);
        Input.Release(Key.Right);
        // Thirty ticks turn the aim by 30 degrees, one for each tick, and the ball must leave
        // along the turned aim.
        AssertAt((-Vector3.UnitZ).TurnedBy(30), Play(4).Normalized());

        StartStroke();
        MoveTo(new Vector3(-28.25f, 0, 85));
        Input.Press(Key.Left);
        // 120 ticks would turn much farther, so the aim has to stop by itself, with the camera
        // just inside x = -30.
        Tick(120);
        Assert.InRange(View.Position.X, -30, -29.9f);
    }

    /// <summary>
    /// Three of the rows differ in nothing but the side angle and still get three different views,
    /// so the expected path matters as well as length and speed.
    /// </summary>
    [Theory]
    [InlineData(6, 5, 1, STEP3_MOVE_HOLE)]
    [InlineData(6, 5, 2, STEP3_STOP_BALL)]
    [InlineData(6, 5, 3.1f, STEP3_MOVE_BALL)]
    [InlineData(6, 7, 1.3f, STEP3_MOVE_BALL)]
    [InlineData(2.9f, 3, 0, STEP3_MOVE_BALL)]
    [InlineData(15, 4, 0, STEP2_MOVE_BALL)]
    public void APuttsOutlookChoosesItsViewWhichKeepsTheBallInSight(
        float length, float speed, float side, _GOLF_CAM_STATE view)
    {
        StartPractice();
        MoveTo(new Vector3(0, 0, length));

        Launch(speed, side: side);
        Until(() => Ball.m_State == _BALL_STATE.STOP);

        Assert.Equal(view, gObjectMgr.m_Cam_State);
        Assert.True(View.Forward.AngleTo(Ball.m_Stop_Pos - View.Position) < 22);
    }

    [Fact]
    public void EveryFollowCameraArrivesAboveTheGroundLookingAtTheBall()
    {
        Start<GamePlay_Long>(_GAME_MODE.GAME_LONG);
        var camera = View.Get<GolfProcessorCamera>()!;
        Action<GolfBall>?[] followers =
            [null, camera.BallMove_DriverRunYes, camera.BallMove_DriverRunNo0, camera.BallMove_DriverRunNo1];
        foreach (var follow in followers)
        {
            camera.Enabled = follow is null;
            // The launch is the loop's initializer, so the view is checked from the first moment,
            // before any tick.
            for (Launch(62, loft: 22); Ball.m_State == _BALL_STATE.MOVE; Tick())
            {
                follow?.Invoke(Ball);
                Assert.True(View.Position.Y > 0.5f);
            }

            Assert.InRange(Vector3.Distance(View.Position, Ball.m_Stop_Pos), 5, 15);
            Assert.True(View.Forward.AngleTo(Ball.m_Stop_Pos - View.Position) < 22);
            // The stroke has to be completed before the next follower can launch a ball.
            Finish();
        }
    }

    [Fact]
    public void TheFlyInEndsOnTheAddressView()
    {
        StartPractice();
        // Kept before the fly-in begins, because the camera must come back to exactly this
        // position.
        var address = View.Position;

        gObjectMgr.m_Cam_IntroUse = true;
        Tick(60);
        Assert.True(View.Position.Y > 10);
        Until(() => !gObjectMgr.m_Cam_IntroUse);

        Assert.Equal((address, 500), (View.Position, Graphics.FogEnd));
    }

    [Fact]
    public void TheGridShowsASlopeWithBeadsRunningDownhillUntilThePutt()
    {
        var practice = StartPractice();
        Assert.False(Grid.m_GridShow);

        (gOption.m_PuttingPractice_Distance, gOption.m_PuttingPractice_LieAngle_RightLeft) = (5.4f, 3);
        // Applies the changed length and tilt to the running practice. The grid was hidden on the
        // level start and appears with the slope.
        practice.MessageEvent_Update();
        Tick(60);

        // 48 and 45 make 93 running lines; the 45 is the number of beads counted next.
        Assert.Equal(6 * 8 + 9 * 5, Grid.Owner.All<LineRenderer>().Count(line => line.IsRunning));
        var beads = Grid.m_WaveSide.All<GridWave2>().Where(bead => bead.IsRunning).ToList();
        Assert.Equal(9 * 5, beads.Count);
        // After 60 ticks each bead has moved about 0.21 towards +x from its start, which is
        // downhill for this tilt.
        Assert.All(beads, bead => Assert.Equal(0.21f, bead.Owner.Position.X - bead.m_PosFrom.X, 0.02f));

        // The same event hides the grid and then shows it. Ending on shown matters, because the
        // launch below must be what hides it.
        foreach (bool isShown in new[] { false, true })
        {
            gPlay.m_Grid_Event = true;
            Tick();
            Assert.Equal(isShown, Grid.m_GridShow);
        }
        Launch(3);
        Assert.False(Grid.m_GridShow);
    }

    [Fact]
    public void ThePinStaysOutOnceAPuttHasComeNearAndOnlyStrokePlayHasChanceSigns()
    {
        var stick = new GolfProcessorFlagStick
        {
            m_Mesh_Object = new("Pin"),
            m_CompFlag = new("Flag"),
            m_ChanceMesh = new("Chance"),
            m_ChanceMeshType = [new("Eagle"), new("Birdie"), new("Par")],
        };
        Scenes.Place(new SceneObject("FlagStick", stick));
        StartStroke();
        PlayTo(Fairway);
        PlayTo(new Vector3(0, 0, 5));
        Assert.True(stick.m_Mesh_Object.Active && stick.m_ChanceMesh.Active);
        // Two strokes are played, so holing the next makes 3, a birdie on a par 4. Single also
        // fails if two signs are lit.
        Assert.Equal("Birdie", stick.m_ChanceMeshType.Single(face => face.Active).Name);

        Launch(7, side: 5);
        // The ball has run past the cup and is over 4 m beyond it, yet the pin must still be out;
        // it returns when the shot finishes.
        Until(() => Ball.m_Move_Pos.Z < -4);
        Assert.False(stick.m_Mesh_Object.Active);
        Finish();
        Assert.True(stick.m_Mesh_Object.Active);

        Start<GamePlay_MiniPutHoleDist>(_GAME_MODE.MINI_PUTLONG);
        Assert.False(stick.m_ChanceMesh.Active);
    }

    [Fact]
    public void TheConcedeZoneLiesOnTheGreenInStrokeGamesOnly()
    {
        var sheet = new MeshBuilder().Rectangle(Vector3.Zero, Vector3.UnitZ, Vector3.UnitX, 10, 10).Build();
        var zone = new GolfProcessorConcede { m_Mesh = new("Disc"), m_MeshFilter = sheet };
        Scenes.Place(new SceneObject("Concede", zone));
        // The event is raised before practice starts, so the zone stays hidden because of the mode
        // and not for want of a request.
        gPlay.m_ConcedeEvent = true;
        StartPractice();
        Assert.False(zone.m_Mesh.Active);

        gObjectMgr.m_TerrainObject1!.Rotation = Rotations.FromEuler(0, 0, 45);
        StartStroke();

        Assert.True(zone.m_Mesh.Active);
        // The sheet has 11 points to a row, so this is the second point of the last row. At a tilt
        // of 45 degrees the ground at x = 1.5 is 1.5 high, and the zone lies 0.05 above it.
        Assert.True(Vector3.Distance(new Vector3(1.5f, 1.55f, -1.2f), sheet.Positions[10 * 11 + 1]) < 0.001f);
    }

    [Fact]
    public void TheTargetMarkStandsAtTheClubsDistanceButNeverInTheCup()
    {
        var stick = new GolfProcessorTagetStick { m_MainCam = View.Get<Camera>()!, m_TagetMesh = new("Mark") };
        Scenes.Place(new SceneObject("TagetStick", stick));
        StartStroke();
        Tick(10);
        Assert.True(stick.m_TagetMesh.Active);
        AssertAt(Tee - Vector3.UnitZ * 230, stick.m_TagetMesh.Position);

        MoveTo(Fairway);
        // From the fairway the cup is in reach, so the mark would stand in it and is hidden.
        // Turning the aim by 2 degrees below brings it back at the same distance, beside the cup.
        Assert.False(stick.m_TagetMesh.Active);

        m_SenData.m_Cam_KeyRot = 2;
        Tick();
        AssertAt(Fairway + (-Fairway).TurnedBy(2), stick.m_TagetMesh.Position);
    }

    [Fact]
    public void TheBackButtonCountsOnlyWhileTheBallWaits()
    {
        StartPractice();
        PressBack();
        Play(2);
        PressBack();
        // Neither the press right after the start nor the one right after the putt may count; the
        // next one does.
        Assert.DoesNotContain("PopExitGame", Scenes.Loaded);

        PressBack();
        Assert.Contains("PopExitGame", Scenes.Loaded);

        static void PressBack()
        {
            // Press and release come before the tick, so the press must be noticed although the
            // key is up again.
            Input.Press(Key.Escape);
            Input.Release(Key.Escape);
            Tick(2);
        }
    }
}
