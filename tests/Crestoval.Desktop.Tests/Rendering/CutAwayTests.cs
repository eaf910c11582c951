using Crestoval.Content;

namespace Crestoval.Desktop.Tests;

/// <summary>
/// An oak near a ball at address, the camera 5 m behind the ball and 1.8 m up, the cup 100 m ahead: whether the oak
/// gives way, and how soon.
/// </summary>
public sealed class CutAwayTests
{
    private const float Frame = 1 / 60f;

    private static readonly Vector3 Ball = new(0, 0.05f, 0), Flag = new(0, 1.4f, -100), Eye = new(0, 1.8f, 5);

    private readonly InstancedRenderer oak = TreeModels.Plant([new TreeSpot(TreeKind.Oak, Vector3.Zero)])
        .All<InstancedRenderer>().Single();

    private readonly CutAway cutAway = new();
    private double time = 100;

    // The frames have been drawn for a while, with nothing to keep in sight.
    public CutAwayTests() => Draw(Eye, [], Vector3.Zero);

    public static TheoryData<string, float, float, float> Trees => new()
    {
        { "its trunk between the camera and the ball", 0, 2.2f, 1 },
        { "its trunk beside the line of sight, its crown above it", 2.5f, 2.5f, 0 },
        { "its roots reaching under the ball from beyond it", 0, -1, 0 },
        { "beyond the ball, on the way to the flag", 0, -4, 0 },
        { "behind the camera", 0, 8, 0 },
        { "beside the camera, which stands under its crown", 2, 6, 0 },
    };

    [Theory]
    [MemberData(nameof(Trees))]
    public void OnceTheCameraHasBeenStillForHalfASecondATreeIsWholeOrNotThereAtAll(
        string where, float x, float z, float left)
    {
        var foot = new Vector3(x, 0, z);
        float share = 0;
        for (double end = time + 0.5; time < end;)
            share = Draw(Eye, [Ball, Flag], foot);

        Assert.True(share == left, $"An oak with {where} is left out by {share}.");
    }

    [Fact]
    public void ATreeThatNoLongerHidesTheBallComesBackWholeWithinHalfASecondThinningAsItGoes()
    {
        var foot = new Vector3(0, 0, 2.2f);
        var shares = Enumerable.Range(0, 30).Select(_ => Draw(Eye, [Ball, Flag], foot)).ToList();
        Assert.Contains(shares, share => share is > 0 and < 1);
        Assert.Equal(1, shares[^1]);

        // The player aims 40° away, and the oak stands off the line of sight.
        var turned = Ball + Rotations.FromEuler(0, 40, 0).Turn(Eye - Ball);
        var flag = Ball + Rotations.FromEuler(0, 40, 0).Turn(Flag - Ball);
        shares = [.. Enumerable.Range(0, 30).Select(_ => Draw(turned, [Ball, flag], foot))];
        Assert.Contains(shares, share => share is > 0 and < 1);
        Assert.Equal(0, shares[^1]);

        // Back in the way, and then the ball is struck: nothing is kept in sight any more.
        Enumerable.Range(0, 30).ToList().ForEach(_ => Draw(Eye, [Ball, Flag], foot));
        shares = [.. Enumerable.Range(0, 30).Select(_ => Draw(Eye, [], foot))];
        Assert.Equal(0, shares[^1]);
    }

    [Fact]
    public void ATreeThatIsGoneComesBackWholeWhileOutOfView()
    {
        var foot = new Vector3(0, 0, 2.2f);
        Enumerable.Range(0, 30).ToList().ForEach(_ => Draw(Eye, [Ball, Flag], foot));

        // The camera looks elsewhere for half a second, and the renderer does not ask about the oak at all.
        for (int i = 0; i < 30; i++)
        {
            cutAway.Begin(Eye, [], time += Frame);
            cutAway.End();
        }

        cutAway.Begin(Eye, [], time += Frame);
        Assert.Equal(0, cutAway.Of(oak, 0, foot, 1, Envelope.Of(oak)));
    }

    /// <summary>One frame; how much of the oak is left out in it.</summary>
    private float Draw(Vector3 eye, Vector3[] sights, Vector3 foot)
    {
        cutAway.Begin(eye, sights, time += Frame);
        float share = cutAway.Of(oak, 0, foot, 1, Envelope.Of(oak));
        cutAway.End();
        return share;
    }
}
