namespace Crestoval.Game;

/// <summary>Samples on their way from the main thread to a worker. Each operation is one hold of the lock.</summary>
internal sealed class SampleQueue<T> where T : struct
{
    /// <summary>Five seconds of samples: the queue grows, and so allocates, only behind a stalled worker.</summary>
    private const int InitialCapacity = 1000;

    private readonly Queue<T> samples = new(InitialCapacity);
    private readonly Lock gate = new();

    public int Count
    {
        get
        {
            lock (gate)
                return samples.Count;
        }
    }

    public T? Oldest
    {
        get
        {
            lock (gate)
                return samples.TryPeek(out var sample) ? sample : null;
        }
    }

    public void Add(params ReadOnlySpan<T> newSamples)
    {
        lock (gate)
        {
            foreach (var sample in newSamples)
                samples.Enqueue(sample);
        }
    }

    public bool TryTake(out T sample)
    {
        lock (gate)
            return samples.TryDequeue(out sample);
    }

    public void Clear()
    {
        lock (gate)
            samples.Clear();
    }
}
