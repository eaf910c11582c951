namespace Crestoval.Engine;

/// <summary>
/// A pause of a routine: at least one frame, and at least <paramref name="Duration"/> scaled seconds.
/// </summary>
public readonly record struct Wait(float Duration)
{
    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new(seconds);
}
