namespace Crestoval.Game;

/// <summary>The door into the play scene: it replaces whatever was loaded, and raises the loading flags.</summary>
public sealed class PopLoading : PopUp
{
    protected override ref bool OpenFlag => ref gViewDlg.m_Pop_Loading;

    protected override void OnOpen()
    {
        Scenes.Load("GamePlay_Base");
        gViewDlg.m_Pop_Loading2 = true;
    }
}
