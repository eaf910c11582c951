/*
 * Shows a single message, looked up for the current language each time it opens, while the base
 * class supplies the OK caption, the blinking and the closing.
 */
namespace Crestoval.Game;

/// <summary>Says that the sensor's battery is low.</summary>
public sealed class PopMsgBox01 : BlinkingMessage
{
    private static readonly Phrase Message = new(
        "The battery of the sensor is low !\nPlease use after charging",
        "센서의 배터리가 부족합니다\n충전 후 다시 사용하십시요",
        "スウィングセンサーの充電が必要です。\n充電後ご使用ください。",
        "电池传感器已经不多了\n请重新使用充电后");

    public required Label m_MsgText { get; init; }

    protected override ref bool OpenFlag => ref gViewDlg.m_Pop_MsgBox01;

    protected override void OnOpen()
    {
        base.OnOpen();
        m_MsgText.Text = Message.Current;
    }
}
