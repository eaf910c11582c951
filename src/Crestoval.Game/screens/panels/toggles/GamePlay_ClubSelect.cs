namespace Crestoval.Game;

/// <summary>Shows the club in hand, and opens the club choice where there is one.</summary>
public sealed class GamePlay_ClubSelect : BetweenShotsPanel
{
    private _GOLF_CLUB m_ClubSelect;

    public required Image m_ClubImage { get; init; }

    /// <summary>Where a club's picture is found, such as "ClubSelect/Club_WedgeP".</summary>
    public static string SpritePath(_GOLF_CLUB club) =>
        "ClubSelect/Club_" + string.Concat($"{club}".Split('_').Select(word => word[0] + word[1..].ToLowerInvariant()));

    public void ButClick()
    {
        SoundManager.Click();
        bool isOffGreen = CurrentBall is { m_Shot_Area: not _GOLF_AREA.GREEN };
        if (gPlay.m_GameMode == _GAME_MODE.GAME_LONG || (gPlay.m_GameMode.IsStrokeGame() && isOffGreen))
            Scenes.Add("PopClubSelect");
    }

    protected override void Refresh(GolfUser player)
    {
        var club = player.m_BallData.m_Club;
        if (club != m_ClubSelect && Resources.Load<Sprite>(SpritePath(club)) is { } picture)
            (m_ClubImage.Sprite, m_ClubSelect) = (picture, club);
    }
}
