/*
 * Waits for gClubAnalysis.m_Event_Init, then fills the four sections from the last shot and shows
 * the panels for its club. While shown, it checks PlayGoesOn each frame and closes as soon as that
 * holds. Opening and closing both go through SetShown, which keeps the flags in gViewDlg and
 * gClubAnalysis in step with the panels.
 */
namespace Crestoval.Game;

/// <summary>
/// Shows how the last shot was swung, from the moment the next one is set up until play goes on. Each array of widgets
/// has one for the full-swing panel and one for the putter panel.
/// </summary>
public sealed partial class GamePlay_ClubAnalysis : Component
{
    /// <summary>
    /// Places in m_DialogMesh; the first two also serve for the arrays of widgets.
    /// </summary>
    public const int SwingPanel = 0, PutterPanel = 1, ArrowPanel = 2;

    private static readonly Phrase Title = new("Analysis", Japanese: "スイング解析", Chinese: "球杆分析");
    private static readonly Phrase ClubFace = new("Club Face", Japanese: "クラブフェース", Chinese: "棒头击球面");
    private static readonly Phrase Distance = new("Distance", Japanese: "距離", Chinese: "距离", Taiwanese: "距離");
    private static readonly Phrase SwingTempo = new("Swing Tempo", Japanese: "スイングテンポ", Chinese: "挥杆速度");
    private static readonly Phrase SwingPath = new("Swing Path", Japanese: "スイング軌道", Chinese: "挥杆轨迹");

    public bool m_DialogShow { get; private set; }

    public required SceneObject[] m_DialogMesh { get; init; }

    public required Label[] m_TitleCap { get; init; }

    public required Label[] m_ClubFace_Cap { get; init; }

    public required Label[] m_Distance_Cap { get; init; }

    public required Label[] m_SwingTempo_Cap { get; init; }

    public required Label m_SwingPath_Cap { get; init; }

    public required Image[] m_ClubFace_Dir { get; init; }

    public required Image[] m_ClubFace_Line1 { get; init; }

    public required Image[] m_ClubFace_Img { get; init; }

    public required Label[] m_ClubFace_Ang { get; init; }

    public required Label[] m_Distance_Num { get; init; }

    public required Label[] m_SwingTempo_Ratio { get; init; }

    public required Label[] m_SwingTempo_Back { get; init; }

    public required Label[] m_SwingTempo_Down { get; init; }

    /// <summary>
    /// True once one of these dialogs is up, the ball moves or the ready state has left Idle.
    /// Having no current ball does not count as movement.
    /// </summary>
    private static bool PlayGoesOn =>
        gViewDlg.m_Pop_BlueTooth1 || gViewDlg.m_Pop_BlueTooth2 || gViewDlg.m_Pop_ClubSelect || gViewDlg.m_Pop_GameExit
        || gViewDlg.m_Pop_Mulligan || gViewDlg.m_Pop_ScoreCard || gViewDlg.m_Pop_MsgBox01
        || gViewDlg.m_PopOpiton_Putting
        || CurrentBall?.m_State == _BALL_STATE.MOVE || m_SenData.m_Ready_State != ReadyStage.Idle;

    public void Dialog_Close() => SetShown(false);

    protected override void OnStart()
    {
        Dialog_Close();
        Write(m_TitleCap, Title.Current);
        Write(m_ClubFace_Cap, ClubFace.Current);
        Write(m_Distance_Cap, Distance.Current);
        Write(m_SwingTempo_Cap, SwingTempo.Current);
        m_SwingPath_Cap.Text = SwingPath.Current;
        // Drops a request raised before this start, so the dialog stays closed until the next one.
        gClubAnalysis.m_Event_Init = false;
    }

    protected override void OnFrame()
    {
        if (gClubAnalysis.m_Event_Init)
        {
            // Cleared so that one request fills the sections once. With m_Active false they are
            // still filled, but the dialog is closed.
            gClubAnalysis.m_Event_Init = false;
            FillFace();
            FillDistance();
            FillTempo();
            FillPath();
            SetShown(gClubAnalysis.m_Active);
        }
        // Comes after the opening, so a dialog requested while play already goes on closes within
        // the same frame.
        if (m_DialogShow && PlayGoesOn)
            Dialog_Close();
    }

    protected override void OnDestroy() => Dialog_Close();

    private static void Write(Label[] labels, string text)
    {
        foreach (var label in labels)
            label.Text = text;
    }

    private void SetShown(bool isShown)
    {
        m_DialogShow = gViewDlg.m_Pop_ClubAnalysis = gClubAnalysis.m_Event_Show = isShown;
        // A putt shows only its own panel, and another club the swing panel together with the
        // arrows. Closing switches off all three, whatever the club.
        bool isPutt = gShotData.m_Club == _GOLF_CLUB.PUTTER;
        m_DialogMesh[PutterPanel].Active = isShown && isPutt;
        m_DialogMesh[SwingPanel].Active = m_DialogMesh[ArrowPanel].Active = isShown && !isPutt;
    }
}
