/*
 * A click moves the current player's level on, and Refresh writes the caption from that same
 * field.
 */
namespace Crestoval.Game;

/// <summary>Steps through the current player's levels.</summary>
public sealed class GameModeDlg_UserLevel : BetweenShotsPanel
{
    public required Label m_LevelCap { get; init; }

    public void ButClick_LevelChange()
    {
        SoundManager.Click();
        if (CurrentPlayer is not { } player)
            return;
        // Clicks run LOW, AMA, PRO and round to LOW, so LV.1, LV.2, LV.3; an unlisted value
        // becomes PRO.
        player.m_Level = player.m_Level switch
        {
            _GOLF_LEVEL.LOW => _GOLF_LEVEL.AMA,
            _GOLF_LEVEL.PRO => _GOLF_LEVEL.LOW,
            _ => _GOLF_LEVEL.PRO,
        };
    }

    protected override void Refresh(GolfUser player) => m_LevelCap.Text = player.m_Level switch
    {
        _GOLF_LEVEL.LOW => "LV.1",
        _GOLF_LEVEL.AMA => "LV.2",
        _ => "LV.3",
    };
}
