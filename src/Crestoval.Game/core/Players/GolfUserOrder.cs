namespace Crestoval.Game;

/// <summary>A candidate for the next turn, with the key it is sorted by.</summary>
public sealed class GolfUserOrder
{
    public int m_Slot = -1;
    public string? m_SortStr;
}

public static class GolfUserSort
{
    public static int Compare_SortSting_Min(GolfUserOrder x, GolfUserOrder y) =>
        string.Compare(x.m_SortStr, y.m_SortStr, StringComparison.CurrentCulture);

    public static int Compare_SortSting_Max(GolfUserOrder x, GolfUserOrder y) => Compare_SortSting_Min(y, x);
}
