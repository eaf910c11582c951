namespace Crestoval.VirtualSensor;

/// <summary>
/// The person holding the virtual sensor's club: stands still at the ball, and makes the swing that was asked for as
/// soon as the lamp allows it.
/// </summary>
/// <param name="sensor">The sensor on the club.</param>
/// <param name="setup">What is to be played now: club, hand, and whether a ball is struck.</param>
public sealed class VirtualPlayer(SwingSensor sensor, Func<SwingSetup> setup) : IMotionSource
{
    private Stroke? wanted, stroke;
    private int position;

    public VirtualGolfer Golfer => field?.Setup == setup() ? field : field = new VirtualGolfer(setup());

    /// <summary>A swing is under way, or waits for the lamp.</summary>
    public bool IsSwinging => sensor.IsStreaming && (wanted is not null || stroke is not null);

    // Whoever plays by the meter has already spent the time of the backswing, and expects the hit to follow at once.
    public bool IsBehind => position < stroke?.BackswingSamples;

    /// <summary>Asks for a swing. Nothing comes of it unless the sensor streams.</summary>
    public void Swing(float metres, float faceDegrees)
    {
        if (!IsSwinging)
            wanted = Golfer.Plan(metres, faceDegrees);
    }

    public void Begin() => (wanted, stroke, position) = (null, null, 0);

    public MotionSample? Next()
    {
        if (wanted is not null && sensor.IsLampOn)
            (wanted, stroke, position) = (null, wanted, 0);

        // After a hit the finish is held; after a swing that went unnoticed the stance is taken again.
        if (position >= stroke?.Length && !sensor.IsBallRunning)
            stroke = null;
        return stroke is null ? Golfer.Address(position++) : MotionSample.FromScene(stroke.ClubAt(position++));
    }
}
