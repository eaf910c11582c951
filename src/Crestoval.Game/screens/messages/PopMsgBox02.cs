namespace Crestoval.Game;

/// <summary>Says that something is only to be had on the board product.</summary>
public sealed class PopMsgBox02 : BlinkingMessage
{
    private static readonly Phrase Message = new(
        "Not supported in cellular phone mode.\nSupported by board products.",
        "핸드폰 모드에서는 지원을 하지 않습니다.\n보드 제품에서 지원합니다.",
        "PALVINTO本体でのみ使用可能な機能です。\n別売の本体で楽しんで下さい。");

    public required Label m_MsgText_Cap { get; init; }

    protected override ref bool OpenFlag => ref gViewDlg.m_Pop_MsgBox02;

    protected override void OnOpen()
    {
        base.OnOpen();
        m_MsgText_Cap.Text = Message.Current;
    }
}
