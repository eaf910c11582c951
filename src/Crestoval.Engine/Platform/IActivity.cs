namespace Crestoval.Engine;

/// <summary>The application's activity: what the host does for the game. No call waits for its result.</summary>
public interface IActivity
{
    /// <summary>Sets the pitch of speech, in tenths of the normal one.</summary>
    void TTS_Pitch(string tenths);

    /// <summary>Sets the pace of speech, in tenths of the normal one.</summary>
    void TTS_SpeechRate(string tenths);

    /// <summary>Sets the language of speech: "US", "KOREAN", "JAPANESE" or "SIMPLIFIED_CHINESE".</summary>
    void TTS_SetLang(string language);

    /// <summary>Speaks a sentence in place of whatever is being spoken.</summary>
    void TTS_Play(string sentence);

    void BluetoothOff(string argument);

    void BluetoothOn(string argument);

    /// <summary>Asks for the version names of the installed application and of an installer file.</summary>
    void VersionCode(string installerPath, IVersionReceiver receiver);

    void InstalledUpdate(string installerPath);

    bool HasPermission(string permission);

    void RequestPermissions(IReadOnlyList<string> permissions);
}

/// <summary>Takes the answer to <see cref="IActivity.VersionCode"/>, during that call or in a later frame.</summary>
public interface IVersionReceiver
{
    /// <summary>The version name of the installed application.</summary>
    void Version_NameStr1(string name);

    /// <summary>The version name of the installer file.</summary>
    void Version_NameStr2(string name);
}
