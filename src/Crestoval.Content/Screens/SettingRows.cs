/*
 * Makes and lays out the caption, value and control of a setting, so that rows on different
 * screens come out alike.
 */
namespace Crestoval.Content;

/// <summary>A setting of the options and set-up screens: its name on the left, its control on the right.</summary>
internal static class SettingRows
{
    private const float ValueWidth = 180;
    private const int ConcedeStepCentimetres = 10;

    public static CaptionedValue New() => new(NewCaption(), Value(size: 24));

    public static Label NewCaption() => Paragraph(size: 21, align: Alignment.Start);

    public static SceneObject ValueBox(this CaptionedValue setting) => setting.Value.In(ValueWidth, 40);

    /// <summary>
    /// The control must have its final size before this call, because the caption takes what it
    /// leaves: in a row 896 wide, a control of 300 leaves 896 - 300 - 44 = 552.
    /// </summary>
    public static SceneObject Lay(Label caption, SceneObject control, float width, float height) =>
        Well(width, height, Row(0, caption.In(width - control.Size.X - 44, 40), control));

    public static SceneObject ConcedeStepper(CaptionedValue setting, Action<int> step)
    {
        var metres = Caption(size: 18).Saying(Phrase.Of(GolfLangString.DistUnit_Meter2), 28, 28).At(38, -2);
        return Stepper("Concede", step, Stack(setting.ValueBox(), metres), ConcedeStepCentimetres, arrows: false);
    }
}
