namespace Crestoval.Game;

/// <summary>Lays the lines of a developer page one below another in the immediate-mode GUI.</summary>
public sealed class GuiRows(float left, float top, float width)
{
    public const float RowHeight = 28;

    /// <summary>How far text that starts at the left keeps from the edge of its box.</summary>
    private const float Inset = 10;

    public static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Yellow = new(1, 0.92156863f, 0.015686275f);

    /// <summary>Where the next line goes.</summary>
    public float Top { get; set; } = top;

    public float Height { get; init; } = RowHeight;

    /// <summary>From the top of one line to the top of the next.</summary>
    public float Pitch { get; init; } = 30;

    /// <summary>Without a style of its own, a line is a plain box.</summary>
    public GuiStyle? Style { get; init; }

    /// <summary>White text from the left of its box.</summary>
    public static GuiStyle LeftText(float size) =>
        new(size, Color.White) { Horizontal = Alignment.Start, Vertical = Alignment.Center };

    /// <summary>White text in the middle of its box.</summary>
    public static GuiStyle CentredText(float size) => LeftText(size) with { Horizontal = Alignment.Center };

    /// <summary>Styled text over a plain box.</summary>
    public static void Cell(Rect rect, string text, GuiStyle style)
    {
        Gui.Box(rect, " ");
        Write(rect, text, style);
    }

    public void Line(string text)
    {
        if (Style is null)
            Gui.Box(Next(), text);
        else
            Cell(Next(), text, Style);
    }

    public void Lines(params IEnumerable<string> texts)
    {
        foreach (string text in texts)
            Line(text);
    }

    /// <summary>A line that is a button; true when it is clicked.</summary>
    public bool Button(string text)
    {
        var rect = Next();
        bool isClicked = Gui.Button(rect, Style is null ? text : " ");
        if (Style is not null)
            Write(rect, text, Style);
        return isClicked;
    }

    /// <summary>Takes the room of one line.</summary>
    public Rect Next()
    {
        var rect = new Rect(left, Top, width, Height);
        Top += Pitch;
        return rect;
    }

    private static void Write(Rect rect, string text, GuiStyle style) =>
        Gui.Box(style.Horizontal == Alignment.Start ? rect with { X = rect.X + Inset } : rect, text, style);
}
