using System.Buffers;
using Raylib_cs;

namespace Crestoval.Desktop;

/// <summary>Plays the game's audio sources on the sound card: short clips from memory, loops as streams.</summary>
public sealed unsafe class RaylibAudio(Action<string> log) : IAudioOutput, IDevice, IDisposable
{
    /// <summary>Frames in each half of a stream's buffer: enough to play on while a scene loads.</summary>
    private const int StreamBufferFrames = 32768;

    private const string FileType = ".ogg";

    private readonly Dictionary<AudioSource, IVoice> voices = [];
    private readonly Dictionary<AudioClip, Sound> decoded = [];
    private bool? isOpen;

    private interface IVoice : IDisposable
    {
        /// <summary>Keeps it sounding, at a gain from 0 to 1.</summary>
        void Sustain(float gain);
    }

    /// <summary>The sound card is opened when it is first needed.</summary>
    private bool IsReady => isOpen ??= Open();

    public void Play(AudioSource source, AudioClip clip)
    {
        if (!IsReady)
            return;
        Stop(source);
        voices[source] = source.Loop ? new Looping(clip, GainOf(source)) : new OneShot(Decode(clip), GainOf(source));
    }

    public void Stop(AudioSource source)
    {
        if (voices.Remove(source, out var voice))
            voice.Dispose();
    }

    public void Tick()
    {
        if (!IsReady)
            return;
        foreach (var (source, voice) in voices)
            voice.Sustain(GainOf(source));
    }

    public void Dispose()
    {
        foreach (var source in voices.Keys)
            Stop(source);
        foreach (var sound in decoded.Values)
            Raylib.UnloadSound(sound);
        decoded.Clear();
        if (isOpen == true)
            Raylib.CloseAudioDevice();
        isOpen = false;
    }

    private static float GainOf(AudioSource source) =>
        source.GainAt((Graphics.Camera?.Owner ?? source.Owner).Position);

    private bool Open()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        AlsaMessages.Silence();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log("No sound card was found: the game plays without sound.");
            return false;
        }
        Raylib.SetAudioStreamBufferSizeDefault(StreamBufferFrames);
        return true;
    }

    private Sound Decode(AudioClip clip)
    {
        if (!decoded.TryGetValue(clip, out var sound))
        {
            var wave = Raylib.LoadWaveFromMemory(FileType, clip.Ogg);
            decoded[clip] = sound = Raylib.LoadSoundFromWave(wave);
            Raylib.UnloadWave(wave);
        }
        return sound;
    }

    /// <summary>Plays an alias, so that two sources can sound the same clip at once.</summary>
    private sealed class OneShot : IVoice
    {
        private readonly Sound alias;

        public OneShot(Sound sound, float gain)
        {
            alias = Raylib.LoadSoundAlias(sound);
            Sustain(gain);
            Raylib.PlaySound(alias);
        }

        public void Sustain(float gain) => Raylib.SetSoundVolume(alias, gain);

        public void Dispose() => Raylib.UnloadSoundAlias(alias);
    }

    private sealed class Looping : IVoice
    {
        // The stream decodes from these bytes for as long as it plays, so they must not move.
        private readonly MemoryHandle pinned;
        private readonly Music stream;

        public Looping(AudioClip clip, float gain)
        {
            pinned = clip.Ogg.AsMemory().Pin();
            using var fileType = FileType.ToUtf8Buffer();
            stream = Raylib.LoadMusicStreamFromMemory(fileType.AsPointer(), (byte*)pinned.Pointer, clip.Ogg.Length);
            Raylib.SetMusicVolume(stream, gain);
            Raylib.PlayMusicStream(stream);
        }

        public void Sustain(float gain)
        {
            Raylib.SetMusicVolume(stream, gain);
            Raylib.UpdateMusicStream(stream);
        }

        public void Dispose()
        {
            Raylib.UnloadMusicStream(stream);
            pinned.Dispose();
        }
    }
}
