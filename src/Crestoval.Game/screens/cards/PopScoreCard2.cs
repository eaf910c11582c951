/*
 * Lists the mini game totals of the users in play when it opens, and on OK prepares another go in
 * the same mode. Button_ClickOK resets the shared state in gUser, draws new holes, searches the
 * user order and then calls the current ball to play before closing.
 */
namespace Crestoval.Game;

/// <summary>Ends a mini game with each player's points, and starts it again.</summary>
public sealed class PopScoreCard2 : PopUp
{
    public required Label m_Title { get; init; }

    public required SceneObject[] m_UserMesh { get; init; }

    public required Label[] m_UserName { get; init; }

    public required Label[] m_UserScore { get; init; }

    /// <summary>
    /// Evaluated on each read, so the title follows the mode being played.
    /// </summary>
    private static Phrase Title => gPlay.m_GameMode switch
    {
        _GAME_MODE.MINI_BOAT1 => new("Result", "보트 점수", "ボートゲーム結果", "小船得分结果"),
        _GAME_MODE.MINI_ARCHERY1 => new("Result", "양궁 점수", "標的ゲーム結果", "射箭得分结果"),
        _GAME_MODE.MINI_PUTSHORT => Phrase.Of(GolfLangString.GameMode_MiniPutShort),
        _GAME_MODE.MINI_PUTLONG => Phrase.Of(GolfLangString.GameMode_MiniPutLong),
        _ => new("Total Score", "전체 점수 "),
    };

    public void Button_ClickOK()
    {
        SoundManager.Click();
        gUser.ClearHole();
        gUser.m_UserPlay_Prev = gUser.m_UserPlay_Slot = 0;
        DrawNewHoles();
        new GolfFunction_UserOrder().SearchNext(gPlay.m_GameMode);
        // Read after the slot reset and the search, so a ball they make current is the one called.
        // Without a ball the card still closes.
        if (CurrentBall is { } ball)
        {
            ball.CallToPlay();
            ball.m_Event_RePos = true;
        }
        Dismiss();
    }

    protected override void OnOpen()
    {
        m_Title.Text = Title.Current;
        var players = gUser.m_UserData[..m_UserMesh.Length].Where(user => user.m_Enable_Play).ToList();
        for (int row = 0; row < m_UserMesh.Length; row++)
        {
            // With two players and four rows, rows 2 and 3 are hidden and their labels left
            // untouched.
            m_UserMesh[row].Active = row < players.Count;
            if (players.Slot(row) is not { } player)
                continue;
            m_UserName[row].Text = player.LogIn_NickName;
            m_UserScore[row].Text = player.MiniGame_ScoreTotal().Text();
        }
    }

    private static void DrawNewHoles()
    {
        // Every mode but the long putt takes the other branch, boat and archery included.
        if (gPlay.m_GameMode == _GAME_MODE.MINI_PUTLONG)
        {
            gOption.MiniGame_PutLong_Clear();
            gOption.MiniGame_PutLong_SetRandom();
        }
        else
        {
            gOption.MiniGame_PutHoleIn_Clear();
            gOption.MiniGame_PutHoleIn_SetRandom();
        }
    }
}
