namespace Crestoval.Content;

/// <summary>The tab at the window's right edge, and the row of entries that it opens.</summary>
internal static class TabMenu
{
    public const float Side = 52;

    /// <summary>Just above the sensor's picture.</summary>
    private static readonly float Rise = Theme.SensorPictureSize.Y + Theme.Gap;

    public static SceneObject Build()
    {
        var menu = new Main_Menu
        {
            m_ObjTab = Slot().Hidden(),
            m_ObjOption = Slot(),
            m_ObjSenser = Slot(),
            m_ObjPrev = Slot(),
            m_ObjExit = Slot(),
        };
        var row = Stack(
            menu.m_ObjTab.Holding(Entry("Tab", menu.ButClick_Tab, Icons.Menu)),
            menu.m_ObjOption.Holding(Entry("TabOption", menu.ButClick_Option, Icons.Settings)),
            menu.m_ObjSenser.Holding(Entry("TabSensor", menu.ButClick_Senser, Icons.Bluetooth)),
            menu.m_ObjPrev.Holding(Entry("TabPrevious", menu.ButClick_Prev, Icons.Undo)),
            menu.m_ObjExit.Holding(Entry("TabExit", menu.ButClick_Exit, Icons.Power)));
        // In play it keeps just above the sensor's picture, wherever that stands at the window's edge.
        void Lift() => row.At(0, gPlay.m_ViewMode == _VIEW_MODE.PLAY ? SensorPicturePlace.TabRise : 0);
        return Screen("MAIN_MENU", Layer.Panels,
            row.Dock(Edge.BottomRight, 0, Rise).With(new Binding(Lift)).Laying(PanelLayout.Step.Tab, Lift)).With(menu);
    }

    private static SceneObject Entry(string name, Action click, Icon icon) =>
        PanelButton(name, click, Side, Side, Symbol(icon));
}
