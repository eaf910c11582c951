namespace Crestoval.Game;

/// <summary>What it takes to play the last shot again.</summary>
public sealed class GolfMulligan
{
    /// <summary>There is a shot to replay.</summary>
    public bool m_OnCheck;

    public int m_UserSlot = -1;
    public Vector3 m_ShotPos;

    // The player's shots and score on the hole before that shot.
    public int m_HitCount, m_HitScore;

    public void Clear()
    {
        m_OnCheck = false;
        m_UserSlot = -1;
        m_ShotPos = Vector3.Zero;
        m_HitCount = m_HitScore = 0;
    }
}
