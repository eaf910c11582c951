/*
 * Picks the title from the game mode once, at the start. The two sealed classes add nothing, so
 * either shows whichever title the mode calls for.
 */
namespace Crestoval.Game;

/// <summary>The name of the driving range or of a mini game.</summary>
public abstract class ModeTitle : Component
{
    public required Label m_Title { get; init; }

    /// <summary>
    /// A mode without its own arm falls through to the driving range title.
    /// </summary>
    protected override void OnStart() => m_Title.Text = gPlay.m_GameMode switch
    {
        _GAME_MODE.MINI_BOAT1 => new Phrase("BOAT", "보트", "ボートゲーム").Current,
        _GAME_MODE.MINI_ARCHERY1 => new Phrase("ARCHERY", "양궁", "標的ゲーム").Current,
        _GAME_MODE.MINI_PUTSHORT => GolfLangString.GameMode_MiniPutShort(CurrentLanguage),
        _GAME_MODE.MINI_PUTLONG => GolfLangString.GameMode_MiniPutLong(CurrentLanguage),
        _ => GolfLangString.GameMode_DrivingRange(CurrentLanguage),
    };
}

public sealed class GameModeDlg_LongPlayer : ModeTitle;

public sealed class GameModeDlg_MiniModeTitle : ModeTitle;
