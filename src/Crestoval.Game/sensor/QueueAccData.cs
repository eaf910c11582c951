namespace Crestoval.Game;

/// <summary>One acceleration as received, in the sensor's own units.</summary>
public readonly record struct QueueAccData(long m_lTimeStamp, int m_nX, int m_nY, int m_nZ);
