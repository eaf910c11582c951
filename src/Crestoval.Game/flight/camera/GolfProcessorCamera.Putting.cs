using static Crestoval.Game._GOLF_CAM_STATE;

namespace Crestoval.Game;

// A putt: wait, follow, and near the cup cut to a closer view if the putt has a chance.
public sealed partial class GolfProcessorCamera
{
    private const float PuttDelaySeconds = 0.4f;

    // The cut comes when the ball is this many metres from the cup.
    private const float CutDistance = 5;

    // How much of the way to its goal a putting view goes in a second.
    private const float PuttEasing = 0.7f;

    private static readonly float[] WatchAngles = [15, -15, 25, -25];

    private void BallMove_Putter(Vector3 cup, GolfBall ball)
    {
        float left = GolfUtil.Distance3D_XZ(cup, ball.m_Move_Pos);
        switch (gObjectMgr.m_Cam_State)
        {
            case STEP1_DELAY:
                m_TimeCount1 += Clock.RealDelta;
                if (m_TimeCount1 >= PuttDelaySeconds)
                    gObjectMgr.m_Cam_State = STEP2_MOVE_BALL;
                break;
            case STEP2_MOVE_BALL:
                FollowPutt(ball.m_Move_Pos);
                if (left < CutDistance)
                    CutToView(cup, ball, left);
                break;
            case STEP3_MOVE_BALL:
                FollowPutt(ball.m_Move_Pos);
                break;
            case STEP3_MOVE_HOLE:
                var above = cup - Facing * MathF.Max(2.236f * left, 3.5f);
                Owner.Position = Ease(Owner.Position, above, PuttEasing * Clock.RealDelta);
                break;
            case STEP3_STOP_BALL:
                Facing = Ease(Facing, (ball.m_Move_Pos - Owner.Position).Normalized(), PuttEasing * Clock.RealDelta);
                break;
        }
    }

    /// <summary>Trails the ball, turning sideways towards it but keeping the pitch.</summary>
    private void FollowPutt(Vector3 ball)
    {
        var towardsBall = (ball - Owner.Position).Normalized();
        Facing = Ease(Facing, towardsBall with { Y = Facing.Y }, PuttEasing * Clock.RealDelta);
        Owner.Position = GolfUtil.Target_Move(Owner.Position, ball.Raised(1), 0.6f * Clock.RealDelta, KeepOff);
        KeepOffGround(Clock.RealDelta);
    }

    private void CutToView(Vector3 cup, GolfBall ball, float left)
    {
        var line = ball.m_Shot_Pos.HeadingTo(cup);
        gObjectMgr.m_Cam_State = ViewFor(GolfUtil.Distance3D_XZ(cup, ball.m_Shot_Pos));
        if (gObjectMgr.m_Cam_State == STEP3_MOVE_HOLE)
        {
            Owner.Position = (cup - line * left).Raised(2 * left);
            Owner.LookAt(cup);
        }
        else if (gObjectMgr.m_Cam_State == STEP3_STOP_BALL)
        {
            var beyond = cup + line.TurnedBy(WatchAngles[Dice.Whole(0, WatchAngles.Length - 1)]) * 5;
            Owner.Position = (m_Terrain.AnswerUnder(beyond)?.m_Pos ?? beyond).Raised(2);
            Owner.LookAt(ball.m_Move_Pos);
        }
    }

    /// <summary>
    /// A putt on line and of about the right length is seen from above the cup, a near one from beyond it; short putts
    /// and poor ones are just followed.
    /// </summary>
    private static _GOLF_CAM_STATE ViewFor(float length)
    {
        float offLine = MathF.Abs(gShotData.m_Angle_Side);
        float offLength = MathF.Abs(length - GolfUtil.Predicted_PutterDistance(gShotData.m_SpeedEx_Velocity));
        if (offLine > 3 || length < 3 || offLength > 3)
            return STEP3_MOVE_BALL;
        return offLength < 2 && offLine < 1.5f ? STEP3_MOVE_HOLE : STEP3_STOP_BALL;
    }
}
