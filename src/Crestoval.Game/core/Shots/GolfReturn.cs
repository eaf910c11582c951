namespace Crestoval.Game;

/// <summary>A general tuple: whoever fills it says what its slots mean.</summary>
public sealed class GolfReturn
{
    public bool m_Return;
    public int m_Num1, m_Num2, m_Num3;
    public Vector3 m_Pos1, m_Pos2, m_Pos3;
    public string? m_Str1, m_Str2, m_Str3;

    public void SetNum(int nNum1, int nNum2, int nNum3) => (m_Num1, m_Num2, m_Num3) = (nNum1, nNum2, nNum3);

    public void SetPos(Vector3 vPos1, Vector3 vPos2, Vector3 vPos3) => (m_Pos1, m_Pos2, m_Pos3) = (vPos1, vPos2, vPos3);

    public void SetStr(string? aStr1, string? aStr2, string? aStr3) => (m_Str1, m_Str2, m_Str3) = (aStr1, aStr2, aStr3);
}

/// <summary>Orders tuples by the key in <c>m_Pos1.X</c>.</summary>
public static class GolfReturnSort
{
    public static int Sort_Float1_Min(GolfReturn x, GolfReturn y) => x.m_Pos1.X.CompareTo(y.m_Pos1.X);

    public static int Sort_Float1_Max(GolfReturn x, GolfReturn y) => Sort_Float1_Min(y, x);
}
