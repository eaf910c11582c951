namespace Crestoval.Game;

/// <summary>Samples on their way from the main thread to a worker. Each operation is one hold of the lock.</summary>
internal sealed class SampleQueue<T> where T : struct
{
    /// <summary>Ten seconds of samples, longer than a worker may stall. Beyond that the oldest are dropped.</summary>
    private const int Capacity = 2000;

    private readonly Queue<T> samples = new(Capacity);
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
            {
                if (samples.Count == Capacity)
                    samples.Dequeue();
                samples.Enqueue(sample);
            }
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
