namespace Crestoval.Game;

/// <summary>The component of a small scene that is shown on top of the loaded ones.</summary>
public abstract class PopUp : Component
{
    private bool isOpen;

    /// <summary>The flag of <see cref="GolfViewDlg"/> that is up while this pop-up is open, if it has one.</summary>
    protected virtual ref bool OpenFlag => ref isOpen;

    protected virtual string SceneName => GetType().Name;

    /// <summary>What a closing button does: the click, then <see cref="Dismiss"/>.</summary>
    public void Close()
    {
        SoundManager.Click();
        Dismiss();
    }

    /// <summary>Takes the pop-up away without a sound.</summary>
    public void Dismiss()
    {
        Owner.Destroy();
        Scenes.Unload(SceneName);
    }

    /// <summary>Fills in the pop-up, once, when it starts.</summary>
    protected virtual void OnOpen() { }

    protected sealed override void OnStart()
    {
        OpenFlag = true;
        OnOpen();
    }

    protected override void OnDestroy() => OpenFlag = false;
}
