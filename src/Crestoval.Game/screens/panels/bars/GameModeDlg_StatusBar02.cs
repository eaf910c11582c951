/*
 * Lets the player change the putting set-up from four buttons and shows the current choice. The
 * handlers change the settings or the current player and leave the labels alone; Refresh reads the
 * values back and redraws them. The information button just opens a pop-up.
 */
namespace Crestoval.Game;

/// <summary>The right status bar of putting practice: ball or no ball, green speed, hand and information.</summary>
public sealed class GameModeDlg_StatusBar02 : PlayPanel
{
    private const int FastestGreen = 7;

    /// <summary>Without a real ball and with one.</summary>
    public required SceneObject[] m_BallHit_Img { get; init; }

    public required Label m_GreenSpeed_Num { get; init; }

    /// <summary>Right-handed and left-handed.</summary>
    public required SceneObject[] m_Batter_Img { get; init; }

    public required Label m_Batter_Info { get; init; }

    public void ButClick_BallHit()
    {
        SoundManager.Click();
        PanelParts.ToggleHitMode(Clubs.PutterSlot);
        PanelParts.ShowToast("ButtonEffect02");
    }

    public void ButClick_GreenSpeed()
    {
        SoundManager.Click();
        // Steps through 1 to 7 and starts again: 6 gives 7, and 7 or anything above it gives 1.
        gOption.m_GreenSpeed = gOption.m_GreenSpeed >= FastestGreen ? 1 : gOption.m_GreenSpeed + 1;
        gOption.FileSave();
        PanelParts.ShowToast("ButtonEffect03");
    }

    public void ButClick_Batter()
    {
        // The hand belongs to the player, not to the options, so without a player the press does
        // nothing, not even a click.
        if (CurrentPlayer is not { } player)
            return;

        SoundManager.Click();
        player.m_Batter_Right = !player.m_Batter_Right;
        PanelParts.ShowToast("ButtonEffect04");
    }

    public void ButClick_Info()
    {
        SoundManager.Click();
        Scenes.Add(nameof(PopInfo01));
    }

    protected override void Refresh(GolfUser player)
    {
        m_BallHit_Img.ShowOnly(PanelParts.ApplyHitMode(Clubs.PutterSlot) ? 1 : 0);
        m_GreenSpeed_Num.Text = gOption.m_GreenSpeed.Text();
        m_Batter_Img.ShowOnly(player.m_Batter_Right ? 0 : 1);
        m_Batter_Info.Text = PanelParts.SideText(player.m_Batter_Right);
    }
}
