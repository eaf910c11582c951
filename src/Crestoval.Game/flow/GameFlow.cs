namespace Crestoval.Game;

/// <summary>The two roads that many screens take: back to the mode menu, and into play.</summary>
public static class GameFlow
{
    public static void OpenMenu()
    {
        gPlay.m_ViewMode = _VIEW_MODE.SELECT;
        Scenes.Load("GameSelect01");
    }

    /// <summary>Plays the selected mode on the selected hole.</summary>
    public static void StartPlay()
    {
        gPlay.m_ViewMode = _VIEW_MODE.PLAY;
        Scenes.Load("PopLoading");
    }
}
