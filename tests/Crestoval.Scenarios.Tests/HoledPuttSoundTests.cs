/*
 * Holes a real putt with a recording host in place of sound and speech, and checks the praise, the
 * spoken distance and the order of the sounds.
 */
namespace Crestoval.Scenarios.Tests;

public sealed class HoledPuttSoundTests
{
    [Fact]
    public void AHoledPuttIsHeardFromAddressToJingleAndPraised()
    {
        var host = new RecordingHost();
        using var game = new GameDriver(surroundings: new Surroundings { Audio = host, Activity = host });
        game.UntilBallReady();
        gOption.m_TTS_MoveDistance = true;
        float metres = GolfUtil.Distance3D_XZ(gObjectMgr.m_BallObject!.Position, CurrentHole!.m_HoleCup_Pos);

        game.Swing(metres + 0.3f);
        game.Until(() => game.Texts().Contains("IN THE HOLE!"));
        game.Until(() => host.Calls.Exists(call => call.StartsWith("TTS_Play Distance")));

        string[] story = ["Event/Armed", "Voice/Ready", "Hit/Putter", "Bound/Cup", "Jingle/Holed"];
        // Other sounds are filtered out; those of the story must each come exactly once, in this
        // order.
        Assert.Equal(story, host.Played.Where(story.Contains));
    }
}
