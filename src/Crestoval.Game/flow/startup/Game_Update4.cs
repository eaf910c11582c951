namespace Crestoval.Game;

/// <summary>The last start-up scene: a short pause before the mode menu.</summary>
public sealed class Game_Update4 : Component
{
    private const float ShowSeconds = 0.5f;

    private float m_LoadTimes;

    protected override void OnFrame()
    {
        m_LoadTimes += Clock.Delta;
        if (m_LoadTimes <= ShowSeconds)
            return;
        gPlay.m_GameMode = _GAME_MODE.NO;
        GameFlow.OpenMenu();
    }
}
