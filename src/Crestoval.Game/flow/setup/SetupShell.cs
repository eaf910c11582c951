namespace Crestoval.Game;

/// <summary>The frame of a set-up screen: its title, its tabs with their pages, and the ways out.</summary>
public abstract class SetupShell : Component
{
    /// <summary>The title, the heading that repeats the selected tab's caption, and the exit caption.</summary>
    public required Label m_TitleCap, m_SelectCap, m_Button_Exit;

    // For each tab: its highlight, its caption and its page.
    public required SceneObject[] m_TabMode_Back;
    public required Label[] m_TabMode_Cap;
    public required SceneObject[] m_TabMode_Mesh;

    public int m_TabMode_Num { get; private set; }

    public void ButClick_Start()
    {
        SoundManager.Click();
        if (gCourse.CourseData_GetSelect() is not null)
            GameFlow.StartPlay();
    }

    public void ButClick_Exit()
    {
        SoundManager.Click();
        GameFlow.OpenMenu();
    }

    /// <summary>The tabs themselves, and the pages' previous and next buttons.</summary>
    public void ButClick_TabModeChange(int nTabNum)
    {
        SoundManager.Click();
        TabMode_Change(nTabNum);
    }

    protected void Show(string title, params ReadOnlySpan<string> tabCaptions)
    {
        m_TitleCap.Text = title;
        for (int tab = 0; tab < tabCaptions.Length; tab++)
            m_TabMode_Cap[tab].Text = tabCaptions[tab];
        m_Button_Exit.Text = CurrentLanguage == _LANG_MODE.JAPAN ? "ゲーム終了" : GolfLangString.But_Out(CurrentLanguage);
        TabMode_Change(0);
    }

    private void TabMode_Change(int nTabNum)
    {
        m_TabMode_Num = nTabNum;
        foreach (var (tab, caption) in m_TabMode_Cap.Index())
        {
            bool isSelected = tab == nTabNum;
            caption.Color = isSelected ? Color.Black : Color.White;
            m_TabMode_Back[tab].Active = m_TabMode_Mesh[tab].Active = isSelected;
            if (isSelected)
                m_SelectCap.Text = caption.Text;
        }
    }
}
