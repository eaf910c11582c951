namespace Crestoval.Game;

/// <summary>
/// The putting game: each hole starts on the green, 3 to 14 m from the cup, with two putts left for par.
/// </summary>
public sealed class GamePlay_StrokePutting : GamePlay_StrokeGame
{
    protected override (Vector3 Spot, int Strokes)? DrawHeadStart(GolfHole hole) =>
        (ShotPos_Init(hole, Dice.Whole(3, 14), Dice.Between(-30, 30.3f), area => area == _GOLF_AREA.GREEN),
            StrokesBefore(hole, left: 2));
}
