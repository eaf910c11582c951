/*
 * Finds three clip players by the names of their objects and, on the space key, plays the upswing
 * at once and the downswing 3.3 seconds later.
 */
namespace Crestoval.Game;

/// <summary>Tries out one pair of arrows: the space key plays a swing.</summary>
public sealed class UnDownArrow : Component
{
    private const float SecondsToDownswing = 3.3f;

    private ClipPlayer? upArrow, downArrow, figure;

    public void MoveUp()
    {
        figure?.Play(SwingClips.FigureStill);
        upArrow?.Play(SwingClips.ArrowUp);
        figure?.Play(SwingClips.FigureUp);
    }

    public void MoveDown()
    {
        downArrow?.Play(SwingClips.ArrowDown);
        figure?.Play(SwingClips.FigureDown);
    }

    protected override void OnStart()
    {
        // A missing object or player leaves its field null, and the clips meant for it are
        // skipped.
        upArrow = Owner.Find("UM")?.Get<ClipPlayer>();
        downArrow = Owner.Find("DM")?.Get<ClipPlayer>();
        figure = Owner.Find("SwingMan")?.Get<ClipPlayer>();
    }

    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.Space))
            return;
        MoveUp();
        CallAfter(SecondsToDownswing, MoveDown);
    }
}
