namespace Crestoval.Tests;

/// <summary>An activity and an audio output that write down what they are asked to do.</summary>
public sealed class RecordingHost : IActivity, IAudioOutput
{
    /// <summary>Each call of the activity, as its name, a blank and its argument.</summary>
    public List<string> Calls { get; } = [];

    /// <summary>The names of the clips played.</summary>
    public List<string> Played { get; } = [];

    public HashSet<string> Granted { get; } = [];

    /// <summary>Who waits for the answer to the last version query.</summary>
    public IVersionReceiver? VersionReceiver { get; private set; }

    public void TTS_Pitch(string tenths) => Calls.Add($"TTS_Pitch {tenths}");

    public void TTS_SpeechRate(string tenths) => Calls.Add($"TTS_SpeechRate {tenths}");

    public void TTS_SetLang(string language) => Calls.Add($"TTS_SetLang {language}");

    public void TTS_Play(string sentence) => Calls.Add($"TTS_Play {sentence}");

    public void BluetoothOff(string argument) => Calls.Add($"BluetoothOff {argument}");

    public void BluetoothOn(string argument) => Calls.Add($"BluetoothOn {argument}");

    public void VersionCode(string installerPath, IVersionReceiver receiver)
    {
        Calls.Add($"VersionCode {installerPath}");
        VersionReceiver = receiver;
    }

    public void InstalledUpdate(string installerPath) => Calls.Add($"InstalledUpdate {installerPath}");

    public bool HasPermission(string permission) => Granted.Contains(permission);

    public void RequestPermissions(IReadOnlyList<string> permissions) =>
        Calls.Add($"RequestPermissions {string.Join(' ', permissions)}");

    public void Play(AudioSource source, AudioClip clip) => Played.Add(clip.Name);

    public void Stop(AudioSource source) { }
}
