/*
 * Buttons without state of their own: one raises a grid event on gPlay, the others open a pop-up
 * by its name.
 */
namespace Crestoval.Game;

/// <summary>Shows and hides the green's slope grid.</summary>
public sealed class GameModeDlg_Grid : BetweenShotsPanel
{
    public void ButtonClick()
    {
        SoundManager.Click();
        gPlay.m_Grid_Event = true;
    }
}

public sealed class GameModeDlg_Mulligan : BetweenShotsPanel
{
    public void ButClick() => Open("PopMulligan");
}

public sealed class GameModeDlg_ScoreCard : BetweenShotsPanel
{
    public void ButtonClick() => Open("PopScoreCard");
}
