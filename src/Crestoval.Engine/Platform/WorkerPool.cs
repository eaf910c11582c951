namespace Crestoval.Engine;

/// <summary>
/// Runs background loops, on threads of their own or, for repeatable runs, stepped by the tick clock.
/// </summary>
public sealed class WorkerPool(bool useThreads) : IDisposable
{
    /// <summary>What a pass returns to end its loop.</summary>
    public const int Finished = -1;

    private readonly List<Thread> threads = [];
    private readonly List<SteppedLoop> stepped = [];
    private volatile bool isClosing;

    /// <summary>Repeats <paramref name="pass"/>, which returns the milliseconds to wait before the next one.</summary>
    public void Start(string name, Func<int> pass)
    {
        if (!useThreads)
        {
            stepped.Add(new SteppedLoop(pass));
            return;
        }

        var thread = new Thread(() =>
        {
            while (!isClosing && pass() is var wait and not Finished)
                Thread.Sleep(wait);
        });
        thread.Name = name;
        thread.IsBackground = true;
        threads.Add(thread);
        thread.Start();
    }

    /// <summary>Holds the calling thread. In a stepped run nothing happens between ticks, so nothing is held.</summary>
    public void Pause(int milliseconds)
    {
        if (useThreads)
            Thread.Sleep(milliseconds);
    }

    public void Dispose()
    {
        isClosing = true;
        foreach (var thread in threads)
            thread.Join(TimeSpan.FromSeconds(1));
    }

    internal void Advance(float seconds)
    {
        for (int i = 0; i < stepped.Count; i++)
        {
            if (!stepped[i].Advance(seconds * 1000))
                stepped.RemoveAt(i--);
        }
    }

    private sealed class SteppedLoop(Func<int> pass)
    {
        private float millisecondsInHand;

        /// <summary>Runs the passes that fall due; false when the loop has ended.</summary>
        public bool Advance(float milliseconds)
        {
            millisecondsInHand += milliseconds;
            while (millisecondsInHand > 0)
            {
                int wait = pass();
                if (wait == Finished)
                    return false;
                millisecondsInHand -= Math.Max(wait, 1);
            }
            return true;
        }
    }
}
