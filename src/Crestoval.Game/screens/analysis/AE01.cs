namespace Crestoval.Game;

/// <summary>Takes the cues of an arrow's clips, and switches its two heads and their trails.</summary>
public sealed class AE01 : Component
{
    // A code is one of the heads plus one of the actions.
    public const int FirstHead = 1000, SecondHead = 2000;
    public const int TrailOff = 100, TrailEmpty = 110, TrailOn = 111, Hide = 200, Show = 201;

    private const float TrailSeconds = 0.2f, NoTrail = -1;

    private SceneObject? DMA01, DMA02;

    public void SwingPathAniEvn(int AniEvn)
    {
        DMA01 ??= Owner.Find("Arrow01");
        DMA02 ??= Owner.Find("Arrow02");
        int action = AniEvn % FirstHead;
        var head = (AniEvn - action) switch { FirstHead => DMA01, SecondHead => DMA02, _ => null };
        switch (action)
        {
            case TrailOff or TrailEmpty or TrailOn when head?.Get<Streak>() is { } trail:
                trail.Enabled = action != TrailOff;
                trail.Seconds = action == TrailOn ? TrailSeconds : NoTrail;
                break;
            case Hide or Show:
                head?.Get<Image>()?.Enabled = action == Show;
                break;
        }
    }
}
