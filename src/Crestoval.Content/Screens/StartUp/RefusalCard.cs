using SkiaSharp;

namespace Crestoval.Content;

/// <summary>
/// The card that tells why the game will not start, for a window of its own before the game has one: the sentence in
/// the game's own typefaces, so that a folder's name in any script reads as it is, and the gold OK of its dialogs.
/// </summary>
public static class RefusalCard
{
    public const int Width = 640;

    private const float Margin = 28, TitleSize = 15, TextSize = 20, Gap = 14;
    private static readonly Vector2 ButtonSize = new(140, Theme.TargetSize + 4);

    /// <summary>Paints the card, y down, and tells where its OK button stands on it.</summary>
    public static Texture Paint(string sentence, out Rect button)
    {
        var style = new TextStyle(
            sentence, TextSize, Bold: false, Alignment.Start, Alignment.Start, Wraps: true, Outlined: false,
            _LANG_MODE.ENGLISH)
        { MayOverflow = true };
        float textWidth = Width - (2 * Margin);
        var measured = new TextBlock(style, new Vector2(textWidth, Width));
        var textBox = new Vector2(textWidth, MathF.Ceiling(measured.Size.Y));
        var text = new TextBlock(style, textBox);
        float textTop = Margin + TitleSize + Gap;
        float buttonTop = textTop + textBox.Y + (2 * Gap);
        int height = (int)MathF.Ceiling(buttonTop + ButtonSize.Y + Margin);
        var place = new Rect(Width - Margin - ButtonSize.X, buttonTop, ButtonSize.X, ButtonSize.Y);
        button = place;

        return Art.Paint(Width, height, canvas =>
        {
            canvas.Clear(Theme.Ink.ToSkia());
            using (var hairline = Art.Stroke(Theme.Hairline, 1))
                canvas.DrawRect(0.5f, 0.5f, Width - 1, height - 1, hairline);

            var title = new TextStyle(
                "CRESTOVAL", TitleSize, Bold: true, Alignment.Start, Alignment.Center, Wraps: false, Outlined: false,
                _LANG_MODE.ENGLISH)
            { MayOverflow = true };
            var titleBox = new Vector2(textWidth, TitleSize);
            Draw(canvas, new TextBlock(title, titleBox), new Vector2(Margin, Margin), titleBox, Theme.Gold);
            Draw(canvas, text, new Vector2(Margin, textTop), textBox, Color.White);

            using (var gold = Art.Fill(Theme.Gold))
            {
                canvas.DrawRoundRect(
                    new SKRoundRect(new SKRect(place.X, place.Y, place.X + place.Width, place.Y + place.Height),
                        Theme.ButtonRadius),
                    gold);
            }
            canvas.Write("OK", place.X + (place.Width / 2), place.Y + (place.Height / 2), 20, Theme.Ink);
        });
    }

    /// <summary>Draws a block of text in its box, whose top left corner stands at that point.</summary>
    private static void Draw(SKCanvas canvas, TextBlock block, Vector2 corner, Vector2 box, Color color)
    {
        canvas.Save();
        canvas.Translate(corner.X + (box.X / 2), corner.Y + (box.Y / 2));
        block.Draw(canvas, color);
        canvas.Restore();
    }
}
