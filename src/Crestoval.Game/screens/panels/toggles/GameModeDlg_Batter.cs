namespace Crestoval.Game;

/// <summary>Switches the current player between right and left hand.</summary>
public sealed class GameModeDlg_Batter : PlayPanel
{
    public required Label m_Text { get; init; }

    public void ButClick()
    {
        SoundManager.Click();
        CurrentPlayer?.m_Batter_Right ^= true;
    }

    protected override void Refresh(GolfUser player) => m_Text.Text = player.m_Batter_Right ? "R" : "L";
}
