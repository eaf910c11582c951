namespace Crestoval.Engine;

/// <summary>The loudspeakers. An output follows the gain of each source for as long as it sounds.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip in place of whatever the source was playing.</summary>
    void Play(AudioSource source, AudioClip clip);

    void Stop(AudioSource source);
}
