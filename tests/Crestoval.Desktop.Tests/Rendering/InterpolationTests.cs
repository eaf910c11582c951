/*
 * Moves an object twice, with Interpolation remembering its place before each step, and checks
 * where it is drawn halfway through the second.
 */
namespace Crestoval.Desktop.Tests;

public sealed class InterpolationTests
{
    [Theory]
    [InlineData(0.1f, 0.1f, true)]
    [InlineData(1.8f, 1.7f, true)]
    [InlineData(0, 5, false)]
    [InlineData(1.8f, 200, false)]
    public void MovementsAreDrawnBetweenTicksButJumpsAreNot(float firstStep, float secondStep, bool isMovement)
    {
        using var runtime = new Runtime(new HostPlatform { DataFolder = "unused" });
        var thing = Scenes.Place(new SceneObject("Thing", new Camera()));
        var interpolation = new Interpolation { Progress = 0.5f };
        foreach (float step in (float[])[firstStep, secondStep])
        {
            interpolation.Remember();
            thing.Position += Vector3.UnitX * step;
        }

        // A movement of 1.8 then 1.7 is drawn at 1.8 + 0.85 = 2.65; a jump from 0 to 5 is drawn at
        // 5.
        Assert.Equal(firstStep + (isMovement ? secondStep / 2 : secondStep), interpolation.PositionOf(thing).X, 0.001);
    }
}
