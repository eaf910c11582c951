/*
 * Fills the card from the selected course and the players still in the round each time it opens,
 * and decides at that moment where its exit leads. Distances and pars go through ScoreLine.Fill,
 * while each player's row fills itself through PopScoreCardUser. The flags set in OnOpen steer
 * ButtonClick_Exit, which OnFrame also calls when the waiting time is up. With neither the exit
 * nor the next-hole flag set, it just closes the card.
 */
namespace Crestoval.Game;

/// <summary>
/// The card of the round. Opened during a turn it only shows; once the hole is over it leads to the next hole, or after
/// the last one back to the menu.
/// </summary>
public sealed class PopScoreCard : PopUp
{
    private const float NextHoleSeconds = 4;

    private static readonly Phrase Title = new("SCORE CARD", Chinese: "记分卡");
    private static readonly Phrase Hole = new("HOLE", Japanese: "ホール", Chinese: "洞");
    private static readonly Phrase Out = new("OUT", Chinese: "出去"), In = new("IN", Chinese: "进入");
    private static readonly Phrase Total = new("TOTAL", Chinese: "全部");

    private bool m_State_GameExit, m_State_HoleNext, m_State_TimeEvent;
    private float m_State_TimeCount;

    public required Label m_TitleCap { get; init; }

    public required Label m_CourseCap { get; init; }

    public required Label m_HoleNumCap { get; init; }

    /// <summary>Like all sums on the card: the first nine, then the second.</summary>
    public required Label[] m_HoleNumSum { get; init; }

    public required Label m_HoleNumTotal { get; init; }

    public required Label m_HoleDistCap { get; init; }

    public required Label[] m_HoleDistNum { get; init; }

    public required Label[] m_HoleDistSum { get; init; }

    public required Label m_HoleDistTotal { get; init; }

    public required Label[] m_HoleParNum { get; init; }

    public required Label[] m_HoleParSum { get; init; }

    public required Label m_HoleParTotal { get; init; }

    /// <summary>The players' rows, each carrying a <see cref="PopScoreCardUser"/>.</summary>
    public required SceneObject[] m_Users { get; init; }

    protected override ref bool OpenFlag => ref gViewDlg.m_Pop_ScoreCard;

    public void ButtonClick_Exit()
    {
        // The button and the timer can both come in the card's last frame, and only the first may count.
        if (Scenes.IsReplacing)
            return;

        SoundManager.Click();
        if (m_State_GameExit)
        {
            gPlay.m_GameMode = _GAME_MODE.NO;
            GameFlow.OpenMenu();
        }
        else if (m_State_HoleNext)
        {
            // The slot wraps from the last hole to 0, so a round can run on past the end of the
            // course. The count of holes played is kept apart from it, and that count decides when
            // the round ends.
            gCourse.m_Hole_Select = (gCourse.m_Hole_Select + 1) % GolfDef.HOLE_MAX;
            gCourse.m_HolePlay_Cnt++;
            GameFlow.StartPlay();
        }
        else
        {
            Dismiss();
        }
    }

    protected override void OnOpen()
    {
        m_TitleCap.Text = Title.Current;
        m_CourseCap.Text = gCourse.CourseData_GetSelect()?.GetLangName(CurrentLanguage) ?? "Course";
        (m_HoleNumCap.Text, m_HoleNumTotal.Text) = (Hole.Current, Total.Current);
        (m_HoleNumSum[0].Text, m_HoleNumSum[1].Text) = (Out.Current, In.Current);
        FillDistances();
        ScoreLine.Fill(m_HoleParNum, m_HoleParSum, m_HoleParTotal, (hole, _) => hole.m_Hole_Par);
        FillPlayers();

        bool isHoleOver = CurrentPlayer is null;
        // The count rises only on leaving a hole. With a maximum of 3, counts 0 and 1 lead to the
        // next hole, by click or by timer, while 2 sets the exit flag, which starts no timer and
        // waits for a click.
        m_State_HoleNext = m_State_TimeEvent = isHoleOver && gCourse.m_HolePlay_Cnt < gCourse.m_HolePlay_Max - 1;
        m_State_GameExit = isHoleOver && !m_State_HoleNext;
    }

    protected override void OnFrame()
    {
        if (m_State_TimeEvent && (m_State_TimeCount += Clock.Delta) > NextHoleSeconds)
            ButtonClick_Exit();
    }

    private void FillDistances()
    {
        bool inMetres = gOption.m_DistUnit == Units.Metres;
        m_HoleDistCap.Text =
            CurrentLanguage == _LANG_MODE.JAPAN && !inMetres ? "ヤード" : GolfLangString.Distance(CurrentLanguage);
        // The cast drops any fraction before ScoreLine adds the figure, so the sums agree with the
        // cells: 150.9 and 200.8 show as 150 and 200 and add up to 350.
        ScoreLine.Fill(m_HoleDistNum, m_HoleDistSum, m_HoleDistTotal,
            (hole, _) => (int)(inMetres ? hole.m_HoleDist_Meter : hole.m_HoleDist_Yard)[(int)_GOLF_TEE.BLUE]);
    }

    private void FillPlayers()
    {
        // Looks only at the first entries, as many as there are rows. Players who have left are
        // skipped and the others move up, so the filled rows have no gaps.
        var players = gUser.m_UserData[..m_Users.Length]
            .Where(user => user.m_Enable_Play && !user.m_Enable_Exit).ToList();
        for (int row = 0; row < m_Users.Length; row++)
        {
            m_Users[row].Active = row < players.Count;
            if (row < players.Count)
                m_Users[row].Get<PopScoreCardUser>()?.SetupUser(players[row]);
        }
    }
}
