/*
 * Registers two dialogs as scenes, each built by a function that returns its root object. A
 * builder creates the component, fills its fields with labels and slots, then lays those same
 * objects out and ties the buttons to the component's click methods. The component therefore works
 * on the very objects on screen, and a label or slot left out of the layout would be changed
 * unseen.
 */
namespace Crestoval.Content;

/// <summary>The two pop-ups that look after the course data: the restore and the file check.</summary>
internal static class CourseDataDialogs
{
    private const float Width = 560;

    private static readonly Icon CheckedFile =
        new("M6 3h8l4.5 4.5V21H6zM14 3v4.5h4.5M9 14l2.4 2.4L15.5 12", lineWidth: 1.8f);

    public static void Register(Catalog catalog)
    {
        catalog.AddScene("PopRestore", () => [Restore()]);
        catalog.AddScene("PopFileCheck", () => [FileCheck()]);
    }

    private static SceneObject Restore()
    {
        // One slot for each state: the question, the progress and the result. The component gets
        // the slots, not the panels inside them.
        var pop = new PopRestore
        {
            m_StateMesh = Slots(3),
            m_State1_MsgCap = Value(size: 26),
            m_State1_ButCap = [Value(), Value()],
            m_State2_Img = GaugeBar(Theme.Gold),
            m_State2_MsgCap = Value(size: 34),
            m_State3_MsgCap = Paragraph(size: 22),
            m_State3_ButCap = Value(),
        };
        // The captions are the component's own labels, so their order in the array matters: first
        // Yes, then No.
        var ask = Column(20,
            pop.m_State1_MsgCap.In(Width, 92),
            Row(16,
                PrimaryButton("Yes", pop.ButClick_Yes, pop.m_State1_ButCap[0]),
                PushButton("No", pop.ButClick_No, pop.m_State1_ButCap[1])));
        var progress = Column(20, pop.m_State2_MsgCap.In(Width, 48), Gauge(pop.m_State2_Img, 440, 12));
        var result = Column(20,
            pop.m_State3_MsgCap.In(Width, 92), PrimaryButton("Ok", pop.ButClick_Close, pop.m_State3_ButCap));
        // Slots and panels are paired by position, so the panels must stay in the order of the
        // states. Zip stops at the shorter list, so a fourth panel would be dropped without an
        // error unless a slot is added too.
        var panels = pop.m_StateMesh.Zip([ask, progress, result], (slot, panel) => slot.Holding(panel));
        return Dialog("POP_RESTORE", pop, DialogRows.Emblem(Icons.Undo), Stack(panels));
    }

    private static SceneObject FileCheck()
    {
        // Each button gets a slot of its own, which gives the component one object per button to
        // act on.
        var pop = new PopFileCheck
        {
            m_MsgCap1 = Paragraph(),
            m_MsgCap2 = Paragraph(),
            m_ButOk = Slot(),
            m_ButExit = Slot(),
        };
        // The text is picked once, in the language current when the dialog is built; the other
        // message gets no text here.
        pop.m_MsgCap2.Text = new Phrase(
            "Compares the course data on the SD card or USB stick with the installed copy.",
            "SD 카드 또는 USB의 코스 데이터를 설치된 데이터와 비교합니다.",
            "SDカードまたはUSBのコースデータを\n本体のデータと比較します。",
            "将SD卡或U盘中的球场数据与已安装的数据进行比较。",
            "將SD卡或USB中的球場資料與本機的資料進行比較。").Current;
        var title = new Phrase("File Check", "파일 검사", "ファイルチェック", "文件检查", "檔案檢查");
        var ok = Value(GolfLangString.But_OkCancel(CurrentLanguage, true));
        var exit = Value(GolfLangString.But_Out(CurrentLanguage));
        return Dialog("POP_FILECHECK", pop,
            Column(6, DialogRows.Emblem(CheckedFile), Value(size: 26).Saying(title, Width, 36)),
            Well(Width, 164, pop.m_MsgCap1.In(Width - 48, 148), pop.m_MsgCap2.In(Width - 48, 148)),
            Row(16,
                pop.m_ButOk.Holding(PrimaryButton("Ok", pop.ButtonClick_Ok, ok)),
                pop.m_ButExit.Holding(PushButton("Exit", pop.ButtonClick_Exit, exit))));
    }
}
