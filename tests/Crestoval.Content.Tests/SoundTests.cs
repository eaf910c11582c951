/*
 * Drives the sound manager that the base class put on the stage, and checks which clips the
 * recording host receives, which sources still sound and which speech calls are made. Each test
 * has its own runtime and host, so nothing recorded carries over to the next. Time moves on only
 * through Run, which is how clip lengths and clean-up are observed.
 */
namespace Crestoval.Content.Tests;

public sealed class SoundTests : SoundAndEffects
{
    private static SoundManager Manager => SoundManager.Instance!;

    [Fact]
    public void ASoundCutsOnlyTheOneOnItsOwnSource()
    {
        Manager.Musical(Jingle.Holed);
        Manager.Voice_Ready();
        Manager.Effect_Event(EventSound.Armed);
        SoundManager.Click();

        AudioSource[] sources = [Manager.m_AudioSourceMusical, Manager.m_AudioSourceVoice, Manager.m_AudioSourceEffect];
        // Armed and Click share the effect source, so the later click replaces Armed while the
        // other two sources keep their clips.
        Assert.Equal(["Jingle/Holed", "Voice/Ready", "Button/Click"], sources.Select(source => source.Clip?.Name));
        Run(1);
        Assert.Equal([true, false, false], sources.Select(source => source.IsPlaying));
    }

    [Fact]
    public void EmptySlotsAndSlotsOutOfRangePlayNothing()
    {
        Manager.Voice_Score(0);
        Manager.Voice_SetLang(_LANG_MODE.ENGLISH);
        Manager.Voice_Area(AreaVoice.None);
        Manager.Voice_Area(9);
        Manager.Voice_Score(10);
        Manager.Voice_PutterSwing(_GOLF_CLUB.PUTTER, 4);
        Assert.Empty(Host.Played);
    }

    [Theory]
    [InlineData(_LANG_MODE.ENGLISH, "English", "US")]
    [InlineData(_LANG_MODE.KOREA, "Korea", "KOREAN")]
    [InlineData(_LANG_MODE.JAPAN, "Japan", "JAPANESE")]
    [InlineData(_LANG_MODE.CHINA, "China", "SIMPLIFIED_CHINESE")]
    [InlineData(_LANG_MODE.TAIWAN, "English", "US")]
    public void EachLanguageHasAllItsVoicesAndItsSpeech(_LANG_MODE language, string folder, string speech)
    {
        Manager.Voice_SetLang(language);
        AudioClip?[] voices =
        [
            .. Manager.m_Voice_Score, .. Manager.m_Voice_Area[..7], Manager.m_Voice_Nice[0],
            .. Manager.m_Voice_Swing, .. Manager.m_Voice_Putter,
        ];
        // A missing clip counts as length 0, which is below 0.3 and so fails.
        Assert.All(voices, voice => Assert.InRange(voice?.Length ?? 0, 0.3, 3.5));
        Manager.Voice_PutterSwing(_GOLF_CLUB.PUTTER, 1);
        Manager.Voice_PutterSwing(_GOLF_CLUB.IRON7, 3);
        // Swing indices count from zero: 1 gives Putter02 and 3 gives Swing04.
        Assert.Equal([$"Language/{folder}/Putter02", $"Language/{folder}/Swing04"], Host.Played);

        gPlay.m_LangMode = language;
        // Spoken before this test sets the Android object, so it must leave no entry in
        // Host.Calls.
        Speech.Say("unheard");
        m_AndroidJavaObject = Host;
        Speech.Say("12");
        Assert.Equal(["TTS_Pitch 10", "TTS_SpeechRate 9", $"TTS_SetLang {speech}", "TTS_Play 12"], Host.Calls);
    }

    [Fact]
    public void TheFirstManagerServesTheWholeRunAndNoOther()
    {
        var first = Manager;
        first.BackGroundEx(Ambience.Course);
        Scenes.Load("Stage");
        Run(60);
        Assert.Same(first, Assert.Single(Scenes.Components.OfType<SoundManager>()));
        Assert.True(first.m_AudioSourceBack.IsPlaying);

        // Creating another runtime clears the static instance that the first one left.
        using var nextRun = new Runtime(new HostPlatform { DataFolder = "." });
        Assert.Null(SoundManager.Instance);
    }

    [Fact]
    public void ASoundAtAPointFadesWithDistanceAndClearsItselfAway()
    {
        Manager.PlaySingle(new AudioClip("Knock", 0.5f), new Vector3(0, 0, 20), 5);
        var holder = Scenes.Roots.Single(root => root.Name.StartsWith("OneShotAudio"));
        // The gain is 5 / 20: the last argument of PlaySingle over the point's distance from the
        // origin.
        Assert.Equal(0.25f, holder.Get<AudioSource>()!.GainAt(Vector3.Zero));
        Run(0.4f);
        Assert.False(holder.IsDestroyed);
        // Together the two runs make 0.6 s, past the clip's 0.5 s.
        Run(0.2f);
        Assert.True(holder.IsDestroyed);
    }
}
