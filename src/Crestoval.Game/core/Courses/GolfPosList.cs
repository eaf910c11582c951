namespace Crestoval.Game;

/// <summary>A line through points of the scene.</summary>
public sealed class GolfPosList
{
    public readonly List<Vector3> mList = [];
}
