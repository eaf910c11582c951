using static Crestoval.Game._GOLF_CAM_STATE;

namespace Crestoval.Game;

// A putt: wait, follow, and near the cup cut to a closer view if the putt has a chance.
public sealed partial class GolfProcessorCamera
{
    private const float PuttDelaySeconds = 0.4f;

    // The cut comes when the ball is this many metres from the cup.
    private const float CutDistance = 5;

    // Degrees off the line of the putt from which it may be watched.
    private static readonly float[] WatchAngles = [15, -15, 25, -25];

    /// <summary>How much of the way to its goal a putting view goes in this frame.</summary>
    private static float PuttEasing => 0.7f * Clock.RealDelta;

    private void BallMove_Putter(Vector3 cup, GolfBall ball)
    {
        switch (gObjectMgr.m_Cam_State)
        {
            case STEP1_DELAY:
                BallMove_Putter_Step1_Delay();
                break;
            case STEP2_MOVE_BALL:
                BallMove_Putter_Step2_MoveBall(cup, ball);
                break;
            case STEP3_MOVE_BALL:
                BallMove_Putter_Step3_MoveBall(ball.m_Move_Pos);
                break;
            case STEP3_MOVE_HOLE:
                BallMove_Putter_Step3_MoveHole(cup, ball.m_Move_Pos);
                break;
            case STEP3_STOP_BALL:
                BallMove_Putter_Step3_StopBall(ball.m_Move_Pos);
                break;
        }
    }

    private void BallMove_Putter_Step1_Delay()
    {
        m_TimeCount1 += Clock.RealDelta;
        if (m_TimeCount1 >= PuttDelaySeconds)
            gObjectMgr.m_Cam_State = STEP2_MOVE_BALL;
    }

    private void BallMove_Putter_Step2_MoveBall(Vector3 cup, GolfBall ball)
    {
        BallMove_Putter_Step3_MoveBall(ball.m_Move_Pos);
        if (GolfUtil.Distance3D_XZ(cup, ball.m_Move_Pos) >= CutDistance)
            return;

        gObjectMgr.m_Cam_State = BallMove_Putter_CheckEvent1(cup, ball);
        if (gObjectMgr.m_Cam_State == STEP3_STOP_BALL)
            BallMove_Putter_SetupEvent1(cup, ball);
        else if (gObjectMgr.m_Cam_State == STEP3_MOVE_HOLE)
            BallMove_Putter_SetupEvent2(cup, ball);
    }

    /// <summary>Trails the ball, turning sideways towards it but keeping the pitch.</summary>
    private void BallMove_Putter_Step3_MoveBall(Vector3 ball)
    {
        var towardsBall = (ball - Owner.Position).Normalized();
        Facing = Ease(Facing, towardsBall with { Y = Facing.Y }, PuttEasing);
        Owner.Position = GolfUtil.Target_Move(Owner.Position, ball.Raised(1), 0.6f * Clock.RealDelta, KeepOff);
        KeepOffGround(Clock.RealDelta);
    }

    /// <summary>Closes in on the cup as the ball does.</summary>
    private void BallMove_Putter_Step3_MoveHole(Vector3 cup, Vector3 ball)
    {
        // The view begins 1 back and 2 up for each metre left, which is the root of 5 away.
        const float RangePerMetre = 2.236f, Closest = 3.5f;
        float range = MathF.Max(RangePerMetre * GolfUtil.Distance3D_XZ(cup, ball), Closest);
        Owner.Position = Ease(Owner.Position, cup - Facing * range, PuttEasing);
    }

    private void BallMove_Putter_Step3_StopBall(Vector3 ball) =>
        Facing = Ease(Facing, (ball - Owner.Position).Normalized(), PuttEasing);

    /// <summary>
    /// A putt on line and of about the right length is seen from above the cup, a near one from beyond it; short putts
    /// and poor ones are just followed.
    /// </summary>
    private static _GOLF_CAM_STATE BallMove_Putter_CheckEvent1(Vector3 cup, GolfBall ball)
    {
        float length = GolfUtil.Distance3D_XZ(cup, ball.m_Shot_Pos);
        float degreesOff = MathF.Abs(gShotData.m_Angle_Side);
        float metresOff = MathF.Abs(length - GolfUtil.Predicted_PutterDistance(gShotData.m_SpeedEx_Velocity));
        if (degreesOff > 3 || length < 3 || metresOff > 3)
            return STEP3_MOVE_BALL;
        return metresOff < 2 && degreesOff < 1.5f ? STEP3_MOVE_HOLE : STEP3_STOP_BALL;
    }

    /// <summary>Stands beyond the cup, a little to one side, and looks back at the ball.</summary>
    private void BallMove_Putter_SetupEvent1(Vector3 cup, GolfBall ball)
    {
        const float Beyond = 5, Height = 2;
        float degrees = WatchAngles[Dice.Whole(0, WatchAngles.Length - 1)];
        var stand = cup + ball.m_Shot_Pos.HeadingTo(cup).TurnedBy(degrees) * Beyond;
        Owner.Position = (m_Terrain.AnswerUnder(stand)?.m_Pos ?? stand).Raised(Height);
        Owner.LookAt(ball.m_Move_Pos);
    }

    /// <summary>Looks down at the cup from above the line of the putt, twice as high as the ball has to go.</summary>
    private void BallMove_Putter_SetupEvent2(Vector3 cup, GolfBall ball)
    {
        float left = GolfUtil.Distance3D_XZ(cup, ball.m_Move_Pos);
        Owner.Position = (cup - ball.m_Shot_Pos.HeadingTo(cup) * left).Raised(2 * left);
        Owner.LookAt(cup);
    }
}
