namespace Crestoval.Engine;

public enum Alignment { Start, Center, End }

/// <summary>Where a line that is far too long for its box loses characters, in place of an ellipsis.</summary>
public enum TextCut { None, AtEnd, AtStart }

/// <summary>
/// Text in its object's box, shrunk if it would not fit. It understands line feeds and the markup
/// &lt;size=20&gt;, &lt;color=#RRGGBBAA&gt; and &lt;color=red&gt;.
/// </summary>
public sealed class Label : Component
{
    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 20;

    public Color Color { get; set; } = Color.White;

    public bool Bold { get; init; }

    public Alignment Align { get; init; } = Alignment.Center;

    /// <summary>Lines that are too long break at blanks, or anywhere in Chinese and Japanese.</summary>
    public bool Wraps { get; init; }

    /// <summary>
    /// Whether a line that could only fit by shrinking much is cut with an ellipsis instead: for text from outside the
    /// game, such as a name or a path, which can be of any length.
    /// </summary>
    public TextCut Cut { get; set; }

    /// <summary>A dark rim, for text that lies directly over the course.</summary>
    public bool Outlined { get; init; }

    /// <summary>The size of the text when it is not shrunk.</summary>
    public Vector2 PreferredSize => Overlay.MeasureText(this);
}
