namespace Crestoval.Game;

/// <summary>A number, valid when <see cref="m_Ret"/> is set.</summary>
public sealed class GameRetNum
{
    public bool m_Ret;
    public int m_NumN;
    public float m_NumF, m_Dist;
}

/// <summary>A point, valid when <see cref="m_Ret"/> is set.</summary>
public class GameRetPos
{
    public bool m_Ret;
    public float m_PosX, m_PosY, m_PosZ, m_PosW;

    public void SetPos(float x, float y = 0, float z = 0, float w = 0) =>
        (m_PosX, m_PosY, m_PosZ, m_PosW) = (x, y, z, w);
}

/// <summary>Two points.</summary>
public sealed class GameRetPos2 : GameRetPos
{
    public float m_PosX2, m_PosY2, m_PosZ2, m_PosW2;

    public void SetPos2(float x, float y = 0, float z = 0, float w = 0) =>
        (m_PosX2, m_PosY2, m_PosZ2, m_PosW2) = (x, y, z, w);
}
