/*
 * Lets the player pick one hit mode and stores it at once. Opening hides the dialog, fills in the
 * captions and runs Choose(0), so the options hold the mode without a ball until a picture is
 * clicked. OK only closes the dialog, since each choice has already been saved.
 */
namespace Crestoval.Game;

/// <summary>Asks whether all clubs strike a real ball. It waits for the safety warning and the swing steps.</summary>
public sealed class PopMsgHitMode : PopUp
{
    public static readonly Phrase WithoutBall = new("Hit Mode No", "빈 스윙 모드", "非打撃モード", "空挥杆模式");
    public static readonly Phrase WithBall = new("Hit Mode Yes", "타격 모드", "打撃モード", "击球模式");

    private static readonly Phrase Title = new("Select a Mode", "스윙모드 선택", "スイングモードの選択", "摆动模式选择");

    public required SceneObject m_MainObject { get; init; }

    public required Label m_TitleCap { get; init; }

    /// <summary>Without a ball, and with one; the captions likewise.</summary>
    public required SceneObject[] m_HitModeImg { get; init; }

    public required Label[] m_HitModeCap { get; init; }

    public required SceneObject m_HitModeSlect { get; init; }

    public required Label m_Button_Ok { get; init; }

    protected override ref bool OpenFlag => ref gViewDlg.m_Pop_MsgHitMode;

    public void Button_ModeSelect(int nHitType)
    {
        SoundManager.Click();
        Choose(nHitType);
    }

    public void Button_ClickOk() => Close();

    protected override void OnOpen()
    {
        m_MainObject.Active = false;
        m_TitleCap.Text = Title.Current;
        (m_HitModeCap[0].Text, m_HitModeCap[1].Text) = (WithoutBall.Current, WithBall.Current);
        m_Button_Ok.Text = GolfLangString.But_OkCancel(CurrentLanguage, true);
        Choose(0);
    }

    /// <summary>
    /// Both flags are read afresh in each frame, so the dialog comes up by itself once the other
    /// two have gone.
    /// </summary>
    protected override void OnFrame() => m_MainObject.Active = !gViewDlg.m_Pop_MsgSafety && !gViewDlg.m_Pop_MsgMethod;

    private void Choose(int hitMode)
    {
        // Any number other than 0 marks the second picture, but the options below receive the
        // number as it was passed.
        m_HitModeSlect.Position = m_HitModeImg[hitMode == 0 ? 0 : 1].Position;
        gOption.HitMode_SetPlayHitAll(hitMode);
        gOption.m_HitMode_Practice1 = gOption.m_HitMode_Practice2 = hitMode;
        gOption.FileSave();
    }
}
