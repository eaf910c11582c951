/*
 * Runs as a state machine that OnFrame moves on. With files to restore it goes from PauseBefore
 * through RestoreDue, Restoring and PauseAfter to Listing; without any it starts at Listing. A
 * failed copy waits in ErrorShown until the message box is clicked, and then goes on to PauseAfter
 * all the same. Listing refills the course list and loads the next scene, and Done keeps that from
 * happening again.
 */
namespace Crestoval.Game;

/// <summary>Reads the course data's version and builds the course list, after restoring any files given.</summary>
public sealed class Game_Update3 : Component
{
    private const float PauseSeconds = 1;
    private const float CheckSeconds = 0.25f;

    private static readonly Phrase FileErrorText = new(
        "File Error\n\n Please contact the Center near a/s",
        "파일에 오류있습니다.\n\n 가까운 A/S 센터를 방문해주세요!",
        "ファイルにダメージが発生しました。\n\nサービスセンターにお問い合わせ下さい。",
        "文件出错，\n\n请访问附近的售后中心！");

    public required SceneObject m_MsgBox_Mesh;
    public required Label m_MsgBox_CapText, m_MsgBox_ButText;

    /// <summary>The files to restore; they have to be here before the component starts.</summary>
    public readonly List<GolfReturn> m_CourseFile_List = [];

    private State m_State;
    /// <summary>
    /// Seconds spent in the current state. Enter sets it back to 0, so a state changed in any other
    /// way would inherit the old time.
    /// </summary>
    private float m_StateTimes;
    private PacedCopy? restore;

    /// <summary>
    /// The order counts: a pause ends by adding 1 to the state, so RestoreDue has to follow
    /// PauseBefore, and Listing PauseAfter.
    /// </summary>
    private enum State { ErrorShown = -1, PauseBefore, RestoreDue, Restoring, PauseAfter, Listing, Done }

    public void MsgBox_ButClick()
    {
        m_MsgBox_Mesh.Active = false;
        Enter(State.PauseAfter);
    }

    protected override void OnStart()
    {
        m_MsgBox_ButText.Text = GolfLangString.But_OkCancel(CurrentLanguage, true);
        m_MsgBox_Mesh.Active = false;
        Enter(m_CourseFile_List.Count > 0 ? State.PauseBefore : State.Listing);
    }

    protected override void OnFrame()
    {
        m_StateTimes += Clock.Delta;
        switch (m_State)
        {
            // The time condition covers both pauses; until it holds, no case matches and the frame
            // does nothing.
            case State.PauseBefore or State.PauseAfter when m_StateTimes > PauseSeconds:
                Enter(m_State + 1);
                break;
            case State.RestoreDue:
                // Created before Restoring is entered, which relies on it not being null.
                restore = new PacedCopy(m_CourseFile_List, CheckSeconds);
                Enter(State.Restoring);
                break;
            case State.Restoring:
                ContinueRestore(restore!);
                break;
            case State.Listing:
                CourseFolders.LoadInstalledVersion();
                // Emptied first, so that running this scene again does not list the courses twice.
                gCourse.m_CourseData_List.Clear();
                gCourse.m_CourseData_List.AddRange(BuiltInCourses.Create());
                Scenes.Load("Game_Update4");
                Enter(State.Done);
                break;
        }
    }

    protected override void OnGui()
    {
        if (gCompile.IsDeveloper)
            DeveloperRows.Draw("[ 자동 복구 정보 ]", $"복구 수 : {restore?.Index ?? 0} / {m_CourseFile_List.Count}");
    }

    private void ContinueRestore(PacedCopy running)
    {
        // A copy still running needs no case: the state stays Restoring, and the next frame
        // advances it again.
        switch (running.Advance(Clock.Delta))
        {
            case CopyStatus.Complete:
                Enter(State.PauseAfter);
                break;
            case CopyStatus.Failed:
                m_MsgBox_CapText.Text = FileErrorText.Current;
                m_MsgBox_Mesh.Active = true;
                Enter(State.ErrorShown);
                break;
        }
    }

    private void Enter(State state) => (m_State, m_StateTimes) = (state, 0);
}
