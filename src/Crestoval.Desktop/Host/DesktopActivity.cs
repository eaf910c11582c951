namespace Crestoval.Desktop;

/// <summary>
/// The desktop's activity. It speaks through espeak-ng, needs no permissions, and never runs an installer.
/// </summary>
public sealed class DesktopActivity(Action<string> log, string speechProgram = "espeak-ng") : QuietActivity, IDisposable
{
    // The synthesiser's normal pitch, on its scale of 0 to 99, and its normal pace in words a minute.
    private const int NormalPitch = 50, NormalPace = 175;

    /// <summary>About as loud as the recorded voices are at their default volume.</summary>
    private const int Amplitude = 40;

    private readonly SpeechProcess speaker = new(speechProgram, log);
    private Pronunciation pronunciation = Pronunciation.For("US");
    private int pitch = NormalPitch, pace = NormalPace;

    public override void TTS_Pitch(string tenths) => pitch = Scaled(NormalPitch, tenths);

    public override void TTS_SpeechRate(string tenths) => pace = Scaled(NormalPace, tenths);

    public override void TTS_SetLang(string language) => pronunciation = Pronunciation.For(language);

    public override void TTS_Play(string sentence) => speaker.Say(
        FormattableString.Invariant($"-v {pronunciation.Voice}+f3 -p {pitch} -s {pace} -a {Amplitude} -b 1"),
        pronunciation.Spell(sentence));

    public void Dispose() => speaker.Dispose();

    private static int Scaled(int normal, string tenths) =>
        normal * Numbers.ParseWhole(tenths) / 10 ?? normal;
}
