namespace Crestoval.Game;

/// <summary>The left status bar of putting practice: sensor link, distance to the cup and speed unit.</summary>
public sealed class GameModeDlg_StatusBar01 : PlayPanel
{
    private readonly CupDistance distance = new();

    /// <summary>Without an active sensor and with one.</summary>
    public required SceneObject[] m_Bluetooth_Img { get; init; }

    public required Label m_Distance_Info { get; init; }

    public required Label m_Speed_Info { get; init; }

    /// <summary>A connected sensor does not advertise itself, so all are let go before the scan dialog opens.</summary>
    public void ButClick_Bluetooth()
    {
        GameDebug.Log("GameModeDlg_StatusBar01 : DisconnectAll ");
        m_SenMgr?.DisconnectAll();
        m_SenMgr?.SetActiveID(null);
        SoundManager.Click();
        Scenes.Add(nameof(PopBlueTooth1));
    }

    public void ButClick_Distance()
    {
        SoundManager.Click();
        Scenes.Add(nameof(GameOption_Type01));
    }

    public void ButClick_Speed()
    {
        SoundManager.Click();
        PanelParts.NextSpeedUnit();
        PanelParts.ShowToast("ButtonEffect01");
    }

    protected override void Refresh(GolfUser player)
    {
        m_Bluetooth_Img.ShowOnly(m_SenMgr?.m_strActiveID is null ? 0 : 1);
        distance.Show(m_Distance_Info, player.m_BallData);
        m_Speed_Info.Text = Units.SettingLabel(gOption.m_SpeedUnit_Ball);
    }
}
