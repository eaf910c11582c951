namespace Crestoval.Game;

// The samples that wait for the swing worker. All of this is safe to call from any thread. The getters show the
// oldest sample without taking it, and answer -1 when there is none.
public sealed partial class BT_ManagerScript
{
    private readonly SampleQueue<QueueQuaternionData> m_queueQuaternion = new();
    private readonly SampleQueue<QueueAccData> m_queueAcc = new();

    /// <summary>Takes the oldest orientation; false when there is none.</summary>
    public bool DequeueQuaternion(out QueueQuaternionData sample) => m_queueQuaternion.TryTake(out sample);

    public int GetQuaternionCount() => m_queueQuaternion.Count;

    public long GetQuaternionTimeStamp() => m_queueQuaternion.Oldest?.m_lTimeStamp ?? -1;

    public int GetQuaternionW() => m_queueQuaternion.Oldest?.m_nW ?? -1;

    public int GetQuaternionX() => m_queueQuaternion.Oldest?.m_nX ?? -1;

    public int GetQuaternionY() => m_queueQuaternion.Oldest?.m_nY ?? -1;

    public int GetQuaternionZ() => m_queueQuaternion.Oldest?.m_nZ ?? -1;

    /// <summary>Takes the oldest acceleration; false when there is none.</summary>
    public bool DequeueAcc(out QueueAccData sample) => m_queueAcc.TryTake(out sample);

    public long GetAccTimeStamp() => m_queueAcc.Oldest?.m_lTimeStamp ?? -1;

    public int GetAccX() => m_queueAcc.Oldest?.m_nX ?? -1;

    public int GetAccY() => m_queueAcc.Oldest?.m_nY ?? -1;

    public int GetAccZ() => m_queueAcc.Oldest?.m_nZ ?? -1;

    public void ReSetQueueClear()
    {
        m_queueQuaternion.Clear();
        m_queueAcc.Clear();
    }
}
