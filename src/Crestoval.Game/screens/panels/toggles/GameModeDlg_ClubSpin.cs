namespace Crestoval.Game;

/// <summary>Lets the shots of the driving range fly with their spin, or without.</summary>
public sealed class GameModeDlg_ClubSpin : BetweenShotsPanel
{
    /// <summary>With spin, and without.</summary>
    public required SceneObject[] m_Image { get; init; }

    public void ButClick_SpinChange()
    {
        SoundManager.Click();
        gOption.m_LongDriver_SpinType = gOption.m_LongDriver_SpinType == 0 ? 1 : 0;
    }

    protected override void Refresh(GolfUser player) => m_Image.ShowOnly(gOption.m_LongDriver_SpinType == 0 ? 1 : 0);
}
