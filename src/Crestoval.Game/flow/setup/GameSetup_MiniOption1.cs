namespace Crestoval.Game;

/// <summary>The options page of the mini putting games.</summary>
public sealed class GameSetup_MiniOption1 : SetupOptionPage
{
    private const int LeastShots = 3, MostShots = 9;

    public required CaptionedValue m_ShotCount;

    // The count is not in the options file: it lasts until the application ends.
    public void ButClick_ShotCount(int nMove)
    {
        SoundManager.Click();
        gOption.m_MiniGame_ShotCount =
            LeastShots + PanelParts.Cycle(gOption.m_MiniGame_ShotCount - LeastShots, nMove, MostShots - LeastShots + 1);
    }

    protected override void OnStart()
    {
        base.OnStart();
        m_ShotCount.Caption.Text = new Phrase("Number of challenges", "도전 횟수", "トライ回数", "挑战数").Current;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        m_ShotCount.Value.Text = gOption.m_MiniGame_ShotCount.Text();
    }
}
