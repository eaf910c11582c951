namespace Crestoval.Game;

/// <summary>The game keeps metres and metres per second; the options choose the units they are shown in.</summary>
public static class Units
{
    // The values of the distance option.
    public const int Metres = 0, Yards = 1, Feet = 2;

    // The values of the speed options.
    public const int KilometresPerHour = 0, MilesPerHour = 1, MetresPerSecond = 2, FeetPerSecond = 3;

    public const int DistanceUnitCount = 3, SpeedUnitCount = 4;

    /// <summary>A result's ball and club speeds are scaled by this before they are shown or spoken.</summary>
    public const float ResultSpeedScale = 0.65f;

    private const float MetresPerYard = 0.9144f, MetresPerFoot = 0.3048f;

    /// <summary>The unit of long distances: metres or yards. A player who putts in feet gets yards.</summary>
    public static int LongUnit => gOption.m_DistUnit == Metres ? Metres : Yards;

    /// <summary>Metres in a distance unit, by default the player's. An unknown unit counts as metres.</summary>
    public static float Distance(float metres, int? unit = null) => (unit ?? gOption.m_DistUnit) switch
    {
        Yards => GolfUtil.MeterToYard(metres),
        Feet => GolfUtil.MeterToFeet(metres),
        _ => metres,
    };

    /// <summary>Metres in the <see cref="LongUnit"/>.</summary>
    public static float LongDistance(float metres) => Distance(metres, LongUnit);

    /// <summary>The reverse of <see cref="Distance"/>.</summary>
    public static float ToMetres(float distance, int? unit = null) => (unit ?? gOption.m_DistUnit) switch
    {
        Yards => distance * MetresPerYard,
        Feet => distance * MetresPerFoot,
        _ => distance,
    };

    /// <summary>"m", "yd" or "ft" in the current language.</summary>
    public static string DistanceLabel(int? unit = null) => (unit ?? gOption.m_DistUnit) switch
    {
        Yards => GolfLangString.DistUnit_Yard2(CurrentLanguage),
        Feet => GolfLangString.DistUnit_Feet2(CurrentLanguage),
        _ => GolfLangString.DistUnit_Meter2(CurrentLanguage),
    };

    /// <summary>Metres per second in a speed unit. An unknown unit counts as metres per second.</summary>
    public static float Speed(float metresPerSecond, int unit) => unit switch
    {
        KilometresPerHour => GolfUtil.MetersPerSecond_KilometresPerHour(metresPerSecond),
        MilesPerHour => GolfUtil.MetersPerSecond_MilesPerHour(metresPerSecond),
        FeetPerSecond => GolfUtil.MetersPerSecond_FootPerSecond(metresPerSecond),
        _ => metresPerSecond,
    };

    /// <summary>"km/h", "mph", "m/s" or "ft/s" in the current language.</summary>
    public static string SpeedLabel(int unit) => unit switch
    {
        KilometresPerHour => GolfLangString.SpeedUnit_KilometresPerHour(CurrentLanguage),
        MilesPerHour => GolfLangString.SpeedUnit_MilesPerHour(CurrentLanguage),
        FeetPerSecond => GolfLangString.SpeedUnit_FeetPerSecond(CurrentLanguage),
        _ => GolfLangString.SpeedUnit_MetersPerSecond(CurrentLanguage),
    };

    /// <summary>
    /// The name of a speed setting where it is chosen: an unknown value is named as the last of the cycle, "ft/s",
    /// though figures in it are shown in m/s.
    /// </summary>
    public static string SettingLabel(int unit) =>
        SpeedLabel(unit is KilometresPerHour or MilesPerHour or MetresPerSecond ? unit : FeetPerSecond);
}
