namespace Crestoval.Game;

/// <summary>Shows the direction correction of a full shot with a real ball, and opens its editor.</summary>
public sealed class GameModeDlg_AngleCorrection1 : BetweenShotsPanel
{
    /// <summary>None, to the right, and to the left.</summary>
    public required SceneObject[] m_DirImg { get; init; }

    public required Label m_DirNum { get; init; }

    protected override bool IsWanted =>
        CurrentHole is not null && base.IsWanted && m_SenData.m_BallHit_Mode && !CurrentBall!.ClubType_Putter();

    public void ButClick_Event() => Open("PopAngleCorrection1");

    protected override void Refresh(GolfUser player)
    {
        var club = player.m_BallData.m_Club;
        int tenths = club == _GOLF_CLUB.NO ? 0 : gOption.AngleCorrection(withBall: true, club.GroupSlot());
        m_DirNum.Text = (Math.Abs(tenths) / ClubCorrection.Direction.TenthsPerArrowStep).Text();
        m_DirImg.ShowSign(tenths);
    }
}
