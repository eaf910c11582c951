namespace Crestoval.Game;

/// <summary>The set-up screen of stroke play, the approach game and the putting game.</summary>
public sealed class GameSetup_Stroke : SetupShell
{
    public required Image m_Company_BackImg;

    /// <summary>Only stroke play starts from a tee; the other games place the balls themselves.</summary>
    internal static bool OffersTees =>
        gPlay.m_GameMode is not (_GAME_MODE.STROKE_PUTTING or _GAME_MODE.STROKE_APPROACH);

    private static Phrase Title => gPlay.m_GameMode switch
    {
        _GAME_MODE.STROKE_PUTTING => new("PUTTING GAME", "퍼팅 게임", "パターゲーム設定", "推杆游戏"),
        _GAME_MODE.STROKE_APPROACH => new("APPROACH GAME", "어프로치 게임", "アプローチゲーム設定", "切杆游戏"),
        _ => new("STROKE GAME", "스트로크 게임", "ストロークゲーム設定", "比赛游戏"),
    };

    protected override void OnStart()
    {
        m_Company_BackImg.Sprite = Resources.Load<Sprite>("01_Company/BackGround02") ?? m_Company_BackImg.Sprite;
        var language = CurrentLanguage;
        Show(
            Title.Current,
            GolfLangString.Player(language), GolfLangString.GolfCourse(language), GolfLangString.Option(language));
    }
}
