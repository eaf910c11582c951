namespace Crestoval.Game;

/// <summary>Names the course and the hole, and heads the columns of the player list.</summary>
public sealed class GamePlay_StrokeCourse : PlayPanel
{
    public required Label m_Course { get; init; }

    public required Label m_Hole { get; init; }

    public required Label m_InfoName { get; init; }

    public required Label m_InfoShot { get; init; }

    public required Label m_InfoDist { get; init; }

    public required Label m_InfoScore { get; init; }

    protected override bool IsWanted => IsBetweenShots;

    protected override void OnStart()
    {
        if (CurrentHole is not { } hole)
            return;

        var language = CurrentLanguage;
        // Round the corners of a dog-leg, as the card measures it, so that the header and the card agree.
        float metres = hole.PlayingLength(_GOLF_TEE.BLUE);
        string unit = GolfLangString.UnitMin(language, gOption.m_DistUnit == Units.Metres);
        m_Hole.Text = $"{GolfLangString.Hole(language)}  {hole.m_Hole_Num.Text()}     "
            + $"{GolfLangString.Par(language)}  {hole.m_Hole_Par.Text()}     "
            + $"{Units.LongDistance(metres).Text("0")} {unit}";
        m_Course.Text = gCourse.CourseData_GetSelect()?.GetLangName(language) ?? "";
        (m_InfoName.Text, m_InfoShot.Text) = (GolfLangString.Name(language), GolfLangString.Shot(language));
        (m_InfoDist.Text, m_InfoScore.Text) = (GolfLangString.Distance(language), GolfLangString.Score(language));
    }
}
