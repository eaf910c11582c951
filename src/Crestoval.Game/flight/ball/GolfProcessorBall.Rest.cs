using static Crestoval.Game._GOLF_AREA;

namespace Crestoval.Game;

// What ends a ball's run: the cup, the edge of the course, or coming to rest.
public sealed partial class GolfProcessorBall
{
    // A ball within this many metres of the cup point is holed, whatever its speed.
    private const float HoleInReach = 0.23f;

    // On a slope steep enough the ball would never slow down.
    private const float LongestRunSeconds = 60;

    private void BallStateMove_CheckStop(GolfHole hole, GolfUser user)
    {
        if (!BallStateMove_CheckHoleIn(hole, user) && !BallStateMove_CheckOb_Out(user.m_BallData))
            BallStateMove_CheckStopSpeed(hole, user);
    }

    private bool BallStateMove_CheckHoleIn(GolfHole hole, GolfUser user)
    {
        var ball = user.m_BallData;
        if (Vector3.Distance(ball.m_Move_Pos, hole.m_HoleCup_Pos) > HoleInReach)
            return false;

        Halt(ball, ball.m_Move_Area, isPenalised: false);
        ball.m_StopEvent_HoleIn = true;
        SoundManager.Instance?.Effect_Bound(BoundSound.Cup);
        if (gPlay.m_GameMode.IsMiniPutting())
            AwardPoints(user, MiniGameStage.Of(gPlay.m_GameMode, user).Points);
        return true;
    }

    /// <summary>Stops a ball that is beyond the course, or deeper under it than water would take it.</summary>
    private bool BallStateMove_CheckOb_Out(GolfBall ball)
    {
        bool isLost = ball.m_Move_Area == OB_OUT || Physics.IsBelowEveryMesh(ball.m_Move_Pos.Raised(2 * SinkDepth));
        if (isLost)
            Halt(ball, OB_OUT, isPenalised: true);
        return isLost;
    }

    /// <summary>Stops a ball that has been slow for long enough. Out of bounds it has longer to come back.</summary>
    private void BallStateMove_CheckStopSpeed(GolfHole hole, GolfUser user)
    {
        var ball = user.m_BallData;
        var (speed, seconds) = ball.m_Move_Area == OB ? (0.61f, 3) : (0.51f, 2);
        ball.m_MoveCheck_Time = m_BallRigidbody.Velocity.Length() > speed ? 0 : ball.m_MoveCheck_Time + Clock.Delta;
        ball.m_MoveCheck_Prev = ball.m_Move_Pos;
        if (ball.m_MoveCheck_Time > seconds || ball.m_Move_Time >= LongestRunSeconds)
            StopAtRest(hole, user);
    }

    private void StopAtRest(GolfHole hole, GolfUser user)
    {
        var ball = user.m_BallData;
        var area = ball.m_Move_Area =
            ball.m_Stop_Area == WATER ? WATER : m_Terrain.AnswerUnder(ball.m_Move_Pos)?.m_Area ?? ball.m_Move_Area;
        Halt(ball, area, isPenalised: area is WATER or HAZARD || area.IsOutOfBounds());

        float left = GolfUtil.Distance3D_XZ(hole.m_HoleCup_Pos, ball.m_Move_Pos);
        if (gPlay.m_GameMode.IsStrokeGame() && left < gOption.m_ConcedeDist / 100f)
        {
            // The conceded putt is not played, but it counts.
            ball.m_StopEvent_HoleIn = ball.m_StopEvent_Concede = true;
            ball.m_StopEvent_Penalty = 1;
        }
        if (gPlay.m_GameMode == _GAME_MODE.MINI_PUTLONG)
            AwardPoints(user, RingPoints(left, MiniGameStage.Of(gPlay.m_GameMode, user)));
    }

    /// <summary>
    /// 50 points in the innermost of five rings down to 10 in the outermost, more on the later stages.
    /// </summary>
    private static int RingPoints(float metresLeft, MiniGameStage stage)
    {
        int ring = (int)Units.LongDistance(metresLeft);
        return Math.Max(50 - 10 * ring, 0) * stage.Points switch { 300 => 3, 200 => 2, _ => 1 };
    }

    private static void AwardPoints(GolfUser user, int points) =>
        (user.m_MiniGame_ResultShow, user.m_MiniGame_ResultArea, user.m_MiniGame_ResultScore) = (true, NO, points);

    private void Halt(GolfBall ball, _GOLF_AREA area, bool isPenalised)
    {
        m_BallRigidbody.IsKinematic = true;
        ball.Stop_SetData(area, ball.m_Move_Pos, 0);
        ball.m_StopEvent_First = true;
        ball.m_StopEvent_Penalty = isPenalised ? 1 : 0;
        ball.m_State = _BALL_STATE.STOP;
    }
}
