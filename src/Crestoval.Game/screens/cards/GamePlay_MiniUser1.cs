namespace Crestoval.Game;

/// <summary>A player's shots, out of those allowed, and points in a mini putting game.</summary>
public sealed class GamePlay_MiniUser1 : PlayerRow
{
    private readonly Watch<(int Taken, int Allowed, int Points)> figures = new();

    protected override void ShowFigures(GolfHole hole, GolfUser user)
    {
        var (taken, allowed) = (user.m_MiniGame_ScoreCount, gOption.m_MiniGame_ShotCount);
        int points = user.MiniGame_ScoreTotal();
        if (figures.Changed((taken, allowed, points)))
            (m_User_Shot.Text, m_User_Score.Text) = ($"{taken.Text()} / {allowed.Text()}", points.Text());
    }
}
