namespace Crestoval.Game;

/// <summary>One orientation as received: the components of a quaternion, times 10,000.</summary>
public readonly record struct QueueQuaternionData(long m_lTimeStamp, int m_nW, int m_nX, int m_nY, int m_nZ);
