/*
 * Takes the player from the end of one game to the start of the next. OnStart clears the course
 * and user state, sets out the panels and then, unless the edition stays on the menu, starts
 * putting practice through the same method as its button. Each mode button ends in Select, which
 * writes the choice to gPlay and gCourse and leaves the menu; all but putting practice pass the
 * check in SelectWithSensor first. Meanwhile OnFrame takes up a language change flagged in gPlay
 * and keeps the key marker on the chosen panel.
 */
using static Crestoval.Game._GAME_MODE;

namespace Crestoval.Game;

/// <summary>The mode menu. Unless the edition stays on it, it passes straight into putting practice.</summary>
public sealed class GameSelect01 : Component
{
    private const float FirstPanelX = -450, PanelStep = 300, PanelY = 30;

    /// <summary>
    /// The order counts: a mode's index here is also its index in m_ModeNameCap and m_ModeKey_Pos,
    /// so a mode that is added or moved needs the scene's arrays changed to match.
    /// </summary>
    private static readonly (_GAME_MODE Mode, Phrase Caption)[] Panels =
    [
        (PUTTING_PRACTICE, new("PUTTING\nPRACTICE", "퍼팅 연습", "パター練習", "推杆练习")),
        (GAME_LONG, new("DRIVING RANGE", "장타 연습", "打球練習", "练习场")),
        (STROKE_APPROACH, new("APPROACH", "어프로치 게임", "アプローチゲーム", "切杆游戏 ")),
        (GAME_STROKE, new("STROKE", "스트로크 게임", "ストロークゲーム", "比赛游戏")),
    ];

    public required Label m_VersionText;

    // The four panels, their captions, and the places of the marker that the sensor's keys move among them.
    public required SceneObject[] m_ModeMesh;
    public required Label[] m_ModeNameCap;
    public required SceneObject[] m_ModeKey_Pos;
    public required SceneObject m_ModeKey_Mesh;

    /// <summary>Every mode but putting practice is closed until a sensor is active.</summary>
    public static bool AllModesOpen => HasSensor || Platform.Kind == PlatformKind.Editor;

    private static bool HasSensor => m_SenMgr?.m_strActiveID is not null;

    public void ButClick_Putting() => Select(PUTTING_PRACTICE, BuiltInCourses.PracticeGreen);

    // The range has one hole marked in metres and one in yards.
    public void ButClick_Long() =>
        SelectWithSensor(GAME_LONG, BuiltInCourses.DrivingRange, holeSlot: gOption.m_DistUnit == Units.Metres ? 0 : 1);

    public void ButClick_StrokeNew() => SelectWithSensor(GAME_STROKE, BuiltInCourses.Brenmoor);

    public void ButClick_StrokeApproach() => SelectWithSensor(STROKE_APPROACH, BuiltInCourses.Brenmoor);

    public void ButClick_StrokePutting() => SelectWithSensor(STROKE_PUTTING, BuiltInCourses.Brenmoor);

    public void ButClick_MiniPutShort() => SelectWithSensor(MINI_PUTSHORT, BuiltInCourses.PracticeGreen);

    public void ButClick_MiniPutLong() => SelectWithSensor(MINI_PUTLONG, BuiltInCourses.PracticeGreen);

    public void ButClick_Language(int nNum)
    {
        SoundManager.Click();
        var language = (_LANG_MODE)nNum;
        // A number outside KOREA to CHINA falls back to English. The mode is set first, because
        // the save and the new captions below depend on it.
        gPlay.m_LangMode = language is >= _LANG_MODE.KOREA and <= _LANG_MODE.CHINA ? language : _LANG_MODE.ENGLISH;
        gPlay.LangMode_FileSave();
        TakeUpLanguage();
    }

    public void ButClick_Option() => OpenOverMenu("OptionMain");

    public void ButClick_Exit() => OpenOverMenu("PopExitGame");

    public void CourseData_LoadingClear()
    {
        CourseFolders.Empty(CourseFolders.Loading);
        CourseFolders.Empty(CourseFolders.PackageExport);
    }

    protected override void OnStart()
    {
        TakeUpLanguage();
        m_VersionText.Text = "Ver." + Platform.Version;
        foreach (var (slot, panel) in m_ModeMesh.Index())
        {
            panel.Active = true;
            // Slots 0 to 3 land at x = -450, -150, 150 and 450, a row centred on zero.
            panel.LocalPosition = new Vector3(FirstPanelX + slot * PanelStep, PanelY, 0);
        }

        gCourse.m_HolePlay_Cnt = 0;
        gUser.ClearAll();
        m_SenInfo.m_MainSenser_LoopUse = true;
        CourseData_LoadingClear();
        // Comes last because it can start play at once, and the resets above have to be done
        // before a game begins.
        if (!gCompile.StaysOnMenu)
            ButClick_Putting();
    }

    protected override void OnFrame()
    {
        if (gPlay.m_LangChange)
        {
            // Lowered here so that one change is saved and shown once, not again on every frame.
            gPlay.m_LangChange = false;
            gPlay.LangMode_FileSave();
            TakeUpLanguage();
        }

        m_ModeKey_Mesh.Active = HasSensor;
        // Gives -1 when the key selection is a mode without a panel, such as STROKE_PUTTING; the
        // marker then keeps its last place.
        int marked = Array.FindIndex(Panels, panel => panel.Mode == gPlay.m_GameMode_KeySel);
        if (HasSensor && marked >= 0)
            m_ModeKey_Mesh.Position = m_ModeKey_Pos[marked].Position;
    }

    private static void SelectWithSensor(_GAME_MODE mode, int course, int holeSlot = 0)
    {
        // A closed mode ignores the press without even a click sound. In the editor the modes are
        // open with no sensor at all.
        if (!AllModesOpen)
            return;
        SoundManager.Click();
        Select(mode, course, holeSlot);
    }

    private static void Select(_GAME_MODE mode, int course, int holeSlot = 0)
    {
        gPlay.m_GameMode = mode;
        gCourse.m_Course_Select = course;
        gCourse.m_Hole_Select = holeSlot;
        // These two go straight into play with the course and hole stored above. The other modes
        // pass through a setup scene, and the view mode is switched before that scene is loaded.
        if (mode is PUTTING_PRACTICE or GAME_LONG)
        {
            GameFlow.StartPlay();
            return;
        }
        gPlay.m_ViewMode = _VIEW_MODE.SETUP;
        Scenes.Load(mode.IsMiniPutting() ? "GameSetup_Mini01" : "GameSetup_Stroke");
    }

    private static void OpenOverMenu(string scene)
    {
        SoundManager.Click();
        // The click sounds either way, but outside the SELECT view no scene is added.
        if (gPlay.m_ViewMode == _VIEW_MODE.SELECT)
            Scenes.Add(scene);
    }

    private void TakeUpLanguage()
    {
        SoundManager.Instance?.Voice_SetLang(CurrentLanguage);
        // Zip stops at the shorter list, so a label beyond the four modes keeps the text it has.
        foreach (var (caption, panel) in m_ModeNameCap.Zip(Panels))
            caption.Text = panel.Caption.Current;
    }
}
