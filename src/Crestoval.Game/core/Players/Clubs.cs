using static Crestoval.Game._GOLF_CLUB;

namespace Crestoval.Game;

public enum _GOLF_CLUB
{
    NO, DRIVER,
    WOOD3 = 13, WOOD5 = 15,
    IRON3 = 23, IRON4, IRON5, IRON6, IRON7, IRON8, IRON9,
    WEDGE_P = 41, WEDGE_A, WEDGE_S,
    PUTTER = 51,
}

/// <summary>The five club groups, whose slots index the per-group tables of the options.</summary>
public static class Clubs
{
    public const int DriverSlot = 0, WoodSlot = 1, IronSlot = 2, WedgeSlot = 3, PutterSlot = 4;
    public const int GroupCount = 5;

    public static string GroupName(int groupSlot) => groupSlot switch
    {
        WoodSlot => GolfLangString.ClubWood(CurrentLanguage),
        IronSlot => GolfLangString.ClubIron(CurrentLanguage),
        WedgeSlot => GolfLangString.ClubWedge(CurrentLanguage),
        PutterSlot => GolfLangString.ClubPutter(CurrentLanguage),
        _ => GolfLangString.ClubDriver(CurrentLanguage),
    };

    /// <summary>The slot of the club's group; what is no club shares the driver's.</summary>
    public static int GroupSlot(this _GOLF_CLUB club) => club switch
    {
        WOOD3 or WOOD5 => WoodSlot,
        >= IRON3 and <= IRON9 => IronSlot,
        >= WEDGE_P and <= WEDGE_S => WedgeSlot,
        PUTTER => PutterSlot,
        _ => DriverSlot,
    };
}
