/*
 * Takes a waiting ball from set-up to launch. BallState_Ready first deals with a mulligan, then
 * runs SetUpShot once for each call to play, holds the ball at its shot position, and launches it
 * when gShotData.m_Event is up. BallState_ReadyShot turns the measured swing into a velocity and a
 * side force, and BeginFlight sets the state to MOVE. Each stroke game launch saves the score and
 * position beforehand, which a later mulligan restores.
 */
namespace Crestoval.Game;

// The ready ball: mulligan, set-up and launch.
public sealed partial class GolfProcessorBall
{
    private const float FlightTimeScale = 0.9f;
    private const float SteepestLaunch = 80;
    private const string SandEffect = "Effect/Particle/Shot_Bunker";

    private void BallState_Ready(GolfHole hole, GolfUser user)
    {
        m_BallMake.Active = false;
        // The key only raises the flag that the next call consumes, so a press takes effect in the
        // same frame.
        BallState_ReadyShot_MulliganKey();
        BallState_ReadyShot_MulliganEvent();

        // A mulligan may have given the turn back to another player.
        if (user != CurrentPlayer)
            return;

        var ball = user.m_BallData;
        // CallToPlay raises this flag and SetUpShot lowers it. The set-up comes before the launch
        // test, so a swing that is already waiting still gets the material and lie ratio of this
        // shot.
        if (ball.m_Event_Ready)
            SetUpShot(hole, user);
        Owner.Position = ball.m_Shot_Pos;
        if (gShotData.m_Event)
            BallState_ReadyShot(hole, user);
    }

    private void SetUpShot(GolfHole hole, GolfUser user)
    {
        var ball = user.m_BallData;
        // Has to read m_ClubChoice before the next line clears it.
        m_FunUserReady.SetReady(gPlay.m_GameMode, hole, user, ball.m_ClubChoice);
        ball.m_Event_Ready = ball.m_ClubChoice = false;

        // The last shot may have been cut short by a change of scene.
        m_BallRigidbody.IsKinematic = true;
        m_BallRigidbody.Force = Vector3.Zero;
        // Undoes the slower clock that the launch sets.
        Clock.TimeScale = 1;
        RestartTrails(seconds: 1);

        // When the plate or its collider is not found, the collider of the previous shot stays in
        // use.
        m_PhysicMaterial = Scenes.Find("21_TERRAIN/Terrain/Plate")?.Get<MeshCollider>() ?? m_PhysicMaterial;
        m_PhysicMaterial?.Surface = BallSurfaces.AtAddress(ball);
        groundNormal = m_Terrain.GroundUnder(ball.m_Shot_Pos)?.m_Normal ?? Vector3.UnitY;
        gObjectMgr.m_TerrainSide_Event = true;
        // Drawn once per set-up, so the ratio holds while the player waits. A draw of 93 from the
        // rough becomes a lie factor of 0.93 at launch.
        ball.m_ShotAreaRatio = BallSurfaces.DrawLieRatio(ball.m_Shot_Area);
    }

    private void BallState_ReadyShot(GolfHole hole, GolfUser user)
    {
        var (ball, shot) = (user.m_BallData, gShotData);
        // The line from the camera through the ball is the target line, and the measured side
        // angle turns it. It stays horizontal, which the velocity below relies on.
        var aim = m_Camera.Owner.Position.HeadingTo(ball.m_Shot_Pos).TurnedBy(shot.m_Angle_Side);
        // Ground that rises 1 cm over the 10 cm ahead slopes by 5.7 degrees and adds about 2.9.
        // Level or falling ground, or a missing answer, adds nothing.
        float elevation = MathF.Min(shot.m_Angle_Front + UphillBonus(ball.m_Shot_Pos, aim), SteepestLaunch);
        // Putts and run approaches lose no speed to the lie.
        float lieFactor = ball.ClubType_Putter() || shot.m_RunApproach ? 1 : ball.m_ShotAreaRatio / 100f;
        shot.m_SpeedEx_Velocity = shot.m_SpeedEx_Kivra * lieFactor;
        ball.m_Spin_Vector = SideSpinForce(shot.m_Spin_Side, user.m_Batter_Right);

        // From here on the swing worker may publish again.
        shot.m_Event = false;

        // Must come before HoleShot_AddCount, or the mulligan would give back a score that still
        // holds the stroke.
        BallState_ReadyShot_MulliganSave(user);
        SoundManager.Instance?.Effect_Hit(ball.ClubType_Putter() ? HitSound.Putter : HitSound.FullSwing);

        var (rise, run) = MathF.SinCos(float.DegreesToRadians(elevation));
        // The aim has length 1, so sine and cosine split the speed: 40 m/s at 30 degrees gives
        // 34.6 forward and 20 up.
        m_BallRigidbody.Velocity = (aim * run).Raised(rise) * shot.m_SpeedEx_Velocity;
        m_BallRigidbody.IsKinematic = false;
        m_BallRigidbody.HasGravity = true;
        Clock.TimeScale = FlightTimeScale;

        user.HoleShot_AddCount(1);
        BeginFlight(ball);
        BeginTrace();
        BallState_ReadyShot_Effect(hole, ball);
    }

    /// <summary>Half the degrees by which the ground rises just ahead of the ball.</summary>
    private float UphillBonus(Vector3 position, Vector3 aim) =>
        m_Terrain.GroundUnder(position) is { } here && m_Terrain.GroundUnder(position + aim * 0.1f) is { } ahead
        && ahead.m_Pos.Y > here.m_Pos.Y
            ? (ahead.m_Pos - here.m_Pos).AngleTo(aim) / 2
            : 0;

    /// <summary>The full force of a side spin in rpm. It pulls a hook down ten times as hard as a slice.</summary>
    private Vector3 SideSpinForce(float sideSpin, bool isRightHanded)
    {
        // The limit of 40 is reached at 5000 rpm; 1000 rpm gives 8.
        float strength = Math.Clamp(sideSpin * 0.008f, -40, 40);
        // The turn grows with the spin, 3.2 degrees for a strength of 8, and leans the force a
        // little backwards for either sign.
        var left = GolfTerms.LeftOf(m_Camera.Owner.Heading()).TurnedBy(0.4f * strength);
        bool isSlice = isRightHanded == strength > 0;
        // Positive spin pushes to the right. At strength 8 a right-hander's slice is pulled down
        // by 0.08, a left-hander's hook by 0.8.
        return (left * -strength).Raised((isSlice ? -0.01f : -0.1f) * MathF.Abs(strength));
    }

    private void BeginFlight(GolfBall ball)
    {
        ball.m_State = _BALL_STATE.MOVE;
        ball.m_StateMove = _BALL_STATE_MOVE.ROLL;
        // The area is NO until the first ground sample, and BallSurfaces.Under answers null for
        // it, so the surface set at address lasts until then.
        ball.Move_SetData(_GOLF_AREA.NO, ball.m_Shot_Pos, 0);
        ball.MoveCheck_Clear();
        ball.Stop_Clear();
        ball.StopEvent_Clear();
        ball.m_BoundCount1 = ball.m_BoundCount2 = 0;
        // The zero carry tells OnContact to record the next one, and the zero spin time restarts
        // the build-up of the side force.
        ball.m_Carry_Dist = ball.m_BoundTimes1 = ball.m_BoundTimes2 = ball.m_BoundHeight = ball.m_Spin_TimeCount = 0;
        ball.m_Spin_Event = false;

        // Equal shots sample the ground at equal moments, and so end equally.
        m_Terrain_CheckCount = 0;
    }

    /// <summary>Only the driving range keeps traces, four at most.</summary>
    private static void BeginTrace()
    {
        gLocusMgr.m_EventShot = gPlay.m_GameMode == _GAME_MODE.GAME_LONG;
        if (!gLocusMgr.m_EventShot)
        {
            gLocusMgr.m_EventNum = 0;
            gLocusMgr.ListData_Clear();
            return;
        }

        // The slot takes the number before it goes up, so the first trace after a reset has slot
        // 0.
        gLocusMgr.ListData_Add(new GolfLocusData { m_Slot = gLocusMgr.m_EventNum++ });
        gLocusMgr.ListData_MaxCount(5);
        Scenes.Find("GAMEPLAY_LONG/LOCUS")?.Get<GameModeDlg_LongLocus>()?.Image_ReDraw();
    }

    /// <summary>Sand from a bunker, or a divot from an iron off the fairway, the larger the faster.</summary>
    private static void BallState_ReadyShot_Effect(GolfHole hole, GolfBall ball)
    {
        if (ball.ClubType_Driver() || ball.ClubType_Putter())
            return;

        if (ball.m_Shot_Area.IsBunker())
        {
            Scenes.Spawn(SandEffect, ball.m_Shot_Pos);
        }
        else if (ball.m_Shot_Area == _GOLF_AREA.FAIR && !ball.ClubType_Wood())
        {
            int size = gShotData.m_Speed_Ball switch { < 15 => 0, < 25 => 1, < 40 => 2, _ => 3 };
            // The smallest divot, for under 15 m/s, is left out within 50 m of the cup. Larger
            // ones appear at any distance.
            if (size > 0 || GolfUtil.Distance3D_XZ(ball.m_Shot_Pos, hole.m_HoleCup_Average) >= 50)
                Scenes.Spawn($"Effect/Particle/Shot_Fair{size}", ball.m_Shot_Pos.Raised(0.01f - GolfDef.BALL_RADIUS));
        }
    }

    private static void BallState_ReadyShot_MulliganSave(GolfUser user)
    {
        if (!gPlay.m_GameMode.IsStrokeGame())
            return;

        var saved = gPlay.m_MulliganData;
        saved.m_OnCheck = true;
        saved.m_UserSlot = user.m_Slot;
        saved.m_ShotPos = user.m_BallData.m_Shot_Pos;
        (saved.m_HitCount, saved.m_HitScore) = (user.HoleShot_Count, user.HoleShot_Score);
    }

    private static void BallState_ReadyShot_MulliganKey()
    {
        if (gPlay.m_GameMode.IsStrokeGame() && Input.WasPressed(Key.M))
            gPlay.m_MulliganEvent = true;
    }

    /// <summary>Takes back the last stroke when asked to, unless it finished that player's hole.</summary>
    private void BallState_ReadyShot_MulliganEvent()
    {
        if (!gPlay.m_MulliganEvent)
            return;

        // Lowered before the checks, so a refused request is dropped and does not wait for a later
        // frame.
        gPlay.m_MulliganEvent = false;
        var saved = gPlay.m_MulliganData;
        if (!saved.m_OnCheck || gUser.UserData_GetSlot(saved.m_UserSlot) is not { } user || user.HasFinishedHole())
            return;

        (user.HoleShot_Count, user.HoleShot_Score) = (saved.m_HitCount, saved.m_HitScore);
        ReadyAt(user.m_BallData, saved.m_ShotPos, _GOLF_AREA.NO);
        saved.Clear();
        // The turn is worked out anew from the restored counts, which is why BallState_Ready
        // compares the current player afterwards.
        m_UserOrder.SearchNext(gPlay.m_GameMode);
        SoundManager.Instance?.Effect_Event(EventSound.Notice);
    }

    private static void ReadyAt(GolfBall ball, Vector3 position, _GOLF_AREA lie)
    {
        ball.SetReady(lie, position);
        ball.Stop_Clear();
        // Raises m_Event_Ready, so the set-up runs again for the restored position.
        ball.CallToPlay();
        ball.m_Event_RePos = true;
    }
}
