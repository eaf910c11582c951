/*
 * Carries a struck ball through its run, frame by frame, until something stops it. BallState_Move
 * copies the physics position into the ball's data, samples the ground, steers the flight, runs
 * the rest test and sets the surface, in that order. OnContact handles collisions: it records the
 * carry, counts bounces, damps the ball and sinks it in water. The two meet in m_BoundCount1,
 * which OnContact raises and BallState_Move reads to end the side force and the marker.
 * BeginFlight has to clear the counts first.
 */
using static Crestoval.Game._GOLF_AREA;

namespace Crestoval.Game;

// The moving ball: what steers it and what it touches.
public sealed partial class GolfProcessorBall
{
    private const int FramesPerGroundSample = 3;
    private const float SpinSeconds = 5;

    // Contacts within this many metres of the shot position do not count.
    private const float LiftOffReach = 0.1f;

    // How deep a ball sinks in water, in metres.
    private const float SinkDepth = 0.5f;

    private int m_Terrain_CheckCount;
    private float m_BallMake_ShowTime;

    private void BallState_Move(GolfHole hole, GolfUser user)
    {
        var ball = user.m_BallData;
        ball.m_Move_Pos = Owner.Position;
        ball.Move_AddTime(Clock.Delta);
        // The count rises before the test, so the first sample comes on the third frame after
        // launch. Without an answer the last area, point and normal stay in force.
        if (++m_Terrain_CheckCount % FramesPerGroundSample == 0 && m_Terrain.AnswerUnder(ball.m_Move_Pos) is { } ground)
            (ball.m_Move_Area, ball.m_Terrain_Pos, groundNormal) = (ground.m_Area, ground.m_Pos, ground.m_Normal);

        if (ball.m_BoundCount1 > 0)
            ball.m_BoundTimes1 += Clock.Delta;
        if (ball.m_BoundCount2 > 0)
            ball.m_BoundTimes2 += Clock.Delta;

        // m_MoveCheck_Prev still holds an earlier frame's position here. The rest test below
        // overwrites it, so this comparison has to come first.
        bool isNearingCup = GolfUtil.Distance3D_XZ(hole.m_HoleCup_Average, ball.m_MoveCheck_Prev)
            > GolfUtil.Distance3D_XZ(hole.m_HoleCup_Average, ball.m_Move_Pos);
        bool isFullShotInAir = !ball.ClubType_Putter() && ball.m_BoundCount1 == 0;
        if (isFullShotInAir && !ball.m_Spin_Event)
            BallStateMove_Spin(ball);
        BallStateMove_Locus(ball);
        BallStateMove_CheckStop(hole, user);
        // The state is read again because the rest test may just have stopped the ball.
        BlinkMarker(isFullShotInAir && ball.m_State == _BALL_STATE.MOVE);

        if (BallSurfaces.Under(ball, gShotData.m_RunApproach, isNearingCup) is { } surface)
            m_PhysicMaterial?.Surface = surface;
    }

    /// <summary>The side force builds up over the first second and has died away after five.</summary>
    private void BallStateMove_Spin(GolfBall ball)
    {
        // At 0.5 s the force is 0.9 * 0.5 = 0.45 of m_Spin_Vector, at 1 s it peaks at 0.8, and at
        // 3 s 0.4 is left.
        float time = ball.m_Spin_TimeCount += Clock.Delta;
        ball.m_Spin_VectorEx = ball.m_Spin_Vector * MathF.Max(1 - time / SpinSeconds, 0);
        m_BallRigidbody.Force = ball.m_Spin_VectorEx * MathF.Min(time, 1);
    }

    private static void BallStateMove_Locus(GolfBall ball)
    {
        // An empty list fails the pattern as well. Otherwise the last trace in the list takes the
        // point.
        if (gPlay.m_GameMode != _GAME_MODE.GAME_LONG || gLocusMgr.m_ListData is not [.., var trace])
            return;

        var flown = (ball.m_Move_Pos - ball.m_Shot_Pos) * GolfLocus.PixelsPerMetre;
        trace.List_Add(new GolfLocus
        {
            m_Pos = ball.m_Move_Pos,
            m_LineTop = new Vector3(flown.X * GolfLocus.Exaggeration, flown.Z, 0),
            m_LineSide = new Vector3(flown.Z, -flown.Y * GolfLocus.Exaggeration, 0),
        });
    }

    private void BlinkMarker(bool isWanted)
    {
        if (!isWanted)
        {
            m_BallMake.Active = false;
            return;
        }

        const float BlinkSeconds = 0.4f, DarkSeconds = 0.1f;
        m_BallMake_ShowTime += Clock.Delta;
        // Dark for the first 0.1 s, lit until 0.4 s, then the count starts over.
        if (m_BallMake_ShowTime < BlinkSeconds)
            m_BallMake.Active = m_BallMake_ShowTime >= DarkSeconds;
        else
            m_BallMake_ShowTime = 0;

        var eye = m_Camera.Owner.Position;
        m_BallMake.LookAt(eye);
        // Grows with the distance so that a far ball can still be seen: 0.4 at 10 m, and the limit
        // of 3 from about 97 m.
        m_BallMake.LocalScale = new Vector3(MathF.Min(0.03f * Vector3.Distance(eye, Owner.Position) + 0.1f, 3));
    }

    private void OnContact(Collider collider)
    {
        if (CurrentBall is not { } ball)
            return;
        float distance = GolfUtil.Distance3D_XZ(ball.m_Shot_Pos, ball.m_Move_Pos);
        if (distance < LiftOffReach)
            return;

        // Zero means that no carry is recorded yet. A contact that gets this far is at least
        // LiftOffReach away, so the first one replaces the zero and later ones leave it alone.
        if (ball.m_Carry_Dist == 0)
            (ball.m_Carry_Dist, ball.m_Carry_Pos) = (distance, ball.m_Move_Pos);

        string tag = collider.Owner.Tag;
        bool isWater = tag is CourseTag.Water or CourseTag.OutOfBoundsWater;
        ball.m_BoundCount1++;
        // m_BoundCount1 counts whatever is touched, m_BoundCount2 land and water only, so a tree
        // hit on the way down does not set the bounce height.
        if ((isWater || tag == CourseTag.Land) && ++ball.m_BoundCount2 == 1)
            ball.m_BoundHeight = ball.m_Move_Pos.Y;
        if (ball.m_BoundCount2 == 1)
            m_BallRigidbody.Velocity *= BallSurfaces.FirstBounceFactor(ball, gShotData.m_RunApproach);

        // Comes before Sink lowers m_Move_Pos, so the splash appears where the ball met the water.
        ShowContact(tag, ball);
        if (tag == CourseTag.FlagCloth)
            m_BallRigidbody.Velocity *= 0.1f;
        else if (tag != CourseTag.FlagStick)
            m_BallRigidbody.Force = Vector3.Zero;
        if (isWater)
            Sink(ball, tag == CourseTag.Water ? WATER : OB_WATER);
    }

    private static void ShowContact(string tag, GolfBall ball)
    {
        (int? Sound, string? Effect) shown = (tag, ball.m_Move_Area) switch
        {
            (CourseTag.FlagStick, _) => (BoundSound.Hard, null),
            (CourseTag.FlagCloth, _) => (BoundSound.FlagCloth, null),
            (CourseTag.Water or CourseTag.OutOfBoundsWater, _) => (BoundSound.Water, "Effect/Particle/Bound_Water"),
            (CourseTag.Tree, _) => (BoundSound.Tree, null),
            (CourseTag.Land, GREEN or APRON) => (BoundSound.Green, null),
            (CourseTag.Land, BUNKER1 or BUNKER2) => (BoundSound.Bunker, SandEffect),
            (CourseTag.Land, ROAD or OB_ROAD or OB_STONE) => (BoundSound.Hard, null),
            (CourseTag.Land, FAIR or ROUGH) => (BoundSound.Ground, "Effect/Particle/Bound_Grass"),
            (CourseTag.Land, _) => (BoundSound.Ground, null),
            _ => (null, null),
        };
        if (shown.Sound is { } sound)
            SoundManager.Instance?.Effect_Bound(sound);
        if (shown.Effect is { } effect)
            Scenes.Spawn(effect, ball.m_Move_Pos);
    }

    /// <summary>Hangs the ball under the surface, where the rest test will find it.</summary>
    private void Sink(GolfBall ball, _GOLF_AREA water)
    {
        Owner.Position = ball.m_Move_Pos = ball.m_Move_Pos.Raised(-SinkDepth);
        // StopAtRest looks for WATER in m_Stop_Area, since a later ground sample may replace
        // m_Move_Area.
        ball.m_Move_Area = ball.m_Stop_Area = water;
        m_BallRigidbody.Velocity = Vector3.Zero;
        // With no gravity the ball hangs still and the slow-ball timer can run out. The next
        // launch switches gravity on again.
        m_BallRigidbody.HasGravity = false;
    }
}
