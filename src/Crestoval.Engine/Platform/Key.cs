namespace Crestoval.Engine;

/// <summary>The keys of a keyboard. Escape is also the device's back button.</summary>
public enum Key
{
    Escape, Space, Enter, Tab, Backspace, Insert, Delete, Home, End, PageUp, PageDown, Pause,
    Left, Right, Up, Down, LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Minus, Equal, LeftBracket, RightBracket, Semicolon, Apostrophe,
    Keypad0, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,

    /// <summary>The left mouse button, or a finger on the screen.</summary>
    Pointer,
}
