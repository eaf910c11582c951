/*
 * Opens hidden with its texts already filled in, and becomes visible in the first frame that finds
 * the safety warning closed. From then on the frame times add up until they pass the limit and the
 * dialog dismisses itself, unless OK closes it sooner.
 */
namespace Crestoval.Game;

/// <summary>Shows the three steps of a swing for five seconds. It waits while the safety warning is up.</summary>
public sealed class PopMsgMethod : PopUp
{
    private const float ShownSeconds = 5;

    private static readonly Phrase Title = new("Step of Swing", "스윙 방법", "簡単使用説明", "挥杆方法");

    private static readonly Phrase[] Texts =
    [
        new("Center Button", "센서 가운데 버튼", "電源ボタンを押す", "传感器中间案件"),
        new("Wait for 1~2 Sec.", "스윙 준비 단계", "アドレス", "挥杆准备阶段"),
        new("Can Swing", "스윙 가능", "スイング可能状態", "可以挥杆"),
        new(
            "Press the [READY] button and wait for 1 ~ 2 seconds.\nWhen the Ready ! sound comes out, you can swing.",
            "센서 가운데 READY 버튼을 누르고 1~2초 대기 후\n[ READY ] 사운드가 나오면 스윙(퍼팅)을 하시면 됩니다.",
            "センサーの電源ボタンを押してから、アドレス姿勢で\n動かず1～2秒待機しましたら、｢レディー｣とスイング\n(バティング)可能な状態になります。",
            "按传感器中间READY键等待1～2秒后\n出来［READY］声音后即可挥杆（推杆）。"),
    ];

    private float m_TimeCount;

    public required SceneObject m_MainObject { get; init; }

    public required Label m_Title_Cap { get; init; }

    /// <summary>The three steps, and the explanation.</summary>
    public required Label[] m_InfoText { get; init; }

    public required Label m_Button_Ok { get; init; }

    protected override ref bool OpenFlag => ref gViewDlg.m_Pop_MsgMethod;

    public void Button_ClickOk() => Close();

    protected override void OnOpen()
    {
        m_MainObject.Active = false;
        m_Title_Cap.Text = Title.Current;
        // Zip pairs by position and stops at the shorter side, so the labels must stand in the
        // order of Texts.
        foreach (var (label, text) in m_InfoText.Zip(Texts))
            label.Text = text.Current;
        m_Button_Ok.Text = GolfLangString.But_OkCancel(CurrentLanguage, true);
    }

    protected override void OnFrame()
    {
        m_MainObject.Active = !gViewDlg.m_Pop_MsgSafety;
        // The && keeps the count still while the dialog is hidden, so time spent behind the safety
        // warning is not lost. With 4.99 seconds counted, a frame of 0.02 brings 5.01 and
        // dismisses it.
        if (m_MainObject.Active && (m_TimeCount += Clock.Delta) > ShownSeconds)
            Dismiss();
    }
}
