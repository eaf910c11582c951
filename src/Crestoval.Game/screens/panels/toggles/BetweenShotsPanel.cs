namespace Crestoval.Game;

/// <summary>A panel that shows between shots, and does not wait for the end of the hole's fly-over.</summary>
public abstract class BetweenShotsPanel : PlayPanel
{
    protected override bool IsWanted => IsBetweenShots;

    protected static void Open(string popUp)
    {
        SoundManager.Click();
        Scenes.Add(popUp);
    }
}
