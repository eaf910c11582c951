namespace Crestoval.Engine;

/// <summary>An activity that holds every permission, says nothing, and never finds an installer newer.</summary>
public class QuietActivity : IActivity
{
    public virtual void TTS_Pitch(string tenths) { }

    public virtual void TTS_SpeechRate(string tenths) { }

    public virtual void TTS_SetLang(string language) { }

    public virtual void TTS_Play(string sentence) { }

    public virtual void BluetoothOff(string argument) { }

    public virtual void BluetoothOn(string argument) { }

    public virtual void VersionCode(string installerPath, IVersionReceiver receiver)
    {
        receiver.Version_NameStr1(Platform.Version);
        receiver.Version_NameStr2(Platform.Version);
    }

    public virtual void InstalledUpdate(string installerPath) { }

    public virtual bool HasPermission(string permission) => true;

    public virtual void RequestPermissions(IReadOnlyList<string> permissions) { }
}
