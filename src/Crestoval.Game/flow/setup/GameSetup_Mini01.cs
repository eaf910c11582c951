/*
 * Picks the title by game mode and passes it to Show with two captions, for players and options.
 * Show gives them to the tabs by position, so their order has to match the pages.
 */
namespace Crestoval.Game;

/// <summary>The set-up screen of the two mini putting games.</summary>
public sealed class GameSetup_Mini01 : SetupShell
{
    protected override void OnStart()
    {
        var language = CurrentLanguage;
        string title = gPlay.m_GameMode switch
        {
            _GAME_MODE.MINI_PUTLONG => GolfLangString.GameMode_MiniPutLong(language),
            _GAME_MODE.MINI_PUTSHORT => GolfLangString.GameMode_MiniPutShort(language),
            _ => "",
        };
        Show(title, GolfLangString.Player(language), GolfLangString.Option(language));
    }
}
