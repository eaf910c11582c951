using static Crestoval.Game._GOLF_SCORE;

namespace Crestoval.Game;

public enum _GOLF_SCORE { HOLEINONE, ALBATROSS, EAGLE, BIRDIE, PAR, BOGEY_1, BOGEY_2, BOGEY_3, BOGEY_4, DOUBLE_PAR, NO }

public static partial class GolfUtil
{
    private static readonly Color[] PlayerColors =
    [
        Color.Hex(0x9EF567), Color.Hex(0xF282FD), Color.Hex(0xF29804), Color.Hex(0x19E2F7),
        Color.Hex(0xE10CFF), Color.Hex(0xF1F22B), Color.Hex(0x9EF567), Color.Hex(0xA34900),
    ];

    /// <summary>The name of a score on a hole of par 3 to 5; beyond double par there is none.</summary>
    public static _GOLF_SCORE Score_GetType(int nHolePar, int nScore)
    {
        if (nHolePar is < 3 or > 5 || nScore < 1 || nScore > 2 * nHolePar)
            return NO;
        if (nScore == 1)
            return HOLEINONE;
        return nScore == 2 * nHolePar ? DOUBLE_PAR : PAR + (nScore - nHolePar);
    }

    /// <summary>The name of so many strokes over par on a par 3.</summary>
    public static _GOLF_SCORE Score_GetType3(int nResult) => Score_GetType(3, 3 + nResult);

    /// <summary>The name of so many strokes over par on a par 4.</summary>
    public static _GOLF_SCORE Score_GetType4(int nResult) => Score_GetType(4, 4 + nResult);

    /// <summary>The name of so many strokes over par on a par 5.</summary>
    public static _GOLF_SCORE Score_GetType5(int nResult) => Score_GetType(5, 5 + nResult);

    public static Color PlayerNameColor(int nSlot) => PlayerColors.HasSlot(nSlot) ? PlayerColors[nSlot] : Color.White;
}
