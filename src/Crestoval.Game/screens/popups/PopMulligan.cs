/*
 * Asks for a yes or no in the current language. Yes raises m_MulliganEvent on gPlay and closes,
 * and no merely closes; the ball itself is not touched here.
 */
namespace Crestoval.Game;

/// <summary>Asks whether to play the last shot again.</summary>
public sealed class PopMulligan : PopUp
{
    private static readonly Phrase Question = new(
        "Do you want to use a Mulligan?", "멀리건을 사용 하시겠습니까?", "無打罰の打ち直しをしますか？", "需要加击吗？");

    public required Label m_MsgBox { get; init; }

    public required Label m_ButYes { get; init; }

    public required Label m_ButNo { get; init; }

    protected override ref bool OpenFlag => ref gViewDlg.m_Pop_Mulligan;

    public void ButClickYes()
    {
        gPlay.m_MulliganEvent = true;
        Close();
    }

    public void ButClickNo() => Close();

    protected override void OnOpen()
    {
        m_MsgBox.Text = Question.Current;
        // One label has to hold all four sentences, so the size goes with the language; English
        // and any unlisted language get 24.
        m_MsgBox.FontSize = CurrentLanguage switch
        {
            _LANG_MODE.KOREA or _LANG_MODE.CHINA => 26,
            _LANG_MODE.JAPAN => 18,
            _ => 24,
        };
        m_ButYes.Text = GolfLangString.But_YesNo(CurrentLanguage, true);
        m_ButNo.Text = GolfLangString.But_YesNo(CurrentLanguage, false);
    }
}
