namespace Crestoval.Game;

/// <summary>Remembers what a text was last made from, so that it is not made again in every frame.</summary>
public sealed class Watch<T>
{
    private bool hasSeen;
    private T? last;

    /// <summary>True at the first call, and whenever the value differs from that of the call before.</summary>
    public bool Changed(T value)
    {
        if (hasSeen && EqualityComparer<T>.Default.Equals(last, value))
            return false;
        (hasSeen, last) = (true, value);
        return true;
    }
}
