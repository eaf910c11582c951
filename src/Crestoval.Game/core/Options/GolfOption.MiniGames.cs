/*
 * Draws three holes for either game from one shared table of tilt ranges and scores; the games
 * differ in their mean distances. MiniCourse wraps a game's three public arrays without copying
 * them, so what Clear and Draw write shows up directly in the option's fields.
 */
namespace Crestoval.Game;

// The holes of the two mini putting games, drawn anew for every game.
public sealed partial class GolfOption
{
    /// <summary>
    /// More than the holes drawn: Draw fills the first three entries and leaves the rest as they
    /// were.
    /// </summary>
    private const int MiniHoleCapacity = 10;
    private const float MiniDistanceSpread = 0.2f;

    /// <summary>
    /// Each row bounds the tilt in degrees for each axis separately; the row's index is also the
    /// hole's index in the arrays.
    /// </summary>
    private static readonly (Vector2 MinTilt, Vector2 MaxTilt, int Score)[] MiniHoles =
    [
        (new(-1, -1), new(1, 1), 100),
        (new(-2, 1), new(2, 2.5f), 200),
        (new(-2, -2.5f), new(2, -0.5f), 300),
    ];

    public bool m_MiniGame_ShotMove = true;

    /// <summary>Shots for each player.</summary>
    public int m_MiniGame_ShotCount = 6;

    // For each hole of the short game: the green's tilt in degrees, metres to the cup, and points for holing out.
    public readonly Vector2[] m_MiniGame_PutHoleIn_TerrainAng = new Vector2[MiniHoleCapacity];
    public readonly float[] m_MiniGame_PutHoleIn_HoleDist = new float[MiniHoleCapacity];
    public readonly int[] m_MiniGame_PutHoleIn_HoleScore = new int[MiniHoleCapacity];

    // The same for the long game.
    public readonly Vector2[] m_MiniGame_PutLong_TerrainAng = new Vector2[MiniHoleCapacity];
    public readonly float[] m_MiniGame_PutLong_HoleDist = new float[MiniHoleCapacity];
    public readonly int[] m_MiniGame_PutLong_HoleScore = new int[MiniHoleCapacity];

    private MiniCourse ShortGame =>
        new(m_MiniGame_PutHoleIn_TerrainAng, m_MiniGame_PutHoleIn_HoleDist, m_MiniGame_PutHoleIn_HoleScore);

    private MiniCourse LongGame =>
        new(m_MiniGame_PutLong_TerrainAng, m_MiniGame_PutLong_HoleDist, m_MiniGame_PutLong_HoleScore);

    public void MiniGame_PutHoleIn_Clear() => ShortGame.Clear();

    public void MiniGame_PutLong_Clear() => LongGame.Clear();

    /// <summary>
    /// The first hole, for example, lies about 2.3 to 2.7 metres away: 2.5 give or take
    /// MiniDistanceSpread.
    /// </summary>
    public void MiniGame_PutHoleIn_SetRandom() => ShortGame.Draw([2.5f, 4.5f, 6.5f]);

    public void MiniGame_PutLong_SetRandom() => LongGame.Draw([10.5f, 15.5f, 20.5f]);

    private readonly record struct MiniCourse(Vector2[] Tilts, float[] Distances, int[] Scores)
    {
        public void Clear()
        {
            Array.Clear(Tilts);
            Array.Clear(Distances);
            Array.Clear(Scores);
        }

        /// <summary>
        /// Needs a mean distance for each row of MiniHoles; a shorter span throws in the second
        /// loop, after tilts and scores are already overwritten.
        /// </summary>
        public void Draw(ReadOnlySpan<float> meanDistances)
        {
            for (int hole = 0; hole < MiniHoles.Length; hole++)
            {
                var (min, max, score) = MiniHoles[hole];
                Tilts[hole] = new(Dice.Between(min.X, max.X), Dice.Between(min.Y, max.Y));
                Scores[hole] = score;
            }
            // Distances are drawn after all the tilts; merging the loops would change the order of
            // the Dice calls.
            for (int hole = 0; hole < MiniHoles.Length; hole++)
                Distances[hole] = meanDistances[hole] + Dice.Between(-MiniDistanceSpread, MiniDistanceSpread);
        }
    }
}
