/*
 * Puts one ClubCorrection on screen, with the row index doubling as the club group slot. A button
 * passes its move to the correction, which changes and saves the option. Each frame reads the
 * values back, so a factory default shows up too. The sealed classes choose the correction.
 */
namespace Crestoval.Game;

/// <summary>A row for each club group, from the driver on, that shows and steps one kind of correction.</summary>
public class ClubEditor(ClubCorrection correction) : Component
{
    public ClubCorrection Correction => correction;

    public required CaptionedValue[] Rows { get; init; }

    /// <summary>
    /// The move is in the correction's own unit, a multiple of StepOf: 25 tenths of a degree for a
    /// driver with a ball, but 1 for a distance step of two percent.
    /// </summary>
    public void ButClick(int groupSlot, int nMove) => correction.Step(groupSlot, nMove);

    protected override void OnStart()
    {
        for (int group = 0; group < Rows.Length; group++)
            Rows[group].Caption.Text = Clubs.GroupName(group);
        OnFrame();
    }

    protected override void OnFrame()
    {
        for (int group = 0; group < Rows.Length; group++)
            Rows[group].Value.Text = correction.TextOf(group);
    }
}

public sealed class OptionMain_Dist1() : ClubEditor(new ClubCorrection.Distance(WithBall: true));

public sealed class OptionMain_Dist2() : ClubEditor(new ClubCorrection.Distance(WithBall: false));

public sealed class OptionMain_Angle1() : ClubEditor(new ClubCorrection.Direction(WithBall: true));

public sealed class OptionMain_Angle2() : ClubEditor(new ClubCorrection.Direction(WithBall: false))
{
    public required Label m_Title { get; init; }

    protected override void OnStart()
    {
        m_Title.Text = new Phrase("Hit Mode No", "빈스윙 모드").Current;
        base.OnStart();
    }
}
