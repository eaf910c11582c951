namespace Crestoval.Game;

/// <summary>A player's tee, strokes on this hole, distance to the cup and score against par so far.</summary>
public sealed class GamePlay_StrokeUser : PlayerRow
{
    private const string HoledOut = "ㅡㅡ";

    private readonly Watch<(int Strokes, float? Distance, int? OverPar)> figures = new();

    /// <summary>The marks of the red tee, of any other, and of the blue tee.</summary>
    public required SceneObject[] m_TeeImg { get; init; }

    public required Label m_User_Dist { get; init; }

    public override void Setup(GolfHole pHole, GolfUser pUser)
    {
        base.Setup(pHole, pUser);
        m_User_Dist.Color = m_User_Name.Color;
        m_TeeImg.ShowOnly(pUser.Tee_Type switch { _GOLF_TEE.RED => 0, _GOLF_TEE.BLUE => 2, _ => 1 });
    }

    protected override void ShowFigures(GolfHole hole, GolfUser user)
    {
        float metres = GolfUtil.Distance3D_XZ(hole.m_HoleCup_Average, user.m_BallData.m_Move_Pos);
        float? distance = user.m_State == _USER_STATE.HOLEIN ? null : Units.LongDistance(metres);
        int? overPar = OverPar(user);
        if (!figures.Changed((user.HoleShot_Score, distance, overPar)))
            return;

        m_User_Shot.Text = user.HoleShot_Score.Text();
        m_User_Dist.Text = distance?.Text("0.0") ?? HoledOut;
        m_User_Score.Text = overPar?.Text() ?? "";
    }

    /// <summary>Null until a hole has been finished.</summary>
    private static int? OverPar(GolfUser user)
    {
        var course = gCourse.CourseData_GetSelect();
        int? sum = null;
        for (int slot = 0; slot < GolfDef.HOLE_MAX; slot++)
        {
            if (user.HoleScore_GetTable(slot) is not 0 and var strokes && course?.HoleList_GetSlot(slot) is { } hole)
                sum = (sum ?? 0) + strokes - hole.m_Hole_Par;
        }
        return sum;
    }
}
