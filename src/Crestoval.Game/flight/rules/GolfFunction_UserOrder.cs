using System.Globalization;
using System.Text;

namespace Crestoval.Game;

/// <summary>The order of play: whose turn is next. Slot -1 means that nobody is left to play.</summary>
public sealed class GolfFunction_UserOrder
{
    private const int Nobody = -1;

    public void SearchNext(_GAME_MODE wGameMode)
    {
        if (wGameMode.IsStrokeGame())
            SearchNext_Stroke();
        else if (wGameMode.IsMiniPutting())
            SearchNext_MiniPut();
        else if (wGameMode == _GAME_MODE.GAME_LONG)
            SearchNext_Long();
        else if (wGameMode == _GAME_MODE.PUTTING_PRACTICE)
            SearchNext_PutPractice();
    }

    /// <summary>Of those still on the hole, the player farthest from the cup.</summary>
    private static void SearchNext_Stroke()
    {
        var candidates = gUser.m_UserData.Take(GolfDef.USER_CNT6)
            .Where(user => user.m_Enable_Play && !user.HasFinishedHole())
            .Select(user => new GolfUserOrder { m_Slot = user.m_Slot, m_SortStr = SortKey(user) })
            .ToList();
        candidates.Sort(GolfUserSort.Compare_SortSting_Max);

        gUser.m_UserPlay_Slot = candidates.Count > 0 ? candidates[0].m_Slot : Nobody;
        if (candidates.Count < 2)
            gUser.m_UserPlay_Prev = Nobody;
    }

    private static void SearchNext_Long() => gUser.m_UserPlay_Prev = gUser.m_UserPlay_Slot = 0;

    private static void SearchNext_PutPractice()
    {
        SearchNext_Long();
        gUser.m_UserData[0].m_State = _USER_STATE.PLAY;
    }

    /// <summary>Each player putts a whole stage before the turn passes.</summary>
    private static void SearchNext_MiniPut() =>
        gUser.m_UserPlay_Prev = gUser.m_UserPlay_Slot = gUser.m_UserData.Take(GolfDef.USER_CNT4)
            .Where(user => user.m_Enable_Play && user.m_MiniGame_ScoreCount < gOption.m_MiniGame_ShotCount)
            .MinBy(user => user.m_MiniGame_ScoreCount / MiniGameStage.ShotsPerStage)?.m_Slot ?? Nobody;

    /// <summary>
    /// Greatest for the longest distance, then the fewest strokes, the best recent holes and the lowest slot.
    /// </summary>
    private static string SortKey(GolfUser user)
    {
        var invariant = CultureInfo.InvariantCulture;
        var cup = gCourse.CourseData_GetSelectHole()?.m_HoleCup_Pos ?? Vector3.Zero;
        float centimetres = GolfUtil.Distance3D_XZ(user.m_BallData.m_Move_Pos, cup) * 100;

        var key = new StringBuilder();
        key.Append(invariant, $"DIST_{centimetres:00000000}_SHOT_{100 - user.HoleShot_Count:000}_HOLE");
        for (int back = 0; back < GolfDef.HOLE_MAX; back++)
        {
            int hole = gCourse.m_Hole_Select - back;
            hole = hole < 0 ? GolfDef.HOLE_MAX - 1 : hole >= GolfDef.HOLE_MAX ? 0 : hole;
            key.Append(invariant, $"_{100 - user.HoleScore_GetTable(hole):000}");
        }
        return key.Append(invariant, $"_SLOT_{100 - user.m_Slot:000}").ToString();
    }
}
