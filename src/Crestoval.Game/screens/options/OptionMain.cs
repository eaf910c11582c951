/*
 * Runs a scrolling list beside a set of pages, of which one is active. Opening fills in the
 * headings, builds the list and selects entry 0. The slider holds the scroll position: the arrows
 * only change its value, and each frame redraws the rows and the selection mark from it. Clicking
 * a row selects a page by entry number, so m_TabView must be in the order of Entries.
 */
namespace Crestoval.Game;

/// <summary>The options screen: a list of eight entries, six at a time, each of which shows its page.</summary>
public sealed class OptionMain : PopUp
{
    public const int RowCount = 6;

    /// <summary>
    /// Index of the sound page in m_TabView, equal to the place of Sound in Entries; reordering the
    /// entries means changing this as well.
    /// </summary>
    private const int SoundTab = 3;

    private static readonly Phrase[] BaseTexts =
    [
        Phrase.Of(GolfLangString.Setting) with { Japanese = "機能設定", Chinese = "设定" },
        Phrase.Of(GolfLangString.List) with { Japanese = "設定項目", Chinese = "目录" },
        Phrase.Of(GolfLangString.Option) with { Japanese = "設定内容", Chinese = "选项" },
        Phrase.Of(GolfLangString.DefaultAll) with { Japanese = "すべて初期化する", Chinese = "全部初期化" },
    ];

    private static readonly Phrase[] Entries =
    [
        new("Version", "버전", "バージョン", "版本", "版"),
        new("Bluetooth", "블루투스", "ブルートゥース", "蓝牙", "藍牙"),
        new("Unit", "단위", "表示単位", "单位", "單元"),
        new("Sound", "사운드", "音", "声音", "聲音"),
        new("Distance Setup 1", "거리 설정[ 타격 ]", "飛距離設定(打球)", "距离设置（击球）", "距離因素 1"),
        new("Distance Setup 2", "거리 설정[ 빈스윙 ]", "飛距離設定(非打球)", "距离设置（空挥杆）", "距離因素 2"),
        new("Angle Adjustment", "각도 보정[ 타격 ]", "角度補正｢打撃｣", "角度调整 [击球]", "角度修正 1"),
        new("VIDEO", "동영상"),
    ];

    /// <summary>
    /// Filled by List_Init on opening, which must come before the first List_Update, as that
    /// indexes it without a check.
    /// </summary>
    private string[] m_ListStr = [];

    /// <summary>The title, the headings of the list and of the page, and the factory default's caption.</summary>
    public required Label[] m_BaseText { get; init; }

    public required SceneObject m_List_SelMesh { get; init; }

    public required SceneObject[] m_ListObject { get; init; }

    public required Label[] m_ListText { get; init; }

    /// <summary>Its value is the first entry in sight.</summary>
    public required Slider m_ListSlider { get; init; }

    public required SceneObject[] m_TabView { get; init; }

    /// <summary>
    /// Counts through all the entries, not the rows in sight, so scrolling leaves the selection
    /// alone.
    /// </summary>
    public int m_List_SelNum { get; private set; }

    protected override ref bool OpenFlag => ref gViewDlg.m_PopOpiton_Main;

    /// <summary>
    /// The cast drops a fraction: a slider at 1.7 puts entry 1 in the top row.
    /// </summary>
    private int FirstEntry => (int)m_ListSlider.Value;

    public void List_ButClick(int nSlot)
    {
        SoundManager.Click();
        // With the list scrolled by 2, a click on slot 3 selects entry 5, the distance page
        // without a ball.
        TabView_Select(FirstEntry + nSlot);
    }

    public void ButClick_ListPrev() => Scroll(-1);

    public void ButClick_ListNext() => Scroll(1);

    public void ButClick_Exit() => Close();

    public void ButClick_Restore() => LeaveFor("PopRestore");

    public void ButClick_FileCheck() => LeaveFor("PopFileCheck");

    public void ButClick_AllDefault()
    {
        SoundManager.Click();
        // A newly built GolfOption supplies the default values, while the units are named
        // outright.
        var fresh = new GolfOption();
        gOption.m_DistUnit = Units.Metres;
        gOption.m_GreenSpeed = fresh.m_GreenSpeed;
        gOption.m_ConcedeDist = fresh.m_ConcedeDist;
        gOption.m_SpeedUnit_Ball = gOption.m_SpeedUnit_Club = gOption.m_SpeedUnit_Wind = Units.MetresPerSecond;
        gOption.m_Sound_Back = gOption.m_Sound_Voice = gOption.m_Sound_Effect = fresh.m_Sound_Effect;
        foreach (bool withBall in (ReadOnlySpan<bool>)[true, false])
        {
            for (int group = 0; group < Clubs.GroupCount; group++)
            {
                // Both methods return a reference to the stored value, so assigning to the call
                // writes the option itself.
                gOption.DistanceFactor(withBall, group) = fresh.DistanceFactor(withBall, group);
                gOption.AngleCorrection(withBall, group) = fresh.AngleCorrection(withBall, group);
            }
        }
        gOption.FileSave();
        // The sound page has to be told, after the levels have changed, because it does not reread
        // them in each frame as the unit and club pages do.
        m_TabView[SoundTab].Get<OptionMain_Sound>()?.Event_Default();
    }

    protected override void OnOpen()
    {
        BaseText_Init();
        List_Init();
        TabView_Select(0);
    }

    protected override void OnFrame() => List_Update();

    private void BaseText_Init()
    {
        foreach (var (label, text) in m_BaseText.Zip(BaseTexts))
            label.Text = text.Current;
    }

    private void List_Init()
    {
        m_ListStr = [.. Entries.Select(entry => entry.Current)];
        // Eight entries and six rows give a range of 0 to 2, which keeps FirstEntry + row inside
        // the list.
        m_ListSlider.SetRange(0, Entries.Length - RowCount);
    }

    private void List_Update()
    {
        for (int row = 0; row < RowCount; row++)
            m_ListText[row].Text = m_ListStr[FirstEntry + row];

        // With entry 1 selected and the list scrolled by 2, the slot is -1. A null result means
        // that the selected entry is out of sight, and the mark is hidden.
        var selectedRow = m_ListObject.Slot(m_List_SelNum - FirstEntry);
        m_List_SelMesh.Active = selectedRow is not null;
        if (selectedRow is not null)
            m_List_SelMesh.Position = selectedRow.Position;
    }

    private void TabView_Select(int nSlot) => m_TabView.ShowOnly(m_List_SelNum = nSlot);

    private void Scroll(int rows)
    {
        SoundManager.Click();
        // The sum is not checked here; the range set in List_Init is relied on to bound it.
        m_ListSlider.Value = FirstEntry + rows;
    }

    private void LeaveFor(string scene)
    {
        Close();
        Scenes.Add(scene);
    }
}
