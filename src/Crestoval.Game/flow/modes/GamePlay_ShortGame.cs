namespace Crestoval.Game;

/// <summary>A stroke game that skips the long shots: all balls start on one random spot near the cup.</summary>
public abstract class GamePlay_ShortGame : GamePlay_StrokeGame
{
    // Degrees between the directions that are tried when the one drawn has no spot.
    private const int SweepStep = 15;

    private Vector3 m_ShotPos;

    /// <summary>The strokes that are left for par at the start.</summary>
    protected abstract int StrokesLeft { get; }

    /// <summary>Draws how far from the cup to start, and how far off the line to the tee.</summary>
    protected abstract (int Metres, float Degrees) DrawStart();

    protected abstract bool IsStartLie(_GOLF_AREA area);

    protected override (Vector3 Spot, int Strokes)? DrawHeadStart(GolfHole hole)
    {
        ShotPos_Init(hole.m_HoleCup_Average, hole.WhiteTee());
        int par = hole.m_Hole_Par is >= 3 and <= 5 ? hole.m_Hole_Par : 4;
        return (m_ShotPos, par - StrokesLeft);
    }

    /// <summary>
    /// Finds a fit lie in the direction drawn, as near to the distance drawn as the ground allows; failing that in
    /// directions ever farther to either side, or else takes the tee.
    /// </summary>
    private void ShotPos_Init(Vector3 vHolePos, Vector3 vTeePos)
    {
        var (metres, degrees) = DrawStart();
        var terrain = new GolfFunction_Terrain();
        var probes =
            from turn in Enumerable.Range(0, 360 / SweepStep)
            let sweep = (turn + 1) / 2 * SweepStep * (turn % 2 == 0 ? 1 : -1)
            let direction = vHolePos.HeadingTo(vTeePos).TurnedBy(degrees + sweep)
            from distance in Enumerable.Range(1, metres).Reverse()
            select terrain.GroundUnder(vHolePos + direction * distance);
        m_ShotPos = probes.FirstOrDefault(ground => ground is not null && IsStartLie(ground.m_Area))?.m_Pos ?? vTeePos;
    }
}
