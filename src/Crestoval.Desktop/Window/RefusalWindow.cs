using Raylib_cs;
using Shade = Raylib_cs.Color;

namespace Crestoval.Desktop;

/// <summary>
/// Shows why the game will not start, where no terminal would: a game started from a desktop menu writes its standard
/// error where nobody looks. A small window holds the sentence until OK, Enter, Escape or the window's close button.
/// </summary>
internal static class RefusalWindow
{
    private const int Width = 640, Margin = 24, TextSize = 20, LineGap = 6;
    private const int ButtonWidth = 120, ButtonHeight = 40;

    /// <summary>Shows the sentence when the standard error is no terminal and a display can be reached.</summary>
    public static void ShowIfUnseen(string sentence)
    {
        if (!Console.IsErrorRedirected)
            return;
        try
        {
            Display.Require();
        }
        catch (NoDisplayException)
        {
            return;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // The window's font has no glyph past ASCII.
        string ascii = string.Concat(sentence.Select(character => character < 128 ? character : '?'));
        Raylib.InitWindow(Width, Width / 4, "Crestoval");
        if (!Raylib.IsWindowReady())
            return;
        // The font that measures the lines comes with the window.
        List<string> lines = Wrapped(ascii, Width - (2 * Margin));
        int height = Margin + (lines.Count * (TextSize + LineGap)) + Margin + ButtonHeight + Margin;
        Raylib.SetWindowSize(Width, height);
        Raylib.SetTargetFPS(30);
        var button = new Rectangle(Width - Margin - ButtonWidth, height - Margin - ButtonHeight, ButtonWidth, ButtonHeight);
        while (!Raylib.WindowShouldClose() && !IsDismissed(button))
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Shade(11, 31, 26, 255));
            for (int i = 0; i < lines.Count; i++)
                Raylib.DrawText(lines[i], Margin, Margin + (i * (TextSize + LineGap)), TextSize, Shade.RayWhite);
            Raylib.DrawRectangleRec(button, new Shade(40, 110, 80, 255));
            int textWidth = Raylib.MeasureText("OK", TextSize);
            Raylib.DrawText("OK", (int)(button.X + ((ButtonWidth - textWidth) / 2)),
                (int)(button.Y + ((ButtonHeight - TextSize) / 2)), TextSize, Shade.RayWhite);
            Raylib.EndDrawing();
        }
        Raylib.CloseWindow();
    }

    // A key pressed and let go between two pictures is still in the queue of pressed keys.
    private static bool IsDismissed(Rectangle button)
    {
        bool isDismissed = false;
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
            isDismissed |= key is KeyboardKey.Enter or KeyboardKey.KpEnter or KeyboardKey.Space;
        return isDismissed || (Raylib.IsMouseButtonReleased(MouseButton.Left)
            && Raylib.CheckCollisionPointRec(Raylib.GetMousePosition(), button));
    }

    private static List<string> Wrapped(string text, int width)
    {
        List<string> lines = [];
        string line = "";
        foreach (string word in text.Split(' '))
        {
            string longer = line.Length == 0 ? word : $"{line} {word}";
            if (line.Length > 0 && Raylib.MeasureText(longer, TextSize) > width)
            {
                lines.Add(line);
                line = word;
            }
            else
            {
                line = longer;
            }
        }
        lines.Add(line);
        return lines;
    }
}
