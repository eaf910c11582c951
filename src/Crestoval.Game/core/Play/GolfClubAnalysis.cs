namespace Crestoval.Game;

/// <summary>The state of the club-analysis view.</summary>
public sealed class GolfClubAnalysis
{
    /// <summary>Asks the view to take up the last shot, which was played with <see cref="m_ClubNum"/>.</summary>
    public bool m_Event_Init;

    /// <summary>The view is showing its dialog.</summary>
    public bool m_Event_Show;

    /// <summary>The player's switch for the dialog.</summary>
    public bool m_Active;

    public _GOLF_CLUB m_ClubNum = _GOLF_CLUB.DRIVER;
}
