/*
 * Walks a stopped ball through m_StateEx, one case a frame, until the turn is handed on. Scoring
 * comes first and may hold the turn in SCORE_PLAY; the lie follows and may hold it in AREA_PLAY,
 * which goes straight to NEXT_CHECK, while the other ways pass through speech. The steps share two
 * things on the ball: m_Stop_Time, the clock that Enter sets back to zero, and
 * m_StopEvent_TimeShow, which records that a banner was shown and so drops the lie banner and the
 * closing pause.
 */
using static Crestoval.Game._USER_STATEEX;

namespace Crestoval.Game;

// The stopped ball: one step a frame, from the score through banners and speech to the next player's turn.
public sealed partial class GolfProcessorBall
{
    // Real seconds for which each holds the turn.
    private const float ScoreBannerSeconds = 5.5f;
    private const float AreaBannerSeconds = 3;
    private const float PauseSeconds = 2.01f;

    private static readonly Phrase GiveUp = new("  [ GIVE UP ]", Japanese: "  [ ギブアップ ]");

    private void BallState_Stop(GolfHole hole, GolfUser user)
    {
        var ball = user.m_BallData;
        ball.m_Stop_Pos = Owner.Position;
        // Real time, so a changed TimeScale cannot stretch or shorten the banners.
        ball.Stop_AddTime(Clock.RealDelta);
        // Starts the sequence over for a new stop. Clearing the flag keeps the next frame from
        // scoring the same shot again.
        if (ball.m_StopEvent_First)
        {
            ball.m_StopEvent_First = false;
            user.m_StateEx = SCORE_CHECK;
        }

        // A waiting step whose time is not up matches no case, so the frame passes without effect.
        // NEXT_STOP has no case at all and ends the sequence.
        switch (user.m_StateEx)
        {
            case SCORE_CHECK:
                BallStateStop_ScoreCheck(hole, user);
                break;
            case SCORE_PLAY when ball.m_Stop_Time > ScoreBannerSeconds:
                Enter(user, AREA_CHECK);
                break;
            case AREA_CHECK:
                BallStateStop_AreaCheck(user);
                break;
            case AREA_PLAY when ball.m_Stop_Time > AreaBannerSeconds:
                Enter(user, NEXT_CHECK);
                break;
            case VIDEO_CHECK:
                user.m_StateEx = TTS_CHECK;
                break;
            case TTS_CHECK:
                BallStateStop_TTSCheck(user);
                break;
            case NEXT_CHECK:
                BallStateStop_NextCheck(user);
                break;
            case NEXT_PLAY when ball.m_Stop_Time >= PauseSeconds:
                BallStateStop_NextPlay(hole, user);
                break;
        }
    }

    /// <summary>
    /// Step and clock change together because the waiting steps measure from their own start. Steps
    /// that need no wait set m_StateEx alone and leave the clock running.
    /// </summary>
    private static void Enter(GolfUser user, _USER_STATEEX step) =>
        (user.m_StateEx, user.m_BallData.m_Stop_Time) = (step, 0);

    /// <summary>Shows a banner and waits for it in <paramref name="step"/>.</summary>
    private static SceneObject? ShowBanner(GolfUser user, string template, _USER_STATEEX step)
    {
        Enter(user, step);
        // Read later by the lie check, which then shows no second banner, and by the next-turn
        // check, which then skips the pause.
        user.m_BallData.m_StopEvent_TimeShow = true;
        return Scenes.Spawn(template);
    }

    private static void BallStateStop_ScoreCheck(GolfHole hole, GolfUser user)
    {
        var (mode, ball) = (gPlay.m_GameMode, user.m_BallData);
        m_SenMgr?.SetReadyLED_Off();
        Clock.TimeScale = 1;
        RecordResult(hole, ball);
        ball.m_ShotMoveDist = GolfUtil.Distance3D_XZ(ball.m_Shot_Pos, ball.m_Move_Pos);

        // The default way on, set before the scoring methods because ShowBanner replaces it with
        // SCORE_PLAY. Set after them, it would cut the wait for the banner.
        Enter(user, AREA_CHECK);
        if (mode.IsStrokeGame())
            BallStopEvent_ScoreStroke(hole, user);
        else if (mode == _GAME_MODE.PUTTING_PRACTICE)
            BallStopEvent_ScorePutPractice(hole, user);
        else if (mode.IsMiniPutting())
            BallStopEvent_ScoreMiniPut(user);
    }

    private static void BallStopEvent_ScoreStroke(GolfHole hole, GolfUser user)
    {
        var ball = user.m_BallData;
        bool allowsTriplePar = gCompile.IsKelm && gOption.m_DoubleParType == 0;
        // A par 4 ends at 8 strokes, or at 12 where triple par is allowed.
        int limit = hole.m_Hole_Par * (allowsTriplePar ? 3 : 2);
        // The stroke itself and its penalties are added, then held to the limit: on a par 4
        // limited to 8, 7 + 1 + 1 is entered as 8.
        int score = user.HoleShot_Score = Math.Min(user.HoleShot_Score + 1 + ball.m_StopEvent_Penalty, limit);
        Log($"Play 점수 이후 : {score.Text()}");
        if (!ball.m_StopEvent_HoleIn && score < limit)
            return;

        // Reached by a holed ball and also by a player who has hit the limit, so HOLEIN here means
        // only that the hole is over for him.
        user.m_State = _USER_STATE.HOLEIN;
        user.HoleScore_SetTable(gCourse.m_Hole_Select, score);

        var type = GolfUtil.Score_GetType(hole.m_Hole_Par, score);
        var banner = ShowBanner(user, $"Effect/Score/ScoreEffect{((int)type + 1).Text("00")}", SCORE_PLAY);
        // A result of type NO gets no voice, and its banner shows the strokes over par: 8 on a par
        // 4 gives 4, with the give-up text added if the ball was not holed.
        if (type != _GOLF_SCORE.NO)
            SoundManager.Instance?.Voice_Score((int)type);
        else
            banner?.Get<ScoreEffect11>()?.m_Score.Text =
                $"+  {(score - hole.m_Hole_Par).Text()}{(ball.m_StopEvent_HoleIn ? "" : GiveUp.Current)}";
    }

    /// <summary>Praises a putt that is holed, good or near; the longer the putt, the more room it is given.</summary>
    private static void BallStopEvent_ScorePutPractice(GolfHole hole, GolfUser user)
    {
        bool isHoled = user.m_BallData.m_StopEvent_HoleIn;
        float left = GolfUtil.Distance3D_XZ(hole.m_HoleCup_Pos, user.m_BallData.m_Move_Pos);
        // With a setting of 7, a ball left 1.2 away is near but not good and gets Nabi02; with a
        // setting of 3 it is beyond the limit of 1 and gets nothing.
        var (good, near) = gOption.m_PuttingPractice_Distance switch
        {
            < 5 => (0.5f, 1),
            < 10 => (1, 1.5f),
            _ => (1f, 2f),
        };
        if (!isHoled && left >= near)
            return;

        SoundManager.Instance?.Musical(isHoled ? Jingle.Holed : Jingle.Close);
        ShowBanner(user, $"Effect/Nabi/{(isHoled ? "Nabi00" : left < good ? "Nabi01" : "Nabi02")}", SCORE_PLAY);
    }

    private static void BallStopEvent_ScoreMiniPut(GolfUser user)
    {
        // This banner does not go through ShowBanner, so it neither holds the turn nor marks a
        // banner as shown.
        if (user.m_MiniGame_ResultShow)
            MiniGameScore_13(user.m_MiniGame_ResultScore);

        // Once the slots are used up, further results are not recorded.
        if (user.m_MiniGame_ScoreData.HasSlot(user.m_MiniGame_ScoreCount))
        {
            user.m_MiniGame_ScoreUse[user.m_MiniGame_ScoreCount] = true;
            // The count moves on only here, after both tables have used it, so the mark and the
            // score share a slot.
            user.m_MiniGame_ScoreData[user.m_MiniGame_ScoreCount++] = user.m_MiniGame_ResultScore;
        }
    }

    private static void MiniGameScore_13(int points)
    {
        if (Scenes.Spawn("Effect/Score/ScoreEffect13")?.Get<ScoreEffect13>() is not { } banner)
            return;
        banner.m_ScoreNum = points;
        (banner.m_Sign[0].Enabled, banner.m_Sign[1].Enabled) = (true, false);
    }

    /// <summary>Names the lie with a banner, which takes the place of the spoken result.</summary>
    private static void BallStateStop_AreaCheck(GolfUser user)
    {
        var area = user.m_BallData.m_Stop_Area;
        // Stroke games name the lie wherever the ball stops; GAME_LONG does so only for OB_OUT.
        bool namesLie = gPlay.m_GameMode.IsStrokeGame()
            || gPlay.m_GameMode == _GAME_MODE.GAME_LONG && area == _GOLF_AREA.OB_OUT;
        if (user.m_BallData.m_StopEvent_TimeShow)
        {
            // A score banner has already been shown, so the lie is passed over but the figures are
            // still read.
            user.m_StateEx = TTS_CHECK;
        }
        else if (namesLie && AreaBanner(area) is var (number, voice))
        {
            SoundManager.Instance?.Voice_Area(voice);
            ShowBanner(user, $"Effect/Area/AreaEffect{number.Text("00")}", AREA_PLAY);
        }
        else
        {
            user.m_StateEx = VIDEO_CHECK;
        }
    }

    /// <summary>
    /// Null means that the lie has no banner, and the caller goes on to speech instead. Water and
    /// hazard differ in banner but share a voice.
    /// </summary>
    private static (int Number, int Voice)? AreaBanner(_GOLF_AREA area) => area switch
    {
        _GOLF_AREA.GREEN or _GOLF_AREA.APRON => (1, AreaVoice.Green),
        _GOLF_AREA.FAIR => (2, AreaVoice.Fairway),
        _GOLF_AREA.ROUGH => (3, AreaVoice.Rough),
        _GOLF_AREA.BUNKER1 or _GOLF_AREA.BUNKER2 => (4, AreaVoice.Bunker),
        _ when area.IsOutOfBounds() => (5, AreaVoice.OutOfBounds),
        _GOLF_AREA.WATER => (6, AreaVoice.Hazard),
        _GOLF_AREA.HAZARD => (7, AreaVoice.Hazard),
        _GOLF_AREA.ROAD => (8, AreaVoice.None),
        _ => null,
    };

    /// <summary>Begins the pause before the next turn. After a banner it counts as long over.</summary>
    private void BallStateStop_NextCheck(GolfUser user)
    {
        user.m_StateEx = NEXT_PLAY;
        // 10 is already past PauseSeconds, so after a banner the turn passes on the next frame;
        // otherwise the full 2.01 seconds are waited.
        user.m_BallData.m_Stop_Time = user.m_BallData.m_StopEvent_TimeShow ? 10 : 0;
        RestartTrails(seconds: 0);
    }

    /// <summary>Drops the ball if the rules say so, and hands the turn on or opens the score card.</summary>
    private void BallStateStop_NextPlay(GolfHole hole, GolfUser user)
    {
        var (mode, ball) = (gPlay.m_GameMode, user.m_BallData);
        // Keeps the hand-over from running twice.
        user.m_StateEx = NEXT_STOP;
        ball.m_State = _BALL_STATE.NO;
        ball.m_StateMove = _BALL_STATE_MOVE.NO;
        // The drop is set up for the player who has just played, before the search below settles
        // whose ball is current.
        new GolfFunction_BallDrop().Setup(mode, hole, user);
        m_UserOrder.SearchNext(mode);
        // No current ball after the search means that nobody is left to play, so the score card
        // opens.
        if (CurrentBall is not { } next)
        {
            // A card that was opened during the turn lacks its score, and would only close.
            Scenes.Unload("PopScoreCard");
            Scenes.Add(mode.IsMiniPutting() ? "PopScoreCard2" : "PopScoreCard");
            return;
        }

        // The ball is placed on the ground beneath it, its centre one radius up. Where no ground
        // is found it goes back to the place and lie of its last shot.
        if (m_Terrain.GroundUnder(next.m_Move_Pos) is { } lie)
            ReadyAt(next, lie.m_Pos.Raised(GolfDef.BALL_RADIUS), lie.m_Area);
        else
            ReadyAt(next, next.m_Shot_Pos, next.m_Shot_Area);
        // One scene object serves the balls of all players, so it must be moved to the next
        // player's spot.
        Owner.Position = next.m_Shot_Pos;

        // Compares by order in the enum, so a mode's place there decides whether this runs. The
        // club is that of the shot just finished, not the next player's.
        if (mode < _GAME_MODE.MINI_BOAT1)
            (gClubAnalysis.m_Event_Init, gClubAnalysis.m_ClubNum) = (true, ball.m_Club);
    }
}
