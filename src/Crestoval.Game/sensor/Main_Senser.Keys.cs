using static Crestoval.Game._GAME_MODE;

namespace Crestoval.Game;

// The three keys of the active sensor. A click is the release of a key.
public sealed partial class Main_Senser
{
    /// <summary>Keys count from this long after a sensor became active.</summary>
    public const float KeyDelaySeconds = 1;

    private const float MaxKeySeconds = 10;
    private const float HoldSeconds = 2;

    /// <summary>The modes that key 1 steps through in the menu, and key 3 backwards.</summary>
    private static readonly _GAME_MODE[] MenuModes = [PUTTING_PRACTICE, GAME_STROKE, STROKE_APPROACH, GAME_LONG];

    /// <summary>A sensor has been active for long enough that its keys are obeyed.</summary>
    public static bool KeysCount => m_SenData.m_KeyBut_Times >= KeyDelaySeconds;

    private static void SenData_OnButKey_Play(float seconds)
    {
        var open = gViewDlg;
        if (open.m_Pop_GameExit)
        {
            SenData_OnButKey_PopGameExit();
            m_SenData.m_KeyBut_DownTime1 = m_SenData.m_KeyBut_DownTime3 = 0;
            return;
        }

        if (open.m_Pop_Loading2 || open.m_Pop_ScoreCard || open.m_Pop_Mulligan || open.m_Pop_AngleCorrection1
            || gObjectMgr.m_Cam_IntroUse)
        {
            return;
        }

        if (CurrentBall is not { m_State: _BALL_STATE.READY } ball)
            ClearHolds();
        else if (open.m_Pop_ClubSelect)
            SenData_OnButKey_Play_ClubSelect();
        else
            SenData_OnButKey_Play_Normal(ball, seconds);
    }

    private static void SenData_OnButKey_Play_Normal(GolfBall ball, float seconds)
    {
        var keys = m_SenData;
        if (keys.m_KeyBut_Down1)
        {
            if (HoldFires(ref keys.m_KeyBut_Down1, ref keys.m_KeyBut_DownTime1, seconds))
            {
                if (gPlay.m_GameMode is GAME_STROKE or GAME_LONG or STROKE_PUTTING or STROKE_APPROACH)
                    Scenes.Add("PopClubSelect");
                return;
            }
        }
        else if (HoldOpensExit(seconds))
        {
            return;
        }

        if (!keys.m_KeyBut_Click2 || gViewDlg.m_Pop_BlueTooth1 || gViewDlg.m_PopOpiton_Type01 || gViewDlg.m_Pop_Info01)
            return;

        GameDebug.Log("레디 버튼 : START"); // ready button
        if (keys.m_Ready_State == ReadyStage.Idle)
        {
            keys.Arm();
            TTS_TargetDistance(ball);
        }
        else
        {
            keys.Disarm();
        }
        GameDebug.Log("레디 버튼 : END"); // ready button
    }

    private static void SenData_OnButKey_Play_ClubSelect()
    {
        NoteWhetherAHoldOpened();
        if (ClickedDialog<PopClubSelect>(PopClubSelect.ObjectName) is not { } dialog)
            return;

        if (m_SenData.m_KeyBut_Click1 && ClickMovesMark())
            dialog.SenButKey_MovePrev();
        if (m_SenData.m_KeyBut_Click3 && ClickMovesMark())
            dialog.SenButKey_MoveNext();
        if (m_SenData.m_KeyBut_Click2)
            dialog.SenButKey_MoveSlect();
    }

    private static void SenData_OnButKey_PopGameExit()
    {
        NoteWhetherAHoldOpened();
        if (ClickedDialog<PopExitGame>(PopExitGame.ObjectName) is not { } dialog)
            return;

        bool isYesMarked = gPlay.m_GameExit_KeyNum == PopExitGame.Yes;
        if (m_SenData.m_KeyBut_Click1 || m_SenData.m_KeyBut_Click3)
        {
            if (ClickMovesMark())
                gPlay.m_GameExit_KeyNum = isYesMarked ? PopExitGame.No : PopExitGame.Yes;
        }
        else if (isYesMarked)
        {
            dialog.Button_ClickYes();
        }
        else
        {
            dialog.Button_ClickNo();
        }
    }

    private static void SenData_OnButKey_Select(float seconds)
    {
        if (gViewDlg.m_Pop_GameExit)
        {
            SenData_OnButKey_PopGameExit();
            return;
        }
        if (HoldOpensExit(seconds))
            return;

        // These hide the menu, and a game started from under a restore would leave the course data half replaced.
        if (gViewDlg.m_PopOpiton_Main || gViewDlg.m_Pop_Restore)
            return;

        if (m_SenData.m_KeyBut_Click1 || m_SenData.m_KeyBut_Click3)
        {
            int marked = Array.IndexOf(MenuModes, gPlay.m_GameMode_KeySel);
            int step = m_SenData.m_KeyBut_Click1 ? 1 : MenuModes.Length - 1;
            gPlay.m_GameMode_KeySel = MenuModes[marked < 0 ? 0 : (marked + step) % MenuModes.Length];
            SoundManager.Instance?.Effect_Button(ButtonSound.SensorKey);
        }

        if (m_SenData.m_KeyBut_Click2 && ClickedDialog<GameSelect01>("GAMESELECT01") is { } menu)
        {
            Action? start = gPlay.m_GameMode_KeySel switch
            {
                PUTTING_PRACTICE => menu.ButClick_Putting,
                GAME_STROKE => menu.ButClick_StrokeNew,
                STROKE_APPROACH => menu.ButClick_StrokeApproach,
                GAME_LONG => menu.ButClick_Long,
                _ => null,
            };
            start?.Invoke();
        }
    }

    /// <summary>The component of a named screen, looked for only in a pass that has a click for it.</summary>
    private static T? ClickedDialog<T>(string name) where T : Component =>
        m_SenData.m_KeyBut_Click1 || m_SenData.m_KeyBut_Click2 || m_SenData.m_KeyBut_Click3
            ? Scenes.Find(name)?.Get<T>()
            : null;

    /// <summary>
    /// A hold that opens a dialog sets the count of clicks to 0, and the release of its key is then the first click,
    /// which moves nothing. A dialog opened otherwise (Escape, a button) finds neither key 1 nor key 3 held, and has no
    /// such release to come: counting it as past lets the first press move the mark.
    /// </summary>
    private static void NoteWhetherAHoldOpened()
    {
        var keys = m_SenData;
        if (keys.m_KeyBut_ClickCount == 0
            && !(keys.m_KeyBut_Down1 || keys.m_KeyBut_Down3 || keys.m_KeyBut_Click1 || keys.m_KeyBut_Click3))
        {
            keys.m_KeyBut_ClickCount = 1;
        }
    }

    /// <summary>Counts a click in a dialog; every one moves the mark but the release of the hold that opened it.</summary>
    private static bool ClickMovesMark()
    {
        if (++m_SenData.m_KeyBut_ClickCount < 2)
            return false;
        SoundManager.Instance?.Effect_Button(ButtonSound.SensorKey);
        return true;
    }

    private static bool HoldOpensExit(float seconds)
    {
        if (!m_SenData.m_KeyBut_Down3)
        {
            ClearHolds();
            return false;
        }
        if (!HoldFires(ref m_SenData.m_KeyBut_Down3, ref m_SenData.m_KeyBut_DownTime3, seconds))
            return false;
        Scenes.Add("PopExitGame");
        return true;
    }

    private static bool HoldFires(ref bool isDown, ref float heldSeconds, float seconds)
    {
        heldSeconds += seconds;
        if (heldSeconds <= HoldSeconds)
            return false;
        (isDown, heldSeconds, m_SenData.m_KeyBut_ClickCount) = (false, 0, 0);
        return true;
    }

    private static void ClearHolds() =>
        (m_SenData.m_KeyBut_DownTime1, m_SenData.m_KeyBut_DownTime3, m_SenData.m_KeyBut_ClickCount) = (0, 0, 0);

    private static void Follow(bool isPressed, ref bool isDown, out bool isClicked) =>
        (isClicked, isDown) = (isDown && !isPressed, isPressed);

    /// <summary>Says how far the cup is when practice puts the ball at random distances.</summary>
    private static void TTS_TargetDistance(GolfBall ball)
    {
        if (Platform.Kind == PlatformKind.Editor || CurrentHole is not { } hole
            || !gOption.m_PuttingPractice_DistanceRandom || !gOption.m_TTS_TargetDistance)
        {
            return;
        }

        float metres = GolfUtil.Distance3D_XZ(ball.m_Move_Pos, hole.m_HoleCup_Average);
        Speech.Say(GolfLangString.TTS_TargetDistance(CurrentLanguage, Units.Distance(metres), gOption.m_DistUnit));
    }

    private void EventCheck_KeyButUpdate(float seconds)
    {
        var keys = m_SenData;
        if (!HasActiveSensor)
        {
            keys.m_KeyBut_Down1 = keys.m_KeyBut_Down2 = keys.m_KeyBut_Down3 = false;
            keys.m_KeyBut_Times = 0;
            return;
        }

        keys.m_KeyBut_Times = MathF.Min(keys.m_KeyBut_Times + seconds, MaxKeySeconds);
        if (!KeysCount)
            return;

        Follow(m_SenMgr.m_bPressKey1, ref keys.m_KeyBut_Down1, out keys.m_KeyBut_Click1);
        Follow(m_SenMgr.m_bPressKey2, ref keys.m_KeyBut_Down2, out keys.m_KeyBut_Click2);
        Follow(m_SenMgr.m_bPressKey3, ref keys.m_KeyBut_Down3, out keys.m_KeyBut_Click3);

        if (gPlay.m_ViewMode == _VIEW_MODE.PLAY)
            SenData_OnButKey_Play(seconds);
        else if (gPlay.m_ViewMode == _VIEW_MODE.SELECT)
            SenData_OnButKey_Select(seconds);
    }
}
