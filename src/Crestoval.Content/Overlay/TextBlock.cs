/*
 * Breaks marked-up text into lines, fits it to a box by shrinking or cutting, and draws it. The
 * constructor does the whole layout: ReadGlyphs measures the characters, a loop breaks lines and
 * lowers the scale until they fit, and Place turns the result into pieces that Draw paints. Glyph
 * widths and sizes stay unscaled throughout, so whatever compares them with the box or positions
 * them must apply the scale. The lines are ranges into the glyph list and go stale when that list
 * changes.
 */
using SkiaSharp;

namespace Crestoval.Content;

/// <summary>What a text says and how it is to be set in a box.</summary>
internal readonly record struct TextStyle(
    string Text, float Size, bool Bold, Alignment Horizontal, Alignment Vertical, bool Wraps, bool Outlined,
    _LANG_MODE Language)
{
    /// <summary>The text keeps its size even where it leaves its box.</summary>
    public bool MayOverflow { get; init; }

    /// <summary>
    /// Takes effect after shrinking to LeastScaleBeforeCut has not been enough, and not at all
    /// where MayOverflow is set.
    /// </summary>
    public TextCut Cut { get; init; }

    /// <summary>
    /// The language is read at the time of the call and counts in the record's equality, so styles
    /// made before and after a language change differ even for the same label.
    /// </summary>
    public static TextStyle Of(Label label) => new(
        label.Text, label.FontSize, label.Bold, label.Align, Alignment.Center, label.Wraps, label.Outlined,
        gPlay.m_LangMode)
    { Cut = label.Cut };
}

/// <summary>
/// A text broken into lines and fitted to a box. Its space has the box's centre at the origin, y down.
/// </summary>
internal sealed class TextBlock
{
    private const float LineHeight = 1.3f;

    /// <summary>The luminance below which a text needs a light outline.</summary>
    private const float DarkBelow = 0.25f;

    // Shares of the font size: how far the glyphs reach above and below the baseline.
    private const float Ascent = 0.87f;
    /// <summary>
    /// Together with Ascent this makes 1, which is why Place can give a glyph's cell the height of
    /// its font size.
    /// </summary>
    private const float Descent = 0.13f;

    private const float ShrinkStep = 0.96f;
    /// <summary>
    /// The loop ends at the first scale below this: 23 steps of 0.96 give about 0.39. The limit for
    /// cutting is passed after 4 steps, at about 0.849.
    /// </summary>
    private const float LeastScale = 0.4f;
    // Closing punctuation, the long vowel mark and the small kana belong to what stands before them.
    private const string NeverFirstOnLine = "、。，．！？）」』ーぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";

    /// <summary>How far a text that may be cut shrinks first.</summary>
    private const float LeastScaleBeforeCut = 0.85f;

    private const char Ellipsis = '…';

    private readonly TextStyle style;
    /// <summary>
    /// In reading order, with line feeds kept as glyphs of no width.
    /// </summary>
    private readonly List<Glyph> glyphs = [];
    private readonly List<Range> lines = [];
    /// <summary>
    /// Neighbouring glyphs of one look, joined so that they are drawn in one call; the first glyph
    /// supplies the font and the colour.
    /// </summary>
    private readonly List<(Glyph First, string Text, SKPoint Origin)> pieces = [];
    private readonly float scale = 1;

    public TextBlock(TextStyle style, Vector2 box)
    {
        this.style = style;
        ReadGlyphs();
        while (true)
        {
            // Widening the box stands in for shrinking the glyphs: at scale 0.96 a box of 200
            // takes 208.3 unscaled units.
            BreakLines(style.Wraps ? box.X / scale : float.PositiveInfinity);
            if (style.Cut != TextCut.None && !style.MayOverflow && scale < LeastScaleBeforeCut)
                CutLines(box.X / scale);
            Size = scale * new Vector2(lines.Max(WidthOf), lines.Sum(SizeOf) * LineHeight);
            // Half of the spare line height lies above the first line and half below the last,
            // where no glyph reaches. A single line of size 20 is 26 high but needs a box of only
            // 20.
            float inkHeight = Size.Y - scale * SizeOf(lines[0]) * (LineHeight - Ascent - Descent);
            if (style.MayOverflow || scale < LeastScale || (Size.X <= box.X + 0.5f && inkHeight <= box.Y + 0.5f))
                break;
            // The next pass breaks the lines afresh, but from glyphs that stay shortened once
            // CutLines has run.
            scale *= ShrinkStep;
        }
        Place(box);
    }

    public Vector2 Size { get; }

    /// <summary>The area that the glyphs take.</summary>
    public SKRect Ink { get; private set; }

    /// <summary>The label's own font size after shrinking.</summary>
    public float FontSize => style.Size * scale;

    public void Draw(SKCanvas canvas, Color color)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // The outline goes first so that the fill covers the inner half of its stroke. Its tone
        // follows the label's colour, even for runs that have a colour of their own.
        if (style.Outlined)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = Math.Clamp(FontSize / 6, 2.5f, 8);
            bool isDark = 0.21f * color.R + 0.72f * color.G + 0.07f * color.B < DarkBelow;
            DrawPieces(_ => isDark ? Color.White with { A = 0.9f * color.A } : Theme.Ink with { A = 0.6f * color.A });
            paint.Style = SKPaintStyle.Fill;
        }
        // A run's own colour replaces the label's but still fades with the label's alpha.
        DrawPieces(own => own is { } marked ? marked with { A = marked.A * color.A } : color);

        void DrawPieces(Func<Color?, Color> colorOf)
        {
            foreach (var (first, text, origin) in pieces)
            {
                using var font = Fonts.For(first.Character, first.Size * scale, style.Bold, style.Language);
                paint.Color = colorOf(first.Color).ToSkia();
                canvas.DrawText(text, origin, SKTextAlign.Left, font, paint);
            }
        }
    }

    /// <summary>
    /// The near edge of the content, measured from the box's centre. For a box of 100 and content
    /// of 40, alignment values 0, 1 and 2 give -50, -20 and 10.
    /// </summary>
    private static float Offset(Alignment alignment, float box, float content) =>
        (box - content) * (int)alignment / 2 - box / 2;

    private void ReadGlyphs()
    {
        // Linear metrics keep widths proportional to the size, so one measurement serves every
        // scale.
        using var font = new SKFont { Subpixel = true, LinearMetrics = true };
        foreach (var run in Markup.Parse(style.Text.TrimEnd('\n')))
        {
            font.Size = run.Size ?? style.Size;
            foreach (char character in run.Text.Select(Fonts.StandIn))
            {
                var face = Fonts.Face(character, style.Bold, style.Language);
                // A character without a face is measured with the typeface set last.
                if (face is not null)
                    font.Typeface = face;
                float width = character == '\n' ? 0 : font.MeasureText([character]);
                glyphs.Add(new Glyph(character, face, font.Size, run.Color, width));
            }
        }
    }

    private void BreakLines(float maxWidth)
    {
        lines.Clear();
        int start = 0, lastBreak = 0;
        for (int i = 0; i < glyphs.Count; i++)
        {
            if (glyphs[i].Character == '\n')
            {
                // lastBreak needs no reset here: it now lies before the new start, and the test
                // below ignores it.
                lines.Add(start..i);
                start = i + 1;
                continue;
            }
            if (i > start && MayBreakBefore(i))
                lastBreak = i;
            // A space may hang over the edge, since it is dropped if the line breaks after it. A
            // word with no break inside stays whole and leaves the constructor to shrink the text.
            if (lastBreak > start && glyphs[i].Character != ' ' && WidthOf(start..(i + 1)) > maxWidth)
            {
                lines.Add(start..(glyphs[lastBreak - 1].Character == ' ' ? lastBreak - 1 : lastBreak));
                start = lastBreak;
            }
        }
        // Added even when empty, so there is at least one line, which the constructor's Max and
        // lines[0] rely on.
        lines.Add(start..glyphs.Count);
    }

    /// <summary>Shortens every line wider than the box, at the end or the start, and marks the cut.</summary>
    private void CutLines(float maxWidth)
    {
        List<Glyph> kept = [];
        foreach (var (index, line) in lines.Index())
        {
            // Wrapped lines become fixed ones: the glyph before the line lends its look to a line
            // feed, and the final BreakLines then splits at these alone.
            if (index > 0)
                kept.Add(glyphs[line.Start.Value - 1] with { Character = '\n', Width = 0 });
            var characters = glyphs[line];
            if (WidthOf(line) > maxWidth && characters.Count > 0)
                characters = Shortened(characters, maxWidth);
            kept.AddRange(characters);
        }
        glyphs.Clear();
        glyphs.AddRange(kept);
        BreakLines(float.PositiveInfinity);
    }

    /// <summary>
    /// Needs a line that is not empty. With a limit of 45 and an ellipsis and glyphs each 10 wide,
    /// three glyphs stay beside the ellipsis, 40 in all. The ellipsis is added even if it alone is
    /// too wide.
    /// </summary>
    private List<Glyph> Shortened(List<Glyph> line, float maxWidth)
    {
        bool fromStart = style.Cut == TextCut.AtStart;
        var near = fromStart ? line[0] : line[^1];
        var face = Fonts.Face(Ellipsis, style.Bold, style.Language) ?? near.Face;
        using var font = new SKFont(face, near.Size) { Subpixel = true, LinearMetrics = true };
        var ellipsis = near with { Character = Ellipsis, Face = face, Width = font.MeasureText([Ellipsis]) };
        float width = ellipsis.Width;
        List<Glyph> shown = [];
        // Walks from the end that is kept and stops at the first glyph too many, so what remains
        // is unbroken.
        foreach (var glyph in fromStart ? Enumerable.Reverse(line) : line)
        {
            if (width + glyph.Width > maxWidth)
                break;
            width += glyph.Width;
            shown.Add(glyph);
        }
        if (fromStart)
            shown.Reverse();
        shown.Insert(fromStart ? 0 : shown.Count, ellipsis);
        return shown;
    }

    /// <summary>
    /// Needs an index of at least 1. Lines may break after a space, or after Japanese and
    /// full-width characters, but not between Latin letters.
    /// </summary>
    private bool MayBreakBefore(int index) =>
        !NeverFirstOnLine.Contains(glyphs[index].Character)
        && glyphs[index - 1].Character is ' ' or (>= '\u3000' and <= '\u9FFF') or >= '\uFF00'
        && !IsLastKana(index);

    /// <summary>A kana that only closing punctuation follows to the end of its paragraph would stand alone.</summary>
    private bool IsLastKana(int index)
    {
        // In ました。 no line may start at た, as only 。 follows it, but one may start at し.
        if (glyphs[index].Character is not (>= '\u3040' and <= '\u30FF'))
            return false;
        for (int i = index + 1; i < glyphs.Count && glyphs[i].Character != '\n'; i++)
        {
            if (!NeverFirstOnLine.Contains(glyphs[i].Character))
                return false;
        }
        return true;
    }

    /// <summary>The text of each line, as it is set.</summary>
    internal IEnumerable<string> Lines => lines.Select(line => string.Concat(glyphs[line].Select(glyph => glyph.Character)));

    private float WidthOf(Range line) => glyphs[line].Sum(glyph => glyph.Width);

    /// <summary>
    /// An empty line takes the style's size, so a blank line keeps its height.
    /// </summary>
    private float SizeOf(Range line) => glyphs[line].Select(glyph => glyph.Size).DefaultIfEmpty(style.Size).Max();

    /// <summary>
    /// Runs once, after the scale is settled, because it appends to pieces and widens Ink.
    /// </summary>
    private void Place(Vector2 box)
    {
        float top = Offset(style.Vertical, box.Y, Size.Y);
        foreach (var line in lines)
        {
            float size = SizeOf(line) * scale;
            // Centres the glyphs in the line's height: at size 20 the baseline is 20.4 below the
            // top, and the glyphs span 3 to 23 of 26.
            float baseline = top + size * (LineHeight + Ascent - Descent) / 2;
            float x = Offset(style.Horizontal, box.X, WidthOf(line) * scale);
            Glyph? previous = null;
            foreach (var glyph in glyphs[line])
            {
                // previous is null at the start of a line, so no piece runs across two lines.
                if (previous?.LooksLike(glyph) == true)
                    pieces[^1] = pieces[^1] with { Text = pieces[^1].Text + glyph.Character };
                else
                    pieces.Add((glyph, glyph.Character.ToString(), new SKPoint(x, baseline)));

                var cell = SKRect.Create(
                    x, baseline - glyph.Size * scale * Ascent, glyph.Width * scale, glyph.Size * scale);
                // Blanks move x on but do not widen Ink, from which OverlayPainter works out the
                // area to repaint.
                if (!char.IsWhiteSpace(glyph.Character))
                    Ink = Ink.IsEmpty ? cell : SKRect.Union(Ink, cell);
                x = cell.Right;
                previous = glyph;
            }
            top += size * LineHeight;
        }
    }

    private readonly record struct Glyph(char Character, SKTypeface? Face, float Size, Color? Color, float Width)
    {
        public bool LooksLike(Glyph other) => Face == other.Face && Size == other.Size && Color == other.Color;
    }
}
