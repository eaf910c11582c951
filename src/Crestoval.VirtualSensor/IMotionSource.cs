namespace Crestoval.VirtualSensor;

/// <summary>Whatever moves the club. The sensor asks it for 200 samples a second, and only while it streams.</summary>
public interface IMotionSource
{
    /// <summary>The next samples are overdue; the sensor catches up with them as fast as its radio allows.</summary>
    bool IsBehind => false;

    /// <summary>The game has asked for the stream, perhaps while it was already running.</summary>
    void Begin();

    /// <summary>The orientation 5 ms after the last one; null sends nothing.</summary>
    MotionSample? Next();
}
