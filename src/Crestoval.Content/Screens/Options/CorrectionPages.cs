/*
 * Lays out the pages and the pop-up in which a correction is stepped for each club group. A
 * ClubEditor owns one caption and value per group; Rows turns these into lines with a stepper that
 * reports to the editor, and attaches the editor to the column. Throughout, a row's index is its
 * club group's number, which picks the head's picture, the control's name and the step shown, so
 * rows must start at group 0 and leave none out.
 */
namespace Crestoval.Content;

/// <summary>The editors of distance and direction by club group: three options pages and a pop-up.</summary>
internal static class CorrectionPages
{
    private const float RowHeight = 61, HeadingHeight = 31;

    private static readonly Phrase PutterName = Phrase.Of(GolfLangString.ClubPutter);

    private static readonly Phrase StepSize = new("1 step = 2 %", "1단계 = 2 %", "1段階 = 2 %", "1 档 = 2 %", "1 檔 = 2 %");

    public static SceneObject Distance(bool withBall)
    {
        const float Width = OptionPages.Width;
        // The same flag picks the editor, the title and the heading's picture, so the three cannot
        // disagree.
        ClubEditor editor =
            withBall ? new OptionMain_Dist1 { Rows = NewRows() } : new OptionMain_Dist2 { Rows = NewRows() };
        var title = Title((withBall ? PopMsgHitMode.WithBall : PopMsgHitMode.WithoutBall).Current);
        // The parts fill the page exactly: 640 - 304 = 336 for the heading, 284 for the step size
        // and 20 left empty at the right.
        var heading = Row(0, Heading(title, withBall, Width - 304), Caption().Saying(StepSize, 284, 20), Box(20, 0));
        return Column(Theme.Gap, heading, Rows(editor, "", Width, valueWidth: 180));
    }

    public static SceneObject Directions()
    {
        // Two columns and the gap between them make up one full page width.
        const float Width = (OptionPages.Width - Theme.Gap) / 2;
        var title = Title(PopAngleCorrection1.Title.Current);
        var withBall = new OptionMain_Angle1 { Rows = NewRows() };
        // This editor is given its title label, while the heading of the other takes its text
        // here. The prefix "NoBall" below keeps control names apart, as in "Driver" and
        // "NoBallDriver".
        var withoutBall = new OptionMain_Angle2 { Rows = NewRows(), m_Title = Title() };
        return Row(Theme.Gap,
            Column(Theme.Gap, Heading(title, true, Width), Rows(withBall, "", Width, 68)),
            Column(Theme.Gap, Heading(withoutBall.m_Title, false, Width), Rows(withoutBall, "NoBall", Width, 68)));
    }

    public static SceneObject PopUp()
    {
        const float Width = 520;
        // PutterSlot serves as a count here: the editor gets rows for the groups before the
        // putter. The putter's row is added by hand below, with a handler of the pop-up's own.
        var pop = new PopAngleCorrection1
        {
            m_Title = Value(size: 28),
            Editor = new OptionMain_Angle1 { Rows = NewRows(Clubs.PutterSlot) },
        };
        const float ValueWidth = 110;
        var putterName = SettingRows.NewCaption();
        // An empty box stands where other rows have a value, keeping the stepper as wide as
        // theirs.
        var putter = Stepper(
            "Putter", pop.ButClick_Putter, Box(ValueWidth, 40), pop.Editor.Correction.StepOf(Clubs.PutterSlot));
        return Dialog("POP_ANGLE_CORRECTION", pop,
            pop.m_Title.In(Width, 36),
            Column(Theme.Gap,
                Rows(pop.Editor, "", Width, ValueWidth),
                ClubRow(Width, Clubs.PutterSlot, putterName, putter).With(new Translation(putterName, PutterName))),
            DialogRows.OkButton(pop.ButClick_Exit));
    }

    private static CaptionedValue[] NewRows(int count = Clubs.GroupCount) =>
        [.. Enumerable.Range(0, count).Select(_ => SettingRows.New())];

    private static Label Title(string text = "") => Value(text, 18, Alignment.Start);

    private static SceneObject Heading(Label title, bool withBall, float width) =>
        Row(Theme.Gap,
            Picture(withBall ? GolfArt.WithBall : GolfArt.WithoutBall, 30, HeadingHeight),
            title.In(width - 38, 26));

    private static SceneObject Rows(ClubEditor editor, string namePrefix, float width, float valueWidth)
    {
        // Indexed by group, so an editor with more than five rows would run past the end.
        string[] names = ["Driver", "Wood", "Iron", "Wedge", "Putter"];
        var rows = editor.Rows.Select((row, group) =>
        {
            var stepper = Stepper(
                namePrefix + names[group], move => editor.ButClick(group, move), row.Value.In(valueWidth, 40),
                editor.Correction.StepOf(group), arrows: editor.Correction is ClubCorrection.Direction);
            // The stepper has to exist first, because ClubRow gives the caption the width that the
            // stepper leaves.
            return ClubRow(width, group, row.Caption, stepper);
        });
        return Column(Theme.Gap, rows).With(editor);
    }

    /// <summary>A club group's head and name on the left, and its stepper on the right.</summary>
    private static SceneObject ClubRow(float width, int group, Label caption, SceneObject stepper) =>
        Well(width, RowHeight, Row(Theme.Gap,
            Picture(ClubArt.Heads[group], 46, 46), caption.In(width - stepper.Size.X - 86, 40), stepper));
}
