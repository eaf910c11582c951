namespace Crestoval.Game;

/// <summary>The putting game: each hole starts on the green.</summary>
public sealed class GamePlay_StrokePutting : GamePlay_ShortGame
{
    protected override int StrokesLeft => 2;

    protected override bool YieldsToScoreCard => false;

    protected override (int Metres, float Degrees) DrawStart() => (Dice.Whole(3, 14), Dice.Between(-30, 30.3f));

    protected override bool IsStartLie(_GOLF_AREA area) => area == _GOLF_AREA.GREEN;
}
