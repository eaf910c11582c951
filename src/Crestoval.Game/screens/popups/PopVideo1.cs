namespace Crestoval.Game;

/// <summary>Holds the place of a swing replay: it clears the screen while it is open, and plays nothing.</summary>
public sealed class PopVideo1 : PopUp
{
    private SceneObject? m_MainInterface;

    protected override ref bool OpenFlag => ref gViewDlg.m_Pop_Video1;

    protected override void OnOpen()
    {
        m_MainInterface = Scenes.Find("GAMEPLAY_LONG");
        m_MainInterface?.Active = false;
        Scenes.Find("GAMEPLAY_CLUB_ANALYSIS")?.Get<GamePlay_ClubAnalysis>()?.Dialog_Close();
    }

    protected override void OnDestroy()
    {
        m_MainInterface?.Active = true;
        base.OnDestroy();
        if (CurrentPlayer is { m_StateEx: _USER_STATEEX.VIDEO_PLAY } player)
            player.m_StateEx = _USER_STATEEX.NEXT_CHECK;
    }
}
