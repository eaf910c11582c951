/*
 * Adds a title, a body and a note to the blinking and the OK button of its base class. It also
 * heads a queue: the swing steps stay hidden until it has closed, and the hit mode question until
 * both have.
 */
namespace Crestoval.Game;

/// <summary>Warns to look around before swinging a club.</summary>
public sealed class PopMsgSafety : BlinkingMessage
{
    private static readonly Phrase Title = new("WARNING！", "주의 ！", "注意！", "注意 !");

    private static readonly Phrase Body = new(
        "Make sure that there are no persons or things around you.\n"
        + "Keep a distance from the screen not to be hit by your golf club.\n"
        + "While playing, please swing the golf club with attention looking around.\n",
        "주위에 사람이나 물건이 없는지 확인 해 주세요.\n"
        + "또한, 화면으로부터 떨어져 모의 클럽등이 부딪히지 않도록 확인 해 주세요.\n"
        + "플레이중에는 항상 주위에 주의하여 스윙 해 주세요",
        "まわりに人がいないこと、物がないことを確認ください。\n"
        + "また、画面から離れ、模擬クラブなどが当たらない事を確認してください。\n"
        + "プレー中は、常にまわりに注意してスイングしてください。\n",
        "请确认周围是否有人或物品，\n另外，注意使用不要撞击模拟球杆灯。\n挥杆时请注意周围。\n");

    private static readonly Phrase Note = new(
        "※ BEFORE PLAYING, READ DIRECTIONS FOR THE USE ON THE MANUAL.",
        "※ 취급설명서에 기재한 주의 사항을 확인한 후에 사용해 주세요.",
        "※ 取扱説明書に記載の注意事項を確認の上、ご使用ください。",
        "※ 务必确认使用说明书上的注意事项后使用。");

    public required Label m_MsgText1, m_MsgText2, m_MsgText3;

    /// <summary>
    /// PopMsgMethod and PopMsgHitMode read this same flag in each frame to decide whether they may
    /// show.
    /// </summary>
    protected override ref bool OpenFlag => ref gViewDlg.m_Pop_MsgSafety;

    protected override void OnOpen()
    {
        // The base call sets the OK caption, which nothing here does.
        base.OnOpen();
        (m_MsgText1.Text, m_MsgText2.Text, m_MsgText3.Text) = (Title.Current, Body.Current, Note.Current);
    }
}
