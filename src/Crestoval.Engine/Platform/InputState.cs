namespace Crestoval.Engine;

/// <summary>
/// Keyboard and pointer as one tick sees them. Changes queue up until a tick takes them, one change of a key at a time,
/// so the quickest tap is still down for a whole tick.
/// </summary>
public sealed class InputState
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly Queue<(Key Key, bool IsDown, Vector2 Pointer)> changes = [];
    private readonly bool[] down = new bool[KeyCount];
    private readonly bool[] changed = new bool[KeyCount];
    private Vector2 latestPointer = new(-1);

    /// <summary>The pointer in screen pixels from the top left.</summary>
    public Vector2 Pointer { get; private set; } = new(-1);

    public bool IsDown(Key key) => down[(int)key];

    /// <summary>The key went down in this tick.</summary>
    public bool WasPressed(Key key) => changed[(int)key] && down[(int)key];

    /// <summary>The key came up in this tick.</summary>
    public bool WasReleased(Key key) => changed[(int)key] && !down[(int)key];

    public void Press(Key key) => changes.Enqueue((key, true, latestPointer));

    public void Release(Key key) => changes.Enqueue((key, false, latestPointer));

    public void MovePointer(Vector2 screenPosition) => latestPointer = screenPosition;

    internal void BeginTick()
    {
        Array.Clear(changed);
        Pointer = latestPointer;
        while (changes.TryPeek(out var change) && !changed[(int)change.Key])
        {
            changes.Dequeue();
            changed[(int)change.Key] = down[(int)change.Key] != change.IsDown;
            down[(int)change.Key] = change.IsDown;
            if (change.Key == Key.Pointer)
                Pointer = change.Pointer;
        }
    }
}
