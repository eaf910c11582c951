namespace Crestoval.Game;

/// <summary>The approach game: each hole starts a pitch away from the cup.</summary>
public sealed class GamePlay_StrokeApproach : GamePlay_ShortGame
{
    protected override int StrokesLeft => 3;

    protected override (int Metres, float Degrees) DrawStart() => (Dice.Whole(30, 69), Dice.Between(-10, 10.3f));

    protected override bool IsStartLie(_GOLF_AREA area) =>
        area is _GOLF_AREA.FAIR or _GOLF_AREA.ROUGH || area.IsBunker();
}
