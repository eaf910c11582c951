/*
 * Turns a finished shot into a record and adds it to the list in gTempMgr. RecordResult chooses
 * the form by game mode: putting practice gets the distance left and the tempo, other modes the
 * flight figures. Both start from NewResult, which measures the distances, and pass through
 * AddSpeeds, which estimates the club speed. They read gShotData, so the record has to be made
 * before another swing replaces it.
 */
namespace Crestoval.Game;

// Turning a finished shot into the record that the result panels show.
public sealed partial class GolfProcessorBall
{
    private const int KeptResults = 10;

    // In putting practice, the factor for a ball speed above each bound in m/s.
    private static readonly (float Above, float Factor)[] PuttFactors =
    [
        (10.93f, 0.917f), (10.52f, 0.924f), (10.12f, 0.932f), (9.74f, 0.927f), (9.3f, 0.95f), (8.9f, 0.945f),
        (8.45f, 0.972f), (8.02f, 0.984f), (7.59f, 0.998f), (7.13f, 1.013f), (6.66f, 1.031f), (6.18f, 1.06f),
        (5.71f, 1.067f), (5.22f, 1.105f), (4.71f, 1.119f), (4.15f, 1.173f), (float.NegativeInfinity, 1.174f),
    ];

    private static void RecordResult(GolfHole hole, GolfBall ball)
    {
        gTempMgr.PutResult_ListAdd(gPlay.m_GameMode == _GAME_MODE.PUTTING_PRACTICE
            ? BallStopEvent_PuttingPractice(hole.m_HoleCup_Average, ball)
            : BallStopEvent_Long(hole.m_HoleCup_Average, ball));
        gTempMgr.PutResult_ListMaxDel(KeptResults);
    }

    /// <summary>A practice putt's record tells what was left and the tempo. A holed putt ends at the cup.</summary>
    private static GolfTempData01 BallStopEvent_PuttingPractice(Vector3 cup, GolfBall ball)
    {
        // A ball counts as holed up to 0.23 m from the cup point, so taking the cup as the stop
        // makes the remaining distance exactly zero.
        var result = NewResult(cup, ball, stop: ball.m_StopEvent_HoleIn ? cup : ball.m_Move_Pos);
        result.m_Stop_DistRemain = GolfUtil.Distance3D_XZ(result.m_Stop_Pos, cup);
        // Signed, unlike the line above: a 5 m putt that rolls 5.6 m gives 0.6, one that rolls 4.2
        // m gives -0.8.
        result.m_Stop_DistRemainEx = result.m_Stop_DistMove - result.m_Shot_DistHole;
        // The bounds fall, so the first row exceeded is the right one, and the last takes what is
        // left. At 8.2 m/s the 8.02 row gives 0.984 * 0.99, about 0.974.
        AddSpeeds(result, ball, Array.Find(PuttFactors, row => gShotData.m_Speed_Ball > row.Above).Factor * 0.99f);
        AddTempo(result, ball);
        return result;
    }

    /// <summary>The record of any other mode tells the flight.</summary>
    private static GolfTempData01 BallStopEvent_Long(Vector3 cup, GolfBall ball)
    {
        var result = NewResult(cup, ball, stop: ball.m_Move_Pos);
        result.m_Shot_AngleUp = gShotData.m_Angle_Front;
        (result.m_ShotEx_SpeedBall, result.m_ShotEx_SpeedClub) = (gShotData.m_SpeedEx_Ball, gShotData.m_SpeedEx_Club);
        (result.m_Shot_SpinBack, result.m_Shot_SpinSide) = (gShotData.m_Spin_Back, gShotData.m_Spin_Side);
        result.m_Stop_Carry = ball.m_Carry_Dist;
        AddSpeeds(result, ball, putterFactor: 1.1f);
        return result;
    }

    private static GolfTempData01 NewResult(Vector3 cup, GolfBall ball, Vector3 stop) => new()
    {
        m_Club = ball.m_Club,
        m_Shot_Pos = ball.m_Shot_Pos,
        m_Shot_AngleSide = gShotData.m_Angle_Side,
        m_Shot_DistHole = GolfUtil.Distance3D_XZ(cup, ball.m_Shot_Pos),
        m_Shot_HoleCupHeight = cup.Y - ball.m_Shot_Pos.Y + GolfDef.BALL_RADIUS,
        m_Stop_Pos = stop,
        m_Stop_DistMove = GolfUtil.Distance3D_XZ(stop, ball.m_Shot_Pos),
    };

    /// <summary>The club's speed is worked back from the ball's, by a smash factor typical of the club.</summary>
    private static void AddSpeeds(GolfTempData01 result, GolfBall ball, float putterFactor)
    {
        const float SmashSpread = 0.04f;
        // The driver is tested first so that it cannot fall into a club group. The putter factor
        // reaches only clubs outside the named groups.
        var (factor, leastSmash) = ball.m_Club.GroupSlot() switch
        {
            _ when ball.ClubType_Driver() => (1.02f, 1.45f),
            Clubs.WoodSlot => (1.11f, 1.36f),
            Clubs.IronSlot => (1.12f, 1.30f),
            Clubs.WedgeSlot => (1.13f, 1.15f),
            _ => (putterFactor, 1.01f),
        };
        result.m_Shot_SpeedBall = gShotData.m_Speed_Ball * factor;
        // An iron shot at 50 m/s is recorded as 56, and the club as 41.8 to 43.1. The draw makes
        // equal shots differ slightly.
        result.m_Shot_SpeedClub = result.m_Shot_SpeedBall / Dice.Between(leastSmash, leastSmash + SmashSpread);
    }

    private static void AddTempo(GolfTempData01 result, GolfBall ball)
    {
        float back = gShotData.m_SwingTempo_Count2 * GolfSenData.SampleSeconds;
        float down = gShotData.m_SwingTempo_Count1 * GolfSenData.SampleSeconds;
        if (ball.ClubType_Putter())
        {
            // A downswing of zero gives infinity or NaN, and both fail the range.
            result.m_Tempo_Check = back / down is >= 0.7f and <= 10;
        }
        else if (gShotData.m_SwingTempo_Check1 && gShotData.m_SwingTempo_Check2)
        {
            // Moves 0.1 s from backswing to downswing: 0.9 and 0.25 s become 0.8 and 0.35. The
            // lower limits also keep the division below away from zero.
            down = Plausible(MathF.Abs(down + 0.1f), shortest: 0.2f);
            back = Plausible(MathF.Abs(back - 0.1f), shortest: 0.4f);
            result.m_Tempo_Check = back / down < 10;
        }
        // A tempo that fails its check leaves both times unset in the record.
        if (result.m_Tempo_Check)
            (result.m_Tempo_TimeBack, result.m_Tempo_TimeDown) = (back, down);

        // A time that is too short becomes the limit plus a small random part, so 0.15 s against
        // 0.2 ends between 0.211 and 0.261.
        static float Plausible(float seconds, float shortest) =>
            seconds < shortest ? shortest + Dice.Between(0.011f, 0.061f) : seconds;
    }
}
