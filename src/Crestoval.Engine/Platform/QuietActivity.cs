/*
 * Answers the game's requests without a real host: the speech methods are empty but can be
 * overridden, and the Bluetooth switch goes to the platform's bridge, if there is one.
 */
namespace Crestoval.Engine;

/// <summary>An activity that holds every permission, says nothing, and never finds an installer newer.</summary>
public class QuietActivity : IActivity
{
    public virtual void TTS_Pitch(string tenths) { }

    public virtual void TTS_SpeechRate(string tenths) { }

    public virtual void TTS_SetLang(string language) { }

    public virtual void TTS_Play(string sentence) { }

    public void BluetoothOff(string argument) => Platform.Bluetooth?.SetPower(false);

    public void BluetoothOn(string argument) => Platform.Bluetooth?.SetPower(true);

    public void VersionCode(string installerPath, IVersionReceiver receiver)
    {
        // Both answers arrive before this call returns, so the receiver must be ready for them
        // when it asks; being the same text, they compare as equal.
        receiver.Version_NameStr1(Platform.Version);
        receiver.Version_NameStr2(Platform.Version);
    }

    public void InstalledUpdate(string installerPath) { }

    public bool HasPermission(string permission) => true;

    public void RequestPermissions(IReadOnlyList<string> permissions) { }
}
