namespace Crestoval.Game;

/// <summary>The approach game: each hole starts 30 to 69 m from the cup, with three strokes left for par.</summary>
public sealed class GamePlay_StrokeApproach : GamePlay_StrokeGame
{
    protected override (Vector3 Spot, int Strokes)? DrawHeadStart(GolfHole hole) =>
        (ShotPos_Init(hole, Dice.Whole(30, 69), Dice.Between(-10, 10.3f), IsApproachLie), StrokesBefore(hole, left: 3));

    private static bool IsApproachLie(_GOLF_AREA area) =>
        area is _GOLF_AREA.FAIR or _GOLF_AREA.ROUGH || area.IsBunker();
}
