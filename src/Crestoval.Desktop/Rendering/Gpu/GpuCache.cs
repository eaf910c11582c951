namespace Crestoval.Desktop;

/// <summary>
/// The graphics card's copies of things: made at first use, and again when the original's version moves.
/// </summary>
internal sealed class GpuCache<TOriginal, TCopy>(Func<TOriginal, int> versionOf, Func<TOriginal, TCopy> upload)
    : IDisposable where TOriginal : class where TCopy : IDisposable
{
    private readonly Dictionary<TOriginal, (TCopy Copy, int Version)> copies = [];

    public int Count => copies.Count;

    public TCopy this[TOriginal original]
    {
        get
        {
            int version = versionOf(original);
            if (copies.TryGetValue(original, out var entry))
            {
                if (entry.Version == version)
                    return entry.Copy;
                entry.Copy.Dispose();
            }
            return (copies[original] = (upload(original), version)).Copy;
        }
    }

    /// <summary>Frees the copies of everything else.</summary>
    public void KeepOnly(IReadOnlySet<object> inUse)
    {
        foreach (var (original, entry) in copies)
        {
            if (inUse.Contains(original))
                continue;
            entry.Copy.Dispose();
            copies.Remove(original);
        }
    }

    public void Dispose() => KeepOnly(new HashSet<object>());
}
