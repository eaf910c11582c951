namespace Crestoval.VirtualSensor;

/// <summary>
/// A golfer in software. Asked for a distance, they swing as hard as their yardage book says; all that the game gets is
/// the club's orientation, 200 times a second. Distances are metres to where the ball stops on level ground, with the
/// default options: on a green of speed 4 for the putter, on a fairway for the rest. The same request always gives the
/// same samples.
/// </summary>
public sealed class VirtualGolfer(SwingSetup setup)
{
    /// <summary>Samples of address that are sure to make the game take the posture.</summary>
    public const int AddressSamples = 220;

    private readonly YardageBook book = new(setup);

    public SwingSetup Setup => setup;

    public float MinDistance => book.Shortest;

    public float MaxDistance => book.Longest;

    /// <summary>The club held at the ball, for as long as you like.</summary>
    public MotionSample Address(int sampleIndex) => MotionSample.FromScene(Stroke.Address(setup.Club, sampleIndex));

    /// <summary>The motion of a swing, for whoever wants to draw it.</summary>
    /// <param name="metres">Brought within what this golfer can play.</param>
    /// <param name="faceDegrees">The face at impact; positive sends the ball to the right, for either hand.</param>
    public Stroke Plan(float metres, float faceDegrees = 0) => new(setup, book.EffortFor(metres), faceDegrees);

    /// <summary>The samples from the end of the address until the game has seen the whole follow-through.</summary>
    public MotionSample[] Swing(float metres, float faceDegrees = 0)
    {
        var stroke = Plan(metres, faceDegrees);
        return [.. Enumerable.Range(0, stroke.Length).Select(index => MotionSample.FromScene(stroke.ClubAt(index)))];
    }

    /// <summary>A whole stream: the address and then the swing.</summary>
    public MotionSample[] AddressAndSwing(float metres, float faceDegrees = 0) =>
        [.. Enumerable.Range(0, AddressSamples).Select(Address), .. Swing(metres, faceDegrees)];
}
