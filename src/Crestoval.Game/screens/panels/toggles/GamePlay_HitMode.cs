namespace Crestoval.Game;

/// <summary>Whether the club in hand strikes a real ball. It is this panel that tells the swing analysis.</summary>
public sealed class GamePlay_HitMode : PlayPanel
{
    public required SceneObject m_ImgNo, m_ImgYes;

    public required Label m_Text { get; init; }

    public void ButClick()
    {
        if (CurrentBall is not { } ball)
            return;
        SoundManager.Click();
        PanelParts.ToggleHitMode(ball.m_Club.GroupSlot());
    }

    protected override void Refresh(GolfUser player)
    {
        bool hitsBall = PanelParts.ApplyHitMode(player.m_BallData.m_Club.GroupSlot());
        (m_ImgNo.Active, m_ImgYes.Active) = (!hitsBall, hitsBall);
        m_Text.Text = hitsBall ? "HIT-Y" : "HIT-N";
    }
}
