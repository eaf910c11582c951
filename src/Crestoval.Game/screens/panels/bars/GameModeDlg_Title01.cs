/*
 * Keeps the title, battery gauge and putt counter of practice up to date from Refresh, and lets a
 * button restart the count. The battery is read on a timer, the rest on each Refresh.
 */
namespace Crestoval.Game;

/// <summary>The title bar of putting practice, with the sensor's battery and the count of putts.</summary>
public sealed class GameModeDlg_Title01 : PlayPanel
{
    private const float BatterySeconds = 5;

    private static readonly Phrase Title = new("PUTTING", "퍼팅 연습", "パター練習", "推杆练习");

    /// <summary>Seconds of showing since the battery was last read.</summary>
    private float m_Battery_Time;

    public required Label m_Title { get; init; }

    public required Image m_Battery { get; init; }

    public required Label m_ShotCount { get; init; }

    public void ButClick_ShotClear()
    {
        SoundManager.Click();
        // Without a player only the list of results is cleared.
        CurrentPlayer?.HoleShot_Count = 0;
        gTempMgr.PutResult_ListClear();
    }

    protected override void OnStart() => m_Battery.Fill = 0;

    protected override void Refresh(GolfUser player)
    {
        m_Title.Text = Title.Current;
        m_Title.FontSize = CurrentLanguage switch
        {
            _LANG_MODE.KOREA or _LANG_MODE.CHINA => 40,
            _LANG_MODE.JAPAN => 32,
            _ => 36,
        };

        m_Battery_Time += gPlay.m_TimeMove;
        if (m_Battery_Time >= BatterySeconds)
        {
            m_Battery_Time = 0;
            // A gauge of 80 fills 0.8 of the picture; without a sensor manager it is empty.
            m_Battery.Fill = (m_SenMgr?.GetBatteryGauge(m_SenMgr.m_strActiveID) ?? 0) / 100f;
        }
        // Only the last two digits show, so 100 putts read 0 and 123 read 23.
        m_ShotCount.Text = (player.HoleShot_Count % 100).Text();
    }
}
