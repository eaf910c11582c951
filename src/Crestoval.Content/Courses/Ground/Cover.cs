namespace Crestoval.Content;

/// <summary>What covers a piece of ground. Each is one sub-mesh of the plate, in this order.</summary>
internal enum Cover
{
    Green,
    Collar,
    Tee,
    Fairway,
    FirstCut,
    Rough,
    Path,
    Sand,
    GreenSand,
    Heath,
    Bank,
    Bed,
    OutOfBounds,
    OuterPath,
    Beyond,
}
