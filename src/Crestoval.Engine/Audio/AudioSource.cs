namespace Crestoval.Engine;

/// <summary>Plays one clip at a time, in real time; a new clip cuts the one before.</summary>
public sealed class AudioSource : Component
{
    private double startedAt;

    /// <summary>The clip that was started last.</summary>
    public AudioClip? Clip { get; private set; }

    /// <summary>1 is the clip's own level; a change is heard at once.</summary>
    public float Volume { get; set; } = 1;

    public bool Loop { get; init; }

    /// <summary>0 sounds the same everywhere; 1 fades with the distance from the listener.</summary>
    public float SpatialBlend { get; init; }

    /// <summary>Metres within which a spatial sound does not fade.</summary>
    public float MinDistance { get; init; } = 1;

    public bool IsPlaying => Clip is not null && (Loop || Clock.RealTime - startedAt < Clip.Length);

    /// <summary>Starts a clip from its beginning.</summary>
    public void Play(AudioClip clip)
    {
        Clip = clip;
        startedAt = Clock.RealTime;
        Platform.Audio?.Play(this, clip);
    }

    /// <summary>Silences the source until its next clip.</summary>
    public void Stop()
    {
        Clip = null;
        Platform.Audio?.Stop(this);
    }

    /// <summary>How loud the source is, from 0 to 1, for a listener at a point.</summary>
    public float GainAt(Vector3 listener)
    {
        float fading = MinDistance / MathF.Max(MinDistance, Vector3.Distance(Owner.Position, listener));
        return Math.Clamp(Volume, 0, 1) * float.Lerp(1, fading, SpatialBlend);
    }

    protected internal override void OnDestroy() => Platform.Audio?.Stop(this);
}
