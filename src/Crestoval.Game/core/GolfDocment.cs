namespace Crestoval.Game;

/// <summary>The hub: the one home of all game state.</summary>
public static class GolfDocment
{
}
