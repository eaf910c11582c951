namespace Crestoval.Game;

/// <summary>A value on a panel and the text that names it.</summary>
public sealed record CaptionedValue(Label Caption, Label Value)
{
    public void Show(string caption, string value) => (Caption.Text, Value.Text) = (caption, value);
}
