namespace Crestoval.Game;

/// <summary>The game keeps metres and metres per second; the options choose the units they are shown in.</summary>
public static class Units
{
    // The values of the distance option.
    public const int Metres = 0, Yards = 1, Feet = 2;

    // The values of the speed options.
    public const int KilometresPerHour = 0, MilesPerHour = 1, MetresPerSecond = 2, FeetPerSecond = 3;
}
