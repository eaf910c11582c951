using Raylib_cs;

namespace Crestoval.Desktop;

/// <summary>Passes the window's keyboard and mouse on to the engine.</summary>
internal sealed class InputFeed(InputState input)
{
    private static readonly Dictionary<KeyboardKey, Key> Keys =
        Enum.GetValues<Key>().Where(key => key != Key.Pointer).ToDictionary(KeyboardKeyOf);

    private readonly List<KeyboardKey> held = [];
    private bool isPointerDown;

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
        if (isDown != isPointerDown || Raylib.GetMouseDelta() != Vector2.Zero)
            input.MovePointer(Raylib.GetMousePosition() * pixels.Width / Math.Max(Raylib.GetScreenWidth(), 1));
        if (isDown && !isPointerDown)
            input.Press(Key.Pointer);
        else if (!isDown && isPointerDown)
            input.Release(Key.Pointer);
        isPointerDown = isDown;
    }

    private static KeyboardKey KeyboardKeyOf(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => KeyboardKey.Zero + (key - Key.Digit0),
        >= Key.Keypad0 and <= Key.Keypad9 => KeyboardKey.Kp0 + (key - Key.Keypad0),
        _ => Enum.Parse<KeyboardKey>(key.ToString()),
    };
}
