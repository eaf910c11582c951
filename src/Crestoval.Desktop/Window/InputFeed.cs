using Raylib_cs;

namespace Crestoval.Desktop;

/// <summary>Passes the window's keyboard and mouse on to the engine.</summary>
internal sealed class InputFeed(InputState input) : IDisposable
{
    // The window and the server's own count may see one press a few frames apart; longer, it is not the same press.
    private const int FramesToMatch = 3;

    private static readonly Dictionary<KeyboardKey, Key> Keys =
        Enum.GetValues<Key>().Where(key => key != Key.Pointer).ToDictionary(KeyboardKeyOf);

    private readonly List<KeyboardKey> held = [];
    private readonly QuickClicks? quickClicks = QuickClicks.Open();
    private bool isPointerDown;

    // Presses and releases that the server counted and the window has not shown.
    private int unseenPresses, unseenReleases, framesUnmatched;

    /// <summary>Call after every poll of the window's events.</summary>
    public void Read(Resolution pixels)
    {
        // The queue also holds a tap that came and went between two polls.
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            if (!Keys.TryGetValue(pressed, out var key))
                continue;
            if (held.Remove(pressed))
                input.Release(key);
            input.Press(key);
            held.Add(pressed);
        }
        for (int i = held.Count - 1; i >= 0; i--)
        {
            if (Raylib.IsKeyDown(held[i]))
                continue;
            input.Release(Keys[held[i]]);
            held.RemoveAt(i);
        }

        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        var (presses, releases) = quickClicks?.Take() ?? (0, 0);
        if (Raylib.IsCursorOnScreen())
            (unseenPresses, unseenReleases) = (unseenPresses + presses, unseenReleases + releases);
        var pointer = Raylib.GetMousePosition() * pixels.Width / Math.Max(Raylib.GetScreenWidth(), 1);
        if (isDown != isPointerDown || Raylib.GetMouseDelta() != Vector2.Zero)
            input.MovePointer(pointer);
        if (isDown && !isPointerDown)
        {
            input.Press(Key.Pointer);
            unseenPresses--;
        }
        else if (!isDown && isPointerDown)
        {
            input.Release(Key.Pointer);
            unseenReleases--;
        }
        else if (!isDown && unseenPresses > 0 && unseenReleases > 0)
        {
            // A whole click between two frames: the engine takes the press in one tick and the release in the next.
            input.MovePointer(pointer);
            input.Press(Key.Pointer);
            input.Release(Key.Pointer);
            (unseenPresses, unseenReleases) = (unseenPresses - 1, unseenReleases - 1);
        }
        isPointerDown = isDown;

        framesUnmatched = unseenPresses == 0 && unseenReleases == 0 ? 0 : framesUnmatched + 1;
        if (framesUnmatched > FramesToMatch)
            (unseenPresses, unseenReleases, framesUnmatched) = (0, 0, 0);
    }

    public void Dispose() => quickClicks?.Dispose();

    private static KeyboardKey KeyboardKeyOf(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => KeyboardKey.Zero + (key - Key.Digit0),
        >= Key.Keypad0 and <= Key.Keypad9 => KeyboardKey.Kp0 + (key - Key.Keypad0),
        _ => Enum.Parse<KeyboardKey>(key.ToString()),
    };
}
