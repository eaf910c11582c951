namespace Crestoval.Game;

/// <summary>
/// The developer's overlay. F10 shows and hides it and F9 turns its pages: as buttons in every view, and as keys in
/// play.
/// </summary>
public sealed partial class MainProcessor_DebugKey : Component
{
    /// <summary>The page that also shows the hole's drop areas.</summary>
    public const int EditionPage = 5;

    /// <summary>The page that leads to the tuning and the swing analysis.</summary>
    public const int SelectorPage = 6;

    // The last page is reached only with the button.
    private const int LastPageByKey = 10, LastPage = 11;

    private static readonly Rect NextPageButton = new(346, 10, 58, 60), ShowButton = new(406, 10, 58, 60);

    private readonly List<SceneObject> m_DropLine = [];

    protected override void OnFrame()
    {
        if (gCompile.IsDeveloper && gPlay.m_ViewMode == _VIEW_MODE.PLAY)
            Debug_Input();
    }

    protected override void OnGui()
    {
        if (!gCompile.IsDeveloper)
            return;
        if (Gui.Button(NextPageButton, "F9"))
            TurnPage(LastPage);
        if (Gui.Button(ShowButton, "F10"))
            ToggleOverlay();
        if (!m_DebugKey_Show)
            return;

        if (!IsToolOpen)
            Debug_Base();
        PageOf(m_DebugKey_Type)?.Invoke();
    }

    /// <summary>Page 0 tells what the panels were last laid for, and the sensor controller draws page 4.</summary>
    private Action? PageOf(int type) => type switch
    {
        0 => Debug_Layout,
        1 => Debug_Text01,
        2 => Debug_Text02,
        3 => Debug_Text03,
        EditionPage => Debug_Text05,
        SelectorPage => DrawSelector,
        7 => Debug_Text07,
        8 => Debug_Text08,
        9 => Debug_Text09,
        10 => Debug_Text10,
        11 => Debug_Text11,
        _ => null,
    };

    private void Debug_Input()
    {
        if (Input.WasPressed(Key.F10))
            ToggleOverlay();
        if (Input.WasPressed(Key.F9))
            TurnPage(LastPageByKey);
    }

    private void ToggleOverlay()
    {
        m_DebugKey_Show = !m_DebugKey_Show;
        DropLine_SetActive(m_DebugKey_Show && m_DebugKey_Type == EditionPage);
    }

    private void TurnPage(int lastPage)
    {
        m_DebugKey_Type = m_DebugKey_Type < lastPage ? m_DebugKey_Type + 1 : 0;
        if (m_DebugKey_Type == EditionPage)
            DropLine_CreateObject();
        DropLine_SetActive(m_DebugKey_Type == EditionPage);
    }

    private void DropLine_CreateObject()
    {
        m_DropLine.ForEach(line => line.Destroy());
        m_DropLine.Clear();
        foreach (var area in CurrentHole?.m_DropArea_DataList ?? [])
        {
            var line = new LineRenderer(new Material(Shader.Additive))
            {
                StartColor = GuiRows.Yellow,
                EndColor = GuiRows.Yellow,
                StartWidth = 0.1f,
                EndWidth = 0.1f,
                Points = [.. area.mList],
            };
            m_DropLine.Add(Scenes.Place(new SceneObject("DropLine", line)));
        }
    }

    private void DropLine_SetActive(bool bShow)
    {
        // The lines vanish with the scene in which they were made.
        m_DropLine.RemoveAll(line => line.IsDestroyed);
        m_DropLine.ForEach(line => line.Active = bShow);
    }
}
