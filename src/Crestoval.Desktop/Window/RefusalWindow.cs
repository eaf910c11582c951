using Crestoval.Content;
using Raylib_cs;
using Shade = Raylib_cs.Color;

namespace Crestoval.Desktop;

/// <summary>
/// Shows why the game will not start, where no terminal would: a game started from a desktop menu writes its standard
/// error where nobody looks. A small window holds the sentence until OK, Enter, Space, Escape or its close button.
/// </summary>
internal static class RefusalWindow
{
    /// <summary>Shows the sentence when the standard error is no terminal and a display can be reached.</summary>
    public static unsafe void ShowIfUnseen(string sentence)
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
        var card = RefusalCard.Paint(sentence, out var button);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(card.Width, card.Height, "Crestoval");
        if (!Raylib.IsWindowReady())
            return;
        Raylib.SetTargetFPS(30);
        Texture2D picture;
        fixed (uint* pixels = card.Pixels)
        {
            var image = new Raylib_cs.Image
            {
                Data = pixels,
                Width = card.Width,
                Height = card.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            picture = Raylib.LoadTextureFromImage(image);
        }
        var target = new Rectangle(button.X, button.Y, button.Width, button.Height);
        while (!Raylib.WindowShouldClose() && !IsDismissed(target))
        {
            Raylib.BeginDrawing();
            Raylib.DrawTexture(picture, 0, 0, Shade.White);
            if (Raylib.CheckCollisionPointRec(Raylib.GetMousePosition(), target))
                Raylib.DrawRectangleRounded(target, 0.45f, 8, new Shade(255, 255, 255, 40));
            Raylib.EndDrawing();
        }
        Raylib.UnloadTexture(picture);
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
}
