namespace Crestoval.Engine;

/// <summary>
/// Plays one of its clips at a time, in scaled seconds. A trigger is the name of the clip that it starts.
/// </summary>
public sealed class ClipPlayer(params Clip[] clips) : Component
{
    private float seconds;
    private int nextCue;

    public float Speed { get; set; } = 1;

    public Clip? Current { get; private set; }

    /// <summary>Cuts to the start of a clip at once; an unknown name changes nothing.</summary>
    public void Play(string name)
    {
        if (Array.Find(clips, clip => clip.Name == name) is not { } wanted)
            return;
        (Current, nextCue) = (wanted, 0);
        MoveTo(wanted, 0);
    }

    protected internal override void OnFrame()
    {
        if (Current is { } clip && seconds < clip.Seconds)
            MoveTo(clip, MathF.Min(seconds + Speed * Clock.Delta, clip.Seconds));
    }

    private void MoveTo(Clip clip, float time)
    {
        seconds = time;
        clip.Pose(time);
        while (nextCue < clip.Cues.Count && clip.Cues[nextCue].Seconds <= time)
            clip.Cues[nextCue++].Call();
    }
}
